namespace Kivora.Engine;

/// <summary>
/// Identifies a tween or a delayed call, to set it up in a chain and to steer it later. One that was never set, or
/// whose tween is over, does nothing.
/// </summary>
[NotCloned]
public readonly record struct Tween
{
    private readonly Playback? playback;

    internal Tween(Playback playback) => this.playback = playback;

    /// <summary>Whether it is still to come, under way or paused.</summary>
    public bool IsAlive => Live is not null;

    public bool IsPaused => Live is { IsPaused: true };

    private Playback? Live => playback is { IsAlive: true } ? playback : null;

    public Tween Ease(Ease ease)
    {
        Live?.Ease = ease;
        return this;
    }

    /// <summary>Follows a curve of one's own, from the share of the time to the share of the way.</summary>
    public Tween Ease(Func<float, float> curve)
    {
        Live?.Curve = curve;
        return this;
    }

    /// <summary>Waits first. The start value is read when the wait is over.</summary>
    public Tween Delay(float seconds)
    {
        Live?.Delay = seconds;
        return this;
    }

    /// <summary>Jumps to a value now, and starts from there. One number stands for every axis.</summary>
    public Tween From(float value) => From(new Vector4(value));

    public Tween From(Vector2 value) => From(value.Packed());

    public Tween From(Vector3 value) => From(value.Packed());

    public Tween From(Color value) => From(value.Packed());

    /// <summary>Plays again from the start, for ever.</summary>
    public Tween Loop() => Loop(Playback.Endless);

    /// <summary>Plays from the start so many times in all.</summary>
    public Tween Loop(int times)
    {
        Live?.Repeat(times, comesBack: false);
        return this;
    }

    /// <summary>Goes there and back for ever; each way takes the tween's time.</summary>
    public Tween PingPong() => PingPong(Playback.Endless);

    public Tween PingPong(int roundTrips)
    {
        Live?.Repeat(roundTrips, comesBack: true);
        return this;
    }

    /// <summary>
    /// Shows where it is only so many times a second, all such tweens in the same frames, so that a screen of slow
    /// endless motions is drawn in those frames alone.
    /// </summary>
    public Tween Stepped(float timesASecond)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(timesASecond);
        Live?.StepsASecond = timesASecond;
        return this;
    }

    /// <summary>Runs in real time, and so also while the world's time stands still.</summary>
    public Tween IgnoreTimeScale()
    {
        Live?.IgnoresTimeScale = true;
        return this;
    }

    /// <summary>Calls back when the delay is over, just before the start value is read.</summary>
    public Tween OnStart(Action callback)
    {
        Live?.Started += callback;
        return this;
    }

    /// <summary>Calls back after each loop or round trip, the last one included.</summary>
    public Tween OnLoop(Action callback)
    {
        Live?.Looped += callback;
        return this;
    }

    /// <summary>Calls back when it has run to its end; not if it is cancelled or its node is destroyed.</summary>
    public Tween Then(Action? callback)
    {
        Live?.Completed += callback;
        return this;
    }

    /// <summary>What a routine yields to go on once this tween is over, completed or not.</summary>
    public Wait UntilOver()
    {
        var tween = this;
        return Wait.Until(() => !tween.IsAlive);
    }

    public void Pause() => Live?.IsPaused = true;

    public void Resume() => Live?.IsPaused = false;

    /// <summary>Stops it where it is.</summary>
    public void Cancel() => Live?.End();

    private Tween From(Vector4 value)
    {
        Live?.Motion?.StartFrom(value);
        return this;
    }
}
