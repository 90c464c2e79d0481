namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the snowy forest clearing, the footprints of paws, birds and hooves in three colours that walk down or up the
/// board, each on its patch of snow, their marked forms once tapped right, and the start screen, icon and pages.
/// </summary>
static class Game136Art
{
    const string Go = "#35B356";
    const string Snow = "#FFFFFF";
    const string SnowShade = "#D5E3F5";

    /// <summary>The colours, in the order of the kinds: three that walk down, then the same three walking up.</summary>
    static readonly (string Name, string Ink)[] Colors =
    [
        ("blue", PieceColors.Hex(PieceColors.Blue)),
        ("yellow", Svg.Darker(PieceColors.Hex(PieceColors.Sun), 0.1)),
        ("violet", PieceColors.Hex(PieceColors.Violet)),
    ];

    static readonly string[] Animals = ["", "-bird", "-hoof"];

    [Generator]
    static void Footprints(Pack pack)
    {
        foreach (var (name, ink) in Colors)
        foreach (var (animal, suffix) in Animals.Index())
        foreach (var isUp in new[] { false, true })
        {
            var sprite = name + (isUp ? "-up" : "") + suffix;
            pack.Picture(sprite, Footprint(ink, animal, isUp, marked: false));
            pack.Picture(sprite + "-true", Footprint(ink, animal, isUp, marked: true));
        }
    }

    [Generator]
    static void Pictures(Pack pack)
    {
        pack.Picture("background", Clearing());

        // The board as it starts: the target on its card, footprints on their way down, the hand on a blue paw.
        var start = Clearing();
        start.Rect(395, 1032, 290, 250, "#23305A", 44).Opacity(0.15);
        start.Rect(395, 1020, 290, 250, "#FFFFFF", 44);
        start.Place("art:blue", 540, 1145, 210);
        (double X, double Y, string Sprite)[] prints =
        [
            (120, 1200, "yellow"),
            (330, 1480, "blue"),
            (960, 1260, "violet-up"),
            (750, 1580, "blue-up"),
            (960, 1720, "yellow-up"),
            (120, 1660, "violet"),
            (540, 1760, "blue"),
        ];
        foreach (var (x, y, sprite) in prints)
            start.Place($"art:{sprite}", x, y, 190);
        pack.Picture("startscreen", start);
        pack.Data("startscreen-tap", new[] { 330.0, 1480.0 });

        var icon = new Svg(256, 256);
        icon.Place("art:blue", 92, 150, 150);
        icon.Place("art:yellow-up-bird", 176, 86, 130);
        pack.Picture("icon", icon);

        var look = Page();
        look.Rect(190, 170, 520, 560, "#FFFFFF", 60).Opacity(0.95);
        look.Place("art:violet-up", 450, 450, 330);
        pack.Picture("htp-1", look);

        var tap = Page();
        foreach (
            var (x, y, sprite) in new[]
            {
                (150.0, 260.0, "blue"),
                (450.0, 430.0, "violet-up"),
                (750.0, 200.0, "yellow"),
                (150.0, 640.0, "violet-up"),
                (750.0, 600.0, "blue-up"),
            }
        )
            tap.Place($"art:{sprite}", x, y, 200);
        tap.Place("art:theme/hand", 520, 530, 150);
        pack.Picture("htp-2", tap);
    }

    /// <summary>A print on its patch of snow; a marked one lies on a patch in the go colour, with a tick.</summary>
    static Svg Footprint(string ink, int animal, bool isUp, bool marked)
    {
        var svg = new Svg(200, 200);
        svg.Circle(100, 106, 92, marked ? Svg.Darker(Go, 0.2) : SnowShade);
        svg.Circle(100, 100, 92, marked ? Svg.Lighter(Go, 0.75) : Snow);
        if (marked)
            svg.Circle(100, 100, 88, "none").Stroke(Go, 8);
        var print = svg.Group();
        if (!isUp)
            print.Rotate(180, 100, 100);
        switch (animal)
        {
            case 0:
                Paw(print, ink);
                break;
            case 1:
                Bird(print, ink);
                break;
            default:
                Hoof(print, ink);
                break;
        }
        if (marked)
            svg.Place("art:theme/tick", 160, 40, 64);
        return svg;
    }

    /// <summary>A dog's paw, its toes ahead.</summary>
    static void Paw(SvgNode svg, string ink)
    {
        svg.Path(
            "M100 92 C128 92 148 118 146 138 C144 156 124 156 100 150 C76 156 56 156 54 138 C52 118 72 92 100 92 Z",
            ink
        );
        foreach (
            var (x, y, angle) in new[]
            {
                (58.0, 86.0, -30.0),
                (84.0, 58.0, -10.0),
                (116.0, 58.0, 10.0),
                (142.0, 86.0, 30.0),
            }
        )
            svg.Ellipse(x, y, 15, 21, ink).Rotate(angle, x, y);
    }

    /// <summary>A bird's foot: three toes ahead and one behind.</summary>
    static void Bird(SvgNode svg, string ink)
    {
        foreach (var (x, y) in new[] { (100.0, 40.0), (58.0, 62.0), (142.0, 62.0), (100.0, 160.0) })
            svg.Line(100, 112, x, y, ink, 20).Set("stroke-linecap", "round");
        svg.Circle(100, 112, 20, ink);
    }

    /// <summary>A deer's hoof: two halves pointed ahead, and two dots behind.</summary>
    static void Hoof(SvgNode svg, string ink)
    {
        svg.Path("M93 40 C60 52 46 96 50 126 C54 150 74 158 93 148 Z", ink);
        svg.Path("M107 40 C140 52 154 96 150 126 C146 150 126 158 107 148 Z", ink);
        svg.Circle(70, 168, 10, ink);
        svg.Circle(130, 168, 10, ink);
    }

    /// <summary>Sky and mountains far off, a pine forest in the middle, snow with drifts and bushes at the front.</summary>
    static Svg Clearing()
    {
        var svg = new Svg(1080, 1920);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#8EC9F5", "#DDF0FF"), 0);
        svg.Use("part:cloud", 40, 320, 280).Opacity(0.9);
        svg.Use("part:cloud", 700, 240, 240).Opacity(0.85);
        svg.Use("part:mountains", -60, 420, 1200, 360).Set("color", "#B9CDEB");
        svg.Path("M-20 700 L160 470 L340 700 Z M420 720 L640 430 L860 720 Z", "#FFFFFF").Opacity(0.7);
        var random = new Random(136);
        for (var x = -40.0; x < 1120; x += 90)
            svg.Place("lib:evergreen-tree", x, 700 - random.Next(0, 40), 180 + random.Next(0, 60)).Recolor("#2F7D5B");
        svg.Path("M0 760 C260 720 560 780 820 740 C930 724 1010 730 1080 750 L1080 1920 L0 1920 Z", "#F4F9FF");
        svg.Path("M0 1100 C300 1060 700 1140 1080 1080 L1080 1920 L0 1920 Z", "#EAF3FD");
        svg.Path("M0 1500 C360 1460 720 1540 1080 1480 L1080 1920 L0 1920 Z", "#E2EEFB");
        foreach (
            var (x, y, size) in new[]
            {
                (60.0, 900.0, 220.0),
                (1020.0, 980.0, 240.0),
                (40.0, 1860.0, 260.0),
                (1040.0, 1820.0, 240.0),
            }
        )
            svg.Place("lib:evergreen-tree", x, y - size / 2, size).Recolor("#2F7D5B");
        for (var i = 0; i < 60; i++)
            svg.Circle(random.Next(0, 1080), random.Next(0, 1900), random.Next(3, 8), "#FFFFFF").Opacity(0.8);
        return svg;
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -760, 1080, 1920);
        return svg;
    }
}
