namespace Kivora.Games.Game118;

/// <summary>A level of the perimeter in units.</summary>
/// <param name="OptimumQuestionCount">The right answers that make a full score; more score above it.</param>
/// <param name="UnitType">The units that lengths come in: 1 metres, 2 also centimetres, 3 also millimetres.</param>
/// <param name="MinSideLength">The shortest side, in metres.</param>
/// <param name="MaxSideLength">One metre more than the longest side.</param>
public sealed record G118Level(int OptimumQuestionCount, int UnitType, int MinSideLength, int MaxSideLength);

/// <summary>The levels of the perimeter in units, and the question on show. Lengths are whole centimetres.</summary>
public sealed class Game118GameViewModel : BaseGameViewModel<G118Level>
{
    /// <summary>The seconds from an answer to the next shape, and so at the least between two scores.</summary>
    public const float NextAfter = 1.5f;

    public const int TotalTime = 60;
    public const int AnswerCount = 4;

    /// <summary>The kind of the shape on show, the figure of <see cref="Game118GameManager.Figures"/>.</summary>
    public int shapeType { get; internal set; }

    /// <summary>The shape's sides in centimetres, in the order of its labels.</summary>
    public IReadOnlyList<int> sides { get; internal set; } = [];

    /// <summary>The unit in which the sides are written: "m", "cm" or "mm".</summary>
    public string unitStr { get; internal set; } = "m";

    /// <summary>The shape's perimeter in centimetres.</summary>
    public int answer { get; internal set; }

    /// <summary>The lengths of the four answers in centimetres; the first is the perimeter.</summary>
    public IReadOnlyList<int> answers { get; internal set; } = [];

    /// <summary>The unit in which each answer is shown.</summary>
    public IReadOnlyList<string> answerUnits { get; internal set; } = [];

    /// <summary>The answer button of the right answer, wherever it stands on the screen.</summary>
    public int correctIndex => 0;

    protected override IReadOnlyList<G118Level> Levels =>
        [
            new(6, 1, 1, 4),
            new(6, 1, 2, 10),
            new(6, 2, 1, 4),
            new(6, 2, 2, 8),
            new(6, 2, 4, 12),
            new(6, 2, 8, 20),
            new(6, 3, 2, 8),
            new(6, 3, 4, 12),
            new(6, 3, 8, 20),
            new(6, 3, 10, 30),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = TotalTime,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            FastestAnswer = NextAfter,
        };
}
