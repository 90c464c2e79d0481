using System.Diagnostics;
using NLayer;

namespace Kivora.Engine;

/// <summary>
/// A video's sound from a given time on, as a clip that is decoded while it plays: the mixer hears silence where the
/// decoder has not yet been. The decoder keeps some seconds ahead of the time since it began rather than decoding
/// minutes of a long video at once, which took the processor from the picture's first seconds; a sound got ready
/// before it plays has its first seconds decoded then.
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
    private readonly MediaFile file;
    private readonly MediaFile.SoundTrack sound;
    private readonly double from;
    private readonly double readySeconds;

    /// <summary>When the sound first played, in the stopwatch's ticks; 0 before.</summary>
    private long begunAt;

    private Waveform? waveform;

    /// <summary>
    /// The sound from <paramref name="from"/> seconds on. Given <paramref name="readySeconds"/>, its first seconds are
    /// decoded at once, before it plays, and the decoder keeps so far ahead at least until it has played that long.
    /// </summary>
    public VideoSound(string name, MediaFile file, double from, double readySeconds = 0)
    {
        this.file = file;
        sound = file.Sound ?? throw new InvalidOperationException("The video has no sound.");
        (this.from, this.readySeconds) = (from, readySeconds);
        var length = (float)Math.Max(0, sound.Track.Duration - from);
        Clip = AudioClip.Streaming($"{name}@{from:0.###}", length, Begin);
        if (readySeconds > 0)
            Clip.Decoded(Decode());
    }

    public AudioClip Clip { get; }

    /// <summary>Where in the video the sound begins.</summary>
    public double From => from;

    /// <summary>Stops the decoder; what it has filled plays on until the source lets go.</summary>
    public void Dispose()
    {
        stopped.Cancel();
        Clip.Release();
    }

    /// <summary>Tells the decoder that the sound plays from now on, which it keeps ahead of.</summary>
    public void Playing() => Interlocked.CompareExchange(ref begunAt, Stopwatch.GetTimestamp(), 0);

    private Waveform Begin()
    {
        Playing();
        return Decode();
    }

    private Waveform Decode()
    {
        lock (stopped)
        {
            if (waveform is not null)
                return waveform;

            var length = (float)Math.Max(0, sound.Track.Duration - from);
            waveform = new Waveform(new float[(int)(length * sound.SampleRate)], sound.SampleRate) { Ready = 0 };
            var (into, token) = (waveform, stopped.Token);
            Task.Factory.StartNew(
                () =>
                {
                    try
                    {
                        Fill(into, token);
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
    }

    /// <summary>How many seconds of the sound the decoder may have filled by now.</summary>
    private double SecondsAllowed()
    {
        var begun = Volatile.Read(ref begunAt);
        var played = begun == 0 ? 0 : Stopwatch.GetElapsedTime(begun).TotalSeconds;
        return Math.Max(readySeconds, played + AheadSeconds);
    }

    private void Fill(Waveform waveform, CancellationToken token)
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
        for (int count; written < target.Length && !token.IsCancellationRequested; )
        {
            if (written >= SecondsAllowed() * waveform.SampleRate)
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
