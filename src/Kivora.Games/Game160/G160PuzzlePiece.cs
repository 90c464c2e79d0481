namespace Kivora.Games.Game160;

/// <summary>
/// A loose piece of the picture, carried under the finger. Let go near its own slot it snaps in and counts; anywhere
/// else it stays where it was let go. A placed piece is picked up no more.
/// </summary>
public sealed class G160PuzzlePiece : GamePiece
{
    /// <summary>How near its slot, in screen units, a piece must be let go to snap in.</summary>
    public const float SnapDistance = 60;

    private Vector2 pickedUpAt;

    public Node slot { get; internal set; } = null!;

    public int Number { get; internal set; }

    public bool IsPlaced { get; private set; }

    internal Node shadow = null!;

    /// <summary>Raised once, when the piece snaps into its slot.</summary>
    public Action? CorrectAnswer { get; set; }

    public FingerDrag Drag { get; internal set; } = null!;

    /// <summary>Whether a piece let go at a screen point snaps into its slot: strictly nearer than the snap distance.</summary>
    public static bool Snaps(Vector2 released, Vector2 slot) => Vector2.Distance(released, slot) < SnapDistance;

    internal void Wire()
    {
        Drag.CanBegin = () => IsPlaying && !IsPlaced;
        Drag.Began = () =>
        {
            pickedUpAt = Node.AnchoredPosition;
            GameAssets.Play("select");
        };
        Drag.Ended = Released;
    }

    private void Released(PointerEvent pointer)
    {
        if (pointer.WasCancelled)
        {
            Node.AnchoredPosition = pickedUpAt;
            return;
        }
        if (!Snaps(Node.Position, slot.Position))
        {
            KeepOnScreen();
            GameAssets.Play("drop");
            return;
        }
        IsPlaced = true;
        // In its slot it lies flush with the picture, and casts no shadow.
        shadow.Active = false;
        Node.SetParent(slot);
        Node.AnchoredPosition = Vector2.Zero;
        Node.Size = slot.Size;
        Node.Scale = Vector2.One;
        CorrectAnswer?.Invoke();
    }

    /// <summary>Moves the piece back within the screen where it was let go half off it.</summary>
    private void KeepOnScreen()
    {
        var half = Node.WorldRect.Size / 2;
        var screen = World.ScreenSize;
        var inside = Vector2.Clamp(Node.Position, half, screen - half);
        Node.Position = inside;
    }
}
