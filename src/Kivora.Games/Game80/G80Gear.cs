namespace Kivora.Games.Game80;

/// <summary>The key: a bow with teeth that turns, and a blade that carries the pieces.</summary>
public sealed class G80Gear : Component
{
    private const float AppearSeconds = 0.5f;
    private const float DegreesAPiece = -52;
    private const float FadeDelay = 0.4f;
    private const float FadeSeconds = 0.3f;

    /// <summary>The piece images, as many as the longest key.</summary>
    public List<Image> keys { get; } = [];

    /// <summary>The bow, which turns as the key goes into the lock.</summary>
    public Node RotationObject { get; internal set; } = null!;

    public Node blade { get; internal set; } = null!;

    /// <summary>The seconds of the key's motion for each of its pieces.</summary>
    public float animationSpeed { get; internal set; } = 0.3f;

    public Action? AnimationFinished { get; set; }

    /// <summary>The pieces shown.</summary>
    public int lengthKey { get; private set; }

    /// <summary>How far the key moves into a lock.</summary>
    private float insertDistance;

    private Vector2 defaultPos;
    private bool isFirst = true;

    /// <summary>Cuts the key's pieces in order, puts it back in its place and fades it in.</summary>
    public void SetData(IReadOnlyList<int> shapes, float insertDistance, float scale)
    {
        if (isFirst)
            (defaultPos, isFirst) = (Node.AnchoredPosition, false);
        Node.CancelTweens();
        this.insertDistance = insertDistance;
        Node.AnchoredPosition = defaultPos;
        Node.Scale = new Vector2(scale);
        lengthKey = shapes.Count;
        const float size = G80Row.ShapeSize;
        RotationObject.AnchoredPosition = new Vector2(G80Row.HandleX(lengthKey), 0);
        RotationObject.Angle = 0;
        var last = G80Row.ShapeX(lengthKey, lengthKey - 1);
        blade.Size = new Vector2(last - G80Row.HandleX(lengthKey) + size / 2, blade.Size.Y);
        blade.AnchoredPosition = new Vector2((G80Row.HandleX(lengthKey) + last + size / 2) / 2, 0);
        G80Row.Lay(keys, shapes, "piece");
        Node.Alpha = 0;
        Node.Active = true;
        Node.FadeTo(1, AppearSeconds);
    }

    /// <summary>The key goes into the lock below it while its bow turns, and then fades; the end is reported.</summary>
    public void TriggerCorrectAnimation()
    {
        var seconds = animationSpeed * lengthKey;
        RotationObject.RotateTo(DegreesAPiece * (lengthKey - 1), seconds);
        Node.MoveAnchoredYTo(defaultPos.Y - insertDistance, seconds)
            .Ease(Ease.InOutSine)
            .Then(() =>
            {
                Node.FadeTo(0, FadeSeconds).Delay(FadeDelay);
                AnimationFinished?.Invoke();
            });
    }

    /// <summary>The key shakes from side to side: it did not go in.</summary>
    public void Shake(float reach)
    {
        var x = defaultPos.X;
        Node.MoveAnchoredXTo(x + reach, 0.06f)
            .PingPong(6)
            .Then(() => Node.AnchoredPosition = Node.AnchoredPosition with { X = x });
    }
}
