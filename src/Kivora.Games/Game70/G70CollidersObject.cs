namespace Kivora.Games.Game70;

/// <summary>The trigger of a target: the ball that enters it is judged against the target's number.</summary>
public sealed class G70CollidersObject : Component
{
    /// <summary>The target's number.</summary>
    public int type { get; set; } = 1;

    public G70CategorySet Target => Node.Parent!.Get<G70CategorySet>();

    protected override void OnCreate()
    {
        var trigger = Node.Get<PolygonCollider2D>();
        trigger.TriggerEntered += Entered;
        trigger.TriggerExited += Left;
    }

    private void Entered(Contact contact)
    {
        if (contact.Other.Node.TryGet<G70ThrowObject>() is { } ball)
            Node.FindAbove<Game70SceneController>()?.BallEntered(this, ball);
    }

    private static void Left(Contact contact)
    {
        if (contact.Other.Node.TryGet<G70ThrowObject>() is { } ball)
            ball.Node.Destroy();
    }
}
