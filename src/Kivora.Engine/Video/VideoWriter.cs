/*
 * Builds an MP4 file in memory in one forward pass. Write cuts the sound into frames with
 * Mp3Frames, puts the ftyp box, then the mdat box with the picture and sound bytes, noting where
 * they land, and only then the moov box, whose tables need those places. Track and SampleTable lay
 * out either kind of track, and a callback adds the entry that describes the coding. They append
 * to one shared BoxBuilder, so the order of the calls is the order of the bytes, and a field added
 * or left out shifts what follows it in its box.
 */
using System.Buffers.Binary;
using System.Text;

namespace Kivora.Engine;

/// <summary>
/// Writes the MP4 files that the video player plays: JPEG frames at a steady rate and, if given, MP3 sound, the tables
/// at the end. A frame given again as the same array is stored once, and each of its samples points to it.
/// </summary>
public static class VideoWriter
{
    /// <summary>
    /// Units per second for the durations in the movie header and the track headers; the samples of
    /// each track are timed in a scale of the track's own.
    /// </summary>
    private const int MovieTimeScale = 1000;
    /// <summary>
    /// One in 16.16 fixed point: the whole part fills the upper 16 bits.
    /// </summary>
    private const uint Fixed16 = 0x00010000;

    /// <exception cref="ArgumentException">There are no frames, or the sound holds no MP3 frame.</exception>
    public static byte[] Write(
        int width,
        int height,
        int framesPerSecond,
        IReadOnlyList<byte[]> jpegFrames,
        byte[]? mp3
    )
    {
        // Checked before anything is built, as the rate divides the frame count below.
        if (jpegFrames.Count == 0 || width <= 0 || height <= 0 || framesPerSecond <= 0)
            throw new ArgumentException("A video needs a size, a rate and at least one frame.");

        var sound = mp3 is null ? null : Mp3Frames.Split(mp3);
        // Compared by reference, so equal bytes in two arrays are stored twice. Frames A, B, A
        // give two stored pictures but three samples, the third with the offset and size of the
        // first, which is how VideoFrames.IsSamePicture knows a repeat.
        var distinct = jpegFrames.Distinct(ReferenceEqualityComparer.Instance).Cast<byte[]>().ToList();
        var pictureBytes = distinct.Sum(frame => (long)frame.Length);
        var soundBytes = sound?.Frames.Sum(frame => (long)frame.Length) ?? 0;

        var file = new BoxBuilder();
        file.Box("ftyp", box => box.Text("isom").U32(0x200).Text("isom").Text("iso2").Text("mp41"));
        // The 8 bytes are the box's own length and type.
        var mdatLength = 8 + pictureBytes + soundBytes;
        if (mdatLength > uint.MaxValue)
            throw new ArgumentException("A video is limited to 4 GB.");
        // The length goes in ahead of the body instead of being filled in by Box, so it must equal
        // what the two loops below write. With an ftyp box of 28 bytes, the first picture begins
        // at 28 + 8 = 36.
        file.U32((uint)mdatLength).Text("mdat");
        var offsetOf = new Dictionary<byte[], long>(ReferenceEqualityComparer.Instance);
        foreach (var frame in distinct)
        {
            offsetOf[frame] = file.Length;
            file.Bytes(frame);
        }

        // Taken before any sound is written; the frames follow one another without gaps, so this
        // one offset locates them all.
        var soundOffset = file.Length;
        foreach (var frame in sound?.Frames ?? [])
            file.Bytes(frame);

        var pictureSeconds = (double)jpegFrames.Count / framesPerSecond;
        var soundSeconds = sound is null ? 0 : (double)sound.Frames.Count * sound.SamplesPerFrame / sound.SampleRate;
        // Rounded up so that the end of the longer track is not cut off: 10 frames at 30 a second
        // last 0.3333 s, written as 334.
        var movieDuration = (uint)Math.Ceiling(Math.Max(pictureSeconds, soundSeconds) * MovieTimeScale);

        file.Box(
            "moov",
            movie =>
            {
                // The next free track number is one above the highest in use: 1 is the picture, 2
                // the sound if there is one.
                movie.Full("mvhd", 0, header => MovieHeader(header, movieDuration, nextTrack: sound is null ? 2u : 3u));
                // With the frame rate as time scale and a duration of 1, times are exact: frame 45
                // at 30 a second begins at 45 / 30 = 1.5 s. The lists run over jpegFrames, not
                // distinct, because a repeated frame is still a sample with its own table entries.
                movie.Box(
                    "trak",
                    track =>
                        Track(
                            track,
                            id: 1,
                            seconds: pictureSeconds,
                            timeScale: (uint)framesPerSecond,
                            sampleDuration: 1,
                            handler: "vide",
                            sizes: [.. jpegFrames.Select(frame => frame.Length)],
                            chunkOffsets: [.. jpegFrames.Select(frame => offsetOf[frame])],
                            width: width,
                            height: height,
                            entry: entry => PictureEntry(entry, width, height)
                        )
                );
                // Each MP3 frame is one sample, timed in the sound's sample rate: 1152 at 44100 a
                // second last about 26 ms.
                if (sound is not null)
                    movie.Box(
                        "trak",
                        track =>
                            Track(
                                track,
                                id: 2,
                                seconds: soundSeconds,
                                timeScale: (uint)sound.SampleRate,
                                sampleDuration: (uint)sound.SamplesPerFrame,
                                handler: "soun",
                                sizes: [.. sound.Frames.Select(frame => frame.Length)],
                                chunkOffsets: [soundOffset],
                                width: 0,
                                height: 0,
                                entry: entry => SoundEntry(entry, sound)
                            )
                    );
            }
        );

        return file.ToArray();
    }

    private static void MovieHeader(BoxBuilder header, uint duration, uint nextTrack)
    {
        // Both times are left at 0, and rate and volume are 1, the volume in 8.8 fixed point. The
        // zeros fill reserved fields, so their counts are as binding as the values.
        header.U32(0).U32(0).U32(MovieTimeScale).U32(duration).U32(Fixed16).U16(0x0100).Zeros(10);
        Matrix(header);
        header.Zeros(24).U32(nextTrack);
    }

    /// <summary>
    /// The identity matrix, row by row: the picture is neither moved, turned nor scaled. Its last
    /// element has 30 fraction bits, not 16, so one is 0x40000000 there.
    /// </summary>
    private static void Matrix(BoxBuilder box) =>
        box.U32(Fixed16).U32(0).U32(0).U32(0).U32(Fixed16).U32(0).U32(0).U32(0).U32(0x40000000);

    /// <summary>
    /// Writes one track. Its span is stored twice, from seconds in the movie's scale and from the
    /// sample count times sampleDuration in timeScale, so the caller must pass values that agree:
    /// 90 frames at 30 a second give 3000 in the first and 90 in the second.
    /// </summary>
    private static void Track(
        BoxBuilder track,
        uint id,
        double seconds,
        uint timeScale,
        uint sampleDuration,
        string handler,
        int[] sizes,
        long[] chunkOffsets,
        int width,
        int height,
        Action<BoxBuilder> entry
    )
    {
        // Any handler other than "vide" is laid out as sound.
        var isPicture = handler == "vide";
        track.Full(
            "tkhd",
            3,
            header =>
            {
                header.U32(0).U32(0).U32(id).U32(0).U32((uint)Math.Ceiling(seconds * MovieTimeScale)).Zeros(8);
                header.U16(0).U16(0).U16(isPicture ? (ushort)0 : (ushort)0x0100).U16(0);
                Matrix(header);
                // In 16.16 fixed point, so a width of 640 becomes 0x02800000; a sound track passes
                // 0 for both.
                header.U32((uint)width << 16).U32((uint)height << 16);
            }
        );
        track.Box(
            "mdia",
            media =>
            {
                media.Full(
                    "mdhd",
                    0,
                    header =>
                        header.U32(0).U32(0).U32(timeScale).U32((uint)sizes.Length * sampleDuration).U16(0x55C4).U16(0)
                );
                media.Full(
                    "hdlr",
                    0,
                    box =>
                        box.U32(0)
                            .Text(handler)
                            .Zeros(12)
                            .Bytes(Encoding.ASCII.GetBytes(isPicture ? "Pictures\0" : "Sound\0"))
                );
                media.Box(
                    "minf",
                    information =>
                    {
                        if (isPicture)
                            information.Full("vmhd", 1, box => box.Zeros(8));
                        else
                            information.Full("smhd", 0, box => box.Zeros(4));
                        // Flag 1 on the url entry says that the samples lie in this same file, so
                        // its body is empty.
                        information.Box(
                            "dinf",
                            data => data.Full("dref", 0, references => references.U32(1).Full("url ", 1, _ => { }))
                        );
                        information.Box(
                            "stbl",
                            table => SampleTable(table, sizes, sampleDuration, chunkOffsets, entry)
                        );
                    }
                );
            }
        );
    }

    /// <summary>
    /// Writes the tables that lead a reader to a sample: its time from stts, its chunk from stsc,
    /// its size from stsz and the chunk's place from co64. chunkOffsets must hold one offset for
    /// all samples or one for each, in the order of sizes.
    /// </summary>
    private static void SampleTable(
        BoxBuilder table,
        int[] sizes,
        uint sampleDuration,
        long[] chunkOffsets,
        Action<BoxBuilder> entry
    )
    {
        // One chunk holds all samples, or each sample is a chunk of its own.
        var perChunk = chunkOffsets.Length == 1 ? (uint)sizes.Length : 1;
        table.Full("stsd", 0, descriptions => descriptions.U32(1).Then(entry));
        // A single run covers the track, as its samples all last equally long.
        table.Full("stts", 0, times => times.U32(1).U32((uint)sizes.Length).U32(sampleDuration));
        // The one entry starts at chunk 1 and, with no other after it, holds for the rest of the
        // chunks too.
        table.Full("stsc", 0, chunks => chunks.U32(1).U32(1).U32(perChunk).U32(1));
        table.Full(
            "stsz",
            0,
            box =>
            {
                // The leading 0 says that there is no common size and that a list follows.
                box.U32(0).U32((uint)sizes.Length);
                foreach (var size in sizes)
                    box.U32((uint)size);
            }
        );
        table.Full(
            "co64",
            0,
            box =>
            {
                box.U32((uint)chunkOffsets.Length);
                foreach (var offset in chunkOffsets)
                    box.U64((ulong)offset);
            }
        );
    }

    private static void PictureEntry(BoxBuilder entry, int width, int height) =>
        entry.Box(
            "jpeg",
            box =>
            {
                box.Zeros(6).U16(1).Zeros(16).U16((ushort)width).U16((ushort)height);
                box.U32(0x00480000).U32(0x00480000).U32(0).U16(1);
                var name = "Motion JPEG"u8;
                // The name field is always 32 bytes, a length byte included: 1 + 11 + 20 zeros
                // here.
                box.Bytes([(byte)name.Length]).Bytes(name).Zeros(31 - name.Length);
                box.U16(0x18).U16(0xFFFF);
            }
        );

    private static void SoundEntry(BoxBuilder entry, Mp3Frames sound) =>
        entry.Box(
            "mp4a",
            box =>
            {
                box.Zeros(6).U16(1).Zeros(8).U16((ushort)sound.Channels).U16(16).U16(0).U16(0);
                // Converted to unsigned before the shift, since 44100 << 16 is beyond a signed
                // 32-bit number.
                box.U32((uint)sound.SampleRate << 16);
                box.Full(
                    "esds",
                    0,
                    esds =>
                    {
                        // A stream description (3) holding a decoder description (4) of MPEG-1 audio, and the
                        // stream's packet settings (6).
                        esds.Bytes([3, 0x80, 0x80, 0x80, 0x1B, 0x00, 0x02, 0x00]);
                        // These lengths are written by hand, not by Box, and must change with the
                        // contents. This one, 0x0D, counts 2 bytes here, 3 zeros and two rates of
                        // 4, 13 in all; the outer 0x1B counts 3 bytes of its own, 18 for this
                        // description and 6 for the last, 27 in all.
                        esds.Bytes([4, 0x80, 0x80, 0x80, 0x0D, 0x6B, 0x15]).Zeros(3);
                        esds.U32((uint)sound.BitRate).U32((uint)sound.BitRate);
                        esds.Bytes([6, 0x80, 0x80, 0x80, 0x01, 0x02]);
                    }
                );
            }
        );

    /// <summary>An MP3 stream cut into its frames.</summary>
    private sealed record Mp3Frames(List<byte[]> Frames, int SampleRate, int SamplesPerFrame, int Channels, int BitRate)
    {
        /// <summary>
        /// Thousands of bits a second by the header's four-bit index. Header refuses 0 and 15, so
        /// entry 0 is only a placeholder and the table ends at 14.
        /// </summary>
        private static readonly int[] FirstVersionRates =
        [
            0,
            32,
            40,
            48,
            56,
            64,
            80,
            96,
            112,
            128,
            160,
            192,
            224,
            256,
            320,
        ];
        private static readonly int[] LaterVersionRates =
        [
            0,
            8,
            16,
            24,
            32,
            40,
            48,
            56,
            64,
            80,
            96,
            112,
            128,
            144,
            160,
        ];
        /// <summary>
        /// Header halves or quarters these for the later versions.
        /// </summary>
        private static readonly int[] FirstVersionSampleRates = [44100, 48000, 32000];

        public static Mp3Frames Split(byte[] mp3)
        {
            var frames = new List<byte[]>();
            // The last frame's rate, sample count and channels end up describing the whole stream,
            // while the bit rate is the highest met.
            var (sampleRate, samplesPerFrame, channels, bitRate) = (0, 0, 0, 0);
            // Header reads four bytes, hence the margin. A tag said to reach past the end leaves
            // no frame, and the method throws.
            for (var at = SkipTag(mp3); at + 4 <= mp3.Length; )
            {
                if (Header(mp3.AsSpan(at)) is not { } header)
                {
                    // Bytes that begin no frame are passed one at a time until a header turns up.
                    at++;
                    continue;
                }

                // A last frame that is cut short is left out.
                if (at + header.Length > mp3.Length)
                    break;

                var frame = mp3.AsSpan(at, header.Length);
                // Looked for only until a frame is kept. A summary kept as sound would lengthen
                // the track by one frame's time.
                if (frames.Count > 0 || !IsInformation(frame, header.Samples, header.Channels))
                    frames.Add(frame.ToArray());
                (sampleRate, samplesPerFrame, channels) = (header.SampleRate, header.Samples, header.Channels);
                bitRate = Math.Max(bitRate, header.BitRate);
                at += header.Length;
            }

            return frames.Count > 0
                ? new Mp3Frames(frames, sampleRate, samplesPerFrame, channels, bitRate)
                : throw new ArgumentException("The sound holds no MP3 frame.");
        }

        private static int SkipTag(byte[] mp3)
        {
            if (mp3.Length < 10 || !mp3.AsSpan().StartsWith("ID3"u8))
                return 0;
            // The tag's length has 7 bits to a byte and leaves out its own 10-byte header: 0, 0,
            // 2, 1 means 2 × 128 + 1 = 257, so the sound begins at 267.
            return 10 + (mp3[6] << 21 | mp3[7] << 14 | mp3[8] << 7 | mp3[9]);
        }

        // The encoder's first frame may carry a summary of the stream instead of sound.
        /// <summary>Whether the frame holds, where its sound data would begin, the tag of such a summary.</summary>
        private static bool IsInformation(ReadOnlySpan<byte> frame, int samples, int channels)
        {
            // The bytes between the 4-byte header and the sound data, which depend on version and
            // channels: a stereo frame of 1152 samples has its tag at 4 + 32 = 36.
            var sideInformation = (samples, channels) switch
            {
                (1152, 1) => 17,
                (1152, _) => 32,
                (_, 1) => 9,
                _ => 17,
            };
            var tag = frame[Math.Min(frame.Length, 4 + sideInformation)..];
            return tag.StartsWith("Xing"u8) || tag.StartsWith("Info"u8);
        }

        /// <summary>
        /// Reads a frame header from at least four bytes; null if they are not one that can be
        /// measured. The length counts the header too and is never 0, so Split moves on with each
        /// frame.
        /// </summary>
        private static (int Length, int SampleRate, int Samples, int Channels, int BitRate)? Header(
            ReadOnlySpan<byte> at
        )
        {
            // Eleven set bits mark a frame, and the layer bits must be 1, which is Layer III.
            if (at[0] != 0xFF || (at[1] & 0xE0) != 0xE0 || ((at[1] >> 1) & 3) != 1)
                return null;

            var version = (at[1] >> 3) & 3;
            var rateIndex = at[2] >> 4;
            var sampleRateIndex = (at[2] >> 2) & 3;
            // A reserved version or sample rate, or a bit rate that is not in the tables, leaves
            // the length unknown.
            if (version == 1 || rateIndex is 0 or 15 || sampleRateIndex == 3)
                return null;

            var isFirst = version == 3;
            var bitRate = (isFirst ? FirstVersionRates : LaterVersionRates)[rateIndex] * 1000;
            // Version 3 keeps the rate, 2 halves it and 0 quarters it: 44100, 22050 or 11025.
            var sampleRate =
                FirstVersionSampleRates[sampleRateIndex]
                >> (
                    isFirst ? 0
                    : version == 2 ? 1
                    : 2
                );
            var samples = isFirst ? 1152 : 576;
            var padding = (at[2] >> 1) & 1;
            // Whole-number division in this order gives the format's own rounding: 1152 / 8 ×
            // 128000 / 44100 is 417, or 418 with padding. One byte off, and Split would miss the
            // next header.
            var length = samples / 8 * bitRate / sampleRate + padding;
            var channels = (at[3] >> 6) == 3 ? 1 : 2;
            return (length, sampleRate, samples, channels, bitRate);
        }
    }

    /// <summary>Builds boxes: a length, four letters, then the body, big-endian throughout.</summary>
    private sealed class BoxBuilder
    {
        private readonly MemoryStream bytes = new();

        public long Length => bytes.Length;

        public byte[] ToArray() => bytes.ToArray();

        /// <summary>
        /// Appends a box whose length is not known beforehand: writes 0, lets the body append to
        /// this same builder, then goes back and fills in the length, its 8-byte header included.
        /// Boxes nest because each leaves the position at the end.
        /// </summary>
        public BoxBuilder Box(string type, Action<BoxBuilder> body)
        {
            var start = bytes.Length;
            U32(0).Text(type);
            body(this);
            var end = bytes.Length;
            bytes.Position = start;
            U32((uint)(end - start));
            // Without this, the next write would overwrite the box's type.
            bytes.Position = end;
            return this;
        }

        /// <summary>A box that begins with a version, here 0, and 24 bits of flags.</summary>
        public BoxBuilder Full(string type, uint flags, Action<BoxBuilder> body) =>
            Box(type, box => body(box.U32(flags & 0xFFFFFF)));

        /// <summary>
        /// Lets a callback write in the middle of a chain, as SampleTable does with the sample
        /// entry.
        /// </summary>
        public BoxBuilder Then(Action<BoxBuilder> more)
        {
            more(this);
            return this;
        }

        public BoxBuilder U16(ushort value)
        {
            Span<byte> span = stackalloc byte[2];
            BinaryPrimitives.WriteUInt16BigEndian(span, value);
            return Bytes(span);
        }

        public BoxBuilder U32(uint value)
        {
            Span<byte> span = stackalloc byte[4];
            BinaryPrimitives.WriteUInt32BigEndian(span, value);
            return Bytes(span);
        }

        public BoxBuilder U64(ulong value)
        {
            Span<byte> span = stackalloc byte[8];
            BinaryPrimitives.WriteUInt64BigEndian(span, value);
            return Bytes(span);
        }

        /// <summary>
        /// One byte for each character, so a box type must have exactly four.
        /// </summary>
        public BoxBuilder Text(string fourLetters) => Bytes(Encoding.Latin1.GetBytes(fourLetters));

        public BoxBuilder Zeros(int count) => Bytes(new byte[count]);

        public BoxBuilder Bytes(ReadOnlySpan<byte> span)
        {
            bytes.Write(span);
            return this;
        }
    }
}
