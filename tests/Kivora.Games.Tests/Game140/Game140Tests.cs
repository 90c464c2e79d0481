/*
 * Checks the racing game in which racers are tapped from fastest to slowest. The first two tests
 * drive the game manager directly: CreateQuestion lays out a race, and Judge takes the speeds read
 * back from its sorted list. The third opens the scene on the rig's driver and samples the face of
 * one racer after a miss. Each test owns a GameRig, disposed when the test ends, so no state
 * passes between them.
 */
using Kivora.Games.Game140;
using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game140Tests
{
    [Theory]
    [InlineData(1, new[] { 2, 2, 2, 3, 3, 3 }, 150)]
    [InlineData(8, new[] { 5, 5, 5, 6, 6, 6 }, 129)]
    [InlineData(12, new[] { 6, 6, 6, 6, 6, 6 }, 125)]
    public void AFaultlessGameGainsOneRacerOncePastFortyNineAndNeverScoresTheLast(int level, int[] racers, int score)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game140GameManager>(gameId: 140, level);
        var counts = new List<int>();

        foreach (var _ in racers)
        {
            rules.CreateQuestion();
            counts.Add(rules.objCount);
            // The order is copied after CreateQuestion and before the taps, so the loop below does
            // not depend on what Judge does to the manager's own list.
            var order = rules.sortedSpeedList.ToList();
            Assert.Equal(rules.speedList.Order(), order.Order());
            Assert.Equal(order.OrderDescending(), order);
            foreach (var speed in order)
                rules.Judge(speed);
        }

        Assert.Equal(racers, counts);
        Assert.Equal((score, 0), (rules.gvm.Gold, rules.gvm.WrongCount));
        Assert.All(rules.gvm.questionIndexHudList, cell => Assert.Equal(GameQuestionState.Right, cell));
    }

    /// <summary>
    /// A second miss on the same place leaves WrongCount at 1. The right tap that follows moves the
    /// race on but adds neither to CorrectCount nor to Score, because its place was already missed.
    /// The last racer finishes the race without raising CorrectCount, and the HUD cell stays Wrong.
    /// </summary>
    [Fact]
    public void AMissedPlaceCountsOneMistakeHoweverOftenAndScoresNothingButTheRaceGoesOn()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game140GameManager>(gameId: 140, level: 2);
        rules.CreateQuestion();
        var (fastest, middle, slowest) = (rules.sortedSpeedList[0], rules.sortedSpeedList[1], rules.sortedSpeedList[2]);

        Assert.Equal(Game140GameManager.Tap.Wrong, rules.Judge(slowest));
        Assert.Equal(Game140GameManager.Tap.Wrong, rules.Judge(middle));
        Assert.Equal(Game140GameManager.Tap.Right, rules.Judge(fastest));
        Assert.Equal((0, 1, 0f), (rules.gvm.CorrectCount, rules.gvm.WrongCount, rules.gvm.Score));

        Assert.Equal(Game140GameManager.Tap.Right, rules.Judge(middle));
        Assert.Equal(Game140GameManager.Tap.Finished, rules.Judge(slowest));
        Assert.Equal((1, 1), (rules.gvm.CorrectCount, rules.gvm.WrongCount));
        Assert.Equal(GameQuestionState.Wrong, rules.gvm.questionIndexHudList[0]);
    }

    [Fact]
    public void TheRacerShownAfterAMissWearsItsPlainFaceWhileShownThoughItHadJustBumped()
    {
        using var rig = new GameRig();
        var game = (Game140SceneController)GameVisit.Open(rig.Driver, gameId: 140, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isInteractable && game.objectList.All(racer => racer.Speed > 1));
        var fastest = game.objectList.MaxBy(racer => racer.Value)!;
        rig.Driver.WaitUntil(() => fastest.fileName.EndsWith("-hit"), limit: 10);

        rig.Driver.Tap(game.objectList.MinBy(racer => racer.Value)!);
        var faces = new HashSet<string>();
        // The condition returns false on purpose, so the wait runs to its limit and the face is
        // sampled at each check. One bumped face in that time would add a second name to the set.
        rig.Driver.TryWaitUntil(
            () =>
            {
                faces.Add(fastest.fileName);
                return false;
            },
            Feedback.RevealEnds
        );

        Assert.Equal([Mover.Names[fastest.id]], faces);
        Assert.Equal(1, game.gm.gvm.WrongCount);
    }
}
