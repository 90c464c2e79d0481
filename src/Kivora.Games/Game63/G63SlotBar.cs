namespace Kivora.Games.Game63;

/// <summary>A bar of letter cells that the child taps as a whole; its cells are as many as the word's letters.</summary>
public sealed class G63SlotBar : Component
{
    private const float Padding = 20;
    private const float LetterShare = 0.62f;

    private Action? onComplete;

    public List<G63Slot> Slots { get; } = [];

    /// <summary>The bar's face, a button that reports a tap with the bar's index.</summary>
    public SlabButton Button { get; internal set; } = null!;

    /// <summary>The row of cells, sized by the table layout.</summary>
    public TableLayout TLG { get; internal set; } = null!;

    public Action<int>? Selected { get; set; }

    public List<string> slotData { get; } = [];
    public int rollingCompleteCount { get; private set; }
    public int index { get; internal set; }

    /// <summary>What the bar shows, cell by cell.</summary>
    public IEnumerable<string> Shown => Slots.Select(slot => slot.Shown);

    /// <summary>The side of a cell for a word of <paramref name="size"/> letters: long words take narrower cells.</summary>
    public static float CellSize(int size) =>
        size switch
        {
            7 => 120,
            8 => 110,
            9 => 98,
            10 => 88,
            _ => 140,
        };

    /// <summary>Makes <paramref name="size"/> new cells in place of the old ones.</summary>
    public void Init(int size)
    {
        foreach (var slot in Slots)
            slot.Node.Destroy();
        Slots.Clear();
        var cell = CellSize(size);
        TLG.ColumnWidths = [.. Enumerable.Repeat(cell, size)];
        TLG.RowHeight = cell;
        Node.Size = new Vector2(size * cell + 2 * Padding, cell + Padding + Metrics.Edge);
        for (var i = 0; i < size; i++)
        {
            var slot = GameAssets.Make<G63Slot>("G63Slot", TLG);
            slot.Resize(new Vector2(cell), cell * LetterShare);
            Slots.Add(slot);
        }
    }

    public void SetData(IReadOnlyList<string> strings)
    {
        foreach (var slot in Slots)
            slot.SetData(strings);
    }

    public void SetDataAndRoll(int indx, IReadOnlyList<string> letters, Action done)
    {
        index = indx;
        slotData.Clear();
        slotData.AddRange(letters);
        rollingCompleteCount = 0;
        onComplete = done;
        foreach (var (slot, letter) in Slots.Zip(slotData))
            slot.SetNextAndRoll(letter, SlotStopped);
    }

    public void Select()
    {
        foreach (var slot in Slots)
            slot.Select();
    }

    public void FailAnim()
    {
        foreach (var slot in Slots)
            slot.Shake();
    }

    public void OnClicked() => Selected?.Invoke(index);

    private void SlotStopped()
    {
        if (++rollingCompleteCount == Slots.Count)
            onComplete?.Invoke();
    }
}
