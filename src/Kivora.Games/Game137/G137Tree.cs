namespace Kivora.Games.Game137;

/// <summary>
/// A tree that flies straight up, turning over as it leaves the launcher so that its roots lead, until it meets the globe or a tree that stands on it. Only the tree in
/// flight judges a meeting, once; one that tumbles away has its trigger off, so that no later tree can hit it.
/// </summary>
public sealed class G137Tree : Component
{
    private const float DropSeconds = 1;
    private const float DropDepth = 1400;
    private const float DropReach = 600;

    /// <summary>
    /// How long the sapling takes to turn roots up as it sets off. Only its picture turns: its trigger keeps its
    /// shape, so that a tree turning over is as wide as one standing.
    /// </summary>
    private const float TurnOverSeconds = 0.12f;

    public event Action? TreeHit;
    public event Action? WorldHit;

    public Body2D body { get; internal set; } = null!;
    public BoxCollider2D trigger { get; internal set; } = null!;

    /// <summary>The picture, which stands as the sapling waits and turns over as it flies.</summary>
    public Node picture { get; internal set; } = null!;

    /// <summary>Whether it flies.</summary>
    public bool _isMoving { get; private set; }

    /// <summary>Whether it may still meet something: it has neither been planted nor knocked down.</summary>
    public bool _effectEnabled { get; private set; }

    /// <summary>Sets off straight up at the speed, in pixels a second.</summary>
    public void Fly(float speed)
    {
        (_isMoving, _effectEnabled) = (true, true);
        trigger.Enabled = true;
        body.Velocity = new Vector2(0, speed);
        picture.RotateBy(180, TurnOverSeconds);
    }

    /// <summary>Stops where it is, as it takes root.</summary>
    public void Plant()
    {
        (_isMoving, _effectEnabled) = (false, false);
        body.Velocity = Vector2.Zero;
    }

    /// <summary>Tumbles away off the board, turning, and meets nothing more on its way.</summary>
    public void Drop()
    {
        (_isMoving, _effectEnabled) = (false, false);
        trigger.Enabled = false;
        body.Velocity = Vector2.Zero;
        var x = Random.Range(-DropReach, DropReach);
        Node.MoveLocalTo(new Vector2(x, Node.LocalPosition.Y - DropDepth), DropSeconds);
        Node.RotateBy(x < 0 ? 200 : -200, DropSeconds);
    }

    /// <summary>Becomes part of the globe where it stands, and turns with it.</summary>
    public void SetParent(Node parent) => Node.SetParent(parent, keepWorldPose: true);

    protected override void OnCreate() => trigger.TriggerEntered += Met;

    private void Met(Contact contact)
    {
        if (!_isMoving || !_effectEnabled)
            return;
        if (contact.Other.Node.TryGet<G137Tree>() is not null)
        {
            Drop();
            TreeHit?.Invoke();
        }
        else if (contact.Other.Node.TryGet<G137World>() is not null)
        {
            Plant();
            WorldHit?.Invoke();
        }
    }
}
