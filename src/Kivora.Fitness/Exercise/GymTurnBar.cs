/*
 * Draws a centred row of cells, one per exercise, and hands each state change to the cell at its
 * index. SetData must come first, since UpdateTurnBar ignores an index that has no cell. SetData
 * appends to the cells already there, so Clear goes before laying out a new row.
 */
namespace Kivora.Fitness;

/// <summary>One cell for each exercise of a daily workout or a training: the current one, and a tick for each done.</summary>
public sealed class GymTurnBar : KRBaseComponent
{
    private const float CellSize = 64;
    private const float Spacing = 18;

    private readonly List<Turn> turnBars = [];

    internal Node barsRect = null!;
    private int currentTurn;

    public int TurnCount => turnBars.Count;

    public int CurrentTurnIndex => currentTurn;

    public IReadOnlyList<Turn> Turns => turnBars;

    public void SetData(int turnCount)
    {
        if (turnCount < 1)
        {
            KRLogManager.Warning("TURN BAR TURNS NOT SET OR ITS 0");
            return;
        }
        // Gaps lie only between cells: three cells make 3 * 64 + 2 * 18 = 228, with centres at
        // -82, 0 and 82.
        var width = turnCount * CellSize + (turnCount - 1) * Spacing;
        for (var i = 0; i < turnCount; i++)
            turnBars.Add(
                barsRect.Add(Turn.Create(CellSize).At(-width / 2 + CellSize / 2 + i * (CellSize + Spacing), 0))
            );
    }

    public void UpdateTurnBar(int index, GameQuestionState state)
    {
        if (index < 0 || index >= turnBars.Count)
            return;
        turnBars[index].SetData(state);
        if (state == GameQuestionState.Current)
            currentTurn = index;
    }

    public void Clear()
    {
        barsRect.DestroyChildren();
        turnBars.Clear();
    }
}
