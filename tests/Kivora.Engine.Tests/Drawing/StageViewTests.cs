/*
 * Checks what a camera's view of a 3D stage shows, such as covering, fog, tint, light and
 * clipping, and how little is redrawn or worked out anew when something moves. The constructor
 * sets up one orthographic view over a green backdrop; tests add squares with Square, move them or
 * the camera, and draw. Tests of looks use DrawFrame and read colours. Where only a change may be
 * counted, Settle comes first, so that the next DrawChangedParts has nothing else to draw. A
 * screen unit is half a pixel, and the middle of the screen is pixel (270, 480).
 */
using SkiaSharp;

namespace Kivora.Engine.Tests;

public sealed class StageViewTests : DrawnWorld
{
    private const System.Reflection.BindingFlags Private =
        System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance;

    private readonly Stage3D stage;
    private readonly Camera3D camera;

    // The view is 400 units square in the middle of the screen; a unit of the stage is 100 of them.
    public StageViewTests()
    {
        World.Root.Add(new Node("Backdrop").Fill()).Attach(new Image { Color = Green });
        stage = World.Root.Add(new Node("Stage")).Attach(new Stage3D { Ambient = 1, LightStrength = 0 });
        camera = World
            .Root.Add(new Node("View").Sized(400, 400))
            .Attach(new Camera3D { Eye = new(0, 0, -10), OrthographicSize = 2 });
        camera.Stage = stage;
    }

    [Fact]
    public void NearerTrianglesCoverFartherOnesWhateverTheOrderOfTheTree()
    {
        var near = Square(Red, new(0, 0, 1));
        // On the screen red covers -50 to 50 and blue 0 to 100. They overlap at 0, where the depth
        // decides, and each also has a place of its own, 90 for blue and -40 for red.
        Square(Blue, new(0.5f, 0, 3));
        DrawFrame();
        AssertColor(Red, 0, 0);
        AssertColor(Blue, 90, 0);

        near.LocalPosition3 = new(0, 0, 5);
        DrawFrame();
        AssertColor(Blue, 0, 0);
        AssertColor(Red, -40, 0);
    }

    [Fact]
    public void CurvatureBendsWhatIsShownByTheSquareOfItsDistanceButNotWhereItStands()
    {
        var square = Square(Red, Vector3.Zero);
        // The bend is the curvature times the squared distance from the eye: 0.01 * 10 * 10 = 1
        // unit, or 100 on the screen, towards the negative side. WorldToScreen has to give the
        // bent place too.
        camera.Curvature = new(0, 0.01f, 0);
        DrawFrame();
        AssertColor(Green, 0, 0);
        AssertColor(Red, 0, -100);
        AssertNear(
            camera.WorldToScreen(Vector3.Zero),
            camera.Node.ToWorld(camera.Node.LocalRect.Center) + new Vector2(0, -100),
            0.5f
        );

        camera.Curvature = new(0.0025f, 0, 0);
        square.LocalPosition3 = new(0, 0, 10);
        DrawFrame();
        AssertColor(Red, -100, 0);
        Assert.Equal(new Vector3(0, 0, 10), square.LocalPosition3);
    }

    [Fact]
    public void FogFadesColoursTowardsItsOwnAndNothingBeyondTheDrawDistanceShows()
    {
        (camera.FogColor, camera.FogStart, camera.DrawDistance) = (Blue, 5, 15);
        // The eye is 10 away, halfway between the fog's start at 5 and its end at 15, so red and
        // blue mix by halves. At -6 the distance is 4, before the fog begins, and at 6 it is 16,
        // past the draw distance.
        var square = Square(Red, Vector3.Zero);
        DrawFrame();
        AssertColor(new Color(0.5f, 0, 0.5f), 0, 0);

        square.LocalPosition3 = new(0, 0, -6);
        DrawFrame();
        AssertColor(Red, 0, 0);

        square.LocalPosition3 = new(0, 0, 6);
        DrawFrame();
        AssertColor(Green, 0, 0);
    }

    [Fact]
    public void AMeshTintMultipliesItsColoursAndItsAlphaLetsWhatIsBehindShowThrough()
    {
        var mesh = Square(Color.White, Vector3.Zero).Get<Mesh3D>();
        mesh.Tint = Blue;
        DrawFrame();
        AssertColor(Blue, 0, 0);

        mesh.Tint = Red.WithAlpha(0.5f);
        DrawFrame();
        AssertColor(new Color(0.5f, 0.5f * Green.G, 0.5f * Green.B), 0, 0);
    }

    [Fact]
    public void FacesTurnedAwayAreLeftOutAndAMirrorKeepsTheFrontAFront()
    {
        var square = Square(Red, Vector3.Zero);
        square.EulerAngles = new(0, 180, 0);
        DrawFrame();
        AssertColor(Green, 0, 0);

        square.EulerAngles = Vector3.Zero;
        // A negative scale turns the order of the corners round on the screen, which taken alone
        // would make this front look like a back.
        square.Scale3 = new(-1, 1, 1);
        DrawFrame();
        AssertColor(Red, 0, 0);
    }

    /// <summary>
    /// The expected brightness is 0.25 of ambient light plus 0.5 times the cosine between the light
    /// and the face: 1 head on gives 0.75, and 0.5 at 60 degrees gives 0.5. Light along the face
    /// adds nothing, and light from behind is held at zero, not subtracted.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 0.75f)]
    [InlineData(60, 0, 0, 1, 0.5f)]
    [InlineData(0, 1, 0, 0, 0.25f)]
    [InlineData(0, 0, 0, -1, 0.25f)]
    public void AFlatFaceIsLitByHowSquarelyTheLightStrikesIt(float turn, float x, float y, float z, float brightness)
    {
        (stage.Ambient, stage.LightStrength, stage.LightDirection) = (0.25f, 0.5f, new(x, y, z));
        Square(Color.White, Vector3.Zero).EulerAngles = new(0, turn, 0);
        DrawFrame();
        AssertColor(new Color(brightness, brightness, brightness), 0, 0);
    }

    [Fact]
    public void SmoothShadingBlendsTheLightOfTheCornersAndFlatShadingDoesNot()
    {
        (stage.Ambient, stage.LightStrength, stage.LightDirection) = (0, 1, new(0, 0, 1));
        // The left corners' normals stand across the light and get none of it, while the right
        // ones face it and get all. Blended over 300 units, the brightness 10 units from the left
        // edge is about 0.03, in the middle 0.5, and 10 from the right edge 0.97.
        var square = Square(Color.White, Vector3.Zero, leftNormal: new(-1, 0, 0));
        square.Scale3 = new(3, 3, 1);
        DrawFrame();
        var (left, right) = (ColorAt(-140, 0).R, ColorAt(140, 0).R);
        AssertNear(new Vector2(left, left), new Vector2(right, ColorAt(0, 0).R), within: 0.02f);

        square.Get<Mesh3D>().Shading = Shading.Smooth;
        DrawFrame();
        Assert.InRange(ColorAt(-140, 0).R, 0, 0.08f);
        Assert.InRange(ColorAt(0, 0).R, 0.45f, 0.55f);
        Assert.InRange(ColorAt(140, 0).R, 0.92f, 1);
    }

    [Fact]
    public void AViewShowsOnlyInItsRectangleAndIsClearWhereNothingIs()
    {
        // Scaled, the square runs from 50 to 250 in x and from -500 to 500 in y, past the view's
        // limit of 200 on both axes.
        Square(Red, new(1.5f, 0, 0)).Scale3 = new(2, 10, 1);
        DrawFrame();
        AssertColor(Red, 150, 190);
        AssertColor(Green, 150, 210);
        AssertColor(Green, 210, 0);
        AssertColor(Green, -100, 0);
    }

    [Fact]
    public void TwoCamerasShowOneStageInOneFrameAndLeaveItsPosesAlone()
    {
        var square = Square(Red, Vector3.Zero);
        var pose = square.LocalToWorld;
        var side = World.Root.Add(new Node("Side").Sized(200, 200)).Attach(new Camera3D { Eye = new(-5, 0, -5) });
        side.At(300, -600);
        side.LookAt(Vector3.Zero);
        side.Stage = stage;
        DrawFrame();
        AssertColor(Red, 0, 0);
        AssertColor(Red, 300, -600);
        // Drawing must neither write a camera's view into the nodes nor leave helper nodes under
        // them.
        Assert.Equal(pose, square.LocalToWorld);
        Assert.Equal(0, square.ChildCount);
    }

    [Fact]
    public void CamerasThatEachShowTheirPartDrawTheWholeAndWhatMovesInOneLeavesTheOtherAlone()
    {
        // The shared camera would draw the same squares beneath the halves and hide what they
        // miss.
        camera.Stage = null;
        // Each half is 200 units wide and looks at the stage one unit to its side, so both draw
        // stage x at 100 * x and their pictures meet at 0.
        var halves = new[] { -1, 1 }
            .Select(side =>
            {
                var half = World
                    .Root.Add(new Node("Half").Sized(200, 400))
                    .Attach(
                        new Camera3D
                        {
                            Eye = new(side, 0, -10),
                            OrthographicSize = 2,
                            ShowsOnlyItsPart = true,
                        }
                    );
                half.At(100 * side, 0);
                half.Stage = stage;
                return half.Node.Get<StageView>();
            })
            .ToArray();
        var left = Square(Red, new(-1.2f, 0, 0));
        Square(Blue, new(1.2f, 0, 0));
        Square(Color.White, new(0, 1.2f, 0));
        Settle();
        AssertColor(Red, -120, 0);
        AssertColor(Blue, 120, 0);
        AssertColor(Color.White, -30, 120);
        AssertColor(Color.White, 30, 120);
        AssertColor(Green, 0, 0);

        var (leftRevision, rightRevision) = (halves[0].Revision, halves[1].Revision);
        // The red square stays within the left half before and after the move, now from -190 to
        // -90, so the right half has no cause to count up its revision.
        left.LocalPosition3 = new(-1.4f, 0.2f, 0);
        DrawChangedParts();
        Assert.Equal(0, PixelsUnlikeWholeFrame());
        Assert.Equal((leftRevision + 1, rightRevision), (halves[0].Revision, halves[1].Revision));
        AssertColor(Red, -140, 20);
    }

    [Fact]
    public void SkiasBatchesAndThePixelsDrawTheSamePicture()
    {
        (stage.Ambient, stage.LightStrength) = (0.3f, 0.7f);
        (camera.OrthographicSize, camera.Eye) = (null, new(0, 0, -2.5f));
        foreach (var (turn, place) in new[] { (20f, new Vector3(-0.6f, 0.3f, 0)), (70f, new Vector3(0.4f, -0.2f, 1)) })
        {
            var square = Square(new Color(1, 0.8f, 0.3f), place, leftNormal: new(-1, 0.5f, 0));
            square.EulerAngles = new(turn / 2, turn, 0);
            square.Get<Mesh3D>().Shading = Shading.Smooth;
        }

        Step();
        using var direct = World.Renderer.Capture();
        using var recorder = new SKPictureRecorder();
        // A recording canvas has no pixels to write to, so the view has to hand its triangles to
        // Skia as drawing calls, which are then replayed on a bitmap of the same format as the
        // direct picture.
        World.Renderer.Draw(recorder.BeginRecording(SKRect.Create(540, 960)), SKRectI.Create(540, 960));
        using var recorded = recorder.EndRecording();
        using var throughSkia = new SKBitmap(direct.Info);
        using (var canvas = new SKCanvas(throughSkia))
            canvas.DrawPicture(recorded);

        var (drawn, apart) = (0, 0);
        for (var y = 0; y < 960; y++)
        {
            for (var x = 0; x < 540; x++)
            {
                var (a, b) = (direct.GetPixel(x, y), throughSkia.GetPixel(x, y));
                drawn += a != SKColors.Lime ? 1 : 0;
                apart +=
                    Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)))
                    > 3
                        ? 1
                        : 0;
            }
        }

        Assert.InRange(drawn, 5000, 100_000);
        // One drawn pixel in a hundred may differ, and the count of drawn pixels above keeps two
        // empty pictures from passing.
        Assert.InRange(apart, 0, drawn / 100);
    }

    [Fact]
    public void EveryCornerOfWhatShowsIsLitForThePoseItHasNow()
    {
        // A smooth ball lit from the eye, so that no pixel of it lies darker than the ambient light makes it.
        (stage.Ambient, stage.LightStrength, stage.LightDirection) = (0.4f, 0.6f, new(0, 0, 1));
        var ball = stage.Node.Add(new Node("Ball"));
        var grey = new Color(0.8f, 0.8f, 0.8f);
        ball.Attach(
            new Mesh3D
            {
                Mesh = new MeshBuilder().Ellipsoid(Vector3.Zero, new(1.5f), grey, 8, 12).Build(),
                Shading = Shading.Smooth,
            }
        );

        DrawFrame();
        var first = Ball();
        // The turn brings other corners into sight. One still dark from not having been lit would
        // pull the minimum below 0.4 * 0.8 = 0.32, the least that ambient light leaves.
        ball.EulerAngles = new(0, 90, 40);
        DrawFrame();
        Assert.InRange(Ball().Min(), 0.4f * 0.8f - 0.02f, 1);

        ball.EulerAngles = Vector3.Zero;
        DrawFrame();
        Assert.Equal(first, Ball());
        Assert.InRange(first.Min(), 0.4f * 0.8f - 0.02f, 1);

        // The red of what lies within the ball's outline, clear of its smoothed edge.
        float[] Ball() =>
            [
                .. from x in Enumerable.Range(-12, 25)
                from y in Enumerable.Range(-12, 25)
                where x * x + y * y <= 144
                select ColorAt(10 * x, 10 * y).R,
            ];
    }

    [Fact]
    public void TheTrianglesAreWorkedOutAnewOnlyWhenSomethingMovedAndSteadyFramesAllocateNothing()
    {
        var square = Square(Red, Vector3.Zero);
        var view = camera.Node.Get<StageView>();
        DrawFrame();
        var revision = view.Revision;
        DrawFrame();
        Assert.Equal(revision, view.Revision);

        camera.Eye += Vector3.UnitX;
        DrawFrame();
        Assert.Equal(revision + 1, view.Revision);
        square.Angle = 10;
        DrawFrame();
        Assert.Equal(revision + 2, view.Revision);

        // The square turns in each of these frames, so this covers rebuilding too; the frames
        // above have already made what is allocated once and kept.
        Assert.Equal(
            0,
            BytesAllocatedBy(() =>
            {
                for (var frame = 0; frame < 20; frame++)
                {
                    square.Angle += 1;
                    DrawFrame();
                }
            })
        );
    }

    [Fact]
    public void AViewIsDrawnAgainOnlyWhenAMeshOrItsCameraMovesAndThenOnlyAroundWhatItShows()
    {
        // The square is 50 pixels wide in a view of 200; half a unit moves it by 25, so where it was and where it is
        // make 75 x 50 pixels, with a rim for the edges.
        const int around = 80 * 56;
        var square = Square(Red, Vector3.Zero);
        Settle();
        Assert.Equal(0, DrawChangedParts());

        square.LocalPosition3 = new(0.5f, 0, 0);
        Assert.InRange(DrawChangedParts(), 75 * 50, around);
        Assert.Equal(0, PixelsUnlikeWholeFrame());

        Settle();
        // The camera steps half a unit to the left, so the square shows half a unit further right,
        // from 50 to 150. It moves on the screen as far as before, hence the same bounds.
        camera.Eye = new(-0.5f, 0, -10);
        Assert.InRange(DrawChangedParts(), 75 * 50, around);
        Assert.Equal(0, PixelsUnlikeWholeFrame());
        AssertColor(Red, 90, 0);

        // What goes out of sight leaves its pixels, and an empty stage covers none.
        square.Active = false;
        Assert.InRange(DrawChangedParts(), 50 * 50, around);
        Assert.Equal(0, PixelsUnlikeWholeFrame());
        Settle();
        camera.Eye = new(0, 0, -10);
        Assert.Equal(0, DrawChangedParts());
    }

    [Fact]
    public void AViewThatSlidesShowsItsStageWhereItNowIs()
    {
        Square(Red, Vector3.Zero);
        Settle();
        camera.Node.AnchoredPosition = new(-100.5f, 0);
        DrawChangedParts();
        Assert.Equal(0, PixelsUnlikeWholeFrame());
        AssertColor(Red, -140, 0);
        AssertColor(Green, -40, 0);
    }

    [Fact]
    public void AViewLooksAtItsStageOnceAFrameButStillSeesWhatChangesWithinIt()
    {
        var square = Square(Red, new(-1, 0, 0));
        DrawFrame();
        AssertColor(Red, -100, 0);

        // Drawn again in the same frame, as a frame's survey and its drawing are, after a move and a turn of the camera.
        square.LocalPosition3 = new(1, 0, 0);
        // No frame passes between the move and this capture. Stage x of -1 and 1 fall on pixels
        // 220 and 320, so a view that reused what it worked out for the frame would show red at
        // the old one.
        using (var moved = World.Renderer.Capture())
            Assert.Equal((SKColors.Lime, SKColors.Red), (moved.GetPixel(220, 480), moved.GetPixel(320, 480)));
        camera.Eye = new(2, 0, -10);
        using (var turned = World.Renderer.Capture())
            Assert.Equal((SKColors.Red, SKColors.Lime), (turned.GetPixel(220, 480), turned.GetPixel(320, 480)));
    }

    [Fact]
    public void TrianglesBuiltWhileTheFrameIsSurveyedAreThoseThatTheFramesOwnThreadBuilds()
    {
        (stage.Ambient, stage.LightStrength) = (0.3f, 0.7f);
        var square = Square(Red, Vector3.Zero, leftNormal: new(-1, 0, -1));
        square.Get<Mesh3D>().Shading = Shading.Smooth;
        Square(Blue, new(0.3f, 0.2f, 1));
        var view = camera.Node.Get<StageView>();
        DrawChangedParts();

        // Surveyed and drawn as a window draws, the view builds its triangles on another thread.
        square.LocalPosition3 = new(0.4f, -0.2f, 0);
        square.Angle = 20;
        Assert.NotEqual(0, DrawChangedParts());
        // Without this check the test could pass with both sets built on the frame's own thread.
        Assert.NotNull(typeof(StageView).GetField("ahead", Private)!.GetValue(view));
        var ahead = Triangles(view);

        // Drawn whole, without a survey, it builds them on the frame's own thread.
        square.LocalPosition3 = Vector3.Zero;
        // Drawing another pose in between forces a rebuild; straight after the last frame the pose
        // would be unchanged and the old triangles would be kept.
        DrawFrame();
        square.LocalPosition3 = new(0.4f, -0.2f, 0);
        DrawFrame();
        var own = Triangles(view);

        Assert.Equal(4, own.Positions.Length / 3);
        Assert.Equal(own.Positions, ahead.Positions);
        Assert.Equal(own.Colors, ahead.Colors);
        Assert.Equal(own.Nearness, ahead.Nearness);

        static (SKPoint[] Positions, SKColor[] Colors, float[] Nearness) Triangles(StageView view)
        {
            var triangles = (SortedTriangles)typeof(StageView).GetField("triangles", Private)!.GetValue(view)!;
            // The arrays may be longer than what is in use, so only three entries for each
            // triangle are taken. A range of an array is a copy, so the first set outlives later
            // rebuilding.
            var corners = 3 * triangles.Count;
            return (triangles.Positions[..corners], triangles.Colors[..corners], triangles.Nearness[..corners]);
        }
    }

    /// <summary>
    /// A null fault marks the one valid mesh, whose triangle may use a corner three times. The
    /// other rows each break one rule and name a piece of the message: as many normals as
    /// positions, corners that exist, readable colours, coordinates in threes, positions present,
    /// and colours given by corner or by face.
    /// </summary>
    [Theory]
    [InlineData(
        """{"positions": [0, 0, 0], "normals": [0, 0, -1], "triangles": [0, 0, 0], "colors": ["#FF0000"]}""",
        null
    )]
    [InlineData("""{"positions": [0, 0, 0], "normals": [], "triangles": [], "colors": ["#FF0000"]}""", "0 normals")]
    [InlineData(
        """{"positions": [0, 0, 0], "normals": [0, 0, 1], "triangles": [0, 0, 1], "colors": ["#FF0000"]}""",
        "corner 1"
    )]
    [InlineData(
        """{"positions": [0, 0, 0], "normals": [0, 0, 1], "triangles": [0, 0, 0], "faceColors": ["red"]}""",
        "colour"
    )]
    [InlineData("""{"positions": [0, 0], "normals": [0, 0, 1], "triangles": [], "colors": []}""", "whole points")]
    [InlineData("""{"normals": [0, 0, 1], "triangles": [], "colors": []}""", "\"positions\" is missing")]
    [InlineData("""{"positions": [0, 0, 0], "normals": [0, 0, 1], "triangles": [0, 0, 0]}""", "for each corner or")]
    public void AMeshIsReadFromJsonOrRefusedSayingWhy(string json, string? fault)
    {
        if (fault is null)
            Assert.Equal(1, Mesh.FromJson(json).TriangleCount);
        else
            Assert.Contains(fault, Assert.Throws<InvalidDataException>(() => Mesh.FromJson(json)).Message);
    }

    /// <summary>Draws the changes until nothing more is due.</summary>
    private void Settle()
    {
        // Gives up after 60 frames without failing, so a view that never rests shows only in the
        // assertions that follow.
        for (var frame = 0; frame < 60 && DrawChangedParts() > 0; frame++) { }
    }

    /// <summary>A square of one unit facing the camera, whose left corners may have normals of their own.</summary>
    private Node Square(Color color, Vector3 position, Vector3? leftNormal = null)
    {
        var ahead = -Vector3.UnitZ;
        var left = Vector3.Normalize(leftNormal ?? ahead);
        var mesh = new Mesh(
            [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)],
            [left, ahead, ahead, left],
            [0, 1, 2, 0, 2, 3],
            colors: [color, color, color, color]
        );
        var node = stage.Node.Add(new Node("Square") { LocalPosition3 = position });
        node.Attach(new Mesh3D { Mesh = mesh });
        return node;
    }
}
