namespace Kivora.Packer.Generators;

/// <summary>Draws the icon, the start pictures and the how-to-play pages of the instrument book from its own pictures.</summary>
static class Game65Art
{
    [Generator]
    static void Pieces(Pack pack)
    {
        var icon = new Svg(256, 256);
        icon.Rect(34, 30, 188, 200, "#2459AD", 24);
        icon.Rect(44, 36, 172, 186, "#FFF8EA", 18);
        icon.Use("art:4", 58, 44, 140, 140);
        icon.Use("art:sound-waves", 176, 120, 40, 60);
        icon.Slab(128, 206, 150, 40, "#3D8BFF", 20);
        pack.Picture("icon", icon);

        var meet = Page();
        meet.Use("art:stamp", 260, 80, 380, 380);
        meet.Use("art:3", 310, 130, 280, 280);
        meet.Text("Trumpet", 450, 540, 70, "#23305A");
        meet.Use("art:sound-waves", 660, 230, 80, 120);
        meet.Circle(740, 720, 60, "#35B356");
        meet.Path("M725 690 L765 720 L725 750 Z", "#FFFFFF");
        pack.Picture("htp-1", meet);

        var look = Page();
        look.Use("art:stamp", 270, 60, 360, 360);
        look.Use("art:4", 315, 105, 270, 270);
        Buttons(look, "Guitar", "Piano");
        pack.Picture("htp-2", look);

        var listen = Page();
        listen.Use("art:stamp", 270, 60, 360, 360);
        listen.Use("art:Frame-3", 315, 105, 270, 270);
        listen.Use("art:sound-waves", 650, 170, 80, 120);
        Buttons(listen, "Piano", "Drum");
        pack.Picture("htp-3", listen);

        // The board below the title and the card: the book open at its first question, the piano with two names under
        // it. The hand taps the piano's name at its end, so that the name still shows.
        foreach (var (language, piano, trumpet) in Names)
        {
            var start = new Svg(1080, 1920);
            start.Use("art:background", 0, 0, 1080, 1920);
            start.Use("art:page", 150, 1010, 780, 890);
            start.Place("art:question-badge", 310, 1085, 90);
            start.Use("art:stamp", 375, 1110, 330, 330);
            start.Use("art:2", 415, 1150, 250, 250);
            start.Slab(StartNameX, StartNamesY, 270, 120, "#3D8BFF", 40);
            start.Text(piano, StartNameX, StartNamesY, 48, "#FFFFFF");
            start.Slab(1080 - StartNameX, StartNamesY, 270, 120, "#3D8BFF", 40);
            start.Text(trumpet, 1080 - StartNameX, StartNamesY, 48, "#FFFFFF");
            pack.Picture($"startscreen-{language}", start);
        }
    }

    // The middle of the first name button on the start pictures, and the height of both.
    const double StartNameX = 395;
    const double StartNamesY = 1600;

    // The piano's and the trumpet's names in each language.
    static readonly (string Language, string Piano, string Trumpet)[] Names =
    [
        ("en", "Piano", "Trumpet"),
        ("de", "Klavier", "Trompete"),
        ("pt_br", "Piano", "Trompete"),
        ("tr", "Piyano", "Trompet"),
        ("us_es", "Piano", "Trompeta"),
    ];

    static void Buttons(Svg svg, string right, string other)
    {
        svg.Slab(270, 560, 320, 120, "#3D8BFF", 40);
        svg.Text(right, 270, 560, 54, "#FFFFFF");
        svg.Slab(630, 560, 320, 120, "#3D8BFF", 40);
        svg.Text(other, 630, 560, 54, "#FFFFFF");
        svg.Place("art:theme/hand", 330, 690, 180);
    }

    static Svg Page()
    {
        var svg = Svg.HelpPage();
        svg.Use("art:page", 70, 20, 760, 860);
        return svg;
    }
}
