namespace Kivora.Games.Game119;

/// <summary>
/// An alarm clock on a bedside table shows a time, and a card asks for the time a span later or earlier. The child
/// sets the hours and the minutes with the clock's plus and minus buttons and hands the time in; a right time turns
/// green, a wrong one shakes the clock and then the right time comes up in red. Questions come until the minute is over.
/// </summary>
public sealed class Game119SceneController : StandardGameScene<Game119GameManager>
{
    private const float BadgeSize = 110;

    /// <summary>The board that holds the card, the clock and its buttons.</summary>
    public Node GameArea { get; internal set; } = null!;

    public G119Clock Clock { get; internal set; } = null!;

    /// <summary>The card's sentence that asks for the time.</summary>
    public Text QuestionText { get; internal set; } = null!;

    /// <summary>The button that sets the clock back to the time that it showed.</summary>
    public SlabButton Reset { get; internal set; } = null!;

    /// <summary>Whether handing a time in answers now.</summary>
    public bool isInteractable { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.TapStored("startscreen-tap"),
            ColorCode = "#000000FF",
        };

    private Game119GameViewModel gvm => gm.gvm;

    protected override void OnBoardArrived()
    {
        AllowPause();
        gm.CreateQuestion();
        NextQuestionCreated();
        StartClock();
    }

    protected override void OnStopPlay()
    {
        isInteractable = false;
        Clock.IsSettable = false;
    }

    /// <summary>Writes the question and sets the clock to its start time.</summary>
    private void NextQuestionCreated()
    {
        QuestionText.Value = gm.QuestionText();
        Clock.Init(gvm.clockStart, TargetSelected);
        Clock.IsSettable = true;
        isInteractable = true;
    }

    private void TargetSelected(G119HourData time)
    {
        if (!isInteractable)
            return;
        isInteractable = false;
        Clock.IsSettable = false;
        var isRight = gm.CheckAnswer(time);
        GameAssets.PlayVerdict(isRight);
        Feedback.Verdict(Clock.Submit, isRight, size: BadgeSize, offset: Game119Templates.BadgePlace);
        if (isRight)
        {
            Clock.SuccessAnim(CreateQuestionNext);
            return;
        }
        Clock.FailAnim(gvm.clockTarget, CreateQuestionNext);
    }

    private void CreateQuestionNext()
    {
        gm.CreateQuestionNext();
        NextQuestionCreated();
    }

    public void RefreshClicked()
    {
        if (!Clock.IsSettable)
            return;
        GameAssets.Play("reset");
        Clock.RefreshAction(gvm.clockInitial);
    }
}
