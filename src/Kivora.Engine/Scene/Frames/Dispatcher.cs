using System.Collections.Concurrent;

namespace Kivora.Engine;

/// <summary>Carries work from any thread to the start of the world's next frame, first in, first out.</summary>
public sealed class Dispatcher(Log log)
{
    private readonly ConcurrentQueue<Action> queue = new();

    public void Post(Action work) => queue.Enqueue(work);

    /// <summary>Whether work waits to be run in the next frame.</summary>
    public bool HasQueued => !queue.IsEmpty;

    internal void RunQueued()
    {
        // What is posted meanwhile waits for the next frame, or work that posts itself would never let go.
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var work); left--)
            log.Guard(work);
    }
}
