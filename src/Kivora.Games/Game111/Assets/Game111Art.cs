namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the colour wheel: for each wheel of 4, 6, 9, 12, 15 and 18 slices one slice's white face (tinted at run
/// time), its border and its light, each with its tip at the middle of its bottom edge, so that copies turned about
/// the tip tile the circle; the plate, rim, hub and stand; the question mark and the buttons' gloss and chosen ring;
/// and the fairground stall with the start screen, icon and how-to-play pages, which paint wheels as the game does.
/// </summary>
static class Game111Art
{
    const string Navy = "#23305A";
    const string Gold = "#FFC83D";
    const string DeepGold = "#E09B12";

    // As the game lays out its board: the wheel's radius and middle, and the buttons' row, counted from the top.
    const double Radius = 420;
    const double WheelY = 1000;
    const double ButtonsY = 1740;
    const double ButtonSize = 216;
    const double ButtonsApart = 250;
    const double CounterTop = 1560;

    static readonly int[] SliceCounts = [4, 6, 9, 12, 15, 18];

    // The wheel's colours as the game paints them, without their alpha digits.
    const string Yellow = "#FDF016";
    const string Orange = "#EB7E24";
    const string Green = "#78CC36";
    const string Red = "#E00026";
    const string LightBlue = "#4BCFFE";
    const string Pink = "#F099CC";
    const string Purple = "#663B94";
    const string Mint = "#7FDCBD";
    const string Grey = "#F1F1F1";

    [Generator]
    static void Slices(Pack pack)
    {
        foreach (var count in SliceCounts)
        {
            pack.Picture($"slice{count}-face", Slice(count, SliceLook.Face));
            pack.Picture($"slice{count}-border", Slice(count, SliceLook.Border));
            pack.Picture($"slice{count}-light", Slice(count, SliceLook.Light));
        }

        var plate = new Svg(2 * Radius, 2 * Radius);
        plate.Circle(Radius, Radius, Radius, plate.Radial("#FFFFFF", "#F4EEDD"));
        pack.Picture("wheel-plate", plate);

        pack.Picture("wheel-rim", Rim());
        pack.Picture("wheel-hub", Hub());
        pack.Picture("wheel-stand", Stand());

        var question = new Svg(120, 120);
        question.Set("lossless", "true");
        question.Circle(60, 62, 56, "#C9D3EA");
        question.Circle(60, 58, 56, "#FFFFFF");
        question.Text("?", 60, 59, 84, Navy);
        pack.Picture("question", question);

        var gloss = new Svg(ButtonSize, ButtonSize);
        gloss
            .Ellipse(ButtonSize * 0.36, ButtonSize * 0.3, ButtonSize * 0.22, ButtonSize * 0.12, "#FFFFFF")
            .Opacity(0.45)
            .Rotate(-30, ButtonSize * 0.36, ButtonSize * 0.3);
        gloss.Circle(ButtonSize * 0.22, ButtonSize * 0.42, ButtonSize * 0.04, "#FFFFFF").Opacity(0.5);
        pack.Picture("button-gloss", gloss);

        var (chosenWidth, chosenHeight) = (ButtonSize + 40, ButtonSize + 54);
        var chosen = new Svg(chosenWidth, chosenHeight);
        chosen.Rect(8, 8, chosenWidth - 16, chosenHeight - 16, "none", 52).Stroke(Navy, 14);
        chosen.Rect(8, 8, chosenWidth - 16, chosenHeight - 16, "none", 52).Stroke("#FFFFFF", 7);
        pack.Picture("button-chosen", chosen);
    }

    enum SliceLook
    {
        Face,
        Border,
        Light,
    }

    /// <summary>
    /// One slice pointing up, as wide as its arc and as high as the radius. The face is white, a little shaded
    /// towards the rim; the border is the white line it shares with its neighbours, half of it on each; the light is a
    /// glow inside its edge.
    /// </summary>
    static Svg Slice(int count, SliceLook look)
    {
        var half = Math.PI / count;
        var width = 2 * Radius * Math.Sin(Math.Min(half, Math.PI / 2));
        var svg = new Svg(Math.Ceiling(width), Radius);
        svg.Set("lossless", "true");
        var tipX = svg.Width / 2;
        var outline = WedgePath(tipX, Radius, Radius, half);
        switch (look)
        {
            case SliceLook.Face:
                svg.Markup(
                    $"<defs><radialGradient id=\"shade\" gradientUnits=\"userSpaceOnUse\" cx=\"{tipX:0.##}\" cy=\"{Radius}\" r=\"{Radius}\">"
                        + "<stop offset=\"0\" stop-color=\"#FFFFFF\"/><stop offset=\"0.7\" stop-color=\"#FAFAFA\"/>"
                        + "<stop offset=\"1\" stop-color=\"#E2E2E2\"/></radialGradient></defs>"
                );
                svg.Path(outline, "url(#shade)");
                break;
            case SliceLook.Border:
                var inside = svg.Clip(clip => clip.Path(outline, "#FFFFFF"));
                svg.Path(outline).Stroke("#FFFFFF", 12).Set("clip-path", inside);
                break;
            case SliceLook.Light:
                var within = svg.Clip(clip => clip.Path(outline, "#FFFFFF"));
                svg.Path(outline).Stroke("#FFFFFF", 56).Set("clip-path", within).Opacity(0.45);
                svg.Path(outline).Stroke("#FFFFFF", 26).Set("clip-path", within);
                break;
        }
        return svg;
    }

    /// <summary>A slice's outline: from its tip up to the arc, round it, and back.</summary>
    static string WedgePath(double tipX, double tipY, double radius, double half)
    {
        var (dx, dy) = (radius * Math.Sin(half), radius * Math.Cos(half));
        var large = half > Math.PI / 2 ? 1 : 0;
        return $"M{tipX:0.##} {tipY:0.##} L{tipX - dx:0.##} {tipY - dy:0.##} "
            + $"A{radius:0.##} {radius:0.##} 0 {large} 1 {tipX + dx:0.##} {tipY - dy:0.##} Z";
    }

    /// <summary>The rim round the slices: a red band between gold edges, with bulbs all round.</summary>
    static Svg Rim()
    {
        const double size = 1000;
        const double c = size / 2;
        var svg = new Svg(size, size);
        svg.Set("lossless", "true");
        svg.Circle(c, c + 8, 490, "none").Stroke("#000000", 20).Opacity(0.12);
        svg.Circle(c, c, 456, "none").Stroke("#C8324A", 66);
        svg.Circle(c, c, 488, "none").Stroke(DeepGold, 10);
        svg.Circle(c, c, 424, "none").Stroke(DeepGold, 10);
        svg.Circle(c, c, 484, "none").Stroke(Gold, 5);
        svg.Circle(c, c, 426, "none").Stroke(Gold, 5);
        const int bulbs = 24;
        for (var k = 0; k < bulbs; k++)
        {
            var angle = 2 * Math.PI * k / bulbs;
            var (x, y) = (c + 456 * Math.Sin(angle), c - 456 * Math.Cos(angle));
            svg.Circle(x, y, 20, "#FFF6C8").Opacity(0.5);
            svg.Circle(x, y, 14, svg.Radial("#FFFFFF", k % 2 == 0 ? "#FFE680" : "#FFD0A0"));
        }
        return svg;
    }

    /// <summary>The gold cap over the middle, with a star.</summary>
    static Svg Hub()
    {
        var svg = new Svg(170, 170);
        svg.Circle(85, 90, 80, "#000000").Opacity(0.15);
        svg.Circle(85, 85, 80, DeepGold);
        svg.Circle(85, 82, 72, svg.Radial("#FFF1B8", Gold, DeepGold));
        svg.Polygon(StarPoints(85, 84, 46, 20), "#FFFFFF").Opacity(0.95);
        return svg;
    }

    static List<(double X, double Y)> StarPoints(double cx, double cy, double outer, double inner)
    {
        List<(double, double)> points = [];
        for (var k = 0; k < 10; k++)
        {
            var radius = k % 2 == 0 ? outer : inner;
            var angle = Math.PI * k / 5;
            points.Add((cx + radius * Math.Sin(angle), cy - radius * Math.Cos(angle)));
        }
        return points;
    }

    /// <summary>The wooden stand that holds the wheel, its top at the wheel's middle.</summary>
    static Svg Stand()
    {
        const double width = 620;
        const double height = CounterTop - WheelY + 20;
        var svg = new Svg(width, height);
        var c = width / 2;
        svg.Polygon([(c - 40, 0), (c + 40, 0), (c + 230, height), (c + 150, height)], "#8A5A3C");
        svg.Polygon([(c - 40, 0), (c + 40, 0), (c - 150, height), (c - 230, height)], "#A26B45");
        svg.Rect(c - 200, height * 0.62, 400, 34, "#8A5A3C", 12);
        svg.Rect(c - 50, 0, 100, height * 0.7, svg.Gradient("#B57A4E", "#8A5A3C"), 24);
        return svg;
    }

    [Generator]
    static void Scene(Pack pack)
    {
        var stall = new Svg(1080, 1920);
        stall.Set("quality", 80);
        // Far: a summer sky over hills, a big wheel and a circus tent.
        stall.Rect(0, 0, 1080, 1920, stall.Gradient("#8FD3FF", "#CFEFFF", "#EAF8FF"));
        stall.Use("part:cloud", 40, 150, 300).Set("color", "#FFFFFF").Opacity(0.9);
        stall.Use("part:cloud", 760, 90, 260).Set("color", "#FFFFFF").Opacity(0.8);
        stall.Place("lib:ferris-wheel", 150, 520, 330);
        stall.Place("lib:circus-tent", 930, 560, 300);
        stall.Path("M0 620 Q 270 540 540 610 T 1080 600 L1080 760 L0 760 Z", "#9ED67E");
        // Middle: the stall's back wall and its striped awning, with bunting.
        stall.Rect(40, 430, 1000, 1200, stall.Gradient("#8C6BFF", "#6F55D8"), 36);
        for (var k = 0; k < 18; k++)
        {
            var (x, y) = (90 + (k * 137) % 900, 560 + (k * 263) % 900);
            stall.Polygon(StarPoints(x, y, 16, 7), "#FFFFFF").Opacity(0.25);
        }
        for (var k = 0; k < 9; k++)
        {
            var x = 20 + k * 120;
            stall.Rect(x, 380, 120, 110, k % 2 == 0 ? "#FFC83D" : "#FFFFFF");
            stall.Path($"M{x} 490 Q {x + 60} 560 {x + 120} 490 Z", k % 2 == 0 ? "#FFC83D" : "#FFFFFF");
        }
        stall.Rect(20, 372, 1080 - 40, 16, "#E09B12", 8);
        stall.Path("M60 600 Q 540 700 1020 600", "none").Stroke("#FFFFFF", 4).Opacity(0.8);
        string[] flags = ["#3A66F2", "#FFCC33", "#E23DA6", "#10B3C8", "#FFFFFF"];
        for (var k = 0; k < 11; k++)
        {
            var t = (k + 0.5) / 11;
            var x = 60 + 960 * t;
            var y = 600 + 100 * 4 * t * (1 - t) * 0.98;
            stall.Polygon([(x - 28, y), (x + 28, y), (x, y + 50)], flags[k % flags.Length]);
        }
        stall.Rect(40, 430, 26, 1200, "#E09B12");
        stall.Rect(1014, 430, 26, 1200, "#E09B12");
        // Near: the wooden counter where the buttons lie.
        stall.Rect(0, CounterTop, 1080, 1920 - CounterTop, stall.Gradient("#D39A63", "#A8703F"));
        stall.Rect(0, CounterTop - 14, 1080, 30, "#E7B27A", 10);
        for (var y = CounterTop + 80; y < 1920; y += 90)
            stall.Rect(0, y, 1080, 4, "#8E5A2E").Opacity(0.35);
        stall.Place("lib:balloon", 80, 1480, 150).Recolor("#FFCC33");
        stall.Place("lib:balloon", 1000, 1460, 150).Mirror().Recolor("#10B3C8");
        pack.Picture("background", stall);

        // The first wheel of the first level: two colours in turn, the last slice grey, and the buttons to choose from.
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        var startWheelY = 1330.0;
        var scale = 0.56;
        start.Use("art:wheel-stand", 540 - 310 * scale, startWheelY, 620 * scale);
        Wheel(start, 540, startWheelY, scale, [Yellow, LightBlue, Yellow, Grey]);
        Buttons(start, ButtonsY, [Pink, Yellow, LightBlue, Purple]);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        Wheel(icon, 128, 128, 0.25, [Orange, Purple, Mint, Orange, Purple, Grey]);
        pack.Picture("icon", icon);

        var look = Page();
        Wheel(look, 450, 430, 0.85, [Red, Red, LightBlue, Red, Red, LightBlue, Red, Red, Grey]);
        pack.Picture("htp-1", look);

        var tap = Page();
        Wheel(tap, 450, 330, 0.6, [Green, Pink, Green, Pink, Green, Grey]);
        Buttons(tap, 760, [Orange, Pink, Yellow, Mint], scale: 0.72, middle: 450);
        tap.Place("art:theme/hand", 450 + 0.5 * ButtonsApart * 0.72 + 40, 810, 150);
        pack.Picture("htp-2", tap);
    }

    /// <summary>A wheel at a scale of the game's, its slices painted counter-clockwise from the top.</summary>
    static void Wheel(Svg svg, double cx, double cy, double scale, string[] colors)
    {
        var radius = Radius * scale;
        var half = Math.PI / colors.Length;
        for (var i = 0; i < colors.Length; i++)
        {
            var slice = svg.Group().Rotate(-360.0 * i / colors.Length, cx, cy);
            slice.Path(WedgePath(cx, cy, radius, half), colors[i]);
            slice.Path(WedgePath(cx, cy, radius, half)).Stroke("#FFFFFF", 8 * scale + 2);
            if (colors[i] == Grey)
                slice.Place(
                    "art:question",
                    cx,
                    cy - 0.72 * radius,
                    Math.Min(150 * scale, 1.44 * radius * Math.Sin(half) * 0.9)
                );
        }
        svg.Use("art:wheel-rim", cx - 500 * scale, cy - 500 * scale, 1000 * scale);
        svg.Place("art:wheel-hub", cx, cy, 170 * scale);
    }

    /// <summary>The four colour buttons in a row.</summary>
    static void Buttons(Svg svg, double y, string[] colors, double scale = 1, double middle = 540)
    {
        for (var i = 0; i < colors.Length; i++)
        {
            var x = middle + (i - 1.5) * ButtonsApart * scale;
            svg.Slab(x, y, ButtonSize * scale, ButtonSize * scale, colors[i], 40 * scale);
            svg.Use("art:button-gloss", x - ButtonSize * scale / 2, y - ButtonSize * scale / 2, ButtonSize * scale);
        }
    }

    /// <summary>A page of the stall.</summary>
    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -420, 1080, 1920);
        return svg;
    }
}
