namespace Kivora.Games.Game129;

/// <summary>A level of the stamped shape.</summary>
/// <param name="OptimumQuestionCount">The patterns solved that make a full score; more score above it.</param>
/// <param name="TimeLimit">The seconds on the clock.</param>
/// <param name="ImagePool">The pool of patterns the level draws from: 0 easy, 1 middling, 2 hard.</param>
public sealed record G129Level(int OptimumQuestionCount, int TimeLimit, int ImagePool);

/// <summary>The levels of the stamped shape, the pools of patterns, and the boards' values on show.</summary>
public sealed class Game129GameViewModel : BaseGameViewModel<G129Level>
{
    /// <summary>The seconds from a solved pattern to the next, and so at the least between two scores.</summary>
    public const float NextAfter = 1.5f;

    public const int Columns = 5;
    public const int Rows = 5;
    public const int CellCount = Columns * Rows;
    public const int ColorCount = 6;

    /// <summary>The data file that holds the pools of patterns.</summary>
    public const string PatternsFile = "Game129Patterns";

    /// <summary>The patterns of the level's pool: each a value for every cell, row by row from the top, 0 for empty.</summary>
    public IReadOnlyList<IReadOnlyList<int>> Pool { get; private set; } = [];

    /// <summary>The pattern on the question board.</summary>
    public IReadOnlyList<int> pattern { get; internal set; } = [];

    /// <summary>The values stamped on the answer board, cell by cell.</summary>
    public int[] stamps { get; internal set; } = new int[CellCount];

    /// <summary>The value that a stamp leaves: the pattern's own.</summary>
    public int patternData { get; internal set; }

    /// <summary>The colour of the pattern and of its stamps, from 1 to <see cref="ColorCount"/>.</summary>
    public int colorData { get; internal set; }

    /// <summary>The patterns solved.</summary>
    public int solvedCount { get; internal set; }

    protected override IReadOnlyList<G129Level> Levels =>
        [
            new(6, 60, 0),
            new(6, 60, 0),
            new(6, 60, 0),
            new(6, 60, 1),
            new(6, 60, 1),
            new(6, 60, 1),
            new(8, 60, 2),
            new(8, 60, 2),
            new(8, 60, 2),
        ];

    /// <summary>
    /// Takes the level's pool from the pools of the file, and refuses the file, naming the pool and pattern, where a
    /// pattern does not fit the boards, is empty, or fills its cells with more than one value.
    /// </summary>
    public void ReadPatterns(IReadOnlyList<IReadOnlyList<IReadOnlyList<int>>> pools)
    {
        var pool = Row.ImagePool;
        if (pool >= pools.Count || pools[pool].Count == 0)
            throw new InvalidDataException(
                $"{PatternsFile} holds no patterns in pool {pool}, which level {Level} plays."
            );
        foreach (var (poolIndex, patterns) in pools.Index())
        foreach (var (index, cells) in patterns.Index())
        {
            var filled = cells.Where(value => value != 0).Distinct().Count();
            if (cells.Count != CellCount || filled != 1)
                throw new InvalidDataException(
                    $"{PatternsFile}, pool {poolIndex}, pattern {index}: a pattern fills some of the {CellCount} cells "
                        + $"with one value, not {cells.Count} cells with {filled} values."
                );
        }
        Pool = pools[pool];
    }

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Row.TimeLimit,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            FastestAnswer = NextAfter,
        };
}
