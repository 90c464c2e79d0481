namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the car park seen from above: the entry road of four lanes that leads up into a covered car park, its roof,
/// the exit road of three lanes above it, and the cars in six colours; the start screen, the icon and the pages.
/// </summary>
static class Game133Art
{
    const string Asphalt = "#5E6573";
    const string Paint = "#F4F4F4";
    const string Grass = "#7CC36A";
    const string Ink = "#23305A";

    /// <summary>Blue, yellow, orange, purple, pink and sky blue: none close to the verdicts' green and red.</summary>
    static readonly string[] CarColors = ["#3F7FE0", "#F7CF3B", "#F58A2E", "#9460D1", "#F48CBE", "#4FC3F7"];

    // The layout of the board, in screen pixels from the top left: the roof's band, the two roads' lanes and the
    // counter at the gate.
    const double RoofTop = 583;
    const double RoofHeight = 370;
    const double RoofBottom = RoofTop + RoofHeight;
    static readonly double[] EntryLanes = [210, 430, 650, 870];
    static readonly double[] ExitLanes = [300, 540, 780];
    const double CarWidth = 126;
    const double CarHeight = 222;
    const double PanelMiddle = 1730;

    [Generator]
    static void Cars(Pack pack)
    {
        foreach (var (index, color) in CarColors.Index())
            pack.Picture($"car-{index + 1}", VehicleArt.Car(color));
    }

    [Generator]
    static void Scene(Pack pack)
    {
        pack.Picture("background", Ground());
        pack.Picture("roof", Roof());

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        Car(start, 2, EntryLanes[0], 1380);
        Car(start, 4, EntryLanes[2], 1160);
        Car(start, 1, ExitLanes[1], 420);
        start.Use("art:roof", 0, RoofTop, 1080, RoofHeight);
        Counter(start, PanelMiddle, "0");
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        icon.Rect(0, 0, 256, 256, Asphalt, 40);
        icon.Rect(20, 96, 216, 100, "#8A94A8", 18);
        icon.Circle(128, 146, 40, "#2F6FE0");
        icon.Text("P", 128, 146, 60, "#FFFFFF");
        icon.Use("art:car-1", 40, 150, 50, 88);
        icon.Use("art:car-3", 166, 10, 50, 88);
        pack.Picture("icon", icon);

        var come = Page();
        come.Rect(150, 0, 600, 900, Asphalt);
        come.Use("art:roof", 0, 40, 900, 300);
        Car(come, 1, 300, 560);
        Car(come, 3, 600, 720);
        Arrow(come, 450, 640, up: true);
        pack.Picture("htp-1", come);

        var leave = Page();
        leave.Rect(150, 0, 600, 900, Asphalt);
        leave.Use("art:roof", 0, 480, 900, 300);
        Car(leave, 5, 450, 300);
        Arrow(leave, 650, 260, up: true);
        pack.Picture("htp-2", leave);

        var count = Page();
        Counter(count, 450, "3", width: 860);
        count.Place("art:theme/hand", 760, 560, 200);
        pack.Picture("htp-3", count);
    }

    static void Car(SvgNode svg, int colour, double x, double y) =>
        svg.Use($"art:car-{colour}", x - CarWidth / 2, y - CarHeight / 2, CarWidth, CarHeight);

    /// <summary>The counter as the game shows it: minus, the count, plus and the tick, on a white card.</summary>
    static void Counter(SvgNode svg, double y, string count, double width = 1040)
    {
        var scale = width / 1040;
        double X(double offset) => 450 * (1 - scale) + (540 + offset) * scale - (width < 1040 ? 90 : 0);
        svg.Rect(X(-520), y - 165 * scale + 10, width, 330 * scale, "#C9D3EA", 48);
        svg.Rect(X(-520), y - 165 * scale, width, 330 * scale, "#FFFFFF", 48);
        svg.Slab(X(-380), y - 6, 170 * scale, 170 * scale, "#3D8BFF", 40);
        svg.Text("\u2212", X(-380), y - 6, 130 * scale, "#FFFFFF");
        svg.Rect(X(-125) - 125 * scale, y - 105 * scale, 250 * scale, 210 * scale, "#EEF2FD", 40);
        svg.Text(count, X(-125), y, 150 * scale, Ink);
        svg.Slab(X(130), y - 6, 170 * scale, 170 * scale, "#3D8BFF", 40);
        svg.Text("+", X(130), y - 6, 130 * scale, "#FFFFFF");
        svg.Slab(X(380), y - 6, 200 * scale, 200 * scale, "#8C6BFF", 100 * scale);
        svg.Place("art:theme/glyph-tick", X(380), y - 6, 108 * scale);
    }

    static void Arrow(SvgNode svg, double x, double y, bool up)
    {
        var tip = up ? -1 : 1;
        svg.Polygon(
            [
                (x, y + tip * 70),
                (x - 50, y),
                (x - 18, y),
                (x - 18, y - tip * 70),
                (x + 18, y - tip * 70),
                (x + 18, y),
                (x + 50, y),
            ],
            "#FFD54A"
        );
    }

    /// <summary>
    /// Grass with trees on both sides; the exit road above the car park and the entry road below it, each with its lanes
    /// and arrows; the building's wall under the roof; a pavement at the gate where the counter stands.
    /// </summary>
    static Svg Ground()
    {
        var svg = new Svg(1080, 1920);
        svg.Set("quality", 80);
        svg.Rect(0, 0, 1080, 1920, Grass);
        foreach (var (x, y, r) in new[] { (40.0, 300.0, 80.0), (1040.0, 1200.0, 90.0), (50.0, 1450.0, 70.0) })
            svg.Ellipse(x, y, r * 1.2, r * 0.7, "#8FD07A").Opacity(0.8);

        // The exit road: three lanes up to the top.
        Road(svg, 150, 930, 0, RoofTop + 20, ExitLanes);
        // The entry road: four lanes from the gate up into the car park.
        Road(svg, 100, 980, RoofBottom - 20, 1920, EntryLanes);
        foreach (var x in ExitLanes)
            Arrow(svg, x, 160, up: true);
        foreach (var x in EntryLanes)
            Arrow(svg, x, 1130, up: true);

        // The building's walls reach a little beyond its roof.
        svg.Rect(60, RoofTop - 20, 960, RoofHeight + 40, "#B7BCC8", 26);

        // The gate: a pavement across, with a barrier's striped posts on each side.
        svg.Rect(0, 1530, 1080, 390, "#D5CFC2");
        for (var x = 0.0; x < 1080; x += 90)
            svg.Rect(x, 1530, 2, 390, "#BDB6A8");
        foreach (var x in new[] { 60.0, 1020 })
        {
            svg.Rect(x - 20, 1470, 40, 80, "#F2F2F2", 10);
            svg.Rect(x - 20, 1490, 40, 16, "#E2483F");
            svg.Rect(x - 20, 1522, 40, 16, "#E2483F");
        }

        foreach (
            var (x, y, size) in new[]
            {
                (70.0, 60.0, 130.0),
                (1010.0, 380.0, 140.0),
                (60.0, 1060.0, 120.0),
                (1020.0, 1000.0, 120.0),
                (1010.0, 1380.0, 110.0),
            }
        )
            RoadsideArt.TreeTop(svg, x, y, size);
        foreach (var (x, y) in new[] { (70.0, 420.0), (1015.0, 120.0), (40.0, 1300.0) })
            RoadsideArt.Bush(svg, x, y);
        return svg;
    }

    static void Road(Svg svg, double left, double right, double top, double bottom, double[] lanes)
    {
        svg.Rect(left - 16, top, right - left + 32, bottom - top, "#D5CFC2");
        svg.Rect(left, top, right - left, bottom - top, Asphalt);
        svg.Rect(left + 8, top, 8, bottom - top, Paint);
        svg.Rect(right - 16, top, 8, bottom - top, Paint);
        for (var i = 1; i < lanes.Length; i++)
        {
            var x = (lanes[i - 1] + lanes[i]) / 2;
            for (var y = top + 20; y < bottom; y += 150)
                svg.Rect(x - 5, y, 10, 80, Paint, 4).Opacity(0.85);
        }
    }

    /// <summary>
    /// The roof of the car park: a flat top inside its parapet, a big parking sign, fans, skylights and planters. It
    /// hides the parked cars, so that the child counts them as they come and go.
    /// </summary>
    static Svg Roof()
    {
        var svg = new Svg(1080, RoofHeight);
        svg.Set("quality", 85);
        svg.Rect(30, 6, 1020, RoofHeight - 12, "#6F7787", 30);
        svg.Rect(44, 18, 992, RoofHeight - 40, "#A3ABBA", 24);
        svg.Rect(60, 32, 960, RoofHeight - 68, "#B9C0CC", 20);
        for (var x = 90.0; x < 1000; x += 60)
            svg.Rect(x, 40, 2, RoofHeight - 84, "#AEB5C2");

        // The sign: a white P on blue, in a round board.
        svg.Circle(540, RoofHeight / 2 + 6, 120, "#1F4FB8");
        svg.Circle(540, RoofHeight / 2, 120, "#2F6FE0");
        svg.Circle(540, RoofHeight / 2, 104, "none").Stroke("#FFFFFF", 10);
        svg.Text("P", 540, RoofHeight / 2, 150, "#FFFFFF");

        // Skylights on the left, fans on the right, planters in the corners.
        foreach (var x in new[] { 150.0, 290 })
        {
            svg.Rect(x - 55, 90, 110, 190, "#7FA6D9", 14).Stroke("#5D6677", 6);
            svg.Rect(x - 40, 104, 36, 160, "#A9C7EE", 8).Opacity(0.8);
        }
        foreach (var (x, y) in new[] { (800.0, 120.0), (930.0, 120.0), (865.0, 250.0) })
        {
            svg.Rect(x - 52, y - 52, 104, 104, "#8C94A3", 16);
            svg.Circle(x, y, 40, "#5F6675");
            svg.Circle(x, y, 10, "#C7CCD6");
            svg.Path($"M{x} {y - 36} L{x + 8} {y} L{x} {y + 36} L{x - 8} {y} Z", "#9CA3B1");
            svg.Path($"M{x - 36} {y} L{x} {y - 8} L{x + 36} {y} L{x} {y + 8} Z", "#9CA3B1");
        }
        foreach (var x in new[] { 420.0, 660 })
        {
            svg.Rect(x - 40, 40, 80, 46, "#8E5B34", 10);
            foreach (var dx in new[] { -20.0, 0, 20 })
                svg.Circle(x + dx, 46, 20, "#4FA354");
            svg.Rect(x - 40, RoofHeight - 86, 80, 46, "#8E5B34", 10);
            foreach (var dx in new[] { -20.0, 0, 20 })
                svg.Circle(x + dx, RoofHeight - 80, 20, "#5BB35F");
        }
        return svg;
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Rect(0, 0, 900, 900, "#DDF1D2");
        return svg;
    }
}
