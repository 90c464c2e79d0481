namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the eight cats and eight dogs from the side, facing left, each in six pictures: standing, four frames of a
/// gallop and a jump. Each animal has a coat and a collar of its own, so that it is known at a glance while it runs, and
/// cats and dogs differ in their ears, muzzle and tail. Also the park with its three lanes, the icon and the pages.
/// </summary>
static class Game76Art
{
    const double Width = 300;
    const double Height = 230;
    const double Ground = 218;
    const string Ink = "#23305A";

    // The animals are drawn in the units above and packed this much larger.
    const double DrawnScale = 1.4;

    enum Coat
    {
        Plain,
        Stripes,
        Spots,
        Points,
        Patches,
        Saddle,
    }

    /// <summary>An animal's look: its fur, the shade of its far side, chest, marking colours, paws and collar.</summary>
    sealed record Look(
        bool Cat,
        string Fur,
        string Chest,
        Coat Coat,
        string Mark,
        string Mark2,
        string Paw,
        string Ear,
        string Collar
    );

    // Animals 1 to 8 are cats and 9 to 16 dogs, in the order of the game's ids.
    static readonly Look[] Animals =
    [
        new(true, "#F59A3C", "#FFD9A8", Coat.Stripes, "#D26A16", "", "#FFD9A8", "#F59A3C", "#3D8BFF"),
        new(true, "#9AA3B5", "#FFFFFF", Coat.Plain, "", "", "#FFFFFF", "#9AA3B5", "#FF5A5A"),
        new(true, "#3B3A48", "#3B3A48", Coat.Plain, "", "", "#FFFFFF", "#3B3A48", "#FFD23F"),
        new(true, "#FFFFFF", "#FFFFFF", Coat.Patches, "#F59A3C", "#4A3F3A", "#FFFFFF", "#F59A3C", "#35B356"),
        new(true, "#F3DDA0", "#FFF4D8", Coat.Plain, "", "", "#FFF4D8", "#F3DDA0", "#8C6BFF"),
        new(true, "#9B6A45", "#D9B48F", Coat.Stripes, "#5E3A20", "", "#D9B48F", "#9B6A45", "#FF7FB6"),
        new(true, "#F5EBDC", "#FFFFFF", Coat.Points, "#5A4032", "", "#5A4032", "#5A4032", "#26C6DA"),
        new(true, "#E2B24A", "#F8E3B0", Coat.Spots, "#7A4A14", "", "#F8E3B0", "#E2B24A", "#FF8A2A"),
        new(false, "#8A5535", "#B77B55", Coat.Plain, "", "", "#B77B55", "#5E3520", "#FFD23F"),
        new(false, "#E6B45C", "#F6D9A0", Coat.Plain, "", "", "#F6D9A0", "#C98F35", "#3D8BFF"),
        new(false, "#FFFFFF", "#FFFFFF", Coat.Spots, "#2B2B33", "", "#FFFFFF", "#2B2B33", "#FF5A5A"),
        new(false, "#2F2E3A", "#C8834A", Coat.Plain, "", "", "#C8834A", "#2F2E3A", "#35B356"),
        new(false, "#FFFFFF", "#FFFFFF", Coat.Patches, "#A8683C", "#2F2E3A", "#FFFFFF", "#A8683C", "#8C6BFF"),
        new(false, "#A9AFBB", "#D9DDE5", Coat.Plain, "", "", "#D9DDE5", "#7E8596", "#FF7FB6"),
        new(false, "#C85A2A", "#E08A58", Coat.Plain, "", "", "#E08A58", "#9E3F18", "#26C6DA"),
        new(false, "#2F2E3A", "#FFFFFF", Coat.Saddle, "#FFFFFF", "", "#FFFFFF", "#2F2E3A", "#FF8A2A"),
    ];

    /// <summary>The legs' turns, clockwise from hanging straight down, and how high the body rides.</summary>
    sealed record Pose(double Front, double Back, double Lag, double Lift, double Tilt, bool Tongue);

    static readonly Pose Standing = new(4, -4, 6, 0, 0, false);
    static readonly Pose Jumping = new(52, -52, 8, 6, -8, true);

    /// <summary>The gallop from legs stretched out to legs gathered under the body, in four steps.</summary>
    static Pose Gallop(int step)
    {
        var t = step / 3.0;
        return new(
            double.Lerp(42, -28, t),
            double.Lerp(-42, 28, t),
            14,
            double.Lerp(-2, 8, t),
            double.Lerp(-3, 3, t),
            true
        );
    }

    [Generator]
    static void Pictures(Pack pack)
    {
        foreach (var (index, look) in Animals.Index())
        {
            var id = index + 1;
            pack.Picture($"{id}_0", Animal(look, Standing));
            for (var step = 0; step < 4; step++)
                pack.Picture($"{id}_{step + 1}", Animal(look, Gallop(step)));
            pack.Picture($"{id}_5", Animal(look, Jumping));
        }
        pack.Picture("background", Park());
        pack.Picture("background-1", Start());

        var icon = new Svg(256, 256);
        icon.Use("art:9_2", -8, 40, 190);
        icon.Use("art:1_3", 80, 110, 180);
        pack.Picture("icon", icon);
        pack.Picture("htp-1", ParadePage());
        pack.Picture("htp-2", ChoicePage());
    }

    static Svg Animal(Look look, Pose pose)
    {
        var svg = new Svg(Width * DrawnScale, Height * DrawnScale);
        var drawing = svg.Group().Scale(DrawnScale);
        var far = Svg.Darker(look.Fur == "#FFFFFF" ? "#E4E8F2" : look.Fur, 0.18);
        var farPaw = Svg.Darker(look.Paw, 0.15);
        var (shoulder, hip, legTop) = (look.Cat ? 118.0 : 112.0, look.Cat ? 212.0 : 216.0, 142.0);
        var lift = pose.Lift;

        drawing.Ellipse(160, Ground + 4, look.Cat ? 104 : 112, 9, "#000000").Opacity(pose == Jumping ? 0.06 : 0.14);
        var figure = drawing.Group().Rotate(pose.Tilt, 165, 130);

        Leg(figure, look, shoulder + 10, legTop - lift, pose.Front + pose.Lag, far, farPaw);
        Leg(figure, look, hip - 8, legTop - lift, pose.Back - pose.Lag, far, farPaw);
        Tail(figure, look, lift, pose);

        var (bodyX, bodyY, rx, ry) = (165.0, 112 - lift, look.Cat ? 78.0 : 86.0, look.Cat ? 38.0 : 44.0);
        var bodyClip = svg.Clip(clip => clip.Ellipse(bodyX, bodyY, rx, ry, "#000000"));
        figure.Ellipse(bodyX, bodyY + 3, rx, ry, Svg.Darker(look.Fur == "#FFFFFF" ? "#DCE2EE" : look.Fur, 0.12));
        figure.Ellipse(bodyX, bodyY, rx, ry, svg.Gradient(Svg.Lighter(look.Fur, 0.12), look.Fur));
        var coat = figure.Group().Set("clip-path", bodyClip);
        coat.Ellipse(bodyX - 30, bodyY + ry * 0.75, rx * 0.6, ry * 0.55, look.Chest);
        Markings(coat, look, bodyX, bodyY, rx, ry);

        Leg(figure, look, shoulder, legTop - lift, pose.Front, look.Fur, look.Paw);
        Leg(figure, look, hip, legTop - lift, pose.Back, look.Fur, look.Paw);
        Head(figure, svg, look, 86, 76 - lift, pose.Tongue);
        return svg;
    }

    static void Leg(SvgNode svg, Look look, double x, double y, double angle, string fur, string paw)
    {
        var (width, length) = (look.Cat ? 22.0 : 26.0, Ground - 10 - y);
        var leg = svg.Group().Rotate(angle, x, y);
        var legFur =
            look.Coat == Coat.Points ? look.Mark
            : look.Coat == Coat.Saddle ? look.Mark
            : fur;
        if (fur != look.Fur && legFur != fur)
            legFur = Svg.Darker(legFur, 0.12);
        leg.Rect(x - width / 2, y - 10, width, length + 4, legFur, width / 2);
        leg.Ellipse(x - 5, y + length, width * 0.72, width * 0.42, paw);
    }

    static void Tail(SvgNode svg, Look look, double lift, Pose pose)
    {
        var color =
            look.Coat == Coat.Points ? look.Mark
            : look.Coat == Coat.Saddle ? look.Fur
            : look.Fur;
        var sway = pose.Tilt * 3;
        if (look.Cat)
            svg.Path($"M232 {104 - lift} Q{276} {96 - lift + sway} {272 + sway / 2} {40 - lift}").Stroke(color, 16);
        else
            svg.Path($"M240 {98 - lift} Q{270} {84 - lift} {278 + sway / 2} {56 - lift}").Stroke(color, 18);
        if (look.Coat == Coat.Stripes)
            svg.Circle(272 + sway / 2, 42 - lift, 8, look.Mark);
        if (look.Coat == Coat.Saddle)
            svg.Circle(278 + sway / 2, 56 - lift, 9, look.Mark);
    }

    static void Markings(SvgNode coat, Look look, double x, double y, double rx, double ry)
    {
        switch (look.Coat)
        {
            case Coat.Stripes:
                foreach (var dx in new[] { -34.0, -8, 18, 44 })
                    coat.Rect(x + dx, y - ry - 4, 13, ry * 1.15, look.Mark, 6).Rotate(12, x + dx, y - ry);
                break;
            case Coat.Spots:
                foreach (
                    var (dx, dy, r) in new[]
                    {
                        (-40.0, -14.0, 9.0),
                        (-6, -24, 11),
                        (28, -10, 10),
                        (52, -26, 8),
                        (10, 8, 8),
                        (44, 12, 9),
                        (-24, 10, 7),
                    }
                )
                    coat.Circle(x + dx, y + dy, r, look.Mark);
                break;
            case Coat.Patches:
                coat.Ellipse(x + 30, y - 20, 40, 30, look.Mark);
                coat.Ellipse(x - 26, y - 26, 26, 20, look.Mark2);
                break;
            case Coat.Saddle:
                coat.Ellipse(x - 40, y + 26, 52, 36, look.Mark);
                break;
            case Coat.Points:
                coat.Ellipse(x + rx - 6, y, 22, ry, Svg.Lighter(look.Mark, 0.35)).Opacity(0.6);
                break;
        }
    }

    static void Head(SvgNode figure, Svg svg, Look look, double x, double y, bool tongue)
    {
        var head = figure.Group();
        var r = look.Cat ? 44.0 : 42.0;
        var earColor = look.Coat == Coat.Points ? look.Mark : look.Ear;
        if (look.Cat)
        {
            head.Polygon([(x - 4, y - 30), (x + 12, y - 72), (x + 34, y - 22)], Svg.Darker(earColor, 0.15));
            head.Polygon([(x - 40, y - 22), (x - 30, y - 70), (x - 4, y - 36)], earColor);
            head.Polygon([(x - 32, y - 30), (x - 27, y - 56), (x - 14, y - 36)], "#FFB3C7");
        }
        head.Circle(x, y + 3, r, Svg.Darker(look.Fur == "#FFFFFF" ? "#DCE2EE" : look.Fur, 0.12));
        head.Circle(x, y, r, svg.Radial(Svg.Lighter(look.Fur, 0.2), look.Fur));
        var muzzle = look.Coat switch
        {
            Coat.Points => Svg.Lighter(look.Mark, 0.1),
            Coat.Saddle => "#FFFFFF",
            _ => look.Chest,
        };
        if (look.Cat)
        {
            head.Ellipse(x - 24, y + 16, 20, 15, muzzle);
            head.Ellipse(x - 38, y + 8, 6, 4.5, "#FF8FAB");
            foreach (var dy in new[] { 10.0, 18 })
                head.Line(x - 30, y + dy, x - 58, y + dy - 4 + dy / 4, Ink, 2).Opacity(0.5);
        }
        else
        {
            head.Ellipse(x - 36, y + 16, 30, 20, muzzle);
            head.Ellipse(x - 60, y + 8, 9, 7, Ink);
            if (tongue)
                head.Ellipse(x - 40, y + 36, 7, 10, "#FF6F8E");
            head.Path($"M{x - 50} {y + 26} Q{x - 40} {y + 32} {x - 28} {y + 26}").Stroke(Ink, 3);
            head.Ellipse(x + 14, y - 4, 16, 32, earColor).Rotate(-18, x + 14, y - 30);
        }
        if (look.Coat == Coat.Patches && !look.Cat)
            head.Circle(x + 10, y - 16, 18, look.Mark);
        if (look.Coat == Coat.Stripes)
            head.Rect(x - 4, y - r + 2, 8, 18, look.Mark, 4);
        head.Ellipse(x - 12, y - 8, 10, 11, "#FFFFFF");
        head.Ellipse(x - 14, y - 7, 6.5, 8, Ink);
        head.Circle(x - 16, y - 10, 2.5, "#FFFFFF");
        head.Ellipse(x + 2, y + 12, 8, 5, "#FF9AB5").Opacity(0.5);
        // The collar, with a golden tag.
        head.Rect(x + 14, y + 24, 16, 40, look.Collar, 8).Rotate(-20, x + 22, y + 44);
        head.Circle(x + 16, y + 58, 7, "#FFC83D");
    }

    /// <summary>
    /// A park seen from the side: sky, hills and trees far back, three sandy lanes across the grass with tufts and
    /// flowers along their near edges, and bushes and tulips in front, below the near lane.
    /// </summary>
    static Svg Park()
    {
        var svg = new Svg(1080, 1920);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#9ED9FF", "#DDF3FF"));
        svg.Use("part:cloud", 80, 420, 260).Set("color", "#FFFFFF").Opacity(0.9);
        svg.Use("part:cloud", 700, 360, 300).Set("color", "#FFFFFF").Opacity(0.8);
        svg.Use("part:hills", -120, 560, 1320).Set("color", "#B9E3A6").Opacity(0.9);
        svg.Ellipse(200, 760, 420, 160, "#A8DE8C");
        svg.Ellipse(880, 740, 440, 170, "#98D47C");
        svg.Place("lib:house-with-garden", 760, 640, 130).Opacity(0.85);
        svg.Rect(0, 720, 1080, 1200, "#8ED06F");
        svg.Place("lib:deciduous-tree", 120, 640, 200);
        svg.Place("lib:evergreen-tree", 960, 630, 190);
        svg.Place("lib:deciduous-tree", 560, 660, 150);
        svg.Place("lib:evergreen-tree", 380, 690, 110).Opacity(0.9);
        // Lighter mown stripes on the grass between the lanes.
        foreach (var top in new[] { 973.0, 1353 })
            svg.Rect(0, top + 90, 1080, 120, "#9AD67C", 0).Opacity(0.6);
        // The animals' feet run along these lines.
        var random = new Random(76);
        foreach (var feet in new[] { 929.0, 1309, 1689 })
        {
            svg.Rect(0, feet - 52, 1080, 92, "#E9C98F", 0);
            svg.Rect(0, feet + 34, 1080, 10, "#D2AC6C", 0).Opacity(0.6);
            for (var x = -20.0; x < 1080; x += 70 + random.NextDouble() * 40)
                svg.Use("part:grass", x, feet + 40, 44 + random.NextDouble() * 20).Set("color", "#5FB24A");
        }
        // The grass has things of its own only where no animal stands once the parade has passed: beside the one
        // spot of the middle lane, between the two spots of the near lane and of the far lane, and in the strips
        // between the lanes.
        foreach (var (x, y) in new[] { (90.0, 1090.0), (980, 1120), (640, 990), (300, 1370), (820, 1370) })
            svg.Place("lib:blossom", x, y, 50);
        Picnic(svg, 160, 1200);
        Pond(svg, 915, 1230);
        svg.Use("part:shadow", 465, 1632, 150, 30);
        svg.Place("lib:fountain", 540, 1570, 150);
        svg.Use("part:shadow", 510, 940, 60, 14);
        svg.Place("lib:soccer-ball", 540, 918, 60);
        foreach (var (x, y, size) in new[] { (920.0, 990.0, 46.0), (962, 996, 36), (1000, 1000, 30) })
            svg.Place("lib:mushroom", x, y, size);
        // Bushes and flowers in front of the near lane.
        svg.Rect(0, 1760, 1080, 160, svg.Gradient("#7CC35E", "#69B24E"));
        svg.Use("part:bush", -90, 1740, 360).Set("color", "#4FA84A");
        svg.Use("part:bush", 800, 1730, 380).Set("color", "#4FA84A");
        svg.Use("part:bush", 360, 1800, 300).Set("color", "#5DB857");
        foreach (var (x, size) in new[] { (270.0, 90.0), (330, 70), (700, 90), (760, 74) })
            svg.Place("lib:tulip", x, 1850, size);
        svg.Place("lib:butterfly", 600, 1790, 70);
        return svg;
    }

    /// <summary>A checked blanket lying on the grass, seen from the side, with a picnic basket on it.</summary>
    static void Picnic(Svg svg, double x, double y)
    {
        const double Length = 250,
            Depth = 66,
            Slant = 34;
        const int Columns = 6,
            Rows = 3;
        svg.Ellipse(x, y + Depth / 2 + 4, Length / 2 + 10, 14, Ink).Opacity(0.12);
        // A point of the blanket, from its near left corner: its far edge lies further back and a little to the right.
        (double X, double Y) At(double along, double back) =>
            (x - Length / 2 + along * Length + back * Slant, y + Depth / 2 - back * Depth);
        svg.Polygon([At(0, 0), At(1, 0), At(1, 1), At(0, 1)], "#FFFFFF");
        for (var column = 0; column < Columns; column++)
        for (var row = 0; row < Rows; row++)
        {
            if ((column + row) % 2 == 1)
                continue;
            var (left, right) = ((double)column / Columns, (column + 1.0) / Columns);
            var (near, far) = ((double)row / Rows, (row + 1.0) / Rows);
            svg.Polygon([At(left, near), At(right, near), At(right, far), At(left, far)], "#F0616D");
        }
        svg.Place("lib:basket", x + 40, y - 26, 100);
    }

    /// <summary>A small pond with reeds at its side and a duck swimming on it.</summary>
    static void Pond(Svg svg, double x, double y)
    {
        svg.Ellipse(x, y, 140, 40, "#5BB6E8");
        svg.Ellipse(x, y - 5, 126, 30, "#8FD3F5");
        svg.Ellipse(x - 50, y - 14, 34, 6, "#FFFFFF").Opacity(0.5);
        foreach (var (dx, size) in new[] { (-120.0, 56.0), (-102, 44), (122, 50) })
            svg.Use("part:grass", x + dx - size / 2, y - size + 14, size).Set("color", "#4E9F3E");
        svg.Place("lib:duck", x + 30, y - 34, 84);
        svg.Place("lib:duck", x - 72, y - 16, 48).Mirror();
    }

    /// <summary>
    /// The park below the title and the card with the cat and the dog gathered on the near lane, at its two spots, as
    /// they stand once the parade has passed; the hand taps the cat, as the child taps the one seen most.
    /// </summary>
    static Svg Start()
    {
        var svg = new Svg(1080, 1920);
        svg.Use("art:background", 0, 0, 1080, 1920);
        const double Feet = 1689;
        var (width, height) = (Width * DrawnScale, Height * DrawnScale);
        foreach (var (x, picture) in new[] { (250.0, "1_0"), (830, "9_0") })
            svg.Use($"art:{picture}", x - width / 2, Feet - Ground * DrawnScale, width, height);
        return svg;
    }

    static Svg ParadePage()
    {
        var page = new Svg(900, 900);
        page.Use("art:background", -90, -640, 1080, 1920);
        // The count so far floats over each pass: the cat has passed twice, the dog once.
        foreach (
            var (x, y, picture, count) in new[]
            {
                (40.0, 140.0, "1_2", "1"),
                (490, 140, "9_3", "1"),
                (260, 520, "1_4", "2"),
            }
        )
        {
            page.Use($"art:{picture}", x, y, 300);
            page.Circle(x + 150, y - 10, 50, "#FFFFFF");
            page.Text(count, x + 150, y - 10, 64, Ink);
        }
        return page;
    }

    static Svg ChoicePage()
    {
        var page = new Svg(900, 900);
        // The near lane, its two animals at their spots on either side of the fountain.
        page.Use("art:background", -90, -1010, 1080, 1920);
        page.Use("art:1_0", 0, 447, 320);
        page.Use("art:9_0", 580, 447, 320);
        page.Place("art:theme/tick", 170, 400, 120);
        page.Place("art:theme/hand", 285, 675, 180);
        return page;
    }
}
