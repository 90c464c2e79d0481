namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the vehicles seen from above, nose up, as they drive up the road: cars, buses, trucks, tractors and motorbikes
/// in nine colours ("11" to "59", kind then colour), and a fire engine, an ambulance and a police car ("60", "70",
/// "80"); the road between its verges, the start screen, the icon and the how-to-play pages.
/// </summary>
static class Game100Art
{
    const string Ink = "#23305A";
    const string Asphalt = "#626877";

    /// <summary>The x of the middle of each lane on the screen, from the left.</summary>
    static readonly double[] Lanes = [300, 540, 780];

    [Generator]
    static void Vehicles(Pack pack)
    {
        foreach (var (index, color) in VehicleArt.Colors.Index())
        {
            var colour = index + 1;
            pack.Picture($"1{colour}", VehicleArt.Car(color));
            pack.Picture($"2{colour}", VehicleArt.Bus(color));
            pack.Picture($"3{colour}", VehicleArt.Truck(color));
            pack.Picture($"4{colour}", VehicleArt.Tractor(color));
            pack.Picture($"5{colour}", VehicleArt.Motorbike(color));
        }
        pack.Picture("60", VehicleArt.FireEngine());
        pack.Picture("70", VehicleArt.Ambulance());
        pack.Picture("80", VehicleArt.PoliceCar());
    }

    [Generator]
    static void Scene(Pack pack)
    {
        pack.Picture("background", Road());

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        start.Use("art:15", Lanes[0] - 85, 1100, 170, 300);
        start.Use("art:22", Lanes[2] - 100, 1020, 200, 470);
        start.Use("art:15", Lanes[1] - 85, 1380, 170, 300);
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
        listen.Use("art:15", 560, 300, 170, 300);
        listen.Text("?", 800, 500, 200, Ink);
        pack.Picture("htp-1", listen);

        var count = Page();
        count.Rect(150, 0, 600, 900, Asphalt);
        count.Use("art:15", 200, 420, 170, 300);
        count.Use("art:32", 530, 120, 200, 420);
        count.Use("art:15", 370, 80, 170, 300);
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
            RoadsideArt.TreeTop(svg, x, y, size);
        foreach (
            var (x, y) in new[] { (70.0, 460.0), (1010.0, 880.0), (70.0, 1820.0), (1010.0, 120.0), (1015.0, 1120.0) }
        )
            RoadsideArt.Bush(svg, x, y);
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

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Rect(0, 0, 900, 900, "#DDF1D2");
        return svg;
    }
}
