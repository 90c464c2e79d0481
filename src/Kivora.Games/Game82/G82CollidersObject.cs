namespace Kivora.Games.Game82;

/// <summary>The trigger of a class target, the target's first child: it hands each animal that enters it to the screen.</summary>
public sealed class G82CollidersObject : Component
{
    /// <summary>The target's class.</summary>
    public int type { get; set; } = 1;

    public G82Target Target => Node.Parent!.Get<G82Target>();

    protected override void OnCreate()
    {
        var trigger = Node.Get<CircleCollider2D>();
        trigger.TriggerEntered += Entered;
        trigger.TriggerExited += Left;
    }

    private void Entered(Contact contact)
    {
        if (contact.Other.Node.TryGet<G82ThrowObject>() is { } piece)
            Node.FindAbove<Game82SceneController>()?.PieceEntered(this, piece);
    }

    private static void Left(Contact contact)
    {
        if (contact.Other.Node.TryGet<G82ThrowObject>() is { } piece)
            piece.Node.Destroy();
    }
}
