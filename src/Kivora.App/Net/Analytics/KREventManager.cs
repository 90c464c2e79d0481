/*
 * Queues usage records for events, screen visits and the user, and reacts to the notifications
 * that WakeUp subscribes to. The received configuration starts the attribution, branch and
 * Facebook managers. Flushing goes to the service that the other analytics managers share, so it
 * stores their queued records as well.
 */
using static Kivora.App.Net.AnalyticsRecord;

namespace Kivora.App.Net;

/// <summary>Records the use of screens and buttons, and starts attribution and deep links once the configuration is read.</summary>
public sealed class KREventManager : KRSingleton<KREventManager>
{
    private const float SecondsBeforeFlush = 1;

    public void WakeUp()
    {
        SubscribeToNotificationWithSelector(NotificationType.ConfigReceived, ConfigReceived);
        SubscribeToNotificationWithSelector(NotificationType.ProfileReceived, SetUserInfo);
        // Other managers also add records on sign-out; the delay of one second lets these join the
        // queue before it is flushed, whatever the order of the subscribers.
        SubscribeToNotificationWithSelector(NotificationType.LoggedOut, () => Later(SecondsBeforeFlush, FlushEvents));
    }

    public void TrackCustomEvent(string eventName, IReadOnlyDictionary<string, object?>? data = null) =>
        Record(RecordKind.Event, eventName, data);

    public void TrackScreenVisit(string screenName, string? currentScreenName = null) =>
        Record(
            RecordKind.ScreenVisit,
            screenName,
            currentScreenName is null ? null : new Dictionary<string, object?> { ["screenName"] = currentScreenName }
        );

    protected override void OnAppPause() => FlushEvents();

    private static void ConfigReceived()
    {
        // Has to wait for the configuration, which holds the switch that this manager reads; once
        // activated, it ignores further calls.
        KRAdjustManager.instance.WakeUp();
        KRBranchManager.instance.WakeUp();
        KRFacebookManager.instance.WakeUp();
    }

    private void SetUserInfo()
    {
        var user = new Dictionary<string, object?> { ["userId"] = KRUserManager.instance.Credentials?.AccountId };
        // The year is added only if the birth data is a whole number; without a profile, or with
        // other text, the record carries the user id alone.
        if (int.TryParse(KRProfileViewModel.instance.myProfile?.profileUserData.birthData, out var year))
            user["birthYear"] = year;
        Record(RecordKind.Setting, "User", user);
    }

    private void FlushEvents() => World.AnalyticsService.FlushAsync();

    private void Record(RecordKind kind, string name, IReadOnlyDictionary<string, object?>? data) =>
        World.AnalyticsService.Add(new AnalyticsRecord(AnalyticsDestination.Usage, kind, name, data));
}
