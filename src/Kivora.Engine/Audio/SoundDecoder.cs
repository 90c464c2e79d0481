/*
 * Turns the bytes of an encoded sound into its length in seconds or into a one-channel waveform.
 * Both go through Open, which picks the library by the first four bytes, taking whatever is not
 * Ogg for MPEG, and hides it behind a Reader. Measure reports a library's failure as
 * InvalidDataException, while Decode lets it through to its caller.
 */
using NLayer;
using NVorbis;

namespace Kivora.Engine;

/// <summary>Reads Ogg Vorbis and MPEG audio, told apart by their first bytes, and mixes it down to one channel.</summary>
internal static class SoundDecoder
{
    private const int FramesPerRead = 4096;

    public static float Measure(byte[] bytes)
    {
        try
        {
            using var reader = Open(bytes);
            return (float)reader.Duration.TotalSeconds;
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            throw new InvalidDataException("The bytes are neither Ogg Vorbis nor MPEG audio.", failure);
        }
    }

    public static Waveform Decode(byte[] bytes)
    {
        using var reader = Open(bytes);
        var channels = reader.Channels;

        // The length that the file states sizes the samples, so that a long sound is not copied as it grows.
        var samples = new float[(int)Math.Ceiling(Math.Max(reader.Duration.TotalSeconds, 0) * reader.SampleRate)];
        var length = 0;
        var block = new float[FramesPerRead * channels];
        for (int count; (count = reader.Read(block, 0, block.Length)) > 0; )
        {
            // Read counts single samples, not frames, and a frame cut short still counts: with two
            // channels, 5 samples make 3 frames, as many as the loop below writes.
            var frames = (count + channels - 1) / channels;
            // Growing by a quarter keeps copies few when the stated length falls short; growing by
            // at least this block's frames makes room even from an empty array.
            if (length + frames > samples.Length)
                Array.Resize(ref samples, samples.Length + Math.Max(samples.Length / 4, frames));
            for (var frame = 0; frame < count; frame += channels)
            {
                var sum = 0f;
                foreach (var sample in block.AsSpan(frame, channels))
                    sum += sample;
                samples[length++] = sum / channels;
            }
        }

        // The mixer takes the array's length for the sound's end, so room left over would sound as
        // silence, also between the rounds of a loop.
        if (length != samples.Length)
            Array.Resize(ref samples, length);
        return new Waveform(samples, reader.SampleRate);
    }

    private static Reader Open(byte[] bytes)
    {
        var stream = new MemoryStream(bytes, writable: false);
        if (bytes.AsSpan().StartsWith("OggS"u8))
        {
            var ogg = new VorbisReader(stream);
            return new Reader(ogg, ogg.SampleRate, ogg.Channels, ogg.TotalTime, ogg.ReadSamples);
        }

        var mpeg = new MpegFile(stream);
        return new Reader(mpeg, mpeg.SampleRate, mpeg.Channels, mpeg.Duration, mpeg.ReadSamples);
    }

    private sealed record Reader(
        IDisposable File,
        int SampleRate,
        int Channels,
        TimeSpan Duration,
        Func<float[], int, int, int> Read
    ) : IDisposable
    {
        public void Dispose() => File.Dispose();
    }
}
