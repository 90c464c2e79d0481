/*
 * Checks the game of remembering which boxes hold gems. The rules tests call CreateQuestion to
 * deal WrightIds, then CheckAnswer with box numbers, and read counts, score and round results from
 * gvm. The scene tests depend on the phase: askingQuestion is true while the boxes stand open, and
 * answers are taken once it is false and isInteractable is true. Two further tests check the level
 * table itself.
 */
using Kivora.Games.Game56;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game56Tests
{
    [Fact]
    public void EveryGradeHasTwelvePlayableLevels()
    {
        using var rig = new GameRig();
        rig.Rules<Game56GameManager>(gameId: 56, level: 1);
        // Read after the rules are started; the same text is then parsed once for each grade.
        var file = KRAssetBundleManager.instance.GetText("Game56Params")!;

        var levels = Enum.GetValues<Grade>().Select(grade => GameParameters.Parse<G56Level>("", file, grade));

        Assert.All(levels, rows => Assert.Equal(12, rows.Count));
    }

    /// <summary>
    /// The cases are no gem, 9 gems in 2 x 4 = 8 boxes, a grid with 0 boxes, and 7 x 2 boxes. The
    /// last has room for its gem, so the grid's shape is limited as well.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 4)]
    [InlineData(9, 2, 4)]
    [InlineData(1, 0, 1)]
    [InlineData(1, 7, 2)]
    public void ALevelWithoutAGemOrWithMoreGemsThanBoxesIsRefused(int gems, int columns, int rows) =>
        Assert.NotNull(new G56Level(5, gems, 2, 5, columns, rows, 3).Flaw);

    [Fact]
    public void ARoundIsWonByItsLastGemAndLostByTheFirstEmptyBoxAndARepeatedTapCountsOnce()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game56GameManager>(gameId: 56, level: 4);
        var gvm = rules.gvm;

        rules.CreateQuestion();
        // A copy, because the second deal replaces the round's gems while their number is still
        // needed at the end.
        var gems = gvm.WrightIds.ToList();
        Assert.Equal(gvm.lightedBoxCount, gems.Distinct().Count());
        Assert.Equal(G56Result.Found, rules.CheckAnswer(gems[0]));
        Assert.Equal(G56Result.Repeated, rules.CheckAnswer(gems[0]));
        Assert.Equal(1, gvm.CorrectCount);
        // ToList makes the taps happen here, in order; a bare Select would put them off until the
        // results were read.
        var results = gems.Skip(1).Select(rules.CheckAnswer).ToList();
        Assert.Equal(G56Result.FoundLast, results[^1]);
        Assert.Equal(GameQuestionState.Right, gvm.questionIndexHudList[0]);

        rules.CreateQuestion();
        var empty = Enumerable.Range(0, gvm.Row.BoxCount).First(id => !gvm.WrightIds.Contains(id));
        Assert.Equal(G56Result.Missed, rules.CheckAnswer(empty));
        Assert.Equal(GameQuestionState.Wrong, gvm.questionIndexHudList[1]);
        // The lost round adds one wrong answer and leaves the gems of the first round counted.
        Assert.Equal((gems.Count, 1), (gvm.CorrectCount, gvm.WrongCount));
        Assert.Equal(gems.Count * gvm.unitScore, gvm.Score, 3);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void GemsGrowFromTheThirdRoundOnlyWhenMoreThanNinetyPercentWereFound(bool findAll, int growth)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game56GameManager>(gameId: 56, level: 4);
        var gvm = rules.gvm;
        var start = gvm.lightedBoxCount;

        for (var round = 0; round < 2; round++)
        {
            rules.CreateQuestion();
            var gems = gvm.WrightIds.ToList();
            // Missing one of six gems leaves 5 / 6, under 90 %.
            foreach (var gem in round == 1 && !findAll ? gems.Skip(1) : gems)
                rules.CheckAnswer(gem);
            // With a gem left out the round is still open, so a tap on an empty box ends it as
            // lost.
            if (round == 1 && !findAll)
                rules.CheckAnswer(Enumerable.Range(0, gvm.Row.BoxCount).First(id => !gvm.WrightIds.Contains(id)));
        }
        // The share found takes effect when the third round is dealt, not when the second ends.
        Assert.Equal(start, gvm.lightedBoxCount);
        rules.CreateQuestion();

        Assert.Equal(start + growth, gvm.lightedBoxCount);
        Assert.Equal(start + growth, gvm.WrightIds.Count);
    }

    [Fact]
    public void ATapWhileTheBoxesAreOpenClosesThemAndIsNoAnswer()
    {
        using var rig = new GameRig();
        var game = (Game56SceneController)GameVisit.Open(rig.Driver, gameId: 56, level: 1).Game;
        rig.Driver.WaitUntil(() => game.askingQuestion, limit: 30);

        rig.Driver.Tap(game.Ceramics[0]);
        rig.Driver.Wait(0.6f);

        Assert.False(game.askingQuestion);
        Assert.True(game.isInteractable);
        Assert.All(game.Ceramics, box => Assert.False(box.IsOpen));
        // The tap on an open box only ends the showing, so neither counter moves.
        Assert.Equal((0, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
    }

    [Fact]
    public void AnEmptyBoxHitLeavesTheGemsNotFoundCoveredWithoutARingUntilTheThrowIsOverAndTheBoxesAreReset()
    {
        using var rig = new GameRig();
        var game = (Game56SceneController)GameVisit.Open(rig.Driver, gameId: 56, level: 1).Game;
        // Waits out the whole showing, since a tap during it would close the boxes and not be
        // judged.
        rig.Driver.WaitUntil(() => game.isInteractable && !game.askingQuestion, limit: 30);
        var gems = game.Ceramics.Where(box => !box.isEmpty).ToList();

        rig.Driver.Tap(game.Ceramics.First(box => box.isEmpty));
        rig.Driver.Wait(1);
        Assert.All(gems, gem => Assert.False(gem.IsOpen));
        Assert.DoesNotContain(Sight.Nodes(game.Node.World), node => node.Name == "Reveal");

        // One second after the miss the gems were still covered; they must be open together within
        // three seconds more.
        rig.Driver.WaitUntil(() => gems.All(gem => gem.IsOpen), limit: 3);
        Assert.DoesNotContain(Sight.Nodes(game.Node.World), node => node.Name == "Reveal");
    }
}
