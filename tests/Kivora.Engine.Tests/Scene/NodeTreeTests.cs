/*
 * Checks how nodes are found, placed, reparented, ordered and cloned. Positions are given relative
 * to the parent and read back in the world, where the root's centre lies at (540, 960) and its
 * area measures 1080 by 1920. Apart from the ordering test, which needs no world, the tests build
 * small trees under one world's root and compare the results with values worked out by hand.
 */
namespace Kivora.Engine.Tests.Scene;

public sealed class NodeTreeTests
{
    private readonly World world = new(seed: 1);

    [Fact]
    public void FindingAComponentTakesTheFirstParentsFirstAndMakesNoGarbageForEachNode()
    {
        var hidden = world.Root.Add(new Node()).Add(new Node()).Attach(new Text());
        // Switching off the parent hides a Text that comes first in the tree, so the two searches
        // below give different answers.
        hidden.Node.Parent!.Active = false;
        var shown = world.Root.Add(new Node()).Attach(new Text());
        world.Root.Add(new Node()).Attach(new Text());
        for (var group = 0; group < 100; group++)
        {
            var parent = world.Root.Add(new Node());
            for (var child = 0; child < 10; child++)
                parent.Add(new Node()).Attach(new Image());
        }

        Assert.Same(shown, world.Root.Find<Text>());
        Assert.Same(hidden, world.Root.Find<Text>(includeInactive: true));

        // An unmeasured first search, so that one-time allocations are not counted.
        world.Root.Find<Shape>();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(world.Root.Find<Shape>());
        // No Shape exists, so the search visits all of the more than 1100 nodes. The limit of 8192
        // bytes is under eight bytes a node, less than a single object for each would take.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 << 10);
    }

    [Fact]
    public void AnchoredNodesFollowTheirParentsRectangle()
    {
        var panel = world.Root.Add(new Node().Fill(left: 40, top: 100, right: 60, bottom: 20));
        var corner = panel.Add(new Node().Sized(50, 50).Pin(Anchor.TopRight, -10, -10));
        // The width is 1080 - 40 - 60 = 980 and the height 1920 - 100 - 20 = 1800, measured from
        // the lower left corner.
        Assert.Equal(new Rect(40, 20, 980, 1800), panel.WorldRect);
        // The panel's top right corner is (1020, 1820); ten units in and fifty for the size give
        // (960, 1760).
        Assert.Equal(new Rect(960, 1760, 50, 50), corner.WorldRect);

        // The panel narrows about its centre, so its right edge moves by half of the 200 units,
        // and the corner node from 960 to 860.
        panel.Width = 780;

        Assert.Equal(new Rect(860, 1760, 50, 50), corner.WorldRect);
        // Measured from the panel's centre to the pinned corner: 390 - 10 and 900 - 10.
        Assert.Equal(new Vector2(380, 890), corner.LocalPosition);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseOnlyWhenAskedTo()
    {
        var turned = world.Root.Add(new Node().At(100, 0).Turned(-270).Scaled(2));
        var kept = world.Root.Add(new Node().At(100, 50));
        var moved = world.Root.Add(new Node().At(100, 50));

        kept.SetParent(turned, keepWorldPose: true);
        moved.SetParent(turned);

        Assert.Equal(90, turned.Angle);
        // The kept node stays 50 above its new parent. Seen from a parent turned by 90 degrees and
        // scaled by 2, that is (25, 0), with scale 0.5 and angle -90, read as 270.
        AssertNear(new Vector2(640, 1010), kept.Position);
        AssertNear(new Vector2(25, 0), kept.LocalPosition);
        AssertNear(new Vector2(0.5f), kept.Scale);
        Assert.Equal(270, kept.Angle, 0.01f);
        // The local (100, 50) stays as it was: doubled and turned by 90 degrees it becomes (-100,
        // 200), added to the parent's (640, 960).
        AssertNear(new Vector2(540, 1160), moved.Position);

        moved.Position = new Vector2(640, 960);
        AssertNear(Vector2.Zero, moved.LocalPosition);
    }

    [Theory]
    [InlineData(60, 50)]
    [InlineData(180, -100)]
    public void TurningAboutYSquashesAndThenMirrors(float degrees, float rightEdge)
    {
        var card = world.Root.Add(new Node().Sized(200, 200));
        card.EulerAngles = new Vector3(0, degrees, 0);
        // The edge lies at 100 times the cosine of the angle: 50 at 60 degrees, and -100,
        // mirrored, at 180.
        AssertNear(new Vector2(540 + rightEdge, 1060), card.ToWorld(new Vector2(100, 100)));
    }

    [Fact]
    public void ASiblingIndexIsClampedAndALiftChangesOnlyTheDrawOrder()
    {
        Node a = new("a"),
            b = new("b"),
            c = new("c");
        var parent = new Node().Containing(a, b, c);

        // Index 9 is taken as the last, giving b, c, a; then -3 is taken as the first, giving c,
        // b, a.
        a.SiblingIndex = 9;
        c.SiblingIndex = -3;
        c.Lift = 1;

        Assert.Equal([c, b, a], parent.Children.ToList());
        Assert.Equal([b, a, c], parent.DrawOrder.ToList());
    }

    [Fact]
    public void ACloneRefersToItsOwnPartsAndSharesWhatLiesOutside()
    {
        var outside = world.Root.Add(new Node());
        var original = world.Root.Add(
            new Node()
                .Inactive()
                .With<Piece>(
                    (piece, node) =>
                    {
                        var face = node.Add(new Node("face").At(3, 4));
                        piece.Parts = [face, outside];
                        // One handler is bound to the component and the next captures a node, so
                        // cloning must redirect both a delegate's target and a closure's variables
                        // to the copy.
                        piece.Pressed = piece.Count;
                        piece.Pressed += () => face.Name = "pressed";
                        piece.Cache = "warm";
                    }
                )
        );

        var copy = original.Clone(world.Root);
        var twin = copy.Get<Piece>();
        // Pressing only the twin shows whether a handler still reaches into the original.
        twin.Pressed!();

        Assert.Equal([copy.Children[0], outside], twin.Parts);
        Assert.Equal((0, 1), (original.Get<Piece>().Presses, twin.Presses));
        Assert.Equal(("face", "pressed"), (original.Children[0].Name, copy.Children[0].Name));
        Assert.Equal(new Vector2(3, 4), copy.Children[0].AnchoredPosition);
        Assert.False(copy.Active);
        Assert.Null(twin.Cache);
    }

    [Fact]
    public void AnEmptyIntegerRangeYieldsItsLowerBound() => Assert.Equal(4, world.Random.Range(4, 2));

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, found {actual}");

    private sealed class Piece : Component
    {
        /// <summary>
        /// The attribute is put on the property's backing field, and the clone therefore starts
        /// with null here.
        /// </summary>
        [field: NotCloned]
        public string? Cache { get; set; }
        public List<Node> Parts { get; set; } = [];
        public Action? Pressed { get; set; }
        public int Presses { get; private set; }

        public void Count() => Presses++;
    }
}
