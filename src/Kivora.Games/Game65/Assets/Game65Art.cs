namespace Kivora.Packer.Generators;

/// <summary>Draws the icon and the how-to-play pages of the instrument book from its own pictures.</summary>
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
    }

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
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -700, 1080, 1920);
        svg.Use("art:page", 70, 20, 760, 860);
        return svg;
    }
}
