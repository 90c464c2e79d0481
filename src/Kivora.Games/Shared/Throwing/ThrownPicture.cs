namespace Kivora.Games.Shared;

/// <summary>
/// A picture thrown at the targets of its kind. The first target that it enters judges it, though it may touch two
/// in one step; it goes once it leaves the screen.
/// </summary>
public abstract class ThrownPicture : GamePiece
{
    // How far past the screen's edge a picture that missed every target may fly before it goes.
    private const float OffScreen = 150;

    /// <summary>The kind of the picture, which one target takes.</summary>
    public int type { get; set; } = 1;

    public Image image { get; internal set; } = null!;

    /// <summary>Whether a target has judged it.</summary>
    public bool isJudged { get; private set; }

    /// <summary>Marks the picture judged; false if it was judged already.</summary>
    public bool Judge()
    {
        if (isJudged)
            return false;
        isJudged = true;
        return true;
    }

    /// <summary>A thrown picture of the given size, whose collider meets the targets' layer and not other pictures.</summary>
    public static Node Build<T>(string name, float size, float radius, uint layer, uint targets)
        where T : ThrownPicture, new() =>
        Ui.Node(name, size, size)
            .With<T>(
                (piece, node) =>
                {
                    piece.image = node.Add(Ui.Icon((Sprite?)null, size));
                    node.Attach(
                        new CircleCollider2D
                        {
                            Radius = radius,
                            Layers = layer,
                            MeetsLayers = targets,
                        }
                    );
                }
            );

    protected override void OnPlayFixedStep()
    {
        var (position, screen) = (Node.Position, World.ScreenSize);
        if (
            position.X < -OffScreen
            || position.Y < -OffScreen
            || position.X > screen.X + OffScreen
            || position.Y > screen.Y + OffScreen
        )
            Node.Destroy();
    }
}

/// <summary>
/// The trigger of a target that thrown pictures fly into: it hands each picture that enters it to the game, and
/// removes one that flies out again.
/// </summary>
public abstract class ThrowTrigger<TPicture> : Component
    where TPicture : ThrownPicture
{
    /// <summary>The kind of picture that the target takes.</summary>
    public int type { get; set; } = 1;

    /// <summary>A picture has entered the trigger.</summary>
    protected abstract void Entered(TPicture piece);

    protected override void OnCreate()
    {
        var trigger = Node.Get<CircleCollider2D>();
        trigger.TriggerEntered += contact =>
        {
            if (contact.Other.Node.TryGet<TPicture>() is { } piece)
                Entered(piece);
        };
        trigger.TriggerExited += contact =>
        {
            if (contact.Other.Node.TryGet<TPicture>() is { } piece)
                piece.Node.Destroy();
        };
    }
}
