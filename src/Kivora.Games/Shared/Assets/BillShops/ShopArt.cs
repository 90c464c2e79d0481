namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the shop: a street of shop fronts far off, the tall shelf with two boards of four places where the goods
/// stand, the counter below, and the awning over the shelf.
/// </summary>
static class ShopArt
{
    const string Wood = "#9C6B43";
    const string Board = "#E7C79C";

    [Generator]
    static void Shop(Pack pack)
    {
        pack.Picture("background", Street());
        pack.Picture("upperBackground", Shelf());
        pack.Picture("roof", BillArt.Awning("#8C6BFF", "#FFF4E0"));
    }

    /// <summary>The far layer: the shop's back wall in soft paper, with a window on the street.</summary>
    static Svg Street()
    {
        var svg = BillArt.Screen();
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#FCE9CF", "#F6D9B4"));
        for (var x = 0; x < 1080; x += 120)
            svg.Rect(x, 0, 60, 1920, "#FFFFFF").Opacity(0.18);
        svg.Rect(300, 360, 480, 200, "#BFE6FF", 24);
        svg.Use("part:cloud", 360, 400, 180, 80).Set("color", "#FFFFFF");
        svg.Rect(300, 360, 480, 200, "none", 24).Stroke("#FFFFFF", 16);
        svg.Rect(0, 1300, 1080, 620, "#D9B98F");
        return svg;
    }

    /// <summary>
    /// The middle layer: the shelf's sides and back, two boards on which the goods stand (their middles at 620 and 910
    /// from the top, 260 apart across), and the counter below, on which the bill and the keys lie.
    /// </summary>
    static Svg Shelf()
    {
        var svg = BillArt.Screen();
        svg.Rect(40, 440, 1000, 630, "#F4E4CC");
        foreach (var x in new[] { 24.0, 1016 })
            svg.Rect(x, 430, 40, 650, Wood, 8);
        foreach (var board in new[] { 740.0, 1030.0 })
        {
            svg.Ellipse(540, board - 4, 470, 14, "#5A3210").Opacity(0.12);
            svg.Rect(44, board, 992, 30, Wood, 6);
            svg.Rect(44, board, 992, 8, Board, 4);
        }
        BillArt.Counter(svg, 1060, Wood);
        return svg;
    }
}
