/*
 * Builds the game's pictures as vector drawings and stores them in the pack under names such as
 * monster-1 and explode-1, by which the game loads them. One generator draws the monsters and the
 * puff's frames with small shape methods; the other composes the scenery, start picture, icon and
 * how-to-play pages, and refers to other pictures by their "art:" names, so a rename must reach
 * those too. Shapes are painted in the order they are added, and the layering rests on that.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the four monsters, each its own shape and colour so that they tell apart at a glance even when small: a
/// round purple one with one big eye, a square orange one with teeth, a tall blue one with feelers and a spiky yellow
/// one; the puff of a burst, the target frame, the board's panel, the meadow behind it, and the start pictures.
/// </summary>
static class Game102Art
{
    const string Ink = "#23305A";
    /// <summary>
    /// The side of the square canvas for monsters and puffs. The drawing methods write its middle
    /// as a plain 120, so changing this alone would leave the shapes off centre.
    /// </summary>
    const double Side = 240;

    [Generator]
    static void Monsters(Pack pack)
    {
        pack.Picture("monster-1", Blob());
        pack.Picture("monster-2", Box());
        pack.Picture("monster-3", Tall());
        pack.Picture("monster-4", Spiky());
        // Each frame has a cloud radius, as a share of the canvas, and an opacity, so the cloud
        // grows while it fades. The Game102/G102Monster template loads exactly explode-1 to
        // explode-4, so another frame here needs a change there.
        foreach (var (index, (radius, share)) in new[] { (0.3, 1.0), (0.42, 0.9), (0.5, 0.6), (0.56, 0.3) }.Index())
            pack.Picture($"explode-{index + 1}", Puff(radius, share));
    }

    [Generator]
    static void Scene(Pack pack)
    {
        var meadow = new Svg(1080, 1920);
        meadow.Set("quality", 80);
        meadow.Rect(0, 0, 1080, 1920, meadow.Gradient("#6EC3F2", "#B7E3F8"));
        meadow.Use("part:cloud", 80, 180, 280).Set("color", "#FFFFFF").Opacity(0.9);
        meadow.Use("part:cloud", 720, 90, 240).Set("color", "#FFFFFF").Opacity(0.8);
        // Three ridges from far to near: each starts lower, is a darker green and covers the foot
        // of the one before, so their order matters.
        meadow.Path("M0 700 Q270 560 540 680 T1080 640 L1080 1920 L0 1920 Z", "#9BD48A");
        meadow.Path("M0 980 Q300 860 620 960 T1080 930 L1080 1920 L0 1920 Z", "#7CC36A");
        meadow.Path("M0 1500 Q360 1400 700 1480 T1080 1460 L1080 1920 L0 1920 Z", "#5FAE55");
        meadow.Use("lib:deciduous-tree", -60, 520, 280).Opacity(0.9);
        meadow.Use("lib:deciduous-tree", 860, 480, 260).Mirror().Opacity(0.9);
        meadow.Use("lib:mushroom", 60, 1700, 150);
        meadow.Use("lib:mushroom", 880, 1730, 130);
        pack.Picture("background", meadow);

        // What stands before the board comes: a hill with the monsters peeking over it, which leaves upwards.
        var hill = new Svg(1080, 1920);
        hill.Path("M0 1000 Q540 780 1080 1000 L1080 1920 L0 1920 Z", "#4E9E4A");
        hill.Path("M0 1060 Q540 860 1080 1060 L1080 1920 L0 1920 Z", "#5FAE55");
        foreach (var (index, x) in new[] { 200.0, 420, 660, 880 }.Index())
            hill.Use($"art:monster-{index + 1}", x - 90, 840 + index % 2 * 30, 180, 180);
        pack.Picture("lowerBackground", hill);

        var panel = new Svg(1060, 1120);
        panel.Rect(8, 20, 1044, 1096, "#2F5A2A", 60).Opacity(0.25);
        panel.Rect(0, 0, 1060, 1100, panel.Gradient("#FFF7E6", "#F3E3C4"), 56);
        panel.Rect(18, 18, 1024, 1064, "none", 44).Stroke("#E2C48F", 6);
        pack.Picture("upperBackground", panel);

        var frame = new Svg(200, 200);
        frame.Circle(100, 108, 94, "#B5832F");
        frame.Circle(100, 100, 94, "#F2C14E");
        frame.Circle(100, 100, 78, "#FFF7E6");
        pack.Picture("target-frame", frame);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        start.Use("art:target-frame", 50, 1000, 150, 150);
        start.Use("art:monster-1", 75, 1025, 100, 100);
        start.Rect(240, 1045, 780, 64, "#FFFFFF", 32);
        start.Rect(270, 1063, 600, 28, "#3A66F2", 14);
        // Squeezes the 1060 x 1120 panel into 1020 x 540. Without this setting SVG would keep the
        // proportions and show it only about 511 wide.
        start.Use("art:upperBackground", 30, 1170, 1020, 540).Set("preserveAspectRatio", "none");
        // Kind 1, the one in the frame, occurs three times, so the right button is the "3". The
        // scene controller's first move taps at height 1800, as given for these buttons, so a
        // changed list may need a changed tap.
        int[] kinds = [4, 1, 2, 4, 3, 2, 4, 3, 4, 1, 3, 4, 1, 2, 4];
        foreach (var (index, kind) in kinds.Index())
        {
            var (x, y) = (160 + index % 5 * 190, 1265 + index / 5 * 170);
            start.Use($"art:monster-{kind}", x - 75, y - 75, 150, 150);
        }
        start.NumberButtons(1800, ["2", "3", "4", "5"], 1000);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        icon.Use("art:monster-1", 10, 40, 150, 150);
        icon.Use("art:monster-4", 120, 90, 130, 130);
        pack.Picture("icon", icon);

        var look = Page();
        look.Use("art:target-frame", 300, 250, 300, 300);
        look.Use("art:monster-3", 350, 300, 200, 200);
        look.Place("art:theme/hand", 560, 600, 180);
        pack.Picture("htp-1", look);

        var count = Page();
        // Kind 3, framed on the page before, occurs three times among the six, so the right number
        // is "3"; both pages must keep to the same kind.
        foreach (var (index, kind) in new[] { 3, 1, 3, 2, 4, 3 }.Index())
            count.Use($"art:monster-{kind}", 130 + index % 3 * 230, 80 + index / 3 * 230, 180, 180);
        count.NumberButtons(700, ["1", "2", "3", "4"], 840);
        count.Place("art:theme/hand", 570, 790, 170);
        pack.Picture("htp-2", count);
    }

    static Svg Monster()
    {
        var svg = new Svg(Side, Side);
        svg.Set("lossless", "true");
        svg.Ellipse(120, 228, 80, 10, "#000000").Opacity(0.15);
        return svg;
    }

    /// <summary>
    /// The look moves the pupil sideways by a share of the radius, to the left below 0: Blob's eye
    /// has it at x = 120 + 42 * 0.3 = 132.6. The pupil is half the eye's radius, so a look beyond
    /// about 0.49 either way would push it over the white's edge.
    /// </summary>
    static void Eye(Svg svg, double x, double y, double radius, double look = 0.3)
    {
        svg.Circle(x, y, radius, "#FFFFFF").Stroke(Ink, 4);
        svg.Circle(x + radius * look, y + radius * 0.1, radius * 0.5, Ink);
        svg.Circle(x + radius * (look + 0.15), y - radius * 0.15, radius * 0.16, "#FFFFFF");
    }

    /// <summary>Round and purple, with one big eye, two little horns and a grin.</summary>
    static Svg Blob()
    {
        const string body = "#9460D1";
        var svg = Monster();
        svg.Path("M70 62 L58 14 L98 48 Z", "#F6E7A8").Stroke(Ink, 4);
        svg.Path("M170 62 L182 14 L142 48 Z", "#F6E7A8").Stroke(Ink, 4);
        svg.Ellipse(120, 130, 98, 94, svg.Radial(Svg.Lighter(body, 0.3), body, Svg.Darker(body, 0.15))).Stroke(Ink, 5);
        Eye(svg, 120, 110, 42);
        svg.Path("M80 172 Q120 200 160 172", "none").Stroke(Ink, 7);
        svg.Ellipse(48, 190, 20, 12, Svg.Darker(body, 0.2)).Stroke(Ink, 4);
        svg.Ellipse(192, 190, 20, 12, Svg.Darker(body, 0.2)).Stroke(Ink, 4);
        return svg;
    }

    /// <summary>Square and orange, with two eyes and a wide mouth of teeth.</summary>
    static Svg Box()
    {
        const string body = "#F58A2E";
        var svg = Monster();
        // The feet begin at 196 and the body ends at 204, so painting the body afterwards tucks
        // their tops under it.
        svg.Rect(46, 196, 40, 30, Svg.Darker(body, 0.25), 10).Stroke(Ink, 4);
        svg.Rect(154, 196, 40, 30, Svg.Darker(body, 0.25), 10).Stroke(Ink, 4);
        svg.Rect(30, 34, 180, 170, svg.Gradient(Svg.Lighter(body, 0.2), body), 30).Stroke(Ink, 5);
        Eye(svg, 84, 90, 26, -0.2);
        Eye(svg, 156, 90, 26, 0.2);
        svg.Rect(62, 132, 116, 50, Ink, 16);
        for (var x = 70.0; x < 170; x += 24)
            svg.Path($"M{x} 134 L{x + 10} 152 L{x + 20} 134 Z", "#FFFFFF");
        return svg;
    }

    /// <summary>Tall and blue, with two feelers, three eyes in a row and a little smile.</summary>
    static Svg Tall()
    {
        const string body = "#3F8FE0";
        var svg = Monster();
        // The feelers start inside the body's outline and are painted first, so that it covers
        // their roots; the pink tips then cover their upper ends.
        svg.Path("M92 52 Q80 20 62 12", "none").Stroke(Ink, 6);
        svg.Path("M148 52 Q160 20 178 12", "none").Stroke(Ink, 6);
        svg.Circle(62, 14, 12, "#F48CBE").Stroke(Ink, 4);
        svg.Circle(178, 14, 12, "#F48CBE").Stroke(Ink, 4);
        svg.Path(
                "M60 224 L60 100 Q60 40 120 40 Q180 40 180 100 L180 224 L160 206 L140 224 L120 206 L100 224 L80 206 Z",
                svg.Gradient(Svg.Lighter(body, 0.25), body, Svg.Darker(body, 0.1))
            )
            .Stroke(Ink, 5);
        Eye(svg, 88, 100, 17);
        Eye(svg, 120, 92, 19);
        Eye(svg, 152, 100, 17);
        svg.Path("M100 150 Q120 168 140 150", "none").Stroke(Ink, 6);
        return svg;
    }

    /// <summary>Yellow with spikes all round, two sleepy eyes and a tongue.</summary>
    static Svg Spiky()
    {
        const string body = "#F7CF3B";
        var svg = Monster();
        List<(double X, double Y)> points = [];
        // Points alternate between 108 and 84 from the middle, 15 degrees apart, which makes 12
        // spikes: i = 0 gives (228, 122), i = 1 about (201, 144). The count must stay even, or two
        // outer points would meet where the outline closes.
        for (var i = 0; i < 24; i++)
        {
            var angle = Math.PI * 2 * i / 24;
            var reach = i % 2 == 0 ? 108 : 84;
            points.Add((120 + reach * Math.Cos(angle), 122 + reach * Math.Sin(angle)));
        }
        svg.Polygon(points, Svg.Darker(body, 0.15)).Stroke(Ink, 5);
        svg.Circle(120, 122, 80, svg.Radial(Svg.Lighter(body, 0.35), body));
        Eye(svg, 92, 104, 22, 0);
        Eye(svg, 148, 104, 22, 0);
        // The eyes reach up to 82, so a line at 92, painted over them, reads as a half-shut lid.
        svg.Path("M70 92 L114 92", "none").Stroke(Ink, 6);
        svg.Path("M126 92 L170 92", "none").Stroke(Ink, 6);
        svg.Path("M90 152 Q120 176 150 152 Z", Ink);
        svg.Ellipse(120, 166, 14, 10, "#F48CBE");
        return svg;
    }

    /// <summary>A frame of the puff: a cloud that grows and fades, with bits flying out.</summary>
    static Svg Puff(double radius, double share)
    {
        var svg = new Svg(Side, Side);
        // Offsets and sizes below are shares of r, so the cloud scales as one: the first frame has
        // r = 240 * 0.3 = 72 and a middle circle of 72 * 0.7 = 50.4.
        var r = Side * radius;
        foreach (
            var (dx, dy, part) in new[]
            {
                (0.0, 0.0, 1.0),
                (-0.45, -0.3, 0.6),
                (0.45, -0.25, 0.62),
                (-0.35, 0.4, 0.55),
                (0.4, 0.38, 0.58),
            }
        )
            svg.Circle(120 + dx * r, 120 + dy * r, r * part * 0.7, "#FFFFFF").Opacity(0.9 * share);
        svg.Circle(120, 120, r * 0.4, "#FFE38A").Opacity(share);
        // Eight bits, 45 degrees apart and turned 0.3 radians off the axes. They fly at 1.2 r and
        // shrink with share: radius 12 at 1, 5.7 at 0.3.
        for (var i = 0; i < 8; i++)
        {
            var angle = Math.PI * 2 * i / 8 + 0.3;
            svg.Circle(120 + r * 1.2 * Math.Cos(angle), 120 + r * 1.2 * Math.Sin(angle), 9 * share + 3, "#F7A83B")
                .Opacity(share);
        }
        return svg;
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Rect(0, 0, 900, 900, "#E6F4DC");
        return svg;
    }
}
