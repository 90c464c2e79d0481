using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kivora.Desktop;

/// <summary>The native window, which shows the portrait screen as large as fits, between bars.</summary>
internal sealed unsafe class AppWindow : IDisposable
{
    private const string Title = "Kivora";
    private const int SmallestHeight = 480;

    /// <summary>The part of the desktop's height that the window opens at; the rest is for its title bar.</summary>
    private const float OpeningHeight = 0.94f;

    private static readonly SKColor BarColor = 0xFF161C36;

    private readonly SDL_Window* window;
    private readonly IPresenter presenter;
    private SKSizeI shownSize;

    /// <summary>
    /// Frames after a change of size after which the whole frame is drawn once more: the display may give the drawing
    /// surface its new size a few frames after the window reports it.
    /// </summary>
    private const int ResizeFrames = 10;

    private int resizeFramesLeft;

    /// <exception cref="NoDisplayException">No window can be opened.</exception>
    public AppWindow(RendererChoice renderer)
    {
        StartVideo();
        IPresenter? accelerated = null;
        if (renderer == RendererChoice.OpenGL || (renderer == RendererChoice.Auto && OpenGLPresenter.MayHaveCard))
        {
            OpenGLPresenter.RequestFormat();
            window = CreateHidden(SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (window is not null)
                accelerated = OpenGLPresenter.TryCreate(window, allowSoftware: renderer == RendererChoice.OpenGL);
        }

        if (accelerated is null)
        {
            SDL_DestroyWindow(window);
            window = CreateHidden(default);
        }

        if (window is null)
            throw new NoDisplayException(SDL_GetError());

        presenter = accelerated ?? new CpuPresenter(window);
        SDL_SetWindowMinimumSize(window, WidthAt(SmallestHeight), SmallestHeight);
        SDL_ShowWindow(window);
    }

    public bool UsesOpenGL => presenter is OpenGLPresenter;

    /// <summary>Whether the system turns keys into text, with its dead keys and input methods.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
            field = value;
        }
    }

    internal SKSizeI PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public void SetIcon(byte[] png)
    {
        var format = SKBitmap.DecodeBounds(png).WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(png, format);
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width,
            bitmap.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Shows a splash in the screen's place, between the bars, until the world's first frame is drawn whole.</summary>
    public void ShowSplash(Splash splash)
    {
        var size = PixelSize;
        var canvas = presenter.BeginFrame(size);
        canvas.Clear(BarColor);
        splash.DrawOn(canvas, ViewportIn(size));
        presenter.Present([SKRectI.Create(size)]);
    }

    /// <summary>Draws and presents the world's frame, unless the window already shows it; returns whether it drew.</summary>
    public bool Show(World world)
    {
        var size = PixelSize;
        if (size != shownSize)
        {
            resizeFramesLeft = ResizeFrames;
            world.Renderer.Invalidate();
        }
        else if (resizeFramesLeft > 0 && --resizeFramesLeft == 0)
        {
            world.Renderer.Invalidate();
        }
        var viewport = ViewportIn(size);
        if (!world.Renderer.IsFrameDue(viewport))
            return false;

        var canvas = presenter.BeginFrame(size);
        if (size != shownSize || !presenter.KeepsFrame)
        {
            if (viewport.Size != size)
                canvas.Clear(BarColor);
            world.Renderer.Draw(canvas, viewport);
            presenter.Present([SKRectI.Create(size)]);
        }
        else
        {
            presenter.Present(world.Renderer.DrawChanges(canvas, viewport));
        }

        shownSize = size;
        return true;
    }

    /// <summary>
    /// Waits up to so many milliseconds for the window's next event, as the frame loop does between frames: SDL looks
    /// at the display's connection before and while it waits, which costs more than a plain sleep. False when none came.
    /// </summary>
    public bool WaitForEvent(int milliseconds, out SDL_Event happening)
    {
        happening = default;
        fixed (SDL_Event* into = &happening)
            return SDL_WaitEventTimeout(into, milliseconds);
    }

    /// <summary>The point of the app's screen that lies under a point of the window.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var viewport = ViewportIn(PixelSize);
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
        var fromLowerLeft = new Vector2(pixel.X - viewport.Left, viewport.Bottom - pixel.Y);
        return fromLowerLeft / new Vector2(viewport.Width, viewport.Height) * World.ScreenSize;
    }

    /// <summary>Takes the window off the desktop, so that closing feels instant while the app still saves.</summary>
    public void Hide() => SDL_HideWindow(window);

    public void Dispose()
    {
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static int WidthAt(int height) => (int)MathF.Round(height * World.ScreenSize.X / World.ScreenSize.Y);

    /// <summary>
    /// The tallest height up to the given one at which the screen's shape fits in whole pixels (a multiple of 16 for
    /// 9:16), so that the window opens without a stretch or a bar.
    /// </summary>
    private static int WholeHeightAtMost(int height)
    {
        var (width, tall) = ((int)World.ScreenSize.X, (int)World.ScreenSize.Y);
        var step = tall / (int)BigInteger.GreatestCommonDivisor(width, tall);
        return Math.Max(height / step * step, step);
    }

    private static SKRectI ViewportIn(SKSizeI size)
    {
        var width = Math.Clamp(WidthAt(size.Height), 1, size.Width);
        var height =
            width == WidthAt(size.Height) ? size.Height : (int)(width * World.ScreenSize.Y / World.ScreenSize.X);
        return SKRectI.Create((size.Width - width) / 2, (size.Height - height) / 2, width, height);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Without this folder there is no Wayland, and asking for it would only have its library complain.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL falls back on drivers whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new NoDisplayException("no display was found.");

        // X11 takes pixels directly; left to itself SDL would send them through the OpenGL that we turned down.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    private static SDL_Window* CreateHidden(SDL_WindowFlags flags)
    {
        SDL_Rect desktop;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Math.Max(WholeHeightAtMost((int)(desktop.h * OpeningHeight)), SmallestHeight)
            : SmallestHeight;
        flags |=
            SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Title, WidthAt(height), height, flags);
    }
}
