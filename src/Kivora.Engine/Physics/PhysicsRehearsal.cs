namespace Kivora.Engine;

/// <summary>
/// Drops a few bodies in a world of its own, so that the solvers are compiled before a game needs them: left to a
/// game's first collision, that takes several frames.
/// </summary>
public static class PhysicsRehearsal
{
    private const int Steps = 30;

    /// <summary>Steps in which a heap settles and falls asleep, about four seconds.</summary>
    private const int HeapSteps = 120;

    /// <summary>Fast enough to be looked ahead for, whatever the step.</summary>
    private const float Thrown = 200;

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

        // Bodies of a box and a ball apiece, as a game's toys are, pile up on a floor, come to rest and fall asleep;
        // one thrown at them wakes them, and one is taken away.
        var floor = Add(new Node().Attach(new BoxCollider3D { Size = new(4, 1, 4) }).Node, height: -0.5f);
        floor.Position3 += new Vector3(10, 0, 0);
        var heap = new[] { 0.6f, 1.2f, 1.8f }.Select(height => Toy(new(10, height, 0))).ToArray();
        for (var step = 0; step < HeapSteps; step++)
            world.Step(world.Time.FixedStep);

        Toy(new(6, 0.4f, 0)).Velocity = new(Thrown, 0, 0);
        heap[^1].AddForce(new Vector3(0, 5, 0));
        for (var step = 0; step < Steps; step++)
            world.Step(world.Time.FixedStep);
        heap[0].Node.Destroy();
        for (var step = 0; step < Steps; step++)
            world.Step(world.Time.FixedStep);

        Node Add(Node node, float height) => world.Root.Add(node.At(0, height));

        Body3D Toy(Vector3 place)
        {
            var toy = world.Root.Add(new Node { Position3 = place, EulerAngles = new(10, 20, 30) });
            toy.Add(new Node { LocalPosition3 = new(0.2f, 0, 0) })
                .Attach(new BoxCollider3D { Size = new(0.4f, 0.3f, 0.3f) });
            toy.Add(new Node { LocalPosition3 = new(-0.2f, 0, 0) }).Attach(new SphereCollider3D { Radius = 0.2f });
            return toy.Attach(
                new Body3D
                {
                    SleepsAtRest = true,
                    AngularDamping = 2,
                    LinearDamping = 0.2f,
                }
            );
        }
    }
}
