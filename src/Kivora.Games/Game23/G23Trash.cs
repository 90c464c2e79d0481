namespace Kivora.Games.Game23;

/// <summary>A bin of one waste class, labelled with a picture and a word, that takes the items dropped on it.</summary>
public sealed class G23Trash : Component
{
    private const float ArrowRise = 35;
    private const float ArrowBounce = 0.5f;
    private const float ArrowPop = 0.1f;

    private float? arrowRest;

    public Image binImage { get; internal set; } = null!;
    public Text nameText { get; internal set; } = null!;
    public Node arrowIcon { get; internal set; } = null!;

    public int trashClass { get; private set; }

    /// <summary>Told of an item dropped here, with the point where it was let go.</summary>
    public Action<G23Trash, G23Waste, Vector2>? Dropped { get; set; }

    public void SetData(int wasteClass, string label)
    {
        trashClass = wasteClass;
        arrowIcon.Active = false;
        binImage.Sprite = GameAssets.Sprite($"bin-{wasteClass}");
        nameText.Value = label;
    }

    /// <summary>Shows the arrow over the bin, bouncing until it is hidden.</summary>
    public void AnimateArrow()
    {
        arrowIcon.Active = true;
        arrowRest ??= arrowIcon.LocalPosition.Y;
        arrowIcon.LocalPosition = arrowIcon.LocalPosition with { Y = arrowRest.Value };
        arrowIcon.Scale = Vector2.Zero;
        arrowIcon.ScaleTo(1, ArrowPop);
        arrowIcon.MoveLocalYTo(arrowRest.Value + ArrowRise, ArrowBounce).Delay(ArrowPop).Ease(Ease.OutQuint).PingPong();
    }

    public void HideArrow()
    {
        if (!arrowIcon.Active)
            return;
        arrowIcon.CancelTweens();
        arrowIcon.ScaleTo(0, ArrowPop).Then(() => arrowIcon.Active = false);
    }

    internal void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.TryGet<G23Waste>() is { _isOnTrash: false } item)
            Dropped?.Invoke(this, item, pointer.Position);
    }
}
