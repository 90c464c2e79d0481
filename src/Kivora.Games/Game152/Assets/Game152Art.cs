/*
 * Draws the balls, tube, cork, background and preview pictures of a ball-sorting game as SVG and
 * hands each to a Pack under a name. Pieces turns the table of balls into pictures, and Scene
 * composes the larger ones, placing the pieces by "art:" names instead of drawing them again, so a
 * renamed piece must be renamed in both. Board and Sorted lay out three tubes through TubeAt,
 * while Icon fills a single tube from the same slot heights. Balls are listed bottom first
 * throughout. Later shapes cover earlier ones, so the order of calls within a drawing matters.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the fourteen balls, each of the piece colours with a sign of its own and half of them with a band, so that
/// two of one colour still differ at a glance; the glass tube and its cork; the playroom behind them; and the pictures
/// that show the game before it starts.
/// </summary>
static class Game152Art
{
    const string Ink = "#23305A";
    /// <summary>
    /// The ball's circle has a radius of 60, which leaves 4 clear on each side of this box.
    /// </summary>
    const double BallSize = 128;
    const double TubeWidth = 140;
    /// <summary>
    /// Changes together with the slot heights: the bottom ball's middle at 452 plus its radius of
    /// 60 reaches 512, just inside the glass, whose round bottom ends at 520.
    /// </summary>
    const double TubeHeight = 530;

    // Tube-local heights of the slots' middles, from the tube's top, as the game lays them.
    static readonly double[] SlotMiddles = [452, 328, 204, 80];

    /// <summary>Each colour code's colour, whether it has a band, and its sign.</summary>
    static readonly (string Code, uint Colour, bool Band, string Sign)[] Balls =
    [
        ("B", PieceColors.Teal, false, "star"),
        ("Y", PieceColors.Sun, false, "smile"),
        ("P", PieceColors.Violet, false, "heart"),
        ("R", PieceColors.Magenta, false, "flower"),
        ("DB", PieceColors.Blue, false, "moon"),
        ("W", PieceColors.Cream, false, "drop"),
        ("DP", PieceColors.Navy, false, "diamond"),
        ("G", PieceColors.Teal, true, "leaf"),
        ("O", PieceColors.Sun, true, "bolt"),
        ("Pi", PieceColors.Magenta, true, "triangle"),
        ("Gr", PieceColors.Violet, true, "cloud"),
        ("DG", PieceColors.Blue, true, "square"),
        ("Br", PieceColors.Navy, true, "dot"),
        ("T", PieceColors.Cream, true, "ring"),
    ];

    [Generator]
    static void Pieces(Pack pack)
    {
        // The code doubles as the picture's name, so codes must be unique and match those that the
        // tubes below are filled with.
        foreach (var (code, colour, band, sign) in Balls)
            pack.Picture(code, Ball(PieceColors.Hex(colour), band, sign));
        pack.Picture("tube", Tube());
        pack.Picture("plug", Plug());
    }

    static Svg Ball(string colour, bool band, string sign)
    {
        var svg = new Svg(BallSize, BallSize);
        const double middle = BallSize / 2;
        const double radius = 60;
        // Light in the middle and dark at the edge, which makes the flat circle look round.
        svg.Circle(middle, middle, radius, svg.Radial(Svg.Lighter(colour, 0.45), colour, Svg.Darker(colour, 0.28)));
        if (band)
        {
            // The band is a rectangle as wide as the picture, so without this clip its ends would
            // stick out past the ball.
            var clip = svg.Clip(shape => shape.Circle(middle, middle, radius, "#FFFFFF"));
            svg.Rect(0, middle - 22, BallSize, 44, Svg.Lighter(colour, 0.6)).Set("clip-path", clip).Opacity(0.85);
        }
        // White would be lost on these two pale colours, so their sign is a darkened tone of the
        // ball. The match is on the exact hex text: a palette colour that changes by one digit
        // falls back to a white sign.
        var light = colour is "#FFCC33" or "#FFF1CC";
        var mark = light ? Svg.Darker(colour, 0.62) : "#FFFFFF";
        // Scaled by 0.6, the sign's box of 100 becomes 60 wide, and moving it by the middle less
        // 30 centres it on the ball.
        Sign(svg.Group().Move(middle - 30, middle - 30).Scale(0.6), sign, mark);
        // Drawn last, so that the shine lies over the band and the sign too.
        svg.Ellipse(middle - 24, middle - 30, 16, 10, "#FFFFFF").Rotate(-35, middle - 24, middle - 30).Opacity(0.55);
        return svg;
    }

    /// <summary>A plain sign drawn in a box of 100 × 100.</summary>
    static void Sign(SvgNode g, string sign, string ink)
    {
        switch (sign)
        {
            case "star":
                g.Polygon(
                    Enumerable
                        .Range(0, 10)
                        .Select(i =>
                        {
                            // Ten points 36 degrees apart, starting straight up at -90 degrees,
                            // because y grows downwards. Even points reach out to 48 and odd ones
                            // stay in at 20.
                            var angle = Math.PI * (i / 5.0 - 0.5);
                            var reach = i % 2 == 0 ? 48 : 20;
                            // The middle sits at 54, not 50, because a five-pointed star reaches
                            // less far down than up: it runs from 6 to about 93, nearly centred in
                            // the box.
                            return (50 + reach * Math.Cos(angle), 54 + reach * Math.Sin(angle));
                        }),
                    ink
                );
                break;
            case "smile":
                g.Circle(34, 38, 9, ink);
                g.Circle(66, 38, 9, ink);
                g.Path("M24 60 Q50 88 76 60").Stroke(ink, 10).Set("stroke-linecap", "round");
                break;
            case "heart":
                g.Path("M50 90 C20 68 4 48 14 28 C24 8 46 14 50 32 C54 14 76 8 86 28 C96 48 80 68 50 90 Z", ink);
                break;
            case "flower":
                for (var petal = 0; petal < 5; petal++)
                {
                    var angle = 2 * Math.PI * petal / 5 - Math.PI / 2;
                    g.Circle(50 + 26 * Math.Cos(angle), 50 + 26 * Math.Sin(angle), 18, ink);
                }
                // The petals stop about 8 short of the middle; this fainter disc fills the gap and
                // overlaps their inner ends.
                g.Circle(50, 50, 14, ink).Opacity(0.6);
                break;
            case "moon":
                // Two arcs between the same two points: the large outer one, then a flatter return
                // that cuts out the crescent. The points are about 72.5 apart, slightly more than
                // twice 36, so SVG enlarges the second arc to an exact half circle.
                g.Path("M60 6 A44 44 0 1 0 94 70 A36 36 0 1 1 60 6 Z", ink);
                break;
            case "drop":
                g.Path("M50 4 C50 4 84 46 84 64 A34 34 0 0 1 16 64 C16 46 50 4 50 4 Z", ink);
                break;
            case "diamond":
                g.Polygon([(50, 4), (90, 50), (50, 96), (10, 50)], ink);
                break;
            case "leaf":
                g.Path("M12 88 C12 40 44 10 90 10 C90 58 60 88 12 88 Z", ink);
                break;
            case "bolt":
                g.Polygon([(60, 2), (16, 56), (46, 56), (36, 98), (84, 40), (54, 40)], ink);
                break;
            case "triangle":
                g.Polygon([(50, 8), (94, 88), (6, 88)], ink);
                break;
            case "cloud":
                g.Path("M22 78 A20 20 0 0 1 20 40 A26 26 0 0 1 68 30 A22 22 0 0 1 82 78 Z", ink);
                break;
            case "square":
                g.Rect(14, 14, 72, 72, ink, 12);
                break;
            case "ring":
                g.Circle(50, 50, 32, "none").Stroke(ink, 16);
                break;
            // "dot" has no case of its own and is drawn here, as is any name not listed above.
            default:
                g.Circle(50, 50, 30, ink);
                break;
        }
    }

    /// <summary>An open glass tube with a round bottom and a rim, light enough that the balls in it show clearly.</summary>
    static Svg Tube()
    {
        var svg = new Svg(TubeWidth, TubeHeight);
        const double left = 10;
        const double right = TubeWidth - 10;
        const double top = 22;
        // The walls stand 120 apart, so the arc of radius 60 is a half circle from 460 down to
        // 520. A new width needs a new radius.
        var body = $"M{left} {top} L{left} {TubeHeight - 70} A60 60 0 0 0 {right} {TubeHeight - 70} L{right} {top} Z";
        svg.Path(body, svg.Gradient("#FFFFFF", "#E4F1FF")).Opacity(0.5);
        svg.Path(body).Stroke("#FFFFFF", 7).Opacity(0.95);
        // A thin line on the same path as the wide white one, leaving white showing on both sides
        // of it.
        svg.Path(body).Stroke("#8FB3E8", 3).Opacity(0.7);
        svg.Rect(left + 12, top + 30, 14, TubeHeight - 150, "#FFFFFF", 7).Opacity(0.7);
        svg.Rect(right - 22, top + 60, 7, TubeHeight - 260, "#FFFFFF", 4).Opacity(0.5);
        // The rim spans 8 to 32 and so hides the straight line at 22 with which the outline
        // closes.
        svg.Rect(0, top - 14, TubeWidth, 24, svg.Gradient("#FFFFFF", "#CFE0F7"), 12).Stroke("#8FB3E8", 3);
        return svg;
    }

    /// <summary>The cork that closes a tube full of one colour.</summary>
    static Svg Plug()
    {
        var svg = new Svg(124, 70);
        svg.Path("M10 10 L114 10 L104 64 L20 64 Z", svg.Gradient("#E4B27A", "#B97A43"));
        svg.Ellipse(62, 12, 52, 9, "#F0C896");
        // The spots zigzag, since y becomes 72 - y at each step: (30, 30), (52, 42), (74, 30),
        // (96, 42), and then x passes 100.
        for (var (x, y) = (30.0, 30.0); x < 100; x += 22, y = 60 - y + 12)
            svg.Circle(x, y, 4, "#8E5A2E").Opacity(0.6);
        return svg;
    }

    [Generator]
    static void Scene(Pack pack)
    {
        var room = new Svg(1080, 1920);
        room.Set("quality", 80);
        room.Set("scale", 0.5);
        // Far: the playroom's wall with a window on the sky.
        room.Rect(0, 0, 1080, 1920, room.Gradient("#CFE2FF", "#E8F0FF", "#F5F0FF"));
        // The stripes run on to 1700, behind the table that starts at 1640, so no gap shows
        // between them.
        for (var x = 0; x < 1080; x += 90)
            room.Rect(x, 0, 44, 1700, "#FFFFFF").Opacity(0.18);
        room.Rect(660, 150, 340, 300, "#9BD1FF", 24).Stroke("#FFFFFF", 18);
        room.Place("lib:cloud", 780, 260, 140).Opacity(0.9);
        room.Place("lib:sun", 930, 210, 90);
        // The window's bar comes after the cloud, which it crosses, so that the cloud stays
        // outside.
        room.Rect(820, 150, 14, 300, "#FFFFFF");
        // Middle: a shelf of toys and jars along the wall.
        room.Rect(40, 470, 560, 26, room.Gradient("#C98A4B", "#9C6233"), 10);
        room.Place("lib:books", 130, 420, 110);
        room.Place("lib:potted-plant", 260, 400, 120);
        room.Place("lib:test-tube", 380, 420, 100).Rotate(-12, 380, 420);
        room.Place("lib:teddy-bear", 500, 405, 130);
        // Near: the wooden table that the buttons stand on.
        room.Rect(0, 1640, 1080, 280, room.Gradient("#D9A066", "#B97A43"));
        room.Rect(0, 1640, 1080, 22, "#E8B985");
        room.Place("lib:lollipop", 980, 1780, 120).Rotate(20, 980, 1780);
        room.Place("lib:candy", 90, 1800, 100);
        pack.Picture("background", room);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        // At full scale the tubes end at 1080 + 530 = 1610, just above the table's edge at 1640.
        Board(start, 540, 1080, 1, raised: false);
        pack.Picture("startscreen", start);

        pack.Picture("icon", Icon());

        var pick = Page();
        Board(pick, 450, 230, 0.82, raised: true);
        // The hand's offsets are plain pixels, while the tubes' spacing shrinks with the scale:
        // the first tube stands at 450 - 188.6, about 261, and the hand at 260. Another scale
        // means placing the hand anew.
        pick.Place("art:theme/hand", 450 - 230 + 40, 230 + 130 + 60, 170);
        pack.Picture("htp-1", pick);

        var drop = Page();
        Board(drop, 450, 230, 0.82, raised: false, moved: true);
        drop.Place("art:theme/hand", 450 + 230 + 40, 230 + 300, 170);
        pack.Picture("htp-2", drop);

        var sorted = Page();
        Sorted(sorted, 450, 200, 0.82);
        pack.Picture("htp-3", sorted);
    }

    static Svg Icon()
    {
        var icon = new Svg(256, 256);
        // Fits the tube's height into 240 of the icon's 256; heights and ball sizes below use the
        // same factor.
        var scale = 240 / TubeHeight;
        var x = 128 - TubeWidth * scale / 2;
        icon.Use("art:tube", x, 10, TubeWidth * scale, TubeHeight * scale);
        string[] codes = ["DB", "R", "Y", "B"];
        foreach (var (slot, code) in codes.Index())
            icon.Place($"art:{code}", 128, 10 + SlotMiddles[slot] * scale, BallSize * scale * 0.95);
        return icon;
    }

    static Svg Page()
    {
        var page = new Svg(900, 900);
        // Shows the background from 560 to 1460 only, below the shelf and window and above the
        // table, so that plain wall lies behind the tubes.
        page.Use("art:background", -90, -560, 1080, 1920);
        return page;
    }

    /// <summary>
    /// The tutorial's three tubes with their tops at <paramref name="top"/>: two of red under blue and an empty one; the
    /// first's top ball raised, or its two blue ones already moved into the empty tube.
    /// </summary>
    static void Board(Svg svg, double middle, double top, double scale, bool raised, bool moved = false)
    {
        string[][] tubes = moved
            ?
            [
                ["R", "R"],
                ["R", "R", "B", "B"],
                ["B", "B"],
            ]
            :
            [
                ["R", "R", "B", "B"],
                ["R", "R", "B", "B"],
                [],
            ];
        for (var tube = 0; tube < 3; tube++)
        {
            // The middle tube stands on the given middle, its neighbours 230 to either side before
            // scaling.
            var x = middle + (tube - 1) * 230 * scale;
            TubeAt(svg, x, top, scale, tubes[tube], raised && tube == 0);
        }
    }

    static void Sorted(Svg svg, double middle, double top, double scale)
    {
        string[][] tubes =
        [
            ["R", "R", "R", "R"],
            ["B", "B", "B", "B"],
            ["Y", "Y", "Y", "Y"],
        ];
        for (var tube = 0; tube < 3; tube++)
        {
            var x = middle + (tube - 1) * 230 * scale;
            TubeAt(svg, x, top, scale, tubes[tube], raised: false);
            svg.Place("art:plug", x, top + 20 * scale, 124 * scale);
        }
    }

    static void TubeAt(Svg svg, double x, double top, double scale, string[] balls, bool raised)
    {
        svg.Use("art:tube", x - TubeWidth * scale / 2, top, TubeWidth * scale, TubeHeight * scale);
        foreach (var (slot, code) in balls.Index())
        {
            // A raised top ball goes to 70 above the tube's top, clear of the rim. An empty tube
            // draws no balls, and more than four would run past the slot heights.
            var y = raised && slot == balls.Length - 1 ? -70 : SlotMiddles[slot];
            // At 0.95 the ball is 114 across, which leaves 3 to each wall of the 120 wide inside.
            svg.Place($"art:{code}", x, top + y * scale, BallSize * scale * 0.95);
        }
    }
}
