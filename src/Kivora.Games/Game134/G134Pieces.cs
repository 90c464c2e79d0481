namespace Kivora.Games.Game134;

/// <summary>The physics layers of the garden: each piece meets only what it acts on.</summary>
internal static class G134Layers
{
    public const uint Droplet = 1 << 1;
    public const uint Flower = 1 << 2;
    public const uint PowerUp = 1 << 3;
    public const uint Pipe = 1 << 4;
    public const uint Beam = 1 << 5;
}

/// <summary>A water droplet that flies straight up its column until it meets something or leaves the board.</summary>
public sealed class G134Droplet : GamePiece
{
    /// <summary>Pixels a second.</summary>
    public const float Speed = 960;

    /// <summary>Above this height in the board it has left the board.</summary>
    private const float Ceiling = 800;

    public bool canMove { get; set; }

    /// <summary>It goes back to the pool.</summary>
    public void Retire()
    {
        canMove = false;
        Node.Active = false;
    }

    protected override void OnPlayFixedStep()
    {
        if (!canMove)
            return;
        var place = Node.AnchoredPosition;
        if (place.Y > Ceiling)
        {
            Retire();
            return;
        }
        Node.AnchoredPosition = place + new Vector2(0, Speed * World.Time.FixedStep);
    }
}

/// <summary>The falling power-up: a droplet that hits it turns every pipe into a beam for a while.</summary>
public sealed class G134PowerUp : Component
{
    private Tween fall;

    public event Action? PowerUp;

    internal BoxCollider2D trigger { get; set; } = null!;

    public void Spawn(Vector2 place, Vector2 size)
    {
        Node.Size = size;
        Node.AnchoredPosition = place;
        Node.Active = true;
        trigger.Enabled = true;
    }

    public void Move(float seconds) =>
        fall = Node.MoveAnchoredYTo(-2 * World.ScreenSize.Y, seconds).Ease(Ease.Linear).Then(Hide);

    /// <summary>Stands where it is, as play ends.</summary>
    public void Freeze()
    {
        fall.Cancel();
        trigger.Enabled = false;
    }

    public void Hide()
    {
        fall.Cancel();
        trigger.Enabled = false;
        Node.Active = false;
    }

    internal void Entered(Contact contact)
    {
        if (contact.Other.Node.TryGet<G134Droplet>() is not { } droplet)
            return;
        droplet.Retire();
        Hide();
        GameAssets.Play("power-up");
        PowerUp?.Invoke();
    }
}

/// <summary>A pipe's water beam during a power-up: as tall as the board, a thin trigger up its middle.</summary>
public sealed class G134Beam : Component
{
    private const float FrameSeconds = 0.2f;

    private Tween frames;

    internal G31AnimatedImage animation { get; set; } = null!;
    internal BoxCollider2D trigger { get; set; } = null!;

    public bool IsOn => Node.Active;

    /// <summary>Stands the beam from the pipe's nozzle, where its foot is, <paramref name="maxHeight"/> up.</summary>
    public void SetData(float maxHeight)
    {
        Node.Size = new Vector2(Node.Size.X, maxHeight);
        trigger.Size = new Vector2(24, maxHeight);
    }

    public void On()
    {
        Node.Active = true;
        trigger.Enabled = true;
        frames = animation.PlayLoop(1 / FrameSeconds, pingPong: false);
    }

    public void Off()
    {
        frames.Cancel();
        trigger.Enabled = false;
        Node.Active = false;
    }
}
