namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the puffer fish (two frames of a wagging swim, two of a dizzy spin), its bubble of either ring variant with
/// the rings where the fish's body meets them at the scales 0.45, 0.67, 0.89 and 1.1, the bonus bubbles, a small
/// bubble, the sea floor behind the board, and the start screen, icon and how-to-play pages.
/// </summary>
static class Game142Art
{
    const double Bubble = 600;

    // The game draws a fish's bubble 1.1 x 0.85 x 1.15 times as wide as the fish at scale 1, whose body fills 0.85 of it.
    const double RingPerScale = Bubble / 2 / (1.1 * 1.15);

    static readonly string Teal = PieceColors.Hex(PieceColors.Teal);
    static readonly string Sun = PieceColors.Hex(PieceColors.Sun);
    static readonly string Magenta = PieceColors.Hex(PieceColors.Magenta);

    [Generator]
    static void Pieces(Pack pack)
    {
        pack.Picture("fish-1", Fish(fin: 0, dizzy: false));
        pack.Picture("fish-1-2", Fish(fin: 1, dizzy: false));
        pack.Picture("fish-2", Fish(fin: 0, dizzy: true));
        pack.Picture("fish-2-2", Fish(fin: 1, dizzy: true));
        pack.Picture("fish-spikes", Spikes());
        pack.Picture("bubble-0", BubbleOf([(0.45, 0.89, Teal), (0.89, 1.1, Sun)]));
        pack.Picture("bubble-1", BubbleOf([(0.45, 0.67, Teal), (0.67, 0.89, Sun), (0.89, 1.1, Magenta)]));
        pack.Picture("2x-bubble", Bonus("x2", Sun));
        pack.Picture("2x-bubble-2", Bonus("x2", Sun));
        pack.Picture("3x-bubble", Bonus("x3", Magenta));

        var small = new Svg(60, 60);
        small.Circle(30, 30, 26, "#E8FBFF").Opacity(0.5);
        small.Circle(30, 30, 26, "none").Stroke("#FFFFFF", 4);
        small.Ellipse(22, 20, 8, 5, "#FFFFFF").Opacity(0.9);
        pack.Picture("bubble-small", small);
    }

    /// <summary>A round puffer fish, its body filling 0.85 of the picture: spines, big eyes, a small round mouth.</summary>
    static Svg Fish(int fin, bool dizzy)
    {
        var svg = new Svg(400, 400);
        var body = dizzy ? "#F6C27D" : "#FFB347";
        var edge = "#C97B2A";
        // The tail and fins stay within the picture; the body's round edge is what the rings measure.
        svg.Path(fin == 0 ? "M352 200 L398 160 L398 240 Z" : "M352 200 L396 170 L392 236 Z", "#F59A2E")
            .Stroke(edge, 5);
        svg.Circle(200, 200, 170, svg.Gradient("#FFD27F", body)).Stroke(edge, 8);
        svg.Ellipse(200, 270, 120, 70, "#FFF1CC").Opacity(0.85);
        foreach (var (x, y) in new[] { (130.0, 150.0), (250.0, 120.0), (300.0, 200.0), (110.0, 230.0) })
            svg.Circle(x, y, 12, "#C97B2A").Opacity(0.45);
        svg.Ellipse(fin == 0 ? 236 : 232, 230, 34, fin == 0 ? 18 : 26, "#F59A2E")
            .Stroke(edge, 4)
            .Rotate(fin == 0 ? 20 : -10, 236, 230);
        foreach (var x in new[] { 150.0, 250.0 })
        {
            svg.Circle(x, 160, 40, "#FFFFFF").Stroke(edge, 5);
            if (dizzy)
            {
                svg.Path($"M{x - 20} 160 A20 20 0 1 1 {x + 10} 175 A12 12 0 1 1 {x - 6} 150", "none")
                    .Stroke("#253673", 7)
                    .Rotate(fin * 90, x, 160);
            }
            else
            {
                svg.Circle(x + 6, 166, 20, "#253673");
                svg.Circle(x + 12, 158, 7, "#FFFFFF");
            }
        }
        svg.Ellipse(200, 236, dizzy ? 22 : 16, dizzy ? 12 : 16, "#B5482A");
        svg.Ellipse(110, 210, 18, 10, "#FF8FA3").Opacity(0.6);
        svg.Ellipse(290, 210, 18, 10, "#FF8FA3").Opacity(0.6);
        return svg;
    }

    /// <summary>The spines that stand out round the body as the fish puffs up.</summary>
    static Svg Spikes()
    {
        var svg = new Svg(400, 400);
        for (var k = 0; k < 16; k++)
        {
            var angle = k * Math.PI / 8 + 0.2;
            svg.Polygon(
                    [
                        (200 + 160 * Math.Cos(angle - 0.12), 200 + 160 * Math.Sin(angle - 0.12)),
                        (200 + 194 * Math.Cos(angle), 200 + 194 * Math.Sin(angle)),
                        (200 + 160 * Math.Cos(angle + 0.12), 200 + 160 * Math.Sin(angle + 0.12)),
                    ],
                    "#E0862A"
                )
                .Stroke("#C97B2A", 3);
        }
        return svg;
    }

    /// <summary>A clear bubble with coloured bands between the given scales, each edged in white.</summary>
    static Svg BubbleOf((double From, double To, string Color)[] bands)
    {
        var svg = new Svg(Bubble, Bubble);
        const double middle = Bubble / 2;
        svg.Circle(middle, middle, middle - 4, svg.Radial("#FFFFFF", "#DDF6FF")).Opacity(0.55);
        foreach (var (from, to, color) in bands)
        {
            var (inner, outer) = (from * RingPerScale, to * RingPerScale);
            svg.Circle(middle, middle, (inner + outer) / 2, "none").Stroke(color, outer - inner).Opacity(0.8);
        }
        foreach (var scale in bands.Select(band => band.From).Append(bands[^1].To))
            svg.Circle(middle, middle, scale * RingPerScale, "none").Stroke("#FFFFFF", 6).Opacity(0.95);
        svg.Circle(middle, middle, middle - 4, "none").Stroke("#FFFFFF", 8).Opacity(0.8);
        svg.Ellipse(middle - 170, middle - 170, 60, 30, "#FFFFFF").Opacity(0.6).Rotate(-45, middle - 170, middle - 170);
        return svg;
    }

    static Svg Bonus(string label, string color)
    {
        var svg = new Svg(200, 200);
        svg.Circle(100, 100, 92, svg.Radial("#FFFFFF", Svg.Lighter(color, 0.3))).Stroke("#FFFFFF", 8);
        svg.Text(label, 100, 132, 88, Svg.Darker(color, 0.5));
        svg.Ellipse(62, 52, 22, 11, "#FFFFFF").Opacity(0.8).Rotate(-40, 62, 52);
        return svg;
    }

    /// <summary>Under the sea: light falling from the surface, far fish, coral and weed, and a sandy floor with shells.</summary>
    static Svg Sea()
    {
        var svg = new Svg(1080, 1920);
        svg.Set("quality", 80);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#7FD7F2", "#2F8FCB", "#1D5C9E"));
        for (var k = 0; k < 5; k++)
            svg.Path($"M{120 + 220 * k} 0 L{220 + 220 * k} 0 L{60 + 260 * k} 1500 L{-40 + 260 * k} 1500 Z", "#FFFFFF")
                .Opacity(0.07);
        var random = new Random(142);
        for (var i = 0; i < 7; i++)
            svg.Place(
                    "lib:fish",
                    80 + random.NextDouble() * 920,
                    420 + random.NextDouble() * 700,
                    60 + random.NextDouble() * 40
                )
                .Silhouette("#3C78B8")
                .Opacity(0.5);
        svg.Path("M0 1560 Q270 1480 540 1540 T1080 1520 L1080 1920 L0 1920 Z", "#2A6FA8").Opacity(0.7);
        foreach (var (x, h) in new[] { (70.0, 420.0), (150.0, 300.0), (960.0, 460.0), (1030.0, 320.0) })
            svg.Path($"M{x} 1780 C{x - 40} {1780 - h / 3} {x + 40} {1780 - 2 * h / 3} {x} {1780 - h}", "none")
                .Stroke("#3FAE7A", 22)
                .Opacity(0.9);
        svg.Place("lib:coral", 250, 1690, 230);
        svg.Place("lib:coral", 840, 1700, 260);
        svg.Rect(0, 1740, 1080, 180, svg.Gradient("#F3DDA6", "#E2C284"));
        svg.Path("M0 1760 Q300 1720 620 1760 T1080 1750 L1080 1800 L0 1800 Z", "#F8E7BD");
        svg.Place("lib:spiral-shell", 470, 1830, 80);
        for (var i = 0; i < 30; i++)
        {
            var (x, y, r) = (
                random.NextDouble() * 1080,
                300 + random.NextDouble() * 1400,
                6 + random.NextDouble() * 12
            );
            svg.Circle(x, y, r, "none").Stroke("#FFFFFF", 3).Opacity(0.5);
        }
        return svg;
    }

    [Generator]
    static void Scene(Pack pack)
    {
        pack.Picture("background", Sea());

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        FishInBubble(start, 540, 1400, 560, variant: 1, scale: 0.78);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        FishInBubble(icon, 128, 128, 240, variant: 1, scale: 0.78);
        pack.Picture("icon", icon);

        foreach (var page in new[] { 1, 2 })
        {
            var svg = Svg.HelpPage();
            FishInBubble(svg, 450, 450, 700, variant: 1, scale: page == 1 ? 0.35 : 0.8);
            if (page == 2)
                svg.Place("art:theme/hand", 450 + 60, 450 + 90, 200);
            pack.Picture($"htp-{page}", svg);
        }
    }

    /// <summary>A bubble of the variant, <paramref name="size"/> wide, with its fish puffed to <paramref name="scale"/>.</summary>
    static void FishInBubble(Svg svg, double x, double y, double size, int variant, double scale)
    {
        svg.Use($"art:bubble-{variant}", x - size / 2, y - size / 2, size, size);
        var fish = size / (1.1 * 0.85 * 1.15) * scale;
        svg.Use("art:fish-spikes", x - fish / 2, y - fish / 2, fish, fish);
        svg.Use("art:fish-1", x - fish / 2, y - fish / 2, fish, fish);
    }
}
