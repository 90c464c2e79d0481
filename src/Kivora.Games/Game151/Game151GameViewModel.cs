using Kivora.Games.Shared.Sorting;

namespace Kivora.Games.Game151;

/// <summary>A level of the liquid glasses.</summary>
/// <param name="Questions">
/// The layers of each glass that starts filled, bottom first: a layer is its shape, a hyphen and its colour code,
/// "b-R", and the shape fits its place ("2" for a glass's only layer, "b" at the bottom, "t" on top, "m" between).
/// </param>
/// <param name="GlassCountByRow">The glasses of each row of the board, top row first; those not listed start empty.</param>
/// <param name="Time">The seconds on the clock.</param>
public sealed record G151Level(string[][] Questions, int[] GlassCountByRow, int Time) : ILimitedLevel, ISortLevel
{
    /// <summary>The glasses' colours, bottom first, without the layers' shapes.</summary>
    public string[][] Colours => [.. Questions.Select(glass => glass.Select(ColourOf).ToArray())];

    public string? Flaw =>
        SortRules.LayoutFlaw(GlassCountByRow, "glasses")
        ?? SortBoard.Flaw(Colours, GlassCountByRow.Sum(), SortColours.Codes)
        ?? MisShaped();

    /// <summary>The colour code of a layer.</summary>
    public static string ColourOf(string key) => key[(key.IndexOf('-') + 1)..];

    private string? MisShaped()
    {
        foreach (var glass in Questions)
        {
            for (var slot = 0; slot < glass.Length; slot++)
            {
                var shape = G151Liquids.ShapeAt(slot, glass.Length);
                if (!glass[slot].StartsWith(shape + "-", StringComparison.Ordinal))
                    return $"the layer \"{glass[slot]}\" in place {slot + 1} of {glass.Length} is not shaped \"{shape}-\"";
            }
        }
        return null;
    }
}

/// <summary>The levels of the liquid glasses, and the tutorial board that comes first at level 1.</summary>
public sealed class Game151GameViewModel : SortViewModel<G151Level>
{
    /// <summary>Two glasses of red under blue and an empty one, which the hand sorts with the child.</summary>
    public static readonly G151Level Tutorial = new(
        [
            ["b-R", "m-R", "m-B", "t-B"],
            ["b-R", "m-R", "m-B", "t-B"],
        ],
        [3],
        0
    );

    public override ISortLevel Guided => Tutorial;
}
