using System.Collections.Concurrent;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// Decodes a video's frames a few ahead of the one wanted, one after another on the videos' own thread
/// (<see cref="FrameThread"/>), for the pixels that its picture covers: where the picture shows as large as the video
/// or larger, into planes that are stretched straight onto the screen when the frame is drawn
/// (<see cref="JpegFrameDecoder"/>, <see cref="DecodedFrame"/>), otherwise at the codec's smallest scale that still
/// covers them, so that drawing the frame is a plain copy. A frame that time has passed before it was shown is dropped
/// undrawn, and one that repeats the frame on show is not decoded at all.
/// </summary>
internal sealed class VideoFrames(World world, MediaFile file) : IDisposable
{
    /// <summary>Frames decoded or being decoded beyond the one wanted.</summary>
    public const int Ahead = 3;

    /// <summary>Planes kept for the next frames: those decoded ahead, the one on show and one on its way out.</summary>
    private const int MostSparePlanes = Ahead + 3;

    private readonly Dictionary<int, DecodedFrame?> ready = [];
    private readonly HashSet<int> pending = [];
    private readonly List<int> dropped = [];
    private readonly PixelPool pool = new();
    private readonly ConcurrentBag<JpegPlanes> sparePlanes = [];

    /// <summary>Used on the videos' thread alone, it keeps its planes for the next frame.</summary>
    private readonly JpegFrameDecoder decoder = new();
    private bool isDisposed;

    public int Count => file.Picture.Track.Samples.Count;

    /// <summary>The pixels that a frame covers on the screen.</summary>
    public (int Width, int Height) Size { get; set; } = (file.Picture.Width, file.Picture.Height);

    public bool IsReady(int index) => ready.ContainsKey(index);

    /// <summary>Whether two frames are the same picture, stored once in the file.</summary>
    public bool IsSamePicture(int index, long other)
    {
        var samples = file.Picture.Track.Samples;
        if (other < 0 || other >= samples.Count)
            return false;
        var (one, two) = (samples[index], samples[(int)other]);
        return one.Offset == two.Offset && one.Size == two.Size;
    }

    /// <summary>Hands over a decoded frame, which its taker disposes; null for one that cannot be read.</summary>
    public DecodedFrame? Take(int index)
    {
        var frame = ready[index];
        ready.Remove(index);
        return frame;
    }

    /// <summary>
    /// Drops what lies before <paramref name="wanted"/> or too far past it, and asks for what is missing but the frame
    /// already on show and those that repeat it.
    /// </summary>
    public void Want(int wanted, long onShow)
    {
        dropped.Clear();
        foreach (var index in ready.Keys)
        {
            if (index < wanted || index > wanted + Ahead)
                dropped.Add(index);
        }

        foreach (var index in dropped)
        {
            ready[index]?.Dispose();
            ready.Remove(index);
        }

        for (var index = wanted; index < Math.Min(Count, wanted + Ahead + 1); index++)
        {
            if (index != onShow && !IsSamePicture(index, onShow) && !ready.ContainsKey(index) && pending.Add(index))
                Decode(index);
        }
    }

    public void Dispose()
    {
        isDisposed = true;
        foreach (var frame in ready.Values)
            frame?.Dispose();
        ready.Clear();
        pool.Dispose();
    }

    private void Decode(int index)
    {
        var sample = file.Picture.Track.Samples[index];
        var size = Size;
        world.Background.Run(
            () => DecodeJpeg(file.Bytes.AsMemory((int)sample.Offset, sample.Size), size),
            FrameThread.Shared,
            frame => Deliver(index, frame),
            failure =>
            {
                // The picture before it stays on show.
                world.Log.Warning($"Frame {index} of a video cannot be read: {failure.Message}");
                Deliver(index, null);
            }
        );
    }

    private void Deliver(int index, DecodedFrame? frame)
    {
        pending.Remove(index);
        if (isDisposed || !ready.TryAdd(index, frame))
            frame?.Dispose();
    }

    private void GiveBack(JpegPlanes planes)
    {
        if (sparePlanes.Count < MostSparePlanes)
            sparePlanes.Add(planes);
    }

    /// <summary>
    /// Decodes into planes for <paramref name="size"/> where that covers the video, whose pixels are set when the frame
    /// is drawn; otherwise, or for a frame of a kind that only the codec reads, at the smallest of the codec's own
    /// scales that still covers it, stretched to it where it is larger than the video.
    /// </summary>
    /// <exception cref="InvalidDataException">The frame is not a JPEG picture.</exception>
    private DecodedFrame DecodeJpeg(ReadOnlyMemory<byte> jpeg, (int Width, int Height) size)
    {
        if (size.Width >= file.Picture.Width && size.Height >= file.Picture.Height && JpegFrameDecoder.IsSupported)
        {
            var target = pool.Rent(Surfaces.Format(size.Width, size.Height).WithAlphaType(SKAlphaType.Opaque));
            var planes = sparePlanes.TryTake(out var spare) ? spare : new JpegPlanes();
            if (JpegFrameDecoder.CanDraw(target) && decoder.TryDecode(jpeg.Span, planes, size.Width, size.Height))
            {
                // Its pixels are set in place later: a picture made over it shares them.
                target.SetImmutable();
                return new DecodedFrame(target, planes, GiveBack);
            }

            GiveBack(planes);
            target.Dispose();
        }

        using var data = SKData.CreateCopy(jpeg.Span);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("it is not a JPEG picture");
        var own = codec.Info;
        var scale = Math.Min(1, Math.Max((float)size.Width / own.Width, (float)size.Height / own.Height));
        var scaled = codec.GetScaledDimensions(scale);
        var format = Surfaces.Format(scaled.Width, scaled.Height).WithAlphaType(SKAlphaType.Opaque);
        var bitmap = pool.Rent(format);
        var result = codec.GetPixels(bitmap.Info, bitmap.GetPixels());
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
        {
            bitmap.Dispose();
            throw new InvalidDataException($"it cannot be decoded ({result})");
        }

        if (size.Width > scaled.Width || size.Height > scaled.Height)
        {
            using var decoded = bitmap;
            bitmap = pool.Rent(format.WithSize(size.Width, size.Height));
            FrameStretch.Stretch(decoded, bitmap);
        }

        bitmap.SetImmutable();
        return new DecodedFrame(bitmap);
    }
}
