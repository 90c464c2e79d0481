namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the chocolate pieces and their three looks (selected, needed by the answer, rightly selected), the wrapper
/// they lie on, the fraction's card, the check button, the sweet shop, and the start screen, icon and how-to-play
/// pages.
/// </summary>
static class Game91Art
{
    const double Piece = 200;
    const string Ink = "#23305A";
    const string Choice = "#3D8BFF";
    const string Go = "#35B356";

    [Generator]
    static void Pieces(Pack pack)
    {
        var piece = new Svg(Piece, Piece);
        Chocolate(piece, 0, 0, Piece);
        pack.Picture("tablet", piece);

        pack.Picture("tablet-selected", Look(Choice, tick: false));
        pack.Picture("tablet-needed", Look(Go, tick: false));
        pack.Picture("tablet-right", Look(Go, tick: true));

        var card = new Svg(340, 400);
        card.Rect(8, 18, 324, 378, "#000000", 40).Opacity(0.16);
        card.Rect(6, 6, 328, 380, "#FFFFFF", 40);
        card.Rect(18, 18, 304, 356, "none", 30).Stroke("#F2D3B0", 6);
        pack.Picture("fraction-card", card);

        var wrapper = new Svg(240, 240);
        wrapper.Set("border", "70");
        wrapper.Rect(4, 14, 232, 224, "#3B1D55", 44).Opacity(0.25);
        wrapper.Rect(4, 4, 232, 226, wrapper.Gradient("#B36BEE", "#8A3FCF"), 44);
        wrapper.Rect(26, 26, 188, 182, wrapper.Gradient("#F7F1E6", "#E4DCCD"), 26);
        wrapper.Rect(26, 26, 188, 182, "none", 26).Stroke("#FFFFFF", 4).Opacity(0.7);
        pack.Picture("wrapper", wrapper);

        foreach (
            var (name, face, drop) in new[] { ("okay-button-1", "#FFC83D", 0.0), ("okay-button-2", "#FFE08A", 10.0) }
        )
        {
            var button = new Svg(240, 240);
            button.Circle(120, 130, 106, "#C98500");
            button.Circle(120, 120 + drop, 106, face);
            button.Path($"M72 {124 + drop} L106 {158 + drop} L170 {88 + drop}").Stroke(Ink, 26);
            pack.Picture(name, button);
        }
    }

    /// <summary>A piece of chocolate: a raised square in a darker rim.</summary>
    static void Chocolate(SvgNode svg, double x, double y, double side)
    {
        var k = side / Piece;
        svg.Rect(x + 6 * k, y + 12 * k, 188 * k, 184 * k, "#3E1F0D", 26 * k).Opacity(0.35);
        svg.Rect(x + 6 * k, y + 6 * k, 188 * k, 184 * k, "#6E3A1B", 26 * k);
        svg.Rect(x + 26 * k, y + 24 * k, 148 * k, 146 * k, "#8E4E27", 18 * k);
        svg.Rect(x + 40 * k, y + 38 * k, 120 * k, 118 * k, "#9E5B31", 12 * k);
        svg.Path($"M{x + 30 * k} {y + 30 * k} L{x + 170 * k} {y + 30 * k}").Stroke("#C07A4C", 8 * k).Opacity(0.8);
    }

    /// <summary>A look laid over a piece: a thick frame and a wash of the colour, and on a right one a tick.</summary>
    static Svg Look(string colour, bool tick)
    {
        var svg = new Svg(Piece, Piece);
        svg.Rect(8, 8, 184, 180, colour, 24).Opacity(0.28);
        svg.Rect(8, 8, 184, 180, "none", 24).Stroke(colour, 14);
        if (tick)
        {
            svg.Circle(158, 40, 30, colour).Stroke("#FFFFFF", 5);
            svg.Path("M144 40 L154 50 L173 30").Stroke("#FFFFFF", 8);
        }
        return svg;
    }

    [Generator]
    static void Pictures(Pack pack)
    {
        pack.Picture("scene", Shop());

        var start = new Svg(1080, 1920);
        start.Use("art:scene", 0, 0, 1080, 1920);
        Board(start, 540, 1500, 0.72, 2, 4, [0], 2, cardAt: -660);
        start.Use("art:okay-button-1", 445, 1700, 190, 190);
        pack.Picture("startscreen", start);
        var background = new Svg(1080, 1920);
        background.Use("art:startscreen", 0, 0, 1080, 1920);
        pack.Picture("background", background);

        var icon = new Svg(256, 256);
        for (var i = 0; i < 4; i++)
        {
            var (x, y) = (18 + i % 2 * 114, 18 + i / 2 * 114);
            Chocolate(icon, x, y, 106);
            if (i < 3)
                icon.Rect(x + 4, y + 4, 98, 96, "none", 14).Stroke(Choice, 9);
        }
        pack.Picture("icon", icon);

        var select = Page();
        Board(select, 450, 420, 0.8, 3, 6, [0], 3);
        select.Place("art:theme/hand", 540, 640, 170);
        pack.Picture("htp-1", select);

        var check = Page();
        Board(check, 450, 330, 0.7, 2, 4, [0], 2, right: true);
        check.Use("art:okay-button-1", 360, 640, 180, 180);
        check.Place("art:theme/hand", 500, 790, 160);
        pack.Picture("htp-2", check);
    }

    /// <summary>
    /// A fraction on its card over a row of pieces on the wrapper, centred on a point at a scale; the given pieces
    /// are selected, or rightly selected.
    /// </summary>
    static void Board(
        SvgNode svg,
        double x,
        double y,
        double scale,
        int numerator,
        int denominator,
        int[] selected,
        int pieces,
        bool right = false,
        double cardAt = -760
    )
    {
        var board = svg.Group().Scale(scale).Move(x, y);
        board.Use("art:fraction-card", -170, cardAt, 340, 400);
        board.Text($"{numerator}", 0, cardAt + 120, 120, Ink);
        board.Rect(-95, cardAt + 192, 190, 16, Ink, 8);
        board.Text($"{denominator}", 0, cardAt + 285, 120, Ink);
        var cell =
            pieces <= 2 ? 300.0
            : pieces == 3 ? 240
            : 192;
        var gap =
            pieces <= 2 ? 120.0
            : pieces == 3 ? 84
            : 48;
        var width = pieces * cell + (pieces - 1) * gap;
        board
            .Use("art:wrapper", -width / 2 - 40, 60 - cell / 2 - 40, width + 80, cell + 80)
            .Set("preserveAspectRatio", "none");
        for (var i = 0; i < pieces; i++)
        {
            var left = -width / 2 + i * (cell + gap);
            board.Use("art:tablet", left, 60 - cell / 2, cell, cell);
            if (selected.Contains(i))
                board.Use(right ? "art:tablet-right" : "art:tablet-selected", left, 60 - cell / 2, cell, cell);
        }
    }

    /// <summary>A sweet shop: striped wallpaper and an awning, shelves of sweets, and the counter in front.</summary>
    static Svg Shop()
    {
        var svg = new Svg(1080, 1920);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#FFF1E4", "#FADCC8"));
        for (var x = 0; x < 1080; x += 120)
            svg.Rect(x, 0, 60, 1920, "#FFFFFF").Opacity(0.35);

        // Far: the awning's scallops under the top, and two shelves of jars and sweets on the wall.
        for (var x = 0; x < 1080; x += 108)
        {
            svg.Rect(x, 300, 54, 90, "#A050EA");
            svg.Rect(x + 54, 300, 54, 90, "#FFF1CC");
            svg.Circle(x + 27, 390, 27, "#A050EA");
            svg.Circle(x + 81, 390, 27, "#FFF1CC");
        }
        foreach (var y in new[] { 640.0, 1060.0 })
        {
            svg.Rect(-20, y, 230, 24, "#B9825A", 6);
            svg.Rect(870, y, 230, 24, "#B9825A", 6);
        }
        svg.Use("lib:jar", 10, 500, 130);
        svg.Use("lib:lollipop", 110, 520, 110);
        svg.Use("lib:lollipop", 870, 520, 110);
        svg.Use("lib:jar", 950, 500, 130);
        svg.Use("lib:candy", 15, 950, 110);
        svg.Use("lib:cupcake", 960, 930, 120);
        svg.Use("lib:shortcake", 880, 950, 100);

        // Near: the counter with its sweets.
        svg.Rect(0, 1560, 1080, 360, svg.Gradient("#C98A52", "#9A6436"));
        svg.Rect(0, 1560, 1080, 26, "#E3AE76");
        for (var x = 60; x < 1080; x += 180)
            svg.Rect(x, 1610, 8, 300, "#8A5630").Opacity(0.35);
        svg.Use("lib:doughnut", 30, 1470, 130);
        svg.Use("lib:cookie", 930, 1480, 120);
        return svg;
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:scene", -90, -500, 1080, 1920);
        return svg;
    }
}
