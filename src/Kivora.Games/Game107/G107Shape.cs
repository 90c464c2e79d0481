namespace Kivora.Games.Game107;

/// <summary>A solid on its stand, drawn at the level's scale, which the child taps.</summary>
public sealed class G107Shape : Component
{
    /// <summary>The degrees, seconds a swing and swings of the shake of a wrong pick.</summary>
    public const float ShakeDegrees = 7;

    public const float ShakeSeconds = 0.15f;
    public const int ShakeTimes = 5;

    /// <summary>Where the middle of the stand's top lies in its place, below the middle.</summary>
    public const float StandY = -240;

    // A solid's picture ends a little below its front corner, with its shadow: set there, it stands on the stand's top.
    private const float FootBelowMiddle = 24;

    /// <summary>The place that takes the tap, with the stand and the solid on it.</summary>
    public Image Card { get; internal set; } = null!;
    public Image img { get; internal set; } = null!;

    /// <summary>Where the frames of a right answer play, over the solid.</summary>
    public G31AnimatedImage Shine { get; internal set; } = null!;

    /// <summary>The picture of the solid on the card.</summary>
    public string fileName { get; private set; } = "";

    public Action<G107Shape>? onSelected { get; set; }

    /// <summary>Shows the solid, drawn in greys, in the colour <paramref name="tint"/>.</summary>
    public void Init(string picture, float scale, Action<G107Shape> selected, Color tint)
    {
        fileName = picture;
        onSelected = selected;
        img.Sprite = GameAssets.Sprite(picture);
        img.Color = tint;
        img.SetNativeSize();
        img.Node.Scale = new Vector2(scale);
        img.Node.AnchoredPosition = new Vector2(0, StandY - FootBelowMiddle + img.Node.Height * scale / 2);
    }

    public void Clicked() => onSelected?.Invoke(this);

    /// <summary>The solid shakes its head on its stand, which stays put under the cross.</summary>
    public Tween FailAnim() => img.Node.Shake(ShakeDegrees, ShakeSeconds, ShakeTimes);

    /// <summary>Golden sparkles play once over the solid, at fifteen frames a second.</summary>
    public void SuccessAnim() => Shine.StartAnimation(G107Layout.ShineSeconds, hide: true);
}
