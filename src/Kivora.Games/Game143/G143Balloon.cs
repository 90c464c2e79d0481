namespace Kivora.Games.Game143;

/// <summary>
/// A balloon that grows at the bottom and rises straight up. Its trigger meets only arrows and the top wall: an arrow
/// bursts it, the top wall lets it escape. It tells of either once.
/// </summary>
public sealed class G143Balloon : Component
{
    private const float GrowSeconds = 0.75f;
    private const float BurstFramesPerSecond = 20;

    public event Action<G143Balloon>? BalloonExploded;
    public event Action<G143Balloon>? BalloonFlew;

    public Image image { get; internal set; } = null!;

    /// <summary>The picture on which the burst plays, in the balloon's colour.</summary>
    public Image burst { get; internal set; } = null!;

    public Collider2D trigger { get; internal set; } = null!;

    /// <summary>The colour, 1 to 12.</summary>
    public int color { get; private set; }

    public Color colorCode { get; private set; }

    /// <summary>Whether it still rises and may be burst or escape.</summary>
    public bool interactable { get; private set; }

    public void SetData(int balloonColor, Color code)
    {
        Node.Scale = Vector2.Zero;
        (color, colorCode) = (balloonColor, code);
        image.Sprite = GameAssets.Sprite($"balloon-{balloonColor}");
        interactable = true;
    }

    /// <summary>Grows and rises to the height over the seconds.</summary>
    public void Release(float height, float seconds)
    {
        Node.ScaleTo(1, GrowSeconds).Ease(Ease.InOutElastic);
        Node.MoveLocalYTo(height, seconds);
    }

    /// <summary>Stops where it is, and meets nothing more.</summary>
    public void Stop()
    {
        interactable = false;
        trigger.Enabled = false;
        Node.CancelTweens();
    }

    /// <summary>Bursts in its colour and is gone.</summary>
    public void Boom(IReadOnlyList<Sprite?> frames)
    {
        Stop();
        image.Node.Active = false;
        burst.Color = colorCode;
        burst.Node.Active = true;
        burst.Frames(frames, BurstFramesPerSecond, frame => burst.Sprite = frame).Then(Node.Destroy);
    }

    protected override void OnCreate() => trigger.TriggerEntered += Met;

    private void Met(Contact contact)
    {
        if (!interactable)
            return;
        if (contact.Other.Node.Name == Game143Templates.TopWall)
            BalloonFlew?.Invoke(this);
        else
            BalloonExploded?.Invoke(this);
    }
}
