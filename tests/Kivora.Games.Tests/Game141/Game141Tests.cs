/*
 * Checks the racing game in which racers set off one after another and are tapped in the order of
 * their starts. Two tests feed Judge with values from startMovementList, which CreateQuestion
 * fills in rising order, and read the counts and HUD cells afterwards. The scene tests tap real
 * racers or watch them move through the driver. The last one also opens the game whose racers are
 * tapped by speed, since both put their movers on the same track.
 */
using Kivora.Games.Game140;
using Kivora.Games.Game141;
using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game141Tests
{
    [Theory]
    [InlineData(1, new[] { 2, 2, 2, 3, 3, 3 }, 150)]
    [InlineData(3, new[] { 3, 3, 3, 3, 3, 3 }, 133)]
    [InlineData(8, new[] { 4, 4, 4, 5, 5, 5 }, 117)]
    [InlineData(10, new[] { 5, 5, 5, 5, 5, 5 }, 109)]
    public void AFaultlessGameGainsOneRacerOnlyWhereItsLevelSays(int level, int[] racers, int score)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game141GameManager>(gameId: 141, level);
        var counts = new List<int>();

        foreach (var _ in racers)
        {
            rules.CreateQuestion();
            counts.Add(rules.objectCount);
            var gap = rules.gvm.Row.DiffMovement;
            // Starts are an exact multiple of the row's gap: with three racers they are 0, gap and
            // twice the gap. The loop below can therefore judge them in list order as a faultless
            // player would.
            Assert.Equal(Enumerable.Range(0, rules.objectCount).Select(i => gap * i), rules.startMovementList);
            Assert.Equal(rules.objectCount, rules.radiantsList.Distinct().Count());
            // Zero is shut out while a full turn is allowed, so one heading cannot pass the
            // distinct check above as both 0 and MathF.Tau.
            Assert.All(rules.radiantsList, angle => Assert.InRange(angle, 1e-6f, MathF.Tau));
            foreach (var start in rules.startMovementList.ToList())
                rules.Judge(start);
        }

        Assert.Equal(racers, counts);
        Assert.Equal((score, 0), (rules.gvm.Gold, rules.gvm.WrongCount));
    }

    [Fact]
    public void TheFirstTapOutOfOrderLosesTheRace()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game141GameManager>(gameId: 141, level: 3);
        rules.CreateQuestion();

        Assert.Equal(Game141GameManager.Tap.Right, rules.Judge(rules.startMovementList[0]));
        // Index 2 skips the racer at index 1, which makes this tap the first one out of order. The
        // earlier right tap keeps its count, yet the cell of the race turns Wrong.
        Assert.Equal(Game141GameManager.Tap.Wrong, rules.Judge(rules.startMovementList[2]));
        Assert.Equal((1, 1), (rules.gvm.CorrectCount, rules.gvm.WrongCount));
        Assert.Equal(GameQuestionState.Wrong, rules.gvm.questionIndexHudList[0]);
    }

    [Fact]
    public void ARaceFinishedBeforeEveryRacerHasStartedLeavesNoStartToTheNextRace()
    {
        using var rig = new GameRig();
        var game = (Game141SceneController)GameVisit.Open(rig.Driver, gameId: 141, level: 3).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        // The racers are tapped in list order, which has to be their starting order, or the race
        // would not be counted as Right below. The copy lets the loop run on if a tap changes the
        // list.
        foreach (var racer in game.objectList.ToList())
            rig.Driver.Tap(racer);
        Assert.Equal(1, game.gm.gvm.questionIndexHudList.Count(cell => cell == GameQuestionState.Right));

        // The last racer of the first race was due to start 1.4 s in, while the next race is being set out.
        rig.Driver.WaitUntil(() => game.objectList.Count == 3 && !game.objectList.Any(racer => racer.IsTaken));
        // The assertion sits inside the condition so that it is repeated at each check until play
        // opens. A start left over from the finished race would give a racer a body in that time
        // and fail the test at once.
        rig.Driver.WaitUntil(() =>
        {
            Assert.All(game.objectList, racer => Assert.Null(racer.Body));
            return game.isInteractable;
        });
    }

    /// <summary>Walls, no gravity, no drag and a full bounce: a racer neither leaves the track nor slows down.</summary>
    [Theory]
    [InlineData(140, 12)]
    [InlineData(141, 10)]
    public void RacersKeepTheirSpeedAndStayOnTheTrack(int gameId, int level)
    {
        using var rig = new GameRig();
        var game = GameVisit.Open(rig.Driver, gameId, level).Game;
        IReadOnlyList<Mover> Racers() =>
            game is Game140SceneController race ? race.objectList : ((Game141SceneController)game).objectList;
        // The count is checked first because All is true for an empty list, which would end the
        // wait before a racer exists.
        rig.Driver.WaitUntil(() => Racers().Count > 0 && Racers().All(racer => racer.Speed > 1));
        // Speeds are paired with racers by position in the loop below, so the list must keep its
        // order during the test.
        var speeds = Racers().Select(racer => racer.Speed).ToList();

        // Forty checks 0.2 s apart watch the racers for about eight seconds.
        for (var check = 0; check < 40; check++)
        {
            rig.Driver.Wait(0.2f);
            foreach (var (racer, speed) in Racers().Zip(speeds))
            {
                var at = racer.Node.AnchoredPosition;
                Assert.InRange(at.X, MoverTrack.Left, MoverTrack.Right);
                Assert.InRange(at.Y, MoverTrack.Bottom, MoverTrack.Top);
                // In game 140 a racer may drift by 2 per cent of its first speed, so one that
                // began at 300 must stay between 294 and 306. In game 141 it only has to keep
                // moving.
                if (gameId == 140)
                    Assert.Equal(speed, racer.Speed, speed * 0.02f);
                else
                    Assert.True(racer.Speed > 1, "a racer has stopped");
            }
        }
    }
}
