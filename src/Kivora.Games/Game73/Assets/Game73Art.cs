namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the number balls, each a colour of its own with its number on a white disc as on a pool ball, the ring of a
/// picked ball, the burst, the pit's padded walls and floor, the icon and the game's pages.
/// </summary>
static class Game73Art
{
    const double Side = 150;

    /// <summary>
    /// The colours a ball comes in. Any number wears any of them, drawn afresh for each ball, so that only the numbers
    /// tell a pair that makes ten.
    /// </summary>
    static readonly string[] Colors = [.. PieceColors.All.Take(BallColorCount).Select(PieceColors.Hex)];

    /// <summary>How many looks each number has; the screen picks one of them for each ball.</summary>
    const int BallColorCount = 5;

    static readonly string[] Stripes = ["#FF8A7A", "#FFC83D", "#7ED3A2", "#6FB2FF", "#B59CFF"];

    [Generator]
    static void Pieces(Pack pack)
    {
        for (var number = 1; number <= 9; number++)
        for (var look = 0; look < BallColorCount; look++)
            pack.Picture($"{number}-{look}", Ball(number, look, Side));
        pack.Picture("selected", Ring());
        pack.Picture("burst", Burst());
        pack.Picture("pit-wall", Wall());
        pack.Picture("pit-floor", Floor());

        var icon = new Svg(256, 256);
        Balls(icon, [(3, 66, 128, 116), (7, 190, 128, 116)]);
        icon.Text("+", 128, 128, 48, "#23305A");
        pack.Picture("icon", icon);

        foreach (var page in new[] { 1, 2 })
            pack.Picture($"htp-{page}", Page(page == 2));
        pack.Picture("startscreen", Start());
    }

    /// <summary>The 3 on the start picture, whose partner 7 lies on it; the hand taps it below its number.</summary>
    static readonly (double X, double Y) FirstBall = (300, 1715);

    /// <summary>
    /// The pit below the title and the card, as the first drop of the first level leaves it: five balls on the floor
    /// and on one another, of which the 3 and the 7 make ten.
    /// </summary>
    static Svg Start()
    {
        // As the board stands in play: the floor's top at 1790 and the walls' tops at 455.
        const double Floor = 1790;
        const double WallTop = 455;
        const double Top = 1000;
        var svg = new Svg(1080, 1920);
        svg.Use("art:background", 0, 0, 1080, 1920);
        // The padded walls reach up behind the title as they do in play; here they start under the card.
        foreach (var x in new[] { 0.0, 1008 })
        {
            var clip = svg.Clip(area => area.Rect(x, Top, 72, 1920 - Top, "#000000", 36));
            svg.Use("art:pit-wall", x, WallTop, 72, 1400).Set("clip-path", clip);
        }
        svg.Use("art:pit-floor", 0, Floor, 1080, 130);
        var row = Floor - Side / 2;
        Balls(
            svg,
            [
                (3, FirstBall.X, FirstBall.Y, Side),
                (1, 540, row, Side),
                (5, 800, row, Side),
                (7, 420, row - 90, Side),
                (6, 670, row - 75, Side),
            ]
        );
        return svg;
    }

    static Svg Ball(int number, int look, double side)
    {
        var svg = new Svg(side, side);
        DrawBall(svg, number, look, side / 2, side / 2, side / 2 - 3);
        return svg;
    }

    static void DrawBall(Svg svg, int number, int look, double x, double y, double radius)
    {
        var color = Colors[look];
        svg.Circle(x, y, radius, svg.Radial(Svg.Lighter(color, 0.45), color, Svg.Darker(color, 0.18)));
        svg.Circle(x, y + radius * 0.04, radius * 0.5, Svg.Darker(color, 0.12)).Opacity(0.35);
        svg.Circle(x, y, radius * 0.5, "#FFFFFF");
        svg.Text($"{number}", x, y, radius * 0.72, "#23305A");
        svg.Ellipse(x - radius * 0.42, y - radius * 0.55, radius * 0.28, radius * 0.14, "#FFFFFF")
            .Opacity(0.55)
            .Rotate(-35, x - radius * 0.42, y - radius * 0.55);
    }

    /// <summary>A dashed golden ring, which shows its turning.</summary>
    static Svg Ring()
    {
        var svg = new Svg(196, 196);
        svg.Circle(98, 98, 88, "none").Stroke("#FFF3C4", 18).Opacity(0.8);
        svg.Circle(98, 98, 88, "none").Stroke("#FFC83D", 12).Set("stroke-dasharray", "26 16");
        return svg;
    }

    static Svg Burst()
    {
        var svg = new Svg(200, 200);
        var points = Enumerable
            .Range(0, 24)
            .Select(i =>
            {
                var angle = Math.PI * i / 12;
                var reach = i % 2 == 0 ? 96 : 52;
                return (100 + reach * Math.Cos(angle), 100 + reach * Math.Sin(angle));
            });
        svg.Polygon(points, "#FFE58A");
        svg.Circle(100, 100, 46, "#FFFFFF");
        return svg;
    }

    /// <summary>A tall soft cushion in coloured bands.</summary>
    static Svg Wall()
    {
        var svg = new Svg(72, 1400);
        svg.Rect(0, 0, 72, 1400, "#E6EBF7", 36);
        var band = 1400.0 / 10;
        for (var i = 0; i < 10; i++)
            svg.Rect(6, i * band + 6, 60, band - 12, Stripes[i % Stripes.Length], 28);
        svg.Rect(16, 20, 14, 1360, "#FFFFFF", 7).Opacity(0.35);
        return svg;
    }

    /// <summary>The padded mat at the bottom of the pit.</summary>
    static Svg Floor()
    {
        var svg = new Svg(1080, 130);
        svg.Rect(0, 10, 1080, 120, "#4C7BD9", 40);
        svg.Rect(0, 0, 1080, 110, svg.Gradient("#7FA8F5", "#5B8BE8"), 40);
        for (var x = 60; x < 1080; x += 120)
            svg.Circle(x, 55, 8, "#3F6CC8").Opacity(0.6);
        svg.Rect(30, 14, 1020, 14, "#FFFFFF", 7).Opacity(0.3);
        return svg;
    }

    static void Balls(SvgNode svg, IEnumerable<(int Number, double X, double Y, double Size)> balls)
    {
        foreach (var (number, x, y, size) in balls)
        {
            svg.Ellipse(x, y + size * 0.47, size * 0.36, size * 0.07, "#23305A").Opacity(0.15);
            svg.Place(BallArt(number, x), x, y, size);
        }
    }

    // A pictured ball takes a look by its number and place, so that neighbours and partners rarely match.
    static string BallArt(int number, double x) => $"art:{number}-{(number * 3 + (int)x / 97) % BallColorCount}";

    /// <summary>The pit with a pile of balls; first a hand at the 3, then the 3 and the 7 popping.</summary>
    static Svg Page(bool popped)
    {
        var page = Svg.HelpPage();
        page.Use("art:pit-floor", -90, 800, 1080, 130);
        (int, double, double)[] pile =
        [
            (4, 120, 735),
            (8, 270, 735),
            (2, 420, 735),
            (6, 570, 735),
            (5, 720, 735),
            (1, 195, 605),
            (9, 345, 605),
            (3, 495, 605),
            (7, 645, 605),
            (6, 270, 475),
            (2, 420, 475),
            (8, 570, 475),
        ];
        foreach (var (number, x, y) in pile)
        {
            var isPair = number is 3 or 7;
            if (popped && isPair)
            {
                page.Place("art:burst", x, y, 190);
                page.Place("art:theme/sparkle", x + 60, y - 70, 60);
                continue;
            }
            if (!popped && number == 3)
                page.Place("art:selected", x, y, 186);
            page.Place(BallArt(number, x), x, y, 142);
        }
        if (popped)
            page.Place("art:theme/tick", 570, 300, 130);
        else
            page.Place("art:theme/hand", 705, 690, 190);
        return page;
    }
}
