/*
 * Opens real windows on a virtual X display and checks them from outside, with photographs of the
 * display and with input sent by xdotool. The display is a fixture shared by the class, so Open
 * puts a test's window at the same corner and size before anything is compared. The frame loop
 * moves only when RunFrame is called, which is why Do follows its commands with a few frames on
 * the test's own thread. One test goes below AppWindow and drives SDL and CpuPresenter directly.
 */
using SDL;
using SkiaSharp;

namespace Kivora.Desktop.Tests;

// The window is made 740 x 960 at the display's corner: the screen at half size, between bars of 100 pixels.
public sealed class WindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    /// <summary>
    /// Width of the bar on either side in pixels: 540 + 2 * 100 makes the window 740 wide, and
    /// column x of the screen is column 100 + x of a photograph.
    /// </summary>
    private const int Bar = 100;

    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWindowLooksLikeAScreenshotMadeWithoutOne(bool forceOpenGL)
    {
        using var window = new AppWindow(forceOpenGL ? RendererChoice.OpenGL : RendererChoice.Auto);
        using var world = new World(seed: 1);
        BuildScene(world);
        Open(window, world);

        using var shown = display.Photograph();
        using var expected = world.Renderer.Capture();
        // Pixels are stored row by row, so number i lies at column i % 540 and row i / 540. Number
        // 541, for example, is (1, 1) and is compared with (101, 1) of the photograph.
        var unlike = expected.Pixels.Where((color, i) => Differ(color, shown.GetPixel(Bar + i % 540, i / 540))).Count();

        // A virtual display has OpenGL only in software, which is slower than drawing without it.
        Assert.Equal(forceOpenGL, window.UsesOpenGL);
        // Up to 540 * 960 / 200 = 2592 pixels may differ, which is half a percent.
        Assert.InRange(unlike, 0, 540 * 960 / 200);
        // The last column of the left bar keeps the bar's colour, so the scene does not spill over
        // its edge.
        Assert.Equal(new SKColor(0xFF161C36), shown.GetPixel(Bar - 1, 500));
    }

    [WindowFact]
    public void TheSplashShowsTheLaunchSkyOverTheScreenAndItsCloudsAlongTheFootBetweenTheBars()
    {
        using var window = new AppWindow(RendererChoice.Cpu);
        using var world = new World(seed: 1);
        Open(window, world);
        // Shown only after Open has run its frames, as a later frame could draw over the splash
        // before it is photographed.
        using (var splash = Splash.Read(ContentLibrary.BesideProgram))
            window.ShowSplash(splash);

        using var shown = display.Photograph();
        // Both points are in the middle column, one near the top and one ten rows above the foot.
        var (sky, clouds) = (shown.GetPixel(Bar + 270, 100), shown.GetPixel(Bar + 270, 950));

        // The launch's night sky is a deep violet, its clouds at the foot nearly white.
        Assert.True(sky.Blue > sky.Green + 40 && sky.Red < 120, $"The sky is {sky}.");
        Assert.True(clouds is { Red: > 200, Green: > 200, Blue: > 200 }, $"The clouds are {clouds}.");
        Assert.Equal(new SKColor(0xFF161C36), shown.GetPixel(Bar - 1, 500));
    }

    // The display is 1024 high, of which 0.94 is 962.56: the window stays a whole 9:16 below that.
    [WindowFact]
    public void TheWindowOpensInTheScreensShapeToThePixel()
    {
        using var window = new AppWindow(RendererChoice.Cpu);

        // 962.56 holds 60 whole steps of 16, which gives 9 * 60 = 540 by 16 * 60 = 960.
        Assert.Equal(new SKSizeI(540, 960), window.PixelSize);
    }

    [WindowFact]
    public void ShowingWhatMovedAllocatesNothing()
    {
        using var window = new AppWindow(RendererChoice.Cpu);
        using var world = new World(seed: 1);
        var mover = world.Root.Add(new Node().Sized(100, 100)).Attach(new Shape { CornerRadius = 20 }).Node;
        Open(window, world);

        // The first frames may allocate for one-time work such as compiling methods and filling
        // caches, so counting starts after them.
        MoveFor(frames: 20);
        var before = GC.GetAllocatedBytesForCurrentThread();
        MoveFor(frames: 30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void MoveFor(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // Without a change in each frame there would be nothing new to show, and the count
                // would prove nothing.
                mover.AnchoredPosition += new Vector2(4, 2);
                world.Step(1 / 60f);
                Assert.True(window.Show(world));
            }
        }
    }

    [WindowTheory]
    [InlineData(60)]
    [InlineData(3)]
    public void ThePointerArrivesInScreenUnitsEvenFromOutsideTheWindow(int frameRate)
    {
        using var window = new AppWindow(RendererChoice.Cpu);
        using var world = new World();
        var clicks = 0;
        // The button lies around (200, 400) in screen units. Window pixel (200, 200) becomes ((200
        // - 100) * 2, 200 * 2), which is that point; forgetting the bar or the scale would miss so
        // small a target.
        world.Root.Add(new Node().Sized(20, 20).Pin(Anchor.TopLeft, 190, -390)).OnClick(() => clicks++);
        var loop = Open(window, world);
        // At 3 frames a second the press and the release of a click can fall into one frame, and
        // must still make a click.
        world.TargetFrameRate = frameRate;

        Do(loop, "mousemove 200 200 click 1");
        Assert.Equal(1, clicks);

        Do(loop, "mousedown 1");
        // 1000 is beyond the window's right edge at 740, yet the held pointer is still followed:
        // ((1000 - 100) * 2, 480 * 2) is (1800, 960).
        Do(loop, "mousemove 1000 480");
        Assert.Equal((new Vector2(1800, 960), true), (world.Input.PointerPosition, world.Input.IsPointerDown));
        Do(loop, "mouseup 1");
        // The press began on the button but was let go outside, so the clicks stay at one while
        // the release itself is still noticed.
        Assert.Equal((1, false), (clicks, world.Input.IsPointerDown));
    }

    [WindowTheory]
    [InlineData("key A d a odiaeresis", "Adaö")]
    [InlineData("key dead_acute e", "é")]
    [InlineData("key ctrl+v BackSpace", "[Control V][None Backspace]")]
    public void KeysAndComposedTextReachTheFocus(string typing, string heard)
    {
        using var window = new AppWindow(RendererChoice.Cpu);
        using var world = new World();
        var listener = world.Root.Add(new Node()).Attach<Listener>();
        world.Input.Focus = listener;
        var loop = Open(window, world);

        Do(loop, "windowfocus --sync %1");
        // Turns "key dead_acute e" into "key --window 0 dead_acute e", so that the keys go to
        // whatever has the focus, as real typing does, and not straight to the window that the
        // search found.
        Do(loop, typing.Insert(typing.IndexOf(' '), " --window 0"));
        Assert.Equal(heard, listener.Heard);
    }

    [WindowTheory]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_RESTORED, false)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED, true)]
    public void AMinimisedAppStandsStillUntilItIsRestoredOrClosed(SDL_EventType ending, bool staysInBackground)
    {
        using var window = new AppWindow(RendererChoice.Cpu);
        using var world = new World();
        var loop = Open(window, world);
        var (frameBefore, wasInBackground) = (world.Time.Frame, false);

        Send(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        using var sent = new ManualResetEventSlim();
        // RunFrame waits while the app is minimised, so the event that ends the wait has to come
        // from another thread.
        using var later = new Timer(_ => End(), null, dueTime: 300, Timeout.Infinite);
        loop.RunFrame();

        // The event wakes the loop while the timer's thread may still be inside SDL, which must not be shut under it.
        sent.Wait();
        Assert.Equal((true, staysInBackground), (wasInBackground, world.IsInBackground));
        // Once restored, the same RunFrame call goes on to step one frame; when asked to close, it
        // steps none.
        Assert.Equal(staysInBackground ? 0 : 1, world.Time.Frame - frameBefore);

        // Runs on the timer's thread. The state is noted before the event is pushed, because the
        // loop may change it as soon as it wakes.
        void End()
        {
            wasInBackground = world.IsInBackground;
            Send(ending);
            sent.Set();
        }
    }

    // The part reaches the window's foot away from its left edge, where a copy that ran on past it would show. A
    // frame a row taller than the window, as while the window is resized, is drawn in memory and copied.
    [WindowTheory]
    [InlineData(0)]
    [InlineData(1)]
    public unsafe void APresentedPartChangesTheWindowThereAndNowhereElse(int rowsMore)
    {
        var (size, part) = (new SKSizeI(300, 200), SKRectI.Create(100, 150, 100, 50));
        Assert.True(SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO));
        // Asks SDL for a window surface without an accelerated renderer behind it; this has to be
        // set before the surface is first fetched.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = SDL3.SDL_CreateWindow("Parts", size.Width, size.Height, default);
        try
        {
            var drawn = new SKSizeI(size.Width, size.Height + rowsMore);
            using (var presenter = new CpuPresenter(window))
            {
                // The first frame has no earlier one to keep. It paints everything red, the ground
                // on which the blue part is told apart.
                presenter.BeginFrame(drawn).Clear(SKColors.Red);
                Assert.False(presenter.KeepsFrame);
                presenter.Present([SKRectI.Create(drawn)]);
                // On the window's own pixels only the part is drawn; of a frame in memory only the part is copied.
                var canvas = presenter.BeginFrame(drawn);
                Assert.True(presenter.KeepsFrame);
                if (rowsMore == 0)
                    canvas.ClipRect(part);
                canvas.Clear(SKColors.Blue);
                presenter.Present([part]);
            }

            var shown = SDL3.SDL_GetWindowSurface(window);
            var misplaced = 0;
            for (var y = 0; y < size.Height; y++)
            {
                for (var x = 0; x < size.Width; x++)
                {
                    byte red,
                        green,
                        blue,
                        alpha;
                    SDL3.SDL_ReadSurfacePixel(shown, x, y, &red, &green, &blue, &alpha);
                    // A pixel is misplaced when its colour and its position disagree. A red one at
                    // (150, 160) is inside the part but not blue, so it adds 1, and so does a blue
                    // one at (50, 160).
                    misplaced += (blue > red) == part.Contains(x, y) ? 0 : 1;
                }
            }

            Assert.Equal(0, misplaced);
        }
        finally
        {
            SDL3.SDL_DestroyWindow(window);
            SDL3.SDL_Quit();
        }
    }

    private static unsafe void Send(SDL_EventType type)
    {
        var happening = new SDL_Event { type = (uint)type };
        SDL3.SDL_PushEvent(&happening);
    }

    /// <summary>
    /// Gives the window the place and size that the tests' coordinates rest on. The frames that Do
    /// runs let the app take in the change before the loop is returned.
    /// </summary>
    private FrameLoop Open(AppWindow window, World world)
    {
        var loop = new FrameLoop(window, world);
        Do(loop, $"windowmove %1 0 0 windowsize %1 {540 + 2 * Bar} 960");
        return loop;
    }

    /// <summary>
    /// The tool can return before its events have reached the app, so several frames are run to let
    /// them arrive and take effect.
    /// </summary>
    private void Do(FrameLoop loop, string commands)
    {
        display.Do(commands);
        for (var frame = 0; frame < 12; frame++)
            loop.RunFrame();
    }

    /// <summary>
    /// Adds up the differences of the three colour channels and ignores alpha: 20 in each makes 60
    /// and still passes as alike, 61 does not.
    /// </summary>
    private static bool Differ(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 60;

    private static void BuildScene(World world)
    {
        world.Provide(FontSet.FromContent(world.Content.BuiltInDirectory));
        // Whole-number division makes green flip every 50 pixels, while red grows to the right and
        // blue with y. No two corners are alike, so a mirrored or wrongly turned picture would
        // show.
        var checks = Sprite.FromPixels(
            "checks",
            200,
            200,
            (x, y) => new Color(x / 200f, (x / 50 + y / 50) % 2, y / 200f)
        );
        var disc = Sprite.FromPixels(
            "disc",
            200,
            200,
            (x, y) => Color.White.WithAlpha(float.Hypot(x - 100, y - 100) < 90 ? 1 : 0)
        );
        Add(new Shape { Color = Color.Rgb(0x8FD8FF), BottomColor = Color.Rgb(0x35B356) }, 0, 0).Fill();
        Add(new Shape { CornerRadius = 60, EdgeDepth = 14 }, -250, 700);
        Add(
            new Text
            {
                Value = "Schön, Çiğdem!",
                FontSize = 90,
                OutlineWidth = 6,
            },
            250,
            700
        );
        Add(
            new Image
            {
                Sprite = checks,
                FillMethod = ImageFill.Clockwise,
                FillAmount = 0.7f,
            },
            -250,
            200
        );
        Add(new Image { Sprite = checks }, 250, 200).Turned(25).Alpha = 0.7f;
        // SetParent moves the image from the root to below the mask, whose disc is opaque within
        // 90 pixels of its centre, so the checks are cut round.
        Add(new Image { Sprite = checks }, 0, 0).SetParent(Add(new Mask { Sprite = disc }, -250, -300));
        Add(new Arc { Sweep = 200, Thickness = 40 }, 250, -300);

        // Returns the node that carries the component, so that the caller can fill, turn or
        // reparent it.
        Node Add(Component component, float x, float y) =>
            world.Root.Add(new Node().Sized(400, 400).At(x, y)).Attach(component).Node;
    }

    private sealed class Listener : Component, IKeyboardTarget
    {
        public string Heard { get; private set; } = "";
        public bool CanTakeFocus => true;

        public void OnFocusGained() { }

        public void OnFocusLost() { }

        public bool OnKey(Key key, KeyModifiers modifiers)
        {
            // Only these two keys are noted. Letters also arrive as text, and noting their keys
            // too would put them into Heard twice.
            if (key is Key.V or Key.Backspace)
                Heard += $"[{modifiers} {key}]";
            return true;
        }

        public void OnText(string text) => Heard += text;
    }
}
