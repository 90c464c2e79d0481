using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>Draws a stretched or turned picture on pixels in memory, blending each from the four nearest.</summary>
internal readonly unsafe struct Resampler : ISoftwarePicture
{
    // Places in the source are fixed-point numbers; the top eight bits of the fraction weigh the neighbours.
    private const int FractionBits = 16;
    private const float One = 1 << FractionBits;
    private const int RunPixels = 256;

    private readonly PixelGrid source;
    private readonly Matrix3x2 toSource;
    private readonly bool isUpright;
    private readonly int stepX;
    private readonly int stepY;
    private readonly Occupancy? occupancy;

    /// <summary>
    /// Prepares to draw a picture whose pixels <paramref name="toTarget"/> takes to those of the target; a turned one
    /// passes over the clear squares that <paramref name="occupancy"/> tells of.
    /// </summary>
    public Resampler(PixelGrid source, Matrix3x2 toTarget, bool isUpright, Occupancy? occupancy = null)
    {
        (this.source, this.isUpright) = (source, isUpright);
        var exists = Matrix3x2.Invert(toTarget, out var inverse);
        var toCentre = Matrix3x2.CreateTranslation(0.5f, 0.5f);
        toSource = toCentre * inverse * Matrix3x2.CreateTranslation(-0.5f, -0.5f);
        (stepX, stepY) = ((int)MathF.Round(toSource.M11 * One), (int)MathF.Round(toSource.M12 * One));
        this.occupancy = isUpright ? null : occupancy;

        var area = new Rect(0, 0, source.Width, source.Height).Inflated(isUpright ? 0 : 1).Transformed(toTarget);
        Covered = exists ? SKRectI.Round(SKRect.Create(area.X, area.Y, area.Width, area.Height)) : SKRectI.Empty;
    }

    /// <summary>The pixels that the picture can touch.</summary>
    public SKRectI Covered { get; }

    /// <summary>Draws a <paramref name="part"/> of what is covered on a target whose corner lies at an origin.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    [SkipLocalsInit]
    public void Draw(PixelGrid target, SKPointI origin, SKRectI part, in Ink ink)
    {
        var run = stackalloc uint[RunPixels];
        var (left, top, width, bottom) = (part.Left, part.Top, part.Width, part.Bottom);
        var corner = target.Pixels - origin.Y * target.Stride - origin.X;
        for (var y = top; y < bottom; y++)
        {
            var start = Vector2.Transform(new Vector2(left, y), toSource);
            var (from, to) = (0, width);
            Narrow(ref from, ref to, start.X, toSource.M11, source.Width);
            Narrow(ref from, ref to, start.Y, toSource.M12, source.Height);
            for (; from < to; from += RunPixels)
            {
                var count = Math.Min(to - from, RunPixels);
                var place = (start + from * toSource.X) * One;
                Sample(run, count, (int)place.X, (int)place.Y);
                ink.Lay(run, corner + y * target.Stride + left + from, count);
            }
        }
    }

    /// <summary>Cuts a row down to the pixels whose place along one axis lies within a pixel of the source.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Narrow(ref int from, ref int to, float start, float step, int size)
    {
        const float noStep = 1e-6f;
        if (Math.Abs(step) < noStep)
        {
            to = start > -1 && start < size ? to : from;
            return;
        }

        var (one, other) = ((-1 - start) / step, (size - start) / step);
        from = Math.Max(from, (int)MathF.Ceiling(Math.Min(one, other)));
        to = Math.Min(to, (int)MathF.Ceiling(Math.Max(one, other)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Weights(Vector256<int> places)
    {
        var weights = places >> (FractionBits - 8) & Vector256.Create(0xFF);
        return (weights | weights << 16).AsUInt16();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Mix(Vector256<ushort> from, Vector256<ushort> to, Vector256<ushort> weights) =>
        ((from << 8) + (to - from) * weights + Vector256.Create((ushort)0x80)) >> 8;

    /// <summary>Fills whole blocks, so <paramref name="run"/> must have room for the last one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sample(uint* run, int count, int x, int y)
    {
        const int last = Ink.BlockPixels - 1;
        var (dx, dy) = (stepX, stepY);
        for (
            var end = run + count;
            run < end;
            run += Ink.BlockPixels, x += Ink.BlockPixels * dx, y += Ink.BlockPixels * dy
        )
        {
            // Beyond the rim a turned picture is clear, so a block whose every neighbour is clear is so too.
            if (occupancy is not null && IsClear(x, y, x + last * dx, y + last * dy))
            {
                Vector256<uint>.Zero.Store(run);
                continue;
            }

            Vector256<ulong> upperFirst,
                lowerFirst,
                upperLast,
                lowerLast;
            if (IsInside(x, y) && IsInside(x + last * dx, y + last * dy))
            {
                FourPairs(x, y, out upperFirst, out lowerFirst);
                FourPairs(x + 4 * dx, y + 4 * dy, out upperLast, out lowerLast);
            }
            else
            {
                (upperFirst, lowerFirst) = (FourPairsAtRim(x, y, below: 0), FourPairsAtRim(x, y, below: 1));
                upperLast = FourPairsAtRim(x + 4 * dx, y + 4 * dy, below: 0);
                lowerLast = FourPairsAtRim(x + 4 * dx, y + 4 * dy, below: 1);
            }

            if ((upperFirst | lowerFirst | upperLast | lowerLast) == Vector256<ulong>.Zero)
            {
                Vector256<uint>.Zero.Store(run);
                continue;
            }

            var across = Weights(Vector256.CreateSequence(x, dx));
            var down = Weights(Vector256.CreateSequence(y, dy));
            var (upperLeft, upperRight) = (
                Vector256.Narrow(upperFirst, upperLast),
                Vector256.Narrow(upperFirst >> 32, upperLast >> 32)
            );
            var (lowerLeft, lowerRight) = (
                Vector256.Narrow(lowerFirst, lowerLast),
                Vector256.Narrow(lowerFirst >> 32, lowerLast >> 32)
            );
            var even = Mix(
                Mix(Ink.Even(upperLeft), Ink.Even(upperRight), across),
                Mix(Ink.Even(lowerLeft), Ink.Even(lowerRight), across),
                down
            );
            var odd = Mix(
                Mix(Ink.Odd(upperLeft), Ink.Odd(upperRight), across),
                Mix(Ink.Odd(lowerLeft), Ink.Odd(lowerRight), across),
                down
            );
            Ink.Join(even, odd).Store(run);
        }
    }

    /// <summary>Whether the pixels that a block from one place to another blends from are all clear.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsClear(int x, int y, int lastX, int lastY)
    {
        var (column, lastColumn) = (x >> FractionBits, lastX >> FractionBits);
        var (row, lastRow) = (y >> FractionBits, lastY >> FractionBits);
        return occupancy!.IsClear(
            Math.Min(column, lastColumn),
            Math.Min(row, lastRow),
            Math.Max(column, lastColumn) + 1,
            Math.Max(row, lastRow) + 1
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsInside(int x, int y) =>
        (uint)(x >> FractionBits) < (uint)(source.Width - 1) && (uint)(y >> FractionBits) < (uint)(source.Height - 1);

    /// <summary>The pixel at each of four places with its right neighbour, and the pair below each.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void FourPairs(int x, int y, out Vector256<ulong> upper, out Vector256<ulong> lower)
    {
        var a = Corner(x, y);
        var b = Corner(x + stepX, y + stepY);
        var c = Corner(x + 2 * stepX, y + 2 * stepY);
        var d = Corner(x + 3 * stepX, y + 3 * stepY);
        var stride = source.Stride;
        upper = Vector256.Create(*(ulong*)a, *(ulong*)b, *(ulong*)c, *(ulong*)d);
        lower = Vector256.Create(
            *(ulong*)(a + stride),
            *(ulong*)(b + stride),
            *(ulong*)(c + stride),
            *(ulong*)(d + stride)
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private uint* Corner(int x, int y) => source.Pixels + (y >> FractionBits) * source.Stride + (x >> FractionBits);

    [MethodImpl(MethodImplOptions.AggressiveOptimization | MethodImplOptions.NoInlining)]
    private Vector256<ulong> FourPairsAtRim(int x, int y, int below)
    {
        y += below << FractionBits;
        return Vector256.Create(
            PairAtRim(x, y),
            PairAtRim(x + stepX, y + stepY),
            PairAtRim(x + 2 * stepX, y + 2 * stepY),
            PairAtRim(x + 3 * stepX, y + 3 * stepY)
        );
    }

    /// <summary>Most places in a block at the rim lie inside, and their pair is read at once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ulong PairAtRim(int x, int y)
    {
        var (column, row) = (x >> FractionBits, y >> FractionBits);
        if ((uint)column < (uint)(source.Width - 1) && (uint)row < (uint)source.Height)
            return *(ulong*)(source.Row(row) + column);
        return At(column, row) | At(column + 1, row) << 32;
    }

    /// <summary>Beyond the rim an upright picture goes on, to meet its neighbours; a turned one fades, for smooth edges.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ulong At(int x, int y)
    {
        if ((uint)x < (uint)source.Width && (uint)y < (uint)source.Height)
            return source.Row(y)[x];
        return isUpright
            ? source.Row(Math.Min(Math.Max(y, 0), source.Height - 1))[Math.Min(Math.Max(x, 0), source.Width - 1)]
            : 0;
    }
}
