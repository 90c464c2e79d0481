/*
 * Draws the pictures of the launcher game as vector art and packs them by name. Pieces() makes the
 * separate parts: launcher, arrow, lantern, dial, glow and flame frames. Scene() paints the meadow
 * and then composes the start screen, the icon and two help pages from those parts, which it
 * refers to with the prefix "art:". SmallBoard() is the shared arrangement for the start screen
 * and help pages, so a change in a part's size has to be matched by the offsets there.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the launcher and its burning arrows, the paper lanterns of the ring and their flames, the dial of degrees
/// under the launcher, the evening meadow behind them, and the pictures that show the game before it starts.
/// </summary>
static class Game120Art
{
    const string Ink = "#23305A";
    const string Wood = "#B9793F";
    const string DarkWood = "#8A5428";
    const string Gold = "#FFC83D";
    /// <summary>
    /// Sets how many frames are packed and also the cycle in Flame(), whose lean is centred on
    /// frame 2. Another count needs a new look at that sum.
    /// </summary>
    const int Frames = 3;
    /// <summary>
    /// The distance from the launcher's middle to a lantern's, before the board's scale. It clears
    /// the dial, whose radius is 300 at the same scale.
    /// </summary>
    const double Ring = 400;

    static readonly string[] LanternColors =
    [
        PieceColors.Hex(PieceColors.Blue),
        PieceColors.Hex(PieceColors.Violet),
        PieceColors.Hex(PieceColors.Teal),
        PieceColors.Hex(PieceColors.Magenta),
    ];

    [Generator]
    static void Pieces(Pack pack)
    {
        pack.Picture("launcher", Launcher(pressed: false));
        pack.Picture("launcher-pressed", Launcher(pressed: true));
        pack.Picture("arrow", Arrow());
        pack.Picture("lantern", Lantern(PieceColors.Hex(PieceColors.Sun)));
        pack.Picture("dial", Dial());
        var glow = new Svg(300, 300);
        glow.Circle(150, 150, 150, glow.Radial("#FFF3B0", "#FFC83D", "#FFC83D")).Opacity(0.45);
        pack.Picture("glow", glow);
        for (var frame = 1; frame <= Frames; frame++)
        {
            // The two sets share one drawing and differ only in size.
            pack.Picture($"flame-{frame}", Flame(62, 84, frame));
            pack.Picture($"torch-{frame}", Flame(70, 90, frame));
            var tip = new Svg(66, 52);
            // The arrow's flame grows from 40 to 46 to 52 over the frames and gets a little
            // fatter, while its root stays at x 4, so it flickers without coming loose.
            var length = 34 + 6 * frame;
            tip.Path(
                $"M4 22 Q{length * 0.4} {6 - frame} {length} 22 Q{length * 0.4} {38 + frame} 4 22 Z",
                tip.Gradient(Gold, "#FF9F43")
            );
            tip.Path($"M8 22 Q{length * 0.35} 14 {length * 0.7} 22 Q{length * 0.35} 30 8 22 Z", "#FFF3B0");
            pack.Picture($"arrow-flame-{frame}", tip);
        }
    }

    /// <summary>A flame that flickers from frame to frame: taller, then leaning, then short.</summary>
    static Svg Flame(double width, double height, int frame)
    {
        var svg = new Svg(width, height);
        // Frame 1 leans left by 8 percent of the width, frame 2 stands upright and frame 3 leans
        // right.
        var lean = (frame - 2) * width * 0.08;
        // The tip lies at 16, 4 and 10 percent of the height in frames 1, 2 and 3, so frame 2 is
        // the tallest. At a height of 84 that is about 13, 3 and 8 from the top.
        var top = height * (0.04 + 0.06 * ((frame + 1) % Frames));
        var (mid, bottom) = (width / 2, height * 0.96);
        // The foot is the same in all frames; only the tip moves, so the flame seems fixed to its
        // wick.
        svg.Path(
            $"M{mid + lean} {top} C{width * 0.98} {height * 0.45} {width * 0.92} {bottom} {mid} {bottom} "
                + $"C{width * 0.08} {bottom} {width * 0.02} {height * 0.45} {mid + lean} {top} Z",
            svg.Gradient(Gold, "#FF9F43")
        );
        // The pale core leans half as far as the flame and starts at a fixed 40 percent of the
        // height, which keeps it inside the outer shape.
        svg.Path(
            $"M{mid + lean * 0.5} {height * 0.4} C{width * 0.78} {height * 0.62} {width * 0.72} {bottom - 4} {mid} {bottom - 4} "
                + $"C{width * 0.28} {bottom - 4} {width * 0.22} {height * 0.62} {mid + lean * 0.5} {height * 0.4} Z",
            "#FFF3B0"
        );
        return svg;
    }

    /// <summary>The launcher seen from above, pointing right: a round wooden turret with a bow across its front.</summary>
    static Svg Launcher(bool pressed)
    {
        // The turret's middle is the picture's middle, 150 by 150, so the launcher can be turned
        // about that point without wandering.
        var svg = new Svg(300, 300);
        svg.Circle(150, 158, 118, "#000000").Opacity(0.18);
        svg.Circle(150, 150, 116, svg.Radial("#D99A5B", Wood, DarkWood));
        svg.Circle(150, 150, 86, "none").Stroke(DarkWood, 6).Opacity(0.5);
        // The stock along the heading, and its grip at the back.
        svg.Rect(70, 136, 180, 28, svg.Gradient("#7A4A2A", "#5C3620"), 14);
        svg.Circle(82, 150, 20, "#5C3620");
        // The bow's limbs, bent further when drawn.
        var bend = pressed ? 70 : 40;
        // The limbs' ends stay at x 230, and only the control points move, from 242 to 251, which
        // curves the bow more when pressed.
        var limbs = $"M230 30 Q{230 + bend * 0.3} 90 {236} 150 Q{230 + bend * 0.3} 210 230 270";
        svg.Path(limbs).Stroke("#4B2E1A", 22);
        // The lighter stroke is 8 narrower than the one beneath, which leaves a dark edge of 4 on
        // either side.
        svg.Path(limbs).Stroke("#A05A2C", 14);
        var tipX = 230 - (pressed ? 26 : 0);
        // At rest the string runs nearly straight, at 222; pressed, it is pulled back to 120,
        // behind the turret's middle.
        var nock = pressed ? 120 : 222;
        svg.Path($"M{tipX} 34 L{nock} 150 L{tipX} 266").Stroke("#F2E4C9", 5);
        svg.Circle(150, 150, 12, Gold);
        return svg;
    }

    /// <summary>An arrow pointing right, its fletching at the back.</summary>
    static Svg Arrow()
    {
        // Shaft, head and fletching mirror each other about y 27, half the height. SmallBoard()
        // relies on this to lay the arrow along the launcher's heading.
        var svg = new Svg(220, 54);
        svg.Rect(20, 23, 170, 8, "#8A5428", 4);
        svg.Path("M180 8 L220 27 L180 46 Z", "#C9D3EA");
        svg.Path("M180 8 L220 27 L196 27 Z", "#FFFFFF").Opacity(0.6);
        svg.Path("M0 6 L44 23 L30 27 L0 17 Z", PieceColors.Hex(PieceColors.Violet));
        svg.Path("M0 48 L44 31 L30 27 L0 37 Z", PieceColors.Hex(PieceColors.Violet));
        return svg;
    }

    /// <summary>A paper lantern with its handle, dark inside until its flame is lit.</summary>
    static Svg Lantern(string paper)
    {
        var svg = new Svg(150, 190);
        svg.Ellipse(75, 182, 44, 7, "#000000").Opacity(0.2);
        svg.Path("M58 14 Q75 -4 92 14").Stroke(Ink, 5);
        svg.Rect(52, 14, 46, 18, Ink, 6);
        svg.Ellipse(75, 98, 62, 70, svg.Radial(Svg.Lighter(paper, 0.45), paper, Svg.Darker(paper, 0.2)));
        // A quadratic curve goes only halfway to its control point, so the control is pushed out
        // beyond x. For 38 it is 4.7, and the rib then bulges to about 40; for 75 the rib is
        // straight.
        foreach (var x in new[] { 38.0, 56, 75, 94, 112 })
            svg.Path($"M75 30 Q{x + (x - 75) * 0.9} 98 75 166").Stroke(Svg.Darker(paper, 0.18), 3).Opacity(0.6);
        svg.Rect(52, 160, 46, 16, Ink, 6);
        svg.Ellipse(56, 74, 14, 22, "#FFFFFF").Opacity(0.45);
        return svg;
    }

    /// <summary>The dial of degrees under the launcher: a tick every 15 degrees, and the quarter turns named.</summary>
    static Svg Dial()
    {
        const double Size = 600;
        const double Middle = Size / 2;
        var svg = new Svg(Size, Size);
        svg.Circle(Middle, Middle, 296, "#FFFFFF").Opacity(0.78);
        svg.Circle(Middle, Middle, 296, "none").Stroke("#C9D3EA", 6);
        for (var degrees = 0; degrees < 360; degrees += 15)
        {
            var rad = degrees * Math.PI / 180;
            // Multiples of 90 are tested first, because they are multiples of 45 as well. Ticks
            // end at 222 alike, so a smaller inner radius makes a longer one: 44, 32 or 22.
            var (inner, width) =
                degrees % 90 == 0 ? (178.0, 8.0)
                : degrees % 45 == 0 ? (190.0, 6.0)
                : (200.0, 4.0);
            // The sine is subtracted because y grows downwards in the picture. So 0 degrees is
            // right and 90 is up, ending at 300 by 78, and the degrees run anticlockwise.
            svg.Line(
                    Middle + inner * Math.Cos(rad),
                    Middle - inner * Math.Sin(rad),
                    Middle + 222 * Math.Cos(rad),
                    Middle - 222 * Math.Sin(rad),
                    Ink,
                    width
                )
                .Opacity(degrees % 45 == 0 ? 0.85 : 0.45);
        }
        foreach (var degrees in new[] { 0, 90, 180, 270 })
        {
            var rad = degrees * Math.PI / 180;
            // A radius of 252 puts the names between the ticks' ends at 222 and the rim at 296.
            svg.Text($"{degrees}°", Middle + 252 * Math.Cos(rad), Middle - 252 * Math.Sin(rad), 44, Ink);
        }
        return svg;
    }

    [Generator]
    static void Scene(Pack pack)
    {
        // Later shapes cover earlier ones, so the scene is painted from the sky forward to the
        // grass.
        var meadow = new Svg(1080, 1920);
        meadow.Set("quality", 80);
        // Far: the evening sky with its first stars, and the hills under it.
        meadow.Rect(0, 0, 1080, 1920, meadow.Gradient("#3B3F9A", "#7B63C9", "#F29E7A", "#FFD7A0"));
        // The fixed seed gives the same stars on each run, so the background does not change from
        // one packing to the next.
        var random = new Random(120);
        for (var i = 0; i < 50; i++)
            meadow
                .Circle(
                    random.NextDouble() * 1080,
                    random.NextDouble() * 520,
                    1.5 + random.NextDouble() * 2.5,
                    "#FFFFFF"
                )
                .Opacity(0.4 + random.NextDouble() * 0.5);
        meadow.Place("lib:crescent-moon", 900, 300, 120).Opacity(0.9);
        meadow.Use("part:mountains", 0, 700, 1080).Set("color", "#8C7BC9").Opacity(0.8);
        meadow.Use("part:hills", 0, 960, 1080).Set("color", "#6FAF6A");
        // Middle: tents and trees at the meadow's edge.
        meadow.Rect(0, 1180, 1080, 740, meadow.Gradient("#7CC060", "#5DAF4A"));
        meadow.Place("lib:evergreen-tree", 90, 1080, 260);
        meadow.Place("lib:deciduous-tree", 1000, 1090, 250);
        meadow.Place("lib:camping", 190, 1230, 200).Opacity(0.95);
        // Near: grass along the bottom.
        for (var tuft = -20; tuft < 1080; tuft += 90)
            meadow.Use("part:grass", tuft, 1780 + tuft % 3 * 10, 110).Set("color", "#4E9E40");
        meadow.Place("lib:sunflower", 980, 1800, 150);
        pack.Picture("background", meadow);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        // The lantern at 90 degrees is lit because SmallBoard() aims the launcher straight up.
        SmallBoard(start, 540, 1460, 0.8, lit: 90);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        icon.Use("art:lantern", 150, 40, 90);
        icon.Place("art:flame-1", 195, 92, 36);
        // The launcher is 150 wide from 10 by 90, so 85 by 165 is its middle; the negative turn
        // raises its front towards the lantern.
        icon.Use("art:launcher", 10, 90, 150).Rotate(-35, 85, 165);
        pack.Picture("icon", icon);

        var aim = Page();
        // The first help page has no lantern lit and a hand below the launcher; the second shows
        // the same board after the hit.
        SmallBoard(aim, 450, 460, 0.85, lit: null);
        aim.Place("art:theme/hand", 450 + 60, 460 + 260, 170);
        pack.Picture("htp-1", aim);

        var hit = Page();
        SmallBoard(hit, 450, 460, 0.85, lit: 90);
        pack.Picture("htp-2", hit);
    }

    static Svg Page()
    {
        var page = new Svg(900, 900);
        // The page is a window of 900 by 900 onto the full background, showing x 90 to 990 and y
        // 480 to 1380. The offsets must change if the page's size does.
        page.Use("art:background", -90, -480, 1080, 1920);
        return page;
    }

    /// <summary>The dial, the launcher aiming up and six lanterns, one of them lit when <paramref name="lit"/> names it.</summary>
    static void SmallBoard(Svg svg, double x, double y, double scale, int? lit)
    {
        svg.Place("art:dial", x, y, 600 * scale);
        // A lantern lights only if its angle is in this list; with null, or an angle that is not
        // listed, all stay dark.
        foreach (var (i, degrees) in new[] { 0, 45, 90, 180, 225, 300 }.Index())
        {
            var rad = degrees * Math.PI / 180;
            var (cx, cy) = (x + Ring * scale * Math.Cos(rad), y - Ring * scale * Math.Sin(rad));
            // The glow goes in before the lantern and the flame after it, so one shines from
            // behind and the other burns in front.
            if (lit == degrees)
                svg.Place("art:glow", cx, cy - 10 * scale, 300 * scale);
            // Use() places by the top left corner, so half of the lantern's 150 by 190 is taken
            // off to centre it on the ring.
            svg.Use("art:lantern", cx - 75 * scale, cy - 95 * scale, 150 * scale);
            if (lit == degrees)
                svg.Place("art:flame-2", cx, cy + 22 * scale, 84 * scale);
        }
        // The launcher is drawn pointing right, and a turn of -90 about the board's middle points
        // it up.
        svg.Use("art:launcher", x - 150 * scale, y - 150 * scale, 300 * scale).Rotate(-90, x, y);
        // The arrow lies from 50 behind the middle to 170 ahead before the turn, so its tip stops
        // just short of the dial's longest ticks, which begin at 178.
        svg.Use("art:arrow", x - 50 * scale, y - 27 * scale, 220 * scale).Rotate(-90, x, y);
    }
}
