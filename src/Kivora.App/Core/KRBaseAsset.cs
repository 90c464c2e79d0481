namespace Kivora.App.Core;

/// <summary>The base of what runs without a node, such as game managers and view models.</summary>
public abstract class KRBaseAsset : INotificationObserver
{
    public bool IsAlive { get; private set; } = true;

    /// <summary>Follows a type of notification. If it follows that type already, the first handler stays.</summary>
    public void subscribeToNotificationWithSelector(NotificationType type, Action<KRNotification> handler) =>
        KRNotificationCenter.instance.AddObserver(this, type, handler);

    /// <summary>Ends its subscriptions, and the callbacks that it still waits for.</summary>
    public void Destroy() => IsAlive = false;
}
