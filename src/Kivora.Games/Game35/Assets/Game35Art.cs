namespace Kivora.Packer.Generators;

/// <summary>Draws the slot lamps and the pictures that show clocks: the icon, the start screen and the how-to-play pages.</summary>
static class Game35Art
{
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

        var start = new Svg(1080, 1920);
        // Two clocks with their slots below the instruction; the hand drags a time into the slot of its clock.
        start.Use("art:background", 0, 0, 1080, 1920);
        ClockArt.Clock(start, 0, 300, 1190, 330, hour: 7, minute: 30);
        ClockArt.Clock(start, 2, 300, 1620, 330, hour: 3, minute: 0);
        Slot(start, 760, 1190, "#FF9F1C");
        Slot(start, 760, 1620, "#FF9F1C");
        Tile(start, "03:00", 760, 1405, 230, 150);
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
