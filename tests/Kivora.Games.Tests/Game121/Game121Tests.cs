/*
 * Checks game 121, where a rising tube is stopped at an asked length: the points for a stop, the
 * reading of the ruler, the lengths asked, unit conversion and the layout on screen. The rule
 * tests set a question by hand or draw many through CreateQuestion; the layout tests open the
 * scene and wait for it to be ready. Lengths are floats, so converted values and readings are
 * compared within a small tolerance.
 */
using Kivora.Games.Game121;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game121Tests
{
    /// <summary>
    /// Any height would do for the reading tests, as positions are made from shares of it.
    /// </summary>
    private const float FullHeight = 960;

    // Level 1: 25 a right stop, 2 m the range. Level 8: 100/7, asked 30 cm on a ruler of 1 m, 0.1 m the range.
    [Theory]
    [InlineData(1, 5, 5.0, 25, true)]
    [InlineData(1, 5, 7.0, 13, true)]
    [InlineData(1, 5, 3.0, 13, true)]
    [InlineData(1, 5, 8.0, 0, false)]
    [InlineData(8, 30, 0.37, 9, true)]
    // The difference 0.4 - 0.3 comes out a hair above 0.1 and counts once rounded to hundredths: half the points.
    [InlineData(8, 30, 0.4, 7, true)]
    [InlineData(8, 30, 0.41, 0, false)]
    [InlineData(9, 30, 0.25, 7, true)]
    [InlineData(9, 30, 0.28, 11, true)]
    public void AStopEarnsFromHalfToAllOfAnAnswerByHowNearItCame(
        int level,
        float asked,
        float read,
        int points,
        bool isRight
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game121GameManager>(gameId: 121, level);
        var row = rules.gvm.Row;
        // The question holds its length twice, in its own unit and in the ruler's, and the stop is
        // given in the ruler's: 30 cm is 0.3 on a ruler in metres.
        rules.gvm.currentQuestion = new G121UnitValue(
            asked,
            Game121GameManager.transformQuestionValue(asked, row.QuestionUnit, row.BarUnit),
            row.QuestionUnit
        );

        // The share falls evenly from all to half across the range. At level 8 a stop at 0.37 is
        // 0.07 off out of 0.1, so it keeps 65% of 14.29, which is 9.29 and shows as 9.
        Assert.Equal(points, rules.CheckAnswer(read));
        Assert.Equal((isRight ? 1 : 0, isRight ? 0 : 1), (rules.gvm.CorrectCount, rules.gvm.WrongCount));
    }

    [Fact]
    public void AScoreGrowsByTheUnroundedGainAndNeverShrinks()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game121GameManager>(gameId: 121, level: 1);
        rules.gvm.currentQuestion = new G121UnitValue(5, 5, G121UnitType.m);
        // A stop 2 m off earns 12.5, though 13 is the number returned. The next one is 4 m off and
        // adds nothing, so the score must stay at 12.5.
        rules.CheckAnswer(7);
        rules.CheckAnswer(9);
        Assert.Equal(12.5f, rules.gvm.Score, 0.001f);
    }

    // A share of the tube, read on the ruler: whole units, or hundredths where the ruler is 1 m, halves to even.
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 1, 10)]
    [InlineData(1, 0.05, 0)]
    [InlineData(1, 0.15, 2)]
    [InlineData(5, 0.5, 500)]
    [InlineData(8, 0.125, 0.12)]
    [InlineData(8, 0.375, 0.38)]
    [InlineData(9, 1, 1)]
    public void TheStopIsReadOffTheRulerToItsOwnPrecision(int level, float share, float value)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game121GameManager>(gameId: 121, level);
        // The position runs from minus the full height when empty to 0 when full: a share of 0.5
        // is -480, which reads 500 on a ruler of 1000.
        Assert.Equal(value, rules.ReadBar(share * FullHeight - FullHeight, FullHeight), 0.0001f);
    }

    [Theory]
    [InlineData(1, 1, 10)]
    [InlineData(4, 5, 100)]
    [InlineData(10, 50, 1000)]
    public void LengthsAreMultiplesOfTheFactorAndNeverTheSameTwiceInARow(int level, int factor, int max)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game121GameManager>(gameId: 121, level);
        var seen = new HashSet<float>();
        // No length is negative, so the first question cannot match this.
        var before = -1f;
        for (var i = 0; i < 2000; i++)
        {
            rules.CreateQuestion();
            var asked = rules.gvm.currentQuestion.questionValue;
            Assert.NotEqual(before, asked);
            seen.Add(asked);
            before = asked;
        }
        // With at most 20 possible lengths, 2000 draws are expected to meet them all. Level 4 must
        // give exactly 5, 10 and so on up to 100, and never 0.
        Assert.Equal(Enumerable.Range(1, max / factor).Select(k => (float)k * factor).ToHashSet(), seen);
    }

    // The card writes the unit straight after the number; the ruler's labels leave a space.
    [Theory]
    [InlineData(1, "m", "10 m")]
    [InlineData(10, "mm", "100 cm")]
    public void TheCardWritesTheUnitStraightAfterTheNumber(int level, string unit, string top)
    {
        using var rig = new GameRig();
        var game = (Game121SceneController)GameVisit.Open(rig.Driver, gameId: 121, level).Game;
        rig.Driver.WaitUntil(() => game.QuestionText.Value.Length > 0);

        Assert.Equal($"{game.gm.gvm.currentQuestion.questionValue}{unit}", game.QuestionText.Value);
        // The last ruler part is the top mark. Its unit can differ from the question's: level 10
        // asks in millimetres on a ruler marked in centimetres.
        Assert.Equal(top, game.RulerParts[^1].ValText.Value);
    }

    // After a stop at the top of the ruler, where the marks lie farthest right, the badge leaves the plate's length
    // readable and the points stay a margin inside the screen.
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void AStopsBadgeAndPointsStandClearOfItsPlateAndInsideTheScreen(int level)
    {
        const float margin = 36;
        using var rig = new GameRig();
        var game = (Game121SceneController)GameVisit.Open(rig.Driver, gameId: 121, level).Game;
        // Stopping above 95% puts the marks near their farthest position, the hardest case for the
        // layout.
        rig.Driver.WaitUntil(() => game.isInteractable && game.FilledShare > 0.95f);
        rig.Driver.Tap(game.StopButton);
        rig.Driver.Wait(0.5f);

        var marks = new[] { Art.FindSprite("theme/tick"), Art.FindSprite("theme/cross") };
        // The stop may be right or wrong, so either sprite is accepted, but exactly one must be on
        // the plate.
        var badge = game.UserSelectPlate.FindAll<Image>().Single(image => marks.Contains(image.Sprite)).Node.WorldRect;
        var points = game.DeltaScoreText.Node.WorldRect;
        Assert.False(badge.Overlaps(game.UserSelectText.Node.WorldRect));
        Assert.False(points.Overlaps(badge));
        Assert.True(points.Right <= World.ScreenSize.X - margin, $"{points}");
    }

    /// <summary>
    /// The enum value 0 is none of the three units, and converting from it gives 0 instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData(G121UnitType.m, G121UnitType.cm, 7, 700)]
    [InlineData(G121UnitType.m, G121UnitType.mm, 7, 7000)]
    [InlineData(G121UnitType.cm, G121UnitType.mm, 7, 70)]
    [InlineData(G121UnitType.mm, G121UnitType.cm, 70, 7)]
    [InlineData(G121UnitType.cm, G121UnitType.m, 30, 0.3)]
    [InlineData(G121UnitType.mm, G121UnitType.m, 250, 0.25)]
    [InlineData(G121UnitType.cm, G121UnitType.cm, 30, 30)]
    [InlineData((G121UnitType)0, G121UnitType.cm, 30, 0)]
    public void LengthsChangeUnitByPowersOfTen(G121UnitType from, G121UnitType to, float value, float expected) =>
        Assert.Equal(expected, Game121GameManager.transformQuestionValue(value, from, to), 0.0001f);
}
