namespace Kivora.App.Game;

/// <summary>The fan at the bottom of the ball machine. While it is active it tosses up the balls that lie low.</summary>
public sealed class BallBlower : Component
{
    private const float GustChance = 0.25f;
    private const float WeakestGust = 1300;
    private const float StrongestGust = 2100;

    internal IReadOnlyList<Body2D> Balls { get; set; } = [];

    /// <summary>The height in the globe below which the wind catches a ball.</summary>
    internal float Reach { get; set; }

    protected override void OnFixedStep()
    {
        foreach (var ball in Balls)
        {
            if (ball.Node.AnchoredPosition.Y > Reach || Random.Range(0f, 1f) > GustChance)
                continue;
            ball.Velocity = Angles.Direction(Random.Range(50f, 115f)) * Random.Range(WeakestGust, StrongestGust);
            ball.AngularVelocity = Random.Range(-500f, 500f);
        }
    }
}
