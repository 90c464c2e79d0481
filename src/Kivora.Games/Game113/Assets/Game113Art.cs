namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the figures piece by piece, white so that the game colours each piece: round ones cut into wedges and square
/// ones cut into a grid. Also the shape's card and its look as the greatest, the empty cell, the pop, the kitchen, and
/// the start screen, icon and how-to-play pages.
/// </summary>
static class Game113Art
{
    const double Side = 330;
    const double Middle = Side / 2;
    const double Radius = 150;
    const double SlabSide = 290;
    const double CardSide = 420;
    const string Ink = "#23305A";
    const double Outline = 6;
    const string Unfilled = "#FFFFFF";

    static readonly int[] PieceCounts = [2, 3, 4, 6, 8, 9, 12, 16];

    /// <summary>Whether a figure of that many pieces is a square grid rather than a round one.</summary>
    static bool IsGrid(int pieces) => pieces is 4 or 9 or 16;

    [Generator]
    static void Pieces(Pack pack)
    {
        foreach (var pieces in PieceCounts)
        {
            for (var index = 0; index < pieces; index++)
            {
                var svg = new Svg(Side, Side);
                svg.Path(PiecePath(pieces, index, Middle, Middle), "#FFFFFF").Stroke(Ink, Outline);
                pack.Picture($"piece-{pieces}-{index}", svg);
            }
        }

        pack.Picture("button", Card("#FFFFFF", "#C9D3EA", null));
        pack.Picture("wrong-button", Card("#E4F7E8", "#248A3F", "#35B356"));

        // An empty cell: a soft mat on the wall, where a shape comes to rest.
        var cell = new Svg(450, 450);
        cell.Rect(8, 8, 434, 434, "#FFFFFF", 56).Opacity(0.4);
        cell.Rect(14, 14, 422, 422, "none", 50).Stroke("#FFFFFF", 8).Set("stroke-dasharray", "26 22").Opacity(0.9);
        pack.Picture("cell", cell);

        for (var frame = 1; frame <= 5; frame++)
            pack.Picture($"pop-{frame}", PopFrame(frame));
    }

    static string PiecePath(int pieces, int index, double x, double y) =>
        IsGrid(pieces)
            ? FractionArt.Cell(pieces, index, x, y, SlabSide)
            : FractionArt.Wedge(pieces, index, x, y, Radius);

    /// <summary>A card over a darker edge, with an inner ring where it marks the greatest.</summary>
    static Svg Card(string face, string edge, string? ring)
    {
        var card = new Svg(CardSide, CardSide);
        card.Rect(6, 20, CardSide - 12, CardSide - 22, edge, 48);
        card.Rect(6, 6, CardSide - 12, CardSide - 22, face, 48);
        if (ring is not null)
            card.Rect(16, 16, CardSide - 32, CardSide - 42, "none", 40).Stroke(ring, 14);
        else
            card.Rect(18, 18, CardSide - 36, CardSide - 46, "none", 38).Stroke("#EEF2FA", 4);
        return card;
    }

    /// <summary>Confetti of the piece colours and a white puff that open out and fade, frame by frame.</summary>
    static Svg PopFrame(int frame)
    {
        string[] colours = ["#3A66F2", "#FFCC33", "#A050EA", "#10B3C8", "#E23DA6", "#FFFFFF"];
        var svg = new Svg(480, 480);
        var share = (frame - 1) / 4.0;
        var group = svg.Group().Opacity(1 - 0.7 * share);
        if (frame <= 2)
            group.Circle(240, 240, 120 + 40 * share, "#FFFFFF").Opacity(0.7 - 0.3 * frame);
        for (var bit = 0; bit < 14; bit++)
        {
            var angle = bit * 2 * Math.PI / 14 + 0.2;
            var reach = 90 + 130 * share + bit % 3 * 14;
            var (x, y) = (240 + reach * Math.Cos(angle), 240 + reach * Math.Sin(angle));
            var size = 22 - 10 * share;
            group
                .Rect(x - size / 2, y - size / 3, size, size * 0.66, colours[bit % colours.Length], 4)
                .Rotate(bit * 37 + frame * 30, x, y);
        }
        return svg;
    }

    [Generator]
    static void Pictures(Pack pack)
    {
        pack.Picture("kitchen", Kitchen());

        var start = new Svg(1080, 1920);
        start.Use("art:kitchen", 0, 0, 1080, 1920);
        foreach (var (x, y) in new[] { (285.0, 1250.0), (795.0, 1250.0), (285.0, 1660.0), (795.0, 1660.0) })
            start.Use("art:cell", x - 190, y - 190, 380, 380);
        ShapeAt(start, 285, 1250, 0.85, 3, 1, "#3A66F2");
        ShapeAt(start, 795, 1250, 0.85, 4, 3, "#A050EA");
        ShapeAt(start, 285, 1660, 0.85, 2, 1, "#10B3C8");
        pack.Picture("startscreen", start);
        // The hand taps the greatest, three quarters, at its card's lower corner.
        pack.Data("startscreen-tap", new[] { 880.0, 1340.0 });
        var background = new Svg(1080, 1920);
        background.Use("art:startscreen", 0, 0, 1080, 1920);
        pack.Picture("background", background);

        var icon = new Svg(256, 256);
        ShapeAt(icon, 128, 128, 0.58, 4, 3, "#3A66F2");
        pack.Picture("icon", icon);

        var pick = Page();
        ShapeAt(pick, 230, 450, 0.85, 3, 2, "#E23DA6");
        ShapeAt(pick, 670, 450, 0.85, 8, 3, "#10B3C8");
        pick.Place("art:theme/hand", 360, 600, 170);
        pack.Picture("htp-1", pick);

        var equal = Page();
        ShapeAt(equal, 230, 450, 0.85, 4, 2, "#FFCC33");
        ShapeAt(equal, 670, 450, 0.85, 6, 4, "#3A66F2");
        equal.Place("art:theme/hand", 800, 600, 170);
        pack.Picture("htp-2", equal);
    }

    /// <summary>A kitchen: a window and a shelf of jars on the tiled wall, and the counter at the front.</summary>
    static Svg Kitchen()
    {
        var svg = new Svg(1080, 1920);
        svg.Set("quality", 80);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#FFF3DE", "#FBE2C0"));
        for (var row = 0; row < 30; row++)
        for (var column = 0; column < 10; column++)
            svg.Rect(column * 108 + 4, 300 + row * 54 + 4, 100, 46, "#FFFFFF", 8).Opacity(0.28);

        // Far: the window onto a garden, with curtains.
        svg.Rect(330, 330, 420, 330, "#C98A52", 20);
        svg.Rect(348, 348, 384, 294, svg.Gradient("#8FD3FF", "#DDF3FF"), 12);
        svg.Use("part:hills", 348, 540, 384).Set("color", "#8FD07A");
        svg.Use("part:cloud", 380, 380, 140).Set("color", "#FFFFFF");
        svg.Rect(532, 348, 14, 294, "#C98A52");
        svg.Path("M320 320 Q380 480 340 680 L300 680 L300 320 Z", "#F28B9A");
        svg.Path("M760 320 Q700 480 740 680 L780 680 L780 320 Z", "#F28B9A");

        // Middle: shelves of jars and pots at either side.
        foreach (var x in new[] { 20.0, 820.0 })
        {
            svg.Rect(x, 560, 240, 18, "#A86A3A", 6);
            svg.Rect(x, 900, 240, 18, "#A86A3A", 6);
        }
        svg.Place("lib:jar", 80, 505, 100);
        svg.Place("lib:teapot", 190, 500, 110);
        svg.Place("lib:honey-pot", 880, 510, 90);
        svg.Place("lib:potted-plant", 990, 490, 120);
        svg.Place("lib:jar", 90, 845, 100);
        svg.Place("lib:cookie", 200, 860, 80);
        svg.Place("lib:bread", 900, 850, 110);
        svg.Place("lib:cupcake", 1000, 845, 90);

        // Near: the counter's edge with a pie and a pizza.
        svg.Rect(0, 1800, 1080, 120, svg.Gradient("#B57A45", "#8E5A2C"));
        svg.Rect(0, 1790, 1080, 20, "#D9A066");
        svg.Place("lib:pie", 110, 1790, 140);
        svg.Place("lib:pizza", 980, 1795, 130);
        return svg;
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:kitchen", -90, -600, 1080, 1920);
        return svg;
    }

    /// <summary>A shape on its card, centred on a point: the first <paramref name="coloured"/> pieces in a colour.</summary>
    static void ShapeAt(SvgNode svg, double x, double y, double scale, int pieces, int coloured, string colour)
    {
        var shape = svg.Group().Scale(scale).Move(x, y);
        shape.Use("art:button", -CardSide / 2, -CardSide / 2, CardSide, CardSide);
        for (var index = 0; index < pieces; index++)
            shape.Path(PiecePath(pieces, index, 0, -8), index < coloured ? colour : Unfilled).Stroke(Ink, Outline);
    }
}
