namespace Kivora.Games.Game119;

/// <summary>A level of the clock.</summary>
/// <param name="OptimumQuestionCount">The right answers that make a full score; more score above it.</param>
/// <param name="QuestionType1">The kind of minutes of the start times, until the second right answer.</param>
/// <param name="QuestionType2">The kind of minutes of the start times from the second right answer on.</param>
/// <param name="TimeDiffType">The kind of minutes of the spans.</param>
/// <param name="MinDiffHour">The fewest hours of a span.</param>
/// <param name="MaxDiffHour">The most hours of a span.</param>
public sealed record G119Level(
    int OptimumQuestionCount,
    int QuestionType1,
    int QuestionType2,
    int TimeDiffType,
    int MinDiffHour,
    int MaxDiffHour
);

/// <summary>The levels of the clock, the sentences that ask, and the question on show.</summary>
public sealed class Game119GameViewModel : BaseGameViewModel<G119Level>
{
    public const int Seconds = 60;

    /// <summary>The sentences that ask for a later and for an earlier time: "{0}" is the span.</summary>
    public const string QuestionsKey = "questions";

    /// <summary>The spans written out: of whole hours, of minutes only, and of hours and minutes.</summary>
    public const string ClocksKey = "clocks";

    /// <summary>The asked time is later (0) or earlier (1); the questions take turns.</summary>
    public int positiveOrNegative { get; set; }

    /// <summary>Whether the start times have yet to take the level's finer minutes.</summary>
    public bool middleControl { get; private set; } = true;

    /// <summary>The kind of minutes of the start times now.</summary>
    public int questionType { get; private set; }

    public IReadOnlyList<string> questionTexts { get; private set; } = [];
    public IReadOnlyList<string> clockTexts { get; private set; } = [];

    /// <summary>The start time, which the clock's buttons change.</summary>
    public G119HourData clockStart { get; set; } = new(0, 0);

    /// <summary>A copy of the start time, to which the reset button brings the clock back.</summary>
    public G119HourData clockInitial { get; set; } = new(0, 0);

    public G119HourData clockDiff { get; set; } = new(0, 0);

    /// <summary>The right answer.</summary>
    public G119HourData clockTarget { get; set; } = new(0, 0);

    protected override IReadOnlyList<G119Level> Levels =>
        [
            new(4, 1, 2, 1, 1, 4),
            new(4, 1, 2, 1, 4, 8),
            new(4, 2, 3, 2, 1, 4),
            new(4, 2, 3, 2, 4, 8),
            new(4, 2, 3, 2, 8, 12),
            new(4, 3, 3, 3, 1, 4),
            new(4, 3, 4, 3, 4, 8),
            new(4, 3, 4, 3, 8, 12),
            new(4, 4, 4, 4, 4, 8),
            new(4, 4, 4, 4, 8, 12),
        ];

    /// <summary>
    /// Takes the level's first kind of start minutes and the sentences; sentences that are too few, or that lack a
    /// place for the span's numbers, are refused, naming the text.
    /// </summary>
    public void ReadTexts(IReadOnlyList<string> questions, IReadOnlyList<string> clocks)
    {
        questionType = Row.QuestionType1;
        questionTexts = Checked(QuestionsKey, questions, ["{0}"], ["{0}"]);
        clockTexts = Checked(ClocksKey, clocks, ["{0}"], ["{0}"], ["{0}", "{1}"]);
    }

    /// <summary>From the second right answer on, once, the start times take the level's finer minutes.</summary>
    public void CheckLevelThreshold()
    {
        if (CorrectCount < Row.OptimumQuestionCount / 2 || !middleControl)
            return;
        middleControl = false;
        questionType = Row.QuestionType2;
    }

    private static IReadOnlyList<string> Checked(string key, IReadOnlyList<string> texts, params string[][] places)
    {
        if (texts.Count < places.Length)
            throw new InvalidDataException($"The text \"{key}\" holds {texts.Count} sentences, not {places.Length}.");
        foreach (var (i, needed) in places.Index())
            if (needed.FirstOrDefault(place => !texts[i].Contains(place, StringComparison.Ordinal)) is { } missing)
                throw new InvalidDataException($"Sentence {i} of the text \"{key}\" has no {missing}.");
        return texts;
    }

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Seconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
