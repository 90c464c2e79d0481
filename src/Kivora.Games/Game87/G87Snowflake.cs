namespace Kivora.Games.Game87;

/// <summary>A snowflake of one of three sizes, swaying as it falls. Its picture sways and grows; its node falls.</summary>
public sealed class G87Snowflake : Component
{
    /// <summary>The picture's scale for each size, large, medium and small.</summary>
    public static readonly float[] KindScales = [0.667f, 0.495f, 0.33f];

    /// <summary>The snowflake's picture at full scale.</summary>
    public const float ImageSize = 390;

    /// <summary>The least that a small snowflake gives the finger to hit.</summary>
    private const float SmallestReach = 150;

    private const int MaxStartAngle = 10;
    private const float SwaySeconds = 2;
    private const float GrowSeconds = 0.3f;
    private const float RockDegrees = 10;
    private const float RockSeconds = 0.1f;
    private const int RockTrips = 4;
    private const float CrossSize = 90;

    private Tween sway;
    private int startAngle;

    public Image image { get; internal set; } = null!;

    /// <summary>Called with the snowflake when it is tapped while it takes taps.</summary>
    public Action<G87Snowflake>? ButtonClicked { get; set; }

    /// <summary>Its size: 0 large, 1 medium, 2 small.</summary>
    public int Kind { get; private set; }

    /// <summary>Whether it has been tapped as a target.</summary>
    public bool IsCaught { get; private set; }

    /// <summary>Whether it has counted as landed, by landing or by being caught; each snowflake counts once.</summary>
    public bool HasLanded { get; set; }

    public bool Interactable
    {
        get => Node.Get<Button>().Interactable;
        set => Node.Get<Button>().Interactable = value;
    }

    /// <summary>How large the snowflake shows once it has grown.</summary>
    public float ShownSize => ImageSize * KindScales[Kind];

    public void SetData(int kind)
    {
        ClearTweens();
        Kind = kind;
        image.Node.Scale = Vector2.Zero;
        Node.Size = new Vector2(Math.Max(SmallestReach, ShownSize));
        sway = image.RotateTo(-startAngle, SwaySeconds).PingPong();
    }

    /// <summary>Tilts the picture by a new small angle, never none, and stops its sway.</summary>
    public void ClearTweens()
    {
        startAngle = World.Random.Range(-MaxStartAngle, MaxStartAngle);
        if (startAngle == 0)
            startAngle = MaxStartAngle - 1;
        image.Node.Angle = startAngle;
        sway.Cancel();
    }

    public void ScaleActualSize() => image.ScaleTo(KindScales[Kind], GrowSeconds).From(0);

    /// <summary>Caught: it takes no more taps and stops falling, while it goes on swaying.</summary>
    public void SetAsCorrect()
    {
        IsCaught = true;
        Interactable = false;
        Node.CancelTweens();
        Feedback.Sparkle(this, ShownSize * 0.8f);
    }

    /// <summary>Not of a target size: it rocks and is crossed, and may be tapped again.</summary>
    public void SetAsWrong()
    {
        image.RotateTo(RockDegrees, RockSeconds).PingPong(RockTrips);
        Feedback.Verdict(this, isRight: false, seconds: 0.8f, size: CrossSize);
    }

    public void ButtonClick() => ButtonClicked?.Invoke(this);
}
