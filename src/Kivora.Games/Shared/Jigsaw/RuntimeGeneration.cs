namespace Kivora.Games.Shared.Jigsaw;

/// <summary>What a screen calls to have a picture cut into jigsaw pieces.</summary>
public sealed class RuntimeGeneration : Component
{
    /// <summary>The picture of the last call.</summary>
    public Texture? image;

    public PuzzleGenerator_Runtime? puzzleGenerator;

    /// <summary>The picture cut into <paramref name="row"/> × <paramref name="column"/> pieces; null, with a warning, when it cannot be.</summary>
    public PuzzlePieceInfo[]? GeneratePuzzleKR(Texture puzzleImage, int row, int column)
    {
        image = puzzleImage;
        if (puzzleGenerator is null)
        {
            World.Log.Warning($"Please assign puzzleGenerator and gameController to {Node.Name}RuntimeGenerator");
            return null;
        }

        SetRows(row);
        SetCols(column);
        return puzzleGenerator.CreatePuzzleFromImageKR(image);
    }

    public void SetRows(float amount)
    {
        if (puzzleGenerator is not null)
            puzzleGenerator.rows = (int)amount;
    }

    public void SetCols(float amount)
    {
        if (puzzleGenerator is not null)
            puzzleGenerator.cols = (int)amount;
    }
}
