namespace Kivora.Games.Game117;

/// <summary>
/// Shapes with their side lengths come one after another. The first is only shown, and the start button begins the
/// minute; from then on each new shape slides in from the right as the one before slides out, and the child presses
/// "smaller" or "bigger" for its perimeter beside the one before. A right answer fills the combo bar; a wrong one
/// empties it, and the next shape is a new start, passed with the continue button.
/// </summary>
public sealed class Game117SceneController : StandardGameScene<Game117GameManager>
{
    private const float SlideSeconds = 0.2f;
    private const float SlideDistance = 1800;
    private const float ArmAfter = 0.2f;
    private const float BadgeSize = 96;

    // How far a badge comes down over its button's top edge.
    private const float BadgeOverlap = 12;

    // Long enough for the cross to shrink away first.
    private const float SpotOutlivesCross = 0.5f;

    private readonly List<G117Shape> shapes = [];
    private bool lastWrong;
    private Action? onStart;

    public Node container { get; internal set; } = null!;
    public ComboBar comboBar { get; internal set; } = null!;
    public SlabButton minButton { get; internal set; } = null!;
    public SlabButton maxButton { get; internal set; } = null!;
    public SlabButton startButton { get; internal set; } = null!;

    /// <summary>The shape on show; none before the first.</summary>
    public G117Shape? CurrentShape => shapes.Count > 0 ? shapes[^1] : null;

    /// <summary>Whether "smaller" and "bigger" take a press now.</summary>
    public bool IsChoosing { get; private set; }

    /// <summary>Whether the start or continue button takes a press now.</summary>
    public bool IsStarting => onStart is not null;

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            StartPicture = "startscreen",
            FirstMove = StartMove.TapStored("startscreen-tap"),
        };

    private Game117GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded()
    {
        minButton.Label!.Value = GameAssets.Text("small");
        maxButton.Label!.Value = GameAssets.Text("big");
        startButton.Label!.Value = GameAssets.Text("start");
        minButton.Node.Active = maxButton.Node.Active = startButton.Node.Active = false;
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        ShowQuestion();
    }

    protected override void OnStopPlay()
    {
        IsChoosing = false;
        onStart = null;
    }

    /// <summary>The next shape: in place for the first, sliding in for the others.</summary>
    private void ShowQuestion()
    {
        if (gm.IsEnded)
            return;
        gm.CreateQuestion();
        var shape = GameAssets.Make<G117Shape>("G117Shape", container);
        shapes.Add(shape);
        shape.SetData(gvm.shapeType, gvm.sides);
        if (gvm.questionIndex == 0)
        {
            startButton.Node.Active = true;
            this.After(ArmAfter, () => onStart = OnStartClicked);
            return;
        }
        Slide();
        if (lastWrong)
        {
            lastWrong = false;
            Instruct("instruction1");
            minButton.Node.Active = maxButton.Node.Active = false;
            startButton.Label!.Value = GameAssets.Text("continue");
            startButton.Node.Active = true;
            onStart = OnStartAgain;
            return;
        }
        this.After(
            ArmAfter,
            () =>
            {
                minButton.Tone = maxButton.Tone = Palette.Choice;
                minButton.Node.Active = maxButton.Node.Active = true;
                IsChoosing = true;
            }
        );
    }

    private void Slide()
    {
        var (previous, next) = (shapes[^2], shapes[^1]);
        shapes.RemoveAt(shapes.Count - 2);
        previous.Node.MoveLocalXTo(-SlideDistance, SlideSeconds).Ease(Ease.InSine).Then(previous.Node.Destroy);
        next.Node.LocalPosition = new Vector2(SlideDistance, 0);
        next.Node.MoveLocalXTo(0, SlideSeconds).Ease(Ease.InSine);
    }

    /// <summary>The start or the continue button, whichever is armed.</summary>
    public void StartPressed()
    {
        if (onStart is not { } start)
            return;
        onStart = null;
        start();
    }

    /// <summary>The first start: the comparisons and the minute begin.</summary>
    private void OnStartClicked()
    {
        OnStartAgain();
        StartClock();
    }

    /// <summary>A new start after a wrong answer; the minute runs on.</summary>
    private void OnStartAgain()
    {
        this.After(ArmAfter, () => startButton.Node.Active = false);
        ShowQuestion();
        Instruct("instruction2");
    }

    public void OnMinClicked() => Judge(minButton, Game117GameViewModel.Smaller);

    public void OnMaxClicked() => Judge(maxButton, Game117GameViewModel.Bigger);

    private void Judge(SlabButton pressed, string answer)
    {
        if (!IsChoosing || CurrentShape is not { } shape)
            return;
        IsChoosing = false;
        var isRight = gm.CheckAnswer(answer);
        GameAssets.PlayVerdict(isRight);
        Feedback.Verdict(isRight ? pressed : Spot(pressed), isRight, size: BadgeSize, offset: BadgePlace(pressed));
        // The next shape comes as soon after a wrong answer as after a right one, and the reveal fits in between.
        this.After(Game117GameViewModel.NextAfter, ShowQuestion);
        if (isRight)
        {
            PuzzleParticleController.BurstOver(shape.Card);
            shape.SetAsCorrect();
            comboBar.ComboUp();
            return;
        }
        shape.SetAsWrong();
        comboBar.ComboDown();
        lastWrong = true;
        Feedback.Reveal(pressed == minButton ? maxButton : minButton, endsBy: Game117GameViewModel.NextAfter);
    }

    /// <summary>
    /// A place on the board where a pressed button stands: after a wrong answer the buttons give way to the continue
    /// button sooner than a cross may go, and the cross stands there instead.
    /// </summary>
    private Node Spot(SlabButton pressed)
    {
        var spot = gameBoard.Add(Ui.Node("Spot", pressed.Node.Width, pressed.Node.Height));
        spot.Position = pressed.Node.Position;
        spot.After(Feedback.ShortestVerdictSeconds + SpotOutlivesCross, spot.Destroy);
        return spot;
    }

    // The badge sits on the button's top edge at its outer end, leaving its arrow and its word in sight.
    private Vector2 BadgePlace(SlabButton button) =>
        new(
            (button == minButton ? -1 : 1) * (button.Node.Width - BadgeSize) / 2,
            (button.Node.Height + BadgeSize) / 2 - BadgeOverlap
        );
}
