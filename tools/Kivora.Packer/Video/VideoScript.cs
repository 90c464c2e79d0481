using SkiaSharp;

namespace Kivora.Packer;

/// <summary>
/// A video that a generator describes: its size, rate and length, the pictures that its frames place, how a frame is
/// drawn at a time, and the looping tune under it.
/// </summary>
public sealed record VideoScript(int Width, int Height, int FramesPerSecond, double Seconds)
{
    /// <summary>Pictures drawn once, by name, and placed by <see cref="Draw"/>; a unit is a pixel.</summary>
    public IReadOnlyDictionary<string, Svg> Pieces { get; init; } = new Dictionary<string, Svg>();

    /// <summary>Draws the frame at a time in seconds.</summary>
    public required Action<VideoFrame, double> Draw { get; init; }

    /// <summary>
    /// The earlier frame that a frame repeats exactly, or the frame itself: a repeated frame is stored once.
    /// </summary>
    public Func<int, int> Repeats { get; init; } = frame => frame;

    /// <summary>An entry of the kind of sounds.json that loops, played round and round for the whole video.</summary>
    public JsonNode? Tune { get; init; }

    public int FrameCount => (int)Math.Round(Seconds * FramesPerSecond);
}

/// <summary>One frame being drawn: its canvas, the script's pieces and the typeface.</summary>
public sealed class VideoFrame(SKCanvas canvas, IReadOnlyDictionary<string, SKImage> pieces, Typefaces typefaces)
{
    public SKCanvas Canvas { get; } = canvas;

    /// <exception cref="KeyNotFoundException">The script has no piece of that name.</exception>
    public SKImage Piece(string name) => pieces[name];

    /// <summary>Nunito in a weight of 700, 800 or 900.</summary>
    public SKTypeface Font(int weight) => typefaces.Of(weight);

    /// <summary>Draws a piece with its middle at a point, scaled, turned by degrees and faded.</summary>
    public void Place(string name, float x, float y, float scale = 1, float degrees = 0, float opacity = 1)
    {
        if (opacity <= 0 || scale <= 0)
            return;

        var image = Piece(name);
        Canvas.Save();
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        using var paint = new SKPaint
        {
            Color = SKColors.White.WithAlpha((byte)Math.Round(255 * Math.Min(1, opacity))),
        };
        Canvas.DrawImage(
            image,
            SKRect.Create(-image.Width / 2f, -image.Height / 2f, image.Width, image.Height),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear),
            paint
        );
        Canvas.Restore();
    }
}
