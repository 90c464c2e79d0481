/*
 * Two generators draw vector pictures and hand them to the pack by name. Pieces makes the sprites,
 * with Planet, Rocket and Orbit each returning one drawing, and writes the animations out as
 * numbered frames. Scene makes the full pages and, through SmallBoard, refers back to those
 * sprites by "art:" and their pack name. The game also builds sprite names such as "smoke-3" at
 * run time, so the names and frame counts are a contract with it: change them on both sides
 * together.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the four planets, the rocket and its flame, the smoke of a planet blown up and the shine of the one that is
/// left, the board of orbits in space, and the start screen, icon and how-to-play pages with a small board on them.
/// </summary>
static class Game108Art
{
    const int FlameFrames = 3;
    /// <summary>
    /// Must equal G108BoardController.SmokeFrames, from which a cell builds the names smoke-1 to
    /// smoke-6; ShineFrames is tied to its namesake there in the same way.
    /// </summary>
    const int SmokeFrames = 6;
    const int ShineFrames = 8;
    const string Night = "#1E2566";
    const string Gold = "#FFC83D";

    /// <summary>
    /// The index is a planet's kind, and its picture is named index + 1, so violet at index 2
    /// becomes "3". G108Galaxy picks a name from 1 to its PlanetKinds, 4, so a colour added here
    /// never appears until that count grows too.
    /// </summary>
    static readonly string[] PlanetColors =
    [
        PieceColors.Hex(PieceColors.Blue),
        PieceColors.Hex(PieceColors.Sun),
        PieceColors.Hex(PieceColors.Violet),
        PieceColors.Hex(PieceColors.Teal),
    ];

    [Generator]
    static void Pieces(Pack pack)
    {
        for (var i = 0; i < PlanetColors.Length; i++)
            pack.Picture($"{i + 1}", Planet(i));
        pack.Picture("rocket", Rocket());
        pack.Picture("orbit", Orbit());
        for (var frame = 1; frame <= FlameFrames; frame++)
        {
            var flame = new Svg(60, 110);
            // This is the depth of the curve's control point, 88, 106 and 124, not of the flame: a
            // quadratic curve reaches half of it, so the tips lie at 44, 53 and 62, inside the
            // height of 110.
            var length = 70 + 18 * frame;
            flame.Path($"M8 0 Q30 {length} 52 0 Z", flame.Gradient(Gold, "#FF9F43"));
            flame.Path($"M20 0 Q30 {length * 0.6} 40 0 Z", "#FFF3B0");
            pack.Picture($"flame-{frame}", flame);
        }
        for (var frame = 1; frame <= SmokeFrames; frame++)
        {
            // Runs from 1/6 to 1, so the first frame already shows spread smoke. The puffs move
            // outward and grow while their group fades from about 0.87 to 0.2; the pale core
            // shrinks and is fully transparent in the last frame.
            var t = frame / (double)SmokeFrames;
            var smoke = new Svg(240, 240);
            var puffs = smoke.Group().Opacity(1 - t * 0.8);
            for (var k = 0; k < 7; k++)
            {
                // Seven puffs evenly round the circle; adding t turns the whole ring a little
                // further in each frame.
                var angle = k * Math.PI * 2 / 7 + t;
                var reach = 20 + 70 * t;
                puffs.Circle(120 + reach * Math.Cos(angle), 120 + reach * Math.Sin(angle), 26 + 22 * t, "#D5DBEA");
            }
            puffs.Circle(120, 120, 40 * (1 - t) + 8, "#FFE9A0").Opacity(1 - t);
            pack.Picture($"smoke-{frame}", smoke);
        }
        for (var frame = 1; frame <= ShineFrames; frame++)
        {
            var t = frame / (double)ShineFrames;
            var shine = new Svg(260, 260);
            shine.Circle(130, 130, 40 + 80 * t, "#FFF6D6").Opacity(0.6 * (1 - t));
            var rays = shine.Group().Opacity(1 - t * t * 0.8);
            for (var k = 0; k < 8; k++)
            {
                var angle = k * Math.PI / 4 + t * 0.5;
                // Both ends of a ray move outward, from 45 and about 77 in the first frame to 80
                // and 125 in the last, which stays within the picture's half width of 130.
                var (inner, outer) = (40 + 40 * t, 70 + 55 * t);
                rays.Line(
                    130 + inner * Math.Cos(angle),
                    130 + inner * Math.Sin(angle),
                    130 + outer * Math.Cos(angle),
                    130 + outer * Math.Sin(angle),
                    Gold,
                    10 * (1.2 - t)
                );
            }
            pack.Picture($"shine-{frame}", shine);
        }
    }

    /// <summary>
    /// Takes the index into PlanetColors, one less than the picture's number. Later shapes cover
    /// earlier ones, so the order of the steps sets what lies in front.
    /// </summary>
    static Svg Planet(int kind)
    {
        var color = PlanetColors[kind];
        var svg = new Svg(200, 200);
        svg.Ellipse(100, 186, 60, 10, "#000000").Opacity(0.2);
        // The whole ring goes in before the body, which then hides its middle; the arc drawn after
        // the marks brings the near side back in front of the planet.
        if (kind == 2)
            svg.Ellipse(100, 100, 96, 26, "none").Stroke(Svg.Lighter(color, 0.5), 10).Rotate(-18, 100, 100);
        svg.Circle(100, 100, 70, svg.Radial(Svg.Lighter(color, 0.35), color, Svg.Darker(color, 0.25)));
        var marks = svg.Group().Opacity(0.5);
        switch (kind)
        {
            case 0:
                marks.Path("M40 80 Q100 60 160 80").Stroke(Svg.Lighter(color, 0.5), 12);
                marks.Path("M36 118 Q100 100 164 118").Stroke(Svg.Darker(color, 0.2), 10);
                break;
            case 1:
                marks.Circle(78, 84, 14, Svg.Darker(color, 0.2));
                marks.Circle(124, 122, 18, Svg.Darker(color, 0.2));
                marks.Circle(120, 70, 8, Svg.Darker(color, 0.2));
                break;
            case 2:
                marks.Path("M34 100 Q100 124 166 100").Stroke(Svg.Lighter(color, 0.4), 10);
                break;
            default:
                marks.Path("M60 70 q20 -14 40 0 t40 0").Stroke("#FFFFFF", 8);
                marks.Path("M50 126 q25 -14 50 0 t50 0").Stroke("#FFFFFF", 8);
                break;
        }
        if (kind == 2)
            svg.Path("M14 118 Q100 152 186 82").Stroke(Svg.Lighter(color, 0.5), 10);
        svg.Ellipse(74, 70, 18, 10, "#FFFFFF").Rotate(-35, 74, 70).Opacity(0.7);
        return svg;
    }

    /// <summary>A rocket standing up, its nose at the top; the game turns it to face its line.</summary>
    static Svg Rocket()
    {
        var blue = PieceColors.Hex(PieceColors.Blue);
        var svg = new Svg(120, 200);
        // Fins come before the hull so that it covers their inner edges.
        svg.Path("M18 150 L4 196 L40 172 Z", PieceColors.Hex(PieceColors.Violet));
        svg.Path("M102 150 L116 196 L80 172 Z", PieceColors.Hex(PieceColors.Violet));
        svg.Path(
            "M60 4 C100 40 100 120 88 178 L32 178 C20 120 20 40 60 4 Z",
            svg.Gradient("#FFFFFF", "#D9DEEF", "#A7AFD0")
        );
        svg.Path("M60 4 C80 22 88 40 92 56 L28 56 C32 40 40 22 60 4 Z", blue);
        svg.Circle(60, 96, 20, Svg.Darker(blue, 0.3));
        svg.Circle(60, 96, 14, svg.Radial("#BFE9FF", PieceColors.Hex(PieceColors.Teal)));
        svg.Rect(50, 172, 20, 24, PieceColors.Hex(PieceColors.Violet), 6);
        return svg;
    }

    /// <summary>The ring of a cell where a planet can stand.</summary>
    static Svg Orbit()
    {
        var svg = new Svg(200, 200);
        svg.Circle(100, 100, 92, "#FFFFFF").Opacity(0.08);
        svg.Circle(100, 100, 88, "none").Stroke("#C9D3EA", 4).Set("stroke-dasharray", "10 12").Opacity(0.5);
        return svg;
    }

    [Generator]
    static void Scene(Pack pack)
    {
        var sky = new Svg(1080, 1920);
        sky.Set("quality", 80);
        sky.Rect(0, 0, 1080, 1920, sky.Gradient("#151A4D", Night, "#3B3F9A", "#7B63C9"));
        // The fixed seed gives the same stars on each run. Each star takes four draws in turn, for
        // x, y, radius and opacity, so an extra draw changes all the stars after it.
        var random = new Random(108);
        for (var i = 0; i < 90; i++)
            sky.Circle(random.NextDouble() * 1080, random.NextDouble() * 1600, 1.5 + random.NextDouble() * 3, "#FFFFFF")
                .Opacity(0.3 + random.NextDouble() * 0.6);
        sky.Place("lib:crescent-moon", 930, 420, 130).Opacity(0.9);
        // Below the board, which stands just under the time bar: far hills, then the moon's ground with its craters,
        // and a telescope and an aerial at its sides, clear of the board and of the start picture's small board.
        sky.Use("part:hills", 0, 1530, 1080).Set("color", "#3F418F");
        sky.Path(
            "M0 1690 C 260 1640 520 1710 780 1670 C 900 1652 1000 1660 1080 1680 L1080 1920 L0 1920 Z",
            sky.Gradient("#6667C2", "#4B4C9E", "#3A3C86")
        );
        foreach (var (x, y, width) in new[] { (300.0, 1770.0, 80.0), (660.0, 1850.0, 110.0), (840.0, 1745.0, 56.0) })
        {
            // The pale ellipse is slightly wider and 4 lower than the dark one drawn over it, so
            // what remains visible is a lit rim along the crater's near edge.
            sky.Ellipse(x, y + 4, width, width * 0.24, "#FFFFFF").Opacity(0.12);
            sky.Ellipse(x, y, width * 0.86, width * 0.2, "#2E3070").Opacity(0.7);
        }
        foreach (
            var (name, x, size) in new[] { ("lib:telescope", 95.0, 130.0), ("lib:satellite-antenna", 985.0, 130.0) }
        )
        {
            sky.Ellipse(x, 1752, size * 0.42, 12, "#1B1E55").Opacity(0.45);
            // Place centres a picture on its point, so half the size is taken off to stand its
            // foot on the shadow: 1752 - 65 = 1687.
            sky.Place(name, x, 1752 - size / 2, size);
        }
        pack.Picture("background", sky);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        // The centre given here is repeated in startscreen-tap below; move both together, or the
        // tap misses the free planet.
        SmallBoard(start, 540, 1450, 760);
        pack.Picture("startscreen", start);
        // The free planet of the small board, in the middle of its middle column.
        pack.Data("startscreen-tap", new[] { 540, 1450 });

        var icon = new Svg(256, 256);
        icon.Place("art:2", 170, 150, 130);
        // Use places by the top left corner. At width 70 the 120 x 200 rocket is about 117 tall,
        // so the turn is about its own middle, 40 + 35 and 40 + 58.
        icon.Use("art:rocket", 40, 40, 70).Rotate(45, 75, 98);
        pack.Picture("icon", icon);

        foreach (var page in new[] { 1, 2 })
        {
            var svg = Svg.HelpPage();
            SmallBoard(svg, 450, 450, 760);
            if (page == 2)
                svg.Place("art:theme/hand", 530, 560, 170);
            pack.Picture($"htp-{page}", svg);
        }
    }

    /// <summary>
    /// A 3 x 3 board around the point with rockets over the left and right columns, planets on their lines and the
    /// free one in the middle, as the first level's demonstration shows.
    /// </summary>
    static void SmallBoard(Svg svg, double x, double y, double side)
    {
        // Three cells of planets leave one cell of margin on each side; for a side of 760 a cell
        // is 152. The upper margin is row -1, where the rockets stand.
        var cell = side / 5;
        svg.Rect(x - side / 2, y - side / 2, side, side, Night, 48).Opacity(0.75);
        (double X, double Y) At(int column, int row) => (x + (column - 1) * cell, y + (row - 1) * cell);
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var (cx, cy) = At(column, row);
            svg.Place("art:orbit", cx, cy, cell * 0.95);
        }
        // Kinds here are picture numbers from 1, not indexes. The planet at column 1, row 1 must
        // stay the one outside columns 0 and 2, since the rockets below fly down those.
        foreach (var (column, row, kind) in new[] { (0, 0, 1), (2, 0, 2), (1, 1, 3), (0, 2, 4) })
        {
            var (cx, cy) = At(column, row);
            svg.Place($"art:{kind}", cx, cy, cell * 0.82);
        }
        foreach (var column in new[] { 0, 2 })
        {
            var (cx, cy) = At(column, -1);
            // The rocket is drawn nose up, so half a turn about roughly its middle points it down
            // its column.
            svg.Use("art:rocket", cx - cell * 0.25, cy - cell * 0.1, cell * 0.5).Rotate(180, cx, cy + cell * 0.3);
        }
    }
}
