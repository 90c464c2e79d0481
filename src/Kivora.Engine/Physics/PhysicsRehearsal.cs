namespace Kivora.Engine;

/// <summary>
/// Drops a few bodies in a world of its own, so that the solvers are compiled before a game needs them: left to a
/// game's first collision, that takes several frames.
/// </summary>
public static class PhysicsRehearsal
{
    private const int Steps = 30;

    /// <summary>Call it on a thread on which no other world runs.</summary>
    public static void Run()
    {
        using var world = new World();
        Add(new Node().Sized(100, 100).With<CircleCollider2D>().With<Body2D>(), height: 90);
        Add(new Node().Sized(100, 100).With<BoxCollider2D>(), height: 0);
        Add(new Node().With<SphereCollider3D>().With<Body3D>(), height: 0.9f);
        Add(new Node().With<BoxCollider3D>(), height: 0);
        Add(new Node().Attach(new SphereCollider3D { IsTrigger = true }).Node, height: 1.5f);
        for (var step = 0; step < Steps; step++)
            world.Step(world.Time.FixedStep);

        void Add(Node node, float height) => world.Root.Add(node.At(0, height));
    }
}
