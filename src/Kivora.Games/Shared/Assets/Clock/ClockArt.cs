namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the clock faces, each with all twelve numbers and the minute marks, and the two hands and the cap that turn
/// on them; and draws a whole clock showing a time, for the pictures that show clocks.
/// </summary>
static class ClockArt
{
    const double Size = 300;
    const double Middle = Size / 2;
    const string Ink = "#23305A";
    const string HourHand = "#23305A";
    const string MinuteHand = "#3D8BFF";

    // The rim's colour and the dial's radius of each face; the dial is white and the numbers are dark on all.
    static readonly (string Rim, double Dial)[] Faces =
    [
        (PieceColors.Hex(PieceColors.Blue), 124),
        (PieceColors.Hex(PieceColors.Violet), 112),
        (PieceColors.Hex(PieceColors.Teal), 122),
        (PieceColors.Hex(PieceColors.Sun), 116),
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

    /// <summary>A clock of a style showing a time, its middle at the point and as wide as the size.</summary>
    public static SvgNode Clock(Svg svg, int style, double x, double y, double size, int hour, int minute)
    {
        var scale = size / Size;
        var clock = svg.Group().Scale(scale).Move(x - size / 2, y - size / 2);
        Face(svg, clock, style);
        DrawHand(clock, -(30 * hour + minute / 2), 30, 78, HourHand);
        DrawHand(clock, -6 * minute, 22, 118, MinuteHand);
        clock.Circle(Middle, Middle, 17, Ink);
        clock.Circle(Middle, Middle, 7, "#FFC83D");
        return clock;
    }

    // Angles count counter-clockwise, as on the screen.
    static void DrawHand(SvgNode clock, double degrees, double width, double length, string color) =>
        clock
            .Rect(Middle - width * 0.4, Middle - length, width * 0.8, length + 22, color, width * 0.4)
            .Rotate(-degrees, Middle, Middle);
}
