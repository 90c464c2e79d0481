namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the alarm clock with its screen, bells and feet, the bedroom with its bedside table, and the start screen,
/// icon and how-to-play pages with the clock being set.
/// </summary>
static class Game119Art
{
    const double ClockWidth = 960;
    const double ClockHeight = 800;

    /// <summary>The screen in the clock's picture, and the buttons and numbers as the board sets them on it.</summary>
    const double ScreenX = 480;

    const double ScreenY = 420;
    const double ScreenWidth = 760;
    const double ScreenHeight = 300;
    const double DigitsApart = 185;
    const double PlusY = 185;
    const double MinusY = 658;
    const double SetWidth = 220;
    const double SetHeight = 120;

    const string Body = "#10B3C8";
    const string Bell = "#FFCC33";
    const string Ink = "#23305A";
    const string Cream = "#FFF8E6";
    const string SetFace = "#FFC83D";
    const string Choice = "#3D8BFF";

    /// <summary>Where the board's clock and buttons stand on the screen.</summary>
    const double ClockTop = 670;

    const double ButtonsY = 1720;

    [Generator]
    static void Clock(Pack pack)
    {
        var svg = new Svg(ClockWidth, ClockHeight);
        // The bells behind the body's top corners, each with its knob, and the hammer between them.
        foreach (var x in new[] { 200.0, 760.0 })
        {
            svg.Rect(x - 12, 10, 24, 50, Svg.Darker(Bell, 0.3), 12);
            svg.Circle(x, 120, 110, Svg.Darker(Bell, 0.25));
            svg.Circle(x, 112, 104, svg.Radial(Svg.Lighter(Bell, 0.5), Bell));
        }
        svg.Rect(470, 30, 20, 70, "#8E98B3", 10);
        svg.Circle(480, 30, 26, svg.Radial("#FFFFFF", "#AEB7CF"));
        // Two round feet under the body.
        foreach (var x in new[] { 210.0, 750.0 })
        {
            svg.Ellipse(x, 782, 90, 14, Ink).Opacity(0.2);
            svg.Ellipse(x, 756, 70, 36, Svg.Darker(Body, 0.35));
        }
        // The body: a darker rim, the face with its light, and a highlight along the top.
        svg.Rect(30, 104, 900, 650, Svg.Darker(Body, 0.28), 120);
        svg.Rect(30, 90, 900, 646, svg.Gradient(Svg.Lighter(Body, 0.25), Body), 120);
        svg.Rect(120, 104, 720, 20, "#FFFFFF", 10).Opacity(0.4);
        // The screen in its frame, lit from above, with the colon between the hours and the minutes.
        var (left, top) = (ScreenX - ScreenWidth / 2, ScreenY - ScreenHeight / 2);
        svg.Rect(left - 22, top - 22, ScreenWidth + 44, ScreenHeight + 44, Svg.Darker(Body, 0.45), 58);
        svg.Rect(left, top, ScreenWidth, ScreenHeight, svg.Gradient("#FFFFFF", Cream), 40);
        svg.Circle(ScreenX, ScreenY - 42, 17, Ink);
        svg.Circle(ScreenX, ScreenY + 42, 17, Ink);
        pack.Picture("clock", svg);
    }

    [Generator]
    static void Scene(Pack pack)
    {
        pack.Picture("background", Bedroom());

        // The start screen shows the clock as it is played, smaller, with the hand on the hours' plus.
        const double startScale = 0.58;
        const double startTop = 1006;
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        SetClock(start, 540 - ClockWidth * startScale / 2, startTop, startScale, "07", "00");
        Buttons(start, ButtonsY, 1);
        pack.Picture("startscreen", start);
        var plus = (X: 540 + (ScreenX - DigitsApart - ClockWidth / 2) * startScale, Y: startTop + PlusY * startScale);
        pack.Data("startscreen-tap", new[] { plus.X, plus.Y });

        var icon = new Svg(256, 256);
        SetClock(icon, 0, 22, 256 / ClockWidth, "07", "30");
        pack.Picture("icon", icon);

        var set = Page();
        SetClock(set, 0, 160, 900 / ClockWidth, "09", "15");
        set.Place(
            "art:theme/hand",
            900 / ClockWidth * (ScreenX + DigitsApart) + 40,
            160 + 900 / ClockWidth * PlusY + 90,
            170
        );
        pack.Picture("htp-1", set);

        var done = Page();
        SetClock(done, 90, 60, 720 / ClockWidth, "09", "15");
        Buttons(done, 760, 0.9);
        done.Place("art:theme/tick", 680, 680, 100);
        done.Place("art:theme/hand", 560, 850, 170);
        pack.Picture("htp-2", done);
    }

    /// <summary>The clock with its buttons and a time, at a scale, its top left corner at (x, y).</summary>
    static void SetClock(Svg svg, double x, double y, double scale, string hours, string minutes)
    {
        double X(double across) => x + across * scale;
        double Y(double down) => y + down * scale;
        svg.Use("art:clock", x, y, ClockWidth * scale, ClockHeight * scale);
        foreach (var side in new[] { -1, 1 })
        {
            var middle = X(ScreenX + side * DigitsApart);
            svg.Text(side < 0 ? hours : minutes, middle, Y(ScreenY), 230 * scale, Ink);
            foreach (var (down, sign) in new[] { (PlusY, "+"), (MinusY, "\u2212") })
            {
                svg.Slab(middle, Y(down), SetWidth * scale, SetHeight * scale, SetFace, 30 * scale);
                svg.Text(sign, middle, Y(down), 100 * scale, Ink);
            }
        }
    }

    /// <summary>The reset and submit buttons as the board shows them, the submit with its arrow but not its word.</summary>
    static void Buttons(Svg svg, double y, double scale)
    {
        svg.Circle(540 - 380 * scale, y + 7 * scale, 75 * scale, "#C9D3EA");
        svg.Circle(540 - 380 * scale, y, 75 * scale, "#FFFFFF");
        svg.Place("art:theme/glyph-replay", 540 - 380 * scale, y, 80 * scale).Recolor("#FFFFFF>" + Ink);
        svg.Slab(540 + 90 * scale, y, 600 * scale, 170 * scale, Choice, 85 * scale);
        svg.Place("art:theme/glyph-next", 540 + 90 * scale, y, 90 * scale);
    }

    /// <summary>
    /// A child's bedroom: far, a wall papered with stars between curtains, with a garland; middle, the bed's headboard
    /// and a shelf; near, the bedside table whose top holds the clock and whose drawer the buttons stand on.
    /// </summary>
    static Svg Bedroom()
    {
        var svg = new Svg(1080, 1920);
        svg.Set("quality", 80);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#E4ECFF", "#D5E0FB"));
        for (var row = 0; row < 16; row++)
        for (var column = 0; column < 7; column++)
        {
            var x = column * 170 + (row % 2) * 85 + 40;
            var y = row * 100 + 360;
            svg.Circle(x, y, 7, "#FFFFFF").Opacity(0.7);
        }
        // Curtains at both sides, gathered by a tie.
        foreach (var (x, mirror) in new[] { (0.0, false), (1080.0, true) })
        {
            var curtain = svg.Group();
            var dx = mirror ? -1 : 1;
            curtain.Path(
                $"M {x} 340 L {x + dx * 150} 340 Q {x + dx * 90} 800 {x + dx * 130} 1200 L {x} 1200 Z",
                svg.Gradient("#B99CFF", "#8C6BFF")
            );
            curtain.Rect(mirror ? x - 120 : x, 880, 120, 26, "#FFC83D", 13);
        }
        // A garland of stars above the clock, below the question's card.
        svg.Path("M 120 632 Q 540 690 960 632", "none").Stroke("#C9D3EA", 4);
        for (var i = 0; i < 9; i++)
        {
            var x = 160 + i * 95.0;
            var y = 632 + 58 * (1 - Math.Pow((x - 540) / 420, 2));
            svg.Place("lib:star", x, y + 12, 46);
        }
        // The bed's headboard and pillow behind the table, at the left, and a lamp glow at the right.
        svg.Rect(-40, 1250, 330, 300, "#C98A4B", 60);
        svg.Rect(-20, 1380, 300, 140, "#FFFFFF", 50);
        svg.Circle(960, 1360, 160, "#FFF3D1").Opacity(0.6);
        // The bedside table: its top, lit at the edge, and its front with a drawer and a knob.
        svg.Rect(20, 1460, 1040, 80, svg.Gradient("#E7B57F", "#C98A4B"), 24);
        svg.Rect(20, 1460, 1040, 10, "#F3CFA2", 5);
        svg.Rect(50, 1540, 980, 380, svg.Gradient("#B57A41", "#8E5A2B"));
        svg.Rect(90, 1580, 900, 300, "#A86C34", 30).Opacity(0.7);
        svg.Rect(90, 1580, 900, 8, "#7A4B22", 4).Opacity(0.5);
        svg.Rect(0, 1900, 1080, 20, "#6B4020").Opacity(0.4);
        return svg;
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -860, 1080, 1920);
        return svg;
    }
}
