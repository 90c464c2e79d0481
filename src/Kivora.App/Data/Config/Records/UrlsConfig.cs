namespace Kivora.App.Data;

/// <summary>Where the content lies, and the texts for writing to us and inviting a friend.</summary>
public sealed class UrlsConfig(LenientJson data, string configurationURL)
{
    private readonly LenientJson followPages = data["followPages"];

    public string gameURL { get; } = ConfigAddress.Resolve(data["gameURL"], configurationURL);
    public string pathURL { get; } = ConfigAddress.Resolve(data["pathURL"], configurationURL);
    public string userAvatarsURL { get; } = ConfigAddress.Resolve(data["userAvatarsURL"], configurationURL);

    /// <summary>The remote catalog of this platform.</summary>
    public string addressableCatalogURL { get; } =
        ConfigAddress.Resolve(data["addressableCatalogURL"]["android"], configurationURL);

    public LocalizedKeyValueStorage contactUsEmailAddress { get; } = new(data["contactUsEmailAddress"]);
    public LocalizedKeyValueStorage inviteFriendTitle { get; } = new(data["inviteFriendTitle"]);
    public LocalizedKeyValueStorage inviteFriendDescription { get; } = new(data["inviteFriendDescription"]);
    public LocalizedKeyValueStorage inviteFriendLinks { get; } = new(data["inviteFriendLinks"]);

    /// <summary>Where the app can be rated; empty if there is no such page.</summary>
    public string storePageURL { get; } = data["storePageURL"].OptionalText ?? "";

    /// <summary>The app's page on a social network, which has one page or a Turkish and an English one; or else empty.</summary>
    public string FollowPageOn(string network, string language)
    {
        var pages = followPages[network];
        var page = pages.IsObject ? pages[language == Languages.Turkish ? language : Languages.English] : pages;
        return page.OptionalText ?? "";
    }
}
