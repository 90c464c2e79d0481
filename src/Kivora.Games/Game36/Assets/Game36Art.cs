namespace Kivora.Packer.Generators;

/// <summary>Draws the number boxes of the column, one in each colour.</summary>
static class Game36Art
{
    const double Width = 380;
    const double Height = 210;
    const double Edge = 14;

    // The boxes mean nothing by their colour, and all carry white numbers.
    static readonly uint[] Faces =
    [
        PieceColors.Blue,
        PieceColors.Violet,
        PieceColors.Teal,
        PieceColors.Magenta,
        PieceColors.Navy,
    ];

    [Generator]
    static void Boxes(Pack pack)
    {
        foreach (var (i, face) in Faces.Select(PieceColors.Hex).Index())
        {
            var svg = new Svg(Width, Height);
            svg.Slab(Width / 2, (Height - Edge) / 2, Width, Height - Edge, face, 44);
            svg.Rect(18, 14, Width - 36, 40, Svg.Lighter(face, 0.35), 20).Opacity(0.5);
            foreach (var x in new[] { 30.0, Width - 30 })
            {
                svg.Circle(x, Height / 2 - 4, 9, Svg.Darker(face, 0.25));
                svg.Circle(x - 2, Height / 2 - 6, 3, Svg.Lighter(face, 0.4));
            }
            pack.Picture($"box-{i + 1}", svg);
        }
    }
}
