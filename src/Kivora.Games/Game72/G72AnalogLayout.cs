namespace Kivora.Games.Game72;

/// <summary>A set of clocks laid out on the board, which fade in, fade out when found and shake when wrong.</summary>
public sealed class G72AnalogLayout : Component
{
    private const float FadeSeconds = 0.5f;
    private const float MostFadeDelay = 0.5f;
    private const float ShakeDegrees = 7;
    private const float ShakeSeconds = 0.15f;
    private const int ShakeTimes = 5;

    public List<G72AnalogClock> Clocks { get; } = [];

    public Action<G72ClockData>? OnClockSelected { get; private set; }

    /// <summary>The set's times, in the clocks' order.</summary>
    public List<G72ClockData> hours { get; private set; } = [];

    public void SetData(IReadOnlyList<G72ClockData> times, Action<G72ClockData> callback, int faceStyle)
    {
        OnClockSelected = callback;
        hours = [.. times];
        if (hours.Count != Clocks.Count)
        {
            KRLogManager.Log("Game 72 Analog Layout ERRRORR!!!!");
            return;
        }
        foreach (var (clock, time) in Clocks.Zip(hours))
        {
            clock.SetFace(faceStyle);
            clock.SetData(time, callback);
            clock.Node.Alpha = 0;
        }
    }

    /// <summary>Fades the clocks in, each after its own short wait; the completion follows the last clock's fade.</summary>
    public void ShowClocks(Action onComplete)
    {
        foreach (var clock in Clocks)
        {
            var fade = clock.Node.FadeTo(1, FadeSeconds).Delay(Node.World.Random.Range(0f, MostFadeDelay));
            if (clock == Clocks[^1])
                fade.Then(onComplete);
        }
    }

    public void SuccessAnim(G72ClockData time, Action onComplete)
    {
        var clock = ClockOf(time);
        clock
            .Node.FadeTo(0, FadeSeconds)
            .Then(() =>
            {
                clock.Node.Active = false;
                onComplete();
            });
    }

    public void FailAnim(G72ClockData time, Action onComplete) =>
        ClockOf(time).Node.Shake(ShakeDegrees, ShakeSeconds, ShakeTimes).Then(onComplete);

    public G72AnalogClock ClockOf(G72ClockData time) => Clocks[hours.IndexOf(time)];
}
