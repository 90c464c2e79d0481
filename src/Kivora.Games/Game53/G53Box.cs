namespace Kivora.Games.Game53;

/// <summary>
/// A cake box with a window, through which its cake shows: each size of tier always at its own scale, the tiers standing
/// on one another, largest first.
/// </summary>
public sealed class G53Box : Component
{
    public const float ShownScale = 0.8f;
    private const float GrowSeconds = 0.5f;

    /// <summary>Eight tiers: the image k places from the start shows the tier of size 8 - k.</summary>
    public List<Image> images { get; } = [];

    /// <summary>The cherry on the top tier.</summary>
    public Image cherry { get; internal set; } = null!;

    /// <summary>The sparkle that plays over the box when it is the right one.</summary>
    public G31AnimatedImage particles { get; internal set; } = null!;

    /// <summary>
    /// The width of a cake's tier of a size, from 1 to 8. A box's tier pictures are as wide as its largest tier and
    /// scaled down by the same steps.
    /// </summary>
    public static float Diameter(int size) => 120 + 30 * size;

    /// <summary>How far a tier's top stands above its foot, as a share of its width.</summary>
    private const float Rise = 0.2f;

    /// <summary>Where a tier's picture has the middle of its foot, from its lower left.</summary>
    public static readonly Vector2 TierFoot = new(0.5f, 0.25f);

    /// <summary>Where the cherry's picture has the middle of its cream.</summary>
    public static readonly Vector2 CherryFoot = new(0.5f, 14 / 84f);

    /// <summary>Stands the tiers, largest first, on one another from the floor up, and the cherry on the top one.</summary>
    public static void Stack(IEnumerable<(Image Tier, int Size)> tiers, Image cherry)
    {
        var floor = 0f;
        foreach (var (tier, size) in tiers)
        {
            tier.Node.AnchoredPosition = new Vector2(0, floor);
            floor += Rise * Diameter(size);
        }
        cherry.Node.AnchoredPosition = new Vector2(0, floor);
    }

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
        Stack(
            set.Select(disk =>
                (images[images.Count - Game53GameViewModel.SizeOf(disk)], Game53GameViewModel.SizeOf(disk))
            ),
            cherry
        );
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
