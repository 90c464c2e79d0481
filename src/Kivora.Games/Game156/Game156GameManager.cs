namespace Kivora.Games.Game156;

/// <summary>Scores the swaps of the picture's tiles: each tile put in place earns its share, and the last one ends the game.</summary>
public sealed class Game156GameManager : BaseGameManager<Game156GameViewModel>
{
    public G156Board Board { get; private set; } = null!;

    /// <summary>Whether every tile is in place, which earns the bonus.</summary>
    public bool IsSolved { get; private set; }

    protected override void Initialize() => Board = new G156Board(gvm.Row.RowSize, gvm.Row.ColumnSize);

    public void Mix() => Board.Mix(Random, gvm.Row.InitialCorrectCount);

    /// <summary>
    /// Swaps two tiles while play is open. Each tile put in place counts and scores; the last one marks the end, so
    /// that a time-over after it changes nothing.
    /// </summary>
    /// <returns>The tiles put in place.</returns>
    public IReadOnlyList<int> Swap(int first, int second)
    {
        if (IsEnded)
            return [];
        var placed = Board.Swap(first, second);
        foreach (var _ in placed)
        {
            CountRight();
            AddScore();
        }
        if (placed.Count > 0)
            HudUpdater();
        if (gvm.CorrectCount == gvm.Row.TargetCount)
        {
            IsSolved = true;
            MarkEnd();
        }
        return placed;
    }

    /// <summary>Adds a coin's share of the bonus to the score; the gold follows it.</summary>
    public void GiveBonus(float bonus)
    {
        AddScore(bonus);
        HudUpdater();
    }
}
