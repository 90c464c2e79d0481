using System.Diagnostics;
using Kivora.Playtest;
using SDL;
using SkiaSharp;

// A display is named to SDL through the process's environment, which changes under any thread that reads it at that
// moment, and SDL's state is the whole process's; so no test runs beside another here.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Kivora.Desktop.Tests;

/// <summary>An X display in memory, on which this process opens its windows; it can be photographed and clicked.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1280;
    private const int Height = 1024;

    private readonly VirtualScreen? screen;
    private readonly string name = "";

    public VirtualDisplay()
    {
        if (!IsAvailable)
            return;

        screen = new VirtualScreen(Width, Height);
        name = screen.Name;

        // The German keyboard has letters of its own and dead keys.
        using var layout = Process.Start("setxkbmap", ["-display", name, "de"]);
        layout.WaitForExit();
        SDL3.SDL_setenv_unsafe("DISPLAY", name, overwrite: 1);
        SDL3.SDL_setenv_unsafe("SDL_VIDEO_DRIVER", "x11", overwrite: 1);
    }

    public static bool IsAvailable => VirtualScreen.IsAvailable && File.Exists("/usr/bin/xdotool");

    /// <summary>Runs xdotool commands, in which %1 is the app's window.</summary>
    public void Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", $"search --onlyvisible --name ^Kivora$ {commands}");
        start.Environment["DISPLAY"] = name;
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    public SKBitmap Photograph() => screen!.Photograph();

    public void Dispose() => screen?.Dispose();
}
