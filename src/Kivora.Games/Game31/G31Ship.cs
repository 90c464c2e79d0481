namespace Kivora.Games.Game31;

/// <summary>The ship, whose two layers of flame flicker at rest and stretch out when it speeds forward.</summary>
public sealed class G31Ship : Component
{
    private const float BlueSeconds = 0.2f;
    private const float RedSeconds = 0.1f;
    private const float BlueRest = 0.8f;
    private const float RedRest = 0.94f;
    private const float Thrust = 1.5f;
    private const float BlueThrust = 1.2f;
    private const float RedThrust = 1.34f;

    public Node blueFires { get; internal set; } = null!;
    public Node redFires { get; internal set; } = null!;

    public void StartBlueFires() => Flicker(blueFires, BlueRest, BlueSeconds, from: 1);

    public void StartRedFires() => Flicker(redFires, RedRest, RedSeconds, from: 1);

    /// <summary>The long flames of the rush forward.</summary>
    public void FireUp()
    {
        Flicker(blueFires, BlueThrust, BlueSeconds, from: Thrust);
        Flicker(redFires, RedThrust, RedSeconds, from: Thrust);
    }

    /// <summary>Brings both flames back to their length, and then to the flicker of rest.</summary>
    public void FireDown()
    {
        blueFires.CancelTweens();
        redFires.CancelTweens();
        blueFires.ScaleYTo(1, BlueSeconds);
        redFires
            .ScaleYTo(1, BlueSeconds)
            .Then(() =>
            {
                StartBlueFires();
                StartRedFires();
            });
    }

    protected override void OnStart()
    {
        StartBlueFires();
        StartRedFires();
    }

    private static void Flicker(Node flames, float to, float seconds, float from)
    {
        flames.CancelTweens();
        flames.Scale = new Vector2(1, from);
        flames.ScaleYTo(to, seconds).PingPong();
    }
}
