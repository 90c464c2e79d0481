namespace Kivora.Games.Game130;

/// <summary>
/// A bar spells a route in steps and arrows, such as two steps right and one down; the child draws it on a board of
/// dots from the starting dot with a finger, and the back button takes the last dot back. A route drawn dot for dot
/// scores, and the next one follows. The game lasts 90 seconds.
/// </summary>
public sealed class Game130SceneController : StandardGameScene<Game130GameManager>
{
    private const float HintSeconds = 1;

    public G130DrawBoard _drawBoard { get; internal set; } = null!;
    public G130QuestionBar _questionBar { get; internal set; } = null!;
    public SlabButton _refreshButton { get; internal set; } = null!;
    public HintHand infoHand { get; internal set; } = null!;

    /// <summary>Whether a finger draws on the board now.</summary>
    public bool isInteractable => _drawBoard._isInteractable && IsPlaying;

    private bool isHinting;

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#FFFFFFFF",
            StartExit = ScreenAnimationSide.Right,
            StartPicture = "startscreen",
            FirstMove = StartMove.Drag(389, 1500, 616, 1500),
        };

    private Game130GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded()
    {
        _drawBoard.UpdateAnswer += gm.UpdateAnswer;
        _drawBoard.RemoveLastNode += gm.RemoveLastNode;
        _drawBoard.CleanAnswer += gm.Clean;
        _drawBoard.CheckAnswer += CheckAnswer;
        isHinting = gvm.Level == 1;
    }

    protected override void OnBoardArrived()
    {
        StartClock();
        AllowPause();
        CreateQuestion();
    }

    protected override void OnPlayFrame()
    {
        if (World.Input.IsPointerDown)
            _drawBoard.UIRaycast(World.Input.PointerPosition);
    }

    protected override void OnStopPlay()
    {
        _drawBoard._isInteractable = false;
        _refreshButton.Interactable = false;
        infoHand.Hide();
    }

    /// <summary>The refresh button: takes the last dot back.</summary>
    public void OnBack()
    {
        if (!_drawBoard._isInteractable)
            return;
        GameAssets.Play("click");
        _drawBoard.Back();
    }

    private void CreateQuestion()
    {
        if (gm.IsEnded)
            return;
        _drawBoard.Clean();
        gm.CreateQuestion();
        _drawBoard.SetStart(gvm.Pattern.StartingPoint);
        _questionBar.Show(gvm.Pattern);
        _drawBoard._isInteractable = true;
        _refreshButton.Interactable = true;
        if (isHinting)
        {
            var answer = gvm.Pattern.Answer;
            infoHand.ShowDrag(
                NodeAt(answer[0]).Node.Position,
                NodeAt(answer[gvm.Pattern.Counts[0]]).Node.Position,
                HintSeconds
            );
        }
    }

    private G130Node NodeAt((int X, int Y) index) => _drawBoard.Nodes[index.X, index.Y];

    private void CheckAnswer()
    {
        if (isHinting && gm.FirstStepIsRight)
        {
            isHinting = false;
            infoHand.Hide();
        }
        if (!gm.CheckAnswer())
            return;
        _drawBoard._isInteractable = false;
        _refreshButton.Interactable = false;
        GameAssets.PlayVerdict(true);
        var last = _drawBoard._path[^1];
        Feedback.Verdict(last, isRight: true, size: 120);
        PuzzleParticleController.BurstOver(_drawBoard);
        this.After(Game130GameViewModel.NextRouteAfter, CreateQuestion);
    }
}
