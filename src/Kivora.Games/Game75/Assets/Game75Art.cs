namespace Kivora.Packer.Generators;

/// <summary>Draws the sparkle that plays over a box, the icon, the start picture and the help pages of the sum boxes.</summary>
static class Game75Art
{
    private const double SparkleSide = 440;
    private const string Ink = "#23305A";
    private const string Choice = "#3D8BFF";
    private const string Go = "#35B356";

    [Generator]
    static void Sparkles(Pack pack)
    {
        for (var frame = 1; frame <= 5; frame++)
            pack.Picture($"sparkle-{frame}", Sparkle(frame));
    }

    [Generator]
    static void Pages(Pack pack)
    {
        var icon = new Svg(256, 256);
        NumberBox(icon, 70, 186, 104, "4", "#FFFFFF", Ink);
        NumberBox(icon, 186, 186, 104, "3", Choice, "#FFFFFF");
        NumberBox(icon, 128, 66, 104, "7", "#FFC83D", Ink);
        pack.Picture("icon", icon);

        var first = Page();
        TargetCard(first, "7", "");
        NumberBox(first, 200, 650, 210, "3", "#FFFFFF", Ink);
        NumberBox(first, 450, 650, 210, "5", "#FFFFFF", Ink);
        NumberBox(first, 700, 650, 210, "4", "#FFFFFF", Ink);
        first.Place("art:theme/hand", 260, 760, 200);
        pack.Picture("htp-1", first);

        var second = Page();
        TargetCard(second, "7", "3 + 4 = 7");
        NumberBox(second, 200, 650, 210, "3", Choice, "#FFFFFF");
        NumberBox(second, 450, 650, 210, "5", "#FFFFFF", Ink);
        NumberBox(second, 700, 650, 210, "4", Choice, "#FFFFFF");
        second.Place("art:theme/hand", 760, 760, 200);
        second.Place("art:theme/tick", 700, 110, 120);
        pack.Picture("htp-2", second);

        pack.Picture("startscreen", Start());
    }

    /// <summary>
    /// The shelf below the title and the card, as the first level sets it: the target with its empty sum, and a row of
    /// three boxes, of which the 3 and the 4 make the 7. The hand taps the 3 below its number.
    /// </summary>
    private static Svg Start()
    {
        var svg = new Svg(1080, 1920);
        svg.Use("art:background", 0, 0, 1080, 1920);
        svg.Slab(540, 1150, 640, 280, "#FFFFFF", 48);
        svg.Text("7", 540, 1100, 130, Ink);
        svg.Rect(260, 1190, 560, 76, "#EEF2FD", 30);
        foreach (var (x, number) in new[] { (210.0, "3"), (540.0, "5"), (870.0, "4") })
            NumberBox(svg, x, 1480, 290, number, "#FFFFFF", Ink);
        return svg;
    }

    private static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Rect(0, 0, 900, 900, svg.Gradient("#FFF1D6", "#FFE2B0"));
        svg.Rect(0, 800, 900, 100, svg.Gradient("#E9A968", "#C98545"));
        return svg;
    }

    private static void TargetCard(Svg svg, string target, string sum)
    {
        svg.Slab(450, 250, 620, 390, "#FFFFFF", 48);
        svg.Text(target, 450, 190, 170, Ink);
        svg.Rect(180, 320, 540, 110, "#EEF2FD", 36);
        svg.Text(sum, 450, 375, 68, Choice);
    }

    /// <summary>A square box with a number about a point, a face over a darker edge as the game's boxes have.</summary>
    private static void NumberBox(Svg svg, double x, double y, double side, string number, string face, string ink)
    {
        svg.Slab(x, y, side, side, face, side * 0.2);
        svg.Text(number, x, y, side * 0.52, ink);
    }

    /// <summary>Stars that burst out from a box and fade over five frames.</summary>
    private static Svg Sparkle(int frame)
    {
        var svg = new Svg(SparkleSide, SparkleSide);
        var middle = SparkleSide / 2;
        var reach = 70 + 22 * frame;
        var opacity = frame < 4 ? 1 : 1 - 0.3 * (frame - 3);
        for (var i = 0; i < 10; i++)
        {
            var angle = Math.PI * 2 * (i + 0.4 * frame) / 10;
            var isBig = i % 2 == 0;
            var distance = isBig ? reach : reach * 0.78;
            var (x, y) = (middle + distance * Math.Cos(angle), middle + distance * Math.Sin(angle));
            svg.Place("part:sparkle", x, y, isBig ? 64 : 42)
                .Set("color", isBig ? "#FFC83D" : "#FFFFFF")
                .Opacity(opacity);
        }
        return svg;
    }
}
