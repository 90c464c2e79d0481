using Kivora.Games.Shared;

namespace Kivora.Games.Game117;

/// <summary>Draws one shape after another, each of a perimeter other than the one before, and knows which is larger.</summary>
public sealed class Game117GameManager : BaseGameManager<Game117GameViewModel>
{
    /// <summary>The figure of each kind; the kinds' sides are in the order of the figures' lengths.</summary>
    public static readonly IReadOnlyList<FigureKind> Figures =
    [
        FigureKind.NarrowIsosceles,
        FigureKind.Equilateral,
        FigureKind.Scalene,
        FigureKind.WideIsosceles,
        FigureKind.Rectangle,
        FigureKind.Square,
    ];

    private Deck<int> kinds = null!;

    /// <summary>
    /// The next shape: the six kinds come in a fresh order every six shapes. Once the child has half the optimum right,
    /// the sides come from the next level's row, once.
    /// </summary>
    public void CreateQuestion()
    {
        SetState(GameState.Question);
        if (gvm.CorrectCount >= gvm.Row.OptimumQuestionCount / 2)
            gvm.StepUp();
        var kind = kinds.Draw();
        var row = gvm.InForce;
        var sides = CreateSides(kind, row.MinSideLength, row.MaxSideLength, gvm.oldAnswer, Between);
        var perimeter = Perimeter(kind, sides);
        if (gvm.oldAnswer is { } old)
            gvm.answerStr = old < perimeter ? Game117GameViewModel.Bigger : Game117GameViewModel.Smaller;
        (gvm.shapeType, gvm.sides, gvm.perimeter, gvm.oldAnswer) = (kind, sides, perimeter, perimeter);
        gvm.questionIndex++;
    }

    /// <summary>Judges the answer "smaller" or "bigger" for the shape on show, and counts it.</summary>
    public bool CheckAnswer(string answer) => RecordAnswer(answer == gvm.answerStr);

    /// <summary>
    /// Draws the sides of a shape of a kind from the lengths <paramref name="min"/> to <paramref name="max"/>, in the
    /// order of its labels. A shape whose perimeter would equal <paramref name="previous"/> has its sides lengthened
    /// by one, judged on its sides as they are finally drawn, so two shapes in a row never tie.
    /// </summary>
    /// <param name="between">A random whole number from the first to the second, both included.</param>
    public static int[] CreateSides(int kind, int min, int max, int? previous, Func<int, int, int> between)
    {
        int Length(int index) => min + index;
        var last = max - min;
        int[] sides;
        switch (kind)
        {
            case 0:
            {
                var legs = between(1, last);
                sides = [Length(legs), Length(between(0, legs - 1))];
                break;
            }
            case 1:
            case 5:
                sides = [Length(between(0, last))];
                break;
            case 2:
            {
                var largest = between(2, last);
                var middle = between(1, largest - 1);
                sides = [Length(largest), Length(middle), Length(between(0, middle - 1))];
                // Three sides make a triangle only if the two shorter ones reach further than the longest.
                while (sides[2] <= sides[0] - sides[1])
                    sides = [.. sides.Select(side => side + 1)];
                break;
            }
            case 3:
            {
                var legsAt = between(0, last - 1);
                var (legs, @base) = (Length(legsAt), Length(between(legsAt + 1, last)));
                if (@base >= 2 * legs)
                    @base = 2 * legs - 1;
                if (@base == legs)
                    (legs, @base) = (2, 3);
                sides = [legs, @base];
                break;
            }
            case 4:
            {
                var shortAt = between(0, last - 1);
                sides = [Length(between(shortAt + 1, last)), Length(shortAt)];
                break;
            }
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "A shape is of a kind from 0 to 5.");
        }
        if (Perimeter(kind, sides) == previous)
            sides = [.. sides.Select(side => side + 1)];
        return sides;
    }

    /// <summary>The length all round a shape of the kind with these sides, in the order of its labels.</summary>
    public static int Perimeter(int kind, IReadOnlyList<int> sides)
    {
        var shape = FigureShape.Of(Figures[kind]);
        return shape.Sides.Sum(side => sides[side.Slot]);
    }

    protected override void Initialize() => kinds = new(Enumerable.Range(0, Figures.Count), Random);

    private int Between(int low, int high) => Random.Range(low, high + 1);
}
