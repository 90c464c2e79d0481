/*
 * Dresses the map from Position and keeps it in step with the service. OnCreate copies the live
 * state into Position, and OnStart relies on the stones, gifts and scenery already being set. A
 * passed level moves Position and map on together in MoveToNextPath. While a day is closed,
 * OnFrame watches the clock and, once the next day is due, asks the service for the profile.
 */
namespace Kivora.App.Progress;

/// <summary>One path on show: its levels with their stars, the pointer, the gifts and the parchments.</summary>
public sealed partial class PathController : KRBaseComponent, IPaced
{
    private const float SecondsBetweenProfileChecks = 10;

    private List<Parchment> parchments = [];
    private double nextProfileCheck;

    /// <summary>Called once the rewards of the path's last day have been shown.</summary>
    public Action? DidFinishPath { get; set; }

    public PathPosition Position { get; private set; } = null!;

    /// <summary>The levels' stones, in the path's order.</summary>
    public IReadOnlyList<PathLevel> paths { get; internal set; } = [];

    public PathIndicator currentPathIndicator { get; internal set; } = null!;
    /// <summary>
    /// The number of played levels is the index of the next one: with 3 played it is paths[3], the
    /// fourth stone. The value changes as soon as Position.Advance runs, and there must be a stone
    /// left.
    /// </summary>
    public PathLevel currentPathLevel => paths[Position.Stars.Count];

    internal PathScenery scenery { get; set; } = null!;
    internal IReadOnlyList<PathGift> gifts { get; set; } = [];
    internal IReadOnlyList<Node> parchmentsPlacements { get; set; } = [];

    private static KRProfileViewModel Profiles => KRProfileViewModel.instance;
    private static KRAssetBundleManager Bundles => KRAssetBundleManager.instance;
    private static Node Menu => MenuSceneController.Root;

    /// <summary>What the service said last, which may be ahead of <see cref="Position"/>.</summary>
    private static ProfileCurrentPathData LivePath => Profiles.Profile.profileGameData.profileCurrentPathData;

    /// <summary>
    /// Without information about the path, an empty PathInfo stands in, so that Position is never
    /// null after this.
    /// </summary>
    protected override void OnCreate() =>
        Position = new PathPosition(LivePath, Bundles.GetCurrentPathInfo() ?? new PathInfo(default));

    protected override void OnStart()
    {
        Analytics.Custom("PathSceneView");
        SubscribeToNotificationWithSelector(NotificationType.ShowPathFlow, CheckGrade);
        PrepareLaunch();
        ShowLevels();
        // The list follows the days, which start at 1. WakeParchments relies on that order when it
        // takes the first few.
        parchments = [.. parchmentsPlacements.Select((place, index) => place.Add(NewParchment(day: index + 1)))];
        scenery.Focus(currentPathLevel.Node);
        currentPathIndicator.didClickPointer = DidClickOnLevel;
        currentPathIndicator.AppearAt(currentPathLevel);
    }

    protected override void OnFrame()
    {
        if (IsNextDayDue() && Time.RealNow >= nextProfileCheck)
            AskWhetherTheDayHasOpened();
    }

    private void ShowLevels()
    {
        foreach (var (place, level) in paths.Index())
        {
            level.SetData(Position.startIndex + place);
            level.DidClickOnLevel = DidClickOnLevel;
        }

        // Zip ends with the shorter list, so only played levels get stars and the stones ahead
        // stay as they were built.
        foreach (var (level, stars) in paths.Zip(Position.Stars))
            level.SetStarCount(stars);
        currentPathLevel.SetSelected(true);
        ShowOpenedGifts();
    }

    private void ShowOpenedGifts()
    {
        // Only the gifts of days before the current one are open: on day 3 those are the first
        // two, at index 0 and 1, for days 1 and 2.
        foreach (var (index, gift) in gifts.Take(Position.Day - 1).Index())
            gift.ShowOpened(Bundles.GetPathAwardForDay(index + 1));
    }

    private void MoveToNextPath(int stars)
    {
        // Kept before Advance, after which currentPathLevel is already the next stone.
        var played = currentPathLevel;
        Position.Advance(stars);
        scenery.Focus(played.Node);
        played.SetSelected(false);
        played.SetStarCount(stars, isJustWon: true);
        // Advance may have begun a new day: after a path's tenth level Day goes from 1 to 2, and
        // the first gift opens.
        ShowOpenedGifts();

        var next = currentPathLevel;
        // The next stone is selected only when the pointer arrives. Until then SelectPath ignores
        // taps on it.
        currentPathIndicator.MoveOnTo(next, arrived: () => next.SetSelected(true));
    }

    private Parchment NewParchment(int day) =>
        Parchment.Create(day, isDisabled: day > PathPosition.OpenParchments(LivePath), DidClickOnChest);

    private void WakeParchments()
    {
        // Takes in parchments that were open before, because OnGameStarted has stopped their
        // animations too.
        foreach (var parchment in parchments.Take(PathPosition.OpenParchments(LivePath)))
        {
            parchment.isDisabled = false;
            parchment.StartAnimations();
        }
    }

    private void DidClickOnChest(int day)
    {
        InformationController.Open(Menu, ChestText(day), Position.pathId, day);
        Analytics.Custom("PathSceneParchmentClicked");
    }

    /// <summary>The first path carries its own texts; the others' come with their information file.</summary>
    private string? ChestText(int day) =>
        Position.pathId == 1
            ? Bundles.GetCurrentPathLocalizationFile().GetValueOrDefault($"chest{day}Info")
            : KRPathManager
                .instance.pathChestInfo?.chestInfos.ElementAtOrDefault(day - 1)
                ?.chestInfo.GetLocalizedValue();

    /// <summary>
    /// The profile is checked before LivePath is read. Once the service has opened the day,
    /// canContinue is true and the asking ends.
    /// </summary>
    private bool IsNextDayDue() =>
        Profiles.myProfile is not null
        && !LivePath.canContinue
        && World.Clock.GetLocalNow().DateTime >= LivePath.timeEndsAt;

    // Only the service opens a day, and only when it is asked.
    private void AskWhetherTheDayHasOpened()
    {
        // Infinity keeps OnFrame from sending a second request while this one is under way. Reply
        // and failure both call AllowAnotherCheck, which sets the next check 10 seconds ahead.
        nextProfileCheck = double.PositiveInfinity;
        var child = Profiles.Child;
        HTTPAPI.instance.GetProfile(child.userId).Then(this, TakeOver, AllowAnotherCheck);

        void TakeOver(Profile profile)
        {
            AllowAnotherCheck();
            // Another child may have been selected while the request ran, and this reply must not
            // overwrite that child's data.
            if (!profile.IsComplete || Profiles.selectedProfile != child)
                return;
            // Has to come before WakeParchments, which counts the open parchments from the live
            // state.
            Profiles.UpdateGameData(profile.profileGameData);
            WakeParchments();
        }

        void AllowAnotherCheck() => nextProfileCheck = Time.RealNow + SecondsBetweenProfileChecks;
    }
}
