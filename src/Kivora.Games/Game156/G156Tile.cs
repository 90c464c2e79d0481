namespace Kivora.Games.Game156;

/// <summary>A tile of the cut picture. Its number is that of its own cell; it takes taps until it is locked there.</summary>
public sealed class G156Tile : GamePiece
{
    private const float MarkSeconds = 0.15f;

    public int Number { get; internal set; }

    /// <summary>The frame shown while the tile is chosen.</summary>
    public Node border { get; internal set; } = null!;

    /// <summary>The thin line round a tile that is still to be placed.</summary>
    public Node outline { get; internal set; } = null!;

    public bool IsLocked { get; private set; }

    /// <summary>Whether the tile is on its way to another cell.</summary>
    public bool IsMoving { get; private set; }

    public void Choose(bool chosen)
    {
        border.CancelTweens();
        if (chosen)
        {
            border.Active = true;
            border.ScaleTo(1, MarkSeconds).From(1.08f).Ease(Ease.OutBack);
        }
        else
        {
            border.Active = false;
        }
    }

    /// <summary>Moves to a place on the board, and lands there exactly.</summary>
    public void MoveTo(Vector2 place, float seconds, Action? arrived = null)
    {
        IsMoving = true;
        Node.CancelTweens();
        Node.MoveAnchoredTo(place, seconds)
            .Ease(Ease.InOutQuad)
            .Then(() =>
            {
                Node.AnchoredPosition = place;
                IsMoving = false;
                arrived?.Invoke();
            });
    }

    /// <summary>Stays where it is for good, without its outline.</summary>
    public void Lock()
    {
        IsLocked = true;
        outline.Active = false;
        Choose(false);
    }
}
