using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// Decodes a video's frame, a baseline JPEG picture in colour, straight onto a bitmap of its own size or larger: its
/// blocks into planes of brightness and colour eight samples at a time (<see cref="JpegPlanes"/>), which are then
/// stretched and turned into pixels in one pass, there or later straight onto the screen. Skia's decoder works out each sample and pixel on its own and needs a stretch after it, which
/// together took half as long again. A frame of any other kind (progressive, grey, with restart markers,
/// damaged or cut short), or a processor without AVX2 and FMA, is told by false and left to Skia.
/// </summary>
internal sealed unsafe class JpegFrameDecoder
{
    private const int LargestSide = 4096;

    /// <summary>
    /// Where the coefficient at each place of a block's zigzag is kept: column by column, the first column's eight rows
    /// first, so that the transform begins with whole columns.
    /// </summary>
    private static readonly byte[] Zigzag = MakeZigzag();

    /// <summary>cos(k pi / 16) for k from 0 to 7.</summary>
    private static readonly float[] Cosines =
    [
        .. Enumerable.Range(0, 8).Select(k => (float)Math.Cos(k * Math.PI / 16)),
    ];

    private readonly float[][] quantities = [new float[64], new float[64], new float[64], new float[64]];
    private readonly bool[] hasQuantities = new bool[4];
    private readonly HuffmanTable[] dcTables = [new(), new(), new(), new()];
    private readonly HuffmanTable[] acTables = [new(), new(), new(), new()];
    private readonly Component[] components = [new(), new(), new()];
    private readonly float[] block = new float[64];
    private readonly JpegPlanes own = new();
    private JpegPlanes planes = null!;
    private int width,
        height,
        mcusAcross,
        mcusDown;

    public static bool IsSupported => Avx2.IsSupported && Fma.IsSupported;

    /// <summary>
    /// Decodes <paramref name="jpeg"/> over the whole of <paramref name="target"/>, as a linear filter stretches it, and
    /// tells false, leaving the target's pixels unset, where it cannot. One decoder decodes one frame at a time, and
    /// keeps its planes for the next.
    /// </summary>
    public bool TryDecode(ReadOnlySpan<byte> jpeg, SKBitmap target)
    {
        if (!CanDraw(target) || !TryDecode(jpeg, own, target.Width, target.Height))
            return false;
        var whole = SKRectI.Create(target.Width, target.Height);
        own.Draw(PixelGrid.Of(target), SKPointI.Empty, whole, target.Width, target.Height, IsBgra(target));
        return true;
    }

    /// <summary>Whether a frame can be drawn onto the pixels of <paramref name="target"/>.</summary>
    public static bool CanDraw(SKBitmap target) =>
        IsSupported && target.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888;

    public static bool IsBgra(SKBitmap target) => target.ColorType == SKColorType.Bgra8888;

    /// <summary>
    /// Decodes <paramref name="jpeg"/> into <paramref name="into"/>, for a picture of <paramref name="wide"/> by
    /// <paramref name="tall"/> pixels, and tells false where it cannot, or cannot be stretched over such a picture.
    /// </summary>
    public bool TryDecode(ReadOnlySpan<byte> jpeg, JpegPlanes into, int wide, int tall)
    {
        if (!IsSupported || jpeg.Length < 4 || jpeg[0] != 0xFF || jpeg[1] != 0xD8)
            return false;

        planes = into;

        Array.Clear(hasQuantities);
        for (var id = 0; id < 4; id++)
            (dcTables[id].IsDefined, acTables[id].IsDefined) = (false, false);
        width = 0;
        for (var at = 2; ; )
        {
            if (at + 4 > jpeg.Length || jpeg[at] != 0xFF)
                return false;
            var marker = jpeg[at + 1];
            if (marker == 0xFF)
            {
                at++;
                continue;
            }

            var length = jpeg[at + 2] << 8 | jpeg[at + 3];
            if (length < 2 || at + 2 + length > jpeg.Length)
                return false;
            var segment = jpeg.Slice(at + 4, length - 2);
            at += 2 + length;
            switch (marker)
            {
                case 0xDB when !ReadQuantities(segment):
                case 0xC4 when !ReadHuffmanTables(segment):
                case 0xC0 or 0xC1 when !ReadFrame(segment):
                    return false;
                case 0xDD when segment.Length < 2 || (segment[0] << 8 | segment[1]) != 0:
                    return false;
                case 0xDA:
                    return width > 0
                        && wide >= width
                        && tall >= height
                        && wide <= 2 * LargestSide
                        && tall <= 2 * LargestSide
                        && ReadScan(segment)
                        && DecodeBlocks(jpeg[at..]);
                case (>= 0xC2 and <= 0xCF and not 0xC4) or (>= 0xD0 and <= 0xD9):
                    return false;
            }
        }
    }

    private bool ReadQuantities(ReadOnlySpan<byte> segment)
    {
        while (segment.Length > 0)
        {
            var (precision, id) = (segment[0] >> 4, segment[0] & 15);
            var size = precision == 0 ? 64 : 128;
            if (precision > 1 || id > 3 || segment.Length < 1 + size)
                return false;
            for (var k = 0; k < 64; k++)
            {
                quantities[id][Zigzag[k]] =
                    precision == 0 ? segment[1 + k] : segment[1 + 2 * k] << 8 | segment[2 + 2 * k];
            }

            hasQuantities[id] = true;
            segment = segment[(1 + size)..];
        }

        return true;
    }

    private bool ReadHuffmanTables(ReadOnlySpan<byte> segment)
    {
        while (segment.Length > 0)
        {
            var (kind, id) = (segment[0] >> 4, segment[0] & 15);
            if (kind > 1 || id > 3 || segment.Length < 17)
                return false;
            var counts = segment.Slice(1, 16);
            var total = 0;
            foreach (var count in counts)
                total += count;
            if (total > 256 || segment.Length < 17 + total)
                return false;
            if (!(kind == 0 ? dcTables : acTables)[id].Build(counts, segment.Slice(17, total)))
                return false;
            segment = segment[(17 + total)..];
        }

        return true;
    }

    private bool ReadFrame(ReadOnlySpan<byte> segment)
    {
        if (segment.Length < 6 || segment[0] != 8)
            return false;
        (height, width) = (segment[1] << 8 | segment[2], segment[3] << 8 | segment[4]);
        if (segment[5] != 3 || segment.Length < 6 + 9)
            return false;
        if (width is 0 or > LargestSide || height is 0 or > LargestSide)
            return false;
        for (var c = 0; c < 3; c++)
        {
            var part = segment.Slice(6 + 3 * c, 3);
            var component = components[c];
            (component.Id, component.Across, component.Down, component.Quantities) = (
                part[0],
                part[1] >> 4,
                part[1] & 15,
                part[2]
            );
            if (component.Quantities > 3)
                return false;
        }

        // Brightness at every pixel or every other one each way, both colours once for each of its blocks of blocks.
        var luma = components[0];
        if (luma.Across is not (1 or 2) || luma.Down is not (1 or 2))
            return false;
        if (components[1] is not { Across: 1, Down: 1 } || components[2] is not { Across: 1, Down: 1 })
            return false;
        (mcusAcross, mcusDown) = (
            (width + 8 * luma.Across - 1) / (8 * luma.Across),
            (height + 8 * luma.Down - 1) / (8 * luma.Down)
        );
        planes.Prepare(width, height, luma.Across, luma.Down, mcusAcross, mcusDown);
        return true;
    }

    private bool ReadScan(ReadOnlySpan<byte> segment)
    {
        if (segment.Length < 1 + 2 * 3 + 3 || segment[0] != 3)
            return false;
        for (var c = 0; c < 3; c++)
        {
            var component = components[c];
            if (segment[1 + 2 * c] != component.Id)
                return false;
            (component.Dc, component.Ac) = (dcTables[segment[2 + 2 * c] >> 4 & 3], acTables[segment[2 + 2 * c] & 3]);
            if (segment[2 + 2 * c] >> 4 > 3 || (segment[2 + 2 * c] & 15) > 3)
                return false;
            if (!component.Dc.IsDefined || !component.Ac.IsDefined || !hasQuantities[component.Quantities])
                return false;
            component.Predicted = 0;
        }

        // A baseline scan has all coefficients in one go.
        return segment[7] == 0 && segment[8] == 63 && segment[9] == 0;
    }

    /// <summary>Every block of the scan into its plane; false where the data ends or breaks off before the last.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool DecodeBlocks(ReadOnlySpan<byte> data)
    {
        var bits = new BitReader(data);
        var samples = planes.Samples;
        var luma = components[0];
        var lumaStride = mcusAcross * 8 * luma.Across;
        var chromaStride = mcusAcross * 8;
        for (var my = 0; my < mcusDown; my++)
        {
            for (var mx = 0; mx < mcusAcross; mx++)
            {
                for (var by = 0; by < luma.Down; by++)
                {
                    for (var bx = 0; bx < luma.Across; bx++)
                    {
                        var offset = ((my * luma.Down + by) * 8) * lumaStride + (mx * luma.Across + bx) * 8;
                        if (!DecodeBlock(ref bits, luma, samples[0], offset, lumaStride))
                            return false;
                    }
                }

                for (var c = 1; c < 3; c++)
                {
                    if (!DecodeBlock(ref bits, components[c], samples[c], my * 8 * chromaStride + mx * 8, chromaStride))
                        return false;
                }
            }
        }

        return !bits.IsPastEnd;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool DecodeBlock(ref BitReader reader, Component component, byte[] plane, int offset, int stride)
    {
        // The bits in hand stay in registers for the whole block: nothing takes their address.
        var (bits, count) = (reader.Bits, reader.Count);
        ref var zigzag = ref MemoryMarshal.GetArrayDataReference(Zigzag);
        var (dc, ac) = (component.Dc, component.Ac);
        ref var acCodes = ref MemoryMarshal.GetArrayDataReference(ac.Lookup);
        ref var quickCoefficients = ref MemoryMarshal.GetArrayDataReference(ac.Coefficients);
        bool isFlat;
        fixed (
            float* coefficients = block,
                quantity = quantities[component.Quantities]
        )
        {
            new Span<float>(coefficients, 64).Clear();
            if (count < 32)
                (bits, count) = reader.Refill(bits, count);
            var found = dc.Find(bits);
            if (found == 0)
                return false;
            (bits, count) = (bits << (found >> 8), count - (found >> 8));
            var size = found & 0xFF;
            if (size > 11)
                return false;
            if (size > 0)
            {
                component.Predicted += Extend((int)(bits >> (64 - size)), size);
                (bits, count) = (bits << size, count - size);
            }

            coefficients[0] = component.Predicted * quantity[0];
            isFlat = true;
            for (var k = 1; k < 64; )
            {
                if (count < 32)
                    (bits, count) = reader.Refill(bits, count);
                var top = (int)(bits >> (64 - HuffmanTable.LookedUpBits));
                var quick = Unsafe.Add(ref quickCoefficients, top);
                if (quick != 0)
                {
                    // A short code and its coefficient's bits, both within the nine looked up: read at once.
                    k += (quick >> 4) & 15;
                    if (k > 63)
                        return false;
                    var place = Unsafe.Add(ref zigzag, k++);
                    coefficients[place] = (quick >> 8) * quantity[place];
                    (bits, count) = (bits << (quick & 15), count - (quick & 15));
                    isFlat = false;
                    continue;
                }

                found = Unsafe.Add(ref acCodes, top);
                if (found == 0 && (found = ac.FindLong(bits)) == 0)
                    return false;
                (bits, count) = (bits << (found >> 8), count - (found >> 8));
                var (run, bitCount) = ((found >> 4) & 15, found & 15);
                if (bitCount == 0)
                {
                    if (run != 15)
                        break;
                    k += 16;
                    continue;
                }

                k += run;
                if (k > 63)
                    return false;
                var at = Unsafe.Add(ref zigzag, k++);
                coefficients[at] = Extend((int)(bits >> (64 - bitCount)), bitCount) * quantity[at];
                (bits, count) = (bits << bitCount, count - bitCount);
                isFlat = false;
            }
        }

        (reader.Bits, reader.Count) = (bits, count);
        if (reader.IsPastEnd)
            return false;
        fixed (byte* into = &plane[offset])
            Transform(into, stride, isFlat);
        return true;
    }

    /// <summary>A coefficient's bits, one or more, as a number: negative where the first is 0.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Extend(int value, int length)
    {
        // Without a branch, which a coefficient's sign would send either way at random.
        var isNegative = (value - (1 << (length - 1))) >> 31;
        return value + (isNegative & (1 - (1 << length)));
    }

    /// <summary>
    /// The block's samples from its coefficients, kept column by column: each column's eight waves along the rows
    /// summed into eight columns of samples across, turned about, and each row's eight waves summed down into rows.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Transform(byte* into, int stride, bool isFlat)
    {
        fixed (float* coefficients = block)
        {
            if (isFlat)
            {
                // Only the mean, an eighth of which is the level all over.
                var level = Vector256.Create(coefficients[0] / 8);
                for (var y = 0; y < 8; y++)
                    Store(level, into + y * stride);
                return;
            }

            var (c0, c1, c2, c3) = (
                Vector256.Load(coefficients),
                Vector256.Load(coefficients + 8),
                Vector256.Load(coefficients + 16),
                Vector256.Load(coefficients + 24)
            );
            var (c4, c5, c6, c7) = (
                Vector256.Load(coefficients + 32),
                Vector256.Load(coefficients + 40),
                Vector256.Load(coefficients + 48),
                Vector256.Load(coefficients + 56)
            );
            Waves(ref c0, ref c1, ref c2, ref c3, ref c4, ref c5, ref c6, ref c7);
            TurnAbout(ref c0, ref c1, ref c2, ref c3, ref c4, ref c5, ref c6, ref c7);
            Waves(ref c0, ref c1, ref c2, ref c3, ref c4, ref c5, ref c6, ref c7);
            Store(c0, into);
            Store(c1, into + stride);
            Store(c2, into + 2 * stride);
            Store(c3, into + 3 * stride);
            Store(c4, into + 4 * stride);
            Store(c5, into + 5 * stride);
            Store(c6, into + 6 * stride);
            Store(c7, into + 7 * stride);
        }
    }

    /// <summary>
    /// Eight lanes at once, the eight samples that eight waves make, C(k) / 2 cos((2n + 1) k pi / 16) each: the even
    /// waves give what samples n and 7 - n share, the odd ones what sets them apart.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Waves(
        ref Vector256<float> x0,
        ref Vector256<float> x1,
        ref Vector256<float> x2,
        ref Vector256<float> x3,
        ref Vector256<float> x4,
        ref Vector256<float> x5,
        ref Vector256<float> x6,
        ref Vector256<float> x7
    )
    {
        var c = Cosines;
        var half = Vector256.Create(0.5f);
        var mean = Vector256.Create(c[4] / 2);
        var (t0, t1) = ((x0 + x4) * mean, (x0 - x4) * mean);
        var (h2, h6) = (x2 * half, x6 * half);
        var (c2, c6) = (Vector256.Create(c[2]), Vector256.Create(c[6]));
        var u0 = Fma.MultiplyAdd(h2, c2, h6 * c6);
        var u1 = Fma.MultiplyAdd(h2, c6, -(h6 * c2));
        var (e0, e1, e2, e3) = (t0 + u0, t1 + u1, t1 - u1, t0 - u0);

        var (h1, h3, h5, h7) = (x1 * half, x3 * half, x5 * half, x7 * half);
        var (k1, k3, k5, k7) = (
            Vector256.Create(c[1]),
            Vector256.Create(c[3]),
            Vector256.Create(c[5]),
            Vector256.Create(c[7])
        );
        var o0 = Fma.MultiplyAdd(h1, k1, Fma.MultiplyAdd(h3, k3, Fma.MultiplyAdd(h5, k5, h7 * k7)));
        var o1 = Fma.MultiplyAdd(h1, k3, -Fma.MultiplyAdd(h3, k7, Fma.MultiplyAdd(h5, k1, h7 * k5)));
        var o2 = Fma.MultiplyAdd(h1, k5, Fma.MultiplyAdd(h5, k7, Fma.MultiplyAdd(h7, k3, -(h3 * k1))));
        var o3 = Fma.MultiplyAdd(h1, k7, Fma.MultiplyAdd(h5, k3, -Fma.MultiplyAdd(h3, k5, h7 * k1)));
        (x0, x1, x2, x3) = (e0 + o0, e1 + o1, e2 + o2, e3 + o3);
        (x4, x5, x6, x7) = (e3 - o3, e2 - o2, e1 - o1, e0 - o0);
    }

    /// <summary>Eight vectors of eight lanes turned about, lane i of vector j becoming lane j of vector i.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void TurnAbout(
        ref Vector256<float> r0,
        ref Vector256<float> r1,
        ref Vector256<float> r2,
        ref Vector256<float> r3,
        ref Vector256<float> r4,
        ref Vector256<float> r5,
        ref Vector256<float> r6,
        ref Vector256<float> r7
    )
    {
        var (t0, t1, t2, t3) = (
            Avx.UnpackLow(r0, r1),
            Avx.UnpackHigh(r0, r1),
            Avx.UnpackLow(r2, r3),
            Avx.UnpackHigh(r2, r3)
        );
        var (t4, t5, t6, t7) = (
            Avx.UnpackLow(r4, r5),
            Avx.UnpackHigh(r4, r5),
            Avx.UnpackLow(r6, r7),
            Avx.UnpackHigh(r6, r7)
        );
        var (s0, s1, s2, s3) = (
            Avx.Shuffle(t0, t2, 0x44),
            Avx.Shuffle(t0, t2, 0xEE),
            Avx.Shuffle(t1, t3, 0x44),
            Avx.Shuffle(t1, t3, 0xEE)
        );
        var (s4, s5, s6, s7) = (
            Avx.Shuffle(t4, t6, 0x44),
            Avx.Shuffle(t4, t6, 0xEE),
            Avx.Shuffle(t5, t7, 0x44),
            Avx.Shuffle(t5, t7, 0xEE)
        );
        (r0, r1, r2, r3) = (
            Avx.Permute2x128(s0, s4, 0x20),
            Avx.Permute2x128(s1, s5, 0x20),
            Avx.Permute2x128(s2, s6, 0x20),
            Avx.Permute2x128(s3, s7, 0x20)
        );
        (r4, r5, r6, r7) = (
            Avx.Permute2x128(s0, s4, 0x31),
            Avx.Permute2x128(s1, s5, 0x31),
            Avx.Permute2x128(s2, s6, 0x31),
            Avx.Permute2x128(s3, s7, 0x31)
        );
    }

    /// <summary>Eight samples about zero, moved to 0 to 255 and kept within it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Store(Vector256<float> samples, byte* into)
    {
        var whole = Avx.ConvertToVector256Int32(samples + Vector256.Create(128f));
        var narrow = Sse2.PackSignedSaturate(whole.GetLower(), whole.GetUpper());
        *(ulong*)into = Sse2.PackUnsignedSaturate(narrow, narrow).AsUInt64().ToScalar();
    }

    /// <summary>The zigzag goes along the block's diagonals, up and to the right on each even one.</summary>
    private static byte[] MakeZigzag()
    {
        var places = new byte[64];
        var k = 0;
        for (var diagonal = 0; diagonal < 15; diagonal++)
        {
            for (var i = 0; i <= diagonal; i++)
            {
                var row = diagonal % 2 == 0 ? diagonal - i : i;
                var column = diagonal - row;
                if (row < 8 && column < 8)
                    places[k++] = (byte)(column * 8 + row);
            }
        }

        return places;
    }

    private sealed class Component
    {
        public int Id,
            Across,
            Down,
            Quantities,
            Predicted;
        public HuffmanTable Dc = null!,
            Ac = null!;
    }

    /// <summary>A table of codes, with the symbols of those of up to nine bits looked up at once.</summary>
    private sealed class HuffmanTable
    {
        public const int LookedUpBits = 9;

        /// <summary>For each nine bits that start with a short code, its length and symbol; 0 for a longer code.</summary>
        private readonly ushort[] lookup = new ushort[1 << LookedUpBits];
        private readonly int[] coefficients = new int[1 << LookedUpBits];
        private readonly int[] largest = new int[18];
        private readonly int[] firstIndex = new int[17];
        private readonly byte[] symbols = new byte[256];
        private int symbolCount;

        public bool IsDefined;

        public bool Build(ReadOnlySpan<byte> counts, ReadOnlySpan<byte> values)
        {
            Array.Clear(lookup);
            Array.Clear(coefficients);
            values.CopyTo(symbols);
            symbolCount = values.Length;
            var (code, index) = (0, 0);
            for (var length = 1; length <= 16; length++)
            {
                var count = counts[length - 1];
                firstIndex[length] = index - code;
                for (var i = 0; i < count; i++, code++, index++)
                {
                    if (code >= 1 << length)
                        return false;
                    if (length <= LookedUpBits)
                    {
                        var shift = LookedUpBits - length;
                        for (var fill = 0; fill < 1 << shift; fill++)
                            lookup[(code << shift) | fill] = (ushort)(length << 8 | values[index]);
                    }
                }

                largest[length] = count == 0 ? -1 : code - 1;
                code <<= 1;
            }

            largest[17] = int.MaxValue;
            for (var bits = 0; bits < lookup.Length; bits++)
            {
                var (length, symbol) = (lookup[bits] >> 8, lookup[bits] & 0xFF);
                var size = symbol & 15;
                if (length == 0 || size == 0 || length + size > LookedUpBits)
                    continue;
                var value = Extend((bits >> (LookedUpBits - length - size)) & ((1 << size) - 1), size);
                coefficients[bits] = value << 8 | (symbol >> 4) << 4 | (length + size);
            }

            IsDefined = true;
            return true;
        }

        public ushort[] Lookup => lookup;

        /// <summary>
        /// For each nine bits that start with a short code of a coefficient and all of that coefficient's bits, the
        /// coefficient times 256, the zeros before it times 16, and the bits that the two take; 0 for any other.
        /// </summary>
        public int[] Coefficients => coefficients;

        /// <summary>
        /// The code that <paramref name="bits"/> start with, as its length times 256 and its symbol; 0 for bits that
        /// are no code of the table.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public int Find(ulong bits)
        {
            // Nine bits index the table, which holds as many entries.
            var found = Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(lookup), (int)(bits >> (64 - LookedUpBits)));
            return found != 0 ? found : FindLong(bits);
        }

        /// <inheritdoc cref="Find"/>
        public int FindLong(ulong bits)
        {
            for (var length = LookedUpBits + 1; length <= 16; length++)
            {
                var code = (int)(bits >> (64 - length));
                if (code <= largest[length])
                {
                    var index = firstIndex[length] + code;
                    return (uint)index < (uint)symbolCount ? length << 8 | symbols[index] : 0;
                }
            }

            return 0;
        }
    }

    /// <summary>
    /// The scan's bits from the first on: a 0xFF in the data is followed by a 0, which is no bit; at a marker or the end
    /// it reads zeros, and tells whether any of them was used.
    /// </summary>
    private ref struct BitReader(ReadOnlySpan<byte> data)
    {
        private readonly ReadOnlySpan<byte> data = data;
        private int at;
        private int padded;

        /// <summary>The bits in hand, the first at the top, and how many they are.</summary>
        public ulong Bits;
        public int Count;

        public readonly bool IsPastEnd => padded * 8 > Count;

        /// <summary>More than 56 bits in hand.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public (ulong Bits, int Count) Refill(ulong bits, int count)
        {
            // Most often the next eight bytes hold no 0xFF, and as many whole bytes as there is room for are taken.
            if (padded == 0 && at + 8 <= data.Length)
            {
                var next = BinaryPrimitives.ReadUInt64BigEndian(data[at..]);
                var taken = (63 - count) >> 3;
                var wanted = next & ~(ulong.MaxValue >> (taken * 8));
                // A byte is 0xFF where its complement is 0: the usual test for a zero byte.
                var complement = ~wanted | (ulong.MaxValue >> (taken * 8));
                if (((complement - 0x0101010101010101UL) & ~complement & 0x8080808080808080UL) == 0)
                {
                    at += taken;
                    return (bits | wanted >> count, count + taken * 8);
                }
            }

            while (count <= 56)
            {
                var next = 0;
                if (padded > 0 || at >= data.Length)
                    padded++;
                else if (data[at] != 0xFF)
                    next = data[at++];
                else if (at + 1 < data.Length && data[at + 1] == 0)
                    (next, at) = (0xFF, at + 2);
                else
                    padded++;
                bits |= (ulong)next << (56 - count);
                count += 8;
            }

            return (bits, count);
        }
    }
}
