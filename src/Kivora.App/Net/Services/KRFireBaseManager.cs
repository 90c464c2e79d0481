namespace Kivora.App.Net;

/// <summary>The app services: a log of milestones, push messages, dynamic links and the sign-in with Google.</summary>
public sealed class KRFireBaseManager : KRSingleton<KRFireBaseManager>, IMessagingService.IListener
{
    /// <summary>The reason that a failed sign-in gives when the user has cancelled it.</summary>
    public const string Cancelled = "cancalled";

    private const float SecondsBetweenChecks = 0.5f;

    private Dispatcher mainThread = null!;
    private bool isAvailable = true;
    private bool isChecking;
    private bool hasStarted;

    /// <summary>The check whether the services are available has ended, either way.</summary>
    public bool isReady { get; private set; }

    /// <summary>Starts the services, once, as soon as they prove available and the network is there.</summary>
    public void WakeUp()
    {
        if (isChecking || isReady)
            return;

        isChecking = true;
        mainThread = World.Dispatcher;
        var check = World.Messaging.IsAvailableAsync();
        World.Background.Run<bool>(_ => check, OnChecked, onFailed: _ => OnChecked(false));
    }

    public void LogEvent(string eventName)
    {
        if (isAvailable)
            World.AnalyticsService.Add(
                new AnalyticsRecord(AnalyticsDestination.AppServices, AnalyticsRecord.RecordKind.Event, eventName)
            );
    }

    /// <summary>Calls exactly one of the two; <paramref name="fail"/> with the reason, which may be <see cref="Cancelled"/>.</summary>
    public void LoginGoogleAndGetProfile(Action<SocialUser> success, Action<string> fail)
    {
        WakeUp();
        if (!isReady)
            Later(SecondsBetweenChecks, () => LoginGoogleAndGetProfile(success, fail));
        else if (!hasStarted)
            fail("The app services have not started.");
        else
            World.Background.Run<SocialUser?>(World.Social.Google.SignInAsync, Answer, error => fail(error.Message));

        void Answer(SocialUser? user)
        {
            if (user is null)
                fail(Cancelled);
            else
                success(user);
        }
    }

    public void SignOut() => World.Social.Google.SignOut();

    void IMessagingService.IListener.OnTokenReceived(string token) =>
        mainThread.Post(() => KRDirectionManager.instance.SetNotificationToken(token));

    void IMessagingService.IListener.OnMessageReceived(IReadOnlyDictionary<string, string> data) =>
        mainThread.Post(() => TakeMessage(data));

    void IMessagingService.IListener.OnDynamicLink(AppLink link) =>
        mainThread.Post(() =>
        {
            if (link.Values.Values.FirstOrDefault() is { } page)
                KRDirectionManager.instance.SetDynamicLinkPage(page);
        });

    private static void TakeMessage(IReadOnlyDictionary<string, string> data)
    {
        KRLogManager.Log($"Received a message with: {string.Join(", ", data.Keys)}");
        if (data.TryGetValue("deepLink", out var url))
        {
            KRAdjustManager.instance.SendDeepLinkData(url);
            Analytics.NotificationClicked(new AppLink(url));
        }

        KRDirectionManager.instance.SetNotificationData(data);
    }

    private void OnChecked(bool available)
    {
        (isAvailable, isChecking, isReady) = (available, false, true);
        if (!available)
        {
            KRLogManager.Warning("The app services are not available in this run.");
            return;
        }

        SubscribeToNotificationWithSelector(NotificationType.ReachibilityChanged, StartIfReachable);
        StartIfReachable();
    }

    private void StartIfReachable()
    {
        if (!KRReachabilityManager.instance.isReachable)
            return;

        UnSubscribe(NotificationType.ReachibilityChanged);
        hasStarted = true;
        World.Messaging.Start(this);
    }
}
