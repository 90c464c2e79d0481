using Kivora.Games.Shared.Sorting;

namespace Kivora.Games.Game152;

/// <summary>A level of the ball tubes.</summary>
/// <param name="Questions">The balls of each tube that starts filled, bottom first, by colour code.</param>
/// <param name="GlassCountByRow">The tubes of each row of the board, top row first; those not listed start empty.</param>
/// <param name="Time">The seconds on the clock.</param>
public sealed record G152Level(string[][] Questions, int[] GlassCountByRow, int Time) : ILimitedLevel, ISortLevel
{
    public string[][] Colours => Questions;

    public string? Flaw =>
        SortRules.LayoutFlaw(GlassCountByRow, "tubes")
        ?? SortBoard.Flaw(Questions, GlassCountByRow.Sum(), SortColours.Codes);
}

/// <summary>The levels of the ball tubes, and the tutorial board that comes first at level 1.</summary>
public sealed class Game152GameViewModel : SortViewModel<G152Level>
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

    public override ISortLevel Guided => Tutorial;
}
