namespace Kivora.Games.Game153;

/// <summary>A level of the toy box.</summary>
/// <param name="Questions">The pairs of toys on the table.</param>
/// <param name="Time">The seconds on the clock.</param>
public sealed record G153Level(int Questions, int Time) : ILimitedLevel
{
    /// <summary>The kinds of toy that the box holds, one for each pair of the largest level.</summary>
    public const int ToyKinds = 24;

    public string? Flaw =>
        Questions is < 1 or > ToyKinds ? $"{Questions} pairs, where the box holds 1 to {ToyKinds} kinds of toy"
        : Time < 1 ? $"{Time} seconds"
        : null;
}

/// <summary>The levels of the toy box: the pairs on the table, and the seconds to clear it in.</summary>
public sealed class Game153GameViewModel : BaseGameViewModel<G153Level>
{
    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Row.Time,
            OptimumQuestionCount = Row.Questions,
            GreatestScore = GameRules.CommonFullScore + CoinBonusSettings.FullBonus, // each pair once, and the bonus
        };
}
