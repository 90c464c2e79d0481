/*
 * Tints, fades and composites rows of premultiplied 32-bit pixels with integer arithmetic. The
 * constructor turns a tint and an opacity into per-byte factors out of 256. Lay then walks a row
 * in vector blocks and finishes with single pixels, sending both through Over. Mix stands apart
 * from the factors: it blends two pixels by a share, as RoundCorners does at a rim.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>A tint and an opacity with which pixels are laid over others, eight at a time.</summary>
/// <remarks>Pixels are worked on in two halves, their even and their odd bytes, each widened to sixteen bits.</remarks>
internal readonly unsafe struct Ink
{
    /// <summary>
    /// RayWheel and Resampler fill whole blocks of this size, so their run buffers must hold a
    /// multiple of it.
    /// </summary>
    public const int BlockPixels = 8;

    private const int Full = 256;
    private const uint AlphaBits = 0xFF000000;

    private readonly Vector256<ushort> evenFactors;
    private readonly Vector256<ushort> oddFactors;
    private readonly bool isPlain;

    public Ink(SKColor tint, float alpha)
    {
        // The factors must follow the bytes in memory: blue and red swap places with the
        // platform's format, while green and alpha stay in the odd bytes.
        var isBlueFirst = SKImageInfo.PlatformColorType == SKColorType.Bgra8888;
        var (first, third) = isBlueFirst ? (tint.Blue, tint.Red) : (tint.Red, tint.Blue);
        evenFactors = Vector256.Create(Factor(first) | Factor(third) << 16).AsUInt16();
        oddFactors = Vector256.Create(Factor(tint.Green) | Factor(byte.MaxValue) << 16).AsUInt16();
        isPlain = evenFactors == Vector256.Create((ushort)Full) && oddFactors == evenFactors;

        // Full opacity gives 255 * 256 / 255 = 256, so multiplying and shifting right by 8 leaves
        // a byte unchanged.
        uint Factor(byte channel) => (uint)(channel * alpha * Full / byte.MaxValue + 0.5f);
    }

    public static Ink Plain { get; } = new(SKColors.White, alpha: 1);

    /// <summary>Whether it lays pixels as they are, untinted and opaque.</summary>
    public bool IsPlain => isPlain;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<ushort> Even(Vector256<uint> pixels) => pixels.AsUInt16() & Vector256.Create((ushort)0xFF);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<ushort> Odd(Vector256<uint> pixels) => pixels.AsUInt16() >> 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<uint> Join(Vector256<ushort> even, Vector256<ushort> odd) => (even | odd << 8).AsUInt32();

    /// <summary>The pixel that lies a <paramref name="share"/> of 255 along the way from one to another.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Mix(uint from, uint to, byte share)
    {
        const uint evenBytes = 0x00FF00FF;
        // Stretches 0..255 to 0..256, so that 255 yields exactly the second pixel; 127 stays 127
        // and 128 becomes 129.
        var weight = (uint)(share + (share >> 7));
        var even = (from & evenBytes) * (Full - weight) + (to & evenBytes) * weight;
        var odd = (from >> 8 & evenBytes) * (Full - weight) + (to >> 8 & evenBytes) * weight;
        // The odd products already sit one byte up, where they belong, so only the even ones are
        // shifted.
        return even >> 8 & evenBytes | odd & ~evenBytes;
    }

    /// <summary>Lays a row of pixels over another.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Lay(uint* source, uint* target, int count)
    {
        for (; count >= BlockPixels; count -= BlockPixels, source += BlockPixels, target += BlockPixels)
        {
            var above = Vector256.Load(source);
            if (above == Vector256<uint>.Zero)
                continue;

            // Compared as unsigned numbers, pixels reach AlphaBits only with an alpha of 255; such
            // a block replaces the target without reading it.
            var covers = isPlain && Vector256.GreaterThanOrEqualAll(above, Vector256.Create(AlphaBits));
            (covers ? above : Over(above, Vector256.Load(target))).Store(target);
        }

        for (; count > 0; count--, source++, target++)
        {
            if (*source != 0)
                *target = Over(Vector256.CreateScalar(*source), Vector256.CreateScalar(*target)).ToScalar();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector256<uint> Over(Vector256<uint> above, Vector256<uint> below)
    {
        var (even, odd) = (Even(above) * evenFactors >> 8, Odd(above) * oddFactors >> 8);
        var alpha = odd.AsUInt32() >> 16;
        // An alpha of 255 leaves 1, and 255 * 1 >> 8 is 0, so nothing below shows. With
        // premultiplied input the sums stay within 255, as Join needs.
        var showing = Vector256.Create((ushort)Full) - (alpha | alpha << 16).AsUInt16();
        return Join(even + (Even(below) * showing >> 8), odd + (Odd(below) * showing >> 8));
    }
}
