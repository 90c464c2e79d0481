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
        // it, drawn as large as the screen leaves room for, so that the names read at a child's size. The page runs on
        // below the screen. The hand taps the piano's name at the foot of its end, so that both names still show.
        foreach (var (language, piano, trumpet) in Names)
        {
            var start = new Svg(1080, 1920);
            start.Use("art:background", 0, 0, 1080, 1920);
            start.Use("art:page", 540 - StartPageWidth / 2, 1010, StartPageWidth);
            start.Place("art:question-badge", 225, 1085, 100);
            start.Use("art:stamp", 350, 1040, 380, 380);
            start.Use("art:2", 395, 1085, 290, 290);
            foreach (var (name, x) in new[] { (piano, 540 - StartNameX), (trumpet, 540 + StartNameX) })
            {
                start.Slab(x, StartNamesY, StartNameWidth, StartNameHeight, "#3D8BFF", StartNameHeight / 2);
                start.Text(name, x, StartNamesY, 60, "#FFFFFF", weight: 800);
            }
            pack.Picture($"startscreen-{language}", start);
        }
    }

    // The demo page's width on the start pictures, and its name buttons: how far each stands from the middle, their
    // height from the top of the picture and their size.
    const double StartPageWidth = 860;
    const double StartNameX = 190;
    const double StartNamesY = 1560;
    const double StartNameWidth = 350;
    const double StartNameHeight = 130;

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
