namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the clockmaker's shop, the slot lamps and the pictures that show clocks: the icon, the start screen and the
/// how-to-play pages.
/// </summary>
static class Game35Art
{
    /// <summary>
    /// The clockmaker's shop: papered wall and wooden wainscot, a window onto the roofs, a shelf of clocks and the
    /// workbench with its tools at the front.
    /// </summary>
    [Generator]
    static void Shop(Pack pack)
    {
        var svg = Room();
        // A shelf of clocks beside the window.
        svg.Place("lib:mantelpiece-clock", 640, 660, 170);
        svg.Place("lib:alarm-clock", 800, 680, 130);
        svg.Place("lib:hourglass-done", 930, 680, 120);
        svg.Rect(550, 746, 450, 30, "#C98A55", 10);
        svg.Rect(570, 776, 410, 12, "#8E5528", 6).Opacity(0.6);
        pack.Picture("background", svg);
    }

    /// <summary>
    /// The shop's wall, with its window unless <paramref name="window"/> is false, the wainscot, and the workbench with
    /// its tools.
    /// </summary>
    static Svg Room(bool window = true)
    {
        var svg = new Svg(1080, 1920);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#D8EEF0", "#BFE0E3"), 0);
        for (var row = 0; row < 16; row++)
        for (var column = 0; column < 9; column++)
            svg.Circle(60 + column * 120 + row % 2 * 60, 40 + row * 80, 9, "#FFFFFF").Opacity(0.35);

        if (window)
            Window(svg);

        // The wainscot and the workbench at the front, with the clockmaker's tools on it.
        svg.Rect(0, 1240, 1080, 680, svg.Gradient("#B98156", "#9E6A42"), 0);
        svg.Rect(0, 1226, 1080, 24, "#D9A171", 0);
        foreach (var x in new[] { 40.0, 400, 760 })
            svg.Rect(x, 1290, 280, 240, "none", 20).Stroke("#8A5834", 8).Opacity(0.5);
        svg.Place("lib:screwdriver", 150, 1580, 140).Rotate(-20, 150, 1580);
        svg.Place("lib:magnifying-glass-tilted-left", 360, 1582, 140);
        svg.Place("lib:timer-clock", 720, 1580, 140);
        svg.Place("lib:hammer-and-wrench", 930, 1584, 140);
        svg.Rect(0, 1640, 1080, 280, svg.Gradient("#C98A55", "#A86B3C"), 0);
        svg.Rect(0, 1630, 1080, 30, "#E3A874", 8);
        foreach (var x in new[] { 40.0, 390, 740 })
        {
            svg.Rect(x, 1720, 300, 130, "#9A6034", 24).Opacity(0.5);
            svg.Rect(x + 120, 1774, 60, 16, "#F2C9A0", 8);
        }
        return svg;
    }

    /// <summary>The window: sky, far roofs and a chimney, in a wooden frame with its bars.</summary>
    static void Window(Svg svg)
    {
        svg.Rect(80, 400, 360, 360, svg.Gradient("#8FD0FF", "#E2F4FF"), 24);
        svg.Use("part:cloud", 120, 450, 170).Opacity(0.9);
        svg.Path("M80 670 L140 620 L200 670 L260 630 L320 670 L380 610 L440 670 L440 760 L80 760 Z", "#E58E6B");
        svg.Rect(336, 590, 30, 60, "#B8624A", 4);
        svg.Rect(80, 706, 360, 54, "#F2C9A0", 0);
        foreach (var x in new[] { 110.0, 200, 290, 380 })
            svg.Rect(x, 718, 36, 36, "#8FD0FF", 6);
        svg.Rect(80, 400, 360, 360, "none", 24).Stroke("#A86B3C", 26);
        svg.Line(260, 400, 260, 760, "#A86B3C", 16);
        svg.Line(80, 580, 440, 580, "#A86B3C", 16);
        svg.Rect(60, 758, 400, 30, "#C98A55", 10);
    }

    [Generator]
    static void Lamps(Pack pack)
    {
        foreach (var (name, color) in new[] { ("orange", "#FF9F1C"), ("green", "#35B356"), ("red", "#FF6B5E") })
            pack.Picture($"lamp-{name}", Lamp(color));
    }

    [Generator]
    static void Showcases(Pack pack)
    {
        var icon = new Svg(256, 256);
        ClockArt.Clock(icon, 1, 128, 120, 230, hour: 3, minute: 0);
        Tile(icon, "03:00", 178, 206, 150, 80);
        pack.Picture("icon", icon);

        // The board of two rows in its frame, wholly below the title and the instruction, with no shelf of clocks
        // or window behind the title: each clock, its slot and a time; the hand drags the top time into the slot of its
        // clock.
        var start = Room(window: false);
        start.Rect(30, 1064, 1000, 760, "#8E5528", 56);
        start.Rect(30, 1050, 1000, 760, "#C98A55", 56);
        start.Rect(52, 1072, 956, 716, "#FFF5E4", 40);
        foreach (var (y, style, hour, minute) in new[] { (1230.0, 0, 7, 30), (1630.0, 2, 3, 0) })
        {
            ClockArt.Clock(start, style, 250, y, 290, hour, minute);
            Slot(start, 550, y, "#FF9F1C");
        }
        Tile(start, "03:00", 840, 1230, 230, 150);
        Tile(start, "07:30", 840, 1630, 230, 150);
        pack.Picture("startscreen", start);

        // The times stand beside the clocks; the hand drags the one that a clock shows into its slot.
        var drag = Page();
        ClockArt.Clock(drag, 0, 200, 300, 300, hour: 3, minute: 0);
        ClockArt.Clock(drag, 0, 200, 660, 300, hour: 9, minute: 0);
        Slot(drag, 480, 300, "#FF9F1C");
        Slot(drag, 480, 660, "#FF9F1C");
        Tile(drag, "09:00", 760, 300, 210, 140);
        Tile(drag, "03:00", 640, 540, 210, 140).Opacity(0.9);
        drag.Use("art:theme/hand", 650, 560, 170);
        pack.Picture("htp-1", drag);

        // The right time lights its slot green; a wrong one lights it red and goes back.
        var lit = Page();
        ClockArt.Clock(lit, 0, 200, 300, 300, hour: 3, minute: 0);
        ClockArt.Clock(lit, 0, 200, 660, 300, hour: 9, minute: 0);
        Slot(lit, 480, 300, "#35B356");
        Tile(lit, "03:00", 480, 300, 210, 140);
        lit.Use("art:theme/tick", 590, 200, 110);
        Slot(lit, 480, 660, "#FF6B5E");
        Tile(lit, "09:30", 480, 660, 210, 140);
        lit.Use("art:theme/cross", 590, 560, 110);
        pack.Picture("htp-2", lit);
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -600, 1080, 1920);
        return svg;
    }

    static Svg Lamp(string color)
    {
        var svg = new Svg(54, 54);
        svg.Circle(27, 27, 26, Svg.Darker(color, 0.3));
        svg.Circle(27, 25, 22, svg.Radial(Svg.Lighter(color, 0.45), color));
        svg.Ellipse(20, 17, 7, 4, "#FFFFFF").Opacity(0.7);
        return svg;
    }

    static SvgNode Tile(Svg svg, string time, double x, double y, double width, double height)
    {
        var tile = svg.Group();
        tile.Slab(x, y, width, height, "#3D8BFF", 36);
        tile.Text(time, x, y, height * 0.46, "#FFFFFF");
        return tile;
    }

    static void Slot(Svg svg, double x, double y, string lamp)
    {
        svg.Rect(x - 120, y - 75 + 14, 240, 150, "#AEB7CF", 40);
        svg.Rect(x - 120, y - 75, 240, 150, "#D5DBEA", 40);
        svg.Circle(x + 110, y - 66, 24, lamp);
    }
}
