namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the 265 shapes of the turned copies, each as "n_2" (in the grid) and "n_1" (the sample, and a copy once it is
/// found), the start picture and the game's pages.
/// </summary>
public static class Game54Art
{
    public const int PictureCount = 265;
    const double Side = 300;
    const string GridColor = "#3D8BFF";
    const string SampleColor = "#FF8A2B";

    /// <summary>Seven cells and, twice as often, eight: enough shapes that differ under every turn, and each still read at a glance.</summary>
    static readonly int[] Sizes = [7, 8, 8];

    public static List<(int X, int Y)[]> Shapes() => Polyominoes.Unturnable(Sizes, PictureCount, seed: 5400);

    [Generator]
    static void Pictures(Pack pack)
    {
        foreach (var (index, cells) in Shapes().Index())
        {
            pack.Picture($"{index + 1}_1", Shape(cells, SampleColor));
            pack.Picture($"{index + 1}_2", Shape(cells, GridColor));
        }
    }

    [Generator]
    static void Pages(Pack pack)
    {
        var shapes = Shapes();
        var (sample, other) = (shapes[0], shapes[1]);

        var icon = new Svg(256, 256);
        icon.Slab(128, 128, 230, 230, "#FFFFFF", 40);
        Game29Art.Draw(icon, sample, Svg.Darker(GridColor, 0.25), GridColor, 92, 92, 120, 90);
        Game29Art.Draw(icon, sample, Svg.Darker(SampleColor, 0.25), SampleColor, 164, 164, 120, 0);
        pack.Picture("icon", icon);
        pack.Picture("startscreen", Start(sample, other));

        foreach (var page in new[] { 1, 2 })
        {
            var svg = new Svg(900, 900);
            svg.Rect(0, 0, 900, 900, svg.Gradient("#E9F4FF", "#CFE4F7"));
            svg.Slab(450, 170, 260, 260, "#FFF6E6", 40);
            Game29Art.Draw(svg, sample, Svg.Darker(SampleColor, 0.25), SampleColor, 450, 165, 220, 0);
            var grid = new[]
            {
                (sample, 90.0),
                (other, 0.0),
                (other, 180.0),
                (sample, 270.0),
                (other, 90.0),
                (sample, 0.0),
            };
            foreach (var (i, (cells, turn)) in grid.Index())
            {
                var (x, y) = (190 + 260 * (i % 3), 460 + 260 * (i / 3));
                svg.Slab(x, y, 220, 220, "#FFFFFF", 32);
                var found = page == 2 && cells == sample;
                var color = found ? SampleColor : GridColor;
                Game29Art.Draw(svg, cells, Svg.Darker(color, 0.25), color, x, y - 4, 190, turn);
            }
            if (page == 1)
                svg.Place("art:theme/hand", 250, 540, 170);
            else
                svg.Place("lib:sparkles", 640, 120, 140);
            pack.Picture($"htp-{page}", svg);
        }
    }

    // The first copy of the sample on the start picture, turned on its side, where the hand taps.
    static readonly (double X, double Y) FirstCopy = (280, 1400);

    /// <summary>
    /// The playroom below the title and the card: the sample on its card, and two rows of turned shapes under it, of
    /// which three are copies of the sample.
    /// </summary>
    static Svg Start((int X, int Y)[] sample, (int X, int Y)[] other)
    {
        const double Cell = 230;
        var svg = new Svg(1080, 1920);
        svg.Use("art:background", 0, 0, 1080, 1920);
        svg.Slab(540, 1120, 240, 240, "#FFF6E6", 40);
        Game29Art.Draw(svg, sample, Svg.Darker(SampleColor, 0.25), SampleColor, 540, 1116, 200, 0);
        var grid = new[]
        {
            (sample, 90.0),
            (other, 0.0),
            (other, 180.0),
            (other, 270.0),
            (sample, 180.0),
            (sample, 270.0),
        };
        foreach (var (i, (cells, turn)) in grid.Index())
        {
            var (x, y) = (FirstCopy.X + 260 * (i % 3), FirstCopy.Y + 260 * (i / 3));
            svg.Slab(x, y, Cell, Cell, "#FFFFFF", 34);
            Game29Art.Draw(svg, cells, Svg.Darker(GridColor, 0.25), GridColor, x, y - 4, Cell - 36, turn);
        }
        return svg;
    }

    static Svg Shape((int X, int Y)[] cells, string color)
    {
        var svg = new Svg(Side, Side);
        Game29Art.Draw(svg, cells, Svg.Darker(color, 0.25), color, Side / 2, Side / 2, Side - 20, 0);
        return svg;
    }
}
