/*
 * Checks game 87 from its parts up to the played scene: the draw of a rain, the choice of a
 * column, and then the course of a question. In the scene snowflakes fall and are caught or land,
 * the pad opens, and a typed count is checked before the next rain. The scene tests wait for such
 * states rather than for fixed times, and some gather snowflakes inside the wait condition so as
 * to follow the whole rain.
 */
using Kivora.Games.Game87;
using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game87Tests
{
    /// <summary>
    /// The arrays hold how many of the three sizes may be targets at once: level 7 draws one or
    /// three, never two, while level 8 draws any of them.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(4, new[] { 1, 3 })]
    [InlineData(7, new[] { 1, 3 })]
    [InlineData(8, new[] { 1, 2, 3 })]
    [InlineData(12, new[] { 1, 2, 3 })]
    public void ARainHasTheLevelsTargetSizesAndCountsAndFallsInAShuffledOrder(int level, int[] targetSizes)
    {
        using var rig = new GameRig();
        var row = rig.Rules<Game87GameManager>(gameId: 87, level).gvm.Row;
        var random = new RandomSource(level);
        var seen = new HashSet<int>();

        for (var draw = 0; draw < 1000; draw++)
        {
            var rain = G87Question.Draw(row, random);
            seen.Add(rain.IsTarget.Count(isTarget => isTarget));
            for (var kind = 0; kind < 3; kind++)
            {
                var (least, above) = rain.IsTarget[kind]
                    ? (row.MinNumber, row.MaxNumber)
                    : (row.MinOtherNumber, row.MaxOtherNumber);
                // The upper bounds of the row are exclusive, hence the minus one: a minimum of 2
                // and a maximum of 5 allow 2, 3 and 4.
                Assert.InRange(rain.Counts[kind], least, above - 1);
                // Order holds one entry for each snowflake, its kind, so counting a kind there
                // must give that kind's number again.
                Assert.Equal(rain.Counts[kind], rain.Order.Count(size => size == kind));
            }
            // Only target kinds add to the total: counts of 3, 4 and 2 with kinds 0 and 2 as
            // targets make 5.
            Assert.Equal(rain.Counts.Where((_, kind) => rain.IsTarget[kind]).Sum(), rain.TargetTotal);
        }

        // Equality works both ways: a number of targets outside the list fails, and so does a
        // listed one that 1000 draws never bring.
        Assert.Equal(targetSizes, seen.Order());
    }

    [Fact]
    public void ASnowflakeNeverFallsInTheColumnOfTheOneBeforeAndOneColumnIsRefused()
    {
        var random = new RandomSource(3);
        // Null stands for no snowflake before, so the first call has no column to avoid.
        float? last = null;
        for (var i = 0; i < 200; i++)
        {
            var next = Game87SceneController.NextColumn([-1, 0, 1], last, random);
            Assert.NotEqual(last, next);
            last = next;
        }

        // The second case has two entries but one position, so the refusal must depend on
        // different values and not on the array's length.
        foreach (float[] columns in new[] { new[] { 5f }, [5f, 5f] })
        {
            var refusal = Assert.Throws<InvalidDataException>(() =>
                Game87SceneController.NextColumn(columns, 5, random)
            );
            Assert.Contains("two columns", refusal.Message);
        }
    }

    [Fact]
    public void TheDemonstrationHoldsTheRainStillUntilTheChildTapsTheSnowflakeThatTheHandShows()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game87SceneController)GameVisit.Open(driver, gameId: 87, level: 1).Game;
        driver.WaitUntil(() => game.hand.Node.Active, what: "the hand");
        driver.Wait(0.3f);
        // Single also demands that exactly one snowflake takes a tap while the hand is showing.
        var shown = game.Snowflakes.Single(driver.CanTap);
        var places = game.Snowflakes.Select(flake => flake.Node.Position).ToList();

        driver.Wait(2);
        Assert.Equal(places, game.Snowflakes.Select(flake => flake.Node.Position));
        Assert.False(game.Hud.IsPauseButtonActive);

        driver.Tap(shown);
        driver.Wait(0.5f);
        Assert.True(shown.IsCaught);
        Assert.False(game.hand.Node.Active);
        Assert.True(game.Hud.IsPauseButtonActive);
        // The rain was still for two seconds above, so a changed place shows that the tap set it
        // falling again.
        Assert.NotEqual(places[0], game.Snowflakes.First().Node.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACountTurnsGreenOrGivesWayToTheCountDueInRedAndTheNextRainComesOneAndAHalfSecondsLater(bool isRight)
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game87SceneController)GameVisit.Open(driver, gameId: 87, level: 2).Game;
        driver.WaitUntil(() => game.IsTyping, limit: 60, what: "the pad");
        var due = game.gm.Question.TargetTotal;
        var question = game.gm.gvm.currentQuestionIndex;
        // The wrong answer is one more than the count due.
        foreach (var key in game.pad.KeysFor(isRight ? due : due + 1))
            driver.Tap(key);

        driver.Tap(game.pad.CheckKey);
        var checkedAt = driver.Seconds;

        var display = game.pad.Display!;
        var ink = isRight ? AnswerInks.Shop.Right : AnswerInks.Shop.Missed;
        // The display holds the count due in both cases, since a wrong entry is replaced by it;
        // only the ink tells the two apart.
        Assert.Equal(($"{due}", ink), (display.Value, display.Color));
        driver.Wait(Feedback.RevealDelay + 0.1f);
        Assert.Null(display.Node.FindByName("Reveal"));
        driver.WaitUntil(() => game.gm.gvm.currentQuestionIndex > question);
        // One frame of leeway at 60 frames a second: 1.483 to 1.517 seconds.
        Assert.InRange(driver.Seconds - checkedAt, 1.5 - 1.0 / 60, 1.5 + 1.0 / 60);
    }

    [Fact]
    public void ATargetCaughtWhereItLiesCountsAsLandedOnceSoThePadWaitsForTheLastSnowflake()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game87SceneController)GameVisit.Open(driver, gameId: 87, level: 2).Game;
        var rain = new HashSet<G87Snowflake>();
        driver.WaitUntil(() => game.Snowflakes.Any());
        G87Snowflake? lying = null;
        driver.WaitUntil(
            () =>
            {
                // The set is added to at each look, so a snowflake that leaves the scene after
                // being caught is still part of the rain.
                rain.UnionWith(game.Snowflakes);
                lying = game.Snowflakes.FirstOrDefault(flake => flake.HasLanded && game.backActives[flake.Kind].Active);
                return lying is not null;
            },
            what: "a target snowflake on the snow"
        );

        driver.Tap(lying!);
        driver.WaitUntil(
            () =>
            {
                rain.UnionWith(game.Snowflakes);
                return game.IsTyping;
            },
            what: "the pad"
        );

        Assert.True(lying!.IsCaught);
        // Had the pad opened before the last snowflake appeared, the set would be smaller than the
        // question's total.
        Assert.Equal(game.gm.Question.Total, rain.Count);
        Assert.All(rain, flake => Assert.True(flake.HasLanded));
    }
}
