using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace Kivora.Playtest;

/// <summary>
/// The playtest's clock as the service sees it. When a timer of the service goes off, the service reads the timer's own
/// time until it sets its next timer, and the frames wait for that: what the service does at a time it does at that
/// time, however soon its thread gets to it.
/// </summary>
public sealed class ServiceClock(FakeTimeProvider clock) : TimeProvider
{
    private static readonly TimeSpan LongestTurn = TimeSpan.FromMilliseconds(200);

    private readonly Lock gate = new();
    private DateTimeOffset? heldAt;

    public override TimeZoneInfo LocalTimeZone => clock.LocalTimeZone;

    public override long TimestampFrequency => clock.TimestampFrequency;

    public override DateTimeOffset GetUtcNow()
    {
        lock (gate)
            return heldAt ?? clock.GetUtcNow();
    }

    public override long GetTimestamp() => clock.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        DateTimeOffset due;
        lock (gate)
        {
            due = (heldAt ?? clock.GetUtcNow()) + dueTime;
            heldAt = null;
        }

        return clock.CreateTimer(
            given =>
            {
                lock (gate)
                    heldAt = due;
                callback(given);
            },
            state,
            dueTime,
            period
        );
    }

    /// <summary>Waits, in real time, until the service has dealt with the timers that went off, or for a moment at most.</summary>
    public void WaitUntilCaughtUp()
    {
        var patience = Stopwatch.StartNew();
        while (IsHeld && patience.Elapsed < LongestTurn)
            Thread.Sleep(0);

        lock (gate)
            heldAt = null;
    }

    private bool IsHeld
    {
        get
        {
            lock (gate)
                return heldAt is not null;
        }
    }
}
