namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the racers of the race-track games: six friendly little creatures, each of its own shape and colour (a ball,
/// a box, a drop, a star, a cloud and a heart), as they race, as they bump into something and as they look when tapped
/// out of turn; and the track itself, seen from above, with its six lanes, its barriers, the stands and the park round
/// it.
/// </summary>
static class MoversArt
{
    public const double Side = 200;

    /// <summary>The racers' names, as the games call them; the colour each wears is one of the palette's piece colours.</summary>
    public static readonly string[] Names = ["blue", "green", "orange", "pink", "purple", "yellow"];

    // Blue ball, teal box, navy drop, magenta heart, violet star, sunny cloud: none near the verdicts' green and red.
    static readonly string[] Colors =
    [
        PieceColors.Hex(PieceColors.Blue),
        PieceColors.Hex(PieceColors.Teal),
        PieceColors.Hex(PieceColors.Navy),
        PieceColors.Hex(PieceColors.Magenta),
        PieceColors.Hex(PieceColors.Violet),
        PieceColors.Hex(PieceColors.Sun),
    ];

    public enum Look
    {
        Racing,
        Bumped,
        Dizzy,
    }

    // The track, in screen pixels: its barriers' inner edges, which the walls of the board follow.
    public const double TrackLeft = 40;
    public const double TrackRight = 1040;
    public const double TrackTop = 440;
    public const double TrackBottom = 1830;
    public const int Lanes = 6;

    public static double LaneMiddle(int lane) => TrackTop + (TrackBottom - TrackTop) * (lane + 0.5) / Lanes;

    const string Ink = "#23305A";
    const string Asphalt = "#5E6573";
    const string LightAsphalt = "#687184";
    const string Paint = "#F4F4F4";

    [Generator]
    static void Racers(Pack pack)
    {
        foreach (var (index, name) in Names.Index())
        {
            pack.Picture(name, Racer(index, Look.Racing));
            pack.Picture($"{name}-hit", Racer(index, Look.Bumped));
            pack.Picture($"{name}-wrong", Racer(index, Look.Dizzy));
        }
    }

    static Svg Racer(int kind, Look look)
    {
        var svg = new Svg(Side, Side);
        Draw(svg, kind, look, 0, 0, Side);
        return svg;
    }

    /// <summary>Draws racer <paramref name="kind"/> into a square of <paramref name="size"/> at its top left corner.</summary>
    public static void Draw(SvgNode into, int kind, Look look, double x, double y, double size)
    {
        var g = into.Group().Scale(size / Side).Move(x, y);
        var color = look == Look.Dizzy ? Svg.Lighter(Colors[kind], 0.35) : Colors[kind];
        var edge = Svg.Darker(Colors[kind], 0.3);
        g.Ellipse(100, 186, 62, 11, Ink).Opacity(0.18);
        Body(g, kind, color, edge);
        Face(g, kind, look);
        if (look == Look.Bumped)
        {
            foreach (var (sx, sy, r) in new[] { (22.0, 30.0, 16.0), (180.0, 44.0, 13.0), (170.0, 170.0, 11.0) })
                Spark(g, sx, sy, r);
        }
    }

    static void Body(SvgNode g, int kind, string color, string edge)
    {
        var shine = Svg.Lighter(color, 0.4);
        switch (kind)
        {
            case 0: // a ball
                g.Circle(100, 100, 82, color).Stroke(edge, 8);
                g.Ellipse(70, 55, 26, 14, shine).Opacity(0.8);
                break;
            case 1: // a box with an aerial
                g.Line(100, 30, 100, 8, edge, 7);
                g.Circle(100, 10, 10, PieceColors.Hex(PieceColors.Sun)).Stroke(edge, 4);
                g.Rect(22, 30, 156, 146, color, 28).Stroke(edge, 8);
                g.Rect(38, 42, 50, 14, shine, 7).Opacity(0.8);
                break;
            case 2: // a drop
                g.Path(
                        "M100 12 C130 60 176 92 176 128 C176 170 142 188 100 188 C58 188 24 170 24 128 C24 92 70 60 100 12 Z",
                        color
                    )
                    .Stroke(edge, 8);
                g.Ellipse(68, 110, 12, 24, shine).Opacity(0.7);
                break;
            case 3: // a heart
                g.Path(
                        "M100 184 C50 150 14 118 14 76 C14 44 38 22 64 22 C82 22 94 32 100 46 C106 32 118 22 136 22 C162 22 186 44 186 76 C186 118 150 150 100 184 Z",
                        color
                    )
                    .Stroke(edge, 8);
                g.Ellipse(52, 62, 16, 10, shine).Opacity(0.8);
                break;
            case 4: // a star
                var points = Enumerable
                    .Range(0, 10)
                    .Select(i =>
                    {
                        var angle = Math.PI * (i / 5.0 - 0.5);
                        var reach = i % 2 == 0 ? 92 : 46;
                        return (100 + reach * Math.Cos(angle), 106 + reach * Math.Sin(angle));
                    });
                g.Polygon(points, color).Stroke(edge, 8).Set("stroke-linejoin", "round");
                break;
            default: // a cloud
                g.Path(
                        "M46 168 C16 168 8 132 30 116 C20 84 54 64 78 78 C88 44 136 40 148 74 C176 70 196 100 180 124 C198 140 186 170 160 168 Z",
                        color
                    )
                    .Stroke(edge, 8);
                g.Ellipse(92, 84, 20, 10, shine).Opacity(0.8);
                break;
        }
    }

    // Where each shape leaves room for the eyes and the mouth.
    static readonly double[] EyeY = [92, 96, 118, 86, 104, 114];

    static void Face(SvgNode g, int kind, Look look)
    {
        var eyeY = EyeY[kind];
        var gap = kind == 4 ? 22 : 30;
        foreach (var side in new[] { -1, 1 })
        {
            var ex = 100 + side * gap;
            switch (look)
            {
                case Look.Racing:
                    g.Ellipse(ex, eyeY, 17, 21, "#FFFFFF").Stroke(Ink, 4);
                    g.Circle(ex + 6, eyeY + 2, 9, Ink);
                    g.Circle(ex + 9, eyeY - 2, 3, "#FFFFFF");
                    break;
                case Look.Bumped:
                    var tip = ex - side * 12;
                    g.Path($"M{ex + side * 12} {eyeY - 11} L{tip} {eyeY} L{ex + side * 12} {eyeY + 11}")
                        .Stroke(Ink, 7)
                        .Set("stroke-linecap", "round")
                        .Set("stroke-linejoin", "round");
                    break;
                default:
                    g.Circle(ex, eyeY, 17, "#FFFFFF").Stroke(Ink, 4);
                    g.Path($"M{ex} {eyeY} m-2 0 a4 4 0 1 1 4 0 a8 8 0 1 1 -10 -2 a12 12 0 1 1 14 8").Stroke(Ink, 3.5);
                    break;
            }
        }
        var mouthY = eyeY + 36;
        switch (look)
        {
            case Look.Racing:
                g.Path($"M{100 - 22} {mouthY - 6} Q100 {mouthY + 16} {100 + 22} {mouthY - 6}", "#FFFFFF")
                    .Stroke(Ink, 5);
                break;
            case Look.Bumped:
                g.Ellipse(100, mouthY, 13, 10, Ink);
                break;
            default:
                g.Path($"M{100 - 22} {mouthY} q7 -8 14 0 t14 0 t14 0").Stroke(Ink, 5).Set("stroke-linecap", "round");
                break;
        }
    }

    static void Spark(SvgNode g, double x, double y, double r)
    {
        var points = Enumerable
            .Range(0, 8)
            .Select(i =>
            {
                var angle = Math.PI * i / 4;
                var reach = i % 2 == 0 ? r : r * 0.4;
                return (x + reach * Math.Cos(angle), y + reach * Math.Sin(angle));
            });
        g.Polygon(points, "#FFFFFF").Stroke(PieceColors.Hex(PieceColors.Sun), 3);
    }

    /// <summary>
    /// The race track in the park: a hedge and trees far off at the top, the stands with their flags and crowd, the
    /// track of six lanes between padded barriers, and flower beds in front.
    /// </summary>
    public static Svg Track()
    {
        var svg = new Svg(1080, 1920);
        svg.Set("quality", 80);
        svg.Rect(0, 0, 1080, 1920, "#7CC36A");
        svg.Rect(0, 0, 1080, 200, "#BFE6FF");
        foreach (
            var (x, r) in new[]
            {
                (60.0, 90.0),
                (230.0, 110.0),
                (420.0, 95.0),
                (640.0, 120.0),
                (850.0, 100.0),
                (1020.0, 90.0),
            }
        )
            svg.Circle(x, 210, r, "#5FAE5C");
        svg.Rect(0, 210, 1080, 120, "#6DBA63");

        // The stands: three rows of a cheering crowd under a striped roof.
        svg.Rect(0, 300, 1080, 128, "#C9D3EA");
        for (var row = 0; row < 3; row++)
        {
            for (var x = 18.0 + row * 12; x < 1080; x += 36)
            {
                var shade = PieceColors.All[(int)(x / 36 + row) % 5];
                svg.Circle(x, 330 + row * 32, 11, PieceColors.Hex(shade));
                svg.Circle(x, 318 + row * 32, 8, "#F2C9A0");
            }
        }
        for (var x = 0.0; x < 1080; x += 90)
            svg.Rect(x, 292, 45, 16, PieceColors.Hex(PieceColors.Blue));
        for (var x = 45.0; x < 1080; x += 90)
            svg.Rect(x, 292, 45, 16, "#FFFFFF");

        // The track, its lanes in two shades of asphalt, grit in the tar, the shade under the top barrier, and the
        // lines between the lanes.
        svg.Rect(
            TrackLeft - 24,
            TrackTop - 24,
            TrackRight - TrackLeft + 48,
            TrackBottom - TrackTop + 48,
            "#E9EDF5",
            30
        );
        var laneHeight = (TrackBottom - TrackTop) / Lanes;
        for (var lane = 0; lane < Lanes; lane++)
            svg.Rect(
                TrackLeft,
                TrackTop + laneHeight * lane,
                TrackRight - TrackLeft,
                laneHeight,
                svg.Gradient(
                    lane % 2 == 0 ? Asphalt : LightAsphalt,
                    Svg.Darker(lane % 2 == 0 ? Asphalt : LightAsphalt, 0.06)
                )
            );
        var grit = new Random(140);
        for (var i = 0; i < 900; i++)
            svg.Circle(
                    TrackLeft + grit.NextDouble() * (TrackRight - TrackLeft),
                    TrackTop + grit.NextDouble() * (TrackBottom - TrackTop),
                    1.5 + grit.NextDouble() * 2.5,
                    grit.Next(2) == 0 ? "#FFFFFF" : "#2E3038"
                )
                .Opacity(0.12);
        svg.Rect(TrackLeft, TrackTop, TrackRight - TrackLeft, 40, svg.Gradient("#2E3038", LightAsphalt)).Opacity(0.35);
        for (var lane = 1; lane < Lanes; lane++)
        {
            var y = TrackTop + laneHeight * lane;
            svg.Rect(TrackLeft, y - 3, TrackRight - TrackLeft, 6, Paint).Opacity(0.9);
        }
        for (var lane = 0; lane < Lanes; lane++)
        {
            foreach (var x in new[] { TrackLeft + 80, TrackRight - 80 })
                Chevron(svg, x, LaneMiddle(lane), pointsRight: x < 540);
        }
        // A chequered line at each end of the track, where the racers turn.
        foreach (var x in new[] { TrackLeft + 14, TrackRight - 38 })
        {
            for (var y = TrackTop; y < TrackBottom; y += 24)
            {
                var row = (int)((y - TrackTop) / 24);
                svg.Rect(x, y, 12, Math.Min(24, TrackBottom - y), row % 2 == 0 ? Paint : "#2E3038");
                svg.Rect(x + 12, y, 12, Math.Min(24, TrackBottom - y), row % 2 == 0 ? "#2E3038" : Paint);
            }
        }
        Barrier(svg, TrackLeft - 24, TrackTop - 24, TrackRight - TrackLeft + 48, 24);
        Barrier(svg, TrackLeft - 24, TrackBottom, TrackRight - TrackLeft + 48, 24);
        Barrier(svg, TrackLeft - 24, TrackTop - 24, 24, TrackBottom - TrackTop + 48);
        Barrier(svg, TrackRight, TrackTop - 24, 24, TrackBottom - TrackTop + 48);

        // Flower beds before the track.
        foreach (var x in new[] { 80.0, 300, 520, 740, 960 })
        {
            svg.Ellipse(x, 1884, 70, 24, "#5BA14F");
            foreach (var dx in new[] { -36.0, 0, 36 })
                svg.Circle(x + dx, 1876, 10, PieceColors.Hex(PieceColors.All[(int)(x + dx) % 5]));
        }
        return svg;
    }

    /// <summary>A faint arrow painted at an end of a lane, pointing into the track.</summary>
    static void Chevron(Svg svg, double x, double y, bool pointsRight)
    {
        var turn = pointsRight ? 1 : -1;
        svg.Path($"M{x - 14 * turn} {y - 26} L{x + 14 * turn} {y} L{x - 14 * turn} {y + 26}")
            .Stroke(Paint, 10)
            .Set("stroke-linecap", "round")
            .Set("stroke-linejoin", "round")
            .Opacity(0.22);
    }

    static void Barrier(Svg svg, double x, double y, double width, double height)
    {
        svg.Rect(x, y, width, height, "#FFFFFF", 8);
        var along = width > height;
        for (var at = 0.0; at < (along ? width : height); at += 60)
        {
            if (along)
                svg.Rect(x + at, y, Math.Min(30, width - at), height, PieceColors.Hex(PieceColors.Blue));
            else
                svg.Rect(x, y + at, width, Math.Min(30, height - at), PieceColors.Hex(PieceColors.Blue));
        }
    }
}
