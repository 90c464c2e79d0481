/*
 * Keeps a separate slot for the path, the game and the competition, so a load in one does not
 * cancel a load in another. Outcomes arrive as notifications, possibly before the load method
 * returns, so listeners must be in place first. The lookup helpers below are shared by the slots
 * and treat an empty slot like a missing asset.
 */
namespace Kivora.App.Content;

/// <summary>Fetches and holds the bundles of the current path, game and competition, and hands out their assets.</summary>
public sealed partial class KRAssetBundleManager : KRSingleton<KRAssetBundleManager>
{
    /// <summary>
    /// One entry for each attempt: a failed download is tried again straight away, four times in
    /// all, with time-outs adding up to 30 + 45 + 60 + 75 = 210 seconds.
    /// </summary>
    private static readonly TimeSpan[] GrowingTimeOuts =
    [
        TimeSpan.FromSeconds(30),
        TimeSpan.FromSeconds(45),
        TimeSpan.FromSeconds(60),
        TimeSpan.FromSeconds(75),
    ];

    private readonly BundleSlot path = new("PATH", GrowingTimeOuts);
    private readonly BundleSlot game = new("GAME ASSET BUNDLE", GrowingTimeOuts);
    /// <summary>
    /// A single entry means one attempt without a time limit, and no retry after an error.
    /// </summary>
    private readonly BundleSlot competition = new("COMPETITION", [Timeout.InfiniteTimeSpan]);

    private static KRConfigManager Config => KRConfigManager.instance;
    private static string Language => KRSettingsManager.instance.localizationSuffix;

    /// <summary>Ends in <c>CompetitionAssetBundleLoaded</c> or <c>CompetitionAssetBundleLoadFailed</c>.</summary>
    public void LoadCompetitionForId(int id, string assetBundleURL, string hash, uint crc, int version)
    {
        // The version is only in the address. The slot compares name and hash, so a new version
        // with an unchanged hash counts as held.
        var address = $"{assetBundleURL}/{Config.GetPlatformSuffix()}/competition{id}_{version}";
        competition.Load(
            new BundleSource($"competition{id}", address, hash, crc),
            isLoaded =>
                Post(
                    isLoaded
                        ? NotificationType.CompetitionAssetBundleLoaded
                        : NotificationType.CompetitionAssetBundleLoadFailed
                )
        );
    }

    public Sprite? GetCompetitionSprite(string name) => SpriteOf(competition, name);

    public Sprite? GetGameIconSprite(int id) => KRAddressablesManager.instance.GetGameIconSprite(id);

    public Sprite? GetGameLevelSprite(int level) => KRAddressablesManager.instance.GetGameLevelSprite(level);

    private static Sprite? SpriteOf(BundleSlot slot, string name) =>
        slot.Bundle?.FindSprite(name) ?? Missing<Sprite>("picture", slot, name);

    private static AudioClip? ClipOf(BundleSlot slot, string name) =>
        slot.Bundle?.FindClip(name) ?? Missing<AudioClip>("sound", slot, name);

    private static T? JsonOf<T>(BundleSlot slot, string name)
        where T : class => TextAssets.Parse<T>($"{slot.Bundle?.Name}/{name}", slot.Bundle?.FindText(name));

    private static T? Missing<T>(string kind, BundleSlot slot, string name)
        where T : class => Art.Missing<T>(kind, $"{slot.Bundle?.Name}/{name}");

    /// <summary>
    /// Only logs: the caller must still end the load as failed, or its listeners would go on
    /// waiting.
    /// </summary>
    private static void ReportUnlisted(string what) =>
        KRLogManager.Error($"The configuration lists no usable bundle of {what} for this version of the app.");
}
