using Kivora.Fitness.Trainer;

namespace Kivora.Fitness;

/// <summary>
/// Times one exercise: it waits for the intro line, counts 10 seconds while the trainer starts, then 20 of exercise,
/// with the seconds as a number and a shrinking ring. From a set run's second set on it counts the 20 alone.
/// </summary>
public sealed class GymTimer : KRBaseComponent
{
    public const string Action = "action";
    public const string Exercise = "exercise";
    public const string Delay = "_timerDelay";

    public const int ActionSeconds = 10;
    public const int ExerciseSeconds = 20;

    private readonly Dictionary<string, Tween> tweenIds = [];

    internal Shape textBg = null!;
    internal Node line = null!;
    internal Arc circle = null!;
    internal Text timerText = null!;
    internal Color introColor;
    internal Color actionColor;

    public Action? IntroStart { get; set; }

    public Action? ActionStart { get; set; }

    public Action? ExerciseEnd { get; set; }

    /// <summary>The number shown, for those who watch the count.</summary>
    public string Shown => timerText.Value;

    /// <summary>Which part of the exercise is being timed.</summary>
    public GymTimerPhase Phase { get; private set; }

    public bool IsCounting => tweenIds.Values.Any(tween => tween.IsAlive);

    /// <summary>Times one exercise, with its intro and the count to the start unless it is a later set.</summary>
    public void StartTimer(bool introduces)
    {
        Show(false);
        if (!introduces)
        {
            StartWithoutAction();
            return;
        }

        Phase = GymTimerPhase.Intro;
        IntroStart?.Invoke();
        Register(Delay, this.After(GymSpeechManager.instance.CurrentClipLenght, StartCountdown));
    }

    public void StartCountdown()
    {
        Node.Active = true;
        Phase = GymTimerPhase.Action;
        ActionStart?.Invoke();
        Show(true);
        Paint(introColor, ActionSeconds);
        Register(
            Action,
            this.Value(ActionSeconds + 1, 0, ActionSeconds, value => OnValueUpdate(value, ActionSeconds + 1))
                .Then(() =>
                {
                    Phase = GymTimerPhase.Exercise;
                    Paint(actionColor, ExerciseSeconds);
                    Register(
                        Exercise,
                        this.Value(
                                ExerciseSeconds + 1,
                                0,
                                ExerciseSeconds,
                                value => OnValueUpdate(value, ExerciseSeconds + 1)
                            )
                            .Then(() =>
                            {
                                Phase = GymTimerPhase.None;
                                ExerciseEnd?.Invoke();
                                Paint(Color.White, ExerciseSeconds);
                                Node.Active = false;
                            })
                    );
                })
        );
    }

    public void StartWithoutAction()
    {
        Node.Active = true;
        Phase = GymTimerPhase.Exercise;
        Show(true);
        Paint(actionColor, ExerciseSeconds);
        ActionStart?.Invoke();
        Register(
            Exercise,
            this.Value(ExerciseSeconds + 1, 0, ExerciseSeconds, value => OnValueUpdate(value, ExerciseSeconds + 1))
                .Then(() =>
                {
                    Phase = GymTimerPhase.None;
                    ExerciseEnd?.Invoke();
                })
        );
    }

    public void OnValueUpdate(float value, float fullTime)
    {
        timerText.Value = $"{(int)MathF.Floor(Math.Min(value, fullTime - 1))}";
        circle.Sweep = 360 * value / fullTime;
    }

    public void Pause()
    {
        foreach (var tween in tweenIds.Values)
            tween.Pause();
    }

    public void Unpause()
    {
        foreach (var tween in tweenIds.Values)
            tween.Resume();
    }

    /// <summary>Ends every step of the run, so that none of them is heard of after the run is left.</summary>
    public void Cancel()
    {
        foreach (var tween in tweenIds.Values)
            tween.Cancel();
        tweenIds.Clear();
        Phase = GymTimerPhase.None;
        Show(false);
    }

    protected override void OnStart() => Show(false);

    private void Register(string key, Tween tween) => tweenIds[key] = tween;

    private void Show(bool shown)
    {
        textBg.Node.Active = circle.Node.Active = timerText.Node.Active = shown;
        line.Active = shown;
    }

    private void Paint(Color color, int seconds)
    {
        textBg.Color = color == Color.White ? Color.White : color;
        line.Alpha = 1;
        circle.Color = color;
        circle.Sweep = 360;
        timerText.Value = $"{seconds}";
    }
}

public enum GymTimerPhase
{
    None,
    Intro,
    Action,
    Exercise,
}
