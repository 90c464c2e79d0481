/*
 * Draws the flower book's pictures as SVG. FlowerPictures walks the Flowers table, hands each
 * entry's method a fresh square canvas, and stores the result under the flower's name and
 * difficulty; Pieces has BookArt make the rest of the art. The flower methods share no state
 * beyond the canvas they are given, and build their heads largely from Petal and Ring, which place
 * their points through At. Shapes cover those painted before them, so the order of calls in a
 * flower is its order from back to front, and moving a call can hide a part.
 */
using System.Globalization;

namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the flowers of the flower book, each bundle holding those of its difficulty, and the game's icon and
/// how-to-play pages. A flower is drawn as a child would know it: its head in its own shape and colours, on its
/// stem with its leaves. The last flower of each difficulty is a spare that is never shown, and gets no picture.
/// </summary>
static class Game81Art
{
    /// <summary>
    /// The canvas is 480 by 480 with y growing downwards, so a smaller y is higher up. The flower
    /// methods use fixed coordinates for this size, and a change here would not move them with it.
    /// </summary>
    const double Side = 480;
    const double Middle = Side / 2;
    const string Green = "#4FAE45";
    const string DarkGreen = "#2F7F35";

    /// <summary>
    /// The order matters as well as the content: Tulip and Sunflower below are places counted from
    /// zero that agree with this table, so an entry put in before them shifts both. The name
    /// becomes the picture's name and the difficulty its variant.
    /// </summary>
    static readonly (string Name, int Difficulty, Action<Svg> Draw)[] Flowers =
    [
        ("rose", 1, svg => Library(svg, "rose")),
        ("tulip", 1, svg => Library(svg, "tulip")),
        ("sunflower", 1, svg => Library(svg, "sunflower")),
        ("daisy", 1, Daisy),
        ("poppy", 1, Poppy),
        ("dandelion", 1, Dandelion),
        ("lotus", 2, svg => Library(svg, "lotus")),
        ("hibiscus", 2, svg => Library(svg, "hibiscus")),
        ("hyacinth", 2, svg => Library(svg, "hyacinth")),
        ("lavender", 2, Lavender),
        ("daffodil", 2, Daffodil),
        ("pansy", 2, Pansy),
        ("bluebell", 2, Bluebell),
        ("lily", 2, Lily),
        ("cornflower", 2, Cornflower),
        ("carnation", 2, Carnation),
        ("iris", 2, Iris),
        ("snowdrop", 3, Snowdrop),
        ("lily-of-the-valley", 3, LilyOfTheValley),
        ("crocus", 3, Crocus),
        ("marigold", 3, Marigold),
        ("dahlia", 3, Dahlia),
        ("chrysanthemum", 3, Chrysanthemum),
        ("peony", 3, Peony),
        ("camellia", 3, Camellia),
        ("hydrangea", 3, Hydrangea),
        ("lilac", 3, Lilac),
        ("gerbera", 3, Gerbera),
        ("foxglove", 3, Foxglove),
        ("zinnia", 3, Zinnia),
        ("cosmos", 3, Cosmos),
        ("anemone", 3, Anemone),
        ("orchid", 3, Orchid),
        ("calla", 3, Calla),
        ("thistle", 3, Thistle),
        ("bird-of-paradise", 3, BirdOfParadise),
        ("magnolia", 3, Magnolia),
    ];

    [Generator]
    static void FlowerPictures(Pack pack)
    {
        foreach (var (name, difficulty, draw) in Flowers)
        {
            // A canvas for each flower keeps one drawing's shapes and gradients out of the next.
            var svg = new Svg(Side, Side);
            draw(svg);
            pack.Variant($"{difficulty}").Picture(name, svg);
        }
    }

    [Generator]
    static void Pieces(Pack pack)
    {
        BookArt.Pieces(pack, "#2F9E55", "sunflower", "Sunflower", "Tulip");
        BookArt.StartPictures(pack, "sunflower", "flowerNames", right: Sunflower, other: Tulip);
    }

    // The places of the sunflower and the tulip in the list of names.
    const int Tulip = 1;
    /// <summary>
    /// Counted from zero, with rose at 0; keep it in step with the order of the names.
    /// </summary>
    const int Sunflower = 2;

    static void Library(Svg svg, string name) => svg.Place("lib:" + name, Middle, Middle, 440);

    // ---- Parts -------------------------------------------------------------------------------------------------

    static string F(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>A point at a distance and an angle (degrees, 0 up, clockwise) from a centre.</summary>
    static (double X, double Y) At(double x, double y, double distance, double angle)
    {
        // Sine gives the way across and cosine the way up, which is subtracted because y grows
        // downwards. From (240, 180), a distance of 100 at 90 degrees gives (340, 180), and at 0
        // degrees (240, 80).
        var radians = angle * Math.PI / 180;
        return (x + distance * Math.Sin(radians), y - distance * Math.Cos(radians));
    }

    /// <summary>
    /// How a petal's outer end is cut; Petal has one outline for each, and takes Round for a value
    /// it does not name.
    /// </summary>
    enum Tip
    {
        /// <summary>
        /// Two curves that swell beyond the middle and meet in a blunt end.
        /// </summary>
        Round,
        /// <summary>
        /// Widest near the middle and drawn to a point at both ends, which serves for leaves too.
        /// </summary>
        Pointed,
        /// <summary>
        /// A heart-like end whose dip goes back to 85% of the length.
        /// </summary>
        Notched,
        /// <summary>
        /// Straight edges with three teeth at full length and two gaps at 88%.
        /// </summary>
        Fringed,
    }

    /// <summary>A petal from a centre outwards, beginning at <paramref name="start"/> and as long as given.</summary>
    static void Petal(
        Svg svg,
        double x,
        double y,
        double angle,
        double start,
        double length,
        double width,
        string fill,
        Tip tip = Tip.Round
    )
    {
        // Turns the petal's own measures into canvas points: along runs outwards from where the
        // petal begins, across runs to its right as seen looking outwards. The outlines can thus
        // be written once, as if the petal stood upright, and still work at any angle.
        string P(double along, double across)
        {
            var (bx, by) = At(x, y, start + along, angle);
            var (px, py) = At(bx, by, across, angle + 90);
            return $"{F(px)} {F(py)}";
        }
        var w = width / 2;
        // The control points lie further out than half the width because a curve does not reach
        // them. For Pointed the curve gets half way to 1.9 w, or 0.95 w; for Round three quarters
        // of the way to 1.35 w, or about 1.01 w. A round petal 80 wide therefore really measures
        // about 81. Change these factors and the width that callers ask for no longer holds.
        var path = tip switch
        {
            Tip.Pointed =>
                $"M{P(0, 0)} Q{P(length * 0.45, w * 1.9)} {P(length, 0)} Q{P(length * 0.45, -w * 1.9)} {P(0, 0)}Z",
            Tip.Notched =>
                $"M{P(0, 0)} C{P(length * 0.2, w * 1.4)} {P(length, w * 1.4)} {P(length, w * 0.5)} L{P(length * 0.85, 0)} L{P(length, -w * 0.5)} C{P(length, -w * 1.4)} {P(length * 0.2, -w * 1.4)} {P(0, 0)}Z",
            Tip.Fringed =>
                $"M{P(0, 0)} L{P(length * 0.8, w)} L{P(length, w * 0.7)} L{P(length * 0.88, w * 0.25)} L{P(length, 0)} L{P(length * 0.88, -w * 0.25)} L{P(length, -w * 0.7)} L{P(length * 0.8, -w)}Z",
            _ =>
                $"M{P(0, 0)} C{P(length * 0.1, w * 1.35)} {P(length * 1.05, w * 1.35)} {P(length, 0)} C{P(length * 1.05, -w * 1.35)} {P(length * 0.1, -w * 1.35)} {P(0, 0)}Z",
        };
        svg.Path(path, fill);
    }

    /// <summary>A ring of like petals about a centre, the first pointing up unless turned.</summary>
    static void Ring(
        Svg svg,
        double x,
        double y,
        int count,
        double start,
        double length,
        double width,
        string fill,
        Tip tip = Tip.Round,
        double turn = 0
    )
    {
        // The petals go round clockwise in equal steps, 20 degrees for 18 of them, each
        // overlapping the one before and the last also lying over the first where they are wide
        // enough. The tips stand at start plus length from the centre.
        for (var i = 0; i < count; i++)
            Petal(svg, x, y, turn + 360.0 * i / count, start, length, width, fill, tip);
    }

    /// <summary>
    /// The head may stand anywhere, but the foot is fixed at the middle, so several stems meet
    /// there as one bunch. The bend moves the curve's control point sideways from the head; with
    /// none and the head in the middle, the stem is straight.
    /// </summary>
    static void Stem(Svg svg, double x, double top, double bend = 0, double bottom = 470, double width = 16) =>
        svg.Path($"M{F(x)} {F(top)} Q{F(x + bend)} {F((top + bottom) / 2)} {F(Middle)} {F(bottom)}")
            .Stroke(Green, width);

    /// <summary>
    /// A pointed petal that grows straight from its given point, with a faint rib over the first
    /// 80% of its length. The default gradient has to be made here because it belongs to the
    /// canvas.
    /// </summary>
    static void Leaf(Svg svg, double x, double y, double angle, double length, double width, string? fill = null)
    {
        Petal(svg, x, y, angle, 0, length, width, fill ?? svg.Gradient("#7ACB5A", Green), Tip.Pointed);
        var (tx, ty) = At(x, y, length * 0.8, angle);
        svg.Path($"M{F(x)} {F(y)} L{F(tx)} {F(ty)}").Stroke("#3C9440", 3).Opacity(0.6);
    }

    /// <summary>A stem from the head down, with a leaf on either side.</summary>
    static void StemWithLeaves(Svg svg, double top, double leafY = 380, double leafLength = 120)
    {
        // Called before the head is drawn, so that the head hides the stem's upper end; top should
        // therefore lie inside the head. The right leaf starts 30 lower and is a tenth shorter, so
        // the two do not mirror each other.
        Stem(svg, Middle, top);
        Leaf(svg, Middle, leafY, -60, leafLength, 46);
        Leaf(svg, Middle, leafY + 30, 62, leafLength * 0.9, 42);
    }

    /// <summary>
    /// The gradient runs from light to dark, and the disc also hides the inner ends of petals that
    /// start within its radius.
    /// </summary>
    static void Centre(Svg svg, double x, double y, double radius, string light, string dark) =>
        svg.Circle(x, y, radius, svg.Radial(light, dark));

    static void Dots(Svg svg, double x, double y, double radius, int count, double size, string fill)
    {
        // Here radius is that of the ring on which the dots sit and size that of a dot, so the
        // ring reaches out to their sum. The first dot is straight up.
        for (var i = 0; i < count; i++)
        {
            var (dx, dy) = At(x, y, radius, 360.0 * i / count);
            svg.Circle(dx, dy, size, fill);
        }
    }

    // ---- Flowers -----------------------------------------------------------------------------------------------

    static void Daisy(Svg svg)
    {
        StemWithLeaves(svg, 200);
        // Eighteen petals stand 20 degrees apart and reach 30 + 120 = 150 from the centre. The
        // narrower ring that follows is turned by 10, half a step, so its greyer petals fill the
        // gaps.
        Ring(svg, Middle, 180, 18, 30, 120, 28, "#FFFFFF");
        Ring(svg, Middle, 180, 18, 30, 110, 20, "#F2F4FA", turn: 10);
        Centre(svg, Middle, 180, 48, "#FFE46B", "#F2A71B");
    }

    static void Poppy(Svg svg)
    {
        StemWithLeaves(svg, 230, 400, 100);
        var red = svg.Radial("#FF6A4D", "#D8261B");
        // Four wide petals on the diagonals, then four shorter ones upright over the places where
        // they meet.
        Ring(svg, Middle, 190, 4, 0, 135, 150, red, turn: 45);
        Ring(svg, Middle, 190, 4, 0, 115, 120, svg.Radial("#FF8466", "#E63A25"));
        Centre(svg, Middle, 190, 40, "#3B3B4A", "#14141E");
        // The dots lie between 47 and 61 from the centre, clear of the dark disc of radius 40, so
        // that they read as separate stamens.
        Dots(svg, Middle, 190, 54, 14, 7, "#1F1F2A");
    }

    static void Dandelion(Svg svg)
    {
        Stem(svg, Middle, 210);
        // The jagged leaves spring from one point near the ground, so the plain Stem is used here
        // and not StemWithLeaves.
        foreach (var (angle, length) in new[] { (-62.0, 150.0), (58.0, 140.0), (-80.0, 110.0), (82.0, 105.0) })
        {
            Petal(svg, Middle, 455, angle, 0, length, 44, Green, Tip.Fringed);
        }
        // Three rings that reach 140, 104 and 66, each lighter and painted over the last. The
        // longest must come first, or it would cover the others.
        Ring(svg, Middle, 180, 40, 20, 120, 12, "#F5B915", Tip.Pointed);
        Ring(svg, Middle, 180, 34, 12, 92, 12, "#FFD21F", Tip.Pointed, turn: 5);
        Ring(svg, Middle, 180, 26, 6, 60, 12, "#FFE45A", Tip.Pointed, turn: 3);
        svg.Circle(Middle, 180, 18, "#FFE45A");
    }

    static void Lavender(Svg svg)
    {
        foreach (var (x, top, bend) in new[] { (170.0, 90.0, -30.0), (240.0, 50.0, 0.0), (310.0, 90.0, 30.0) })
        {
            // The sign of the bend is turned so that the outer stems lean inwards: the left one,
            // at 170 with a bend of -30, gets its control point at 200, on the way to the foot at
            // 240.
            Stem(svg, x, top + 40, -bend, 470, 9);
            // Nine rows 24 apart, from the top down, their size falling from 15 to 11.8. In each
            // row the two side florets come first and the lightest lies over them.
            for (var i = 0; i < 9; i++)
            {
                var y = top + i * 24;
                var size = 15 - i * 0.4;
                svg.Ellipse(x - 10, y + 6, size * 0.8, size, "#8E63D9");
                svg.Ellipse(x + 10, y + 6, size * 0.8, size, "#7A4FC9");
                svg.Ellipse(x, y, size * 0.8, size, "#A77FEA");
            }
        }
        Leaf(svg, Middle, 440, -70, 110, 26);
        Leaf(svg, Middle, 440, 70, 110, 26);
    }

    static void Daffodil(Svg svg)
    {
        StemWithLeaves(svg, 220, 390, 130);
        Ring(svg, Middle, 190, 6, 10, 130, 80, svg.Radial("#FFF6A8", "#FFE04D"), Tip.Pointed);
        // The trumpet is built from the rim inwards. The beads of the same orange at 62 reach out
        // to 71, past the disc's 64, and so turn its plain edge into a frilled one.
        svg.Circle(Middle, 190, 64, "#F7941D");
        svg.Circle(Middle, 190, 52, svg.Radial("#FFC94D", "#F08A12"));
        Dots(svg, Middle, 190, 62, 16, 9, "#F7941D");
        svg.Circle(Middle, 190, 20, "#D9700E");
    }

    static void Pansy(Svg svg)
    {
        StemWithLeaves(svg, 250, 400, 100);
        var (x, y) = (Middle, 200.0);
        var violet = svg.Radial("#9A6BE8", "#5B2FA8");
        // Painted from the back: the violet pair above, the yellow pair at the sides, then the
        // yellow petal below, which overlaps both side petals.
        Petal(svg, x, y, -35, 0, 140, 130, violet);
        Petal(svg, x, y, 35, 0, 140, 130, violet);
        var yellow = svg.Radial("#FFF07A", "#FFC61F");
        Petal(svg, x, y, -105, 0, 115, 110, yellow);
        Petal(svg, x, y, 105, 0, 115, 110, yellow);
        Petal(svg, x, y, 180, 0, 120, 130, yellow);
        svg.Circle(x, y + 10, 46, "#3D1F6E");
        // At 180 degrees a line points straight down, so these five fan out 30 degrees apart over
        // the lower petals. They are 80 long from the blotch's centre, and with its radius of 46
        // about 34 of each shows.
        foreach (var angle in new[] { -120.0, -150.0, 150.0, 120.0, 180.0 })
        {
            var (tx, ty) = At(x, y + 10, 80, angle);
            svg.Path($"M{F(x)} {F(y + 10)} L{F(tx)} {F(ty)}").Stroke("#3D1F6E", 6);
        }
        svg.Circle(x, y + 2, 12, "#FFE04D");
    }

    /// <summary>Bells that hang from their stalks, each flaring into a scalloped rim.</summary>
    static void Bells(Svg svg, IEnumerable<(double X, double Y, double Size)> bells, string light, string dark)
    {
        // Later bells lie over earlier ones where they touch, so the callers list them from the
        // top of the stalk down. Y is the point where a bell hangs, not its middle.
        foreach (var (x, y, size) in bells)
        {
            // The stalk ends 4 below the hanging point and the bell starts at 0.05 of its size, at
            // most 3.5 for the sizes used here, so the bell covers the join.
            svg.Path($"M{F(x)} {F(y - 8)} L{F(x)} {F(y + 4)}").Stroke(Green, 5);
            // Measures are in units of the bell's size, so one outline fits them all: for size 50
            // at (165, 100), the rim's corner at (0.8, 1.05) comes to (205, 152.5).
            string P(double across, double down) => $"{F(x + across * size)} {F(y + down * size)}";
            svg.Path(
                    $"M{P(-0.28, 0.05)} C{P(-0.6, 0.05)} {P(-0.5, 0.8)} {P(-0.8, 1.05)} Q{P(-0.55, 1.2)} {P(-0.4, 1.02)} Q{P(-0.2, 1.22)} {P(0, 1.04)} Q{P(0.2, 1.22)} {P(0.4, 1.02)} Q{P(0.55, 1.2)} {P(0.8, 1.05)} C{P(0.5, 0.8)} {P(0.6, 0.05)} {P(0.28, 0.05)}Z",
                    svg.Gradient(light, dark)
                )
                .Stroke(dark, 2);
        }
    }

    static void Bluebell(Svg svg)
    {
        // The bells are set by hand to follow this curve, which nine tenths of the way along
        // passes (169, 102), close to the first bell at (165, 100). If the curve is moved, the
        // bells have to move too.
        svg.Path("M250 470 Q250 180 150 80").Stroke(Green, 10);
        Leaf(svg, 250, 460, -20, 200, 36);
        Leaf(svg, 250, 460, 25, 180, 34);
        Bells(svg, [(165, 100, 50), (205, 150, 58), (232, 215, 64), (248, 290, 70)], "#8FA8FF", "#4257D6");
    }

    static void Lily(Svg svg)
    {
        StemWithLeaves(svg, 230, 390, 120);
        var (x, y) = (Middle, 200.0);
        var pink = svg.Radial("#FFFFFF", "#FF9EC2");
        // Two rings of three, 60 degrees apart, make the six petals; drawn apart like this, the
        // second three lie wholly over the first, which a single ring of six would not give.
        Ring(svg, x, y, 3, 0, 175, 80, pink, Tip.Pointed, turn: 60);
        Ring(svg, x, y, 3, 0, 175, 80, pink, Tip.Pointed);
        // One streak along the middle of each petal, at every 60 degrees from straight up.
        for (var i = 0; i < 6; i++)
        {
            var (sx, sy) = At(x, y, 80, 360.0 * i / 6);
            svg.Path($"M{F(x)} {F(y)} L{F(sx)} {F(sy)}").Stroke("#E0407A", 5).Opacity(0.55);
        }
        // The stamens are turned by 30 degrees, so they stand between the streaks and do not cover
        // them.
        for (var i = 0; i < 6; i++)
        {
            var (sx, sy) = At(x, y, 62, 30 + 360.0 * i / 6);
            svg.Path($"M{F(x)} {F(y)} L{F(sx)} {F(sy)}").Stroke("#9ACB5A", 4);
            svg.Ellipse(sx, sy, 9, 6, "#D9600F");
        }
    }

    static void Cornflower(Svg svg)
    {
        StemWithLeaves(svg, 220, 400, 100);
        var (x, y) = (Middle, 190.0);
        // The petals begin at 30 and those of the inner ring at 20, both under the disc of radius
        // 34 that is painted after them.
        Ring(svg, x, y, 10, 30, 115, 60, svg.Gradient("#6F8CFF", "#2E4FD8"), Tip.Fringed);
        Ring(svg, x, y, 8, 20, 75, 44, "#4F6CF0", Tip.Fringed, turn: 20);
        svg.Circle(x, y, 34, "#2A2F8F");
        Dots(svg, x, y, 22, 9, 6, "#8E9BFF");
    }

    static void Carnation(Svg svg)
    {
        StemWithLeaves(svg, 260, 400, 120);
        svg.Path("M210 300 Q240 330 270 300 L262 240 L218 240Z", svg.Gradient("#8AD46A", Green));
        var pink = svg.Gradient("#FF8FB8", "#E2457E");
        // Three fans from back to front, each narrower and shorter. dy changes the radius and not
        // the height: at -50 the teeth stand at 100 and the gaps at 74, where the back fan has 150
        // and 124.
        foreach (
            var (dy, spread, fill) in new[] { (0.0, 170.0, pink), (-25.0, 140.0, "#FF7AAA"), (-50.0, 100.0, "#FFA3C4") }
        )
        {
            // The fan's outline begins at its foot, and the closed polygon returns there from the
            // last tooth.
            var points = new List<(double, double)> { (Middle, 250) };
            for (var i = 0; i <= 14; i++)
            {
                // Fifteen points from one edge to the other, -85 to 85 degrees for a spread of
                // 170. Even points are teeth, and as the last is number 14, both edges end in a
                // tooth.
                var angle = -spread / 2 + spread * i / 14;
                points.Add(At(Middle, 250, (i % 2 == 0 ? 150 : 124) + dy, angle));
            }
            svg.Polygon(points, fill);
        }
    }

    static void Iris(Svg svg)
    {
        Stem(svg, Middle, 250);
        Leaf(svg, Middle, 470, -12, 240, 40);
        Leaf(svg, Middle, 470, 14, 220, 38);
        var (x, y) = (Middle, 210.0);
        var violet = svg.Gradient("#A283F0", "#5B33C4");
        Petal(svg, x, y, 0, 0, 150, 80, violet);
        Petal(svg, x, y, -62, 0, 130, 70, "#8A67E6");
        Petal(svg, x, y, 62, 0, 130, 70, "#8A67E6");
        // The three hanging petals start 10 lower than the upright ones and cover their feet. The
        // one straight down comes last, so that it lies over the other two, and each gets its
        // yellow stripe as soon as it is painted.
        foreach (var angle in new[] { -125.0, 125.0, 180.0 })
        {
            Petal(svg, x, y + 10, angle, 0, 140, 100, svg.Gradient("#7B52E0", "#3F1FA0"));
            var (tx, ty) = At(x, y + 10, 80, angle);
            svg.Path($"M{F(x)} {F(y + 10)} L{F(tx)} {F(ty)}").Stroke("#FFD43B", 12);
        }
    }

    static void Snowdrop(Svg svg)
    {
        // The stalk bends over and ends at (320, 150); the green knob and the three petals hang
        // from there, 28 degrees apart around straight down.
        svg.Path("M240 470 Q240 130 320 150").Stroke(Green, 9);
        Leaf(svg, 235, 470, -14, 230, 30);
        Leaf(svg, 245, 470, 18, 200, 28);
        svg.Ellipse(318, 165, 14, 18, "#7ACB5A");
        var white = svg.Gradient("#FFFFFF", "#E4EAF5");
        foreach (var angle in new[] { 152.0, 180.0, 208.0 })
            Petal(svg, 318, 175, angle, 0, 150, 72, white);
        svg.Path("M300 300 Q318 320 336 300 L318 282Z", "#7ACB5A");
    }

    static void LilyOfTheValley(Svg svg)
    {
        // The broad leaves come first, since the pale bells need the green behind them to stand
        // out.
        Leaf(svg, 240, 470, -28, 330, 120, svg.Gradient("#7ACB5A", "#3C9440"));
        Leaf(svg, 240, 470, 24, 300, 110, svg.Gradient("#8AD46A", Green));
        svg.Path("M250 470 Q250 120 360 90").Stroke("#5DB547", 7);
        Bells(
            svg,
            [(352, 92, 44), (318, 108, 50), (288, 136, 56), (266, 176, 62), (255, 228, 68)],
            "#FFFFFF",
            "#D5DDEA"
        );
    }

    static void Crocus(Svg svg)
    {
        foreach (var angle in new[] { -30.0, -12.0, 12.0, 30.0 })
            Leaf(svg, Middle, 470, angle, 210, 18);
        svg.Path("M240 470 L240 300").Stroke("#EDEFD8", 18);
        var purple = svg.Gradient("#C69CFF", "#7B3FD1");
        // The two side petals cross at the foot, and the longer middle petal then covers where
        // they overlap.
        Petal(svg, Middle, 300, -22, 0, 190, 100, purple);
        Petal(svg, Middle, 300, 22, 0, 190, 100, purple);
        Petal(svg, Middle, 300, 0, 0, 205, 110, svg.Gradient("#D4B2FF", "#8A4FE0"));
        // The stamens rise 150 from the foot of the cup, and must follow the middle petal, 205
        // long, to be seen upon it.
        foreach (var angle in new[] { -8.0, 0.0, 8.0 })
        {
            var (tx, ty) = At(Middle, 300, 150, angle);
            svg.Path($"M{F(Middle)} {F(300)} L{F(tx)} {F(ty)}").Stroke("#FF8A1F", 8);
        }
    }

    static void Marigold(Svg svg)
    {
        StemWithLeaves(svg, 220, 400, 100);
        var (x, y) = (Middle, 190.0);
        // Listed from the longest ring to the shortest, because the loop paints in this order and
        // a long ring would hide a shorter one beneath it.
        var rings = new (int Count, double Length, string Fill)[]
        {
            (16, 140, "#E86A12"),
            (16, 120, "#F7891F"),
            (14, 96, "#FFA62E"),
            (12, 70, "#FFB83D"),
            (10, 44, "#FFC94D"),
        };
        // Sixteen petals stand 22.5 degrees apart, so a turn of 11 brings the second ring very
        // nearly into the gaps of the first.
        foreach (var (index, (count, length, fill)) in rings.Index())
            Ring(svg, x, y, count, 0, length, 46, fill, Tip.Fringed, turn: index * 11);
        svg.Circle(x, y, 14, "#D9600F");
    }

    static void Dahlia(Svg svg)
    {
        StemWithLeaves(svg, 230, 400, 100);
        var (x, y) = (Middle, 190.0);
        var rings = new (int Count, double Length, string Fill)[]
        {
            (16, 150, "#B5175E"),
            (16, 126, "#D62C77"),
            (14, 100, "#E84E8E"),
            (12, 74, "#F270A5"),
            (10, 48, "#F894BC"),
        };
        // The turn is exactly half the 22.5 degrees between sixteen petals, so each petal of the
        // second ring lies midway between two of the first.
        foreach (var (index, (count, length, fill)) in rings.Index())
            Ring(svg, x, y, count, 0, length, 36, fill, Tip.Pointed, turn: index * 11.25);
        svg.Circle(x, y, 12, "#FFD43B");
    }

    static void Chrysanthemum(Svg svg)
    {
        StemWithLeaves(svg, 230, 400, 100);
        var (x, y) = (Middle, 190.0);
        // Narrow petals, many to a ring, give the shaggy look. The 34 of the outer ring are about
        // 10.6 degrees apart, and each ring is turned 5 more than the one before.
        foreach (
            var (index, (count, length, fill)) in new (int, double, string)[]
            {
                (34, 150, "#D98A1A"),
                (30, 120, "#F2A623"),
                (26, 90, "#FFC23D"),
                (20, 60, "#FFD766"),
            }.Index()
        )
            Ring(svg, x, y, count, 4, length, 14, fill, Tip.Round, turn: index * 5);
        svg.Circle(x, y, 16, "#E8A020");
    }

    static void Peony(Svg svg)
    {
        StemWithLeaves(svg, 240, 400, 110);
        var (x, y) = (Middle, 195.0);
        // Seven, six and five petals to a ring, so that the edges of one ring do not line up with
        // those of the next.
        Ring(svg, x, y, 7, 0, 155, 150, svg.Radial("#FFD1E0", "#F48DB0"));
        Ring(svg, x, y, 6, 0, 120, 120, svg.Radial("#FFE0EA", "#F7A3C0"), turn: 30);
        Ring(svg, x, y, 5, 0, 85, 90, svg.Radial("#FFEEF3", "#F9B6CD"), turn: 10);
        svg.Circle(x, y, 40, svg.Radial("#FFF4F7", "#FAC4D6"));
    }

    static void Camellia(Svg svg)
    {
        Stem(svg, Middle, 240);
        Leaf(svg, Middle, 330, -70, 140, 80, svg.Gradient("#3C9440", "#1F6B2E"));
        Leaf(svg, Middle, 360, 68, 130, 76, svg.Gradient("#3C9440", "#1F6B2E"));
        var (x, y) = (Middle, 195.0);
        // Both rings have six petals 60 degrees apart, and the turn of 30 puts each inner petal
        // over a gap between two outer ones.
        Ring(svg, x, y, 6, 0, 155, 140, svg.Radial("#FF5C6E", "#C8102E"));
        Ring(svg, x, y, 6, 0, 110, 110, svg.Radial("#FF7080", "#D81E3A"), turn: 30);
        Centre(svg, x, y, 40, "#FFF2A0", "#F5C518");
        Dots(svg, x, y, 30, 12, 7, "#FFE36B");
    }

    /// <summary>
    /// Draws a four-petalled floret at each place, taking the colours in turn and starting over
    /// when they run out. There must be at least one colour, as its index is a remainder by their
    /// count. The order of the places decides both the colours and which floret lies on top.
    /// </summary>
    static void Florets(Svg svg, IEnumerable<(double X, double Y)> places, double size, string[] colours)
    {
        foreach (var (index, (x, y)) in places.Index())
        {
            var fill = colours[index % colours.Length];
            // Every other floret is turned by 45 degrees, from an upright cross to a diagonal one,
            // so that neighbours do not look stamped.
            Ring(svg, x, y, 4, 0, size, size * 0.95, fill, turn: 45 * (index % 2));
            svg.Circle(x, y, size * 0.2, "#FFFFFF");
        }
    }

    /// <summary>
    /// Gives places spread over an ellipse, from its middle outwards. They are worked out as they
    /// are read, and each new reading starts again from the seed.
    /// </summary>
    static IEnumerable<(double X, double Y)> Spread(
        double x,
        double y,
        double radiusX,
        double radiusY,
        int count,
        int seed
    )
    {
        // A fixed seed gives the same jitter on each run, so the picture does not change from one
        // build to the next.
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // A sunflower's spiral fills the round evenly, and a little jitter keeps it from looking like a pattern.
            var share = Math.Sqrt((i + 0.5) / count);
            // Successive points are turned by the golden angle, so they do not fall into spokes.
            // The root in share makes up for area growing with the square of the radius: of 46
            // points, the first lies at 0.10 of the way out and the last at 0.997.
            var angle = i * 137.5;
            // The point is found in a circle of radius 1 and stretched afterwards, which lets the
            // two radii differ. The jitter is from -4 to 4, as the upper bound of Next is not
            // included.
            var (dx, dy) = At(0, 0, share, angle);
            yield return (x + dx * radiusX + random.Next(-4, 5), y + dy * radiusY + random.Next(-4, 5));
        }
    }

    static void Hydrangea(Svg svg)
    {
        Stem(svg, Middle, 300);
        Leaf(svg, Middle, 370, -62, 150, 90);
        Leaf(svg, Middle, 390, 64, 140, 84);
        // The plain disc shows between the florets in place of the background. Florets near the
        // edge reach past its radius of 168, which keeps the outline uneven.
        svg.Circle(Middle, 200, 168, "#6D7FE0");
        Florets(svg, Spread(Middle, 200, 150, 150, 46, 1), 34, ["#8FA2FF", "#A38CF5", "#7C93F2", "#B7A6FF"]);
    }

    static void Lilac(Svg svg)
    {
        svg.Path("M240 470 Q236 330 240 250").Stroke("#7A5A3A", 12);
        Leaf(svg, 240, 380, -60, 150, 90);
        Leaf(svg, 240, 400, 62, 140, 86);
        var places = new List<(double X, double Y)>();
        // Rows run from the bottom, at 250, to the top, at 61.
        for (var row = 0; row < 8; row++)
        {
            // The cluster narrows upwards, so each row higher up holds fewer florets.
            var y = 250 - row * 27;
            // The division is between whole numbers and drops the rest, so the eight rows hold 6,
            // 6, 5, 5, 4, 3, 3 and 2 florets.
            var count = 6 - row * 5 / 8;
            var half = 110 - row * 12;
            // Odd rows are moved by half a place, like bricks. Row 0 runs from 130 to 330 and so
            // starts at its left edge, while row 1 runs from about 160 to 338 and ends at its
            // right edge.
            for (var i = 0; i < count; i++)
                places.Add((Middle - half + 2 * half * (i + 0.5 * (row % 2)) / Math.Max(1, count - 0.5), y));
        }
        svg.Path("M240 30 Q380 200 340 270 Q240 300 140 270 Q100 200 240 30Z", "#9B6FD1");
        // The lowest florets are painted first, so each row overlaps the one beneath it. The sort
        // keeps the order of equal heights, so the colours still run from left to right within a
        // row.
        Florets(svg, places.OrderBy(point => -point.Y), 30, ["#C6A2F2", "#B48BE8", "#D7BBF7", "#A77EE0"]);
    }

    static void Gerbera(Svg svg)
    {
        StemWithLeaves(svg, 230, 400, 110);
        var (x, y) = (Middle, 190.0);
        // The petals start at 40 and 36, hidden under the disc of radius 46, and the longest reach
        // 170, which leaves 20 above the flower. The dots at 40 sit on the dark band between the
        // two discs.
        Ring(svg, x, y, 22, 40, 130, 34, svg.Radial("#FFB04D", "#F26A0F"));
        Ring(svg, x, y, 22, 36, 100, 26, "#FF8F2E", turn: 8);
        svg.Circle(x, y, 46, "#5A3A12");
        svg.Circle(x, y, 30, "#8A6A1F");
        Dots(svg, x, y, 40, 20, 4, "#FFD43B");
    }

    static void Foxglove(Svg svg)
    {
        svg.Path("M240 470 Q236 260 244 40").Stroke(Green, 10);
        Leaf(svg, 240, 450, -55, 160, 70);
        Leaf(svg, 240, 460, 55, 150, 66);
        // Each pair is a height and a size, from the large bells at the bottom to the small ones
        // at the top, so each bell overlaps the one below.
        foreach (
            var (index, (y, size)) in new[]
            {
                (340.0, 104.0),
                (268.0, 96.0),
                (202.0, 86.0),
                (144.0, 76.0),
                (96.0, 64.0),
                (58.0, 52.0),
            }.Index()
        )
        {
            // Bells take turns on the right and the left. Every sideways measure below is
            // multiplied by side, so one outline serves for both, mirrored.
            var side = index % 2 == 0 ? 1 : -1;
            // The bell's middle stands 0.55 of its size from the line at 240 and its inner edge
            // 0.05: the lowest, of size 104, has its middle at 297.2 and its edge at 245.2, close
            // beside the stalk.
            var x = 240 + side * size * 0.55;
            svg.Path(
                $"M{F(x - side * size * 0.5)} {F(y - size * 0.4)} Q{F(x + side * size * 0.2)} {F(y - size * 0.55)} {F(x + side * size * 0.6)} {F(y)} Q{F(x + side * size * 0.6)} {F(y + size * 0.55)} {F(x)} {F(y + size * 0.6)} Q{F(x - side * size * 0.45)} {F(y + size * 0.2)} {F(x - side * size * 0.5)} {F(y - size * 0.4)}Z",
                svg.Gradient("#F59AD2", "#C7429A")
            );
            svg.Ellipse(x + side * size * 0.2, y + size * 0.15, size * 0.28, size * 0.22, "#FFE8F4");
            Dots(svg, x + side * size * 0.2, y + size * 0.15, size * 0.12, 5, 3, "#9B2A74");
        }
    }

    static void Zinnia(Svg svg)
    {
        StemWithLeaves(svg, 220, 400, 100);
        var (x, y) = (Middle, 190.0);
        // Four rings from the longest in. The two outer ones have twelve petals 30 degrees apart,
        // so the turn of 15 puts the second exactly in the gaps of the first.
        foreach (
            var (index, (count, length, fill)) in new (int, double, string)[]
            {
                (12, 150, "#E0301E"),
                (12, 118, "#F04A2A"),
                (10, 86, "#FF6A3D"),
                (8, 56, "#FF8A55"),
            }.Index()
        )
            Ring(svg, x, y, count, 0, length, 64, fill, Tip.Notched, turn: index * 15);
        Centre(svg, x, y, 24, "#6A3A12", "#3A1F08");
        // Tiny petals from 22 to 36 out, painted after the centre of radius 24, so that they stand
        // round its edge as a crown.
        Ring(svg, x, y, 8, 22, 14, 8, "#FFD43B", Tip.Pointed);
    }

    static void Cosmos(Svg svg)
    {
        Stem(svg, Middle, 220);
        // Each leaf is three thin blades 18 degrees apart: one set at -55 has blades at -73, -55
        // and -37.
        foreach (var (angle, y) in new[] { (-55.0, 330.0), (58.0, 370.0), (-65.0, 420.0) })
            for (var i = 0; i < 3; i++)
                Petal(svg, Middle, y, angle + (i - 1) * 18, 0, 90, 10, Green, Tip.Pointed);
        Ring(svg, Middle, 190, 8, 14, 150, 100, svg.Radial("#FFD6EC", "#F06BB4"), Tip.Notched);
        Centre(svg, Middle, 190, 34, "#FFE46B", "#F2A71B");
    }

    static void Anemone(Svg svg)
    {
        StemWithLeaves(svg, 230, 400, 100);
        var (x, y) = (Middle, 190.0);
        Ring(svg, x, y, 6, 0, 150, 130, svg.Radial("#A889FF", "#5530C8"));
        // A pale disc under a smaller dark one leaves a ring from 42 to 58, and the dots, which
        // cover 46 to 58, just touch its outer edge.
        svg.Circle(x, y, 58, "#F4F0FF");
        svg.Circle(x, y, 42, "#1F1A33");
        Dots(svg, x, y, 52, 18, 6, "#1F1A33");
    }

    static void Orchid(Svg svg)
    {
        svg.Path("M150 470 Q170 200 330 120").Stroke("#6B8E3A", 8);
        Leaf(svg, 150, 470, -75, 150, 70, svg.Gradient("#4FAE45", "#2F7F35"));
        Leaf(svg, 150, 470, 80, 160, 72, svg.Gradient("#4FAE45", "#2F7F35"));
        // The bloom has its own centre, to the right of the middle, since the stalk arches in from
        // the lower left.
        var (x, y) = (260.0, 230.0);
        var white = svg.Radial("#FFFFFF", "#F2D6F0");
        // The three narrow petals go behind, and the two broad ones at the sides then cover their
        // inner ends.
        Petal(svg, x, y, 0, 0, 120, 70, white);
        Petal(svg, x, y, 140, 0, 115, 60, white);
        Petal(svg, x, y, -140, 0, 115, 60, white);
        Petal(svg, x, y, -78, 0, 140, 150, svg.Radial("#FFFFFF", "#F7C6EE"));
        Petal(svg, x, y, 78, 0, 140, 150, svg.Radial("#FFFFFF", "#F7C6EE"));
        // The lip is a crescent between two curves with the same ends: in the middle its upper
        // edge lies 25 below the flower's centre and its lower edge 70 below.
        svg.Path(
            $"M{F(x - 36)} {F(y + 10)} Q{F(x)} {F(y + 130)} {F(x + 36)} {F(y + 10)} Q{F(x)} {F(y + 40)} {F(x - 36)} {F(y + 10)}Z",
            svg.Gradient("#E0479E", "#A0206E")
        );
        svg.Circle(x, y + 4, 16, "#FFD43B");
    }

    static void Calla(Svg svg)
    {
        // The stem ends at 300, inside the bloom that starts at 310, so no gap shows. The yellow
        // spike is painted last, to lie upon the white.
        svg.Path("M240 470 Q240 360 238 300").Stroke(Green, 14);
        Leaf(svg, 236, 470, -40, 200, 110, svg.Gradient("#6CC04F", "#2F7F35"));
        svg.Path(
                "M238 310 Q160 240 150 120 Q148 60 200 40 Q260 20 330 60 Q290 90 280 160 Q270 250 238 310Z",
                svg.Gradient("#FFFFFF", "#EDF1E4")
            )
            .Stroke("#D6DDC8", 4);
        svg.Path("M232 250 Q215 170 225 110").Stroke("#FFC61F", 22);
    }

    static void Thistle(Svg svg)
    {
        Stem(svg, Middle, 280);
        foreach (var (angle, y) in new[] { (-60.0, 360.0), (62.0, 400.0) })
            Petal(svg, Middle, y, angle, 0, 130, 56, "#5C9E4A", Tip.Fringed);
        svg.Circle(Middle, 250, 70, svg.Radial("#8ACB6A", "#3C7F3A"));
        // Three rows of seven scales on the ball, each row moved 9 to the right, half the 18
        // between scales, so that they overlap like tiles.
        for (var row = 0; row < 3; row++)
        for (var i = 0; i < 7; i++)
        {
            var x = Middle - 54 + i * 18 + row * 9;
            var y = 220 + row * 28;
            svg.Path($"M{F(x)} {F(y)} L{F(x + 10)} {F(y + 22)} L{F(x - 6)} {F(y + 20)}Z", "#2F6B2E");
        }
        // Dividing by 25 for 26 bristles puts the first at -70 degrees and the last at 70.
        for (var i = 0; i < 26; i++)
        {
            var angle = -70 + 140.0 * i / 25;
            // The bristles shorten towards the sides, from 130 upright to 130 - 70 * 0.4 = 102 at
            // the edges, which rounds the top of the tuft.
            var (tx, ty) = At(Middle, 200, 130 - Math.Abs(angle) * 0.4, angle);
            svg.Path($"M{F(Middle)} {F(205)} L{F(tx)} {F(ty)}").Stroke(i % 2 == 0 ? "#B04FD6" : "#8E3CC2", 10);
        }
    }

    static void BirdOfParadise(Svg svg)
    {
        svg.Path("M250 470 Q250 360 220 300").Stroke("#4E8E3A", 16);
        Leaf(svg, 250, 470, 30, 220, 80, svg.Gradient("#4FAE45", "#2F7F35"));
        // The beak is painted before the petals, whose shared foot at (230, 285) lies upon it, so
        // that they seem to rise out of it.
        svg.Path("M90 300 Q200 250 380 270 Q300 300 220 320 Q150 330 90 300Z", svg.Gradient("#5DB547", "#2F6B2E"));
        svg.Path("M380 270 Q300 280 240 300").Stroke("#C23A8A", 8);
        foreach (var (angle, length) in new[] { (-40.0, 190.0), (-20.0, 210.0), (0.0, 200.0), (20.0, 170.0) })
            Petal(svg, 230, 285, angle, 0, length, 44, svg.Gradient("#FFC24D", "#F26A0F"), Tip.Pointed);
        Petal(svg, 240, 290, 45, 0, 140, 30, svg.Gradient("#6F7CFF", "#2E3FC8"), Tip.Pointed);
    }

    static void Magnolia(Svg svg)
    {
        svg.Path("M60 470 Q160 400 240 330 Q300 280 400 250").Stroke("#6B4A2E", 18);
        svg.Path("M300 290 Q350 330 420 330").Stroke("#6B4A2E", 10);
        var pink = svg.Gradient("#FFFFFF", "#F5A3C8");
        // The outer pair at 35 degrees goes behind, and the longer inner pair at 12 closes the cup
        // in front of it.
        Petal(svg, 230, 320, -35, 0, 220, 110, pink);
        Petal(svg, 230, 320, 35, 0, 220, 110, pink);
        Petal(svg, 230, 320, -12, 0, 240, 120, svg.Gradient("#FFFFFF", "#F8B8D6"));
        Petal(svg, 230, 320, 12, 0, 235, 115, svg.Gradient("#FFFFFF", "#F08CBA"));
        // Covers the point at (230, 320) where the four petals meet, and joins the bloom to the
        // branch.
        svg.Ellipse(230, 330, 46, 24, "#7A5A3A");
        Petal(svg, 410, 330, 60, 0, 80, 40, svg.Gradient("#8AD46A", Green), Tip.Pointed);
    }
}
