namespace Kivora.App.Progress;

/// <summary>
/// Makes the selected profile's current path ready: its bundle and, from the second path on, what its chests tell.
/// Each load ends in <c>PathIsReady</c> or <c>PathCanNotBeLoaded</c>.
/// </summary>
public sealed class KRPathManager : KRSingleton<KRPathManager>
{
    private const int FirstPathWithInfoFile = 2;
    private const string InfoFile = "pathInfo.json";
    private const int RetriesPerRun = 3;
    private const float SecondsBetweenAttempts = 2;

    private int playerCurrentPathId;
    private int? lastLoadedPathId;
    private int retriesLeft = RetriesPerRun;

    /// <summary>Whether any path's bundle has loaded in this run.</summary>
    public bool isPathLoaded { get; private set; }

    /// <summary>The chests of the last path that had an information file.</summary>
    public PathChestInfoData? pathChestInfo { get; private set; }

    private static int ProfilePathId => KRProfileViewModel.instance.Profile.profileGameData.profileCurrentPathData.id;

    /// <summary>From now on, every profile that arrives has its path made ready.</summary>
    public void WakeUp() => SubscribeToNotificationWithSelector(NotificationType.ProfileReceived, GetUserPath);

    /// <summary>Loads the profile's current path, even if it is the one loaded last.</summary>
    public void LoadNewPath()
    {
        StopRoutines();
        playerCurrentPathId = ProfilePathId;

        // The bundle may be replaced even if the rest then fails, so no path counts as ready meanwhile.
        lastLoadedPathId = null;
        KRAssetBundleManager.instance.LoadPathWithIdAndVersion(playerCurrentPathId);
    }

    protected override void OnCreate()
    {
        SubscribeToNotificationWithSelector(NotificationType.PathAssetBundleLoaded, PathAssetBundleLoaded);
        SubscribeToNotificationWithSelector(NotificationType.PathAssetBundleFailed, ReportFailure);
    }

    private void GetUserPath()
    {
        if (ProfilePathId == lastLoadedPathId)
            Post(NotificationType.PathIsReady);
        else
            LoadNewPath();
    }

    private void PathAssetBundleLoaded()
    {
        isPathLoaded = true;
        if (playerCurrentPathId < FirstPathWithInfoFile)
            ReportReady();
        else
            StartRoutine(DownloadPathInfoFile(), ignoreTimeScale: true);
    }

    private IEnumerable<Wait> DownloadPathInfoFile()
    {
        // The bundle came from the same entry, so it exists.
        var config = KRConfigManager.instance;
        var version = config.GetPathInfo(playerCurrentPathId)!.GetAssetBundleConfigInfoForCurrentVersion()!.infoVersion;
        var address = $"{config.urlsConfig.pathURL}/info/Path{playerCurrentPathId}v{version}.json";
        while (true)
        {
            var download = FetchChestInfo(address);
            yield return download.UntilEnded();

            if (download.Error is null)
            {
                pathChestInfo = download.Result ?? pathChestInfo;
                ReportReady();
                yield break;
            }

            KRLogManager.Log($"{download.Error.Message} - {address}");
            if (retriesLeft == 0)
            {
                ReportFailure();
                yield break;
            }

            retriesLeft--;
            yield return Wait.Seconds(SecondsBetweenAttempts);
        }
    }

    /// <summary>Gives null for an empty file, and fails for one that is no JSON.</summary>
    private Job<PathChestInfoData?> FetchChestInfo(string address)
    {
        var (downloader, path) = (World.Downloader, World.Files.PathOf(InfoFile));
        return World.Background.Start(async cancellation =>
        {
            AtomicFile.Write(path, await downloader.GetAsync(address, Downloader.DefaultTimeOut, cancellation));
            var text = string.Concat(File.ReadLines(path));
            return text == "" ? null : new PathChestInfoData(LenientJson.Parse(text));
        });
    }

    private void ReportReady()
    {
        lastLoadedPathId = playerCurrentPathId;

        // Start-up may have begun anew meanwhile, and has then yet to learn who plays.
        if (KRProfileViewModel.instance.myProfile is not null)
            Post(NotificationType.PathIsReady);
    }

    private void ReportFailure() => Post(NotificationType.PathCanNotBeLoaded);
}
