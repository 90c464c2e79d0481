/*
 * Checks the arithmetic of a level's place on a path: which reward and stamp it announces, which
 * score reply passes it, and how many parchments are open. The cases use a second path of two days
 * that begins at index 31. One helper builds the child's progress and the other joins it to that
 * path, so a case needs only an index or a count of levels played.
 */
using Kivora.Playtest;

namespace Kivora.App.Tests.Progress;

public sealed class PathPositionTests : IDisposable
{
    private readonly Driver driver = new(HostOptions.Bare);

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Each day has ten levels, so the two days end at 40 and 50. These name the rewards 104 and
    /// 105, and only 50, the end of the path, adds stamp 2. Other levels carry -1 for both.
    /// </summary>
    [Theory]
    [InlineData(31, -1, -1)]
    [InlineData(39, -1, -1)]
    [InlineData(40, 104, -1)]
    [InlineData(41, -1, -1)]
    [InlineData(50, 105, 2)]
    public void OnlyADaysLastLevelNamesItsItemAndOnlyThePathsLastItsStamp(int index, int item, int stamp)
    {
        var start = OnSecondPath(index).Place(new GameStartData { gameId = 7 });

        Assert.Equal((7, 1, 2, index), (start.gameId, start.fromDailyTraining, start.pathId, start.pathIndex));
        Assert.Equal((item, stamp), (start.rewardItemId, start.stampId));
    }

    /// <summary>
    /// Within a day the flag in the reply decides. On the day's last level a false flag still
    /// passes, but a reply without the current path passes nothing at either index.
    /// </summary>
    [Theory]
    [InlineData(35, """{"profileGameData": {"currentPath": {"go": true}}}""", true)]
    [InlineData(35, """{"profileGameData": {"currentPath": {"go": false}}}""", false)]
    [InlineData(35, """{"profileGameData": {"gold": 5}}""", false)]
    [InlineData(40, """{"profileGameData": {"currentPath": {"go": false}}}""", true)]
    [InlineData(40, "{}", false)]
    public void ALevelIsPassedOnlyByAReplyThatCarriesThePath(int index, string reply, bool isPassed) =>
        Assert.Equal(isPassed, OnSecondPath(index).IsPassedBy(new WriteScoreResponseModel(LenientJson.Parse(reply))));

    /// <summary>
    /// With 23 levels played two days are finished, which opens two parchments, and the open third
    /// day adds one more.
    /// </summary>
    [Theory]
    [InlineData(23, true, 3)]
    [InlineData(23, false, 2)]
    [InlineData(0, false, 0)]
    public void AParchmentOpensForEachFinishedDayAndForTheOpenOne(int played, bool isDayOpen, int open) =>
        Assert.Equal(open, PathPosition.OpenParchments(State(played, isDayOpen)));

    /// <summary>
    /// Subtracting 31 here and adding it again in the state makes the given index the child's
    /// current one.
    /// </summary>
    private static PathPosition OnSecondPath(int index) =>
        new(
            State(played: index - 31, isDayOpen: true),
            new PathInfo(LenientJson.Parse("""{"id": 2, "dayCount": 2, "stampId": 2, "rewards": [104, 105]}"""))
        );

    private static ProfileCurrentPathData State(int played, bool isDayOpen)
    {
        var state = new ProfileCurrentPathData
        {
            id = 2,
            currentIndex = 31 + played,
            canContinue = isDayOpen,
        };
        // One entry for each level played, so that the history agrees with the current index.
        state.starHistory.AddRange(Enumerable.Repeat(2, played));
        return state;
    }
}
