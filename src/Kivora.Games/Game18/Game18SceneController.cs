namespace Kivora.Games.Game18;

/// <summary>
/// Five balls stand in three columns; the child lifts a column's top ball and drops it into another column, until the
/// board looks like the target above it. Each pair of boards is played once; a skip gives a pair up as a mistake.
/// </summary>
public sealed class Game18SceneController : StandardGameScene<Game18GameManager>
{
    private const float SkipSeconds = 1.9f;
    private const float FallSoundAfter = 0.1f;
    private const float TickSize = 260;
    private const float GiveUpSize = 170;

    private bool firstAnimPlayed;

    public G18GameArea GameArea { get; internal set; } = null!;
    public G18Rack QuestionBar { get; internal set; } = null!;
    public SlabButton RefreshButton { get; internal set; } = null!;
    public SlabButton SkipButton { get; internal set; } = null!;

    /// <summary>
    /// Whether the pair in play is up and still open: refresh and skip work only then. It closes when the board is
    /// solved or skipped, and opens again with the next pair, so that each pair has one outcome.
    /// </summary>
    public bool isInteractable { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#000000FF",
            StartPicture = "start-screen",
            FirstMove = StartMove.Drag(335, 1283, 540, 1311),
            StartExit = ScreenAnimationSide.Right,
            BoardWaits = ScreenAnimationSide.Left,
        };

    private Game18GameViewModel gvm => gm.gvm;

    public void Refresh()
    {
        if (!isInteractable || GameArea.ballSelected)
            return;
        Shut();
        GameAssets.Play("Item_Click");
        GameArea.Refresh(Open);
    }

    public void GoNext()
    {
        if (!isInteractable || GameArea.ballSelected)
            return;
        Shut();
        gm.IncreaseWrongCount();
        // A skip is no wrong tap, so its button keeps its look; the pair given up is marked on the board left unsolved.
        Feedback.Verdict(GameArea, isRight: false, seconds: SkipSeconds - 0.3f, size: GiveUpSize);
        this.After(FallSoundAfter, () => GameAssets.Play("Ball_Fall"));
        this.After(SkipSeconds, gm.CreateQuestionNext);
    }

    protected override void OnGameLoaded()
    {
        gm.NextQuestionCreated += NextQuestionCreated;
        GameArea.BallsStateChanged = BallsStateChanged;
        GameArea.BallDropped = () => GameAssets.Play("ball-drop");
    }

    protected override void OnCountdownEnded()
    {
        gm.CreateQuestion();
        AllowPause();
    }

    // The clock starts once the first start board has been laid.
    protected override void OnBoardArrived() =>
        QuestionBar.Show(
            gvm.Target,
            () =>
                GameArea.SetData(
                    gvm.Start,
                    () =>
                    {
                        Open();
                        StartClock();
                    }
                )
        );

    // One pointer-up counts wherever it happens, on the board or off it, even outside the window.
    protected override void OnPlayFrame()
    {
        var input = World.Input;
        GameArea.Carry(input.PointerPosition.X);
        if (GameArea.pointerDown && (input.WasPointerReleased || !input.IsPointerDown))
            GameArea.PointerUp();
    }

    protected override void OnPaused() => GameArea.PutBack();

    private void NextQuestionCreated()
    {
        if (!firstAnimPlayed)
        {
            firstAnimPlayed = true;
            SlideBoardIn();
            return;
        }
        QuestionBar.Show(gvm.Target);
        GameArea.NextQuestion(gvm.Start, Open);
    }

    private void BallsStateChanged(int[] state)
    {
        if (gm.IsEnded || !gm.CheckAnswer(state))
            return;
        Shut();
        Feedback.Verdict(GameArea, isRight: true, seconds: Game18GameViewModel.SolvedPause, size: TickSize);
        GameAssets.Play("Success");
        this.After(Game18GameViewModel.SolvedPause, gm.CreateQuestionNext);
    }

    private void Open() => isInteractable = GameArea.interactable = true;

    private void Shut() => isInteractable = GameArea.interactable = false;
}
