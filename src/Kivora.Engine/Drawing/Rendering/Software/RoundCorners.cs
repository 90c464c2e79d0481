using System.Buffers;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// Rounds a rectangular clip: it remembers what lies in the corners, and puts that back when it is disposed. Drawing
/// through a rounded clip would slow every pixel down for the sake of these few.
/// </summary>
internal readonly unsafe struct RoundCorners : IDisposable
{
    private readonly PixelGrid target;
    private readonly SKRect area;
    private readonly SKRectI clip;
    private readonly float radius;
    private readonly uint[] kept;

    /// <summary>Remembers the corners of an <paramref name="area"/> of the target, as far as they lie in the clip.</summary>
    public RoundCorners(PixelGrid target, SKRect area, float radius, SKRectI clip)
    {
        (this.target, this.area, this.radius, this.clip) = (target, area, radius, clip);
        var side = (int)radius + 2;
        kept = ArrayPool<uint>.Shared.Rent(4 * side * side);
        Visit(putsBack: false);
    }

    public void Dispose()
    {
        Visit(putsBack: true);
        ArrayPool<uint>.Shared.Return(kept);
    }

    /// <summary>Goes inwards from both ends of each row, until the pixels lie wholly within the rounding.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Visit(bool putsBack)
    {
        var inner = SKRect.Inflate(area, -radius, -radius);
        var (left, right, middle) = (clip.Left, clip.Right, Math.Clamp((int)area.MidX, clip.Left, clip.Right));
        var next = 0;
        for (var y = clip.Top; y < clip.Bottom; y++)
        {
            var rise = Math.Max(inner.Top - (y + 0.5f), y + 0.5f - inner.Bottom);
            if (rise <= 0)
                continue;

            var row = target.Row(y);
            for (var x = left; x < middle && VisitPixel(row + x, inner.Left - (x + 0.5f), rise, putsBack, ref next); )
                x++;
            for (
                var x = right - 1;
                x >= middle && VisitPixel(row + x, x + 0.5f - inner.Right, rise, putsBack, ref next);

            )
                x--;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool VisitPixel(uint* pixel, float across, float rise, bool putsBack, ref int next)
    {
        var inside = radius + 0.5f - MathF.Sqrt(across * across + rise * rise);
        if (across <= 0 || inside >= 1)
            return false;

        if (putsBack)
            *pixel = Ink.Mix(kept[next], *pixel, (byte)(Math.Max(inside, 0) * byte.MaxValue));
        else
            kept[next] = *pixel;
        next++;
        return true;
    }
}
