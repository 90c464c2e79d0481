/*
 * Runs a cycle of reading and shooting. OnBoardArrived starts it through ShowQuestion: PresentCard
 * raises a card with a new row, the tap on it reaches ButtonClickAnswer, and CreateAnswer lays out
 * the same row as targets, drops the card and opens the shooter. Each hit comes back through
 * ButonClick, which scores it and, once the row is over, schedules the next card.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game4;

/// <summary>A card shows a row of letters; the child hits them with paint balls, in that order.</summary>
public sealed class Game4SceneController : StandardGameScene<Game4GameManager>
{
    private const float DimSeconds = 0.8f;
    private const float AfterCompleteRow = 2.5f;
    private const float AfterMistake = 3.5f;
    private const float InstructionGap = 0.2f;

    public Shooter Shooter { get; internal set; } = null!;
    public QuestionCard Card { get; internal set; } = null!;
    public Text txtQuestion { get; internal set; } = null!;

    /// <summary>Whether the card is up and waits for its tap.</summary>
    public bool IsReading { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            StartExit = ScreenAnimationSide.Down,
            BoardWaits = ScreenAnimationSide.Top,
            TimerSound = false,
            StartPicture = "startscreen",
            FirstMove = StartMove.Drag(540, 1660, 260, 1260),
        };

    public void ButtonClickAnswer()
    {
        // PresentCard sets IsReading only after the card has risen, and the first tap clears it,
        // so early or repeated taps cannot start a second CreateAnswer.
        if (!IsReading)
            return;
        IsReading = false;
        GameAssets.Play("card");
        ResumeClock();
        StartRoutine(CreateAnswer());
    }

    protected override void OnGameLoaded() => Shooter.ButonClick += ButonClick;

    protected override void OnCountdownEnded()
    {
        PlayMusic();
        SlideBoardIn();
    }

    protected override void OnBoardArrived()
    {
        ShowQuestion();
        StartClock();
        AllowPause();
    }

    protected override void OnPaused() => GameAssets.StopLoop(Shooter.Music);

    protected override void OnResumed()
    {
        // While the shooter takes no shots the clock stays held after a pause; CreateAnswer sets
        // it going again before it opens the shooter.
        if (!Shooter.isInteractable)
            HoldClock();
    }

    private static void PlayMusic()
    {
        // Called at the start and again for each row, which brings back the loop that OnPaused
        // stopped; the check keeps two copies from playing at once.
        if (!KRSoundManager.instance.ReturnIsLoopExist(GameAssets.Sound(Shooter.Music)))
            GameAssets.Loop(Shooter.Music);
    }

    private void ShowQuestion() => StartRoutine(PresentCard());

    private IEnumerable<Wait> PresentCard()
    {
        Shooter.ClearAnswer();
        txtQuestion.Value = LetterRow.Spaced(gm.CreateQuestion().Letters);
        this.After(0.3f, () => Instruct("instruction1", InstructionGap));
        yield return Card.Dim(DimSeconds);
        yield return Card.Rise();
        Shooter.aimController.GoHome();
        IsReading = true;
    }

    private IEnumerable<Wait> CreateAnswer()
    {
        PlayMusic();
        Shooter.LayOut(gm.gvm.Question.Letters);
        this.After(0.4f, () => Instruct("instruction2", InstructionGap));
        yield return Card.Brighten();
        yield return Card.Drop();

        // A pause while the card was leaving has stopped the clock again.
        ResumeClock();
        Shooter.Open();
    }

    private void ButonClick(LetterTarget target, char letter)
    {
        if (gm.CheckAnswer(letter))
            gm.ScoreIncrease();
        gm.HudUpdater();
        var row = gm.gvm.Question;
        Shooter.ShowVerdict(target, row);
        // A row ends when complete or at a mistake, and a mistake leaves its verdict up longer,
        // 3.5 s against 2.5 s.
        if (row.IsOver)
            this.After(row.IsComplete ? AfterCompleteRow : AfterMistake, ShowQuestion);
    }
}
