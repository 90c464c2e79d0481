namespace Kivora.App.Net;

/// <summary>Chooses the page that a message or a link wants opened, and keeps the device's ids registered with the service.</summary>
public sealed class KRDirectionManager : KRSingleton<KRDirectionManager>
{
    public const string TOKEN_KEY = "NotificationToken";
    public const string PLATFORM_ADID_KEY = "PlatformAdId";
    public const string ADJUST_ADID_KEY = "AdjustAdId";

    private string? unregisteredToken;
    private Dictionary<string, string>? receivedData;
    private string? dynamicLinkPage;
    private string? deepLinkPage;

    private static string AccountId => KRUserManager.instance.Credentials?.AccountId ?? "";

    /// <summary>The page of that name, and the path for any other text.</summary>
    public static DirectionPage ReverseTransformPage(string? page) =>
        Enum.GetValues<DirectionPage>().FirstOrDefault(known => known.ToString() == page, DirectionPage.Path);

    public void SetNotificationData(IReadOnlyDictionary<string, string> data) => receivedData = new(data);

    public void SetNotificationToken(string token) =>
        unregisteredToken = token == World.Store.GetString(TOKEN_KEY) ? null : token;

    public void SetDynamicLinkPage(string page) => dynamicLinkPage = page;

    public void SetDeepLinkPage(string page) => deepLinkPage = page;

    public void ClearDirection() => (receivedData, dynamicLinkPage, deepLinkPage) = (null, null, null);

    /// <summary>Whether a page waits to be opened, so that nobody should be asked who is playing.</summary>
    public bool NeedsDirection() =>
        receivedData is null
            ? (dynamicLinkPage ?? deepLinkPage) is not null
            : receivedData.GetValueOrDefault("page") != "UserSelection";

    /// <summary>The page to open: a message's before a dynamic link's before a deep link's, and the path with none.</summary>
    public DirectionPage CheckForDirection()
    {
        CallUpdateNotification();
        if (receivedData is null)
            return ReverseTransformPage(dynamicLinkPage ?? deepLinkPage);

        // A message for the path is never cleared, and must not count as opened each time the menu shows.
        if (receivedData.Remove("notificationid", out var idText) && int.TryParse(idText, out var id))
            HTTPAPI.instance.LogNotification(AccountId, id);
        return ReverseTransformPage(receivedData.GetValueOrDefault("page"));
    }

    /// <summary>Registers the advertising ids for the account, if tracking is on and they have changed.</summary>
    public void SetAdId(string accountId)
    {
        if (KRAdjustManager.IsTrackingEnabled)
            KRAdjustManager.instance.GetKRID(id => RegisterAdIds(accountId, id, KRAdjustManager.instance.GetAdId()));
    }

    public string GetPlatformAdId() => World.Store.GetString(PLATFORM_ADID_KEY);

    private void RegisterAdIds(string accountId, string platformId, string deviceId)
    {
        var isPlatformIdNew = platformId != "" && platformId != GetPlatformAdId();
        if (isPlatformIdNew || deviceId != World.Store.GetString(ADJUST_ADID_KEY))
            HTTPAPI.instance.UpdateAdId(accountId, platformId, deviceId).Then(this, Remember);

        void Remember(ServerReply reply)
        {
            if (!reply.IsSuccess)
                return;

            World.Store.SetString(PLATFORM_ADID_KEY, platformId);
            World.Store.SetString(ADJUST_ADID_KEY, deviceId);
            World.Store.Save();
        }
    }

    private void CallUpdateNotification()
    {
        if (unregisteredToken is not { } token)
            return;

        HTTPAPI.instance.UpdateNotificationToken(AccountId, token).Then(this, Remember);

        void Remember(ServerReply reply)
        {
            if (!reply.IsSuccess)
                return;

            World.Store.SetString(TOKEN_KEY, token);
            if (unregisteredToken == token)
                unregisteredToken = null;
        }
    }
}
