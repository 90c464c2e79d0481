/*
 * Pairs a ground colour with an optional sketch that is drawn over it, null for a plain cloth. The
 * patterns fill one fixed area of the body, x 140 to 460 and y 440 to 890, and it is left to the
 * garment to show its part. Most motifs go through Repeat, which lays them out on a grid.
 */
namespace Kivora.Packer.Generators.Avatar;

/// <summary>A colour and a pattern that covers the whole body, so that it runs on from one garment to the next.</summary>
sealed record Fabric(string Color, Sketch? Pattern = null)
{
    const double Left = 140;
    const double Top = 440;
    const double Width = 320;
    const double Height = 450;

    /// <summary>
    /// Lets a plain colour stand wherever a fabric is expected.
    /// </summary>
    public static implicit operator Fabric(string color) => new(color);

    /// <summary>
    /// The first stripe starts half a pitch down, and each is half a pitch high. A pitch of 56
    /// gives 8 stripes, the first from y 468 to 496. At least one colour is needed, as the index is
    /// taken modulo their number.
    /// </summary>
    public static Fabric Stripes(string ground, double pitch, params string[] colors) =>
        new(
            ground,
            pen =>
                pen.Times(
                    (int)(Height / pitch),
                    i =>
                        pen.Flat(
                            Outline.Box(Left, Top + (i + 0.5) * pitch, Width, pitch / 2),
                            colors[i % colors.Length]
                        )
                )
        );

    /// <summary>
    /// Not staggered, so that each upright of 44 meets the next one below.
    /// </summary>
    public static Fabric Plaid(string ground, string thread) =>
        Repeat(ground, 44, (pen, x, y) => pen.Line($"M{x} {y}h30M{x} {y}v44", thread, 13, 0.3), staggered: false);

    public static Fabric Dots(string ground, string color) =>
        Repeat(ground, 40, (pen, x, y) => pen.Dot(x, y, 8, color));

    public static Fabric Stars(string ground, string color) =>
        Repeat(ground, 46, (pen, x, y) => pen.Star(x, y, 10, color));

    public static Fabric Flowers(string ground, string color) =>
        Repeat(ground, 54, (pen, x, y) => pen.Flower(x, y, 16, color));

    public static Fabric Scales(string ground, string edge) =>
        Repeat(ground, 28, (pen, x, y) => pen.Line($"M{x - 14} {y}q14 26 28 0", edge, 4, 0.8));

    public static Fabric Patches(string ground, string color) =>
        Repeat(ground, 84, (pen, x, y) => pen.Spot(x, y, 25, 19, color).Dot(x + 14, y + 15, 15, color));

    public static Fabric Tiger { get; } =
        new(
            Hue.Orange,
            pen => pen.Both(side => side.Times(10, i => side.Flat($"M190 {468 + i * 42}l76 12-76 14Z", Hue.Ink)))
        );

    static Fabric Repeat(string ground, double pitch, Action<Pen, double, double> motif, bool staggered = true) =>
        new(
            ground,
            pen =>
            {
                for (var row = 0; row * pitch < Height; row++)
                {
                    // Odd rows move by half a pitch: at 40, they start at x 160 instead of 140.
                    var shift = staggered ? row % 2 * pitch / 2 : 0;
                    for (var x = Left + shift; x < Left + Width; x += pitch)
                        motif(pen, x, Top + row * pitch);
                }
            }
        );
}
