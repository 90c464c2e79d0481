/*
 * Checks built solids, a soft disc, weighted morphs and a ground shadow by drawing them through a
 * 3D camera and reading colours or node transforms. The constructor sets up a green backdrop, a
 * stage and a camera filling the screen; tests hang nodes on the stage, draw a frame and probe
 * points. Green therefore means that nothing covers a point. Full ambient and no directed light
 * keep mesh colours unshaded, so they can be compared directly. One unit is 480 screen points, as
 * two units span half of the 1920 high screen.
 */
namespace Kivora.Engine.Tests;

public sealed class MorphAndShapesTests : DrawnWorld
{
    private readonly Stage3D stage;

    // The view fills the screen; the camera sees two units from the middle to the top and bottom edges.
    public MorphAndShapesTests()
    {
        World.Root.Add(new Node("Backdrop").Fill()).Attach(new Image { Color = Green });
        stage = World.Root.Add(new Node("Stage")).Attach(new Stage3D { Ambient = 1, LightStrength = 0 });
        var camera = World
            .Root.Add(new Node("View").Fill())
            .Attach(new Camera3D { Eye = new(0, 0, -10), OrthographicSize = 2 });
        camera.Stage = stage;
    }

    [Fact]
    public void RoundSolidsShowTheirOutsideFromEverySide()
    {
        var shapes = new MeshBuilder()
            .Ellipsoid(new(-1, 0, 0), new(0.4f, 0.6f, 0.3f), Red)
            .Capsule(new(0.6f, -0.8f, 0), new(0.6f, 0.8f, 0), 0.3f, 0.15f, Red)
            .Lathe([new(0.3f, -1.5f), new(0.45f, -1.2f), new(0.2f, -1f), new(0, -0.95f)], Red)
            .Build();
        var node = stage.Node.Add(new Node("Shapes"));
        node.Attach(new Mesh3D { Mesh = shapes });

        foreach (var turn in new[] { 0f, 90, 180, 270 })
        {
            node.EulerAngles = new(0, turn, 0);
            DrawFrame();
            // The ellipsoid sits at x = -1, so it shows at the left unturned and at the right
            // after 180 degrees; at 90 and 270 it lies in front of or behind the middle. The lathe
            // shape stands on the axis and shows at y = -1.25 at every turn.
            var side =
                turn is 90 or 270 ? 0
                : turn == 0 ? -1
                : 1;
            AssertColor(Red, 480 * side, 0);
            AssertColor(Red, 0, -1.25f * 480);
        }

        node.EulerAngles = Vector3.Zero;
        DrawFrame();
        // Its ends taper: the capsule is wider near its foot than near its head; nothing shows beyond them.
        AssertColor(Red, 0.6f * 480 + 0.25f * 480, -0.7f * 480);
        // At y = 0.7 the capsule's radius is near 0.16, less than the 0.25 probed, while at -0.7
        // it is near 0.29. Its top ends at 0.8 + 0.15 = 0.95, below the last probe at 1.2.
        AssertColor(Green, 0.6f * 480 + 0.25f * 480, 0.7f * 480);
        AssertColor(Green, 0.6f * 480, 1.2f * 480);
    }

    [Fact]
    public void ASoftDiscFadesFromItsMiddleToNothingAtItsRim()
    {
        var disc = new MeshBuilder().SoftDisc(Vector3.Zero, new(1, 1), Color.Black.WithAlpha(0.5f)).Build();
        // The disc lies flat like a shadow on the ground, so it is tipped up to face the camera.
        var node = stage.Node.Add(new Node("Shadow") { EulerAngles = new(-90, 0, 0) });
        node.Attach(new Mesh3D { Mesh = disc });
        DrawFrame();

        Assert.Equal(0.5f, ColorAt(0, 0).G, 0.03f);
        Assert.InRange(ColorAt(0.6f * 480, 0).G, 0.55f, 0.95f);
        AssertColor(Green, 0.99f * 480, 0);
    }

    [Fact]
    public void MorphWeightsMoveTheCornersByTheirShareOfEachTarget()
    {
        var square = new Mesh(
            [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)],
            [.. Enumerable.Repeat(-Vector3.UnitZ, 4)],
            [0, 1, 2, 0, 2, 3],
            colors: [Red, Red, Red, Red]
        );
        var morph = MorphMesh.Shaped(square, point => point with { Y = point.Y * 3 }, point => point + Vector3.UnitX);
        var face = stage.Node.Add(new Node("Face")).Attach(new Morph3D { Morph = morph });

        // Weights are percentages held to 100 at most, so 150 reads back as 100. There are only
        // two targets: setting a sixth is ignored and it reads as 0.
        face[0] = 50;
        face[1] = 150;
        face[5] = 100;
        Assert.Equal(100, face[1]);
        Assert.Equal(0, face[5]);
        DrawFrame();

        // Half of the stretch to three times as tall, and all of the step right.
        AssertColor(Red, 0.9f * 480, 0.9f * 480);
        AssertColor(Green, 0.9f * 480, 1.1f * 480);
        AssertColor(Green, 0.4f * 480, 0);
        // The corner began at (0.5, 0.5): half of the way from 0.5 to 1.5 puts y at 1, and the
        // full step puts x at 1.5.
        Assert.Equal(new Vector3(1.5f, 1, 0), face.Node.Get<Mesh3D>().Mesh!.Positions[2]);
    }

    [Fact]
    public void AShadowKeepsToTheGroundUnderWhatItFollowsAndShrinksAsItRises()
    {
        var figure = stage.Node.Add(new Node("Figure") { LocalPosition3 = new(0, -0.5f, 0), Scale3 = new(2) });
        var hips = figure.Add(new Node("Hips") { LocalPosition3 = new(0.3f, 1, 0.2f) });
        var shadow = figure.Add(new Node("Shadow")).Attach(new GroundShadow { Under = hips, RestHeight = 1 });
        DrawFrame();
        // Heights are measured in the figure's own space, so neither its scale of 2 nor its place
        // at y = -0.5 counts. Hips at the rest height of 1 give full size, and the shadow lies a
        // hair above the ground.
        AssertNear(new Vector3(0.3f, 0.002f, 0.2f), shadow.Node.LocalPosition3);
        Assert.Equal(1, shadow.Node.Scale3.X, 3);

        hips.LocalPosition3 = new(0, 1.2f, 0);
        DrawFrame();
        // Hips 0.2 above the rest height shrink the shadow to 0.7 across, while its y scale stays
        // 1.
        Assert.Equal(0.7f, shadow.Node.Scale3.X, 3);
        Assert.Equal(1, shadow.Node.Scale3.Y);
    }
}
