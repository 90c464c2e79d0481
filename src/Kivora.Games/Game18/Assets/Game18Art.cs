/*
 * Paints one picture per entry of the ball table, in layers from back to front: ground shadow,
 * shaded ball, white sign, then gloss. Sign picks the shape by name and centres it on the ball.
 * The game loads the pictures by number, so the table's order decides which kind gets which look.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws the five balls, each of its own colour and with its own white sign, so that no two are told apart by colour alone.</summary>
static class Game18Art
{
    private const double Size = 200;
    private const double Middle = Size / 2;

    /// <summary>
    /// The place in the list plus 1 is the ball's kind: the first entry becomes "ball-1", which a
    /// cell of type 1 shows. Reordering changes the look of the kinds.
    /// </summary>
    private static readonly (string Color, string Sign)[] Balls =
    [
        (PieceColors.Hex(PieceColors.Magenta), "star"),
        (PieceColors.Hex(PieceColors.Blue), "ring"),
        (PieceColors.Hex(PieceColors.Teal), "triangle"),
        (PieceColors.Hex(PieceColors.Sun), "heart"),
        (PieceColors.Hex(PieceColors.Violet), "square"),
    ];

    [Generator]
    static void Draw(Pack pack)
    {
        foreach (var (index, (color, sign)) in Balls.Index())
        {
            var svg = new Svg(Size, Size);
            svg.Ellipse(Middle, 186, 70, 12, "#23305A").Opacity(0.18);
            svg.Circle(Middle, 96, 88, svg.Radial(Svg.Lighter(color, 0.35), color, Svg.Darker(color, 0.25)));
            Sign(svg, sign);
            // Comes after the sign, so the gloss lies over it too.
            svg.Ellipse(70, 56, 26, 16, "#FFFFFF").Opacity(0.55).Rotate(-35, 70, 56);
            pack.Picture($"ball-{index + 1}", svg);
        }
    }

    private static void Sign(Svg svg, string sign)
    {
        const double y = 96;
        var white = "#FFFFFF";
        switch (sign)
        {
            case "star":
                svg.Polygon(
                    Enumerable
                        .Range(0, 10)
                        .Select(i =>
                        {
                            // Ten points, 36 degrees apart, alternate between tips at 44 and
                            // notches at 19. The first points straight up, since y grows downwards
                            // and the angle starts at -90 degrees.
                            var reach = i % 2 == 0 ? 44 : 19;
                            var angle = Math.PI * i / 5 - Math.PI / 2;
                            return (Middle + reach * Math.Cos(angle), y + reach * Math.Sin(angle));
                        }),
                    white
                );
                break;
            case "ring":
                svg.Circle(Middle, y, 30, "none").Stroke(white, 16);
                break;
            case "triangle":
                svg.Polygon([(Middle, y - 40), (Middle + 42, y + 30), (Middle - 42, y + 30)], white);
                break;
            case "heart":
                // Runs from the bottom tip up the left side to the notch, then back down the
                // mirrored right side.
                svg.Path(
                    $"M {Middle} {y + 36} C {Middle - 60} {y - 4} {Middle - 30} {y - 50} {Middle} {y - 18} C {Middle + 30} {y - 50} {Middle + 60} {y - 4} {Middle} {y + 36} Z",
                    white
                );
                break;
            // Draws "square", and would draw the same for a name without a case above.
            default:
                svg.Rect(Middle - 30, y - 30, 60, 60, white, radius: 10);
                break;
        }
    }
}
