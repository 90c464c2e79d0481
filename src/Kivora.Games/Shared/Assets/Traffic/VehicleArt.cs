/*
 * Draws single vehicles on canvases of their own, each public method starting a new picture with
 * Vehicle, painting it and returning it finished. Later shapes cover earlier ones, so the usual
 * order is tyres, body, then glass, roof and lights, and moving a call can hide a part.
 * Coordinates are mostly fixed numbers in that canvas, with y growing from the nose to the tail.
 * Tractor and Motorbike lay their own tyres and lamps, where the others share Wheels and Lights.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Vehicles seen from above, nose up, for the games whose traffic drives up the screen: cars, buses, trucks, tractors
/// and motorbikes in any colour, and a fire engine, an ambulance and a police car.
/// </summary>
static class VehicleArt
{
    /// <summary>Blue, yellow, green, orange, purple, pink, brown, gray and black, as the questions name them.</summary>
    public static readonly string[] Colors =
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

    /// <summary>
    /// The roof, mirrors and body shading are worked out from the one colour by Svg.Lighter and
    /// Svg.Darker, while tyres, glass and lights keep fixed colours.
    /// </summary>
    public static Svg Car(string color)
    {
        var svg = Vehicle(170, 300);
        Wheels(svg, 170, [(70, 34), (228, 34)], 12);
        Body(svg, 14, 8, 142, 284, color, 52);
        Glass(svg, "M34 98 Q85 78 136 98 L126 128 Q85 118 44 128 Z");
        svg.Rect(42, 130, 86, 86, Svg.Lighter(color, 0.22), 16);
        Glass(svg, "M44 220 Q85 228 126 220 L134 250 Q85 262 36 250 Z");
        Lights(svg, 170, 16, 276);
        // The body's sides lie at 14 and 156, so these mirrors, at 4 to 20 and 150 to 166, stick
        // out by 10 and lap 6 over the paint.
        svg.Rect(4, 104, 16, 12, Svg.Darker(color, 0.25), 4);
        svg.Rect(150, 104, 16, 12, Svg.Darker(color, 0.25), 4);
        return svg;
    }

    public static Svg Bus(string color)
    {
        var svg = Vehicle(200, 470);
        Wheels(svg, 200, [(80, 40), (350, 40), (400, 40)], 12);
        Body(svg, 14, 6, 172, 458, color, 30);
        Glass(svg, "M30 22 Q100 10 170 22 L164 56 Q100 48 36 56 Z");
        foreach (var y in new[] { 80.0, 150, 220, 290, 360 })
        {
            // The windows mirror each other about x = 100: 20 to 34 on the left answers 166 to 180
            // on the right.
            svg.Rect(20, y, 14, 56, Pane, 5);
            svg.Rect(166, y, 14, 56, Pane, 5);
        }
        svg.Rect(50, 74, 100, 370, Svg.Lighter(color, 0.25), 18);
        foreach (var y in new[] { 120.0, 280 })
            svg.Rect(70, y, 60, 54, "#E9EDF2", 10).Stroke(Svg.Darker(color, 0.2), 4);
        Lights(svg, 200, 12, 456);
        return svg;
    }

    public static Svg Truck(string color)
    {
        var svg = Vehicle(200, 420);
        Wheels(svg, 200, [(60, 34), (300, 34), (350, 34)], 10);
        Body(svg, 24, 6, 152, 118, color, 34);
        Glass(svg, "M40 30 Q100 18 160 30 L154 62 Q100 56 46 62 Z");
        svg.Rect(46, 70, 108, 46, Svg.Lighter(color, 0.2), 12);
        // The darker rectangle shows round the load box as a rim, 6 wide at the sides and back and
        // 2 at the front. It starts at 132, just clear of the cab's shading, which ends at 6 + 118
        // + 4 = 128.
        svg.Rect(10, 132, 180, 282, Svg.Darker(color, 0.25), 12);
        svg.Rect(16, 134, 168, 274, color, 10);
        foreach (var y in new[] { 170.0, 210, 250, 290, 330, 370 })
            svg.Rect(22, y, 156, 8, Svg.Darker(color, 0.12), 4);
        Lights(svg, 200, 14, 404);
        return svg;
    }

    /// <summary>
    /// Wheels would make all the tyres 24 wide, not 42 behind and 22 in front, and Lights would
    /// centre a headlight at 210 * 0.25 = 52.5, off the bonnet that starts at 66.
    /// </summary>
    public static Svg Tractor(string color)
    {
        var svg = Vehicle(210, 300);
        foreach (var x in new[] { 6.0, 162 })
        {
            svg.Rect(x, 170, 42, 112, Tyre, 12);
            // Gives seven treads, at 178 to 274; the last ends at 280, just inside the tyre's end
            // at 282.
            for (var y = 178.0; y < 276; y += 16)
                svg.Rect(x + 4, y, 34, 6, "#3A3F4A", 2);
        }
        svg.Rect(44, 22, 22, 56, Tyre, 8);
        svg.Rect(144, 22, 22, 56, Tyre, 8);
        Body(svg, 66, 6, 78, 170, color, 24);
        for (var y = 24.0; y < 150; y += 20)
            svg.Rect(80, y, 50, 6, Svg.Darker(color, 0.18), 3);
        svg.Circle(128, 120, 9, "#5C6270");
        // Must follow the bonnet, whose shading runs down to 180, so that the cab covers that end
        // from 150 on.
        Body(svg, 46, 150, 118, 134, color, 20);
        svg.Rect(58, 162, 94, 110, Svg.Lighter(color, 0.25), 14);
        svg.Rect(40, 176, 10, 30, Svg.Darker(color, 0.3), 4);
        svg.Rect(160, 176, 10, 30, Svg.Darker(color, 0.3), 4);
        svg.Circle(86, 12, 7, "#FFF3B0");
        svg.Circle(124, 12, 7, "#FFF3B0");
        return svg;
    }

    public static Svg Motorbike(string color)
    {
        var svg = Vehicle(130, 250);
        svg.Rect(54, 0, 22, 62, Tyre, 10);
        svg.Rect(52, 186, 26, 64, Tyre, 10);
        svg.Rect(6, 48, 118, 12, "#4A4F5C", 6);
        svg.Rect(0, 44, 20, 20, "#2A2D35", 6);
        svg.Rect(110, 44, 20, 20, "#2A2D35", 6);
        // The darker, slightly larger shape goes first and stays visible as a rim round the
        // coloured one.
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

    public static Svg FireEngine()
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
        // The rungs reach from 56 to 154, lapping 8 into each rail, and share the rails' colour so
        // that no joint shows. The last of the 13 starts at 428.
        for (var y = 116.0; y < 440; y += 26)
            svg.Rect(56, y, 98, 8, "#F4F5F7", 3);
        Lights(svg, 210, 14, 444);
        return svg;
    }

    public static Svg Ambulance()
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
        // Both bars of the cross centre on (95, 230), as 73 + 44 / 2 and 33 + 124 / 2 both give
        // 95; move them together.
        svg.Rect(73, 168, 44, 124, red, 6);
        svg.Rect(33, 208, 124, 44, red, 6);
        Lights(svg, 190, 14, 344);
        return svg;
    }

    public static Svg PoliceCar()
    {
        const string white = "#F6F7F9";
        const string navy = "#1F3F8F";
        var svg = Vehicle(170, 310);
        Wheels(svg, 170, [(70, 34), (236, 34)], 12);
        Body(svg, 14, 8, 142, 294, white, 52);
        svg.Rect(14, 150, 142, 24, navy);
        Glass(svg, "M34 98 Q85 78 136 98 L126 128 Q85 118 44 128 Z");
        // The roof and then the light bar go over the navy band, which stays visible only from 14
        // to 36 and from 134 to 156.
        svg.Rect(42, 130, 86, 90, "#FFFFFF", 16).Stroke("#DDE1E7", 3);
        svg.Rect(36, 150, 98, 24, navy, 8);
        // Red ends at 82 and blue starts at 88, leaving 6 of the navy bar between them as a
        // divider.
        svg.Rect(36, 150, 46, 24, "#E2483F", 8);
        svg.Rect(88, 150, 46, 24, "#3F7FE0", 8);
        Glass(svg, "M44 226 Q85 234 126 226 L134 258 Q85 270 36 258 Z");
        Lights(svg, 170, 16, 288);
        return svg;
    }

    /// <summary>
    /// The size sets the space that the callers' fixed coordinates are written for, so changing it
    /// alone leaves the drawing off centre or cut off.
    /// </summary>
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
            // Here y is the tyre's middle. With a width of 170 and an inset of 12 the tyres span 2
            // to 26 and 144 to 168; a body from 14 to 156 painted afterwards leaves 12 of each
            // showing. An inset below 10 would push them off the canvas.
            svg.Rect(inset - 10, y - length / 2, 24, length, Tyre, 8);
            svg.Rect(width - inset - 14, y - length / 2, 24, length, Tyre, 8);
        }
    }

    static void Body(Svg svg, double x, double y, double width, double height, string color, double radius)
    {
        // The shade sits 4 lower than the paint, which is also 4 shorter, so a dark edge 8 deep
        // shows at the tail. It ends at y + height + 4, which the canvas needs room for.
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
        // The outline is a second, unfilled path so that the half opacity falls on the shine alone
        // and the pane stays solid.
        svg.Path(path, "none").Stroke(Shine, 3).Opacity(0.5);
    }

    /// <summary>Yellow headlights at the nose and red tail lights at the back.</summary>
    static void Lights(Svg svg, double width, double front, double back)
    {
        svg.Ellipse(width * 0.25, front, 14, 7, "#FFF3B0");
        svg.Ellipse(width * 0.75, front, 14, 7, "#FFF3B0");
        svg.Rect(width * 0.18, back, 26, 8, "#D9463E", 3);
        // The 26 is the lamp's own width, taken off so that its outer edge mirrors the left one;
        // front is the headlights' middle, but back is the tail lights' upper edge.
        svg.Rect(width * 0.82 - 26, back, 26, 8, "#D9463E", 3);
    }
}
