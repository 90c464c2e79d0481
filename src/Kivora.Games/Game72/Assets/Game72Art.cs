namespace Kivora.Packer.Generators;

/// <summary>Draws the pictures that show the clocks: the icon, the start screen and the how-to-play pages.</summary>
static class Game72Art
{
    [Generator]
    static void Showcases(Pack pack)
    {
        var icon = new Svg(256, 256);
        ClockArt.Clock(icon, 0, 112, 112, 210, hour: 4, minute: 0);
        Digital(icon, "4:00", 178, 214, 140, 66);
        pack.Picture("icon", icon);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        Digital(start, "3:30", 540, 1080, 400, 170);
        ClockArt.Clock(start, 2, 300, 1420, 380, hour: 3, minute: 30);
        ClockArt.Clock(start, 3, 780, 1420, 380, hour: 9, minute: 0);
        pack.Picture("startscreen", start);

        // The digital time above names one of the clocks; the hand taps it.
        var tap = Page();
        Digital(tap, "3:00", 450, 130, 300, 130);
        ClockArt.Clock(tap, 0, 240, 520, 330, hour: 9, minute: 0);
        ClockArt.Clock(tap, 0, 660, 520, 330, hour: 3, minute: 0);
        tap.Use("art:theme/hand", 680, 560, 170);
        pack.Picture("htp-1", tap);

        // The right clock goes; a wrong one shakes, and the same time is still asked.
        var verdicts = Page();
        Digital(verdicts, "6:30", 450, 130, 300, 130);
        ClockArt.Clock(verdicts, 0, 240, 520, 330, hour: 6, minute: 30).Opacity(0.35);
        verdicts.Use("art:theme/tick", 170, 450, 140);
        ClockArt.Clock(verdicts, 0, 660, 520, 330, hour: 6, minute: 0);
        verdicts.Use("art:theme/cross", 590, 450, 140);
        pack.Picture("htp-2", verdicts);
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -800, 1080, 1920);
        return svg;
    }

    static void Digital(Svg svg, string time, double x, double y, double width, double height)
    {
        svg.Slab(x, y, width, height, "#FFFFFF", height * 0.3);
        svg.Rect(x - width / 2 + 16, y - height / 2 + 16, width - 32, height - 32, "#161B3A", height * 0.22);
        svg.Text(time, x, y + 4, height * 0.5, "#FFC83D");
    }
}
