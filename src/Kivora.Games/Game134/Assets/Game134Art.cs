/*
 * Builds the game's pictures as SVG and hands them to the pack under the names by which they are
 * later found. Pieces packs the single items, while Scene composes the garden, start screen, icon
 * and help pages out of them. A composed picture refers to another as "art:" plus its packed name,
 * and G134Flower loads the flower sprites by name too, so a rename has to be made in all these
 * places. The drawing methods keep no state between calls, and within a picture, later shapes
 * cover earlier ones.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the thirsty bud, five blooms and the wilted flower, the happy face, the droplet badge, the pipe and its valve,
/// the beam's frames, the droplet, the rainbow power-up and the soil, the garden behind them, and the start screen,
/// icon and how-to-play pages.
/// </summary>
static class Game134Art
{
    const string Leaf = "#4FAE5B";
    const string LeafDark = "#2F7D3F";
    /// <summary>
    /// Shared by the droplet, the badge's outline and the beam, so that the three stay one colour
    /// when it changes.
    /// </summary>
    const string Water = "#3FA9F5";

    // Petals and middle of each bloom, bright and each plainly its own kind.
    static readonly (string Petal, string Middle, int Petals, bool Pointed)[] Blooms =
    [
        ("#FFFFFF", PieceColors.Hex(PieceColors.Sun), 12, false),
        (PieceColors.Hex(PieceColors.Sun), "#8A5A2B", 16, true),
        (PieceColors.Hex(PieceColors.Magenta), "#FFF1CC", 6, false),
        (PieceColors.Hex(PieceColors.Violet), PieceColors.Hex(PieceColors.Sun), 8, true),
        ("#7CC4FF", "#FFFFFF", 5, false),
    ];

    [Generator]
    static void Pieces(Pack pack)
    {
        // Kinds count from 0 but names from 1, so the five rows become flower-1 to flower-5.
        // G134Flower draws its bloom from Range(1, 6), so a row added or removed here needs that
        // range changed as well.
        for (var kind = 0; kind < Blooms.Length; kind++)
            pack.Picture($"flower-{kind + 1}", Bloom(kind));
        pack.Picture("flower-start", Bud());
        pack.Picture("withered", Wilted());
        pack.Picture("happy-face", Face());
        pack.Picture("badge", Badge());
        pack.Picture("droplet", Drop(54, 72, Water));
        pack.Picture("pipe", Pipe());
        pack.Picture("valve", Valve());
        for (var frame = 1; frame <= 3; frame++)
            pack.Picture($"beam-{frame}", Beam(frame));
        pack.Picture("power-up", PowerUp());
        pack.Picture("soil", Soil());
    }

    /// <summary>
    /// The foot stays at (100, 236) while bend shifts the curve's control point in full and the top
    /// by six tenths: -6 gives 94 and 96.4. Callers draw the stem first, so that the flower's head
    /// covers its upper end at y 120.
    /// </summary>
    static void Stem(Svg svg, double bend = 0)
    {
        svg.Path($"M100 236 Q{100 + bend} 180 {100 + bend * 0.6} 120")
            .Stroke(LeafDark, 12)
            .Set("stroke-linecap", "round");
        svg.Path("M100 210 Q60 196 48 168 Q84 168 100 200 Z", Leaf);
        svg.Path("M100 196 Q140 184 154 152 Q116 154 100 188 Z", Leaf);
    }

    static Svg Bloom(int kind)
    {
        var (petal, middle, count, pointed) = Blooms[kind];
        var svg = new Svg(200, 240);
        Stem(svg);
        var petals = svg.Group();
        for (var k = 0; k < count; k++)
        {
            // Petals are drawn pointing straight up from the middle (100, 90) and then turned
            // about it. The 360.0 keeps fractions: 16 petals stand 22.5 degrees apart, which
            // whole-number division would cut to 22.
            var angle = 360.0 * k / count;
            // Blooms with more than ten petals get longer ones, and round petals also become
            // narrower, 15 instead of 28 to each side. A reach of 86 puts the tip at y 4, still
            // inside the picture.
            var reach = count > 10 ? 86 : 80;
            var shape = pointed
                ? petals.Path(
                    $"M100 90 Q{100 - 24} {90 - reach / 2} 100 {90 - reach} Q{100 + 24} {90 - reach / 2} 100 90 Z",
                    petal
                )
                : petals.Ellipse(100, 90 - reach / 2.0, count > 10 ? 15 : 28, reach / 2.0, petal);
            // White petals take their outline from a grey-blue, since darkened white would not
            // give that tint; other petals use a darker shade of their own colour.
            shape.Stroke(Svg.Darker(petal == "#FFFFFF" ? "#D5DBEA" : petal, 0.2), 3).Rotate(angle, 100, 90);
        }
        svg.Circle(100, 90, 42, middle).Stroke(Svg.Darker(middle, 0.2), 3);
        return svg;
    }

    // A closed bud that hangs its head, pale from thirst.
    static Svg Bud()
    {
        var svg = new Svg(200, 240);
        Stem(svg, bend: -6);
        svg.Path("M100 164 Q40 130 50 70 Q70 20 100 8 Q130 20 150 70 Q160 130 100 164 Z", "#F7B3CF")
            .Stroke("#D77FA6", 4);
        svg.Path("M100 164 Q60 140 62 96 Q86 120 100 164 Z", Leaf);
        svg.Path("M100 164 Q140 140 138 96 Q114 120 100 164 Z", Leaf);
        return svg;
    }

    /// <summary>
    /// Draws its own stem instead of calling Stem, because this one curls over to the left and ends
    /// at (70, 120), beneath the drooping head.
    /// </summary>
    static Svg Wilted()
    {
        var svg = new Svg(200, 240);
        svg.Path("M100 236 Q104 150 70 120").Stroke("#8C7B55", 12).Set("stroke-linecap", "round");
        svg.Path("M100 210 Q70 214 56 196 Q84 190 100 204 Z", "#A89A6A");
        svg.Ellipse(66, 120, 54, 36, "#B59A7A").Rotate(40, 66, 120).Stroke("#8C7458", 4);
        return svg;
    }

    static Svg Face()
    {
        var svg = new Svg(110, 110);
        svg.Circle(36, 44, 8, "#23305A");
        svg.Circle(74, 44, 8, "#23305A");
        svg.Circle(38, 41, 3, "#FFFFFF");
        svg.Circle(76, 41, 3, "#FFFFFF");
        svg.Path("M30 64 Q55 92 80 64").Stroke("#23305A", 7).Set("stroke-linecap", "round");
        svg.Circle(22, 66, 8, "#FF9BB8").Opacity(0.7);
        svg.Circle(88, 66, 8, "#FF9BB8").Opacity(0.7);
        return svg;
    }

    /// <summary>
    /// The tip is at the middle of the top edge, and the sides run down to 0.66 of h, where an arc
    /// closes the bottom. The arc's ends lie 0.84 w apart, just under its diameter of 0.88 w, so
    /// the radius holds as given. The radius follows w alone: a larger h lengthens the sides but
    /// leaves the round part's size as it is.
    /// </summary>
    static string DropPath(double w, double h, double x = 0, double y = 0) =>
        $"M{x + w / 2} {y} Q{x + w * 0.95} {y + h * 0.5} {x + w * 0.92} {y + h * 0.66} A{w * 0.44} {w * 0.44} 0 1 1 {x + w * 0.08} {y + h * 0.66} Q{x + w * 0.05} {y + h * 0.5} {x + w / 2} {y} Z";

    static Svg Drop(double w, double h, string color)
    {
        var svg = new Svg(w, h);
        svg.Path(DropPath(w - 6, h - 6, 3, 3), svg.Gradient(Svg.Lighter(color, 0.4), color))
            .Stroke(Svg.Darker(color, 0.25), 3);
        svg.Ellipse(w * 0.36, h * 0.62, w * 0.1, h * 0.12, "#FFFFFF").Opacity(0.7);
        return svg;
    }

    // The droplet badge that carries a flower's thirst, light so that its number reads dark.
    static Svg Badge()
    {
        var svg = new Svg(96, 110);
        svg.Path(DropPath(88, 104, 4, 3), "#FFFFFF").Stroke(Water, 7);
        return svg;
    }

    static Svg Pipe()
    {
        var svg = new Svg(190, 280);
        var metal = svg.Gradient("#8FA3C7", "#D9E2F2", "#7C8FB5");
        // The shaft runs to the picture's lower edge, 40 + 240 = 280, so that no end shows where
        // the pipe stands on the bottom of the screen.
        svg.Rect(62, 40, 66, 240, metal).Stroke("#5B6E96", 4);
        svg.Rect(40, 14, 110, 40, metal, 12).Stroke("#5B6E96", 4);
        svg.Rect(56, 0, 78, 22, "#5B6E96", 8);
        svg.Rect(50, 200, 90, 24, metal, 8).Stroke("#5B6E96", 3);
        return svg;
    }

    static Svg Valve()
    {
        var svg = new Svg(120, 120);
        var yellow = PieceColors.Hex(PieceColors.Sun);
        svg.Circle(60, 60, 50, "none").Stroke(yellow, 14);
        // Each bar crosses the whole wheel, so four of them, 45 degrees apart, make eight spokes.
        // They reach 46 from the middle and so end within the ring, which covers 43 to 57.
        for (var k = 0; k < 4; k++)
            svg.Rect(54, 14, 12, 92, yellow, 6).Rotate(45 * k, 60, 60);
        svg.Circle(60, 60, 16, "#E09B12");
        return svg;
    }

    static Svg Beam(int frame)
    {
        var svg = new Svg(130, 400);
        svg.Set("border", "0 40 0 40");
        svg.Rect(20, 0, 90, 400, svg.Gradient("#BFE6FF", Water), 40).Opacity(0.65);
        for (var k = 0; k < 5; k++)
        {
            // Each frame moves the marks 30 further down, and the remainder brings those past 400
            // back to the top: the fifth streak stands at 390 in frame 1 and at 450 - 400 = 50 in
            // frame 3.
            var y = (k * 90 + frame * 30) % 400;
            svg.Rect(44 + (k % 2) * 24, y, 14, 60, "#FFFFFF", 7).Opacity(0.7);
            // The bubbles keep half the beam's height away from their streak, and the remainder of
            // 70 scatters them between x 30 and 71.
            svg.Circle(30 + (k * 37 % 70), (y + 200) % 400, 8, "#FFFFFF").Opacity(0.6);
        }
        return svg;
    }

    static Svg PowerUp()
    {
        var svg = new Svg(180, 180);
        // The outer stop is the same yellow with zero opacity, so the glow fades out without a
        // tint of another colour.
        svg.Circle(90, 96, 84, svg.Radial("#FFF6C7", "#FFF6C700"));
        svg.Place("lib:rainbow", 90, 70, 120);
        svg.Use("art:droplet", 56, 74, 68, 92);
        return svg;
    }

    static Svg Soil()
    {
        var svg = new Svg(1080, 300);
        svg.Rect(0, 30, 1080, 270, svg.Gradient("#9B6A43", "#6E4527"));
        svg.Use("part:grass", 0, 0, 1080, 70).Set("color", "#5DBB63");
        // The fixed seed gives the same clods at each run. They take their numbers in turn, so an
        // extra draw or a changed order of arguments would move them all.
        var random = new Random(1340);
        for (var i = 0; i < 40; i++)
            svg.Ellipse(
                    random.NextDouble() * 1080,
                    90 + random.NextDouble() * 200,
                    10 + random.NextDouble() * 10,
                    6,
                    "#7D5232"
                )
                .Opacity(0.7);
        return svg;
    }

    /// <summary>A garden: sky and sun, far hills, a picket fence with bushes, and flowers along the lawn.</summary>
    static Svg Garden()
    {
        var svg = new Svg(1080, 1920);
        svg.Set("quality", 80);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#8FD0FF", "#CDEBFF", "#EAF7FF"));
        svg.Place("lib:sun", 880, 470, 180);
        svg.Use("part:cloud", 80, 500, 260).Set("color", "#FFFFFF");
        svg.Use("part:cloud", 560, 660, 200).Set("color", "#FFFFFF").Opacity(0.85);
        svg.Use("part:hills", 0, 1060, 1080).Set("color", "#A7DDB0");
        svg.Use("part:hills", 0, 1180, 1080).Set("color", "#84CC8F").Mirror();
        // Pickets are 48 wide with gaps of 22; the last starts at x 1060 and is cut by the right
        // edge, so the fence seems to run on.
        for (var x = 10; x < 1080; x += 70)
            svg.Path($"M{x} 1500 L{x} 1320 L{x + 24} 1296 L{x + 48} 1320 L{x + 48} 1500 Z", "#FFFFFF")
                .Stroke("#D5DBEA", 3);
        svg.Rect(0, 1350, 1080, 18, "#FFFFFF").Stroke("#D5DBEA", 2);
        svg.Rect(0, 1440, 1080, 18, "#FFFFFF").Stroke("#D5DBEA", 2);
        foreach (var x in new[] { -40.0, 300, 700, 960 })
            svg.Use("part:bush", x, 1380, 220).Set("color", "#5DBB63");
        // Drawn after the fence, so that the lawn from y 1480 covers the pickets' feet, which
        // reach 1500. The flowers follow it and stand in front.
        svg.Rect(0, 1480, 1080, 440, svg.Gradient("#8FD98F", "#6CC070"));
        // Each pair is a flower's middle x and its picture number, counted from 1. The size of 80
        // by 96 keeps the bloom's proportions of 200 by 240.
        foreach (var (x, kind) in new[] { (90.0, 1), (250.0, 3), (840.0, 2), (990.0, 5) })
            svg.Use($"art:flower-{kind}", x - 40, 1410, 80, 96);
        return svg;
    }

    [Generator]
    static void Scene(Pack pack)
    {
        pack.Picture("background", Garden());

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        SmallBoard(start, 0, 0);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        icon.Use("art:flower-3", 70, 10, 130, 156);
        icon.Use("art:droplet", 40, 160, 50, 66);
        icon.Use("art:droplet", 170, 150, 50, 66);
        pack.Picture("icon", icon);

        foreach (var page in new[] { 1, 2 })
        {
            var svg = new Svg(900, 900);
            // A page is a 900 by 900 window on the full screen, showing x 90 to 990 and y 1000 to
            // 1900. The background and the board must be moved by the same amounts, or the two
            // drift apart.
            svg.Use("art:background", -90, -1000, 1080, 1920);
            SmallBoard(svg, -90, -1000);
            // Only the second page has the hand. Its place is reckoned from the left pipe's x of
            // 350 less the page's shift, which gives (320, 870), by the valve at y 760 to 880.
            if (page == 2)
                svg.Place("art:theme/hand", 350 - 90 + 60, 1780 - 1000 + 90, 170);
            pack.Picture($"htp-{page}", svg);
        }
    }

    /// <summary>The first level's board, moved by (x, y): two pipes, a thirsty flower over the left one, droplets rising.</summary>
    static void SmallBoard(Svg svg, double x, double y)
    {
        svg.Use("art:soil", x, y + 1620, 1080, 300);
        // These are the pipes' middles, so half of each picture's width is taken off. A pipe ends
        // at 1640 + 280 = 1920, the screen's lower edge.
        foreach (var pipe in new[] { 350.0, 730.0 })
        {
            svg.Use("art:pipe", x + pipe - 95, y + 1640, 190, 280);
            svg.Use("art:valve", x + pipe - 60, y + 1760, 120, 120);
        }
        svg.Use("art:flower-start", x + 350 - 110, y + 1080, 220, 264);
        svg.Use("art:badge", x + 350 - 48, y + 1185, 96, 110);
        svg.Text("2", x + 350, y + 1272, 64, "#23305A");
        // Both droplets fit between the flower's lower edge at 1344 and the pipe's mouth at 1640.
        foreach (var rise in new[] { 1420.0, 1540.0 })
            svg.Use("art:droplet", x + 350 - 27, y + rise, 54, 72);
        // The right column shows the outcome: a flower in bloom, with the happy face where the
        // thirsty one has its badge.
        svg.Use("art:flower-2", x + 730 - 110, y + 1010, 220, 264);
        svg.Use("art:happy-face", x + 730 - 55, y + 1040, 110, 110);
    }
}
