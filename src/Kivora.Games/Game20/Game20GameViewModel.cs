namespace Kivora.Games.Game20;

/// <summary>A level of the if-otherwise boxes.</summary>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
/// <param name="QuestionCount">The questions of a game, more than the optimum.</param>
/// <param name="Side">The boxes of a row, and the rows: the grid is square.</param>
public sealed record G20Level(int OptimumQuestionCount, int QuestionCount, int Side);

/// <summary>The levels of the if-otherwise boxes, and the question on show.</summary>
public sealed class Game20GameViewModel : BaseGameViewModel<G20Level>
{
    /// <summary>The pictures of each set, which are named "set_picture" from 1.</summary>
    public static readonly int[] SetImgCounts = [11, 17, 12, 10, 11, 11];

    /// <summary>The kind of condition: one clause, then "and", "or", negated clauses and three clauses.</summary>
    public int questionLevel => (Level + 1) / 2;

    public int BoxCount => Row.Side * Row.Side;

    /// <summary>The set of the question on show, from 0.</summary>
    public int setIndex { get; set; }

    /// <summary>The picture, within the set, that each box shows, row by row.</summary>
    public IReadOnlyList<int> questionImgIndexes { get; set; } = [];

    /// <summary>The clauses of the condition, in the order in which the sentence reads them.</summary>
    public IReadOnlyList<G20Clause> Clauses { get; set; } = [];

    /// <summary>The box to tap when the condition holds.</summary>
    public int ThenBox { get; set; }

    /// <summary>The box to tap when it does not.</summary>
    public int OtherwiseBox { get; set; }

    /// <summary>The box of the right answer.</summary>
    public int currentAnswer { get; set; }

    public string questionText { get; set; } = "";

    protected override IReadOnlyList<G20Level> Levels =>
        [
            new(OptimumQuestionCount: 2, QuestionCount: 5, Side: 2),
            new(OptimumQuestionCount: 2, QuestionCount: 5, Side: 2),
            new(OptimumQuestionCount: 3, QuestionCount: 6, Side: 2),
            new(OptimumQuestionCount: 3, QuestionCount: 6, Side: 3),
            new(OptimumQuestionCount: 3, QuestionCount: 6, Side: 2),
            new(OptimumQuestionCount: 3, QuestionCount: 6, Side: 3),
            new(OptimumQuestionCount: 4, QuestionCount: 6, Side: 2),
            new(OptimumQuestionCount: 4, QuestionCount: 6, Side: 3),
            new(OptimumQuestionCount: 4, QuestionCount: 6, Side: 3),
            new(OptimumQuestionCount: 4, QuestionCount: 6, Side: 3),
        ];

    /// <summary>The picture's name of a box.</summary>
    public string PictureOf(int box) => $"{setIndex + 1}_{questionImgIndexes[box] + 1}";

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.QuestionCount,
        };
}
