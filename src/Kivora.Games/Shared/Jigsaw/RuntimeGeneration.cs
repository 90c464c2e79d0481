using Kivora.Games.Shared.Jigsaw.Board;
using Kivora.Games.Shared.Jigsaw.Shell;

namespace Kivora.Games.Shared.Jigsaw;

/// <summary>What a screen calls to have a picture cut into jigsaw pieces, or into a 3D board for the kit's game.</summary>
public sealed class RuntimeGeneration : Component
{
    /// <summary>The picture of the last call.</summary>
    public Texture? image;

    public PuzzleGenerator_Runtime? puzzleGenerator;

    /// <summary>Whether the 3D board shows its whole picture behind it.</summary>
    public bool generateBackground = true;

    /// <summary>Whether the game's camera is centred on a new 3D board.</summary>
    public bool alignWithCamera = true;

    /// <summary>Whether a new 3D board forgets what was saved of one of the same name.</summary>
    public bool clearOldSaves = true;

    /// <summary>Where the picture comes from when <see cref="image"/> is none.</summary>
    public string? pathToImage;

    public GameController? gameController;

    /// <summary>What a new 3D board is put under.</summary>
    public Node? puzzleParent;

    /// <summary>The picture cut into <paramref name="row"/> × <paramref name="column"/> pieces; null, with a warning, when it cannot be.</summary>
    public PuzzlePieceInfo[]? GeneratePuzzleKR(Texture puzzleImage, int row, int column) =>
        Ready(puzzleImage, row, column)?.CreatePuzzleFromImageKR(puzzleImage);

    /// <summary>
    /// Readies a cut of the picture into <paramref name="row"/> × <paramref name="column"/> pieces, to be run on any
    /// thread; null, with a warning, when it cannot be.
    /// </summary>
    public JigsawCut? PrepareCutKR(Texture puzzleImage, int row, int column) =>
        Ready(puzzleImage, row, column)?.PrepareCutKR(puzzleImage);

    /// <summary>The cutter set to the grid, with the picture kept as the last one; null, with a warning, when there is none.</summary>
    private PuzzleGenerator_Runtime? Ready(Texture puzzleImage, int row, int column)
    {
        image = puzzleImage;
        if (puzzleGenerator is null)
        {
            World.Log.Warning($"Please assign puzzleGenerator and gameController to {Node.Name}RuntimeGenerator");
            return null;
        }

        SetRows(row);
        SetCols(column);
        return puzzleGenerator;
    }

    /// <summary>
    /// Cuts <see cref="image"/>, or the picture at <see cref="pathToImage"/>, into a 3D board of so many rows and columns
    /// in place of the game's board, and starts the game on it once it is made.
    /// </summary>
    public void GeneratePuzzle(int row, int column)
    {
        if (puzzleGenerator is null || gameController is null)
        {
            World.Log.Warning($"Please assign puzzleGenerator and gameController to {Node.Name}RuntimeGenerator");
            return;
        }

        SetRows(row);
        SetCols(column);
        gameController.Enabled = false;
        gameController.puzzle?.Node.Destroy();
        gameController.background?.Node.Destroy();
        (gameController.puzzle, gameController.background) = (null, null);
        if (image is not null)
            gameController.puzzle = puzzleGenerator.CreatePuzzleFromImage(image);
        else
            puzzleGenerator.CreateFromExternalImage(pathToImage ?? "");
        StartRoutine(StartPuzzleWhenReady(puzzleGenerator, gameController));
    }

    /// <summary>Hands the board to the game once the cutter has made it; gives up, with a warning, when it failed.</summary>
    private IEnumerable<Wait> StartPuzzleWhenReady(PuzzleGenerator_Runtime cutter, GameController game)
    {
        while (cutter.puzzle is null && !cutter.hasFailed)
            yield return Wait.NextFrame;
        if (cutter.puzzle is not { } puzzle)
        {
            World.Log.Warning("No puzzle could be made of the picture, so there is nothing to play.");
            yield break;
        }

        var store = World.Store;
        if (clearOldSaves)
        {
            store.DeleteKey(puzzle.Node.Name);
            store.DeleteKey(puzzle.Node.Name + PuzzleController.PositionsSuffix);
        }

        game.puzzle = puzzle;
        if (puzzleParent is not null)
        {
            puzzle.Node.SetParent(puzzleParent, keepWorldPose: true);
            puzzleParent.LocalPosition3 = Vector3.Zero;
        }
        if (generateBackground)
            game.background = puzzle.GenerateBackground(cutter.image, cutter.image?.Name ?? "picture");
        if (alignWithCamera)
            puzzle.AlignWithCameraCenter(game.gameCamera ?? World.Root.Find<Camera3D>(), changeCameraSize: true, 0);
        game.Enabled = true;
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
