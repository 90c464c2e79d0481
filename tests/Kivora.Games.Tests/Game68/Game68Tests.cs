/*
 * Checks game 68, where a row of candies repeats a unit, one candy is hidden and walkers carry the
 * candidates for it. CreateQuestion leaves the row with its question mark, the answer and the
 * options in gvm, and the first test puts the answer back and looks for the pattern that explains
 * the finished row. Levels name their patterns by index into the Patterns table, so that table and
 * the level file are checked as a pair. The last test taps a wrong walker in a running scene.
 */
using Kivora.Games.Game68;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game68Tests
{
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(17)]
    public void EveryRowRepeatsItsUnitAndEachWalkerCarriesOneCandyOfIt(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game68GameManager>(gameId: 68, level);
        var gvm = rules.gvm;
        int[] rowLengths = [6, 8, 9, 10, 12];

        for (var question = 0; question < 200; question++)
        {
            rules.CreateQuestion();
            // A copy, because the gap is filled in below and the game's own row must stay as it
            // is.
            var row = gvm.currentPatternIds.ToList();
            Assert.Equal(Game68GameViewModel.QuestionMark, row[gvm.questionMarkIndex]);
            Assert.Single(row, Game68GameViewModel.QuestionMark);
            // Location 0 means that the gap is always the last slot. Other values leave its place
            // open here.
            if (gvm.Row.QuestionMarkLocation == 0)
                Assert.Equal(row.Count - 1, gvm.questionMarkIndex);
            row[gvm.questionMarkIndex] = gvm.currentAnswer;

            // Single throws unless exactly one pattern fits, so the row must match one pattern
            // among those the level allows, by its length, its number of different candies and its
            // repeat.
            var pattern = Game68GameViewModel.Patterns.Single(pattern =>
                gvm.Row.PatternIDs.Contains(Array.IndexOf(Game68GameViewModel.Patterns, pattern))
                && pattern.RowLength == row.Count
                && pattern.OptionCount == row.Distinct().Count()
                && IsRepeatOf(row, pattern.Unit.Sum())
            );
            Assert.Contains(row.Count, rowLengths);
            // The walkers carry each candy of the finished row once and nothing foreign to it.
            Assert.Equal(row.Distinct().Order(), gvm.optionsIds.Order());
            Assert.Equal(pattern.OptionCount, gvm.optionsIds.Count);
        }
    }

    [Fact]
    public void ThePatternTableHoldsTheUnitsAndRepeatsOfEachRowLength()
    {
        var table = Game68GameViewModel.Patterns;

        Assert.Equal(17, table.Length);
        // The position in these two lists is the pattern's ID. Inserting or moving a row would
        // silently change what the level file refers to.
        Assert.Equal([6, 9, 6, 8, 8, 8, 8, 10, 10, 10, 10, 12, 12, 12, 12, 12, 12], table.Select(p => p.RowLength));
        Assert.Equal([2, 2, 3, 2, 2, 3, 4, 2, 3, 4, 5, 2, 3, 3, 4, 5, 6], table.Select(p => p.OptionCount));
    }

    [Fact]
    public void EveryGradeHasSeventeenLevelsEachWithItsOwnListOfPatterns()
    {
        using var rig = new GameRig();
        rig.Rules<Game68GameManager>(gameId: 68, level: 1);
        var file = KRAssetBundleManager.instance.GetText("Game68Params")!;

        foreach (var grade in Enum.GetValues<Grade>())
        {
            var levels = GameParameters.Parse<G68Level>("Game68Params", file, grade);
            Assert.Equal(17, levels.Count);
            Assert.All(levels, level => Assert.NotEmpty(level.PatternIDs));
        }
        var grade1 = GameParameters.Parse<G68Level>("Game68Params", file, Grade.Grade1);
        var preSchool = GameParameters.Parse<G68Level>("Game68Params", file, Grade.PreSchool);
        // IDs 0 and 2 are the two patterns with rows of six. The last level's 14, 15 and 16 have
        // rows of twelve with four, five and six different candies.
        Assert.Equal([0, 2], grade1[0].PatternIDs);
        Assert.Equal([14, 15, 16], grade1[16].PatternIDs);
        // Preschool runs one level behind: its second level has the patterns of the first level of
        // grade 1, with 5 added to the durations.
        Assert.Equal(grade1[0].PatternIDs, preSchool[1].PatternIDs);
        Assert.Equal(grade1[0].Durations + 5, preSchool[1].Durations);
    }

    /// <summary>
    /// Compares each slot with the one at the same place in the first unit. With a unit of 3, slot
    /// 4 must equal slot 1. The row may end in the middle of a unit.
    /// </summary>
    private static bool IsRepeatOf(List<int> row, int unitLength) =>
        row.Index().All(slot => slot.Item == row[slot.Index % unitLength]);

    [Fact]
    public void AWrongWalkerFillsTheRowWithTheMissingCandyWithoutARing()
    {
        using var rig = new GameRig();
        var game = (Game68SceneController)GameVisit.Open(rig.Driver, gameId: 68, level: 1).Game;
        // The scene being interactable is not enough, since each walker has its own state and a
        // tap on one that is not ready would be lost.
        rig.Driver.WaitUntil(() => game.isInteractable && game.activeAnimals.All(walker => walker.walker.Interactable));
        var gvm = game.gm.gvm;

        rig.Driver.Tap(game.activeAnimals.First(walker => walker.selectedAnimal != gvm.currentAnswer));
        // Checked right after the tap, so the missing candy must appear without delay.
        Assert.Equal($"m{gvm.currentAnswer}", game.currentBoard!.slotsImage[gvm.questionMarkIndex].Sprite?.Name);
        rig.Driver.Wait(0.6f);
        Assert.Null(game.Node.FindByName("Reveal"));
    }
}
