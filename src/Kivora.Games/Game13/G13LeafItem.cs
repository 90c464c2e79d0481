namespace Kivora.Games.Game13;

/// <summary>A lily leaf that rocks on the water while it is part of a path.</summary>
public sealed class G13LeafItem : Component
{
    private const float ChangeSeconds = 0.2f;
    private const float PulseScale = 0.96f;
    private const float PulseSeconds = 1;
    private const float SpentAlpha = 0.5f;
    private const float SpentScale = 0.9f;
    private const float SinkDelay = 0.7f;
    private const float SinkSeconds = 0.3f;

    /// <summary>Whether a tap on it counts; a leaf can be chosen once in a question.</summary>
    public bool isEnabled { get; set; }

    public void Appear()
    {
        isEnabled = Node.Active = true;
        Node.Alpha = 1;
        Node.Angle = World.Random.Range(-180f, 180f);
        Node.Scale = Vector2.Zero;
        this.ScaleTo(1, ChangeSeconds).Ease(Ease.OutBack).Then(() => this.ScaleTo(PulseScale, PulseSeconds).PingPong());
    }

    public void Hide()
    {
        StopAnimation();
        isEnabled = Node.Active = false;
    }

    /// <summary>Pales, to show that the small frog has been here.</summary>
    public void LeaveBehind()
    {
        StopAnimation();
        this.FadeTo(SpentAlpha, ChangeSeconds);
        this.ScaleTo(SpentScale, ChangeSeconds);
    }

    /// <summary>Goes under with whoever sits on it.</summary>
    public void Sink(Action sunk)
    {
        StopAnimation();
        this.ScaleTo(0, SinkSeconds).Delay(SinkDelay).Then(Hide).Then(sunk);
    }

    private void StopAnimation()
    {
        this.CancelTweens();
        Node.Scale = Vector2.One;
    }
}
