using System.Collections.Immutable;

namespace Kivora.Engine;

/// <summary>
/// A named rectangle in the tree, carrying components. A new node is loose and asleep: its components are created
/// when it first hangs, active, below the world's root. So a template builds and wires a whole tree, and then adds it.
/// </summary>
public sealed partial class Node(string name = "Node") : IHasNode
{
    private ImmutableArray<Node> drawOrder = [];
    private bool isActive = true;

    public World World { get; } = World.Current;
    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>The living children in sibling order: a snapshot, safe to walk while the tree changes.</summary>
    public ImmutableArray<Node> Children { get; private set; } = [];

    public int ChildCount => Children.Length;

    /// <summary>False from the moment that it or an ancestor is destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether it is alive and hangs below the root with every node on the way active.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>Its own switch. An inactive subtree gets no steps and is neither drawn nor hit.</summary>
    public bool Active
    {
        get => isActive;
        set
        {
            if (isActive == value)
                return;
            isActive = value;
            Changes.Happened(this);
            FollowParentActivity();
        }
    }

    /// <summary>Keeps the subtree from being drawn and hit while it goes on running.</summary>
    public bool Hidden
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>The opacity of the whole subtree.</summary>
    public float Alpha
    {
        get;
        set => SetLook(ref field, value);
    } = 1;

    /// <summary>When false, the pointer passes through the whole subtree.</summary>
    public bool BlocksHits { get; set; } = true;

    /// <summary>When false, the subtree still stops the pointer, but nothing in it is told of input.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether neither it nor a node above it is closed to input.</summary>
    public bool IsInteractableInTree => Interactable && (Parent?.IsInteractableInTree ?? true);

    /// <summary>Draws the subtree above siblings of a lower lift, without changing its place in a layout.</summary>
    public int Lift
    {
        get;
        set
        {
            field = value;
            Parent?.SetChildren(Parent.Children);
        }
    }

    /// <summary>The children from the lowest to the topmost.</summary>
    public ImmutableArray<Node> DrawOrder
    {
        get
        {
            if (projection?.DrawOrder is { } seen)
                return seen;
            if (drawOrder.IsDefault)
                drawOrder = Children.Any(child => child.Lift != 0)
                    ? [.. Children.OrderBy(child => child.Lift)]
                    : Children;
            return drawOrder;
        }
    }

    /// <summary>Its place among its siblings. A value out of range is clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?.Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || !IsAlive)
                return;
            var others = Parent.Children.Remove(this);
            Parent.SetChildren(others.Insert(Math.Clamp(value, 0, others.Length), this));
        }
    }

    public string Path => Parent is null || Parent == World.Root ? Name : $"{Parent.Path}/{Name}";

    Node IHasNode.Node => this;

    internal int Depth => Parent is null ? 0 : Parent.Depth + 1;

    /// <summary>The count of changes when this node last changed anything that the renderer looks at.</summary>
    internal long ChangedAt { get; set; } = -1;

    /// <summary>The count of changes when a node below this one last changed.</summary>
    internal long ChangedBelowAt { get; set; } = -1;

    /// <summary>Where the renderer found this node when it last looked over the screen.</summary>
    internal SurveyedPlace Surveyed { get; set; }

    /// <summary>How the renderer found this node when it last drew it; none while it is not drawn.</summary>
    internal Changes.Drawn? LastDrawn { get; set; }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Makes a node, or a component's node, the last child, keeping its local pose; returns what it was given.</summary>
    public T Add<T>(T child)
        where T : IHasNode
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Moves it to the end of another node's children. Under a destroyed parent it is destroyed too.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (!IsAlive)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var (worldMatrix, size) = keepWorldPose ? (LocalToWorld, Size) : default;
        Parent?.SetChildren(Parent.Children.Remove(this));
        Parent = parent;
        parent?.SetChildren(parent.Children.Add(this));
        InvalidatePose();
        if (keepWorldPose)
            TakeWorldPose(worldMatrix, size);

        if (parent is { IsAlive: false })
            Destroy();
        else
            FollowParentActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node == ancestor)
                return true;
        }

        return false;
    }

    /// <summary>Takes the subtree out of the tree at once; its last hooks run at the frame's end. Safe twice.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;

        Parent?.SetChildren(Parent.Children.Remove(this));
        MarkDestroyed();
    }

    public void DestroyChildren()
    {
        foreach (var child in Children)
            child.Destroy();
    }

    /// <summary>
    /// Copies the subtree, active or not, to the end of <paramref name="parent"/>'s children, or loose without one.
    /// References and handlers that pointed inside the subtree point into the copy.
    /// </summary>
    public Node Clone(Node? parent = null)
    {
        var copy = SubtreeCloner.Clone(this);
        copy.SetParent(parent);
        return copy;
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() =>
        new("Root")
        {
            Pivot = Vector2.Zero,
            SizeDelta = World.ScreenSize,
            IsActiveInTree = true,
        };

    /// <summary>A loose node like this one, without its children and components.</summary>
    internal Node CopyAlone() =>
        new(Name)
        {
            Tag = Tag,
            isActive = isActive,
            Hidden = Hidden,
            Alpha = Alpha,
            BlocksHits = BlocksHits,
            Interactable = Interactable,
            Lift = Lift,
            pose = pose,
        };

    private void SetChildren(ImmutableArray<Node> children)
    {
        Children = children;
        drawOrder = default;
        Changes.Happened(this);
    }

    private void SetLook<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        Changes.Happened(this);
    }

    private void MarkDestroyed()
    {
        IsAlive = false;
        IsActiveInTree = false;
        foreach (var component in Components)
            component.BeginDestroying();
        foreach (var child in Children)
            child.MarkDestroyed();
    }

    private void FollowParentActivity()
    {
        // The whole subtree knows its new state before the first hook runs and looks at it.
        if (UpdateActivity())
            TellComponents();
    }

    private bool UpdateActivity()
    {
        var active = IsAlive && isActive && (Parent?.IsActiveInTree ?? this == World.Root);
        if (active == IsActiveInTree)
            return false;

        IsActiveInTree = active;
        foreach (var child in Children)
            child.UpdateActivity();
        return true;
    }

    private void TellComponents()
    {
        foreach (var component in Components)
            component.FollowActivity();
        foreach (var child in Children)
            child.TellComponents();
    }
}
