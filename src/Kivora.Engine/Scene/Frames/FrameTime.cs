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

    internal void Advance(float seconds)
    {
        RealDelta = seconds;
        Delta = Math.Min(seconds, LongestFrame) * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }
}
