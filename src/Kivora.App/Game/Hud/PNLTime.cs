namespace Kivora.App.Game;

/// <summary>The clock of a timed game: a bar that empties, and blinks red in the last sixth. Hidden, it stands still.</summary>
public sealed class PNLTime : Component
{
    private const float WarningShare = 1f / 6;
    private const float CountDownFrom = 5.9f;
    private const float BlinkAlpha = 0.4f;

    private int totalTime;
    private bool hasCountedDown;
    private Tween blinking;

    /// <summary>The last seconds have begun; raised once.</summary>
    public event Action? TimerPlay;

    /// <summary>The time has run out; raised once for each start.</summary>
    public event Action? TimerOver;

    public FillBar bar { get; internal set; } = null!;
    public Node icon { get; internal set; } = null!;
    public float TimeLeft { get; private set; }
    public bool IsStarted { get; private set; }
    public bool IsHeld { get; internal set; }
    public bool IsTicking => TimeLeft > 0 && !IsHeld;

    internal void StartTimer(int seconds)
    {
        TimeLeft = totalTime = seconds;
        IsStarted = true;
        IsHeld = false;
        StopBlinking();
        bar.Filling.Color = Palette.Go.Face;
        bar.Amount = 1;
    }

    protected override void OnFrame()
    {
        if (!IsTicking)
            return;
        TimeLeft = Math.Max(TimeLeft - Time.Delta, 0);
        bar.Amount = TimeLeft / totalTime;
        if (TimeLeft > 0)
        {
            Warn();
            return;
        }
        StopBlinking();
        icon.Shake(degrees: 14);
        TimerOver?.Invoke();
    }

    private void Warn()
    {
        if (bar.Amount < WarningShare && !blinking.IsAlive)
        {
            bar.Filling.Color = Palette.Stop.Face;
            blinking = bar.Filling.FadeTo(BlinkAlpha, 1).PingPong();
            icon.Punch();
        }
        if (TimeLeft < CountDownFrom && !hasCountedDown)
        {
            hasCountedDown = true;
            TimerPlay?.Invoke();
        }
    }

    private void StopBlinking()
    {
        blinking.Cancel();
        bar.Filling.Node.Alpha = 1;
    }
}
