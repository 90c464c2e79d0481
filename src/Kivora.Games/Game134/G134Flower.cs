namespace Kivora.Games.Game134;

/// <summary>
/// A thirsty flower that falls down its column, showing the droplets it still needs. Droplets count it down, a beam
/// drains it, and at nothing it blooms; one that reaches a pipe first withers, and the pipe loses a heart.
/// </summary>
public sealed class G134Flower : Component
{
    private const float BeamSecondsPerDroplet = 0.1f;
    private static readonly Color Thirsty = Palette.Text;
    private static readonly Color Withered = Palette.Stop.Edge;

    private Tween fall;
    private Tween beamDrain;

    /// <summary>It bloomed: true by droplets, false under a beam.</summary>
    public event Action<bool>? IncreaseCounter;

    /// <summary>Set for a guided flower only, and cleared at each spawn.</summary>
    public Action? FlowerHealed { get; set; }

    public int Health { get; private set; }

    /// <summary>Whether it still falls thirsty: neither bloomed nor withered.</summary>
    public bool IsThirsty => Node.Active && trigger.Enabled;

    public bool HasBloomed { get; private set; }

    internal Image flowerImage { get; set; } = null!;
    internal Text healthText { get; set; } = null!;
    internal Node healthBadge { get; set; } = null!;
    internal Node happyFace { get; set; } = null!;
    internal BoxCollider2D trigger { get; set; } = null!;

    public void Spawn(Vector2 place, Vector2 size)
    {
        Node.Size = size;
        flowerImage.Sprite = GameAssets.Sprite("flower-start");
        healthText.Color = Thirsty;
        healthBadge.Active = true;
        happyFace.Active = false;
        FlowerHealed = null;
        HasBloomed = false;
        Node.AnchoredPosition = place;
        trigger.Enabled = true;
    }

    public void SetHealth(int health)
    {
        Health = health;
        healthText.Value = $"{health}";
    }

    /// <summary>Falls to twice the screen's height below, in <paramref name="seconds"/>.</summary>
    public void Move(float seconds) =>
        fall = Node.MoveAnchoredYTo(-2 * World.ScreenSize.Y, seconds).Ease(Ease.Linear).Then(() => Node.Active = false);

    /// <summary>Goes to a place in the given time instead of falling, as the guided flower does; the tween completes there.</summary>
    public Tween MoveTo(float y, float seconds) => fall = Node.MoveAnchoredYTo(y, seconds).Ease(Ease.Linear);

    public void PauseMove() => fall.Cancel();

    /// <summary>Falls again from where it is, over the whole time.</summary>
    public void UnpauseMove(float seconds) => Move(seconds);

    /// <summary>Stands where it is, as play ends.</summary>
    public void Freeze()
    {
        fall.Cancel();
        beamDrain.Cancel();
        trigger.Enabled = false;
    }

    internal void Entered(Contact contact)
    {
        if (!trigger.Enabled)
            return;
        var other = contact.Other.Node;
        if (other.TryGet<G134Droplet>() is { } droplet)
        {
            droplet.Retire();
            SetHealth(Health - 1);
            if (Health <= 0)
            {
                Bloom(byDroplets: true);
                FlowerHealed?.Invoke();
            }
        }
        else if (other.FindAbove<G134Pipe>() is { } pipe && contact.Other.Layers == G134Layers.Pipe)
        {
            Wither();
            pipe.FlowerArrived(this);
        }
        else if (other.FindAbove<G134Beam>() is not null)
        {
            DrainUnderBeam();
        }
    }

    internal void Exited(Contact contact)
    {
        if (contact.Other.Node.FindAbove<G134Beam>() is not null)
            beamDrain.Cancel();
    }

    // Under a beam the counter runs down by one each tenth of a second.
    private void DrainUnderBeam()
    {
        if (Health <= 0)
        {
            Bloom(byDroplets: false);
            return;
        }
        beamDrain.Cancel();
        beamDrain = this.Every(
            BeamSecondsPerDroplet,
            () =>
            {
                if (!trigger.Enabled)
                    return;
                SetHealth(Health - 1);
                if (Health <= 0)
                    Bloom(byDroplets: false);
            }
        );
    }

    private void Wither()
    {
        trigger.Enabled = false;
        beamDrain.Cancel();
        flowerImage.Sprite = GameAssets.Sprite("withered");
        healthText.Color = Withered;
    }

    private void Bloom(bool byDroplets)
    {
        trigger.Enabled = false;
        beamDrain.Cancel();
        HasBloomed = true;
        healthBadge.Active = false;
        flowerImage.Sprite = GameAssets.Sprite($"flower-{Node.World.Random.Range(1, 6)}");
        happyFace.Active = true;
        Node.Punch(1.15f, 0.35f);
        GameAssets.Play("bonus");
        IncreaseCounter?.Invoke(byDroplets);
    }
}
