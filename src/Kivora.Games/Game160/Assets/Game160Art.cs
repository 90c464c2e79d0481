using Kivora.Games.Shared;

namespace Kivora.Packer.Generators;

/// <summary>
/// Asks the scene pool for the pictures of the missing pieces, the whole scene of each level at the size it stands on
/// the board (the game cuts the pieces out of it), and draws the sunny table behind the board and the pictures that
/// show the game before it starts.
/// </summary>
static class Game160Art
{
    /// <summary>The scenes that the levels name, and the size of the picture on the board.</summary>
    static readonly int[] Questions = [11, 12, 13, 14, 15, 16, 17, 18, 19, 20];

    const double Width = 900;
    const double Height = 720;

    [Generator]
    static void Pictures(Pack pack)
    {
        foreach (var id in Questions)
            SceneArt.Picture(pack, $"question-image-{id}", ScenePool.Names[id - 1], Width, Height);
    }

    [Generator]
    static void Scenery(Pack pack)
    {
        var room = new Svg(1080, 1920);
        room.Set("quality", 80);
        room.Set("scale", 0.5);
        // Far: the sky over green hills.
        room.Rect(0, 0, 1080, 1920, room.Gradient("#9FD4FF", "#D4ECFF", "#F2F8FF"));
        room.Place("lib:sun", 930, 200, 150);
        room.Place("lib:cloud", 180, 260, 200).Opacity(0.9);
        room.Place("lib:cloud", 640, 150, 140).Opacity(0.8);
        room.Path("M 0 620 C 220 520, 420 560, 600 610 C 780 660, 940 560, 1080 590 L 1080 1920 L 0 1920 Z", "#9ED68A");
        room.Path(
            "M 0 760 C 260 680, 520 740, 760 720 C 900 710, 1000 690, 1080 700 L 1080 1920 L 0 1920 Z",
            "#7CC26E"
        );
        // Middle: trees and flowers on the near hill.
        room.Place("lib:deciduous-tree", 110, 640, 220);
        room.Place("lib:evergreen-tree", 980, 660, 200);
        room.Place("lib:tulip", 260, 760, 70);
        room.Place("lib:sunflower", 840, 770, 90);
        // Near: the wooden table where the pieces lie.
        room.Rect(0, 1000, 1080, 920, room.Gradient("#E3B07A", "#C98A4B", "#B07238"));
        for (var y = 1040; y < 1920; y += 110)
            room.Path($"M 0 {y} C 300 {y + 18}, 700 {y - 14}, 1080 {y + 6}").Stroke("#9C6233", 3).Opacity(0.25);
        room.Rect(0, 1000, 1080, 18, "#F0C894");
        pack.Picture("background", room);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        Puzzle(start, "question-image-13", 540, 1030, 0.62, pieceRow: 1660);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        Puzzle(icon, "question-image-13", 128, 14, 0.25, pieceRow: null);
        pack.Picture("icon", icon);

        var holes = Page();
        Puzzle(holes, "question-image-13", 450, 70, 0.7, pieceRow: 730);
        pack.Picture("htp-1", holes);

        var drag = Page();
        Puzzle(drag, "question-image-13", 450, 70, 0.7, pieceRow: 730, dragged: true);
        pack.Picture("htp-2", drag);

        var whole = Page();
        Frame(whole, 450, 110, 0.84);
        whole.Use("art:question-image-13", 450 - Width * 0.42, 110, Width * 0.84, Height * 0.84);
        foreach (var (x, y) in new[] { (110.0, 130.0), (800.0, 170.0), (150.0, 760.0), (760.0, 780.0) })
            whole.Place("lib:sparkles", x, y, 90);
        pack.Picture("htp-3", whole);
    }

    static Svg Page()
    {
        var page = new Svg(900, 900);
        page.Use("art:background", -90, -820, 1080, 1920);
        return page;
    }

    static void Frame(Svg svg, double middle, double top, double scale)
    {
        var (w, h, rim) = (Width * scale, Height * scale, 26 * scale);
        svg.Rect(middle - w / 2 - rim, top - rim + 6, w + 2 * rim, h + 2 * rim, "#000000", 24 * scale).Opacity(0.15);
        svg.Rect(middle - w / 2 - rim, top - rim, w + 2 * rim, h + 2 * rim, "#FFFFFF", 24 * scale);
    }

    /// <summary>
    /// The picture of the first level, two holes cut in it, and below it, where <paramref name="pieceRow"/> says, the
    /// two pieces that fill them; the first is dragged half-way up where <paramref name="dragged"/> says so.
    /// </summary>
    static void Puzzle(
        Svg svg,
        string picture,
        double middle,
        double top,
        double scale,
        double? pieceRow,
        bool dragged = false
    )
    {
        Frame(svg, middle, top, scale);
        var left = middle - Width * scale / 2;
        svg.Use($"art:{picture}", left, top, Width * scale, Height * scale);
        // Two holes, as the game cuts two pieces at the first level, in the picture's units from its top left.
        (double X, double Y, double Side)[] holes = [(60, 220, 330), (510, 120, 330)];
        foreach (var (x, y, side) in holes)
        {
            // A hollow in the picture's board, as the game shows it: bare card, a shadow inside its upper and left
            // walls, light on its lower and right lips.
            var (hx, hy, hs) = (left + x * scale, top + y * scale, side * scale);
            svg.Rect(hx, hy, hs, hs, "#9A7150", 10 * scale);
            svg.Rect(hx, hy, hs, 16 * scale, "#3A2414").Opacity(0.45);
            svg.Rect(hx, hy + 16 * scale, 16 * scale, hs - 16 * scale, "#3A2414").Opacity(0.45);
            svg.Rect(hx + 5 * scale, hy + hs - 5 * scale, hs - 5 * scale, 5 * scale, "#FFFFFF").Opacity(0.55);
            svg.Rect(hx + hs - 5 * scale, hy + 5 * scale, 5 * scale, hs - 10 * scale, "#FFFFFF").Opacity(0.55);
            svg.Rect(hx, hy, hs, hs, "none", 10 * scale).Stroke("#1B2440", 3 * scale).Opacity(0.5);
        }
        if (pieceRow is not { } row)
            return;
        double[] pieceX = [middle + 150 * scale * 1.6, middle - 190 * scale * 1.6];
        foreach (var (index, (x, y, side)) in holes.Index())
        {
            var s = side * scale;
            var (px, py) = (pieceX[index] - s / 2, row - s / 2);
            if (dragged && index == 0)
                (px, py) = ((px + left + x * scale) / 2, (py + top + y * scale) / 2 + 40);
            var clip = svg.Clip(shape => shape.Rect(px, py, s, s, "#FFFFFF"));
            svg.Rect(px + 12 * scale, py + 12 * scale, s, s, "#1B2A3A", 6 * scale).Opacity(0.28);
            svg.Group()
                .Set("clip-path", clip)
                .Use($"art:{picture}", px - x * scale, py - y * scale, Width * scale, Height * scale);
            svg.Rect(px, py, s, s, "none", 4 * scale).Stroke("#FFFFFF", 12 * scale);
            svg.Rect(px + 6 * scale, py + 6 * scale, s - 12 * scale, s - 12 * scale, "none", 4 * scale)
                .Stroke("#1B2440", 2)
                .Opacity(0.3);
            if (dragged && index == 0)
                svg.Place("art:theme/hand", px + s / 2 + 40, py + s / 2 + 70, 170);
        }
    }
}
