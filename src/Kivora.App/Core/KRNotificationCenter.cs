namespace Kivora.App.Core;

/// <summary>Delivers notifications at once, to their observers in the order in which those subscribed.</summary>
public sealed class KRNotificationCenter : KRSingleton<KRNotificationCenter>
{
    private readonly List<Subscription> subscriptions = [];

    /// <summary>An observer has one handler for a type: a second subscription is ignored.</summary>
    public void AddObserver(INotificationObserver observer, NotificationType type, Action<KRNotification> handler)
    {
        subscriptions.RemoveAll(subscription => !subscription.Observer.IsAlive);
        if (!subscriptions.Exists(subscription => subscription.Observer == observer && subscription.Type == type))
            subscriptions.Add(new Subscription(observer, type, handler));
    }

    public void RemoveObserver(INotificationObserver observer, NotificationType type) =>
        subscriptions.RemoveAll(subscription => subscription.Observer == observer && subscription.Type == type);

    public void RemoveObserver(INotificationObserver observer) =>
        subscriptions.RemoveAll(subscription => subscription.Observer == observer);

    public void PostNotification(object? sender, NotificationType type, object? data = null) =>
        PostNotification(new KRNotification(sender, type, data));

    /// <summary>Calls those who follow the type now, but for any that an earlier handler removes or destroys.</summary>
    public void PostNotification(KRNotification notification)
    {
        foreach (var subscription in subscriptions.FindAll(subscription => subscription.Type == notification.Type))
        {
            if (subscription.Observer.IsAlive && subscriptions.Contains(subscription))
                World.Log.Guard(() => subscription.Handler(notification), (subscription.Observer as Component)?.Node);
        }
    }

    /// <summary>Posts from any thread: the observers are called at the start of the next frame.</summary>
    public void PostNotificationWS(object? sender, NotificationType type, object? data = null) =>
        World.Dispatcher.Post(() => PostNotification(sender, type, data));

    private sealed record Subscription(
        INotificationObserver Observer,
        NotificationType Type,
        Action<KRNotification> Handler
    );
}
