namespace Kivora.Engine;

/// <summary>
/// Drives the body on its node along one heading: a shove that acts through the next fixed step, then a push in every
/// fixed step after it, of a strength drawn anew each time between the least and the most, until it is stopped. The
/// body flies free of gravity from its launch on. Forces are as <see cref="Body2D.AddForce"/> takes them.
/// </summary>
public sealed class Thrust2D : Component
{
    public float LeastPush { get; set; }
    public float MostPush { get; set; }

    /// <summary>The way it flies, a unit length.</summary>
    public Vector2 Heading { get; private set; }

    public bool IsPushing { get; private set; }

    /// <summary>Sets off at <paramref name="degrees"/> counter-clockwise from the right.</summary>
    public void Launch(float degrees, float shove)
    {
        var body = Node.Get<Body2D>();
        Heading = Angles.Direction(degrees);
        body.GravityScale = 0;
        body.AddForce(Heading * shove);
        IsPushing = true;
    }

    /// <summary>Ends the push and takes away all the body's speed, where it is.</summary>
    public void Stop()
    {
        IsPushing = false;
        Node.TryGet<Body2D>()?.Stop();
    }

    protected override void OnFixedStep()
    {
        if (IsPushing && Node.TryGet<Body2D>() is { IsRunning: true } body)
            body.AddForce(Heading * Random.Range(LeastPush, MostPush));
    }
}
