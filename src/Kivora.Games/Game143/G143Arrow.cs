namespace Kivora.Games.Game143;

/// <summary>
/// The arrow on the launcher. A tap shoots it once: its flying part flies straight to the left, through every balloon
/// its head meets, until it reaches the left wall.
/// </summary>
public sealed class G143Arrow : Component
{
    private const float GrowSeconds = 0.3f;

    public event Action? ArrowClicked;
    public event Action<G143Arrow>? ArrowDestroyed;

    /// <summary>The part that flies, with the arrow's picture, its body and its head's trigger.</summary>
    public Node flight { get; internal set; } = null!;

    public Body2D body { get; internal set; } = null!;
    public Collider2D head { get; internal set; } = null!;

    /// <summary>The colour of the last balloon it burst; -1 for none.</summary>
    public int explodedBalloonColor { get; set; } = -1;

    /// <summary>Whether it waits on the launcher for a tap.</summary>
    public bool interactable { get; private set; }

    public bool IsFlying { get; private set; }

    /// <summary>Grows on the launcher and waits.</summary>
    public void SetData()
    {
        interactable = true;
        flight.Scale = Vector2.Zero;
        flight.ScaleTo(1, GrowSeconds);
    }

    public void ButtonClick()
    {
        if (!interactable)
            return;
        interactable = false;
        ArrowClicked?.Invoke();
    }

    /// <summary>Flies to the left at the speed, in units a second.</summary>
    public void Shoot(float speed)
    {
        IsFlying = true;
        flight.CancelTweens();
        flight.Scale = Vector2.One;
        body.Velocity = new Vector2(-speed, 0);
    }

    protected override void OnCreate() => head.TriggerEntered += Met;

    private void Met(Contact contact)
    {
        if (contact.Other.Node.Name == Game143Templates.LeftWall)
            ArrowDestroyed?.Invoke(this);
    }
}
