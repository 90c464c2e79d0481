using static Kivora.App.Net.AnalyticsRecord;
using Parameter = (string Key, object? Value);

namespace Kivora.App.Net;

/// <summary>Attribution: which links brought the family here and what came of them. The configuration can switch it off.</summary>
public sealed class KRAdjustManager : KRSingleton<KRAdjustManager>
{
    public const string DeepLinkKey = "adjustDeepLink";

    private const float SecondsToKeepHandedLink = 5;

    public static bool IsTrackingEnabled => KRConfigManager.instance.remoteConfig.isAdjustTrackingEnabled;

    public bool isActivated { get; private set; }

    /// <summary>Starts the session, once in a run, and hands over a link that has waited for it.</summary>
    public void WakeUp()
    {
        if (isActivated || !IsTrackingEnabled)
            return;

        isActivated = true;
        Record(RecordKind.Setting, "SessionStarted");
        if (World.Store.HasKey(DeepLinkKey))
        {
            SendDeepLinkData(World.Store.GetString(DeepLinkKey));
            Later(SecondsToKeepHandedLink, () => World.Store.DeleteKey(DeepLinkKey));
        }
    }

    public void SetUserInfo(string? userId) => Record(RecordKind.Setting, "SessionParameters", ("user_id", userId));

    public void Track(string eventName, params Parameter[] parameters) =>
        Record(RecordKind.Event, eventName, parameters);

    /// <summary>Notes an opened link, without what in it could sign somebody in; before the start it waits in the store.</summary>
    public void SendDeepLinkData(string url)
    {
        var shown = new AppLink(url).ToString();
        if (isActivated)
            Track("LinkOpened", ("url", shown));
        else
            World.Store.SetString(DeepLinkKey, shown);
    }

    public string GetAdId() => World.AnalyticsService.DeviceId;

    /// <summary>Hands over the platform's advertising id in a later frame, even when it is empty.</summary>
    public void GetKRID(Action<string> callback)
    {
        var request = World.AnalyticsService.GetAdvertisingIdAsync();
        World.Background.Run(_ => request, callback);
    }

    protected override void OnCreate() =>
        SubscribeToNotificationWithSelector(
            NotificationType.LoggedOut,
            () => Record(RecordKind.Setting, "SessionParametersCleared")
        );

    private void Record(RecordKind kind, string name, params Parameter[] parameters)
    {
        if (!IsTrackingEnabled)
            return;

        var data = parameters.Length > 0 ? parameters.ToDictionary() : null;
        World.AnalyticsService.Add(new AnalyticsRecord(AnalyticsDestination.Attribution, kind, name, data));
    }
}
