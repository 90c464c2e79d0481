namespace Kivora.App.Game;

/// <summary>The bar with a cell for each question; in two rows when one would make them too small.</summary>
public sealed class PNLTurn : Component
{
    private const int MostInOneRow = 12;
    private const float WidestStep = 86;
    private const float CellShare = 0.86f;

    private readonly List<Turn> cells = [];

    /// <summary>The area that the cells share.</summary>
    public Node bars { get; internal set; } = null!;

    public IReadOnlyList<Turn> Cells => cells;

    /// <summary>Shows the bar with a cell for each entry.</summary>
    public void SetData(IReadOnlyList<GameQuestionState> turns)
    {
        Node.Active = true;
        bars.DestroyChildren();
        cells.Clear();
        if (turns.Count == 0)
        {
            KRLogManager.Error("TURN BAR TURNS NOT SET OR ITS 0");
            return;
        }

        var rows = turns.Count > MostInOneRow ? 2 : 1;
        var columns = (turns.Count + rows - 1) / rows;
        var step = new Vector2(Math.Min(bars.Width / columns, WidestStep), bars.Height / rows);
        foreach (var (index, state) in turns.Index())
        {
            var place = new Vector2(index % columns - (columns - 1) / 2f, (rows - 1) / 2f - index / columns);
            var cell = bars.Add(Turn.Create(Math.Min(step.X, step.Y) * CellShare).At(place * step));
            cell.FadeTo(1, 0.25f).From(0);
            cell.SetData(state);
            cells.Add(cell);
        }
    }

    public void UpdateTurnBarFor(int index, GameQuestionState state) => cells[index].SetData(state);
}
