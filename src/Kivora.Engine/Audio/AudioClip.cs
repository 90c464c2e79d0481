namespace Kivora.Engine;

/// <summary>A sound whose length is known from the start; it is decoded, off the frame, when it is first heard.</summary>
public sealed class AudioClip
{
    private readonly Func<Waveform> decode;
    private Task<Waveform>? decoding;

    private AudioClip(string name, float length, Func<Waveform> decode)
    {
        Name = name;
        Length = length;
        this.decode = decode;
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    /// <summary>An Ogg Vorbis or MPEG clip of known length. <paramref name="read"/> is called on another thread.</summary>
    public static AudioClip FromEncoded(string name, float length, Func<byte[]> read) =>
        new(name, length, () => SoundDecoder.Decode(read()));

    /// <summary>An Ogg Vorbis or MPEG clip whose length is read from its bytes.</summary>
    /// <exception cref="InvalidDataException">The bytes are neither.</exception>
    public static AudioClip FromEncoded(string name, byte[] bytes) =>
        FromEncoded(name, SoundDecoder.Measure(bytes), () => bytes);

    /// <summary>A clip of one channel, with samples from -1 to 1.</summary>
    public static AudioClip FromSamples(string name, float[] samples, int sampleRate) =>
        new(name, samples.Length / (float)sampleRate, () => new Waveform(samples, sampleRate));

    /// <summary>
    /// A clip whose samples are decoded while it plays. <paramref name="begin"/> is called on another thread; it returns
    /// the waveform at once and goes on filling it.
    /// </summary>
    internal static AudioClip Streaming(string name, float length, Func<Waveform> begin) => new(name, length, begin);

    /// <summary>Gives the clip its waveform, decoded or being filled already, so that its next play sounds at once.</summary>
    internal void Decoded(Waveform waveform) => decoding = Task.FromResult(waveform);

    /// <summary>Lets go of the decoded samples. What sounds now plays on, and the next play decodes anew.</summary>
    public void Release() => decoding = null;

    public override string ToString() => Name;

    /// <summary>A clip that cannot be decoded is logged once and is silent.</summary>
    internal Task<Waveform> DecodeAsync(Log log) => decoding ?? BeginDecoding(log);

    private Task<Waveform> BeginDecoding(Log log) =>
        decoding = Task.Run(() =>
        {
            try
            {
                return decode();
            }
            catch (Exception failure)
            {
                log.Error($"The sound \"{Name}\" cannot be played: {failure.Message}");
                return Waveform.Silence;
            }
        });
}
