namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the five coins, which differ in size, colour and figure so that none can be taken for another, the slots
/// they lie in, the piggy banks' head with its coin slit and their feet, the icon and the game's pages. The coins
/// belong to no real currency.
/// </summary>
static class Game66Art
{
    const double Side = 140;

    // Worth, radius on the slot, face, rim and the colour of the figure.
    static readonly (int Worth, double Radius, string Face, string Rim, string Ink)[] Coins =
    [
        (1, 46, "#F0A36B", "#C46A32", "#6B2E0E"),
        (5, 52, "#DCE3F0", "#97A3BE", "#3A4566"),
        (10, 57, "#FFD45C", "#E09B12", "#7A4A00"),
        (25, 62, "#4FD1BE", "#1F9C8A", "#FFFFFF"),
        (50, 68, "#A78BFF", "#6545D6", "#FFFFFF"),
    ];

    [Generator]
    static void Pieces(Pack pack)
    {
        foreach (var (worth, radius, face, rim, ink) in Coins)
            pack.Picture($"coin-{worth}", Coin(worth, radius, face, rim, ink));
        pack.Picture("slot", Slot("#FFE4EB"));
        pack.Picture("slot-right", Slot("#BDEFC9"));
        pack.Picture("slot-wrong", Slot("#FFD0CB"));
        pack.Picture("pig-head", Head());
        pack.Picture("pig-feet", Feet());

        var icon = new Svg(256, 256);
        MiniBox(icon, 70, 140, 0.9, [50, 10, 5]);
        MiniBox(icon, 186, 140, 0.9, [25, 1]);
        pack.Picture("icon", icon);

        foreach (var answered in new[] { false, true })
        {
            var page = new Svg(900, 900);
            page.Use("art:background", -90, -600, 1080, 1920);
            MiniBox(page, 250, 520, 2.6, [10, 5, 1]);
            MiniBox(page, 650, 520, 2.6, [25, 1]);
            if (answered)
            {
                foreach (var (x, total) in new[] { (250.0, "16"), (650.0, "26") })
                {
                    page.Rect(x - 120, 60, 240, 120, "#FFFFFF", 44);
                    page.Text(total, x, 120, 84, "#248A3F");
                }
                page.Circle(450, 120, 70, "#FFFFFF");
                page.Text("<", 450, 120, 96, "#248A3F");
                page.Use("art:theme/tick", 740, 240, 110, 110);
            }
            else
            {
                page.Place("art:theme/hand", 720, 700, 190);
            }
            pack.Picture(answered ? "htp-2" : "htp-1", page);
        }
    }

    static Svg Coin(int worth, double radius, string face, string rim, string ink)
    {
        var svg = new Svg(Side, Side);
        var mid = Side / 2;
        svg.Ellipse(mid, mid + radius * 0.92, radius * 0.8, radius * 0.14, "#000000").Opacity(0.15);
        svg.Circle(mid, mid + 5, radius, Svg.Darker(rim, 0.1));
        svg.Circle(mid, mid, radius, svg.Radial(Svg.Lighter(face, 0.35), face, rim));
        svg.Circle(mid, mid, radius * 0.8, "none").Stroke(Svg.Lighter(face, 0.5), radius * 0.06).Opacity(0.9);
        if (worth == 50)
        {
            var star = Enumerable
                .Range(0, 10)
                .Select(i =>
                {
                    var angle = Math.PI * i / 5 - Math.PI / 2;
                    var reach = i % 2 == 0 ? radius * 0.7 : radius * 0.33;
                    return (mid + reach * Math.Cos(angle), mid + reach * Math.Sin(angle));
                });
            svg.Polygon(star, Svg.Lighter(face, 0.25)).Opacity(0.7);
        }
        svg.Text($"{worth}", mid, mid, worth < 10 ? radius * 1.05 : radius * 0.82, ink);
        svg.Ellipse(mid - radius * 0.38, mid - radius * 0.5, radius * 0.3, radius * 0.14, "#FFFFFF")
            .Opacity(0.45)
            .Rotate(-30, mid - radius * 0.38, mid - radius * 0.5);
        return svg;
    }

    static Svg Slot(string color)
    {
        var svg = new Svg(148, 148);
        svg.Circle(74, 76, 70, Svg.Darker(color, 0.08));
        svg.Circle(74, 72, 68, color);
        return svg;
    }

    /// <summary>
    /// The pig's head, which sits on top of its round body: ears, eyes and snout, with the dark coin slit on its crown
    /// and a coin half dropped in.
    /// </summary>
    static Svg Head()
    {
        var svg = new Svg(300, 300);
        svg.Use("lib:pig-face", 0, 20, 300, 300);
        foreach (var x in new[] { 118.0, 182.0 })
        {
            svg.Ellipse(x, 168, 11, 14, "#3A1F2B");
            svg.Circle(x + 4, 163, 4, "#FFFFFF");
        }
        svg.Place("art:coin-10", 150, 64, 70);
        svg.Rect(104, 84, 92, 24, "#F27C9C", 12);
        svg.Rect(110, 88, 80, 14, "#6B2440", 7);
        return svg;
    }

    /// <summary>Two stubby legs with dark hooves, standing on their shadow.</summary>
    static Svg Feet()
    {
        var svg = new Svg(480, 110);
        svg.Ellipse(240, 92, 220, 16, "#000000").Opacity(0.14);
        foreach (var x in new[] { 140.0, 340.0 })
        {
            svg.Rect(x - 48, 0, 96, 92, svg.Gradient("#FFC4D2", "#F993AE"), 40);
            svg.Rect(x - 48, 64, 96, 28, "#A8536E", 14);
            svg.Rect(x - 3, 66, 6, 26, "#7E3A52", 3);
        }
        return svg;
    }

    /// <summary>A small piggy bank with a few coins, for the icon and the pages.</summary>
    static void MiniBox(SvgNode svg, double x, double y, double scale, int[] coins)
    {
        var (width, height) = (100 * scale, 150 * scale);
        svg.Use("art:pig-feet", x - width / 2, y + height / 2 - 14 * scale, width, width * 110 / 480);
        svg.Rect(x - width / 2, y - height / 2 + 6 * scale, width, height, "#E591AA", 24 * scale);
        svg.Rect(x - width / 2, y - height / 2, width, height, "#FFC9D6", 24 * scale);
        svg.Use("art:pig-head", x - 32 * scale, y - height / 2 - 30 * scale, 64 * scale, 64 * scale);
        foreach (var (index, worth) in coins.Index())
        {
            var (column, row) = (index % 2, index / 2);
            var cx = x + (coins.Length == 1 ? 0 : (column - 0.5) * 44 * scale);
            var cy = y + 8 * scale + row * 46 * scale;
            if (index == coins.Length - 1 && coins.Length % 2 == 1)
                cx = x;
            svg.Place($"art:coin-{worth}", cx, cy, 48 * scale);
        }
    }
}
