namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the gears (three colours of the large gear, the small gear, and the last gear's right and wrong looks), the
/// question mark, the arrows that curve round the driving gear, the buttons' turning arrows, the workshop, and the
/// start screen, icon and how-to-play pages, which put a chain together as the game does.
/// </summary>
static class Game104Art
{
    const string Sun = "#FFCC33";
    const string Teal = "#10B3C8";
    const string Blue = "#3A66F2";
    const string Violet = "#A050EA";
    const string Navy = "#253673";
    const string Go = "#35B356";
    const string Stop = "#FF6B5E";

    // As the game measures its gears: the large one has 25 teeth, the small one 10, at the same tooth size.
    const double LargePitch = 130;
    const double SmallPitch = 52;
    const double ToothReach = 12;
    const int LargeTeeth = 25;
    const int SmallTeeth = 10;
    const double ArrowReach = 36;

    [Generator]
    static void Gears(Pack pack)
    {
        foreach (var (name, color) in new[] { ("gear-blue", Blue), ("gear-violet", Violet), ("gear-teal", Teal) })
            pack.Picture(name, Gear(color, isSmall: false));
        pack.Picture("_small-gear", Gear(Sun, isSmall: true));
        pack.Picture("gear-right", Gear(Go, isSmall: false));
        pack.Picture("gear-wrong", Gear(Stop, isSmall: false));
        pack.Picture("small-gear-right", Gear(Go, isSmall: true));
        pack.Picture("small-gear-wrong", Gear(Stop, isSmall: true));

        var question = new Svg(104, 104);
        question.Circle(52, 52, 50, "#FFFFFF");
        question.Circle(52, 52, 50, "none").Stroke(Navy, 5);
        question.Text("?", 52, 53, 70, Navy);
        pack.Picture("question", question);

        pack.Picture("arrow-clockwise", TurnArrow(isClockwise: true));
        pack.Picture("arrow-anticlockwise", TurnArrow(isClockwise: false));
        pack.Picture("button-clockwise", ButtonArrow(isClockwise: true));
        pack.Picture("button-anticlockwise", ButtonArrow(isClockwise: false));
    }

    /// <summary>A gear as large as its teeth reach, its first tooth pointing right, with spokes or a hub.</summary>
    static Svg Gear(string color, bool isSmall)
    {
        var pitch = isSmall ? SmallPitch : LargePitch;
        var teeth = isSmall ? SmallTeeth : LargeTeeth;
        var outer = pitch + ToothReach;
        var size = 2 * outer + 2;
        var svg = new Svg(size, size);
        var c = size / 2;
        svg.Polygon(Outline(c, pitch, teeth, 0), Svg.Darker(color, 0.3));
        svg.Polygon(
            Outline(c, pitch, teeth, 3.5),
            svg.Radial(Svg.Lighter(color, 0.35), color, Svg.Darker(color, 0.12))
        );
        var root = pitch - ToothReach;
        svg.Circle(c, c, root * 0.78, "none").Stroke(Svg.Darker(color, 0.18), isSmall ? 4 : 6).Opacity(0.6);
        if (!isSmall)
        {
            for (var k = 0; k < 5; k++)
            {
                var angle = (90 + 72 * k) * Math.PI / 180;
                var (x, y) = (c + root * 0.5 * Math.Cos(angle), c + root * 0.5 * Math.Sin(angle));
                svg.Circle(x, y, root * 0.17, Svg.Darker(color, 0.35));
                svg.Circle(x, y - 2, root * 0.15, Svg.Darker(color, 0.22));
            }
        }
        var hub = isSmall ? 17 : 26;
        svg.Circle(c, c, hub, Svg.Lighter(color, 0.75));
        svg.Circle(c, c, hub, "none").Stroke(Svg.Darker(color, 0.35), 4);
        svg.Circle(c, c, hub * 0.38, Svg.Darker(color, 0.45));
        return svg;
    }

    /// <summary>The outline of the teeth round a middle, drawn <paramref name="inset"/> units inside it.</summary>
    static List<(double X, double Y)> Outline(double c, double pitch, int teeth, double inset)
    {
        var (tip, root) = (pitch + ToothReach - inset, pitch - ToothReach - inset);
        var step = 2 * Math.PI / teeth;
        List<(double, double)> points = [];
        (double, double) At(double radius, double angle) =>
            (c + radius * Math.Cos(angle), c + radius * Math.Sin(angle));
        for (var k = 0; k < teeth; k++)
        {
            var middle = k * step;
            points.Add(At(root, middle - 0.5 * step));
            points.Add(At(root, middle - 0.27 * step));
            points.Add(At(tip, middle - 0.15 * step));
            points.Add(At(tip, middle + 0.15 * step));
            points.Add(At(root, middle + 0.27 * step));
        }
        return points;
    }

    /// <summary>
    /// An arrow that curves over the top of a large gear, a little outside its teeth; the game turns it to where the
    /// neighbours leave room and shrinks it round a small one.
    /// </summary>
    static Svg TurnArrow(bool isClockwise)
    {
        var half = LargePitch + ToothReach + ArrowReach;
        var svg = new Svg(2 * half, 2 * half);
        var radius = half - 20;
        var group = svg.Group();
        if (!isClockwise)
            group.Set("transform", $"translate({2 * half:0.###} 0) scale(-1 1)");
        Arc(group, half, half, radius, -150, -42, 24, Sun, 34);
        return svg;
    }

    /// <summary>The button's sign: an arrow nearly round a little gear.</summary>
    static Svg ButtonArrow(bool isClockwise)
    {
        var svg = new Svg(210, 210);
        svg.Use("art:_small-gear", 105 - 46, 105 - 46, 92, 92).Opacity(0.95);
        var group = svg.Group();
        if (!isClockwise)
            group.Set("transform", "translate(210 0) scale(-1 1)");
        Arc(group, 105, 105, 80, 50, 330, 18, "#FFFFFF", 30);
        return svg;
    }

    /// <summary>
    /// An arc from one angle to a larger one (degrees, y down, so that it runs clockwise on the screen), with a head at
    /// its end, outlined in navy.
    /// </summary>
    static void Arc(
        SvgNode svg,
        double cx,
        double cy,
        double radius,
        double from,
        double to,
        double width,
        string color,
        double head
    )
    {
        double R(double degrees) => degrees * Math.PI / 180;
        (double X, double Y) At(double r, double degrees) =>
            (cx + r * Math.Cos(R(degrees)), cy + r * Math.Sin(R(degrees)));
        // The line stops where the head begins; the head's tip lies a little further along the circle.
        var headDegrees = head / radius * 180 / Math.PI;
        var lineEnd = to - headDegrees * 0.55;
        var (sx, sy) = At(radius, from);
        var (ex, ey) = At(radius, lineEnd);
        var large = lineEnd - from > 180 ? 1 : 0;
        var path = $"M{sx:0.##} {sy:0.##} A{radius:0.##} {radius:0.##} 0 {large} 1 {ex:0.##} {ey:0.##}";
        (double X, double Y)[] tip =
        [
            At(radius, to + headDegrees * 0.45),
            At(radius + head * 0.75, lineEnd),
            At(radius - head * 0.75, lineEnd),
        ];
        svg.Path(path).Stroke(Navy, width + 10);
        svg.Polygon(tip, Navy).Stroke(Navy, 10);
        svg.Path(path).Stroke(color, width);
        svg.Polygon(tip, color).Stroke(color, 2);
    }

    [Generator]
    static void Scene(Pack pack)
    {
        var room = new Svg(1080, 1920);
        room.Set("quality", 80);
        // The far wall with a window, a clock and a shelf, above the pegboard where the chains hang.
        room.Rect(0, 0, 1080, 1920, room.Gradient("#F7E9CF", "#EED8B2"));
        for (var x = 0; x < 1080; x += 120)
            room.Rect(x, 0, 4, 1650, "#E2C797").Opacity(0.5);
        room.Rect(70, 90, 300, 330, "#8A5A3C", 22);
        room.Rect(88, 108, 264, 294, room.Gradient("#BFE6FF", "#E9F7FF"), 14);
        room.Use("part:hills", 88, 300, 264).Set("color", "#8CCB8C");
        room.Rect(214, 108, 12, 294, "#8A5A3C");
        room.Rect(88, 250, 264, 12, "#8A5A3C");
        room.Place("lib:mantelpiece-clock", 880, 170, 170);
        room.Rect(620, 300, 420, 22, "#9A6A45", 8);
        room.Place("lib:toolbox", 700, 250, 110);
        room.Place("lib:potted-plant", 980, 235, 110);
        // The pegboard.
        room.Rect(14, 470, 1052, 1160, "#B98A5E", 44);
        room.Rect(24, 476, 1032, 1140, room.Gradient("#FFF8EC", "#F6E8CF"), 38);
        for (var y = 520; y < 1600; y += 70)
        for (var x = 64; x < 1040; x += 70)
            room.Circle(x, y, 5, "#E6D2AE");
        foreach (var (x, y) in new[] { (52.0, 504.0), (1028.0, 504.0), (52.0, 1588.0), (1028.0, 1588.0) })
        {
            room.Circle(x, y, 11, "#C9B08A");
            room.Circle(x, y - 1, 7, "#EFE2C9");
        }
        // The workbench at the front, with a few tools beside the buttons.
        room.Rect(0, 1640, 1080, 280, room.Gradient("#C98C55", "#9E6534"));
        room.Rect(0, 1636, 1080, 22, "#DDA36B");
        for (var y = 1700; y < 1920; y += 70)
            room.Rect(0, y, 1080, 3, "#8E5A2E").Opacity(0.35);
        room.Place("lib:screwdriver", 62, 1700, 90).Rotate(-20, 62, 1700);
        room.Place("lib:nut-and-bolt", 1020, 1880, 80);
        room.Place("lib:wrench", 1020, 1700, 90);
        pack.Picture("background", room);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        Chain(start, 540 - 260, 1290, 1);
        Buttons(start, 1760);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        icon.Use("art:gear-blue", 8, 40, 150, 150);
        icon.Use("art:gear-teal", 8 + 136, 40 + 20, 104, 104);
        icon.Use("art:arrow-clockwise", -12, 20, 190, 190);
        pack.Picture("icon", icon);

        var look = Page();
        Chain(look, 450 - 260 * 0.8, 470, 0.8);
        pack.Picture("htp-1", look);

        var tap = Page();
        Chain(tap, 450 - 260 * 0.8, 380, 0.8);
        Buttons(tap, 760, scale: 0.6, middle: 450);
        tap.Place("art:theme/hand", 450 + 150 * 0.6 + 40, 800, 150);
        pack.Picture("htp-2", tap);
    }

    /// <summary>Three large gears in a row, the first turning clockwise, the last asked about.</summary>
    static void Chain(Svg svg, double x, double y, double scale)
    {
        var size = (2 * (LargePitch + ToothReach) + 2) * scale;
        var step = 2 * LargePitch * scale;
        string[] looks = ["art:gear-blue", "art:gear-violet", "art:gear-teal"];
        for (var i = 0; i < 3; i++)
        {
            var cx = x + i * step;
            // Each gear turns by half a tooth against the one before, so that the teeth fall into each other.
            svg.Place(looks[i], cx, y, size).Rotate(i % 2 * 180.0 / LargeTeeth, cx, y);
        }
        var arrow = 2 * (LargePitch + ToothReach + ArrowReach) * scale;
        svg.Place("art:arrow-clockwise", x, y, arrow);
        svg.Place("art:question", x + 2 * step, y, 104 * scale);
    }

    /// <summary>The two buttons: the other way on the left, clockwise on the right.</summary>
    static void Buttons(Svg svg, double y, double scale = 1, double middle = 540)
    {
        foreach (var (side, look) in new[] { (-1, "art:button-anticlockwise"), (1, "art:button-clockwise") })
        {
            var x = middle + side * 250 * scale;
            svg.Slab(x, y, 320 * scale, 270 * scale, "#3D8BFF", 36 * scale);
            svg.Place(look, x, y, 210 * scale);
        }
    }

    /// <summary>A page of the workshop's pegboard.</summary>
    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -560, 1080, 1920);
        return svg;
    }
}
