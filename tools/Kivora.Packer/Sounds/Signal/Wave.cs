/*
 * Holds mono samples with their rate, measures them, and makes them from silence or from an Ogg
 * Vorbis file. The array is not copied, so Add and callers that write into Samples change the wave
 * for all who hold it.
 */
using NVorbis;

namespace Kivora.Packer;

/// <summary>The samples of one channel.</summary>
sealed record Wave(float[] Samples, int SampleRate)
{
    public double Seconds => (double)Samples.Length / SampleRate;

    /// <summary>
    /// The limit is 80 dB below full scale; SoundStudio refuses such a part before it divides by
    /// its loudness.
    /// </summary>
    public bool IsSilent => Peak < 1e-4f;

    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var sample in Samples)
                peak = Math.Max(peak, Math.Abs(sample));
            return peak;
        }
    }

    public static Wave Silent(double seconds, int sampleRate) =>
        new(new float[(int)(seconds * sampleRate)], sampleRate);

    /// <summary>Reads an Ogg Vorbis file and mixes its channels.</summary>
    public static Wave Decode(byte[] ogg, string origin)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(ogg));
            var all = new float[reader.TotalSamples * reader.Channels];
            var count = reader.ReadSamples(all, 0, all.Length);
            // Samples of the channels alternate, so each chunk is one moment: 0.5 on the left and
            // 0.1 on the right become 0.3.
            return new Wave(
                [.. all.Take(count).Chunk(reader.Channels).Select(frame => frame.Average())],
                reader.SampleRate
            );
        }
        catch (Exception e) when (e is ArgumentException or InvalidDataException or IOException)
        {
            throw new SourceException(origin, $"this is no Ogg Vorbis file: {e.Message}");
        }
    }

    public int CountOf(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>
    /// The other wave may be shorter but not longer, or the index runs out of range; the rates are
    /// not compared.
    /// </summary>
    public void Add(Wave other, float gain)
    {
        for (var i = 0; i < other.Samples.Length; i++)
            Samples[i] += gain * other.Samples[i];
    }
}
