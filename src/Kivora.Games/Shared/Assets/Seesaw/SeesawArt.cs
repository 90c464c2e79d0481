namespace Kivora.Packer.Generators;

/// <summary>
/// The start screen of a seesaw game: its own backdrop with the seesaw on its poles and dwarfs holding up their weights,
/// laid out as the board lays them, so that the hand taps the heavier right-hand side where the game will have it; and
/// its how-to-play pages, the seesaw held level and then tipped towards the heavier side that the hand taps.
/// </summary>
static class SeesawArt
{
    const string Ink = "#23305A";
    const string Stick = "#9A6B3F";
    const int DwarfsASide = 4;

    // The board's middle on the screen, counted from the top; the board counts upwards from it.
    const double MiddleX = 540;
    const double MiddleY = 1150;
    const double BeamY = -330;
    const double BeamLength = 1040;
    const double BeamThickness = 40;
    const double StumpTop = -455;
    const double StumpX = 470;
    const double DwarfWidth = 188;
    const double DwarfHeight = 300;
    const double DwarfSpacing = 106;
    const double OuterDwarfX = 414;
    const double SignWidth = 200;
    const double SignHeight = 62;
    const double LowSignY = DwarfHeight / 2 + 40;
    const double SignGap = 20;
    const double HighSignY = LowSignY + SignHeight + SignGap;
    const double HatTipY = DwarfHeight / 2 - 14;

    /// <summary>The picture, with the weights of the dwarfs on each side from the end of the beam inwards.</summary>
    internal static void Start(Pack pack, string[] left, string[] right)
    {
        var svg = new Svg(1080, 1920);
        svg.Use("art:background", 0, 0, 1080, 1920);
        Board(svg, "art:pivot", 0, BeamY - 85, 160, 140);
        foreach (var side in new[] { -1, 1 })
            Board(svg, "art:stump", side * StumpX, StumpTop - 60, 200, 120);
        Board(svg, "art:beam", 0, BeamY, BeamLength, BeamThickness);
        var poleHeight = BeamY - BeamThickness / 2 - StumpTop;
        foreach (var side in new[] { -1, 1 })
            Board(svg, "art:pole", side * StumpX, StumpTop + poleHeight / 2, 44, poleHeight);
        Group(svg, -1, left);
        Group(svg, 1, right);
        pack.Picture("startscreen", svg);
    }

    /// <summary>The how-to-play pages, the right-hand side the heavier.</summary>
    internal static void HelpPages(Pack pack, string[] left, string[] right)
    {
        var level = Svg.HelpPage();
        Help(level, left, right, tilt: 0);
        pack.Picture("htp-1", level);

        var tipped = Svg.HelpPage();
        Help(tipped, left, right, tilt: 9);
        tipped.Place("art:theme/hand", 760, 640, 170);
        pack.Picture("htp-2", tipped);
    }

    /// <summary>
    /// The seesaw on a page, turned by <paramref name="tilt"/> degrees towards the right, with its dwarfs and their
    /// signs, which stay upright over their hats as in play; the poles hold it only while it is level.
    /// </summary>
    static void Help(Svg svg, string[] left, string[] right, double tilt)
    {
        const double scale = 0.74;
        var (pivotX, pivotY) = (450.0, 560.0);
        var turn = tilt * Math.PI / 180;
        (double X, double Y) Turned(double x, double y) =>
            (
                pivotX + (x * Math.Cos(turn) - y * Math.Sin(turn)) * scale,
                pivotY + (x * Math.Sin(turn) + y * Math.Cos(turn)) * scale
            );
        svg.Use("art:pivot", pivotX - 80 * scale, pivotY + 10 * scale, 160 * scale, 140 * scale);
        var stumpTop = BeamY - StumpTop;
        foreach (var side in new[] { -1, 1 })
        {
            svg.Use(
                "art:stump",
                pivotX + (side * StumpX - 100) * scale,
                pivotY + stumpTop * scale,
                200 * scale,
                120 * scale
            );
            if (tilt == 0)
                svg.Use(
                    "art:pole",
                    pivotX + (side * StumpX - 22) * scale,
                    pivotY + BeamThickness / 2 * scale,
                    44 * scale,
                    (stumpTop - BeamThickness / 2) * scale
                );
        }
        svg.Use("art:beam", -BeamLength / 2, -BeamThickness / 2, BeamLength, BeamThickness)
            .Set("transform", $"translate({pivotX} {pivotY}) rotate({tilt}) scale({scale})");
        foreach (var (side, weights) in new[] { (-1, left), (1, right) })
        {
            for (var i = 0; i < weights.Length; i++)
            {
                var x = side * (OuterDwarfX - i * DwarfSpacing);
                var picture = $"art:dwarf-{(side < 0 ? i : DwarfsASide - 1 - i) + 1}";
                svg.Use(picture, x - DwarfWidth / 2, -BeamThickness / 2 - DwarfHeight, DwarfWidth, DwarfHeight)
                    .Set("transform", $"translate({pivotX} {pivotY}) rotate({tilt}) scale({scale})");
            }
            for (var i = 0; i < weights.Length; i++)
            {
                var x = side * (OuterDwarfX - i * DwarfSpacing);
                var signY = (i + (side < 0 ? 0 : 1)) % 2 == 1 ? HighSignY : LowSignY;
                var hat = Turned(x, -BeamThickness / 2 - DwarfHeight + (DwarfHeight / 2 - HatTipY));
                var y = hat.Y - (signY - HatTipY) * scale;
                svg.Rect(hat.X - 3, y, 6, hat.Y - y, Stick);
                svg.Slab(hat.X, y, SignWidth * scale, SignHeight * scale, "#FFFFFF", 18);
                svg.Text(weights[i], hat.X, y, 36, Ink);
            }
        }
    }

    /// <summary>The dwarfs of a side standing on the beam, each with its sign held up above its hat.</summary>
    static void Group(Svg svg, int side, string[] weights)
    {
        var standY = BeamY + BeamThickness / 2 + DwarfHeight / 2;
        for (var i = 0; i < weights.Length; i++)
        {
            var x = side * (OuterDwarfX - i * DwarfSpacing);
            Board(svg, $"art:dwarf-{(side < 0 ? i : DwarfsASide - 1 - i) + 1}", x, standY, DwarfWidth, DwarfHeight);
        }
        for (var i = 0; i < weights.Length; i++)
        {
            var x = MiddleX + side * (OuterDwarfX - i * DwarfSpacing);
            var signY = (i + (side < 0 ? 0 : 1)) % 2 == 1 ? HighSignY : LowSignY;
            var y = MiddleY - standY - signY;
            svg.Rect(x - 4, y + SignHeight / 2, 8, signY - SignHeight / 2 - HatTipY, Stick);
            svg.Slab(x, y, SignWidth, SignHeight, "#FFFFFF", 22);
            svg.Text(weights[i], x, y, 44, Ink);
        }
    }

    /// <summary>Draws a picture the size given, its middle at a point of the board.</summary>
    static void Board(Svg svg, string art, double x, double y, double width, double height) =>
        svg.Use(art, MiddleX + x - width / 2, MiddleY - y - height / 2, width, height);
}
