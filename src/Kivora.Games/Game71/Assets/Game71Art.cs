namespace Kivora.Packer.Generators;

/// <summary>Draws the pictures that show the cups: the icon and the how-to-play pages.</summary>
static class Game71Art
{
    const double CupWidth = 200;
    const double CupHeight = 240;

    [Generator]
    static void Showcases(Pack pack)
    {
        var icon = new Svg(256, 256);
        icon.Place("art:ball", 178, 200, 84);
        Cup(icon, 96, 150, 150, lift: 0, tilt: -10);
        pack.Picture("icon", icon);

        // A cup lifts and shows the ball under it.
        var watch = Svg.HelpPage();
        Cups(watch, 3, lifted: 1, ball: 1);
        watch.Place("lib:eyes", 450, 220, 170);
        pack.Picture("htp-1", watch);

        // The cups swap places; the eyes follow the one with the ball.
        var swap = Svg.HelpPage();
        Cup(swap, 180, 540, 220, lift: 0, tilt: 0);
        Cup(swap, 450, 610, 220, lift: 0, tilt: 0);
        Cup(swap, 720, 540, 220, lift: 0, tilt: 0);
        Arrow(swap, 220, 330, 680, 330, bend: -120);
        Arrow(swap, 680, 790, 220, 790, bend: 70);
        pack.Picture("htp-2", swap);

        // Tap the cup that hides the ball.
        var tap = Svg.HelpPage();
        Cups(tap, 3, lifted: 2, ball: 2);
        tap.Use("art:theme/tick", 640, 220, 120);
        tap.Use("art:theme/hand", 690, 640, 170);
        pack.Picture("htp-3", tap);
    }

    /// <summary>A row of cups on the table, one of them lifted off its ball.</summary>
    static void Cups(Svg svg, int count, int lifted, int ball)
    {
        for (var i = 0; i < count; i++)
        {
            var x = 450 + (i - (count - 1) / 2.0) * 270;
            if (i == ball)
                svg.Place("art:ball", x, 700, 130);
            Cup(svg, x, 640, 230, lift: i == lifted ? 230 : 0, tilt: 0);
        }
    }

    static void Cup(Svg svg, double x, double y, double width, double lift, double tilt)
    {
        var height = width * CupHeight / CupWidth;
        svg.Ellipse(x, y + height / 2 + lift * 0 + 4, width * 0.45, 14, "#23305A").Opacity(0.18);
        svg.Use("art:cup", x - width / 2, y - height / 2 - lift, width, height).Rotate(tilt, x, y - lift);
    }

    static void Arrow(Svg svg, double x1, double y1, double x2, double y2, double bend)
    {
        var (mx, my) = ((x1 + x2) / 2, (y1 + y2) / 2 + bend);
        svg.Path($"M{x1} {y1} Q{mx} {my} {x2} {y2}", "none").Stroke("#FFFFFF", 18).Opacity(0.9);
        var angle = Math.Atan2(y2 - my, x2 - mx);
        foreach (var side in new[] { -1, 1 })
        {
            var a = angle + Math.PI + side * 0.5;
            svg.Line(x2, y2, x2 + 44 * Math.Cos(a), y2 + 44 * Math.Sin(a), "#FFFFFF", 18).Opacity(0.9);
        }
    }
}
