namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the 343 elements of seven colours, seven patterns and seven shapes, the 21 bin pictures of single features,
/// the belt, the hall and the pictures that show the belt at work: the icon, the start screen and how-to-play pages.
/// </summary>
static class Game42Art
{
    // By the colour digit of an element's code. The names are the codes by which the bins' pictures are asked for;
    // the colours shown are the theme's piece colours, which no verdict wears.
    static readonly string[] Colors =
    [
        .. new[]
        {
            PieceColors.Sun,
            PieceColors.Blue,
            PieceColors.Teal,
            PieceColors.Magenta,
            PieceColors.Cream,
            PieceColors.Violet,
            PieceColors.Navy,
        }.Select(PieceColors.Hex),
    ];
    static readonly string[] ColorNames = ["yellow", "blue", "green", "red", "pink", "purple", "orange"];

    const double Size = 256;

    /// <summary>The size at which an element rides the belt.</summary>
    const double ElementSize = 240;
    const string Rubber = "#39415E";

    [Generator]
    static void Elements(Pack pack)
    {
        // 343 tiles, shown as drawn: the quality that keeps their bundle small shows no marks at that size.
        FeatureTiles.AddTiles(pack, Colors, patterns: 7, shapes: 7, shown: ElementSize, quality: 88);
        foreach (var (index, name) in FeatureTiles.Shapes.Index())
            pack.Picture($"shape-{name}", FeatureTiles.Shape(index));
        foreach (var (index, name) in FeatureTiles.Patterns.Index())
            pack.Picture($"pattern-{name}", FeatureTiles.Pattern(index));
        foreach (var (color, name) in Colors.Zip(ColorNames))
            pack.Picture($"color-{name}", Splash(color));
    }

    [Generator]
    static void Hall(Pack pack)
    {
        pack.Picture("belt", Belt());
        pack.Picture("belt-stripes", Stripes());
        pack.Picture("bin", BinBody());

        var icon = new Svg(256, 256);
        icon.Rect(0, 150, 256, 90, Rubber, 30);
        for (var x = 18; x < 256; x += 44)
            icon.Rect(x, 160, 14, 70, "#59627F", 6);
        Place(icon, "133", 24, 40, 130);
        Place(icon, "206", 118, 70, 120);
        pack.Picture("icon", icon);

        var start = new Svg(1080, 1920);
        start.Use("art:factory", 0, 0, 1080, 1920);
        // The bins and the belt below the instruction; the hand drags the first element into the bin of its colour.
        foreach (var (name, x) in new[] { ("color-red", 130.0), ("color-blue", 425), ("color-green", 720) })
        {
            Bin(start, name, x + 10, 1020);
        }
        start.Use("art:belt", 0, 1340, 1080, 620);
        foreach (var (name, x, y) in new[] { ("304", 80.0, 1460.0), ("121", 420, 1520), ("253", 760, 1470) })
            Place(start, name, x, y, 240);
        pack.Picture("background", start);

        // The bins show one colour each; the hand drags the red star into the red bin.
        var colors = Page();
        Bin(colors, "color-red", 160, 220);
        Bin(colors, "color-blue", 450, 220);
        Bin(colors, "color-green", 740, 220);
        Place(colors, "353", 80, 560, 200);
        Place(colors, "216", 380, 600, 200);
        colors.Use("art:theme/hand", 170, 620, 160);
        pack.Picture("htp-1", colors);

        // On a shape board only the shape counts, whatever the element's colour and pattern.
        var shapes = Page();
        Bin(shapes, "shape-triangle", 160, 220);
        Bin(shapes, "shape-circle", 450, 220);
        Bin(shapes, "shape-square", 740, 220);
        Place(shapes, "431", 350, 120, 200);
        shapes.Use("art:theme/tick", 520, 90, 110);
        Place(shapes, "612", 80, 600, 200);
        Place(shapes, "050", 420, 620, 200);
        pack.Picture("htp-2", shapes);
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:factory", -90, -300, 1080, 1920);
        svg.Use("art:belt", -90, 480, 1080, 620);
        return svg;
    }

    /// <summary>A bin whose top left corner is at (x, y), with the feature it takes on its front.</summary>
    static void Bin(Svg svg, string picture, double x, double y)
    {
        svg.Use("art:bin", x, y, BinWidth, BinHeight);
        svg.Use($"art:{picture}", x + BinWidth / 2 - 66, y + FrontMiddle - 66, 132, 132);
    }

    public const double BinWidth = 230;
    public const double BinHeight = 250;

    /// <summary>How far down the bin the middle of its front label lies.</summary>
    public const double FrontMiddle = 150;

    /// <summary>
    /// A sorting bin: a lid with a handle over a body that narrows to its foot, ribbed down the sides, with a white
    /// label on the front for the feature it takes. Slate blue, so that neither a colour nor a verdict is read in it.
    /// </summary>
    static Svg BinBody()
    {
        var svg = new Svg(BinWidth, BinHeight);
        svg.Ellipse(115, 242, 92, 8, "#23305A").Opacity(0.18);
        svg.Path("M22 52 H208 L190 238 Q115 246 40 238 Z", svg.Gradient("#9AA7CE", "#6F7CA6"));
        foreach (var x in new[] { 44.0, 186.0 })
            svg.Path(
                    $"M{x - 6} 62 H{x + 6} L{x + (x < 115 ? 8 : -8) + 4} 226 H{x + (x < 115 ? 8 : -8) - 4} Z",
                    "#FFFFFF"
                )
                .Opacity(0.22);
        svg.Rect(10, 30, 210, 34, "#4E5A85", 17);
        svg.Rect(10, 26, 210, 30, svg.Gradient("#7C89B5", "#5B6690"), 15);
        svg.Rect(82, 6, 66, 26, "#4E5A85", 12);
        svg.Rect(96, 14, 38, 14, "#9AA7CE", 7);
        svg.Circle(115, FrontMiddle, 76, "#E6EBF7");
        svg.Circle(115, FrontMiddle + 4, 76, "none").Stroke("#C9D3EA", 4).Opacity(0.8);
        svg.Ellipse(62, 90, 14, 36, "#FFFFFF").Opacity(0.3);
        return svg;
    }

    /// <summary>A blob of paint with a drop running down and a shine, which shows nothing but its colour.</summary>
    static Svg Splash(string color)
    {
        var svg = new Svg(Size, Size);
        var fill = svg.Radial(Svg.Lighter(color, 0.3), color, Svg.Darker(color, 0.12));
        svg.Ellipse(128, 236, 80, 10, "#23305A").Opacity(0.14);
        svg.Path(
            "M128 26 C186 26 226 70 226 124 C226 178 186 216 128 216 C70 216 30 178 30 124 C30 70 70 26 128 26 Z",
            fill
        );
        svg.Circle(206, 200, 18, fill);
        svg.Circle(52, 58, 14, fill);
        svg.Ellipse(96, 78, 34, 18, "#FFFFFF").Opacity(0.45);
        return svg;
    }

    /// <summary>The belt: a dark rubber band between two steel rails, on rollers.</summary>
    static Svg Belt()
    {
        var svg = new Svg(1080, 620);
        svg.Rect(0, 60, 1080, 500, svg.Gradient("#4A5372", Rubber));
        svg.Rect(0, 20, 1080, 50, svg.Gradient("#D5DBEA", "#AEB7CF"), 18);
        svg.Rect(0, 550, 1080, 50, svg.Gradient("#D5DBEA", "#8E98B5"), 18);
        for (var x = 40.0; x < 1080; x += 120)
        {
            svg.Circle(x, 575, 18, "#5B6690");
            svg.Circle(x, 575, 7, "#D5DBEA");
        }
        return svg;
    }

    /// <summary>Soft chevrons on the belt that repeat every 90 units, so that two segments scroll without a seam.</summary>
    static Svg Stripes()
    {
        var svg = new Svg(1080, 480);
        for (var x = 0.0; x < 1080; x += 90)
            svg.Path($"M{x} 40 L{x + 40} 240 L{x} 440", "none").Stroke("#59627F", 16).Opacity(0.7);
        return svg;
    }

    static void Place(Svg svg, string code, double x, double y, double size) =>
        FeatureTiles.Place(svg, Colors, code, x, y, size);
}
