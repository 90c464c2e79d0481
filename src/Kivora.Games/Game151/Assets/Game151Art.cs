using Kivora.Games.Game151;

namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the liquids, each colour in the four shapes of its place in a glass and marked where a colour is close to
/// another; the glass, its shine and its cap; the stream of a pour; the kitchen behind them; and the pictures that show
/// the game before it starts.
/// </summary>
static class Game151Art
{
    const double LayerWidth = 130;
    const double LayerHeight = 80;
    const double GlassWidth = 140;
    const double GlassHeight = 400;
    const double Corner = 30;

    /// <summary>The largest that a glass is shown, at which its pictures are drawn.</summary>
    const double Largest = 1.3;

    [Generator]
    static void Liquids(Pack pack)
    {
        foreach (var (code, (colour, mark)) in G151Liquids.Looks)
        foreach (var shape in G151Liquids.Shapes)
            pack.Picture($"{shape}-{code}", Layer(PieceColors.Hex(colour), mark, shape));
        pack.Picture("glass", Glass());
        pack.Picture("glass-shine", Shine());
        pack.Picture("cap", Cap());
        pack.Picture("shelf", Shelf());
        for (var frame = 1; frame <= 3; frame++)
            pack.Picture($"pour-{frame}", Stream(frame));
    }

    /// <summary>
    /// A layer of liquid filling the glass from wall to wall: the bottom one rounded like the glass's foot, the top one
    /// with its surface catching the light.
    /// </summary>
    static Svg Layer(string colour, G151Mark mark, string shape)
    {
        var svg = new Svg(LayerWidth, LayerHeight);
        svg.Set("scale", Largest);
        var bottom = shape is "b" or "2";
        var top = shape is "t" or "2";
        var outline = Outline(bottom);
        svg.Path(outline, colour);
        var inside = svg.Clip(clip => clip.Path(outline, "#FFFFFF"));
        var marks = svg.Group().Set("clip-path", inside);
        // Light from the left, the far wall in shade.
        marks.Rect(8, 0, 16, LayerHeight, "#FFFFFF").Opacity(0.22);
        marks.Rect(LayerWidth - 18, 0, 18, LayerHeight, "#000000").Opacity(0.1);
        var ink = Svg.Darker(colour, 0.35);
        switch (mark)
        {
            case G151Mark.Bubbles:
                foreach (
                    var (x, y, r) in new[]
                    {
                        (34.0, 52.0, 9.0),
                        (72.0, 30.0, 7.0),
                        (92.0, 58.0, 11.0),
                        (54.0, 20.0, 5.0),
                    }
                )
                {
                    marks.Circle(x, y, r, "#FFFFFF").Opacity(0.55);
                    marks.Circle(x - r * 0.3, y - r * 0.3, r * 0.3, "#FFFFFF").Opacity(0.9);
                }
                break;
            case G151Mark.Stripes:
                for (var x = -60.0; x < LayerWidth + 60; x += 34)
                    marks
                        .Path($"M{x} {LayerHeight} L{x + 60} 0 L{x + 74} 0 L{x + 14} {LayerHeight} Z", "#FFFFFF")
                        .Opacity(0.42);
                break;
            case G151Mark.Dots:
                foreach (
                    var (x, y) in new[]
                    {
                        (26.0, 24.0),
                        (62.0, 46.0),
                        (96.0, 22.0),
                        (40.0, 64.0),
                        (88.0, 66.0),
                        (60.0, 12.0),
                    }
                )
                    marks.Circle(x, y, 6, ink).Opacity(0.75);
                break;
        }
        if (top)
        {
            // The surface, seen a little from above.
            marks.Ellipse(LayerWidth / 2, 6, LayerWidth / 2, 9, Svg.Lighter(colour, 0.45));
            marks.Ellipse(LayerWidth / 2 - 20, 5, 22, 3, "#FFFFFF").Opacity(0.7);
        }
        return svg;
    }

    static string Outline(bool roundBottom)
    {
        const double w = LayerWidth;
        const double h = LayerHeight;
        return roundBottom
            ? $"M0 0 L{w} 0 L{w} {h - Corner} A{Corner} {Corner} 0 0 1 {w - Corner} {h} L{Corner} {h} A{Corner} {Corner} 0 0 1 0 {h - Corner} Z"
            : $"M0 0 L{w} 0 L{w} {h} L0 {h} Z";
    }

    /// <summary>The glass's body behind its liquid: clear, with a thick foot under the bottom layer.</summary>
    static Svg Glass()
    {
        var svg = new Svg(GlassWidth, GlassHeight);
        svg.Set("scale", Largest);
        var body = Body();
        svg.Path(body, svg.Gradient("#FFFFFF", "#E2F0FF")).Opacity(0.45);
        svg.Path(body).Stroke("#FFFFFF", 8).Opacity(0.9);
        svg.Path(body).Stroke("#7FA6DA", 3).Opacity(0.8);
        // The foot: solid glass under the liquid.
        svg.Rect(14, 376, GlassWidth - 28, 18, "#CFE3FA", 9).Opacity(0.8);
        return svg;
    }

    /// <summary>The glass's front: its rim and the light on its wall, over the liquid.</summary>
    static Svg Shine()
    {
        var svg = new Svg(GlassWidth, GlassHeight);
        svg.Set("scale", Largest);
        svg.Rect(18, 40, 12, GlassHeight - 130, "#FFFFFF", 6).Opacity(0.55);
        svg.Rect(GlassWidth - 28, 70, 6, GlassHeight - 230, "#FFFFFF", 3).Opacity(0.4);
        svg.Ellipse(GlassWidth / 2, 6, GlassWidth / 2 - 2, 6, "none").Stroke("#FFFFFF", 5).Opacity(0.95);
        svg.Ellipse(GlassWidth / 2, 6, GlassWidth / 2 - 2, 6, "none").Stroke("#7FA6DA", 2).Opacity(0.8);
        return svg;
    }

    static string Body()
    {
        const double r = Corner + 10;
        const double l = 0;
        const double right = GlassWidth;
        const double top = 6;
        const double bottom = GlassHeight - 4;
        return $"M{l} {top} L{l} {bottom - r} A{r} {r} 0 0 0 {l + r} {bottom} L{right - r} {bottom} A{r} {r} 0 0 0 {right} {bottom - r} L{right} {top}";
    }

    /// <summary>The cap that closes a glass of one colour: a round lid with a knob.</summary>
    static Svg Cap()
    {
        var svg = new Svg(150, 70);
        svg.Set("scale", Largest);
        svg.Rect(6, 30, 138, 32, svg.Gradient("#FFE08A", "#F2B23A"), 14).Stroke("#C98A1E", 3);
        svg.Rect(56, 8, 38, 26, svg.Gradient("#FFE08A", "#E8A32E"), 12).Stroke("#C98A1E", 3);
        svg.Rect(18, 36, 60, 8, "#FFFFFF", 4).Opacity(0.6);
        svg.Place("lib:star", 75, 46, 22);
        return svg;
    }

    /// <summary>The wooden shelf that a row of glasses stands on, its front edge lit.</summary>
    static Svg Shelf()
    {
        var svg = new Svg(1100, 44);
        svg.Rect(0, 0, 1100, 44, svg.Gradient("#E0A96B", "#B9783F"), 12);
        svg.Rect(0, 0, 1100, 10, "#F2C894", 6);
        for (var x = 60.0; x < 1100; x += 170)
            svg.Path($"M{x} 22 Q{x + 40} 16 {x + 90} 24").Stroke("#9C6233", 3).Opacity(0.5);
        return svg;
    }

    /// <summary>A frame of the falling stream, in white to be tinted by the liquid: its waves shift from frame to frame.</summary>
    static Svg Stream(int frame)
    {
        const double w = 26;
        const double h = 400;
        var svg = new Svg(w, h);
        var phase = frame * 22;
        var left = new List<string>();
        var right = new List<string>();
        for (var y = 0.0; y <= h; y += 20)
        {
            var wave = 2.5 * Math.Sin((y + phase) / 18);
            left.Add($"{4 + wave:0.#} {y}");
            right.Add($"{w - 4 + wave:0.#} {y}");
        }
        right.Reverse();
        svg.Path($"M{string.Join(" L", left)} L{string.Join(" L", right)} Z", "#FFFFFF");
        for (var y = 30.0 + phase; y < h; y += 70)
            svg.Rect(8, y % h, 4, 26, "#FFFFFF").Opacity(0.6);
        return svg;
    }

    [Generator]
    static void Scene(Pack pack)
    {
        var kitchen = new Svg(1080, 1920);
        kitchen.Set("quality", 80);
        kitchen.Set("scale", 0.5);
        // Far: the kitchen's tiled wall, a low window on a sunny garden beside the shelf, below the instruction and
        // above the glasses of the wider boards.
        kitchen.Rect(0, 0, 1080, 1920, kitchen.Gradient("#FFE4C2", "#FFD9B0", "#F8CDBA"));
        for (var y = 0; y < 1640; y += 90)
        for (var x = (y / 90 % 2) * 45; x < 1080; x += 90)
            kitchen.Rect(x + 3, y + 3, 84, 84, "#FFFFFF", 10).Opacity(0.3);
        kitchen.Rect(630, 358, 360, 128, "#A9DCFF", 22).Stroke("#FFFFFF", 18);
        kitchen.Rect(630, 446, 360, 40, "#9FD88C", 0).Opacity(0.9);
        kitchen.Place("lib:sun", 940, 396, 54);
        kitchen.Place("lib:potted-plant", 700, 446, 72);
        kitchen.Rect(802, 358, 16, 128, "#FFFFFF");
        // Middle: a shelf of jars and cups along the wall.
        kitchen.Rect(40, 470, 520, 26, kitchen.Gradient("#C98A4B", "#9C6233"), 10);
        kitchen.Place("lib:jar", 110, 415, 100);
        kitchen.Place("lib:teapot", 240, 410, 120);
        kitchen.Place("lib:teacup-without-handle", 360, 430, 80);
        kitchen.Place("lib:cup-with-straw", 470, 410, 110);
        // Near: the counter that the buttons stand on, with fruit at its ends.
        kitchen.Rect(0, 1640, 1080, 280, kitchen.Gradient("#8FC6E8", "#5E9CC8"));
        kitchen.Rect(0, 1640, 1080, 26, "#B8DDF2");
        kitchen.Place("lib:lemon", 990, 1790, 110).Rotate(18, 990, 1790);
        kitchen.Place("lib:cupcake", 90, 1790, 110);
        pack.Picture("background", kitchen);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        Tutorial(start, 540, 1360, 1.15, lifted: false);
        pack.Picture("startscreen", start);

        pack.Picture("icon", Icon());

        var lift = Page();
        Tutorial(lift, 450, 520, 0.85, lifted: true);
        lift.Place("art:theme/hand", 450 - 190 + 50, 520 + 150, 170);
        pack.Picture("htp-1", lift);

        var pour = Page();
        Pouring(pour, 450, 560, 0.85);
        pack.Picture("htp-2", pour);

        var sorted = Page();
        Sorted(sorted, 450, 520, 0.85);
        pack.Picture("htp-3", sorted);
    }

    static Svg Icon()
    {
        var icon = new Svg(256, 256);
        GlassAt(icon, 128, 128, 240 / GlassHeight, ["DB", "R", "Y", "T"], capped: false);
        return icon;
    }

    static Svg Page()
    {
        var page = new Svg(900, 900);
        page.Use("art:background", -90, -560, 1080, 1920);
        return page;
    }

    /// <summary>The tutorial's three glasses around (<paramref name="x"/>, <paramref name="y"/>): red under blue twice, and an empty one.</summary>
    static void Tutorial(Svg svg, double x, double y, double scale, bool lifted)
    {
        string[][] glasses =
        [
            ["R", "R", "B", "B"],
            ["R", "R", "B", "B"],
            [],
        ];
        ShelfUnder(svg, x, y, scale, 3);
        for (var glass = 0; glass < 3; glass++)
            GlassAt(
                svg,
                x + (glass - 1) * 190 * scale,
                y - (lifted && glass == 0 ? 60 * scale : 0),
                scale,
                glasses[glass],
                capped: false
            );
    }

    /// <summary>The first glass tilted over the empty one, its blue running in.</summary>
    static void Pouring(Svg svg, double x, double y, double scale)
    {
        ShelfUnder(svg, x + 95 * scale, y, scale, 2);
        GlassAt(svg, x + 190 * scale, y, scale, ["R", "R", "B", "B"], capped: false);
        GlassAt(svg, x, y, scale, ["B"], capped: false);
        var colour = PieceColors.Hex(G151Liquids.Looks["B"].Colour);
        var spoutX = x - 12 * scale;
        var spoutY = y - (GlassHeight / 2 + 50) * scale;
        svg.Rect(spoutX - 12 * scale, spoutY, 24 * scale, (GlassHeight / 2 + 50 + 60) * scale, colour).Opacity(0.95);
        var tilted = svg.Group().Rotate(60, x - 185 * scale, y - 150 * scale);
        GlassAt(tilted, x - 185 * scale, y - 150 * scale, scale, ["R", "R", "B"], capped: false);
    }

    static void Sorted(Svg svg, double x, double y, double scale)
    {
        string[] colours = ["R", "B", "Y"];
        ShelfUnder(svg, x, y, scale, 3);
        for (var glass = 0; glass < 3; glass++)
            GlassAt(
                svg,
                x + (glass - 1) * 190 * scale,
                y,
                scale,
                [.. Enumerable.Repeat(colours[glass], 4)],
                capped: true
            );
    }

    /// <summary>The shelf under a row of so many glasses, whose middles stand at <paramref name="y"/>.</summary>
    static void ShelfUnder(Svg svg, double x, double y, double scale, int glasses)
    {
        var width = (glasses * 190 + 40) * scale;
        svg.Use("art:shelf", x - width / 2, y + (GlassHeight / 2 - 6) * scale, width, 44 * scale);
    }

    /// <summary>A glass with its middle at (<paramref name="x"/>, <paramref name="y"/>) holding these colours, bottom first.</summary>
    static void GlassAt(SvgNode svg, double x, double y, double scale, string[] colours, bool capped)
    {
        var left = x - GlassWidth / 2 * scale;
        var top = y - GlassHeight / 2 * scale;
        svg.Use("art:glass", left, top, GlassWidth * scale, GlassHeight * scale);
        foreach (var (slot, colour) in colours.Index())
        {
            var layerTop = y + (-(-138 + 80 * slot) - LayerHeight / 2) * scale;
            svg.Use(
                $"art:{G151Liquids.Key(colour, slot, colours.Length)}",
                x - LayerWidth / 2 * scale,
                layerTop,
                LayerWidth * scale,
                LayerHeight * scale
            );
        }
        svg.Use("art:glass-shine", left, top, GlassWidth * scale, GlassHeight * scale);
        if (capped)
            svg.Use("art:cap", x - 75 * scale, top - 35 * scale + (-12) * scale, 150 * scale, 70 * scale);
    }
}
