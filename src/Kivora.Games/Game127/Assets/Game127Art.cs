namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the thirteen kinds of fish seen from above, facing up, in three frames of a wagging tail; the pond, and the
/// start screen, icon and how-to-play pages.
/// </summary>
static class Game127Art
{
    const int Kinds = 13;
    const int Frames = 3;
    const string Water = "#3FA7C9";

    /// <summary>The fishes' colours, from the piece colours and soft tones beside them, none near the verdict colours.</summary>
    static readonly string[] Colours =
    [
        PieceColors.Hex(PieceColors.Sun),
        PieceColors.Hex(PieceColors.Magenta),
        PieceColors.Hex(PieceColors.Violet),
        "#F2A65A",
        PieceColors.Hex(PieceColors.Blue),
        "#FFF1CC",
        "#8E6FD8",
    ];

    [Generator]
    static void Fish(Pack pack)
    {
        for (var kind = 1; kind <= Kinds; kind++)
        for (var frame = 1; frame <= Frames; frame++)
            pack.Picture($"fish-{kind}-{frame}", Fish(kind, frame));
    }

    /// <summary>A fish from above, head up: its body, side fins, eyes and a tail swung left, straight or right.</summary>
    static Svg Fish(int kind, int frame)
    {
        var svg = new Svg(180, 240);
        var colour = Colours[(kind - 1) % Colours.Length];
        var striped = (kind - 1) / Colours.Length == 1;
        var dark = Svg.Darker(colour, 0.4);
        var swing = (frame - 2) * 26;
        svg.Path($"M90 172 L{52 + swing} 236 Q{90 + swing} 220 {128 + swing} 236 Z", Svg.Darker(colour, 0.15))
            .Stroke(dark, 5)
            .Set("stroke-linejoin", "round");
        svg.Ellipse(44, 122, 24, 12, Svg.Darker(colour, 0.1)).Stroke(dark, 4).Rotate(-30, 44, 122);
        svg.Ellipse(136, 122, 24, 12, Svg.Darker(colour, 0.1)).Stroke(dark, 4).Rotate(30, 136, 122);
        svg.Path(
                "M90 18 C134 18 144 80 140 118 C136 158 112 186 90 190 C68 186 44 158 40 118 C36 80 46 18 90 18 Z",
                svg.Gradient(Svg.Lighter(colour, 0.25), colour)
            )
            .Stroke(dark, 6);
        if (striped)
        {
            svg.Path("M46 96 Q90 112 134 96").Stroke(dark, 12).Opacity(0.7);
            svg.Path("M46 140 Q90 156 134 140").Stroke(dark, 12).Opacity(0.7);
        }
        svg.Circle(68, 50, 13, "#FFFFFF").Stroke(dark, 3);
        svg.Circle(112, 50, 13, "#FFFFFF").Stroke(dark, 3);
        svg.Circle(68, 46, 7, "#23305A");
        svg.Circle(112, 46, 7, "#23305A");
        svg.Ellipse(74, 84, 14, 30, "#FFFFFF").Opacity(0.25);
        return svg;
    }

    [Generator]
    static void Scenes(Pack pack)
    {
        pack.Picture("background", Pond());

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        Fish(start, 1, 300, 1200, 0);
        Fish(start, 5, 760, 1200, 90);
        Fish(start, 2, 300, 1620, 270);
        Fish(start, 3, 760, 1620, 0);
        pack.Picture("startscreen", start);
        pack.Data("startscreen-tap", new[] { 760, 1620 });

        var icon = new Svg(256, 256);
        icon.Circle(128, 128, 120, Water);
        Fish(icon, 1, 128, 128, 0, 170);
        pack.Picture("icon", icon);

        var look = Page();
        look.Speaker(450, 110, 130);
        Fish(look, 1, 250, 380, 0, 200);
        Fish(look, 4, 650, 380, 270, 200);
        Fish(look, 5, 250, 700, 180, 200);
        Fish(look, 2, 650, 700, 0, 200);
        pack.Picture("htp-1", look);

        var tap = Page();
        Fish(tap, 1, 250, 380, 0, 200);
        Fish(tap, 4, 650, 380, 270, 200);
        Fish(tap, 5, 250, 700, 180, 200);
        Fish(tap, 2, 650, 700, 0, 200);
        tap.Place("art:theme/tick", 330, 290, 90);
        tap.Place("art:theme/hand", 700, 800, 150);
        pack.Picture("htp-2", tap);
    }

    /// <summary>A fish of a kind around the point, turned counter-clockwise by the degrees from facing up.</summary>
    static void Fish(Svg svg, int kind, double x, double y, double degrees, double height = 300) =>
        svg.Use($"art:fish-{kind}-2", x - height * 0.375, y - height / 2, height * 0.75, height).Rotate(-degrees, x, y);

    /// <summary>A pond: a grassy bank with trees far off, the water with ripples, and lily pads and a duck near.</summary>
    static Svg Pond()
    {
        var svg = new Svg(1080, 1920);
        svg.Set("quality", 80);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#BFE6FF", "#E4F5FF"));
        svg.Path("M0 300 Q270 230 540 280 T1080 260 V480 H0 Z", "#8CCB6E");
        svg.Place("lib:deciduous-tree", 120, 250, 200);
        svg.Place("lib:evergreen-tree", 930, 240, 200);
        svg.Place("lib:deciduous-tree", 760, 290, 150);
        svg.Path(
            "M0 420 Q540 380 1080 420 V1920 H0 Z",
            svg.Gradient(Svg.Lighter(Water, 0.2), Water, Svg.Darker(Water, 0.15))
        );
        for (var i = 0; i < 14; i++)
        {
            var (x, y) = (90 + i * 173 % 960, 560 + i * 97 % 1300);
            svg.Ellipse(x, y, 60, 14, "none").Stroke("#FFFFFF", 4).Opacity(0.35);
        }
        foreach (var (x, y, r) in new[] { (60.0, 1760.0, 110.0), (1010.0, 1840.0, 120.0), (980.0, 560.0, 80.0) })
        {
            svg.Circle(x, y, r, "#6FB85A").Stroke("#4E9A41", 6);
            svg.Path($"M{x} {y} L{x + r} {y - r * 0.25} L{x + r} {y + r * 0.25} Z", Svg.Darker(Water, 0.05));
        }
        svg.Place("lib:lotus", 70, 1700, 110);
        svg.Place("lib:duck", 130, 520, 120);
        return svg;
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -600, 1080, 1920);
        return svg;
    }
}
