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

    // Red lollipop, orange wrapped sweet, yellow heart candy, green jelly bear, blue candy cane, purple gumdrop, pink
    // candy floss, brown chocolate bar: a colour and a sweet of its own shape for each.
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

    // The middle of the first cell of the start picture's board, where the hand taps.
    static readonly (double X, double Y) StartCell = (384, 1204);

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

            // The first board below the title and the card: four cells in the tray, three of them of one candy, and
            // the bag under it.
            var start = new Svg(1080, 1920);
            start.Use($"art:{d}-background", 0, 0, 1080, 1920);
            start.Use($"art:{d}-gameboard", 190, 1010, 700, 700);
            int[] candies = [d % Colors.Length, d % Colors.Length, (d + 3) % Colors.Length, d % Colors.Length];
            foreach (var (i, candy) in candies.Index())
            {
                var (x, y) = (StartCell.X + 312 * (i % 2), StartCell.Y + 312 * (i / 2));
                start.Place($"art:{d}-frame", x, y, 300);
                start.Place($"art:{d}-{candy}", x, y, 234);
            }
            start.Place($"art:{d}-bag", 540, 1810, 200);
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
        svg.Place("art:0-0", 108, 72, 70);
        svg.Place("art:0-3", 176, 80, 62);
        svg.Place("art:0-1", 142, 96, 64);
        svg.Ellipse(110, 200, 22, 46, "#FFFFFF").Opacity(0.25);
        return svg;
    }

    /// <summary>
    /// Candy k: a sweet a child knows, in its colour: a lollipop, a wrapped sweet, a heart candy, a jelly bear, a candy
    /// cane, a gumdrop, a candy floss and a chocolate bar, each with a darker rim and most with a light shine.
    /// </summary>
    static Svg Candy(int k)
    {
        var svg = new Svg(CandySide, CandySide);
        var color = Colors[k];
        var fill = svg.Radial(Svg.Lighter(color, 0.45), color, Svg.Darker(color, 0.2));
        var rim = Svg.Darker(color, 0.35);
        switch (k)
        {
            case 0:
                Lollipop(svg, fill, rim);
                break;
            case 1:
                WrappedSweet(svg, color, fill, rim);
                break;
            case 2:
                HeartCandy(svg, color, fill, rim);
                break;
            case 3:
                JellyBear(svg, color, fill, rim);
                break;
            case 4:
                CandyCane(svg, color, rim);
                break;
            case 5:
                Gumdrop(svg, color, fill, rim);
                break;
            case 6:
                CandyFloss(svg, color, rim);
                break;
            default:
                ChocolateBar(svg, color, rim);
                break;
        }
        return svg;
    }

    static void Shine(Svg svg, double x, double y, double size = 1) =>
        svg.Ellipse(x, y, 24 * size, 14 * size, "#FFFFFF").Opacity(0.6).Rotate(-30, x, y);

    /// <summary>A round lollipop with a white swirl on a white stick.</summary>
    static void Lollipop(Svg svg, string fill, string rim)
    {
        svg.Rect(110, 140, 20, 96, "#F4EFE6", 10).Stroke("#C9BFAE", 4);
        svg.Circle(120, 96, 84, fill).Stroke(rim, 8);
        var swirl = new System.Text.StringBuilder("M120 96");
        for (var step = 1; step <= 64; step++)
        {
            var angle = step * Math.PI / 8;
            var radius = step * 1.12;
            swirl.Append($" L{120 + radius * Math.Cos(angle):0.#} {96 + radius * Math.Sin(angle):0.#}");
        }
        svg.Path(swirl.ToString(), "none").Stroke("#FFFFFF", 11).Opacity(0.75);
        Shine(svg, 84, 60);
    }

    /// <summary>A sweet in a twisted wrapper: pleated ends either side, stripes on the body.</summary>
    static void WrappedSweet(Svg svg, string color, string fill, string rim)
    {
        foreach (var side in new[] { -1.0, 1 })
        {
            var (near, far) = (120 + side * 58, 120 + side * 110);
            svg.Path($"M{near} 110 L{far} 62 Q{far + side * 10} 120 {far} 178 L{near} 130 Z", fill).Stroke(rim, 7);
            foreach (var pleat in new[] { 92.0, 120, 148 })
                svg.Line(near + side * 8, 120 + (pleat - 120) * 0.15, far - side * 6, pleat, rim, 4).Opacity(0.6);
        }
        var body = svg.Clip(c => c.Ellipse(120, 120, 68, 56, "#FFFFFF"));
        svg.Ellipse(120, 120, 68, 56, fill);
        var stripes = svg.Group().Set("clip-path", body);
        foreach (var x in new[] { 70.0, 120, 170 })
            stripes
                .Path($"M{x - 26} 60 L{x - 4} 60 L{x + 26} 180 L{x + 4} 180 Z", Svg.Lighter(color, 0.6))
                .Opacity(0.85);
        svg.Ellipse(120, 120, 68, 56, "none").Stroke(rim, 8);
        Shine(svg, 96, 92);
    }

    /// <summary>A glossy heart with a sugar line along its edge.</summary>
    static void HeartCandy(Svg svg, string color, string fill, string rim)
    {
        svg.Path(
                "M120 214 C40 160 14 118 28 78 C42 38 96 30 120 74 C144 30 198 38 212 78 C226 118 200 160 120 214 Z",
                fill
            )
            .Stroke(rim, 8);
        svg.Path(
                "M120 190 C58 148 40 116 50 88 C60 60 96 58 114 90 M126 90 C144 58 180 60 190 88 C200 116 182 148 120 190",
                "none"
            )
            .Stroke(Svg.Lighter(color, 0.6), 7)
            .Set("stroke-dasharray", "2 16");
        Shine(svg, 78, 84);
    }

    /// <summary>A jelly bear seen from the front, standing, with ears, paws and a small face.</summary>
    static void JellyBear(Svg svg, string color, string fill, string rim)
    {
        (double X, double Y, double Rx, double Ry, double Turn)[] parts =
        [
            (82, 38, 20, 20, 0),
            (158, 38, 20, 20, 0),
            (64, 130, 22, 30, 30),
            (176, 130, 22, 30, -30),
            (86, 204, 28, 26, 0),
            (154, 204, 28, 26, 0),
            (120, 152, 56, 60, 0),
            (120, 72, 52, 46, 0),
        ];
        // The outlines first and the fills over them, so that the bear reads as one piece of jelly.
        foreach (var (x, y, rx, ry, turn) in parts)
            svg.Ellipse(x, y, rx, ry, rim).Stroke(rim, 8).Rotate(turn, x, y);
        foreach (var (x, y, rx, ry, turn) in parts)
            svg.Ellipse(x, y, rx, ry, fill).Rotate(turn, x, y);
        svg.Ellipse(120, 156, 30, 34, Svg.Lighter(color, 0.35)).Opacity(0.5);
        var dark = Svg.Darker(color, 0.45);
        svg.Circle(102, 66, 7, dark);
        svg.Circle(138, 66, 7, dark);
        svg.Ellipse(120, 88, 12, 9, dark);
        Shine(svg, 94, 46, 0.7);
    }

    /// <summary>A candy cane: a hooked stick striped in the colour and white.</summary>
    static void CandyCane(Svg svg, string color, string rim)
    {
        const string cane = "M150 206 L150 80 C150 14 62 14 62 80 L62 100";
        svg.Path(cane, "none").Stroke(rim, 54);
        svg.Path(cane, "none").Stroke("#FFFFFF", 42);
        svg.Path(cane, "none").Stroke(color, 42).Set("stroke-linecap", "butt").Set("stroke-dasharray", "28 14");
        svg.Path("M137 196 L137 82", "none").Stroke("#FFFFFF", 7).Opacity(0.5);
    }

    /// <summary>A sugared gumdrop: a dome on a flat foot, sprinkled with sugar.</summary>
    static void Gumdrop(Svg svg, string color, string fill, string rim)
    {
        svg.Ellipse(120, 206, 92, 22, Svg.Darker(color, 0.25)).Stroke(rim, 7);
        svg.Path("M28 204 C28 104 64 34 120 34 C176 34 212 104 212 204 C180 222 60 222 28 204 Z", fill).Stroke(rim, 8);
        foreach (
            var (x, y) in new[]
            {
                (80.0, 120.0),
                (120, 80),
                (156, 112),
                (100, 160),
                (150, 170),
                (64, 180),
                (184, 160),
                (124, 126),
            }
        )
            svg.Rect(x - 5, y - 5, 10, 10, "#FFFFFF", 2).Opacity(0.75).Rotate(x % 45, x, y);
        Shine(svg, 82, 78);
    }

    /// <summary>A cloud of candy floss on a striped paper cone.</summary>
    static void CandyFloss(Svg svg, string color, string rim)
    {
        svg.Polygon([(92, 150), (148, 150), (120, 228)], "#F6F1E7").Stroke("#B8AE9C", 5);
        svg.Polygon([(104, 150), (116, 150), (118, 220)], "#7FC4F0").Opacity(0.8);
        svg.Polygon([(128, 150), (138, 150), (122, 220)], "#7FC4F0").Opacity(0.8);
        (double X, double Y, double R)[] puffs =
        [
            (120, 58, 44),
            (76, 84, 40),
            (164, 84, 40),
            (92, 128, 38),
            (148, 128, 38),
            (120, 104, 46),
        ];
        foreach (var (x, y, r) in puffs)
            svg.Circle(x, y, r, rim).Stroke(rim, 7);
        var puff = svg.Radial(Svg.Lighter(color, 0.45), color);
        foreach (var (x, y, r) in puffs)
            svg.Circle(x, y, r, puff);
        Shine(svg, 104, 44);
    }

    /// <summary>A chocolate bar of squares, its foot still in silver foil.</summary>
    static void ChocolateBar(Svg svg, string color, string rim)
    {
        var bar = svg.Group().Rotate(-12, 120, 120);
        bar.Rect(52, 28, 136, 184, color, 14).Stroke(rim, 8);
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 2; column++)
        {
            var (x, y) = (62 + column * 62, 38 + row * 52);
            bar.Rect(x, y, 54, 44, Svg.Darker(color, 0.12), 8);
            bar.Rect(x + 4, y + 3, 46, 36, Svg.Lighter(color, 0.12), 6);
        }
        bar.Path(
                "M44 150 L64 140 L84 154 L104 138 L124 152 L144 138 L164 154 L184 140 L196 150 L196 214 L44 214 Z",
                svg.Gradient("#F2F4F7", "#B9C0CA")
            )
            .Stroke("#8E96A3", 5);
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
