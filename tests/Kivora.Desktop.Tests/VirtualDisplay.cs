using System.Buffers.Binary;
using System.Diagnostics;
using SDL;
using SkiaSharp;

namespace Kivora.Desktop.Tests;

/// <summary>An X display in memory, on which this process opens its windows; it can be photographed and clicked.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1280;
    private const int Height = 1024;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kivora-display");
    private readonly Process? server;
    private readonly string name = "";

    public VirtualDisplay()
    {
        if (!IsAvailable)
            return;

        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-nocursor",
            "-noreset",
            "-fbdir",
            folder.FullName,
        ];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        name = $":{server.StandardOutput.ReadLine()}";

        // The German keyboard has letters of its own and dead keys.
        using var layout = Process.Start("setxkbmap", ["-display", name, "de"]);
        layout.WaitForExit();
        SDL3.SDL_setenv_unsafe("DISPLAY", name, overwrite: 1);
        SDL3.SDL_setenv_unsafe("SDL_VIDEO_DRIVER", "x11", overwrite: 1);
    }

    public static bool IsAvailable => File.Exists("/usr/bin/Xvfb") && File.Exists("/usr/bin/xdotool");

    /// <summary>Runs xdotool commands, in which %1 is the app's window.</summary>
    public void Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", $"search --onlyvisible --name ^Kivora$ {commands}");
        start.Environment["DISPLAY"] = name;
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    public SKBitmap Photograph()
    {
        // The file is a header, whose first field is its length, then a colour table, then the pixels.
        const int colorCountField = 76;
        const int colorBytes = 12;
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0")).AsSpan();
        var start =
            BinaryPrimitives.ReadInt32BigEndian(file)
            + colorBytes * BinaryPrimitives.ReadInt32BigEndian(file[colorCountField..]);
        var bitmap = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        file.Slice(start, bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose()
    {
        server?.Kill();
        server?.Dispose();
        folder.Delete(recursive: true);
    }
}
