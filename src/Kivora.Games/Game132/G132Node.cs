namespace Kivora.Games.Game132;

/// <summary>A star of a board, which lights when the path reaches it; the path's first star pulses until the next is drawn.</summary>
public sealed class G132Node : Component
{
    private const float PulseScale = 1.25f;
    private const float PulseSeconds = 1;
    private const float ShrinkSeconds = 0.5f;

    public (int X, int Y) Index { get; internal set; }

    public Image image { get; internal set; } = null!;

    public bool IsLit { get; private set; }

    public void Light(bool isLit)
    {
        IsLit = isLit;
        image.Sprite = GameAssets.Sprite(isLit ? "star-on" : "star-off");
    }

    public void Pulse() => image.Node.ScaleTo(PulseScale, PulseSeconds).PingPong();

    public void StopPulse()
    {
        image.Node.CancelTweens();
        image.Node.ScaleTo(1, ShrinkSeconds);
    }
}
