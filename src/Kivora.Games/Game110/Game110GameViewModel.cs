namespace Kivora.Games.Game110;

/// <summary>A level of the umbrellas.</summary>
/// <param name="OptimumQuestionCount">The right pairings that earn the full score.</param>
/// <param name="PairCount">The umbrellas on a board.</param>
/// <param name="ColorCount">The colours in one turn of an umbrella's panels.</param>
/// <param name="UsedColorCount">The colours that a board's umbrellas share out.</param>
/// <param name="LoopCount">How many times the turn goes round the eight panels.</param>
/// <param name="Patterns">One turn as runs: each entry is how many neighbouring panels share a colour.</param>
public sealed record G110Level(
    int OptimumQuestionCount,
    int PairCount,
    int ColorCount,
    int UsedColorCount,
    int LoopCount,
    int[] Patterns
);

/// <summary>
/// The ten levels of the umbrellas: two to five umbrellas a board, their panels in two, four or eight colours. The
/// child pairs as many as it can in a minute.
/// </summary>
public sealed class Game110GameViewModel : BaseGameViewModel<G110Level>
{
    /// <summary>The panels round an umbrella.</summary>
    public const int PanelCount = 8;

    /// <summary>The panels that an umbrella seen from the side shows.</summary>
    public const int SidePanelCount = 4;

    private const int GameSeconds = 60;

    protected override IReadOnlyList<G110Level> Levels =>
        [
            new(10, 2, 2, 3, 4, [1, 1]),
            new(8, 3, 2, 3, 4, [1, 1]),
            new(8, 2, 4, 4, 2, [1, 1, 1, 1]),
            new(8, 3, 4, 4, 2, [1, 1, 1, 1]),
            new(8, 2, 8, 8, 1, [1, 1, 1, 1, 1, 1, 1, 1]),
            new(8, 4, 4, 4, 2, [1, 1, 1, 1]),
            new(8, 3, 8, 8, 1, [1, 1, 1, 1, 1, 1, 1, 1]),
            new(10, 5, 4, 4, 2, [1, 1, 1, 1]),
            new(10, 4, 8, 8, 1, [1, 1, 1, 1, 1, 1, 1, 1]),
            new(10, 5, 8, 8, 1, [1, 1, 1, 1, 1, 1, 1, 1]),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
