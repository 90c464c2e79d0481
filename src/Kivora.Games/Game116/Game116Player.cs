using Kivora.Playtest;

namespace Kivora.Games.Game116;

/// <summary>
/// Reads the question in the card, looks at each shape for its sides, corners and the like, and taps every shape that
/// the question asks for, one after another; badly, one that it does not.
/// </summary>
public sealed class Game116Player : GamePlayer<Game116SceneController>
{
    /// <summary>What a child sees of each shape: straight sides, corners, whether it is a triangle with equal sides,
    /// a quadrilateral with equal sides, and its pairs of parallel sides.</summary>
    private sealed record Look(string Name, int Sides, int Corners, bool AllSidesEqual, int ParallelPairs);

    private static readonly Look[] Shapes =
    [
        new("equilateral", 3, 3, true, 0),
        new("right triangle", 3, 3, false, 0),
        new("isosceles", 3, 3, false, 0),
        new("scalene", 3, 3, false, 0),
        new("square", 4, 4, true, 2),
        new("rectangle", 4, 4, false, 2),
        new("rhombus", 4, 4, true, 2),
        new("parallelogram", 4, 4, false, 2),
        new("trapezium", 4, 4, false, 1),
        new("pentagon", 5, 5, true, 0),
        new("hexagon", 6, 6, true, 3),
        new("circle", 0, 0, false, 0),
        new("oval", 0, 0, false, 0),
        new("bean", 0, 0, false, 0),
    ];

    protected override void Act()
    {
        if (!Game.isInteractable || Game.shapes.Count == 0)
            return;
        Think(Game.shapes.Any(shape => shape.select) ? 0.3f : 1.1f);
        if (!Game.isInteractable)
            return;
        var question = GameAssets.Words("instruction").IndexOf(Game.QuestionText);
        var open = Game.shapes.Where(shape => !shape.select).ToList();
        Tap(Choose(open, shape => Answers(question, Shapes[G116Shapes.ShapeOf(shape.img.Sprite!.Name) - 1])));
    }

    private static bool Answers(int question, Look shape) =>
        question switch
        {
            1 => shape.Sides == 3,
            2 => shape.Name == "square",
            3 => shape.Sides == 4,
            4 => shape.Name == "pentagon",
            5 => shape.Name == "hexagon",
            6 => shape.Name == "circle",
            7 => shape.Name == "oval",
            8 => shape.Name == "bean",
            9 => shape.Sides != 3,
            10 => shape.Name != "square",
            11 => shape.Sides != 4,
            >= 12 and <= 15 => shape.Sides == question - 9,
            16 => shape.Sides != 3,
            17 => shape.Sides != 4,
            18 => shape.Sides == 0,
            >= 19 and <= 22 => shape.Corners == question - 16,
            23 => shape.Corners != 3,
            24 => shape.Corners != 4,
            25 => shape.Corners == 0,
            26 => shape.Sides == 3 && shape.AllSidesEqual,
            27 => shape.Sides == 4 && shape.AllSidesEqual,
            28 => shape.ParallelPairs == 2,
            _ => throw new PlaytestException($"The card shows no question: \"{question}\"."),
        };
}
