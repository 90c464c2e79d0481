namespace Kivora.Engine;

/// <summary>A resumable method, stepped once a frame while its owner's node is active. It dies with its owner.</summary>
[NotCloned]
public sealed class Routine
{
    private const float RoundingSlack = 1e-4f;

    private readonly IEnumerator<Wait> steps;
    private readonly bool ignoresTimeScale;
    private Func<bool>? condition;
    private float secondsLeft;
    private long lastFrame;
    private bool hasEnded;

    internal Routine(Component owner, IEnumerable<Wait> body, bool ignoresTimeScale)
    {
        Owner = owner;
        steps = body.GetEnumerator();
        this.ignoresTimeScale = ignoresTimeScale;
        lastFrame = -1;
    }

    public bool IsRunning => !hasEnded && Owner.IsAlive;

    internal Component Owner { get; }

    public void Stop() => hasEnded = true;

    /// <summary>
    /// Real seconds until the routine goes on: the rest of its wait, or the next frame. One that waits for a condition
    /// waits for news from elsewhere, which the frames that come anyway find.
    /// </summary>
    internal double SecondsUntilChange(FrameTime time)
    {
        if (!IsRunning)
            return double.PositiveInfinity;
        if (lastFrame < 0)
            return 0;
        if (!Owner.Node.IsActiveInTree || (time.Scale == 0 && !ignoresTimeScale))
            return double.PositiveInfinity;
        if (secondsLeft > RoundingSlack)
            return time.RealSeconds(secondsLeft, ignoresTimeScale);
        return condition is null ? 0 : double.PositiveInfinity;
    }

    internal void Step()
    {
        var time = Owner.World.Time;
        var isFirstStep = lastFrame < 0;
        var isHeld = !Owner.Node.IsActiveInTree || (time.Scale == 0 && !ignoresTimeScale);
        if (!IsRunning || lastFrame == time.Frame || (isHeld && !isFirstStep))
            return;

        lastFrame = time.Frame;
        secondsLeft -= ignoresTimeScale ? time.RealDelta : time.Delta;
        try
        {
            if (secondsLeft <= RoundingSlack && (condition is null || condition()))
                Resume();
        }
        catch (Exception failure)
        {
            hasEnded = true;
            Owner.World.Log.Exception(failure, Owner.Node);
        }
    }

    private void Resume()
    {
        if (!steps.MoveNext())
        {
            hasEnded = true;
            return;
        }

        secondsLeft = steps.Current.Duration;
        condition = steps.Current.Condition;
    }
}
