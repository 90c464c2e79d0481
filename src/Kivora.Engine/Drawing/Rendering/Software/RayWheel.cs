using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// A wheel of rays in pixels: a disc that fades from its middle to nothing at its rim, cut into rays with soft edges.
/// Each pixel is worked out from its angle and distance, so that a turned wheel costs what a still one does; a wheel
/// that turns where it stands takes those from the <see cref="WheelGeometry"/> that it is given, as does one that stands
/// whole pixels away from where that was kept.
/// </summary>
internal readonly unsafe struct RayWheel : ISoftwarePicture
{
    private const int RunPixels = 256;
    private const float Tau = MathF.Tau;

    private readonly Vector2 middle;
    private readonly float radius;
    private readonly float firstRay;
    private readonly float raysPerRadian;
    private readonly float radiansPerRay;
    private readonly float halfWidth;
    private readonly WheelGeometry? geometry;

    /// <summary>How many whole pixels the middle lies from the one for which the geometry was kept.</summary>
    private readonly SKPointI shift;

    /// <param name="toPixels">From the node's space, whose up the first ray points to, to the canvas's pixels.</param>
    /// <param name="area">The square in the node's space that the wheel fills.</param>
    /// <param name="count">How many rays, evenly spaced.</param>
    /// <param name="fill">How much of the way round the rays cover.</param>
    /// <param name="kept">
    /// Each pixel's distance and angle from a middle, used where it is kept for this one or one whole pixels away.
    /// </param>
    /// <param name="middleAt">Where the middle is drawn, in place of where the node puts it.</param>
    public RayWheel(
        Matrix3x2 toPixels,
        Rect area,
        int count,
        float fill,
        WheelGeometry? kept = null,
        Vector2? middleAt = null
    )
    {
        var up = new Vector2(toPixels.M21, toPixels.M22);
        middle = middleAt ?? Vector2.Transform(area.Center, toPixels);
        radius = 0.5f * Math.Min(area.Width * toPixels.X.Length(), area.Height * up.Length());
        firstRay = MathF.Atan2(up.Y, up.X);
        raysPerRadian = count / Tau;
        radiansPerRay = Tau / count;
        halfWidth = Math.Clamp(fill, 0, 1) * MathF.PI / count;
        Covered = SKRectI.Ceiling(SKRect.Create(middle.X - radius, middle.Y - radius, 2 * radius, 2 * radius));
        var away = kept is null ? Vector2.Zero : middle - kept.Middle;
        geometry = kept is not null && away == Vector2.Round(away) ? kept : null;
        shift = geometry is null ? default : new SKPointI((int)away.X, (int)away.Y);
    }

    public SKRectI Covered { get; }

    public Vector2 Middle => middle;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    [SkipLocalsInit]
    public void Draw(PixelGrid target, SKPointI origin, SKRectI part, in Ink ink)
    {
        var run = stackalloc uint[RunPixels];
        var corner = target.Pixels - origin.Y * target.Stride - origin.X;

        for (var y = part.Top; y < part.Bottom; y++)
        {
            // Only the pixels of a row that lie within the disc.
            var down = y + 0.5f - middle.Y;
            var across = MathF.Sqrt(Math.Max(radius * radius - down * down, 0));
            var from = Math.Max(part.Left, (int)MathF.Floor(middle.X - across));
            var to = Math.Min(part.Right, (int)MathF.Ceiling(middle.X + across));
            for (; from < to; from += RunPixels)
            {
                var count = Math.Min(to - from, RunPixels);

                // What is kept serves only the pixels that it is kept for.
                var (keptX, keptY) = (from - shift.X, y - shift.Y);
                if (geometry is not null && geometry.Area.Contains(SKRectI.Create(keptX, keptY, count, 1)))
                    Shade(run, count, geometry.Row(keptY, keptX));
                else
                    Shade(run, count, from + 0.5f - middle.X, down);
                ink.Lay(run, corner + y * target.Stride + from, count);
            }
        }
    }

    /// <summary>Fills whole blocks of white, as opaque as the wheel is there; <paramref name="run"/> has room for them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Shade(uint* run, int count, float across, float down)
    {
        var (dy, steps) = (Vector256.Create(down), Vector256.CreateSequence(0f, 1f));
        for (var i = 0; i < count; i += Ink.BlockPixels, across += Ink.BlockPixels)
        {
            var dx = Vector256.Create(across) + steps;
            Store(run + i, Vector256.Sqrt(dx * dx + dy * dy), Angle(dy, dx));
        }
    }

    /// <summary>Shades a run from the distances and angles kept for its pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Shade(uint* run, int count, (IntPtr Distances, IntPtr Angles) kept)
    {
        var distances = (float*)kept.Distances;
        var angles = (float*)kept.Angles;
        for (var i = 0; i < count; i += Ink.BlockPixels)
            Store(run + i, Vector256.Load(distances + i), Vector256.Load(angles + i));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Store(uint* block, Vector256<float> distance, Vector256<float> angle)
    {
        var (one, half) = (Vector256.Create(1f), Vector256.Create(0.5f));
        var perRadian = Vector256.Create(raysPerRadian);

        // How far round from the nearest ray's middle, as an angle and then as pixels from its edge.
        var turns = (angle - Vector256.Create(firstRay)) * perRadian;
        var fraction = turns - Vector256.Floor(turns);
        var offMiddle = Vector256.Min(fraction, one - fraction) * Vector256.Create(radiansPerRay);
        var inside = Vector256.Min(
            Vector256.Max(half + distance * (Vector256.Create(halfWidth) - offMiddle), Vector256<float>.Zero),
            one
        );
        var fade = Vector256.Max(one - distance * Vector256.Create(1 / radius), Vector256<float>.Zero);
        var alpha = Vector256.ConvertToInt32(inside * fade * Vector256.Create(255f) + half).AsUInt32();
        (alpha * Vector256.Create(0x01010101u)).Store(block);
    }

    /// <summary>The angle of each point from the x axis, within a ten-thousandth of a radian.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector256<float> Angle(Vector256<float> y, Vector256<float> x)
    {
        var (alongX, alongY) = (Vector256.Abs(x), Vector256.Abs(y));
        var ratio =
            Vector256.Min(alongX, alongY) / Vector256.Max(Vector256.Max(alongX, alongY), Vector256.Create(1e-20f));
        var square = ratio * ratio;
        var angle =
            (
                (Vector256.Create(-0.0464964749f) * square + Vector256.Create(0.15931422f)) * square
                - Vector256.Create(0.327622764f)
            )
                * square
                * ratio
            + ratio;
        angle = Vector256.ConditionalSelect(
            Vector256.GreaterThan(alongY, alongX),
            Vector256.Create(MathF.PI / 2) - angle,
            angle
        );
        angle = Vector256.ConditionalSelect(
            Vector256.LessThan(x, Vector256<float>.Zero),
            Vector256.Create(MathF.PI) - angle,
            angle
        );
        return Vector256.ConditionalSelect(Vector256.LessThan(y, Vector256<float>.Zero), -angle, angle);
    }
}
