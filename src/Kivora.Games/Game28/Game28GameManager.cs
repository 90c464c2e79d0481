namespace Kivora.Games.Game28;

/// <summary>Puts the things of each question on free cells, turns them, and picks the camera that shows them.</summary>
public sealed class Game28GameManager : BaseGameManager<Game28GameViewModel>
{
    /// <summary>The middles of the edges, where cameras 0 to 3 stand.</summary>
    public static readonly IReadOnlyList<int> EdgeCameraCells = [4, 40, 48, 84];

    /// <summary>The corners, where cameras 4 to 7 stand.</summary>
    public static readonly IReadOnlyList<int> CornerCameraCells = [0, 8, 80, 88];

    private const int Turns = 8;

    private bool isRaised;

    /// <summary>The cell on which camera i stands.</summary>
    public static int CameraCell(int camera) =>
        camera < EdgeCameraCells.Count ? EdgeCameraCells[camera] : CornerCameraCells[camera - EdgeCameraCells.Count];

    /// <summary>The cells that no thing may take at this level: those of its cameras.</summary>
    public IEnumerable<int> FreeCells => Enumerable.Range(0, gvm.Row.CameraCount).Select(CameraCell);

    /// <summary>Builds the next question; false once every question of the game has been asked.</summary>
    public bool CreateQuestion()
    {
        if (IsLastQuestion)
            return false;

        BeginQuestion();
        RaiseOnce();
        var cells = Enumerable.Range(0, 89).Where(cell => cell % 10 != 9).Except(FreeCells);
        gvm.objectBoardIndex.Clear();
        gvm.objectBoardIndex.AddRange(Random.Draw(cells, gvm.objectCounts));
        gvm.objectNames.Clear();
        gvm.objectNames.AddRange(
            Random.Draw(Game28GameViewModel.Kinds, gvm.objectCounts).Select(kind => kind.ToString())
        );
        gvm.objectTurns.Clear();
        gvm.objectTurns.AddRange(gvm.objectNames.Select(_ => Random.Range(0, Turns)));
        gvm.cameraIndex = Random.Range(0, gvm.Row.CameraCount);
        return true;
    }

    /// <summary>Judges the tapped camera, and sends the answer to the HUD.</summary>
    public bool CheckAnswer(int camera) => RecordAnswer(camera == gvm.cameraIndex);

    protected override void Initialize() => gvm.objectCounts = gvm.Row.ObjectCount;

    /// <summary>Once half the optimum is right, each later question has one thing more, but at the last level.</summary>
    private void RaiseOnce()
    {
        if (isRaised || gvm.CorrectCount < gvm.Row.OptimumQuestionCount / 2 || gvm.Level >= gvm.LevelCount)
            return;
        isRaised = true;
        gvm.objectCounts++;
    }
}
