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
        var kept = WheelGeometry.For(null, afresh.Middle, afresh.Covered);

        Assert.Equal(Drawn(afresh), Drawn(new RayWheel(toPixels, area, count: 12, fill: 0.5f, kept)));
        Assert.Same(kept, WheelGeometry.For(kept, afresh.Middle, afresh.Covered));

        // Moved by a fraction of a pixel, the wheel needs what is kept for its new middle.
        var moved = Matrix3x2.CreateRotation(0.7f) * Matrix3x2.CreateTranslation(150.8f, 140.6f);
        Assert.NotSame(kept, WheelGeometry.For(kept, new RayWheel(moved, area, 12, 0.5f).Middle, afresh.Covered));
    }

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
