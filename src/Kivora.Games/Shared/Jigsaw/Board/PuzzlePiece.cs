namespace Kivora.Games.Shared.Jigsaw.Board;

/// <summary>One piece of a board: where it belongs, and the smooth move under way.</summary>
public sealed class PuzzlePiece
{
    /// <summary>A move ends once it comes this close, and then lands exactly.</summary>
    private const float Arrived = 0.1f;

    /// <summary>A target this close to home, squared, is home.</summary>
    private const float AtHome = 9.99999944e-11f;

    public readonly Node transform;

    /// <summary>Its place and turn within the board's root as it was made: home.</summary>
    public readonly Vector3 startPosition;
    public readonly Quaternion startRotation;

    public readonly Mesh3D renderer;

    /// <summary>Its bounds as it was made.</summary>
    public readonly Vector3 size;

    public readonly Color materialAssembled;

    /// <summary>Its look as it was made, before it was assembled.</summary>
    private readonly Color materialScattered;

    /// <summary>Where its picture lies on its quad; none if the picture cannot be read, and then the whole quad.</summary>
    private readonly PieceShape? shape;

    public Vector3 targetPosition;
    public bool useLocalSpace;
    public float movementTime;
    public Vector3 velocity;

    private Routine? move;

    public PuzzlePiece(Node _transform, Color _materialAssembled)
    {
        transform = _transform;
        materialAssembled = _materialAssembled;
        startPosition = _transform.LocalPosition3;
        startRotation = _transform.LocalRotation;
        renderer = _transform.Get<Mesh3D>();
        materialScattered = renderer.Tint;
        size = Bounds.Size;
        if (renderer.Texture is { } sprite && Texture.FromSprite(sprite) is { } picture)
            shape = PieceShape.Of(picture);
    }

    public Box Bounds => PieceQuad.BoundsOf(transform);

    /// <summary>
    /// Whether the pointer, at a point of the stage seen at the piece's depth, is on the piece: on its picture or just
    /// beside its outline, not in the see-through corners of its quad.
    /// </summary>
    public bool IsUnder(Vector3 pointer)
    {
        var bounds = Bounds;
        var point = pointer with { Z = bounds.Center.Z };
        if (!bounds.Contains(point))
            return false;
        if (
            shape is null
            || renderer.Texture is not { } sprite
            || !Matrix4x4.Invert(transform.LocalToWorld, out var toLocal)
        )
            return true;

        var local = Vector3.Transform(point, toLocal);
        var rect = PieceQuad.RectOf(sprite);
        var pixelsPerUnit = sprite.PixelSize.Width / rect.Width;
        return shape.Covers(
            (new Vector2(local.X, local.Y) - rect.Min) / rect.Size,
            PieceShape.Reach * pixelsPerUnit / Texture.ScreenPixelsPerUnit
        );
    }

    public bool IsHome(Vector3 target) => Vector3.DistanceSquared(target, startPosition) < AtHome;

    /// <summary>
    /// Glides it to the target, critically damped, on the controller's frames; a later move redirects this one. Home,
    /// it is assembled.
    /// </summary>
    public void Move(Component runner, Vector3 _targetPosition, bool _inLocalSpace, float _movementTime)
    {
        (targetPosition, useLocalSpace, movementTime) = (_targetPosition, _inLocalSpace, _movementTime);
        if (move is { IsRunning: true })
            return;
        move = runner.StartRoutine(Moving(runner));
    }

    /// <summary>Stops the move under way, where it is.</summary>
    public void StopMoving()
    {
        move?.Stop();
        move = null;
        velocity = Vector3.Zero;
    }

    /// <summary>Shows that it is home: without its shadow, in the assembled look.</summary>
    public void Assemble()
    {
        if (transform.ChildCount > 0)
            transform.Children[0].Active = false;
        renderer.Tint = materialAssembled;
    }

    /// <summary>Shows it as it was made, with its shadow.</summary>
    public void Unassemble()
    {
        if (transform.ChildCount > 0)
            transform.Children[0].Active = true;
        renderer.Tint = materialScattered;
    }

    private IEnumerable<Wait> Moving(Component runner)
    {
        while (Vector3.Distance(Position, targetPosition) > Arrived)
        {
            Position = SmoothDamp(Position, targetPosition, ref velocity, movementTime, runner.Time.Delta);
            yield return Wait.NextFrame;
        }

        Position = targetPosition;
        velocity = Vector3.Zero;
        if (IsHome(targetPosition))
            Assemble();
    }

    private Vector3 Position
    {
        get => useLocalSpace ? transform.LocalPosition3 : transform.Position3;
        set
        {
            if (useLocalSpace)
                transform.LocalPosition3 = value;
            else
                transform.Position3 = value;
        }
    }

    /// <summary>One step of a critically damped spring toward the target, with no limit of speed.</summary>
    internal static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 speed, float smoothTime, float seconds)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * seconds;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = from - to;
        var temp = (speed + omega * change) * seconds;
        speed = (speed - omega * temp) * decay;
        var next = to + (change + temp) * decay;

        // Never past the target.
        if (Vector3.Dot(to - from, next - to) > 0)
        {
            speed = Vector3.Zero;
            return to;
        }
        return next;
    }
}
