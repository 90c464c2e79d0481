/*
 * Checks how crossing, shaded and tiled meshes of a 3D stage are drawn, with depth testing on or
 * off, by drawing real frames and reading the screen back. The constructor lays one camera's view
 * over a green backdrop; each test adds squares to the shared stage through Square, draws, and
 * compares colours or whole pictures. Points are given from the middle of the screen, and two
 * units make one pixel. With full ambient light and no directed light, colours come out as given
 * unless a test changes the lighting.
 */
using SkiaSharp;

namespace Kivora.Engine.Tests;

public sealed class StageDepthTests : DrawnWorld
{
    private readonly Stage3D stage;

    // As in the other stage tests: a unit of the stage is 100 units of the screen, seen straight on.
    public StageDepthTests()
    {
        World.Root.Add(new Node("Backdrop").Fill()).Attach(new Image { Color = Green });
        stage = World.Root.Add(new Node("Stage")).Attach(new Stage3D { Ambient = 1, LightStrength = 0 });
        var camera = World
            .Root.Add(new Node("View").Sized(400, 400))
            .Attach(new Camera3D { Eye = new(0, 0, -10), OrthographicSize = 2 });
        camera.Stage = stage;
    }

    [Fact]
    public void DepthTestedMeshesHideOneAnotherWhereTheyCrossWhateverTheirTrianglesOrder()
    {
        // Two large squares cross at x = 0: turned the other way, blue is nearer on the left and red on the right.
        Square(Red, Vector3.Zero).EulerAngles = new(0, 30, 0);
        Square(Blue, Vector3.Zero).EulerAngles = new(0, -30, 0);
        // Unscaled, a square turned by 30 degrees reaches only 43 units to each side and the
        // points at 60 would miss it; three times as large it reaches 130.
        foreach (var node in stage.Node.Children)
            node.Scale3 = new(3, 3, 1);

        stage.DepthTested = true;
        DrawFrame();
        AssertColor(Blue, -60, 0);
        AssertColor(Red, 60, 0);
    }

    [Fact]
    public void TheEdgesOfDepthTestedMeshesAreSmoothedAndTheirInsidesLeftAlone()
    {
        stage.DepthTested = true;
        Square(Red, Vector3.Zero).EulerAngles = new(0, 0, 30);
        DrawFrame();

        // Along the turned square's slanted edges some pixels are neither red nor the ground's green, but a mix.
        var mixed = 0;
        // A step of two units visits each pixel once. The square's outline is about 200 pixels
        // long and its inside holds 2,500, so the upper bound of 400 fails if the inside is
        // blended too, and the lower bound of 20 fails if the edges are left hard.
        for (var x = -80; x <= 80; x += 2)
        {
            for (var y = -80; y <= 80; y += 2)
            {
                var color = ColorAt(x, y);
                mixed += color.R is > 0.15f and < 0.85f && color.G is > 0.15f and < 0.85f ? 1 : 0;
            }
        }

        Assert.InRange(mixed, 20, 400);
        AssertColor(Red, 0, 0);
        AssertColor(Green, 90, 90);
    }

    [Fact]
    public void WhatLiesBeneathIsDrawnUnderEverythingElseAndLetsTheGroundShowThrough()
    {
        // The shadow lies at depth -2, nearer the eye than the red square at 1, so by depth alone
        // it would darken the red. Half-transparent black over green gives (0, 0.5, 0), read at
        // 80, which the doubled shadow reaches and the red square, ending at 50, does not.
        var shadow = Square(Color.Black.WithAlpha(0.5f), new(0, 0, -2));
        shadow.Get<Mesh3D>().Beneath = true;
        shadow.Scale3 = new(2, 2, 1);
        Square(Red, new(0, 0, 1));

        foreach (var depthTested in new[] { false, true })
        {
            stage.DepthTested = depthTested;
            DrawFrame();
            AssertColor(Red, 0, 0);
            AssertColor(new Color(0, 0.5f, 0), 80, 0);
        }
    }

    [Fact]
    public void AShinyMeshGleamsWhereItMirrorsTheLightToTheEye()
    {
        (stage.Ambient, stage.LightStrength, stage.LightDirection) = (0.2f, 0.3f, new(0, 0, 1));
        // Before the shine, the grey gives 0.5 * (0.2 + 0.3) = 0.25; a shine of 0.5 then adds its
        // full half on top, to 0.75.
        var square = Square(new Color(0.5f, 0.5f, 0.5f), Vector3.Zero);
        var mesh = square.Get<Mesh3D>();
        mesh.Shading = Shading.Smooth;
        DrawFrame();
        var matte = ColorAt(0, 0).R;

        mesh.Shine = 0.5f;
        DrawFrame();

        // Facing both the light and the eye, the middle mirrors all of its shine.
        Assert.Equal(0.5f * 0.5f + 0.5f, ColorAt(0, 0).R, 0.03f);
        Assert.Equal(0.25f, matte, 0.03f);
    }

    [Fact]
    public void DepthTestedViewsShowInTheOrderOfTheTreeUnderWhatComesAfterThemAndInsideTheirMasks()
    {
        stage.DepthTested = true;
        Square(Red, Vector3.Zero).Scale3 = new(3, 3, 1);
        Square(Color.White, new(10, 0, 0));

        // A picture lies over the view, a second view over it shows the white square, and a third view lies in a
        // mask with round corners.
        World.Root.Add(new Node("Cover").Sized(60, 60).At(-100, -100)).Attach(new Image { Color = Blue });
        World
            .Root.Add(new Node("Over").Sized(100, 100).At(100, 100))
            .Attach(new Camera3D { Eye = new(10, 0, -10), OrthographicSize = 0.5f })
            .Stage = stage;
        var mask = World.Root.Add(new Node("Window").Sized(200, 200).At(0, 500)).Attach(new Mask { CornerRadius = 60 });
        mask
            .Node.Add(new Node("Inside").Sized(200, 200))
            .Attach(new Camera3D { Eye = new(0, 0, -10), OrthographicSize = 1 })
            .Stage = stage;
        DrawFrame();

        AssertColor(Red, 0, 0);
        AssertColor(Color.White, 100, 100);
        AssertColor(Blue, -100, -100);
        AssertColor(Red, 0, 500);
        // The mask's corner is rounded about (40, 540); this point is some 74 units from there,
        // beyond the radius of 60, so the backdrop shows.
        AssertColor(Green, 92, 592);
    }

    [Fact]
    public void ViewsSideBySideFilledOnSeveralThreadsDrawWhatOneThreadDraws()
    {
        stage.DepthTested = true;
        var random = new Random(7);
        for (var i = 0; i < 24; i++)
        {
            var square = Square(
                new Color(random.NextSingle(), random.NextSingle(), random.NextSingle()),
                new(4 * random.NextSingle() - 2, 4 * random.NextSingle() - 2, random.NextSingle())
            );
            square.EulerAngles = new(60 * random.NextSingle(), 60 * random.NextSingle(), 360 * random.NextSingle());
        }

        // As a table is drawn in tiles: four by four cameras, each showing its part of the stage.
        for (var column = 0; column < 4; column++)
        {
            for (var row = 0; row < 4; row++)
            {
                // Tiles stand at -150, -50, 50 and 150 and each looks at one unit of the stage
                // around the same place, so together they cover the 400 units without gaps.
                var middle = new Vector2(100 * column - 150, 100 * row - 150);
                World
                    .Root.Add(new Node("Tile").Sized(100, 100).At(middle.X, middle.Y))
                    .Attach(
                        new Camera3D
                        {
                            Eye = new(middle.X / 100, middle.Y / 100, -10),
                            OrthographicSize = 0.5f,
                            ShowsOnlyItsPart = true,
                        }
                    )
                    .Stage = stage;
            }
        }

        var helpers = DepthFills.Helpers;
        try
        {
            DepthFills.Helpers = 0;
            DrawFrame();
            using var alone = World.Renderer.Capture();
            DepthFills.Helpers = 3;
            // Threads that disturb one another may do so in one run and not in the next, so the
            // comparison is repeated.
            for (var run = 0; run < 5; run++)
            {
                using var together = World.Renderer.Capture();
                Assert.Equal(alone.Pixels, together.Pixels);
            }

            // The 400 by 400 units hold 40,000 pixels; without a lower bound two empty pictures
            // would pass as equal.
            Assert.InRange(alone.Pixels.Count(pixel => pixel != SKColors.Lime), 10_000, 40_000);
        }
        finally
        {
            // The count is static, so other tests would keep the changed value if an assertion
            // failed before it was put back.
            DepthFills.Helpers = helpers;
        }
    }

    private Node Square(Color color, Vector3 position)
    {
        var ahead = -Vector3.UnitZ;
        var mesh = new Mesh(
            [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)],
            [ahead, ahead, ahead, ahead],
            [0, 1, 2, 0, 2, 3],
            colors: [color, color, color, color]
        );
        var node = stage.Node.Add(new Node("Square") { LocalPosition3 = position });
        node.Attach(new Mesh3D { Mesh = mesh });
        return node;
    }
}
