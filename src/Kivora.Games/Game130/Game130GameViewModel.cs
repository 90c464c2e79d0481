namespace Kivora.Games.Game130;

/// <summary>A level of the arrow routes.</summary>
/// <param name="OptimumQuestionCount">The routes that earn the full score.</param>
/// <param name="TimeLimit">The seconds of the game.</param>
public sealed record G130Level(int OptimumQuestionCount, int TimeLimit);

/// <summary>The levels of the arrow routes, and the route in play.</summary>
public sealed class Game130GameViewModel : BaseGameViewModel<G130Level>
{
    private const int LevelTotal = 13;

    /// <summary>The seconds from a right route to the next, and so at the least from one scored route to the next.</summary>
    public const float NextRouteAfter = 1.5f;

    /// <summary>The routes of each level.</summary>
    public const int PatternsPerLevel = 10;

    /// <summary>The route in play.</summary>
    public Pattern130 Pattern { get; set; } = new([], [], (0, 0));

    protected override IReadOnlyList<G130Level> Levels => [.. Enumerable.Repeat(new G130Level(5, 90), LevelTotal)];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Row.TimeLimit,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            FastestAnswer = NextRouteAfter,
        };
}
