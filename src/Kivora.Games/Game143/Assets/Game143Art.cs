/*
 * Draws SVG pictures and hands them to the pack by name. Pictures drives it all: it draws the
 * balloons, burst frames, arrow, launcher and sky from plain shapes, then composes the start
 * screen, icon and how-to-play pages by using those pictures again under "art:" plus their name,
 * so a renamed picture must be renamed there too. Balloon looks up its colour and pattern in the
 * table and leaves the marks to Mark, while Star supplies points to both Mark and Burst. Within a
 * drawing, later shapes cover earlier ones, so the order of the calls matters.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the twelve balloons, each in its colour and with its own pattern, so that the colours that lie close (the two
/// yellows, the three greens, the two blues) also differ in their marks; the burst's frames, the arrow and its
/// launcher, the fairground sky, and the start screen, icon and how-to-play pages.
/// </summary>
static class Game143Art
{
    /// <summary>
    /// Mark has a case for each pattern but Plain; a new pattern without a case there would leave
    /// its balloon unmarked.
    /// </summary>
    enum Pattern
    {
        Plain,
        Dots,
        Stars,
        Stripes,
        Diamonds,
        Zigzag,
    }

    /// <summary>The colours, by number from 1, as the game's table has them, with their patterns.</summary>
    static readonly (string Color, Pattern Pattern)[] Balloons =
    [
        ("#FF0000", Pattern.Plain),
        ("#66B821", Pattern.Dots),
        ("#FFCC00", Pattern.Stars),
        ("#4AA3BF", Pattern.Stripes),
        ("#FF6600", Pattern.Diamonds),
        ("#7600FF", Pattern.Zigzag),
        ("#FF6699", Pattern.Dots),
        ("#00CC99", Pattern.Stripes),
        ("#FFFF00", Pattern.Plain),
        ("#006600", Pattern.Zigzag),
        ("#993300", Pattern.Plain),
        ("#0066FF", Pattern.Dots),
    ];

    /// <summary>
    /// The body's ellipse spans x 5 to 165 and y 0 to 180, which leaves the lowest 70 units for the
    /// knot and string. The marks use literal coordinates made for this size, so they do not follow
    /// a change here.
    /// </summary>
    const double Width = 170;
    const double Height = 250;
    const double BodyX = 85;
    const double BodyY = 90;
    const double BodyRx = 80;
    const double BodyRy = 90;

    [Generator]
    static void Pictures(Pack pack)
    {
        for (var color = 1; color <= Balloons.Length; color++)
            pack.Picture($"balloon-{color}", Balloon(color));
        for (var frame = 1; frame <= 5; frame++)
            pack.Picture($"baloon-burst-{frame}", Burst(frame));
        pack.Picture("arrow", Arrow());
        pack.Picture("launcher", Launcher());
        pack.Picture("background", Sky());

        // A second, fresh sky: the balloons and arrow added to it stay out of the background
        // picture.
        var start = Sky();
        // Centres 290 apart leave 40 between pictures 250 high. The body's middle lies 90 below a
        // picture's top, so balloon 3's is at 1490 - 125 + 90 = 1455, level with the arrow's shaft
        // at 1405 + 45 = 1450.
        foreach (var (color, y) in new[] { (7, 1780.0), (3, 1490.0), (12, 1200.0) })
            start.Use($"art:balloon-{color}", 410 - Width / 2, y - Height / 2, Width, Height);
        start.Use("art:launcher", 850, 1430, 220, 300);
        start.Use("art:arrow", 640, 1405, 300, 90);
        start.Circle(930, 1100, 92, "#FFFFFF");
        // The disc shows balloon 3, the same one the arrow points at. Its 120 x 176 keeps the
        // 170:250 shape, as the other balloon sizes below do.
        start.Use("art:balloon-3", 930 - 60, 1100 - 95, 120, 176);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        icon.Use("art:balloon-12", 20, 20, 110, 162);
        icon.Use("art:balloon-3", 110, 40, 110, 162);
        icon.Use("art:arrow", 40, 150, 190, 57);
        pack.Picture("icon", icon);

        var target = Page();
        // The balloon's farthest corner is about 233 from the disc's centre, so the whole picture
        // fits inside the radius of 260.
        target.Circle(450, 420, 260, "#FFFFFF");
        target.Use("art:balloon-3", 450 - 120, 420 - 200, 240, 353);
        pack.Picture("htp-1", target);

        var shoot = Page();
        foreach (var (color, y) in new[] { (7, 820.0), (3, 500.0), (12, 180.0) })
            shoot.Use($"art:balloon-{color}", 300 - Width / 2, y - Height / 2, Width, Height);
        shoot.Use("art:launcher", 720, 420, 180, 245);
        shoot.Use("art:arrow", 520, 440, 260, 78);
        shoot.Place("art:theme/hand", 700, 560, 150);
        pack.Picture("htp-2", shoot);
    }

    /// <summary>
    /// Numbers run from 1 to the table's length, and one outside that range throws at the lookup.
    /// String and knot are drawn before the body, which then covers the knot's tip.
    /// </summary>
    static Svg Balloon(int number)
    {
        var (color, pattern) = Balloons[number - 1];
        var svg = new Svg(Width, Height);
        svg.Path($"M{BodyX} {BodyY + BodyRy + 8} C{BodyX - 18} 215 {BodyX + 20} 225 {BodyX - 4} {Height}", "none")
            .Stroke("#5B6690", 4);
        // The tip at y 176 reaches 4 units under the body's lower edge at 180, so no gap shows
        // between them.
        svg.Path(
            $"M{BodyX - 10} {BodyY + BodyRy + 12} L{BodyX + 10} {BodyY + BodyRy + 12} L{BodyX} {BodyY + BodyRy - 4} Z",
            Svg.Darker(color, 0.2)
        );
        svg.Ellipse(BodyX, BodyY, BodyRx, BodyRy, svg.Radial(Svg.Lighter(color, 0.35), color, Svg.Darker(color, 0.22)));
        // Stripes and zigzags run the picture's full width, and the lower diamonds' bottom tips at
        // y 170 cross the outline; the clip cuts them all to the body's ellipse.
        var clip = svg.Clip(inside => inside.Ellipse(BodyX, BodyY, BodyRx, BodyRy, "#FFFFFF"));
        Mark(svg.Group().Set("clip-path", clip).Opacity(0.55), pattern);
        svg.Ellipse(BodyX - 32, BodyY - 44, 18, 28, "#FFFFFF").Opacity(0.55).Rotate(-25, BodyX - 32, BodyY - 44);
        return svg;
    }

    /// <summary>
    /// Adds white marks to the group it is given; the caller has already set the clip and the
    /// opacity on that group.
    /// </summary>
    static void Mark(SvgNode group, Pattern pattern)
    {
        const string Ink = "#FFFFFF";
        switch (pattern)
        {
            case Pattern.Dots:
                foreach (
                    var (x, y) in new[]
                    {
                        (50.0, 50.0),
                        (115.0, 60.0),
                        (80.0, 110.0),
                        (35.0, 130.0),
                        (130.0, 135.0),
                        (85.0, 20.0),
                    }
                )
                    group.Circle(x, y, 13, Ink);
                break;
            case Pattern.Stars:
                foreach (var (x, y, r) in new[] { (55.0, 60.0, 22.0), (120.0, 95.0, 20.0), (70.0, 140.0, 18.0) })
                    group.Polygon(Star(x, y, r), Ink);
                break;
            case Pattern.Stripes:
                foreach (var y in new[] { 40.0, 90.0, 140.0 })
                    group.Rect(0, y - 11, Width, 22, Ink);
                break;
            case Pattern.Diamonds:
                foreach (
                    var (x, y) in new[] { (50.0, 55.0), (118.0, 55.0), (85.0, 110.0), (45.0, 150.0), (125.0, 150.0) }
                )
                    group.Polygon([(x, y - 20), (x + 14, y), (x, y + 20), (x - 14, y)], Ink);
                break;
            case Pattern.Zigzag:
                foreach (var y in new[] { 60.0, 120.0 })
                    group
                        .Path($"M0 {y} L28 {y - 22} L56 {y} L84 {y - 22} L112 {y} L140 {y - 22} L170 {y}", "none")
                        .Stroke(Ink, 14);
                break;
        }
    }

    /// <summary>
    /// Ten points alternate between the full radius and 0.45 of it, which gives five tips. Starting
    /// at minus a quarter turn puts the first tip straight up, as y grows downwards: for radius 22
    /// it is at (x, y - 22).
    /// </summary>
    static IEnumerable<(double X, double Y)> Star(double x, double y, double radius) =>
        Enumerable
            .Range(0, 10)
            .Select(i =>
            {
                var angle = Math.PI / 5 * i - Math.PI / 2;
                var r = i % 2 == 0 ? radius : radius * 0.45;
                return (x + Math.Cos(angle) * r, y + Math.Sin(angle) * r);
            });

    /// <summary>A burst in white, tinted by the game with the balloon's colour: shreds that fly out and fade.</summary>
    static Svg Burst(int frame)
    {
        var svg = new Svg(250, 250);
        // From frame 1 to 5 the shreds move out from 48 to 120 units, fade from 1 to 0.28 and
        // shrink from radius 22 to 14, while the ring turns 0.1 radians a frame.
        var spread = 30 + frame * 18;
        var fade = 1 - (frame - 1) * 0.18;
        for (var i = 0; i < 9; i++)
        {
            var angle = 2 * Math.PI * i / 9 + frame * 0.1;
            var (x, y) = (125 + Math.Cos(angle) * spread, 125 + Math.Sin(angle) * spread);
            svg.Polygon(Star(x, y, 24 - frame * 2), "#FFFFFF").Opacity(fade);
        }
        // A flash at the centre, radius 50 and then 30, that is gone from frame 3 on.
        if (frame <= 2)
            svg.Circle(125, 125, 70 - frame * 20, "#FFFFFF").Opacity(0.8);
        return svg;
    }

    /// <summary>An arrow pointing left: a steel head, a wooden shaft and red and white feathers.</summary>
    static Svg Arrow()
    {
        var svg = new Svg(300, 90);
        svg.Rect(50, 34, 210, 22, svg.Gradient("#E0AA70", "#A8693A"), 11);
        // The head's notch at x 62 lies over the shaft's start at 50, hiding the shaft's end. The
        // tip touches the picture's left edge, and the upper feather is violet, the lower one
        // amber.
        svg.Path("M0 45 L74 4 L62 45 L74 86 Z", svg.Gradient("#F4F6FB", "#8F9AB8"));
        svg.Path("M220 45 L300 2 L286 45 Z", "#8C6BFF");
        svg.Path("M220 45 L300 88 L286 45 Z", "#FFC83D");
        return svg;
    }

    /// <summary>The stand on which an arrow waits, a wooden post with a cradle.</summary>
    static Svg Launcher()
    {
        var svg = new Svg(220, 300);
        svg.Ellipse(110, 288, 90, 12, "#000000").Opacity(0.15);
        svg.Rect(92, 110, 36, 180, svg.Gradient("#C8844A", "#8E5528"), 12);
        // The cradle is drawn over the post: at x 110 its band runs from y 110 to 136 and so hides
        // the post's top.
        svg.Path("M20 70 Q110 150 200 70 L200 96 Q110 176 20 96 Z", "#8C6BFF");
        svg.Ellipse(110, 120, 30, 16, "#6545D6");
        return svg;
    }

    /// <summary>A fairground under a sky: a big wheel and a tent far off, bunting in the middle, a fence at the front.</summary>
    static Svg Sky()
    {
        var svg = new Svg(1080, 1920);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#7CC8FF", "#B8E3FF", "#E8F6FF"), 0);
        svg.Use("part:cloud", 600, 420, 280).Opacity(0.9);
        svg.Use("part:cloud", 60, 760, 220).Opacity(0.8);
        svg.Use("part:cloud", 700, 1050, 200).Opacity(0.7);
        // The far ground goes in before the wheel and tent, and the near ground after them, so the
        // near one can cover their feet but not the fence.
        svg.Path("M0 1500 C220 1440 420 1470 620 1450 C820 1430 960 1460 1080 1450 L1080 1920 L0 1920 Z", "#BFE3A5");
        svg.Place("lib:ferris-wheel", 150, 1420, 300).Opacity(0.9);
        svg.Place("lib:circus-tent", 900, 1530, 220);
        // Bunting strung across the sky, above the arrow's path.
        svg.Path("M0 880 Q540 960 1080 880", "none").Stroke("#5B6690", 4);
        string[] flags = ["#FFC83D", "#3D8BFF", "#8C6BFF", "#FF9D3D", "#2FB5C9", "#E86AC0"];
        // Fourteen flags, 76 apart, run from x 40 to 1028; their six colours repeat in order.
        for (var i = 0; i < 14; i++)
        {
            var x = 40 + i * 76.0;
            var y = 880 + 80 * (1 - Math.Pow((x - 540) / 540, 2)) * 0.95;
            svg.Path($"M{x - 24:0} {y - 4:0} L{x + 24:0} {y - 4:0} L{x:0} {y + 44:0} Z", flags[i % flags.Length]);
        }
        svg.Path("M0 1640 C300 1600 760 1620 1080 1650 L1080 1920 L0 1920 Z", "#8CCB62");
        // Seventeen posts, the last from x 1034 to 1054, with the rail laid across them
        // afterwards.
        for (var x = 10; x < 1080; x += 64)
            svg.Rect(x, 1700, 20, 90, "#FFFFFF", 8);
        svg.Rect(0, 1722, 1080, 14, "#E8ECF5", 6);
        svg.Place("lib:carousel-horse", 980, 1820, 150);
        // A popcorn cup, not a balloon: the only balloons on the fairground are the ones in play.
        svg.Place("lib:popcorn", 90, 1780, 130);
        return svg;
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        // The offset shows the background's x 90 to 990 and y 800 to 1700: the bunting is in view
        // near the top, and the fence, which starts at 1700, falls just below the page.
        svg.Use("art:background", -90, -800, 1080, 1920);
        return svg;
    }
}
