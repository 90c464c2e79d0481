namespace Kivora.Engine;

/// <summary>A world's time, in seconds. "Real" time ignores <see cref="Scale"/>.</summary>
public sealed class FrameTime
{
    /// <summary>A stall longer than this is not made up for, so that nothing leaps after it.</summary>
    private const float LongestFrame = 0.4f;

    /// <summary>How fast time runs. At 0, tweens, routines and physics stand still.</summary>
    public float Scale { get; set; } = 1;

    public float FixedStep { get; set; } = 1f / 30;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    /// <summary>
    /// Whether a step of a clock that ticks so many times a second falls in this frame, on the world's time. What shows
    /// only in those frames shows in the same ones as the stepped tweens, and the frames between need no drawing.
    /// </summary>
    public bool IsStep(float stepsASecond) => StepFalls(Now, Delta, stepsASecond);

    /// <summary>How long ago, on the world's time, the last step of a clock that ticks so many times a second fell.</summary>
    public double SinceStep(float stepsASecond) => SinceStep(Now, stepsASecond);

    internal static double SinceStep(double now, float stepsASecond)
    {
        const double slack = 1e-4;
        return Math.Max(now - Math.Floor(now * stepsASecond + slack) / stepsASecond, 0);
    }

    /// <summary>
    /// Real seconds until the next step of a clock that ticks so many times a second, on the world's time, or of the
    /// real one; infinity while the world's time stands still.
    /// </summary>
    public double SecondsToStep(float stepsASecond, bool isReal = false)
    {
        const double slack = 1e-4;
        var (now, scale) = isReal ? (RealNow, 1f) : (Now, Scale);
        if (scale <= 0)
            return double.PositiveInfinity;
        var next = (Math.Floor(now * stepsASecond + slack) + 1) / stepsASecond;
        return (next - now) / scale;
    }

    /// <summary>Real seconds until so many seconds have passed on the world's time, or on the real one.</summary>
    public double RealSeconds(double seconds, bool isReal = false) =>
        isReal ? seconds
        : Scale > 0 ? seconds / Scale
        : double.PositiveInfinity;

    /// <summary>Whether a step of such a clock falls in the frame that ends at <paramref name="now"/>.</summary>
    internal static bool StepFalls(double now, double delta, float stepsASecond)
    {
        const double slack = 1e-4;
        return Math.Floor(now * stepsASecond + slack) != Math.Floor((now - delta) * stepsASecond + slack);
    }

    internal void Advance(float seconds)
    {
        RealDelta = seconds;
        Delta = Math.Min(seconds, LongestFrame) * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }
}
