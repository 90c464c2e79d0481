/*
 * Renders the cube figures as pictures and draws the pages that show one above its answer buttons.
 * Shapes come from CubeFigures as grids of column heights, seeded by count, so picking one by
 * index gives the same shape each time. Figure does the drawing for all of them: it measures the
 * outline with Bounds, shifts it onto the wanted point and turns plot coordinates into picture
 * points with Project. Draw only picks the cube size first. The game builds the same
 * "count-number" names, so both sides must change together.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws the cube figures "count-number" for the three bundles, and the pieces of the game's pages.</summary>
public static class Game17Art
{
    const double Width = 640;
    const double Height = 600;
    /// <summary>
    /// Keeps small figures from swelling to fill the picture: a row of three cubes spans 3.46 by 3
    /// units and could be drawn at 173, but stays at 110.
    /// </summary>
    const double LargestCube = 110;
    const int FigureQuality = 80;

    // The counts in each bundle, which the levels of that bundle ask for.
    static readonly (string Variant, int First, int Last)[] Bundles = [("1", 3, 14), ("2", 13, 24), ("3", 23, 32)];

    // Cream would not stand out on the white card.
    static readonly string[] Colors = [.. PieceColors.All.Take(5).Select(PieceColors.Hex)];

    /// <summary>
    /// The cosine of 30 degrees. A step along x or y moves Cos across and 1/2 down, a length of 1,
    /// so all cube edges come out equally long.
    /// </summary>
    static readonly double Cos = Math.Sqrt(3) / 2;

    [Generator]
    static void Figures(Pack pack)
    {
        // Counts 13, 14, 23 and 24 lie in two bundles. Shape and colour depend only on count and
        // index, so both bundles get identical pictures.
        foreach (var (variant, first, last) in Bundles)
        {
            var bundle = pack.Variant(variant);
            // Numbers start at 1, as the game asks for them, and the colour moves on with both
            // index and count: count 3, index 0 gives "3-1" in colour 3.
            for (var count = first; count <= last; count++)
                foreach (var (index, heights) in CubeFigures.Of(count).Index())
                    bundle.Picture($"{count}-{index + 1}", Draw(heights, Colors[(index + count) % Colors.Length]));
        }
    }

    [Generator]
    static void Pages(Pack pack)
    {
        var icon = new Svg(256, 256);
        Figure(icon, CubeFigures.Of(6)[0], Colors[0], 128, 140, 52);
        pack.Picture("icon", icon);

        var shown = CubeFigures.Of(5)[2];
        foreach (var page in new[] { 1, 2, 3 })
        {
            var svg = new Svg(900, 900);
            svg.Rect(0, 0, 900, 900, "#DFF1FF", 60);
            svg.Slab(450, 320, 720, 520, "#FFFFFF", 48);
            Figure(svg, shown, Colors[2], 450, 330, 96);
            foreach (var (i, number) in new[] { 3, 4, 5, 6 }.Index())
            {
                // The figure has five cubes, so 5 is the button that turns green on the last page.
                var face = page == 3 && number == 5 ? "#35B356" : "#3D8BFF";
                svg.Slab(171 + i * 186, 730, 160, 170, face, 36);
                svg.Text($"{number}", 171 + i * 186, 752, 90, "#FFFFFF");
            }
            if (page == 2)
                svg.Use("art:theme/hand", 600, 300, 180);
            if (page == 3)
            {
                svg.Use("art:theme/tick", 590, 610, 90);
                svg.Use("art:theme/hand", 560, 720, 170);
            }
            pack.Picture($"htp-{page}", svg);
        }
    }

    /// <summary>The board in small, below the instruction: a figure of five cubes and the four counts.</summary>
    [Generator]
    static void StartScreen(Pack pack)
    {
        var svg = new Svg(1080, 1920);
        svg.Use("art:background", 0, 0, 1080, 1920);
        svg.Slab(540, 1290, 660, 480, "#FFFFFF", 48);
        Figure(svg, CubeFigures.Of(5)[2], Colors[0], 540, 1300, 70);
        // Centres fall at 255, 445, 635 and 825, even about the middle at 540. The scene's first
        // move taps at 635, on the 5 that matches this figure, so move both together.
        foreach (var (i, number) in new[] { 3, 4, 5, 6 }.Index())
        {
            svg.Slab(255 + i * 190, 1690, 170, 184, "#3D8BFF", 40);
            svg.Text($"{number}", 255 + i * 190, 1716, 100, "#FFFFFF");
        }
        pack.Picture("startscreen", svg);
    }

    static Svg Draw(int[,] heights, string color)
    {
        var svg = new Svg(Width, Height);
        // On the card's white: a picture without transparency is a fifth smaller. Some 200 figures share a bundle, and
        // flat faces of one colour show no marks at a lower quality.
        svg.Rect(0, 0, Width, Height, "#FFFFFF");
        svg.Set("quality", FigureQuality);
        var (minX, maxX, minY, maxY) = Bounds(heights, 1);
        // Bounds with a cube of 1 gives the size in cube units, so dividing the room by it gives
        // the largest cube that fits. A 3 by 3 plot with a back column 3 high spans 5.2 by 6:
        // min(110, 115, 90) = 90.
        var cube = Math.Min(LargestCube, Math.Min((Width - 40) / (maxX - minX), (Height - 60) / (maxY - minY)));
        Figure(svg, heights, color, Width / 2, Height / 2, cube);
        return svg;
    }

    /// <summary>
    /// Draws the cubes from the back to the front, each face that no other cube touches, with the figure's outline
    /// centred on a point.
    /// </summary>
    static void Figure(SvgNode svg, int[,] heights, string color, double middleX, double middleY, double cube)
    {
        var side = heights.GetLength(0);
        var (top, leftFace, rightFace) = (Svg.Lighter(color, 0.35), color, Svg.Darker(color, 0.22));
        var edge = Svg.Darker(color, 0.4);
        var (left, right, upper, lower) = Bounds(heights, cube);
        // Where plot corner (0, 0) at the ground lands, so that the middle of the outline, not of
        // the plot, falls on the given point.
        var (centerX, centerY) = (middleX - (left + right) / 2, middleY - (upper + lower) / 2);
        // The shadow is sized from the centres of the occupied cells. A single column has a range
        // of 0, and the added 1.1 cubes still carry the shadow past its half width of 0.87.
        var footprint = (
            from x in Enumerable.Range(0, side)
            from y in Enumerable.Range(0, side)
            where heights[x, y] > 0
            select Project(x + 0.5, y + 0.5, 0, cube)
        ).ToList();
        var (groundLeft, groundRight) = (footprint.Min(p => p.X), footprint.Max(p => p.X));
        var ground = (X: (groundLeft + groundRight) / 2, Y: footprint.Average(p => p.Y));
        var spread = (groundRight - groundLeft) / 2 + cube * 1.1;
        svg.Ellipse(centerX + ground.X, centerY + ground.Y + cube * 0.25, spread, spread * 0.36, "#23305A")
            .Opacity(0.12);
        // A larger x + y + z is nearer the eye, so later cubes paint over those behind. Cubes with
        // equal sums meet at their outlines without overlapping.
        var cubes =
            from x in Enumerable.Range(0, side)
            from y in Enumerable.Range(0, side)
            from z in Enumerable.Range(0, heights[x, y])
            orderby x + y + z, z
            select (x, y, z);
        foreach (var (x, y, z) in cubes)
        {
            (double X, double Y) At(double px, double py, double pz) =>
                (centerX + Project(px, py, pz, cube).X, centerY + Project(px, py, pz, cube).Y);
            if (z == heights[x, y] - 1)
                Face(
                    svg,
                    top,
                    edge,
                    At(x, y, z + 1),
                    At(x + 1, y, z + 1),
                    At(x + 1, y + 1, z + 1),
                    At(x, y + 1, z + 1)
                );
            // A neighbour 2 high covers this side at z 0 and 1, but not at z 2. The edge test must
            // come first, as there is no column beyond it to read.
            if (x == side - 1 || heights[x + 1, y] <= z)
                Face(
                    svg,
                    rightFace,
                    edge,
                    At(x + 1, y, z),
                    At(x + 1, y + 1, z),
                    At(x + 1, y + 1, z + 1),
                    At(x + 1, y, z + 1)
                );
            if (y == side - 1 || heights[x, y + 1] <= z)
                Face(
                    svg,
                    leftFace,
                    edge,
                    At(x, y + 1, z),
                    At(x + 1, y + 1, z),
                    At(x + 1, y + 1, z + 1),
                    At(x, y + 1, z + 1)
                );
        }
    }

    /// <summary>
    /// Corners must run round the face in order, or the polygon crosses itself. The outline keeps
    /// level neighbouring tops from merging into one area.
    /// </summary>
    static void Face(SvgNode svg, string fill, string edge, params (double X, double Y)[] corners) =>
        svg.Polygon(corners, fill).Stroke(edge, 3);

    /// <summary>Where a point of the plot lands on the picture, relative to the plot's middle at the ground.</summary>
    static (double X, double Y) Project(double x, double y, double z, double cube) =>
        ((x - y) * Cos * cube, ((x + y) / 2 - z) * cube);

    /// <summary>
    /// The ground and top corners of each column are enough, as its other cubes lie between them.
    /// At least one column must stand, since Min and Max fail on an empty list.
    /// </summary>
    static (double Left, double Right, double Top, double Bottom) Bounds(int[,] heights, double cube)
    {
        var side = heights.GetLength(0);
        var points =
            from x in Enumerable.Range(0, side)
            from y in Enumerable.Range(0, side)
            where heights[x, y] > 0
            from corner in new (int X, int Y, int Z)[] { (0, 0, 0), (1, 0, 0), (0, 1, 0), (1, 1, 0) }
            from z in new[] { 0, heights[x, y] }
            select Project(x + corner.X, y + corner.Y, z, cube);
        var list = points.ToList();
        return (list.Min(p => p.X), list.Max(p => p.X), list.Min(p => p.Y), list.Max(p => p.Y));
    }
}
