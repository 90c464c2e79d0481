namespace Kivora.Games.Game104;

/// <summary>
/// A chain of gears; an arrow shows which way the first one turns. The child answers with one of two buttons which
/// way the last gear will turn, clockwise on the right, the other way on the left. Then the whole chain turns, the
/// last gear shows itself right or wrong, and two seconds later the next chain fades in. Each chain has fifteen
/// seconds, but at level 1 the hand shows the right button and no timer runs until two answers were right.
/// </summary>
public sealed class Game104SceneController : StandardGameScene<Game104GameManager>
{
    public const int Clockwise = 1;
    public const int CounterClockwise = -1;

    private const float TimerAfter = 0.5f;
    private const int GuidedRightAnswers = 2;
    private const float SummaryAfter = 0.5f;
    private const float BadgeSize = 100;
    private const float TimeOutBadgeSize = 91;
    private const float BadgeInset = 10;

    // The badge stands in a button's top corner toward the other button, where neither arrow has its head: the
    // arrow that the child chose stays whole.
    private static readonly Vector2 BadgeCorner = new(
        Game104Templates.ButtonWidth / 2 - BadgeSize / 2 - BadgeInset,
        Game104Templates.ButtonHeight / 2 - BadgeSize / 2 - BadgeInset
    );

    public Node container { get; internal set; } = null!;
    public QuestionTimeBar timerFill { get; internal set; } = null!;
    public HintHand hand { get; internal set; } = null!;
    public SlabButton leftButton { get; internal set; } = null!;
    public SlabButton rightButton { get; internal set; } = null!;

    /// <summary>The chain on show.</summary>
    public Game104GearLayout? currentLayout { get; private set; }

    /// <summary>Whether a button press is taken now.</summary>
    public bool canClick { get; private set; }

    private GuidedQuestion guide = null!;
    private Tween opening;

    /// <summary>Whether the hand is showing the right button.</summary>
    public bool IsGuided => guide.IsGuiding;

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(Game104Templates.StartTapX, Game104Templates.StartTapY),
            TimerSound = false,
        };

    private Game104GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded() => guide = GuidedQuestion.UntilRight(hand, gvm, GuidedRightAnswers);

    protected override void OnBoardArrived()
    {
        AllowPause();
        ShowQuestion();
    }

    protected override void OnStopPlay()
    {
        canClick = false;
        timerFill.Stop();
        guide.Answered();
    }

    /// <summary>Bound to the two buttons: 0 or more answers clockwise, less than 0 the other way.</summary>
    public void OnButtonClick(int direction)
    {
        if (!canClick || currentLayout is not { } layout)
            return;
        canClick = false;
        guide.Answered();
        timerFill.Stop();
        GameAssets.Play("click");
        var tapped = direction >= 0 ? rightButton : leftButton;
        var isRight = gm.Answer(direction, layout.answerDirection);
        var corner = direction >= 0 ? BadgeCorner with { X = -BadgeCorner.X } : BadgeCorner;
        Feedback.Verdict(tapped, isRight, size: BadgeSize, offset: corner);
        if (isRight)
            AnsweredCorrect(layout);
        else
            AnsweredWrong(layout);
    }

    private void ShowQuestion()
    {
        if (gm.IsEnded)
        {
            gm.Finish(SummaryAfter);
            return;
        }
        canClick = false;
        opening.Cancel();
        timerFill.Refill();
        currentLayout?.Node.Destroy();

        var question = gm.CreateQuestion();
        var layout = Game104GearLayout.Create(container, question.LayoutNumber, container.Size);
        layout.Node.SendToBack();
        layout.SetData(question.Direction);
        currentLayout = layout;

        var rightAnswer = layout.answerDirection == Clockwise ? rightButton : leftButton;
        var isGuided = guide.Open(rightAnswer, TimerAfter);
        timerFill.Node.Active = !isGuided;
        if (isGuided)
            canClick = true;
        else
        {
            timerFill.Run(gm.QuestionTimer, TimedOut, TimerAfter);
            opening = this.After(TimerAfter, () => canClick = true);
        }
    }

    private void AnsweredCorrect(Game104GearLayout layout)
    {
        GameAssets.PlayVerdict(isRight: true);
        layout.SetAsCorrect();
        PuzzleParticleController.BurstOver(layout.gearObjects[^1]);
        GameAssets.Play("turning");
        layout.FadeOut(ShowQuestion);
    }

    private void AnsweredWrong(Game104GearLayout layout)
    {
        GameAssets.PlayVerdict(isRight: false);
        Feedback.Reveal(layout.answerDirection == Clockwise ? rightButton : leftButton);
        layout.SetAsWrong();
        GameAssets.Play("turning");
        layout.FadeOut(ShowQuestion);
    }

    private void TimedOut()
    {
        if (!canClick || currentLayout is not { } layout)
            return;
        canClick = false;
        gm.Answer(null, layout.answerDirection);
        Feedback.Verdict(timerFill, isRight: false, size: TimeOutBadgeSize);
        AnsweredWrong(layout);
    }
}
