namespace Kivora.Engine;

/// <summary>
/// Runs slow work off the frame and hands its outcome back at the start of a later one. A host on a simulated clock
/// waits for it between frames, which makes such work take no time and finish in the order it was begun.
/// </summary>
public sealed class BackgroundWork(Log log)
{
    private readonly List<(Task Task, Action Deliver)> jobs = [];
    private readonly CancellationTokenSource worldEnded = new();

    public bool IsBusy => jobs.Count > 0;

    /// <summary>While set, nothing is handed back: so a host on a simulated clock lets work take time after all.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Begins <paramref name="work"/>, which must not touch the world. Unhandled failures are logged.</summary>
    public void Run<T>(Func<CancellationToken, Task<T>> work, Action<T> onDone, Action<Exception>? onFailed = null) =>
        Begin(Task.Run(() => work(worldEnded.Token)), onDone, onFailed);

    /// <inheritdoc cref="Run{T}(Func{CancellationToken, Task{T}}, Action{T}, Action{Exception}?)"/>
    public void Run<T>(Func<T> work, Action<T> onDone, Action<Exception>? onFailed = null) =>
        Run(_ => Task.FromResult(work()), onDone, onFailed);

    /// <summary>Begins <paramref name="work"/> on the threads of <paramref name="scheduler"/> rather than the pool's.</summary>
    internal void Run<T>(Func<T> work, TaskScheduler scheduler, Action<T> onDone, Action<Exception>? onFailed = null) =>
        Begin(Task.Factory.StartNew(work, worldEnded.Token, TaskCreationOptions.None, scheduler), onDone, onFailed);

    private void Begin<T>(Task<T> task, Action<T> onDone, Action<Exception>? onFailed)
    {
        jobs.Add((task, Deliver));

        void Deliver()
        {
            T result;
            try
            {
                result = task.GetAwaiter().GetResult();
            }
            catch (Exception failure) when (onFailed is not null)
            {
                onFailed(failure);
                return;
            }

            onDone(result);
        }
    }

    /// <summary>Begins <paramref name="work"/>, which must not touch the world, for a routine to wait for.</summary>
    public Job<T> Start<T>(Func<CancellationToken, Task<T>> work)
    {
        var job = new Job<T>();
        Run(
            work,
            result => (job.Result, job.HasEnded) = (result, true),
            error => (job.Error, job.HasEnded) = (error, true)
        );
        return job;
    }

    /// <summary>Blocks until all work begun so far has finished; the next frame delivers it.</summary>
    public void WaitUntilIdle()
    {
        foreach (var (task, _) in jobs)
            task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    internal void DeliverFinished()
    {
        // Work that a delivery begins is not looked at in this frame, however quickly it ends.
        var known = IsHeld ? 0 : jobs.Count;
        for (var i = 0; i < known; i++)
        {
            var (task, deliver) = jobs[i];
            if (!task.IsCompleted)
                continue;

            jobs.RemoveAt(i--);
            known--;
            log.Guard(deliver);
        }
    }

    internal void CancelAll()
    {
        worldEnded.Cancel();
        jobs.Clear();
    }
}
