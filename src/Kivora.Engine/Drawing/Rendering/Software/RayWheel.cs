using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// A wheel of rays in pixels: a disc that fades from its middle to nothing at its rim, cut into rays with soft edges.
/// Each pixel is worked out from its angle and distance, so that a turned wheel costs what a still one does.
/// </summary>
internal readonly unsafe struct RayWheel : ISoftwarePicture
{
    private const int RunPixels = 256;
    private const float Tau = MathF.Tau;

    private readonly Vector2 middle;
    private readonly float radius;
    private readonly float firstRay;
    private readonly float raysPerRadian;
    private readonly float halfWidth;

    /// <param name="toPixels">From the node's space, whose up the first ray points to, to the canvas's pixels.</param>
    /// <param name="area">The square in the node's space that the wheel fills.</param>
    /// <param name="count">How many rays, evenly spaced.</param>
    /// <param name="fill">How much of the way round the rays cover.</param>
    public RayWheel(Matrix3x2 toPixels, Rect area, int count, float fill)
    {
        var up = new Vector2(toPixels.M21, toPixels.M22);
        middle = Vector2.Transform(area.Center, toPixels);
        radius = 0.5f * Math.Min(area.Width * toPixels.X.Length(), area.Height * up.Length());
        firstRay = MathF.Atan2(up.Y, up.X);
        raysPerRadian = count / Tau;
        halfWidth = Math.Clamp(fill, 0, 1) * MathF.PI / count;
        Covered = SKRectI.Ceiling(SKRect.Create(middle.X - radius, middle.Y - radius, 2 * radius, 2 * radius));
    }

    public SKRectI Covered { get; }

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
        var (perRadian, first, width) = (
            Vector256.Create(raysPerRadian),
            Vector256.Create(firstRay),
            Vector256.Create(halfWidth)
        );
        var (half, one, fadeRate) = (Vector256.Create(0.5f), Vector256.Create(1f), Vector256.Create(1 / radius));
        var bytes = Vector256.Create(255f);
        for (var i = 0; i < count; i += Ink.BlockPixels, across += Ink.BlockPixels)
        {
            var dx = Vector256.Create(across) + steps;
            var distance = Vector256.Sqrt(dx * dx + dy * dy);

            // How far round from the nearest ray's middle, as an angle and then as pixels from its edge.
            var turns = (Angle(dy, dx) - first) * perRadian;
            var fraction = turns - Vector256.Floor(turns);
            var offMiddle = Vector256.Min(fraction, one - fraction) / perRadian;
            var inside = Vector256.Min(
                Vector256.Max(half + distance * (width - offMiddle), Vector256<float>.Zero),
                one
            );
            var fade = Vector256.Max(one - distance * fadeRate, Vector256<float>.Zero);
            var alpha = Vector256.ConvertToInt32(inside * fade * bytes + half).AsUInt32();
            (alpha * Vector256.Create(0x01010101u)).Store(run + i);
        }
    }

    /// <summary>The angle of each point from the x axis, within a ten-thousandth of a radian.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Angle(Vector256<float> y, Vector256<float> x)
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
