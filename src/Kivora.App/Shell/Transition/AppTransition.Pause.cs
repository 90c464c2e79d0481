namespace Kivora.App.Shell;

// The pause between two exercises. It ends with the overlay inactive, ready for the next one.
public sealed partial class AppTransition
{
    private const int CountdownSeconds = 10;
    private const float AppearSeconds = 0.2f;

    internal Node exerciseAside = null!;
    internal Text exerciseHeader = null!;
    internal Node exerciseNext = null!;
    internal Text exerciseNextName = null!;
    internal Image exerciseNextPicture = null!;
    internal Text exerciseTimerText = null!;
    internal Arc exerciseTimerCircle = null!;

    /// <summary>The screen is covered; in a pause with a countdown it is called again when that begins.</summary>
    public Action? CooldownStart { get; set; }

    public Action? CooldownFinish { get; set; }

    /// <summary>The header before an exercise (false) or a set (true), when the caller has texts of its own.</summary>
    public Func<bool, string>? Header { get; set; }

    /// <summary>What the pause leads to, shown under the countdown: a name and, when there is one, its picture.</summary>
    public Func<(string Name, Sprite? Picture)>? Upcoming { get; set; }

    private static float HeaderAside => 2 * World.ScreenSize.X;

    private void StartPause(bool isBlank, bool isSet)
    {
        exerciseHeader.Value = Header?.Invoke(isSet) ?? Texts.Get(isSet ? "kTransitionSet" : "kTransitionExercise");
        ShowUpcoming();
        exerciseAside.At(HeaderAside, 0);
        Panels
            .Close()
            .Then(() =>
            {
                CooldownStart?.Invoke();
                if (isBlank)
                    Panels.Open().Then(FinishBlankPause);
                else
                    ShowTimer();
            });
    }

    private void ShowUpcoming()
    {
        exerciseNext.Active = Upcoming is not null;
        if (Upcoming?.Invoke() is not (var name, var picture))
            return;
        exerciseNextName.Value = name;
        exerciseNextPicture.Sprite = picture;
        exerciseNextPicture.Node.Active = picture is not null;
    }

    private void FinishBlankPause()
    {
        // Hidden first, so that whoever is called can show it again.
        Node.Active = false;
        CooldownFinish?.Invoke();
    }

    private void ShowTimer()
    {
        ShowTimeLeft(CountdownSeconds);
        exerciseAside.MoveAnchoredXTo(0, AppearSeconds).Ease(Ease.OutCubic);
        Panels.Logo.ScaleTo(1, AppearSeconds).Then(StartExerciseTimer);
    }

    private void StartExerciseTimer()
    {
        CooldownStart?.Invoke();
        pulse = Panels.Logo.ScaleTo(0.65f, 1.5f).PingPong();

        // Starting one above gives the first number as long as every other.
        this.Value(CountdownSeconds + 1, 0, CountdownSeconds, ShowTimeLeft)
            .Then(() =>
            {
                pulse.Cancel();
                Panels.Logo.ScaleTo(0, 0.1f).Delay(0.25f).Then(FinishCountdown);
            });
    }

    private void ShowTimeLeft(float left)
    {
        left = Math.Min(left, CountdownSeconds);
        exerciseTimerCircle.Sweep = 360 * left / CountdownSeconds;
        exerciseTimerText.Value = $"{(int)left}";
    }

    private void FinishCountdown()
    {
        CooldownFinish?.Invoke();
        exerciseAside.MoveAnchoredXTo(HeaderAside, TransitionPanels.SlideSeconds).Ease(Ease.OutCubic);
        Panels.Open().Then(() => Node.Active = false);
    }
}
