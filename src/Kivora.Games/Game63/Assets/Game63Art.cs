namespace Kivora.Packer.Generators;

/// <summary>Draws the start picture of the letter reels in each language: the machine with a word and its four bars.</summary>
static class Game63Art
{
    const string Ink = "#23305A";

    // Each word with its four bars; the second holds the word's own letters, and the hand taps it.
    static readonly (string Language, string Word, string[] Bars)[] Samples =
    [
        ("en", "SUN", ["SUB", "NUS", "RUN", "UNT"]),
        ("de", "ZUG", ["ZUR", "GUZ", "TUG", "ZOG"]),
        ("pt_br", "LUA", ["LUZ", "AUL", "SUA", "LAR"]),
        ("tr", "TOP", ["TOZ", "POT", "KOP", "TAP"]),
        ("us_es", "SOL", ["SOM", "LOS", "COL", "SAL"]),
    ];

    [Generator]
    static void Start(Pack pack)
    {
        foreach (var (language, word, bars) in Samples)
        {
            var start = new Svg(1080, 1920);
            start.Use("art:background", 0, 0, 1080, 1920);
            start.Rect(30, 1024, 1020, 876, "#2765C9", 70);
            start.Rect(30, 1010, 1020, 876, "#3D8BFF", 70);
            start.Rect(58, 1038, 964, 820, "#EEF2FD", 50);
            start.Place("art:lamp-off", 150, 1125, 100);
            start.Place("art:lamp-off", 930, 1125, 100);
            start.Rect(250, 1050, 580, 170, "#FFD968", 50);
            start.Rect(266, 1064, 548, 142, "#FFFFFF", 40);
            start.Text(word, 540, 1135, 100, Ink);
            foreach (var (i, bar) in bars.Index())
            {
                var y = 1320 + i * 140;
                start.Slab(540, y, 420, 120, "#FFFFFF", 34);
                foreach (var (j, letter) in bar.Index())
                {
                    var x = 540 + (j - 1) * 120;
                    start.Rect(x - 50, y - 50, 100, 100, "#EEF2FB", 24);
                    start.Text(letter.ToString(), x, y, 70, Ink);
                }
            }
            pack.Picture($"startscreen-{language}", start);
        }
    }
}
