namespace Kivora.App.Content;

/// <summary>The app's door to its catalogued content: the remote catalog, pop-up templates, atlases and sprite sets.</summary>
public sealed partial class KRAddressablesManager : KRSingleton<KRAddressablesManager>
{
    private readonly List<Sprite> storeItems = [];
    private readonly List<Sprite> stamps = [];
    private bool isRemoteCatalogReady;

    /// <summary>
    /// A template or a sprite set could not be loaded, so its requester is never called. The argument is the code for
    /// the error dialog.
    /// </summary>
    public event Action<string>? LoadFailed;

    /// <summary>Has the remote catalog load whenever the configuration has been read.</summary>
    public void WakeUp() => SubscribeToNotificationWithSelector(NotificationType.ConfigReceived, LoadRemoteCatalog);

    /// <summary>Ends in <c>RemoteItemseLoaded</c>, at once if that has happened before, or <c>RemoteItemseLoaddError</c>.</summary>
    public void LoadRemoteCatalog()
    {
        if (isRemoteCatalogReady)
        {
            Post(NotificationType.RemoteItemseLoaded);
            return;
        }

        var address = KRConfigManager.instance.urlsConfig.addressableCatalogURL;
        KRLogManager.Log($"REMOTE CATALOG URL : {address}");
        World.Content.AddRemoteCatalog(
            address,
            onAdded: () =>
            {
                isRemoteCatalogReady = true;
                Post(NotificationType.RemoteItemseLoaded);
            },
            onFailed: error =>
            {
                KRLogManager.Error($"The remote catalog {address} could not be loaded: {error.Message}");
                Post(NotificationType.RemoteItemseLoaddError);
            }
        );
    }

    public Sprite? GetGameIconSprite(int id) => AtlasSprite("GameIcons", $"gameIcon-{id}");

    public Sprite? GetGameLevelSprite(int level) => AtlasSprite("GameLevels", $"gameLevel-{level}");

    /// <summary>Loads one page of the store's pictures; the pages of a tab stay loaded until the tab changes.</summary>
    public void LoadStoreItems(IEnumerable<string> keys, bool isCategoryChanged, Action<IReadOnlyList<Sprite>> callback)
    {
        if (isCategoryChanged)
            Release(storeItems);
        LoadSet(keys, storeItems, ErrorCodes.StoreItems, callback);
    }

    public void LoadStamps(IEnumerable<string> keys, Action<IReadOnlyList<Sprite>> callback)
    {
        Release(stamps);
        LoadSet(keys, stamps, ErrorCodes.Content, callback);
    }

    private static void Release(List<Sprite> set)
    {
        set.ForEach(sprite => sprite.Release());
        set.Clear();
    }

    private Sprite? AtlasSprite(string atlas, string name) =>
        World.Content.FindAtlas(atlas)?.FindSprite(name) ?? Art.Missing<Sprite>("picture", $"{atlas}/{name}");

    // The catalog's bundles are all on disk by now, so a second attempt would find no more than the first. A picture
    // that is missing is logged and left out; the load fails only when it finds none.
    private void LoadSet(
        IEnumerable<string> keys,
        List<Sprite> kept,
        string errorCode,
        Action<IReadOnlyList<Sprite>> callback
    )
    {
        var wanted = keys.Distinct().ToList();
        World.Content.Load(
            content =>
                wanted
                    .Select(key => content.FindSprite(key) ?? Art.Missing<Sprite>("picture", key))
                    .OfType<Sprite>()
                    .ToList(),
            sprites =>
            {
                kept.AddRange(sprites);
                if (sprites.Count == 0 && wanted.Count > 0)
                    LoadFailed?.Invoke(errorCode);
                else
                    callback(sprites);
            }
        );
    }
}
