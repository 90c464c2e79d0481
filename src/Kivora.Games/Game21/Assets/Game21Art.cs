namespace Kivora.Packer.Generators;

/// <summary>Draws the start picture and the how-to-play pages in each language's own colour words: red written in blue ink.</summary>
static class Game21Art
{
    const string Ink = "#1E6FE0";
    const string Text = "#23305A";
    const string Edge = "#C9D3EA";

    [Generator]
    static void Pages(Pack pack)
    {
        foreach (var (suffix, words) in pack.WordLists("texts"))
        {
            var (red, blue) = (words[0], words[1]);
            var capitals = Capitals.Of(red, suffix.TrimStart('-'));
            pack.Picture($"htp-1{suffix}", Page(capitals, wordY: 300, buttons: null));
            pack.Picture($"htp-2{suffix}", Page(capitals, wordY: 220, buttons: (red, blue)));
            pack.Picture($"startscreen{suffix}", Start(capitals, red, blue));
        }
    }

    // The middle of the start picture's lower button, the name of the ink, which the hand taps.
    const double StartBlueX = 540;
    const double StartBlueY = 1720;

    /// <summary>The board below the title and the card: the word on its sheet, and the two names under it.</summary>
    static Svg Start(string word, string red, string blue)
    {
        var svg = new Svg(1080, 1920);
        svg.Use("part:room", 0, 0, 1080);
        svg.Use("part:shadow", 60, 1850, 260);
        svg.Use("lib:artist-palette", 60, 1620, 260);
        svg.Use("part:shadow", 780, 1860, 220);
        svg.Use("lib:paintbrush", 790, 1640, 220);
        Card(svg, 540, 1165, 780, 290);
        svg.Text(word, 540, 1165, word.Length > 6 ? 130 : 170, Ink);
        foreach (var (name, y) in new[] { (red, StartBlueY - 230), (blue, StartBlueY) })
        {
            Card(svg, StartBlueX, y, 330, 190);
            svg.Text(name, StartBlueX, y, ButtonType((red, blue)), Text);
        }
        return svg;
    }

    static Svg Page(string word, double wordY, (string Left, string Right)? buttons)
    {
        var svg = new Svg(900, 900);
        svg.Use("part:room", 0, 0, 900, 900).Set("preserveAspectRatio", "none");
        var cardHeight = buttons is null ? 320 : 260;
        Card(svg, 450, wordY, 700, cardHeight);
        svg.Text(word, 450, wordY, word.Length > 6 ? 110 : 150, Ink);
        if (buttons is not { } names)
        {
            svg.Use("lib:artist-palette", 300, 560, 300);
            return svg;
        }
        Card(svg, 255, 610, 330, 190);
        svg.Text(names.Left, 255, 610, ButtonType(names), Text);
        Card(svg, 645, 610, 330, 190);
        svg.Text(names.Right, 645, 610, ButtonType(names), Text);
        svg.Use("art:theme/hand", 660, 640, 180);
        return svg;
    }

    // Both buttons take the size at which the longer word fits.
    static double ButtonType((string Left, string Right) names) =>
        Math.Max(names.Left.Length, names.Right.Length) > 6 ? 60 : 70;

    static void Card(Svg svg, double x, double y, double width, double height)
    {
        svg.Rect(x - width / 2, y - height / 2 + 14, width, height, Edge, 50);
        svg.Rect(x - width / 2, y - height / 2, width, height, "#FFFFFF", 50);
    }
}
