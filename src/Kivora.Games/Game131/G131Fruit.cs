namespace Kivora.Games.Game131;

/// <summary>
/// A fruit of the grid. Pressed and let go anywhere, it flies the way the finger moved, at one speed however long or
/// quick the swipe, until its middle leaves the screen, and tells on which side.
/// </summary>
public sealed class G131Fruit : GamePiece
{
    /// <summary>The speed of flight, in units a second.</summary>
    private const float Speed = 2500;

    private Vector2 press;
    private Vector2 heading;

    public Image image { get; internal set; } = null!;

    /// <summary>The kind of fruit, 1 to 9.</summary>
    public int FruitID { get; private set; }

    /// <summary>Its place in the grid, measured from the grid's middle.</summary>
    public Vector2 PosAtGrid { get; set; }

    public bool IsFlying { get; private set; }

    /// <summary>Whether it is being judged or flies back, so that it is not judged again.</summary>
    public bool CheckStatus { get; set; }

    /// <summary>Told when its middle has left the screen: 0 by the top, 1 the bottom, 2 the right, 3 the left.</summary>
    public Action<G131Fruit, int>? OnThrowFruit { get; set; }

    public void SetData(int kind)
    {
        FruitID = kind;
        image.Sprite = GameAssets.Sprite($"{kind}");
    }

    public void StopThrow() => IsFlying = false;

    protected override void OnCreate() => Node.OnPress(pointer => press = pointer.Position, LetGo);

    private void LetGo(PointerEvent pointer)
    {
        var swipe = pointer.Position - press;
        if (pointer.WasCancelled || swipe.Length() <= 0.00001f)
            return;
        heading = Vector2.Normalize(swipe);
        IsFlying = true;
    }

    protected override void OnPlayFrame()
    {
        if (!IsFlying)
            return;
        Node.LocalPosition += heading * Speed * World.Time.Delta;
        if (SideLeft(Node.Position) is { } side)
            OnThrowFruit?.Invoke(this, side);
    }

    /// <summary>The side of the screen beyond which a point lies, the top first; none while it is on the screen.</summary>
    public static int? SideLeft(Vector2 point) =>
        point.Y > World.ScreenSize.Y ? 0
        : point.Y < 0 ? 1
        : point.X > World.ScreenSize.X ? 2
        : point.X < 0 ? 3
        : null;
}
