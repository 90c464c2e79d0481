namespace Kivora.Packer.Generators;

/// <summary>
/// Draws what every shop bill shows: the price tag, the bill's card, and the pieces of the scenes that the stall and
/// the shop share (the counter, the awning); and each game's start screen, icon and how-to-play pages.
/// </summary>
static class BillArt
{
    const string Ink = "#23305A";

    [Generator]
    static void Pieces(Pack pack)
    {
        var tag = new Svg(170, 86);
        tag.Set("lossless", "true");
        tag.Rect(6, 10, 160, 74, "#5A3210", 22).Opacity(0.2);
        tag.Path("M26 4H150A16 16 0 0 1 166 20V62A16 16 0 0 1 150 78H26L4 41Z", "#FFE9A8");
        tag.Path("M26 4H150A16 16 0 0 1 166 20V30H12L26 4Z", "#FFFFFF").Opacity(0.4);
        tag.Circle(24, 41, 7, "#C9A35B");
        pack.Picture("price-tag", tag);
    }

    /// <summary>A picture as large as the screen, drawn at half its pixels as its detail allows.</summary>
    public static Svg Screen()
    {
        var svg = new Svg(1080, 1920);
        svg.Set("scale", 0.5);
        return svg;
    }

    /// <summary>The counter that runs from <paramref name="top"/> to the bottom of the screen.</summary>
    public static void Counter(Svg svg, double top, string wood)
    {
        svg.Rect(0, top, 1080, 1920 - top, Svg.Darker(wood, 0.08));
        svg.Rect(0, top, 1080, 34, Svg.Lighter(wood, 0.25));
        for (var y = top + 34 + 150; y < 1920; y += 150)
            svg.Rect(0, y, 1080, 6, Svg.Darker(wood, 0.3)).Opacity(0.4);
    }

    /// <summary>A striped awning with a scalloped hem, as wide as the screen, hanging just below the HUD.</summary>
    public static Svg Awning(string stripe, string other)
    {
        var svg = Screen();
        const double top = 300;
        const double hem = 420;
        const double width = 90;
        svg.Rect(0, top - 20, 1080, 28, "#7A5230", 10);
        for (var i = 0; i < 12; i++)
        {
            var x = i * width;
            var colour = i % 2 == 0 ? stripe : other;
            svg.Rect(x, top, width, hem - top, colour);
            svg.Circle(x + width / 2, hem, width / 2, colour);
        }
        svg.Rect(0, top, 1080, 26, "#000000").Opacity(0.08);
        return svg;
    }

    /// <summary>What a game's own pictures show: four things on a shelf, the first tagged and on a one-line bill.</summary>
    /// <param name="Things">The pictures of the four things, the first of them on the bill.</param>
    /// <param name="Price">The first thing's price as its tag writes it, in a language.</param>
    /// <param name="Quantity">Its weight or count as the bill writes it, in a language.</param>
    /// <param name="Total">What the bill comes to: a digit, the key that the hand presses.</param>
    /// <param name="Icon">The picture at the middle of the icon.</param>
    public sealed record Look(
        string[] Things,
        Func<string, string> Price,
        Func<string, string> Quantity,
        int Total,
        string Icon
    );

    static readonly string[] Languages = ["tr", "en", "de", "us_es", "pt_br"];

    /// <summary>
    /// In each language, as its numbers are written, the start screen ("startscreen-en" ...), where the hand taps the
    /// total's key below the instruction, and the how-to-play pages; and the icon.
    /// </summary>
    public static void Game(Pack pack, Look look)
    {
        foreach (var language in Languages)
        {
            pack.Picture($"startscreen-{language}", Start(look, language));
            pack.Picture($"htp-1-{language}", Meet(look, language));
            pack.Picture($"htp-2-{language}", Pay(look, language));
        }
        var (keyX, keyY) = KeyPlace(540, StartKeysY, StartKeysScale, look.Total);
        pack.Data(FirstMove, new[] { keyX, keyY });

        var icon = new Svg(256, 256);
        icon.Use(look.Icon, 18, 30, 190, 190);
        Tag(icon, 176, 178, 0.9, look.Price("en"));
        pack.Picture("icon", icon);
    }

    /// <summary>A number as the language writes it: 2.5 in English, 2,5 in the others.</summary>
    public static string Decimal(string number, string language) =>
        language == "en" ? number : number.Replace('.', ',');

    /// <summary>The first page: the tagged thing on its shelf, and its line of the bill worked out.</summary>
    static Svg Meet(Look look, string language)
    {
        var svg = Page();
        Shelf(svg, 450, 280, look, language, scale: 0.95);
        Bill(svg, 450, 650, look, language, answer: $"{look.Total}", scale: 1.1);
        return svg;
    }

    /// <summary>The second page: the total typed, and the hand on the tick that pays.</summary>
    static Svg Pay(Look look, string language)
    {
        var svg = Page();
        Bill(svg, 450, 150, look, language, answer: $"{look.Total}", scale: 1.0);
        const double scale = 0.55;
        Keys(svg, 450, 520, scale);
        var (backX, backY) = KeyPlace(450, 520, scale, 10);
        svg.Use("art:backspace-1", backX - 120 * scale, backY - 105 * scale, 240 * scale, 210 * scale);
        svg.Use("art:theme/glyph-backspace", backX - 48 * scale, backY - 58 * scale, 96 * scale, 96 * scale)
            .Recolor("#FFFFFF>#5B6690");
        var (zeroX, zeroY) = KeyPlace(450, 520, scale, 11);
        Key(svg, zeroX, zeroY, scale, 0);
        var (checkX, checkY) = KeyPlace(450, 520, scale, 12);
        svg.Use("art:case-button-1", checkX - 120 * scale, checkY - 105 * scale, 240 * scale, 210 * scale);
        svg.Use("art:theme/glyph-tick", checkX - 48 * scale, checkY - 58 * scale, 96 * scale, 96 * scale);
        svg.Place("art:theme/hand", checkX + 60, checkY + 45, 150);
        return svg;
    }

    /// <summary>The data that holds the x and y, from the top, of the total's key on the start screen.</summary>
    const string FirstMove = "firstMove";

    const double StartKeysY = 1690;
    const double StartKeysScale = 0.5;

    static Svg Start(Look look, string language)
    {
        var svg = Screen();
        svg.Use("art:background", 0, 0, 1080, 1920);
        svg.Use("art:roof", 0, 0, 1080, 1920);
        Counter(svg, 1230, "#B97A45");
        Shelf(svg, 540, 1110, look, language, scale: 0.85);
        Bill(svg, 540, 1330, look, language, answer: "?", scale: 0.8);
        Keys(svg, 540, StartKeysY, StartKeysScale);
        return svg;
    }

    /// <summary>Four things in a row on a board, the first of them tagged.</summary>
    static void Shelf(SvgNode svg, double x, double y, Look look, string language, double scale)
    {
        var pitch = 220 * scale;
        svg.Rect(x - 2 * pitch - 10, y + 70 * scale, 4 * pitch + 20, 26 * scale, "#8A5A2B", 6);
        for (var i = 0; i < look.Things.Length; i++)
        {
            var middle = x + (i - 1.5) * pitch;
            svg.Use(look.Things[i], middle - 80 * scale, y - 90 * scale, 160 * scale, 160 * scale);
            if (i == 0)
                Tag(svg, middle, y + 110 * scale, scale, look.Price(language));
        }
    }

    /// <summary>A price tag about a point, with its price.</summary>
    static void Tag(SvgNode svg, double x, double y, double scale, string price)
    {
        svg.Use("art:price-tag", x - 85 * scale, y - 43 * scale, 170 * scale, 86 * scale);
        svg.Text(price, x + 8 * scale, y, 50 * scale, Ink);
    }

    /// <summary>The bill's card with its one line: the first thing, its quantity, "=" and the answer.</summary>
    static void Bill(SvgNode svg, double x, double y, Look look, string language, string answer, double scale)
    {
        var (width, height) = (760 * scale, 230 * scale);
        svg.Rect(x - width / 2, y - height / 2 + 14, width, height, "#C9D3EA", 48 * scale);
        svg.Rect(x - width / 2, y - height / 2, width, height, "#FFFFFF", 48 * scale);
        svg.Use(look.Things[0], x - 300 * scale, y - 95 * scale, 140 * scale, 140 * scale);
        svg.Text(look.Quantity(language), x - 230 * scale, y + 80 * scale, 52 * scale, Ink);
        svg.Text("=", x + 10 * scale, y, 90 * scale, Ink);
        svg.Rect(x + 100 * scale, y - 75 * scale, 230 * scale, 150 * scale, "#EEF2FD", 36 * scale);
        svg.Text(answer, x + 215 * scale, y, 84 * scale, answer == "?" ? Ink : "#35B356");
    }

    /// <summary>The pad's nine keys 1 to 9 around a point, drawn as the pad draws them.</summary>
    static void Keys(SvgNode svg, double x, double y, double scale)
    {
        for (var digit = 1; digit <= 9; digit++)
        {
            var (keyX, keyY) = KeyPlace(x, y, scale, digit);
            Key(svg, keyX, keyY, scale, digit);
        }
    }

    static void Key(SvgNode svg, double x, double y, double scale, int digit)
    {
        svg.Use("art:number-button-1", x - 120 * scale, y - 105 * scale, 240 * scale, 210 * scale);
        svg.Text($"{digit}", x, y - 6 * scale, 120 * scale, "#FFFFFF");
    }

    /// <summary>Where a key stands on the pad: digits 1 to 9 in rows of three, then backspace (10), 0 (11) and the tick (12).</summary>
    static (double X, double Y) KeyPlace(double x, double y, double scale, int key)
    {
        var (row, column) = Math.DivRem(key - 1, 3);
        return (x + (column - 1) * 264 * scale, y + (row - 1) * 234 * scale);
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -500, 1080, 1920);
        svg.Rect(0, 0, 900, 900, "#FFFFFF").Opacity(0.35);
        return svg;
    }
}
