/*
 * Measures, downloads and looks up the fitness module's templates, sprites, atlases, texts and
 * clips. A public loader picks the keys, a find function and a lambda that calls the loader again,
 * and hands them to Single, List or WithProgress. Single and List go through FetchThenFind, while
 * WithProgress is a routine with its own fetch, so that it can report progress. They meet again in
 * Succeed, which stores the result and calls back, and in Fail, which retries or gives up. The
 * shared state is one GymLoad per kind of asset, whose callback and handle a newer request of that
 * kind replaces.
 */
namespace Kivora.App.Content;

// The fitness module's content. Every loader follows one frame: the request takes over its kind's callback, fetches the
// bundles that the keys need when they are not here yet, answers in a later frame, and a failed attempt is made again at
// once, up to three more times, before the error dialog offers to restart the app.
public sealed partial class KRAddressablesManager
{
    /// <summary>
    /// Serves as a bundle label, as the name of the GymModels kind and, through TrainerBundles, as
    /// the fallback for trainers without bundles of their own, so a change reaches all three.
    /// </summary>
    public const string GymFirstLoadLabel = "gym_firstLoad";
    public const string GymBackgroundsLabel = "gym_backgrounds";
    public const string GymConfigKey = "GymConfig";
    public const string GymCountdownKey = "countdown1";

    /// <summary>The text assets of the trainer's clips are named so, followed by the clip's key.</summary>
    public const string GymClipPrefix = "clip_";

    /// <summary>
    /// Counts the retries, not the attempts: tryCount runs through 0, 1, 2 and 3, which makes four
    /// attempts. A caller that starts with 3 gets a single one.
    /// </summary>
    private const int GymRetries = 3;

    /// <summary>
    /// Both size requests share this kind, so the answer goes to the callback of whichever was
    /// asked last.
    /// </summary>
    public GymLoad<long> GymDownloadSize { get; } = new("download size");
    /// <summary>
    /// The download hands over no asset, so the result is a plain true that marks it as finished.
    /// </summary>
    public GymLoad<bool> GymModels { get; } = new(GymFirstLoadLabel);
    public GymLoad<IReadOnlyList<Template>> GymCharacterAndCostume { get; } = new("Character and Costume");
    public GymLoad<Template> GymCharacter { get; } = new("Character");
    public GymLoad<Template> GymCostume { get; } = new("Costume");
    public GymLoad<Template> GymMainScene { get; } = new(GymRootTemplate);
    public GymLoad<Template> GymTabBar { get; } = new("GymTabBar");
    public GymLoad<Template> GymScreen { get; } = new("screen");
    public GymLoad<Template> GymExerciseSummary { get; } = new("summary");
    public GymLoad<Template> GymLoading { get; } = new("Loading");
    public GymLoad<Template> GymPauseMenu { get; } = new("PauseMenu");
    public GymLoad<string> GymConfig { get; } = new(GymConfigKey);
    public GymLoad<Sprite> GymBackground { get; } = new("background");
    public GymLoad<IReadOnlyList<Sprite>> GymBackgrounds { get; } = new(GymBackgroundsLabel);
    public GymLoad<AssetBundle> GymDailyWorkoutSa { get; } = new("DailyWorkoutScreenSA");
    public GymLoad<AssetBundle> GymExerciseScreenSa { get; } = new("ExerciseScreenSA");
    public GymLoad<AssetBundle> GymStoreScreenSa { get; } = new("StoreSA");
    public GymLoad<AssetBundle> GymOnboardingSa { get; } = new("OnboardingSA");
    public GymLoad<AssetBundle> GymExerciseIcons { get; } = new("ExerciseIconsSA");
    public GymLoad<GymClipData> GymAnimationClip { get; } = new("animation clip");
    public GymLoad<IReadOnlyList<GymClipData>> GymAnimationClips { get; } = new("animation clips");
    public GymLoad<IReadOnlyList<AudioClip>> GymMusicAudioClips { get; } = new("music clips");
    public GymLoad<IReadOnlyList<AudioClip>> GymIntroAudioClips { get; } = new("intro clips");
    public GymLoad<IReadOnlyList<AudioClip>> GymActionAudioClips { get; } = new("action clips");
    public GymLoad<IReadOnlyList<AudioClip>> GymFinishAudioClips { get; } = new("finish clips");
    public GymLoad<AudioClip> GymCountdownAudioClip { get; } = new(GymCountdownKey);

    /// <summary>The bytes that the first-load content still has to download.</summary>
    public void GymGetAssetsSize(Action<long> callback, int tryCount = 0) =>
        Size(
            World.Content.BundlesLabelled(GymFirstLoadLabel),
            callback,
            tryCount,
            again => GymGetAssetsSize(callback, again)
        );

    /// <summary>The bytes that a trainer in a costume still has to download.</summary>
    public void GymGetCurrentDownloadSizeForModel(
        int modelId,
        int costumeId,
        Action<long> callback,
        int tryCount = 0
    ) =>
        Size(
            TrainerBundles(TrainerKeys(modelId, costumeId)),
            callback,
            tryCount,
            again => GymGetCurrentDownloadSizeForModel(modelId, costumeId, callback, again)
        );

    /// <summary>Downloads the first-load content without loading it; the routine reports the share received each frame.</summary>
    public IEnumerable<Wait> GymLoadModels(Action<float>? onPercentUpdate, Action callback, int tryCount = 0) =>
        WithProgress(
            GymModels,
            null,
            World.Content.BundlesLabelled(GymFirstLoadLabel),
            _ => true,
            onPercentUpdate,
            _ => callback(),
            tryCount,
            again => GymLoadModels(onPercentUpdate, callback, again)
        );

    /// <summary>Loads a trainer's body and costume as one list; the routine reports the share received each frame.</summary>
    public IEnumerable<Wait> GymLoadCharacterAndCostume(
        int characterId,
        int costumeId,
        Action<float>? onPercentUpdate,
        Action<IReadOnlyList<Template>> callback,
        int tryCount = 0
    )
    {
        // The body comes first and the costume second, both in the log line and in the list that
        // the callback receives. Trainer 3 in costume 7 gives "Character_3" and "Costume_7".
        var keys = TrainerKeys(characterId, costumeId);
        // The keys and bundles are worked out at the call, but WithProgress is an iterator: no log
        // line, callback or fetch happens until the returned routine is run. If either template is
        // missing, AllOrNone turns the pair into a failure.
        return WithProgress(
            GymCharacterAndCostume,
            $"{keys[0]},{keys[1]} download begin",
            TrainerBundles(keys),
            _ => AllOrNone(keys.Select(key => Templates.Library.Find(key))),
            onPercentUpdate,
            callback,
            tryCount,
            again => GymLoadCharacterAndCostume(characterId, costumeId, onPercentUpdate, callback, again)
        );
    }

    /// <summary>
    /// Id 4 becomes the key "Character_4". Unlike the loader of the pair, this has no fallback to
    /// the first-load bundles: a key that no bundle offers is simply looked up in the template
    /// library.
    /// </summary>
    public void GymLoadCharacter(int id, Action<Template> callback, int tryCount = 0) =>
        Template(GymCharacter, $"Character_{id}", callback, tryCount, again => GymLoadCharacter(id, callback, again));

    /// <summary>
    /// The costume has its own kind, so it can load alongside the character without taking over its
    /// callback or handle.
    /// </summary>
    public void GymLoadCostume(int id, Action<Template> callback, int tryCount = 0) =>
        Template(GymCostume, $"Costume_{id}", callback, tryCount, again => GymLoadCostume(id, callback, again));

    /// <summary>The module's root; after the last attempt <paramref name="failed"/> is told why, since no module is open to show a dialog.</summary>
    public void GymLoadMainScene(Action<Template> callback, Action<string> failed, int tryCount = 0) =>
        Single(
            GymMainScene,
            $"{GymRootTemplate} download begin",
            [GymRootTemplate],
            _ => Templates.Library.Find(GymRootTemplate),
            callback,
            tryCount,
            again => GymLoadMainScene(callback, failed, again),
            giveUp: failed
        );

    public void GymLoadTabBar(Action<Template> callback, int tryCount = 0) =>
        Template(GymTabBar, "GymTabBar", callback, tryCount, again => GymLoadTabBar(callback, again));

    /// <summary>
    /// The address is the template's key as it stands. Screens share one kind, so asking for a
    /// second address replaces the callback and handle of the first, and ReleaseScreen acts on the
    /// kind rather than on an address.
    /// </summary>
    public void GymLoadScreen(string address, Action<Template> callback, int tryCount = 0) =>
        Template(GymScreen, address, callback, tryCount, again => GymLoadScreen(address, callback, again));

    /// <summary>
    /// Works as GymLoadScreen does, but under its own kind, so a summary can load while a screen is
    /// still pending.
    /// </summary>
    public void GymLoadExerciseSummary(string address, Action<Template> callback, int tryCount = 0) =>
        Template(
            GymExerciseSummary,
            address,
            callback,
            tryCount,
            again => GymLoadExerciseSummary(address, callback, again)
        );

    public void GymLoadLoading(Action<Template> callback, int tryCount = 0) =>
        Template(GymLoading, "Loading", callback, tryCount, again => GymLoadLoading(callback, again));

    public void GymLoadPauseMenu(Action<Template> callback, int tryCount = 0) =>
        Template(GymPauseMenu, "PauseMenu", callback, tryCount, again => GymLoadPauseMenu(callback, again));

    /// <summary>The fitness configuration as its JSON text; a failure offers the standard dialog over the main app.</summary>
    public void GymLoadConfig(Action<string> callback, int tryCount = 0) =>
        Single(
            GymConfig,
            GymConfigKey,
            [GymConfigKey],
            content => content.FindText(GymConfigKey),
            callback,
            tryCount,
            again => GymLoadConfig(callback, again),
            isConfig: true
        );

    public void GymLoadBackground(int id, Action<Sprite> callback, int tryCount = 0)
    {
        // The key names both the catalog entry and the sprite. With no begin line, a failure reads
        // "Background_2 failed. It is missing." instead of "download failed".
        var key = $"Background_{id}";
        Single(
            GymBackground,
            null,
            [key],
            content => content.FindSprite(key),
            callback,
            tryCount,
            again => GymLoadBackground(id, callback, again)
        );
    }

    /// <summary>Every picture labelled as a background, in the order of their ids.</summary>
    public void GymLoadBackgrounds(Action<IReadOnlyList<Sprite>> callback, int tryCount = 0)
    {
        // Read once, because the same bundles are fetched first and searched later. The list takes
        // its order from these bundles and from the SpriteNames within them. Sprites without the
        // "Background_" prefix are dropped, and if none remain the load counts as failed.
        var bundles = World.Content.BundlesLabelled(GymBackgroundsLabel);
        List(
            GymBackgrounds,
            null,
            bundles,
            content =>
                NoneIfEmpty(
                    bundles
                        .Select(content.FindBundle)
                        .OfType<AssetBundle>()
                        .SelectMany(bundle => bundle.SpriteNames.Select(bundle.FindSprite))
                        .OfType<Sprite>()
                        .Where(sprite => sprite.Name.StartsWith("Background_", StringComparison.Ordinal))
                        .ToList()
                ),
            item => $"{((Sprite)item).Name} loaded",
            callback,
            tryCount,
            again => GymLoadBackgrounds(callback, again)
        );
    }

    /// <summary>
    /// The callback receives the atlas as a whole AssetBundle, in which sprites are then found by
    /// name.
    /// </summary>
    public void GymLoadDailyWorkoutSa(Action<AssetBundle> callback, int tryCount = 0) =>
        Atlas(GymDailyWorkoutSa, callback, tryCount, again => GymLoadDailyWorkoutSa(callback, again));

    public void GymLoadExerciseScreenSa(Action<AssetBundle> callback, int tryCount = 0) =>
        Atlas(GymExerciseScreenSa, callback, tryCount, again => GymLoadExerciseScreenSa(callback, again));

    public void GymLoadStoreScreenSa(Action<AssetBundle> callback, int tryCount = 0) =>
        Atlas(GymStoreScreenSa, callback, tryCount, again => GymLoadStoreScreenSa(callback, again));

    public void GymLoadOnboardingSa(Action<AssetBundle> callback, int tryCount = 0) =>
        Atlas(GymOnboardingSa, callback, tryCount, again => GymLoadOnboardingSa(callback, again));

    public void GymLoadExerciseIcons(Action<AssetBundle> callback, int tryCount = 0) =>
        Atlas(GymExerciseIcons, callback, tryCount, again => GymLoadExerciseIcons(callback, again));

    /// <summary>
    /// The prefix belongs only to the text asset: id "squat" is looked up as "clip_squat", while
    /// the GymClipData carries the bare "squat".
    /// </summary>
    public void GymLoadAnimationClip(string id, Action<GymClipData> callback, int tryCount = 0) =>
        Single(
            GymAnimationClip,
            $"{id} animation download begin",
            [GymClipPrefix + id],
            content => ClipOf(content, id),
            callback,
            tryCount,
            again => GymLoadAnimationClip(id, callback, again)
        );

    /// <summary>Each distinct clip once, in the order of the keys.</summary>
    public void GymLoadAnimationClips(
        IEnumerable<string> animIds,
        Action<IReadOnlyList<GymClipData>> callback,
        int tryCount = 0
    )
    {
        // Made into a list at once, since the ids are read for the bundles, again when the assets
        // are looked up in a later frame, and again by a retry; a lazy sequence would be run anew
        // each time. One missing clip fails the whole set.
        var ids = animIds.Distinct().ToList();
        List(
            GymAnimationClips,
            "animation clips load begin",
            BundlesOfKeys(ids.Select(id => GymClipPrefix + id)),
            content => AllOrNone(ids.Select(id => ClipOf(content, id))),
            item => $"Anim {((GymClipData)item).Key} downloaded",
            callback,
            tryCount,
            again => GymLoadAnimationClips(ids, callback, again)
        );
    }

    /// <summary>
    /// Passes itself to Clips as the loader, so a retry comes back through this method with the
    /// distinct ids and the raised count.
    /// </summary>
    public void GymLoadMusicAudioClips(
        IEnumerable<string> musicIds,
        Action<IReadOnlyList<AudioClip>> callback,
        int tryCount = 0
    ) =>
        Clips(GymMusicAudioClips, "music clips load begin", musicIds, true, callback, tryCount, GymLoadMusicAudioClips);

    public void GymLoadIntroAudioClips(
        IEnumerable<string> ids,
        Action<IReadOnlyList<AudioClip>> callback,
        int tryCount = 0
    ) => Clips(GymIntroAudioClips, "intro clips load begin", ids, true, callback, tryCount, GymLoadIntroAudioClips);

    /// <summary>
    /// Here the flag is false, so the clips are not logged one by one; only the closing success
    /// line appears.
    /// </summary>
    public void GymLoadActionAudioClips(
        IEnumerable<string> ids,
        Action<IReadOnlyList<AudioClip>> callback,
        int tryCount = 0
    ) => Clips(GymActionAudioClips, "action clips load begin", ids, false, callback, tryCount, GymLoadActionAudioClips);

    public void GymLoadFinishAudioClips(
        IEnumerable<string> ids,
        Action<IReadOnlyList<AudioClip>> callback,
        int tryCount = 0
    ) => Clips(GymFinishAudioClips, "finish clips load begin", ids, true, callback, tryCount, GymLoadFinishAudioClips);

    /// <summary>
    /// Goes through List although it loads one clip, so the kind gets its handle only when the load
    /// has ended. FindClip answers null for a missing clip, which makes this load fail, whereas the
    /// clip sets tolerate gaps.
    /// </summary>
    public void GymLoadCountdownAudioClip(Action<AudioClip> callback, int tryCount = 0) =>
        List(
            GymCountdownAudioClip,
            "countdown clip load begin",
            BundlesOfKeys([GymCountdownKey]),
            content => content.FindClip(GymCountdownKey),
            null,
            callback,
            tryCount,
            again => GymLoadCountdownAudioClip(callback, again)
        );

    public void ReleaseCharacter() => GymCharacter.Release();

    public void ReleaseCostume() => GymCostume.Release();

    public void ReleaseMainScene() => GymMainScene.Release();

    public void ReleaseTabBar() => GymTabBar.Release();

    public void ReleaseScreen() => GymScreen.Release();

    public void ReleaseExerciseSummary() => GymExerciseSummary.Release();

    public void ReleasePauseMenu() => GymPauseMenu.Release();

    public void ReleaseGymConfig() => GymConfig.Release();

    public void ReleaseBackgrounds() => GymBackgrounds.Release();

    public void ReleaseDailyWorkoutSa() => GymDailyWorkoutSa.Release();

    public void ReleaseExerciseScreenSa() => GymExerciseScreenSa.Release();

    public void ReleaseStoreScreenSa() => GymStoreScreenSa.Release();

    public void ReleaseOnboardingSa() => GymOnboardingSa.Release();

    public void ReleaseExerciseIcons() => GymExerciseIcons.Release();

    public void ReleaseAnimationClip() => GymAnimationClip.Release();

    public void ReleaseAnimationClips() => GymAnimationClips.Release();

    public void ReleaseMusicAudioClips() => GymMusicAudioClips.Release();

    public void ReleaseIntroAudioClips() => GymIntroAudioClips.Release();

    public void ReleaseActionAudioClips() => GymActionAudioClips.Release();

    public void ReleaseFinishAudioClips() => GymFinishAudioClips.Release();

    /// <summary>Hands back what a visit to the module loaded of the trainer, its clips and the backgrounds.</summary>
    public void ReleaseAllGymAssets()
    {
        // The main scene, tab bar, screen, summary, pause menu, configuration and atlases are left
        // alone here; they go only through their own release methods.
        ReleaseCharacter();
        ReleaseCostume();
        ReleaseAnimationClip();
        ReleaseMusicAudioClips();
        ReleaseIntroAudioClips();
        ReleaseFinishAudioClips();
        ReleaseActionAudioClips();
        ReleaseAnimationClips();
        ReleaseBackgrounds();
    }

    /// <summary>
    /// Shows the error dialog after the last attempt: the standard one for the configuration and the store's items, the
    /// fitness module's for the rest, whose try-again restarts the app and which nobody sees while the module is closed.
    /// </summary>
    public void GymAddressableError(bool isConfig, bool isItems)
    {
        // Configuration and store errors pass whether or not the module is open. Any other error
        // goes on only while the fitness canvas is active.
        if (!isConfig && !isItems && !KRSceneManager.instance.IsGymCanvasActive())
            return;
        // The configuration wins when both flags are set: (true, true) gives Content, and only
        // (false, true) gives StoreItems. Fail passes isItems as false, so the loaders above
        // report Content.
        LoadFailed?.Invoke(isItems && !isConfig ? ErrorCodes.StoreItems : ErrorCodes.Content);
    }

    /// <summary>
    /// Callers rely on the order, body before costume, when they index the array and when they
    /// build the result list.
    /// </summary>
    private static string[] TrainerKeys(int characterId, int costumeId) =>
        [$"Character_{characterId}", $"Costume_{costumeId}"];

    // A trainer whose keys no bundle offers is built by code from what the first load brings.
    private List<string> TrainerBundles(string[] keys) =>
        BundlesOfKeys(keys) is [_, ..] offered ? offered : [.. World.Content.BundlesLabelled(GymFirstLoadLabel)];

    /// <summary>
    /// Keys that no bundle offers are dropped and keys in the same bundle count once: three keys,
    /// two of them in one bundle and the third in none, give one name. A dropped key shows up only
    /// when the find function looks for it.
    /// </summary>
    private List<string> BundlesOfKeys(IEnumerable<string> keys) =>
        [.. keys.Select(World.Content.BundleOfKey).OfType<string>().Distinct()];

    /// <summary>
    /// Null means that the text asset is absent, which the callers treat as a missing clip. An
    /// empty text is not null and still makes a GymClipData.
    /// </summary>
    private static GymClipData? ClipOf(ContentLibrary content, string id) =>
        content.FindText(GymClipPrefix + id) is { } json ? new GymClipData(id, json) : null;

    /// <summary>
    /// One null among the items makes the whole result null, which the load then reports as
    /// missing. An empty input gives an empty list, not null, so asking for no clips counts as
    /// found.
    /// </summary>
    private static List<T>? AllOrNone<T>(IEnumerable<T?> found)
        where T : class
    {
        var list = found.ToList();
        return list.Contains(null) ? null : [.. list.OfType<T>()];
    }

    // As with the store's pictures, a clip that is missing is logged and left out; the load fails only when none is found.
    private static List<AudioClip>? FoundClips(ContentLibrary content, IReadOnlyList<string> keys)
    {
        // Keeps the order of the keys but not their positions: with the second of three clips
        // missing, the third moves to index 1, so the result must not be matched to the keys by
        // index.
        var found = new List<AudioClip>();
        foreach (var key in keys)
        {
            if (content.FindClip(key) is { } clip)
                found.Add(clip);
            else
                KRLogManager.Warning($"The clip \"{key}\" is missing.");
        }
        // One clip out of three is still a success, none out of three gives null and so a retry,
        // and an empty request succeeds with an empty list.
        return found.Count > 0 || keys.Count == 0 ? found : null;
    }

    /// <summary>
    /// Turns an empty list into the null that FetchThenFind takes for a failure; AllOrNone, by
    /// contrast, lets an empty list through.
    /// </summary>
    private static List<T>? NoneIfEmpty<T>(List<T> list) => list.Count == 0 ? null : list;

    /// <summary>
    /// The bundles are fetched by key as for other assets, but the template itself comes from
    /// Templates.Library, which is why the find function ignores the content it is given.
    /// </summary>
    private void Template(
        GymLoad<Template> kind,
        string key,
        Action<Template> callback,
        int tryCount,
        Action<int> again
    ) => Single(kind, $"{key} download begin", [key], _ => Templates.Library.Find(key), callback, tryCount, again);

    /// <summary>
    /// The kind's name is also the atlas's name in the catalog, so renaming such a kind changes
    /// what is loaded. The key list is empty because an atlas is located by BundleOfAtlas, and the
    /// handle then falls back to the kind's name.
    /// </summary>
    private void Atlas(GymLoad<AssetBundle> kind, Action<AssetBundle> callback, int tryCount, Action<int> again) =>
        Single(
            kind,
            $"{kind.Kind} download begin",
            [],
            content => content.FindAtlas(kind.Kind),
            callback,
            tryCount,
            again,
            bundles: () => World.Content.BundleOfAtlas(kind.Kind) is { } bundle ? [bundle] : []
        );

    private void Clips(
        GymLoad<IReadOnlyList<AudioClip>> kind,
        string begin,
        IEnumerable<string> ids,
        bool logsEach,
        Action<IReadOnlyList<AudioClip>> callback,
        int tryCount,
        Action<IEnumerable<string>, Action<IReadOnlyList<AudioClip>>, int> loader
    )
    {
        // The list is captured by the find function and handed back to the loader on a retry, so
        // the caller's sequence is read only once.
        var keys = ids.Distinct().ToList();
        List(
            kind,
            begin,
            BundlesOfKeys(keys),
            content => FoundClips(content, keys),
            logsEach ? item => $"sound {((AudioClip)item).Name} downloaded" : null,
            callback,
            tryCount,
            again => loader(keys, callback, again)
        );
    }

    private void Size(IReadOnlyList<string> bundles, Action<long> callback, int tryCount, Action<int> again)
    {
        // Nothing is downloaded here: the load only asks for the missing bytes, and a size of 0
        // reaches the callback like any other.
        GymDownloadSize.Callback = callback;
        // Kept in a local as well, because a newer request may replace the kind's handle before
        // this answer arrives; the size must land on the handle that was made for it.
        var handle = GymDownloadSize.Handle = new GymHandle(GymDownloadSize.Kind);
        World.Content.Load(
            content => content.MissingBytes(bundles),
            size => Succeed(GymDownloadSize, handle, size, $"{handle.DebugName} success")
        );
    }

    // A single asset keeps its handle from the moment its load begins.
    private void Single<T>(
        GymLoad<T> kind,
        string? begin,
        IReadOnlyList<string> keys,
        Func<ContentLibrary, T?> find,
        Action<T> callback,
        int tryCount,
        Action<int> again,
        bool isConfig = false,
        Func<IReadOnlyList<string>>? bundles = null,
        Action<string>? giveUp = null
    )
        where T : class
    {
        // Must come before the fetch, because Succeed takes the callback from the kind and not
        // from a parameter.
        Begin(kind, begin, callback);
        // The handle is named after the first key, such as "Character_4", and that name appears in
        // the log lines. A retry passes through here again and makes a new handle.
        var handle = kind.Handle = new GymHandle(keys.FirstOrDefault() ?? kind.Kind);
        FetchThenFind(
            bundles?.Invoke() ?? BundlesOfKeys(keys),
            find,
            found => Succeed(kind, handle, found, $"{handle.DebugName} download success"),
            reason =>
                Fail(
                    handle,
                    begin is null ? "{0} failed. {1}" : "{0} download failed. {1}",
                    reason,
                    tryCount,
                    again,
                    isConfig,
                    giveUp
                )
        );
    }

    // A list keeps its handle only once its load has completed, whatever came of it.
    private void List<T>(
        GymLoad<T> kind,
        string? begin,
        IReadOnlyList<string> bundles,
        Func<ContentLibrary, T?> find,
        Func<object, string>? eachLine,
        Action<T> callback,
        int tryCount,
        Action<int> again
    )
        where T : class
    {
        Begin(kind, begin, callback);
        // Until the load ends, the kind still holds the handle of its previous load.
        var handle = new GymHandle(kind.Kind);
        FetchThenFind(
            bundles,
            find,
            found =>
            {
                // Set before Succeed, so that a callback which reads or releases the kind meets
                // this load and not the one before.
                kind.Handle = handle;
                // The items arrive as plain objects, which is why the callers' line functions cast
                // them.
                if (eachLine is not null && found is System.Collections.IEnumerable items)
                    foreach (var item in items)
                        KRLogManager.Log(eachLine(item));
                Succeed(kind, handle, found, $"{handle.DebugName} download success");
            },
            reason =>
            {
                // Set before Fail, which may start the next attempt before it returns.
                kind.Handle = handle;
                Fail(handle, "{0} download failed. {1}", reason, tryCount, again, isConfig: false);
            }
        );
    }

    private IEnumerable<Wait> WithProgress<T>(
        GymLoad<T> kind,
        string? begin,
        IReadOnlyList<string> bundles,
        Func<ContentLibrary, T?> find,
        Action<float>? onPercentUpdate,
        Action<T> callback,
        int tryCount,
        Func<int, IEnumerable<Wait>> again
    )
        where T : notnull
    {
        // Runs when the routine takes its first step, not when the method is called.
        Begin(kind, begin, callback);
        var handle = kind.Handle = new GymHandle(kind.Kind);
        var fetch = World.Content.Fetch(bundles);
        // When the bundles are already here, no frame passes and no progress is reported, so a
        // caller cannot count on onPercentUpdate being called at all.
        if (!fetch.IsDone)
        {
            yield return Wait.NextFrame;
            while (!fetch.IsDone)
            {
                onPercentUpdate?.Invoke(fetch.Progress);
                yield return Wait.NextFrame;
            }
            // Reports the last value after the loop has seen the end. It also runs when the fetch
            // has failed, so a final report does not mean success.
            onPercentUpdate?.Invoke(fetch.Progress);
        }

        if (fetch.Error is { } error)
        {
            // A new attempt is a new iterator and does nothing unless it is started as a routine
            // of its own. The caller's routine ends just below while that one runs, so only the
            // callback tells of completion.
            Fail(
                handle,
                "{0} failed. {1}",
                error.Message,
                tryCount,
                retry => StartRoutine(again(retry)),
                isConfig: false
            );
            yield break;
        }

        // The routine ends once the lookup is requested, and the result arrives through the
        // callback.
        World.Content.Load(
            find,
            found =>
            {
                // Covers bundles that arrived without the asset. For GymModels, whose result is a
                // bool, this branch cannot be taken.
                if (found is null)
                    Fail(
                        handle,
                        "{0} failed. {1}",
                        "It is missing.",
                        tryCount,
                        retry => StartRoutine(again(retry)),
                        false
                    );
                else
                    Succeed(kind, handle, found, $"{handle.DebugName} success");
            }
        );
    }

    /// <summary>
    /// Runs anew for each attempt, so a retry logs the begin line again and sets the callback
    /// again; a null line logs nothing.
    /// </summary>
    private static void Begin<T>(GymLoad<T> kind, string? begin, Action<T> callback)
    {
        if (begin is not null)
            KRLogManager.Log(begin);
        kind.Callback = callback;
    }

    // Bundles that are missing are fetched first; the answer comes in a later frame even when everything is here.
    private void FetchThenFind<T>(
        IReadOnlyList<string> bundles,
        Func<ContentLibrary, T?> find,
        Action<T> found,
        Action<string> failed
    )
        where T : class
    {
        var fetch = World.Content.Fetch(bundles);
        if (fetch.IsDone)
            Find();
        else
            StartRoutine(AwaitFetch(), ignoreTimeScale: true);

        IEnumerable<Wait> AwaitFetch()
        {
            // The wait ends when the fetch is done, which includes a failed one, so the error is
            // checked before anything is looked up.
            yield return Wait.Until(() => fetch.IsDone);
            if (fetch.Error is { } error)
                failed(error.Message);
            else
                Find();
        }

        void Find() =>
            World.Content.Load(
                find,
                result =>
                {
                    // A null result takes the same way out as a failed fetch, so a missing asset
                    // also uses up the retries.
                    if (result is null)
                        failed("It is missing.");
                    else
                        found(result);
                }
            );
    }

    /// <summary>
    /// The result is stored before the callback runs, so the callback can already find it on the
    /// handle. The callback is read from the kind at this moment, which means the latest request's
    /// callback is the one called.
    /// </summary>
    private static void Succeed<T>(GymLoad<T> kind, GymHandle handle, T result, string line)
    {
        handle.Result = result;
        KRLogManager.Log(line);
        kind.Callback?.Invoke(result);
    }

    /// <summary>
    /// The format takes the handle's name and the reason, as in "GymConfig download failed. It is
    /// missing."
    /// </summary>
    private void Fail(
        GymHandle handle,
        string format,
        string reason,
        int tryCount,
        Action<int> again,
        bool isConfig,
        Action<string>? giveUp = null
    )
    {
        KRLogManager.Warning(string.Format(format, handle.DebugName, reason));
        // Counts 0 to 2 call the loader again with 1 to 3, at once and without a pause; count 3
        // ends the attempts. A giveUp function then replaces the error dialog instead of adding to
        // it.
        if (tryCount < GymRetries)
            again(tryCount + 1);
        else if (giveUp is not null)
            giveUp(reason);
        else
            GymAddressableError(isConfig, isItems: false);
    }
}
