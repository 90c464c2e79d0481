namespace Kivora.Games.Game155;

/// <summary>
/// A tile of the picture: it belongs in the cell of its number, and a drag that ends on the way towards the gap beside
/// it slides it there. The hidden tile is the gap, and takes no drag.
/// </summary>
public sealed class G155Tile : Component
{
    /// <summary>Shorter drags than this, in screen units, have no way.</summary>
    private const float LeastDrag = 1e-5f;

    private const float ShowSeconds = 0.4f;

    /// <summary>The cell it belongs in.</summary>
    public int Number { get; internal set; }

    public Image Picture { get; internal set; } = null!;

    public Node? Badge { get; internal set; }

    public bool IsHidden { get; private set; }

    /// <summary>Whether it answers a drag now; the game says.</summary>
    public Func<G155Tile, bool>? CanDrag { get; set; }

    /// <summary>Called when a drag on it ends, with its way.</summary>
    public Action<G155Tile, DraggedDirection>? Dragged { get; set; }

    protected override void OnCreate() =>
        this.OnDragging(begin: _ => !IsHidden && CanDrag?.Invoke(this) != false, end: Ended, holdsRefusals: true);

    /// <summary>Hides its picture and number, leaving the gap.</summary>
    public void Hide()
    {
        IsHidden = true;
        Picture.Node.Active = false;
        if (Badge is { } badge)
            badge.Active = false;
    }

    /// <summary>Shows its picture again, fading in, as the last tile does when the picture is whole.</summary>
    public void Show()
    {
        Picture.Node.Active = true;
        Picture.Node.Alpha = 0;
        Picture.FadeTo(1, ShowSeconds);
    }

    /// <summary>The way of a drag: along the longer of its two reaches, up where y grows.</summary>
    public static DraggedDirection WayOf(Vector2 drag)
    {
        if (drag.Length() <= LeastDrag)
            drag = Vector2.Zero;
        return MathF.Abs(drag.X) > MathF.Abs(drag.Y)
            ? drag.X > 0
                ? DraggedDirection.Right
                : DraggedDirection.Left
            : drag.Y > 0
                ? DraggedDirection.Up
                : DraggedDirection.Down;
    }

    private void Ended(PointerEvent pointer)
    {
        if (!pointer.WasCancelled)
            Dragged?.Invoke(this, WayOf(pointer.Position - pointer.PressPosition));
    }
}
