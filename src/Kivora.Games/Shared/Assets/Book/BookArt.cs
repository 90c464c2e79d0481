namespace Kivora.Packer.Generators;

/// <summary>Draws a picture book's icon and its how-to-play pages: a page that shows a thing, and one that asks it.</summary>
static class BookArt
{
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

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:upperBackground", -90, -500, 1080, 1920);
        svg.Use("art:page", 70, 20, 760, 860);
        return svg;
    }
}
