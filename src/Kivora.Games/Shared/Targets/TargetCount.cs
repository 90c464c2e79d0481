namespace Kivora.Games.Shared;

/// <summary>
/// How many targets a board shows, where the board gains one more, once in a game, as the right answers reach half
/// the level's optimum, and never more than the largest board holds.
/// </summary>
public sealed class TargetCount(int most)
{
    /// <summary>The targets on the board now.</summary>
    public int Count { get; set; }

    /// <summary>Whether the one added target is still to come.</summary>
    public bool IsToCome { get; private set; } = true;

    /// <summary>Adds the target if <paramref name="right"/> answers have reached half of <paramref name="optimum"/>.</summary>
    /// <returns>Whether the board gained it now.</returns>
    public bool GrowHalfWay(int right, int optimum)
    {
        if (!IsToCome || right < optimum / 2 || Count >= most)
            return false;
        IsToCome = false;
        Count++;
        return true;
    }
}
