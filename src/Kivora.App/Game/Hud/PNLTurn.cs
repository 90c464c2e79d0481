/*
 * Lays out one Turn cell per question and keeps the latest played one in view. SetData rebuilds
 * the bar and picks one of two layouts, which sets the step, the distance between cell centres
 * that placing and sliding both rely on. UpdateTurnBarFor then changes single cells by index, so
 * it needs a SetData with entries first. Both end in FollowTheLatest, which moves the row only in
 * the sliding layout.
 */
namespace Kivora.App.Game;

/// <summary>The bar with a cell for each question. A row too long for it slides along, beside a count of the turns.</summary>
public sealed class PNLTurn : Component
{
    private const int MostThatFit = 12;
    private const float WidestStep = 86;
    private const float CellShare = 0.86f;
    private const float CountWidth = 160;
    private const int CellsInSight = 6;

    /// <summary>The played cells that stay in sight before the latest.</summary>
    private const int CellsBehind = 3;

    private const float SlideSeconds = 0.3f;

    private readonly List<Turn> cells = [];
    private Node row = null!;
    private Text? count;
    private float step;

    /// <summary>The area that the cells share.</summary>
    public Node bars { get; internal set; } = null!;

    public IReadOnlyList<Turn> Cells => cells;

    /// <summary>Shows the bar with a cell for each entry.</summary>
    public void SetData(IReadOnlyList<GameQuestionState> turns)
    {
        Node.Active = true;
        bars.DestroyChildren();
        cells.Clear();
        // Null marks the whole-row layout for FollowTheLatest; only AddSlidingRow sets it again.
        count = null;
        if (turns.Count == 0)
        {
            KRLogManager.Error("TURN BAR TURNS NOT SET OR ITS 0");
            return;
        }

        row = turns.Count > MostThatFit ? AddSlidingRow() : AddWholeRow(turns.Count);
        foreach (var (index, state) in turns.Index())
        {
            // The half step puts each centre in the middle of its slot, counted from the row's
            // left end. The step must be set by now.
            var cell = row.Add(Turn.Create(Math.Min(step, bars.Height) * CellShare).At((index + 0.5f) * step, 0));
            cell.FadeTo(1, 0.25f).From(0);
            cell.SetData(state);
            cells.Add(cell);
        }

        FollowTheLatest();
    }

    public void UpdateTurnBarFor(int index, GameQuestionState state)
    {
        cells[index].SetData(state);
        FollowTheLatest();
    }

    private Node AddWholeRow(int cellCount)
    {
        // Four cells at the widest step of 86 start at -172, with centres at -129, -43, 43 and
        // 129, so the row is centred.
        step = Math.Min(bars.Width / cellCount, WidestStep);
        return bars.Add(Ui.Node("Row").At(-cellCount * step / 2, 0));
    }

    private Node AddSlidingRow()
    {
        var window = bars.Add(Ui.Mask(bars.Width - CountWidth, bars.Height).Pin(Anchor.Left)).Node;
        step = window.Width / CellsInSight;
        count = bars.Add(Ui.Figure("", 48, CountWidth - 10).Named("TurnCount").Pin(Anchor.Right));
        return window.Add(Ui.Node("Row").Anchored(Anchor.Left));
    }

    private void FollowTheLatest()
    {
        if (count is null)
            return;

        var latest = Math.Max(0, cells.FindLastIndex(cell => cell.State != GameQuestionState.NotPlayed));
        count.Value = $"{latest + 1}/{cells.Count}";
        // With 20 cells and the latest at index 9, first is 6: cells 6 to 11 show, three of them
        // before the latest. The upper bound cannot fall below 0, since this layout has more than
        // 12 cells.
        var first = Math.Clamp(latest - CellsBehind, 0, cells.Count - CellsInSight);
        row.CancelTweens();
        row.MoveAnchoredXTo(-first * step, SlideSeconds).Ease(Ease.OutQuad);
    }
}
