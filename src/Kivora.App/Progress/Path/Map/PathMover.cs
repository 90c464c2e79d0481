namespace Kivora.App.Progress;

/// <summary>Keeps a living thing of the landscape moving, each at a pace of its own.</summary>
public sealed class PathMover : Component
{
    private const float FlightReach = 110;

    /// <summary>Steps of a float's bob one way: its poses there and back fit in a picture's stamps for a sway.</summary>
    private const float LongestFloatSteps = 22;

    public enum Gait
    {
        Still,
        Hop,
        Float,
        Fly,
        Drift,
    }

    internal Gait Motion { get; init; }

    /// <summary>Stretches all its times; about 1.</summary>
    internal float Pace { get; init; }

    protected override void OnStart()
    {
        switch (Motion)
        {
            case Gait.Hop:
                this.Swaying(degrees: 3, seconds: 1.3f * Pace).Every(3.5f * Pace, Hop);
                break;
            case Gait.Float:
                // It rocks in the rhythm in which it bobs, a whole number of steps long, so that it keeps coming back
                // to the same few poses, which are then only copied.
                var rhythm = Math.Min(MathF.Round(Pace * Idle.StepsASecond), LongestFloatSteps) / Idle.StepsASecond;
                this.Bobbing(height: 10, seconds: rhythm).Swaying(degrees: 5, seconds: rhythm);
                break;
            case Gait.Fly:
                this.Bobbing(height: 40, seconds: 1.1f * Pace);
                Fly(Node.AnchoredPosition.X, side: -1);
                break;
            case Gait.Drift:
                this.Drifting(distance: 50, seconds: 8 * Pace);
                break;
        }
    }

    private void Hop() =>
        Node.MoveAnchoredYTo(Node.AnchoredPosition.Y + 30, 0.17f)
            .Ease(Ease.OutQuad)
            .PingPong(2)
            .Stepped(Idle.StepsASecond);

    // The pictures look to the left.
    private void Fly(float homeX, int side)
    {
        Node.ScaleTo(new Vector2(-side, 1), 0.3f).Stepped(Idle.StepsASecond);
        Node.MoveAnchoredXTo(homeX + side * FlightReach, 4 * Pace)
            .Ease(Ease.InOutSine)
            .Stepped(Idle.StepsASecond)
            .Then(() => Fly(homeX, -side));
    }
}
