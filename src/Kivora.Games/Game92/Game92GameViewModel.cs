namespace Kivora.Games.Game92;

/// <summary>A level of the frozen ships.</summary>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
/// <param name="MonsterCount">The ships that hover below the row.</param>
/// <param name="OptionCount">The fruits of a set, which stand in the row.</param>
/// <param name="QuestionTime">The seconds to find the ship.</param>
public sealed record G92Level(int OptimumQuestionCount, int MonsterCount, int OptionCount, int QuestionTime)
{
    /// <summary>The fruits that one question shows: the set, and one other fruit for every ship but the right one.</summary>
    public int FruitsNeeded => OptionCount + MonsterCount - 1;

    /// <summary>What the game's pictures lack for this row's questions; null if they suffice.</summary>
    public string? Shortage(int fruits, int monsters) =>
        fruits < FruitsNeeded ? $"{FruitsNeeded} fruits shown at once, but there are only {fruits}"
        : monsters < MonsterCount ? $"{MonsterCount} ships, but there are only {monsters} monsters"
        : null;
}

/// <summary>The levels of the frozen ships: a minute of play, each question against its own bar.</summary>
public sealed class Game92GameViewModel : BaseGameViewModel<G92Level>
{
    public const int TotalTime = 60;

    protected override IReadOnlyList<G92Level> Levels =>
        [
            new(6, 2, 2, 10),
            new(8, 2, 3, 10),
            new(8, 3, 2, 10),
            new(10, 3, 3, 10),
            new(12, 3, 4, 10),
            new(12, 4, 3, 10),
            new(12, 4, 4, 10),
            new(12, 4, 5, 10),
            new(12, 5, 4, 10),
            new(12, 5, 5, 10),
            new(12, 5, 6, 10),
            new(12, 6, 5, 10),
            new(12, 6, 6, 10),
            new(12, 6, 8, 10),
            new(12, 6, 10, 10),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = TotalTime,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
