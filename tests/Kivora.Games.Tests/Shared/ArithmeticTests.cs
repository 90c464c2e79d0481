/*
 * Checks arithmetic expressions in both directions: expressions built with operators report their
 * text and value, and ArithmeticPlayer works shown text out again. The builder tests hand a fixed
 * seed to RandomSource and, where ranges matter, loop over hundreds of draws, since one draw
 * samples only one case. The last test joins both sides by evaluating what the builder has just
 * written.
 */
using Kivora.Games.Shared.Arithmetic;

namespace Kivora.Games.Tests;

public sealed class ArithmeticTests
{
    /// <summary>
    /// The upper end is exclusive: (1, 10) draws 1 to 9, which the bounds on the left operand below
    /// rely on.
    /// </summary>
    private static readonly (int, int) Digits = (1, 10);

    /// <summary>
    /// The cast on a first operand is needed: without it C# would add 7 + 2 as ints and only the 9
    /// would become an Expression. Giving takes the wanted value first and then the divisor, so 4
    /// and 5 − 2 lead to the dividend 12.
    /// </summary>
    public static TheoryData<Expression, string, int> Written =>
        new()
        {
            { (Expression)7 + 2, "7 + 2", 9 },
            { Expression.Giving(4, (Expression)5 - 2), "12 ÷ (5 − 2)", 4 },
            { ((Expression)3 + 4) * ((Expression)6 - 1), "(3 + 4) × (6 − 1)", 35 },
            { (Expression)2 * ((Expression)9 - 9), "2 × (9 − 9)", 0 },
        };

    [Theory]
    [MemberData(nameof(Written), DisableDiscoveryEnumeration = true)]
    public void AnExpressionIsWrittenWithItsInnerOperationsInBracketsAndKnowsItsValue(
        Expression expression,
        string text,
        int value
    ) => Assert.Equal((text, value), (expression.Text, expression.Value));

    [Fact]
    public void TwoBracketsBreakAfterTheSignBetweenThem() =>
        Assert.Equal("(3 + 4) ×\n(6 − 1)", ((Operation)(((Expression)3 + 4) * ((Expression)6 - 1))).TwoLines);

    [Theory]
    [InlineData(Operator.Divide, 3, 2, null)]
    [InlineData(Operator.Divide, 5, 0, null)]
    [InlineData(Operator.Divide, 0, 4, 0)]
    [InlineData(Operator.Divide, 12, 4, 3)]
    [InlineData(Operator.Minus, 3, 5, -2)]
    public void ADivisionCountsOnlyWhenItComesOutWhole(Operator op, int left, int right, int? result)
    {
        Assert.Equal(result, op.Apply(left, right));
        // A null result means the pair has no whole quotient, and the constructor must then refuse
        // the same pair that Apply turned down. A negative difference such as 3 − 5 is still
        // accepted.
        if (result is null)
            Assert.Throws<ArgumentException>(() => new Operation(left, op, right));
    }

    [Fact]
    public void AnEmptySubtrahendRangeGivesItsLeastNumber()
    {
        var build = new ExpressionBuilder(new RandomSource(1));

        // The range (1, 2) holds only 1. With a gap of 1 the subtrahend could be at most 0, below
        // the least of 1, so the least wins and the difference is 0. From 2 the gap leaves exactly
        // 1.
        Assert.Equal("1 − 1", build.Difference((1, 2), least: 1).Text);
        Assert.Equal("1 − 1", build.Difference((1, 2), least: 1, gap: 1).Text);
        Assert.Equal("2 − 1", build.Difference((2, 3), least: 1, gap: 1).Text);
    }

    [Fact]
    public void DrawnQuestionsStayInTheirRangesAndComeOutWholeAndNeverNegative()
    {
        var build = new ExpressionBuilder(new RandomSource(7));
        for (var i = 0; i < 500; i++)
        {
            var quotient = (Operation)build.QuotientGiving((2, 5), (3, 7));
            Assert.InRange(quotient.Value, 2, 4);
            Assert.InRange(quotient.Right.Value, 3, 6);

            var difference = (Operation)build.DifferenceGiving((5, 15), (5, 15));
            Assert.InRange(difference.Value, 5, 14);
            Assert.Equal(difference.Left.Value, difference.Value + difference.Right.Value);

            var below = (Operation)build.Difference(Digits, least: 1);
            // The subtrahend is at least 1, so the largest difference is 9 − 1 = 8, and equal
            // operands give 0.
            Assert.InRange(below.Value, 0, 8);
            Assert.InRange(below.Left.Value, 1, 9);
        }
    }

    [Theory]
    [InlineData("12 ÷ (5 − 2)", 4)]
    [InlineData("2 + 3 × 4", 14)]
    [InlineData("(13 − 11) ×\n(19 + 18)", 74)]
    [InlineData("<color=#E09B12>9 − 4</color>", 5)]
    [InlineData("7 ÷ 2", null)]
    public void APlayerWorksOutAShownExpressionAsAChildDoes(string shown, int? value) =>
        Assert.Equal(value, ArithmeticPlayer.Evaluate(shown));

    [Fact]
    public void APlayerReadsBackWhateverTheBuilderWrites()
    {
        var build = new ExpressionBuilder(new RandomSource(3));
        for (var i = 0; i < 200; i++)
        {
            var bracket = build.Coin() ? build.Difference(Digits, least: 1, gap: 1) : build.Sum(Digits, Digits);
            // A bracket of 1 − 1 is worth 0 and cannot divide, so 1 takes its place as the
            // divisor.
            var outer = build.Coin()
                ? Expression.Giving(build.Draw(Digits), bracket.Value == 0 ? 1 : bracket)
                : bracket * build.Sum(Digits, Digits);
            Assert.Equal(outer.Value, ArithmeticPlayer.Evaluate(outer.Text));
        }
    }
}
