/*
 * Tests two balloon games, either by calling their rules directly or by dragging a piece through
 * the open scene. The scene tests follow one path: Open waits out the countdown, WaitForBalloon
 * picks a balloon that can be hit, Steer drags the piece's hit point onto it, and the counters are
 * read from the view model. Each test creates and disposes its own rig, so no score or pace
 * carries over. The spoken numbers are checked by the length of their sounds.
 */
using Kivora.Games.Game85;
using Kivora.Games.Game86;
using Kivora.Games.Shared.Balloons;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class BalloonsTests
{
    /// <summary>
    /// The arrays hold the hit numbers at which the pace rises, counted from 1: at level 1 the
    /// first, third and fifth right hits speed up the balloons. Playing 15 hits goes past the
    /// latest step, 12, and so proves that no fourth one follows.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1, 3, 5 })]
    [InlineData(2, new[] { 2, 4, 6 })]
    [InlineData(4, new[] { 2, 4, 7 })]
    [InlineData(6, new[] { 2, 5, 8 })]
    [InlineData(8, new[] { 3, 6, 9 })]
    [InlineData(9, new[] { 3, 6, 10 })]
    [InlineData(10, new[] { 3, 7, 11 })]
    [InlineData(11, new[] { 4, 8, 12 })]
    public void ARunOfRightHitsSpeedsUpInThreeStepsAndAWrongHitBringsBackTheLevelsPace(int level, int[] steps)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game85GameManager>(gameId: 85, level);
        var gvm = rules.gvm;
        // The pace is noted before any hit, because the final assertion needs the level's own
        // values to compare with.
        var (speed, interval) = (gvm.balloonSpeed, gvm.spawnInterval);
        rules.CreateQuestion();

        List<int> faster = [];
        for (var hit = 1; hit <= 15; hit++)
        {
            var before = gvm.balloonSpeed;
            Assert.True(rules.Judge(gvm.targetNumber));
            if (gvm.balloonSpeed > before)
                faster.Add(hit);
        }
        Assert.Equal(steps, faster);
        // Three steps of 1.2 multiply to 1.728. The balloons fly faster by that factor while the
        // interval between them shrinks by the same one.
        Assert.Equal(speed * 1.728f, gvm.balloonSpeed, tolerance: 0.001f);
        Assert.Equal(interval / 1.728f, gvm.spawnInterval, tolerance: 0.001f);

        Assert.False(rules.Judge(rules.OtherNumber()));
        // No tolerance is given here, so a wrong hit must restore the exact starting values;
        // dividing the speed back down could leave a rounding error.
        Assert.Equal((speed, interval), (gvm.balloonSpeed, gvm.spawnInterval));
    }

    [Fact]
    public void AFishRestingInTheStillBalloonOfTheFirstLevelScoresOnce()
    {
        using var rig = new GameRig();
        var game = Open<Game85SceneController>(rig, gameId: 85, level: 1);
        rig.Driver.WaitUntil(() => game.ballonFirst is { isInteractable: true, Node.IsActiveInTree: true });
        Assert.False(game.Hud.timerPanel.IsStarted);

        // The piece stays in the balloon for 1.2 seconds, long enough to overlap it on many
        // frames, yet only one hit may count. That hit is also what starts the timer, which was
        // still standing before.
        Steer(rig.Driver, game.fish, game.ballonFirst.Node.Position, holdFor: 1.2f);

        Assert.Equal((1, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
        Assert.True(game.Hud.timerPanel.IsStarted);
    }

    [Fact]
    public void NothingMovesOrCountsUnderThePauseMenuAndADragUnderWayIsLetGo()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = Open<Game85SceneController>(rig, gameId: 85, level: 2);
        var balloon = WaitForBalloon(driver, game, _ => true);
        var fish = game.fish.Node;

        // The drag must begin before Back opens the menu, otherwise there would be no drag under
        // way to let go. The positions are noted only after a further 0.6 seconds under the menu.
        driver.Press(fish.Position);
        driver.MoveTo(fish.Position + new Vector2(0, 60), 0.1f);
        driver.Back();
        driver.Wait(0.6f);
        var (heldAt, balloonAt) = (fish.Position, balloon.Node.Position);
        // Two attempts are made under the menu: the old drag is continued to where it would put
        // the hit point on the balloon, and then a new press tries the same.
        driver.MoveTo(balloon.Node.Position - (game.fish.hitArea.Position - fish.Position), 0.3f);
        driver.Release();
        Steer(driver, game.fish, balloon.Node.Position, holdFor: 0.5f);
        Assert.Equal((heldAt, balloonAt), (fish.Position, balloon.Node.Position));

        driver.Tap("Resume");
        driver.WaitUntil(() => !game.Hud.IsPaused);
        // The finger moves without a new press, so a fish that follows it would show that the old
        // drag had survived the pause.
        driver.MoveTo(new Vector2(540, 1200), 0.3f);
        driver.Wait(0.3f);
        Assert.Equal(heldAt, fish.Position);
        Assert.Equal(0, game.gm.gvm.CorrectCount + game.gm.gvm.WrongCount);
    }

    [Fact]
    public void AWrongHitSoonAfterARightOneRestsTheRocketForItsWholeTime()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = Open<Game86SceneController>(rig, gameId: 86, level: 2);
        var numbers = game.gm.gvm;

        var right = WaitForBalloon(driver, game, balloon => balloon.number == numbers.targetNumber, seconds: 30);
        Steer(driver, game.fish, right.Node.Position, holdFor: 0);
        // The piece is moved off the balloon before the rest after the right hit runs out. Waiting
        // for canCheckCollision then makes sure that the wrong hit is not ignored.
        Steer(driver, game.fish, BalloonsTemplates.Havens[1], holdFor: 0);
        driver.WaitUntil(() => game.canCheckCollision);
        var wrong = WaitForBalloon(driver, game, balloon => balloon.number != numbers.targetNumber);
        Steer(driver, game.fish, wrong.Node.Position, holdFor: 0, letGo: false);

        Assert.Equal((1, 1), (numbers.CorrectCount, numbers.WrongCount));
        var hitAt = driver.Seconds;
        driver.WaitUntil(() => game.canCheckCollision, limit: 3);
        driver.Release();
        // The rest is timed from the wrong hit with the finger still down. A timer left over from
        // the right hit would end it early and give less than 1.6 seconds.
        Assert.Equal(1.6, driver.Seconds - hitAt, tolerance: 0.05);
        Assert.Equal(2, game.Hud.healthBar.HeartsLeft);
    }

    [Theory]
    [InlineData(85, 20, "tr")]
    [InlineData(85, 20, "de")]
    [InlineData(86, 100, "en")]
    [InlineData(86, 100, "us_es")]
    [InlineData(86, 100, "pt_br")]
    public void EveryNumberOfTheGameIsSpokenInTheChildsLanguage(int gameId, int highest, string language)
    {
        using var rig = new GameRig(language: language);
        GameVisit.Open(rig.Driver, gameId, level: 11);

        // A missing sound counts as length 0 and so fails the lower bound of 0.2 seconds, which
        // lets one check cover both absent and badly cut recordings.
        var lengths = Enumerable.Range(1, highest).Select(n => GameAssets.Sound($"{language}_{n}")?.Length ?? 0);

        Assert.All(lengths, length => Assert.InRange(length, 0.2f, 2));
    }

    private static T Open<T>(GameRig rig, int gameId, int level)
        where T : BaseGameSceneController
    {
        var game = (T)GameVisit.Open(rig.Driver, gameId, level).Game;
        rig.Driver.WaitUntil(() => game.HasBegun, what: "the countdown's end");
        return game;
    }

    private static Balloon WaitForBalloon<TManager>(
        Driver driver,
        BalloonsScene<TManager> game,
        Func<Balloon, bool> fits,
        float seconds = 10
    )
        where TManager : BaseGameManager, IBalloonsRules, new()
    {
        Balloon? found = null;
        // The predicate stores its find, so the balloon returned is the very one that met the
        // conditions on the last check. The height limits, both exclusive, leave out balloons too
        // near the bottom or top.
        driver.WaitUntil(
            () =>
                (
                    found = game.Balloons.FirstOrDefault(balloon =>
                        balloon.isInteractable && fits(balloon) && balloon.Node.Position.Y is > 500 and < 1400
                    )
                )
                    is not null,
            seconds,
            "a balloon in reach"
        );
        return found!;
    }

    /// <summary>Takes hold of the piece and puts its hit point at once on the place, as a quick finger does.</summary>
    private static void Steer(Driver driver, Popper fish, Vector2 at, float holdFor, bool letGo = true)
    {
        driver.Press(fish.Node.Position);
        // The finger holds the node, but hits are judged at the hit area, so the offset between
        // them is subtracted. With a hit area 60 above the node and a target at height 1000, the
        // finger goes to 940.
        driver.MoveTo(at - (fish.hitArea.Position - fish.Node.Position));
        driver.Wait(holdFor);
        if (letGo)
            driver.Release();
    }
}
