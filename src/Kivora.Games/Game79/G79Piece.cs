namespace Kivora.Games.Game79;

/// <summary>A card or a figure on the board: where it rests in its column, and whether it is still in play.</summary>
public abstract class G79Piece : Component
{
    private const float GrowSeconds = 0.15f;
    private const float BackSeconds = 0.1f;

    // The column zig-zags: odd places stand to the right, even ones to the left.
    private static readonly float OddShift = GameScreen.Design(70);
    private static readonly float EvenShift = GameScreen.Design(-50);

    /// <summary>Where the piece rests in its column.</summary>
    public Vector2 defaultPos { get; private set; }

    /// <summary>The size at which the piece stands on this board.</summary>
    public float BoardScale { get; set; } = 1;

    /// <summary>Whether the piece may still be picked up or dropped on. A paired piece leaves play at once.</summary>
    public bool InPlay { get; private set; }

    /// <summary>Moves the piece to its zig-zag place for that index, makes it rest there and grows it in.</summary>
    public void SetDefaultPosition(int index)
    {
        var place = Node.LocalPosition;
        Node.LocalPosition = place with { X = place.X + (index % 2 == 1 ? OddShift : EvenShift) };
        defaultPos = Node.LocalPosition;
        Node.ScaleTo(BoardScale, GrowSeconds).From(0).Ease(Ease.OutBack);
        InPlay = true;
    }

    /// <summary>Slides back to where it rests.</summary>
    public void ResetToDefaultPosition() => Node.MoveLocalTo(defaultPos, BackSeconds);

    /// <summary>Takes the piece out of play, so that nothing picks it up or matches it again.</summary>
    protected void LeavePlay() => InPlay = false;
}
