using Kivora.Games.Shared.Sorting;

namespace Kivora.Games.Game152;

/// <summary>A level of the ball tubes.</summary>
/// <param name="Questions">The balls of each tube that starts filled, bottom first, by colour code.</param>
/// <param name="GlassCountByRow">The tubes of each row of the board, top row first; those not listed start empty.</param>
/// <param name="Time">The seconds on the clock.</param>
public sealed record G152Level(string[][] Questions, int[] GlassCountByRow, int Time) : ILimitedLevel
{
    /// <summary>The most tubes that a row holds with balls a child still tells apart.</summary>
    public const int WidestRow = 7;

    public const int MostRows = 2;

    public string? Flaw =>
        GlassCountByRow.Length is 0 or > MostRows ? $"the board has {GlassCountByRow.Length} rows, not 1 or {MostRows}"
        : GlassCountByRow.Any(count => count is < 1 or > WidestRow) ? $"a row holds other than 1 to {WidestRow} tubes"
        : SortBoard.Flaw(Questions, GlassCountByRow.Sum(), SortColours.Codes);
}

/// <summary>The levels of the ball tubes, and the tutorial board that comes first at level 1.</summary>
public sealed class Game152GameViewModel : BaseGameViewModel<G152Level>
{
    /// <summary>Two tubes of two colours and an empty one, which the hand sorts with the child.</summary>
    public static readonly G152Level Tutorial = new(
        [
            ["R", "R", "B", "B"],
            ["R", "R", "B", "B"],
        ],
        [3],
        0
    );

    /// <summary>The tubes that the tutorial's hand asks for, in turn: 0 into 2, 1 into 2, 1 into 0.</summary>
    public static readonly int[] TutorialTaps = [0, 2, 1, 2, 1, 0];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Row.Time,
            OptimumQuestionCount = new SortBoard(Row.Questions, Row.GlassCountByRow.Sum()).ColourCount,
        };
}
