namespace Kivora.Games.Game53;

/// <summary>A cake box with a window; its layers show in fixed places by size, each size always at its own scale.</summary>
public sealed class G53Box : Component
{
    public const float ShownScale = 0.8f;
    private const float GrowSeconds = 0.5f;

    /// <summary>Eight layers: the image k places from the start shows the layer of size 8 - k.</summary>
    public List<Image> images { get; } = [];

    /// <summary>The sparkle that plays over the box when it is the right one.</summary>
    public G31AnimatedImage particles { get; internal set; } = null!;

    /// <summary>
    /// The width of a cake's layer of a size, from 1 to 8. A box's layer pictures are as wide as its largest layer and
    /// scaled down by the same steps.
    /// </summary>
    public static float Diameter(int size) => 40 + 40 * size;

    public Action<G53Box>? OnClickHandler { get; set; }

    public bool _isEnabled { get; set; }

    /// <summary>The id of the set on show.</summary>
    public string assetId { get; private set; } = "";

    public void SetData(IReadOnlyList<string> set)
    {
        assetId = Game53GameViewModel.IdOf(set);
        images.ForEach(image => image.Node.Active = false);
        foreach (var disk in set)
        {
            var image = images[images.Count - Game53GameViewModel.SizeOf(disk)];
            image.Node.Active = true;
            image.Sprite = GameAssets.Sprite($"{Game53GameViewModel.ColorOf(disk)}");
        }
        Node.CancelTweens();
        Node.Angle = 0;
        Node.Scale = Vector2.Zero;
        Node.Active = true;
        Node.ScaleTo(ShownScale, GrowSeconds).Ease(Ease.OutBack);
    }

    public void OnClick()
    {
        if (!_isEnabled || OnClickHandler is null)
            return;
        _isEnabled = false;
        OnClickHandler(this);
    }

    protected override void OnCreate() => Node.Active = false;
}
