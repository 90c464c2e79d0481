using Kivora.Games.Shared.Jigsaw.Board;

namespace Kivora.Games.Shared.Jigsaw;

/// <summary>
/// Cuts a picture into a grid of jigsaw pieces: square bodies whose inner edges carry a tab on one side and the
/// matching blank on the other, the picture's border left straight. Its settings are clamped at every cut and keep
/// the clamped values. A cut runs at once, within the call, unless it is prepared to run elsewhere.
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

    /// <summary>
    /// Readies a cut of the picture, its settings clamped and its tabs' generator seeded from the world's randomness
    /// now, as a cut at once would seed it; <see cref="JigsawCut.Run"/> then cuts the pixels, on any thread. Null, with
    /// a warning, when the settings cannot cut.
    /// </summary>
    public JigsawCut? PrepareCutKR(Texture picture) => Prepare(picture, "SOMETHING WENT WRONG! IN PUZZLE\n");

    /// <summary>The pieces of a cut that <see cref="JigsawCut.Run"/> made, which becomes the last cut.</summary>
    public PuzzlePieceInfo[] CreatePuzzleSpritesKR(PuzzleElement[] cells)
    {
        puzzleGrid = cells;
        return CreatePuzzleSpritesKR();
    }

    /// <summary>Cuts the picture into the grid of cells; false, with a warning that starts so, when it cannot.</summary>
    private bool Cut(Texture picture, string failureWarning)
    {
        if (Prepare(picture, failureWarning) is not { } cut)
            return false;
        puzzleGrid = new PuzzleElement[rows * cols];
        try
        {
            cut.Run(puzzleGrid);
            return true;
        }
        catch (Exception failure) when (failure is InvalidOperationException or ArgumentException)
        {
            World.Log.Warning(failureWarning + failure.Message);
            return false;
        }
    }

    private JigsawCut? Prepare(Texture picture, string failureWarning)
    {
        image = picture;
        var seed = Random.Range(int.MinValue, int.MaxValue);
        if (subElement is null)
        {
            World.Log.Warning(failureWarning + "No tab picture is set.");
            return null;
        }

        pixelsPerUnit = Math.Clamp(pixelsPerUnit, 10, 1024);
        elementBaseSize = Math.Clamp(elementBaseSize, 2 * subElement.Width, 4 * subElement.Width);
        cols = Math.Clamp(cols, MinCells, MaxCells);
        rows = Math.Clamp(rows, MinCells, MaxCells);
        return new JigsawCut(picture, cols, rows, elementBaseSize, subElement, seed);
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
}
