namespace Kivora.Games.Shared.Jigsaw;

/// <summary>
/// A cut of a picture into a grid of jigsaw cells, its settings fixed and its tabs' generator seeded: it touches no
/// world, so that a game may cut on another thread, and cuts alike wherever it runs.
/// </summary>
public sealed class JigsawCut
{
    private readonly Texture picture;
    private readonly Texture tab;
    private readonly int baseSize;
    private readonly int seed;

    internal JigsawCut(Texture picture, int columns, int rows, int baseSize, Texture tab, int seed)
    {
        (this.picture, Columns, Rows, this.baseSize, this.tab, this.seed) = (
            picture,
            columns,
            rows,
            baseSize,
            tab,
            seed
        );
    }

    public int Columns { get; }
    public int Rows { get; }

    /// <summary>The cells, row by row from the top: cell (r, c) at c + r × columns.</summary>
    /// <exception cref="InvalidOperationException">The picture cannot be cut so.</exception>
    /// <exception cref="ArgumentException">The picture cannot be cut so.</exception>
    public PuzzleElement[] Run()
    {
        var grid = new PuzzleElement[Columns * Rows];
        Run(grid);
        return grid;
    }

    /// <summary>Cuts into <paramref name="grid"/>, cell by cell.</summary>
    internal void Run(PuzzleElement[] grid)
    {
        var random = new RandomSource(seed);
        var topPixels = tab.GetPixels();
        var leftPixels = TextureUtility.Rotate90(topPixels, tab.Width, tab.Height, clockwise: false);
        var cut = new PictureCut(picture, Columns, Rows, baseSize);
        for (var r = 0; r < Rows; r++)
        for (var c = 0; c < Columns; c++)
        {
            var top = r == 0 ? 0 : -grid[c + (r - 1) * Columns].bottom;
            var left = c == 0 ? 0 : -grid[c - 1 + r * Columns].right;
            var bottom = r == Rows - 1 ? 0 : RandomSign(random);
            var right = c == Columns - 1 ? 0 : RandomSign(random);
            var cell = new PuzzleElement(top, left, bottom, right, baseSize, tab, topPixels, leftPixels);
            cut.Extract(cell, c, r);
            grid[c + r * Columns] = cell;
        }
    }

    /// <summary>A tab or a blank, at even odds.</summary>
    private static int RandomSign(RandomSource random) => random.Range(-1, 1) * 2 + 1;
}
