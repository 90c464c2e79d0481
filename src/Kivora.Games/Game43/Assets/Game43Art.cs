/*
 * Draws the game's pictures as SVG and hands them to the pack by name. The two generator methods
 * are the entry points: one packs each owl with its eye overlays, the other packs the pieces, the
 * icon and the pages. Most drawing methods return a picture of their own, while Board draws into a
 * node it is given, so that help pages and start screens share one scene. Composite pictures refer
 * to others by names such as art:owl-1, so a renamed picture must be renamed there too. Later
 * shapes cover earlier ones, so the order of calls matters.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the five owls with their plain, happy and sad eyes, the mound of earth with its worm, the signs, the glow, the
/// game's icon and its pages. The eyes are drawn on canvases of the owl's size, so that they lie exactly over it.
/// </summary>
static class Game43Art
{
    const double OwlWidth = 190;
    const double OwlHeight = 207;
    const double EyeY = 82;
    /// <summary>
    /// Measured from the owl's middle, x 95, so the eyes are centred on x 59 and 131. The ring
    /// round each has radius 27 + 9 = 36, so the two rings just meet in the middle.
    /// </summary>
    const double EyeGap = 36;
    const double EyeRadius = 27;
    const string Ink = "#2B2140";
    const string Beak = "#FF9F1C";

    // Body and the lighter breast of each owl.
    static readonly (string Body, string Breast)[] Owls =
    [
        ("#A8744F", "#F3D9B8"),
        ("#4F8FE0", "#D6E8FF"),
        ("#9A6BD8", "#EADCFF"),
        ("#1FA3B5", "#D2F1F6"),
        ("#D9A21E", "#FFF0C2"),
    ];

    // A few words of one page for each language: two groups and the grounds shown for them.
    static readonly (string Language, string Owl, string Other, string[] Words)[] Samples =
    [
        ("tr", "Meyveler", "Taşıtlar", ["elma", "tren", "muz", "uçak"]),
        ("en", "Fruits", "Vehicles", ["apple", "train", "banana", "plane"]),
        ("de", "Obst", "Fahrzeuge", ["Apfel", "Zug", "Banane", "Flugzeug"]),
        ("us_es", "Frutas", "Vehículos", ["manzana", "tren", "plátano", "avión"]),
        ("pt_br", "Frutas", "Veículos", ["maçã", "trem", "banana", "avião"]),
    ];

    [Generator]
    static void Owlets(Pack pack)
    {
        foreach (var (index, (body, breast)) in Owls.Index())
        {
            // Names count from 1 while the index starts at 0. The icon uses owl 1 and the pages
            // owls 1 and 2, so reordering the colours changes those pictures as well.
            pack.Picture($"owl-{index + 1}", Owl(body, breast));
            pack.Picture($"owl-happy-{index + 1}", Eyes(breast, happy: true));
            pack.Picture($"owl-sad-{index + 1}", Eyes(breast, happy: false));
        }
    }

    [Generator]
    static void Pieces(Pack pack)
    {
        pack.Picture("ground", Mound());
        pack.Picture("ground-lip", Lip());
        pack.Picture("ground-lit", Glow(340, 210, "#FFE066"));
        pack.Picture("worm", Worm());
        pack.Picture("shine", Shine());
        pack.Picture("sign", Sign("#FFF8EC", "#C9A27A"));
        pack.Picture("sign-lit", Sign("#FFD84D", "#E09B12"));

        var icon = new Svg(256, 256);
        icon.Use("art:owl-1", 18, 8, 160, 174);
        icon.Use("art:owl-happy-1", 18, 8, 160, 174);
        // Ground, worm and rim are drawn at half their own size and share the centre x 171. The
        // rim comes last to cover the worm's tail.
        icon.Use("art:ground", 96, 168, 150, 75);
        icon.Use("art:worm", 150, 132, 42, 55);
        icon.Use("art:ground-lip", 147, 181, 48, 15);
        pack.Picture("icon", icon);

        foreach (var (language, owl, other, words) in Samples)
        {
            // English is the version without a suffix: htp-1 for English, htp-1-de for German. The
            // start screens below carry the language in every case, as in startscreen-en.
            var suffix = language == "en" ? "" : $"-{language}";
            pack.Picture($"htp-1{suffix}", Page(owl, other, words, owlAsks: true));
            pack.Picture($"htp-2{suffix}", Page(owl, other, words, owlAsks: false));

            // The first page's board below the instruction; the game's hand taps the first ground.
            var start = new Svg(1080, 1920);
            start.Use("art:background", 0, 0, 1080, 1920);
            // Board is laid out 900 wide, so a shift of 90 centres it on the 1080 page; 960 puts
            // it in the lower half.
            Board(start.Group().Move(90, 960), owl, other, words, owlAsks: true);
            pack.Picture($"startscreen-{language}", start);
        }
    }

    static Svg Owl(string body, string breast)
    {
        var svg = new Svg(OwlWidth, OwlHeight);
        var mid = OwlWidth / 2;
        var dark = Svg.Darker(body, 0.2);
        svg.Ellipse(mid, 200, 62, 7, "#000000").Opacity(0.15);
        svg.Path("M40 52 L30 6 L78 36 Z", dark);
        // The left ear mirrored: each x is taken from OwlWidth, so 40, 30 and 78 become 150, 160
        // and 112.
        svg.Path($"M{OwlWidth - 40} 52 L{OwlWidth - 30} 6 L{OwlWidth - 78} 36 Z", dark);
        svg.Ellipse(mid, 112, 78, 88, svg.Radial(Svg.Lighter(body, 0.25), body, dark));
        svg.Ellipse(22, 130, 20, 50, dark).Rotate(12, 22, 130);
        svg.Ellipse(OwlWidth - 22, 130, 20, 50, dark).Rotate(-12, OwlWidth - 22, 130);
        svg.Ellipse(mid, 146, 48, 50, svg.Gradient(breast, Svg.Darker(breast, 0.06)));
        foreach (var row in new[] { 128.0, 146, 164 })
        foreach (var dx in new[] { -18.0, 0, 18 })
            svg.Path($"M{mid + dx - 7} {row} Q{mid + dx} {row + 8} {mid + dx + 7} {row}")
                .Stroke(Svg.Darker(breast, 0.15), 3);
        foreach (var side in new[] { -1, 1 })
        {
            svg.Circle(mid + side * EyeGap, EyeY, EyeRadius + 9, Svg.Lighter(breast, 0.4));
            svg.Circle(mid + side * EyeGap, EyeY, EyeRadius, "#FFFFFF");
            // The pupils sit 3 units outward, at x 56 and 134, but the highlight below is shifted
            // left in both, as if one light fell on them.
            svg.Circle(mid + side * EyeGap + side * 3, EyeY + 3, 14, Ink);
            svg.Circle(mid + side * EyeGap + side * 3 - 5, EyeY - 3, 5, "#FFFFFF");
        }
        svg.Path($"M{mid - 10} 104 Q{mid} 98 {mid + 10} 104 L{mid} 124 Z", Beak);
        foreach (var side in new[] { -1, 1 })
            svg.Ellipse(mid + side * 26, 196, 16, 8, Beak);
        svg.Ellipse(mid - 30, 56, 22, 10, "#FFFFFF").Opacity(0.25).Rotate(-20, mid - 30, 56);
        return svg;
    }

    /// <summary>Happy eyes are smiling arcs over rosy cheeks; sad ones droop under slanting brows, with a tear.</summary>
    static Svg Eyes(string breast, bool happy)
    {
        var svg = new Svg(OwlWidth, OwlHeight);
        var mid = OwlWidth / 2;
        foreach (var side in new[] { -1, 1 })
        {
            var x = mid + side * EyeGap;
            // Covers the owl's plain eye before the new one is drawn. Centre, radius and colour
            // must equal those of the ring in Owl, or the old eye or an edge would show.
            svg.Circle(x, EyeY, EyeRadius + 9, Svg.Lighter(breast, 0.4));
            if (happy)
            {
                // The curve reaches only halfway to its control point: with ends at y 88 and
                // control at 62, the arc peaks at y 75.
                svg.Path($"M{x - 17} {EyeY + 6} Q{x} {EyeY - 20} {x + 17} {EyeY + 6}").Stroke(Ink, 7);
                svg.Ellipse(x + side * 14, EyeY + 30, 12, 7, "#FF8FA3").Opacity(0.8);
            }
            else
            {
                svg.Circle(x, EyeY + 6, 17, "#FFFFFF");
                svg.Circle(x, EyeY + 10, 10, Ink);
                svg.Path(
                    $"M{x - 22} {EyeY - 4} L{x + 22} {EyeY - 4} L{x + 22} {EyeY + 2} Q{x} {EyeY - 2} {x - 22} {EyeY + 2} Z",
                    Svg.Lighter(breast, 0.4)
                );
                // The inner end is at y 56 and the outer at 68, so the brows rise towards the
                // middle; multiplying by side mirrors the slant for the other eye.
                svg.Line(x - side * 20, EyeY - 26, x + side * 14, EyeY - 14, Ink, 6);
            }
        }
        // Outside the loop, so there is a single tear, under the right eye.
        if (!happy)
            svg.Path($"M{mid + EyeGap + 18} {EyeY + 22} q-7 12 0 16 q7 -4 0 -16 Z", "#5CC8FF");
        return svg;
    }

    /// <summary>A mound of earth with grass along its top and a dark hole where the worm peeps out.</summary>
    static Svg Mound()
    {
        var svg = new Svg(300, 150);
        svg.Ellipse(150, 138, 140, 10, "#000000").Opacity(0.14);
        svg.Path(
            "M8 128 C8 60 70 30 150 30 C230 30 292 60 292 128 Q150 146 8 128 Z",
            svg.Gradient("#A9754B", "#7A4F2E")
        );
        svg.Path("M30 70 C70 40 230 40 270 70 C230 56 70 56 30 70 Z", "#C08A5A").Opacity(0.6);
        foreach (
            var (x, y, r) in new[] { (70.0, 100.0, 8.0), (220, 110, 10), (110, 122, 6), (250, 92, 5), (45, 118, 5) }
        )
            svg.Ellipse(x, y, r * 1.4, r, "#5E3B22").Opacity(0.55);
        foreach (var x in new[] { 22.0, 52, 86, 214, 248, 278 })
        {
            // Tufts follow the mound's slope and mirror about x 150: x 22 and 278 give a top of
            // 70, x 86 and 214 give 47.6. The gap between those two leaves room for the hole.
            var top = x < 150 ? 70 - (x - 22) * 0.35 : 70 - (278 - x) * 0.35;
            svg.Path(
                $"M{x - 12} {top + 16} Q{x - 8} {top - 6} {x} {top - 14} Q{x + 4} {top - 2} {x + 12} {top + 16} Z",
                "#58B94A"
            );
        }
        svg.Ellipse(150, 45, 34, 12, "#3E2614");
        return svg;
    }

    /// <summary>The front rim of the hole, drawn over the worm's tail.</summary>
    static Svg Lip()
    {
        var svg = new Svg(96, 30);
        svg.Path("M4 8 Q48 26 92 8 Q92 22 48 28 Q4 22 4 8 Z", "#8E5D37");
        return svg;
    }

    /// <summary>A worm standing up out of its hole, with a bend, big eyes and a smile.</summary>
    static Svg Worm()
    {
        var svg = new Svg(84, 110);
        var body = svg.Gradient("#FF9EB1", "#F27493");
        // The same path is stroked twice, 30 wide and then 24, which leaves an outline of 3 on
        // each side. It starts on the canvas's bottom edge, so the tail is cut flat there and
        // needs the rim over it.
        svg.Path("M30 110 C30 80 24 66 34 48 C44 30 60 32 60 16", "none").Stroke("#E3607F", 30);
        svg.Path("M30 110 C30 80 24 66 34 48 C44 30 60 32 60 16", "none").Stroke(body, 24);
        foreach (var y in new[] { 92.0, 76, 60 })
            svg.Path($"M{20} {y} q12 6 22 0").Stroke("#E3607F", 3);
        svg.Circle(58, 20, 21, svg.Radial("#FFC2CE", "#F58BA3"));
        svg.Circle(51, 15, 6, "#FFFFFF");
        svg.Circle(66, 15, 6, "#FFFFFF");
        svg.Circle(52, 16, 3.4, Ink);
        svg.Circle(67, 16, 3.4, Ink);
        svg.Path("M52 27 Q59 33 66 27").Stroke(Ink, 3);
        return svg;
    }

    static Svg Glow(double width, double height, string color)
    {
        var svg = new Svg(width, height);
        var glow = svg.Add("radialGradient");
        glow.Set("id", "glow");
        // The colour stays even up to 55% of the radius and then fades to nothing at the edge. The
        // gradient scales with the ellipse's box, so a 340 by 210 glow fades as an oval.
        glow.Add("stop", ("offset", 0.55), ("stop-color", color), ("stop-opacity", 0.95));
        glow.Add("stop", ("offset", 1), ("stop-color", color), ("stop-opacity", 0));
        svg.Ellipse(width / 2, height / 2, width / 2, height / 2, "url(#glow)");
        return svg;
    }

    /// <summary>Golden rays round a soft light, to turn slowly behind what asks for a tap.</summary>
    static Svg Shine()
    {
        var svg = Glow(200, 200, "#FFF3B0");
        const int rays = 12;
        // Twelve rays stand 30 degrees apart, each the same upright wedge turned about the centre,
        // 100, 100.
        for (var i = 0; i < rays; i++)
            svg.Path("M100 100 L94 6 Q100 0 106 6 Z", "#FFD84D").Opacity(0.55).Rotate(360.0 * i / rays, 100, 100);
        return svg;
    }

    /// <summary>A board hung from the branch by two cords, for a group's name.</summary>
    static Svg Sign(string face, string edge)
    {
        var svg = new Svg(205, 96);
        svg.Line(40, 0, 48, 16, "#7A4F2E", 5);
        svg.Line(165, 0, 157, 16, "#7A4F2E", 5);
        svg.Rect(4, 18, 197, 74, edge, 24);
        // The face has the edge's width but lies 6 higher and is 2 shorter, so the edge shows as a
        // strip of 8 along the bottom. It also hides the cords' lower ends.
        svg.Rect(4, 12, 197, 72, face, 24);
        svg.Set("border", "40 30 40 30");
        return svg;
    }

    static Svg Page(string owl, string other, string[] words, bool owlAsks)
    {
        var svg = new Svg(900, 900);
        // Shows a 900 square cut from the full background: 90 is dropped on each side and 420 at
        // the top.
        svg.Use("art:background", -90, -420, 1080, 1920);
        Board(svg, owl, other, words, owlAsks);
        // The hand goes to the answer, not to what glows: near the first ground when the owl asks,
        // near the first owl when the ground asks. The first word must therefore belong to the
        // first group.
        var (handX, handY) = owlAsks ? (330.0, 640.0) : (340.0, 250.0);
        svg.Place("art:theme/hand", handX, handY, 170);
        return svg;
    }

    /// <summary>The two owls on their branch and four grounds, on a page 900 wide; the first owl or ground glows.</summary>
    static void Board(SvgNode svg, string owl, string other, string[] words, bool owlAsks)
    {
        foreach (var (index, (name, x)) in new[] { (owl, 270.0), (other, 630.0) }.Index())
        {
            if (owlAsks && index == 0)
                svg.Place("art:shine", x, 170, 240);
            svg.Use($"art:owl-{index + 1}", x - 95, 70, 190, 207);
            svg.Use(owlAsks && index == 0 ? "art:sign-lit" : "art:sign", x - 115, 290, 230, 100);
            // Names longer than eight letters get the smaller type: Fahrzeuge has nine and is set
            // at 32, Vehicles has eight and keeps 40.
            svg.Text(name, x, 343, name.Length > 8 ? 32 : 40, "#23305A", 800);
        }
        foreach (var (index, word) in words.Index())
        {
            // Fills two columns row by row; index / 2 is a whole-number division. Index 3 gives x
            // 650 and y 710, and a fifth word would fall at y 900, the page's lower edge.
            var (x, y) = (250.0 + index % 2 * 400, 520.0 + index / 2 * 190);
            if (!owlAsks && index == 0)
                svg.Use("art:ground-lit", x - 170, y - 105, 340, 210);
            svg.Use("art:ground", x - 150, y - 75, 300, 150);
            svg.Use("art:worm", x - 42, y - 90, 84, 110);
            svg.Use("art:ground-lip", x - 48, y + 5, 96, 30);
            svg.Rect(x - 135, y + 30, 270, 76, "#C9D3EA", 38);
            // The white plate lies 6 above the blue one, which shows below it as a rim. It spans y
            // + 24 to y + 100, so the word's y + 62 is its middle.
            svg.Rect(x - 135, y + 24, 270, 76, "#FFFFFF", 38);
            svg.Text(word, x, y + 62, 40, "#23305A", 800);
        }
    }
}
