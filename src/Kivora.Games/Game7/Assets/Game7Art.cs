namespace Kivora.Packer.Generators;

/// <summary>Draws the how-to-play pages of the word cards, each with words of its own language.</summary>
static class Game7Art
{
    const string Ink = "#23305A";
    const int CardCount = 4;

    [Generator]
    static void HowToPlay(Pack pack)
    {
        foreach (var (suffix, words) in pack.WordLists("Words"))
        {
            pack.Picture($"htp-1{suffix}", Cards(words[..CardCount]));
            pack.Picture($"htp-2{suffix}", Question(words[0], isOnACard: true));
            pack.Picture($"htp-3{suffix}", Question(words[CardCount], isOnACard: false));
        }
    }

    static Svg Beach()
    {
        var svg = new Svg(900, 900);
        svg.Use("part:beach", 0, 0, 900);
        return svg;
    }

    static Svg Cards(string[] words)
    {
        var svg = Beach();
        svg.Use("art:hut", 100, 40, 700);
        foreach (var (index, word) in words.Index())
        {
            var (x, y) = (295 + index % 2 * 310, 275 + index / 2 * 230);
            svg.Slab(x, y, 290, 200, "#FFFFFF", radius: 28);
            svg.Text(word, x, y, 84, Ink);
        }
        return svg;
    }

    static Svg Question(string word, bool isOnACard)
    {
        var svg = Beach();
        svg.Use("art:parrot", 30, 200, 250);
        svg.Use("art:bubble", 260, 220, 600);
        svg.Text(word, 580, 308, 110, "#00FF00");
        svg.Slab(650, 660, 340, 160, "#35B356", radius: 80);
        svg.Place("art:theme/glyph-tick", 650, 660, 110);
        svg.Slab(250, 660, 340, 160, "#FF6B5E", radius: 80);
        svg.Place("art:theme/glyph-close", 250, 660, 110);
        svg.Use("art:theme/hand", isOnACard ? 660 : 260, 680, 200);
        return svg;
    }
}
