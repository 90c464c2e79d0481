namespace Kivora.Packer.Generators;

/// <summary>Draws the frames of the shine that a found pair gives off.</summary>
static class Game24Art
{
    private const int Frames = 6;
    private const double Size = 600;
    private const double Middle = Size / 2;

    [Generator]
    static void Shine(Pack pack)
    {
        for (var frame = 1; frame <= Frames; frame++)
        {
            // The light swells over the first frames and fades over the last, while its rays turn and its stars fly out.
            var progress = (frame - 1) / (Frames - 1.0);
            var strength = Math.Sin(Math.PI * (0.1 + 0.85 * progress));
            var svg = new Svg(Size, Size);
            svg.Place("part:glow", Middle, Middle, 520 * strength).Set("color", "#FFE27A").Opacity(strength);
            svg.Place("part:rays", Middle, Middle, 380 + 200 * progress)
                .Set("color", "#FFF3C4")
                .Opacity(0.8 * strength)
                .Rotate(frame * 9, Middle, Middle);
            for (var star = 0; star < 4; star++)
            {
                var angle = Math.PI / 2 * star + Math.PI / 4 + frame * 0.2;
                var reach = 100 + 160 * progress;
                svg.Place(
                        "part:sparkle",
                        Middle + reach * Math.Cos(angle),
                        Middle + reach * Math.Sin(angle),
                        40 + 80 * strength
                    )
                    .Set("color", star % 2 == 0 ? "#FFFFFF" : "#FFD54A")
                    .Opacity(strength);
            }
            pack.Picture($"shine-{frame}", svg);
        }
    }
}
