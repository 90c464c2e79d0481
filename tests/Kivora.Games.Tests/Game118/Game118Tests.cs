/*
 * Checks how game 118 draws shapes, makes its four answers and writes them. Random questions are
 * tested for the rules they must keep at each level, while fixed draws pin down the shortest
 * shapes and their answers. Lengths are whole centimetres throughout, and the unit matters only
 * for the spacing of answers and their written form.
 */
using Kivora.Games.Game118;

namespace Kivora.Games.Tests;

public sealed class Game118Tests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void TheFourAnswersAreDistinctLengthsAndOnlyTheFirstIsThePerimeter(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game118GameManager>(gameId: 118, level);
        var gvm = rules.gvm;
        var row = gvm.Row;
        for (var question = 0; question < 20_000; question++)
        {
            rules.CreateQuestion();
            var sides = gvm.sides;
            Assert.Equal(Game118GameManager.Perimeter(gvm.shapeType, sides), gvm.answer);
            Assert.Equal(gvm.answer, gvm.answers[0]);
            Assert.Equal(4, gvm.answers.Distinct().Count());
            // Answers in metres are whole metres, 100 cm apart; the other units allow steps of 10
            // cm.
            var step = gvm.unitStr == "m" ? 100 : 10;
            // The range runs from half the perimeter up to, but not including, double it. For 300
            // cm in metres that leaves just 200, 300, 400 and 500.
            Assert.All(
                gvm.answers,
                length => Assert.True(length % step == 0 && length >= gvm.answer / 2 && length < 2 * gvm.answer)
            );
            Assert.All(sides, side => Assert.True(side % 100 == 0 && side >= 100 * row.MinSideLength, $"{side}"));
            Assert.Contains(gvm.unitStr, Game118GameManager.Units.Take(row.UnitType));
        }
    }

    // The first level's shortest draws: the smallest equilateral triangle leaves exactly three other whole metres,
    // and the triangles that do not close are mended as they are drawn.
    [Theory]
    [InlineData(2, new[] { 100 }, 300)]
    [InlineData(3, new[] { 200, 300 }, 700)]
    [InlineData(5, new[] { 200, 400, 300 }, 900)]
    public void TheShortestShapesOfTheFirstLevelAreMendedIntoShape(int kind, int[] sides, int perimeter)
    {
        // The draw returns its lower bound. Kind 3 counts its first side twice: 200 + 200 + 300 =
        // 700.
        var drawn = Game118GameManager.CreateSides(kind, 1, 4, (low, _) => low);

        Assert.Equal(sides, drawn);
        Assert.Equal(perimeter, Game118GameManager.Perimeter(kind, drawn));
        if (kind == 2)
            Assert.Equal([300, 200, 400, 500], Game118GameManager.CreateAnswers(300, inMetres: true, (low, _) => low));
    }

    [Theory]
    [InlineData(1250, "m", ".", "12.5")]
    [InlineData(1250, "m", ",", "12,5")]
    [InlineData(1200, "m", ",", "12")]
    [InlineData(30, "m", ".", "0.3")]
    [InlineData(1250, "cm", ".", "1250")]
    [InlineData(1250, "mm", ".", "12500")]
    public void AnAnswerIsWrittenInItsUnitWithTenthsOfAMetre(int centimetres, string unit, string mark, string written)
    {
        // In metres 1250 becomes 12.5 with the given mark, while 1200 loses both mark and tenths.
        Assert.Equal(written, G118Answer.Written(centimetres, unit, mark));
    }
}
