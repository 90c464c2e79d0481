namespace Kivora.App.Data;

/// <summary>Knows whether a screen's data must be fetched anew, and calls back the screen that asked for them last.</summary>
public sealed class ModelCache
{
    private State state;
    private int latestFetch;
    private (INotificationObserver Owner, Action Callback, Action? Failed)? requester;

    /// <summary>Begins a fetch, which calls <paramref name="updated"/> each time that it has something new to show.</summary>
    public delegate void Fetch(Action updated, Action failed);

    private enum State
    {
        Stale,
        Fetching,
        Ready,
    }

    /// <summary>True until the first fetch begins, after one has failed, and after <see cref="MarkStale"/>.</summary>
    public bool IsStale => state == State.Stale;

    public bool IsReady => state == State.Ready;

    public void MarkStale() => state = State.Stale;

    /// <summary>Calls back at once when the data are ready, and otherwise when they are; after that, at every update.</summary>
    public void Request(INotificationObserver owner, Action callback, Fetch fetch, Action? failed = null)
    {
        requester = (owner, callback, failed);
        if (IsReady)
        {
            callback();
        }
        else if (IsStale)
        {
            var thisFetch = ++latestFetch;
            state = State.Fetching;
            fetch(updated: () => OnUpdated(thisFetch), failed: () => OnFailed(thisFetch));
        }
    }

    private void OnUpdated(int fetch)
    {
        if (fetch != latestFetch)
            return;

        // Data that were marked stale on their way are shown, but fetched again at the next request.
        if (state == State.Fetching)
            state = State.Ready;
        if (requester is ({ IsAlive: true }, var callback, _))
            callback();
    }

    private void OnFailed(int fetch)
    {
        if (fetch != latestFetch)
            return;

        MarkStale();
        if (requester is ({ IsAlive: true }, _, { } failed))
            failed();
    }
}
