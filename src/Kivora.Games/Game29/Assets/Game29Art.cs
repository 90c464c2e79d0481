namespace Kivora.Packer.Generators;

/// <summary>Draws the look-alike shapes "Shape{group}-{k}" and their shadows for the five bundles, and the game's pages.</summary>
public static class Game29Art
{
    const double Side = 440;

    /// <summary>The buttons and the wall show a shape four fifths of a button's 440 across, so it needs no more pixels.</summary>
    const double ShownShare = 0.8;
    const double Corner = 12;
    const double Rim = 9;
    const int PairsPerGroup = 25;
    const string ShadowColor = "#3C4573";

    // From plain to subtle: small shapes with two cells moved, then ever more cells with one moved ever less far.
    static readonly Polyominoes.Difficulty[] Groups =
    [
        new(Cells: 7, Moved: 2, Reach: 3),
        new(Cells: 7, Moved: 1, Reach: 3),
        new(Cells: 8, Moved: 1, Reach: 3),
        new(Cells: 9, Moved: 1, Reach: 2),
        new(Cells: 10, Moved: 1, Reach: 1),
    ];

    // The navy and the cream of the pieces' colours would be lost beside the shadows and on the white cards.
    static readonly string[] Colors = [.. PieceColors.All.Take(5).Select(PieceColors.Hex)];

    [Generator]
    static void Shapes(Pack pack)
    {
        foreach (var (index, difficulty) in Groups.Index())
        {
            var group = index + 1;
            var bundle = pack.Variant($"{group}");
            foreach (
                var (pair, (first, second)) in Polyominoes.Pairs(difficulty, PairsPerGroup, seed: 2900 + group).Index()
            )
            {
                var color = Colors[pair % Colors.Length];
                foreach (var (member, cells) in new[] { first, second }.Index())
                {
                    var k = 2 * pair + 1 + member;
                    bundle.Picture($"Shape{group}-{k}", Shape(cells, color));
                    bundle.Picture($"Shadow{group}-{k}", Shadow(cells));
                }
            }
        }
    }

    // The middle of the first shape's button on the start picture, where the hand taps.
    static readonly (double X, double Y) StartFirstShape = (330, 1640);

    [Generator]
    static void Pages(Pack pack)
    {
        var (first, second) = Polyominoes.Pairs(Groups[0], 1, seed: 2900 + 1)[0];
        var icon = new Svg(256, 256);
        Draw(icon, first, ShadowColor, null, 150, 116, 126, 30);
        Draw(icon, first, Svg.Darker(Colors[0], 0.25), Colors[0], 120, 140, 120, 0);
        pack.Picture("icon", icon);

        // The board below the title and the card: the turned shadow on the wall, and the two shapes on their buttons,
        // of which the first casts it.
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080);
        start.Slab(540, 1210, 620, 380, "#FFF9EC", 56);
        Draw(start, first, ShadowColor, null, 540, 1210, 300, 30);
        foreach (var (i, cells) in new[] { first, second }.Index())
        {
            var x = StartFirstShape.X + 420 * i;
            start.Slab(x, StartFirstShape.Y, 360, 360, "#FFFFFF", 44);
            Draw(start, cells, Svg.Darker(Colors[0], 0.25), Colors[0], x, StartFirstShape.Y - 4, 300, 0);
        }
        pack.Picture("startscreen", start);

        foreach (var page in new[] { 1, 2, 3 })
        {
            var svg = new Svg(900, 900);
            svg.Rect(0, 0, 900, 900, "#FFF3D6", 60);
            svg.Slab(450, 250, 520, 380, "#FFFFFF", 44);
            Draw(svg, first, ShadowColor, null, 450, 250, 340, 90);
            foreach (var (i, cells) in new[] { first, second }.Index())
            {
                var x = 250 + 400 * i;
                svg.Slab(x, 670, 330, 330, i == 0 && page == 3 ? "#35B356" : "#FFFFFF", 40);
                if (!(page == 3 && i == 0))
                    Draw(svg, cells, Svg.Darker(Colors[0], 0.25), Colors[0], x, 665, 300, 0);
            }
            if (page == 2)
                svg.Use("art:theme/hand", 230, 660, 180);
            if (page == 3)
            {
                Draw(svg, first, Svg.Darker(Colors[0], 0.25), Colors[0], 450, 250, 340, 90);
                svg.Use("art:theme/tick", 330, 530, 90);
                svg.Use("lib:sparkles", 610, 110, 110);
            }
            pack.Picture($"htp-{page}", svg);
        }
    }

    static Svg Shape((int X, int Y)[] cells, string color)
    {
        var svg = new Svg(Side, Side);
        svg.Set("scale", ShownShare);
        Draw(svg, cells, Svg.Darker(color, 0.25), color, Side / 2, Side / 2, Side - 30, 0);
        return svg;
    }

    static Svg Shadow((int X, int Y)[] cells)
    {
        var svg = new Svg(Side, Side);
        svg.Set("scale", ShownShare);
        Draw(svg, cells, ShadowColor, null, Side / 2, Side / 2, Side - 30, 0);
        return svg;
    }

    /// <summary>
    /// Draws the cells about a point, fitted into a square of the given size as if the shape were four cells each way,
    /// so that all shapes share one cell size and a shape and its shadow are drawn alike. A shadow has only the outline
    /// colour; a shape lays its face and a lighter middle over it.
    /// </summary>
    internal static void Draw(
        SvgNode svg,
        (int X, int Y)[] cells,
        string outline,
        string? face,
        double x,
        double y,
        double size,
        double turn
    )
    {
        var cell = (size - 2 * (Corner + Rim)) / Polyominoes.LargestSide;
        var (width, height) = ((cells.Max(c => c.X) + 1) * cell, (cells.Max(c => c.Y) + 1) * cell);
        var group = svg.Group().Move(-width / 2, -height / 2).Rotate(turn).Move(x, y);
        Cells(group, cells, cell, outline, Corner + Rim, 0);
        if (face is null)
            return;
        Cells(group, cells, cell, face, Corner, 0);
        Cells(group, cells, cell, Svg.Lighter(face, 0.3), Corner / 2, cell * 0.18);
    }

    /// <summary>
    /// Draws the cells grown by a margin with rounded outer corners; an inset leaves a band round the outline. The margin
    /// stays well under half a cell, so that a notch one cell wide still shows as one.
    /// </summary>
    static void Cells(SvgNode group, (int X, int Y)[] cells, double cell, string color, double grow, double inset)
    {
        var set = cells.ToHashSet();
        var layer = group.Group();
        foreach (var (cx, cy) in cells)
        {
            double Edge(int dx, int dy) => set.Contains((cx + dx, cy + dy)) ? 0 : inset;
            var (left, top) = (cx * cell + Edge(-1, 0), cy * cell + Edge(0, -1));
            var (right, bottom) = ((cx + 1) * cell - Edge(1, 0), (cy + 1) * cell - Edge(0, 1));
            layer.Rect(left, top, right - left, bottom - top, color).Stroke(color, 2 * grow);
        }
    }
}
