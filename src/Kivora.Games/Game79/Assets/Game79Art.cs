namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the figures part by part, white so that the game colours each part: a round cake cut into wedges, and a slab
/// cut into strips or a grid. Also the card, the plate under a figure, the burst of a card that is paired, the
/// classroom, and the start screen, icon and how-to-play pages.
/// </summary>
static class Game79Art
{
    const double Side = 240;
    const double Middle = Side / 2;
    const double Radius = 106;
    const double SlabSide = 206;
    const string Ink = "#23305A";
    const string Chalkboard = "#33415C";
    const string Cork = "#E3B77F";
    const double Outline = 5;

    static readonly int[] PartCounts = [2, 3, 4, 5, 6, 7, 8, 9, 10, 12, 15, 16];

    [Generator]
    static void Parts(Pack pack)
    {
        foreach (var parts in PartCounts)
        {
            for (var index = 0; index < parts; index++)
            {
                pack.Picture($"{parts}-1-{index}", Part(FractionArt.Wedge(parts, index, Middle, Middle, Radius)));
                pack.Picture($"{parts}-2-{index}", Part(FractionArt.Cell(parts, index, Middle, Middle, SlabSide)));
            }
        }
    }

    /// <summary>One part on a figure's whole square, white inside an ink outline.</summary>
    static Svg Part(string path)
    {
        var svg = new Svg(Side, Side);
        svg.Path(path, "#FFFFFF").Stroke(Ink, Outline);
        return svg;
    }

    [Generator]
    static void Pieces(Pack pack)
    {
        var card = new Svg(214, 274);
        card.Rect(6, 14, 202, 258, "#000000", 30).Opacity(0.14);
        card.Rect(4, 4, 206, 258, "#FFFFFF", 30);
        card.Rect(12, 12, 190, 242, "none", 24).Stroke("#C9D3EA", 4);
        pack.Picture("card", card);

        var plate = new Svg(280, 280);
        plate.Rect(8, 16, 264, 260, "#000000", 44).Opacity(0.18);
        plate.Rect(8, 8, 264, 260, "#F7F3EA", 44);
        plate.Rect(18, 18, 244, 240, "none", 36).Stroke("#FFFFFF", 4).Opacity(0.7);
        pack.Picture("plate", plate);

        // A star of rays and dots in gold and white that opens out and fades, frame by frame.
        const int frames = 6;
        for (var frame = 1; frame <= frames; frame++)
        {
            var share = (double)frame / frames;
            var burst = new Svg(360, 360);
            var (inner, outer) = (24 + 110 * share, 70 + 100 * share);
            for (var ray = 0; ray < 12; ray++)
            {
                var angle = ray * Math.PI / 6;
                var colour = ray % 2 == 0 ? "#FFC83D" : "#FFFFFF";
                var (cos, sin) = (Math.Cos(angle), Math.Sin(angle));
                burst
                    .Line(
                        180 + inner * cos,
                        180 + inner * sin,
                        180 + outer * cos,
                        180 + outer * sin,
                        colour,
                        26 - 18 * share
                    )
                    .Opacity(1 - 0.6 * share);
                var dot = (inner + outer) / 2 + 12;
                burst
                    .Circle(
                        180 + dot * Math.Cos(angle + 0.26),
                        180 + dot * Math.Sin(angle + 0.26),
                        12 - 7 * share,
                        "#FFE08A"
                    )
                    .Opacity(1 - 0.5 * share);
            }
            if (frame <= 2)
                burst.Circle(180, 180, 60 - 20 * frame, "#FFFFFF").Opacity(0.9);
            pack.Picture($"burst-{frame}", burst);
        }
    }

    [Generator]
    static void Pictures(Pack pack)
    {
        pack.Picture("scene", Classroom());

        var start = new Svg(1080, 1920);
        start.Use("art:scene", 0, 0, 1080, 1920);
        CardAt(start, 300, 1230, 1.2, 1, 2, 6);
        Figure(start, 790, 1230, 1.2, 2, [0], "#3A66F2", 1);
        CardAt(start, 330, 1560, 1.2, 1, 3, -10);
        Figure(start, 760, 1560, 1.2, 3, [1], "#A050EA", 2);
        pack.Picture("startscreen", start);
        var background = new Svg(1080, 1920);
        background.Use("art:startscreen", 0, 0, 1080, 1920);
        pack.Picture("background", background);

        var icon = new Svg(256, 256);
        Figure(icon, 128, 128, 0.95, 4, [0, 1, 2], "#3A66F2", 1);
        pack.Picture("icon", icon);

        var pair = Page();
        CardAt(pair, 230, 450, 1.3, 3, 4, -8);
        Figure(pair, 660, 450, 1.3, 4, [0, 2, 3], "#FFCC33", 1);
        pair.Line(360, 450, 510, 450, "#FFFFFF", 10).Set("stroke-dasharray", "4 22").Opacity(0.9);
        pair.Place("art:theme/hand", 420, 560, 170);
        pack.Picture("htp-1", pair);

        var lowest = Page();
        CardAt(lowest, 190, 300, 1.05, 1, 2, 8);
        CardAt(lowest, 190, 640, 1.05, 2, 4, -8);
        Figure(lowest, 660, 300, 1.05, 2, [1], "#10B3C8", 1);
        Figure(lowest, 660, 640, 1.05, 2, [0], "#10B3C8", 2);
        pack.Picture("htp-2", lowest);
    }

    /// <summary>A classroom: the wall with a window, a cork board for the cards, a chalkboard for the figures, a desk.</summary>
    static Svg Classroom()
    {
        var svg = new Svg(1080, 1920);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#FFF2DC", "#F6DDB8"));
        svg.Rect(0, 1540, 1080, 380, "#E9C99A").Opacity(0.5);

        // Far: a window onto the sky and a tree, and a strip of bunting under the top.
        svg.Rect(360, 240, 360, 300, "#C98A52", 18);
        svg.Rect(376, 256, 328, 268, svg.Gradient("#9FD8FF", "#DDF3FF"), 10);
        svg.Use("part:cloud", 400, 290, 160).Set("color", "#FFFFFF");
        svg.Use("lib:deciduous-tree", 560, 330, 150);
        svg.Rect(536, 256, 8, 268, "#C98A52");
        svg.Rect(376, 386, 328, 8, "#C98A52");
        svg.Use("part:bunting", 0, 350, 1080, 60);

        // Middle: the cork board and the chalkboard on the wall, each in its wooden frame.
        svg.Rect(30, 440, 490, 1370, "#000000", 30).Opacity(0.12).Move(0, 14);
        svg.Rect(30, 440, 490, 1370, "#B07A45", 30);
        svg.Rect(50, 460, 450, 1330, Cork, 18);
        var rng = new Random(79);
        for (var i = 0; i < 260; i++)
            svg.Circle(60 + rng.NextDouble() * 430, 470 + rng.NextDouble() * 1310, 2 + rng.NextDouble() * 3, "#C8955A")
                .Opacity(0.5);
        svg.Rect(560, 440, 490, 1370, "#000000", 30).Opacity(0.12).Move(0, 14);
        svg.Rect(560, 440, 490, 1370, "#B07A45", 30);
        svg.Rect(580, 460, 450, 1330, Chalkboard, 18);
        foreach (
            var (text, x, y) in new[]
            {
                ("½", 640.0, 520.0),
                ("¾", 980.0, 780.0),
                ("½", 640.0, 1700.0),
                ("¼", 985.0, 1500.0),
            }
        )
            svg.Text(text, x, y, 70, "#FFFFFF").Opacity(0.18);
        svg.Rect(600, 1790, 410, 18, "#8E5A2C", 6);
        svg.Rect(640, 1784, 60, 10, "#FFFFFF", 4);

        // Near: the edge of the desk, with books, pencils and a plant.
        svg.Rect(0, 1838, 1080, 82, svg.Gradient("#C98A52", "#9A6436"));
        svg.Use("lib:books", 10, 1740, 150);
        svg.Use("lib:pencil", 900, 1790, 110);
        svg.Use("lib:potted-plant", 950, 1700, 130);
        return svg;
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:scene", -90, -500, 1080, 1920);
        return svg;
    }

    /// <summary>A fraction card centred on a point, at a scale, turned by some degrees.</summary>
    static void CardAt(SvgNode svg, double x, double y, double scale, int numerator, int denominator, double turn)
    {
        var card = svg.Group().Scale(scale).Rotate(turn).Move(x, y);
        card.Use("art:card", -107, -137, 214, 274);
        card.Text($"{numerator}", 0, -58, 96, Ink);
        card.Rect(-59, -6, 118, 12, Ink, 6);
        card.Text($"{denominator}", 0, 62, 96, Ink);
    }

    /// <summary>A figure on its plate centred on a point: its parts drawn, the given ones coloured.</summary>
    static void Figure(
        SvgNode svg,
        double x,
        double y,
        double scale,
        int parts,
        int[] coloured,
        string colour,
        int variant
    )
    {
        var figure = svg.Group().Scale(scale).Move(x, y);
        figure.Use("art:plate", -140, -140, 280, 280);
        for (var index = 0; index < parts; index++)
        {
            var path =
                variant == 1
                    ? FractionArt.Wedge(parts, index, 0, 0, Radius)
                    : FractionArt.Cell(parts, index, 0, 0, SlabSide);
            figure.Path(path, coloured.Contains(index) ? colour : "#F1F1F1").Stroke(Ink, Outline);
        }
    }
}
