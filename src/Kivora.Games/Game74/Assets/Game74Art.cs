namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the word card, the lights that glow behind a book after a drop, the shelf the books stand on, the reading
/// room behind it all, and the icon, start screen and how-to-play pages, which show cards of each language's own list.
/// </summary>
static class Game74Art
{
    static readonly string[] Books = ["blue-book", "closed-book", "orange-book"];

    // The library's closed book is worn in the accent violet: its own red, like a green book, would be taken for a
    // verdict.
    static readonly string?[] BookTints = [null, Violet, null];
    const string Violet = "#8C6BFF";

    [Generator]
    static void Pieces(Pack pack)
    {
        pack.Picture("card", Card());
        pack.Picture("right-light", Light("#35B356"));
        pack.Picture("wrong-light", Light("#FF6B5E"));
        pack.Picture("shelf", Shelf());
        pack.Picture("library", Room());

        var icon = new Svg(256, 256);
        icon.Place("lib:closed-book", 150, 150, 170).Recolor(Violet);
        CardAt(icon, 20, 40, 150, "");
        icon.Text("ABC", 95, 78, 34, "#23305A");
        pack.Picture("icon", icon);

        foreach (var language in new[] { "en", "tr", "de", "us_es", "pt_br" })
        {
            var list = pack.Read<WordFile>($"data/Game74_{language}_wordList.json");
            string Upper(string text) => Capitals.Of(text, language);
            var suffix = language == "en" ? "" : $"-{language}";
            pack.Picture($"htp-1{suffix}", Page(list, Upper, dragging: false));
            pack.Picture($"htp-2{suffix}", Page(list, Upper, dragging: true));
            pack.Picture($"startscreen-{language}", Start(list, Upper));
        }
    }

    sealed record WordFile(string[] groups, string[][] words);

    static Svg Card()
    {
        var svg = new Svg(474, 250);
        svg.Set("border", 40);
        svg.Rect(4, 18, 466, 228, "#C9D3EA", 36);
        svg.Rect(4, 4, 466, 228, svg.Gradient("#FFFFFF", "#F3F6FF"), 36);
        svg.Rect(30, 196, 414, 8, "#DCE4F5", 4);
        return svg;
    }

    static Svg Light(string color)
    {
        var svg = new Svg(420, 420);
        svg.Circle(210, 210, 205, svg.Radial(Svg.Lighter(color, 0.2), color)).Opacity(0.35);
        svg.Circle(210, 210, 160, color).Opacity(0.35);
        return svg;
    }

    static Svg Shelf()
    {
        var svg = new Svg(1080, 420);
        svg.Rect(0, 250, 1080, 60, "#A9703D", 18);
        svg.Rect(0, 236, 1080, 44, "#C98A4E", 18);
        svg.Rect(60, 300, 40, 120, "#8E5A30", 8);
        svg.Rect(980, 300, 40, 120, "#8E5A30", 8);
        return svg;
    }

    static Svg Room()
    {
        var svg = new Svg(1080, 1920);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#E6F1FF", "#CFE2FA"));
        // Tall bookcases at the sides, far off and pale, and a rug on the floor.
        foreach (var x in new[] { -40.0, 880 })
        {
            svg.Rect(x, 360, 240, 1300, "#B7C9E6", 24);
            for (var shelf = 0; shelf < 6; shelf++)
            {
                var y = 440 + shelf * 200;
                svg.Rect(x + 16, y + 150, 208, 16, "#9DB2D6", 6);
                for (var spine = 0; spine < 6; spine++)
                {
                    var colors = new[] { "#FFB3A7", "#A7D8FF", "#FFE08A", "#B8E6B0", "#D6C2FF" };
                    svg.Rect(
                            x + 24 + spine * 33,
                            y + 40 + spine % 2 * 18,
                            26,
                            110 - spine % 2 * 18,
                            colors[(shelf + spine) % colors.Length],
                            6
                        )
                        .Opacity(0.8);
                }
            }
        }
        svg.Rect(0, 1640, 1080, 280, svg.Gradient("#D9A46E", "#C08550"));
        svg.Ellipse(540, 1790, 420, 70, "#F6C36A").Opacity(0.6);
        svg.Use("lib:potted-plant", 40, 1500, 160);
        svg.Use("lib:globe-showing-americas", 900, 1540, 130);
        return svg;
    }

    static void CardAt(SvgNode svg, double x, double y, double width, string word)
    {
        svg.Use("art:card", x, y, width, width * 250 / 474);
        if (word.Length > 0)
            svg.Text(
                word,
                x + width / 2,
                y + width * 250 / 474 / 2 - 4,
                Math.Min(width * 0.16, width * 1.5 / word.Length),
                "#23305A"
            );
    }

    static void PlaceBook(SvgNode svg, int book, double left, double top, double size)
    {
        var picture = svg.Use($"lib:{Books[book]}", left, top, size, size);
        if (BookTints[book] is { } tint)
            picture.Recolor(tint);
    }

    static void BookAt(SvgNode svg, int book, double x, double y, double size, string name)
    {
        PlaceBook(svg, book, x - size / 2, y - size / 2, size);
        svg.Slab(x, y + size / 2 + 40, size + 20, 80, "#FFFFFF", 34);
        svg.Text(name, x, y + size / 2 + 40, Math.Min(44, (size + 10) * 1.6 / name.Length), "#23305A");
    }

    // Two cards above two books; the hand carries the noun onto the nouns' book, which glows.
    static Svg Page(WordFile list, Func<string, string> upper, bool dragging)
    {
        var svg = new Svg(900, 900);
        svg.Rect(0, 0, 900, 900, svg.Gradient("#E6F1FF", "#CFE2FA"), 60);
        if (dragging)
            svg.Circle(230, 600, 170, "#35B356").Opacity(0.3);
        BookAt(svg, 0, 230, 600, 220, upper(list.groups[1]));
        BookAt(svg, 2, 670, 600, 220, upper(list.groups[2]));
        CardAt(svg, 470, 110, 300, upper(list.words[2][0]));
        if (dragging)
        {
            CardAt(svg, 110, 500, 240, upper(list.words[1][0]));
            svg.Use("art:theme/hand", 250, 560, 160);
        }
        else
        {
            CardAt(svg, 130, 110, 300, upper(list.words[1][0]));
            svg.Use("art:theme/hand", 300, 190, 160);
        }
        return svg;
    }

    /// <summary>
    /// The first board below the title and the card, as it stands in play: an adjective and a noun on their cards, and
    /// the books of the nouns and the adjectives on the shelf. The hand carries the noun onto its book.
    /// </summary>
    static Svg Start(WordFile list, Func<string, string> upper)
    {
        var svg = new Svg(1080, 1920);
        svg.Use("art:library", 0, 0, 1080, 1920);
        svg.Use("art:shelf", 0, 1500, 1080, 420);
        foreach (var (book, x, group) in new[] { (0, 300.0, 1), (2, 780.0, 0) })
        {
            PlaceBook(svg, book, x - 150, 1500, 300);
            var name = upper(list.groups[group]);
            svg.Slab(x, 1830, 320, 96, "#FFFFFF", 40);
            svg.Text(name, x, 1834, Math.Min(52, 480.0 / name.Length), "#23305A");
        }
        CardAt(svg, 70, 1085, 440, upper(list.words[0][0]));
        CardAt(svg, 570, 1085, 440, upper(list.words[1][0]));
        return svg;
    }
}
