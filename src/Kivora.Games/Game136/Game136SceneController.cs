namespace Kivora.Games.Game136;

/// <summary>
/// Each question shows a target footprint for a moment; then footprints of many kinds fall down the snow in columns,
/// a few at a time, and the child taps every one like the target and no other. A question is over once as many
/// footprints have landed as it dealt, and right with a right tap and no wrong one.
/// </summary>
public sealed class Game136SceneController : StandardGameScene<Game136GameManager>
{
    private const float ClearInstructionAfter = 0.4f;
    private const float TargetSeconds = 1;
    private const float FadeSeconds = 0.3f;
    private const float SummaryAfter = 0.4f;
    private const float CrossSize = 90;

    // The cross sits on the footprint's lower corner, inside its square, so that the print tapped stays in sight.
    private static readonly Vector2 CrossPlace = new(52, -52);

    private float delay;
    private float update;
    private int landedFootCount;

    /// <summary>The column of the footprint placed last in this question, or -1.</summary>
    private int prevColumn = -1;

    /// <summary>The columns' places across the board.</summary>
    public List<float> positionObjects { get; } = [];

    /// <summary>The footprints falling, oldest first.</summary>
    public List<G136Foot> footList { get; } = [];

    public Node footContainer { get; internal set; } = null!;
    public Node footRef { get; internal set; } = null!;
    public Node questionBoard { get; internal set; } = null!;
    public Image questionImage { get; internal set; } = null!;

    /// <summary>Whether a question runs, from its target's showing to its last landing.</summary>
    public bool questionState { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.TapStored("startscreen-tap"),
            TimerSound = false,
            LeaveDelay = 0,
        };

    private Game136GameViewModel gvm => gm.gvm;

    public void ButtonClick(G136Foot foot)
    {
        if (!IsPlaying)
            return;
        if (gm.Tap(foot.kind))
        {
            foot.SetAsCorrect();
            Feedback.Sparkle(foot, radius: 130);
            GameAssets.Play("ding");
            return;
        }
        foot.SetAsWrong();
        GameAssets.Play("fail");
        // The cross rides down on the footprint tapped, so that it never stands over the prints that fall after it
        // down the same column, and lands with it.
        Feedback.Verdict(foot, isRight: false, size: CrossSize, offset: CrossPlace);
        var missed = footList.Where(other =>
            other.interactable && other.kind == gvm.target && other.SecondsInSight > Feedback.RevealEnds + 0.1f
        );
        Feedback.Reveal(missed, new Vector2(Game136Templates.PrintSize), isSnug: true);
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        this.After(
            ClearInstructionAfter,
            () =>
            {
                Hud.instrutionChange("");
                delay = NextDelay();
                update = delay;
                ShowQuestion();
            }
        );
    }

    protected override void OnPlayFrame()
    {
        if (gm.gameState != GameState.Answer)
            return;
        update += World.Time.Delta;
        if (update <= delay)
            return;
        update = 0;
        delay = NextDelay();
        FootRain();
    }

    protected override void OnStopPlay()
    {
        foreach (var foot in footList)
            foot.Hold();
    }

    private void ShowQuestion()
    {
        if (gm.IsLastQuestion)
        {
            gm.Finish(SummaryAfter);
            return;
        }
        if (questionState)
            return;
        questionState = true;
        landedFootCount = 0;
        prevColumn = -1;
        gm.CreateQuestion();
        questionImage.Sprite = GameAssets.Sprite(G136Foot.SpriteName(gvm.target));
        foreach (var foot in footList)
            foot.Hold();
        questionBoard.Active = true;
        questionBoard.FadeTo(1, FadeSeconds).From(0);
        GameAssets.Play("show");
        this.After(
            TargetSeconds,
            () =>
            {
                questionBoard.FadeTo(0, FadeSeconds);
                this.After(FadeSeconds, BeginRain);
            }
        );
    }

    private void BeginRain()
    {
        questionBoard.Active = false;
        foreach (var foot in footList)
            foot.GoOn();
        gm.SetState(GameState.Answer);
    }

    /// <summary>A shower of a few footprints, each down a column of its own, the first not down the last one's.</summary>
    private void FootRain()
    {
        var count = Random.Range(gvm.Row.MinSimultaneousFoot, gvm.Row.MaxSimultaneousFoot + 1);
        foreach (var column in Game136GameViewModel.PickColumns(Random, count, prevColumn))
        {
            if (gm.TakeFoot() is not { } kind)
                continue;
            prevColumn = column;
            var foot = footContainer.Add(footRef.Clone()).Get<G136Foot>();
            footList.Add(foot);
            foot.SetData(kind);
            foot.ButtonClicked += ButtonClick;
            foot.Node.LocalPosition = new Vector2(positionObjects[column], Game136Templates.TopY);
            foot.Node.Active = true;
            foot.Appear();
            foot.Fall(Game136Templates.FloorY, gvm.currentSpeed, () => Land(foot));
        }
    }

    private void Land(G136Foot foot)
    {
        if (gm.IsEnded)
            return;
        gm.AddFoot();
        landedFootCount++;
        footList.Remove(foot);
        foot.Node.Destroy();
        if (landedFootCount < gvm.totalFootCount)
            return;
        questionState = false;
        if (gm.EndQuestion())
            Feedback.Sparkle(gameBoard, radius: 260, offset: new Vector2(0, 40));
        ShowQuestion();
    }

    private float NextDelay() => Random.Range(gvm.Row.MinInterval, gvm.Row.MaxInterval);
}
