/*
 * Checks the chained arithmetic of the game, where each result is the left operand of the next
 * step. A chain starts with CreateRootQuestion; CreateNextQuestion then prepares a step in the
 * "next" fields and TakeNextStep moves the chain on to it. The tests recompute each result with
 * Apply, and look at the divisor search on its own by setting currentResult by hand.
 */
using Kivora.Games.Game149;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game149Tests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(14)]
    public void EveryStepOfAChainKeepsWithinTheLevelsLargestAndDividesEvenly(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game149GameManager>(gameId: 149, level);
        var gvm = rules.gvm;
        // The questions are random, so each level is sampled with 300 chains of ten steps, which
        // gives the rarer operations and the limits many chances to appear.
        for (var chain = 0; chain < 300; chain++)
        {
            rules.CreateRootQuestion();
            Assert.InRange(gvm.currentResult, 0, gvm.Row.MaxResult);
            Assert.Equal(gvm.currentResult, Apply(gvm.number1, gvm.operationType, gvm.number2));
            for (var step = 0; step < 10; step++)
            {
                // Kept as the left operand of the coming step, against which the operation and the
                // new number are checked.
                var before = gvm.currentResult;
                rules.CreateNextQuestion();
                Assert.InRange(gvm.nextResult, 0, gvm.Row.MaxResult);
                Assert.Equal(gvm.nextResult, Apply(before, gvm.operationTypeNext, gvm.numberNext));
                if (gvm.operationTypeNext == 1)
                    Assert.True(before > gvm.Row.SubMin, $"{before} - {gvm.numberNext} at level {level}");
                // Dividing by 1 or by the number itself would be trivial, so both are barred: from
                // 12 the divisor must lie in 2 to 11.
                if (gvm.operationTypeNext == 3)
                    Assert.InRange(gvm.numberNext, 2, before - 1);
                rules.TakeNextStep();
            }
        }
    }

    [Theory]
    [InlineData(12, new[] { 2, 3, 4, 6 })]
    [InlineData(7, new int[0])]
    [InlineData(2, new int[0])]
    public void AResultsDivisorsLieBetweenTwoAndItself(int result, int[] divisors)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game149GameManager>(gameId: 149, level: 1);
        rules.gvm.currentResult = result;

        // Works from gvm.currentResult and leaves its answer in rules.divisors, in rising order:
        // 12 gives 2, 3, 4 and 6, while the primes 7 and 2 give an empty list.
        rules.findDivisors();

        Assert.Equal(divisors, rules.divisors);
    }

    /// <summary>
    /// Mirrors the game's operation codes, 0 to 3. Division is the fallback arm, so a new code
    /// would be computed as a division here until it gets an arm of its own.
    /// </summary>
    private static int Apply(int left, int operation, int right) =>
        operation switch
        {
            0 => left + right,
            1 => left - right,
            2 => left * right,
            _ => left / right,
        };
}
