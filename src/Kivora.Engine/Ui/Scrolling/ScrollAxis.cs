namespace Kivora.Engine;

/// <summary>How a scroll view moves along one axis. Each operation takes an offset and returns the next.</summary>
internal struct ScrollAxis
{
    // Rates of exponential decay, a second.
    private const float Friction = 2.5f;
    private const float FrictionOutside = 25;
    private const float Spring = 12;
    private const float WheelEase = 20;
    private const float Forgetting = 20;

    private const float LeastSpeed = 10;
    private const float LeastDistance = 0.5f;

    private float pulledThisFrame;
    private float wheelLeft;
    private bool isSpringing;

    public float Velocity { get; private set; }
    public readonly bool IsMoving => Velocity != 0 || wheelLeft != 0 || isSpringing;

    public float Pull(float offset, float distance, ScrollLimits limits)
    {
        pulledThisFrame += distance;
        return limits.Move(offset, distance);
    }

    /// <summary>Follows the pointer's speed through a frame of a drag, so that a pause before letting go is no flick.</summary>
    public void Hold(float seconds)
    {
        if (seconds <= 0)
            return;

        Velocity = float.Lerp(pulledThisFrame / seconds, Velocity, Left(Forgetting, seconds));
        pulledThisFrame = 0;
        StopIfSlow();
    }

    public void Nudge(float distance)
    {
        Velocity = 0;
        wheelLeft += distance;
    }

    public float Coast(float offset, float seconds, ScrollLimits limits)
    {
        var byWheel = Math.Abs(wheelLeft) < LeastDistance ? wheelLeft : wheelLeft * (1 - Left(WheelEase, seconds));
        wheelLeft -= byWheel;
        if (Velocity != 0 || byWheel != 0)
            offset = limits.Move(offset, Velocity * seconds + byWheel);

        var overshoot = limits.Overshoot(offset);
        var isAtEnd = offset <= 0 || offset >= limits.Range;
        Velocity *= Left(isAtEnd ? FrictionOutside : Friction, seconds);
        StopIfSlow();
        isSpringing = overshoot != 0;
        if (!isSpringing)
            return offset;

        var isHome = Math.Abs(overshoot) < LeastDistance || limits.Give <= 0 || limits.Range <= 0;
        return offset - overshoot * (isHome ? 1 : 1 - Left(Spring, seconds));
    }

    private static float Left(float rate, float seconds) => MathF.Exp(-rate * seconds);

    private void StopIfSlow()
    {
        if (Math.Abs(Velocity) < LeastSpeed)
            Velocity = 0;
    }
}
