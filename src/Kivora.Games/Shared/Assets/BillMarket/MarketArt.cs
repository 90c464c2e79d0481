namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the vegetable market: a square of houses under the sky far off, the wooden stall with two shelves of crates
/// and its counter, and the striped awning that tops it.
/// </summary>
static class MarketArt
{
    const string Wood = "#B97A45";
    const string DarkWood = "#8A5A2B";
    const string Crate = "#D9A066";

    [Generator]
    static void Market(Pack pack)
    {
        pack.Picture("background", Square());
        pack.Picture("upperBackground", Stall());
        pack.Picture("roof", BillArt.Awning("#2CA6B0", "#FFF4E0"));
    }

    /// <summary>The far layer: sky, clouds and the gabled houses round the market square.</summary>
    static Svg Square()
    {
        var svg = BillArt.Screen();
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#9ED8FF", "#DDF2FF"));
        svg.Use("part:cloud", 90, 360, 260, 120).Set("color", "#FFFFFF");
        svg.Use("part:cloud", 720, 420, 300, 130).Set("color", "#FFFFFF");
        string[] walls = ["#F6C9A0", "#F3E1B5", "#C9D8F0", "#EFC3C9", "#D7E8C4", "#F6C9A0"];
        for (var i = 0; i < walls.Length; i++)
        {
            var (x, top) = (i * 190 - 40, 560 + i % 2 * 70);
            svg.Polygon([(x, top + 90), (x + 100, top), (x + 200, top + 90)], "#A2665A");
            svg.Rect(x + 10, top + 90, 180, 900, walls[i]);
            for (var row = 0; row < 3; row++)
                svg.Rect(x + 45, top + 140 + row * 150, 110, 90, "#7FB3E0", 14).Opacity(0.9);
        }
        svg.Rect(0, 1300, 1080, 620, "#CDBB9E");
        return svg;
    }

    /// <summary>
    /// The middle layer: posts, two shelves with four crates each where the vegetables stand (their middles at 620 and
    /// 910 from the top, 260 apart across), and the counter below, on which the bill and the keys lie.
    /// </summary>
    static Svg Stall()
    {
        var svg = BillArt.Screen();
        svg.Rect(40, 380, 1000, 690, "#E9C08E").Opacity(0.85);
        foreach (var x in new[] { 24.0, 1016 })
            svg.Rect(x, 380, 40, 700, Wood, 8);
        foreach (var (row, shelf) in new[] { (620.0, 740.0), (910.0, 1030.0) })
        {
            for (var column = 0; column < 4; column++)
                CrateAt(svg, 150 + column * 260, row);
            svg.Rect(44, shelf, 992, 30, DarkWood, 6);
            svg.Rect(44, shelf, 992, 8, Svg.Lighter(DarkWood, 0.3), 4);
        }
        BillArt.Counter(svg, 1060, Wood);
        return svg;
    }

    static void CrateAt(Svg svg, double x, double middle)
    {
        var (left, top) = (x - 118, middle - 20);
        svg.Rect(left, top, 236, 140, Svg.Darker(Crate, 0.18), 12);
        for (var slat = 0; slat < 3; slat++)
            svg.Rect(left + 8, top + 12 + slat * 42, 220, 32, Crate, 8);
    }
}
