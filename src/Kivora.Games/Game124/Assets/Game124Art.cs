namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the town square under the clock tower, the board's pictures, and the start screen, icon and how-to-play
/// pages, where a clock runs up to the time on the card and a hand presses stop.
/// </summary>
static class Game124Art
{
    const string Ink = "#23305A";
    const string DisplayFace = "#23305A";
    const string DisplayInk = "#FFD86B";

    /// <summary>
    /// The square: sky and mountains far off, the town's roofs and its clock tower in the middle, and the paved square
    /// with bushes and flower tubs at the front.
    /// </summary>
    [Generator]
    static void Square(Pack pack) => pack.Picture("background", Town());

    static Svg Town()
    {
        var svg = new Svg(1080, 1920);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#7CC4F5", "#D9F0FF"), 0);
        svg.Use("part:cloud", 60, 380, 260).Opacity(0.9);
        svg.Use("part:cloud", 760, 300, 230).Opacity(0.8);
        svg.Use("part:cloud", 520, 560, 180).Opacity(0.7);
        svg.Use("part:mountains", 0, 700, 1080, 380).Set("color", "#A9BDEB");
        svg.Use("part:hills", -200, 900, 1480, 360).Set("color", "#9AD77B");

        // The clock tower stands behind the board's clock, its face high up beside it.
        svg.Rect(840, 620, 170, 700, svg.Gradient("#F2C9A0", "#D9A171"), 10);
        svg.Path("M820 630 L925 500 L1030 630 Z", "#C8563F");
        svg.Circle(925, 720, 62, "#FFFFFF");
        svg.Circle(925, 720, 62, "none").Stroke("#8E5528", 10);
        svg.Line(925, 720, 925, 676, Ink, 8);
        svg.Line(925, 720, 956, 720, Ink, 10);
        for (var y = 830.0; y < 1260; y += 130)
            svg.Rect(900, y, 50, 76, "#8FB8E0", 24);

        // Houses along the square, their roofs in the pieces' warm colours.
        (double X, double Width, double Height, string Wall, string Roof)[] houses =
        [
            (-20, 220, 300, "#FFE2B8", "#E58E6B"),
            (190, 200, 360, "#FFF1D6", "#8C6BFF"),
            (380, 230, 280, "#FFD9C2", "#3D8BFF"),
            (600, 240, 330, "#FFF4E0", "#E09B12"),
        ];
        foreach (var (x, width, height, wall, roof) in houses)
        {
            var top = 1330 - height;
            svg.Rect(x, top, width, height, wall, 6);
            svg.Path($"M{x - 16} {top + 4} L{x + width / 2} {top - 90} L{x + width + 16} {top + 4} Z", roof);
            for (var row = top + 40; row < 1260; row += 100)
            for (var column = x + 30; column < x + width - 60; column += 90)
                svg.Rect(column, row, 54, 64, "#8FB8E0", 10);
        }

        // The paved square with its tubs of flowers and bushes at the front.
        svg.Rect(0, 1320, 1080, 600, svg.Gradient("#E9DCC6", "#CDBB9C"), 0);
        for (var row = 0; row < 6; row++)
            svg.Line(0, 1400 + row * 90, 1080, 1400 + row * 90, "#B8A585", 4).Opacity(0.5);
        svg.Use("part:bush", -60, 1280, 300, 160).Set("color", "#4FB85C");
        svg.Use("part:bush", 850, 1290, 280, 150).Set("color", "#5DC46A");
        foreach (var (x, flower) in new[] { (40.0, "lib:tulip"), (920.0, "lib:sunflower") })
        {
            svg.Place(flower, x + 60, 1730, 150);
            svg.Rect(x, 1780, 120, 110, "#C98A55", 18);
            svg.Rect(x - 8, 1772, 136, 26, "#A86B3C", 10);
        }
        return svg;
    }

    [Generator]
    static void Pictures(Pack pack)
    {
        // The board as it stands at the start, in the lower part of the picture: the card, the clock ten minutes
        // before its time, the display and the stop button, which the hand taps.
        var start = Town();
        Card(start, 540, 1080, 0.7, "08:30");
        ClockArt.Clock(start, 0, 540, 1345, 380, 8, 20);
        Display(start, 540, 1600, 0.6);
        StopButton(start, 540, 1770, 180);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        icon.Rect(16, 16, 224, 224, icon.Gradient("#7CC4F5", "#D9F0FF"), 48);
        ClockArt.Clock(icon, 0, 118, 118, 176, 10, 10);
        StopButton(icon, 196, 196, 86);
        pack.Picture("icon", icon);

        var look = Svg.HelpPage();
        Card(look, 450, 150, 1, "08:30");
        ClockArt.Clock(look, 0, 450, 540, 500, 8, 15);
        look.Place("art:theme/hand", 620, 260, 150).Rotate(-25, 620, 260);
        pack.Picture("htp-1", look);

        var press = Svg.HelpPage();
        ClockArt.Clock(press, 0, 450, 330, 480, 8, 30);
        Display(press, 450, 660, 0.8);
        StopButton(press, 450, 810, 150);
        press.Place("art:theme/hand", 520, 890, 150);
        pack.Picture("htp-2", press);
    }

    [Generator]
    static void Button(Pack pack)
    {
        var hand = new Svg(200, 200);
        hand.Use("lib:raised-hand", 10, 10, 180, 180);
        pack.Picture("stop-hand", hand);
    }

    /// <summary>The card with the time to stop at, its middle at the point.</summary>
    static void Card(Svg svg, double x, double y, double scale, string time)
    {
        var card = svg.Group().Scale(scale).Move(x, y);
        card.Rect(-280, -92, 560, 200, Ink, 60).Opacity(0.15);
        card.Rect(-280, -100, 560, 200, "#FFFFFF", 60);
        card.Use("lib:triangular-flag", -250, -60, 120, 120);
        card.Text(time, 50, 46, 130, Ink);
    }

    /// <summary>The digital display, its two windows whirring, its middle at the point.</summary>
    static void Display(Svg svg, double x, double y, double scale)
    {
        var display = svg.Group().Scale(scale).Move(x, y);
        display.Rect(-290, -100, 580, 200, DisplayFace, 44);
        foreach (var (side, digits) in new[] { (-1.0, "12"), (1.0, "07") })
        {
            display.Rect(side * 130 - 100, -75, 200, 150, "#33437A", 24);
            display.Text(digits, side * 130, 44, 124, DisplayInk).Opacity(0.7);
        }
        display.Text(":", 0, 40, 124, DisplayInk);
    }

    static void StopButton(Svg svg, double x, double y, double size)
    {
        svg.Circle(x, y + size * 0.06, size / 2, "#E09B12");
        svg.Circle(x, y, size / 2, "#FFC83D");
        svg.Place("lib:raised-hand", x, y, size * 0.62);
    }
}
