/*
 * Runs a round from the board's arrival to the last answer. OnGameLoaded lays the cards out face
 * down, and ShowWords opens them and starts the clock; the start button or the end of the time
 * then leads to StartQuestions, which closes them. From there AskNextWord and Reply take turns,
 * with gm judging each answer, until gm reports the last question. IsMemorising and isInteractable
 * mark the two phases, so that input outside its phase has no effect.
 */
namespace Kivora.Games.Game7;

/// <summary>Cards show their words for a while; a parrot then asks, word by word, whether it was on one of them.</summary>
public sealed class Game7SceneController : StandardGameScene<Game7GameManager>
{
    private const float BeforeOpening = 1.5f;
    private const float BeforeFirstWord = 1;
    private const float AfterAnswer = 1.5f;
    private const float AfterWrongNo = 1;
    private static readonly Vector2 ReplyBadgePlace = new(180, 70);
    private const float BeforeSummary = 2;
    private const float ContinueFadeSeconds = 0.1f;

    public Node GameArea { get; internal set; } = null!;
    public List<G7WordCard> WordCards { get; } = [];
    public SlabButton StartButton { get; internal set; } = null!;

    /// <summary>The speech bubble and the two answer buttons.</summary>
    public Node QuestionBoard { get; internal set; } = null!;

    public G7StatusLine Status { get; internal set; } = null!;
    public SlabButton RightAnswer { get; internal set; } = null!;
    public SlabButton WrongAnswer { get; internal set; } = null!;

    /// <summary>Whether the cards lie open to be learnt.</summary>
    public bool IsMemorising { get; private set; }

    /// <summary>Whether a word is on show and waits for its answer.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>
    /// English takes the picture's name without a suffix, while "de" would give
    /// "startscreen-bg-de". The first tap lies on the middle of the yes button that Game7Art.Start
    /// draws, so the two have to move together.
    /// </summary>
    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            ColorCode = "#1C245EFF",
            StartExit = ScreenAnimationSide.Right,
            BoardWaits = ScreenAnimationSide.Left,
            TimerSound = false,
            StartPicture = GameAssets.Language == "en" ? "startscreen-bg" : $"startscreen-bg-{GameAssets.Language}",
            FirstMove = StartMove.Tap(795, 1790),
        };

    private Game7GameViewModel gvm => gm.gvm;

    public void StartQuestions()
    {
        // The button and the clock both lead here, and the button can still be tapped while it
        // fades: the first call clears the flag and a second one does nothing.
        if (!IsMemorising)
            return;
        IsMemorising = false;
        Instruct("instruction2");
        gm.StartQuestions();
        StartButton.FadeTo(0, ContinueFadeSeconds).Then(() => StartButton.Node.Active = false);
        QuestionBoard.Active = true;
        QuestionBoard.FadeTo(1, 0.5f).From(0);
        TurnAllCards(open: false);
        this.After(BeforeFirstWord, AskNextWord);
    }

    public void Reply(bool saysYes)
    {
        if (!isInteractable)
            return;
        // Stays closed until AskNextWord opens it, so that a second tap during the verdict is not
        // recorded as another answer.
        isInteractable = false;
        // A yes to a word from a card turns that card over, and it stays open for the rest of the
        // round; a yes to a new word finds no card.
        if (saysYes && WordCards.Find(card => card.letter == gvm.CurrentWord) is { } found)
        {
            GameAssets.Play("opening");
            found.Turn(open: true);
        }

        var isRight = gm.CheckAnswer(saysYes);
        GameAssets.PlayVerdict(isRight);
        Status.ShowVerdict(isRight);
        var (tapped, other) = saysYes ? (RightAnswer, WrongAnswer) : (WrongAnswer, RightAnswer);
        Feedback.Verdict(tapped, isRight, size: 130, offset: ReplyBadgePlace);
        // A wrong no moves on after 1 second, any other answer after 1.5.
        var next = isRight || saysYes ? AfterAnswer : AfterWrongNo;
        if (!isRight)
            Feedback.Reveal(other, endsBy: gm.IsLastQuestion ? Feedback.RevealEnds : next);
        if (gm.IsLastQuestion)
            gm.Finish(BeforeSummary);
        else
            this.After(next, () => Status.FadeOut().Then(AskNextWord));
    }

    protected override void OnGameLoaded() =>
        WordCards.AddRange(Game7Templates.LayOutCards(GameArea, gvm.Row, gvm.wrightLetters));

    protected override void OnBoardArrived() => this.After(BeforeOpening, ShowWords);

    protected override void OnQuestionTimeOver() => StartQuestions();

    private void ShowWords()
    {
        IsMemorising = true;
        Hud.StartTimer(gvm.Row.Duration);
        TurnAllCards(open: true);
        StartButton.Node.Active = true;
        StartButton.FadeTo(1, ContinueFadeSeconds).From(0);
        AllowPause();
    }

    // One sound stands for all the cards: two dozen at the same instant would only be louder.
    private void TurnAllCards(bool open)
    {
        GameAssets.Play(open ? "opening" : "closing");
        WordCards.ForEach(card => card.Turn(open));
    }

    private void AskNextWord()
    {
        gm.BeginQuestion();
        Status.Show(gvm.CurrentWord);
        // Set last, so that an answer counts once the word to judge is on show.
        isInteractable = true;
    }
}
