/*
 * Checks the game of repeating a sequence of drums. CreateQuestionNext deals a set into
 * gvm.question, and CheckAnswer takes one drum at a time in that order, reporting whether the set
 * or the game goes on; a wrong tap ends the set. The tests read length, score and progress cells
 * from gvm, mostly through the Play helper, and one drives the opened scene.
 */
using Kivora.Games.Game55;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game55Tests
{
    [Theory]
    [InlineData(1)]
    [InlineData(11)]
    public void NoSequenceStrikesOneDrumTwiceInARow(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game55GameManager>(gameId: 55, level);
        for (var set = 0; set < 200; set++)
        {
            rules.CreateQuestionNext();
            var drums = rules.gvm.question;
            Assert.Equal(rules.gvm.levelDisplay, drums.Count);
            Assert.All(drums, drum => Assert.InRange(drum, 0, Game55GameViewModel.DrumCount - 1));
            // Pairs each drum with its successor: 3, 1, 3 gives (3, 1) and (1, 3) and passes,
            // since a drum may come back later.
            Assert.All(drums.Zip(drums.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        }
    }

    [Fact]
    public void APerfectFirstLevelGrowsOnceAfterThreeSetsAndEndsOnTheLastOne()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game55GameManager>(gameId: 55, level: 1);
        var lengths = new List<int>();
        var results = new List<G55Result>();

        for (var set = 0; set < 6; set++)
        {
            rules.CreateQuestionNext();
            lengths.Add(rules.gvm.question.Count);
            // ToList copies the sequence, so the loop does not depend on what CheckAnswer does to
            // the original.
            results.AddRange(rules.gvm.question.ToList().Select(rules.CheckAnswer));
        }

        // The fifth right tap passes 50 points during the third set, so the fourth set is the
        // first with three drums. Later sets do not grow again.
        Assert.Equal([2, 2, 2, 3, 3, 3], lengths);
        Assert.Equal(G55Result.TrueNextSet, results[1]);
        Assert.Equal(G55Result.True, results[^2]);
        Assert.Equal(G55Result.TrueGameOver, results[^1]);
        // 3 x 2 + 3 x 3 = 15 taps at 125 / 12 points make 156.25, since six sets of the starting
        // length 2 hold 12 drums.
        Assert.Equal(
            (15, 0, 156.25f, 156),
            (rules.gvm.CorrectCount, rules.gvm.WrongCount, rules.gvm.Score, rules.gvm.Gold)
        );
        Assert.All(rules.gvm.questionIndexHudList, cell => Assert.Equal(GameQuestionState.Right, cell));
    }

    [Fact]
    public void AScoreOfExactlyFiftyKeepsTheLengthAndTheFirstTapPastItGrowsTheNextSet()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game55GameManager>(gameId: 55, level: 5);
        // Two whole sets of five, and two right taps of the third: twelve right taps, 12 x 125 / 30 = 50 points.
        Play(rules, rightTaps: 5);
        Play(rules, rightTaps: 5);
        Assert.Equal(G55Result.FalseNextSet, Play(rules, rightTaps: 2));

        // This set is dealt at exactly 50 points and keeps five drums. Its one right tap brings 13
        // x 125 / 30, about 54.2, so the fifth set has six.
        Play(rules, rightTaps: 1, out var fourth);
        Play(rules, rightTaps: 0, out var fifth);

        Assert.Equal((5, 6), (fourth, fifth));
    }

    [Fact]
    public void AWrongFirstTapFailsTheSetWithoutARightTapAndAFailedLastSetEndsTheGame()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game55GameManager>(gameId: 55, level: 2);

        Assert.Equal(G55Result.FalseNextSet, Play(rules, rightTaps: 0));
        Assert.Equal((0, 1), (rules.gvm.CorrectCount, rules.gvm.WrongCount));
        Assert.Equal([GameQuestionState.Wrong, GameQuestionState.NotPlayed], rules.gvm.questionIndexHudList[..2]);
        // Four more failures make five, so the next set is the sixth and last.
        for (var set = 1; set < 5; set++)
            Play(rules, rightTaps: 0);
        Assert.Equal(G55Result.FalseGameOver, Play(rules, rightTaps: 1));
        Assert.Equal((1, 6), (rules.gvm.CorrectCount, rules.gvm.WrongCount));
    }

    [Fact]
    public void ATapWhileTheHandStrikesIsIgnored()
    {
        using var rig = new GameRig();
        var game = (Game55SceneController)GameVisit.Open(rig.Driver, gameId: 55, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);

        rig.Driver.Tap(game.Buttons[game.gm.gvm.question[0]]);
        rig.Driver.Wait(0.1f);
        // This drum would be right too, so if the tap were taken the total would be 2.
        rig.Driver.Tap(game.Buttons[game.gm.gvm.question[1]]);
        rig.Driver.Wait(0.5f);

        Assert.Equal(1, game.gm.gvm.CorrectCount + game.gm.gvm.WrongCount);
    }

    /// <summary>Starts a set, taps that many of its drums right and, if any remain, one wrong.</summary>
    private static G55Result Play(Game55GameManager rules, int rightTaps) => Play(rules, rightTaps, out _);

    private static G55Result Play(Game55GameManager rules, int rightTaps, out int length)
    {
        rules.CreateQuestionNext();
        var drums = rules.gvm.question.ToList();
        length = drums.Count;
        var result = G55Result.True;
        foreach (var drum in drums.Take(rightTaps))
            result = rules.CheckAnswer(drum);
        // The next drum number, wrapping from the last to 0, is certain to be wrong. With
        // rightTaps at or above the length no wrong tap follows.
        if (rightTaps < drums.Count)
            result = rules.CheckAnswer((drums[rightTaps] + 1) % Game55GameViewModel.DrumCount);
        return result;
    }
}
