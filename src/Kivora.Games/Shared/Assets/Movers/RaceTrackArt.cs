namespace Kivora.Packer.Generators;

/// <summary>
/// The racing games' stadium, drawn once as a backdrop: the sky and far hills, the grandstand with its cheering crowd
/// and bunting, the track between walls of tyres, its kerbs, and the grass, flowers and waving fans in front.
/// The lane race runs on six lanes from a chequered start line under the start gantry; the start-order race runs on an
/// open floor with a painted ring.
/// </summary>
static class RaceTrackArt
{
    // The track, in screen pixels: the edges off which the racers bounce, which the walls of the board follow.
    public const double TrackLeft = 70;
    public const double TrackRight = 1010;
    public const double TrackTop = 500;
    public const double TrackBottom = 1820;
    public const int Lanes = 6;

    public static double LaneMiddle(int lane) => TrackTop + (TrackBottom - TrackTop) * (lane + 0.5) / Lanes;

    public enum Floor
    {
        Lanes,
        Arena,
    }

    const double Width = 1080;
    const double Height = 1920;
    const double KerbDepth = 20;
    const double EndZone = 64;
    const double Middle = (TrackLeft + TrackRight) / 2;

    const string Ink = "#23305A";
    const string LightAsphalt = "#78819A";
    const string Asphalt = "#677086";
    const string DarkAsphalt = "#5A6276";
    const string Paint = "#F4F4F4";
    const string TyreBlack = "#2B2F3A";
    const string Grass = "#7CC36A";

    static readonly string[] Skins = ["#F7D7B5", "#F2C9A0", "#E0AC7E", "#C68B59", "#8D5A3B"];
    static readonly string[] Hair = ["#3B2A20", "#6B4226", "#E8B04A", "#23305A", "#A0522D"];

    static string Piece(int index) => PieceColors.Hex(PieceColors.All[index % 6]);

    public static Svg Track(Floor floor)
    {
        var svg = new Svg(Width, Height);
        svg.Set("quality", 80);
        Sky(svg);
        Grandstand(svg);
        svg.Rect(0, TrackTop - KerbDepth, Width, Height - TrackTop + KerbDepth, Grass);
        Surface(svg, floor);
        EndZones(svg);
        if (floor == Floor.Lanes)
            LaneMarks(svg);
        else
            ArenaMarks(svg);
        Skids(svg);
        Kerb(svg, TrackTop - KerbDepth);
        Kerb(svg, TrackBottom);
        TyreWall(svg, TrackLeft / 2);
        TyreWall(svg, (TrackRight + Width) / 2);
        if (floor == Floor.Lanes)
            Gantry(svg);
        Front(svg);
        return svg;
    }

    /// <summary>The sky behind the HUD: clouds, and far hills with their trees.</summary>
    static void Sky(Svg svg)
    {
        svg.Rect(0, 0, Width, 300, svg.Gradient("#7EC8F5", "#CDEBFF"));
        foreach (var (x, y, size) in new[] { (170.0, 90.0, 1.0), (860.0, 70.0, 0.8), (560.0, 180.0, 0.7) })
        {
            foreach (
                var (dx, dy, r) in new[]
                {
                    (-50.0, 10.0, 34.0),
                    (-10.0, -12.0, 46.0),
                    (40.0, 4.0, 38.0),
                    (78.0, 16.0, 26.0),
                }
            )
                svg.Circle(x + dx * size, y + dy * size, r * size, "#FFFFFF").Opacity(0.92);
        }
        svg.Path(
            "M0 250 C120 190 240 200 360 240 C480 190 620 180 760 236 C860 200 980 196 1080 228 L1080 300 L0 300 Z",
            "#A6D98F"
        );
        foreach (var x in new[] { 60.0, 300, 420, 700, 820, 1030 })
            svg.Place("lib:evergreen-tree", x, 236, 70);
    }

    /// <summary>The grandstand under its striped roof: four rows of the crowd, the back rows in the shade.</summary>
    static void Grandstand(Svg svg)
    {
        const double Top = 290;
        const double Front = 470;
        svg.Rect(0, Top, Width, Front - Top, svg.Gradient("#8E97AF", "#C9D3EA"));
        var crowd = new Random(140);
        for (var row = 0; row < 4; row++)
        {
            var y = 330 + row * 38;
            svg.Rect(0, y + 14, Width, 10, Svg.Darker("#C9D3EA", 0.12 - row * 0.03));
            var scale = 0.82 + row * 0.08;
            for (var x = 14.0 + (row % 2) * 20; x < Width; x += 40)
                Fan(svg, x + crowd.Next(-6, 7), y, scale, crowd);
        }
        svg.Rect(0, Top - 22, Width, 26, "#2E4A8C");
        for (var x = 0.0; x < Width; x += 60)
        {
            svg.Circle(x + 15, Top + 4, 15, PieceColors.Hex(PieceColors.Blue));
            svg.Circle(x + 45, Top + 4, 15, "#FFFFFF");
        }
        svg.Rect(0, Top - 8, Width, 8, "#2E4A8C");

        // Bunting along the front of the stand, and the low wall with its boards.
        svg.Path($"M0 {Front - 14} Q270 {Front + 2} 540 {Front - 14} T1080 {Front - 14}").Stroke("#FFFFFF", 3);
        for (var x = 12.0; x < Width; x += 36)
        {
            var sag = 8 * Math.Sin(Math.PI * (x % 540) / 540);
            svg.Polygon(
                [(x - 12, Front - 14 + sag), (x + 12, Front - 14 + sag), (x, Front + 8 + sag)],
                Piece((int)(x / 36))
            );
        }
        svg.Rect(0, Front, Width, TrackTop - KerbDepth - Front, "#E9EDF5");
    }

    /// <summary>One of the crowd: a body in a bright shirt, a head with hair, and now and then arms or a flag raised.</summary>
    static void Fan(Svg svg, double x, double y, double scale, Random crowd)
    {
        var shirt = Piece(crowd.Next(6));
        var skin = Skins[crowd.Next(Skins.Length)];
        var g = svg.Group().Scale(scale).Move(x, y);
        var cheer = crowd.Next(4);
        if (cheer == 0)
        {
            g.Line(-12, 8, -20, -14, skin, 6);
            g.Line(12, 8, 20, -14, skin, 6);
        }
        else if (cheer == 1)
        {
            g.Line(12, 8, 18, -26, "#8E97AF", 3);
            g.Path("M18 -26 L40 -20 L18 -13 Z", Piece(crowd.Next(6)));
        }
        g.Rect(-15, 4, 30, 26, svg.Gradient(Svg.Lighter(shirt, 0.15), Svg.Darker(shirt, 0.15)), 12);
        g.Circle(0, -4, 12, skin);
        g.Path("M-12 -6 A12 12 0 0 1 12 -6 Q0 -12 -12 -6 Z", Hair[crowd.Next(Hair.Length)]);
        g.Circle(-4, -3, 1.8, Ink);
        g.Circle(4, -3, 1.8, Ink);
    }

    /// <summary>
    /// The tarmac: lanes in two shades under the afternoon sun, which lights the far end and leaves the near end darker,
    /// grit, and the grandstand's shade along the top.
    /// </summary>
    static void Surface(Svg svg, Floor floor)
    {
        var laneHeight = (TrackBottom - TrackTop) / Lanes;
        svg.Rect(
            TrackLeft,
            TrackTop,
            TrackRight - TrackLeft,
            TrackBottom - TrackTop,
            svg.Gradient(LightAsphalt, Asphalt, DarkAsphalt)
        );
        if (floor == Floor.Lanes)
        {
            for (var lane = 1; lane < Lanes; lane += 2)
                svg.Rect(TrackLeft, TrackTop + laneHeight * lane, TrackRight - TrackLeft, laneHeight, "#FFFFFF")
                    .Opacity(0.04);
        }
        svg.Ellipse(300, 900, 520, 420, svg.Radial("#FFFFFF", Asphalt)).Opacity(0.08);
        var grit = new Random(141);
        for (var i = 0; i < 1100; i++)
            svg.Circle(
                    TrackLeft + grit.NextDouble() * (TrackRight - TrackLeft),
                    TrackTop + grit.NextDouble() * (TrackBottom - TrackTop),
                    1.5 + grit.NextDouble() * 2.5,
                    grit.Next(2) == 0 ? "#FFFFFF" : "#2E3038"
                )
                .Opacity(0.12);
        svg.Rect(TrackLeft, TrackTop, TrackRight - TrackLeft, 60, svg.Gradient("#2E3038", Asphalt)).Opacity(0.4);
    }

    /// <summary>Dashed lines between the lanes, arrows at the ends and the chequered start line across the middle.</summary>
    static void LaneMarks(Svg svg)
    {
        var laneHeight = (TrackBottom - TrackTop) / Lanes;
        for (var lane = 1; lane < Lanes; lane++)
        {
            var y = TrackTop + laneHeight * lane;
            for (var x = TrackLeft + EndZone + 20; x < TrackRight - EndZone - 20; x += 90)
                svg.Rect(x, y - 3, Math.Min(56, TrackRight - EndZone - 20 - x), 6, Paint, 3).Opacity(0.85);
        }
        for (var lane = 0; lane < Lanes; lane++)
        {
            foreach (var x in new[] { TrackLeft + EndZone + 50, TrackRight - EndZone - 50 })
                Chevron(svg, x, LaneMiddle(lane), pointsRight: x < Middle);
        }
        const double Square = 22;
        for (var row = 0; TrackTop + row * Square < TrackBottom; row++)
        {
            var y = TrackTop + row * Square;
            for (var column = 0; column < 2; column++)
                svg.Rect(
                    Middle - Square + column * Square,
                    y,
                    Square,
                    Math.Min(Square, TrackBottom - y),
                    (row + column) % 2 == 0 ? Paint : "#2E3038"
                );
        }
    }

    /// <summary>A painted ring with a star in the middle of the open floor, and a quarter ring in each corner.</summary>
    static void ArenaMarks(Svg svg)
    {
        var centre = (TrackTop + TrackBottom) / 2;
        svg.Circle(Middle, centre, 300, "none").Stroke(Paint, 12).Opacity(0.55);
        svg.Circle(Middle, centre, 250, "none").Stroke(PieceColors.Hex(PieceColors.Sun), 8).Opacity(0.45);
        var star = Enumerable
            .Range(0, 10)
            .Select(i =>
            {
                var angle = Math.PI * (i / 5.0 - 0.5);
                var reach = i % 2 == 0 ? 150.0 : 62;
                return (Middle + reach * Math.Cos(angle), centre + 8 + reach * Math.Sin(angle));
            });
        svg.Polygon(star, Paint).Opacity(0.16);
        foreach (
            var (x, y, sweep) in new[]
            {
                (TrackLeft, TrackTop, "0 0 1"),
                (TrackRight, TrackTop, "0 0 0"),
                (TrackLeft, TrackBottom, "0 0 0"),
                (TrackRight, TrackBottom, "0 0 1"),
            }
        )
        {
            var dx = x < Middle ? 170 : -170;
            var dy = y < centre ? 170 : -170;
            svg.Path($"M{x + dx} {y} A170 170 {sweep} {x} {y + dy}").Stroke(Paint, 10).Opacity(0.5);
        }
    }

    /// <summary>A band of sunny stripes before each tyre wall, where the racers turn back.</summary>
    static void EndZones(Svg svg)
    {
        const double Depth = EndZone;
        const double Stripe = 44;
        foreach (var left in new[] { true, false })
        {
            var x = left ? TrackLeft : TrackRight - Depth;
            var zone = svg.Group()
                .Set("clip-path", svg.Clip(clip => clip.Rect(x, TrackTop, Depth, TrackBottom - TrackTop, "#FFFFFF")));
            zone.Rect(x, TrackTop, Depth, TrackBottom - TrackTop, "#FFFFFF").Opacity(0.3);
            for (var y = TrackTop - Depth; y < TrackBottom; y += Stripe * 2)
                zone.Polygon(
                        [(x, y + Depth), (x + Depth, y), (x + Depth, y + Stripe), (x, y + Depth + Stripe)],
                        PieceColors.Hex(PieceColors.Sun)
                    )
                    .Opacity(0.8);
            var edge = left ? x + Depth : x;
            zone.Rect(edge - 3, TrackTop, 6, TrackBottom - TrackTop, Paint).Opacity(0.8);
        }
    }

    /// <summary>Faint tyre marks where racers have turned at the walls.</summary>
    static void Skids(Svg svg)
    {
        var marks = new Random(142);
        for (var i = 0; i < 8; i++)
        {
            var left = i % 2 == 0;
            var x = left ? TrackLeft + 24 : TrackRight - 24;
            var y = TrackTop + 140 + (TrackBottom - TrackTop - 280) * (i / 2 + marks.NextDouble() * 0.5) / 4;
            var reach = (left ? 1 : -1) * (110 + marks.Next(60));
            foreach (var gap in new[] { 0.0, 26 })
                svg.Path($"M{x} {y + gap} Q{x + reach * 0.4} {y + gap - 40} {x + reach} {y + gap - 50}")
                    .Stroke("#2E3038", 8)
                    .Opacity(0.2);
        }
    }

    static void Chevron(Svg svg, double x, double y, bool pointsRight)
    {
        var turn = pointsRight ? 1 : -1;
        svg.Path($"M{x - 14 * turn} {y - 26} L{x + 14 * turn} {y} L{x - 14 * turn} {y + 26}")
            .Stroke(Paint, 10)
            .Opacity(0.22);
    }

    /// <summary>A kerb of blue and white blocks along the track's top or bottom edge, with a shadow on the grass.</summary>
    static void Kerb(Svg svg, double y)
    {
        svg.Rect(0, y, Width, KerbDepth, "#FFFFFF");
        for (var x = 0.0; x < Width; x += 60)
            svg.Rect(x, y, 30, KerbDepth, PieceColors.Hex(PieceColors.Blue));
        svg.Rect(0, y + KerbDepth - 5, Width, 5, Ink).Opacity(0.18);
    }

    /// <summary>A wall of stacked tyres down one end of the track, each with a coloured band, off which the racers bounce.</summary>
    static void TyreWall(Svg svg, double x)
    {
        const double Radius = 31;
        var index = 0;
        for (var y = TrackTop + Radius - 6; y < TrackBottom; y += Radius * 1.9, index++)
        {
            svg.Circle(x + 6, y + 8, Radius, Ink).Opacity(0.25);
            svg.Circle(x, y, Radius, svg.Radial("#4A4F5C", TyreBlack));
            svg.Circle(x, y, Radius - 7, "none")
                .Stroke(index % 2 == 0 ? PieceColors.Hex(PieceColors.Sun) : "#FFFFFF", 5);
            svg.Circle(x, y, Radius - 16, "#1E2129");
            svg.Ellipse(x - 10, y - 14, 9, 4, "#FFFFFF").Opacity(0.25);
        }
    }

    /// <summary>The start gantry: two posts beside the start line and a chequered beam with its lamps over the stand.</summary>
    static void Gantry(Svg svg)
    {
        const double BeamTop = 356;
        const double BeamHeight = 56;
        const double Reach = 150;
        foreach (var side in new[] { -1, 1 })
        {
            var x = Middle + side * Reach;
            svg.Rect(
                x - 12,
                BeamTop,
                24,
                TrackTop - KerbDepth - BeamTop + 6,
                svg.Across("#D5DBEA", "#FFFFFF", "#AEB7CF")
            );
            svg.Ellipse(x, TrackTop - KerbDepth + 6, 22, 7, Ink).Opacity(0.3);
        }
        svg.Rect(Middle - Reach - 20, BeamTop + 5, (Reach + 20) * 2, BeamHeight, Ink).Opacity(0.25);
        svg.Rect(Middle - Reach - 20, BeamTop, (Reach + 20) * 2, BeamHeight, "#FFFFFF", 10);
        const double Square = 14;
        for (var row = 0; row < 2; row++)
        for (var column = 0; column < 22; column++)
            if ((row + column) % 2 == 0)
                svg.Rect(Middle - Reach - 14 + column * Square, BeamTop + 6 + row * Square, Square, Square, "#2E3038");
        for (var lamp = 0; lamp < 5; lamp++)
        {
            var lx = Middle - 80 + lamp * 40;
            svg.Circle(lx, BeamTop + 44, 10, "#5B6690");
            svg.Circle(lx, BeamTop + 44, 7, PieceColors.Hex(PieceColors.Sun));
        }
    }

    /// <summary>
    /// The near grass below the track, with flowers, a chequered flag at each corner and, nearest of all, the backs of
    /// a few fans who watch from the front, waving.
    /// </summary>
    static void Front(Svg svg)
    {
        var top = TrackBottom + KerbDepth;
        svg.Rect(0, top, Width, Height - top, svg.Gradient(Grass, "#5FA854"));
        var flowers = new Random(143);
        for (var i = 0; i < 18; i++)
        {
            var fx = 30 + flowers.NextDouble() * 1020;
            var fy = top + 14 + flowers.NextDouble() * 40;
            svg.Circle(fx, fy, 7, Piece(i));
            svg.Circle(fx, fy, 3, "#FFF6C8");
        }
        foreach (var (x, y) in new[] { (190.0, 1890.0), (640, 1894) })
            RoadsideArt.Bush(svg, x, y);
        svg.Place("lib:chequered-flag", 56, 1872, 96);
        svg.Place("lib:chequered-flag", 1024, 1872, 96);
        var fans = new Random(144);
        foreach (var (index, x) in new[] { 330.0, 480, 800, 920 }.Index())
            NearFan(svg, x, index, fans);
    }

    /// <summary>A fan seen from behind at the bottom edge: shoulders, the back of the head, and an arm or a flag up.</summary>
    static void NearFan(Svg svg, double x, int index, Random fans)
    {
        var shirt = Piece(index + 2);
        var skin = Skins[fans.Next(Skins.Length)];
        const double HeadY = 1880;
        if (index % 2 == 0)
        {
            svg.Line(x + 30, 1912, x + 52, 1838, "#8E97AF", 5);
            svg.Path($"M{x + 52} 1838 L{x + 98} 1852 L{x + 50} 1870 Z", Piece(index + 4));
        }
        else
        {
            svg.Line(x - 30, 1910, x - 46, 1850, skin, 13);
            svg.Circle(x - 46, 1846, 10, skin);
        }
        svg.Rect(x - 46, 1900, 92, 60, svg.Gradient(Svg.Lighter(shirt, 0.15), Svg.Darker(shirt, 0.2)), 30);
        svg.Circle(x - 27, HeadY + 2, 7, skin);
        svg.Circle(x + 27, HeadY + 2, 7, skin);
        var hair = Hair[fans.Next(Hair.Length)];
        svg.Circle(x, HeadY, 28, svg.Radial(Svg.Lighter(hair, 0.25), hair));
    }
}
