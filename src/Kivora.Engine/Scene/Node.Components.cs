using System.Collections.Immutable;

namespace Kivora.Engine;

// A node's components, and searches through the tree.
public sealed partial class Node
{
    /// <summary>Its components in the order they were attached: a snapshot, like <see cref="Children"/>.</summary>
    public ImmutableArray<Component> Components { get; private set; } = [];

    /// <summary>Those of its components that draw or mask, in the same order, for the renderer.</summary>
    internal ImmutableArray<Component> Drawables { get; private set; } = [];

    /// <summary>Puts a new component, already configured, on this node and returns it.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        Adopt(component);
        component.FollowActivity();
        return component;
    }

    public T Attach<T>()
        where T : Component, new() => Attach(new T());

    /// <summary>Attaches a new component, lets <paramref name="wire"/> fill it in first, and returns this node.</summary>
    public Node With<T>(Action<T, Node>? wire = null)
        where T : Component, new()
    {
        var component = new T();
        Adopt(component);
        wire?.Invoke(component, this);
        component.FollowActivity();
        return this;
    }

    /// <summary>Its first component of the type, which it must have.</summary>
    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAttach<T>()
        where T : Component, new() => TryGet<T>() ?? Attach<T>();

    /// <summary>The nearest component of the type on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => TryGet<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of the type on this node or below it, parents first.</summary>
    /// <remarks>It stops at the first, and looks at each node without an iterator of its own, as it is often asked.</remarks>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var node in Subtree(includeInactive))
        {
            foreach (var component in node.Components)
            {
                if (component is T found)
                    return found;
            }
        }

        return null;
    }

    public IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Subtree(includeInactive).SelectMany(node => node.Components.OfType<T>())];

    public Node? FindByName(string name, bool includeInactive = false) =>
        Subtree(includeInactive).FirstOrDefault(node => node.Name == name);

    public Node? FindByTag(string tag, bool includeInactive = false) =>
        Subtree(includeInactive).FirstOrDefault(node => node.Tag == tag);

    public IReadOnlyList<Node> FindAllByTag(string tag, bool includeInactive = false) =>
        [.. Subtree(includeInactive).Where(node => node.Tag == tag)];

    /// <summary>This node and those below it, parents first. A destroyed subtree is empty.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = false)
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            if (!node.IsAlive)
                continue;

            yield return node;
            var children = node.Children;
            for (var i = children.Length - 1; i >= 0; i--)
            {
                if (includeInactive || children[i].Active)
                    waiting.Push(children[i]);
            }
        }
    }

    internal void Detach(Component component)
    {
        Components = Components.Remove(component);
        if (component is Graphic or Mask)
        {
            Drawables = Drawables.Remove(component);
            Changes.Happened(this);
        }
    }

    private void Adopt(Component component)
    {
        if (component.Node is not null)
            throw new InvalidOperationException(
                $"This {component.GetType().Name} is on {component.Node.Path} already."
            );

        component.Node = this;
        Components = Components.Add(component);
        if (component is Graphic or Mask)
        {
            Drawables = Drawables.Add(component);
            Changes.Happened(this);
        }
    }
}
