using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Kivora.Playtest;

/// <summary>An X server whose screen lies in a file, where it can be looked at.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const string Server = "/usr/bin/Xvfb";

    // The server writes its file through after every frame, which on a disk would hold the frames up.
    private readonly DirectoryInfo folder = Directory.CreateDirectory($"/dev/shm/kivora-display-{Guid.NewGuid():N}");
    private readonly SKImageInfo format;
    private const int Attempts = 5;

    private readonly Process server;

    /// <remarks>
    /// A server that starts beside another may take the same display and give up, telling no number; then another
    /// is started, since a window sent to no display would end the whole process.
    /// </remarks>
    public VirtualScreen(int width, int height)
    {
        format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        string[] screen = ["-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName];
        var start = new ProcessStartInfo(Server, ["-displayfd", "1", "-nocursor", "-noreset", .. screen])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        for (var attempt = 1; ; attempt++)
        {
            server = Process.Start(start)!;
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            if (int.TryParse(server.StandardOutput.ReadLine(), out var display))
            {
                Name = $":{display}";
                return;
            }

            server.Kill();
            server.WaitForExit();
            server.Dispose();
            if (attempt == Attempts)
            {
                folder.Delete(recursive: true);
                throw new InvalidOperationException("The virtual X server would not start.");
            }
        }
    }

    public static bool IsAvailable => File.Exists(Server);

    /// <summary>What the variable DISPLAY must say for a window to open here.</summary>
    public string Name { get; }

    public SKBitmap Photograph()
    {
        var bitmap = new SKBitmap(format);
        Read(bitmap.GetPixelSpan(), firstPixel: 0);
        return bitmap;
    }

    /// <summary>Whether the middle of the screen is still as black as an empty one.</summary>
    public bool IsBlank()
    {
        const uint colorBits = 0xFFFFFF;
        Span<byte> pixel = stackalloc byte[sizeof(uint)];
        Read(pixel, format.Height / 2 * format.Width + format.Width / 2);
        return (BinaryPrimitives.ReadUInt32LittleEndian(pixel) & colorBits) == 0;
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    // The file is a header and a colour table, then the pixels to its end.
    private void Read(Span<byte> pixels, int firstPixel)
    {
        using var file = File.OpenRead(Path.Combine(folder.FullName, "Xvfb_screen0"));
        file.Seek(firstPixel * format.BytesPerPixel - format.BytesSize, SeekOrigin.End);
        file.ReadExactly(pixels);
    }
}
