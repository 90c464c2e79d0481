/*
 * Turns a picture by mapping canvas pixels back into the source, so that each pixel of the covered
 * area gets one value. Draw inverts the transform, bounds what the picture can touch and walks
 * those bounds in tiles; Resample fills a tile by stepping through the source in fixed point, and
 * Sample blends four neighbours for each pixel. All tiles pass through one shared bitmap, so each
 * is drawn before the next is resampled, and one instance can't serve two threads at once.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// Draws a turned picture on a canvas that has no graphics card behind it, where Skia copies upright pictures fast
/// but turned ones many times slower. It is resampled here, tile by tile, and Skia copies the tiles.
/// </summary>
internal sealed unsafe class PictureTurner : IDisposable
{
    private const int TileSide = 256;

    // Places in the source are fixed-point numbers; the top eight bits of the fraction weigh the neighbours.
    private const int FractionBits = 16;
    private const int WeightBits = 8;

    private readonly SKBitmap tile = new(Surfaces.Format(TileSide, TileSide));
    private readonly SKImage tileImage;

    /// <summary>
    /// The image wraps the bitmap's memory rather than copying it, so whatever Resample writes is
    /// what the next DrawImage shows.
    /// </summary>
    public PictureTurner() => tileImage = SKImage.FromPixels(tile.Info, tile.GetPixels());

    /// <summary>Fills the <paramref name="visible"/> pixels that a stamp covers under <paramref name="toCanvas"/>.</summary>
    public void Draw(SKCanvas canvas, Stamp stamp, Matrix3x2 toCanvas, Rect visible, SKPaint paint)
    {
        // A transform squashed to a line or point has no inverse, and nothing is drawn.
        if (!Matrix3x2.Invert(toCanvas, out var toSource))
            return;

        var source = new Source((uint*)stamp.Address, Math.Abs(stamp.Width), Math.Abs(stamp.Height));
        // Blending reaches half a source pixel past the rim, so the bounds grow by one to keep the
        // softened edge.
        var covered = new Rect(0, 0, source.Width, source.Height).Inflated(1).Transformed(toCanvas).Intersect(visible);
        var bounds = SKRectI.Round(new SKRect(covered.Left, covered.Y, covered.Right, covered.Y + covered.Height));
        // Tiles are already in canvas pixels; the matrix stays reset after the call.
        canvas.ResetMatrix();
        for (var top = bounds.Top; top < bounds.Bottom; top += TileSide)
        {
            for (var left = bounds.Left; left < bounds.Right; left += TileSide)
            {
                var part = SKRectI.Intersect(SKRectI.Create(left, top, TileSide, TileSide), bounds);
                Resample(source, toSource, part);
                canvas.Save();
                // A tile at the right or bottom may be filled only in part, and the rest still
                // holds older pixels.
                canvas.ClipRect(part);
                canvas.DrawImage(tileImage, left, top, SKSamplingOptions.Default, paint);
                canvas.Restore();
            }
        }
    }

    public void Dispose()
    {
        // The image goes first, since it points into the bitmap's pixels.
        tileImage.Dispose();
        tile.Dispose();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Resample(Source source, Matrix3x2 toSource, SKRectI part)
    {
        const float one = 1 << FractionBits;
        var pixelCentre = new Vector2(0.5f);
        // Truncation loses under 1/65536 of a pixel a step, so under 1/256 across a tile; each row
        // starts afresh.
        var (stepX, stepY) = ((long)(toSource.M11 * one), (long)(toSource.M12 * one));
        var row = (uint*)tile.GetPixels();
        var width = part.Width;
        for (var top = part.Top; top < part.Bottom; top++, row += TileSide)
        {
            // Taking the half off again puts whole numbers on source pixel centres: unturned,
            // canvas pixel 3 maps from 3.5 to 3, with no blending.
            var start = (Vector2.Transform(new Vector2(part.Left, top) + pixelCentre, toSource) - pixelCentre) * one;
            var (x, y) = ((long)start.X, (long)start.Y);
            for (var i = 0; i < width; i++, x += stepX, y += stepY)
                row[i] = Sample(source, x, y);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Sample(Source source, long x, long y)
    {
        // The shift rounds down, also below zero: -0.25 is -16384, giving pixel -1 and weight 192
        // of 256 towards pixel 0.
        var (left, top) = (x >> FractionBits, y >> FractionBits);
        ulong upperPair,
            lowerPair;
        // As unsigned numbers negatives become huge, so one comparison checks both ends.
        if ((ulong)left < (ulong)source.Width - 1 && (ulong)top < (ulong)source.Height - 1)
        {
            var corner = source.Pixels + top * source.Width + left;
            (upperPair, lowerPair) = (*(ulong*)corner, *(ulong*)(corner + source.Width));
        }
        else if ((ulong)(left + 1) <= (ulong)source.Width && (ulong)(top + 1) <= (ulong)source.Height)
        {
            // Blending with the nothing beyond the rim is what smooths the picture's edges.
            (upperPair, lowerPair) = (source.PairAt(left, top), source.PairAt(left, top + 1));
        }
        else
        {
            return 0;
        }

        if ((upperPair | lowerPair) == 0)
            return 0;

        var columns = Mix(Channels(upperPair), Channels(lowerPair), y);
        // Swapping the halves brings the right column beside the left; only the low half of the
        // result is used.
        var pixel = Mix(columns, Vector128.Shuffle(columns.AsUInt64(), Vector128.Create(1ul, 0)).AsUInt16(), x);
        return Vector128.Narrow(pixel, pixel).AsUInt32().ToScalar();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Channels(ulong pair) =>
        Vector128.WidenLower(Vector128.CreateScalar(pair).AsByte());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, long place)
    {
        ushort weight = (byte)(place >> (FractionBits - WeightBits));
        // The difference may wrap below zero, but the sum wraps back: from 200 to 100 at weight 64
        // gives 44800, then 175.
        return ((from << WeightBits) + (to - from) * weight) >> WeightBits;
    }

    private readonly struct Source(uint* pixels, int width, int height)
    {
        public readonly uint* Pixels = pixels;
        public readonly int Width = width;
        public readonly int Height = height;

        /// <summary>
        /// The left pixel takes the low half, as in the direct eight-byte read; places outside
        /// count as clear.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public ulong PairAt(long left, long top) => At(left, top) | At(left + 1, top) << 32;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private ulong At(long x, long y) =>
            (ulong)x < (ulong)Width && (ulong)y < (ulong)Height ? Pixels[y * Width + x] : 0;
    }
}
