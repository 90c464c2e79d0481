/*
 * Draws the icon, three help pages and the start picture as layered SVGs and hands each to the
 * pack under a name. The pages tell one story with the same objects: the full set, the set with
 * the teddy bear gone, then the bear picked from the choices. Plate and Empty take the same centre
 * and size, so swapping one for the other at unchanged coordinates is what makes an object vanish.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws the icon, the start picture and the how-to-play pages of the missing objects from the game's own pictures.</summary>
static class Game67Art
{
    [Generator]
    static void Pieces(Pack pack)
    {
        var icon = new Svg(256, 256);
        Plate(icon, "red-apple", 70, 90, 90);
        Plate(icon, "teddy-bear", 186, 90, 90);
        Empty(icon, 128, 178, 90);
        pack.Picture("icon", icon);

        var look = Page();
        look.Use("art:table", 40, 116, 820);
        Plate(look, "red-apple", 200, 370, 240);
        Plate(look, "teddy-bear", 450, 370, 240);
        Plate(look, "kite", 700, 370, 240);
        look.Place("lib:eyes", 450, 720, 200);
        pack.Picture("htp-1", look);

        var gone = Page();
        gone.Use("art:table", 40, 116, 820);
        Plate(gone, "red-apple", 200, 370, 240);
        Empty(gone, 450, 370, 240);
        Plate(gone, "kite", 700, 370, 240);
        pack.Picture("htp-2", gone);

        var tap = Page();
        tap.Use("art:table", 90, 8, 720);
        Plate(tap, "red-apple", 240, 230, 190);
        Empty(tap, 450, 230, 190);
        Plate(tap, "kite", 660, 230, 190);
        tap.Slab(320, 600, 240, 240, "#FFFFFF", 40);
        tap.Place("lib:teddy-bear", 320, 600, 180);
        tap.Slab(580, 600, 240, 240, "#FFFFFF", 40);
        tap.Place("lib:rocket", 580, 600, 180);
        tap.Place("art:theme/hand", 380, 760, 200);
        pack.Picture("htp-3", tap);

        // The board below the title and the card: the set on the table with one thing gone, and the tray of choices,
        // where the hand taps the one that is missing.
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        start.Use("art:table", 120, 1010, 840);
        Plate(start, "red-apple", 300, 1270, 220);
        Empty(start, 540, 1270, 220);
        Plate(start, "kite", 780, 1270, 220);
        // The darker slab ends at 1890 and the lighter one over it at 1880, which leaves a 10-unit
        // edge showing below the tray.
        start.Rect(120, 1590, 840, 300, "#C9D6F2", 44);
        start.Rect(120, 1584, 840, 296, "#DEE9FF", 44);
        foreach (var (x, picture) in new[] { (420.0, "teddy-bear"), (660.0, "rocket") })
        {
            start.Slab(x, 1726, 210, 210, "#FFFFFF", 36);
            start.Place("lib:" + picture, x, 1726, 160);
        }
        pack.Picture("startscreen", start);
    }

    /// <summary>
    /// Every layer is a share of side, so a plate looks alike at any size: side 240 gives a disc of
    /// radius 120, an inner one of 105.6 and a picture 180 wide.
    /// </summary>
    static void Plate(Svg svg, string picture, double x, double y, double side)
    {
        svg.Circle(x, y + side * 0.04, side / 2, "#E3D3BA");
        svg.Circle(x, y, side / 2, "#FFFFFF");
        svg.Circle(x, y, side / 2 - side * 0.06, "#EEF2FD");
        svg.Place("lib:" + picture, x, y, side * 0.75);
    }

    /// <summary>
    /// Use places by the top left corner, so half the side is taken off to keep x and y the centre,
    /// as in Plate.
    /// </summary>
    static void Empty(Svg svg, double x, double y, double side) =>
        svg.Use("art:empty-place", x - side / 2, y - side / 2, side, side);

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        // The background reaches from -90 to 990 across and from -500 to 1420 down, so it covers
        // the whole 900-unit page.
        svg.Use("art:background", -90, -500, 1080, 1920);
        return svg;
    }
}
