namespace Kivora.Games.Game48;

/// <summary>A stepping stone that rocks on the water while it is part of a crossing, and carries the frog.</summary>
public sealed class G48LeafItem : Component
{
    private const float AppearSeconds = 0.2f;
    private const float LightSeconds = 0.3f;
    private const float ChangeSeconds = 0.2f;
    private const float PulseScale = 0.96f;
    private const float PulseSeconds = 1;
    private const float DimAlpha = 0.5f;
    private const float SpentScale = 0.9f;
    private const float SinkDelay = 0.7f;
    private const float SinkSeconds = 0.3f;

    public Image image { get; internal set; } = null!;

    /// <summary>Whether a tap on it counts; a stone can be chosen once in a crossing.</summary>
    public bool isEnabled { get; set; }

    public void Hide()
    {
        StopAnimation();
        isEnabled = Node.Active = false;
    }

    /// <summary>Pops up dim, at a random turn; it lights up when the frog first lands on it.</summary>
    public void Appear(int picture)
    {
        image.Sprite = GameAssets.Sprite($"rock{picture}");
        isEnabled = Node.Active = true;
        Node.Alpha = DimAlpha;
        Node.Angle = World.Random.Range(-180f, 180f);
        Node.Scale = Vector2.Zero;
        this.ScaleTo(1, AppearSeconds).Ease(Ease.OutBack);
    }

    public void StartAnimation() => this.ScaleTo(PulseScale, PulseSeconds).PingPong();

    public void LightUp() => this.FadeTo(1, LightSeconds);

    /// <summary>Stops rocking, pales and shrinks a little, to show that the frog has gone back over it.</summary>
    public void LeaveBehind()
    {
        StopAnimation();
        this.FadeTo(DimAlpha, ChangeSeconds);
        this.ScaleTo(SpentScale, ChangeSeconds);
    }

    /// <summary>Goes under with whoever sits on it.</summary>
    public void Sink(Action sunk)
    {
        StopAnimation();
        this.ScaleTo(0, SinkSeconds).Delay(SinkDelay).Then(() => Node.Active = false).Then(sunk);
    }

    private void StopAnimation()
    {
        this.CancelTweens();
        Node.Scale = Vector2.One;
    }
}
