using Kivora.Engine;
using SkiaSharp;

namespace Kivora.Packer;

/// <summary>
/// Makes an MP4 file of a script: its frames drawn with Skia on every core and written as JPEG, its tune as MP3. The
/// key covers the generator's own source, so a change to how frames are drawn makes the video anew.
/// </summary>
sealed class VideoRecipe(VideoScript script, string name, PictureScope scope, Toolset tools, string origin) : IRecipe
{
    /// <summary>Raise this when the same script should give other bytes.</summary>
    const string Revision = "video 1";

    /// <summary>
    /// Frames are baseline, with their colour at half the size each way: a player decodes them faster than progressive
    /// ones or ones with colour at every pixel, and at the video's size they look the same.
    /// </summary>
    static readonly SKJpegEncoderOptions JpegFrame = new(
        82,
        SKJpegEncoderDownsample.Downsample420,
        SKJpegEncoderAlphaOption.Ignore
    );

    readonly Dictionary<string, PictureSource> pieces = script.Pieces.ToDictionary(
        piece => piece.Key,
        piece => scope.Add($"{name}:{piece.Key}", piece.Value.ToString(), origin)
    );

    SoundStudio? Studio => tools.Kinds.OfType<SoundStudio>().SingleOrDefault();

    public string Key =>
        field ??= Hashes.Key([
            Revision,
            script.ToString(),
            Hashes.Of(File.ReadAllBytes(origin)),
            .. pieces
                .OrderBy(piece => piece.Key, StringComparer.Ordinal)
                .Select(piece => tools.Painter.KeyOf(piece.Value)),
            script.Tune is null || Studio is null ? "silent" : Studio.TuneKey(script.Tune),
            tools.Workshop.Node.Key,
        ]);

    /// <summary>Its frames fill every core for seconds: started last, they would leave the others waiting.</summary>
    public double Effort => double.PositiveInfinity;

    public async Task<Product> MakeAsync()
    {
        var tune =
            script.Tune is not null && Studio is { } studio
                ? studio.LongTuneAsync(name, script.Tune, script.Seconds, origin)
                : Task.FromResult<byte[]?>(null)!;
        var frames = DrawFrames();
        var mp3 = await tune;
        var video = VideoWriter.Write(script.Width, script.Height, script.FramesPerSecond, frames, mp3);
        return new Product(
            video,
            new()
            {
                ["seconds"] = script.Seconds,
                ["frames"] = frames.Count,
                ["distinctFrames"] = frames.Distinct(ReferenceEqualityComparer.Instance).Count(),
            }
        );
    }

    List<byte[]> DrawFrames()
    {
        var images = pieces.ToDictionary(
            piece => piece.Key,
            piece =>
            {
                using var bitmap = tools.Painter.Pixels(piece.Value);
                return SKImage.FromBitmap(bitmap);
            }
        );
        try
        {
            var count = script.FrameCount;
            var drawn = new byte[count][];
            var own = Enumerable.Range(0, count).Where(frame => Repeated(frame) == frame).ToList();
            Parallel.ForEach(
                own,
                () =>
                    SKSurface.Create(
                        new SKImageInfo(script.Width, script.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
                    ),
                (frame, _, surface) =>
                {
                    drawn[frame] = Draw(surface, images, frame);
                    return surface;
                },
                surface => surface.Dispose()
            );

            return [.. Enumerable.Range(0, count).Select(frame => drawn[Repeated(frame)])];
        }
        finally
        {
            foreach (var image in images.Values)
                image.Dispose();
        }
    }

    int Repeated(int frame)
    {
        var earlier = script.Repeats(frame);
        return earlier >= 0 && earlier <= frame
            ? earlier
            : throw new SourceException(origin, $"{name}: frame {frame} cannot repeat frame {earlier}");
    }

    byte[] Draw(SKSurface surface, Dictionary<string, SKImage> images, int frame)
    {
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.Save();
        script.Draw(new VideoFrame(surface.Canvas, images, tools.Typefaces), (double)frame / script.FramesPerSecond);
        surface.Canvas.Restore();
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels() ?? throw new InvalidOperationException("a drawn frame has no pixels");
        using var jpeg = pixels.Encode(JpegFrame) ?? throw new InvalidOperationException("a frame cannot be written");
        return jpeg.ToArray();
    }
}
