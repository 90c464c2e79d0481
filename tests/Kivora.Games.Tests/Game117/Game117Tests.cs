/*
 * Checks the question rules of game 117 without opening its scene. One test draws a long run of
 * shapes at each level and holds every shape against the one before; the other fixes the draw to
 * get exact sides. IsOfItsKind states separately what the sides of a kind must satisfy.
 */
using Kivora.Games.Game117;

namespace Kivora.Games.Tests;

public sealed class Game117Tests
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
    public void NoTwoShapesInARowHaveTheSamePerimeterAndEveryShapeIsOfItsKind(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game117GameManager>(gameId: 117, level);
        var gvm = rules.gvm;
        // Null means no shape came before, so the first answer is not checked.
        int? before = null;
        for (var shape = 0; shape < 100_000; shape++)
        {
            rules.CreateQuestion();
            var sides = gvm.sides;
            Assert.Equal(Game117GameManager.Perimeter(gvm.shapeType, sides), gvm.perimeter);
            Assert.NotEqual(before, gvm.perimeter);
            if (before is { } last)
                Assert.Equal(last < gvm.perimeter ? "buyuk" : "kucuk", gvm.answerStr);
            Assert.True(IsOfItsKind(gvm.shapeType, sides), $"kind {gvm.shapeType}: {string.Join(", ", sides)}");
            before = gvm.perimeter;
        }
    }

    // Drawing always the shortest lengths at the first level: the triangles are mended into shape before the
    // perimeter is held against the one before, so a mended triangle that ties is lengthened as well.
    [Theory]
    [InlineData(2, 9, new[] { 5, 4, 3 })]
    [InlineData(2, 6, new[] { 4, 3, 2 })]
    [InlineData(3, 7, new[] { 3, 4 })]
    [InlineData(3, 4, new[] { 2, 3 })]
    [InlineData(0, 5, new[] { 3, 2 })]
    [InlineData(0, 4, new[] { 2, 1 })]
    [InlineData(4, 6, new[] { 3, 2 })]
    public void AShapeThatWouldTieWithTheOneBeforeIsLengthenedAsFinallyDrawn(int kind, int previous, int[] sides)
    {
        // The draw returns its lower bound. With 9 before, the triangle 4, 3, 2 would tie and
        // becomes 5, 4, 3; with 6 before it stands.
        Assert.Equal(sides, Game117GameManager.CreateSides(kind, 1, 3, previous, (low, _) => low));
    }

    /// <summary>
    /// Kind 3 uses its first side twice, so the second must stay below double it for the triangle
    /// to close.
    /// </summary>
    private static bool IsOfItsKind(int kind, IReadOnlyList<int> sides) =>
        kind switch
        {
            0 => sides[1] < sides[0],
            2 => sides[0] > sides[1] && sides[1] > sides[2] && sides[1] + sides[2] > sides[0],
            3 => sides[1] > sides[0] && sides[1] < 2 * sides[0],
            4 => sides[0] > sides[1],
            _ => sides.Count == 1 && sides[0] > 0,
        };
}
