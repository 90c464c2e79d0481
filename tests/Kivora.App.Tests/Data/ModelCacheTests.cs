/*
 * Checks when ModelCache fetches and whom it tells, and how stamps are worked out from a profile.
 * Nothing is really fetched: each fetch leaves its two callbacks in fetches, and a test calls them
 * to decide when and how it ends. The names in told show which requesters got an answer.
 */
using Kivora.App.Tests.Net;

namespace Kivora.App.Tests.Data;

public sealed class ModelCacheTests : ClientWorld
{
    private readonly ModelCache cache = new();
    private readonly List<(Action Updated, Action Failed)> fetches = [];
    private readonly List<string> told = [];

    [Fact]
    public void OneFetchServesTheLatestRequesterAndThenAnswersAtOnce()
    {
        Request("first");
        Request("second");
        Assert.Empty(told);

        fetches[0].Updated();
        Request("third");
        // Both requesters have been told by now. A repeated update after the screen is gone must
        // neither fail nor tell anyone again.
        Screen.Node.Destroy();
        fetches[0].Updated();

        Assert.Single(fetches);
        Assert.Equal(["second", "third"], told);
    }

    [Fact]
    public void AFailedFetchIsMadeAgain()
    {
        Request("first");
        fetches[0].Failed();

        Request("second");

        Assert.Equal(2, fetches.Count);
        Assert.Empty(told);
    }

    [Fact]
    public void DataMarkedStaleOnTheirWayDoNotCountAsFresh()
    {
        Request("first");
        cache.MarkStale();
        // The first requester is still told, but the data were marked stale on their way, so the
        // next request starts another fetch.
        fetches[0].Updated();

        Request("second");
        // This is the outdated fetch reporting once more, so the second requester must go on
        // waiting for its own.
        fetches[0].Updated();

        Assert.Equal(["first"], told);
        Assert.Equal(2, fetches.Count);
    }

    /// <summary>
    /// Path 4 has paths 1 to 3 behind it, which gives three stamps. Nine levels add nothing, and
    /// the tenth adds a 0 for the next one.
    /// </summary>
    [Theory]
    [InlineData(1, 3, new int[0])]
    [InlineData(4, 9, new[] { 1, 2, 3 })]
    [InlineData(4, 10, new[] { 1, 2, 3, 0 })]
    public void EachFinishedPathHasAStampAndTenLevelsBeginTheNext(int pathId, int levelsPlayed, int[] stamps)
    {
        Profiles.myProfile = new Profile();
        var path = Profiles.Profile.profileGameData.profileCurrentPathData;
        path.id = pathId;
        // Only the number of entries matters here, so they can all be zero.
        path.starHistory.AddRange(new int[levelsPlayed]);

        KRModelsManager.instance.FetchStamps(Screen, () => { });

        Assert.Equal(stamps, KRModelsManager.instance.GetStamps());
    }

    private void Request(string name) =>
        cache.Request(Screen, () => told.Add(name), (updated, failed) => fetches.Add((updated, failed)));
}
