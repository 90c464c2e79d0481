namespace Kivora.Games.Game89;

/// <summary>A silhouette to fill: its cells, whether it has been turned, and the check after every filled cell.</summary>
public sealed class G89Question : Component
{
    private const float ShrinkAfter = 0.5f;
    private const float ShrinkSeconds = 0.5f;

    /// <summary>The silhouette's cells, its only children.</summary>
    public List<G89UpperElement> cells { get; } = [];

    /// <summary>Whether the silhouette is made of squares, which turn by a quarter; otherwise of triangles.</summary>
    public bool Rectangle { get; internal set; }

    /// <summary>The side of a cell on the board.</summary>
    public float CellSide { get; internal set; }

    /// <summary>Whether the silhouette stands turned, so that its triangles point the other way.</summary>
    public bool isUpsideDownBoard { get; set; }

    /// <summary>Whether every cell is full.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Called with the full cells and all cells whenever a cell has been filled.</summary>
    public Action<int, int>? NewPoint { get; set; }

    /// <summary>Called once, when the last cell has been filled.</summary>
    public Action? NewQuestion { get; set; }

    /// <summary>Counts the full cells, and when all are full, bursts, tells, and shrinks away.</summary>
    public void CheckAnswers()
    {
        var full = cells.Count(cell => cell.isFull);
        NewPoint?.Invoke(full, cells.Count);
        if (full < cells.Count || IsComplete)
            return;
        IsComplete = true;
        PuzzleParticleController.BurstOver(this);
        NewQuestion?.Invoke();
        Node.ScaleTo(0, ShrinkSeconds).Delay(ShrinkAfter).Ease(Ease.InBack).Then(() => Node.Destroy());
    }
}
