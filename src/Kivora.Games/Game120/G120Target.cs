namespace Kivora.Games.Game120;

/// <summary>
/// A lantern of the ring. Its node stands in the launcher's middle and is turned to the lantern's angle, so that the
/// lantern, which stays upright, hangs at that angle around the launcher; a hit or a reveal lights its flame.
/// </summary>
public sealed class G120Target : Component
{
    private const float FlameLoopSeconds = 0.6f;

    /// <summary>The lantern at its place on the ring.</summary>
    public Node lantern { get; internal set; } = null!;

    /// <summary>The hidden flame inside the lantern.</summary>
    public G31AnimatedImage flame { get; internal set; } = null!;

    public Node glow { get; internal set; } = null!;

    /// <summary>Whether the lantern burns.</summary>
    public bool IsLit => flame.Node.Active;

    /// <summary>Hangs the lantern at an angle, upright whatever the angle.</summary>
    public void TurnTo(float degrees)
    {
        Node.Angle = degrees;
        lantern.Angle = -degrees;
    }

    public void Light()
    {
        if (IsLit)
            return;
        flame.Node.Active = glow.Active = true;
        glow.FadeTo(1, 0.3f).From(0);
        flame.StartAnimationLoop(FlameLoopSeconds, setNativeSize: false);
    }
}
