namespace Kivora.App.Shell;

/// <summary>Says that the network is gone, and leaves by itself when it is back.</summary>
public sealed class KRConnectionAlert : ServiceAlert
{
    protected override void OnCreate() =>
        SubscribeToNotificationWithSelector(NotificationType.ReachibilityChanged, ReachabilityChanged);

    private void ReachabilityChanged(KRNotification notification)
    {
        if (notification.Data is not true)
            return;

        RemoveObservers();
        Leave(fadeSeconds: 0.5f, balloonSeconds: 0.3f, waitSeconds: 0.2f, walkSeconds: 0.5f);
    }
}
