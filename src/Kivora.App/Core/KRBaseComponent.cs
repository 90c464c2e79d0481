namespace Kivora.App.Core;

/// <summary>The base of the app's managers, screens and pop-ups. Its subscriptions end when it is destroyed.</summary>
public abstract class KRBaseComponent : Component, INotificationObserver
{
    private SceneIndicator? ownOverlay;

    /// <summary>Whether the back key went down in this frame and is this one's to answer. Asking takes the press.</summary>
    protected bool IsBackPressed => World.Input.WasBackPressed && AnswersBackKey && World.Input.TakeBackPress();

    protected virtual bool AnswersBackKey => AmIOnTop();

    /// <summary>Whether the back key is this one's to answer: nothing has been opened after it under its parent or on the canvas.</summary>
    public virtual bool AmIOnTop() => Node.Parent?.Children.LastOrDefault() == Node && !IsScreenCovered();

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

    /// <summary>Blocks the current screen with the waiting overlay.</summary>
    public void showOverlay() => ShowOverlayOn(Tags.Scene, Tags.MenuScene, Tags.Canvas);

    public void ShowOverlayOnMainScene() => ShowOverlayOn(Tags.MenuScene, Tags.Scene, Tags.Canvas);

    public void ShowOverlayOnCanvas() => ShowOverlayOn(Tags.Canvas);

    public void showOverlayForGame() => ShowOverlayOn(Tags.Game);

    public void ShowOverlayForGym() => ShowOverlayOn(Tags.GymCanvas)?.SendToBack();

    /// <summary>Takes its own waiting overlay away, or else the topmost: now, or a quarter of a second later even if gone by then.</summary>
    public void hideOverylay(bool delayed = false)
    {
        if (delayed)
            KRNotificationCenter.instance.Later(0.25f, () => hideOverylay());
        else
            (
                ownOverlay is { IsAlive: true } ? ownOverlay : World.Root.FindAll<SceneIndicator>().LastOrDefault()
            )?.Node.Destroy();
    }

    /// <summary>Games, their loading bar and the app-wide dialogs open on the canvas, over a screen and all that is in it.</summary>
    protected bool IsScreenCovered()
    {
        for (var node = Node; node.Parent is { } parent; node = parent)
        {
            if (parent.Tag == Tags.Canvas)
                return parent.Children[^1] != node;
        }

        return false;
    }

    /// <summary>Posts a notification with this one as its sender.</summary>
    protected void Post(NotificationType type, object? data = null) =>
        KRNotificationCenter.instance.PostNotification(this, type, data);

    /// <summary>Calls back in real time, unless destroyed by then. Pausing or cancelling tweens does not touch it.</summary>
    protected internal Routine Later(float seconds, Action callback)
    {
        return StartRoutine(WaitThenCall(), ignoreTimeScale: true);

        IEnumerable<Wait> WaitThenCall()
        {
            yield return Wait.Seconds(seconds);
            callback();
        }
    }

    /// <summary>Takes this one's own waiting overlay away, if it still stands, and no other.</summary>
    protected void HideOwnOverlay() => ownOverlay?.Node.Destroy();

    /// <summary>Lays the overlay over the newest node with the first of the tags that any has, and returns that node.</summary>
    private Node? ShowOverlayOn(params string[] tags)
    {
        var host = tags.Select(tag => World.Root.FindAllByTag(tag).LastOrDefault())
            .FirstOrDefault(node => node is not null);
        ownOverlay = host?.Add(SceneIndicator.Create());
        return host;
    }
}
