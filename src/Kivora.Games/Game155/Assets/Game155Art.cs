namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the levels' pictures from the scenes, each at the shape of its board and as wide as the board is shown, so
/// that a tile's size on the board is its size in the picture; the guided board's picture; the puzzle corner behind
/// the board; and the pictures that show the game before it starts.
/// </summary>
static class Game155Art
{
    /// <summary>The width of every board on the screen, as the game lays it out.</summary>
    const double BoardWidth = 900;

    const string TutorialScene = "garden";

    [Generator]
    static void Pictures(Pack pack)
    {
        foreach (var (name, rows, columns) in Levels(pack).Distinct())
            SceneArt.Picture(pack, name, name.Split('-')[0], BoardWidth, BoardWidth * rows / columns);
        SceneArt.Picture(pack, "tutorial-puzzle", TutorialScene, BoardWidth, BoardWidth);

        pack.Picture("background", Corner());

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        Board(start, "farm", 540, 1420, 720, [0, 1, 2, 3, 5, 7, 6, 4], numbers: true);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        Board(icon, "farm", 128, 128, 236, [0, 1, 2, 3, 4, 5, 6, 7], numbers: false, rows: 2);
        pack.Picture("icon", icon);

        var slide = Page();
        Board(slide, "farm", 450, 470, 640, [0, 1, 2, 3, 5, 7, 6, 4], numbers: true);
        slide.Place("art:theme/hand", 450 + 213 + 50, 470 + 60, 170);
        pack.Picture("htp-1", slide);

        var whole = Page();
        whole.Rect(130, 150, 640, 640, "#8E5A2B", 30);
        whole.Use("art:farm", 150, 170, 600, 600);
        pack.Picture("htp-2", whole);
    }

    /// <summary>Every level's picture with its board's rows and columns, as the parameter file gives them.</summary>
    static IEnumerable<(string Name, int Rows, int Columns)> Levels(Pack pack)
    {
        var file = pack.Read<JsonObject>("Game155Params.json");
        var columns = file["columns"]!.AsArray().Select(column => (string)column!).ToList();
        var (name, rows, wide) = (
            columns.IndexOf("questions"),
            columns.IndexOf("rowSize"),
            columns.IndexOf("columnSize")
        );
        foreach (var level in file["levels"]!.AsArray())
            yield return ((string)level![name]!, (int)level[rows]!, (int)level[wide]!);
    }

    /// <summary>
    /// A three by three board of a scene, or two by two, with the tiles in the given order and the last cell empty,
    /// centred on a point.
    /// </summary>
    static void Board(Svg svg, string picture, double x, double y, double size, int[] order, bool numbers, int rows = 3)
    {
        var tile = size / rows;
        var (left, top) = (x - size / 2, y - size / 2);
        svg.Rect(left - 20, top - 20, size + 40, size + 40, "#C98A4B", 30);
        svg.Rect(left - 4, top - 4, size + 8, size + 8, "#8E5A2B", 8);
        for (var cell = 0; cell < rows * rows - 1; cell++)
        {
            var number = rows == 3 ? order[cell] : cell;
            var (cx, cy) = (left + cell % rows * tile, top + cell / rows * tile);
            var (px, py) = (number % rows * tile, number / rows * tile);
            var clip = svg.Clip(area => area.Rect(cx + 2, cy + 2, tile - 4, tile - 4, "#FFFFFF"));
            svg.Group().Set("clip-path", clip).Use($"art:{picture}", cx - px, cy - py, size, size);
            svg.Rect(cx + 2, cy + 2, tile - 4, tile - 4, "none", 4).Stroke("#FFFFFF", 3).Opacity(0.6);
            if (numbers)
            {
                var badge = tile * 0.22;
                svg.Circle(cx + badge / 2 + 10, cy + badge / 2 + 10, badge / 2, "#FFFFFF");
                svg.Text(
                    $"{number + 1}",
                    cx + badge / 2 + 10,
                    cy + badge / 2 + 10 + badge * 0.22,
                    badge * 0.62,
                    "#23305A"
                );
            }
        }
    }

    /// <summary>
    /// A puzzle corner of a playroom: a papered wall with bunting and shelves of toys at the back, a rug and floorboards
    /// near.
    /// </summary>
    static Svg Corner()
    {
        var svg = new Svg(1080, 1920);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#FFE9C7", "#FFD9A0"));
        for (var y = 40; y < 1500; y += 90)
        for (var x = (y / 90 % 2) * 45; x < 1080; x += 90)
            svg.Circle(x, y, 10, "#F7B267").Opacity(0.45);
        // Bunting strung along the wall, above the board.
        svg.Path("M0 470 Q540 560 1080 470", "none").Stroke("#B7773F", 4);
        string[] flags = ["#FFC83D", "#3D8BFF", "#8C6BFF", "#FF9D3D", "#2FB5C9", "#E86AC0"];
        for (var i = 0; i < 14; i++)
        {
            var x = 40 + i * 76.0;
            var y = 470 + 90 * (1 - Math.Pow((x - 540) / 540, 2));
            svg.Path($"M{x - 24:0} {y - 4:0} L{x + 24:0} {y - 4:0} L{x:0} {y + 44:0} Z", flags[i % flags.Length]);
        }
        // Shelves of toys on either side.
        foreach (
            var (x, toys) in new[] { (40.0, new[] { "teddy-bear", "rocket" }), (800.0, new[] { "robot", "kite" }) }
        )
        {
            svg.Rect(x, 420, 240, 22, "#B7773F", 6);
            foreach (var (i, toy) in toys.Index())
                svg.Place($"lib:{toy}", x + 60 + i * 120, 365, 100);
        }
        svg.Rect(0, 1560, 1080, 360, svg.Gradient("#D9A066", "#B97A43"));
        for (var y = 1600; y < 1920; y += 64)
            svg.Rect(0, y, 1080, 4, "#9E6535").Opacity(0.5);
        svg.Rect(0, 1560, 1080, 22, "#E8B985");
        svg.Ellipse(540, 1800, 480, 90, "#8C6BFF").Opacity(0.85);
        svg.Ellipse(540, 1800, 420, 66, "#A48BFF").Opacity(0.9);
        svg.Place("lib:puzzle-piece", 120, 1760, 130).Rotate(-15, 120, 1760);
        svg.Place("lib:teddy-bear", 960, 1700, 150);
        return svg;
    }

    static Svg Page()
    {
        var page = new Svg(900, 900);
        page.Use("art:background", -90, -560, 1080, 1920);
        return page;
    }
}
