namespace Kivora.Games.Game103;

/// <summary>A block shape on the board: its squares, which take taps, and the cell its start stands on now.</summary>
public sealed class G103ButtonHolder : Component
{
    /// <summary>The shape's type, from 1.</summary>
    public int buttonIndex { get; internal set; }

    /// <summary>The cell the shape's start stands on, or is falling to.</summary>
    public int start { get; set; }

    public List<Node> squares { get; } = [];

    /// <summary>Called with the shape when one of its squares is tapped.</summary>
    public Action<G103ButtonHolder>? ButtonClick { get; set; }

    public IEnumerable<int> Cells => G103Board.Shapes[buttonIndex - 1].CellsAt(start);

    internal void ButtonClickChild() => ButtonClick?.Invoke(this);
}
