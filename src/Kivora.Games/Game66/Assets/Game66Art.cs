namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the five coins, which differ in size, colour and figure so that none can be taken for another, the discs
/// they lie on, the two piggy banks, the start screen, the icon and the game's pages. The coins belong to no real
/// currency.
/// </summary>
static class Game66Art
{
    const double Side = 140;

    // The worth on every coin, as large as the coin's face holds two figures: a full bank shows its coins some 75 px
    // wide on the screen, which sets the worth at 40 px or more, for the child must read it to add it up.
    const double FigureSize = 78;

    // Worth, radius on the slot, face, rim and the colour of the figure.
    static readonly (int Worth, double Radius, string Face, string Rim, string Ink)[] Coins =
    [
        (1, 53, "#F0A36B", "#C46A32", "#6B2E0E"),
        (5, 57, "#DCE3F0", "#97A3BE", "#3A4566"),
        (10, 60, "#FFD45C", "#E09B12", "#7A4A00"),
        (25, 64, "#4FD1BE", "#1F9C8A", "#FFFFFF"),
        (50, 68, "#A78BFF", "#6545D6", "#FFFFFF"),
    ];

    /// <summary>The piggy bank picture; the belly's middle, where the coins lie, is given from its top left.</summary>
    const double PigWidth = 540;
    const double PigHeight = 600;
    const double BellyX = 250;
    const double BellyY = 312;

    [Generator]
    static void Pieces(Pack pack)
    {
        foreach (var (worth, radius, face, rim, ink) in Coins)
            pack.Picture($"coin-{worth}", Coin(worth, radius, face, rim, ink));
        pack.Picture("slot", Slot("#FFFFFF", 0.55));
        pack.Picture("slot-right", Slot("#35B356", 0.55));
        pack.Picture("slot-wrong", Slot("#FF6B5E", 0.55));
        // The left bank looks right, to the middle, and the right one left; each lit as right or wrong when tapped.
        foreach (var (side, mirror) in new[] { ("left", false), ("right", true) })
        {
            foreach (var (state, glow) in new[] { ("", (string?)null), ("-right", "#35B356"), ("-wrong", "#FF6B5E") })
                pack.Picture($"pig-{side}{state}", Pig(glow, mirror));
        }

        var icon = new Svg(256, 256);
        MiniPig(icon, 128, 132, 0.44, [50, 10, 5], mirror: false);
        pack.Picture("icon", icon);

        foreach (var answered in new[] { false, true })
        {
            var page = new Svg(900, 900);
            page.Use("art:background", -90, -820, 1080, 1920);
            MiniPig(page, 228, 560, 0.8, [10, 5, 1], mirror: false);
            MiniPig(page, 672, 560, 0.8, [25, 1], mirror: true, answered ? "-right" : "");
            if (answered)
            {
                foreach (var (x, total) in new[] { (228.0, "16"), (672.0, "26") })
                {
                    page.Rect(x - 120, 60, 240, 120, "#FFFFFF", 44);
                    page.Text(total, x, 120, 84, "#248A3F");
                }
                page.Circle(450, 120, 70, "#FFFFFF");
                page.Text("<", 450, 120, 96, "#248A3F");
                page.Use("art:theme/tick", 740, 260, 110, 110);
            }
            else
            {
                page.Place("art:theme/hand", 740, 700, 190);
            }
            pack.Picture(answered ? "htp-2" : "htp-1", page);
        }

        // The start screen shows the two banks of the first question below the instruction; the hand taps the richer.
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        MiniPig(start, 270, 1400, 0.92, [5, 1], mirror: false);
        MiniPig(start, 810, 1400, 0.92, [1], mirror: true);
        pack.Picture("startscreen", start);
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
        svg.Text($"{worth}", mid, mid, FigureSize, ink);
        svg.Ellipse(mid - radius * 0.38, mid - radius * 0.5, radius * 0.3, radius * 0.14, "#FFFFFF")
            .Opacity(0.45)
            .Rotate(-30, mid - radius * 0.38, mid - radius * 0.5);
        return svg;
    }

    /// <summary>The soft disc a coin lies on, which takes the colour of the verdict on its bank.</summary>
    static Svg Slot(string color, double opacity)
    {
        var svg = new Svg(148, 148);
        svg.Circle(74, 74, 72, color).Opacity(opacity);
        return svg;
    }

    /// <summary>
    /// A round piggy bank seen from the side, looking right (or left, mirrored): a plump glass belly in which its coins
    /// show, a snout, two ears, an eye, a curly tail, four short legs and the coin slot on its back. A bank that has
    /// been tapped glows round its outline in the colour of the verdict.
    /// </summary>
    static Svg Pig(string? glow, bool mirror)
    {
        var svg = new Svg(PigWidth, PigHeight);
        var pig = svg.Group();
        if (mirror)
            pig.Set("transform", $"translate({PigWidth} 0) scale(-1 1)");
        if (glow is not null)
            Outline(pig, glow);
        DrawPig(svg, pig);
        return svg;
    }

    static readonly double[] NearLegs = [150, 390];
    static readonly double[] FarLegs = [105, 345];
    const string Tail = "M62 206 C32 202 12 184 16 162 C20 140 50 140 50 160 C50 176 30 178 30 164";

    const string Pink = "#FF9EBB";
    const string PinkDark = "#E0739A";
    const string PinkLight = "#FFD3E0";

    /// <summary>The pig's silhouette, drawn wide in the glow's colour, under the pig.</summary>
    static void Outline(SvgNode svg, string glow)
    {
        const double width = 26;
        svg.Ellipse(258, 310, 228, 245, glow).Stroke(glow, width);
        svg.Ellipse(500, 332, 34, 54, glow).Stroke(glow, width);
        foreach (var x in FarLegs.Concat(NearLegs))
            svg.Rect(x - 32, 480, 64, 104, glow, 28).Stroke(glow, width);
        svg.Path(Tail, "none").Stroke(glow, 15 + width).Set("stroke-linecap", "round");
        svg.Path(Ear(0), glow).Stroke(glow, width);
    }

    static string Ear(double shift) =>
        $"M{335 + shift} 118 Q{342 + shift} 34 {428 + shift} 30 Q{430 + shift} 96 {410 + shift} 134 Z";

    static void DrawPig(Svg root, SvgNode svg)
    {
        // Far side: an ear and two legs behind the belly.
        svg.Path(Ear(-44), PinkDark);
        foreach (var x in FarLegs)
            Leg(svg, x, PinkDark, "#A8536E");
        // The curly tail on the back, curling up and round.
        svg.Path(Tail, "none").Stroke(PinkDark, 15).Set("stroke-linecap", "round");
        svg.Path(Tail, "none").Stroke(Pink, 7).Set("stroke-linecap", "round");

        // The belly, a ball of pink glass with a rim, and its shine.
        svg.Ellipse(258, 318, 228, 245, "#3A1F2B").Opacity(0.12);
        svg.Ellipse(258, 310, 228, 245, root.Radial("#FFC1D3", Pink, PinkDark));
        svg.Ellipse(BellyX, BellyY, 212, 228, root.Radial("#FFEAF0", "#FFCCDB"));
        svg.Ellipse(BellyX, BellyY, 212, 228, "none").Stroke("#FFFFFF", 5).Opacity(0.8);
        svg.Path("M96 190 C120 140 170 108 220 100", "none")
            .Stroke("#FFFFFF", 14)
            .Set("stroke-linecap", "round")
            .Opacity(0.85);

        // The coin slot on the back.
        svg.Rect(196, 70, 104, 26, PinkDark, 13).Rotate(-6, 248, 83);
        svg.Rect(206, 76, 84, 13, "#5E2440", 6.5).Rotate(-6, 248, 83);

        // The near legs, with their hooves.
        foreach (var x in NearLegs)
            Leg(svg, x, Pink, "#B85A78");

        // The face: the near ear, the eye, a cheek and the snout with its nostrils.
        svg.Path(Ear(0), Pink).Stroke(PinkDark, 4);
        svg.Path("M350 112 Q360 62 412 52 Q410 92 398 118 Z", PinkLight);
        svg.Ellipse(438, 172, 12, 15, "#3A1F2B");
        svg.Circle(442, 166, 4.5, "#FFFFFF");
        svg.Ellipse(474, 226, 18, 11, "#FF7FA3").Opacity(0.55);
        svg.Ellipse(500, 332, 34, 54, PinkDark);
        svg.Ellipse(512, 332, 22, 48, root.Gradient(PinkLight, Pink)).Stroke(PinkDark, 3);
        foreach (var y in new[] { 314.0, 350.0 })
            svg.Ellipse(514, y, 6, 10, "#8E3557");
        svg.Path("M458 396 Q474 410 490 398", "none").Stroke("#8E3557", 5).Set("stroke-linecap", "round");
    }

    static void Leg(SvgNode svg, double x, string color, string hoof)
    {
        svg.Rect(x - 32, 480, 64, 104, color, 28);
        svg.Rect(x - 32, 556, 64, 28, hoof, 14);
    }

    /// <summary>A small piggy bank with a few coins in its belly, for the icon, the pages and the start screen.</summary>
    static void MiniPig(SvgNode svg, double x, double y, double scale, int[] coins, bool mirror, string state = "")
    {
        var group = svg.Group().Scale(scale).Move(x, y);
        group.Use($"art:pig-{(mirror ? "right" : "left")}{state}", -PigWidth / 2, -PigHeight / 2, PigWidth, PigHeight);
        var belly = mirror ? PigWidth - BellyX : BellyX;
        var pitch = coins.Length <= 2 ? 190 : 150.0;
        foreach (var (index, worth) in coins.Index())
        {
            var (column, row) = (index % 2, index / 2);
            var cx = belly - PigWidth / 2 + (coins.Length == 1 ? 0 : (column - 0.5) * pitch);
            var cy = BellyY - PigHeight / 2 + (row - (coins.Length - 1) / 2 / 2.0) * pitch * 0.87;
            if (index == coins.Length - 1 && coins.Length % 2 == 1)
                cx = belly - PigWidth / 2;
            group.Use($"art:coin-{worth}", cx - pitch * 0.45, cy - pitch * 0.45, pitch * 0.9, pitch * 0.9);
        }
    }
}
