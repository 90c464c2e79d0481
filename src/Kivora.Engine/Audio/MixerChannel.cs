namespace Kivora.Engine;

/// <summary>One sound in the mixer. Its gain glides, so that neither a stop, a pause nor a new volume clicks.</summary>
internal sealed class MixerChannel
{
    public const long NoTicket = 0;

    private const float GlideSeconds = 0.008f;
    private const float GainStep = 1 / (GlideSeconds * Mixer.SampleRate);

    private Task<Waveform>? decoding;
    private double position;
    private float gain;

    public long Ticket { get; private set; }
    public ChannelSettings Settings { get; set; }

    public void Start(long ticket, Task<Waveform> waveform, ChannelSettings settings)
    {
        Ticket = ticket;
        Settings = settings;
        decoding = waveform;
        position = 0;
    }

    public void AddTo(Span<float> output)
    {
        if (decoding is null)
            return;

        var isPlaying = Settings.State == PlayState.Playing;
        var target = isPlaying ? Settings.Volume : 0;

        // A sound keeps its attack: only changes after its first sample glide.
        if (position == 0)
            gain = target;

        var hasEnded = decoding.IsCompleted && !Render(decoding.Result, output, target, isPlaying);
        if (hasEnded || (Settings.State == PlayState.Stopped && gain == 0))
            (Ticket, decoding) = (NoTicket, null);
    }

    /// <summary>Returns false when the sound has reached its end.</summary>
    private bool Render(Waveform waveform, Span<float> output, float target, bool isPlaying)
    {
        var length = waveform.Samples.Length;
        var loops = Settings.Loops && length > 0;
        var stride = (double)Settings.Pitch * waveform.SampleRate / Mixer.SampleRate;
        // A stream's samples that are ready stay as they are, so how many there are is read once for the whole span.
        var ready = waveform.Ready;
        for (var i = 0; i < output.Length && (isPlaying || gain > 0); i++)
        {
            if (position >= length)
            {
                if (!loops)
                    return false;
                position %= length;
            }

            gain = Math.Clamp(target, gain - GainStep, gain + GainStep);
            output[i] += gain * waveform.Within(position, ready, loops);
            position += stride;
        }

        return true;
    }
}
