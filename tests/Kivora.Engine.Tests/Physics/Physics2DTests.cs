/*
 * Checks flat physics through what a game sees: node positions, velocities, contact events and
 * queries. Small builders place boxes and balls, Run advances the world, and expected values
 * follow from a gravity of 981 and a fixed step of 1/30 s. Frames last 1/60 s, so a step spans two
 * of them and nodes are moved smoothly in between. Contact handlers write to a shared list whose
 * order is asserted.
 */
namespace Kivora.Engine.Tests;

public sealed class Physics2DTests : SteppedWorld
{
    private readonly List<string> heard = [];

    [Fact]
    public void ABodyFallsByItsGravityScaleAndComesToRestOnTheFloor()
    {
        var floor = Box(0, -50, 2000, 100);
        var ball = Ball(0, 1000);
        ball.GravityScale = 0.5f;
        floor.CollisionEntered += contact => heard.Add($"{contact.Other.Node == ball.Node} {contact.Point.Y:0}");
        floor.CollisionExited += _ => heard.Add("left");
        Run(1);
        // Half of 981 for one second; the ball has fallen only about 245 of its 1000 and is still
        // in the air.
        Assert.Equal(-490.5f, ball.Velocity.Y, 0.1f);
        Run(2);
        // The floor's top is at -50 + 100 / 2 = 0, so the ball rests with its middle one radius,
        // 20, above it.
        AssertNear(new Vector2(0, 20), ball.Node.Position, within: 0.5f);
        // A single entry and no exit: coming to rest must not make the contact flicker.
        Assert.Equal(["True 0"], heard);
    }

    [Fact]
    public void AForceActsForOneStepAndAnImpulseAtOnce()
    {
        var ball = WeightlessBall(0, 0);
        ball.Mass = 2;
        ball.AddImpulse(new(0, 100));
        ball.AddForce(new(6000, 0));
        // The impulse shows before any step: 100 / 2 = 50. The force waits for the solver and then
        // adds 6000 / 2 / 30 = 100 once, however long the run.
        AssertNear(new Vector2(0, 50), ball.Velocity);
        Run(1);
        AssertNear(new Vector2(100, 50), ball.Velocity);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ANodeMovesEvenlyBetweenStepsEvenUnderAMovingParent(float parentPace)
    {
        var (ball, parent) = (WeightlessBall(0, 0), NodeAt());
        ball.Node.SetParent(parent, keepWorldPose: true);
        ball.Velocity = new(600, 0);
        Run(0.1f);
        for (var frame = 0; frame < 6; frame++)
        {
            var before = ball.Node.Position;
            parent.Position += new Vector2(parentPace, 0);
            Step();
            // At 600 a second a frame is worth 10. Showing bare solver positions would give 20 in
            // one frame and 0 in the next.
            AssertNear(new Vector2(10 + parentPace, 0), ball.Node.Position - before);
        }
    }

    [Fact]
    public void ABodyGoesWhereItsNodeIsPutAndRestsWhileInactive()
    {
        var ball = WeightlessBall(0, 0);
        ball.Velocity = new(600, 0);
        Run(0.25f);
        ball.Node.Position = new(5, 700);
        // Moving the node leaves the velocity alone, so without this the ball would drift on from
        // its new place.
        ball.Stop();
        Run(0.25f);
        AssertNear(new Vector2(5, 700), ball.Node.Position);

        ball.Velocity = new(600, 0);
        ball.Node.Active = false;
        Run(1);
        ball.Node.Active = true;
        Run(1);
        // One active second adds 600 to 5, less the 20 of one fixed step by which the node trails
        // the solver. The inactive second adds nothing and keeps the velocity.
        AssertNear(new Vector2(585, 700), ball.Node.Position);
    }

    [Fact]
    public void ABouncyBallKeepsItsSpeedInsideAnEdgeChainAndNeverEscapes()
    {
        Walls(NodeAt());
        var ball = WeightlessBall(100, 300);
        ball.Node.Get<Collider>().Material = new(Friction: 0, Bounciness: 1);
        // A speed of 5000 covers about 167 in a step, four times the ball's width, so testing only
        // the end positions would let it skip a wall.
        ball.Velocity = new(3000, 4000);
        Run(5);
        Assert.Equal(5000, ball.Velocity.Length(), 1f);
        Assert.True(new Rect(0, 0, 600, 600).Contains(ball.Node.Position));
    }

    [Fact]
    public void AThrustShovesForOneStepThenPushesEachStepUntilStopped()
    {
        var ball = Ball(0, 0);
        ball.Mass = 2;
        var thrust = ball.Node.Attach(new Thrust2D { LeastPush = 300, MostPush = 600 });
        thrust.Launch(90, shove: 6000);
        var speeds = new List<float>();
        for (var step = 0; step < 10; step++)
        {
            Run(1f / 30);
            speeds.Add(ball.Velocity.Y);
            Assert.Equal(0, ball.Velocity.X, 0.01f);
        }

        // The shove gives 6000 / 2 / 30 = 100 and the push 5 to 10 more. Gravity would take off
        // 32.7 a step, so a body under thrust must be free of it.
        Assert.InRange(speeds[0], 105, 110);
        for (var step = 1; step < speeds.Count; step++)
            Assert.InRange(speeds[step] - speeds[step - 1], 4.99f, 10.01f);
        // At least one gain lies well inside the range, so the push is not just one of its two
        // limits.
        Assert.Contains(speeds.Zip(speeds.Skip(1)), pair => pair.Second - pair.First is > 5.5f and < 9.5f);

        thrust.Stop();
        Run(0.1f);
        var stoppedAt = ball.Node.Position;
        Run(0.5f);
        AssertNear(stoppedAt, ball.Node.Position);
        Assert.False(thrust.IsPushing);
    }

    [Fact]
    public void ATweenedNodeEntersStaysInAndLeavesATrigger()
    {
        Listen(Box(500, 0, 100, 100));
        Box(0, 0, 20, 20).Node.MoveXTo(1000, 1);
        Run(1.1f);
        // The boxes overlap while the mover is between 440 and 560. At about 33 a step that is
        // four steps at most: an entry and three stays.
        Assert.Equal(["enter", "stay", "stay", "stay", "exit"], heard);
    }

    [Fact]
    public void ATriggerHearsOfADestroyedVisitorAndNotOfOtherLayers()
    {
        // Both balls lie within the trigger, but the one on layer 2 does not match and must stay
        // unheard.
        Listen(Box(0, 0, 100, 100)).MeetsLayers = 1;
        WeightlessBall(30, 0).Node.Get<Collider>().Layers = 2;
        var visitor = WeightlessBall(-30, 0).Node;
        // Destroys the visitor in the middle of contact handling; the trigger still has to hear
        // one exit.
        visitor.Get<Collider>().TriggerEntered += _ => visitor.Destroy();
        Run(0.5f);
        Assert.Equal(["enter", "exit"], heard);
    }

    [Fact]
    public void ABodyAtRestUnderATurningParentMeetsWhatItsTurnBringsItToWhilePausedTimeHoldsIt()
    {
        // A thing planted on a spinning wheel: reparented where it stands, it goes round with the wheel.
        var wheel = NodeAt();
        var planted = Box(0, 200, 40, 40);
        planted.Node.Attach(new Body2D { Kind = BodyKind.Kinematic });
        Run(0.1f);
        // Keeping the world pose leaves the box at (0, 200), now as a point on the wheel's rim.
        planted.Node.SetParent(wheel, keepWorldPose: true);
        Listen(Box(-200, 0, 40, 40));
        wheel.RotateBy(360, 4);
        Run(0.5f);
        // Half a second has turned the wheel 45 degrees, short of the listener. If the two paused
        // seconds counted, the box would reach it too early.
        World.Time.Scale = 0;
        Run(2);
        Assert.Empty(heard);
        World.Time.Scale = 1;
        Run(0.5f);
        // After one unpaused second the turn is 90 degrees, which carries (0, 200) to (-200, 0).
        Assert.Equal("enter", heard[0]);
        Assert.Equal(90, planted.Node.WorldAngle, 1);
        AssertNear(new Vector2(-200, 0), planted.Node.Position, within: 1);
    }

    [Fact]
    public void AColliderSwitchedOffInItsEntryGetsNoFurtherContact()
    {
        var target = Listen(Box(0, 0, 100, 100));
        var visitor = Box(-300, 0, 20, 20);
        // The visitor would go on through the trigger for several more steps; switched off here,
        // it must cause an exit and no stay.
        visitor.TriggerEntered += _ => visitor.Enabled = false;
        visitor.Node.MoveXTo(300, 1);
        Run(1.2f);
        Assert.Equal(["enter", "exit"], heard);
        Assert.False(target.Enabled && visitor.Enabled);
    }

    [Fact]
    public void ABodyFallsThroughOnceItsFloorIsOffOrOnAnotherLayer()
    {
        var (upper, lower) = (Box(0, -50, 200, 100), Box(0, -250, 200, 100));
        var ball = Ball(0, 20);
        Run(1);
        upper.Enabled = false;
        Run(1);
        // The lower floor's top is at -200, and the radius of 20 comes on top.
        Assert.Equal(-180, ball.Node.Position.Y, 1f);
        lower.MeetsLayers = 2;
        Run(1);
        Assert.True(ball.Node.Position.Y < -500);
    }

    [Fact]
    public void APinnedBeamTipsUnderALoadThatKeepsToItsRail()
    {
        var beam = Box(0, 0, 600, 20).Node.Attach(new Body2D { Freeze = Freeze.Position });
        var load = Ball(200, 40);
        load.Freeze = Freeze.X;
        Run(0.6f);
        AssertNear(Vector2.Zero, beam.Node.Position, within: 0.5f);
        // The load presses on the right end, so the beam turns clockwise; angles count from 0 to
        // 360, which makes a tilt of 10 to 50 degrees read as 350 to 310.
        Assert.InRange(beam.Node.Angle, 310, 350);
        Assert.Equal(200, load.Node.Position.X, 0.5f);
    }

    [Fact]
    public void ABodyCanGrowFromNothingBeUnpinnedAndBeDestroyed()
    {
        Box(0, -50, 2000, 100);
        // Starting at 7.5 degrees puts a flat side at the bottom, where the wheel can rest without
        // rolling onto a corner.
        Vector2[] outline = [.. Enumerable.Range(0, 24).Select(corner => 50 * Angles.Direction(15 * corner + 7.5f))];
        var wheel = NodeAt(0, 300).Attach(new PolygonCollider2D { Points = outline }).Node;
        var body = wheel.Attach(new Body2D { Freeze = Freeze.All });
        // The outline has no area at the start, so the collider has to cope with a scale of zero.
        wheel.ScaleTo(2, 0.5f).From(0);
        Run(1);
        AssertNear(new Vector2(0, 300), wheel.Position);
        body.Freeze = Freeze.X;
        Run(2);
        // Scaled by 2, the corners are 100 from the middle and the flat side about 99, hence the
        // tolerance of 1.
        AssertNear(new Vector2(0, 100), wheel.Position, within: 1);
        wheel.Destroy();
        // Asked before another step runs: a destroyed collider must be gone from queries at once.
        Assert.Empty(World.Physics2D.CollidersAt(new(0, 100)));
        Run(0.1f);
    }

    [Fact]
    public void QueriesSeeHollowsScalesAndChildColliders()
    {
        var holder = NodeAt(100, 0).Attach(new Body2D { Kind = BodyKind.Kinematic }).Node;
        var corner = holder.Add(new Node()).Attach<PolygonCollider2D>();
        // An L with arms 20 thick. At scale 2 and x = 100 its foot covers 100 to 300 by 0 to 40
        // and its upright 100 to 140 by 0 to 200, so (170, 70) lies in the hollow.
        corner.Points = [new(0, 0), new(0, 100), new(20, 100), new(20, 20), new(100, 20), new(100, 0)];
        Box(600, 100, 20, 20);
        holder.Scale = new(2);
        Assert.Equal([corner], World.Physics2D.CollidersAt(new(280, 30)));
        Assert.Empty(World.Physics2D.CollidersAt(new(170, 70)));

        var hit = World.Physics2D.Raycast(new(0, 100), new(1000, 100))!.Value;
        Assert.Same(corner, hit.Collider);
        AssertNear(new Vector3(100, 100, 0), hit.Point);

        holder.Scale = Vector2.Zero;
        // With the L shrunk to nothing the ray goes on to the box at 600, whose near side is at
        // 590.
        Assert.Equal(590, World.Physics2D.Raycast(new(0, 100), new(1000, 100))!.Value.Distance, 0.01f);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        Walls(NodeAt());
        Box(300, 50, 600, 100).IsTrigger = true;
        Box(0, 0, 20, 20).Node.MoveXTo(-500, 0.4f).From(-100).PingPong();
        Ball(100, 30);
        Box(300, 30, 50, 50).Node.Attach<Body2D>();
        // Allocations during these first two seconds are not counted.
        Run(2);
        Assert.Equal(0, BytesAllocatedIn(1));
    }

    [Fact]
    public void WorldsOnDifferentThreadsRunAlike() =>
        ParallelWorlds.AssertAlike(root =>
        {
            Walls(root.Add(new Node { Position = Vector2.Zero }));
            for (var i = 0; i < 12; i++)
            {
                var node = root.Add(new Node { Size = new(40) });
                // The last body starts at (535, 430), still inside the 600-wide room.
                node.Position = new(40 + 45 * i, 100 + 30 * i);
                node.Attach<Collider>(i % 2 == 0 ? new BoxCollider2D() : new CircleCollider2D()).Material = new(
                    0.2f,
                    0.9f
                );
                node.Attach<Body2D>().Velocity = new(900, 50 * i);
            }
        });

    /// <summary>
    /// The first point is repeated at the end to close the chain; the node is the room's lower left
    /// corner.
    /// </summary>
    private static void Walls(Node node) =>
        node.Attach(new EdgeCollider2D { Points = [new(0, 0), new(600, 0), new(600, 600), new(0, 600), new(0, 0)] });

    private BoxCollider2D Box(float x, float y, float width, float height) =>
        NodeAt(x, y).Attach(new BoxCollider2D { Size = new(width, height) });

    private Body2D Ball(float x, float y) =>
        NodeAt(x, y).Attach(new CircleCollider2D { Radius = 20 }).Node.Attach<Body2D>();

    private Body2D WeightlessBall(float x, float y)
    {
        var ball = Ball(x, y);
        ball.GravityScale = 0;
        return ball;
    }

    /// <summary>
    /// Makes the collider a trigger that logs its events, and returns it so that calls can be
    /// chained.
    /// </summary>
    private Collider Listen(Collider trigger)
    {
        trigger.IsTrigger = true;
        trigger.TriggerEntered += _ => heard.Add("enter");
        trigger.TriggerStayed += _ => heard.Add("stay");
        trigger.TriggerExited += _ => heard.Add("exit");
        return trigger;
    }
}
