namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the farmyard where the animals queue, the six animals and their lit boxes, the arrow buttons, and the start
/// screen, icon and how-to-play pages.
/// </summary>
static class Game145Art
{
    /// <summary>The six kinds, each a library animal that a small child names at once, in its own colour.</summary>
    static readonly (string Picture, string? Recolor, string Crate)[] Animals =
    [
        ("lib:cat", null, "#8C6BFF"),
        ("lib:dog", "#A8693A", "#3D8BFF"),
        ("lib:rabbit", null, "#FF9D3D"),
        ("lib:pig", null, "#2FB5C9"),
        ("lib:cow", null, "#FFC83D"),
        ("lib:duck", null, "#E86AC0"),
    ];

    const string Wood = "#B8753E";
    const string Ink = "#23305A";

    [Generator]
    static void Pictures(Pack pack)
    {
        for (var kind = 1; kind <= Animals.Length; kind++)
        {
            pack.Picture($"cat-{kind}", Animal(kind, 300));
            pack.Picture($"cat-{kind}-shine", Box(kind));
        }
        pack.Picture("button", Button("#FFC83D", pressed: false));
        pack.Picture("button-press", Button("#FFC83D", pressed: true));
        pack.Picture("button-false", Button("#FF6B5E", pressed: true));
        pack.Picture("background", Yard());

        var start = Yard();
        Board(start, 0, 1000, 920, [1, 2, 1, 1], left: 1, right: 2);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        icon.Use("art:cat-1-shine", 8, 8, 240, 240);
        pack.Picture("icon", icon);

        var send = Page();
        Board(send, -90, 40, 860, [2, 1, 2, 1], left: 1, right: 2);
        send.Place("art:theme/hand", 700, 780, 150);
        pack.Picture("htp-1", send);

        var swipe = Page();
        Board(swipe, -90, 40, 860, [2, 1, 2, 2], left: 1, right: 2);
        swipe.Path("M420 560 L700 560", "none").Stroke("#FFFFFF", 18).Set("stroke-linecap", "round").Opacity(0.9);
        swipe.Path("M670 525 L715 560 L670 595", "none").Stroke("#FFFFFF", 18).Set("stroke-linecap", "round");
        swipe.Place("art:theme/hand", 640, 640, 150);
        pack.Picture("htp-2", swipe);
    }

    static Svg Animal(int kind, double size)
    {
        var (picture, recolor, _) = Animals[kind - 1];
        var svg = new Svg(size, size);
        svg.Ellipse(size / 2, size * 0.93, size * 0.36, size * 0.05, "#000000").Opacity(0.16);
        var animal = svg.Place(picture, size / 2, size * 0.48, size * 0.9);
        if (recolor is not null)
            animal.Recolor(recolor);
        return svg;
    }

    /// <summary>A crate of the kind's colour, the animal peeping out of it in a glow.</summary>
    static Svg Box(int kind)
    {
        var crate = Animals[kind - 1].Crate;
        var svg = new Svg(260, 260);
        svg.Circle(130, 110, 118, svg.Radial("#FFF6C8", "#FFE680", "#FFE68000"));
        svg.Use($"art:cat-{kind}", 45, 10, 170, 170);
        svg.Rect(22, 140, 216, 112, Svg.Darker(crate, 0.25), 26);
        svg.Rect(22, 128, 216, 112, crate, 26);
        foreach (var x in new[] { 70.0, 130.0, 190.0 })
            svg.Rect(x - 4, 136, 8, 96, Svg.Darker(crate, 0.15), 4);
        svg.Rect(22, 128, 216, 22, Svg.Lighter(crate, 0.3), 11);
        svg.Circle(130, 190, 34, "#FFFFFF").Opacity(0.92);
        svg.Place($"art:cat-{kind}", 130, 190, 58);
        return svg;
    }

    /// <summary>A round button with an arrow pointing right, its face over a darker edge that it sinks into when pressed.</summary>
    static Svg Button(string face, bool pressed)
    {
        var svg = new Svg(230, 230);
        var sink = pressed ? 12 : 0;
        svg.Circle(115, 123, 100, Svg.Darker(face, 0.25));
        svg.Circle(115, 109 + sink, 100, pressed ? Svg.Darker(face, 0.1) : face);
        svg.Ellipse(100, 60 + sink, 52, 18, "#FFFFFF").Opacity(0.3);
        svg.Path($"M70 {109 + sink} L150 {109 + sink} M120 {74 + sink} L158 {109 + sink} L120 {144 + sink}", "none")
            .Stroke(Ink, 24)
            .Set("stroke-linecap", "round")
            .Set("stroke-linejoin", "round");
        return svg;
    }

    /// <summary>A farmyard: sky and far hills, a barn and trees in the middle, a dirt path and grass at the front.</summary>
    static Svg Yard()
    {
        var svg = new Svg(1080, 1920);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#8FD3FF", "#CDEFFF", "#EAF8FF"), 0);
        svg.Place("lib:sun", 900, 470, 150);
        svg.Use("part:cloud", 60, 420, 260).Opacity(0.9);
        svg.Use("part:cloud", 640, 560, 200).Opacity(0.8);
        svg.Path("M0 860 C200 760 380 780 560 840 C760 760 920 770 1080 830 L1080 1920 L0 1920 Z", "#A6DB7E");
        svg.Path("M0 960 C260 900 520 930 760 900 C900 885 1000 900 1080 920 L1080 1920 L0 1920 Z", "#8CCB62");
        svg.Place("lib:house-with-garden", 850, 830, 230);
        svg.Place("lib:deciduous-tree", 120, 870, 200);
        svg.Place("lib:evergreen-tree", 990, 930, 150);
        // A fence across the yard, behind the queue.
        for (var x = 10; x < 1080; x += 70)
            svg.Rect(x, 930, 22, 90, Wood, 8);
        svg.Rect(0, 950, 1080, 16, Svg.Darker(Wood, 0.1), 6);
        svg.Rect(0, 990, 1080, 16, Svg.Darker(Wood, 0.1), 6);
        svg.Path("M0 1020 L1080 1020 L1080 1920 L0 1920 Z", "#7DBE55");
        // The dirt path that the queue stands on, narrowing towards the back.
        svg.Path("M470 1030 L610 1030 L790 1920 L290 1920 Z", svg.Gradient("#E8C48E", "#D9AE72"));
        foreach (var (x, y) in new[] { (90.0, 1500.0), (980.0, 1460.0), (160.0, 1850.0), (940.0, 1820.0) })
            svg.Place("lib:sunflower", x, y, 110);
        foreach (var (x, y) in new[] { (230.0, 1180.0), (860.0, 1210.0), (60.0, 1120.0) })
            svg.Place("lib:tulip", x, y, 70);
        return svg;
    }

    /// <summary>
    /// The board drawn into a picture: a queue of animals of the kinds listed, the front first, a box on each side and
    /// the two arrows, fitted into <paramref name="height"/> from <paramref name="top"/> down.
    /// </summary>
    static void Board(Svg svg, double dx, double top, double height, int[] queue, int left, int right)
    {
        var scale = height / 920;
        double X(double x) => dx + 540 + (x - 540) * scale;
        double Y(double y) => top + (y - 1000) * scale;
        double S(double size) => size * scale;
        (double Y, double Size)[] places = [(1560, 300), (1380, 220), (1240, 180), (1130, 150)];
        for (var i = queue.Length - 1; i >= 0; i--)
            svg.Use(
                $"art:cat-{queue[i]}",
                X(540 - places[i].Size / 2),
                Y(places[i].Y - places[i].Size / 2),
                S(places[i].Size),
                S(places[i].Size)
            );
        svg.Use($"art:cat-{left}-shine", X(160 - 125), Y(1300 - 125), S(250), S(250));
        svg.Use($"art:cat-{right}-shine", X(920 - 125), Y(1300 - 125), S(250), S(250));
        svg.Use("art:button", X(250 - 115), Y(1720 - 115), S(230), S(230)).Mirror();
        svg.Use("art:button", X(790 - 115), Y(1720 - 115), S(230), S(230));
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -960, 1080, 1920);
        return svg;
    }
}
