/*
 * Checks a game in which the player taps the ship that carries a fruit of the shown set. The rules
 * tests loop over CreateQuestion and FreezeRight: the first makes a question, the second marks its
 * fruit as done, so that a set is used up and a new one begins. The scene tests rely on
 * createdShips[0] being the right ship and others being wrong. They follow two clocks, the game's
 * timer and the ten-second bar of a question, through right taps, wrong taps and time-outs.
 */
using Kivora.Games.Game92;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game92Tests
{
    public static TheoryData<string, int> Levels()
    {
        var levels = new TheoryData<string, int>();
        // Several levels are drawn in English, and level 15 in every language, since the sets and
        // names may differ between languages.
        foreach (var level in new[] { 1, 5, 13, 14 })
            levels.Add("en", level);
        foreach (var language in new[] { "tr", "en", "de", "us_es", "pt_br" })
            levels.Add(language, 15);
        return levels;
    }

    // The content is refused when the game opens, its step up included; the draws show what each question holds.
    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryQuestionHasOneShipWithAnUnfrozenFruitOfTheSetAndOthersWithFruitsOutsideIt(
        string language,
        int level
    )
    {
        using var rig = new GameRig(language: language);
        var rules = rig.Rules<Game92GameManager>(gameId: 92, level);
        Assert.All(
            rules.Fruits.Concat(rules.MonsterNames),
            name => Assert.True(KRAssetBundleManager.instance.IsCanGetGameSprite(name), name)
        );

        // Questions are random, so many are drawn; freezing the right fruit after each carries the
        // run through many sets.
        for (var question = 0; question < 200; question++)
        {
            var asked = rules.CreateQuestion();
            var board = rules.Board;
            Assert.Equal(board.OptionCount, rules.fruitSet.Distinct().Count());
            Assert.Contains(asked.RightFruit, rules.fruitSet);
            // One ship carries the right fruit and the rest a different one each: six ships need
            // five distractors.
            Assert.Equal(board.MonsterCount - 1, asked.Distractors.Distinct().Count());
            Assert.DoesNotContain(asked.Distractors, rules.fruitSet.Contains);
            Assert.Equal(board.MonsterCount, asked.Monsters.Distinct().Count());
            rules.FreezeRight();
        }
    }

    [Fact]
    public void TooFewFruitsOrMonstersForARowAreNamed()
    {
        // Ten fruits in the set and one outside it for each of the five wrong ships make 15 shown
        // at once, beside six monsters.
        var hardest = new G92Level(12, 6, 10, 10);

        // Exactly enough of both is no shortage, and the result is then null.
        Assert.Null(hardest.Shortage(fruits: 15, monsters: 6));
        Assert.Equal("15 fruits shown at once, but there are only 14", hardest.Shortage(fruits: 14, monsters: 6));
        Assert.Equal("6 ships, but there are only 5 monsters", hardest.Shortage(fruits: 15, monsters: 5));
    }

    /// <summary>
    /// At level 1 two are right after the first set and the size stays 2; after the second set four
    /// are right and it becomes 3. Level 15 keeps sets of ten throughout.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2, 2, 3, 3 })]
    [InlineData(15, new[] { 10, 10, 10 })]
    public void TheNextLevelsShipsAndSetsComeAtTheEndOfASetOnceHalfTheOptimumIsRight(int level, int[] setSizes)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game92GameManager>(gameId: 92, level);
        List<(int Ships, int Fruits)> sets = [];
        while (sets.Count < setSizes.Length)
        {
            var asked = rules.CreateQuestion();
            // The questions that follow in a set keep its fruits, so a set is noted at its first
            // question alone.
            if (asked.IsNewSet)
                sets.Add((asked.Monsters.Count, rules.fruitSet.Count));
            rules.FreezeRight();
        }

        Assert.Equal(setSizes, sets.Select(set => set.Fruits));
        var (ships, _) = sets[^1];
        Assert.Equal(level == 1 ? 2 : 6, ships);
        // Larger sets do not change the level that the game reports.
        Assert.Equal(level, rules.gvm.Level);
    }

    [Fact]
    public void TheFirstQuestionOfLevelOneShowsTheHandWithoutAClockAndTheNextStartsBothClocks()
    {
        using var rig = new GameRig();
        var game = (Game92SceneController)GameVisit.Open(rig.Driver, gameId: 92, level: 1).Game;
        Assert.True(rig.Driver.TryWaitUntil(() => game.canHandleClick, 30));
        rig.Driver.Wait(1);
        Assert.True(game.IsDemonstration);
        Assert.True(rig.Driver.Sees("HintHand"));
        Assert.False(game.Hud.timerPanel.IsStarted);
        // Longer than a question's bar would last, so a bar running behind the demonstration would
        // have counted a miss.
        rig.Driver.Wait(12);
        Assert.Equal(0, game.gm.gvm.WrongCount);

        rig.Driver.Tap(game.createdShips[0]);
        Assert.Equal(1, game.gm.gvm.CorrectCount);
        Assert.True(rig.Driver.TryWaitUntil(() => game.canHandleClick, 5));
        Assert.True(game.Hud.timerPanel.IsStarted);
        // The bar starts about 0.3 seconds into the question and runs for ten; the last tenth is a
        // margin.
        rig.Driver.Wait(0.3f + 10 + 0.1f);
        Assert.Equal(1, game.gm.gvm.WrongCount);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void TheNextQuestionComesASecondAfterATimeOutAndTwoAfterAWrongShipWithTheRightShipRingedUntilThen(
        bool timesOut,
        float nextAfter
    )
    {
        using var rig = new GameRig();
        var game = (Game92SceneController)GameVisit.Open(rig.Driver, gameId: 92, level: 2).Game;
        Assert.True(rig.Driver.TryWaitUntil(() => game.canHandleClick, 30));
        var right = game.createdShips[0];
        if (!timesOut)
        {
            // By now the bar is running, so this is a tap in the middle of a question.
            rig.Driver.Wait(0.6f);
            rig.Driver.Tap(game.createdShips[1]);
        }
        // Long enough for a whole bar to run out when nothing is tapped; after a wrong tap it is
        // met at once.
        Assert.True(rig.Driver.TryWaitUntil(() => game.gm.gvm.WrongCount == 1, 12));
        var missedAt = rig.Driver.Seconds;

        rig.Driver.Wait(0.5f);
        var ring = right.Node.FindByName("Reveal");
        Assert.True(ring is { IsAlive: true, Alpha: > 0.9f }, "the right ship is ringed");
        Assert.True(rig.Driver.TryWaitUntil(() => game.canHandleClick, 3));

        // The time is counted from the miss and includes the half second waited above, with a
        // sixtieth of a second allowed either way.
        Assert.InRange(rig.Driver.Seconds - missedAt, nextAfter - 1f / 60, nextAfter + 1f / 60);
        // Passes when the ring is destroyed or has faded below 0.3.
        Assert.True(ring is not { IsAlive: true, Alpha: >= 0.3f }, "the ring is gone with the question");
    }

    // A kept set's ships take a tap at once, before the bar has begun to run: the bar must end with that tap.
    [Fact]
    public void AShipTappedBeforeTheBarRunsStopsItAndNoQuestionComesAfterTheTimeIsOver()
    {
        using var rig = new GameRig();
        var game = (Game92SceneController)GameVisit.Open(rig.Driver, gameId: 92, level: 2).Game;
        var gvm = game.gm.gvm;
        Assert.True(rig.Driver.TryWaitUntil(() => game.canHandleClick, 30));
        rig.Driver.Wait(0.6f);
        rig.Driver.Tap(game.createdShips[1]);
        Assert.True(rig.Driver.TryWaitUntil(() => game.canHandleClick, 5));
        // Tapped as soon as taps are taken, within the 0.3 seconds before the bar starts.
        rig.Driver.Tap(game.createdShips[0]);
        Assert.Equal((1, 1), (gvm.CorrectCount, gvm.WrongCount));
        // A bar left running would be over after about 10.3 seconds and raise WrongCount to 2; the
        // next question's own bar began later and is not over yet.
        rig.Driver.Wait(10.5f);
        Assert.Equal((1, 1), (gvm.CorrectCount, gvm.WrongCount));

        Assert.True(rig.Driver.TryWaitUntil(() => game.gm.IsEnded, 60));
        var wrong = gvm.WrongCount;
        // Exceeds a full bar, so a question still alive after the end would add a miss.
        rig.Driver.Wait(15);
        Assert.Equal(wrong, gvm.WrongCount);
        Assert.False(game.canHandleClick);
        Assert.NotNull(game.Node.Find<SummaryControl>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATappedShipsBadgeLeavesItsFruitInSight(bool tapsRight)
    {
        using var rig = new GameRig();
        var game = (Game92SceneController)GameVisit.Open(rig.Driver, gameId: 92, level: 15).Game;
        rig.Driver.WaitUntil(() => game.canHandleClick && !game.IsDemonstration);
        // The ships fly in first.
        rig.Driver.Wait(1);
        // The first ship carries the fruit of the row.
        var ship = game.createdShips[tapsRight ? 0 : 1];
        // Both badges are looked for, so one search serves the right and the wrong ship.
        var badges = new[] { Art.FindSprite("theme/tick"), Art.FindSprite("theme/cross") };
        rig.Driver.Tap(ship);
        rig.Driver.Wait(0.35f);

        var badge = ship.Node.Children.Single(child => badges.Contains(child.TryGet<Image>()?.Sprite)).WorldRect;
        var fruit = ship.fruitImage.Node.WorldRect;
        // Both are round: they stay apart where their middles are further apart than their radii together.
        var apart = Vector2.Distance(badge.Center, fruit.Center);
        // A badge 40 wide and a fruit 100 wide, for example, need their middles at least 70 apart.
        Assert.True(apart >= (badge.Width + fruit.Width) / 2, $"the badge at {badge} covers the fruit at {fruit}");
    }
}
