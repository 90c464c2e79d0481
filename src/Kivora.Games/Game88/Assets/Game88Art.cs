/*
 * Draws the pictures of the toy chest game as SVG and packs each under a name. The methods marked
 * Generator build whole pictures, while the unmarked ones draw a chest, window, shelf or page
 * ground for them. Pages composes the other generators' pictures again through their "art:" names,
 * so a renamed picture or a reordered toy list affects the start screen and how-to-play pages too.
 * Within a picture later shapes cover earlier ones, so the order of calls is the order of depth.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the toys on their floor shadows, the open chest, the playroom in its layers (the wall, the floor that rises
/// with the board, the curtains that open), and the start screen, icon and how-to-play pages.
/// </summary>
static class Game88Art
{
    /// <summary>The toys, "1" to "20": things that a small child plays with and names at a glance.</summary>
    static readonly string[] Toys =
    [
        "teddy-bear",
        "soccer-ball",
        "basketball",
        "kite",
        "drum",
        "robot",
        "locomotive",
        "racing-car",
        "balloon",
        "nesting-dolls",
        "yo-yo",
        "rocket",
        "sailboat",
        "airplane",
        "trumpet",
        "guitar",
        "game-die",
        "bowling",
        "sauropod",
        "pickup-truck",
    ];

    /// <summary>Toys drawn all in red or green take a piece colour instead: those two are for verdicts.</summary>
    static readonly Dictionary<string, string> Recolored = new()
    {
        ["racing-car"] = "#FFCC33",
        ["balloon"] = "#A050EA",
        ["guitar"] = "#E23DA6",
        ["sauropod"] = "#10B3C8",
        ["pickup-truck"] = "#3A66F2",
    };

    const double ToySide = 220;
    const string Wood = "#B9783F";
    const string DarkWood = "#7A4A22";
    const string Brass = "#F2B63C";
    const string Wall = "#FFE9D2";

    [Generator]
    static void ToyPictures(Pack pack)
    {
        for (var i = 0; i < Toys.Length; i++)
        {
            var toy = new Svg(ToySide, ToySide);
            toy.Ellipse(ToySide / 2, ToySide - 18, ToySide * 0.36, 14, "#5A3210").Opacity(0.18);
            // The toy is 192 units square and ends at y 198, so it stands on the shadow, whose
            // middle is at y 202.
            var picture = toy.Use($"lib:{Toys[i]}", 14, 6, ToySide - 28, ToySide - 28);
            if (Recolored.TryGetValue(Toys[i], out var colour))
                picture.Recolor(colour);
            // Index 0, the teddy bear, becomes "1" and index 8, the balloon, "9". Pages asks for
            // toys by these numbers, so inserting one earlier in the list changes what it shows.
            pack.Picture($"{i + 1}", toy);
        }
    }

    [Generator]
    static void Chest(Pack pack)
    {
        // Wide enough that a toy thrown up from the outer columns lands within it.
        var chest = new Svg(960, 430);
        // The stretch widens the 860-unit drawing to 960 and leaves its height at 430.
        Chest(chest, 0, 0, 1, stretch: 960.0 / 860);
        pack.Picture("chest", chest);
    }

    [Generator]
    static void Room(Pack pack)
    {
        var wall = new Svg(1080, 1920);
        wall.Rect(0, 0, 1080, 1920, wall.Gradient("#FFF3E4", Wall));
        for (var x = 60; x < 1080; x += 120)
            wall.Rect(x, 0, 36, 1920, "#FFD8B0").Opacity(0.35);
        wall.Use("part:bunting", 0, 330, 1080);
        Window(wall, 90, 520);
        Shelf(wall, 640, 700, ["lib:books", "lib:alarm-clock", "lib:potted-plant"]);
        pack.Picture("background", wall);

        // Apart from the plant, nothing is painted above y 805, so the wall layer shows there. The
        // dark board from 805 to 841 covers the planks' upper edge at 830.
        var floor = new Svg(1080, 1920);
        floor.Use("part:planks", 0, 830, 1080, 1090).Set("color", "#C98B4A").Set("preserveAspectRatio", "none");
        floor.Rect(0, 805, 1080, 36, DarkWood);
        floor.Ellipse(540, 1400, 530, 400, "#7FB8F0").Opacity(0.9);
        floor.Ellipse(540, 1400, 480, 355, "none").Stroke("#FFFFFF", 10).Opacity(0.7);
        floor.Ellipse(540, 1400, 390, 280, "none").Stroke("#5E9BDD", 8).Opacity(0.6);
        floor.Use("lib:potted-plant", -50, 600, 200);
        floor.Use("lib:crayon", 930, 1800, 120).Rotate(-30, 990, 1860);
        pack.Picture("upperBackground", floor);

        var curtains = new Svg(1080, 1920);
        curtains.Rect(0, 0, 1080, 60, DarkWood);
        foreach (var mirror in new[] { false, true })
        {
            var drape = curtains.Group();
            // Mirroring sends x to 1080 - x, so the inner top corner at 560 lands at 520 and the
            // drapes overlap by 40 units there. The folds belong to the group and turn with it.
            if (mirror)
                drape.Set("transform", "translate(1080 0) scale(-1 1)");
            drape.Path("M0 40 H560 C520 700 600 1300 520 1920 H0Z", curtains.Gradient("#E4572E", "#C2411E"));
            for (var fold = 80; fold < 520; fold += 110)
                drape
                    .Path($"M{fold} 40 C{fold - 30} 700 {fold + 30} 1300 {fold} 1920", "none")
                    .Stroke("#A3361A", 14)
                    .Opacity(0.5);
        }
        // Drawn last so that the rod, from y 20 to 70, hides the drapes' top edge at y 40.
        curtains.Rect(0, 20, 1080, 50, Brass);
        pack.Picture("lowerBackground", curtains);
    }

    [Generator]
    static void Pages(Pack pack)
    {
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        start.Use("art:upperBackground", 0, 0, 1080, 1920);
        start.Use("art:chest", 190, 1010, 700, 350);
        start.Use("art:1", 300, 1090, 170, 170);
        start.Use("art:9", 600, 1110, 170, 170);
        foreach (var (toy, x) in new[] { (2, 130), (12, 330), (4, 530), (18, 730) })
            start.Use($"art:{toy}", x, 1550, 200, 200);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        icon.Rect(8, 8, 240, 240, icon.Gradient("#FFF3E4", "#FFD8B0"), 48);
        icon.Use("lib:teddy-bear", 66, 28, 124, 124);
        // The chest covers the lower part of the bear, which then peeks out from behind the lid.
        // At 0.256 it is about 220 wide and fits the 240-unit tile.
        Chest(icon, 18, 110, 0.256);
        pack.Picture("icon", icon);

        var flick = Page();
        Chest(flick, 130, 60, 0.74);
        flick.Use("art:1", 190, 640, 200, 200);
        flick.Use("art:4", 520, 640, 200, 200);
        flick.Path("M620 620 V360", "none").Stroke("#3D8BFF", 18).Opacity(0.8);
        flick.Path("M580 390 L620 330 L660 390Z", "#3D8BFF").Opacity(0.8);
        flick.Place("art:theme/hand", 700, 820, 190);
        pack.Picture("htp-1", flick);

        // The OK button says what it says in the game: "Tamam" in Turkish.
        foreach (var (name, ok) in new[] { ("htp-2", "OK"), ("htp-2-tr", "Tamam") })
        {
            var take = Page();
            Chest(take, 130, 60, 0.74);
            take.Use("art:9", 270, 110, 170, 170);
            take.Use("art:12", 480, 120, 170, 170);
            take.Slab(450, 740, 340, 130, "#FFC83D", 65);
            take.Text(ok, 450, 740, 64, "#23305A");
            take.Place("art:theme/hand", 660, 330, 190);
            pack.Picture(name, take);
        }
    }

    /// <summary>An open wooden chest, 860 by 430 at scale one and stretched sideways by the factor, its lid open behind it.</summary>
    static void Chest(Svg svg, double x, double y, double scale, double stretch = 1)
    {
        // The scale applies before the move, so x and y stay in the caller's units.
        var chest = svg.Group().Set("transform", $"translate({x} {y}) scale({scale * stretch:0.####} {scale})");
        chest.Ellipse(430, 412, 420, 22, "#5A3210").Opacity(0.2);
        chest.Path("M90 10 H770 L812 170 H48Z", svg.Gradient("#9C6232", DarkWood));
        chest.Path("M120 36 H740 L772 150 H88Z", "none").Stroke("#5A3210", 6).Opacity(0.35);
        chest.Rect(56, 120, 748, 80, "#3E230F");
        // The front overlaps the dark opening, which ends at y 200, and the rim from 146 to 194
        // covers the joint. The opening stays visible from 120 to 146.
        chest.Rect(20, 160, 820, 250, svg.Gradient("#C98B4A", Wood), 34);
        foreach (var plank in new[] { 240.0, 320.0 })
            chest.Rect(36, plank, 788, 6, "#7A4A22").Opacity(0.35);
        chest.Rect(8, 146, 844, 48, svg.Gradient("#D9A066", "#B9783F"), 22);
        foreach (var band in new[] { 120.0, 700.0 })
        {
            chest.Rect(band, 146, 40, 264, Brass, 10);
            chest.Rect(band + 8, 146, 10, 264, "#FFFFFF").Opacity(0.3);
        }
        chest.Rect(380, 220, 100, 110, Brass, 20);
        chest.Circle(430, 262, 16, "#6B3F1A");
        chest.Rect(424, 270, 12, 34, "#6B3F1A", 5);
    }

    static void Window(Svg svg, double x, double y)
    {
        svg.Rect(x, y, 400, 460, "#FFFFFF", 30);
        svg.Rect(x + 20, y + 20, 360, 420, svg.Gradient("#7CC8FF", "#D6F0FF"), 18);
        svg.Use("part:cloud", x + 50, y + 70, 150).Set("color", "#FFFFFF");
        svg.Use("part:hills", x + 20, y + 300, 360, 140).Set("color", "#8FD56F").Set("preserveAspectRatio", "none");
        // The bars follow the cloud and hills so that they cross in front of the view.
        svg.Rect(x + 190, y + 20, 20, 420, "#FFFFFF");
        svg.Rect(x + 20, y + 220, 360, 20, "#FFFFFF");
    }

    static void Shelf(SvgNode svg, double x, double y, string[] things)
    {
        svg.Rect(x, y, 360, 28, DarkWood, 10);
        // Each thing is 110 units square and starts 110 above the board, so it stands on it. At a
        // step of 115 the third ends at 350 of the board's 360; a fourth would overhang.
        for (var i = 0; i < things.Length; i++)
            svg.Use(things[i], x + 10 + i * 115, y - 110, 110, 110);
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -380, 1080, 1920);
        // The shift of 90 centres the 1080-wide room on the 900-wide page. Lifting the floor by
        // 820 brings its top edge to the top of the page and the rug's middle from (540, 1400) to
        // (450, 580).
        svg.Use("art:upperBackground", -90, -820, 1080, 1920);
        return svg;
    }
}
