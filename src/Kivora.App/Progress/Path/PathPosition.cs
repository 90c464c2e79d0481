namespace Kivora.App.Progress;

/// <summary>
/// Where the path screen shows the child, and what that level is worth. It is a copy of the profile's state and moves
/// by itself, because the profile is a level ahead while a day's rewards are still being shown.
/// </summary>
public sealed class PathPosition(ProfileCurrentPathData state, PathInfo pathInfo)
{
    public const int LevelsADay = 10;

    private const int None = -1;

    private readonly List<int> starHistory = [.. state.starHistory];

    public int pathId { get; } = state.id;
    public int dayCount => pathInfo.dayCount;

    /// <summary>The index of this path's first level; indexes run on from path to path.</summary>
    public int startIndex { get; } = state.currentIndex - state.starHistory.Count;

    /// <summary>The index of the level to be played next.</summary>
    public int currentPath => startIndex + starHistory.Count;

    /// <summary>The stars of this path's played levels.</summary>
    public IReadOnlyList<int> Stars => starHistory;

    /// <summary>The current level's day on this path, from 1.</summary>
    public int Day => starHistory.Count / LevelsADay + 1;

    public bool IsVeryFirstLevel => pathId == 1 && currentPath == 1;
    public bool BeginsDay => currentPath % LevelsADay == 1;
    public bool EndsDay => currentPath % LevelsADay == 0;
    public bool EndsVeryFirstDay => pathId == 1 && currentPath == LevelsADay;
    public bool EndsPath => starHistory.Count == dayCount * LevelsADay - 1;

    /// <summary>One parchment for each finished day, and one for a day that is open.</summary>
    public static int OpenParchments(ProfileCurrentPathData state) =>
        state.starHistory.Count / LevelsADay + (state.canContinue ? 1 : 0);

    /// <summary>Makes a game's start data that of the current level.</summary>
    public GameStartData Place(GameStartData start) =>
        start with
        {
            fromDailyTraining = 1,
            pathId = pathId,
            pathIndex = currentPath,
            rewardItemId = EndsDay && Day <= pathInfo.rewardIds.Count ? pathInfo.rewardIds[Day - 1] : None,
            stampId = EndsPath ? pathInfo.stampId : None,
        };

    /// <summary>Whether a score's reply lets the child past the current level. A refusal carries no path and does not.</summary>
    public bool IsPassedBy(WriteScoreResponseModel reply) =>
        reply.profileGameData is { HasCurrentPath: true, profileCurrentPathData: var next }
        && (EndsDay || next.canContinue);

    public void Advance(int stars) => starHistory.Add(stars);
}
