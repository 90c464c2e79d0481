namespace Kivora.Games.Game135;

/// <summary>
/// A falling shape, one of the pool's copies. Each time it is handed out it is spawned anew at the top of a lane; it
/// leaves play by bursting, by reaching the sensor above the buttons, or by falling far below the screen.
/// </summary>
public sealed class G135Element : Component
{
    public const float SpinSeconds = 7;
    public const float BurstSeconds = 0.1f;

    private Tween spin;
    private Tween fall;
    private Tween shrink;
    private Vector2 size;

    /// <summary>The shape's sprite name, "colour-form"; a button that shows the same name matches it.</summary>
    public string Name { get; private set; } = "";

    /// <summary>Whether it is falling and still to be matched: neither bursting nor gone.</summary>
    public bool IsFalling { get; private set; }

    /// <summary>It reached the sensor unmatched.</summary>
    public event Action<G135Element>? DecreaseHealth;

    internal Image picture { get; set; } = null!;
    internal BoxCollider2D collider { get; set; } = null!;

    public void SetData(Sprite sprite, string name)
    {
        Name = name;
        Node.Name = name;
        picture.Sprite = sprite;
    }

    /// <summary>Puts the shape at the top of a lane, whole, upright and ready to meet the sensor.</summary>
    public void Spawn(Vector2 place, Vector2 shapeSize, Sprite sprite, string name)
    {
        SetData(sprite, name);
        size = shapeSize;
        Node.Size = size;
        Node.Scale = Vector2.One;
        Node.Angle = 0;
        Node.AnchoredPosition = place;
        collider.Enabled = true;
        IsFalling = true;
    }

    /// <summary>Turns the shape about its middle without end.</summary>
    public void Rotate() => spin = Node.RotateBy(-360, SpinSeconds).Ease(Ease.Linear).Loop();

    /// <summary>Falls to twice the screen's height below, in <paramref name="seconds"/> at one speed.</summary>
    public void Move(float seconds) =>
        fall = Node.MoveAnchoredYTo(-2 * World.ScreenSize.Y, seconds).Ease(Ease.Linear).Then(LeavePlay);

    public void CancelMove() => fall.Cancel();

    /// <summary>Shrinks away in a moment; it counts as matched once, the moment the burst begins.</summary>
    public void Explode()
    {
        IsFalling = false;
        collider.Enabled = false;
        CancelMove();
        spin.Cancel();
        shrink = Node.ScaleTo(0, BurstSeconds).Ease(Ease.Linear).Then(LeavePlay);
    }

    /// <summary>It reached the sensor: it goes, and a heart with it.</summary>
    public void Hit()
    {
        if (!IsFalling)
            return;
        LeavePlay();
        DecreaseHealth?.Invoke(this);
    }

    /// <summary>Stops where it is, as the game ends: it falls no further and meets nothing more.</summary>
    public void Freeze()
    {
        IsFalling = false;
        collider.Enabled = false;
        Node.CancelTweens();
    }

    // A copy leaves play with nothing of its fall, spin or burst still running, whatever its next turn brings.
    private void LeavePlay()
    {
        IsFalling = false;
        collider.Enabled = false;
        fall.Cancel();
        spin.Cancel();
        shrink.Cancel();
        Node.Scale = Vector2.One;
        Node.Size = size;
        Node.Active = false;
    }
}
