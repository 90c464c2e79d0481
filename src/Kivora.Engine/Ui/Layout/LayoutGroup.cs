namespace Kivora.Engine;

/// <summary>Places its node's active children, anchoring each at the top left. Their scale and turn do not count.</summary>
public abstract class LayoutGroup : LayoutRule
{
    public Padding Padding { get; set; }

    /// <summary>Where the children stand when they do not fill the node: one of <see cref="Anchor"/>'s points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The size at which the node would just hold its children and its padding.</summary>
    public Vector2 PreferredSize => Measure(Items()) + Padding.Size;

    /// <summary>The size within the padding.</summary>
    private protected Vector2 Room => Node.Size - Padding.Size;

    /// <summary>The alignment as seen from the top left, from where groups count right and down.</summary>
    private protected Vector2 Lean => new(Alignment.X, 1 - Alignment.Y);

    internal void DescribeTo(ref HashCode inputs) => Describe(ref inputs);

    private protected abstract Vector2 Measure(Node[] items);

    private protected abstract void Arrange(Node[] items);

    private protected sealed override void Apply() => Arrange(Items());

    private protected override void Describe(ref HashCode inputs)
    {
        inputs.Add((Padding, Alignment));
        foreach (var child in Node.Children)
        {
            if (IsItem(child))
                inputs.Add((child, child.Size, child.Pivot, ShareOf(child)));
        }
    }

    private protected static float ShareOf(Node item) => item.TryGet<LayoutItem>()?.Share ?? 0;

    /// <summary>Puts an item's top left corner so far right of and below the top left corner within the padding.</summary>
    private protected void Place(Node item, Vector2 corner, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.SizeDelta = size;
        item.AnchoredPosition =
            new Vector2(Padding.Left + corner.X, -Padding.Top - corner.Y - size.Y) + size * item.Pivot;
    }

    private static bool IsItem(Node child) => child.Active && child.TryGet<LayoutItem>() is not { Ignored: true };

    private Node[] Items() => [.. Node.Children.Where(IsItem)];
}
