namespace Kivora.Packer.Generators;

/// <summary>Draws the start picture and the how-to-play pages of the word cards, each with words of its own language.</summary>
static class Game7Art
{
    const string Ink = "#23305A";

    // The answer buttons wear the choice blue and the accent violet: green and red belong to the verdicts.
    const string Yes = "#3D8BFF";
    const string No = "#8C6BFF";
    const int CardCount = 4;

    [Generator]
    static void HowToPlay(Pack pack)
    {
        foreach (var (suffix, words) in pack.WordLists("Words"))
        {
            pack.Picture($"htp-1{suffix}", Cards(words[..CardCount]));
            pack.Picture($"htp-2{suffix}", Question(words[0], isOnACard: true));
            pack.Picture($"htp-3{suffix}", Question(words[CardCount], isOnACard: false));
            pack.Picture($"startscreen-bg{suffix}", Start(words[0]));
        }
    }

    // The hut's size on the start picture against its size in play.
    const double StartScale = 0.47;
    const double StartHutTop = 1000;

    /// <summary>
    /// The beach below the title and the card: the hut with its cards face down, the parrot asking for a word that
    /// was on one, and the two answer buttons, of which the hand taps the yes.
    /// </summary>
    static Svg Start(string word)
    {
        var svg = new Svg(1080, 1920);
        svg.Use("art:background", 0, 0, 1080, 1920);
        svg.Use("art:hut", 540 - 540 * StartScale, StartHutTop, 1080 * StartScale, 1280 * StartScale);
        var (middleX, middleY) = (540.0, StartHutTop + 545 * StartScale);
        foreach (var index in Enumerable.Range(0, CardCount))
        {
            var x = middleX + (index % 2 - 0.5) * 485 * StartScale;
            var y = middleY + (index / 2 - 0.5) * 340 * StartScale;
            svg.Slab(x, y, 475 * StartScale, 330 * StartScale, "#17AFC4", 16);
            svg.Place("art:shell", x, y, 190 * StartScale);
        }
        svg.Use("art:perch", 60, 1640, 180);
        svg.Place("art:parrot", 150, 1560, 200);
        svg.Use("art:bubble", 300, 1470, 600, 185);
        svg.Text(word, 620, 1560, 90, Ink);
        svg.Slab(285, 1790, 400, 170, No, radius: 85);
        svg.Place("art:theme/glyph-close", 285, 1790, 100);
        svg.Slab(795, 1790, 400, 170, Yes, radius: 85);
        svg.Place("art:theme/glyph-tick", 795, 1790, 100);
        return svg;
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
        svg.Slab(650, 660, 340, 160, Yes, radius: 80);
        svg.Place("art:theme/glyph-tick", 650, 660, 110);
        svg.Slab(250, 660, 340, 160, No, radius: 80);
        svg.Place("art:theme/glyph-close", 250, 660, 110);
        svg.Use("art:theme/hand", isOnACard ? 660 : 260, 680, 200);
        return svg;
    }
}
