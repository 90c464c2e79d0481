namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the soap bubble and its pop (the skin bursting frame by frame, shards of skin and droplets), the park where
/// the bubbles float, and the start screen, icon and how-to-play pages, whose bubbles show fractions as the game does.
/// </summary>
static class Game112Art
{
    const double Bubble = 330;
    const double Pop = 420;
    const string Ink = "#23305A";
    const int PopFrames = 5;

    // The colours that play on a soap skin, round the rim.
    static readonly string[] Sheen = ["#FF9EDB", "#FFE58A", "#8FF0D8", "#8FB8FF", "#D89BFF"];

    [Generator]
    static void Pieces(Pack pack)
    {
        var bubble = new Svg(Bubble, Bubble);
        SoapBubble(bubble, Bubble / 2, Bubble / 2, 155, "b");
        pack.Picture("bubble", bubble);

        for (var frame = 1; frame <= PopFrames; frame++)
            pack.Picture($"pop-{frame}", PopFrame(frame));

        var shard = new Svg(70, 70);
        shard.Markup(RimGradient("s"));
        shard.Path("M10 50 A44 44 0 0 1 52 12", "none").Stroke("url(#s)", 12);
        shard.Path("M16 44 A36 36 0 0 1 46 16", "none").Stroke("#FFFFFF", 4).Opacity(0.8);
        pack.Picture("shard", shard);

        var droplet = new Svg(54, 54);
        SoapBubble(droplet, 27, 27, 24, "d");
        pack.Picture("droplet", droplet);
    }

    /// <summary>A soap bubble: clear in the middle, a skin of sheen round its rim, a window of light at its top left.</summary>
    static void SoapBubble(SvgNode svg, double x, double y, double radius, string id)
    {
        svg.Markup(
            $"""
            <radialGradient id="{id}body" cx="0.5" cy="0.5" r="0.5">
              <stop offset="0" stop-color="#FFFFFF" stop-opacity="0.62"/>
              <stop offset="0.6" stop-color="#FFFFFF" stop-opacity="0.5"/>
              <stop offset="0.85" stop-color="#E2F4FF" stop-opacity="0.38"/>
              <stop offset="1" stop-color="#B5E0FF" stop-opacity="0.8"/>
            </radialGradient>
            {RimGradient(id + "rim")}
            """
        );
        var r = radius;
        svg.Circle(x, y, r, $"url(#{id}body)");
        svg.Circle(x, y, r - r * 0.03, "none").Stroke($"url(#{id}rim)", r * 0.06).Opacity(0.9);
        svg.Circle(x, y, r * 0.9, "none").Stroke("#FFFFFF", r * 0.02).Opacity(0.5);
        svg.Path(Arc(x, y, r * 0.78, 200, 250), "none").Stroke("#FFFFFF", r * 0.09).Opacity(0.9);
        svg.Ellipse(x - r * 0.28, y - r * 0.62, r * 0.07, r * 0.05, "#FFFFFF").Opacity(0.9);
        svg.Path(Arc(x, y, r * 0.82, 20, 70), "none").Stroke("#FFFFFF", r * 0.04).Opacity(0.55);
    }

    static string RimGradient(string id) =>
        $"""<linearGradient id="{id}" x1="0" y1="0" x2="1" y2="1">"""
        + string.Concat(
            Sheen.Select((colour, i) => $"""<stop offset="{i / (Sheen.Length - 1.0):0.##}" stop-color="{colour}"/>""")
        )
        + "</linearGradient>";

    /// <summary>An arc of a circle from one angle to another, in degrees clockwise from the right.</summary>
    static string Arc(double x, double y, double radius, double from, double to)
    {
        var (a, b) = (from * Math.PI / 180, to * Math.PI / 180);
        var large = to - from > 180 ? 1 : 0;
        return FormattableString.Invariant(
            $"M{x + radius * Math.Cos(a):0.##} {y + radius * Math.Sin(a):0.##} A{radius:0.##} {radius:0.##} 0 {large} 1 {x + radius * Math.Cos(b):0.##} {y + radius * Math.Sin(b):0.##}"
        );
    }

    /// <summary>The skin torn into ever more, ever smaller arcs that spread and fade, with droplets flung between them.</summary>
    static Svg PopFrame(int frame)
    {
        var svg = new Svg(Pop, Pop);
        svg.Markup(RimGradient("p"));
        var share = (frame - 1.0) / (PopFrames - 1);
        var (c, radius) = (Pop / 2, 150 + 50 * share);
        var pieces = 4 + frame * 2;
        var group = svg.Group().Opacity(1 - 0.75 * share);
        for (var i = 0; i < pieces; i++)
        {
            var start = i * 360.0 / pieces + frame * 9;
            var length = 360.0 / pieces * (0.8 - 0.45 * share);
            group.Path(Arc(c, c, radius, start, start + length), "none").Stroke("url(#p)", 12 - 7 * share);
            var drop = (start + length + 360.0 / pieces) / 2 * Math.PI / 180;
            group
                .Circle(
                    c + (radius + 12) * Math.Cos(drop),
                    c + (radius + 12) * Math.Sin(drop),
                    9 - 5 * share,
                    "#FFFFFF"
                )
                .Opacity(0.9);
        }
        if (frame == 1)
            svg.Circle(c, c, 150, "#FFFFFF").Opacity(0.35);
        return svg;
    }

    [Generator]
    static void Pictures(Pack pack)
    {
        pack.Picture("park", Park());

        var start = new Svg(1080, 1920);
        start.Use("art:park", 0, 0, 1080, 1920);
        BubbleAt(start, 290, 1230, 1, 3, 4);
        BubbleAt(start, 790, 1170, 1, 1, 2);
        BubbleAt(start, 540, 1600, 1, 1, 4);
        pack.Picture("startscreen", start);
        // The hand pops the smallest first.
        pack.Data("startscreen-tap", new[] { 640.0, 1690.0 });
        var background = new Svg(1080, 1920);
        background.Use("art:startscreen", 0, 0, 1080, 1920);
        pack.Picture("background", background);

        var icon = new Svg(256, 256);
        BubbleAt(icon, 128, 128, 0.74, 1, 2);
        pack.Picture("icon", icon);

        var order = Page();
        BubbleAt(order, 200, 300, 0.95, 2, 3);
        BubbleAt(order, 680, 330, 0.95, 1, 3);
        BubbleAt(order, 450, 650, 0.95, 1, 2);
        order.Place("art:theme/hand", 760, 450, 170);
        pack.Picture("htp-1", order);

        var next = Page();
        next.Use("art:pop-3", 680 - Pop / 2, 330 - Pop / 2, Pop, Pop);
        BubbleAt(next, 200, 300, 0.95, 2, 3);
        BubbleAt(next, 450, 650, 0.95, 1, 2);
        next.Place("art:theme/hand", 530, 770, 170);
        pack.Picture("htp-2", next);
    }

    /// <summary>A sunny park: sky with a kite and clouds, far hills with trees, and near grass with flowers.</summary>
    static Svg Park()
    {
        var svg = new Svg(1080, 1920);
        svg.Set("quality", 80);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#7CCBFF", "#B9E5FF", "#E4F6FF"));
        svg.Circle(930, 420, 170, "#FFF6C8").Opacity(0.5);
        svg.Place("lib:sun", 930, 420, 190);
        svg.Use("part:cloud", 40, 380, 300).Set("color", "#FFFFFF").Opacity(0.9);
        svg.Use("part:cloud", 620, 640, 220).Set("color", "#FFFFFF").Opacity(0.75);
        svg.Use("part:cloud", 160, 900, 180).Set("color", "#FFFFFF").Opacity(0.6);

        // Far: soft hills with small trees on them.
        svg.Use("part:hills", -60, 1320, 1200).Set("color", "#A9DE8F");
        svg.Use("lib:evergreen-tree", 120, 1330, 90).Opacity(0.8);
        svg.Use("lib:deciduous-tree", 800, 1300, 110).Opacity(0.8);
        svg.Use("lib:evergreen-tree", 900, 1340, 80).Opacity(0.8);

        // Middle: the lawn rises, with full trees at the sides.
        svg.Path("M0 1560 C300 1480 700 1500 1080 1450 L1080 1920 L0 1920 Z", svg.Gradient("#86CF6A", "#6DBE55"));
        svg.Use("lib:deciduous-tree", -70, 1300, 320);
        svg.Use("lib:deciduous-tree", 830, 1260, 300).Mirror();

        // Near: the grass at the front, flowers, a butterfly and the bubble wand's bottle.
        svg.Path("M0 1760 C360 1700 720 1740 1080 1690 L1080 1920 L0 1920 Z", svg.Gradient("#5EB447", "#479A35"));
        svg.Use("part:grass", 0, 1820, 1080, 100).Set("color", "#3F8C2F");
        svg.Place("lib:tulip", 120, 1790, 110);
        svg.Place("lib:sunflower", 980, 1740, 150);
        svg.Place("lib:white-flower", 270, 1840, 80);
        svg.Place("lib:tulip", 860, 1850, 90);
        svg.Place("lib:butterfly", 700, 1780, 80);
        svg.Place("lib:soap", 440, 1840, 110);
        return svg;
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:park", -90, -820, 1080, 1920);
        return svg;
    }

    /// <summary>A bubble with its fraction, centred on a point, at a scale.</summary>
    static void BubbleAt(SvgNode svg, double x, double y, double scale, int numerator, int denominator)
    {
        var bubble = svg.Group().Scale(scale).Move(x, y);
        bubble.Use("art:bubble", -Bubble / 2, -Bubble / 2, Bubble, Bubble);
        bubble.Text($"{numerator}", 0, -66, 104, Ink);
        bubble.Rect(-60, -7, 120, 14, Ink, 7);
        bubble.Text($"{denominator}", 0, 66, 104, Ink);
    }
}
