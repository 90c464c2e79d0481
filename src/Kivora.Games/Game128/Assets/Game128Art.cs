namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the painting room, the eraser, and the start screen, icon and how-to-play pages with a heart being copied
/// from the small picture onto the big grid.
/// </summary>
static class Game128Art
{
    const int Columns = 8;
    const string Blank = "#f7f4e6";
    const string Red = "#e30613";
    const string Card = "#FFFFFF";
    const string Edge = "#C9D3EA";

    /// <summary>The first picture, a heart: the palette number of each cell, row by row.</summary>
    static readonly string[] Heart =
    [
        "00000000",
        "02200220",
        "22222222",
        "22222222",
        "02222220",
        "00222200",
        "00022000",
        "00000000",
    ];

    [Generator]
    static void Pieces(Pack pack)
    {
        var eraser = new Svg(120, 120);
        eraser
            .Group()
            .Rotate(-30, 60, 60)
            .Markup(
                """
                <rect x="18" y="38" width="84" height="48" rx="12" fill="#C9D3EA"/>
                <rect x="18" y="32" width="84" height="48" rx="12" fill="#FFFFFF"/>
                <rect x="58" y="32" width="44" height="48" rx="10" fill="#3D8BFF"/>
                <rect x="58" y="32" width="10" height="48" fill="#2765C9"/>
                """
            );
        pack.Picture("eraser", eraser);
    }

    [Generator]
    static void Scene(Pack pack)
    {
        pack.Picture("background", Room());

        // The start screen: the small heart, the big grid half painted, the pots, and the hand painting the next cell.
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        Grid(start, 200, 1150, 30, painted: 8, all: true);
        Grid(start, 610, 1330, 60, painted: 14, all: false);
        Pots(start, 1760, 1);
        pack.Picture("startscreen", start);
        var next = CellCenter(610, 1330, 60, 14);
        pack.Data("startscreen-tap", new[] { next.X, next.Y });

        var icon = new Svg(256, 256);
        Grid(icon, 128, 128, 28, painted: 64, all: true);
        pack.Picture("icon", icon);

        var look = Page();
        Grid(look, 450, 430, 80, painted: 64, all: true);
        look.Place("art:theme/hand", 560, 700, 170).Set("opacity", 0);
        pack.Picture("htp-1", look);

        var paint = Page();
        Grid(paint, 450, 330, 60, painted: 14, all: false);
        Pots(paint, 760, 0.9);
        var cell = CellCenter(450, 330, 60, 14);
        paint.Place("art:theme/hand", cell.X + 40, cell.Y + 80, 150);
        pack.Picture("htp-2", paint);
    }

    /// <summary>The heart's grid on a card around (x, y): its coloured cells up to a count in cell order, or all of it.</summary>
    static void Grid(Svg svg, double x, double y, double cell, int painted, bool all)
    {
        var side = Columns * cell;
        svg.Slab(x, y, side + cell * 0.6, side + cell * 0.6, Card, cell * 0.5);
        var coloured = 0;
        for (var i = 0; i < Columns * Columns; i++)
        {
            var (row, column) = (i / Columns, i % Columns);
            var isRed = Heart[row][column] == '2';
            var shows = isRed && (all || coloured++ < painted);
            var (cx, cy) = (x - side / 2 + column * cell, y - side / 2 + row * cell);
            svg.Rect(cx + 2, cy + 2, cell - 4, cell - 4, shows ? Red : Blank, cell * 0.16);
        }
    }

    /// <summary>The middle of the heart's coloured cell that follows the first ones painted.</summary>
    static (double X, double Y) CellCenter(double x, double y, double cell, int painted)
    {
        var side = Columns * cell;
        var cells =
            from i in Enumerable.Range(0, Columns * Columns)
            where Heart[i / Columns][i % Columns] == '2'
            select i;
        var next = cells.ElementAt(painted);
        return (x - side / 2 + (next % Columns + 0.5) * cell, y - side / 2 + (next / Columns + 0.5) * cell);
    }

    /// <summary>The red pot, chosen, beside the eraser, as the board shows them for the heart.</summary>
    static void Pots(Svg svg, double y, double scale)
    {
        var (left, right) = (svg.Width / 2 - 71 * scale, svg.Width / 2 + 71 * scale);
        svg.Circle(left, y, 77 * scale, "#8C6BFF");
        foreach (var x in new[] { left, right })
        {
            svg.Circle(x, y + 7 * scale, 62 * scale, Edge);
            svg.Circle(x, y, 62 * scale, Card);
        }
        svg.Circle(left, y, 45 * scale, Red);
        svg.Use("art:eraser", right - 47 * scale, y - 47 * scale, 94 * scale, 94 * scale);
    }

    /// <summary>
    /// A painting room: far, a pale wall with children's drawings pinned up and a window; middle, a shelf of crayon
    /// jars; near, the wooden table that the pots stand on.
    /// </summary>
    static Svg Room()
    {
        var svg = new Svg(1080, 1920);
        svg.Set("quality", 80);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#FFF6DE", "#FCE9C4"));
        for (var y = 380; y < 1640; y += 64)
            svg.Rect(0, y, 1080, 3, "#F3DDB2").Opacity(0.7);
        // Drawings pinned to the wall at both sides, each a little crooked.
        var papers = new[]
        {
            (70.0, 900.0, -6.0, "#3D8BFF"),
            (1010.0, 1000.0, 5.0, "#FFC83D"),
            (60.0, 1420.0, 4.0, "#8C6BFF"),
        };
        foreach (var (x, y, turn, color) in papers)
        {
            var paper = svg.Group().Rotate(turn, x, y);
            paper.Rect(x - 60, y - 75, 120, 150, "#FFFFFF", 6);
            paper.Circle(x, y - 10, 34, color).Opacity(0.8);
            paper.Rect(x - 40, y + 38, 80, 14, color, 7).Opacity(0.6);
            paper.Circle(x, y - 70, 8, "#E09B12");
        }
        // A window on the right, above the brush.
        svg.Rect(900, 800, 200, 150, "#FFFFFF", 20);
        svg.Rect(914, 814, 180, 122, svg.Gradient("#9FD8FF", "#DDF2FF"), 12);
        // The table, its lit edge and its front.
        svg.Rect(0, 1650, 1080, 60, svg.Gradient("#E7B57F", "#C98A4B"));
        svg.Rect(0, 1650, 1080, 8, "#F3CFA2");
        svg.Rect(0, 1710, 1080, 210, svg.Gradient("#B57A41", "#8E5A2B"));
        svg.Place("lib:crayon", 980, 1620, 110);
        svg.Place("lib:artist-palette", 90, 1610, 130);
        return svg;
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -600, 1080, 1920);
        return svg;
    }
}
