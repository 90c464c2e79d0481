namespace Kivora.Games.Game68;

/// <summary>One row of candy slots on the shop's shelf, for rows of one length.</summary>
public sealed class G68LayoutController : Component
{
    private const float BreatheScale = 0.85f;
    private const float BreatheSeconds = 3;

    /// <summary>The candy of each slot, from the left.</summary>
    public List<Image> slotsImage { get; } = [];

    public void SetData(IReadOnlyList<Sprite?> slotSprites)
    {
        foreach (var (slot, sprite) in slotsImage.Zip(slotSprites))
            slot.Sprite = sprite;
        StartScaleAnimation();
    }

    private void StartScaleAnimation()
    {
        foreach (var slot in slotsImage)
        {
            slot.CancelTweens();
            slot.Node.Scale = Vector2.One;
            slot.Node.ScaleTo(BreatheScale, BreatheSeconds).PingPong();
        }
    }
}
