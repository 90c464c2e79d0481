namespace Kivora.Games.Game95;

/// <summary>
/// A letter is spoken, and balloons with letters pop up one by one in the windows of a house. The child taps the
/// balloon with the spoken letter: a dart bursts it and the next letter is spoken a second later. A wrong balloon
/// shakes and costs a heart; three wrong taps end the game before the minute does.
/// </summary>
public sealed class Game95SceneController : StandardGameScene<Game95GameManager>
{
    private const float RepeatSeconds = 4;
    private const float BalloonsAfter = 0.5f;
    private const float TapsAgainAfterWrong = 0.2f;
    private const float SummaryAfter = 0.3f;
    private const float BadgeSize = 96;

    // The cross sits on the balloon's lower edge, so that the letter tapped stays in sight.
    private static readonly Vector2 CrossPlace = new(70, -95);

    public List<G95Window> windows { get; } = [];
    public Speaker speaker { get; internal set; } = null!;
    public ComboBar comboBar { get; internal set; } = null!;

    /// <summary>Whether taps are judged now.</summary>
    public bool isInteractable { get; private set; } = true;

    private double timeSince;
    private bool canRun;
    private bool isEnd;
    private int delayCounter;
    private bool canStartTimer = true;
    private Tween repeat;

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#000000FF",
            StartPicture = "startscreen",
            FirstMove = StartMove.TapStored("startscreen-tap"),
        };

    private Game95GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded()
    {
        timeSince = Time.Now;
        speaker.PlaySoundHandler = PlayLetterSound;
    }

    protected override void OnBoardArrived() => ShowQuestion();

    // Whether the time or the hearts ran out, the same sound closes the game.
    protected override void OnTimeOver()
    {
        StopBalloons();
        GameAssets.Play("FailAndLivesZero");
        gm.Finish(SummaryAfter);
    }

    protected override void OnStopPlay() => StopBalloons();

    /// <summary>A new letter, said at once; the balloons start again half a second later.</summary>
    private void ShowQuestion()
    {
        if (isEnd || gm.IsEnded)
            return;
        isInteractable = true;
        repeat.Cancel();
        gm.CreateQuestion();
        delayCounter = 0;
        speaker.SpeakAnew();
        TryToSpeakNumber();
        if (canStartTimer)
        {
            canStartTimer = false;
            StartClock();
            AllowPause();
        }
        this.After(BalloonsAfter, () => canRun = !isEnd);
    }

    private void PlayLetterSound()
    {
        if (isEnd)
            return;
        repeat.Cancel();
        gm.PlayLetterSound();
    }

    /// <summary>Says the letter again every few seconds, until a tap on the speaker says it instead.</summary>
    private void TryToSpeakNumber()
    {
        if (isEnd)
            return;
        repeat.Cancel();
        repeat = this.After(
            RepeatSeconds,
            () =>
            {
                speaker.Speak();
                TryToSpeakNumber();
            }
        );
    }

    /// <summary>A balloon at each tick, in a free window; every few ticks it shows the spoken letter.</summary>
    protected override void OnPlayFrame()
    {
        if (!canRun || isEnd)
            return;
        var row = gvm.Row;
        var (interval, display) = (row.SpawnRate, row.DisplayDuration);
        if (comboBar.IsFulled())
            (interval, display) = (interval * row.ComboMultiplier, display * row.ComboMultiplier);
        if (Time.Now - timeSince < interval)
            return;
        timeSince = Time.Now;

        var random = Node.World.Random;
        var order = random.Shuffled(windows);
        var letter = gm.RandomLetter();
        if (++delayCounter > gvm.delayCount)
        {
            delayCounter = 0;
            letter = gvm.targetLetter;
        }
        order.FirstOrDefault(window => window.canShow)?.ShowBalloon(letter, display, OnCorrectHandler);
    }

    private void OnCorrectHandler(G95Window window)
    {
        if (!isInteractable)
        {
            window.ReturnClick();
            return;
        }
        isInteractable = false;
        if (isEnd)
            return;
        if (window.letter != gvm.targetLetter)
        {
            OnWrongHandler(window);
            return;
        }
        canRun = false;
        repeat.Cancel();
        gm.RecordAnswer(isRight: true);
        GameAssets.Play("ItemSuccess");
        comboBar.ComboUp();
        window.AnimationCorrect();
        Feedback.Sparkle(window, radius: 160, offset: new Vector2(0, Game95Templates.BalloonY));
        this.After(Game95GameViewModel.NextAfterRight, ShowQuestion);
    }

    private void OnWrongHandler(G95Window window)
    {
        GameAssets.Play("Fail");
        comboBar.ComboDown();
        window.AnimationFalse(Feedback.Mark(window, isRight: false, BadgeSize, CrossPlace));
        var rights = windows.Where(other => other != window && other.ShowsBalloon && other.letter == gvm.targetLetter);
        Feedback.Reveal(rights.ToList(), isSnug: true);
        this.After(TapsAgainAfterWrong, () => isInteractable = true);
        gm.RecordAnswer(isRight: false);
        if (gvm.WrongCount >= Game95GameViewModel.possibleWrongCount)
            StopBalloons();
        LoseHeart();
    }

    private void StopBalloons()
    {
        canRun = false;
        isEnd = true;
        repeat.Cancel();
    }
}
