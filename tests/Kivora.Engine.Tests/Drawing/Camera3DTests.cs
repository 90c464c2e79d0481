/*
 * Checks how a 3D camera maps points to the screen and back, and how nodes placed in its space are
 * laid out, sorted and drawn. The camera sits on a 1000 by 1000 node centred at (540, 960), with
 * its eye at z = -10, so a point's depth is its z plus 10 until a test turns the camera. Cards
 * made by the Card helper are 200 wide, which counts as 2 units of that space. Changes to nodes
 * are followed by Step before their layout is read.
 */
namespace Kivora.Engine.Tests;

public sealed class Camera3DTests : SteppedWorld
{
    private readonly Camera3D camera;

    // At a depth of 10 one unit is 50 pixels.
    public Camera3DTests()
    {
        var node = NodeAt(540, 960);
        node.Size = new(1000, 1000);
        // With 90 degrees of view, half the height seen equals the depth: at 10 the 1000 pixels
        // span 20 units.
        camera = node.Attach(new Camera3D { Eye = new(0, 0, -10), FieldOfView = 90 });
    }

    /// <summary>
    /// The point (2, 1) lands at 540 + 2 * 50 = 640 at depth 10, and at 540 + 2 * 25 = 590 at depth
    /// 20. An orthographic size of 5 is half the height, so a unit is 1000 / 10 = 100 pixels at
    /// whatever depth, which gives 740.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 640, 1010)]
    [InlineData(null, 10, 590, 985)]
    [InlineData(5f, 10, 740, 1060)]
    public void PointsGoToTheScreenAndBack(float? orthographicSize, float z, float screenX, float screenY)
    {
        camera.OrthographicSize = orthographicSize;
        var (point, onScreen) = (new Vector3(2, 1, z), new Vector2(screenX, screenY));
        AssertNear(onScreen, camera.WorldToScreen(point));
        AssertNear(point, camera.ScreenToWorld(onScreen, z + 10));
        // A plane's equation adds its D, so -z here stands for the plane through the point's own
        // z.
        AssertNear(point, camera.ScreenToRay(onScreen).Meet(new Plane(Vector3.UnitZ, -z))!.Value);
    }

    [Fact]
    public void WhatItLooksAtIsInTheMiddle()
    {
        camera.LookAt(new(4, -7, 3));
        AssertNear(new Vector2(540, 960), camera.WorldToScreen(new(4, -7, 3)));
        // A point straight behind the eye could project to the middle as well, so the depth must
        // be positive.
        Assert.True(camera.DepthOf(new(4, -7, 3)) > 0);
    }

    [Fact]
    public void ABillboardAndItsChildrenFollowTheCameraWhileItsSpaceStandsStill()
    {
        var card = Card(camera.Node, new(2, 0, 0));
        var label = card.Add(new Node { AnchoredPosition = new(0, 100) });
        camera.Node.Position = new(440, 960);
        camera.Node.Scale = new(2);
        Step();
        AssertNear(new Vector3(2, 0, 0), card.Position3);
        // Scaled by 2, a unit at depth 10 is 100 pixels: the card stands at 440 + 2 * 100 = 640
        // and is 200 pixels wide. The label's offset of 100 is one unit, hence 1060.
        AssertNear(new Vector2(640, 960), card.WorldRect.Center);
        AssertNear(new Vector2(200, 200), card.WorldRect.Size);
        AssertNear(new Vector2(640, 1060), label.Position);

        card.Position = new(-1, 0);
        Step();
        AssertNear(new Vector2(340, 1060), label.Position);
        Assert.Equal(0, BytesAllocatedIn(0.2f));

        // Out of the camera's space, the card's size and position count as plain pixels again.
        card.SetParent(World.Root);
        Step();
        AssertNear(new Vector2(200, 200), card.WorldRect.Size);
        AssertNear(card.Position, card.WorldRect.Center);
    }

    [Fact]
    public void NearerThingsCoverFartherOnesAcrossGroupsAndNothingBehindTheEyeShows()
    {
        var (group, hidden) = (camera.Node.Add(new Node()), camera.Node.Add(new Node { Hidden = true }));
        var (near, far) = (Card(group, new(0, 0, 1)), Card(group, new(0, 0, 9)));
        var between = Card(camera.Node, new(0, 0, 5));
        // At z = -11 this card has a depth of -1, behind the eye, so it must be missing from the
        // draw order.
        Card(group, new(0, 0, -11));
        Card(hidden, Vector3.Zero);
        near.Attach(new Image { Color = new(1, 0, 0) });
        far.Attach(new Image { Color = new(0, 0, 1) }).Node.Scale = new(8);
        Step();
        Assert.Equal([far, between, near], camera.Node.DrawOrder.ToArray());

        using var shot = World.Get<SceneRenderer>().Capture(width: 108);
        Assert.Equal(SkiaSharp.SKColors.Red, shot.GetPixel(54, 96));
        // The capture is a tenth of the screen's size, so this pixel lies 100 to the right of the
        // centre: outside the near card, which reaches about 45, and inside the far one, which
        // reaches about 210.
        Assert.Equal(SkiaSharp.SKColors.Blue, shot.GetPixel(64, 96));
    }

    [Fact]
    public void AMatOnTheGroundIsForeshortened()
    {
        var mat = Card(camera.Node, new(0, -5, 0));
        mat.Get<Billboard>().FacesCamera = false;
        mat.EulerAngles = new(90, 0, 0);
        Step();
        // Two units at depth 10 make 100 pixels of width. The height follows from the slope at the
        // mat's centre, 500 * 5 / 10² * 2 = 50; projecting its near and far edges would give about
        // 50.5, outside the tolerance.
        AssertNear(new Vector2(100, 50), mat.WorldRect.Size, within: 0.1f);
    }

    [Fact]
    public void ALineRunsThroughItsPointsAheadOfTheEye()
    {
        var line = camera.Node.Add(new Node { Z = 3 }).Attach<Line3D>();
        // The first point has a depth of -10 and is left out, with no cut point in its place. The
        // node's own Z does not shift the points: the second still lands at depth 10, not 13.
        line.Points.AddRange([new(0, 0, -20), new(2, 1, 0), new(2, 1, 10)]);
        Step();
        Assert.Collection(
            line.Node.Get<Polyline>().Points.Select(line.Node.ToWorld),
            point => AssertNear(new Vector2(640, 1010), point),
            point => AssertNear(new Vector2(590, 985), point)
        );
    }

    private static Node Card(Node parent, Vector3 position) =>
        parent.Add(new Node { Size = new(200, 200), LocalPosition3 = position }).With<Billboard>();
}
