using Kivora.Games.Shared;

namespace Kivora.Games.Game118;

/// <summary>
/// Draws a shape with its sides in one unit and four lengths in units of their own, of which only the first is its
/// perimeter, and judges the one tapped.
/// </summary>
public sealed class Game118GameManager : BaseGameManager<Game118GameViewModel>
{
    public const int CentimetresInMetre = 100;
    public const int MillimetresInCentimetre = 10;

    /// <summary>The units by the level's unit type, the first only at type 1.</summary>
    public static readonly IReadOnlyList<string> Units = ["m", "cm", "mm"];

    /// <summary>The figure of each kind, and where each of the kind's sides stands among the figure's lengths.</summary>
    public static readonly IReadOnlyList<(FigureKind Figure, int[] Order)> Figures =
    [
        (FigureKind.NarrowIsosceles, [0, 1]),
        (FigureKind.Rectangle, [0, 1]),
        (FigureKind.Equilateral, [0]),
        (FigureKind.WideIsosceles, [0, 1]),
        (FigureKind.Square, [0]),
        // Drawn as the smallest, the largest and the middle side; the figure names them from the largest down.
        (FigureKind.Scalene, [2, 0, 1]),
    ];

    /// <summary>
    /// The next question. Once the child has half the optimum right, the units and sides come from the next level's
    /// row, once.
    /// </summary>
    public void CreateQuestion()
    {
        SetState(GameState.Question);
        if (gvm.CorrectCount >= gvm.Row.OptimumQuestionCount / 2)
            gvm.StepUp();
        var row = gvm.InForce;
        gvm.shapeType = Between(0, Figures.Count - 1);
        gvm.unitStr = DrawUnit(row.UnitType);
        gvm.sides = CreateSides(gvm.shapeType, row.MinSideLength, row.MaxSideLength, Between);
        gvm.answer = Perimeter(gvm.shapeType, gvm.sides);
        gvm.answers = CreateAnswers(gvm.answer, gvm.unitStr == Units[0], Between);
        gvm.answerUnits =
        [
            .. Enumerable.Range(0, Game118GameViewModel.AnswerCount).Select(_ => DrawUnit(row.UnitType)),
        ];
    }

    /// <summary>Judges the answer button tapped, by its place in the buttons' order, and counts it.</summary>
    public bool CheckAnswer(int buttonIndex) => RecordAnswer(buttonIndex == gvm.correctIndex);

    /// <summary>
    /// Draws the sides of a shape of a kind in centimetres, in the order of its labels, from whole metres from
    /// <paramref name="min"/> up to but not including <paramref name="max"/>.
    /// </summary>
    /// <param name="between">A random whole number from the first to the second, both included.</param>
    public static int[] CreateSides(int kind, int min, int max, Func<int, int, int> between)
    {
        int Length(int index) => (min + index) * CentimetresInMetre;
        var last = max - min - 1;
        switch (kind)
        {
            case 0:
            {
                var legs = between(1, last);
                return [Length(legs), Length(between(0, legs - 1))];
            }
            case 1:
            {
                var shortAt = between(0, last - 1);
                return [Length(between(shortAt + 1, last)), Length(shortAt)];
            }
            case 2:
            case 4:
                return [Length(between(0, last))];
            case 3:
            {
                var baseAt = between(1, last);
                var (legs, @base) = (Length(between(0, baseAt - 1)), Length(baseAt));
                if (@base >= 2 * legs)
                    @base = 2 * legs - CentimetresInMetre;
                if (@base == legs)
                    (legs, @base) = (2 * CentimetresInMetre, 3 * CentimetresInMetre);
                return [legs, @base];
            }
            case 5:
            {
                var largestAt = between(2, last);
                var middleAt = between(1, largestAt - 1);
                int[] sides = [Length(between(0, middleAt - 1)), Length(largestAt), Length(middleAt)];
                // Three sides make a triangle only if the two shorter ones reach further than the longest.
                while (sides[0] <= sides[1] - sides[2])
                    sides = [.. sides.Select(side => side + CentimetresInMetre)];
                return sides;
            }
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "A shape is of a kind from 0 to 5.");
        }
    }

    /// <summary>The length all round a shape of the kind with these sides, in the order of its labels.</summary>
    public static int Perimeter(int kind, IReadOnlyList<int> sides)
    {
        var (figure, order) = Figures[kind];
        var lengths = InFigureOrder(order, sides);
        return FigureShape.Of(figure).Sides.Sum(side => lengths[side.Slot]);
    }

    /// <summary>The kind's sides in the order in which its figure names its lengths.</summary>
    public static T[] InFigureOrder<T>(int[] order, IReadOnlyList<T> sides)
    {
        var lengths = new T[sides.Count];
        for (var i = 0; i < sides.Count; i++)
            lengths[order[i]] = sides[i];
        return lengths;
    }

    /// <summary>
    /// The perimeter and three other lengths from its half up to below its double: whole metres where the sides are in
    /// metres, else whole tens of centimetres. The three are drawn without putting back, so all four differ.
    /// </summary>
    public static int[] CreateAnswers(int answer, bool inMetres, Func<int, int, int> between)
    {
        var step = inMetres ? CentimetresInMetre : MillimetresInCentimetre;
        var first = (answer / 2 + step - 1) / step * step;
        var candidates = new List<int>();
        for (var length = first; length < 2 * answer; length += step)
            if (length != answer)
                candidates.Add(length);
        var answers = new List<int> { answer };
        for (var i = 1; i < Game118GameViewModel.AnswerCount; i++)
        {
            var at = between(0, candidates.Count - 1);
            answers.Add(candidates[at]);
            candidates.RemoveAt(at);
        }
        return [.. answers];
    }

    private string DrawUnit(int unitType) => Units[Between(0, unitType - 1)];

    private int Between(int low, int high) => Random.Range(low, high + 1);
}
