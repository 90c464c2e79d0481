namespace Kivora.Games.Game105;

/// <summary>The trigger of a category zone: it hands each picture that enters it to the screen.</summary>
public sealed class G105CollidersObject : Component
{
    /// <summary>How long a zone shows its lit picture after a right landing.</summary>
    public const float FlashSeconds = 0.5f;

    public int type { get; set; } = 1;

    public G105CategorySet Zone => Node.Parent!.Get<G105CategorySet>();

    protected override void OnCreate()
    {
        var trigger = Node.Get<CircleCollider2D>();
        trigger.TriggerEntered += Entered;
        trigger.TriggerExited += Left;
    }

    private void Entered(Contact contact)
    {
        if (contact.Other.Node.TryGet<G105ThrowObject>() is { } piece)
            Node.FindAbove<Game105SceneController>()?.PieceEntered(this, piece);
    }

    private static void Left(Contact contact)
    {
        if (contact.Other.Node.TryGet<G105ThrowObject>() is { } piece)
            piece.Node.Destroy();
    }
}
