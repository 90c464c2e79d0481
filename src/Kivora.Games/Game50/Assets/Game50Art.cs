/*
 * Draws three how-to-play pages and a start picture for each word list, and one icon without
 * words. Page and StartScreen pick one type size for their cards with TypeSize and draw each
 * through Card, while Icon builds its smaller cards from raw markup. A colour is passed around as
 * its place in the list, and a card is a pair of places, one for the fill and one for the name, so
 * a card whose two places differ is the odd one.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws the colour cards of the how-to-play pages, the start picture and the icon, in each language's words.</summary>
static class Game50Art
{
    const double CardWidth = 250;
    const double CardHeight = 300;
    const string Frame = "#FFFFFF";
    const string Seam = "#C9D3EA";

    // Fills and inks as the game has them, by the place of the name in the colour list.
    const int Red = 0;
    const int Yellow = 2;
    const int Green = 3;
    const int Blue = 4;
    const int Purple = 6;
    /// <summary>
    /// Fills, Inks and each word list are read by the same places, so a colour that is added or
    /// moved in one has to be in the others too.
    /// </summary>
    static readonly string[] Fills = ["#E8413C", "#FF9A1F", "#FFD93B", "#3DAA4F", "#2F6FE0", "#FF9CC8", "#8E44C4"];
    static readonly string[] Inks = ["#ffffff", "#222222", "#222222", "#ffffff", "#ffffff", "#222222", "#ffffff"];

    [Generator]
    static void Pictures(Pack pack)
    {
        // The suffix goes into each picture's name, so the word lists do not overwrite one
        // another's pictures.
        foreach (var (suffix, names) in pack.WordLists("G50ColorNames"))
        {
            pack.Picture($"htp-1{suffix}", Page(names, [(Red, Red), (Yellow, Yellow)], tapped: null, ball: false));
            // The middle card is blue but named green, and the hand points at it. The third page
            // shows the same card after the hit, now green as its name says.
            pack.Picture(
                $"htp-2{suffix}",
                Page(names, [(Red, Red), (Blue, Green), (Yellow, Yellow)], tapped: 1, ball: true)
            );
            pack.Picture(
                $"htp-3{suffix}",
                Page(names, [(Red, Red), (Green, Green), (Yellow, Yellow)], tapped: null, ball: true, hit: 1)
            );
            pack.Picture($"background-startscreen{suffix}", StartScreen(names));
        }
        pack.Picture("icon", Icon());
    }

    /// <summary>
    /// The values tapped and hit are places in the row of cards, not colours. Null equals no place,
    /// so the hand or the sparkles are then left out.
    /// </summary>
    static Svg Page(string[] names, (int Fill, int Name)[] cards, int? tapped, bool ball, int? hit = null)
    {
        var svg = new Svg(900, 900);
        svg.Rect(0, 0, 900, 900, "#FFE7C2", 60);
        svg.Slab(450, 380, 876, 420, "#B7773F", 48);
        // Only the names on this page count. A longest name of six letters gives 180 / 3.72, about
        // 48; five letters would give 58 and are held to 56.
        var size = TypeSize(names, cards);
        foreach (var (i, (fill, name)) in cards.Index())
        {
            // Centres the row on 450 with a step of 278: two cards stand at 311 and 589, three at
            // 172, 450 and 728. Dividing by 2.0 keeps the half step, without which two cards would
            // stand at 450 and 728.
            var x = 450 + (i - (cards.Length - 1) / 2.0) * (CardWidth + 28);
            Card(svg, x, 380, fill, names[name], size);
            if (i == tapped)
                svg.Use("art:theme/hand", x - 20, 420, 170);
            if (i == hit)
            {
                svg.Place("art:theme/sparkle", x + 90, 250, 90);
                svg.Place("art:theme/sparkle", x - 100, 520, 70);
            }
        }
        svg.Rect(0, 740, 900, 160, "#B7773F", 0);
        svg.Rect(0, 740, 900, 18, "#E0AE7C", 0);
        // Before the throw the ball lies large below the rack; at the hit it is smaller and just
        // off the lower right of the middle card.
        if (ball)
            svg.Place("lib:baseball", hit is null ? 450 : 560, hit is null ? 700 : 560, hit is null ? 120 : 90);
        return svg;
    }

    // All names of a picture take the size at which the longest fits its card; a letter is about 0.62 of the size wide.
    static double TypeSize(string[] names, (int Fill, int Name)[] cards) =>
        Math.Min(56, (CardWidth - 70) / (0.62 * cards.Max(card => names[card.Name].Length)));

    static Svg StartScreen(string[] names)
    {
        var svg = new Svg(1080, 1920);
        svg.Use("art:background", 0, 0, 1080, 1920);
        svg.Slab(540, 1250, 840, 440, "#B7773F", 56);
        (int Fill, int Name)[] cards = [(Green, Green), (Purple, Yellow), (Blue, Blue)];
        // The middle card is the odd one, purple with the name of yellow. The loop's i - 1 centres
        // exactly three cards, at 260, 540 and 820.
        var size = TypeSize(names, cards);
        foreach (var (i, (fill, name)) in cards.Index())
            Card(svg, 540 + (i - 1) * (CardWidth + 30), 1250, fill, names[name], size);
        svg.Place("lib:baseball", 540, 1700, 150);
        return svg;
    }

    /// <summary>
    /// Each bar differs in colour from its card, which shows the mismatch without a word, so one
    /// icon serves all word lists. The two cards tilt opposite ways about the middle of the
    /// picture, and the ball is drawn last to lie on top.
    /// </summary>
    static Svg Icon()
    {
        var svg = new Svg(256, 256);
        svg.Group().Rotate(-10, 128, 128).Add("g").Markup(CardMarkup(92, 132, Blue, Fills[Yellow]));
        svg.Group().Rotate(8, 128, 128).Add("g").Markup(CardMarkup(164, 124, Red, Fills[1]));
        svg.Place("lib:baseball", 190, 200, 84);
        return svg;
    }

    // A small card for the icon: a fill and a bar where the word would stand.
    static string CardMarkup(double x, double y, int fill, string bar) =>
        $"<rect x=\"{x - 56}\" y=\"{y - 64}\" width=\"112\" height=\"140\" rx=\"22\" fill=\"{Seam}\"/>"
        + $"<rect x=\"{x - 56}\" y=\"{y - 70}\" width=\"112\" height=\"140\" rx=\"22\" fill=\"{Frame}\"/>"
        + $"<rect x=\"{x - 46}\" y=\"{y - 60}\" width=\"92\" height=\"120\" rx=\"16\" fill=\"{Fills[fill]}\"/>"
        + $"<rect x=\"{x - 30}\" y=\"{y - 8}\" width=\"60\" height=\"16\" rx=\"8\" fill=\"{bar}\"/>";

    static void Card(SvgNode svg, double x, double y, int fill, string name, double size)
    {
        // Later shapes cover earlier ones: the seam lies 14 lower and shows only as an edge under
        // the frame, and the fill sits 18 inside the frame.
        svg.Rect(x - CardWidth / 2, y - CardHeight / 2 + 14, CardWidth, CardHeight, Seam, 36);
        svg.Rect(x - CardWidth / 2, y - CardHeight / 2, CardWidth, CardHeight, Frame, 36);
        svg.Rect(x - CardWidth / 2 + 18, y - CardHeight / 2 + 18, CardWidth - 36, CardHeight - 36, Fills[fill], 26)
            .Stroke(Seam, 4);
        // The ink follows the fill, not the name, so that the word stands out from its card even
        // when the two disagree.
        svg.Text(name, x, y, size, Inks[fill]);
    }
}
