using Kivora.Games.Shared;

namespace Kivora.Games.Game70;

/// <summary>A level of the wheel throw.</summary>
/// <param name="OptimumQuestionCount">The right throws that make the full score.</param>
/// <param name="CardCount">The number targets on the board at the start.</param>
/// <param name="MinValue">The fewest pictures to count.</param>
/// <param name="MaxValue">The most pictures to count.</param>
public sealed record G70Level(int OptimumQuestionCount, int CardCount, int MinValue, int MaxValue);

/// <summary>The levels of the wheel throw, and the targets in play.</summary>
public sealed class Game70GameViewModel : BaseGameViewModel<G70Level>
{
    /// <summary>The seconds from a ball's landing to the next ball, and so at the least between two scores.</summary>
    public const float NextQuestionDelay = 0.7f;

    public const int GameSeconds = 60;
    public const int _maxOptionCount = 5;

    /// <summary>The most pictures that a question shows, and so the numbers that the ball can carry.</summary>
    public const int MostPictures = 20;

    public static readonly G70Level[] Table =
    [
        new(10, 2, 1, 5),
        new(10, 2, 1, 10),
        new(12, 3, 1, 10),
        new(14, 3, 5, 10),
        new(14, 4, 1, 15),
        new(16, 4, 1, 15),
        new(18, 4, 7, 15),
        new(20, 5, 5, 15),
        new(20, 5, 10, 20),
        new(20, 5, 13, 20),
        new(20, 5, 10, 20),
        new(20, 5, 12, 20),
        new(20, 5, 14, 20),
    ];

    /// <summary>The number targets on the board; one more once, half-way to the optimum.</summary>
    public TargetCount targets { get; } = new(_maxOptionCount);

    public int optionCount => targets.Count;

    protected override IReadOnlyList<G70Level> Levels => Table;

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            FastestAnswer = NextQuestionDelay,
        };
}
