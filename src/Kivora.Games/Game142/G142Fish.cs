namespace Kivora.Games.Game142;

/// <summary>
/// A fish in its bubble. It waits small, inflates at an even pace when it is started, and bursts once it is full
/// unless it has been tapped; the rings of its bubble show how big it has grown.
/// </summary>
public sealed class G142Fish : Component
{
    private const float SwimFramesPerSecond = 7;
    private const float DizzyFramesPerSecond = 30;
    private const float FadeSeconds = 0.2f;
    private const float AppearSeconds = 0.3f;

    private Tween grow;
    private Tween frames;

    /// <summary>Tapped while it could still be tapped.</summary>
    public event Action<G142Fish>? ButtonClicked;

    /// <summary>It grew full without a tap and has burst.</summary>
    public event Action<G142Fish>? Exploded;

    /// <summary>0 while it waits, 1 while it inflates, -1 once it is done.</summary>
    public int growing { get; private set; }

    /// <summary>Its slot on the board.</summary>
    public int index { get; private set; }

    /// <summary>Its ring variant: 1 with three bands, 0 with two.</summary>
    public int circleIndex { get; private set; }

    public bool interactable { get; private set; } = true;

    internal Image fishImage { get; set; } = null!;
    internal Node spikes { get; set; } = null!;
    internal G31AnimatedImage fishFrames { get; set; } = null!;
    internal Node bubbleImage { get; set; } = null!;

    /// <summary>The scale of the fish's picture now.</summary>
    public float GetSize() => fishImage.Node.Scale.X;

    /// <summary>Waits small, in its bubble, wagging its fins.</summary>
    public void SetData(float size, int slot, int variant)
    {
        (index, circleIndex, growing, interactable) = (slot, variant, 0, true);
        fishImage.Node.Scale = new Vector2(size);
        spikes.Alpha = 0;
        Node.Scale = Vector2.Zero;
        frames = Swim("fish-1", "fish-1-2", SwimFramesPerSecond);
    }

    /// <summary>The bubble fades in as the fish grows into view.</summary>
    public void Appear()
    {
        bubbleImage.Alpha = 0;
        bubbleImage.FadeTo(1, FadeSeconds);
        Node.ScaleTo(1, AppearSeconds).Ease(Ease.Linear);
    }

    /// <summary>Inflates to <paramref name="growingFactor"/> in <paramref name="seconds"/>, and bursts when full.</summary>
    public void Grow(float growingFactor, float seconds)
    {
        growing = 1;
        grow = fishImage.Node.ScaleTo(growingFactor, seconds).Ease(Ease.Linear).Then(GrowFinished);
        spikes.FadeTo(1, seconds).Ease(Ease.OutQuad);
    }

    /// <summary>Taken by a tap: it grows no more and is done.</summary>
    public void Take()
    {
        grow.Cancel();
        spikes.CancelTweens();
        (interactable, growing) = (false, -1);
        bubbleImage.FadeTo(0, FadeSeconds);
    }

    /// <summary>Its puffed look turns into a dizzy one.</summary>
    public void SetAsWrong()
    {
        Take();
        frames.Cancel();
        frames = Swim("fish-2", "fish-2-2", DizzyFramesPerSecond);
    }

    internal void ButtonClick()
    {
        if (interactable)
            ButtonClicked?.Invoke(this);
    }

    private void GrowFinished()
    {
        (interactable, growing) = (false, -1);
        bubbleImage.FadeTo(0, FadeSeconds);
        this.After(FadeSeconds, () => Exploded?.Invoke(this));
    }

    private Tween Swim(string first, string second, float framesPerSecond)
    {
        fishFrames.imageList = [GameAssets.Sprite(first)!, GameAssets.Sprite(second)!];
        return fishFrames.PlayLoop(framesPerSecond);
    }
}
