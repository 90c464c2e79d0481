namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the 120 tiles of eight colours, three patterns and five shapes, the plain shapes and patterns of the plates,
/// and the pictures that show tiles: the icon, the start screen and a how-to-play page.
/// </summary>
static class Game14Art
{
    // The same order as the game's colour codes, by which the tiles are named.
    static readonly string[] Colors =
    [
        "#F8EC26",
        "#3C55A3",
        "#00FF00",
        "#E10427",
        "#DE078C",
        "#8A298E",
        "#E76025",
        "#323333",
    ];

    // The names by which the game asks for its shapes and patterns, in the order of their digits.
    static readonly string[] ShapeNames =
    [
        "shape-triagle",
        "shape-round",
        "shape-square",
        "shape-star",
        "shape-hexagon",
    ];
    static readonly string[] PatternNames = ["pattern", "pattern-striped"];

    [Generator]
    static void Tiles(Pack pack)
    {
        FeatureTiles.AddTiles(pack, Colors, patterns: 3, shapes: ShapeNames.Length);
        foreach (var (shape, name) in ShapeNames.Index())
            pack.Picture(name, FeatureTiles.Shape(shape));
        foreach (var (pattern, name) in PatternNames.Index())
            pack.Picture(name, FeatureTiles.Pattern(pattern + 1));
    }

    [Generator]
    static void Showcases(Pack pack)
    {
        var icon = new Svg(256, 256);
        icon.Use("art:puppet-1", 6, 0, 170);
        Place(icon, "413", 112, 112, 144);
        pack.Picture("icon", icon);

        // The first question below the title and the card: a puppet holds up an orange colour sign at the counter,
        // and of the three tiles on it only the middle one is orange.
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        start.Use("art:puppet-3", 410, 1000, 260);
        start.Use("art:counter", 0, 1210, 1080);
        start.Slab(540, 1350, 260, 250, "#FFFFFF", 44);
        start.Use("art:color-splash", 450, 1240, 180).Recolor("#FFFFFF>#E76025");
        foreach (var (name, x) in new[] { ("511", 70.0), ("620", 400), ("423", 730) })
            Tile(start, name, x, 1570, 280);
        pack.Picture("start-screen", start);

        // Two puppets hold up a star and blue; the tiles below wait to be looked at.
        var signs = new Svg(900, 900);
        signs.Use("part:booth", -90, -260, 1080);
        signs.Use("art:puppet-1", 90, 110, 200);
        signs.Use("art:puppet-3", 610, 110, 200);
        signs.Use("art:counter", -90, 360, 1080);
        signs.Use("art:sign-star", 50, 300, 300);
        signs.Use("art:sign-blue", 550, 300, 300);
        foreach (var (name, x) in new[] { ("103", 60.0), ("302", 340), ("101", 620) })
            Tile(signs, name, x, 640, 220);
        pack.Picture("htp-1", signs);

        // Only the star is right on the shape sign, whatever its colour or pattern.
        var page = new Svg(900, 900);
        page.Use("part:booth", -90, -900, 1080);
        page.Use("art:sign-star", 300, 40, 300);
        foreach (var (name, x) in new[] { ("510", 60.0), ("013", 330), ("701", 600) })
            Tile(page, name, x, 420, 240);
        page.Use("art:theme/tick", 480, 380, 110);
        page.Use("art:theme/hand", 420, 560, 170);
        pack.Picture("htp-2", page);
    }

    /// <summary>A tile on its white card, with the card's top left corner at the point.</summary>
    static void Tile(Svg svg, string name, double x, double y, double size)
    {
        svg.Slab(x + size / 2, y + size / 2, size, size, "#FFFFFF", 40);
        Place(svg, name, x + size * 0.1, y + size * 0.1, size * 0.8);
    }

    static void Place(Svg svg, string tile, double x, double y, double size) =>
        FeatureTiles.Place(svg, Colors, tile, x, y, size);
}
