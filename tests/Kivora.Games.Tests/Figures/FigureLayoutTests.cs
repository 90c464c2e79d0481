/*
 * Checks that FigureLayout places a figure's side labels inside the area, off the sides and off
 * each other. Kinds pairs every figure kind with two label sizes; the layout theory turns each
 * label place into a box and tests it with Distance and Overlap. A separate fact covers a label
 * count that does not match the figure.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Tests;

public sealed class FigureLayoutTests
{
    // The widest labels that the games write: two digits, and a length of five digits with its unit.
    public static TheoryData<FigureKind, float, float> Kinds()
    {
        var data = new TheoryData<FigureKind, float, float>();
        foreach (var kind in Enum.GetValues<FigureKind>())
        {
            data.Add(kind, 150, 125);
            data.Add(kind, 330, 110);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void LabelsStayInTheAreaClearOfEverySideAndOfEachOther(FigureKind kind, float width, float height)
    {
        var shape = FigureShape.Of(kind);
        var area = new Vector2(790, 760);
        // Fit needs one size per label slot, so the same size is repeated SlotCount times.
        var sizes = Enumerable.Repeat(new Vector2(width, height), shape.SlotCount).ToList();

        var layout = FigureLayout.Fit(shape, sizes, area, FigureShape.LabelGap, largestScale: 760);

        Assert.True(layout.Scale >= 380, $"the figure is only {layout.Scale} units across");
        var boxes = layout.LabelPlaces.Select(place => FigureLayout.Box(place, sizes[0])).ToList();
        foreach (var (min, max) in boxes)
        {
            // The area is centred on the origin, so its width of 790 spans -395 to 395; the
            // hundredth allows for float rounding.
            Assert.True(min.X >= -area.X / 2 - 0.01f && max.X <= area.X / 2 + 0.01f, $"{min} {max}");
            Assert.True(min.Y >= -area.Y / 2 - 0.01f && max.Y <= area.Y / 2 + 0.01f, $"{min} {max}");
            foreach (var side in shape.Sides)
            {
                // Corners are held in the figure's own units, so they are scaled and then moved to
                // the place the layout chose.
                var from = shape.Corners[side.From] * layout.Scale + layout.Middle;
                var to = shape.Corners[side.To] * layout.Scale + layout.Middle;
                Assert.True(Distance(from, to, min, max) >= FigureShape.LabelGap - 0.5f, $"{kind} side {side.From}");
            }
        }
        for (var i = 0; i < boxes.Count; i++)
        for (var j = i + 1; j < boxes.Count; j++)
            Assert.False(Overlap(boxes[i], boxes[j]), $"{kind}: labels {i} and {j} meet");
    }

    [Fact]
    public void AFigureGivenTheWrongNumberOfLengthsIsRefused()
    {
        var shape = FigureShape.Of(FigureKind.Rectangle);

        // A rectangle given a single size must throw rather than be laid out with labels missing.
        Assert.Throws<ArgumentException>(() =>
            FigureLayout.Fit(shape, [new Vector2(100, 100)], new Vector2(800, 800), 10, 700)
        );
    }

    /// <summary>
    /// Strict comparisons let boxes that just share an edge pass as apart.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    // The least distance from a side to a box: the box's nearest point to the line through the side, where the
    // side's line passes beside the box, else 0.
    private static float Distance(Vector2 from, Vector2 to, Vector2 min, Vector2 max)
    {
        var least = float.MaxValue;
        // Walks the side in steps of 0.002, about 500 points; a point inside the box clamps to
        // itself and gives 0.
        for (var t = 0f; t <= 1f; t += 0.002f)
        {
            var point = Vector2.Lerp(from, to, t);
            var nearest = Vector2.Clamp(point, min, max);
            least = Math.Min(least, Vector2.Distance(point, nearest));
        }
        return least;
    }
}
