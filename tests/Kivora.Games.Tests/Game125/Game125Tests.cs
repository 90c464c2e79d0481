/*
 * Tests the fraction game: the conversion of a decimal to a fraction, the fraction type, the
 * questions drawn and the look of an answered button. The conversion stops at the first fraction
 * that is near enough, so it can miss the exact result. The question test therefore computes the
 * result as an exact rational, holds the buttons to that, and uses the conversion only to show
 * where the two part.
 */
using Kivora.Games.Game125;
using Kivora.Games.Shared.Fractions;
using Kivora.Playtest;
using Fraction = Kivora.Games.Game125.Fraction;

namespace Kivora.Games.Tests;

public sealed class Game125Tests
{
    /// <summary>
    /// What 0.0001f becomes as a double, a hair below 0.0001.
    /// </summary>
    private const double SinglePrecisionTenThousandth = 9.999999747378752e-05;

    /// <summary>
    /// The accuracy is a share of the value, not a fixed distance. 3 5/41 lies 0.00027 from 3
    /// 11/90, more than a ten-thousandth, but divided by 3.122 that is 0.000087 and passes. 15/71
    /// is off 19/90 by 0.00074 of its value, so it serves at a thousandth only. A value just under
    /// a whole number, such as 1.99999, carries into the whole part.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 0, 0, 1)]
    [InlineData(0.75, 0, 3, 4, 0, 3, 4)]
    [InlineData(0.30000000000000004, 0, 3, 10, 0, 3, 10)]
    [InlineData(2.5, 2, 1, 2, 2, 1, 2)]
    [InlineData(1.99999, 2, 0, 1, 2, 0, 1)]
    [InlineData(19.0 / 90, 0, 19, 90, 0, 15, 71)]
    [InlineData(11.0 / 9 + 19.0 / 10, 3, 5, 41, 3, 1, 8)]
    [InlineData(-2.5, 0, -5, 2, 0, -5, 2)]
    public void ANumberBecomesTheFirstFractionOfTheDescentWithinTheAccuracy(
        double value,
        int whole,
        int numerator,
        int denominator,
        int wholeAtThousandth,
        int numeratorAtThousandth,
        int denominatorAtThousandth
    )
    {
        // The constructor takes the whole part last, while the rows above give it first.
        Assert.Equal(
            new Fraction(numerator, denominator, whole),
            Game125DecimalToFraction.DecimalToFraction(value, SinglePrecisionTenThousandth)
        );
        Assert.Equal(
            new Fraction(numeratorAtThousandth, denominatorAtThousandth, wholeAtThousandth),
            Game125DecimalToFraction.DecimalToFraction(value, 0.001)
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnAccuracyOutsideZeroToOneIsRefused(double accuracy)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() =>
            Game125DecimalToFraction.DecimalToFraction(0.5, accuracy)
        );
        Assert.Equal("accuracy", error.ParamName);
        // Only the start is compared, because the exception adds the parameter's name to its
        // message.
        Assert.StartsWith("Must be > 0 and < 1.", error.Message);
    }

    [Fact]
    public void AFractionSplitsOffItsWholePartButIsNeverReduced()
    {
        // 6/4 becomes 1 2/4 and not 1 1/2. A negative fraction keeps everything in the numerator,
        // with a whole part of 0, and equality goes by the three numbers as written, not by value.
        Assert.Equal(new Fraction(2, 4, 1), new Fraction(6, 4));
        Assert.Equal(new Fraction(-5, 2, 0), new Fraction(-5, 2));
        Assert.NotEqual(new Fraction(1, 2), new Fraction(2, 4));
        Assert.NotEqual(new Fraction(1, 2, 1), new Fraction(1, 2));
    }

    // Every question: no whole result, the larger fraction on the left, nothing moved over from the last question,
    // the right button showing the exact result in lowest terms, and three wrong ones that are neither it nor alike.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(11)]
    [InlineData(12)]
    public void EveryQuestionShowsItsExactResultOnceAmongFourChoices(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game125GameManager>(gameId: 125, level);
        G125Question? last = null;
        HashSet<(G125Side, G125Side)> asked = [];
        var inexact = 0;
        for (var draw = 0; draw < 3000; draw++)
        {
            rules.gvm.currentQuestionIndex = 0;
            var question = rules.CreateQuestion();
            var result = question.Result;
            Assert.False(result.IsWhole);
            Assert.True(question.Left.Value >= question.Right.Value);
            if (last is not null)
            {
                // The pair as a whole must change and neither fraction may cross to the other
                // side; one that stays on its own side is let through.
                Assert.NotEqual((last.Left, last.Right), (question.Left, question.Right));
                Assert.NotEqual(last.Right, question.Left);
                Assert.NotEqual(last.Left, question.Right);
            }
            var right = rules.choices[rules.correctButtonIndex];
            Assert.Equal(
                (result.Whole, result.Remainder, result.Denominator),
                (right.WholeNumber, right.Numerator, right.Denominator)
            );
            var wrong = rules.choices.Where((_, i) => i != rules.correctButtonIndex).ToList();
            Assert.Equal(3, wrong.Distinct().Count());
            // Compared by value, so that 2/4 beside a right answer of 1/2 would be caught, which a
            // comparison of the written numbers would miss.
            Assert.All(wrong, choice => Assert.NotEqual(result.Value, choice.Value, 1e-9));
            asked.Add((question.Left, question.Right));
            var first = Game125DecimalToFraction.DecimalToFraction(result.Value, SinglePrecisionTenThousandth);
            // The mixed number is made improper again for an exact comparison: 3 5/41 gives (3 x
            // 41 + 5)/41 = 128/41, which is not 281/90, so it counts as inexact.
            if (new Rational(first.WholeNumber * first.Denominator + first.Numerator, first.Denominator) != result)
                inexact++;
            last = question;
        }
        if (level == 1)
            Assert.DoesNotContain((new G125Side(1, 2), new G125Side(1, 2)), asked);
        // Here the first fraction within a ten-thousandth of a result is not always the result (3 5/41 for 3 11/90):
        // the button shows the exact one all the same.
        Assert.Equal(level is 11 or 12, inexact > 0);
    }

    // Whatever the answer, its tick or cross stands clear of the boxes of the figures written on it, as the button
    // stands before it rocks.
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void AVerdictLeavesTheAnswersFiguresUncovered(int level)
    {
        using var rig = new GameRig();
        var game = (Game125SceneController)GameVisit.Open(rig.Driver, gameId: 125, level).Game;
        var marks = new[] { Art.FindSprite("theme/tick"), Art.FindSprite("theme/cross") };

        for (var answer = 0; answer < game.buttons.Count; answer++)
        {
            // The answer before must have run its course, or the tap would come while the game is
            // not choosing.
            rig.Driver.WaitUntil(() => game.IsChoosing);
            var button = game.buttons[answer];
            rig.Driver.Tap(button);
            rig.Driver.Wait(0.4f);

            var badge = Within(
                button.Node,
                button.Node.FindAll<Image>().Single(image => marks.Contains(image.Sprite)).Node
            );
            // Texts left empty show no figure, so a mark may cover their boxes.
            Assert.All(
                button.Node.FindAll<Text>().Where(text => text.Value.Length > 0),
                text => Assert.False(badge.Overlaps(Within(button.Node, text.Node)), $"{text.Value} {badge}")
            );
        }
    }

    /// <summary>
    /// Gives the node's box in the piece's own space by adding up local positions on the way to it.
    /// Turns and scales are left out, which is why a rocking button does not disturb the result.
    /// The node must lie beneath the piece, or the climb runs past the root and fails on a null
    /// parent.
    /// </summary>
    private static Rect Within(Node piece, Node node)
    {
        var place = Vector2.Zero;
        for (var step = node; step != piece; step = step.Parent!)
            place += step.LocalPosition;
        return Rect.Around(place, node.Size);
    }
}
