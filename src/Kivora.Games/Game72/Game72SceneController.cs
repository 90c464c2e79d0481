using Kivora.Games.Shared.Clock;

namespace Kivora.Games.Game72;

/// <summary>A set of analog clocks under a digital time: the child taps the clock that shows it, against the clock.</summary>
public sealed class Game72SceneController : StandardGameScene<Game72GameManager>
{
    /// <summary>The most clocks of a set.</summary>
    public const int MostClocks = 9;

    /// <summary>The fewest clocks of a set.</summary>
    public const int FewestClocks = 2;

    public Text DigitalClockText { get; internal set; } = null!;

    /// <summary>Where each set's clocks are laid out.</summary>
    public Node AnalogLayoutContainer { get; internal set; } = null!;

    /// <summary>The set on show.</summary>
    public G72AnalogLayout? AnalogLayout { get; private set; }

    /// <summary>Whether a tap on a clock is taken.</summary>
    public bool isInteractable { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            ColorCode = "#912832FF",
            FirstMove = StartMove.Tap(300, 1420),
        };

    private Game72GameViewModel gvm => gm.gvm;

    protected override void OnBoardArrived()
    {
        StartClock();
        gm.CreateQuestion();
        NextQuestionCreated();
        AllowPause();
    }

    /// <summary>At time-over the set stops where it is, while the summary comes in over it.</summary>
    protected override void OnTimeOver()
    {
        isInteractable = false;
        gameBoard.PauseTweens(withChildren: true);
        base.OnTimeOver();
    }

    private void NextQuestionCreated()
    {
        AnalogLayout?.Node.Destroy();
        var layout = GameAssets.Make<G72AnalogLayout>($"G72AnalogLayout{gvm.clockCount}", AnalogLayoutContainer);
        AnalogLayout = layout;
        DigitalClockText.Value = gvm.currentTime.ToString();
        layout.SetData(gvm.allTimes, ClockSelected, Random.Range(1, AnalogClock.FaceStyles + 1));
        GameAssets.Play("ClocksIn");
        layout.ShowClocks(() =>
        {
            if (layout == AnalogLayout)
                isInteractable = true;
        });
    }

    private void ClockSelected(G72ClockData time)
    {
        if (!isInteractable || !IsPlaying || AnalogLayout is not { } layout)
            return;
        isInteractable = false;
        var clock = layout.ClockOf(time);
        var verdict = gm.CheckAnswer(time);
        if (verdict == G72Verdict.Wrong)
        {
            GameAssets.PlayVerdict(isRight: false);
            Feedback.Verdict(clock, isRight: false, seconds: 0.9f, size: clock.Node.Width * 0.45f);
            // The clock that shows the time is pointed out, and the child tries again.
            Feedback.Reveal(layout.ClockOf(gvm.currentTime));
            layout.FailAnim(time, () => isInteractable = true);
            return;
        }

        GameAssets.PlayVerdict(isRight: true);
        Feedback.Sparkle(AnalogLayoutContainer, radius: clock.Node.Width * 0.6f, offset: clock.Node.LocalPosition);
        layout.SuccessAnim(
            time,
            () =>
            {
                if (verdict == G72Verdict.Right)
                {
                    DigitalClockText.Value = gvm.currentTime.ToString();
                    isInteractable = true;
                    return;
                }
                gm.CreateQuestion();
                NextQuestionCreated();
            }
        );
    }
}
