/*
 * Draws one icon for each row of the Icons table and hands it to the pack as "package-" plus the
 * row's package name. Every icon has the same layout, and only the colour and the two library
 * illustrations differ, so a new package needs only a new row.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws each package's icon: a main piece and a companion on a rounded tile.</summary>
static class PackageIcons
{
    /// <summary>
    /// The positions and radii in Draw are fixed numbers chosen within this size, so changing it
    /// alone would not scale the drawing.
    /// </summary>
    const int Size = 400;
    const int Corner = 88;

    static readonly (string Package, string Color, string Piece, string Companion)[] Icons =
    [
        ("memory", "#FF6B5E", "elephant", "light-bulb"),
        ("attention", "#3D8BFF", "magnifying-glass-tilted-right", "lady-beetle"),
        ("reflexes", "#6545D6", "rocket", "high-voltage"),
        ("logic", "#27479E", "puzzle-piece", "key"),
        ("shapes", "#EC5FAC", "triangular-ruler", "blue-circle"),
        ("words", "#35B356", "open-book", "pencil"),
        ("discovery", "#56BDF2", "parrot", "sunflower"),
        ("counting", "#FFC83D", "abacus", "red-apple"),
        ("arithmetic", "#8C6BFF", "owl", "input-numbers"),
        ("fractions", "#2FA8A0", "pizza", "shortcake"),
        ("everyday", "#FF9A45", "alarm-clock", "coin"),
    ];

    [Generator]
    static void Draw(Pack pack)
    {
        foreach (var (package, color, piece, companion) in Icons)
        {
            var svg = new Svg(Size, Size);
            svg.Rect(0, 0, Size, Size, svg.Gradient(Svg.Lighter(color, 0.3), color), Corner);
            svg.Circle(190, 190, 156, "#FFFFFF").Opacity(0.28);
            svg.Ellipse(190, 322, 100, 16, Svg.Darker(color, 0.35)).Opacity(0.3);
            svg.Place("lib:" + piece, 186, 186, 260);
            // The shadow has the white disc's radius but sits 8 lower and is drawn first, so only
            // a crescent shows below the disc.
            svg.Circle(308, 314, 68, Svg.Darker(color, 0.25)).Opacity(0.4);
            svg.Circle(308, 306, 68, "#FFFFFF");
            svg.Place("lib:" + companion, 308, 306, 96);
            pack.Picture($"package-{package}", svg);
        }
    }
}
