namespace Kivora.App.Net;

/// <summary>A request that is on its way. It goes out whether or not anybody waits for the answer.</summary>
[NotCloned]
public sealed class ServerCall<T>
{
    private INotificationObserver? owner;
    private Action<T>? onSuccess;
    private Action? onFailure;

    internal ServerCall() { }

    /// <summary>
    /// Has one of the two called in a later frame, unless <paramref name="owner"/> has been destroyed by then. A refusal
    /// by the service is an answer too: <paramref name="onFailure"/> means that none came.
    /// </summary>
    public void Then(INotificationObserver owner, Action<T> onSuccess, Action? onFailure = null)
    {
        this.owner = owner;
        this.onSuccess = onSuccess;
        this.onFailure = onFailure;
    }

    /// <summary>Lets the answer pass unheard.</summary>
    public void Forget() => owner = null;

    internal void Succeed(T reply)
    {
        if (owner is { IsAlive: true })
            onSuccess?.Invoke(reply);
    }

    internal void Fail()
    {
        if (owner is { IsAlive: true })
            onFailure?.Invoke();
    }
}
