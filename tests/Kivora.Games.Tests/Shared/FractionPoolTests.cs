/*
 * Tests the fractions shown on a board and the exact arithmetic behind sums. A FractionPool is
 * built from denominators, a smallest numerator and a distance to keep apart; FlawFor tells
 * whether it can fill a board, and Draw picks a fraction that clashes with none already shown. The
 * board tests repeat draws thousands of times, since clashes and odds show only over many.
 * Rational is tested apart from the pool.
 */
using Kivora.Games.Shared.Fractions;

namespace Kivora.Games.Tests;

public sealed class FractionPoolTests
{
    [Theory]
    [InlineData(1, 2, 2, 4, true)]
    [InlineData(2, 6, 1, 3, true)]
    [InlineData(4, 9, 7, 16, false)]
    [InlineData(2, 3, 3, 4, false)]
    public void EqualValuesAreFoundWithoutRounding(int n1, int d1, int n2, int d2, bool equal)
    {
        var (one, other) = (new ShownFraction(n1, d1), new ShownFraction(n2, d2));
        Assert.Equal(equal, one.IsWorth(other));
        // At a distance of 0 only fractions of equal worth clash, so both methods must agree.
        Assert.Equal(equal, one.Clashes(other, apart: 0));
        // 4/9 and 7/16 lie 0.007 apart: they clash only where values must stand a glance apart.
        Assert.Equal(equal || (n1, d1) == (4, 9), one.Clashes(other, FractionPool.Glance));
    }

    // Boards filled and emptied at random never hold two that clash, and each draw keeps its fraction as drawn.
    [Theory]
    [InlineData(new[] { 2, 3, 4, 5, 6, 7, 8 }, 1, 0f, 4)]
    [InlineData(new[] { 9, 12, 16 }, 1, FractionPool.Glance, 6)]
    [InlineData(new[] { 8, 9, 10, 11, 12, 13, 14, 15, 16 }, 5, FractionPool.Glance, 6)]
    public void ABoardNeverHoldsTwoThatClash(int[] denominators, int smallest, float apart, int count)
    {
        var pool = new FractionPool(denominators, smallest, apart);
        // Null means no flaw. It is checked first because the loop below relies on every draw
        // finding a fraction.
        Assert.Null(pool.FlawFor(count));
        var random = new RandomSource(count);
        List<ShownFraction> board = [];
        for (var turn = 0; turn < 5000; turn++)
        {
            while (board.Count < count)
                board.Add(pool.Draw(random, board));
            foreach (var (i, fraction) in board.Index())
            {
                Assert.Contains(fraction.Denominator, denominators);
                Assert.InRange(fraction.Numerator, smallest, fraction.Denominator - 1);
                // Skipping the fractions up to and including this one compares each pair once and
                // never a fraction with itself.
                Assert.All(board.Skip(i + 1), other => Assert.False(fraction.Clashes(other, apart)));
            }
            // Removing one tests a draw onto a nearly full board, and the occasional clearing
            // tests filling from nothing.
            board.RemoveAt(random.Range(0, board.Count));
            if (random.Chance(0.3f))
                board.Clear();
        }
    }

    // The denominator comes first, evenly, then the numerator: 1/2 is drawn as often as 1/3 and 2/3 together. With 1/3
    // shown, the rest keep their odds to each other.
    [Fact]
    public void DrawsKeepTheOddsOfADenominatorFirst()
    {
        var pool = new FractionPool([2, 3], 1, apart: 0);
        var random = new RandomSource(5);
        const int draws = 20000;
        int Halves(IReadOnlyList<ShownFraction> shown) =>
            Enumerable.Range(0, draws).Count(_ => pool.Draw(random, shown) == new ShownFraction(1, 2));
        // An empty board gives 1/2 a chance of one half. With 1/3 shown, 1/2 keeps its weight of
        // 1/2 and 2/3 its 1/4, so the chance rises to 0.5 / 0.75, about 0.67.
        Assert.InRange(Halves([]) / (float)draws, 0.48f, 0.52f);
        Assert.InRange(Halves([new(1, 3)]) / (float)draws, 0.64f, 0.69f);
    }

    [Fact]
    public void ALevelThatCannotFillItsBoardIsRefusedAndNeverDrawsForever()
    {
        // Of 1/2, 1/4, 2/4 and 3/4 two are worth the same, so at most three fit on a board. A draw
        // with those three shown must throw.
        var halves = new FractionPool([2, 4], 1, apart: 0);
        Assert.Null(halves.FlawFor(2));
        Assert.NotNull(halves.FlawFor(4));
        Assert.Throws<InvalidOperationException>(() =>
            halves.Draw(new RandomSource(1), [new(1, 2), new(1, 4), new(3, 4)])
        );
        // A denominator of 5 has no numerator from 5 up to 4, and that alone is a flaw, even
        // though 5/6 could fill a board of one.
        Assert.NotNull(new FractionPool([5, 6], 5, apart: 0).FlawFor(1));
    }
}

/// <summary>
/// Holds Rational to exact results in lowest terms, written as mixed numbers: 11/9 + 19/10 = 110/90
/// + 171/90 = 281/90, shown as 3 11/90.
/// </summary>
public sealed class RationalTests
{
    [Theory]
    [InlineData(11, 9, 19, 10, 281, 90, "3 11/90")]
    [InlineData(1, 9, 1, 10, 19, 90, "19/90")]
    [InlineData(5, 4, 2, 4, 7, 4, "1 3/4")]
    [InlineData(1, 2, 1, 2, 1, 1, "1")]
    [InlineData(2, 6, 1, 6, 1, 2, "1/2")]
    public void SumsAreExactAndInLowestTerms(int a, int b, int c, int d, long numerator, long denominator, string shown)
    {
        var sum = new Rational(a, b) + new Rational(c, d);
        Assert.Equal((numerator, denominator, shown), (sum.Numerator, sum.Denominator, sum.ToString()));
        // Taking the second number away again must give back the first exactly, which rounding
        // would spoil.
        Assert.Equal(new Rational(a, b), sum - new Rational(c, d));
    }

    [Fact]
    public void EqualValuesAreEqualWhateverTheirTermsAndSign()
    {
        Assert.Equal(new Rational(1, 2), new Rational(2, 4));
        Assert.Equal(new Rational(-1, 2), new Rational(1, -2));
        Assert.Equal("-1 1/2", new Rational(-3, 2).ToString());
        // The comparison binds tighter than == and &&, so this reads as "4/9 is not less, and 7/16
        // is". Over 144 the two are 64 and 63, a close pair.
        Assert.True(new Rational(4, 9) < new Rational(7, 16) == false && new Rational(7, 16) < new Rational(4, 9));
        Assert.Throws<DivideByZeroException>(() => new Rational(1, 0));
    }
}
