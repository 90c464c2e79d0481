namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the five picture sets of the candy game: a place, a tray, a bag, a cell frame and eight candies each, every
/// candy of its own colour and its own shape, so that no two are told apart by colour alone; and the burst.
/// </summary>
static class Game51Art
{
    const double CandySide = 240;
    const double FrameSide = 240;
    const double TraySide = 880;
    const double BagSide = 300;
    const int BurstFrames = 5;

    // Red ball, orange star, yellow heart, green wrapped sweet, blue square jelly, purple drop, pink flower, brown
    // triangle: a colour and a shape for each.
    static readonly string[] Colors =
    [
        "#E8372E",
        "#FF8A1F",
        "#FFD426",
        "#3DB54A",
        "#35A8F0",
        "#9B3FD1",
        "#FF6FB5",
        "#8A5430",
    ];

    // The places: sky from top to horizon, far, middle and near ground, what stands on it; the tray, the frame, the bag.
    static readonly (
        string[] Sky,
        string Far,
        string Middle,
        string Near,
        string[] Things,
        string Tray,
        string Frame,
        string Bag
    )[] Designs =
    [
        (
            ["#8FD0FF", "#DDF2FF"],
            "#C3E6A8",
            "#9ED27A",
            "#79BE5C",
            ["deciduous-tree", "evergreen-tree"],
            "#FFF3E0",
            "#FFFFFF",
            "#D9823B"
        ),
        (
            ["#7CC6F2", "#E2F4FF"],
            "#9FD8EE",
            "#4FB3DE",
            "#F1D39A",
            ["palm-tree", "spiral-shell"],
            "#FFFBEF",
            "#FFF6E0",
            "#3D8BFF"
        ),
        (
            ["#FFB38A", "#FFE6C7"],
            "#D9A6C4",
            "#B98FBF",
            "#8FBF7A",
            ["deciduous-tree", "tulip"],
            "#FFF0F6",
            "#FFFFFF",
            "#E8479A"
        ),
        (
            ["#A9D7FF", "#F1F8FF"],
            "#C7CCE8",
            "#A3B8D9",
            "#8CC276",
            ["evergreen-tree", "house"],
            "#EEF4FF",
            "#FFFFFF",
            "#6B4FD8"
        ),
        (
            ["#BFE3F2", "#FFF3DA"],
            "#F2C98A",
            "#E3A466",
            "#B7C96A",
            ["house", "deciduous-tree"],
            "#FFF8E6",
            "#FFFDF6",
            "#2F9E55"
        ),
    ];

    [Generator]
    static void Sets(Pack pack)
    {
        foreach (var (d, design) in Designs.Index())
        {
            pack.Picture($"{d}-background", Place(design.Sky, design.Far, design.Middle, design.Near, design.Things));
            pack.Picture($"{d}-gameboard", Tray(design.Tray));
            pack.Picture($"{d}-frame", Frame(design.Frame));
            pack.Picture($"{d}-bag", Bag(design.Bag));
            for (var k = 0; k < Colors.Length; k++)
                pack.Picture($"{d}-{k}", Candy(k));

            var start = new Svg(1080, 1920);
            start.Use($"art:{d}-background", 0, 0, 1080, 1920);
            start.Use($"art:{d}-bag", 340, 1080, 400);
            foreach (
                var (k, (x, y, size)) in new[]
                {
                    (190.0, 1290.0, 180.0),
                    (890, 1270, 160),
                    (300, 1650, 150),
                    (800, 1660, 170),
                    (545, 1600, 130),
                }.Index()
            )
                start.Place($"art:{d}-{(k * 3 + d) % Colors.Length}", x, y, size);
            pack.Picture($"{d}-startscreen", start);
        }
        var backdrop = new Svg(1080, 1920);
        backdrop.Use("art:0-startscreen", 0, 0, 1080, 1920);
        pack.Picture("background", backdrop);
        for (var frame = 1; frame <= BurstFrames; frame++)
            pack.Picture($"burst-{frame}", Burst(frame));
    }

    [Generator]
    static void Pages(Pack pack)
    {
        var icon = new Svg(256, 256);
        icon.Use("art:0-bag", 28, 40, 200);
        icon.Place("art:0-0", 70, 70, 90);
        icon.Place("art:0-1", 180, 60, 90);
        pack.Picture("icon", icon);

        int[] board = [0, 1, 0, 2, 0, 1, 0, 2, 1];
        foreach (var page in new[] { 1, 2 })
        {
            var svg = new Svg(900, 900);
            svg.Rect(0, 0, 900, 900, svg.Gradient("#8FD0FF", "#DDF2FF"), 60);
            svg.Rect(0, 700, 900, 200, "#9ED27A", 0);
            svg.Slab(330, 420, 560, 560, "#FFF3E0", 40);
            foreach (var (i, color) in board.Index())
            {
                var (x, y) = (330 + (i % 3 - 1) * 175, 420 + (i / 3 - 1) * 175);
                svg.Slab(x, y - 6, 160, 160, "#FFFFFF", 30);
                if (page == 1 || color != 0)
                    svg.Place($"art:0-{color}", x, y - 6, 125).Opacity(page == 2 ? 0.35 : 1);
            }
            svg.Use("art:0-bag", 640, 560, 240);
            if (page == 1)
                svg.Use("art:theme/hand", 267, 426, 170);
            else
                foreach (var (x, y) in new[] { (700.0, 480.0), (790, 430), (840, 520) })
                    svg.Place("art:0-0", x, y, 80);
            pack.Picture($"htp-{page}", svg);
        }
    }

    static Svg Place(string[] sky, string far, string middle, string near, string[] things)
    {
        var svg = new Svg(1080, 1920);
        svg.Set("scale", 0.5);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient(sky), 0);
        svg.Use("part:cloud", 90, 330, 230).Opacity(0.9);
        svg.Use("part:cloud", 760, 260, 180).Opacity(0.8);
        svg.Use("part:mountains", 0, 1240, 1080, 360).Set("color", far);
        svg.Rect(0, 1520, 1080, 60, middle, 0);
        svg.Use("part:hills", -260, 1380, 1600, 320).Set("recolor", middle);
        svg.Rect(0, 1560, 1080, 360, svg.Gradient(near, Svg.Darker(near, 0.12)), 0);
        svg.Use($"lib:{things[0]}", 20, 1390, 190);
        svg.Use($"lib:{things[1]}", 890, 1430, 150);
        svg.Use("part:grass", 760, 1840, 120).Set("color", Svg.Darker(near, 0.2));
        return svg;
    }

    static Svg Tray(string face)
    {
        var svg = new Svg(TraySide, TraySide);
        svg.Rect(0, 14, TraySide, TraySide - 14, Svg.Darker(face, 0.3), 56);
        svg.Rect(0, 0, TraySide, TraySide - 14, face, 56);
        svg.Rect(18, 18, TraySide - 36, TraySide - 50, Svg.Darker(face, 0.06), 44);
        return svg;
    }

    static Svg Frame(string face)
    {
        var svg = new Svg(FrameSide, FrameSide);
        svg.Rect(0, 10, FrameSide, FrameSide - 10, Svg.Darker(face, 0.22), 40);
        svg.Rect(0, 0, FrameSide, FrameSide - 10, face, 40);
        return svg;
    }

    static Svg Bag(string color)
    {
        var svg = new Svg(BagSide, BagSide);
        var dark = Svg.Darker(color, 0.25);
        svg.Path(
            "M70 110 C40 160 30 230 60 270 L240 270 C270 230 260 160 230 110 Z",
            svg.Radial(Svg.Lighter(color, 0.35), color, dark)
        );
        svg.Ellipse(150, 110, 95, 26, dark);
        svg.Ellipse(150, 104, 82, 18, Svg.Darker(color, 0.45));
        svg.Path("M84 110 C84 40 216 40 216 110", "none").Stroke(dark, 14);
        svg.Circle(110, 102, 22, Colors[0]);
        svg.Circle(170, 96, 20, Colors[2]);
        svg.Circle(140, 92, 18, Colors[4]);
        svg.Ellipse(110, 200, 22, 46, "#FFFFFF").Opacity(0.25);
        return svg;
    }

    /// <summary>Candy k: its colour and its shape, with a light shine and a darker rim so that it reads as a sweet.</summary>
    static Svg Candy(int k)
    {
        var svg = new Svg(CandySide, CandySide);
        var color = Colors[k];
        var fill = svg.Radial(Svg.Lighter(color, 0.45), color, Svg.Darker(color, 0.2));
        var rim = Svg.Darker(color, 0.35);
        const double c = CandySide / 2;
        SvgNode body = k switch
        {
            0 => svg.Circle(c, c, 92, fill),
            1 => svg.Polygon(Star(c, c, 108, 48, 5), fill),
            2 => svg.Path(
                "M120 204 C40 150 16 110 30 72 C44 34 96 28 120 70 C144 28 196 34 210 72 C224 110 200 150 120 204 Z",
                fill
            ),
            3 => Wrapped(svg, fill, rim),
            4 => svg.Rect(36, 36, 168, 168, fill, 34),
            5 => svg.Path(
                "M120 20 C150 80 196 118 196 160 C196 204 160 226 120 226 C80 226 44 204 44 160 C44 118 90 80 120 20 Z",
                fill
            ),
            6 => Flower(svg, fill),
            _ => svg.Polygon([(c, 24), (214, 204), (26, 204)], fill),
        };
        body.Stroke(rim, 8);
        svg.Ellipse(90, 84, 26, 15, "#FFFFFF").Opacity(0.6).Rotate(-30, 90, 84);
        return svg;
    }

    static SvgNode Wrapped(Svg svg, string fill, string rim)
    {
        var group = svg.Group();
        group.Polygon([(70, 120), (14, 76), (14, 164)], fill).Stroke(rim, 8);
        group.Polygon([(170, 120), (226, 76), (226, 164)], fill).Stroke(rim, 8);
        group.Ellipse(120, 120, 66, 54, fill);
        return group;
    }

    static SvgNode Flower(Svg svg, string fill)
    {
        var group = svg.Group();
        for (var petal = 0; petal < 6; petal++)
        {
            var angle = petal * Math.PI / 3;
            group.Circle(120 + 56 * Math.Cos(angle), 120 + 56 * Math.Sin(angle), 44, fill);
        }
        group.Circle(120, 120, 50, fill);
        return group;
    }

    static IEnumerable<(double X, double Y)> Star(double x, double y, double outer, double inner, int points) =>
        Enumerable
            .Range(0, points * 2)
            .Select(i =>
            {
                var radius = i % 2 == 0 ? outer : inner;
                var angle = -Math.PI / 2 + i * Math.PI / points;
                return (x + radius * Math.Cos(angle), y + radius * Math.Sin(angle));
            });

    /// <summary>A burst of sparks and crumbs flying out and fading, frame 1 to <see cref="BurstFrames"/>.</summary>
    static Svg Burst(int frame)
    {
        var svg = new Svg(CandySide, CandySide);
        var spread = 20 + frame * 18.0;
        var size = 22 - frame * 3.0;
        var opacity = 1 - (frame - 1) * 0.18;
        for (var spark = 0; spark < 10; spark++)
        {
            var angle = spark * Math.PI / 5 + frame * 0.1;
            var (x, y) = (120 + spread * Math.Cos(angle), 120 + spread * Math.Sin(angle));
            if (spark % 2 == 0)
                svg.Polygon(Star(x, y, size * 1.4, size * 0.6, 4), "#FFD426").Opacity(opacity);
            else
                svg.Circle(x, y, size * 0.8, "#FF8A1F").Opacity(opacity);
        }
        if (frame <= 2)
            svg.Circle(120, 120, 40 - frame * 10, "#FFFFFF").Opacity(0.8);
        return svg;
    }
}
