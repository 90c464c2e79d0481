namespace Kivora.Engine;

/// <summary>
/// One thread of its own on which videos' frames are decoded, one after another. A thread of the pool that runs out of
/// work spins on for a while before it sleeps, and a video hands it a frame twelve times a second: this one sleeps as
/// soon as it has nothing to do, and leaves the pool's spinning to the work that needs it, as a frame that fills many
/// pictures at once.
/// </summary>
internal sealed class FrameThread : TaskScheduler
{
    public static FrameThread Shared { get; } = new();

    private readonly Queue<Task> waiting = [];

    private FrameThread() => new Thread(Run) { IsBackground = true, Name = "Video frames" }.Start();

    public override int MaximumConcurrencyLevel => 1;

    protected override void QueueTask(Task task)
    {
        lock (waiting)
        {
            waiting.Enqueue(task);
            Monitor.Pulse(waiting);
        }
    }

    // A frame is decoded on this thread alone, so that it never holds up the one that asked for it.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks()
    {
        lock (waiting)
            return [.. waiting];
    }

    private void Run()
    {
        while (true)
        {
            Task task;
            lock (waiting)
            {
                while (waiting.Count == 0)
                    Monitor.Wait(waiting);
                task = waiting.Dequeue();
            }

            TryExecuteTask(task);
        }
    }
}
