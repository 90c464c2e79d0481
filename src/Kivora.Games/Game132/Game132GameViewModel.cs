namespace Kivora.Games.Game132;

/// <summary>A level of the path to copy: the shortest and the longest path, in steps.</summary>
public sealed record G132Level(int LineMinCount, int LineMaxCount);

/// <summary>The levels of the path to copy, and the path of the question being drawn.</summary>
public sealed class Game132GameViewModel : BaseGameViewModel<G132Level>
{
    public const int Columns = 4;
    public const int Rows = 7;
    public const int Seconds = 60;

    /// <summary>The paths that make 100 points.</summary>
    public const int OptimumQuestionCount = 6;

    protected override IReadOnlyList<G132Level> Levels =>
        [
            new(3, 4),
            new(4, 5),
            new(5, 6),
            new(6, 7),
            new(7, 8),
            new(8, 8),
            new(9, 9),
            new(10, 10),
            new(11, 11),
            new(12, 12),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Seconds,
            OptimumQuestionCount = OptimumQuestionCount,
        };
}
