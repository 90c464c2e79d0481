/*
 * Checks that a RayWheel drawn with the help of a WheelGeometry matches, pixel for pixel, one that
 * works out its distances and angles itself. The drawing tests make a wheel without anything kept,
 * pass its Middle and Covered to WheelGeometry.For, and compare both ways of drawing through
 * Drawn. For is also tested by itself: given what was kept before, it hands back that same object
 * while it still serves, and a new one otherwise.
 */
using SkiaSharp;

namespace Kivora.Engine.Tests;

public sealed unsafe class RayWheelTests
{
    [Fact]
    public void AWheelDrawnFromTheDistancesAndAnglesKeptForItIsTheWheelWorkedOutAfresh()
    {
        var toPixels = Matrix3x2.CreateRotation(0.7f) * Matrix3x2.CreateTranslation(150.3f, 140.6f);
        var area = new Rect(new Vector2(-100), new Vector2(200));
        var afresh = new RayWheel(toPixels, area, count: 12, fill: 0.5f);
        var kept = WheelGeometry.For(null, afresh.Middle, afresh.Covered, Screen);

        Assert.Equal(Drawn(afresh), Drawn(new RayWheel(toPixels, area, count: 12, fill: 0.5f, kept)));
        Assert.Same(kept, WheelGeometry.For(kept, afresh.Middle, afresh.Covered, Screen));

        // Moved by a fraction of a pixel, the wheel needs what is kept for its new middle.
        var moved = Matrix3x2.CreateRotation(0.7f) * Matrix3x2.CreateTranslation(150.8f, 140.6f);
        var middle = new RayWheel(moved, area, 12, 0.5f).Middle;
        Assert.NotSame(kept, WheelGeometry.For(kept, middle, afresh.Covered, Screen));
    }

    /// <summary>
    /// The middle lies at (210.5, 90.25) and the wheel reaches 400 pixels from it, so it passes all
    /// four sides of the 300-pixel screen.
    /// </summary>
    [Fact]
    public void AWheelLargerThanTheScreenKeepsOnlyWhatTheScreenShowsAndDrawsAsIfWorkedOutAfresh()
    {
        var toPixels = Matrix3x2.CreateRotation(-0.3f) * Matrix3x2.CreateTranslation(210.5f, 90.25f);
        var area = new Rect(new Vector2(-400), new Vector2(800));
        var afresh = new RayWheel(toPixels, area, count: 16, fill: 0.4f);
        var kept = WheelGeometry.For(null, afresh.Middle, afresh.Covered, Screen);

        Assert.True(Screen.Contains(kept.Area));
        Assert.Equal(Drawn(afresh), Drawn(new RayWheel(toPixels, area, count: 16, fill: 0.4f, kept)));

        // What is kept for a smaller screen serves no larger one, whose pixels are then worked out afresh.
        var small = WheelGeometry.For(null, afresh.Middle, afresh.Covered, SKRectI.Create(100, 100));
        Assert.Equal(Drawn(afresh), Drawn(new RayWheel(toPixels, area, count: 16, fill: 0.4f, small)));
    }

    /// <summary>
    /// A quarter and a half are exact in a float, so adding whole numbers leaves the middle at the
    /// same place within its pixel. Moved by 70, the wheel reaches x = 320.25, past the screen's
    /// edge at 300.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, -2)]
    [InlineData(70, 45)]
    public void AWheelWholePixelsFromWhereItWasKeptDrawsFromWhatIsKeptAsIfWorkedOutAfresh(int right, int down)
    {
        Matrix3x2 At(float x, float y) => Matrix3x2.CreateRotation(0.7f) * Matrix3x2.CreateTranslation(x, y);
        var area = new Rect(new Vector2(-100), new Vector2(200));
        var first = new RayWheel(At(150.25f, 140.5f), area, count: 12, fill: 0.5f);
        var kept = WheelGeometry.For(null, first.Middle, first.Covered, Screen);

        // Far enough away, part of the wheel lies beyond what is kept, and is worked out afresh.
        var moved = At(150.25f + right, 140.5f + down);
        Assert.Equal(
            Drawn(new RayWheel(moved, area, count: 12, fill: 0.5f)),
            Drawn(new RayWheel(moved, area, count: 12, fill: 0.5f, kept))
        );
    }

    /// <summary>
    /// Each geometry is handed back in for the next radius, from 10 to 398. The first serves only
    /// the early sizes; the second must take in the whole bounds at once, or the count would grow
    /// with the wheel.
    /// </summary>
    [Fact]
    public void AWheelThatSwellsWhereItStandsIsKeptAnewOnceForAllThatItCanReach()
    {
        var (middle, bounds) = (new Vector2(500.5f, 400.25f), SKRectI.Create(1000, 1000));
        var kept = new List<WheelGeometry>();
        for (var radius = 10; radius <= 400; radius += 4)
        {
            var covered = SKRectI.Ceiling(SKRect.Create(middle.X - radius, middle.Y - radius, 2 * radius, 2 * radius));
            var geometry = WheelGeometry.For(kept.LastOrDefault(), middle, covered, bounds);
            Assert.True(geometry.Area.Contains(SKRectI.Intersect(covered, bounds)));
            if (geometry != kept.LastOrDefault())
                kept.Add(geometry);
        }

        Assert.Equal(2, kept.Count);
        Assert.Equal(bounds, kept[^1].Area);
    }

    private static SKRectI Screen => SKRectI.Create(300, 300);

    private static uint[] Drawn(RayWheel wheel)
    {
        var pixels = new uint[300 * 300];
        fixed (uint* first = pixels)
        {
            // The grid draws through a raw pointer, so it may be used only inside the fixed block,
            // and the area is cut to the grid's bounds to stay within the array.
            var grid = new PixelGrid(first, 300, 300);
            wheel.Draw(grid, default, SKRectI.Intersect(wheel.Covered, grid.Bounds), Ink.Plain);
        }

        // Two empty pictures would be equal too, so each must show something.
        Assert.Contains(pixels, pixel => pixel != 0);
        return pixels;
    }
}
