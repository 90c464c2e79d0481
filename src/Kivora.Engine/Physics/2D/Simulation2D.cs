/*
 * Hooks a 2D solver world up to the engine's colliders. While the solver steps, it asks the
 * contact filter whether two fixtures may meet, and calls NoteCollision before it resolves a
 * touching pair. Both find the colliders through the fixtures' tags.
 */
using nkast.Aether.Physics2D.Collision;
using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Kivora.Engine;

/// <summary>Runs a world's 2D bodies through a solver of its own.</summary>
internal sealed class Simulation2D : Simulation
{
    public Simulation2D()
    {
        Ground = Solver.CreateBody();
        Solver.ContactManager.ContactFilter = (a, b) => ColliderOf(a).Meets(ColliderOf(b));
        Solver.ContactManager.PreSolve = NoteCollision;
    }

    /// <summary>
    /// Made before the constructor's body runs, which needs it for Ground. Its own gravity stays
    /// zero.
    /// </summary>
    public Solver.World Solver { get; } = new(SolverVector.Zero);

    /// <summary>What frozen bodies are fastened to.</summary>
    public Solver.Body Ground { get; }

    protected override Rig CreateRig(Component owner) => new Rig2D(owner, this);

    protected override PhysicsBody? BodyOn(Node node) => node.TryGet<Body2D>();

    protected override void Solve(float seconds) => Solver.Step(seconds);

    /// <summary>
    /// Each fixture in this world must carry its collider as its tag before the solver first pairs
    /// it.
    /// </summary>
    private static Collider ColliderOf(Solver.Fixture fixture) => (Collider)fixture.Tag;

    private void NoteCollision(Solver.Contacts.Contact contact, ref Manifold before)
    {
        contact.GetWorldManifold(out _, out var points);
        Contacts.Note(ColliderOf(contact.FixtureA), ColliderOf(contact.FixtureB), points[0].ToPixels());
    }
}
