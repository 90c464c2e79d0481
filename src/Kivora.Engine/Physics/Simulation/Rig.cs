namespace Kivora.Engine;

/// <summary>
/// Stands in the solver for a body with its colliders, or for a collider that has no body, and keeps the solver and
/// the node in step.
/// </summary>
internal abstract class Rig(Component owner)
{
    private const float SmallestMove = 1e-3f;

    private List<RigPart> parts = [];
    private List<RigPart> gathered = [];
    private (BodyKind, Freeze, float Mass, bool SleepsAtRest)? builtAs;
    private RigidPose previous;
    private RigidPose current;

    // The pose last given to the node, and how the node then read; any other reading is somebody else's doing.
    private RigidPose shown;
    private RigidPose seen;
    private Vector3 seenLocalPosition;
    private bool hasSeenNode;
    private bool isPlacedAnew;

    public Component Owner => owner;
    public PhysicsBody? Body { get; } = owner as PhysicsBody;
    public BodyKind Kind => Body?.Kind ?? BodyKind.Static;

    /// <summary>How often the solver must look, at the body's present speed, to miss no collision.</summary>
    public virtual float StepsNeededPerSecond => 0;

    protected Freeze Freeze => Body?.Freeze ?? Freeze.None;
    protected float Mass => Body?.Mass ?? 1;

    protected abstract RigidPose NodePose { get; }
    protected abstract RigidPose SolverPose { get; set; }
    protected abstract Vector3 Velocity { get; set; }

    /// <summary>Radians a second.</summary>
    protected abstract Vector3 Spin { get; set; }

    public void Gather(Collider collider) =>
        gathered.Add(new RigPart(collider, collider.ShapeToNode * NodePose.ToOwnSpace(collider.Node.LocalToWorld)));

    /// <summary>Brings the solver up to date with the node, the body and the colliders gathered since last time.</summary>
    public void Refresh()
    {
        FollowNode();
        var settings = (Kind, Freeze, Mass, Body?.SleepsAtRest ?? false);
        if (builtAs != settings || HavePartsChanged())
        {
            (parts, gathered) = (gathered, parts);
            Build(parts, current);
            builtAs = settings;
        }
        else if (isPlacedAnew)
        {
            SolverPose = current;
        }

        isPlacedAnew = false;
        gathered.Clear();
    }

    /// <summary>Hands the solver the velocity for its next step, with gravity, forces and damping worked in.</summary>
    public virtual void Accelerate(Vector3 gravity, float seconds)
    {
        if (Body is null || Kind == BodyKind.Static)
            return;

        if (Kind == BodyKind.Dynamic)
        {
            Body.Linear += (gravity * Body.GravityScale + Body.Force / Mass) * seconds;
            Body.Linear /= 1 + Body.LinearDamping * seconds;
            Body.Angular /= 1 + Body.AngularDamping * seconds;
        }

        Velocity = Unfrozen(Body.Linear, Freeze.X, Freeze.Y, Freeze.Z);
        Spin = Vector3.DegreesToRadians(Unfrozen(Body.Angular, Freeze.RotationX, Freeze.RotationY, Freeze.RotationZ));
    }

    public void ReadVelocity()
    {
        Body?.Linear = Velocity;
        Body?.Angular = Vector3.RadiansToDegrees(Spin);
    }

    public void FinishStep()
    {
        Body?.Force = Vector3.Zero;
        previous = current;
        if (Body is not null && Kind != BodyKind.Static && (IsMoving(Body) || Kind == BodyKind.Dynamic))
            current = SolverPose;
    }

    /// <summary>Poses the node a fraction of the way through the last step.</summary>
    public void Show(float fraction)
    {
        if (Body is not { IsRunning: true })
            return;

        FollowNode();
        var pose = RigidPose.Lerp(previous, current, fraction);
        if (pose.Position != shown.Position)
            MoveNode(pose);
        if (!pose.IsTurnedLike(shown))
            TurnNode(pose);
        else
            pose = pose with { Rotation = shown.Rotation };
        shown = pose;
        NoteNode();
    }

    /// <summary>Takes it out of the solver.</summary>
    public abstract void Remove();

    protected abstract void Build(List<RigPart> parts, RigidPose pose);

    protected abstract void MoveNode(RigidPose pose);

    protected abstract void TurnNode(RigidPose pose);

    private static bool IsMoving(PhysicsBody body) => body.Linear != Vector3.Zero || body.Angular != Vector3.Zero;

    private Vector3 Unfrozen(Vector3 value, Freeze x, Freeze y, Freeze z) =>
        new((Freeze & x) == 0 ? value.X : 0, (Freeze & y) == 0 ? value.Y : 0, (Freeze & z) == 0 ? value.Z : 0);

    private bool HavePartsChanged()
    {
        if (parts.Count != gathered.Count)
            return true;

        for (var i = 0; i < parts.Count; i++)
        {
            if (!parts[i].IsLike(gathered[i]))
                return true;
        }

        return false;
    }

    private void FollowNode()
    {
        var pose = NodePose;
        var isMoved = !hasSeenNode || Vector3.Distance(pose.Position, seen.Position) > SmallestMove;
        var isTurned = !hasSeenNode || !pose.IsTurnedLike(seen);
        if (isMoved)
            FollowMove(pose.Position);
        if (isTurned)
        {
            previous = previous with { Rotation = pose.Rotation };
            current = current with { Rotation = pose.Rotation };
        }

        if (!isMoved && !isTurned)
            return;

        isPlacedAnew = true;
        shown = pose;
        NoteNode();
    }

    private void FollowMove(Vector3 position)
    {
        // Carried along by its parent, a body keeps the part of its last step that has yet to be shown.
        var isCarried = hasSeenNode && owner.Node.LocalPosition3 == seenLocalPosition;
        var shift = position - seen.Position;
        previous = previous with { Position = isCarried ? previous.Position + shift : position };
        current = current with { Position = isCarried ? current.Position + shift : position };
    }

    private void NoteNode() => (seen, seenLocalPosition, hasSeenNode) = (NodePose, owner.Node.LocalPosition3, true);
}
