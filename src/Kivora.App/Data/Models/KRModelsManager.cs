namespace Kivora.App.Data;

/// <summary>Keeps the data of the catalogue, the store, the report and the stamp book from one visit to the next.</summary>
public sealed partial class KRModelsManager : KRSingleton<KRModelsManager>
{
    /// <summary>Stands in the stamp list for the current path's unfinished puzzle.</summary>
    public const int PuzzleInProgress = 0;

    private const int LevelsForFirstPiece = 10;

    private IReadOnlyList<int> stampList = [];
    private IReadOnlyList<Sprite> stampSprites = [];
    private bool areStampsStale = true;
    private Action? latestStampRequest;

    public ModelCache Packages { get; } = new();
    public ModelCache Store { get; } = new();
    public ModelCache Performance { get; } = new();

    public void SetAllDirty()
    {
        SetPackagesDirty();
        SetStoresDirty();
        SetStampsDirty();
        SetPerformanceDirty();
    }

    public void SetPackagesDirty() => Packages.MarkStale();

    public void SetStoresDirty() => Store.MarkStale();

    public void SetStampsDirty() => areStampsStale = true;

    public void SetPerformanceDirty() => Performance.MarkStale();

    /// <summary>Loads the stamps' pictures, up to that of the next path, and then calls back the latest requester.</summary>
    public void FetchStamps(INotificationObserver owner, Action callback)
    {
        var path = KRProfileViewModel.instance.Profile.profileGameData.profileCurrentPathData;
        if (areStampsStale)
            stampList = StampsEarnedOn(path);
        areStampsStale = false;

        latestStampRequest = callback;
        KRAddressablesManager.instance.LoadStamps(
            stampList.Where(id => id != PuzzleInProgress).Union([path.id, path.id + 1]).Select(StampName),
            sprites =>
            {
                stampSprites = sprites;
                if (latestStampRequest == callback && owner.IsAlive)
                    callback();
            }
        );
    }

    /// <summary>The ids of the finished paths, followed by <see cref="PuzzleInProgress"/> once that has a piece.</summary>
    public IReadOnlyList<int> GetStamps() => stampList;

    public Sprite? GetStampForPathId(int id) => stampSprites.FirstOrDefault(sprite => sprite.Name == StampName(id));

    private static string StampName(int pathId) => $"stamp-puzzle-{pathId}";

    private static List<int> StampsEarnedOn(ProfileCurrentPathData path)
    {
        // A child who walks the paths again keeps every stamp.
        if (path.lap > 0)
            return [.. KRConfigManager.instance.pathConfig.pathConfigList.Select(each => each.pathId).Order()];

        var stamps = Enumerable.Range(1, Math.Max(0, path.id - 1)).ToList();
        if (path.starHistory.Count >= LevelsForFirstPiece)
            stamps.Add(PuzzleInProgress);
        return stamps;
    }
}
