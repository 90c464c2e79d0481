namespace Kivora.Games.Game122;

/// <summary>
/// The tray of the seven pieces: it keeps the selection, turns the selected piece from the rotate button, and has the
/// tray's rules judge every piece let go over the figure.
/// </summary>
public sealed class G122ButtonHolder : Component
{
    private const float PressedSeconds = 0.1f;

    /// <summary>The seven pieces, by index.</summary>
    public List<G122DragObject> buttons { get; } = [];

    /// <summary>The figure's seven slots, by the index of the piece that belongs in each.</summary>
    public List<Node> emptySlots { get; } = [];

    public Image rotateButton { get; internal set; } = null!;

    public G122Tray Rules { get; private set; } = null!;

    public G122DragObject? oldSelectedButton { get; private set; }

    /// <summary>Whether the pieces take touches now.</summary>
    public Func<bool> CanPlay { get; set; } = () => true;

    /// <summary>A piece was placed, the slot that it took given, and pieces are still to come.</summary>
    public Action<G122DragObject, int>? CorrectAction { get; set; }

    /// <summary>A piece was thrown onto a slot that it cannot take.</summary>
    public Action<G122DragObject>? WrongAction { get; set; }

    /// <summary>The seventh piece was placed.</summary>
    public Action<G122DragObject, int>? FinishAction { get; set; }

    /// <summary>Takes the slots of a figure, their places on the screen and the turns of their pieces.</summary>
    public void SetSlots(IEnumerable<Node> slots, IReadOnlyList<float> angles)
    {
        emptySlots.Clear();
        emptySlots.AddRange(slots);
        Rules = new G122Tray([.. emptySlots.Select(slot => slot.Position)], angles, World.ScreenSize.X);
    }

    public void Select(G122DragObject piece)
    {
        if (oldSelectedButton == piece)
            return;
        UnSelect();
        oldSelectedButton = piece;
        piece.Selected(true);
    }

    public void UnSelect()
    {
        oldSelectedButton?.Selected(false);
        oldSelectedButton = null;
    }

    /// <summary>The rotate button: turns the selected piece, if there is one.</summary>
    public void ButtonClick()
    {
        if (!CanPlay() || oldSelectedButton is not { IsFree: true } piece)
            return;
        rotateButton.Sprite = GameAssets.Sprite("button-1");
        this.After(PressedSeconds, () => rotateButton.Sprite = GameAssets.Sprite("button-2"));
        piece.ButtonClick();
    }

    /// <summary>Judges a piece let go away from its tray place.</summary>
    public void ButtonsPosition(G122DragObject piece)
    {
        var (drop, slot) = Rules.Drop(piece.indexCurrent, piece.Node.Position, piece.Angle, piece.startPosition);
        switch (drop)
        {
            case G122Drop.Placed or G122Drop.Finished:
                piece.EndPostionSet(emptySlots[slot].Position);
                if (piece.selected)
                    UnSelect();
                (drop == G122Drop.Finished ? FinishAction : CorrectAction)?.Invoke(piece, slot);
                break;
            case G122Drop.Wrong:
                WrongAction?.Invoke(piece);
                piece.StartPostionSet();
                break;
            default:
                piece.StartPostionSetWithOutWrong();
                break;
        }
    }

    /// <summary>The free slot where a piece belongs: its own, or its twin's if its own is taken.</summary>
    public Node RightSlot(G122DragObject piece)
    {
        var twin = G122Figures.Twin(piece.indexCurrent);
        return twin >= 0 && Rules.IsTaken(piece.indexCurrent) ? emptySlots[twin] : emptySlots[piece.indexCurrent];
    }
}
