using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kivora.Engine;

/// <summary>Runs a world's 3D bodies through a solver of its own.</summary>
internal sealed class Simulation3D : Simulation, IBroadPhaseFilter, INarrowPhaseFilter
{
    public Simulation3D() =>
        Solver = new Jitter2.World
        {
            Gravity = JVector.Zero,
            // Bodies that sleep at rest are put to sleep by their rigs, when all they touch rests too.
            AllowDeactivation = false,
            SolveMode = SolveMode.Deterministic,
            BroadPhaseFilter = this,
            NarrowPhaseFilter = this,
        };

    public Jitter2.World Solver { get; }

    /// <summary>What each shape in the solver stands for.</summary>
    public Dictionary<IDynamicTreeProxy, Shape3D> Solids { get; } = [];

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (Solids[proxyA], Solids[proxyB]);
        return (a.Rig.Kind == BodyKind.Dynamic || b.Rig.Kind == BodyKind.Dynamic) && a.Collider.Meets(b.Collider);
    }

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        Contacts.Note(Solids[shapeA].Collider, Solids[shapeB].Collider, pointA);
        return true;
    }

    protected override Rig CreateRig(Component owner) => new Rig3D(owner, this);

    protected override PhysicsBody? BodyOn(Node node) => node.TryGet<Body3D>();

    // The solver's worker threads would be shared by every world in the process.
    protected override void Solve(float seconds) => Solver.Step(seconds, multiThread: false);
}
