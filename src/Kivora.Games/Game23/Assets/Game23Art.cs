namespace Kivora.Packer.Generators;

/// <summary>Draws the six bins, each in its own colour and with a picture of its material, so that a child who cannot read can tell them apart.</summary>
static class Game23Art
{
    private const double Width = 300;
    private const double Height = 420;

    // Glass and electronics take a piece teal and violet: the go green and the stop red belong to the verdicts.
    private static readonly (string Color, string Picture)[] Bins =
    [
        ("#8A97B3", "lib:canned-food"),
        ("#FFC21F", "lib:lotion-bottle"),
        ("#3D8BFF", "lib:newspaper"),
        (PieceColors.Hex(PieceColors.Teal), "lib:wine-glass"),
        ("#A8713F", "lib:red-apple"),
        (PieceColors.Hex(PieceColors.Violet), "lib:mobile-phone"),
    ];

    [Generator]
    static void Draw(Pack pack)
    {
        foreach (var (index, (color, picture)) in Bins.Index())
        {
            var svg = new Svg(Width, Height);
            var edge = Svg.Darker(color, 0.22);
            svg.Ellipse(Width / 2, 408, 130, 12, "#23305A").Opacity(0.18);
            svg.Path("M 26 88 L 274 88 L 252 398 Q 250 410 238 410 L 62 410 Q 50 410 48 398 Z", edge);
            svg.Path(
                "M 26 80 L 274 80 L 253 388 Q 251 400 239 400 L 61 400 Q 49 400 47 388 Z",
                svg.Gradient(Svg.Lighter(color, 0.12), color)
            );
            svg.Rect(8, 44, 284, 52, edge, radius: 20);
            svg.Rect(8, 36, 284, 50, svg.Gradient(Svg.Lighter(color, 0.3), Svg.Lighter(color, 0.05)), radius: 20);
            svg.Rect(112, 12, 76, 34, edge, radius: 14);
            svg.Rect(124, 20, 52, 18, Svg.Lighter(color, 0.35), radius: 8);
            svg.Rect(48, 104, 12, 180, "#FFFFFF", radius: 6).Opacity(0.3);
            svg.Circle(Width / 2, 190, 82, "#FFFFFF");
            svg.Use(picture, 92, 132, 116);
            svg.Rect(22, 272, 256, 80, "#FFFFFF", radius: 26).Opacity(0.92);
            pack.Picture($"bin-{index}", svg);
        }
    }
}
