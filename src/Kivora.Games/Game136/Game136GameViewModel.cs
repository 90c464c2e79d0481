namespace Kivora.Games.Game136;

/// <summary>A level of the footprint rain. Upper bounds of counts are exclusive, of footprints at a time inclusive.</summary>
/// <param name="QuestionCount">The questions, each with a target kind of its own.</param>
/// <param name="MinShapeCount">The fewest footprints dealt of each kind that is not the target.</param>
/// <param name="MaxShapeCount">One more than the most footprints dealt of each kind that is not the target.</param>
/// <param name="MinTargetShapeCount">The fewest footprints dealt of the target kind.</param>
/// <param name="MaxTargetShapeCount">One more than the most footprints dealt of the target kind.</param>
/// <param name="DifferentShapeCount">The animals whose footprints fall: 1 (paws alone) or 3.</param>
/// <param name="MinSimultaneousFoot">The fewest footprints of a shower.</param>
/// <param name="MaxSimultaneousFoot">The most footprints of a shower.</param>
/// <param name="Speed">The seconds of a footprint's fall at the start, and at its slowest.</param>
/// <param name="SpeedLimit">The seconds of a footprint's fall at its fastest.</param>
/// <param name="MinInterval">The shortest pause between two showers, in seconds.</param>
/// <param name="MaxInterval">The longest pause between two showers, in seconds.</param>
public sealed record G136Level(
    int QuestionCount,
    int MinShapeCount,
    int MaxShapeCount,
    int MinTargetShapeCount,
    int MaxTargetShapeCount,
    int DifferentShapeCount,
    int MinSimultaneousFoot,
    int MaxSimultaneousFoot,
    float Speed,
    float SpeedLimit,
    float MinInterval,
    float MaxInterval
)
{
    /// <summary>Why the row cannot be played on a board of so many columns, or null if it can.</summary>
    public string? Flaw(int columns) =>
        QuestionCount < 1 ? "it has no question"
        : MinShapeCount < 0 || MinShapeCount >= MaxShapeCount ? "its other kinds' counts are an empty range"
        : MinTargetShapeCount < 1 || MinTargetShapeCount >= MaxTargetShapeCount
            ? "its target counts are an empty range, or may deal no target"
        : DifferentShapeCount is < 1 or > Game136GameViewModel.ShapeCount
            ? $"it asks for {DifferentShapeCount} animals of {Game136GameViewModel.ShapeCount}"
        : MinSimultaneousFoot < 1 || MinSimultaneousFoot > MaxSimultaneousFoot ? "its showers are an empty range"
        : MaxSimultaneousFoot > columns || columns < 2
            ? $"a shower of {MaxSimultaneousFoot} needs as many columns, and at least two, not {columns}"
        : SpeedLimit <= 0 || SpeedLimit > Speed ? "its fastest fall is slower than its first"
        : MinInterval <= 0 || MinInterval > MaxInterval ? "its pauses between showers are an empty range"
        : null;
}

/// <summary>A footprint's kind: its colour and way (0 to 5) and its animal (0 to 2).</summary>
public readonly record struct FootType(int color, int shape);

/// <summary>The levels of the footprint rain, the target and the deal of the current question, and the fall's pace.</summary>
public sealed class Game136GameViewModel : BaseGameViewModel<G136Level>
{
    public const int COLORCOUNT = 6;
    public const int ShapeCount = 3;

    /// <summary>The columns that footprints fall down.</summary>
    public const int ColumnCount = 5;

    /// <summary>The points that the right taps of one question's first deal share.</summary>
    public const float QuestionScore = 25;

    /// <summary>The seconds among which the end record shares the answers.</summary>
    public const int ReportedSeconds = 60;

    /// <summary>The animals in play: paws alone, or paws, birds and hooves.</summary>
    public int shapeCount => Row.DifferentShapeCount;

    /// <summary>Points for each right tap in the current question.</summary>
    public float footScore { get; internal set; }

    /// <summary>Right and wrong taps of the current question.</summary>
    public int innerCorrectCount { get; internal set; }

    public int innerWrongCount { get; internal set; }

    /// <summary>The seconds of a footprint's fall, for those that start now.</summary>
    public float currentSpeed { get; internal set; }

    public FootType target { get; internal set; }
    public int targetFootCount { get; internal set; }
    public int totalFootCount { get; internal set; }

    /// <summary>The kinds still to fall, taken from the end; each landing puts one more at the head.</summary>
    public List<FootType> footTypeList { get; } = [];

    protected override IReadOnlyList<G136Level> Levels
    {
        get
        {
            G136Level[] rows =
            [
                new(5, 2, 4, 6, 10, 1, 2, 3, 8, 6, 1, 1.2f),
                new(5, 2, 4, 6, 10, 1, 2, 3, 8, 6, 1, 1.2f),
                new(5, 2, 4, 6, 10, 1, 2, 3, 8, 6, 1, 1.2f),
                new(5, 2, 4, 6, 10, 1, 2, 3, 6, 4, 1, 1),
                new(5, 2, 4, 6, 10, 1, 2, 4, 6, 4, 1, 1),
                new(5, 2, 4, 6, 10, 3, 2, 4, 6, 4, 1, 1),
                new(5, 2, 4, 10, 15, 3, 2, 4, 6, 4, 1, 1),
                new(5, 2, 4, 10, 15, 3, 2, 4, 6, 4, 1, 1),
                new(5, 3, 5, 10, 15, 3, 3, 4, 4, 3, 0.5f, 0.7f),
                new(5, 3, 5, 10, 15, 3, 3, 4, 4, 3, 0.5f, 0.7f),
                new(5, 3, 5, 10, 15, 3, 3, 4, 4, 3, 0.5f, 0.7f),
                new(5, 3, 5, 10, 15, 3, 3, 4, 4, 3, 0.5f, 0.7f),
            ];
            Refuse(rows);
            return rows;
        }
    }

    /// <summary>
    /// The columns of a shower of <paramref name="count"/> footprints, all different, the first not the column of the
    /// footprint placed before them (-1 for none). A row is refused unless the board has as many columns, and two.
    /// </summary>
    public static int[] PickColumns(RandomSource random, int count, int previous)
    {
        var columns = Enumerable.Range(0, ColumnCount).ToArray();
        random.Shuffle(columns);
        if (columns[0] == previous)
        {
            var other = count < ColumnCount ? count : 1;
            (columns[0], columns[other]) = (columns[other], columns[0]);
        }
        return columns[..count];
    }

    /// <summary>Refuses a table with a row that the board cannot play, naming the level and the reason.</summary>
    public static void Refuse(IReadOnlyList<G136Level> rows)
    {
        foreach (var (i, row) in rows.Index())
        {
            if (row.Flaw(ColumnCount) is { } flaw)
                throw new InvalidDataException($"Level {i + 1} of the footprint rain cannot be played: {flaw}.");
        }
    }

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.QuestionCount,
            FullScore = QuestionScore * Row.QuestionCount,
            ReportedTime = ReportedSeconds,
            GreatestScore = QuestionScore * Row.QuestionCount * MostTapsPerTarget,
        };

    /// <summary>
    /// A question ends once as many footprints have landed as were dealt, and each landing deals one more, so at most
    /// as many footprints are tapped as were dealt, each worth a share of the unit score by the target's own deal.
    /// </summary>
    private float MostTapsPerTarget =>
        1 + (float)(COLORCOUNT * shapeCount - 1) * (Row.MaxShapeCount - 1) / Row.MinTargetShapeCount;
}
