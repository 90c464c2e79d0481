namespace Kivora.Games.Game119;

/// <summary>
/// The bedside alarm clock that the child sets: its hours and minutes on a screen, a plus and a minus button for
/// each, and the button that hands the time in.
/// </summary>
public sealed class G119Clock : Component
{
    /// <summary>The degrees, seconds a swing and swings of the shake of a wrong time.</summary>
    public const float ShakeDegrees = 3;

    public const float ShakeSeconds = 0.15f;
    public const int ShakeTimes = 5;

    /// <summary>The seconds for which the clock shows a right time, or the right one after a wrong time.</summary>
    public const float ShowSeconds = 2;

    /// <summary>The numbers of a right time.</summary>
    public static readonly Color RightColor = new(0, 1, 0);

    /// <summary>The numbers of the right time shown after a wrong one.</summary>
    public static readonly Color WrongColor = new(1, 0, 0);

    public Text HourText { get; internal set; } = null!;
    public Text MinuteText { get; internal set; } = null!;

    /// <summary>The screen that holds the numbers, where a right time is revealed.</summary>
    public Node Screen { get; internal set; } = null!;

    public SlabButton HourPlus { get; internal set; } = null!;
    public SlabButton HourMinus { get; internal set; } = null!;
    public SlabButton MinutePlus { get; internal set; } = null!;
    public SlabButton MinuteMinus { get; internal set; } = null!;
    public SlabButton Submit { get; internal set; } = null!;

    /// <summary>The time being set: the question's start time itself, which the buttons change.</summary>
    public G119HourData _hourData { get; private set; } = new(0, 0);

    public Action<G119HourData>? onSubmitted { get; set; }

    /// <summary>Whether the buttons that set the time answer; they rest while an answer is shown.</summary>
    public bool IsSettable { get; set; }

    /// <summary>Shows a time, in the ink of a time not yet judged, and hands it in on submit.</summary>
    public void Init(G119HourData time, Action<G119HourData> submitted)
    {
        Node.CancelTweens();
        Node.Angle = 0;
        _hourData = time;
        onSubmitted = submitted;
        Show(time, Palette.Text);
    }

    public void HPlusClicked() => Change(_hourData.IncreaseHour, "up");

    public void HNegClicked() => Change(_hourData.DecreaseHour, "down");

    public void MPlusClicked() => Change(_hourData.IncreaseMinute, "up");

    public void MNegClicked() => Change(_hourData.DecreaseMinute, "down");

    public void SubmitClicked() => onSubmitted?.Invoke(_hourData);

    /// <summary>Sets the clock back to a time.</summary>
    public void RefreshAction(G119HourData time)
    {
        _hourData.Set(time);
        AnimateClock();
    }

    /// <summary>The numbers turn green, and the action follows after a while.</summary>
    public void SuccessAnim(Action action)
    {
        Show(_hourData, RightColor);
        this.After(ShowSeconds, action);
    }

    /// <summary>
    /// The clock shakes its head; once it stands still, the right time comes up in red, and the action follows when
    /// it has stood for a while.
    /// </summary>
    public void FailAnim(G119HourData right, Action action) =>
        Node.Shake(ShakeDegrees, ShakeSeconds, ShakeTimes)
            .Then(() =>
            {
                Show(right, WrongColor);
                this.After(ShowSeconds, action);
            });

    private void Change(Action change, string sound)
    {
        if (!IsSettable)
            return;
        change();
        GameAssets.Play(sound);
        AnimateClock();
    }

    private void AnimateClock() => Show(_hourData, Palette.Text);

    private void Show(G119HourData time, Color color)
    {
        HourText.Value = time.HourToString();
        MinuteText.Value = time.MinuteToString();
        HourText.Color = color;
        MinuteText.Color = color;
    }
}
