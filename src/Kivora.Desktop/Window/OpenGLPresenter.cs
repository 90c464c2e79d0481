using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kivora.Desktop;

/// <summary>Draws straight into the window through OpenGL.</summary>
internal sealed unsafe class OpenGLPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint GLRenderer = 0x1F01;
    private const uint GLRgba8 = 0x8058;

    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "SwiftShader",
        "Software",
        "GDI Generic",
    ];

    private static readonly string[] LinuxCardDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg", "/dev/mali0"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKSizeI size;

    private OpenGLPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Asking OpenGL itself loads its software renderer, which delays the start and stays in memory.</summary>
    public static bool MayHaveCard => !OperatingSystem.IsLinux() || LinuxCardDevices.Any(Path.Exists);

    /// <summary>Says what Skia needs of a window; to be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null where there is no usable OpenGL, or only one in software and that is not allowed.</summary>
    public static OpenGLPresenter? TryCreate(SDL_Window* window, bool allowSoftware)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        if (allowSoftware || !IsSoftware())
        {
            using var functions = GRGlInterface.Create(FindFunction);
            if (functions is not null && GRContext.CreateGl(functions) is { } skia)
                return new OpenGLPresenter(window, context, skia);
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    /// <summary>After a swap the buffer to draw on holds no frame that can be relied on.</summary>
    public bool KeepsFrame => false;

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (surface is null || size != pixels)
        {
            surface?.Dispose();
            size = pixels;
            var screen = new GRGlFramebufferInfo(fboId: 0, GLRgba8);
            using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, screen);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI> areas)
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // GLX answers for any name at all, and Skia would call the EGL functions that it seems to have.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        var renderer = getString is null ? null : Marshal.PtrToStringUTF8(getString(GLRenderer));
        return renderer is null || SoftwareRenderers.Any(renderer.Contains);
    }
}
