namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the toy till and the shop around it: the shop's wall with its shelves far off, the counter, the till's body,
/// its keys at rest and pressed, the three notes and the two coins, the price tag and the customer's payment card;
/// and each game's start screen, icon and how-to-play pages.
/// </summary>
static class RegisterArt
{
    const string Ink = "#23305A";
    const string Wood = "#B97A45";
    const string KeyFace = "#FFF1CC";
    const string Body = "#FFC23A";

    /// <summary>The notes' colours: 1, 10, 100 and 1000; 2, 20 and 200; 5 and 50.</summary>
    static readonly string[] NoteColours = ["#3A66F2", "#E23DA6", "#10A3B8"];

    [Generator]
    static void Pieces(Pack pack)
    {
        pack.Picture("background", Wall());
        pack.Picture("upperBackground", Counter());
        pack.Picture("till", Till());
        pack.Picture("money-key-1", Key(KeyFace, pressed: false));
        pack.Picture("money-key-2", Key(KeyFace, pressed: true));
        pack.Picture("clear-key-1", Key("#FFFFFF", pressed: false));
        pack.Picture("clear-key-2", Key("#FFFFFF", pressed: true));
        pack.Picture("case-button-2", Key("#8C6BFF", pressed: false));
        pack.Picture("case-button-1", Key("#8C6BFF", pressed: true));
        for (var i = 0; i < NoteColours.Length; i++)
            pack.Picture($"money-{i + 1}", Note(NoteColours[i]));
        pack.Picture("coin-50", Coin("#FFC83D", "#E09B12"));
        pack.Picture("coin-25", Coin("#E3E8F2", "#AEB7CF"));
        pack.Picture("price-tag", Tag());
        pack.Picture("payment", Payment());
    }

    static Svg Screen()
    {
        var svg = new Svg(1080, 1920);
        svg.Set("scale", 0.5);
        return svg;
    }

    /// <summary>The far layer: the toy shop's striped back wall, bunting, and a high shelf of wrapped boxes.</summary>
    static Svg Wall()
    {
        var svg = Screen();
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#FDEBD3", "#F7D8B8"));
        for (var x = 0; x < 1080; x += 135)
            svg.Rect(x, 0, 68, 1920, "#FFFFFF").Opacity(0.16);
        string[] flags = ["#3A66F2", "#FFCC33", "#A050EA", "#10B3C8", "#E23DA6"];
        for (var i = 0; i < 12; i++)
        {
            var x = i * 95.0;
            svg.Polygon([(x, 360), (x + 90, 360), (x + 45, 420)], flags[i % flags.Length]).Opacity(0.8);
        }
        svg.Line(0, 360, 1080, 360, "#9C6B43", 6);
        svg.Rect(0, 560, 1080, 26, "#9C6B43", 6);
        string[] boxes = ["#3A66F2", "#A050EA", "#FFCC33", "#10B3C8", "#E23DA6", "#3A66F2", "#FFCC33"];
        for (var i = 0; i < boxes.Length; i++)
        {
            var (x, width, height) = (40 + i * 148.0, 110.0, 80.0 + i % 3 * 22);
            svg.Rect(x, 560 - height, width, height, boxes[i], 10).Opacity(0.45);
            svg.Rect(x + width / 2 - 8, 560 - height, 16, height, "#FFFFFF").Opacity(0.4);
        }
        return svg;
    }

    /// <summary>The middle layer: the counter's top on which the customer sets the thing, and its front below.</summary>
    static Svg Counter()
    {
        var svg = Screen();
        svg.Rect(0, 740, 1080, 1180, Svg.Darker(Wood, 0.08));
        svg.Rect(0, 710, 1080, 50, Svg.Lighter(Wood, 0.25), 8);
        svg.Rect(0, 750, 1080, 16, "#000000").Opacity(0.1);
        for (var y = 900.0; y < 1920; y += 170)
            svg.Rect(0, y, 1080, 6, Svg.Darker(Wood, 0.3)).Opacity(0.35);
        return svg;
    }

    /// <summary>The till's body, 1040 by 980: the display's frame at the top, the key bed, and the drawer below.</summary>
    static Svg Till()
    {
        var svg = new Svg(1040, 980);
        svg.Set("scale", 0.5);
        svg.Rect(0, 20, 1040, 960, Svg.Darker(Body, 0.25), 64);
        svg.Rect(0, 0, 1040, 944, svg.Gradient(Svg.Lighter(Body, 0.2), Body), 64);
        svg.Rect(40, 18, 960, 36, "#FFFFFF", 18).Opacity(0.3);
        svg.Rect(210, 28, 620, 146, Ink, 36);
        svg.Rect(226, 42, 588, 118, "#EAF4F7", 26);
        svg.Rect(30, 168, 980, 690, Svg.Darker(Body, 0.16), 40);
        svg.Rect(40, 872, 960, 60, Svg.Darker(Body, 0.08), 24);
        svg.Rect(440, 893, 160, 18, Svg.Lighter(Body, 0.6), 9);
        return svg;
    }

    /// <summary>A key of the till: a face over a darker edge, or the face sunk onto its edge when pressed.</summary>
    static Svg Key(string face, bool pressed)
    {
        var svg = new Svg(240, 160);
        svg.Set("border", "48 48 48 56");
        var edge = Svg.Darker(face, 0.2);
        svg.Rect(4, 18, 232, 138, edge, 40);
        svg.Rect(4, pressed ? 18 : 4, 232, 134, pressed ? Svg.Darker(face, 0.05) : face, 40);
        svg.Rect(24, pressed ? 30 : 16, 192, 40, "#FFFFFF", 20).Opacity(0.35);
        return svg;
    }

    /// <summary>A note of one colour: a lighter frame with a dot in two corners, and room for its value.</summary>
    static Svg Note(string colour)
    {
        var svg = new Svg(240, 120);
        svg.Rect(4, 8, 232, 108, Svg.Darker(colour, 0.25), 16);
        svg.Rect(4, 4, 232, 108, colour, 16);
        svg.Rect(16, 16, 208, 84, "none", 10).Stroke(Svg.Lighter(colour, 0.45), 5);
        svg.Circle(30, 28, 7, Svg.Lighter(colour, 0.35));
        svg.Circle(210, 92, 7, Svg.Lighter(colour, 0.35));
        return svg;
    }

    /// <summary>A coin: a rim, a face, and a shine.</summary>
    static Svg Coin(string face, string rim)
    {
        var svg = new Svg(200, 200);
        svg.Circle(100, 104, 96, rim);
        svg.Circle(100, 98, 90, face);
        svg.Circle(100, 98, 72, "none").Stroke(rim, 6);
        svg.Ellipse(72, 62, 30, 16, "#FFFFFF").Opacity(0.5);
        return svg;
    }

    /// <summary>The price tag that hangs from the thing, its hole on the left.</summary>
    static Svg Tag()
    {
        var svg = new Svg(320, 150);
        svg.Rect(10, 16, 306, 130, "#5A3210", 30).Opacity(0.2);
        svg.Path("M44 6H290A26 26 0 0 1 316 32V114A26 26 0 0 1 290 140H44L6 73Z", "#FFE9A8");
        svg.Path("M44 6H290A26 26 0 0 1 316 32V50H22L44 6Z", "#FFFFFF").Opacity(0.4);
        svg.Circle(40, 73, 11, "#C9A35B");
        return svg;
    }

    /// <summary>The card on which the customer's payment stands, a note beside the amount.</summary>
    static Svg Payment()
    {
        var svg = new Svg(300, 130);
        svg.Rect(0, 12, 300, 118, "#C9D3EA", 40);
        svg.Rect(0, 0, 300, 118, "#FFFFFF", 40);
        svg.Use("art:money-1", 18, 30, 96, 48).Rotate(-12, 66, 54);
        return svg;
    }

    /// <summary>What a game's own pictures show: a customer, the thing's tag, the payment, and the key the hand presses.</summary>
    /// <param name="Thing">The customer's thing.</param>
    /// <param name="Price">The price as the tag writes it, with its hundredths where there are any.</param>
    /// <param name="Paid">What the customer pays.</param>
    /// <param name="Change">The change as the till's display writes it.</param>
    /// <param name="Key">The note that the hand presses first.</param>
    /// <param name="Coins">Whether the till has the two coins.</param>
    public sealed record Look(string Thing, string Price, int Paid, string Change, int Key, bool Coins);

    /// <summary>The start screen, with the place of its first key, the icon and the how-to-play pages.</summary>
    public static void Game(Pack pack, Look look)
    {
        var start = Screen();
        start.Use("art:background", 0, 0, 1080, 1920);
        start.Use("art:upperBackground", 0, 0, 1080, 1920);
        var board = start
            .Group()
            .Set("transform", $"translate({540 - 540 * StartScale} {StartTop}) scale({StartScale})");
        Board(board, look, "");
        pack.Picture("startscreen", start);
        var (keyX, keyY) = KeyPlace(look);
        pack.Data("firstMove", new[] { 540 + (keyX - 540) * StartScale, StartTop + keyY * StartScale });

        var icon = new Svg(256, 256);
        icon.Use(look.Thing, 10, 20, 180, 180);
        icon.Use("art:price-tag", 100, 170, 150, 70);
        icon.Text(look.Price, 182, 205, 40, Ink);
        pack.Picture("icon", icon);

        var meet = Page();
        Board(meet.Group().Move(-90, 40), look, "", upper: true);
        pack.Picture("htp-1", meet);

        var give = Page();
        var keys = give.Group().Move(-90, -560);
        Board(keys, look, look.Change, upper: false);
        give.Place("art:theme/hand", keyX - 90 + 70, keyY - 560 + 80, 170);
        pack.Picture("htp-2", give);
    }

    const double StartScale = 0.58;
    const double StartTop = 1000;

    // The board's pieces as the game lays them, in board units from the board's middle, y up.
    static readonly (double X, double Y, double Side) ItemAt = (-250, 590, 280);
    static readonly (double X, double Y, double W, double H) TagAt = (-250, 385, 300, 130);
    static readonly (double X, double Y, double Side) HandAt = (250, 500, 300);
    static readonly (double X, double Y, double W, double H) PaymentAt = (250, 320, 280, 120);
    static readonly (double X, double Y, double W, double H) TillAt = (0, -270, 1040, 980);
    const double DisplayY = 120;
    const double FirstRow = -35;
    const double RowPitch = 170;
    const double KeyHeight = 150;
    static readonly int[] Notes = [1, 2, 5, 10, 20, 50, 100, 200, 1000];

    /// <summary>The board as the game lays it, 1080 wide and 1580 high, its top left at the group's origin.</summary>
    static void Board(SvgNode svg, Look look, string shown, bool upper = true)
    {
        static (double X, double Y) At(double x, double y) => (540 + x, 790 - y);
        if (upper)
        {
            var (ix, iy) = At(ItemAt.X, ItemAt.Y);
            svg.Place(look.Thing, ix, iy, ItemAt.Side);
            var (tx, ty) = At(TagAt.X, TagAt.Y);
            svg.Use("art:price-tag", tx - TagAt.W / 2, ty - TagAt.H / 2, TagAt.W, TagAt.H);
            svg.Text(look.Price, tx + 14, ty, 92, Ink);
            var (hx, hy) = At(HandAt.X, HandAt.Y);
            svg.Place("art:hand", hx, hy, HandAt.Side);
            svg.Use("art:money-1", hx - 105, hy - 200, 210, 105).Rotate(-10, hx, hy - 150);
            var (px, py) = At(PaymentAt.X, PaymentAt.Y);
            svg.Use("art:payment", px - PaymentAt.W / 2, py - PaymentAt.H / 2, PaymentAt.W, PaymentAt.H);
            svg.Text($"{look.Paid}", px + 40, py, 84, Ink);
        }
        var (cx, cy) = At(TillAt.X, TillAt.Y);
        svg.Use("art:till", cx - TillAt.W / 2, cy - TillAt.H / 2, TillAt.W, TillAt.H);
        var (dx, dy) = At(0, DisplayY);
        svg.Text(shown, dx, dy, 104, shown == "" ? Ink : "#35B356");
        for (var i = 0; i < Notes.Length; i++)
        {
            var (x, y) = NotePlace(i);
            svg.Use("art:money-key-1", x - 150, y - KeyHeight / 2, 300, KeyHeight);
            var digits = $"{Notes[i]}".Length;
            var width = 190 + 20 * Math.Min(digits, 3);
            var colour = $"{Notes[i]}"[0] switch
            {
                '1' => 1,
                '2' => 2,
                _ => 3,
            };
            svg.Use($"art:money-{colour}", x - width / 2.0, y - 7 - width / 4.0, width, width / 2.0);
            svg.Text($"{Notes[i]}", x, y - 5, digits > 3 ? 60 : 70, "#FFFFFF");
        }
        var (_, bottom) = At(0, FirstRow - 3 * RowPitch);
        if (look.Coins)
        {
            var width = (3 * 300 + 2 * 30 - 3 * 20) / 4.0;
            for (var slot = 0; slot < 4; slot++)
            {
                var x = 540 + (slot - 1.5) * (width + 20);
                var key = slot switch
                {
                    0 => "art:clear-key-1",
                    3 => "art:case-button-2",
                    _ => "art:money-key-1",
                };
                svg.Use(key, x - width / 2, bottom - KeyHeight / 2, width, KeyHeight);
                if (slot == 0)
                    Sign(svg, "glyph-backspace", x, bottom, "#5B6690");
                if (slot == 3)
                    Sign(svg, "glyph-tick", x, bottom, "#FFFFFF");
                if (slot is 1 or 2)
                    svg.Place(slot == 1 ? "art:coin-50" : "art:coin-25", x, bottom - 7, slot == 1 ? 130 : 108);
            }
        }
        else
        {
            svg.Use("art:clear-key-1", 540 - 330 - 150, bottom - KeyHeight / 2, 300, KeyHeight);
            svg.Use("art:case-button-2", 540 + 165 - 315, bottom - KeyHeight / 2, 630, KeyHeight);
            Sign(svg, "glyph-backspace", 540 - 330, bottom, "#5B6690");
            Sign(svg, "glyph-tick", 540 + 165, bottom, "#FFFFFF");
        }
    }

    /// <summary>A key's sign from the theme, in its ink.</summary>
    static void Sign(SvgNode svg, string glyph, double x, double y, string ink) =>
        svg.Place($"art:theme/{glyph}", x, y - 7, 90).Recolor($"#FFFFFF>{ink}");

    /// <summary>The middle of note key <paramref name="index"/>, from the board's top left.</summary>
    static (double X, double Y) NotePlace(int index)
    {
        var (row, column) = Math.DivRem(index, 3);
        return (540 + (column - 1) * 330, 790 - FirstRow + row * RowPitch);
    }

    static (double X, double Y) KeyPlace(Look look) => NotePlace(Array.IndexOf(Notes, look.Key));

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -500, 1080, 1920);
        svg.Use("art:upperBackground", -90, -500, 1080, 1920);
        return svg;
    }
}
