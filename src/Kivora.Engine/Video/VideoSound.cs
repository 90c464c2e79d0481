using System.Diagnostics;
using NLayer;

namespace Kivora.Engine;

/// <summary>
/// A video's sound from a given time on, as a clip that is decoded while it plays: the mixer hears silence where the
/// decoder has not yet been. The decoder keeps some seconds ahead of the time since it began rather than decoding
/// minutes of a long video at once, which took the processor from the picture's first seconds.
/// </summary>
internal sealed class VideoSound : IDisposable
{
    /// <summary>An MP3 frame leans on the bits of the frames before it, so decoding begins this many frames early.</summary>
    private const int WarmUpFrames = 2;

    private const int FramesPerRead = 4096;

    /// <summary>How far the decoder runs ahead of the time since it began, far beyond the mixer's stutter.</summary>
    private const double AheadSeconds = 8;

    /// <summary>How long the decoder rests when it is far enough ahead.</summary>
    private static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(250);

    private readonly CancellationTokenSource stopped = new();
    private readonly Log log = World.Current.Log;

    public VideoSound(string name, MediaFile file, double from)
    {
        var sound = file.Sound ?? throw new InvalidOperationException("The video has no sound.");
        var length = (float)Math.Max(0, sound.Track.Duration - from);
        Clip = AudioClip.Streaming($"{name}@{from:0.###}", length, () => Begin(file, sound, from, length));
    }

    public AudioClip Clip { get; }

    /// <summary>Stops the decoder; what it has filled plays on until the source lets go.</summary>
    public void Dispose()
    {
        stopped.Cancel();
        Clip.Release();
    }

    private Waveform Begin(MediaFile file, MediaFile.SoundTrack sound, double from, float length)
    {
        var waveform = new Waveform(new float[(int)(length * sound.SampleRate)], sound.SampleRate) { Ready = 0 };
        var token = stopped.Token;
        Task.Factory.StartNew(
            () =>
            {
                try
                {
                    Fill(file, sound, from, waveform, token);
                }
                catch (Exception failure)
                {
                    // What was decoded plays; the rest is silent.
                    log.Warning($"The sound of \"{Clip.Name}\" breaks off: {failure.Message}");
                }
            },
            token,
            // It rests between reads for as long as the video plays.
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );
        return waveform;
    }

    private static void Fill(
        MediaFile file,
        MediaFile.SoundTrack sound,
        double from,
        Waveform waveform,
        CancellationToken token
    )
    {
        var samples = sound.Track.Samples;
        var first = Math.Max(0, sound.Track.SampleAt(from) - WarmUpFrames);
        using var stream = new MemoryStream();
        for (var i = first; i < samples.Count; i++)
            stream.Write(file.BytesOf(samples[i]));
        stream.Position = 0;

        using var mpeg = new MpegFile(stream);
        var channels = mpeg.Channels;
        var skip = (long)Math.Round((from - samples[first].Time) * sound.SampleRate);
        var target = waveform.Samples;
        var written = 0;
        var block = new float[FramesPerRead * channels];
        var clock = Stopwatch.StartNew();
        for (int count; written < target.Length && !token.IsCancellationRequested; )
        {
            if (written >= (clock.Elapsed.TotalSeconds + AheadSeconds) * waveform.SampleRate)
            {
                token.WaitHandle.WaitOne(Rest);
                continue;
            }

            count = mpeg.ReadSamples(block, 0, block.Length);
            if (count <= 0)
                break;

            for (var frame = 0; frame + channels <= count && written < target.Length; frame += channels)
            {
                if (skip > 0)
                {
                    skip--;
                    continue;
                }

                var sum = 0f;
                for (var channel = 0; channel < channels; channel++)
                    sum += block[frame + channel];
                target[written++] = sum / channels;
            }

            waveform.Ready = written;
        }
    }
}
