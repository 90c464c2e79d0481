/*
 * Plays the counting game's rules without a screen. One test carries a single board through 300
 * rounds of refill, question and right answer, where each burst leaves the holes that the next
 * refill must fill, so the order of the calls matters. The other draws 200 fresh boards and checks
 * how many of each kind they hold. Cells hold kinds 1 to 4, or 0 when empty, while monsterCounts
 * is indexed from 0, hence the shifts by one.
 */
using Kivora.Games.Game102;

namespace Kivora.Games.Tests;

public sealed class Game102Tests
{
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void TheBoardStaysFullAndEachQuestionAsksAnotherKindOnItWithItsCountAmongFourNumbersInARow(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game102GameManager>(gameId: 102, level);
        var gvm = rules.gvm;
        rules.FillGrid();
        var cells = gvm.Row.TotalMonsterCount;

        for (var question = 0; question < 300; question++)
        {
            // Cloned so that the counts before the refill can still be compared with those after
            // it.
            var before = (int[])gvm.monsterCounts.Clone();
            var empty = gvm.emptyCellCount;
            var filled = rules.FillEmptyCells();
            Assert.Equal(empty, filled.Count);
            if (empty is > 0 and < 4)
            {
                // The fewest two kinds share the cells; the burst kind, now at none, is one of them.
                var gained = Enumerable.Range(0, 4).Where(kind => gvm.monsterCounts[kind] > before[kind]).ToList();
                Assert.Contains(gvm.prevMonster - 1, Enumerable.Range(0, 4).OrderBy(kind => before[kind]).Take(2));
                // At most one kind may have had strictly fewer, so ties pass: from counts 0, 3, 3,
                // 5 either kind with 3 may gain, but the one with 5 may not.
                Assert.All(gained, kind => Assert.True(before.Count(count => count < before[kind]) <= 1));
            }
            Assert.Equal(cells, gvm.allMonsters.Count(kind => kind > 0));
            for (var kind = 1; kind <= 4; kind++)
                Assert.Equal(gvm.monsterCounts[kind - 1], gvm.allMonsters.Count(cell => cell == kind));

            var previous = gvm.prevMonster;
            rules.CreateQuestion();
            Assert.NotEqual(previous, gvm.targetMonster);
            var count = gvm.TargetCount;
            Assert.True(count > 0);
            Assert.Contains(count, gvm.options);
            Assert.True(gvm.options[0] >= 1);
            // The options are consecutive and ascending, such as 3, 4, 5, 6, with the count
            // anywhere among them.
            Assert.Equal(Enumerable.Range(gvm.options[0], 4), gvm.options);

            var burst = rules.CheckAnswer(count);
            Assert.Equal(count, burst.Count);
            Assert.Equal(0, gvm.monsterCounts[gvm.targetMonster - 1]);
        }
        Assert.Equal(300, gvm.CorrectCount);
    }

    [Fact]
    public void AFirstBoardHoldsTwoOrThreeOfTheFirstKindsAndTheRestOfTheFourthAtTheFirstLevel()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game102GameManager>(gameId: 102, level: 1);
        for (var board = 0; board < 200; board++)
        {
            rules.FillGrid();
            Assert.All(rules.gvm.monsterCounts[..3], count => Assert.InRange(count, 2, 3));
            // Follows from the range above on 16 cells: the first three kinds take 6 to 9, which
            // leaves 10 to 7.
            Assert.InRange(rules.gvm.monsterCounts[3], 7, 10);
            Assert.Empty(rules.FillEmptyCells());
        }
    }
}
