using Kivora.Games.Shared.Jigsaw.Board;

namespace Kivora.Games.Shared.Jigsaw;

/// <summary>
/// Cuts a picture into a grid of jigsaw pieces: square bodies whose inner edges carry a tab on one side and the
/// matching blank on the other, the picture's border left straight. Its settings are clamped at every cut and keep
/// the clamped values. A cut runs at once, within the call.
/// </summary>
public sealed partial class PuzzleGenerator_Runtime : Component
{
    /// <summary>The side of the board on which the pieces are placed, in units.</summary>
    public const float BoardHeight = 840;

    private const int MinCells = 2;
    private const int MaxCells = 35;

    /// <summary>The tab picture: a tab pointing up, its base on the bottom row. Only its alpha counts.</summary>
    public Texture? subElement;

    public int cols;
    public int rows;

    /// <summary>The body's side in mask units, kept between two and four times the tab picture's width.</summary>
    public int elementBaseSize = 200;

    /// <summary>The pixels of a piece's sprite that make a unit of the board.</summary>
    public int pixelsPerUnit = 100;

    /// <summary>The picture of the last cut.</summary>
    public Texture? image;

    /// <summary>The cells of the last cut, row by row from the top: cell (r, c) at c + r × cols.</summary>
    public PuzzleElement[]? puzzleGrid;

    /// <summary>
    /// Cuts the picture, with tabs drawn from a generator that the world's randomness seeds; the pieces come column by
    /// column, all rows of column 0 first. Null, with a warning, when the cut fails.
    /// </summary>
    public PuzzlePieceInfo[]? CreatePuzzleFromImageKR(Texture picture) =>
        Cut(picture, "SOMETHING WENT WRONG! IN PUZZLE\n") ? CreatePuzzleSpritesKR() : null;

    /// <summary>Cuts the picture into the grid of cells; false, with a warning that starts so, when it cannot.</summary>
    private bool Cut(Texture picture, string failureWarning)
    {
        image = picture;
        var random = new RandomSource(Random.Range(int.MinValue, int.MaxValue));
        try
        {
            if (subElement is null)
                throw new InvalidOperationException("No tab picture is set.");

            pixelsPerUnit = Math.Clamp(pixelsPerUnit, 10, 1024);
            elementBaseSize = Math.Clamp(elementBaseSize, 2 * subElement.Width, 4 * subElement.Width);
            cols = Math.Clamp(cols, MinCells, MaxCells);
            rows = Math.Clamp(rows, MinCells, MaxCells);
            puzzleGrid = new PuzzleElement[rows * cols];
            GeneratePuzzlePieces(cols, rows, subElement, elementBaseSize, image, random);
            return true;
        }
        catch (Exception failure) when (failure is InvalidOperationException or ArgumentException)
        {
            World.Log.Warning(failureWarning + failure.Message);
            return false;
        }
    }

    /// <summary>The pieces of the last cut, column by column, each placed on the board by its body's top left corner.</summary>
    public PuzzlePieceInfo[] CreatePuzzleSpritesKR()
    {
        var grid = puzzleGrid ?? throw new InvalidOperationException("Nothing has been cut yet.");
        var result = new PuzzlePieceInfo[rows * cols];
        var cell = BoardHeight / rows;
        for (var r = 0; r < rows; r++)
        for (var c = 0; c < cols; c++)
        {
            var piece = grid[c + r * cols];
            var texture = piece.texture ?? throw new InvalidOperationException($"Cell ({r}, {c}) was never cut.");
            var sprite = texture.CreateSprite(
                $"piece-{r}-{c}",
                new Rect(0, 0, texture.Width, texture.Height),
                piece.pivot,
                pixelsPerUnit
            );
            result[c * rows + r] = new PuzzlePieceInfo(sprite, r, c, new Vector3(cell * c, -cell * r, 0));
        }
        return result;
    }

    public Texture? GetSourceImage() => image;

    private void GeneratePuzzlePieces(
        int columns,
        int rowCount,
        Texture tab,
        int baseSize,
        Texture picture,
        RandomSource random
    )
    {
        var grid = puzzleGrid!;
        var topPixels = tab.GetPixels();
        var leftPixels = TextureUtility.Rotate90(topPixels, tab.Width, tab.Height, clockwise: false);
        var cut = new PictureCut(picture, columns, rowCount, baseSize);
        for (var r = 0; r < rowCount; r++)
        for (var c = 0; c < columns; c++)
        {
            var top = r == 0 ? 0 : -grid[c + (r - 1) * columns].bottom;
            var left = c == 0 ? 0 : -grid[c - 1 + r * columns].right;
            var bottom = r == rowCount - 1 ? 0 : RandomSign(random);
            var right = c == columns - 1 ? 0 : RandomSign(random);
            var cell = new PuzzleElement(top, left, bottom, right, baseSize, tab, topPixels, leftPixels);
            cut.Extract(cell, c, r);
            grid[c + r * columns] = cell;
        }
    }

    /// <summary>A tab or a blank, at even odds.</summary>
    private static int RandomSign(RandomSource random) => random.Range(-1, 1) * 2 + 1;
}
