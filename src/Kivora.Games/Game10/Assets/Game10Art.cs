/*
 * Each frame is a ring of twelve circles that spreads outward, turns slightly and fades to 0.4
 * opacity, from puff-1 to puff-10.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws the frames of the puff over a right mirror.</summary>
static class Game10Art
{
    const int FrameCount = 10;
    const int Clouds = 12;
    const int Middle = 150;

    [Generator]
    static void Puff(Pack pack)
    {
        for (var frame = 1; frame <= FrameCount; frame++)
        {
            var progress = (double)frame / FrameCount;
            var reach = 70 + 55 * Math.Sqrt(progress);
            // Peaks at 30 when progress is 0.375, near frame 4, and shrinks to 4 at the last
            // frame, where the sine reaches zero.
            var swell = 4 + 26 * Math.Sin(Math.PI * (0.2 + 0.8 * progress));
            var svg = new Svg(2 * Middle, 2 * Middle);
            var smoke = svg.Radial("#FFFFFF", "#FFFFFF", "#FFE9B8");
            var ring = svg.Group().Opacity(1 - 0.6 * progress * progress);
            for (var cloud = 0; cloud < Clouds; cloud++)
            {
                var (sin, cos) = Math.SinCos(Math.Tau * cloud / Clouds + progress / 3);
                ring.Circle(Middle + reach * cos, Middle + reach * sin, swell * (cloud % 2 == 0 ? 1 : 0.7), smoke);
            }
            pack.Picture($"puff-{frame}", svg);
        }
    }
}
