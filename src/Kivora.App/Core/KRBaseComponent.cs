namespace Kivora.App.Core;

/// <summary>The base of the app's managers, screens and pop-ups. Its subscriptions end when it is destroyed.</summary>
public abstract class KRBaseComponent : Component, INotificationObserver
{
    /// <summary>Whether the back key is this one's to answer: nothing has been opened after it under its parent.</summary>
    public virtual bool AmIOnTop() => Node.Parent?.Children.LastOrDefault() == Node;

    /// <summary>Follows a type of notification. If it follows that type already, the first handler stays.</summary>
    public void SubscribeToNotificationWithSelector(NotificationType type, Action<KRNotification> handler) =>
        KRNotificationCenter.instance.AddObserver(this, type, handler);

    /// <inheritdoc cref="SubscribeToNotificationWithSelector(NotificationType, Action{KRNotification})"/>
    public void SubscribeToNotificationWithSelector(NotificationType type, Action handler) =>
        SubscribeToNotificationWithSelector(type, _ => handler());

    public void UnSubscribe(NotificationType type) => KRNotificationCenter.instance.RemoveObserver(this, type);

    public void RemoveObservers() => KRNotificationCenter.instance.RemoveObserver(this);

    /// <summary>Draws this one above its siblings, leaving its place among them as it is.</summary>
    public void MoveToFront(int sortingOrder = 1) => Node.Lift = sortingOrder;

    public void RemoveSorting() => Node.Lift = 0;

    /// <summary>Posts a notification with this one as its sender.</summary>
    protected void Post(NotificationType type, object? data = null) =>
        KRNotificationCenter.instance.PostNotification(this, type, data);
}
