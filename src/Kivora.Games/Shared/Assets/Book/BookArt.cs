using System.Text.Json.Nodes;

namespace Kivora.Packer.Generators;

/// <summary>
/// Draws a picture book's icon, its how-to-play pages (a page that shows a thing, and one that asks it) and its start
/// pictures, one for each language, with the book open at a question and two names of the game's own texts.
/// </summary>
static class BookArt
{
    // The start pictures' book, which runs on below the screen, and the question page on it, and the name buttons:
    // how far each stands from the middle, their height from the top of the picture, their size, and the widest that
    // a name may run. The book's scene taps the right name at the foot of its inner end, at (490, 1632).
    const double StartBookX = 130;
    const double StartBookWidth = 820;
    const double StartPageInset = 36;
    const double StartBookTop = 970;
    const double StartPageTop = 990;
    const double StartStampY = 1225;
    const double StartStampSize = 390;
    const double StartNameX = 180;
    const double StartNamesY = 1560;
    const double StartNameWidth = 340;
    const double StartNameHeight = 130;
    const double StartNameRoom = 300;
    const double LargestName = 54;

    // About how wide a letter of the bold face runs, as a share of its size; a long name is set smaller to fit.
    const double LetterShare = 0.6;

    /// <param name="cover">The colour of the book around the icon's page.</param>
    /// <param name="picture">The library picture of the thing shown.</param>
    /// <param name="name">Its name in English, which the pages show.</param>
    /// <param name="other">Another name, offered beside it.</param>
    public static void Pieces(Pack pack, string cover, string picture, string name, string other)
    {
        var icon = new Svg(256, 256);
        icon.Rect(34, 30, 188, 200, cover, 24);
        icon.Rect(44, 36, 172, 186, "#FFF8EA", 18);
        icon.Use("lib:" + picture, 52, 50, 152, 152);
        pack.Picture("icon", icon);

        var meet = Page();
        meet.Use("art:stamp", 260, 60, 380, 380);
        meet.Use("lib:" + picture, 305, 105, 290, 290);
        meet.Use("art:name-band", 180, 480, 540, 132);
        meet.Text(name, 450, 546, 64, "#23305A");
        pack.Picture("htp-1", meet);

        var pick = Page();
        pick.Use("art:stamp", 270, 50, 360, 360);
        pick.Use("lib:" + picture, 315, 95, 270, 270);
        pick.Slab(270, 540, 320, 120, "#3D8BFF", 40);
        pick.Text(name, 270, 540, 50, "#FFFFFF");
        pick.Slab(630, 540, 320, 120, "#3D8BFF", 40);
        pick.Text(other, 630, 540, 54, "#FFFFFF");
        pick.Place("art:theme/hand", 330, 690, 180);
        pack.Picture("htp-2", pick);
    }

    /// <summary>
    /// The start pictures, "startscreen-" and the language: the book open at the question on
    /// <paramref name="picture"/>, with the right name, at <paramref name="right"/> in the list of names
    /// <paramref name="namesText"/>, on the left and <paramref name="other"/> on the right.
    /// </summary>
    public static void StartPictures(Pack pack, string picture, string namesText, int right, int other)
    {
        foreach (var file in pack.Files("texts/*.json"))
        {
            var language = System.IO.Path.GetFileNameWithoutExtension(file);
            var names = (pack.Read<JsonObject>(file)[namesText]?.GetValue<string>() ?? "")
                .Replace("\u00AD", "")
                .Split(',', StringSplitOptions.TrimEntries);
            if (Math.Max(right, other) >= names.Length)
                throw new SourceException(file, $"\"{namesText}\" has no name at {Math.Max(right, other) + 1}.");

            var start = new Svg(1080, 1920);
            start.Use("art:lowerBackground", 0, 0, 1080, 1920);
            start
                .Rect(StartBookX + 18, StartBookTop + 22, StartBookWidth, 1920 - StartBookTop, "#23305A", 40)
                .Opacity(0.18);
            start.Use("art:kitap-iç-1", StartBookX, StartBookTop, StartBookWidth);
            start.Use("art:page", StartBookX + StartPageInset, StartPageTop, StartBookWidth - 2 * StartPageInset);
            start.Place("art:stamp", 540, StartStampY, StartStampSize);
            start.Place("lib:" + picture, 540, StartStampY, StartStampSize * 0.76);
            foreach (var (name, x) in new[] { (names[right], 540 - StartNameX), (names[other], 540 + StartNameX) })
            {
                start.Slab(x, StartNamesY, StartNameWidth, StartNameHeight, "#3D8BFF", 40);
                var size = Math.Min(LargestName, StartNameRoom / (name.Length * LetterShare));
                start.Text(name, x, StartNamesY, size, "#FFFFFF", weight: 800);
            }
            pack.Picture($"startscreen-{language}", start);
        }
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:upperBackground", -90, -500, 1080, 1920);
        svg.Use("art:page", 70, 20, 760, 860);
        return svg;
    }
}
