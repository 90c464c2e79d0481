namespace Kivora.Games.Game142;

/// <summary>Scores the taps on the fish, by the band in which each was tapped.</summary>
public sealed class Game142GameManager : BaseGameManager<Game142GameViewModel>
{
    /// <summary>The ring variant of a new fish: the level's, or one drawn up to it.</summary>
    public int NextVariant()
    {
        var row = gvm.Row;
        return row.CircleRandom ? Random.Range(0, row.CircleIndex + 1) : row.CircleIndex;
    }

    /// <summary>
    /// Judges a tap at that size on a fish of that variant, or a fish that burst (<paramref name="size"/> null).
    /// </summary>
    /// <returns>The band's factor; 0 for a wrong one.</returns>
    public int CheckAnswer(int variant, float? size)
    {
        var factor = size is { } tapped ? Game142GameViewModel.Factor(variant, tapped) : 0;
        if (factor == 0)
        {
            CountWrong();
            return 0;
        }
        AddScore(gvm.unitScore * factor);
        CountRight();
        HudUpdater();
        return factor;
    }
}
