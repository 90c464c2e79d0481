namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the candy walker in its standing pose and the five steps of its waddle, the question mark, the plates and the
/// shelf of the pattern row, the sweet shop behind them, the icon and the game's pages.
/// </summary>
static class Game68Art
{
    const double FrameWidth = 190;
    const double FrameHeight = 230;

    // The walker is drawn in the units above and packed this much larger.
    const double DrawnScale = 1.15;
    const string Fur = "#FFB3CF";
    const string FurEdge = "#E57FA6";
    const string Belly = "#FFE3EE";
    const string Ink = "#23305A";

    // Where the shop's floor begins, just below the shelf and the countdown bar.
    const double FloorTop = 700;

    // The candies that the walkers carry and the row shows, by id.
    static readonly string[] Candies =
    [
        "candy",
        "lollipop",
        "chocolate-bar",
        "cookie",
        "doughnut",
        "cupcake",
        "soft-ice-cream",
        "shortcake",
    ];

    [Generator]
    static void Pieces(Pack pack)
    {
        pack.Picture("1w", Walker(stride: 0, standing: true));
        // Frames 2 to 6 run from one stride to the other, so that playing them forwards and back makes the waddle.
        for (var k = 2; k <= 6; k++)
            pack.Picture($"{k}w", Walker(stride: 1 - (k - 2) / 2.0, standing: false));
        foreach (var (index, candy) in Candies.Index())
        {
            pack.Picture($"m{index + 1}", Candy(candy, 130));
            pack.Picture($"m-{index + 1}", Candy(candy, 130));
        }
        pack.Picture("Icon", QuestionMark());
        pack.Picture("plate", Plate());
        pack.Picture("shelf", Shelf());
        pack.Picture("shelf-2", TwoShelves());
        pack.Picture("background", Shop());
        pack.Picture("startscreen", Start());

        var icon = new Svg(256, 256);
        icon.Place("art:1w", 128, 150, 200);
        icon.Place("lib:lollipop", 128, 56, 96);
        pack.Picture("icon", icon);

        pack.Picture("htp-1", Page(answered: false));
        pack.Picture("htp-2", Page(answered: true));
    }

    static Svg Candy(string library, double size)
    {
        var svg = new Svg(size, size);
        svg.Ellipse(size / 2, size * 0.9, size * 0.34, size * 0.06, "#000000").Opacity(0.12);
        svg.Place($"lib:{library}", size / 2, size * 0.47, size * 0.92);
        return svg;
    }

    /// <summary>
    /// A round pink sweet-shop helper seen from the front, arms up under a tray. A stride of 1 lifts its left foot and
    /// leans it right, -1 the other way, 0 stands on both feet.
    /// </summary>
    static Svg Walker(double stride, bool standing)
    {
        var picture = new Svg(FrameWidth * DrawnScale, FrameHeight * DrawnScale);
        var svg = picture.Group().Scale(DrawnScale);
        var mid = FrameWidth / 2;
        var lift = 20.0;
        var leftLift = standing ? 0 : lift * Math.Max(stride, 0);
        var rightLift = standing ? 0 : lift * Math.Max(-stride, 0);
        var bob = standing ? 0 : 5 * (1 - Math.Abs(stride));
        var lean = standing ? 0 : 6 * stride;

        svg.Ellipse(mid, FrameHeight - 10, 62, 9, "#000000").Opacity(0.14);
        Foot(svg, mid - 30, FrameHeight - 22 - leftLift);
        Foot(svg, mid + 30, FrameHeight - 22 - rightLift);

        var body = svg.Group().Rotate(lean, mid, FrameHeight - 40);
        var top = 70 - bob;
        // Arms reach up to hold the tray at the top of the frame.
        body.Path($"M{mid - 52} {top + 60} Q{mid - 78} {top + 10} {mid - 56} {12}")
            .Stroke(FurEdge, 20)
            .Set("stroke-linecap", "round");
        body.Path($"M{mid + 52} {top + 60} Q{mid + 78} {top + 10} {mid + 56} {12}")
            .Stroke(FurEdge, 20)
            .Set("stroke-linecap", "round");
        body.Rect(mid - 70, 4, 140, 14, "#FFFFFF", 7);
        body.Rect(mid - 70, 12, 140, 6, "#C9D3EA", 3);
        body.Ellipse(mid, top + 72, 70, 78, picture.Gradient(FurEdge, Fur)).Move(0, 4);
        body.Ellipse(mid, top + 70, 68, 76, picture.Radial("#FFD3E3", Fur, FurEdge));
        body.Ellipse(mid, top + 98, 42, 40, Belly).Opacity(0.9);
        body.Ellipse(mid - 30, top + 30, 18, 10, "#FFFFFF").Opacity(0.5).Rotate(-30, mid - 30, top + 30);
        // Face.
        foreach (var side in new[] { -1, 1 })
        {
            body.Ellipse(mid + side * 24, top + 52, 11, 14, Ink);
            body.Circle(mid + side * 24 + 4, top + 47, 4, "#FFFFFF");
            body.Ellipse(mid + side * 44, top + 72, 11, 7, "#FF7FA8").Opacity(0.7);
        }
        body.Path($"M{mid - 16} {top + 74} Q{mid} {top + 90} {mid + 16} {top + 74}")
            .Stroke(Ink, 6)
            .Set("stroke-linecap", "round");
        return picture;
    }

    static void Foot(SvgNode svg, double x, double y)
    {
        svg.Rect(x - 9, y - 26, 18, 30, FurEdge, 9);
        svg.Ellipse(x, y + 4, 24, 13, "#3D8BFF");
        svg.Ellipse(x - 6, y, 9, 4, "#FFFFFF").Opacity(0.5);
    }

    static Svg QuestionMark()
    {
        var svg = new Svg(130, 130);
        svg.Circle(65, 70, 58, "#2765C9");
        svg.Circle(65, 64, 58, svg.Radial("#6FA8FF", "#3D8BFF"));
        svg.Text("?", 65, 64, 84, "#FFFFFF");
        return svg;
    }

    static Svg Plate()
    {
        var svg = new Svg(150, 60);
        svg.Ellipse(75, 34, 70, 22, "#C9D3EA");
        svg.Ellipse(75, 30, 70, 22, "#FFFFFF");
        svg.Ellipse(75, 30, 48, 13, "#F1F4FB");
        return svg;
    }

    /// <summary>The wooden shelf board that the row of candies stands on.</summary>
    static Svg Shelf()
    {
        var svg = new Svg(1060, 250);
        svg.Rect(20, 24, 1020, 200, "#FFFFFF", 48).Opacity(0.55);
        svg.Rect(0, 176, 1060, 44, "#B0713B", 22);
        svg.Rect(0, 168, 1060, 38, svg.Gradient("#E8A866", "#C9864A"), 19);
        svg.Rect(40, 176, 980, 8, "#FFFFFF", 4).Opacity(0.3);
        return svg;
    }

    /// <summary>Two shelf boards, one above the other, for a row too long for one.</summary>
    static Svg TwoShelves()
    {
        var svg = new Svg(1060, 344);
        svg.Rect(20, 8, 1020, 322, "#FFFFFF", 48).Opacity(0.55);
        foreach (var top in new[] { 139.0, 289 })
        {
            svg.Rect(0, top + 8, 1060, 44, "#B0713B", 22);
            svg.Rect(0, top, 1060, 38, svg.Gradient("#E8A866", "#C9864A"), 19);
            svg.Rect(40, top + 8, 980, 8, "#FFFFFF", 4).Opacity(0.3);
        }
        return svg;
    }

    /// <summary>A sweet shop: striped wallpaper with jars far back, an awning, and a tiled floor where the walkers stand.</summary>
    static Svg Shop()
    {
        var svg = new Svg(1080, 1920);
        svg.Rect(0, 0, 1080, 1920, "#FFEFF5");
        for (var x = 0; x < 1080; x += 120)
            svg.Rect(x, 0, 60, FloorTop, "#FFE1EC");
        // The awning over the shelf.
        svg.Rect(0, 0, 1080, 300, "#FFFFFF");
        for (var x = 0; x < 1080; x += 135)
        {
            svg.Rect(x, 0, 68, 290, "#FF8FB8");
            svg.Path($"M{x} 290 Q{x + 34} 350 {x + 68} 290 Z", "#FF8FB8");
            svg.Path($"M{x + 68} 290 Q{x + 101} 350 {x + 135} 290 Z", "#FFFFFF");
        }
        // The floor, checked in two soft mints so that the pink walkers stand out on it, with a rug in the middle.
        svg.Rect(0, FloorTop, 1080, 1920 - FloorTop, "#DDF5EA");
        for (var row = 0; row * 120 < 1920 - FloorTop; row++)
        {
            for (var column = 0; column < 9; column++)
            {
                if ((row + column) % 2 == 0)
                    svg.Rect(column * 120, FloorTop + row * 120, 120, 120, "#C9EEDD");
            }
        }
        svg.Rect(0, FloorTop - 8, 1080, 16, "#E8A866");
        svg.Ellipse(540, 1330, 480, 420, "#FFFFFF").Opacity(0.35);
        svg.Place("lib:lollipop", 70, 1820, 150);
        svg.Place("lib:candy", 1010, 1840, 120);
        return svg;
    }

    /// <summary>
    /// The shop below the title and the card: the shelf's row with its missing sweet, and three friends carrying
    /// sweets, of whom the one at the right, with the doughnut, is the one that the hand taps.
    /// </summary>
    static Svg Start()
    {
        const double RowY = 1130;
        const double Slot = 150;
        var svg = Shop();
        svg.Use("art:shelf", 10, RowY - 105, 1060, 250);
        string[] row = ["m2", "m5", "m2", "m5", "m2", "Icon"];
        foreach (var (index, picture) in row.Index())
        {
            var x = 540 + (index - 2.5) * Slot;
            svg.Place("art:plate", x, RowY + 45, Slot * 0.94);
            svg.Place($"art:{picture}", x, RowY, Slot * 0.86);
        }
        foreach (var (x, y, candy) in new[] { (230.0, 1540.0, "m-2"), (850.0, 1560.0, "m-5"), (540.0, 1760.0, "m-7") })
        {
            svg.Place("art:1w", x, y, 240);
            svg.Place($"art:{candy}", x, y - 162, 110);
        }
        return svg;
    }

    static Svg Page(bool answered)
    {
        var page = new Svg(900, 900);
        page.Use("art:background", -90, -350, 1080, 1920);
        page.Rect(40, 70, 820, 170, "#FFFFFF", 44).Opacity(0.8);
        string[] row = ["m2", "m5", "m2", "m5", "m2", answered ? "m5" : "Icon"];
        foreach (var (index, picture) in row.Index())
            page.Place($"art:{picture}", 115 + index * 134, 150, 118);
        foreach (var (x, candy) in new[] { (260.0, "m-2"), (640.0, "m-5") })
        {
            page.Place("art:2w", x, 640, 300);
            page.Place($"art:{candy}", x, 470, 130);
        }
        if (answered)
            page.Place("art:theme/tick", 720, 560, 120);
        else
            page.Place("art:theme/hand", 700, 720, 180);
        return page;
    }
}
