namespace Kivora.Engine;

/// <summary>
/// Adds up what sounds. A host with a sound device provides one to its world and pulls from it on the device's
/// thread; a world without one decodes nothing.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    /// <summary>A sound begun while this many others go on is not heard.</summary>
    private const int ChannelCount = 64;

    /// <summary>Sums pass unchanged up to this level, and bend towards 1 above it.</summary>
    private const float LimiterKnee = 0.75f;

    private readonly Lock gate = new();
    private readonly MixerChannel[] channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new MixerChannel())];
    private long lastTicket;

    /// <summary>Fills <paramref name="output"/> with the next samples, of one channel. Any thread may call it.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
                channel.AddTo(output);
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    /// <summary>Returns the ticket by which the sound is steered; once the sound is over, its ticket is harmless.</summary>
    internal long Start(Task<Waveform> waveform, ChannelSettings settings)
    {
        lock (gate)
        {
            lastTicket++;
            Find(MixerChannel.NoTicket)?.Start(lastTicket, waveform, settings);
            return lastTicket;
        }
    }

    internal void Adjust(long ticket, ChannelSettings settings)
    {
        lock (gate)
            Find(ticket)?.Settings = settings;
    }

    private static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }

    private MixerChannel? Find(long ticket)
    {
        foreach (var channel in channels)
        {
            if (channel.Ticket == ticket)
                return channel;
        }

        return null;
    }
}
