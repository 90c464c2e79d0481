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

    private static SKRectI Screen => SKRectI.Create(300, 300);

    private static uint[] Drawn(RayWheel wheel)
    {
        var pixels = new uint[300 * 300];
        fixed (uint* first = pixels)
        {
            var grid = new PixelGrid(first, 300, 300);
            wheel.Draw(grid, default, SKRectI.Intersect(wheel.Covered, grid.Bounds), Ink.Plain);
        }

        Assert.Contains(pixels, pixel => pixel != 0);
        return pixels;
    }
}
