namespace Kivora.Games.Game129;

/// <summary>
/// A pattern of cells in one colour stands on the upper board; the child stamps the same cells on the empty board below
/// by touching or sliding over them. A stamp where a cell must stay empty is rubbed away by an eraser; a board equal to
/// the pattern is solved, and the next pattern comes. A minute, as many patterns as the child can.
/// </summary>
public sealed class Game129SceneController : StandardGameScene<Game129GameManager>
{
    private const float WipeAfter = 0.5f;

    /// <summary>The names of the colours' pictures, from 1.</summary>
    private static readonly string[] Colors = ["", "red", "green", "yellow", "blue", "orange", "purple"];

    public List<G129Cell> questionCells { get; } = [];
    public List<G129Cell> answerCells { get; } = [];
    public Node answerBoard { get; internal set; } = null!;
    public PointerSweep sweep { get; internal set; } = null!;

    /// <summary>Whether a touch stamps now.</summary>
    public bool isInteractable { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.DragStored("startscreen-drag"),
            StartExit = ScreenAnimationSide.Right,
        };

    private Game129GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded() => sweep.Swept += Stamp;

    protected override void OnBoardArrived()
    {
        StartClock();
        AllowPause();
        ShowQuestion();
    }

    protected override void OnStopPlay() => isInteractable = false;

    private void ShowQuestion()
    {
        if (gm.IsEnded)
            return;
        gm.CreateQuestion();
        foreach (var (i, cell) in questionCells.Index())
            cell.SetSprite(SpriteOf(gvm.pattern[i]));
        foreach (var cell in answerCells)
            cell.Clear();
        isInteractable = true;
    }

    /// <summary>Stamps each answer cell under the held finger, and judges the board after each stamp.</summary>
    private void Stamp(IReadOnlyList<Node> touched)
    {
        foreach (var node in touched)
        {
            if (!isInteractable)
                return;
            if (node.TryGet<G129Cell>() is not { } cell || !answerCells.Contains(cell))
                continue;
            gm.Stamp(cell.Index);
            cell.SetSprite(SpriteOf(gvm.patternData));
            Judge(gm.CheckAnswer());
        }
    }

    private void Judge(G129Check check)
    {
        if (check.Wrong.Count > 0)
        {
            isInteractable = false;
            foreach (var cell in check.Wrong)
                answerCells[cell].EraserAnim();
            if (check.SoundsEraser)
                GameAssets.Play("eraser");
            this.After(WipeAfter, () => Wipe(check.Wrong));
            return;
        }
        if (!check.Solved)
            return;
        isInteractable = false;
        GameAssets.PlayVerdict(isRight: true);
        PuzzleParticleController.BurstOver(answerBoard);
        this.After(Game129GameViewModel.NextAfter, ShowQuestion);
    }

    // A wiped stamp leaves the frame of an empty cell, as on the pattern's board.
    private void Wipe(IReadOnlyList<int> cells)
    {
        gm.Wipe(cells);
        foreach (var cell in cells)
            answerCells[cell].SetSprite(SpriteOf(0));
        isInteractable = !gm.IsEnded;
    }

    /// <summary>The picture of a cell that holds the value: the pattern's colour, or an empty frame.</summary>
    public Sprite? SpriteOf(int value) =>
        GameAssets.Sprite(value == 0 ? Game129Templates.Frame : Colors[gvm.colorData]);
}
