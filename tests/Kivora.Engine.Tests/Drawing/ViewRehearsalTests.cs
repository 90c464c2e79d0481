/*
 * Runs the view rehearsal on a second thread into a small bitmap, while this test's own world
 * stays on the test thread. It then checks that the bitmap holds a plausible picture and that the
 * world draws the same colour as before.
 */
using SkiaSharp;

namespace Kivora.Engine.Tests;

public sealed class ViewRehearsalTests : DrawnWorld
{
    [Fact]
    public void TheRehearsalDrawsItsStageOnAThreadOfItsOwnAndLeavesTheWorldHereAlone()
    {
        World.Root.Add(new Node("Backdrop").Fill()).Attach(new Image { Color = Green });
        DrawFrame();
        var before = ColorAt(0, 0);

        using var pixels = new SKBitmap(108, 192);
        // The surface draws straight into the bitmap's memory, so GetPixel sees the result without
        // a copy.
        using var surface = SKSurface.Create(pixels.Info, pixels.GetPixels());
        var rehearsal = new Thread(() => ViewRehearsal.Run(surface));
        rehearsal.Start();
        rehearsal.Join();

        // Something was worked out and filled, or the rehearsal compiled nothing that a game's view needs.
        var shown = 0;
        for (var y = 0; y < pixels.Height; y += 2)
        {
            for (var x = 0; x < pixels.Width; x += 2)
                shown += pixels.GetPixel(x, y) is { Red: > 0 } or { Green: > 0 } or { Blue: > 0 } ? 1 : 0;
        }

        // Sampling every second pixel both ways gives 54 × 96 = 5184 samples; at least 50 must be
        // lit and at least 50 black.
        Assert.InRange(shown, 50, pixels.Width * pixels.Height / 4 - 50);
        DrawFrame();
        Assert.Equal(before, ColorAt(0, 0));
    }
}
