/*
 * Draws six numbered SVG frames, smoke-1 to smoke-6, which the tile template of Game25 loads by
 * name and plays when a stone breaks. The angle and size of each puff are drawn once, before the
 * frame loop, and every frame places the same puffs further out by its progress from 0 to 1.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws the frames of the dust and chips that fly from a broken stone.</summary>
static class Game25Art
{
    private const int Frames = 6;
    private const double Size = 450;
    private const double Middle = Size / 2;
    private const int Puffs = 7;

    [Generator]
    static void Smoke(Pack pack)
    {
        // The fixed seed repeats the same sequence of draws from run to run.
        var random = new Random(25);
        // Seven puffs stand about 0.9 radians apart and are shifted by less than 0.5, so they keep
        // their order round the circle. ToList matters: a lazy query would draw new random values
        // in each frame, and the puffs would jump.
        var puffs = Enumerable
            .Range(0, Puffs)
            .Select(puff =>
                (Angle: 2 * Math.PI * puff / Puffs + random.NextDouble() * 0.5, Size: 0.8 + random.NextDouble() * 0.4)
            )
            .ToList();
        for (var frame = 1; frame <= Frames; frame++)
        {
            // The puffs spread and grow as they thin out; the chips fly further and fall.
            var progress = (frame - 1) / (Frames - 1.0);
            // Fades slowly, then fast: 0.9 in frame 1, about 0.58 in frame 4 (progress 0.6), and 0
            // in frame 6, where just the chips remain, at 0.3.
            var opacity = 0.9 * (1 - progress * progress);
            var svg = new Svg(Size, Size);
            foreach (var (angle, size) in puffs)
            {
                var reach = 40 + 130 * progress;
                var radius = (34 + 46 * progress) * size;
                svg.Circle(Middle + reach * Math.Cos(angle), Middle + reach * Math.Sin(angle), radius, "#E2D9CB")
                    .Opacity(opacity);
                svg.Circle(
                        Middle + reach * Math.Cos(angle) - radius * 0.3,
                        Middle + reach * Math.Sin(angle) - radius * 0.3,
                        radius * 0.45,
                        "#FFFFFF"
                    )
                    .Opacity(opacity * 0.6);
            }
            foreach (var (angle, _) in puffs.Take(5))
            {
                var reach = 60 + 170 * progress;
                var x = Middle + reach * Math.Cos(angle + 0.3);
                // SVG's y grows downwards, so the squared term pulls the chips down ever faster.
                var y = Middle + reach * Math.Sin(angle + 0.3) + 90 * progress * progress;
                svg.Rect(x - 11, y - 9, 22, 18, "#9C8A74", 5)
                    .Rotate(frame * 40 + angle * 60, x, y)
                    .Opacity(1 - progress * 0.7);
            }
            pack.Picture($"smoke-{frame}", svg);
        }
    }
}
