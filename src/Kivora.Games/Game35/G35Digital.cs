namespace Kivora.Games.Game35;

/// <summary>A digital time on a tile, which the child drags onto the clock that shows it.</summary>
public sealed class G35Digital : Component
{
    private const float FadeSeconds = 0.3f;
    private const float GoBackSeconds = 0.5f;

    public SlabButton Back { get; internal set; } = null!;
    public OverlapDrag Drag { get; internal set; } = null!;

    /// <summary>Whether the tile sits in a clock's slot.</summary>
    public bool used { get; set; }

    public G35HourData hourData { get; private set; } = new(12, 0);

    /// <summary>The tile's home, where it stands between drags, in its parent's space.</summary>
    public Node oldParent { get; private set; } = null!;

    public Vector2 startPosition { get; private set; }

    protected override void OnStart() => (oldParent, startPosition) = (Node.Parent!, Node.LocalPosition);

    public void SetData(G35HourData time)
    {
        hourData = time;
        Back.Label!.Value = time.ToString();
    }

    /// <summary>Home at once, free to be dragged again.</summary>
    public void Reset()
    {
        Node.CancelTweens();
        Node.SetParent(oldParent, keepWorldPose: true);
        Node.LocalPosition = startPosition;
        used = false;
    }

    /// <summary>Glides home from a slot that has refused it.</summary>
    public void GoBack()
    {
        used = false;
        Node.SetParent(oldParent, keepWorldPose: true);
        Node.BringToFront();
        Node.MoveLocalTo(startPosition, GoBackSeconds).Ease(Ease.OutCubic);
    }

    public Tween FadeTo(float alpha) => Node.FadeTo(alpha, FadeSeconds);
}
