namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the tangled ropes, the branch they hang from, the icon and the help pages. A rope of place p is drawn white, to
/// be tinted, on a picture as large as the whole rope area, so that all ropes lie over each other in one place. It falls
/// from the monkey ("r", the one that reaches the target) or from a knot on the branch ("w", which never comes near the
/// target) and ends on top of its object. Halfway down every rope of place p passes the mirror of its place, so the
/// ropes of any two places change sides between there and the objects: whatever ropes a question mixes, each crosses
/// every other.
/// </summary>
static class Game77Art
{
    public const double Width = 1000;
    public const double Height = 1130;

    /// <summary>Where the target's rope begins: under the target's picture, in the middle.</summary>
    public const double TargetRopeTop = 210;

    private const int Variants = 10;
    private const double RopeWidth = 26;

    // The places' middles across the rope area, and the branch's knots: far enough out to clear the target.
    private static readonly double[] Places = [110, 370, 630, 890];
    private static readonly double[] Knots = [90, 235, 765, 910];

    // The heights at which a rope's course is drawn: its top, below the target, halfway, lower down, and its end.
    private const double Below = 340;
    private const double Halfway = 630;
    private const double Lower = 890;

    [Generator]
    static void Ropes(Pack pack)
    {
        var random = new Random(77);
        for (var place = 0; place < Places.Length; place++)
        {
            for (var variant = 1; variant <= Variants; variant++)
            {
                pack.Picture($"{place + 1}-r-{variant}", Rope(Course(random, place, knot: null)));
                pack.Picture($"{place + 1}-w-{variant}", Rope(Course(random, place, Knots[variant % Knots.Length])));
            }
        }
    }

    [Generator]
    static void Pieces(Pack pack)
    {
        pack.Picture("branch", Branch());
        var icon = new Svg(256, 256);
        icon.Path("M128 70 C 60 120, 200 150, 70 230", "none").Stroke("#B7885E", 16);
        icon.Path("M40 20 C 150 90, 90 160, 190 230", "none").Stroke("#8C6239", 16);
        icon.Place("lib:monkey-face", 128, 62, 110);
        icon.Place("lib:banana", 72, 212, 80);
        icon.Place("lib:grapes", 192, 212, 80);
        pack.Picture("icon", icon);

        pack.Picture("htp-1", Page(isTapped: false));
        pack.Picture("htp-2", Page(isTapped: true));
        pack.Picture("Startscreen", Start());
    }

    /// <summary>
    /// The first level's board below the title and the card: the monkey on the branch and two ropes that cross on their
    /// way down, the monkey's to the grapes and the other from a knot to the banana. The rope area is drawn shorter, so
    /// that the whole board stands under the card; the hand taps the grapes.
    /// </summary>
    private static Svg Start()
    {
        const double Branch = 1060;
        const double Squeeze = 0.509;
        const double Left = 40;
        const double Fruits = 1740;
        var svg = new Svg(1080, 1920);
        svg.Use("art:background", 0, 0, 1080, 1920);
        var random = new Random(3);
        var face = "#B7885E";
        foreach (var course in new[] { Course(random, 1, knot: null), Course(random, 0, Knots[1]) })
        {
            var placed = course.ConvertAll(point => (Left + point.X, Branch + point.Y * Squeeze));
            DrawRope(svg, placed, face, Svg.Darker(face, 0.15));
            if (course[0].Y == 0)
                svg.Circle(placed[0].Item1, Branch + 8, 20, face);
        }
        svg.Use("art:branch", 0, Branch - 65, 1080, 130);
        svg.Place("lib:monkey", 540, Branch + 105, 200);
        svg.Place("lib:banana", Left + Places[0], Fruits, 210);
        svg.Place("lib:grapes", Left + Places[1], Fruits, 210);
        return svg;
    }

    /// <summary>The rope's middle line from top to bottom, as points every few units down.</summary>
    private static List<(double X, double Y)> Course(Random random, int place, double? knot)
    {
        double Jitter(double reach) => (random.NextDouble() * 2 - 1) * reach;
        var end = Places[place];
        var mirror = Width / 2 - 0.8 * (end - Width / 2);
        var halfway = mirror + Jitter(35);
        var lower = Math.Clamp((halfway + end) / 2 + Jitter(150), 40, Width - 40);
        (double X, double Y)[] stations = knot is { } top
            ? [(top, 0), (top + Jitter(25), Below), (halfway, Halfway), (lower, Lower), (end, Height)]
            :
            [
                (Width / 2, TargetRopeTop),
                (Width / 2 + Jitter(90), Below),
                (halfway, Halfway),
                (lower, Lower),
                (end, Height),
            ];
        return Smooth(stations);
    }

    /// <summary>
    /// A curve through the stations, with x a function of y so that the rope never turns back upwards: each stretch is
    /// a cubic whose slopes are those of the neighbouring stations.
    /// </summary>
    private static List<(double X, double Y)> Smooth((double X, double Y)[] stations)
    {
        double Slope(int i) =>
            i == 0 || i == stations.Length - 1
                ? 0
                : (stations[i + 1].X - stations[i - 1].X) / (stations[i + 1].Y - stations[i - 1].Y);
        var points = new List<(double X, double Y)>();
        for (var i = 0; i < stations.Length - 1; i++)
        {
            var (a, b) = (stations[i], stations[i + 1]);
            var span = b.Y - a.Y;
            for (var step = 0; step < 16; step++)
            {
                var t = step / 16.0;
                var (t2, t3) = (t * t, t * t * t);
                var x =
                    (2 * t3 - 3 * t2 + 1) * a.X
                    + (t3 - 2 * t2 + t) * span * Slope(i)
                    + (-2 * t3 + 3 * t2) * b.X
                    + (t3 - t2) * span * Slope(i + 1);
                points.Add((x, a.Y + t * span));
            }
        }
        points.Add(stations[^1]);
        return points;
    }

    private static Svg Rope(List<(double X, double Y)> course)
    {
        var svg = new Svg(Width, Height);
        svg.Set("scale", 0.5);
        // The twists of the strands, which the tint turns a shade darker than the rope.
        DrawRope(svg, course, "#FFFFFF", "#D9D9D9");
        if (course[0].Y == 0)
            svg.Circle(course[0].X, 14, 20, "#FFFFFF");
        return svg;
    }

    private static void DrawRope(SvgNode svg, List<(double X, double Y)> course, string face, string twists)
    {
        var line = "M" + string.Join(" L", course.Select(point => $"{point.X:0.#} {point.Y:0.#}"));
        svg.Path(line).Stroke(face, RopeWidth).Set("stroke-linecap", "round").Set("stroke-linejoin", "round");
        svg.Path(line).Stroke(twists, RopeWidth - 8).Set("stroke-dasharray", "6 12");
    }

    /// <summary>A mossy jungle branch across the whole screen, with leaves.</summary>
    private static Svg Branch()
    {
        var svg = new Svg(1080, 130);
        svg.Rect(0, 40, 1080, 58, svg.Gradient("#A5713F", "#7A4F28"), 29);
        svg.Rect(0, 46, 1080, 12, "#C48D55", 6).Opacity(0.6);
        foreach (
            var (x, flip) in new[] { (60.0, false), (330.0, true), (520.0, false), (760.0, true), (1010.0, false) }
        )
            svg.Ellipse(x, 36, 46, 20, svg.Gradient("#6FD46A", "#2E9E48")).Rotate(flip ? 25 : -25, x, 36);
        return svg;
    }

    private static Svg Page(bool isTapped)
    {
        var svg = new Svg(900, 900);
        svg.Rect(0, 0, 900, 900, svg.Gradient("#CDEFC4", "#8ED08A"));
        svg.Rect(0, 40, 900, 40, "#8C6239", 20);
        var right = isTapped ? "#35B356" : "#B7885E";
        svg.Path("M250 60 C 250 300, 700 420, 650 700", "none").Stroke("#B7885E", 22);
        svg.Path("M450 230 C 450 420, 200 500, 250 700", "none").Stroke(right, 22);
        svg.Path("M680 60 C 680 300, 420 500, 450 700", "none").Stroke("#B7885E", 22);
        svg.Place("lib:monkey", 450, 160, 180);
        svg.Place("lib:banana", 250, 760, 150);
        svg.Place("lib:grapes", 450, 760, 150);
        svg.Place("lib:pineapple", 650, 760, 150);
        if (isTapped)
        {
            svg.Place("art:theme/tick", 330, 690, 100);
            svg.Place("art:theme/hand", 300, 830, 170);
        }
        return svg;
    }
}
