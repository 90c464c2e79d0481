/*
 * Ties a body, or a collider without one, to a rigid body in the 3D solver. Build turns the rig's
 * parts into solver shapes and enters them in two lists of the simulation: Shapes takes triggers
 * and solids, Solids only what collides. Accelerate decides whether the body sleeps, wakes or
 * moves on as usual, with restedFor as its clock. The width of the narrowest solid, found in
 * Build, sets how many steps a fast body asks for and when it looks ahead.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kivora.Engine;

/// <summary>A rig in the 3D solver. Its centre of mass is its node's pivot.</summary>
internal sealed class Rig3D(Component owner, Simulation3D simulation) : Rig(owner)
{
    private const float Thinnest = 1e-3f;

    // A body that gets more than halfway into a thin wall in one step is pushed out on the far side.
    private const float StrideInWidths = 0.4f;

    private static readonly (Freeze Freeze, MotionAxes Axis)[] Axes =
    [
        (Freeze.X, MotionAxes.LinearX),
        (Freeze.Y, MotionAxes.LinearY),
        (Freeze.Z, MotionAxes.LinearZ),
        (Freeze.RotationX, MotionAxes.AngularX),
        (Freeze.RotationY, MotionAxes.AngularY),
        (Freeze.RotationZ, MotionAxes.AngularZ),
    ];

    // A body that sleeps at rest does so once it and all it touches have crept slower than this for a second.
    private const float RestSpeed = 0.05f;
    private const float RestSpinDegrees = 10;
    private const float RestBeforeSleep = 1;

    private readonly RigidBody body = simulation.Solver.CreateRigidBody();
    private float restedFor;
    private float narrowestWidth;

    /// <summary>
    /// At 20 units a second and a narrowest width of 0.5, this is 20 / (0.4 * 0.5) = 100 steps.
    /// Without a solid shape the width is float.MaxValue, so the result is next to nothing.
    /// </summary>
    public override float StepsNeededPerSecond =>
        Body is { Kind: BodyKind.Dynamic } ? Body.Linear.Length() / (StrideInWidths * narrowestWidth) : 0;

    protected override RigidPose NodePose => new(Owner.Node.Position3, Owner.Node.WorldRotation);

    protected override RigidPose SolverPose
    {
        get => new(body.Position, body.Orientation);
        set
        {
            (body.Position, body.Orientation) = (value.Position, Quaternion.Normalize(value.Rotation));
            // Put somewhere new, it looks about itself again.
            body.SetActivationState(true);
        }
    }

    protected override Vector3 Velocity
    {
        get => body.Velocity;
        set => body.Velocity = value;
    }

    protected override Vector3 Spin
    {
        get => body.AngularVelocity;
        set => body.AngularVelocity = value;
    }

    public override void Accelerate(Vector3 gravity, float seconds)
    {
        if (Body is { SleepsAtRest: true, Kind: BodyKind.Dynamic } && body.IsActive)
        {
            var isResting = Body.Linear.Length() < RestSpeed && Body.Angular.Length() < RestSpinDegrees;
            restedFor = isResting ? restedFor + seconds : 0;
            // An island sleeps as a whole, so a single dynamic body in it that has not rested long
            // enough keeps the others awake. The rig that completes the condition puts them all to
            // sleep.
            if (restedFor >= RestBeforeSleep && body.Island.Bodies.All(IsRestingLong))
            {
                simulation.Solver.ForceSleepIsland(body.Island);
                return;
            }
        }

        if (!body.IsActive && Body is not null)
        {
            // Asleep, it neither falls nor drifts until the game gives it a push or a velocity of its own.
            var isLeftAlone =
                Body.Force == Vector3.Zero && Body.Linear == Velocity && Body.Angular == Vector3.RadiansToDegrees(Spin);
            if (isLeftAlone)
                return;
            // The clock restarts on waking. Otherwise it would still stand past the limit, and a
            // gentle push could send the body back to sleep in the next step.
            body.SetActivationState(true);
            restedFor = 0;
        }

        // Runs before the test below, which reads the solver's velocity. With steps of 0.02
        // seconds and a width of 0.5, looking ahead begins above 0.25 / 0.02 = 12.5 units a
        // second.
        base.Accelerate(gravity, seconds);

        // Looking ahead stops a body without a bounce, so it is kept for those too fast for the shortest step.
        body.EnableCcd = Kind == BodyKind.Dynamic && Velocity.Length() * seconds > narrowestWidth / 2;
    }

    public override void Remove()
    {
        ForgetShapes();
        simulation.Solver.Remove(body);
    }

    protected override void Build(List<RigPart> parts, RigidPose pose)
    {
        // Has to come before ClearShapes, because it finds the entries in Solids through the
        // shapes still on the body.
        ForgetShapes();
        body.ClearShapes(MassInertiaUpdateMode.Preserve);
        SolverPose = pose;
        narrowestWidth = float.MaxValue;
        parts.ForEach(AddShape);
        // Preserve leaves mass and inertia alone as shapes come and go, so they are set once,
        // after the last shape is in.
        body.SetMassInertia(Mass);
        body.Damping = (0, 0);
        body.Tag = this;
        // Collects the axes that are not frozen. Freeze.X with Freeze.RotationZ leaves LinearY,
        // LinearZ, AngularX and AngularY.
        body.AllowedMotion = Axes.Where(pair => !Freeze.HasFlag(pair.Freeze))
            .Aggregate(MotionAxes.None, (all, pair) => all | pair.Axis);
        body.MotionType = Kind switch
        {
            BodyKind.Dynamic => MotionType.Dynamic,
            BodyKind.Kinematic => MotionType.Kinematic,
            _ => MotionType.Static,
        };
    }

    protected override void MoveNode(RigidPose pose) => Owner.Node.Position3 = pose.Position;

    protected override void TurnNode(RigidPose pose) => Owner.Node.WorldRotation = pose.Rotation;

    /// <summary>
    /// Static and kinematic bodies never keep an island awake, even while they move.
    /// </summary>
    private static bool IsRestingLong(RigidBody other) =>
        other.MotionType != MotionType.Dynamic || other.Tag is Rig3D { restedFor: >= RestBeforeSleep };

    private void ForgetShapes()
    {
        simulation.Shapes.RemoveAll(shape => shape.Rig == this);
        foreach (var shape in body.Shapes)
            simulation.Solids.Remove(shape);
    }

    private void AddShape(RigPart part)
    {
        var (collider, toRig) = ((Collider3D)part.Collider, part.ShapeToRig);
        // The lengths of the matrix's rows are the scale along each axis of the shape.
        var size = new Vector3(toRig.X.Length(), toRig.Y.Length(), toRig.Z.Length());
        var width = Math.Min(size.X, Math.Min(size.Y, size.Z));
        if (width < Thinnest)
            return;

        // Placed divides by size, which the test above has kept from being zero.
        var solverShape = Placed(collider.MakeShape(size), toRig, size);
        var shape = new Shape3D(collider, this, body, solverShape);
        simulation.Shapes.Add(shape);
        if (collider.IsTrigger)
            return;

        // Triggers and shapes that are too thin have returned by now, so the count is zero only
        // for the first solid, whose material the body takes.
        if (body.Shapes.Count == 0)
            (body.Friction, body.Restitution) = (
                collider.Material.Friction,
                Math.Clamp(collider.Material.Bounciness, 0, 1)
            );
        narrowestWidth = Math.Min(narrowestWidth, width);
        // The solver's filters look shapes up here by key, and a shape without an entry would make
        // them throw.
        simulation.Solids.Add(solverShape, shape);
        body.AddShape(solverShape, MassInertiaUpdateMode.Preserve);
    }

    private static RigidBodyShape Placed(RigidBodyShape shape, Matrix4x4 toRig, Vector3 size)
    {
        // The size is already in the shape, so it is divided out and only turn and offset remain:
        // a row (2, 0, 0) with size 2 becomes (1, 0, 0).
        var unscaled = Matrix4x4.CreateScale(Vector3.One / size) * toRig;
        if (unscaled.IsCloseTo(Matrix4x4.Identity))
            return shape;

        var turn = JMatrix.FromColumns(unscaled.X.AsVector3(), unscaled.Y.AsVector3(), unscaled.Z.AsVector3());
        return new TransformedShape(shape, unscaled.Translation, turn);
    }
}
