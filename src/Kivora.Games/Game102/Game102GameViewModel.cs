namespace Kivora.Games.Game102;

/// <summary>A level of the monster count.</summary>
/// <param name="OptimumQuestionCount">The right answers that earn the full score; each further one earns as much again.</param>
/// <param name="MinMonsterCount">The fewest monsters of each of the first three kinds on a new board.</param>
/// <param name="RowCount">The board's rows.</param>
/// <param name="ColumnCount">The board's columns.</param>
/// <param name="QuestionTimer">The seconds to answer a question.</param>
public sealed record G102Level(
    int OptimumQuestionCount,
    int MinMonsterCount,
    int RowCount,
    int ColumnCount,
    float QuestionTimer
)
{
    public int TotalMonsterCount => RowCount * ColumnCount;
}

/// <summary>The levels of the monster count: a minute of questions on one board that refills as monsters burst.</summary>
public sealed class Game102GameViewModel : BaseGameViewModel<G102Level>
{
    /// <summary>The seconds from an answer to the next board, and so at the least between two scores.</summary>
    public const float NextAfter = 1.5f;

    public const int TotalTime = 60;

    /// <summary>The kinds of monster, numbered from 1.</summary>
    public const int MonsterKinds = 4;

    /// <summary>A cell emptied by a burst monster and not yet refilled.</summary>
    public const int Empty = -1;

    /// <summary>The kind in each cell, row by row from the top left.</summary>
    public List<int> allMonsters { get; } = [];

    /// <summary>How many monsters of each kind are on the board; entry k is kind k + 1.</summary>
    public int[] monsterCounts { get; } = new int[MonsterKinds];

    /// <summary>The cells emptied by the last answer.</summary>
    public int emptyCellCount { get; internal set; }

    /// <summary>The asked kind.</summary>
    public int targetMonster { get; internal set; }

    /// <summary>The kind asked before, 0 before the first question.</summary>
    public int prevMonster { get; internal set; }

    /// <summary>How many of the asked kind are on the board.</summary>
    public int TargetCount => monsterCounts[targetMonster - 1];

    /// <summary>The numbers on the four buttons, from the left: four in a row, the right count among them.</summary>
    public int[] options { get; } = new int[4];

    protected override IReadOnlyList<G102Level> Levels =>
        [
            new(5, 2, 4, 4, 10),
            new(5, 2, 4, 4, 10),
            new(5, 2, 4, 4, 10),
            new(5, 4, 5, 5, 12),
            new(5, 4, 5, 5, 12),
            new(5, 4, 5, 5, 12),
            new(5, 6, 6, 6, 15),
            new(5, 6, 6, 6, 15),
            new(5, 6, 6, 6, 15),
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
