namespace Kivora.Games.Game34;

/// <summary>The goalkeeper: one of four looks, standing, and diving to either side in two poses.</summary>
public sealed class G34Keeper : Component
{
    public const int Looks = 4;

    private const float DiveAngle = 50;
    private const float DiveSeconds = 0.5f;
    private const float LegSeconds = 0.2f;

    private Vector2? startPos;
    private Vector2 leftScale;

    public Image _selfImage { get; internal set; } = null!;

    /// <summary>The pictures of each look: standing, then the two poses of a dive.</summary>
    public List<IReadOnlyList<Sprite>> looks { get; } = [];

    public IReadOnlyList<Sprite> images { get; private set; } = [];
    public int _imageIndex { get; private set; }

    /// <summary>The two way-points of a dive to the left, and of one to the right, in the goal's space.</summary>
    public Node left0Pos { get; internal set; } = null!;

    public Node left1Pos { get; internal set; } = null!;
    public Node right0Pos { get; internal set; } = null!;
    public Node right1Pos { get; internal set; } = null!;

    /// <summary>
    /// The pose at a turn of <paramref name="degrees"/>: the first one while the keeper leans between 10 and 30 degrees
    /// to either side, and the full stretch beyond.
    /// </summary>
    public static int DiveFrame(float degrees) => MathF.Abs(degrees) is > 10 and < 30 ? 1 : 2;

    public void ResetKeeper()
    {
        startPos ??= Node.Position;
        Node.CancelTweens();
        Show(0);
        Node.Scale = leftScale;
        Node.Angle = 0;
        Node.Position = startPos.Value;
    }

    public void JumpLeft() => Dive(leftScale, DiveAngle, left0Pos, left1Pos);

    public void JumpRight() => Dive(leftScale * new Vector2(-1, 1), -DiveAngle, right0Pos, right1Pos);

    protected override void OnCreate()
    {
        images = looks[World.Random.Range(0, looks.Count)];
        Show(0);
        leftScale = Node.Scale;
    }

    private void Dive(Vector2 scale, float angle, Node first, Node last)
    {
        Node.Scale = scale;
        Node.Value(
            0,
            angle,
            DiveSeconds,
            degrees =>
            {
                Node.Angle = degrees;
                Show(DiveFrame(degrees));
            }
        );
        Node.MoveTo(first.Position, LegSeconds).Then(() => Node.MoveTo(last.Position, LegSeconds));
    }

    private void Show(int index)
    {
        _imageIndex = index;
        _selfImage.Sprite = images[index];
        _selfImage.SetNativeSize();
    }
}
