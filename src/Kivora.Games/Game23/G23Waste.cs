namespace Kivora.Games.Game23;

/// <summary>A waste item that the child drags onto a bin. Let go anywhere else, or taken away, it goes back to its slot.</summary>
public sealed class G23Waste : Component
{
    private const float BackSeconds = 0.1f;
    private const float IntoBinSeconds = 0.1f;
    private const float OutOfBinAfter = 1;
    private const float ReturnSeconds = 0.1f;

    private Vector2 grip;

    public Image itemImage { get; internal set; } = null!;

    public G23Item Item { get; private set; }

    /// <summary>Its slot on the board, on the screen.</summary>
    public Vector2 _defaultPos { get; private set; }

    /// <summary>Whether a drag may begin.</summary>
    public bool _canDrag { get; set; }

    /// <summary>Whether it has been dropped on a bin and is being dealt with there.</summary>
    public bool _isOnTrash { get; private set; }

    /// <summary>Whether it stands in its slot, ready to be dragged.</summary>
    public bool IsAtRest => _canDrag && !_isOnTrash && Node.Position == _defaultPos && !IsDragged;

    public bool IsDragged { get; private set; }

    public void SetData(Vector2 slot, G23Item item)
    {
        (_defaultPos, Item) = (slot, item);
        itemImage.Sprite = GameAssets.Sprite(item.Picture);
    }

    /// <summary>Shrinks into the bin, where it stays.</summary>
    public void SetAsCorrect(Vector2 bin)
    {
        _isOnTrash = true;
        IntoBin(bin);
    }

    /// <summary>Shrinks into the bin, and comes back out to its slot a second later.</summary>
    public void SetAsWrong(Vector2 bin)
    {
        _isOnTrash = true;
        IntoBin(bin);
        this.ScaleTo(1, IntoBinSeconds)
            .Delay(OutOfBinAfter)
            .Then(() => this.MoveTo(_defaultPos, ReturnSeconds).Ease(Ease.OutQuint).Then(() => _isOnTrash = false));
    }

    internal bool BeginDrag(PointerEvent pointer)
    {
        if (!_canDrag || _isOnTrash)
            return false;
        // A drag ends the flight into the slot.
        Node.CancelTweens();
        grip = Node.Position - pointer.Position;
        Node.Lift = 1;
        return IsDragged = true;
    }

    internal void Drag(PointerEvent pointer) => Node.Position = pointer.Position + grip;

    internal void EndDrag(PointerEvent pointer)
    {
        IsDragged = false;
        Node.Lift = 0;
        if (!_isOnTrash)
            this.MoveTo(_defaultPos, BackSeconds).Ease(Ease.InBack);
    }

    private void IntoBin(Vector2 bin)
    {
        this.ScaleTo(0, IntoBinSeconds);
        this.MoveTo(bin, IntoBinSeconds);
    }
}
