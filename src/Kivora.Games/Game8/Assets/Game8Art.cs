namespace Kivora.Packer.Generators;

/// <summary>Draws the how-to-play pages of the bird book, each with the names of its own language.</summary>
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
        }
    }

    static Svg Page(string picture)
    {
        var svg = new Svg(900, 900);
        svg.Use("part:open-book", 0, 0, 900);
        svg.Place(picture, 450, 290, 388);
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
        foreach (var (name, y, face) in new[] { (wrong, 570, "#3D8BFF"), (right, 710, "#35B356") })
        {
            svg.Slab(450, y + 55, 520, 110, face, radius: 36);
            svg.Text(name, 450, y + 55, 56, "#FFFFFF");
        }
        svg.Use("art:theme/hand", 620, 735, 160);
        return svg;
    }
}
