namespace Kivora.Games.Shared;

/// <summary>
/// Where a figure and its labels stand in an area: the figure as large as the area allows once every label has room
/// outside the side that it names, and the whole group in the area's middle.
/// </summary>
/// <param name="Scale">Screen units to one unit of the figure's outline.</param>
/// <param name="Middle">The figure's middle, from the area's.</param>
/// <param name="LabelPlaces">Each label's middle, from the area's, in the order of the figure's lengths.</param>
public sealed record FigureLayout(float Scale, Vector2 Middle, IReadOnlyList<Vector2> LabelPlaces)
{
    private const int Halvings = 30;

    /// <summary>
    /// Lays the figure out with labels of the given sizes, in the order of its lengths, each a gap from its side. A
    /// label's box lies wholly beyond its side's line and the figure is convex, so no label covers a side.
    /// </summary>
    public static FigureLayout Fit(
        FigureShape shape,
        IReadOnlyList<Vector2> labelSizes,
        Vector2 area,
        float gap,
        float largestScale
    )
    {
        if (labelSizes.Count != shape.SlotCount)
            throw new ArgumentException(
                $"A {shape.Kind} figure has {shape.SlotCount} lengths, not {labelSizes.Count}.",
                nameof(labelSizes)
            );
        var (low, high) = (0f, largestScale);
        if (Fits(shape, labelSizes, area, gap, high))
            low = high;
        else
        {
            for (var i = 0; i < Halvings; i++)
            {
                var scale = (low + high) / 2;
                if (Fits(shape, labelSizes, area, gap, scale))
                    low = scale;
                else
                    high = scale;
            }
        }
        var places = PlacesAt(shape, labelSizes, gap, low);
        var bounds = Bounds(shape, labelSizes, places, low);
        var middle = -(bounds.Min + bounds.Max) / 2;
        return new FigureLayout(low, middle, [.. places.Select(place => place + middle)]);
    }

    /// <summary>The box of a label, from the area's middle.</summary>
    public static (Vector2 Min, Vector2 Max) Box(Vector2 place, Vector2 size) => (place - size / 2, place + size / 2);

    private static bool Fits(FigureShape shape, IReadOnlyList<Vector2> sizes, Vector2 area, float gap, float scale)
    {
        var (min, max) = Bounds(shape, sizes, PlacesAt(shape, sizes, gap, scale), scale);
        var size = max - min;
        return size.X <= area.X && size.Y <= area.Y;
    }

    private static Vector2[] PlacesAt(FigureShape shape, IReadOnlyList<Vector2> sizes, float gap, float scale)
    {
        var places = new Vector2[shape.SlotCount];
        foreach (var side in shape.Sides.Where(side => side.IsLabelled))
        {
            var (outward, half) = (shape.Outward(side), sizes[side.Slot] / 2);
            // How far the box reaches towards the side from its middle, so that it stops the gap short of the line.
            var reach = MathF.Abs(outward.X) * half.X + MathF.Abs(outward.Y) * half.Y;
            places[side.Slot] = shape.Midpoint(side) * scale + outward * (gap + reach);
        }
        return places;
    }

    private static (Vector2 Min, Vector2 Max) Bounds(
        FigureShape shape,
        IReadOnlyList<Vector2> sizes,
        Vector2[] places,
        float scale
    )
    {
        var half = (shape.HalfSize + new Vector2(FigureShape.Pad)) * scale;
        var (min, max) = (-half, half);
        for (var slot = 0; slot < places.Length; slot++)
        {
            var box = Box(places[slot], sizes[slot]);
            (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
        }
        return (min, max);
    }
}
