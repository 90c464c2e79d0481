namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the six lanes' notes, keys and flying notes, the glowing zone over the keys with its bright middle, the
/// double label, the music room behind the board, and the start screen, icon and how-to-play pages.
/// </summary>
static class Game138Art
{
    static readonly (string Name, string Color)[] Lanes =
    [
        ("dore", PieceColors.Hex(PieceColors.Magenta)),
        ("mi", PieceColors.Hex(PieceColors.Sun)),
        ("fa", PieceColors.Hex(PieceColors.Teal)),
        ("sol", PieceColors.Hex(PieceColors.Blue)),
        ("la", PieceColors.Hex(PieceColors.Violet)),
        ("sido", PieceColors.Hex(PieceColors.Navy)),
    ];

    // As the game lays them out: lane middles, the keys' band and the zone's, counted from the top of the screen.
    const double LaneGap = 178;
    const double KeyWidth = 164;
    const double KeyHeight = 310;
    const double KeyTop = 1130 + 470;
    const double ZoneTop = KeyTop - 200;

    static double LaneX(int lane) => 540 + (lane - 2.5) * LaneGap;

    [Generator]
    static void Pieces(Pack pack)
    {
        foreach (var (name, color) in Lanes)
        {
            pack.Picture(name, Note(color, 120));
            pack.Picture($"note-{name}-effect", Note(color, 110));
            pack.Picture($"key-{name}", Key(color, lit: false));
            pack.Picture($"key-{name}-lit", Key(color, lit: true));
            var lane = new Svg(164, 400);
            lane.Set("border", "0 70 0 70");
            lane.Rect(0, 0, 164, 400, lane.Gradient(Svg.Lighter(color, 0.7), "#FFFFFF"), 40).Opacity(0.55);
            lane.Rect(74, 20, 16, 360, Svg.Lighter(color, 0.5), 8).Opacity(0.35);
            pack.Picture($"lane-{name}", lane);
        }

        var zone = new Svg(400, 200);
        zone.Set("border", "0 60 0 60");
        zone.Rect(0, 0, 400, 200, zone.Gradient("#FFFFFF", "#FFF3B8", "#FFFFFF")).Opacity(0.6);
        zone.Rect(0, 0, 400, 14, "#FFFFFF");
        zone.Rect(0, 14, 400, 6, "#FFD23F").Opacity(0.8);
        zone.Rect(0, 180, 400, 6, "#FFD23F").Opacity(0.8);
        zone.Rect(0, 186, 400, 14, "#FFFFFF");
        pack.Picture("zone", zone);

        var middle = new Svg(400, 100);
        middle.Set("border", "0 30 0 30");
        middle.Rect(0, 0, 400, 100, middle.Gradient("#FFE27A", "#FFC928", "#FFE27A")).Opacity(0.75);
        pack.Picture("zone-double", middle);

        var x2 = new Svg(200, 200);
        x2.Circle(100, 100, 92, x2.Gradient("#FFE680", "#FFB81C")).Stroke("#FFFFFF", 10);
        x2.Text("x2", 100, 134, 96, "#7A3E00");
        pack.Picture("x2", x2);
    }

    /// <summary>A round note with a stem and a flag, in its lane's colour and lit from above.</summary>
    static Svg Note(string color, double size)
    {
        var svg = new Svg(size, size);
        var group = svg.Group().Scale(size / 120);
        var edge = Svg.Darker(color, 0.35);
        group
            .Ellipse(46, 86, 34, 26, svg.Gradient(Svg.Lighter(color, 0.35), color))
            .Stroke(edge, 6)
            .Rotate(-22, 46, 86);
        group.Rect(70, 14, 12, 72, edge, 5);
        group.Path("M76 14 C96 22 108 36 100 62 C98 46 90 38 76 36 Z", edge);
        group.Ellipse(34, 76, 12, 6, "#FFFFFF").Opacity(0.6).Rotate(-22, 34, 76);
        return svg;
    }

    /// <summary>A tall key of the lane's colour with a note on it; lit, it glows as if pressed into light.</summary>
    static Svg Key(string color, bool lit)
    {
        var svg = new Svg(KeyWidth, KeyHeight);
        var face = lit ? Svg.Lighter(color, 0.45) : color;
        svg.Rect(4, 14, KeyWidth - 8, KeyHeight - 14, Svg.Darker(color, 0.35), 30);
        svg.Rect(4, lit ? 12 : 4, KeyWidth - 8, KeyHeight - 18, svg.Gradient(Svg.Lighter(face, 0.3), face), 30);
        svg.Rect(18, lit ? 22 : 14, KeyWidth - 36, 60, "#FFFFFF", 22).Opacity(lit ? 0.7 : 0.35);
        if (lit)
            svg.Rect(4, 12, KeyWidth - 8, KeyHeight - 18, "none", 30).Stroke("#FFFFFF", 8);
        var note = svg.Group().Move(KeyWidth / 2 - 46, KeyHeight / 2 - 20).Scale(0.8);
        note.Ellipse(46, 86, 34, 26, "#FFFFFF").Rotate(-22, 46, 86);
        note.Rect(70, 14, 12, 72, "#FFFFFF", 5);
        note.Path("M76 14 C96 22 108 36 100 62 C98 46 90 38 76 36 Z", "#FFFFFF");
        return svg;
    }

    /// <summary>A music room: a window on a sunny sky, notes drifting on the wall, instruments on a shelf, a wooden floor.</summary>
    static Svg Room()
    {
        var svg = new Svg(1080, 1920);
        svg.Set("quality", 80);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#CBD9FF", "#E4E9FF", "#F5E8FF"));
        var random = new Random(138);
        for (var i = 0; i < 26; i++)
        {
            var (x, y) = (random.NextDouble() * 1080, 380 + random.NextDouble() * 1000);
            svg.Place("lib:musical-note", x, y, 40 + random.NextDouble() * 30).Opacity(0.12);
        }
        svg.Rect(330, 420, 420, 380, "#FFFFFF", 30);
        svg.Rect(350, 440, 380, 340, svg.Gradient("#7FC8FF", "#C8ECFF"), 18);
        svg.Place("lib:sun", 640, 520, 110);
        svg.Use("part:cloud", 380, 500, 180).Set("color", "#FFFFFF");
        svg.Use("part:hills", 350, 660, 380).Set("color", "#8FD3A8");
        svg.Rect(534, 440, 12, 340, "#FFFFFF");
        svg.Rect(350, 604, 380, 12, "#FFFFFF");
        svg.Rect(40, 1000, 300, 22, "#C98A52", 8);
        svg.Place("lib:violin", 110, 920, 150);
        svg.Place("lib:trumpet", 260, 950, 130);
        svg.Rect(740, 1000, 300, 22, "#C98A52", 8);
        svg.Place("lib:guitar", 820, 890, 190);
        svg.Place("lib:drum", 960, 940, 120);
        svg.Use("part:bunting", 0, 340, 1080).Set("color", PieceColors.Hex(PieceColors.Sun));
        svg.Rect(0, 1540, 1080, 380, svg.Gradient("#E7B57E", "#C98A52"));
        for (var k = 0; k < 6; k++)
            svg.Rect(0, 1570 + 60 * k, 1080, 4, "#B27440").Opacity(0.4);
        return svg;
    }

    [Generator]
    static void Scene(Pack pack)
    {
        pack.Picture("background", Room());

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        Board(start, 0, 0, withZoneNote: true);
        pack.Picture("start-screen", start);

        var icon = new Svg(256, 256);
        icon.Rect(28, 120, 200, 120, "#FFFFFF", 24);
        for (var k = 0; k < 4; k++)
            icon.Rect(36 + k * 48, 128, 44, 104, Lanes[k + 1].Color, 12);
        icon.Place("art:dore", 90, 70, 110);
        icon.Place("art:sol", 180, 60, 96);
        pack.Picture("icon", icon);

        foreach (var page in new[] { 1, 2 })
        {
            var svg = new Svg(900, 900);
            svg.Use("art:background", -90, -1020, 1080, 1920);
            Board(svg, -90, -1020, withZoneNote: page == 2);
            if (page == 2)
                svg.Place("art:theme/hand", LaneX(3) - 90 + 60, KeyTop + 160 - 1020 + 90, 170);
            pack.Picture($"htp-{page}", svg);
        }
    }

    /// <summary>
    /// The board moved by (x, y): the six lanes with notes on their way down, the glowing zone with a note of the blue
    /// lane inside it where the hand of the start screen presses, and the keys.
    /// </summary>
    static void Board(Svg svg, double x, double y, bool withZoneNote)
    {
        for (var lane = 0; lane < Lanes.Length; lane++)
            svg.Use($"art:lane-{Lanes[lane].Name}", x + LaneX(lane) - 82, y + 1000, 164, ZoneTop - 940);
        svg.Use("art:zone", x, y + ZoneTop, 1080, 200).Set("preserveAspectRatio", "none");
        svg.Use("art:zone-double", x, y + ZoneTop + 60, 1080, 80).Set("preserveAspectRatio", "none");
        svg.Place("art:mi", x + LaneX(1), y + 1250, 120);
        svg.Place("art:la", x + LaneX(4), y + 1130, 120);
        svg.Place("art:dore", x + LaneX(0), y + 1070, 120);
        if (withZoneNote)
            svg.Place("art:sol", x + LaneX(3), y + ZoneTop + 100, 120);
        else
            svg.Place("art:sol", x + LaneX(3), y + 1280, 120);
        for (var lane = 0; lane < Lanes.Length; lane++)
            svg.Use($"art:key-{Lanes[lane].Name}", x + LaneX(lane) - KeyWidth / 2, y + KeyTop, KeyWidth, KeyHeight);
    }
}
