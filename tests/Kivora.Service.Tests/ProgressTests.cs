/*
 * Plays scores as a child and checks what they earn: stars, levels, gold, gems, steps along the
 * path, and the next game offered. A score sent with from = 1 and a pathIndex is a step on the
 * path, while one sent without them leaves the path where it stands. Midnight and the days between
 * walks come from moving Server.Clock by hand. The expected figures rest on the test content's six
 * games, so a change to those games means working the sums out again.
 */
namespace Kivora.Service.Tests;

public sealed class ProgressTests : ServiceTest
{
    /// <summary>
    /// Prefix for reading path fields from a reply. Inside this class the name hides
    /// System.IO.Path.
    /// </summary>
    private const string Path = "profileGameData.currentPath";

    /// <summary>
    /// The cases sit on both sides of each bound: 25, 60 and 90 points give one, two and three
    /// stars. No star lowers the level by one and three stars raise it by one, within 1 to 3, so
    /// level 1 with 24 points stays at 1 and level 3 with 125 stays at 3. Gold equals the score,
    /// but -5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(2, -5, 0, 1, 0)]
    [InlineData(1, 24, 0, 1, 24)]
    [InlineData(2, 25, 1, 2, 25)]
    [InlineData(2, 59, 1, 2, 59)]
    [InlineData(2, 60, 2, 2, 60)]
    [InlineData(2, 89, 2, 2, 89)]
    [InlineData(2, 90, 3, 3, 90)]
    [InlineData(3, 125, 3, 3, 125)]
    public async Task ACatalogueScoreGivesStarsLevelAndGoldButNoStep(
        int level,
        int score,
        int stars,
        int next,
        int gold
    )
    {
        var reply = await Guest.ScoreAsync(
            new
            {
                gameId = 2,
                level,
                score,
            }
        );
        var levels = await Guest.CallAsync("getUserGameLevelList");
        var game = await Guest.CallAsync(
            "getTrainingGame",
            new
            {
                fromTraining = 0,
                gameId = 2,
                beforeGameId = 2,
            }
        );

        Assert.Equal(
            (stars, next, gold),
            (reply.Int("star"), reply.Int("newLevel"), reply.Int("profileGameData.gold"))
        );
        Assert.Equal(1, reply.Int($"{Path}.currentIndex"));
        // The list has one entry for each of the six games, and the second alone may differ from
        // 1.
        Assert.Equal([1, next, 1, 1, 1, 1], levels.Ints("gameLevelList", "userLevel"));
        Assert.Equal((2, next), (game.Int("gameId"), game.Int("level")));
    }

    [Fact]
    public async Task AScoreSentAgainCountsOnce()
    {
        var body = Guest.Body(Forms.CatalogueScore, new { password = Guest.Password });
        // The three copies run at once, so a check for repeats that is separate from the write
        // could let two through.
        await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => Guest.SendAsync("writeScore", body)));
        await Guest.ScoreAsync(
            new
            {
                from = 1,
                pathIndex = 1,
                score = 10,
            }
        );
        // Step 1 is already taken, so this better score is answered without stars or gold and the
        // path stays at 2.
        var repeated = await Guest.ScoreAsync(
            new
            {
                from = 1,
                pathIndex = 1,
                score = 100,
            }
        );
        // The path stands at 2, so step 3 would leave a gap and is refused.
        var skipping = await Guest.ScoreAsync(new { from = 1, pathIndex = 3 });

        Assert.Equal((0, 2), (repeated.Int("star"), repeated.Int($"{Path}.currentIndex")));
        Assert.Equal(Reply.Rejected, skipping.Statuses);
        // The catalogue score counts once for 70 and the first step for 10; the repeated step's
        // 100 is not added.
        Assert.Equal(80, await Guest.GoldAsync());
    }

    [Fact]
    public async Task TheTenthLevelEarnsAGemAndClosesThePathUntilLocalMidnight()
    {
        Assert.True((await Guest.WalkAsync(1, 9)).Bool($"{Path}.go"));
        var tenth = await Guest.WalkAsync(10, 10);
        Assert.False(tenth.Bool($"{Path}.go"));
        // The remaining time runs to local midnight, so the test's clock begins at 16:00 local
        // time.
        Assert.Equal(8 * 3600, tenth.Int($"{Path}.remainingTime"));
        Assert.Equal((1, 20), (tenth.Int("profileGameData.gem"), tenth.Int("profileGameData.star")));

        // One second short of midnight the next step is still refused, while a score outside the
        // path is accepted: the closing concerns the path alone.
        Server.Clock.Advance(TimeSpan.FromSeconds(8 * 3600 - 1));
        Assert.Equal(Reply.Rejected, (await Guest.WalkAsync(11, 11)).Statuses);
        Assert.Equal(Reply.Accepted, (await Guest.ScoreAsync(new { })).Statuses);

        Server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True((await Guest.CallAsync("getProfile")).Bool($"{Path}.go"));
        Assert.Equal(12, (await Guest.WalkAsync(11, 11)).Int($"{Path}.currentIndex"));
    }

    [Fact]
    public async Task EachPathLeadsToTheNextAndTheLastToTheFirst()
    {
        // Ten steps a day over five days show paths of twenty steps. On day two the reply already
        // names path 2 with an empty history, and on day four path 1 again with the lap raised to
        // 1. The index runs on through paths and laps, from 11 to 51.
        var places = new List<(int Id, int Lap, int Index, int History)>();
        for (var day = 0; day < 5; day++)
        {
            var reply = await Guest.WalkAsync(day * 10 + 1, day * 10 + 10);
            var history = reply.Ints($"{Path}.starHistory").Length;
            places.Add((reply.Int($"{Path}.id"), reply.Int($"{Path}.lap"), reply.Int($"{Path}.currentIndex"), history));
            Server.Clock.Advance(TimeSpan.FromDays(1));
        }

        Assert.Equal([(1, 0, 11, 10), (2, 0, 21, 0), (2, 0, 31, 10), (1, 1, 41, 0), (1, 1, 51, 10)], places);
    }

    [Fact]
    public async Task ADaySpreadsOverTheCategoriesAndPrefersTheLongestUnplayed()
    {
        // Gives game 1 a play before the day begins, so that game 2 is preferred to it in the
        // first half.
        await Guest.ScoreAsync(new { gameId = 1 });
        var chosen = new List<int>();
        for (var pathIndex = 1; pathIndex <= 10; pathIndex++)
        {
            chosen.Add((await Guest.NextGameAsync()).Int("gameId"));
            await Guest.ScoreAsync(
                new
                {
                    from = 1,
                    pathIndex,
                    gameId = chosen[^1],
                }
            );
        }

        // Each half of the day holds games 3 to 6 and one of the first two: 2 at first, being
        // unplayed, then 1, whose last play is older. Sorting leaves the order within a half open.
        Assert.Equal([2, 3, 4, 5, 6], chosen[..5].Order());
        Assert.Equal([1, 3, 4, 5, 6], chosen[5..].Order());
    }

    [Fact]
    public async Task ADayRepeatsNoGameWhileAnotherIsLeft()
    {
        // Index counts from 0 and the path from 1, hence the added one. After these six steps game
        // 2 is the one not yet played that day.
        foreach (var (index, gameId) in new[] { 1, 1, 3, 4, 5, 6 }.Index())
            await Guest.ScoreAsync(
                new
                {
                    from = 1,
                    pathIndex = index + 1,
                    gameId,
                }
            );

        Assert.Equal(2, (await Guest.NextGameAsync()).Int("gameId"));
    }

    [Fact]
    public async Task TheChoiceFitsGradeAndSkillsAndAvoidsTheGameTurnedDown()
    {
        var family = await Server.GuestAsync(
            new
            {
                gradeId = 2,
                countSkill = false,
                readSkill = false,
            }
        );
        var chosen = new SortedSet<int>();
        // Nothing is played between the calls, yet the answers vary, so they are gathered in a set
        // until both fitting games have surely turned up. Game 2, named as the one turned down,
        // must be missing.
        for (var i = 0; i < 30; i++)
            chosen.Add((await family.NextGameAsync(beforeGameId: 2)).Int("gameId"));

        Assert.Equal([1, 3], chosen);
    }

    [Fact]
    public async Task AveragesAndRecordsComeFromTheOtherChildrensPlaysOfTheGame()
    {
        var game = new
        {
            fromTraining = 0,
            gameId = 1,
            beforeGameId = -1,
        };
        // Neither a score's reply nor the game's card has an average while nobody else has played.
        Assert.Null((await Guest.ScoreAsync(new { score = 40 }))["otherUsersAvgScore"]);
        var alone = await Guest.CallAsync("getTrainingGame", game);
        Assert.Null(alone["otherUsersAvgScore"]);
        Assert.Equal(0, alone.Int("otherUsersRecordScore"));

        var other = await Server.GuestAsync();
        await other.ScoreAsync(new { score = 100 });
        await other.ScoreAsync(new { score = 60 });
        // A score in another game, which must not enter the figures for game 1.
        await other.ScoreAsync(new { gameId = 2, score = 500 });
        await Guest.ScoreAsync(new { score = 120 });

        // The other child's 100 and 60 make 80. The guest's own 120 counts neither here nor in the
        // record, which stays at 100.
        Assert.Equal(80, (await Guest.ScoreAsync(new { score = 40 })).Int("otherUsersAvgScore"));
        var training = await Guest.CallAsync("getTrainingGame", game);
        Assert.Equal((80, 100), (training.Int("otherUsersAvgScore"), training.Int("otherUsersRecordScore")));
        // Seen from the other side, the guest's 40, 120 and 40 make 66.67, which is rounded to 67.
        Assert.Equal(67, (await other.ScoreAsync(new { score = 0 })).Int("otherUsersAvgScore"));
        await other.ScoreAsync(new { gameId = 3, score = 0 });
        // One play with 0 points gives an average of 0, which must differ from the missing value
        // given when nobody else has played.
        Assert.Equal(0, (await Guest.ScoreAsync(new { gameId = 3, score = 40 })).Int("otherUsersAvgScore"));
    }

    [Fact]
    public async Task AScoreAboveWhatItsGameCanGiveIsRefusedAndLeavesItsFiguresAlone()
    {
        var stranger = await Server.GuestAsync();
        var before = Server.Dump();
        // One point above each bound: game 5 states 150 for itself, and game 1 falls under the
        // common 100,000.
        foreach (var (gameId, score) in new[] { (5, 151), (5, 100_000), (1, 100_001) })
        {
            var reply = await stranger.ScoreAsync(new { gameId, score });
            Assert.Equal((score, Reply.Rejected), (score, reply.Statuses));
        }
        Assert.Equal(before, Server.Dump());

        // The bound itself is a score that a play can reach; a game that states none keeps the common one.
        await stranger.ScoreAsync(new { gameId = 5, score = 150 });
        await stranger.ScoreAsync(new { gameId = 1, score = 100_000 });
        var card = await Guest.CallAsync(
            "getTrainingGame",
            new
            {
                fromTraining = 0,
                gameId = 5,
                beforeGameId = -1,
            }
        );
        // With 150 as the one stored score, average and record agree; a refused 151 or 100,000
        // that had been kept would raise both.
        Assert.Equal((150, 150), (card.Int("otherUsersAvgScore"), card.Int("otherUsersRecordScore")));
    }
}
