namespace Kivora.Packer.Generators;

/// <summary>Draws the start picture and the how-to-play pages of the bird book, each with the names of its own language.</summary>
static class Game8Art
{
    const int Mallard = 3;
    const int Rooster = 8;

    [Generator]
    static void HowToPlay(Pack pack)
    {
        foreach (var (suffix, names) in pack.WordLists("birdname"))
        {
            var (mallard, rooster) = (names[Mallard - 1], names[Rooster - 1]);
            pack.Picture($"htp-1{suffix}", Lesson(mallard));
            pack.Picture($"htp-2{suffix}", Quiz(Page($"art:{Mallard}"), mallard, rooster));
            pack.Picture($"htp-3{suffix}", Quiz(WithSpeaker(Page("art:soru-pull"), y: 490), rooster, mallard));

            // The book below the title and the card, open at a picture question; the hand taps the right name.
            var start = new Svg(1080, 1920);
            start.Use("art:background", 0, 0, 1080, 1920);
            var book = start.Group().Move(StartBook.X, StartBook.Y);
            Book(book, $"art:{Mallard}");
            Names(book, mallard, rooster, Blue);
            pack.Picture($"startscreen{suffix}", start);
        }
    }

    /// <summary>Where the start picture's book lies, and the middle of its right name within the book.</summary>
    static readonly (double X, double Y) StartBook = (90, 1000);
    static readonly (double X, double Y) RightName = (450, 765);

    const string Blue = "#3D8BFF";

    static void Book(SvgNode node, string picture)
    {
        node.Use("part:open-book", 0, 0, 900);
        node.Place(picture, 450, 290, 388);
    }

    /// <summary>The two name buttons of a quiz page, the wrong one above the right one.</summary>
    static void Names(SvgNode node, string right, string wrong, string rightFace)
    {
        foreach (var (name, y, face) in new[] { (wrong, RightName.Y - 140, Blue), (right, RightName.Y, rightFace) })
        {
            node.Slab(RightName.X, y, 520, 110, face, radius: 36);
            node.Text(name, RightName.X, y, 56, "#FFFFFF");
        }
    }

    static Svg Page(string picture)
    {
        var svg = new Svg(900, 900);
        Book(svg, picture);
        return svg;
    }

    static Svg WithSpeaker(Svg svg, double y)
    {
        svg.Circle(450, y, 58, "#8C6BFF");
        svg.Place("art:theme/glyph-speaker", 450, y, 66);
        svg.Place("art:sound-waves", 450, y, 320);
        return svg;
    }

    static Svg Lesson(string name)
    {
        var svg = WithSpeaker(Page($"art:{Mallard}"), y: 600);
        svg.Text(name, 450, 750, 80, "#23305A");
        return svg;
    }

    static Svg Quiz(Svg svg, string right, string wrong)
    {
        Names(svg, right, wrong, "#35B356");
        svg.Use("art:theme/hand", 620, 735, 160);
        return svg;
    }
}
