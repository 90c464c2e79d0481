/*
 * Ties a node to one body in the 2D solver, converting between the engine's pixels and degrees and
 * the solver's metres and radians. Build replaces the body's fixtures and its entries in the
 * simulation's shape list, then sets the pose, which also renews the joint that holds frozen axes.
 * The body lives from construction until Remove, which takes it out of the solver along with its
 * shapes.
 */
using nkast.Aether.Physics2D.Dynamics.Joints;
using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Kivora.Engine;

/// <summary>A rig in the 2D solver.</summary>
internal sealed class Rig2D(Component owner, Simulation2D simulation) : Rig(owner)
{
    private readonly Solver.Body body = simulation.Solver.CreateBody();
    private Joint? fastening;

    protected override RigidPose NodePose =>
        RigidPose.Flat(Owner.Node.Position, float.DegreesToRadians(Owner.Node.WorldAngle));

    protected override RigidPose SolverPose
    {
        get => RigidPose.Flat(body.Position.ToPixels().AsVector2(), body.Rotation);
        set
        {
            body.SetTransform(value.Position.ToMetres(), value.FlatAngle);
            // The joint is anchored at the body's current position, so it must be made anew after
            // each such move, or it would pull the body back to the old place.
            Fasten();
        }
    }

    protected override Vector3 Velocity
    {
        get => body.LinearVelocity.ToPixels();
        set => body.LinearVelocity = value.ToMetres();
    }

    protected override Vector3 Spin
    {
        get => new(0, 0, body.AngularVelocity);
        set => body.AngularVelocity = value.Z;
    }

    public override void Accelerate(Vector3 gravity, float seconds)
    {
        base.Accelerate(gravity, seconds);

        // Sweeping allocates for every contact, so only a body that could skip a thin wall is swept.
        const float safePixelsInAStep = 4;
        // With steps of 1/60 second, a dynamic body is swept above 240 pixels a second.
        body.IsBullet = Kind == BodyKind.Dynamic && Velocity.Length() * seconds > safePixelsInAStep;
        body.IgnoreCCD = !body.IsBullet;
    }

    public override void Remove()
    {
        simulation.Shapes.RemoveAll(shape => shape.Rig == this);
        simulation.Solver.Remove(body);
    }

    protected override void Build(List<RigPart> parts, RigidPose pose)
    {
        simulation.Shapes.RemoveAll(shape => shape.Rig == this);
        // Each removal shortens the list, so the first fixture is taken until none is left.
        while (body.FixtureList.Count > 0)
            body.Remove(body.FixtureList[0]);

        body.SleepingAllowed = false;
        body.FixedRotation = Freeze.HasFlag(Freeze.RotationZ);
        body.BodyType = Kind switch
        {
            BodyKind.Dynamic => Solver.BodyType.Dynamic,
            BodyKind.Kinematic => Solver.BodyType.Kinematic,
            _ => Solver.BodyType.Static,
        };

        var pieces = parts.SelectMany(ShapeMaker2D.ShapesOf, (part, shape) => (part.Collider, Shape: shape)).ToList();
        // Triggers are listed here, so queries find them, but only the other pieces become
        // fixtures that can collide.
        simulation.Shapes.AddRange(pieces.Select(piece => new Shape2D(piece.Collider, this, body, piece.Shape)));
        AddSolids(pieces.FindAll(piece => !piece.Collider.IsTrigger));
        // Comes last because it also fastens the body, which depends on the kind and the freeze
        // flags.
        SolverPose = pose;
    }

    protected override void MoveNode(RigidPose pose) => Owner.Node.Position = pose.Position.AsVector2();

    protected override void TurnNode(RigidPose pose) => Owner.Node.WorldAngle = float.RadiansToDegrees(pose.FlatAngle);

    private void AddSolids(List<(Collider Collider, SolverShape Shape)> solids)
    {
        var area = solids.Sum(solid => solid.Shape.MassData.Area);
        foreach (var (collider, shape) in solids)
        {
            // Spreads the mass by area: a mass of 6 over areas 1 and 2 gives density 2, so the
            // pieces weigh 2 and 4. Shapes without area keep their own density, which avoids a
            // division by zero.
            if (area > 0)
                shape.Density = Mass / area;
            var (friction, bounciness) = collider.Material;
            body.Add(
                new Solver.Fixture(shape)
                {
                    Tag = collider,
                    Friction = friction,
                    Restitution = bounciness,
                }
            );
        }

        // Recomputes the body's mass, centre and inertia from the densities set above.
        body.ResetMassData();
    }

    // A joint, unlike a velocity set to zero, also holds against the bodies that lean on this one.
    private void Fasten()
    {
        if (fastening is not null)
            simulation.Solver.Remove(fastening);
        fastening = Kind == BodyKind.Dynamic ? MakeFastening() : null;
        if (fastening is not null)
            simulation.Solver.Add(fastening);
    }

    /// <summary>
    /// Freezing X leaves a rail along Y, and the other way round; freezing both pins the body at a
    /// point. Each of these joints still lets it turn, as rotation is frozen separately in Build.
    /// </summary>
    private Joint? MakeFastening() =>
        (Freeze & (Freeze.X | Freeze.Y)) switch
        {
            Freeze.None => null,
            Freeze.X => Rail(new SolverVector(0, 1)),
            Freeze.Y => Rail(new SolverVector(1, 0)),
            _ => new RevoluteJoint(simulation.Ground, body, body.Position, useWorldCoordinates: true),
        };

    /// <summary>
    /// A frequency of 0 switches off the joint's spring, so the body slides freely along the rail.
    /// </summary>
    private WheelJoint Rail(SolverVector along) =>
        new(simulation.Ground, body, body.Position, along, useWorldCoordinates: true) { Frequency = 0 };
}
