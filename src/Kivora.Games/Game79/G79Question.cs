namespace Kivora.Games.Game79;

/// <summary>A fraction card, tilted a little on the board, which bursts when it is paired with its figure.</summary>
public sealed class G79Question : G79Piece
{
    private const float BurstSeconds = 0.5f;
    private const int TiltSteps = 3;
    private const float TiltStep = 15;

    public Text aboveText { get; internal set; } = null!;
    public Text belowText { get; internal set; } = null!;

    /// <summary>The card's face: all that goes when it bursts.</summary>
    public Node face { get; internal set; } = null!;

    public G31AnimatedImage explosion { get; internal set; } = null!;

    /// <summary>The denominator and the numerator as the card shows them.</summary>
    public int below { get; private set; }

    public int above { get; private set; }

    /// <summary>The fraction in lowest terms: the parts and the coloured parts of its figure.</summary>
    public int partCount { get; private set; }

    public int paintedPartCount { get; private set; }

    public int GetBelow() => below;

    public int GetAbove() => above;

    public int GetPartCount() => partCount;

    public int GetPaintedPartCount() => paintedPartCount;

    public bool HasEqual(int parts, int painted) => partCount == parts && paintedPartCount == painted;

    /// <summary>Writes the fraction and tilts the card by 0 to 45 degrees, one way or the other.</summary>
    public void SetData(int partCount, int paintedPartCount, int below, int above)
    {
        explosion.Node.Active = false;
        Node.Active = false;
        var random = Node.World.Random;
        var tilt = random.Range(0, TiltSteps + 1) * TiltStep;
        Node.Angle = random.Range(0, 2) == 1 ? -tilt : tilt;
        (this.partCount, this.paintedPartCount, this.below, this.above) = (partCount, paintedPartCount, below, above);
        aboveText.Value = $"{above}";
        belowText.Value = $"{below}";
        Node.Scale = Vector2.Zero;
        Node.Active = true;
    }

    /// <summary>Leaves play at once, and bursts where it stands; the card is gone when the burst is over.</summary>
    public void Explode()
    {
        LeavePlay();
        face.Active = false;
        explosion.StartAnimation(BurstSeconds, hide: true);
        this.After(BurstSeconds, () => Node.Active = false);
    }
}
