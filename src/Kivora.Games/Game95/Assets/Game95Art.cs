/*
 * Draws the game's pictures as vector drawings and packs them by name, in two generators. Pieces
 * makes the single parts, and Scene composes the street, start screen, icon and help pages,
 * fetching those parts through "art:" names, so a renamed part must be renamed in both. Within a
 * drawing y grows downward and later shapes cover earlier ones, which makes the order of calls
 * matter. Balloon, Star and Page are helpers that only return shapes or a drawing and pack
 * nothing.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the balloons and the frames of their burst, the dart, a window and the house it sits in, the street around
/// it, and the start screen, icon and how-to-play pages.
/// </summary>
static class Game95Art
{
    const string Ink = "#23305A";
    const string Wood = "#8C5A3C";

    /// <summary>The balloon colours: light enough for a dark letter, and far from the verdicts' green and red.</summary>
    static readonly string[] BalloonColors = ["#FFCC33", "#4FD0E0", "#8FB0FF", "#C9A3FF"];

    [Generator]
    static void Pieces(Pack pack)
    {
        // The index starts at 0 but the names at 1, so the first colour becomes balloon-1. Scene
        // picks looks 1 to 3 by number, so reordering the colours changes its pictures too.
        foreach (var (index, color) in BalloonColors.Index())
            pack.Picture($"balloon-{index + 1}", Balloon(color));

        // A star of a pop, shreds flying off, the last of them fading.
        var pop = new Svg(210, 270);
        // The burst frames share the balloon's 210 by 270 canvas, and this star sits at (105,
        // 120), almost on the balloon's middle at (105, 118), so the picture does not jump when
        // the frames change.
        pop.Polygon(Star(105, 120, 100, 50, 10), "#FFFFFF").Opacity(0.95);
        pop.Polygon(Star(105, 120, 60, 30, 10), "#FFE8A0");
        pack.Picture("burst-1", pop);
        var shreds = new Svg(210, 270);
        foreach (
            var (x, y, turn) in new[]
            {
                (30.0, 40.0, 20.0),
                (170.0, 50.0, -30.0),
                (20.0, 180.0, 60.0),
                (185.0, 190.0, -50.0),
                (105.0, 20.0, 0.0),
                (100.0, 230.0, 80.0),
            }
        )
            shreds.Rect(x - 16, y - 8, 32, 16, "#FFFFFF", 6).Rotate(turn, x, y).Opacity(0.9);
        shreds.Polygon(Star(105, 120, 40, 20, 8), "#FFE8A0").Opacity(0.8);
        pack.Picture("burst-2", shreds);
        var fading = new Svg(210, 270);
        foreach (var (x, y) in new[] { (15.0, 20.0), (195.0, 30.0), (10.0, 220.0), (200.0, 240.0) })
            fading.Polygon(Star(x, y, 14, 6, 4), "#FFFFFF").Opacity(0.6);
        pack.Picture("burst-3", fading);

        // The tip is at x 0 and the flight at the right, because the dart starts to the right of
        // the balloon and flies left.
        var nail = new Svg(150, 60);
        nail.Path("M0 30 L30 20 L30 40 Z", "#C9D3EA");
        nail.Rect(28, 25, 92, 10, "#6B7396", 5);
        nail.Path("M100 30 L150 4 L138 30 L150 56 Z", "#E23DA6");
        // Repeats the upper half of the flight in a lighter pink, which gives it a fold along the
        // middle.
        nail.Path("M100 30 L150 4 L138 30 Z", "#F47AC4");
        pack.Picture("nail", nail);

        var window = new Svg(270, 300);
        // The arch is half an ellipse: its radius of 125 spans the 250 from x 10 to 260, and its
        // top lies at 110 - 100 = 10.
        window.Path("M10 300 L10 110 A125 100 0 0 1 260 110 L260 300 Z", Wood);
        window.Path("M26 284 L26 114 A109 86 0 0 1 244 114 L244 284 Z", window.Gradient("#2C3170", "#454C96"));
        window.Path("M26 114 A109 86 0 0 1 80 40 L70 284 L26 284 Z", "#10B3C8").Opacity(0.85);
        // Mirrors the left curtain: each x becomes 270 - x, so 80 turns into 190, and the arc's
        // sweep flag flips to keep the curve bulging outward.
        window.Path("M244 114 A109 86 0 0 0 190 40 L200 284 L244 284 Z", "#10B3C8").Opacity(0.85);
        window.Rect(0, 276, 270, 24, "#6E4329", 8);
        pack.Picture("window", window);

        var house = new Svg(960, 1150);
        house.Rect(30, 90, 900, 1060, house.Gradient("#F8D3A4", "#EDB57E"), 24);
        for (var y = 160; y < 1150; y += 70)
            house.Line(30, y, 930, y, "#E0A56C", 3).Opacity(0.5);
        house.Path("M0 110 L480 0 L960 110 Z", "#5B6BB5");
        house.Rect(0, 96, 960, 30, "#47559C", 12);
        pack.Picture("house", house);
    }

    [Generator]
    static void Scene(Pack pack)
    {
        var street = new Svg(1080, 1920);
        street.Set("quality", 80);
        street.Rect(0, 0, 1080, 1920, street.Gradient("#7CC8F5", "#BDE6FA", "#E6F6FC"));
        street.Use("part:cloud", 60, 220, 300).Set("color", "#FFFFFF").Opacity(0.9);
        street.Use("part:cloud", 700, 120, 260).Set("color", "#FFFFFF").Opacity(0.8);
        // Far roofs, trees between the houses, the hedge and the pavement in front.
        foreach (
            var (x, width, height, color) in new[]
            {
                (-40.0, 260.0, 520.0, "#A9C7E8"),
                (200.0, 220.0, 620.0, "#B8D2EE"),
                (820.0, 300.0, 560.0, "#A9C7E8"),
                (640.0, 200.0, 460.0, "#B8D2EE"),
            }
        )
        {
            // Every house ends at y 1800 whatever its height, for example from 980 with a height
            // of 520, so the pavement drawn later from 1700 hides its foot.
            street.Rect(x, 1500 - height, width, height + 300, color);
            street.Path(
                $"M{x - 10} {1500 - height} L{x + width / 2} {1440 - height} L{x + width + 10} {1500 - height} Z",
                color
            );
        }
        street.Use("lib:deciduous-tree", -80, 1250, 340).Opacity(0.9);
        street.Use("lib:deciduous-tree", 820, 1230, 340).Mirror().Opacity(0.9);
        street.Rect(0, 1700, 1080, 220, street.Gradient("#C9C3BA", "#A9A196"));
        street.Use("part:bush", -60, 1640, 360).Set("color", "#58B866");
        street.Use("part:bush", 780, 1650, 360).Set("color", "#58B866");
        pack.Picture("background", street);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        // Keeps the house's proportions at 0.875 of its size. It reaches down to 2016, so the
        // canvas cuts off its foot.
        start.Use("art:house", 120, 1010, 840, 1006);
        foreach (
            var (column, row, letter, look) in new[]
            {
                (0, 0, "", 0),
                (1, 0, "M", 3),
                (2, 0, "", 0),
                (0, 1, "A", 1),
                (1, 1, "", 0),
                (2, 1, "S", 2),
            }
        )
        {
            // The middle of a window in a grid of three columns and two rows; column 1, row 1
            // gives (540, 1500).
            var (x, y) = (300 + column * 240, 1230 + row * 270);
            start.Use("art:window", x - 110, y - 122, 220, 244);
            if (letter.Length == 0)
                continue;
            start.Use($"art:balloon-{look}", x - 86, y - 110, 172, 221);
            // The balloon's body is centred at about y - 110 + 118 × 221 / 270, or y - 13, so the
            // letter is raised by 14 to sit in the body and not in the middle of the whole
            // picture.
            start.Text(letter, x, y - 14, 120, Ink);
        }
        start.Speaker(160, 1075, 130);
        pack.Picture("startscreen", start);
        // Points at the balloon with the A, in column 0 and row 1: 1230 + 270 = 1500, less the
        // letter's 14. It is written out by hand, so it must change along with the grid.
        pack.Data("startscreen-tap", new[] { 300, 1500 - 14 });

        var icon = new Svg(256, 256);
        icon.Use("art:window", 38, 20, 180, 200);
        icon.Use("art:balloon-1", 70, 36, 116, 150);
        icon.Text("A", 128, 100, 80, Ink);
        icon.Speaker(206, 206, 84);
        pack.Picture("icon", icon);

        var listen = Page();
        listen.Speaker(420, 460, 300);
        listen.Text("A", 690, 400, 220, Ink);
        pack.Picture("htp-1", listen);

        var tap = Page();
        foreach (var (x, letter, look) in new[] { (200.0, "M", 3), (450.0, "A", 1), (700.0, "S", 2) })
        {
            tap.Use("art:window", x - 120, 300, 240, 266);
            tap.Use($"art:balloon-{look}", x - 90, 316, 180, 231);
            tap.Text(letter, x, 420, 120, Ink);
        }
        tap.Place("art:theme/hand", 500, 560, 170);
        pack.Picture("htp-2", tap);
    }

    static Svg Balloon(string color)
    {
        var svg = new Svg(210, 270);
        svg.Path("M105 232 C 95 250, 118 255, 105 270").Stroke("#6B7396", 4);
        // The knot's tip at 222 reaches under the body, which ends at 118 + 112 = 230, so no gap
        // shows once the body is drawn over it.
        svg.Path("M96 236 L114 236 L105 222 Z", Svg.Darker(color, 0.2));
        svg.Ellipse(105, 118, 96, 112, svg.Radial(Svg.Lighter(color, 0.35), color, Svg.Darker(color, 0.15)));
        svg.Ellipse(70, 62, 20, 32, "#FFFFFF").Rotate(30, 70, 62).Opacity(0.55);
        return svg;
    }

    static List<(double X, double Y)> Star(double x, double y, double outer, double inner, int points) =>
        [
            .. Enumerable
                .Range(0, points * 2)
                .Select(i =>
                {
                    // Even corners lie on the outer radius and odd ones on the inner, giving two
                    // corners per point.
                    var radius = i % 2 == 0 ? outer : inner;
                    // Angle 0 points straight up and the corners go clockwise. Star(15, 20, 14, 6,
                    // 4) starts at (15, 6), and its next corner is 45 degrees on, at about (19.2,
                    // 15.8).
                    var angle = Math.PI * i / points;
                    return (x + radius * Math.Sin(angle), y - radius * Math.Cos(angle));
                }),
        ];

    /// <summary>A page of the street, a little cut from the top of the house.</summary>
    static Svg Page()
    {
        var svg = new Svg(900, 900);
        // Shifts the street so that the page shows x 90 to 990 and y 800 to 1700, ending just
        // where the pavement begins.
        svg.Use("art:background", -90, -800, 1080, 1920);
        svg.Rect(60, 200, 780, 700, "#F8D3A4", 30);
        return svg;
    }
}
