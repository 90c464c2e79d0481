namespace Kivora.App.Progress;

/// <summary>A clock that shows, second by second, how long it is until the path opens again.</summary>
public sealed class Countdown : Component
{
    private Text timerText = null!;
    private DateTime endsAt;

    private long SecondsLeft => (long)(endsAt - World.Clock.GetLocalNow().DateTime).TotalSeconds;

    public static string Format(long seconds) =>
        FormattableString.Invariant($"{seconds / 3600:00}: {seconds % 3600 / 60:00}: {seconds % 60:00}");

    /// <summary>Ticks from a second from now. When the time is up, the clock hides and calls back.</summary>
    public void Run(DateTime until, Action? ended = null)
    {
        endsAt = until;
        timerText.Value = Format(Math.Max(0, SecondsLeft));
        this.Every(1, () => Tick(ended));
    }

    public void Stop() => this.CancelTweens();

    internal static Countdown Create(string captionKey)
    {
        var well = Ui.Box(Palette.ChoiceWell, 800, 200).Named("TimerPanel").Node;
        var countdown = well.Attach<Countdown>();
        well.Add(Ui.Icon("theme/clock", 140).At(-295, 0).Swaying(degrees: 6, seconds: 0.5f));
        well.Add(Ui.Text(Texts.Get(captionKey), TypeStyle.Body with { Size = 42 }, 570, 60).At(85, 54));
        countdown.timerText = well.Add(Ui.Figure("", 88, 570).Named("Timer").Tinted(Palette.Choice.Edge).At(85, -30));
        return countdown;
    }

    private void Tick(Action? ended)
    {
        if (SecondsLeft is > 0 and var seconds)
        {
            timerText.Value = Format(seconds);
            return;
        }

        Stop();
        Node.Active = false;
        ended?.Invoke();
    }
}
