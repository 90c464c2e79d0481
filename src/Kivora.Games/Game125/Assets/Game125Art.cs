namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the bars' cells as squares of chocolate and their empty places, the plus and minus signs, the answer button in
/// its three looks, the sweet shop, and the start screen, icon and how-to-play pages, which set out a sum as the game
/// does.
/// </summary>
static class Game125Art
{
    const double CellWidth = 150;
    const double CellHeight = 100;
    const double ButtonWidth = 240;
    const double ButtonHeight = 250;
    const string Ink = "#23305A";
    const string Choice = "#027DFF";
    const string Accent = "#8C6BFF";

    [Generator]
    static void Pieces(Pack pack)
    {
        var filled = new Svg(CellWidth, CellHeight);
        filled.Rect(4, 4, CellWidth - 8, CellHeight - 8, filled.Gradient("#9A6434", "#7A4A22"), 14);
        filled.Rect(16, 14, CellWidth - 32, CellHeight - 30, filled.Gradient("#B07A45", "#8E5A2C"), 10);
        filled.Rect(22, 18, CellWidth - 60, 8, "#FFFFFF", 4).Opacity(0.25);
        pack.Picture("filled", filled);

        var empty = new Svg(CellWidth, CellHeight);
        empty.Rect(4, 4, CellWidth - 8, CellHeight - 8, "#FFF7EA", 14);
        empty
            .Rect(7, 7, CellWidth - 14, CellHeight - 14, "none", 12)
            .Stroke("#C9A27A", 5)
            .Set("stroke-dasharray", "14 10");
        pack.Picture("empty", empty);

        foreach (var (name, minus) in new[] { ("plus", false), ("minus", true) })
        {
            var sign = new Svg(130, 130);
            sign.Circle(65, 70, 60, Svg.Darker(Accent, 0.25));
            sign.Circle(65, 64, 60, sign.Radial(Svg.Lighter(Accent, 0.3), Accent));
            sign.Rect(30, 56, 70, 16, "#FFFFFF", 8);
            if (!minus)
                sign.Rect(57, 29, 16, 70, "#FFFFFF", 8);
            pack.Picture(name, sign);
        }

        pack.Picture("button-3", Button("#FFFFFF", "#C9D3EA", null));
        pack.Picture("button-2", Button("#35B356", "#248A3F", null));
        pack.Picture("button-1", Button("#E4F7E8", "#248A3F", "#35B356"));
    }

    static Svg Button(string face, string edge, string? ring)
    {
        var button = new Svg(ButtonWidth, ButtonHeight);
        button.Rect(4, 18, ButtonWidth - 8, ButtonHeight - 20, edge, 44);
        button.Rect(4, 4, ButtonWidth - 8, ButtonHeight - 20, face, 44);
        if (ring is not null)
            button.Rect(14, 14, ButtonWidth - 28, ButtonHeight - 40, "none", 36).Stroke(ring, 12);
        return button;
    }

    [Generator]
    static void Pictures(Pack pack)
    {
        pack.Picture("shop", Shop());

        var start = new Svg(1080, 1920);
        start.Use("art:shop", 0, 0, 1080, 1920);
        Sum(start, 540, 1280, 0.85, 1, 4, 2, 4, isAddition: true);
        Buttons(start, 1660, ["3/8", "3/4", "2/4", "1/4"]);
        pack.Picture("startscreen", start);
        // The hand taps the right answer, three quarters, below its numbers.
        pack.Data("startscreen-tap", new[] { 470.0, 1750.0 });
        var background = new Svg(1080, 1920);
        background.Use("art:startscreen", 0, 0, 1080, 1920);
        pack.Picture("background", background);

        var icon = new Svg(256, 256);
        Sum(icon, 128, 128, 0.42, 1, 3, 1, 3, isAddition: true);
        pack.Picture("icon", icon);

        var bars = Page();
        Sum(bars, 450, 360, 0.7, 3, 4, 1, 4, isAddition: false);
        pack.Picture("htp-1", bars);

        var answer = Page();
        Sum(answer, 450, 300, 0.55, 3, 4, 1, 4, isAddition: false);
        Buttons(answer, 700, ["1/2", "3/4", "2/8", "1/4"], left: 135, step: 262.5, scale: 0.8);
        answer.Place("art:theme/hand", 195, 800, 150);
        pack.Picture("htp-2", answer);
    }

    /// <summary>A sweet shop: striped wall under an awning, shelves of sweets at the sides, the counter at the front.</summary>
    static Svg Shop()
    {
        var svg = new Svg(1080, 1920);
        svg.Set("quality", 80);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#FFF1F4", "#FDE3EA"));
        for (var x = 0; x < 1080; x += 120)
            svg.Rect(x, 0, 60, 1920, "#FFFFFF").Opacity(0.45);

        // Far: the awning's scallops under the top, and a round window.
        for (var x = 0; x < 1080; x += 108)
        {
            svg.Rect(x, 300, 108, 70, x / 108 % 2 == 0 ? "#FFB3C7" : "#FFFFFF");
            svg.Circle(x + 54, 370, 54, x / 108 % 2 == 0 ? "#FFB3C7" : "#FFFFFF");
        }

        // Middle: shelves of sweets down both sides.
        foreach (var (x, y) in new[] { (0.0, 760.0), (0.0, 1160.0), (880.0, 760.0), (880.0, 1160.0) })
            svg.Rect(x, y, 200, 18, "#C98A52", 6);
        svg.Place("lib:lollipop", 50, 700, 100);
        svg.Place("lib:candy", 140, 710, 90);
        svg.Place("lib:doughnut", 60, 1110, 90);
        svg.Place("lib:cupcake", 150, 1100, 100);
        svg.Place("lib:chocolate-bar", 940, 700, 100);
        svg.Place("lib:lollipop", 1030, 700, 90);
        svg.Place("lib:cookie", 940, 1110, 90);
        svg.Place("lib:candy", 1030, 1115, 80);

        // Near: the counter, with a jar of sweets at each end.
        svg.Rect(0, 1820, 1080, 100, svg.Gradient("#C98A52", "#9A6436"));
        svg.Rect(0, 1808, 1080, 20, "#E3B77F");
        svg.Place("lib:jar", 70, 1760, 120);
        svg.Place("lib:candy", 1010, 1780, 100);
        return svg;
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:shop", -90, -700, 1080, 1920);
        return svg;
    }

    /// <summary>Two fractions below 1 as bars of cells, the larger on the left, with the sign between, round a point.</summary>
    static void Sum(SvgNode svg, double x, double y, double scale, int a, int b, int c, int d, bool isAddition)
    {
        var group = svg.Group().Scale(scale).Move(x, y);
        Bar(group, -175, b, a);
        Bar(group, 175, d, c);
        group.Use($"art:{(isAddition ? "plus" : "minus")}", -65, -65, 130, 130);
    }

    static void Bar(SvgNode svg, double x, int cells, int filledCount)
    {
        var height = cells * CellHeight;
        for (var i = 0; i < cells; i++)
        {
            var top = height / 2 - (i + 1) * CellHeight;
            svg.Use(i < filledCount ? "art:filled" : "art:empty", x - CellWidth / 2, top, CellWidth, CellHeight);
        }
    }

    /// <summary>A row of four answer buttons, each with its fraction.</summary>
    static void Buttons(SvgNode svg, double y, string[] answers, double left = 150, double step = 260, double scale = 1)
    {
        foreach (var (i, answer) in answers.Index())
        {
            var group = svg.Group().Scale(scale).Move(left + i * step * scale, y);
            group.Use("art:button-3", -ButtonWidth / 2, -ButtonHeight / 2, ButtonWidth, ButtonHeight);
            var parts = answer.Split('/');
            group.Text(parts[0], 0, -59, 80, Choice);
            group.Rect(-50, -12, 100, 10, Choice, 5);
            group.Text(parts[1], 0, 45, 80, Choice);
        }
    }
}
