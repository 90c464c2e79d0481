using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>A sprite stretched as it is. It is only ever stamped; its tint is added when the stamp is drawn.</summary>
internal readonly record struct PictureLook(Sprite Sprite) : ILook
{
    public void Paint(SKCanvas canvas, SKRect area, Brushes brushes, float alpha, bool isKept)
    {
        var toStamp = canvas.TotalMatrix;
        Paint(PixelGrid.Of(canvas.Surface!), toStamp.ScaleX < 0, toStamp.ScaleY < 0, stamped: null);
    }

    /// <summary>
    /// Paints the sprite on a stamp's pixels, mirrored as told; <paramref name="stamped"/> finds a stamp of it that is
    /// at hand at a size, unmirrored. Halving goes through the same sizes whatever it ends at, so it starts from the
    /// last of those that is already stamped, and needs the sprite's own pixels only where none is.
    /// </summary>
    public void Paint(PixelGrid target, bool flipsX, bool flipsY, Func<Sprite, int, int, Stamp?>? stamped)
    {
        var halves = Halves(Sprite.PixelSize, (target.Width, target.Height));
        for (var i = halves.Count - 1; i >= 0 && stamped is not null; i--)
        {
            if (stamped(Sprite, halves[i].Width, halves[i].Height) is { Pixels: not null } half)
            {
                Shrink(half.Grid, halves, i + 1, target, flipsX, flipsY);
                return;
            }
        }

        if (Sprite.Pixels is not { } pixels)
            return;

        Shrink(PixelGrid.Of(pixels), halves, 0, target, flipsX, flipsY);
        Sprite.MarkStamped();
    }

    /// <summary>The sizes between the sprite's own and a stamp's, by halves, that are painted on the way.</summary>
    /// <remarks>Blending the four nearest pixels skips none only down to half the size.</remarks>
    private static List<(int Width, int Height)> Halves((int Width, int Height) from, (int Width, int Height) to)
    {
        List<(int Width, int Height)> halves = [];
        for (var size = from; size != to && size != default; )
        {
            size = (Math.Max((size.Width + 1) / 2, to.Width), Math.Max((size.Height + 1) / 2, to.Height));
            if (size != to)
                halves.Add(size);
        }

        return halves;
    }

    /// <summary>Paints a source through the halves from the one at <paramref name="next"/> on, then onto the target.</summary>
    private static void Shrink(
        PixelGrid source,
        List<(int Width, int Height)> halves,
        int next,
        PixelGrid target,
        bool flipsX,
        bool flipsY
    )
    {
        if (next == halves.Count)
        {
            Stretch(source, target, flipsX, flipsY);
            return;
        }

        var (width, height) = halves[next];
        using var half = Surfaces.Fill(width, height, pixels => Stretch(source, pixels, flipsX: false, flipsY: false));
        Shrink(PixelGrid.Of(half), halves, next + 1, target, flipsX, flipsY);
    }

    private static unsafe void Stretch(PixelGrid source, PixelGrid target, bool flipsX, bool flipsY)
    {
        // At its own size the picture blends each pixel with nothing but itself.
        if (source.Width == target.Width && source.Height == target.Height && !flipsX && !flipsY)
        {
            var bytes = source.Width * sizeof(uint);
            for (var y = 0; y < source.Height; y++)
                Buffer.MemoryCopy(source.Row(y), target.Row(y), bytes, bytes);
            return;
        }

        // Blending the four nearest at half the size weighs each pair alike, so the average is the very same pixel.
        if (
            source.Width == 2 * target.Width
            && source.Height == 2 * target.Height
            && !flipsX
            && !flipsY
            && Avx2.IsSupported
        )
        {
            Halve(source, target);
            return;
        }

        var size = new Vector2(target.Width, target.Height);
        var toTarget =
            Matrix3x2.CreateScale(size / new Vector2(source.Width, source.Height))
            * Matrix3x2.CreateScale(flipsX ? -1 : 1, flipsY ? -1 : 1, size / 2);
        new Resampler(source, toTarget, isUpright: true).Draw(target, SKPointI.Empty, target.Bounds, Ink.Plain);
    }

    /// <summary>
    /// Each pixel of a target half the size of the source: the average of each pair across, rounded up, and then of
    /// the two pairs, as blending the four nearest with even weights gives it.
    /// </summary>
    private static unsafe void Halve(PixelGrid source, PixelGrid target)
    {
        const int block = 8;
        for (var y = 0; y < target.Height; y++)
        {
            var upper = source.Row(2 * y);
            var lower = source.Row(2 * y + 1);
            var row = target.Row(y);
            var x = 0;
            for (; x + block <= target.Width; x += block)
            {
                var first = Average(upper + 2 * x, lower + 2 * x);
                var second = Average(upper + 2 * x + block, lower + 2 * x + block);
                Vector256.Narrow(first, second).Store(row + x);
            }

            for (; x < target.Width; x++)
            {
                row[x] = Average((ulong*)(upper + 2 * x), (ulong*)(lower + 2 * x));
            }
        }
    }

    /// <summary>The averages of four pairs of pixels side by side and the four below them, in the lower half of each.</summary>
    private static unsafe Vector256<ulong> Average(uint* upper, uint* lower)
    {
        var (above, below) = (Vector256.Load((ulong*)upper), Vector256.Load((ulong*)lower));
        return Avx2.Average(
                Avx2.Average(above.AsByte(), (above >> 32).AsByte()),
                Avx2.Average(below.AsByte(), (below >> 32).AsByte())
            )
            .AsUInt64();
    }

    /// <summary>One pixel of <see cref="Average(uint*, uint*)"/>.</summary>
    private static unsafe uint Average(ulong* upper, ulong* lower)
    {
        var (above, below) = (Vector128.CreateScalar(*upper), Vector128.CreateScalar(*lower));
        var both = Sse2.Average(
            Sse2.Average(above.AsByte(), (above >> 32).AsByte()),
            Sse2.Average(below.AsByte(), (below >> 32).AsByte())
        );
        return both.AsUInt32().ToScalar();
    }
}
