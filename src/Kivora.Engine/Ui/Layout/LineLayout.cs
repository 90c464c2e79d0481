namespace Kivora.Engine;

/// <summary>What a row and a column share: children one after another along one axis, at their own sizes.</summary>
public abstract class LineLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Puts the last child first.</summary>
    public bool Reversed { get; set; }

    /// <summary>Makes each child as high as the row, or as wide as the column.</summary>
    public bool Stretches { get; set; }

    /// <summary>Deals the length that is left over out as room around each child.</summary>
    public bool Spreads { get; set; }

    private protected abstract int Along { get; }

    private int Across => 1 - Along;

    private protected override void Describe(ref HashCode inputs)
    {
        base.Describe(ref inputs);
        inputs.Add((Spacing, Reversed, Stretches, Spreads));
    }

    private protected override Vector2 Measure(Node[] items)
    {
        var length =
            items.Sum(item => ShareOf(item) > 0 ? 0 : item.Size[Along]) + Spacing * Math.Max(0, items.Length - 1);
        return Pair(length, items.Select(item => item.Size[Across]).DefaultIfEmpty().Max());
    }

    private protected override void Arrange(Node[] items)
    {
        var spare = Room[Along] - Measure(items)[Along];
        var shares = items.Sum(ShareOf);
        var unshared = shares > 0 ? Math.Min(spare, 0) : spare;
        var slack = Spreads && unshared > 0 ? unshared / items.Length : 0;
        var position = (slack > 0 ? slack : unshared) * Lean[Along];
        if (Reversed)
            Array.Reverse(items);

        foreach (var item in items)
        {
            var length = ShareOf(item) > 0 ? Math.Max(spare, 0) * ShareOf(item) / shares : item.Size[Along];
            var breadth = Stretches ? Room[Across] : item.Size[Across];
            Place(item, Pair(position, (Room[Across] - breadth) * Lean[Across]), Pair(length, breadth));
            position += length + Spacing + slack;
        }
    }

    private Vector2 Pair(float along, float across) => Along == 0 ? new(along, across) : new(across, along);
}
