/*
 * Draws small trees of nodes and reads colours back from the screen, to pin down order, blending,
 * masks, decoding and what is reused between frames. Places are given in units from the middle of
 * the screen with y upwards; a pixel is two units wide, and a node shown without a size is 400
 * units square. DrawFrame draws the whole picture, while DrawChangedParts draws over the last
 * frame and returns how much it drew. Many tests draw a first frame before they change anything,
 * and then several more, because things are drawn differently while they change and at rest.
 */
namespace Kivora.Engine.Tests;

public sealed class RendererTests : DrawnWorld
{
    /// <summary>
    /// The two blue images come last and would cover everything if Hidden or an inactive node still
    /// drew. At the end the red image is disabled and the green one has no size, which leaves the
    /// black background.
    /// </summary>
    [Fact]
    public void LaterAndLiftedSiblingsCoverOthersAndHiddenOnesDoNot()
    {
        var (first, second) = (Show(new Image { Color = Red }), Show(new Image { Color = Green }));
        Show(new Image { Color = Blue }).Node.Hidden = true;
        Show(new Image { Color = Blue }).Inactive();
        DrawFrame();
        AssertColor(Green, 0, 0);

        first.Node.Lift = 1;
        DrawFrame();
        AssertColor(Red, 0, 0);

        first.Enabled = false;
        second.Node.Scale = Vector2.Zero;
        DrawFrame();
        AssertColor(Color.Black, 0, 0);
    }

    /// <summary>
    /// The parent's colour is fully clear, yet its child shows: only the node's alpha is handed
    /// down. The child's red is its own 0.5 times the parent's 0.5, so 0.25 over black.
    /// </summary>
    [Fact]
    public void GroupAlphaMultipliesDownTheTreeButAColoursAlphaDoesNot()
    {
        var parent = Show(new Image { Color = Color.Clear });
        parent.Node.Alpha = 0.5f;
        Show(new Shape { Color = Red.WithAlpha(0.5f) }, parent: parent);
        DrawFrame();
        AssertColor(new Color(0.25f, 0, 0), 0, 0);
    }

    /// <summary>
    /// Turns about z run counter-clockwise and come before those about y: with (180, 90) the red
    /// quarter goes from (-100, 100) to (-100, -100), and is then mirrored to (100, -100). At 45
    /// degrees the corner lies 283 units to the left, so -240 is still inside. At 60 degrees about
    /// y the half width shrinks from 200 to 100, so -90 is.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -100, 100)]
    [InlineData(0, 90, -100, -100)]
    [InlineData(0, 180, 100, -100)]
    [InlineData(0, 45, -240, 0)]
    [InlineData(60, 0, -90, 100)]
    [InlineData(180, 0, 100, 100)]
    [InlineData(180, 90, 100, -100)]
    public void TheTopLeftOfAPictureFollowsItsTurn(float aboutY, float aboutZ, float x, float y)
    {
        var image = Show(new Image { Sprite = Quarters() });
        DrawFrame();
        image.Node.EulerAngles = new Vector3(0, aboutY, aboutZ);

        // It is drawn one way while it changes and another once it has come to rest.
        for (var frame = 0; frame < 12; frame++)
        {
            DrawFrame();
            AssertColor(Red, x, y);
            AssertColor(Color.Black, 190, 210);
        }
    }

    /// <summary>
    /// 700 units are 350 pixels, so the full area is 350 * 350. The lower limit allows for blended
    /// pixels along the rim, which are not pure red. The row through the middle is read pixel by
    /// pixel, since a seam between separately drawn parts would show there.
    /// </summary>
    [Fact]
    public void ALargeTurnedShapeHasNoSeamsAndKeepsItsArea()
    {
        Show(new Shape { Color = Red }, 700, 700).Turned(30);
        DrawFrame();
        Assert.InRange(CountPixels(Red), 348 * 348, 350 * 350);
        for (var x = -300; x < 300; x += 2)
            Assert.Equal(Red, ColorAt(x, 0));
    }

    [Fact]
    public void ATurnedPictureBlendsLessThanAPixelAtEachEdge()
    {
        // The 400 picture pixels fall on 200 screen pixels, so a stripe eight wide becomes four
        // wide, and half of 200 * 200 pixels are red.
        var stripes = Sprite.FromPixels("stripes", 400, 400, (x, _) => x / 8 % 2 == 0 ? Red : Blue);
        Show(new Image { Sprite = stripes }).Turned(30);

        for (var frame = 0; frame < 25; frame++)
            DrawFrame();

        // Of 20,000 red pixels in stripes four wide, a whole blended pixel at each edge would leave 15,000.
        Assert.InRange(CountPixels(Red), 16_000, 20_000);
    }

    /// <summary>
    /// Over blue, the tint at half alpha turns the red quarter into (0.5, 0, 0.5), and the one at
    /// the lower right, full in red and green, into (0.5, 0.25, 0.5). The points lie 15 units
    /// inside and outside the picture's edge at 200, so a shift or a change of size between moving
    /// and resting frames shows up as a wrong colour.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(0, 0.3f, false)]
    [InlineData(25, 1, false)]
    [InlineData(25, 1.7f, false)]
    [InlineData(25, 1, true)]
    public void APictureKeepsItsTintAndPlaceWhileItChangesAndAtRest(float angle, float scale, bool isInTurnedMask)
    {
        Show(new Image { Color = Blue }, 1080, 1920);
        var mask = isInTurnedMask ? Show(new Mask { CornerRadius = 40 }, 900, 900).Turned(10) : null;
        var image = Show(new Image { Sprite = Quarters(), Color = new Color(1, 0.5f, 0, 0.5f) }, parent: mask);
        DrawFrame();
        image.Turned(angle).Scaled(scale);

        for (var frame = 0; frame < 25; frame++)
        {
            DrawFrame();
            AssertAt(new Color(0.5f, 0, 0.5f), -185, 185);
            AssertAt(new Color(0.5f, 0.25f, 0.5f), 185, -185);
            AssertAt(Blue, 215, -185);
            AssertAt(Blue, -185, 215);
        }

        void AssertAt(Color expected, float x, float y)
        {
            // The point is given in the picture's own units, so it is taken through the node's
            // turn and scale, and then made relative to the middle of the screen, as AssertColor
            // expects.
            var point = Vector2.Transform(new(x, y), image.Node.LocalToScreen) - Point(0, 0);
            AssertColor(expected, point.X, point.Y);
        }
    }

    /// <summary>
    /// At 3000 the picture is too far off to be read. At 800 its left edge is at 700, still 160
    /// units beyond the screen's edge at 540, and it must be read there. The counter is raised
    /// atomically and read as volatile because the reading may happen on another thread.
    /// </summary>
    [Fact]
    public void APictureThatComesNearTheScreenIsDecodedBeforeItShowsWhileTheRestStandsStill()
    {
        var (png, reads) = (Quarters().EncodePng(), 0);
        var image = Show(new Image { Sprite = Sprite.FromEncoded("card", new Vector2(200, 200), Read) }, 200, 200);
        image.Node.AnchoredPosition = new Vector2(3000, 0);
        var moving = Show(new Shape { Color = Red }, 50, 50);
        for (var frame = 0; frame < 90; frame++)
            DrawFrame();
        Assert.Equal(0, Volatile.Read(ref reads));

        // Beside the screen, where it does not show yet.
        image.Node.AnchoredPosition = new Vector2(800, 0);
        // The loop ends at the first read, and the pauses give a background thread time to get
        // there.
        for (var frame = 0; frame < 5 && Volatile.Read(ref reads) == 0; frame++)
        {
            moving.Node.AnchoredPosition += new Vector2(3, 0);
            DrawFrame();
            Thread.Sleep(100);
        }

        Assert.Equal(1, Volatile.Read(ref reads));

        byte[] Read()
        {
            Interlocked.Increment(ref reads);
            return png;
        }
    }

    /// <summary>
    /// The event lets the first decoding through and holds back the second. Meanwhile the card has
    /// a new size but no pixels to make a stamp from, so its old stamp has to stand in.
    /// </summary>
    [Fact]
    public void APictureDecodedAgainShowsItsOldStampMeanwhileAndThenItsOwnAndNothingElseIsDrawnAgain()
    {
        using var reading = new ManualResetEventSlim(initialState: true);
        var png = Quarters().EncodePng();
        var sprite = Sprite.FromEncoded(
            "card",
            new Vector2(200, 200),
            () =>
            {
                reading.Wait();
                return png;
            }
        );
        var image = Show(new Image { Sprite = sprite }, 200, 200);
        Show(new Shape { Color = Blue }, 1080, 400).Node.SendToBack();

        // As a host on a simulated clock does, the first decoding is waited for between frames.
        for (var frame = 0; frame < 30; frame++)
        {
            DrawChangedParts();
            World.Background.WaitUntilIdle();
        }

        // The order matters: the decoded pixels are dropped and the next read is blocked before
        // the new size asks for a new stamp.
        sprite.Release();
        reading.Reset();
        image.Node.SizeDelta = new Vector2(160, 160);
        var drawn = Enumerable.Range(0, 20).Sum(_ => DrawChangedParts());
        AssertColor(Red, -40, 40);

        reading.Set();
        for (var frame = 0; frame < 40 && !sprite.IsDecoded; frame++)
        {
            Thread.Sleep(20);
            drawn += DrawChangedParts();
        }

        drawn += Enumerable.Range(0, 20).Sum(_ => DrawChangedParts());
        Assert.Equal(0, PixelsUnlikeWholeFrame());
        // The limit is one screenful, 518,400 pixels, for all frames since the release together.
        // The blue band behind the card is 540 by 200 pixels, so drawing it again just five times
        // would go over.
        Assert.InRange(drawn, 1, 540 * 960);
    }

    /// <summary>
    /// Fifteen seconds out of sight are enough for the decoded picture to be dropped, but what was
    /// drawn from it outlives that while the node exists: the screen returns with the count still
    /// at 1. Once the node is destroyed, that goes as well, and the same sprite has to be read a
    /// second time.
    /// </summary>
    [Fact]
    public void AScreenThatWasSwitchedOffReturnsWithoutDecodingAndOneThatIsGoneIsForgotten()
    {
        var (png, reads) = (Quarters().EncodePng(), 0);
        var sprite = Sprite.FromEncoded("backdrop", new Vector2(1080, 1920), Read);
        var image = Show(new Image { Sprite = sprite });
        DrawFrame();
        image.Inactive();
        DrawForSeconds(15);
        Assert.False(sprite.IsDecoded);

        image.Node.Active = true;
        DrawFrame();
        AssertColor(Red, -100, 100);
        Assert.Equal(1, reads);

        image.Node.Destroy();
        DrawForSeconds(15);
        Show(new Image { Sprite = sprite });
        DrawFrame();
        Assert.Equal(2, reads);

        byte[] Read()
        {
            Interlocked.Increment(ref reads);
            return png;
        }

        void DrawForSeconds(int seconds)
        {
            // Time moves on in steps of a second with a frame after each, so that the renderer
            // sees the time pass.
            for (var second = 0; second < seconds; second++)
            {
                Run(1);
                DrawFrame();
            }
        }
    }

    /// <summary>
    /// At 1300 the picture's lower edge is at 1100, 140 units above the top of the screen at 960.
    /// The long wait costs time only when the test fails, while the short one has to run out in
    /// full each time.
    /// </summary>
    [Fact]
    public void APictureIsReadOnAnotherThreadAsItNearsTheScreenAndNotBefore()
    {
        var png = Quarters().EncodePng();
        using var wasRead = new ManualResetEventSlim();
        var image = Show(new Image { Sprite = Sprite.FromEncoded("next", new Vector2(80), Read) }).At(0, 3000);
        DrawFrame();
        Assert.False(wasRead.Wait(millisecondsTimeout: 100));

        image.At(0, 1300);
        DrawFrame();
        Assert.True(wasRead.Wait(TimeSpan.FromSeconds(30)));

        image.At(0, 0);
        DrawFrame();
        AssertColor(Red, -100, 100);

        byte[] Read()
        {
            wasRead.Set();
            return png;
        }
    }

    /// <summary>
    /// A picture that may be see-through lets the frame go ahead without it, so the backdrop or the
    /// earlier picture shows. An opaque one makes the frame wait for its pixels.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AFrameDrawnOverTheLastShowsAPictureStillBeingDecodedInTheNextButAnOpaqueOneAtOnce(
        bool isOpaque,
        bool replacesAnother
    )
    {
        var png = Quarters().EncodePng();
        using var mayRead = new ManualResetEventSlim();
        var sprite = Sprite.FromEncoded("slow", new Vector2(80), Read, isOpaque: isOpaque);
        Show(new Shape { Color = Blue }, 540, 960);
        var before = replacesAnother
            ? Show(new Image { Sprite = Sprite.FromPixels("before", 8, 8, (_, _) => Green) })
            : null;
        DrawFrame();

        // An image that showed another picture keeps showing that one meanwhile.
        if (before is null)
            Show(new Image { Sprite = sprite });
        else
            before.Sprite = sprite;
        // The read has to be released from another thread: in the opaque cases this one is held up
        // inside DrawChangedParts until the picture is there. In the others, the delay must
        // outlast the drawing of that frame.
        _ = Task.Delay(200).ContinueWith(_ => mayRead.Set(), TaskScheduler.Default);
        DrawChangedParts();
        AssertColor(
            isOpaque ? Red
                : replacesAnother ? Green
                : Blue,
            -100,
            100
        );

        World.Background.WaitUntilIdle();
        DrawChangedParts();
        AssertColor(Red, -100, 100);

        byte[] Read()
        {
            mayRead.Wait();
            return png;
        }
    }

    /// <summary>
    /// Until the mask's picture is known, nothing below the mask may be drawn, so both sides stay
    /// blue. Red on the right, at any time, would mean that the content was shown without its cut.
    /// </summary>
    [Fact]
    public void WhatAMaskShowsComesInTheNextFrameWhileItsPictureIsStillBeingDecodedNeverUncut()
    {
        var png = Sprite.FromPixels("left", 80, 80, (x, _) => x < 40 ? Color.White : Color.Clear).EncodePng();
        using var mayRead = new ManualResetEventSlim();
        Show(new Shape { Color = Blue }, 540, 960);
        DrawFrame();

        var mask = Show(new Mask { Sprite = Sprite.FromEncoded("cut", new Vector2(80), Read) });
        Show(new Shape { Color = Red }, parent: mask);
        _ = Task.Delay(200).ContinueWith(_ => mayRead.Set(), TaskScheduler.Default);
        DrawChangedParts();
        (Color Left, Color Right) Sides() => (ColorAt(-100, 0), ColorAt(100, 0));
        Assert.Equal((Blue, Blue), Sides());

        World.Background.WaitUntilIdle();
        DrawChangedParts();
        Assert.Equal((Red, Blue), Sides());

        byte[] Read()
        {
            mayRead.Wait();
            return png;
        }
    }

    /// <summary>
    /// Each shape is 20.3 pixels wide, so most edges fall inside a pixel. If neighbours each
    /// blended their share of it with the background, a darker line would remain. The row reaches
    /// from -20 to 386, which takes in all points read.
    /// </summary>
    [Fact]
    public void ShapesThatTouchLeaveNoGapWhereverTheyStand()
    {
        for (var i = 0; i < 10; i++)
            Show(new Shape { Color = Red }, 40.6f, 100).At(i * 40.6f + 0.3f, 0);
        DrawFrame();
        for (var x = 0; x < 360; x += 2)
            Assert.Equal(Red, ColorAt(x, 0));
    }

    /// <summary>
    /// Half a unit is a quarter of a pixel. The pixel right of the middle then shows a quarter of
    /// the red half and three quarters of the green one. A frame later the picture has come to rest
    /// on whole pixels and is pure green again.
    /// </summary>
    [Fact]
    public void ADriftingPictureGlidesBetweenPixelsAndIsSharpAgainAtRest()
    {
        var image = Show(new Image { Sprite = Quarters() }, 80, 80);
        DrawFrame();
        image.At(0.5f, 0);
        DrawFrame();
        AssertColor(new Color(0.25f, 0.75f, 0), 0, 20);
        DrawFrame();
        AssertColor(Green, 0, 20);
    }

    /// <summary>
    /// Each outside point is one that only its own kind of mask cuts off or that lies just past the
    /// edge: (160, 160) is within the square but 226 units from the middle of a circle of radius
    /// 200, and (50, 0) is in the clear half of the picture. The green square is the mask's sibling
    /// and must not be cut.
    /// </summary>
    [Fact]
    public void AMaskCutsPixelsAndHitsAlikeAndOnlyBelowItself()
    {
        var leftHalf = Sprite.FromPixels("half", 40, 40, (x, _) => x < 20 ? Color.White : Color.Clear);
        (Mask Mask, Vector2 Outside)[] cases =
        [
            (new Mask(), new(210, 0)),
            (new Mask { CornerRadius = Shape.Round }, new(160, 160)),
            (new Mask { Sprite = leftHalf }, new(50, 0)),
        ];
        foreach (var (mask, outside) in cases)
        {
            World.Root.DestroyChildren();
            Show(new Image { Color = Blue }, 900, 900);
            Show(new Image { Color = Red }, 900, 900, Show(mask));
            Show(new Image { Color = Green }, 50, 50).At(400, 400);
            DrawFrame();

            AssertColor(Red, -180, 0);
            AssertColor(Blue, outside.X, outside.Y);
            AssertColor(Green, 400, 400);
            Assert.True(mask.Admits(Point(-180, 0)));
            Assert.False(mask.Admits(Point(outside.X, outside.Y)));
        }
    }

    /// <summary>
    /// The names also steer the test: how each begins and ends decides the turn, the scale and the
    /// change of size, so a new name has to follow the same pattern.
    /// </summary>
    public static TheoryData<string> RimsThatSkiaSmoothsByTheClip =>
        ["turned rounded mask", "stretched rounded mask", "turned plain mask", "turned shape of a new size"];

    [Theory]
    [MemberData(nameof(RimsThatSkiaSmoothsByTheClip))]
    public void ARimIsDrawnAlikeInEveryPartOfTheScreenThatAChangeCrosses(string rim)
    {
        var drawn = rim.EndsWith("new size", StringComparison.Ordinal)
            ? Show(new Shape { Color = Green, CornerRadius = 60 }, 300, 400).Node
            : Show(new Mask { CornerRadius = rim == "turned plain mask" ? 0 : 60 }, 300, 400).Node;
        // The picture is larger than the mask on all sides, so the rim seen is the mask's own.
        if (drawn.TryGet<Mask>() is not null)
            drawn.Add(new Node().Sized(500, 500)).Attach(new Image { Sprite = Quarters() });
        if (rim.StartsWith("turned", StringComparison.Ordinal))
            drawn.Angle = 20;
        if (rim.StartsWith("stretched", StringComparison.Ordinal))
            drawn.Scale = new Vector2(1, 0.7f);
        var passing = Show(new Shape { Color = Blue }, 40, 40).Node;
        // Everything first comes to rest, so that later only the passing square, or the new size,
        // causes drawing.
        for (var frame = 0; frame < 2 * Changes.StillFrames; frame++)
            DrawChangedParts();

        // Drawn afresh after a change of size, and again in the parts that the passing square crosses.
        if (rim.EndsWith("new size", StringComparison.Ordinal))
            drawn.SizeDelta += new Vector2(7, 5);
        var unlike = new List<int>();
        for (var frame = 0; frame < 2 * Painter.SteadyFramesBeforeStamping; frame++)
        {
            // The square goes 40 units right and 10 down each frame, and after eight frames starts
            // again at the left, 100 lower. It so crosses the rim at different places, both before
            // and after the shape has stood long enough to be stamped.
            passing.AnchoredPosition = new Vector2(frame % 8 * 40 - 160, 250 - frame / 8 * 100 - frame % 8 * 10);
            DrawChangedParts();
            unlike.Add(PixelsUnlikeWholeFrame());
        }

        Assert.All(unlike, pixels => Assert.Equal(0, pixels));
    }

    /// <summary>
    /// The face fills the upper part, from 200 down to -180, with 20 units of edge below it. Sunk
    /// by 12, it reaches from 188 to -192, so the edge shows only below that. At half alpha the
    /// face is plain half red: the blue behind it must not shine through.
    /// </summary>
    [Fact]
    public void AFaceStandsOnItsEdgeAndSinksIntoIt()
    {
        var button = Show(
            new Shape
            {
                Color = Red,
                EdgeColor = Blue,
                EdgeDepth = 20,
                CornerRadius = 60,
            }
        );
        DrawFrame();
        AssertColor(Red, 0, 194);
        AssertColor(Blue, 0, -186);
        AssertColor(Color.Black, 194, 194);

        button.Sink = 12;
        button.Node.Alpha = 0.5f;
        DrawFrame();
        AssertColor(Color.Black, 0, 194);
        AssertColor(new Color(0.5f, 0, 0), 0, -186);
        AssertColor(new Color(0, 0, 0.5f), 0, -198);
    }

    /// <summary>
    /// The clone is made before the point moves, so it keeps the corner at the right: (50, -350) is
    /// (50, 50) within it. The original now leans left, and (-150, 150) is beyond its slanted side
    /// though within its bounds.
    /// </summary>
    [Fact]
    public void APolygonFollowsItsPointsAndItsCloneKeepsItsOwn()
    {
        var triangle = Show(new Polyline { Points = [new(0, 0), new(200, 0), new(0, 200)], FillColor = Red });
        DrawFrame();
        triangle.Node.Clone(World.Root).At(0, -400);
        triangle.SetPoint(1, new Vector2(-200, 0));
        DrawFrame();

        AssertColor(Red, -50, 50);
        AssertColor(Color.Black, 50, 50);
        AssertColor(Red, 50, -350);
        Assert.True(triangle.Covers(Point(-50, 50)));
        Assert.False(triangle.Covers(Point(-150, 150)));
    }

    /// <summary>
    /// The ring lies between 140 and 200 units from the middle. (-120, 120) is 170 away, in the
    /// ring's upper left quarter, and (-50, 50) is only 71 away, in the hole.
    /// </summary>
    [Fact]
    public void AnArcSweepsCounterClockwiseFromTheTop()
    {
        Show(
            new Arc
            {
                Color = Red,
                Sweep = 90,
                Thickness = 60,
            }
        );
        DrawFrame();
        AssertColor(Red, -120, 120);
        AssertColor(Color.Black, 120, 120);
        AssertColor(Color.Black, -50, 50);
    }

    /// <summary>
    /// Three rays stand 120 degrees apart, the first pointing up, so straight down is a gap until
    /// the wheel turns by 60. Halfway out, at 100 of 200 units, half the colour is left. The mask's
    /// radius of 300 hides nothing and only puts the wheel inside a mask.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RaysFadeFromTheMiddleAndTurnWithTheirNode(bool isInRoundMask)
    {
        var mask = isInRoundMask ? Show(new Mask { CornerRadius = Shape.Round }, 600, 600) : null;
        var rays = Show(new Rays { Color = Red, Count = 3 }, 400, 400, mask);
        DrawFrame();
        AssertColor(new Color(0.5f, 0, 0), 0, 100);
        AssertColor(Color.Black, 0, -100);
        AssertColor(Color.Black, 0, 210);

        rays.Node.Angle = 60;
        DrawFrame();
        AssertColor(new Color(0.5f, 0, 0), 0, -100);
        AssertColor(Color.Black, 0, 100);

        // Between a ray and a gap the edge is soft.
        rays.Node.Angle = 0;
        DrawFrame();
        // (50, 87) lies 30 degrees from the top, on the edge of the first ray. The thirteen
        // samples go from inside the ray to the gap, and one at least must be in between.
        var across = Enumerable.Range(-6, 13).Select(step => ColorAt(50 + step, 87).R).ToList();
        Assert.Contains(across, red => red is > 0.03f and < 0.45f);
        Assert.True(across[0] > 0.35f && across[^1] < 0.05f);
    }

    [Fact]
    public void AWheelOfRaysOnTheMoveShowsAlikeInEveryPartDrawnAndKeepsWhatItKept()
    {
        var rays = Show(new Rays { Color = Red, Count = 12 }, 800, 800);

        // An opaque card over its middle cuts what is drawn of the wheel into several parts.
        Show(new Shape { Color = Blue }, 200, 200);
        for (var frame = 0; frame < 3; frame++)
            DrawChangedParts();

        // What is kept of its pixels' distances and angles serves it wherever it goes: none are kept anew.
        Assert.InRange(BytesAllocatedBy(() => MoveFor(frames: 30)), 0, 64 << 10);
        Assert.Equal(0, PixelsUnlikeWholeFrame());

        // Where it comes to rest it is drawn again about its very middle.
        DrawChangedParts();
        DrawChangedParts();
        Assert.Equal(0, PixelsUnlikeStillPicture());

        void MoveFor(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                rays.Node.AnchoredPosition += new Vector2(1.3f, 0.7f);
                DrawChangedParts();
            }
        }
    }

    /// <summary>
    /// The second wheel differs in colour and count, neither of which changes a pixel's distance or
    /// angle, and it lies wholly within the area of the first. No frame is drawn between the two,
    /// so what the first one kept is still there to take over.
    /// </summary>
    [Fact]
    public void AWheelOfRaysOnANewScreenTakesOverWhatWasKeptForOneThatIsGone()
    {
        var gone = Show(new Rays { Color = Red, Count = 12 }, 800, 800);
        DrawFrame();
        gone.Node.Destroy();
        var next = Show(new Rays { Color = Blue, Count = 9 }, 600, 700);
        next.Node.AnchoredPosition = new Vector2(20, -30);

        // A wheel that keeps what it needs from scratch takes megabytes of the large object heap, which ends in a full
        // collection.
        var before = GC.GetAllocatedBytesForCurrentThread();
        DrawFrame();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 << 10);
        Assert.Equal(0, PixelsUnlikeStillPicture());
    }

    [Fact]
    public void ParticlesShowAndEndWithoutUsingTheGamesRandomness()
    {
        var emitter = Show(
            new ParticleEmitter
            {
                BurstOnEnable = 30,
                DestroyWhenDone = true,
                Recipe = new() { Colors = [Red] },
            }
        );
        DrawFrame();
        Assert.True(CountPixels(Red) > 300);

        Run(1.1f);
        Assert.False(emitter.IsAlive);
        // A new source with the same seed gives the same first value, which shows that nothing has
        // drawn from the world's own source so far.
        Assert.Equal(new RandomSource(World.Random.Seed).Value(), World.Random.Value());
    }

    /// <summary>
    /// Turned pictures, outlined texts that fit their size, and shapes in masks with and without
    /// round corners all move in each frame, so none comes to rest.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASteadyFrameOfMovingPicturesAndTextsAllocatesNothing(bool drawsOnlyChanges)
    {
        World.Provide(PackedFonts.Set);
        var sprite = Quarters();
        var movers = new List<Node>();
        for (var i = 0; i < 10; i++)
        {
            movers.Add(Show(new Image { Sprite = sprite, Color = Red }, 90, 90).Turned(i * 10).Node);
            movers.Add(
                Show(
                    new Text
                    {
                        Value = $"<b>Level</b> {i}",
                        OutlineWidth = 4,
                        MinFontSize = 20,
                    }
                ).Node
            );
            var mask = Show(new Mask { CornerRadius = i % 2 * 30 }).Turned(i % 3 * 10);
            movers.Add(Show(new Shape { CornerRadius = 20, BottomColor = Blue }, 90, 90, mask).Node);
        }

        // The first frames fill the caches and buffers; only those after them are measured.
        MoveFor(frames: 20);
        Assert.Equal(0, BytesAllocatedBy(() => MoveFor(frames: 70)));

        void MoveFor(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // This loop is measured too. Going through a List uses a struct as enumerator, so
                // the test allocates nothing here itself.
                foreach (var node in movers)
                    node.AnchoredPosition += new Vector2(1.3f, 0.7f);
                if (drawsOnlyChanges)
                    DrawChangedParts();
                else
                    DrawFrame();
            }
        }
    }
}
