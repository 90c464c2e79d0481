namespace Kivora.Games.Game107;

/// <summary>
/// Two or four solids built of cubes stand on cards; the child taps the one with the largest volume, the most cubes,
/// before the question's bar runs out. A right pick sparkles; a wrong one shakes and the right one then sparkles. Ten
/// questions, then the summary.
/// </summary>
public sealed class Game107SceneController : StandardGameScene<Game107GameManager>
{
    private const float BadgeSize = 130;
    private const float BadgeInset = 90;
    private const float TimeOutBadgeSize = 90;

    /// <summary>The board that holds the current question's cards.</summary>
    public Node GameArea { get; internal set; } = null!;

    /// <summary>The bar that runs down while a question waits for its answer.</summary>
    public QuestionTimeBar responseTimeObject { get; internal set; } = null!;

    /// <summary>The current question's cards; none before the first.</summary>
    public G107Layout? currentLayout { get; private set; }

    // Each question's colours start one further along, so that a solid seldom keeps its colour from the last one.
    private int questionsShown;

    /// <summary>Whether a tap on a card answers now.</summary>
    public bool isInteractable { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.TapStored("startscreen-tap"),
            ColorCode = "#623102FF",
            TimerSound = false,
        };

    private Game107GameViewModel gvm => gm.gvm;

    protected override void OnBoardArrived()
    {
        AllowPause();
        CreateQuestion();
    }

    protected override void OnStopPlay()
    {
        isInteractable = false;
        responseTimeObject.Stop();
    }

    private void CreateQuestion()
    {
        gm.CreateQuestion();
        NextQuestionCreated();
    }

    /// <summary>Lays out the question's cards and starts its bar.</summary>
    private void NextQuestionCreated()
    {
        currentLayout = GameAssets.Make<G107Layout>($"G107Layout{gvm.Row.ObjectCount}", GameArea);
        currentLayout.Init(
            [.. gvm.currentFileNames.Select(solid => solid.FileName)],
            gvm.Row.ImageScale,
            TargetSelected,
            questionsShown++
        );
        isInteractable = true;
        responseTimeObject.Run(gvm.Row.Duration, QuestionTimeOver);
    }

    public void TargetSelected(G107Shape tapped)
    {
        if (!TakeAnswer())
            return;
        var isRight = gm.CheckAnswer(tapped.fileName);
        GameAssets.PlayVerdict(isRight);
        Feedback.Verdict(tapped.Card, isRight, seconds: G107Layout.ShineSeconds, BadgeSize, BadgePlace(tapped));
        if (isRight)
        {
            tapped.SuccessAnim();
            this.After(G107Layout.ShineSeconds, CreateQuestionNext);
            return;
        }
        var right = RightShape();
        Feedback.Reveal(right.Card);
        tapped.FailAnim().Then(right.SuccessAnim);
        var shaken = G107Shape.ShakeSeconds * G107Shape.ShakeTimes;
        this.After(Math.Max(shaken + G107Layout.ShineSeconds, Feedback.RevealEnds), CreateQuestionNext);
    }

    /// <summary>The bar ran out: a wrong answer, and the right solid sparkles.</summary>
    private void QuestionTimeOver()
    {
        if (!TakeAnswer())
            return;
        gm.QuestionTimeOver();
        GameAssets.PlayVerdict(false);
        Feedback.Verdict(responseTimeObject, isRight: false, size: TimeOutBadgeSize);
        var right = RightShape();
        Feedback.Reveal(right.Card);
        right.SuccessAnim();
        this.After(Math.Max(G107Layout.ShineSeconds, Feedback.RevealEnds), CreateQuestionNext);
    }

    /// <summary>Closes the question; its last one closes the game's pausing at once, while the answer plays out.</summary>
    private bool TakeAnswer()
    {
        if (!isInteractable)
            return false;
        isInteractable = false;
        responseTimeObject.Stop();
        if (gm.IsLastQuestion)
            gm.MarkEnd();
        return true;
    }

    private void CreateQuestionNext()
    {
        currentLayout?.Node.Destroy();
        currentLayout = null;
        if (gm.IsLastQuestion)
            gm.Finish();
        else
            CreateQuestion();
    }

    private G107Shape RightShape() => currentLayout!.ShapeOf(gvm.currentAnswer);

    // The badge sits in the card's top right corner, clear of the solid in its middle.
    private static Vector2 BadgePlace(G107Shape shape) =>
        new(shape.Card.Node.Size.X / 2 - BadgeInset, shape.Card.Node.Size.Y / 2 - BadgeInset);
}
