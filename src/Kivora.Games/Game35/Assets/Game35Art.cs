namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the four clock faces, each with all twelve numbers and the minute marks, the two hands that turn on the
/// faces, the slot lamps, and the pictures that show clocks: the icon, the start screen and the how-to-play pages.
/// </summary>
static class Game35Art
{
    const double Size = 300;
    const double Middle = Size / 2;
    const string Ink = "#23305A";
    const string HourHand = "#23305A";
    const string MinuteHand = "#3D8BFF";

    // The rim's colour and the dial's radius of each face; the dial is white and the numbers are dark on all.
    static readonly (string Rim, double Dial)[] Faces =
    [
        ("#3D8BFF", 124),
        ("#FF6B5E", 112),
        ("#35B356", 122),
        ("#FFC83D", 116),
    ];

    [Generator]
    static void Clocks(Pack pack)
    {
        foreach (var (index, _) in Faces.Index())
        {
            var svg = new Svg(Size, Size);
            Face(svg, svg.Group(), index);
            pack.Picture($"watch-{index + 1}", svg);
        }
        pack.Picture("hand-hour", Hand(30, 100, HourHand));
        pack.Picture("hand-minute", Hand(22, 140, MinuteHand));
        var cap = new Svg(36, 36);
        cap.Circle(18, 18, 17, Ink);
        cap.Circle(18, 18, 7, "#FFC83D");
        pack.Picture("hand-cap", cap);
        foreach (var (name, color) in new[] { ("orange", "#FF9F1C"), ("green", "#35B356"), ("red", "#FF6B5E") })
            pack.Picture($"lamp-{name}", Lamp(color));
    }

    [Generator]
    static void Showcases(Pack pack)
    {
        var icon = new Svg(256, 256);
        Clock(icon, 1, 128, 120, 230, hour: 3, minute: 0);
        Tile(icon, "03:00", 178, 206, 150, 80);
        pack.Picture("icon", icon);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        Clock(start, 0, 330, 760, 520, hour: 7, minute: 30);
        Clock(start, 2, 760, 1200, 400, hour: 3, minute: 0);
        Tile(start, "07:30", 760, 760, 320, 190);
        Tile(start, "03:00", 330, 1200, 320, 190);
        pack.Picture("startscreen", start);

        // The times stand beside the clocks; the hand drags the one that a clock shows into its slot.
        var drag = Page();
        Clock(drag, 0, 200, 300, 300, hour: 3, minute: 0);
        Clock(drag, 0, 200, 660, 300, hour: 9, minute: 0);
        Slot(drag, 480, 300, "#FF9F1C");
        Slot(drag, 480, 660, "#FF9F1C");
        Tile(drag, "09:00", 760, 300, 210, 140);
        Tile(drag, "03:00", 640, 540, 210, 140).Opacity(0.9);
        drag.Use("art:theme/hand", 650, 560, 170);
        pack.Picture("htp-1", drag);

        // The right time lights its slot green; a wrong one lights it red and goes back.
        var lit = Page();
        Clock(lit, 0, 200, 300, 300, hour: 3, minute: 0);
        Clock(lit, 0, 200, 660, 300, hour: 9, minute: 0);
        Slot(lit, 480, 300, "#35B356");
        Tile(lit, "03:00", 480, 300, 210, 140);
        lit.Use("art:theme/tick", 590, 200, 110);
        Slot(lit, 480, 660, "#FF6B5E");
        Tile(lit, "09:30", 480, 660, 210, 140);
        lit.Use("art:theme/cross", 590, 560, 110);
        pack.Picture("htp-2", lit);
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -600, 1080, 1920);
        return svg;
    }

    /// <summary>A face: its rim, a white dial with a mark for every minute, and the numbers 1 to 12.</summary>
    static void Face(Svg svg, SvgNode into, int style)
    {
        var (rim, dial) = Faces[style];
        into.Ellipse(Middle, Size - 10, 110, 10, Ink).Opacity(0.14);
        if (style == 1)
        {
            // An alarm clock: two bells on top and two feet below.
            foreach (var side in new[] { -1, 1 })
            {
                into.Circle(Middle + side * 88, 52, 38, svg.Gradient("#FFD86B", "#E09B12"));
                into.Line(Middle + side * 40, Size - 50, Middle + side * 70, Size - 16, Svg.Darker(rim, 0.25), 16);
            }
        }
        var rimFill = svg.Gradient(Svg.Lighter(rim, 0.15), Svg.Darker(rim, 0.15));
        if (style == 2)
            into.Rect(8, 8, Size - 16, Size - 16, rimFill, 72);
        else if (style == 3)
        {
            for (var petal = 0; petal < 16; petal++)
            {
                var angle = Math.PI * 2 * petal / 16;
                into.Circle(Middle + 126 * Math.Cos(angle), Middle + 126 * Math.Sin(angle), 22, rimFill);
            }
            into.Circle(Middle, Middle, 128, rimFill);
        }
        else
            into.Circle(Middle, Middle, style == 1 ? 134 : 146, rimFill);
        into.Circle(Middle, Middle, dial, "#FFFFFF");
        into.Circle(Middle, Middle, dial, "none").Stroke(Svg.Darker(rim, 0.25), 5);
        for (var minute = 0; minute < 60; minute++)
        {
            var isFive = minute % 5 == 0;
            var (inner, outer) = (dial - (isFive ? 16 : 9), dial - 4);
            var angle = Math.PI * 2 * minute / 60;
            var (sin, cos) = (Math.Sin(angle), -Math.Cos(angle));
            into.Line(
                Middle + inner * sin,
                Middle + inner * cos,
                Middle + outer * sin,
                Middle + outer * cos,
                isFive ? Ink : "#AEB7CF",
                isFive ? 5 : 3
            );
        }
        var numbers = dial - 34;
        var type = dial > 118 ? 36 : 33;
        for (var hour = 1; hour <= 12; hour++)
        {
            var angle = Math.PI * 2 * hour / 12;
            into.Text($"{hour}", Middle + numbers * Math.Sin(angle), Middle - numbers * Math.Cos(angle), type, Ink);
        }
    }

    /// <summary>A hand pointing up from its pivot, which lies a short tail above its lower end.</summary>
    static Svg Hand(double width, double length, string color)
    {
        const double Tail = 22;
        var height = length + Tail;
        var svg = new Svg(width, height);
        svg.Rect(width * 0.1, 0, width * 0.8, height, color, width * 0.4);
        return svg;
    }

    static Svg Lamp(string color)
    {
        var svg = new Svg(54, 54);
        svg.Circle(27, 27, 26, Svg.Darker(color, 0.3));
        svg.Circle(27, 25, 22, svg.Radial(Svg.Lighter(color, 0.45), color));
        svg.Ellipse(20, 17, 7, 4, "#FFFFFF").Opacity(0.7);
        return svg;
    }

    /// <summary>A clock of a style showing a time, its middle at the point and as wide as the size.</summary>
    static void Clock(Svg svg, int style, double x, double y, double size, int hour, int minute)
    {
        var scale = size / Size;
        var clock = svg.Group().Scale(scale).Move(x - size / 2, y - size / 2);
        Face(svg, clock, style);
        DrawHand(clock, -(30 * hour + minute / 2), 30, 78, HourHand);
        DrawHand(clock, -6 * minute, 22, 118, MinuteHand);
        clock.Circle(Middle, Middle, 17, Ink);
        clock.Circle(Middle, Middle, 7, "#FFC83D");
    }

    // Angles count counter-clockwise, as on the screen.
    static void DrawHand(SvgNode clock, double degrees, double width, double length, string color) =>
        clock
            .Rect(Middle - width * 0.4, Middle - length, width * 0.8, length + 22, color, width * 0.4)
            .Rotate(-degrees, Middle, Middle);

    static SvgNode Tile(Svg svg, string time, double x, double y, double width, double height)
    {
        var tile = svg.Group();
        tile.Slab(x, y, width, height, "#3D8BFF", 36);
        tile.Text(time, x, y, height * 0.46, "#FFFFFF");
        return tile;
    }

    static void Slot(Svg svg, double x, double y, string lamp)
    {
        svg.Rect(x - 120, y - 75 + 14, 240, 150, "#AEB7CF", 40);
        svg.Rect(x - 120, y - 75, 240, 150, "#D5DBEA", 40);
        svg.Circle(x + 110, y - 66, 24, lamp);
    }
}
