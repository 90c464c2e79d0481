/*
 * Turns the bytes of an MP4 file into lists of samples with their offsets, sizes and times, for
 * one picture track and at most one sound track. Read walks the nested boxes down to each track,
 * TrackBoxes joins that track's separate tables into samples, and ReadPicture and ReadSound check
 * the format and add the size or rate. Offsets are absolute places in the one byte array, which is
 * kept, so BytesOf can hand out a sample without copying. Damage that the checks detect surfaces
 * as InvalidDataException.
 */
using System.Buffers.Binary;
using System.Text;

namespace Kivora.Engine;

/// <summary>
/// An MP4 file (ISO base media) read whole into memory: a picture track of JPEG frames and, if it has one, a sound
/// track of MP3 frames. Only what playing needs is read: the boxes that lead to the sample tables, and the tables.
/// </summary>
internal sealed class MediaFile
{
    private const string PictureHandler = "vide";
    private const string SoundHandler = "soun";

    /// <summary>The object types by which an MPEG-4 descriptor names JPEG pictures and MPEG audio.</summary>
    private const byte JpegObjectType = 0x6C;

    private static readonly byte[] MpegAudioObjectTypes = [0x69, 0x6B];

    private MediaFile(byte[] bytes, PictureTrack picture, SoundTrack? sound)
    {
        Bytes = bytes;
        Picture = picture;
        Sound = sound;
    }

    public byte[] Bytes { get; }
    public PictureTrack Picture { get; }
    public SoundTrack? Sound { get; }

    /// <summary>As long as the longer track.</summary>
    public double Duration => Math.Max(Picture.Track.Duration, Sound?.Track.Duration ?? 0);

    /// <exception cref="InvalidDataException">The bytes are not such a file, or it is damaged.</exception>
    public static MediaFile Read(byte[] bytes)
    {
        // ToList walks the whole top level at once, so a damaged box anywhere in it is refused
        // here, even after "moov".
        var top = Box.ChildrenOf(bytes, 0, bytes.Length).ToList();
        // With no boxes, FirstOrDefault gives a default Box whose Type is null, so empty input
        // also ends here.
        if (top.FirstOrDefault().Type != "ftyp")
            throw new InvalidDataException("it is not an MP4 file");

        var movie = Box.Single(top, "moov", "the file");
        PictureTrack? picture = null;
        SoundTrack? sound = null;
        foreach (var trackBox in movie.Children(bytes).Where(box => box.Type == "trak"))
        {
            // Of runs before the handler is looked at, so a track of another kind must still have
            // the boxes it requires, or the file is refused.
            var track = TrackBoxes.Of(bytes, trackBox);
            // The first track of each kind wins and later ones are passed over. A first sound
            // track that is not MP3 makes ReadSound throw, which refuses the file rather than
            // playing it silent.
            if (track.Handler == PictureHandler && picture is null)
                picture = ReadPicture(bytes, track);
            else if (track.Handler == SoundHandler && sound is null)
                sound = ReadSound(bytes, track);
        }

        if (picture is null || picture.Track.Samples.Count == 0)
            throw new InvalidDataException("it has no pictures");

        // BytesOf casts the offset to int and slices with no check of its own, so it relies on
        // this pass. An offset from a 64-bit table turns negative when its top bit is set, hence
        // the first test.
        foreach (var sample in picture.Track.Samples.Concat(sound?.Track.Samples ?? []))
        {
            if (sample.Offset < 0 || sample.Size <= 0 || sample.Offset + sample.Size > bytes.Length)
                throw new InvalidDataException("a sample lies outside the file");
        }

        return new MediaFile(bytes, picture, sound);
    }

    /// <summary>
    /// A view into Bytes, not a copy; the sample must be one of this file's own.
    /// </summary>
    public ReadOnlySpan<byte> BytesOf(MediaSample sample) => Bytes.AsSpan((int)sample.Offset, sample.Size);

    private static PictureTrack ReadPicture(byte[] bytes, TrackBoxes track)
    {
        var entry = track.SampleEntry;
        var format = entry.Type;
        // "jpeg" is enough by itself, while "mp4v" covers several codings and counts only if its
        // descriptor names JPEG. An "mp4v" entry too short to hold a descriptor gives 0 and is
        // refused here as well.
        if (format != "jpeg" && !(format == "mp4v" && ObjectTypeOf(bytes, entry, VisualEntryLength) == JpegObjectType))
            throw new InvalidDataException($"its pictures are \"{format}\", not JPEG");

        var body = entry.Body(bytes);
        Need(body, VisualEntryLength, "the picture description");
        // Eight bytes common to sample entries and sixteen more of the visual entry come before
        // the width, with the height right after it.
        var width = BinaryPrimitives.ReadUInt16BigEndian(body[24..]);
        var height = BinaryPrimitives.ReadUInt16BigEndian(body[26..]);
        if (width == 0 || height == 0)
            throw new InvalidDataException("its pictures have no size");

        return new PictureTrack(track.Samples(bytes, "jpeg"), width, height);
    }

    private static SoundTrack ReadSound(byte[] bytes, TrackBoxes track)
    {
        var entry = track.SampleEntry;
        var isMpeg =
            entry.Type == ".mp3"
            || (entry.Type == "mp4a" && MpegAudioObjectTypes.Contains(ObjectTypeOf(bytes, entry, AudioEntryLength)));
        if (!isMpeg)
            throw new InvalidDataException($"its sound is \"{entry.Type}\", not MP3");

        var body = entry.Body(bytes);
        Need(body, AudioEntryLength, "the sound description");
        // The rate is 16.16 fixed point, so the shift keeps the whole hertz: 0xAC440000 becomes
        // 44100. Where it is zero, the track's time scale stands in.
        var sampleRate = (int)(BinaryPrimitives.ReadUInt32BigEndian(body[24..]) >> 16);
        if (sampleRate == 0)
            sampleRate = track.TimeScale;
        return new SoundTrack(track.Samples(bytes, "mp3"), sampleRate);
    }

    /// <summary>A visual sample entry's fields before its boxes.</summary>
    private const int VisualEntryLength = 78;

    /// <summary>
    /// The same for a sound sample entry: the rate at 24 takes the last four of these bytes, and
    /// boxes such as "esds" are looked for from 28 on.
    /// </summary>
    private const int AudioEntryLength = 28;

    /// <summary>The object type in the decoder description of an "esds" box among the entry's boxes; 0 if none.</summary>
    private static byte ObjectTypeOf(byte[] bytes, Box entry, int fieldsLength)
    {
        if (entry.Length - entry.HeaderLength < fieldsLength)
            return 0;

        var inner = Box.ChildrenOf(bytes, entry.BodyStart + fieldsLength, entry.End);
        if (inner.FirstOrDefault(box => box.Type == "esds") is not { Type: not null } esds)
            return 0;

        // After its version and flags: an elementary stream descriptor (3) that holds a decoder description (4).
        var descriptors = esds.Body(bytes)[4..];
        // Each step moves the span on only if it succeeds. With 03 19 00 01 00 04 11 6B, the first
        // tag and length go, then three bytes of identifier and flags, then the second tag and
        // length, leaving 6B as the object type.
        return Descriptor(ref descriptors, 3) && Skip(ref descriptors, 3) && Descriptor(ref descriptors, 4)
            ? descriptors.Length > 0
                ? descriptors[0]
                : (byte)0
            : (byte)0;

        static bool Descriptor(ref ReadOnlySpan<byte> span, byte tag)
        {
            if (span.Length == 0 || span[0] != tag)
                return false;

            // The length after the tag takes one to four bytes, a set high bit meaning that
            // another follows; its value is not used. For 03 80 80 80 22 the span moves on by
            // five.
            var at = 1;
            for (var i = 0; i < 4 && at < span.Length; i++)
            {
                if ((span[at++] & 0x80) == 0)
                    break;
            }

            span = span[Math.Min(at, span.Length)..];
            return true;
        }

        static bool Skip(ref ReadOnlySpan<byte> span, int count)
        {
            if (span.Length < count)
                return false;
            span = span[count..];
            return true;
        }
    }

    private static void Need(ReadOnlySpan<byte> span, int length, string what)
    {
        if (span.Length < length)
            throw new InvalidDataException($"{what} is cut short");
    }

    /// <summary>The picture track: JPEG frames of one size.</summary>
    public sealed record PictureTrack(MediaTrack Track, int Width, int Height);

    /// <summary>The sound track: MP3 frames.</summary>
    public sealed record SoundTrack(MediaTrack Track, int SampleRate);

    /// <summary>A box: its four-letter type and where it and its body lie.</summary>
    private readonly record struct Box(string Type, long Start, long Length, int HeaderLength)
    {
        /// <summary>
        /// Start counts from the beginning of the file, not of the parent box, and Length includes
        /// the header, so End is where the next sibling starts.
        /// </summary>
        public long BodyStart => Start + HeaderLength;
        public long End => Start + Length;

        public ReadOnlySpan<byte> Body(byte[] bytes) => bytes.AsSpan((int)BodyStart, (int)(Length - HeaderLength));

        public IEnumerable<Box> Children(byte[] bytes) => ChildrenOf(bytes, BodyStart, End);

        /// <summary>
        /// Runs lazily: a damaged box throws only when the walk reaches it, and a caller that stops
        /// at the first match never sees those behind it. At refuses a length below the header's,
        /// so the place always moves forward and the loop ends.
        /// </summary>
        public static IEnumerable<Box> ChildrenOf(byte[] bytes, long start, long end)
        {
            for (var at = start; at < end; )
            {
                var box = At(bytes, at, end);
                yield return box;
                at = box.End;
            }
        }

        /// <summary>
        /// Takes the first box of the type if there are several. Box is a struct, so a missing one
        /// shows as a null Type, not as a null box.
        /// </summary>
        public static Box Single(IEnumerable<Box> boxes, string type, string where) =>
            boxes.FirstOrDefault(box => box.Type == type) is { Type: not null } found
                ? found
                : throw new InvalidDataException($"{where} has no \"{type}\" box");

        private static Box At(byte[] bytes, long at, long end)
        {
            if (end - at < 8)
                throw new InvalidDataException("a box is cut short");

            var span = bytes.AsSpan((int)at);
            long length = BinaryPrimitives.ReadUInt32BigEndian(span);
            var type = Encoding.Latin1.GetString(span.Slice(4, 4));
            var header = 8;
            // A 32-bit length of 1 means that the real one follows the type in 64 bits, making the
            // header 16 bytes; 0 means that the box fills the rest of its parent.
            if (length == 1)
            {
                if (end - at < 16)
                    throw new InvalidDataException("a box is cut short");
                length = (long)BinaryPrimitives.ReadUInt64BigEndian(span[8..]);
                header = 16;
            }
            else if (length == 0)
                length = end - at;

            // Also catches a 64-bit length too large for long, which the cast made negative.
            // Keeping a box within its parent is what lets Body cast its places to int.
            if (length < header || length > end - at)
                throw new InvalidDataException($"the \"{type}\" box runs past its end");

            return new Box(type, at, length, header);
        }
    }

    /// <summary>The boxes of one track that say what it holds and where its samples are.</summary>
    private sealed record TrackBoxes(string Handler, int TimeScale, Box SampleEntry, Box Table)
    {
        public static TrackBoxes Of(byte[] bytes, Box track)
        {
            var media = Box.Single(track.Children(bytes), "mdia", "a track");
            var mediaBoxes = media.Children(bytes).ToList();
            var header = Box.Single(mediaBoxes, "mdhd", "a track").Body(bytes);
            var handler = Box.Single(mediaBoxes, "hdlr", "a track").Body(bytes);
            Need(handler, 12, "a track's handler");
            var version = header.Length > 0 ? header[0] : 0;
            // Version 1 stores two 64-bit times before the scale, 4 + 8 + 8 = 20; otherwise they
            // are 32-bit, 4 + 4 + 4 = 12.
            var scaleAt = version == 1 ? 20 : 12;
            Need(header, scaleAt + 4, "a track's header");
            var timeScale = (int)BinaryPrimitives.ReadUInt32BigEndian(header[scaleAt..]);
            // A scale above int.MaxValue turns negative in the cast and is refused along with
            // zero, by which TimesOf would divide.
            if (timeScale <= 0)
                throw new InvalidDataException("a track has no time scale");

            var information = Box.Single(mediaBoxes, "minf", "a track");
            var table = Box.Single(information.Children(bytes), "stbl", "a track");
            var descriptions = Box.Single(table.Children(bytes), "stsd", "a track");
            Need(descriptions.Body(bytes), 8, "a track's descriptions");
            // Past the version, flags and entry count, only the first description is read, and it
            // is taken to hold for the whole track.
            var entry = Box.ChildrenOf(bytes, descriptions.BodyStart + 8, descriptions.End).FirstOrDefault();
            if (entry.Type is null)
                throw new InvalidDataException("a track has no description");

            return new TrackBoxes(Encoding.Latin1.GetString(handler.Slice(8, 4)), timeScale, entry, table);
        }

        /// <summary>
        /// The file stores where chunks start, not samples, so each sample's offset is the chunk's
        /// plus the sizes before it in that chunk. With runs (1, 2) and (3, 1), chunks at 100, 500
        /// and 900 and sizes 10, 20, 30, 40, 50, the samples lie at 100, 110, 500, 530 and 900.
        /// </summary>
        public MediaTrack Samples(byte[] bytes, string what)
        {
            var boxes = Table.Children(bytes).ToList();
            var durations = Entries(bytes, Box.Single(boxes, "stts", $"the {what} track"), 8);
            var chunks = Entries(bytes, Box.Single(boxes, "stsc", $"the {what} track"), 12);
            var sizes = Sizes(bytes, Box.Single(boxes, "stsz", $"the {what} track"));
            var offsets = ChunkOffsets(bytes, boxes, what);

            var samples = new List<MediaSample>(sizes.Count);
            var times = TimesOf(durations, sizes.Count);
            for (var chunk = 0; chunk < offsets.Count; chunk++)
            {
                var perChunk = SamplesInChunk(chunks, chunk + 1);
                var offset = offsets[chunk];
                // The size table decides how many samples there are: surplus room in the chunks is
                // ignored, and too little is caught after the loop.
                for (var i = 0; i < perChunk && samples.Count < sizes.Count; i++)
                {
                    var index = samples.Count;
                    samples.Add(new MediaSample(offset, sizes[index], times[index].Time, times[index].Duration));
                    offset += sizes[index];
                }
            }

            if (samples.Count != sizes.Count)
                throw new InvalidDataException($"the {what} track's tables disagree");

            return new MediaTrack(SampleEntry.Type, samples);
        }

        /// <summary>
        /// Times are summed in whole ticks and divided only at the end, so rounding does not build
        /// up. At scale 600, entries (2, 20) and (1, 40) give starts of 0, 20/600 and 40/600
        /// seconds, the last lasting 40/600.
        /// </summary>
        private (double Time, double Duration)[] TimesOf(List<uint[]> durations, int count)
        {
            var times = new (double, double)[count];
            long tick = 0;
            var index = 0;
            foreach (var entry in durations)
            {
                for (var i = 0; i < entry[0] && index < count; i++)
                {
                    times[index++] = ((double)tick / TimeScale, (double)entry[1] / TimeScale);
                    tick += entry[1];
                }
            }

            if (index != count)
                throw new InvalidDataException("a track's times do not cover its samples");
            return times;
        }

        /// <summary>
        /// A run holds from its first chunk, counted from 1, until the next run's, so the last run
        /// not beyond the chunk decides. This needs runs in rising order; a chunk before the first
        /// run gets 0.
        /// </summary>
        private static long SamplesInChunk(List<uint[]> runs, int chunk)
        {
            long count = 0;
            foreach (var run in runs)
            {
                if (run[0] > chunk)
                    break;
                count = run[1];
            }

            return count;
        }

        private static List<long> ChunkOffsets(byte[] bytes, List<Box> boxes, string what)
        {
            // Each 64-bit offset was read as two 32-bit fields, high half first: (1, 16) is
            // 4294967312.
            if (boxes.FirstOrDefault(box => box.Type == "co64") is { Type: not null } wide)
                return [.. Entries(bytes, wide, 8).Select(pair => (long)pair[0] << 32 | pair[1])];

            return [.. Entries(bytes, Box.Single(boxes, "stco", $"the {what} track"), 4).Select(one => (long)one[0])];
        }

        private static List<int> Sizes(byte[] bytes, Box box)
        {
            var body = box.Body(bytes);
            Need(body, 12, "a table of sizes");
            var fixedSize = BinaryPrimitives.ReadUInt32BigEndian(body[4..]);
            var count = BinaryPrimitives.ReadUInt32BigEndian(body[8..]);
            // With a fixed size no entries follow that could bear out the count, so this bounds
            // the list before it is made.
            if (count > bytes.Length)
                throw new InvalidDataException("a table of sizes counts more samples than the file has bytes");
            // Sizes are capped at int.MaxValue so that the cast cannot turn them negative; Read
            // then measures them against the file.
            if (fixedSize != 0)
                return [.. Enumerable.Repeat((int)Math.Min(fixedSize, int.MaxValue), (int)count)];

            Need(body, (int)Math.Min(12 + 4L * count, int.MaxValue), "a table of sizes");
            var sizes = new List<int>((int)count);
            for (var i = 0; i < count; i++)
                sizes.Add((int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(body[(12 + 4 * i)..]), int.MaxValue));
            return sizes;
        }

        /// <summary>A full box's table: a count, then that many entries of <paramref name="entryLength"/> bytes.</summary>
        private static List<uint[]> Entries(byte[] bytes, Box box, int entryLength)
        {
            var body = box.Body(bytes);
            Need(body, 8, $"the \"{box.Type}\" table");
            var count = BinaryPrimitives.ReadUInt32BigEndian(body[4..]);
            // Worked out in long, since a damaged count could overflow int, and checked before the
            // list is allocated to that count. Three entries of 12 bytes need 8 + 36 = 44.
            Need(body, (int)Math.Min(8 + (long)entryLength * count, int.MaxValue), $"the \"{box.Type}\" table");
            var entries = new List<uint[]>((int)count);
            for (var i = 0; i < count; i++)
            {
                var entry = new uint[entryLength / 4];
                for (var field = 0; field < entry.Length; field++)
                    entry[field] = BinaryPrimitives.ReadUInt32BigEndian(body[(8 + i * entryLength + field * 4)..]);
                entries.Add(entry);
            }

            return entries;
        }
    }
}
