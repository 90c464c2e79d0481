namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the vehicles seen from above, nose up, as they drive up the road: cars, buses, trucks, tractors and motorbikes
/// in nine colours ("11" to "59", kind then colour), and a fire engine, an ambulance and a police car ("60", "70",
/// "80"); the road between its verges, the start screen, the icon and the how-to-play pages.
/// </summary>
static class Game100Art
{
    /// <summary>Blue, yellow, green, orange, purple, pink, brown, gray and black, as the questions name them.</summary>
    static readonly string[] Colors =
    [
        "#3F7FE0",
        "#F7CF3B",
        "#5DB862",
        "#F58A2E",
        "#9460D1",
        "#F48CBE",
        "#8E5B34",
        "#AEB4BE",
        "#2E3038",
    ];

    const string Tyre = "#1F2229";
    const string Pane = "#33425C";
    const string Shine = "#A9C4E6";
    const string Ink = "#23305A";
    const string Asphalt = "#626877";

    /// <summary>The x of the middle of each lane on the screen, from the left.</summary>
    static readonly double[] Lanes = [300, 540, 780];

    [Generator]
    static void Vehicles(Pack pack)
    {
        foreach (var (index, color) in Colors.Index())
        {
            var colour = index + 1;
            pack.Picture($"1{colour}", Car(color));
            pack.Picture($"2{colour}", Bus(color));
            pack.Picture($"3{colour}", Truck(color));
            pack.Picture($"4{colour}", Tractor(color));
            pack.Picture($"5{colour}", Motorbike(color));
        }
        pack.Picture("60", FireEngine());
        pack.Picture("70", Ambulance());
        pack.Picture("80", PoliceCar());
    }

    [Generator]
    static void Scene(Pack pack)
    {
        pack.Picture("background", Road());

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        start.Use("art:13", Lanes[0] - 85, 1100, 170, 300);
        start.Use("art:23", Lanes[2] - 100, 1020, 200, 470);
        start.Use("art:13", Lanes[1] - 85, 1380, 170, 300);
        start.NumberButtons(1780, ["1", "2", "3", "4"], 1000);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        icon.Rect(28, 0, 200, 256, Asphalt, 30);
        icon.Rect(124, 10, 8, 60, "#FFFFFF").Opacity(0.8);
        icon.Rect(124, 186, 8, 60, "#FFFFFF").Opacity(0.8);
        icon.Use("art:11", 70, 28, 116, 204);
        pack.Picture("icon", icon);

        var listen = Page();
        listen.Speaker(300, 450, 260);
        listen.Use("art:13", 560, 300, 170, 300);
        listen.Text("?", 800, 500, 200, Ink);
        pack.Picture("htp-1", listen);

        var count = Page();
        count.Rect(150, 0, 600, 900, Asphalt);
        count.Use("art:13", 200, 420, 170, 300);
        count.Use("art:33", 530, 120, 200, 420);
        count.Use("art:13", 370, 80, 170, 300);
        count.Text("1", 285, 400, 110, "#FFFFFF");
        count.Text("2", 455, 60, 110, "#FFFFFF");
        pack.Picture("htp-2", count);

        var tap = Page();
        tap.NumberButtons(450, ["1", "2", "3", "4"], 840);
        tap.Place("art:theme/hand", 390, 560, 200);
        pack.Picture("htp-3", tap);
    }

    /// <summary>
    /// Verges with gardens, roofs, treetops and a pond seen from above, pavements, and a road of three lanes between
    /// them with a zebra crossing.
    /// </summary>
    static Svg Road()
    {
        var svg = new Svg(1080, 1920);
        svg.Set("quality", 80);
        svg.Rect(0, 0, 1080, 1920, "#7CC36A");
        foreach (var (x, y, r) in new[] { (60.0, 420.0, 70.0), (1010.0, 980.0, 80.0), (80.0, 1560.0, 60.0) })
            svg.Ellipse(x, y, r * 1.3, r * 0.7, "#8FD07A").Opacity(0.8);
        // Far side of each verge: roofs of houses, a pond; near the road: treetops and bushes.
        Roof(svg, -30, 120, 150, 200, "#6C7FA8");
        Roof(svg, -40, 1000, 160, 220, "#B07A4F");
        Roof(svg, 960, 1300, 150, 210, "#6C7FA8");
        Roof(svg, 950, 260, 160, 190, "#B07A4F");
        svg.Ellipse(1030, 1750, 90, 60, "#4FA7E0");
        svg.Ellipse(1020, 1740, 60, 34, "#7CC4F0").Opacity(0.7);
        svg.Ellipse(40, 700, 70, 110, "#4FA7E0");
        svg.Ellipse(34, 690, 44, 70, "#7CC4F0").Opacity(0.7);
        svg.Rect(150, 0, 780, 1920, "#D5CFC2");
        for (var y = 0.0; y < 1920; y += 60)
        {
            svg.Rect(150, y, 20, 2, "#BDB6A8");
            svg.Rect(910, y, 20, 2, "#BDB6A8");
        }
        svg.Rect(170, 0, 740, 1920, Asphalt);
        svg.Rect(178, 0, 8, 1920, "#F2F2F2");
        svg.Rect(894, 0, 8, 1920, "#F2F2F2");
        foreach (var x in new[] { 420.0, 660.0 })
            for (var y = -40.0; y < 1920; y += 160)
                svg.Rect(x - 6, y, 12, 90, "#F4F4F4", 4).Opacity(0.9);
        for (var x = 196.0; x < 890; x += 64)
            svg.Rect(x, 560, 40, 130, "#F4F4F4", 4).Opacity(0.85);
        foreach (var (x, y) in new[] { (300.0, 1200.0), (780.0, 360.0) })
        {
            svg.Circle(x, y, 26, "#545A67");
            svg.Circle(x, y, 20, "#5E6472").Stroke("#4B505C", 3);
        }
        foreach (
            var (x, y, size) in new[]
            {
                (80.0, 880.0, 140.0),
                (1000.0, 640.0, 150.0),
                (85.0, 1320.0, 130.0),
                (1000.0, 1540.0, 120.0),
                (95.0, 40.0, 120.0),
            }
        )
            TreeTop(svg, x, y, size);
        foreach (
            var (x, y) in new[] { (70.0, 460.0), (1010.0, 880.0), (70.0, 1820.0), (1010.0, 120.0), (1015.0, 1120.0) }
        )
            Bush(svg, x, y);
        return svg;
    }

    /// <summary>A house's roof seen from above: two slopes and the ridge between them.</summary>
    static void Roof(Svg svg, double x, double y, double width, double height, string color)
    {
        svg.Rect(x + 8, y + 10, width, height, "#2F5A2A", 8).Opacity(0.3);
        svg.Rect(x, y, width / 2, height, Svg.Lighter(color, 0.12), 6);
        svg.Rect(x + width / 2, y, width / 2, height, Svg.Darker(color, 0.12), 6);
        svg.Rect(x + width / 2 - 4, y, 8, height, Svg.Darker(color, 0.3), 3);
        svg.Rect(x + width * 0.65, y + height * 0.2, 26, 30, "#8D6E63", 3);
    }

    static void TreeTop(Svg svg, double x, double y, double size)
    {
        svg.Circle(x + 10, y + 14, size * 0.5, "#2F6A34").Opacity(0.35);
        svg.Circle(x, y, size * 0.5, "#3E8B43");
        svg.Circle(x - size * 0.14, y - size * 0.12, size * 0.32, "#4FA354");
        svg.Circle(x + size * 0.16, y - size * 0.04, size * 0.24, "#5BB35F");
        svg.Circle(x - size * 0.05, y + size * 0.18, size * 0.2, "#469A4B");
    }

    static void Bush(Svg svg, double x, double y)
    {
        foreach (var (dx, dy, r) in new[] { (-22.0, 0.0, 30.0), (18.0, -8.0, 34.0), (4.0, 18.0, 28.0) })
            svg.Circle(x + dx, y + dy, r, "#5AAE4E");
        svg.Circle(x + 8, y - 4, 8, "#F7E37A");
        svg.Circle(x - 18, y + 10, 7, "#F5A3C7");
    }

    static Svg Car(string color)
    {
        var svg = Vehicle(170, 300);
        Wheels(svg, 170, [(70, 34), (228, 34)], 12);
        Body(svg, 14, 8, 142, 284, color, 52);
        Glass(svg, "M34 98 Q85 78 136 98 L126 128 Q85 118 44 128 Z");
        svg.Rect(42, 130, 86, 86, Svg.Lighter(color, 0.22), 16);
        Glass(svg, "M44 220 Q85 228 126 220 L134 250 Q85 262 36 250 Z");
        Lights(svg, 170, 16, 276);
        svg.Rect(4, 104, 16, 12, Svg.Darker(color, 0.25), 4);
        svg.Rect(150, 104, 16, 12, Svg.Darker(color, 0.25), 4);
        return svg;
    }

    static Svg Bus(string color)
    {
        var svg = Vehicle(200, 470);
        Wheels(svg, 200, [(80, 40), (350, 40), (400, 40)], 12);
        Body(svg, 14, 6, 172, 458, color, 30);
        Glass(svg, "M30 22 Q100 10 170 22 L164 56 Q100 48 36 56 Z");
        foreach (var y in new[] { 80.0, 150, 220, 290, 360 })
        {
            svg.Rect(20, y, 14, 56, Pane, 5);
            svg.Rect(166, y, 14, 56, Pane, 5);
        }
        svg.Rect(50, 74, 100, 370, Svg.Lighter(color, 0.25), 18);
        foreach (var y in new[] { 120.0, 280 })
            svg.Rect(70, y, 60, 54, "#E9EDF2", 10).Stroke(Svg.Darker(color, 0.2), 4);
        Lights(svg, 200, 12, 456);
        return svg;
    }

    static Svg Truck(string color)
    {
        var svg = Vehicle(200, 420);
        Wheels(svg, 200, [(60, 34), (300, 34), (350, 34)], 10);
        Body(svg, 24, 6, 152, 118, color, 34);
        Glass(svg, "M40 30 Q100 18 160 30 L154 62 Q100 56 46 62 Z");
        svg.Rect(46, 70, 108, 46, Svg.Lighter(color, 0.2), 12);
        svg.Rect(10, 132, 180, 282, Svg.Darker(color, 0.25), 12);
        svg.Rect(16, 134, 168, 274, color, 10);
        foreach (var y in new[] { 170.0, 210, 250, 290, 330, 370 })
            svg.Rect(22, y, 156, 8, Svg.Darker(color, 0.12), 4);
        Lights(svg, 200, 14, 404);
        return svg;
    }

    static Svg Tractor(string color)
    {
        var svg = Vehicle(210, 300);
        foreach (var x in new[] { 6.0, 162 })
        {
            svg.Rect(x, 170, 42, 112, Tyre, 12);
            for (var y = 178.0; y < 276; y += 16)
                svg.Rect(x + 4, y, 34, 6, "#3A3F4A", 2);
        }
        svg.Rect(44, 22, 22, 56, Tyre, 8);
        svg.Rect(144, 22, 22, 56, Tyre, 8);
        Body(svg, 66, 6, 78, 170, color, 24);
        for (var y = 24.0; y < 150; y += 20)
            svg.Rect(80, y, 50, 6, Svg.Darker(color, 0.18), 3);
        svg.Circle(128, 120, 9, "#5C6270");
        Body(svg, 46, 150, 118, 134, color, 20);
        svg.Rect(58, 162, 94, 110, Svg.Lighter(color, 0.25), 14);
        svg.Rect(40, 176, 10, 30, Svg.Darker(color, 0.3), 4);
        svg.Rect(160, 176, 10, 30, Svg.Darker(color, 0.3), 4);
        svg.Circle(86, 12, 7, "#FFF3B0");
        svg.Circle(124, 12, 7, "#FFF3B0");
        return svg;
    }

    static Svg Motorbike(string color)
    {
        var svg = Vehicle(130, 250);
        svg.Rect(54, 0, 22, 62, Tyre, 10);
        svg.Rect(52, 186, 26, 64, Tyre, 10);
        svg.Rect(6, 48, 118, 12, "#4A4F5C", 6);
        svg.Rect(0, 44, 20, 20, "#2A2D35", 6);
        svg.Rect(110, 44, 20, 20, "#2A2D35", 6);
        svg.Path(
            "M65 22 C100 30 104 80 96 120 L92 196 Q65 212 38 196 L34 120 C26 80 30 30 65 22 Z",
            Svg.Darker(color, 0.25)
        );
        svg.Path("M65 28 C94 36 98 80 90 118 L86 190 Q65 202 44 190 L40 118 C32 80 36 36 65 28 Z", color);
        svg.Ellipse(65, 70, 16, 24, Svg.Lighter(color, 0.35)).Opacity(0.8);
        svg.Ellipse(65, 150, 40, 34, "#3B3F4A");
        svg.Circle(65, 130, 28, "#F4F5F7");
        svg.Rect(45, 118, 40, 12, Pane, 6);
        svg.Circle(65, 8, 7, "#FFF3B0");
        return svg;
    }

    static Svg FireEngine()
    {
        const string red = "#E2483F";
        var svg = Vehicle(210, 460);
        Wheels(svg, 210, [(70, 38), (330, 38), (385, 38)], 10);
        Body(svg, 14, 6, 182, 448, red, 28);
        Glass(svg, "M34 22 Q105 10 176 22 L170 60 Q105 52 40 60 Z");
        svg.Rect(40, 70, 130, 16, "#2B5FD9", 6);
        svg.Rect(40, 70, 30, 16, "#7FB2FF", 6);
        svg.Rect(140, 70, 30, 16, "#7FB2FF", 6);
        svg.Rect(24, 100, 162, 340, "#C9CED6", 12);
        foreach (var x in new[] { 50.0, 146 })
            svg.Rect(x, 96, 14, 350, "#F4F5F7", 6);
        for (var y = 116.0; y < 440; y += 26)
            svg.Rect(56, y, 98, 8, "#F4F5F7", 3);
        Lights(svg, 210, 14, 444);
        return svg;
    }

    static Svg Ambulance()
    {
        const string white = "#F6F7F9";
        const string red = "#E2483F";
        var svg = Vehicle(190, 360);
        Wheels(svg, 190, [(70, 36), (286, 36)], 10);
        Body(svg, 12, 6, 166, 348, white, 30);
        svg.Rect(12, 120, 166, 16, "#F58A2E");
        svg.Rect(12, 310, 166, 16, "#F58A2E");
        Glass(svg, "M30 26 Q95 14 160 26 L154 62 Q95 54 36 62 Z");
        svg.Rect(34, 74, 122, 18, "#2B5FD9", 6);
        svg.Rect(34, 74, 28, 18, "#7FB2FF", 6);
        svg.Rect(128, 74, 28, 18, "#7FB2FF", 6);
        svg.Rect(73, 168, 44, 124, red, 6);
        svg.Rect(33, 208, 124, 44, red, 6);
        Lights(svg, 190, 14, 344);
        return svg;
    }

    static Svg PoliceCar()
    {
        const string white = "#F6F7F9";
        const string navy = "#1F3F8F";
        var svg = Vehicle(170, 310);
        Wheels(svg, 170, [(70, 34), (236, 34)], 12);
        Body(svg, 14, 8, 142, 294, white, 52);
        svg.Rect(14, 150, 142, 24, navy);
        Glass(svg, "M34 98 Q85 78 136 98 L126 128 Q85 118 44 128 Z");
        svg.Rect(42, 130, 86, 90, "#FFFFFF", 16).Stroke("#DDE1E7", 3);
        svg.Rect(36, 150, 98, 24, navy, 8);
        svg.Rect(36, 150, 46, 24, "#E2483F", 8);
        svg.Rect(88, 150, 46, 24, "#3F7FE0", 8);
        Glass(svg, "M44 226 Q85 234 126 226 L134 258 Q85 270 36 258 Z");
        Lights(svg, 170, 16, 288);
        return svg;
    }

    static Svg Vehicle(double width, double height)
    {
        var svg = new Svg(width, height);
        svg.Set("lossless", "true");
        return svg;
    }

    /// <summary>Tyres that show beside the body, in pairs, each pair at a height from the nose.</summary>
    static void Wheels(Svg svg, double width, (double Y, double Length)[] axles, double inset)
    {
        foreach (var (y, length) in axles)
        {
            svg.Rect(inset - 10, y - length / 2, 24, length, Tyre, 8);
            svg.Rect(width - inset - 14, y - length / 2, 24, length, Tyre, 8);
        }
    }

    static void Body(Svg svg, double x, double y, double width, double height, string color, double radius)
    {
        svg.Rect(x, y + 4, width, height, Svg.Darker(color, 0.3), radius);
        svg.Rect(
            x,
            y,
            width,
            height - 4,
            svg.Gradient(Svg.Lighter(color, 0.12), color, Svg.Darker(color, 0.08)),
            radius
        );
    }

    static void Glass(Svg svg, string path)
    {
        svg.Path(path, Pane);
        svg.Path(path, "none").Stroke(Shine, 3).Opacity(0.5);
    }

    /// <summary>Yellow headlights at the nose and red tail lights at the back.</summary>
    static void Lights(Svg svg, double width, double front, double back)
    {
        svg.Ellipse(width * 0.25, front, 14, 7, "#FFF3B0");
        svg.Ellipse(width * 0.75, front, 14, 7, "#FFF3B0");
        svg.Rect(width * 0.18, back, 26, 8, "#D9463E", 3);
        svg.Rect(width * 0.82 - 26, back, 26, 8, "#D9463E", 3);
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Rect(0, 0, 900, 900, "#DDF1D2");
        return svg;
    }
}
