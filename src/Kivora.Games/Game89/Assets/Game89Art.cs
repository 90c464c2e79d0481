namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the cells of the silhouettes and of the pieces, white so that the game tints each piece; the plate under the
/// silhouette, the tray, the turn button; and the start screen, icon and how-to-play pages, where a hand drags a piece
/// into a half-filled silhouette.
/// </summary>
static class Game89Art
{
    const double Side = 240;
    static readonly double RowHeight = Side * Math.Sqrt(3) / 2;
    const double Square = 240;
    const string Slot = "#6B3F1A";
    const string Wood = "#8A5A2B";

    [Generator]
    static void Cells(Pack pack)
    {
        var slotTriangle = new Svg(Side, RowHeight);
        slotTriangle.Set("lossless", "true");
        slotTriangle.Path(Triangle(0, 0, Side, 6), Slot).Opacity(0.55);
        slotTriangle.Path(Triangle(0, 0, Side, 14), "none").Stroke("#FFE7C7", 3).Opacity(0.6);
        pack.Picture("slot-triangle", slotTriangle);

        var slotSquare = new Svg(Square, Square);
        slotSquare.Set("lossless", "true");
        slotSquare.Rect(4, 4, Square - 8, Square - 8, Slot, 10).Opacity(0.55);
        slotSquare.Rect(14, 14, Square - 28, Square - 28, "none", 6).Stroke("#FFE7C7", 3).Opacity(0.6);
        pack.Picture("slot-square", slotSquare);

        // A piece is drawn in greys that the game tints: its own colour where the light falls, darker towards its
        // lower edge, with a rim in shade and one highlight near its top.
        var pieceTriangle = new Svg(Side, RowHeight);
        pieceTriangle.Set("lossless", "true");
        pieceTriangle.Path(Triangle(0, 0, Side, 4), "#9C9C9C");
        pieceTriangle.Path(Triangle(0, 0, Side, 12), pieceTriangle.Gradient("#FFFFFF", "#C4C4C4"));
        pieceTriangle.Path(Triangle(Side * 0.36, RowHeight * 0.2, Side * 0.28, 2), "#FFFFFF").Opacity(0.9);
        pack.Picture("piece-triangle", pieceTriangle);

        var pieceSquare = new Svg(Square, Square);
        pieceSquare.Set("lossless", "true");
        pieceSquare.Rect(3, 3, Square - 6, Square - 6, "#9C9C9C", 22);
        pieceSquare.Rect(12, 10, Square - 24, Square - 26, pieceSquare.Gradient("#FFFFFF", "#C4C4C4"), 16);
        pieceSquare.Rect(34, 28, Square * 0.42, 22, "#FFFFFF", 11).Opacity(0.9);
        pack.Picture("piece-square", pieceSquare);
    }

    [Generator]
    static void Board(Pack pack)
    {
        var plate = new Svg(1000, 820);
        plate.Rect(10, 24, 980, 790, "#5A3210", 60).Opacity(0.2);
        plate.Rect(0, 0, 1000, 800, plate.Gradient("#FFF4E0", "#F6DDB5"), 56);
        plate.Rect(24, 24, 952, 752, "none", 40).Stroke("#E3B97F", 6);
        pack.Picture("plate", plate);

        // The tray is a board of wood; a well for each piece of the silhouette is laid on it in play.
        var tray = new Svg(1060, 330);
        tray.Rect(6, 22, 1048, 304, "#3B2210", 48).Opacity(0.3);
        tray.Rect(0, 14, 1060, 310, "#6E4520", 44);
        tray.Rect(0, 0, 1060, 310, tray.Gradient("#B57A48", Wood), 44);
        tray.Rect(30, 12, 1000, 14, "#FFFFFF", 7).Opacity(0.25);
        pack.Picture("tray", tray);

        var well = new Svg(242, 278);
        well.Rect(0, 0, 242, 278, "#5A3210", 30).Opacity(0.45);
        well.Rect(0, 6, 242, 272, well.Gradient("#FFF1D6", "#FBE3BA"), 30);
        pack.Picture("well", well);

        foreach (var (name, face, turn) in new[] { ("button-1", "#FFC83D", 0.0), ("button-2", "#FFE08A", 40.0) })
        {
            // The button's face stands on an edge 14 deep, as every button's does.
            var button = new Svg(200, 200);
            button.Circle(100, 107, 93, "#C98500");
            button.Circle(100, 93, 93, face);
            button.Ellipse(70, 40, 30, 14, "#FFFFFF").Opacity(0.45);
            var arrow = button.Group().Set("transform", $"translate(0 -7) rotate({turn:0.#} 100 100)");
            arrow.Path("M100 40 A60 60 0 1 1 42 118").Stroke("#23305A", 18);
            arrow.Path("M100 12 L132 42 L100 70 Z", "#23305A");
            pack.Picture(name, button);
        }
    }

    [Generator]
    static void Pictures(Pack pack)
    {
        var start = new Svg(1080, 1920);
        start.Use("art:upperBackground", 0, 0, 1080, 1920);
        start.Use("art:plate", 90, 960, 900, 738);
        HalfFilledHouse(start, 540, 1310, 130);
        start.Use("art:tray", 110, 1720, 860, 252);
        for (var slot = 0; slot < 3; slot++)
            start.Use("art:well", 540 + (slot - 1) * 213 - 98, 1733, 196, 226);
        start.Path(Triangle(540 - 213 - 55, 1800, 110, 3), "#3A66F2");
        start.Path(Triangle(540 + 213 - 55, 1800, 110, 3), "#FFCC33");
        start.Path(Triangle(380, 1560 - 0.6 * 130 * Math.Sqrt(3) / 2, 130, 0), "#A050EA");
        start.Place("art:theme/hand", 470, 1690, 200);
        pack.Picture("background", start);
        var screen = new Svg(1080, 1920);
        screen.Use("art:background", 0, 0, 1080, 1920);
        pack.Picture("startscreen", screen);

        var icon = new Svg(256, 256);
        icon.Rect(20, 20, 216, 216, icon.Gradient("#FFF4E0", "#F6DDB5"), 40);
        Mountain(icon, 128, 150, 64, ["#3A66F2", "#FFCC33", "#A050EA", "#10B3C8"]);
        pack.Picture("icon", icon);

        var fill = Page();
        HalfFilledHouse(fill, 450, 380, 110);
        fill.Path(Triangle(560, 700, 110, 0), "#A050EA");
        fill.Place("art:theme/hand", 650, 800, 170);
        pack.Picture("htp-1", fill);

        var turn = Page();
        HalfFilledHouse(turn, 380, 400, 100);
        turn.Use("art:button-1", 660, 560, 150, 150);
        turn.Place("art:theme/hand", 760, 760, 170);
        pack.Picture("htp-2", turn);
    }

    /// <summary>A triangle pointing up in a box of one side, drawn smaller by an inset so that neighbours show a seam.</summary>
    static string Triangle(double x, double y, double side, double inset)
    {
        var height = side * Math.Sqrt(3) / 2;
        var (top, left, right, bottom) = (y + inset * 2, x + inset * 1.7, x + side - inset * 1.7, y + height - inset);
        return $"M{x + side / 2:0.#} {top:0.#} L{right:0.#} {bottom:0.#} L{left:0.#} {bottom:0.#}Z";
    }

    static string Down(double x, double y, double side, double inset)
    {
        var height = side * Math.Sqrt(3) / 2;
        var (bottom, left, right, top) = (y + height - inset * 2, x + inset * 1.7, x + side - inset * 1.7, y + inset);
        return $"M{x + side / 2:0.#} {bottom:0.#} L{right:0.#} {top:0.#} L{left:0.#} {top:0.#}Z";
    }

    /// <summary>A triangle of nine cells around a point, each in one of the colours in turn.</summary>
    static void Mountain(Svg svg, double x, double y, double side, string[] colours)
    {
        var height = side * Math.Sqrt(3) / 2;
        var index = 0;
        for (var row = 0; row < 3; row++)
        for (var column = 2 - row; column <= 2 + row; column++)
        {
            var (left, top) = (x - 1.5 * side + column * side / 2, y - 1.5 * height + row * height);
            var up = (row + column) % 2 == 0;
            svg.Path(up ? Triangle(left, top, side, 3) : Down(left, top, side, 3), colours[index++ % colours.Length]);
        }
    }

    /// <summary>A silhouette of a house, its roof filled with pieces and its walls still empty.</summary>
    static void HalfFilledHouse(Svg svg, double x, double y, double side)
    {
        var height = side * Math.Sqrt(3) / 2;
        string[] rows = ["..#..", ".###.", "#####", "#####", "#####"];
        for (var row = 0; row < rows.Length; row++)
        for (var column = 0; column < rows[row].Length; column++)
        {
            if (rows[row][column] != '#')
                continue;
            var (left, top) = (x - 1.5 * side + column * side / 2, y - 2.5 * height + row * height);
            var up = (row + column) % 2 == 0;
            var filled = row < 3 || (row == 3 && column < 2);
            var fill = filled ? (up ? "#3A66F2" : "#FFCC33") : Slot;
            var shape = svg.Path(up ? Triangle(left, top, side, 3) : Down(left, top, side, 3), fill);
            if (!filled)
                shape.Opacity(0.55);
        }
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:upperBackground", -90, -500, 1080, 1920);
        svg.Use("art:plate", 60, 40, 780, 640);
        return svg;
    }
}
