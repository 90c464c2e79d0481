namespace Kivora.Engine.Tests;

/// <summary>A base for tests that run a bare world at sixty frames a second, and fail on any error it logs.</summary>
public abstract class SteppedWorld : IDisposable
{
    private const int FramesPerSecond = 60;

    protected SteppedWorld() =>
        World.Log.Written += entry =>
        {
            if (entry.Severity == LogSeverity.Error)
                Errors.Add(entry.Message);
        };

    protected World World { get; } = new(seed: 1);

    /// <summary>A test that expects errors clears them.</summary>
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        Assert.Empty(Errors);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        AssertNear(expected.AsVector3(), actual.AsVector3(), within);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");

    protected Node NodeAt(float x = 0, float y = 0, float z = 0)
    {
        var node = World.Root.Add(new Node());
        node.Position3 = new Vector3(x, y, z);
        return node;
    }

    protected void Step() => World.Step(1f / FramesPerSecond);

    protected void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * FramesPerSecond); frame++)
            Step();
    }

    protected long BytesAllocatedIn(float seconds) => BytesAllocatedBy(() => Run(seconds));

    /// <summary>The least that this thread allocates in up to three runs of <paramref name="frames"/>.</summary>
    /// <remarks>
    /// While other tests run beside it, the runtime now and then counts the unused rest of this thread's allocation
    /// buffer as allocated: up to a few kilobytes, which follow from what the thread allocated before the frames and
    /// not from the frames. Frames that allocate do so in every run.
    /// </remarks>
    protected static long BytesAllocatedBy(Action frames)
    {
        const int runs = 3;
        var least = long.MaxValue;
        for (var run = 0; run < runs && least > 0; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            frames();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
