namespace Kivora.Playtest;

/// <summary>Spreads runs over the cores.</summary>
public static class SideBySide
{
    /// <summary>Returns the outcomes in the order of the items.</summary>
    public static TOutcome[] Run<T, TOutcome>(IReadOnlyList<T> items, Func<T, TOutcome> run, int? atOnce = null)
    {
        var outcomes = new TOutcome[items.Count];
        var taken = -1;

        // A host blocks while the thread pool serves its requests, so it must not sit on one of the pool's threads.
        var workers = Enumerable
            .Range(0, atOnce ?? Environment.ProcessorCount)
            .Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning));
        Task.WaitAll(workers);
        return outcomes;

        void Work()
        {
            for (int next; (next = Interlocked.Increment(ref taken)) < items.Count; )
                outcomes[next] = run(items[next]);
        }
    }
}
