using SkiaSharp;

namespace Kivora.Engine.Tests;

/// <summary>Small videos for tests: frame n is one flat colour whose red is n tens, with silent MP3 sound.</summary>
internal static class VideoFixture
{
    public const int FramesPerSecond = 12;
    public const int Width = 36;
    public const int Height = 64;

    /// <summary>An MPEG-1 layer III frame header: 64 kbit/s, 48 kHz, one channel, so 192 bytes and 1152 samples.</summary>
    private static readonly byte[] SilentMp3Header = [0xFF, 0xFB, 0x54, 0xC0];

    private const int Mp3FrameBytes = 192;
    private const int Mp3FrameSamples = 1152;
    private const int Mp3SampleRate = 48000;

    public static byte[] Video(int frames, double soundSeconds = 0) =>
        VideoWriter.Write(
            Width,
            Height,
            FramesPerSecond,
            [.. Enumerable.Range(0, frames).Select(Jpeg)],
            soundSeconds > 0 ? SilentMp3(soundSeconds) : null
        );

    public static byte[] Jpeg(int frame)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        surface.Canvas.Clear(new SKColor((byte)(frame * 10), (byte)(255 - frame * 10), 128));
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Jpeg, 90);
        return data.ToArray();
    }

    /// <summary>The frame whose colour a picture shows.</summary>
    public static int FrameIn(Sprite? sprite)
    {
        Assert.NotNull(sprite);
        return (int)MathF.Round(sprite.ColorAt(new(0.5f, 0.5f)).R * 255 / 10);
    }

    /// <summary>Frames of digital silence: their side information is all zeros, so they hold no sound data.</summary>
    public static byte[] SilentMp3(double seconds)
    {
        var count = (int)Math.Ceiling(seconds * Mp3SampleRate / Mp3FrameSamples);
        var bytes = new byte[count * Mp3FrameBytes];
        for (var frame = 0; frame < count; frame++)
            SilentMp3Header.CopyTo(bytes, frame * Mp3FrameBytes);
        return bytes;
    }

    public static double Mp3Seconds(double seconds) =>
        Math.Ceiling(seconds * Mp3SampleRate / Mp3FrameSamples) * Mp3FrameSamples / Mp3SampleRate;
}
