namespace Kivora.Games.Game80;

/// <summary>A lock: a padlock and a plate with a row of holes. A tap reports the lock and whether it fits.</summary>
public sealed class G80Hole : Component
{
    private const float AppearSeconds = 0.3f;
    private const float FadeDelay = 0.4f;
    private const float FadeSeconds = 0.3f;
    private const float PlateMargin = 28;

    /// <summary>The hole images, as many as the longest key.</summary>
    public List<Image> holes { get; } = [];

    public Image padlock { get; internal set; } = null!;
    public Image plate { get; internal set; } = null!;

    public bool isCorrect { get; private set; }

    public Action<G80Hole, bool>? OnHoleClicked { get; set; }

    /// <summary>Shows the holes in order and fades the lock in.</summary>
    public void SetData(IReadOnlyList<int> shapes, bool isCorrect, float scale)
    {
        Node.CancelTweens();
        Node.Scale = new Vector2(scale);
        this.isCorrect = isCorrect;
        var count = shapes.Count;
        const float size = G80Row.ShapeSize;
        var (left, right) = (G80Row.HandleX(count) - G80Row.HandleRoom / 2, G80Row.ShapeX(count, count - 1) + size / 2);
        Node.Size = new Vector2(right - left + PlateMargin, Node.Size.Y);
        plate.Node.AnchoredPosition = new Vector2((left + right) / 2, 0);
        plate.Node.Size = Node.Size;
        padlock.Node.AnchoredPosition = new Vector2(G80Row.HandleX(count), 0);
        G80Row.Lay(holes, shapes, "hole");
        Node.Alpha = 0;
        Node.FadeTo(1, AppearSeconds);
    }

    public void FadeOut() => Node.FadeTo(0, FadeSeconds).Delay(FadeDelay);

    public void ButtonClick() => OnHoleClicked?.Invoke(this, isCorrect);
}
