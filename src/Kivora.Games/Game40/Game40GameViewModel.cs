namespace Kivora.Games.Game40;

/// <summary>A level of the question puzzle.</summary>
/// <param name="OptimumQuestionCount">The answers that make the full score.</param>
/// <param name="MaxQuestionCount">Kept with the level; the game asks until the time is over.</param>
public sealed record G40Level(int OptimumQuestionCount, int MaxQuestionCount);

/// <summary>The levels of the question puzzle, and the question being answered.</summary>
public sealed class Game40GameViewModel : BaseGameViewModel<G40Level>
{
    public const int GameSeconds = 90;

    public string questionText { get; set; } = "";

    /// <summary>The answer, as the boxes must read.</summary>
    public string questionAnswer { get; set; } = "";

    /// <summary>The letters of the answer.</summary>
    public int letterCount { get; set; }

    protected override IReadOnlyList<G40Level> Levels =>
        [new(5, 25), new(5, 20), new(6, 18), new(6, 16), new(6, 16), new(6, 16), new(6, 16), new(6, 16)];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
