/*
 * Tests a game in which boxes are dropped from a column until the numbers left add up to a target.
 * The manager tests either set gvm.question and gvm.options by hand before CheckAnswer, or check
 * the columns that CreateQuestion draws. The scene test uses CanMake to find a box that must be
 * kept, taps it and times the rings that follow.
 */
using Kivora.Games.Game36;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game36Tests
{
    // The target, the numbers in play, the number dropped, and what follows: taken, and solved.
    public static TheoryData<int, int[], int, bool, bool> Drops =>
        new()
        {
            { 6, [5, 1, 2], 2, true, true },
            { 6, [5, 1, 2], 5, false, false },
            { 8, [4, 4, 4], 4, true, true },
            { 9, [2, 7, 3, 1], 3, true, false },
            { 5, [5, 1, 2], 1, false, false },
            { 10, [1, 2, 3, 4, 9, 8], 9, true, false },
            { 10, [1, 2, 3, 4, 9], 9, true, true },
        };

    /// <summary>
    /// Dropping 3 from 2, 7, 3, 1 is taken because 2 + 7 still makes 9, but the 1 left over keeps
    /// it unsolved. Dropping 1 from 5, 1, 2 is refused, as the 5 alone is fewer than two numbers.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drops), DisableDiscoveryEnumeration = true)]
    public void ADropIsTakenWhileTwoToFourOfTheNumbersLeftMakeTheTarget(
        int target,
        int[] numbers,
        int dropped,
        bool taken,
        bool solved
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game36GameManager>(gameId: 36, level: 1);
        rules.gvm.question = target;
        rules.gvm.options = [.. numbers];

        var isTaken = rules.CheckAnswer(dropped, out var isSolved);

        Assert.Equal((taken, solved), (isTaken, isSolved));
        // The number leaves the options even when the drop is refused, and only one copy of it
        // goes, as with 4, 4, 4.
        Assert.Equal(numbers.Length - 1, rules.gvm.options.Count);
        Assert.Equal((solved ? 1 : 0, taken ? 0 : 1), (rules.gvm.CorrectCount, rules.gvm.WrongCount));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(10)]
    public void EveryColumnHoldsItsTargetAmongNumbersBelowIt(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game36GameManager>(gameId: 36, level);
        var row = rules.gvm.Row;

        for (var question = 0; question < 200; question++)
        {
            rules.CreateQuestion();
            var (target, options) = (rules.gvm.question, rules.gvm.options);
            // SumRangeMax is exclusive, hence the minus one.
            Assert.InRange(target, row.SumRangeMin, row.SumRangeMax - 1);
            Assert.Equal(row.ButtonCount, options.Count);
            // The first AnsBtnCount options are the ones that make the target; the rest are
            // extras.
            Assert.Equal(target, options.Take(row.AnsBtnCount).Sum());
            Assert.All(options, number => Assert.InRange(number, 1, target - 1));
        }
    }

    [Fact]
    public void ARefusedBoxsRingsOnTheBoxesToDropFadeBeforeTheBoxesSlideAway()
    {
        using var rig = new GameRig();
        var game = (Game36SceneController)GameVisit.Open(rig.Driver, gameId: 36, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isEnabled);
        var numbers = game.buttonList.Select(box => box.number).ToList();
        // Finds the first box without which the target can no longer be made, so that tapping it
        // is sure to be refused.
        var kept = Enumerable
            .Range(0, numbers.Count)
            .First(i =>
                !Game36GameManager.CanMake(numbers.Where((_, other) => other != i).ToList(), game.gm.gvm.question)
            );

        rig.Driver.Tap(game.buttonList[kept]);
        Assert.Equal(1, game.gm.gvm.WrongCount);
        // The rings must be there at 0.4 s and gone by 0.72 s after the tap.
        rig.Driver.Wait(0.4f);
        Assert.NotNull(game.Node.FindByName("Reveal"));
        rig.Driver.Wait(0.32f);
        Assert.Null(game.Node.FindByName("Reveal"));
    }
}
