using System.Buffers;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// Cuts drawing to a picture's outline without a layer: it remembers what lies in the clip, and when it is disposed
/// puts that back as far as the picture is clear.
/// </summary>
internal readonly unsafe struct Cutout : IDisposable
{
    private readonly PixelGrid target;
    private readonly Resampler outline;
    private readonly SKRectI clip;
    private readonly uint[] kept;

    public Cutout(PixelGrid target, Resampler outline, SKRectI clip)
    {
        (this.target, this.outline, this.clip) = (target, outline, clip);
        kept = ArrayPool<uint>.Shared.Rent(clip.Width * clip.Height);
        for (var y = clip.Top; y < clip.Bottom; y++)
            new Span<uint>(target.Row(y) + clip.Left, clip.Width).CopyTo(kept.AsSpan((y - clip.Top) * clip.Width));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Dispose()
    {
        var width = clip.Width;
        var showing = stackalloc uint[width];
        for (var y = clip.Top; y < clip.Bottom; y++)
        {
            new Span<uint>(showing, width).Clear();
            var line = SKRectI.Create(clip.Left, y, width, 1);
            outline.Draw(new PixelGrid(showing, width, height: 1), line.Location, line, Ink.Plain);
            var before = kept.AsSpan((y - clip.Top) * width, width);
            var row = target.Row(y) + clip.Left;
            for (var x = 0; x < width; x++)
                row[x] = Ink.Mix(before[x], row[x], (byte)(showing[x] >> 24));
        }

        ArrayPool<uint>.Shared.Return(kept);
    }
}
