using Kivora.Games.Shared.Clock;

namespace Kivora.Games.Game124;

/// <summary>
/// A clock starts a little before the time on the card and runs an hour in a few seconds, while the digital display
/// only whirs; the child stops it when its hands show that time.
/// </summary>
public sealed class Game124SceneController : StandardGameScene<Game124GameManager>
{
    private const float NextQuestionAfter = 2;
    private const string RollingSound = "spin-loop-letter";
    private const float RollingVolume = 0.3f;

    private static readonly Vector2 RunOutBadgeClearance = new(50, 25);
    private const float ScoreGrowSeconds = 0.7f;
    private const float ScoreRiseSeconds = 1.2f;
    private const float ScoreDimAlpha = 0.7f;
    private const float ScoreDimFrom = 0.2f;
    private const float ScoreFadeFrom = 0.8f;
    private const float ScoreFadeSeconds = 0.2f;

    private Tween? tour;

    public Node targetCard { get; internal set; } = null!;

    /// <summary>The time to stop at, as "HH:MM".</summary>
    public Text questionClock { get; internal set; } = null!;

    public AnalogClock clock { get; internal set; } = null!;
    public Node display { get; internal set; } = null!;
    public G124Digits answerHour { get; internal set; } = null!;
    public G124Digits answerMinute { get; internal set; } = null!;
    public SlabButton stopButton { get; internal set; } = null!;
    public Text questionScore { get; internal set; } = null!;

    /// <summary>Whether the clock runs and a stop is taken.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>The time on the running clock, in minutes since midnight; below 0 before it.</summary>
    public float ClockTime { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(Game124Templates.StartStopX, Game124Templates.StartStopY),
            StartExit = ScreenAnimationSide.Down,
            BoardWaits = ScreenAnimationSide.Top,
            ScenerySlides = true,
            UnderlayLeavesBy = ScreenAnimationSide.Down,
        };

    private Game124GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded() => clock.SetFace(Random.Range(1, AnalogClock.FaceStyles + 1));

    protected override void OnCountdownEnded()
    {
        NextQuestion();
        SlideBoardIn();
    }

    protected override void OnBoardArrived() => AllowPause();

    /// <summary>Stops the clock where it stands, by the button or at the end of its tour, and judges the stop.</summary>
    public void AnswerButtonClicked() => StopClock(ranOut: false);

    private void NextQuestion()
    {
        gm.CreateQuestion();
        questionClock.Value = Game124GameViewModel.Shown(gvm.selectedTime);
        var start = gvm.StartTime;
        ShowClock(start);
        answerHour.Roll();
        answerMinute.Roll();
        tour = gameBoard
            .Value(start, start + Game124GameViewModel.TourMinutes, gvm.Row.TourTime, ShowClock)
            .Then(() => StopClock(ranOut: true));
        isInteractable = true;
        GameAssets.Loop(RollingSound, RollingVolume);
    }

    // The hour hand turns half a degree a minute, the minute hand six, clockwise.
    private void ShowClock(float minutes)
    {
        ClockTime = minutes;
        clock.HourHand.Angle = -(minutes / 2 % 360);
        clock.MinuteHand.Angle = -(minutes * 6 % 360);
    }

    private void StopClock(bool ranOut)
    {
        if (!isInteractable || !IsPlaying)
            return;
        isInteractable = false;
        GameAssets.StopLoop(RollingSound);
        tour?.Cancel();
        var shown = Game124GameViewModel.Shown(ClockTime).Split(':');
        answerHour.Stop(shown[0]);
        answerMinute.Stop(shown[1]);

        var isHit = gm.CheckAnswer(ClockTime);
        GameAssets.PlayVerdict(isHit);
        // A run-out's cross stands off the display's corner, clear of the digits that it judges.
        if (ranOut)
            Feedback.Verdict(display, isHit, size: 150, offset: display.Size / 2 + RunOutBadgeClearance);
        else
            Feedback.Verdict(stopButton, isHit, size: 150);
        if (!isHit)
            Feedback.Reveal(targetCard);
        ShowPoints(gvm.calculatedScore);
        if (gm.IsLastQuestion)
            gm.Finish(NextQuestionAfter);
        else
            this.After(NextQuestionAfter, NextQuestion);
    }

    private void ShowPoints(int points)
    {
        var score = questionScore.Node;
        questionScore.Value = $"+{points}";
        questionScore.Color = points > 0 ? Game124Templates.ScoreInk : Palette.Stop.Face;
        score.CancelTweens();
        score.Alpha = 1;
        score.Scale = Vector2.One;
        score.LocalPosition = new Vector2(Game124Templates.ScoreX, Game124Templates.ScoreFromY);
        if (points > 0)
            CoinParticle.BurstAt(score.Parent!, score.LocalPosition - new Vector2(World.ScreenSize.X / 10, 0));
        score.ScaleTo(Game124Templates.ScoreGrowth, ScoreGrowSeconds);
        score
            .FadeTo(ScoreDimAlpha, ScoreFadeFrom - ScoreDimFrom)
            .Delay(ScoreDimFrom)
            .Then(() => score.FadeTo(0, ScoreFadeSeconds));
        score
            .MoveLocalYTo(Game124Templates.ScoreToY, ScoreRiseSeconds)
            .Then(() =>
            {
                score.Alpha = 0;
                score.LocalPosition = new Vector2(Game124Templates.ScoreX, Game124Templates.ScoreFromY);
                score.Scale = Vector2.One;
            });
    }
}
