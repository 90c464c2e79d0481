/*
 * Checks that the screen is drawn only when something on it has changed, and that drawing just the
 * changed parts gives the same picture as drawing it whole. The constructor lays out a handful of
 * graphics for the tests to change. A typical test calls Settle to bring the screen to rest, makes
 * a change or starts a motion, steps frames with DrawFrameIfDue or DrawChangedParts, and counts
 * what was drawn. Some tests look at stamps, stored drawings from which pictures are copied, and
 * expect resampling to end after a while. A second has 60 frames, and a pixel is two units.
 */
namespace Kivora.Engine.Tests;

public sealed class StillScreenTests : DrawnWorld
{
    private readonly Image picture;
    private readonly Shape shape;
    private readonly Text label;
    private readonly Mask mask;
    private readonly Node masked;
    private readonly Polyline line;
    private readonly Arc arc;
    private readonly ParticleEmitter sparks;

    public StillScreenTests()
    {
        picture = Show(new Image { Sprite = Quarters() }, 200, 200);
        shape = Show(new Shape { Color = Red, CornerRadius = 10 }, 100, 100);
        label = Show(new Text { Value = "still", Color = Blue });
        mask = Show(new Mask(), 300, 300);
        masked = mask.Node.Add(new Node().Sized(500, 500)).Attach(new Image { Color = Green }).Node;
        line = Show(new Polyline { Points = [Vector2.Zero, new(50, 50)] });
        arc = Show(new Arc { Sweep = 90, Color = Green });
        sparks = Show(new ParticleEmitter { Recipe = new ParticleRecipe { Seconds = (0.5f, 0.5f) } });
    }

    /// <summary>
    /// Each name has a case in Make that carries it out; a name without one throws there and fails
    /// its row.
    /// </summary>
    public static TheoryData<string> Changes =>
        [
            "moved",
            "resized",
            "turned",
            "scaled",
            "pivot",
            "anchors",
            "faded",
            "hidden",
            "switched off",
            "disabled",
            "destroyed",
            "added",
            "lifted",
            "reordered",
            "reparented",
            "coloured",
            "new sprite",
            "filled",
            "shape rounded",
            "shape stroked",
            "text",
            "text size",
            "text outline",
            "mask rounded",
            "mask contents",
            "line point",
            "arc swept",
            "particles",
            "background",
            "invalidated",
        ];

    [Fact]
    public void AScreenThatStandsStillStopsDrawingSoonAndStaysStopped()
    {
        var drawn = Enumerable.Range(0, 120).Count(_ => DrawFrameIfDue());
        Assert.InRange(drawn, 1, 15);
        Assert.Equal(0, Enumerable.Range(0, 300).Count(_ => DrawFrameIfDue()));
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void EveryVisibleChangeIsDrawn(string change)
    {
        // At rest first, so that the frame is due for this change alone. The Settle at the end
        // fails if the change keeps the screen drawing.
        Settle();
        Make(change);
        Assert.True(DrawFrameIfDue(), $"Nothing was drawn after the change: {change}.");
        Settle();
    }

    [Fact]
    public void WhatIsDrawnAfterARestIsTheNewPicture()
    {
        Settle();
        // The shape reached 50 from the middle before and now reaches 300, so blue at 280 can come
        // only from the new size, and the second look makes sure that it stays once the screen
        // rests.
        shape.Node.SizeDelta = new Vector2(600, 600);
        shape.Color = Blue;
        Assert.True(DrawFrameIfDue());
        AssertColor(Blue, 280, 0);
        Settle();
        AssertColor(Blue, 280, 0);
    }

    [Fact]
    public void DrawingOnlyWhatChangedGivesTheWholePicture()
    {
        World.Provide(PackedFonts.Set);
        label.OutlineWidth = 4;
        var content = masked.Add(new Node().Sized(80, 80)).Attach(new Shape { Color = Blue }).Node;
        Settle();
        var trail = Show(
            new ParticleEmitter
            {
                Rate = 30,
                LeavesTrail = true,
                Recipe = new ParticleRecipe { Speed = (20, 40) },
            },
            20,
            20
        );

        var drawnPixels = 0;
        for (var frame = 0; frame < 90; frame++)
        {
            shape.Node.AnchoredPosition = new Vector2(frame * 7 - 300, frame * 3);
            picture.Node.Angle = frame * 4;
            content.AnchoredPosition = new Vector2(0, frame * 5 - 200);
            trail.Node.AnchoredPosition = new Vector2(300 - frame * 5, -400);
            if (frame % 15 == 0)
                label.Value = $"frame {frame}";
            // A destroyed or hidden graphic no longer draws anything, so its old place must be
            // redrawn from where it last showed.
            if (frame == 30)
                arc.Node.Destroy();
            if (frame == 45)
                line.Node.SendToBack();
            if (frame == 60)
                picture.Node.Hidden = true;
            drawnPixels += DrawChangedParts();
            // Wrong pixels stay until something is drawn over them, so comparing with the whole
            // picture in every tenth frame can also find slips of the frames between.
            if (frame % 10 == 9)
                Assert.Equal(0, PixelsUnlikeWholeFrame());
        }

        // Far less than the whole screen in every frame.
        Assert.InRange(drawnPixels, 1, 90 * 540 * 960 / 3);
    }

    [Fact]
    public void ATweenAndLivingParticlesDrawEveryFrameUntilTheyEnd()
    {
        Settle();
        shape.Node.MoveTo(Point(300, 0), 0.5f);
        // The tween lasts 30 frames and the sparks live as long. The last frames of each are left
        // unjudged, as rounding may end a motion a little early.
        Assert.All(Enumerable.Range(0, 29), _ => Assert.True(DrawFrameIfDue()));
        Settle();

        sparks.Burst(5);
        Assert.All(Enumerable.Range(0, 25), _ => Assert.True(DrawFrameIfDue()));
        Settle();
        Assert.Equal(0, sparks.ParticleCount);
    }

    [Fact]
    public void AMotionShownTwentyTimesASecondIsDrawnInThoseFramesAlone()
    {
        Settle();
        var spin = picture.Node.RotateBy(360, 10).Loop().Stepped(20);
        shape.Node.ScaleTo(1.2f, 1).PingPong().Stepped(20);
        var breath = label.Node.Attach(new Animator { StepsASecond = 20 });
        breath.Looping("Breathing", 3, time => label.Node.Angle = 4 * MathF.Sin(time * MathF.Tau));
        DrawFrameIfDue();
        // Three motions at 20 steps a second make about 20 frames together, not 60, so their steps
        // must fall in the same frames.
        Assert.InRange(Enumerable.Range(0, 60).Count(_ => DrawFrameIfDue()), 19, 21);

        spin.Cancel();
        shape.Node.CancelTweens();
        breath.Enabled = false;
        Assert.InRange(Enumerable.Range(0, 60).Count(_ => DrawFrameIfDue()), 1, 10);
        Assert.Equal(0, Enumerable.Range(0, 60).Count(_ => DrawFrameIfDue()));
    }

    [Fact]
    public void ParticlesSteppedTwentyTimesASecondAreDrawnInThoseFramesAloneAndFlyAsFarAsOthers()
    {
        var recipe = new ParticleRecipe
        {
            Speed = (100, 100),
            Seconds = (5, 5),
            Direction = 0,
            Spread = 0,
        };
        var stepped = Show(new ParticleEmitter { Recipe = recipe, StepsASecond = 20 }, 0, 0);
        Settle();
        stepped.Burst(3);
        DrawFrameIfDue();
        Assert.InRange(Enumerable.Range(0, 60).Count(_ => DrawFrameIfDue()), 19, 21);

        // A step moves them by all the time since the last one, so they keep the pace of particles that move each frame.
        var start = stepped.Node.ToWorld(Vector2.Zero).X;
        // One second at 100 a second makes 100 units; the rest allows for the frame left out of
        // the count and for one step of 5 units.
        Assert.All(stepped.ParticlePlaces, place => Assert.InRange(place.X - start, 100, 106));
    }

    [Fact]
    public void ParticlesFarApartMakeOnlyThePixelsAroundThemStale()
    {
        var wide = Show(
            new ParticleEmitter
            {
                Recipe = new ParticleRecipe { Speed = (0, 0), Seconds = (5, 5) },
            },
            1000,
            1800
        );
        Settle();
        wide.Burst(5);
        DrawChangedParts();
        // The first draw shows the particles appearing, this one only their living on. Around
        // each, 40 by 40 pixels are allowed, 8,000 in all, where one rectangle around the emitter
        // would be 500 by 900, or 450,000.
        Assert.InRange(DrawChangedParts(), 1, 5 * 40 * 40);
        Assert.Equal(0, PixelsUnlikeWholeFrame());
    }

    [Fact]
    public void APictureDrawnFromANearStampIsDrawnAgainOnceItsSizeHolds()
    {
        // Checks two pixels wide make the slightest resampling visible, which a plain picture
        // would hide.
        var finelyDrawn = Sprite.FromPixels("checks", 200, 200, (x, y) => (x / 2 + y / 2) % 2 == 0 ? Red : Blue);
        var growing = Show(new Image { Sprite = finelyDrawn }, 200, 200).Node;
        Settle();
        for (var frame = 1; frame <= 10; frame++)
        {
            growing.Scale = new Vector2(1 + frame * 0.02f);
            DrawFrameIfDue();
        }

        // While the size changes in every frame, a stamp of nearly that size is used, so the
        // picture differs a little from a still one. Once the size holds, a few more frames must
        // be drawn to put that right, although nothing changes any more.
        Assert.NotEqual(0, PixelsUnlikeStillPicture());
        Assert.InRange(Enumerable.Range(0, 30).Count(_ => DrawFrameIfDue()), 1, 10);
        Assert.Equal(0, PixelsUnlikeStillPicture());
    }

    /// <summary>Every property of every graphic that can change how it looks, with those that cannot left out.</summary>
    public static TheoryData<Type, string> LookProperties()
    {
        // A property named here is left out since setting it need not alter the picture at once.
        // Other public properties that can be set are tested, save those declared by Component, so
        // a new one that does not show has to be added here.
        string[] notLooks =
        [
            "TakesHits",
            "Rate",
            "BurstOnEnable",
            "DestroyWhenDone",
            "IgnoreTimeScale",
            "StepsASecond",
        ];
        // Reflection finds the types, so a new graphic joins the test without being listed. It
        // needs a constructor without parameters, as Activator makes it below.
        var types = typeof(Graphic)
            .Assembly.GetTypes()
            .Where(type =>
                type.IsPublic
                && !type.IsAbstract
                && (type.IsSubclassOf(typeof(Graphic)) || type == typeof(Mask))
                && type != typeof(StageView)
                && type != typeof(HitArea)
            );
        var data = new TheoryData<Type, string>();
        foreach (var type in types)
        {
            foreach (var property in type.GetProperties())
            {
                if (
                    property.SetMethod is { IsPublic: true }
                    && property.DeclaringType != typeof(Component)
                    && !notLooks.Contains(property.Name)
                )
                    data.Add(type, property.Name);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(LookProperties))]
    public void EveryChangeToHowAGraphicLooksIsTold(Type type, string name)
    {
        var graphic = Show((Component)Activator.CreateInstance(type)!);
        if (graphic is Polyline line)
            line.Points = [Vector2.Zero, new Vector2(50, 20)];
        var property = type.GetProperty(name)!;
        Settle();
        // Two things are checked: that the setter moves the count of changes, and that a frame
        // then really is due. The count must move even for a graphic that shows nothing.
        var before = Engine.Changes.Made;
        property.SetValue(graphic, Other(property.PropertyType, property.GetValue(graphic)));
        Assert.NotEqual(before, Engine.Changes.Made);

        // An empty text and an emitter without particles show nothing either way.
        Assert.True(DrawFrameIfDue() || type == typeof(Text) || type == typeof(ParticleEmitter));
    }

    /// <summary>
    /// Gives a value that differs from the present one. Numbers from 1 up are halved, so 1 becomes
    /// 0.5, since 1.25 might be cut back to 1 by a property that ends there; 0 becomes 0.25. A null
    /// becomes something other than the inner type's default, and any other nullable value becomes
    /// null. An unknown type throws, so a property of a new type fails until it gets a case here.
    /// </summary>
    private static object? Other(Type type, object? value) =>
        Nullable.GetUnderlyingType(type) is { } inner
            ? (value is null ? Other(inner, Activator.CreateInstance(inner)) : null)
        : type == typeof(bool) ? !(bool)value!
        : type == typeof(float) ? ((float)value! is var number && number >= 1 ? number / 2 : number + 0.25f)
        : type == typeof(int) ? (int)value! + 1
        : type == typeof(string) ? value + "x"
        : type == typeof(Color) ? ((Color)value! == Red ? Blue : Red)
        : type == typeof(Vector2) ? (Vector2)value! + Vector2.One
        : type == typeof(Sprite) ? Quarters()
        : type == typeof(IReadOnlyList<Vector2>) ? new[] { Vector2.Zero, new Vector2(30, 40) }
        : type == typeof(ParticleRecipe) ? new ParticleRecipe { Size = (5, 9) }
        : type.IsEnum ? Enum.GetValues(type).Cast<object>().First(other => !other.Equals(value))
        : throw new InvalidOperationException($"Nothing else is known for {type.Name}.");

    [Fact]
    public void APulsingPictureIsSoonDrawnFromStampsOfItsVerySize()
    {
        var finelyDrawn = Sprite.FromPixels("checks", 200, 200, (x, y) => (x / 2 + y / 2) % 2 == 0 ? Red : Blue);
        var pulsing = Show(new Image { Sprite = finelyDrawn }, 200, 200).Node;
        Settle();
        pulsing.ScaleTo(1.2f, 0.5f).PingPong().Stepped(20);
        // The tuple draws the frame first and measures second. ToList runs this once and in order;
        // left lazy, each assertion would step the world again.
        var unlike = Enumerable
            .Range(0, 150)
            .Select(_ => (DrawFrameIfDue(), PixelsUnlikeStillPicture()).Item2)
            .ToList();

        // A round takes one second, 20 steps, so the same sizes come back. The first half second
        // has to show inexact pixels, but after two seconds each size must have a stamp of its
        // own.
        Assert.NotEqual(0, unlike.Take(30).Sum());
        Assert.All(unlike.Skip(120), pixels => Assert.Equal(0, pixels));
    }

    /// <summary>
    /// The test tells the first two by name and takes anything else as the third, so a new motion
    /// needs a branch of its own.
    /// </summary>
    public static TheoryData<string> ComingBack => ["sways", "leans and bobs", "leans, bobs and drifts"];

    [Theory]
    [MemberData(nameof(ComingBack))]
    public void APictureThatComesBackToItsTurnsAndPlacesIsSoonCopiedFromAStampForEach(string motion)
    {
        var finelyDrawn = Sprite.FromPixels("checks", 200, 200, (x, y) => (x / 6 + y / 6) % 2 == 0 ? Red : Blue);
        var swaying = Show(new Image { Sprite = finelyDrawn }, 200, 200).Node;
        swaying.AnchoredPosition = new Vector2(40.3f, -20.6f);
        swaying.Pivot = new Vector2(0.5f, 0);
        Settle();
        if (motion == "sways")
        {
            swaying.Angle = -4;
            swaying.RotateBy(8, 1).Ease(Ease.InOutSine).PingPong().Stepped(20);
        }
        else if (motion == "leans and bobs")
        {
            // Three quarters of a pixel a step, as the path's pointer does.
            swaying.Angle = 12;
            swaying.MoveAnchoredTo(swaying.AnchoredPosition + new Vector2(-6, 14), 0.5f).PingPong().Stepped(20);
        }
        else
        {
            // Up and down in one rhythm and sideways in another, as the launch's rocket does: its places come back
            // only after many rounds.
            swaying.Angle = 12;
            // Up and down takes 20 steps a round and sideways 28, so the same pair returns after
            // 140 steps, or 420 frames. That is longer than the 300 frames drawn, so the stamps
            // must serve without waiting for an exact return.
            swaying.MoveAnchoredYTo(swaying.AnchoredPosition.Y + 14, 0.5f).PingPong().Stepped(20);
            swaying.MoveAnchoredXTo(swaying.AnchoredPosition.X - 5, 0.7f).PingPong().Stepped(20);
        }
        var frames = DrawnFrames(300);

        Assert.NotEqual(0, frames.Take(60).Sum(frame => frame.Resampled));
        // Resampling is expected in the first second, while stamps are still missing, and must
        // have ended after four.
        Assert.All(frames.Skip(240), frame => Assert.Equal(0, frame.Resampled));

        // A turn is rounded to a third of a pixel at the far corner; a pixel amiss would show on a sixth of the picture.
        Assert.All(frames.Skip(3), frame => Assert.InRange(frame.Unlike, 0, 1600));
    }

    [Fact]
    public void ABoardOfPicturesThatSwayAlikeIsSoonCopiedFromTheirStampsAsItShowsUnstamped()
    {
        var finelyDrawn = Sprite.FromPixels("checks", 200, 200, (x, y) => (x / 6 + y / 6) % 2 == 0 ? Red : Blue);
        var board = Enumerable
            .Range(0, 12)
            .Select(i =>
            {
                var swaying = Show(new Image { Sprite = finelyDrawn }, 200, 200).Node;
                swaying.AnchoredPosition = new Vector2(i % 3 * 300 - 300, i / 3 * 300 - 450);
                return swaying;
            })
            .ToList();
        Settle();
        foreach (var swaying in board)
        {
            swaying.Angle = -4;
            swaying.RotateBy(8, 1).Ease(Ease.InOutSine).PingPong().Stepped(20);
        }

        var frames = DrawnFrames(360);

        Assert.All(frames.Skip(300), frame => Assert.Equal(0, frame.Resampled));
        Assert.All(frames.Skip(3), frame => Assert.InRange(frame.Unlike, 0, 12 * 1600));
    }

    /// <summary>Draws the frames that are due, and tells for each the pixels resampled and those unlike a still picture.</summary>
    private List<(long Resampled, int Unlike)> DrawnFrames(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                {
                    // PixelsResampled is a running total, so a frame's share is the difference. It
                    // is taken before PixelsUnlikeStillPicture is called, as a tuple is filled
                    // from left to right, so whatever that call draws is not counted.
                    var before = World.Renderer.PixelsResampled;
                    DrawFrameIfDue();
                    return (World.Renderer.PixelsResampled - before, PixelsUnlikeStillPicture());
                }),
        ];

    [Fact]
    public void ASmallTiltedPictureAtRestOverWhatChangesIsSoonCopiedFromItsStamp()
    {
        var finelyDrawn = Sprite.FromPixels("checks", 100, 100, (x, y) => (x / 6 + y / 6) % 2 == 0 ? Red : Blue);
        var below = Show(new Shape { Color = Green }, 300, 300);
        Show(new Image { Sprite = finelyDrawn }, 120, 120).Node.Angle = 15;
        Settle();
        var resampled = new List<long>();
        for (var frame = 0; frame < 60; frame++)
        {
            // What lies below changes in every frame, so the picture is drawn again in every frame.
            below.Color = frame % 2 == 0 ? Blue : Green;
            var before = World.Renderer.PixelsResampled;
            DrawChangedParts();
            resampled.Add(World.Renderer.PixelsResampled - before);
        }

        // The tilted picture is resampled at first. By frame 40 a stamp must have taken over, and
        // the last line makes sure that copying it gives the same pixels as a whole drawing.
        Assert.NotEqual(0, resampled.Take(10).Sum());
        Assert.All(resampled.Skip(40), pixels => Assert.Equal(0, pixels));
        Assert.Equal(0, PixelsUnlikeWholeFrame());
    }

    [Fact]
    public void APictureThatGlidesIsDrawnAlikeOverEveryPartOfTheScreenThatItCrosses()
    {
        var finelyDrawn = Sprite.FromPixels("checks", 200, 200, (x, y) => (x / 6 + y / 6) % 2 == 0 ? Red : Blue);
        var gliding = Show(new Image { Sprite = finelyDrawn }, 200, 200).Node;
        var passing = Show(new Shape { Color = Green }, 60, 60).Node;
        Settle();
        var unlike = new List<int>();
        for (var frame = 0; frame < 60; frame++)
        {
            // A slow glide, and something that moves over one side of it, so that it is drawn over two parts.
            gliding.AnchoredPosition = new Vector2(frame * 0.3f, frame * 0.2f);
            // The green shape covers 100 to 160 in x, while the picture's edge goes from 100 to
            // about 118, so they overlap in a strip. The picture is then redrawn in separate
            // parts, and a part placed with another rounding would show as a seam.
            passing.AnchoredPosition = new Vector2(130, frame * 5 - 150);
            DrawChangedParts();
            unlike.Add(PixelsUnlikeWholeFrame());
        }

        Assert.All(unlike, pixels => Assert.Equal(0, pixels));
    }

    [Fact]
    public void AScrolledListIsDrawnAsItGlides()
    {
        var viewport = World.Root.Add(new Node().Sized(300, 300));
        var content = viewport.Add(new Node().Sized(300, 3000).Pin(Anchor.Top));
        content.Attach(new Image { Color = Green });
        var view = viewport.Attach(new ScrollView { Content = content });
        Settle();
        view.ScrollTo(new Vector2(0, 1000), 0.3f);
        Assert.All(Enumerable.Range(0, 15), _ => Assert.True(DrawFrameIfDue()));
        Settle();
    }

    [Fact]
    public void ACameraThatMovesRedrawsWhatItSees()
    {
        var camera = Show(new Camera3D { Eye = new Vector3(0, 0, -10) }, 1080, 1920);
        var board = camera.Node.Add(new Node().Sized(100, 100));
        board.Attach(new Billboard());
        board.Attach(new Image { Color = Red });
        Settle();
        // Neither the board nor its picture is touched, so the frame must become due through the
        // camera alone.
        camera.Eye = new Vector3(1, 0, -10);
        Assert.True(DrawFrameIfDue());
    }

    [Fact]
    public void TheViewportsSizeIsPartOfThePicture()
    {
        Settle();
        // Nothing in the world changed, but the frames so far were 540 by 960, so one at half that
        // size has to be drawn.
        Assert.True(World.Renderer.IsFrameDue(SkiaSharp.SKRectI.Create(270, 480)));
    }

    /// <summary>Draws until nothing more is due; a screen that never rests fails.</summary>
    private void Settle()
    {
        // Rest means the first frame that is not due. A motion stepped 20 times a second has such
        // frames between its steps and would pass for rest, so tests start their stepped motions
        // after this call.
        for (var frame = 0; frame < 60; frame++)
        {
            if (!DrawFrameIfDue())
                return;
        }

        Assert.Fail("The screen kept drawing though nothing changed.");
    }

    /// <summary>
    /// Carries out one change by the name that Changes lists. The changes start from the
    /// constructor's state, so a value set here has to differ from the one set there.
    /// </summary>
    private void Make(string change)
    {
        var node = shape.Node;
        switch (change)
        {
            case "moved":
                node.AnchoredPosition += new Vector2(1, 0);
                break;
            case "resized":
                node.SizeDelta += new Vector2(2, 0);
                break;
            case "turned":
                node.Angle = 10;
                break;
            case "scaled":
                node.Scale = new Vector2(1.1f, 1);
                break;
            case "pivot":
                node.Pivot = Vector2.Zero;
                break;
            case "anchors":
                node.AnchorMax = Vector2.One;
                break;
            case "faded":
                node.Alpha = 0.9f;
                break;
            case "hidden":
                node.Hidden = true;
                break;
            case "switched off":
                node.Active = false;
                break;
            case "disabled":
                shape.Enabled = false;
                break;
            case "destroyed":
                node.Destroy();
                break;
            case "added":
                Show(new Image { Color = Blue }, 10, 10);
                break;
            case "lifted":
                picture.Node.Lift = 1;
                break;
            case "reordered":
                picture.Node.BringToFront();
                break;
            case "reparented":
                node.SetParent(mask.Node);
                break;
            case "coloured":
                shape.Color = Green;
                break;
            case "new sprite":
                picture.Sprite = Quarters();
                break;
            case "filled":
                picture.FillAmount = 0.5f;
                break;
            case "shape rounded":
                shape.CornerRadius = 20;
                break;
            case "shape stroked":
                shape.StrokeWidth = 3;
                break;
            case "text":
                label.Value = "moving";
                break;
            case "text size":
                label.FontSize = 30;
                break;
            case "text outline":
                label.OutlineColor = Red;
                break;
            case "mask rounded":
                mask.CornerRadius = 40;
                break;
            case "mask contents":
                masked.AnchoredPosition = new Vector2(5, 5);
                break;
            case "line point":
                // SetPoint alters a point in place, without a new list being given to Points.
                line.SetPoint(1, new Vector2(60, 50));
                break;
            case "arc swept":
                arc.Sweep = 180;
                break;
            case "particles":
                sparks.Burst(1);
                break;
            case "background":
                World.Renderer.Background = Blue;
                break;
            case "invalidated":
                // Nothing looks different after this; the request itself has to make a frame due.
                World.Renderer.Invalidate();
                break;
            default:
                throw new ArgumentException(change);
        }
    }
}
