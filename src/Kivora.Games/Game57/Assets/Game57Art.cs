/*
 * Draws the pictures as SVG and registers them in the pack under fixed names. Sets loops over the
 * variants of each set and calls one drawing method per variant, which starts from a square
 * Canvas, often adds a Shadow, and paints the figure from back to front. Pieces composes the
 * signs, the icon, the two how-to pages and the start picture, mostly from MiniCard, which refers
 * to set pictures by name. A renamed set picture must therefore be renamed in Pieces too.
 * Coordinates follow SVG, with y growing downwards and later shapes covering earlier ones.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the thirteen picture sets and the start picture. The pictures of a set share one outline and differ from each other in one thing
/// that a child can name: a colour, where a hand points, a pattern, a count, a pose or a direction.
/// </summary>
static class Game57Art
{
    /// <summary>
    /// Most shapes are written in fixed coordinates for a 400 square, so changing this alone would
    /// shift the parts based on Mid away from the rest.
    /// </summary>
    private const double Side = 400;
    private const double Mid = Side / 2;
    private const string Ink = "#3A2A20";

    /// <summary>
    /// Used by position: balls and cars take the first four, diamonds the first five and DotRing
    /// six, so it must hold at least six. Reordering it recolours pictures without changing their
    /// names.
    /// </summary>
    private static readonly string[] Colors =
    [
        .. new[]
        {
            PieceColors.Magenta,
            PieceColors.Blue,
            PieceColors.Teal,
            PieceColors.Sun,
            PieceColors.Violet,
            PieceColors.Navy,
        }.Select(PieceColors.Hex),
    ];

    [Generator]
    static void Sets(Pack pack)
    {
        // Names count from 1 while the colours count from 0, so balls-2, which the icon shows, has
        // Colors[1].
        for (var i = 0; i < 4; i++)
            pack.Picture($"balls-{i + 1}", Ball(Colors[i]));
        // The order gives the hand a quarter turn clockwise from one picture to the next, starting
        // at the top.
        int[] hours = [12, 3, 6, 9];
        for (var i = 0; i < 4; i++)
            pack.Picture($"clocks-{i + 1}", Clock(hours[i]));
        for (var i = 0; i < 3; i++)
            pack.Picture($"eggs-{i + 1}", Egg(i));
        for (var i = 0; i < 4; i++)
            pack.Picture($"cars-{i + 1}", Car(Colors[i]));
        for (var i = 0; i < 3; i++)
            pack.Picture($"animation-{i + 1}", Waver(i));
        for (var i = 0; i < 4; i++)
            pack.Picture($"pillows-{i + 1}", Pillow(i));
        for (var i = 0; i < 5; i++)
            pack.Picture($"diamonds-{i + 1}", Diamond(Colors[i]));
        // The spot count is one less than the number in the name: frogs-1 has none, and frogs-2,
        // used on both how-to pages, has one.
        for (var i = 0; i < 4; i++)
            pack.Picture($"frogs-{i + 1}", Frog(spots: i));
        // Quarter turns of 0, 90, 180 and 270 degrees.
        for (var i = 0; i < 4; i++)
            pack.Picture($"drops-{i + 1}", Drop(90 * i));
        // Runs through the four combinations: i = 0 raises both claws, 1 only the left, 2 only the
        // right, 3 neither.
        for (var i = 0; i < 4; i++)
            pack.Picture($"crabs-{i + 1}", Crab(leftUp: i is 0 or 1, rightUp: i is 0 or 2));
        for (var i = 0; i < 6; i++)
            pack.Picture($"hexagons-{i + 1}", Hexagon(i));
        for (var i = 0; i < 4; i++)
            pack.Picture($"triangles-{i + 1}", Triangle(90 * i));
        for (var i = 0; i < 6; i++)
            pack.Picture($"rotatingdotscolored-{i + 1}", DotRing(i));
    }

    [Generator]
    static void Pieces(Pack pack)
    {
        pack.Picture("same-sign", Sign(same: true));
        pack.Picture("different-sign", Sign(same: false));
        var icon = new Svg(256, 256);
        // At half scale a card is 150 wide, so centres 100 apart make the two overlap by about 50
        // before the tilt. Both show the same picture, which makes them a matching pair.
        MiniCard(icon, 78, 128, 0.5, "balls-2", -8);
        MiniCard(icon, 178, 128, 0.5, "balls-2", 8);
        pack.Picture("icon", icon);

        var first = Page();
        MiniCard(first, 450, 360, 1.15, "frogs-2", 0);
        // The darker rectangle lies 14 lower than the lighter one painted over it, so a strip of
        // it stays visible as the button's lower edge.
        first.Rect(250, 702, 400, 140, "#248A3F", 70);
        first.Rect(250, 688, 400, 140, "#35B356", 70);
        first.Polygon([(400, 722), (400, 794), (465, 758)], "#FFFFFF");
        first.Place("art:theme/hand", 580, 790, 170);
        pack.Picture("htp-1", first);

        var second = Page();
        // At 0.85 a card is 255 wide, so centres 300 apart leave a gap of 45 before the opposite
        // tilts.
        MiniCard(second, 300, 360, 0.85, "frogs-2", -6);
        MiniCard(second, 600, 360, 0.85, "frogs-2", 6);
        // The 300 by 190 area equals the size Sign draws at, so the signs appear unscaled.
        second.Use("art:same-sign", 110, 640, 300, 190);
        second.Use("art:different-sign", 490, 640, 300, 190);
        second.Place("art:theme/hand", 300, 800, 180);
        pack.Picture("htp-2", second);

        // The board below the title and the card: the first card to remember, and the green start button under it,
        // which the hand taps.
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        // At 1.45 the card with its grey edge reaches down to about 1290 + 195 * 1.45 = 1573,
        // which clears the button's top at 1620. A larger scale or a lower centre uses up that
        // gap.
        MiniCard(start, 540, 1290, 1.45, "balls-1", 0);
        start.Rect(270, 1634, 540, 200, "#248A3F", 100);
        start.Rect(270, 1620, 540, 200, "#35B356", 100);
        start.Polygon([(505, 1670), (505, 1770), (595, 1720)], "#FFFFFF");
        pack.Picture("startscreen", start);
    }

    /// <summary>Two small cards over an equals sign, or two unlike cards over a crossed-out one.</summary>
    private static Svg Sign(bool same)
    {
        var svg = new Svg(300, 190);
        // The left shape stays a disc and the right one keeps Colors[0]. For the unlike pair the
        // left changes colour and the right becomes a square, so the two differ in both colour and
        // shape.
        SmallCard(svg, 30, 10, same ? Colors[0] : Colors[3], square: false);
        SmallCard(svg, 180, 10, Colors[0], square: !same);
        // The cards end at x = 120 and begin again at 180, so a bar 52 wide starting at 124 leaves
        // 4 on either side.
        svg.Rect(124, 62, 52, 14, "#FFFFFF", 7);
        svg.Rect(124, 96, 52, 14, "#FFFFFF", 7);
        // The slanted stroke runs from y = 44 to 128, past both bars, whose outer edges are at 62
        // and 110.
        if (!same)
            svg.Line(164, 44, 136, 128, "#FFFFFF", 12).Set("stroke-linecap", "round");
        return svg;
    }

    private static void SmallCard(Svg svg, double x, double y, string color, bool square)
    {
        // Painted first and 8 lower, so that only its bottom strip shows below the white card; the
        // last two hex digits make it about 20 percent opaque.
        svg.Rect(x, y + 8, 90, 160, "#00000033", 16);
        svg.Rect(x, y, 90, 160, "#FFFFFF", 16);
        // Square and disc share the card's middle at (x + 45, y + 80), so swapping one for the
        // other does not shift the mark.
        if (square)
            svg.Rect(x + 20, y + 55, 50, 50, color, 6);
        else
            svg.Circle(x + 45, y + 80, 27, color);
    }

    private static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Rect(0, 0, 900, 900, svg.Gradient("#FBEBD3", "#EFCFA4"));
        svg.Rect(0, 560, 900, 340, svg.Gradient("#B7804F", "#93603A"));
        return svg;
    }

    /// <summary>
    /// The point (x, y) is where the middle of the white card lands. The parent may be a whole
    /// picture or a group.
    /// </summary>
    private static void MiniCard(SvgNode svg, double x, double y, double scale, string picture, double angle)
    {
        var group = svg.Group().Scale(scale).Move(x, y);
        // The tilt goes on an inner group, so the card turns about its own middle and stays
        // centred on (x, y) at any angle.
        if (angle != 0)
            group = group.Group().Rotate(angle);
        group.Rect(-150, -175, 300, 370, "#C9D3EA", 30);
        group.Rect(-150, -185, 300, 370, "#FFFFFF", 30);
        // The picture's 260 square starts 35 below the card's top and ends 75 above its bottom, so
        // it sits above the middle.
        group.Use($"art:{picture}", -130, -150, 260, 260);
    }

    private static Svg Canvas() => new(Side, Side);

    /// <summary>
    /// The given width is the ellipse's horizontal radius: 170 for the car covers x = 30 to 370. It
    /// has to be called before the figure is drawn, or it would lie on top.
    /// </summary>
    private static void Shadow(Svg svg, double y, double width) =>
        svg.Ellipse(Mid, y, width, width * 0.16, "#3A2A20").Opacity(0.16);

    private static Svg Ball(string color)
    {
        var svg = Canvas();
        Shadow(svg, 350, 120);
        // The darker disc is larger and set 6 lower than the lit one, so its rim is 2 wide at the
        // top (40 to 42) and 14 at the bottom (326 to 340).
        svg.Circle(Mid, 190, 150, Svg.Darker(color, 0.25));
        svg.Circle(Mid, 184, 142, svg.Radial(Svg.Lighter(color, 0.35), color));
        svg.Path("M70 150 Q200 230 330 150", "none").Stroke("#FFFFFF", 12).Opacity(0.8);
        svg.Ellipse(140, 110, 36, 20, "#FFFFFF").Opacity(0.5).Rotate(-30, 140, 110);
        return svg;
    }

    private static Svg Clock(int hour)
    {
        var svg = Canvas();
        svg.Circle(Mid, Mid + 6, 170, "#B5563A");
        svg.Circle(Mid, Mid, 170, "#E2704F");
        svg.Circle(Mid, Mid, 145, "#FFFDF6");
        for (var h = 0; h < 12; h++)
        {
            // Sine for x and minus cosine for y put angle 0 at the top and run clockwise: h = 3
            // gives the dot at (322, 200).
            var a = Math.PI * 2 * h / 12;
            // This is a diameter, halved below, so the marks at 12, 3, 6 and 9 have radius 8 and
            // the others 4.
            var r = h % 3 == 0 ? 16 : 8;
            svg.Circle(Mid + 122 * Math.Sin(a), Mid - 122 * Math.Cos(a), r / 2.0, Ink);
        }
        // The remainder turns 12 into angle 0, straight up; hour 3 gives a quarter turn and a hand
        // ending at (280, 200).
        var angle = Math.PI * 2 * (hour % 12) / 12;
        svg.Line(Mid, Mid, Mid + 80 * Math.Sin(angle), Mid - 80 * Math.Cos(angle), Ink, 18)
            .Set("stroke-linecap", "round");
        // The long hand stays at the full hour, so only the short one differs between pictures. At
        // 12 they overlap, and both remain visible because this one is thinner, longer and painted
        // later.
        svg.Line(Mid, Mid, Mid, Mid - 112, "#E8372E", 9).Set("stroke-linecap", "round");
        svg.Circle(Mid, Mid, 14, Ink);
        return svg;
    }

    /// <summary>An egg with dots, with stripes or with a zigzag.</summary>
    private static Svg Egg(int pattern)
    {
        var svg = Canvas();
        Shadow(svg, 365, 100);
        const string outline =
            "M200 30 C300 30 345 180 345 245 C345 320 280 365 200 365 C120 365 55 320 55 245 C55 180 100 30 200 30Z";
        // The marks may run past the egg because the clip cuts them at the outline: the stripes
        // span x = 40 to 360 while the egg spans only 55 to 345.
        var clip = svg.Clip(c => c.Path(outline, "#FFFFFF"));
        svg.Path(outline, "#F7E9D2").Stroke("#C9A77C", 8);
        var marks = svg.Group().Set("clip-path", clip);
        switch (pattern)
        {
            case 0:
                foreach (
                    var (x, y) in new[]
                    {
                        (150.0, 120.0),
                        (250, 130),
                        (120, 220),
                        (200, 200),
                        (280, 230),
                        (160, 300),
                        (250, 310),
                    }
                )
                    marks.Circle(x, y, 22, "#3FA8E8");
                break;
            case 1:
                foreach (var y in new[] { 140.0, 220, 300 })
                    marks.Rect(40, y, 320, 30, "#3FA8E8");
                break;
            default:
                // Both ends of the zigzag lie outside the egg, at x = 40 and 370, so the clip
                // hides them and the line seems to go round it.
                marks
                    .Path("M40 230 L90 180 L140 230 L190 180 L240 230 L290 180 L340 230 L370 200", "none")
                    .Stroke("#3FA8E8", 26);
                break;
        }
        svg.Ellipse(140, 110, 26, 44, "#FFFFFF").Opacity(0.6).Rotate(25, 140, 110);
        return svg;
    }

    private static Svg Car(string color)
    {
        var svg = Canvas();
        Shadow(svg, 330, 170);
        // A darker copy of the body about 8 lower, which shows as a lower edge. A change to the
        // outline below has to be repeated in this path.
        svg.Path(
            "M40 290 L40 220 Q40 190 75 185 L120 180 L160 110 Q170 95 195 95 L285 95 Q305 95 318 115 L350 180 Q365 185 365 210 L365 290Z",
            Svg.Darker(color, 0.2)
        );
        svg.Path(
            "M40 280 L40 212 Q40 182 75 177 L120 172 L160 102 Q170 87 195 87 L285 87 Q305 87 318 107 L350 172 Q365 177 365 202 L365 280Z",
            color
        );
        svg.Path("M140 172 L172 112 L232 112 L232 172Z", "#CFEFFF");
        svg.Path("M250 112 L290 112 L325 172 L250 172Z", "#CFEFFF");
        svg.Rect(330, 200, 28, 20, "#FFE27A", 6);
        foreach (var x in new[] { 110.0, 295 })
        {
            svg.Circle(x, 290, 44, "#2E2A2A");
            svg.Circle(x, 290, 20, "#C9CED6");
        }
        return svg;
    }

    /// <summary>A child waving: the arm down, out to the side, or up high.</summary>
    private static Svg Waver(int pose)
    {
        var svg = Canvas();
        Shadow(svg, 370, 90);
        // A smaller y is higher: from a shoulder at y = 195 the hand hangs at 300, is nearly level
        // at 190, or is raised to 60. The last case takes any other pose as raised.
        var (hx, hy) = pose switch
        {
            0 => (300.0, 300.0),
            1 => (345.0, 190.0),
            _ => (300.0, 60.0),
        };
        // The arms come before the shirt so that it covers their shoulder ends.
        svg.Line(238, 195, hx, hy, "#F2B48A", 26).Set("stroke-linecap", "round");
        svg.Circle(hx, hy, 20, "#F2B48A");
        svg.Line(162, 195, 110, 290, "#F2B48A", 26).Set("stroke-linecap", "round");
        svg.Path("M150 175 Q200 160 250 175 L270 300 L130 300Z", "#2FA84A");
        svg.Rect(150, 295, 36, 65, "#2F4AC4", 14);
        svg.Rect(214, 295, 36, 65, "#2F4AC4", 14);
        svg.Circle(200, 120, 62, "#F2B48A");
        svg.Path("M140 110 Q150 50 200 55 Q255 50 262 110 Q230 80 200 88 Q165 80 140 110Z", "#7A4A22");
        svg.Circle(178, 122, 8, Ink);
        svg.Circle(222, 122, 8, Ink);
        svg.Path("M178 148 Q200 166 222 148", "none").Stroke(Ink, 6);
        return svg;
    }

    /// <summary>A pillow: plain, spotted, striped or checked.</summary>
    private static Svg Pillow(int pattern)
    {
        var svg = Canvas();
        Shadow(svg, 345, 150);
        const string outline = "M50 90 Q200 60 350 90 Q330 200 350 320 Q200 350 50 320 Q70 200 50 90Z";
        var clip = svg.Clip(c => c.Path(outline, "#FFFFFF"));
        svg.Path(outline, "#F58BAE").Stroke("#C9577E", 8);
        var marks = svg.Group().Set("clip-path", clip);
        // Pattern 0 matches no case and leaves the pillow plain.
        switch (pattern)
        {
            case 1:
                for (var row = 0; row < 4; row++)
                {
                    // Odd rows move right by 35, half the spacing of 70, so their dots fall
                    // between those of the rows above and below.
                    for (var col = 0; col < 4; col++)
                        marks.Circle(95 + 70 * col + 35 * (row % 2), 125 + 60 * row, 16, "#FFFFFF");
                }
                break;
            case 2:
                // Gives five stripes, at 70, 130, 190, 250 and 310; the next would start at 370
                // and fails the test.
                for (var x = 70.0; x < 350; x += 60)
                    marks.Rect(x, 50, 26, 320, "#FFFFFF");
                break;
            case 3:
                for (var row = 0; row < 6; row++)
                {
                    for (var col = 0; col < 6; col++)
                    {
                        // An even sum picks alternate cells of 50, as on a chessboard. The grid
                        // reaches y = 370, below the pillow, and the clip trims it.
                        if ((row + col) % 2 == 0)
                            marks.Rect(50 + 50 * col, 70 + 50 * row, 50, 50, "#FFFFFF");
                    }
                }
                break;
        }
        // The outline is stroked again because the stroke is centred on the edge, and the marks
        // have covered its inner half.
        svg.Path(outline, "none").Stroke("#C9577E", 8);
        return svg;
    }

    private static Svg Diamond(string color)
    {
        var svg = Canvas();
        Shadow(svg, 365, 110);
        var dark = Svg.Darker(color, 0.3);
        var light = Svg.Lighter(color, 0.35);
        // The whole silhouette goes down first and five facets are laid over it. They meet at
        // (200, 150), so moving that point means changing all five, and moving an outer corner
        // means changing the silhouette as well.
        svg.Polygon([(60, 150), (130, 70), (270, 70), (340, 150), (200, 345)], dark);
        svg.Polygon([(60, 150), (130, 70), (200, 150)], light);
        svg.Polygon([(130, 70), (270, 70), (200, 150)], Svg.Lighter(color, 0.55));
        svg.Polygon([(270, 70), (340, 150), (200, 150)], color);
        svg.Polygon([(60, 150), (200, 150), (200, 345)], color);
        svg.Polygon([(200, 150), (340, 150), (200, 345)], dark);
        return svg;
    }

    /// <summary>A frog with none, one, two or three spots on its back.</summary>
    private static Svg Frog(int spots)
    {
        var svg = Canvas();
        Shadow(svg, 355, 150);
        svg.Ellipse(110, 320, 60, 30, "#2E8A3C");
        svg.Ellipse(290, 320, 60, 30, "#2E8A3C");
        svg.Ellipse(Mid, 245, 150, 110, "#3DB54A");
        svg.Ellipse(Mid, 270, 95, 65, "#B7E8A0");
        svg.Circle(130, 130, 48, "#3DB54A");
        svg.Circle(270, 130, 48, "#3DB54A");
        svg.Circle(130, 125, 30, "#FFFFFF");
        svg.Circle(270, 125, 30, "#FFFFFF");
        // The pupils sit 6 towards the middle from the centres of the eyes, so a shift of one eye
        // needs its white and pupil moved together.
        svg.Circle(136, 128, 14, Ink);
        svg.Circle(264, 128, 14, Ink);
        svg.Path("M150 215 Q200 250 250 215", "none").Stroke(Ink, 7);
        (double X, double Y)[] places = [(200, 300), (140, 290), (260, 290)];
        // One spot takes the middle place and three take all of them. Two skip the middle, using
        // places[1] and places[2], so that they stay symmetrical at x = 140 and 260.
        foreach (var (x, y) in places.Take(spots).Select((p, i) => spots == 2 ? places[i + 1] : p))
            svg.Circle(x, y, 22, "#1F6E2A");
        return svg;
    }

    /// <summary>A drop whose tip points up, right, down or left.</summary>
    private static Svg Drop(double turn)
    {
        var svg = Canvas();
        // SVG turns clockwise for positive angles, so 90 carries the tip from (200, 35) to (365,
        // 200), pointing right. The highlight is in the same group and turns along.
        var group = svg.Group().Rotate(turn, Mid, Mid);
        group.Path(
            "M200 35 C240 110 310 170 310 240 C310 305 260 350 200 350 C140 350 90 305 90 240 C90 170 160 110 200 35Z",
            "#2F8FE0"
        );
        group.Path(
            "M200 50 C236 118 296 174 296 238 C296 296 252 334 200 334 C148 334 104 296 104 238 C104 174 164 118 200 50Z",
            svg.Radial("#9ED6FF", "#3FA8E8")
        );
        group.Ellipse(160, 250, 18, 40, "#FFFFFF").Opacity(0.6).Rotate(20, 160, 250);
        return svg;
    }

    /// <summary>A crab with both claws up, only the left, only the right, or neither.</summary>
    private static Svg Crab(bool leftUp, bool rightUp)
    {
        var svg = Canvas();
        Shadow(svg, 345, 140);
        const string red = "#E8532E";
        const string dark = "#B83A1E";
        for (var i = 0; i < 3; i++)
        {
            // The three legs on a side start 16 apart and end 22 apart, which fans them out.
            svg.Line(140, 260 + 16 * i, 70, 300 + 22 * i, dark, 12).Set("stroke-linecap", "round");
            svg.Line(260, 260 + 16 * i, 330, 300 + 22 * i, dark, 12).Set("stroke-linecap", "round");
        }
        Claw(svg, 140, 225, left: true, leftUp);
        Claw(svg, 260, 225, left: false, rightUp);
        // Painted after the legs and claws so that the body hides where they join it.
        svg.Ellipse(Mid, 260, 110, 70, red);
        svg.Line(175, 200, 170, 160, dark, 8);
        svg.Line(225, 200, 230, 160, dark, 8);
        svg.Circle(170, 155, 16, "#FFFFFF");
        svg.Circle(230, 155, 16, "#FFFFFF");
        svg.Circle(170, 157, 8, Ink);
        svg.Circle(230, 157, 8, Ink);
        svg.Path("M180 280 Q200 295 220 280", "none").Stroke(Ink, 6);
        return svg;

        static void Claw(Svg svg, double x, double y, bool left, bool up)
        {
            var side = left ? -1 : 1;
            // Left and right are the viewer's. The left claw from (140, 225) goes to (55, 95) when
            // raised and to (50, 270) when lowered; the right one mirrors it.
            var (cx, cy) = up ? (x + side * 85, y - 130) : (x + side * 90, y + 45);
            svg.Line(x, y, cx, cy, "#B83A1E", 18).Set("stroke-linecap", "round");
            svg.Circle(cx, cy, 34, "#E8532E");
            // The white disc sits near the claw's rim, at the top when raised and on the outer
            // side when lowered, so the opening follows the pose.
            var notch = up ? (cx, cy - 30) : (cx + side * 30, cy);
            svg.Circle(notch.Item1, notch.Item2, 14, "#FFFFFF");
        }
    }

    /// <summary>A hexagon with a yellow dot in one of its six corners, from the top round clockwise.</summary>
    private static Svg Hexagon(int corner)
    {
        var svg = Canvas();
        // Corner i lies 60 * i degrees clockwise from the top at radius 165, so corner 1 is at
        // about (343, 118). The caller's corner must be 0 to 5, since it indexes this array.
        var points = Enumerable
            .Range(0, 6)
            .Select(i => (Mid + 165 * Math.Sin(Math.PI / 3 * i), Mid - 165 * Math.Cos(Math.PI / 3 * i)))
            .ToArray();
        svg.Polygon(points, "#6545D6");
        // Pulling the corners a tenth of the way to the middle leaves the darker hexagon showing
        // as an even rim.
        svg.Polygon(points.Select(p => (Mid + (p.Item1 - Mid) * 0.9, Mid + (p.Item2 - Mid) * 0.9)), "#8C6BFF");
        var (x, y) = points[corner];
        // The dot lies on the line from the middle to its corner, about 102 out, so for corner 0
        // it is centred near (200, 98), inside the hexagon.
        svg.Circle(Mid + (x - Mid) * 0.62, Mid + (y - Mid) * 0.62, 36, "#FFC21F").Stroke("#FFFFFF", 6);
        return svg;
    }

    /// <summary>A triangle pointing up, right, down or left.</summary>
    private static Svg Triangle(double turn)
    {
        var svg = Canvas();
        // The turn is about the canvas middle, not the triangle's own centre. Its farthest corner
        // is about 196 away, under half the canvas side, so no turn pushes it off the edge.
        var group = svg.Group().Rotate(turn, Mid, Mid);
        group.Polygon([(200, 40), (355, 320), (45, 320)], "#1F8A7A");
        group.Polygon([(200, 68), (330, 304), (70, 304)], "#35C2A8");
        group.Circle(200, 230, 20, "#FFFFFF");
        return svg;
    }

    /// <summary>A ring of six coloured dots, turned on by one place for each next picture.</summary>
    private static Svg DotRing(int step)
    {
        var svg = Canvas();
        svg.Circle(Mid, Mid, 175, "#F1ECE4");
        svg.Circle(Mid, Mid, 130, "none").Stroke("#D8CFC2", 10);
        for (var i = 0; i < 6; i++)
        {
            // Colour i sits at place i + step, so step 1 moves the first colour from the top to 60
            // degrees clockwise. The order round the ring stays the same, and a step of 6 would
            // repeat step 0.
            var a = Math.PI / 3 * (i + step);
            svg.Circle(Mid + 130 * Math.Sin(a), Mid - 130 * Math.Cos(a), 38, Colors[i]).Stroke("#FFFFFF", 6);
        }
        return svg;
    }
}
