using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// The pixel fills of depth-tested views that wait to be done together. Each fills and smooths only its own clip, with
/// depths of its own, so fills whose clips lie apart go on at once: on the frame's own thread and on a few threads of
/// the pool. The painter adds them while nothing else is drawn, and finishes them before it draws anything else, so
/// that every pixel comes out as if each view had been filled in its turn.
/// </summary>
internal sealed class DepthFills : IDisposable
{
    /// <summary>Threads of the pool that help the frame's own, at most.</summary>
    private const int MostHelpers = 5;

    private readonly List<Fill> fills = [];
    private readonly Helper[] helpers;
    private int count;
    private int next;
    private Exception? failure;

    public DepthFills()
    {
        helpers = new Helper[MostHelpers];
        for (var i = 0; i < helpers.Length; i++)
            helpers[i] = new Helper(this);
    }

    /// <summary>How many threads of the pool may help; none does the fills one after another on the frame's thread.</summary>
    internal static int Helpers { get; set; } = Math.Min(MostHelpers, Environment.ProcessorCount - 1);

    /// <summary>
    /// Adds the fill of a view's triangles, every batch of which goes straight onto the pixels, within a clip of them;
    /// fills that wait for a clip that it overlaps are done first.
    /// </summary>
    public void Add(PixelGrid target, SKRectI clip, SortedTriangles triangles)
    {
        clip.Intersect(target.Bounds);
        if (clip.IsEmpty)
            return;

        for (var i = 0; i < count; i++)
        {
            if (fills[i].Clip.IntersectsWith(clip))
            {
                Finish();
                break;
            }
        }

        if (count == fills.Count)
            fills.Add(new Fill());
        fills[count++].Hold(target, clip, triangles);
    }

    /// <summary>Does every fill that waits, and returns once all are done.</summary>
    public void Finish()
    {
        if (count == 0)
            return;

        next = 0;
        var helping = Math.Clamp(Math.Min(count - 1, Helpers), 0, helpers.Length);
        for (var i = 0; i < helping; i++)
            helpers[i].Start();
        Work();
        for (var i = 0; i < helping; i++)
            helpers[i].Finish();

        Forget();
        if (Interlocked.Exchange(ref failure, null) is { } fault)
            World.Current.Log.Exception(fault);
    }

    /// <summary>
    /// Lets the fills that wait go undone, as when a frame that failed half way is followed by another, whose pixels
    /// may lie elsewhere.
    /// </summary>
    public void Forget()
    {
        for (var i = 0; i < count; i++)
            fills[i].Let();
        count = 0;
    }

    public void Dispose()
    {
        Forget();
        foreach (var helper in helpers)
            helper.Dispose();
    }

    /// <summary>Fills a batch of sorted triangles where they lie nearer than what is drawn, within the depths' clip.</summary>
    public static void FillNearest(
        PixelGrid target,
        DepthBuffer depths,
        SortedTriangles triangles,
        in SortedTriangles.Batch batch
    )
    {
        var (first, corners) = (3 * batch.First, 3 * batch.Count);
        TriangleFill.FillNearest(
            target,
            depths,
            triangles.Positions.AsSpan(first, corners),
            triangles.Colors.AsSpan(first, corners),
            triangles.Nearness.AsSpan(first, corners),
            batch.IsTranslucent
        );
    }

    /// <summary>Takes the fills that are left one by one, on whichever thread calls it.</summary>
    private void Work()
    {
        for (int i; (i = Interlocked.Increment(ref next) - 1) < count; )
        {
            try
            {
                fills[i].Run();
            }
            catch (Exception fault)
            {
                Interlocked.CompareExchange(ref failure, fault, null);
            }
        }
    }

    /// <summary>One view's fill, and the depths that it keeps for it from frame to frame.</summary>
    private sealed class Fill
    {
        private float[] nearest = [];
        private (int, int)[] drawnRows = [];
        private PixelGrid target;
        private SortedTriangles? triangles;

        public SKRectI Clip { get; private set; }

        public void Hold(PixelGrid pixels, SKRectI clip, SortedTriangles shown) =>
            (target, Clip, triangles) = (pixels, clip, shown);

        public void Let() => triangles = null;

        public void Run()
        {
            var (clip, shown) = (Clip, triangles!);
            var size = clip.Width * clip.Height;
            if (nearest.Length < size)
                nearest = new float[size];
            nearest.AsSpan(0, size).Clear();
            if (drawnRows.Length < clip.Height)
                drawnRows = new (int, int)[clip.Height];
            var depths = new DepthBuffer(nearest, clip, drawnRows);
            foreach (ref var batch in shown.Batches)
                FillNearest(target, depths, shown, batch);
            SoftEdges.Smooth(target, depths);
        }
    }

    /// <summary>
    /// A thread of the pool that takes fills while they last. One that no thread has taken up by the time that the
    /// frame's own is done is called off.
    /// </summary>
    private sealed class Helper(DepthFills owner) : IThreadPoolWorkItem, IDisposable
    {
        private const int Idle = 0;
        private const int Queued = 1;
        private const int Running = 2;

        private readonly ManualResetEventSlim done = new(true);
        private int state;

        public void Start()
        {
            done.Reset();
            Volatile.Write(ref state, Queued);
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        /// <summary>Calls the help off if it has not begun, or waits until it has ended.</summary>
        public void Finish()
        {
            if (Interlocked.CompareExchange(ref state, Idle, Queued) != Queued)
                done.Wait();
        }

        public void Execute()
        {
            // Help called off, or taken up already, is not this one's to give.
            if (Interlocked.CompareExchange(ref state, Running, Queued) != Queued)
                return;

            try
            {
                owner.Work();
            }
            finally
            {
                Volatile.Write(ref state, Idle);
                done.Set();
            }
        }

        public void Dispose() => done.Dispose();
    }
}
