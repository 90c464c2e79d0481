/*
 * Checks solid physics: flight, thin walls, bounces, triggers, sleep and rays. Most tests place a
 * few colliders, run the world for some seconds and compare node positions or contacts with values
 * worked out by hand. Plate and Ball build the small, fast cases in which a body could pass
 * through a wall between two steps. Asleep looks into the solver itself for the bodies at rest.
 */
namespace Kivora.Engine.Tests;

public sealed class Physics3DTests : SteppedWorld
{
    [Fact]
    public void AStruckBallFliesItsParabola()
    {
        var ball = Ball(0, 0, 0);
        ball.Mass = 2;
        // Divided by the mass of 2 this is a velocity of (1, 6, 5), and gravity takes 9.81 / 2 off
        // the height in the first second.
        ball.AddImpulse(new(2, 12, 10));

        // The node is shown one fixed step behind the solver.
        Run(1 + World.Time.FixedStep);
        AssertNear(new Vector3(1, 6 - 9.81f / 2, 5), ball.Node.Position3, within: 0.05f);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(400)]
    public void ABallOfAnySpeedMeetsTheNearerOfTwoThinTriggersAndOnlyThat(float speed)
    {
        // The farther plate is made first, so reporting contacts in order of creation would give
        // the wrong one.
        var (far, near) = (Plate(z: 4.5f), Plate(z: 4));
        near.IsTrigger = far.IsTrigger = true;
        var ball = Ball(0.2f, 0, 0);
        (ball.GravityScale, ball.Velocity) = (0, new(0, 0, speed));
        var contacts = new List<Contact>();
        ball.Node.Get<Collider>().TriggerEntered += contact =>
        {
            contacts.Add(contact);
            // Destroyed at the first contact, the ball must not reach the second plate, even if
            // one step crosses both: 400 / 30 is about 13.
            ball.Node.Destroy();
        };
        Run(1.5f);
        Assert.Same(near, Assert.Single(contacts).Other);
        // The contact lies on the near face: 4 less half the thickness of 0.02.
        AssertNear(new Vector3(0.2f, 0, 3.99f), contacts[0].Point, within: 0.02f);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(30)]
    [InlineData(400)]
    public void NoBallGetsThroughAThinWall(float speed)
    {
        var hits = 0;
        Plate(z: 4).CollisionEntered += _ => hits++;
        var ball = Ball(0, 0, 0);
        (ball.GravityScale, ball.Velocity) = (0, new(0, 0, speed));
        Run(2);
        Assert.True(ball.Node.Position3.Z < 4);
        // The ball is pressed against the wall or bounces off it, yet only one entry may be heard.
        Assert.Equal(1, hits);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(30)]
    public void ABouncyBallComesBack(float speed)
    {
        Plate(z: 4).Material = new(Friction: 0, Bounciness: 0.5f);
        var ball = Ball(0, 0, 0);
        (ball.GravityScale, ball.Velocity) = (0, new(0, 0, speed));
        Run(2);
        // Half the speed comes back, with a tenth of it as tolerance: 3 returns as -1.5, give or
        // take 0.3.
        Assert.Equal(-speed / 2, ball.Velocity.Z, speed / 10);
    }

    [Fact]
    public void AKinematicBallWaitsAndItsCopyFallsOnItsOwn()
    {
        var floor = NodeAt().Attach(new BoxCollider3D { Size = new(9, 1, 9), Center = new(0, -0.5f, 0) });
        var landings = 0;
        floor.CollisionEntered += _ => landings++;
        var ball = Ball(0, 1, 0);
        ball.Kind = BodyKind.Kinematic;
        Run(0.5f);
        var copy = ball.Node.Clone(World.Root);
        copy.Position3 = new(1, 1, 0);
        Run(0.5f);
        // The copy takes over the kinematic kind and is set free here; the original must stay
        // exactly where it was.
        copy.Get<Body3D>().Kind = BodyKind.Dynamic;
        Run(2);
        Assert.Equal(new Vector3(0, 1, 0), ball.Node.Position3);
        AssertNear(new Vector3(1, 0.05f, 0), copy.Position3, within: 0.02f);
        // Only the copy lands, and the handler on the floor hears it once.
        Assert.Equal(1, landings);
        Assert.Equal(0, BytesAllocatedIn(1));
    }

    [Fact]
    public void ARestingBodyCanGrowBecomeATriggerAndTurnStatic()
    {
        NodeAt().Attach(new BoxCollider3D { Size = new(9, 1, 9) });
        var crate = NodeAt(0, 1).Attach<BoxCollider3D>();
        var body = crate.Node.Attach(new Body3D { Freeze = Freeze.Rotation });
        crate.Node.ScaleTo(new Vector3(2), 0.5f).Delay(0.5f);
        Run(2);
        // The floor's top is at 0.5, and the crate grown to 2 has its middle 1 above that. The
        // growth begins only after the crate has come to rest.
        AssertNear(new Vector3(0, 1.5f, 0), crate.Node.Position3, within: 0.03f);
        crate.IsTrigger = true;
        Run(1);
        body.Kind = BodyKind.Static;
        Run(1);
        // As a trigger it falls through the floor for one second, about 4.9, and turning static
        // then stops it there.
        Assert.Equal(1.5f - 9.81f / 2, crate.Node.Position3.Y, 0.1f);
    }

    [Fact]
    public void TriggersWorkBetweenTweenedPiecesAtScreenScale()
    {
        var slot = NodeAt(500, 900).Attach(new BoxCollider3D { Size = new(100, 100, 200), IsTrigger = true });
        var tile = NodeAt(100, 900).Attach(new BoxCollider3D { Size = new(80, 80, 1) });
        var places = new List<float>();
        slot.TriggerEntered += _ => places.Add(tile.Node.Position.X);
        slot.TriggerExited += _ => places.Add(tile.Node.Position.X);
        tile.Node.MoveXTo(700, 2);
        Run(2);
        // The tile's edge is 40 from its middle, so it meets the slot at 450 - 40 = 410 and leaves
        // it at 550 + 40 = 590. A step covers 10, which sets the width of the ranges.
        Assert.Collection(places, x => Assert.InRange(x, 410, 420), x => Assert.InRange(x, 590, 600));
    }

    [Fact]
    public void ABodyAtRestFallsAsleepAndWakesWhenPushedOrStruck()
    {
        NodeAt().Attach(new BoxCollider3D { Size = new(9, 1, 9), Center = new(0, -0.5f, 0) });
        // The collider's centre is half its height up, so the node sits at the crate's foot and
        // rests at a height of 0.
        var crate = NodeAt(0, 0.6f).Attach(new BoxCollider3D { Size = new(1, 1, 1), Center = new(0, 0.5f, 0) });
        var body = crate.Node.Attach(new Body3D { SleepsAtRest = true });
        // The same crate without SleepsAtRest; it must never show up among the sleepers.
        var restless = NodeAt(3, 0.6f).Attach(new BoxCollider3D { Size = new(1, 1, 1), Center = new(0, 0.5f, 0) });
        restless.Node.Attach<Body3D>();
        Run(3);
        var resting = crate.Node.Position3;
        Run(2);
        Assert.Equal(resting, crate.Node.Position3);
        Assert.Equal<Component>([body], Asleep());
        Assert.True(body.Velocity.Length() < 1e-6f);
        Assert.Equal(0, resting.Y, 0.02f);

        // Setting a velocity has to wake the body, or it would stay where it is.
        body.Velocity = new Vector3(3, 0, 0);
        Run(0.5f);
        Assert.True(crate.Node.Position3.X > 0.3f);
        Assert.Empty(Asleep());
        Run(3);
        var slid = crate.Node.Position3;
        var ball = NodeAt(slid.X, 3, slid.Z).Attach(new SphereCollider3D { Radius = 0.3f }).Node.Attach<Body3D>();
        ball.Mass = 5;
        ball.Velocity = new Vector3(0.4f, 0, 0);
        // The ball is in the world but has not fallen yet, so its arrival alone must not wake the
        // crate.
        Assert.Equal<Component>([body], Asleep());
        Run(2);
        Assert.NotEqual(slid, crate.Node.Position3);
    }

    [Fact]
    public void ARayMeetsATurnedChildCollider()
    {
        var body = NodeAt(0, 0, 5).Attach(new Body3D { Kind = BodyKind.Static });
        // Turned by 45 degrees, the rod leans to the upper left and passes through (-1, 1). The
        // ray meets it half a unit before its axis at z = 5; the mirrored ray at (1, 1) passes
        // about 1.4 from the axis.
        var rod = body.Node.Add(new Node { Angle = 45 }).Attach(new CapsuleCollider3D { Height = 6 });
        var hit = World.Physics3D.Raycast(new Ray(new(-1, 1, 0), Vector3.UnitZ))!.Value;
        Assert.Same(rod, hit.Collider);
        Assert.Equal(4.5f, hit.Distance, 0.01f);
        Assert.Null(World.Physics3D.Raycast(new Ray(new(1, 1, 0), Vector3.UnitZ)));
    }

    [Fact]
    public void WorldsOnDifferentThreadsRunAlike() =>
        ParallelWorlds.AssertAlike(root =>
        {
            root.Add(new Node { Position = Vector2.Zero }).Attach(new BoxCollider3D { Size = new(50, 1, 50) });
            for (var i = 0; i < 10; i++)
            {
                var node = root.Add(new Node());
                // The bodies start 1.2 apart in height and slightly shifted sideways, so they fall
                // onto one another and the end depends on many contacts.
                node.Position3 = new(0.1f * i, 2 + 1.2f * i, 0.07f * i);
                node.Attach<Collider>(i % 2 == 0 ? new BoxCollider3D() : new SphereCollider3D());
                node.Attach<Body3D>();
            }
        });

    /// <summary>
    /// Runs afresh at each call. The Tag must hold a Rig for the inactive bodies, whose Owner is
    /// the component a test can compare with.
    /// </summary>
    private IEnumerable<Component> Asleep() =>
        World
            .Physics3D.Simulation.Solver.RigidBodies.Where(body => !body.IsActive)
            .Select(body => ((Rig)body.Tag!).Owner);

    private BoxCollider3D Plate(float z) => NodeAt(0, 0, z).Attach(new BoxCollider3D { Size = new(2, 2, 0.02f) });

    private Body3D Ball(float x, float y, float z) =>
        NodeAt(x, y, z).Attach(new SphereCollider3D { Radius = 0.05f }).Node.Attach<Body3D>();
}
