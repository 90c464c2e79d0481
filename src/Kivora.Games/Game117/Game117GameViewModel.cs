namespace Kivora.Games.Game117;

/// <summary>A level of the perimeter comparison.</summary>
/// <param name="OptimumQuestionCount">The right answers that make a full score; more score above it.</param>
/// <param name="MinSideLength">The shortest side that is drawn.</param>
/// <param name="MaxSideLength">The longest side that is drawn, before a side is lengthened to keep perimeters apart.</param>
public sealed record G117Level(int OptimumQuestionCount, int MinSideLength, int MaxSideLength);

/// <summary>The levels of the perimeter comparison, and the shape on show.</summary>
public sealed class Game117GameViewModel : BaseGameViewModel<G117Level>
{
    /// <summary>The seconds from an answer to the next shape, and so at the least between two scores.</summary>
    public const float NextAfter = 0.5f;

    public const int TotalTime = 60;

    /// <summary>The answer that the new perimeter is smaller than the one before.</summary>
    public const string Smaller = "kucuk";

    /// <summary>The answer that the new perimeter is bigger than the one before.</summary>
    public const string Bigger = "buyuk";

    // The share of the optimum that fills the combo bar, rounded up.
    private const float ComboShare = 0.4f;

    /// <summary>The kind of the shape on show, the figure of <see cref="Game117GameManager.Figures"/>.</summary>
    public int shapeType { get; internal set; }

    /// <summary>The shape's side lengths, in the order of its labels.</summary>
    public IReadOnlyList<int> sides { get; internal set; } = [];

    /// <summary>The shape's perimeter.</summary>
    public int perimeter { get; internal set; }

    /// <summary>The perimeter of the shape before; none before the first.</summary>
    public int? oldAnswer { get; internal set; }

    /// <summary>The right answer for the shape on show; empty for the first, which is only shown.</summary>
    public string answerStr { get; internal set; } = "";

    /// <summary>The shapes drawn so far, counting from 0 for the first.</summary>
    public int questionIndex { get; internal set; } = -1;

    protected override IReadOnlyList<G117Level> Levels =>
        [
            new(6, 1, 3),
            new(6, 2, 4),
            new(6, 3, 5),
            new(6, 4, 6),
            new(6, 5, 8),
            new(6, 6, 10),
            new(6, 8, 12),
            new(6, 10, 15),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = TotalTime,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            FastestAnswer = NextAfter,
            ComboMax = (Row.OptimumQuestionCount * ComboShare).castUpperInt(),
        };
}
