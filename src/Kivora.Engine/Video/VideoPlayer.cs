using SkiaSharp;

namespace Kivora.Engine;

/// <summary>What paces a <see cref="VideoPlayer"/>.</summary>
public enum VideoTimeSource
{
    /// <summary>The world's real time, which sound sources follow too: with a simulated clock, a play repeats.</summary>
    WorldRealTime,
}

/// <summary>
/// Plays an MP4 file of JPEG frames and MP3 sound into an image, and its sound through a source. It is prepared
/// first, off the frame; a file of another kind, or a damaged one, is refused with one line in the log.
/// </summary>
public sealed class VideoPlayer : Component, IPaced
{
    /// <summary>The most pixels across or up that a frame is decoded to, however large it shows.</summary>
    private const int LargestSide = 4096;

    /// <summary>
    /// How much of its sound from the start a prepared video has decoded before it plays: its first sample sounds at
    /// once, and its first moments, its busiest, decode none.
    /// </summary>
    private const double SoundReadySeconds = 30;

    [NotCloned]
    private readonly List<(Sprite Sprite, DecodedFrame Pixels, long Frame)> retired = [];

    [NotCloned]
    private MediaFile? file;

    [NotCloned]
    private VideoFrames? frames;

    [NotCloned]
    private VideoSound? sound;

    /// <summary>The sound from the start, decoded ahead once the file is prepared, for the first play to take.</summary>
    [NotCloned]
    private VideoSound? readySound;

    [NotCloned]
    private (Sprite Sprite, DecodedFrame Pixels)? onShow;

    [NotCloned]
    private int preparation;

    [NotCloned]
    private long playBegunOnFrame;

    /// <summary>Whether playing has reached the end since the last seek, so that the next play begins anew.</summary>
    [NotCloned]
    private bool hasEnded;

    /// <summary>The first frame that playing has yet to show; frames before it that it passes are skipped.</summary>
    [NotCloned]
    private int nextToShow;

    /// <summary>Raised on a later frame once <see cref="Prepare"/> has read the file.</summary>
    public event Action<VideoPlayer>? Prepared;

    /// <summary>Raised when playing reaches the end; the last frame stays on show.</summary>
    public event Action<VideoPlayer>? EndReached;

    /// <summary>Raised on a later frame when <see cref="Prepare"/> finds that the file cannot be played.</summary>
    public event Action<VideoPlayer>? Refused;

    /// <summary>The path of the file. Changing it lets go of what was prepared.</summary>
    public string? Source
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Unload();
        }
    }

    /// <summary>Where the frames show. Without an image, no frame is decoded and time alone moves the frame on.</summary>
    public Image? TargetImage { get; set; }

    /// <summary>The source that plays the sound; it is given a clip of its own at each play and seek.</summary>
    public AudioSource? AudioOutput { get; set; }

    /// <summary>
    /// Whether the frames that are not decoded by the time they are due are skipped, keeping time with the sound. Left
    /// off, every frame is shown and the picture falls behind instead.
    /// </summary>
    public bool SkipOnDrop { get; set; }

    public bool CanSetSkipOnDrop => true;

    /// <summary>Whether <see cref="Seek"/> has an effect: once prepared.</summary>
    public bool CanSetTime => IsPrepared;

    public bool CanSetTimeSource => false;

    public VideoTimeSource TimeSource => VideoTimeSource.WorldRealTime;

    public bool IsPrepared => file is not null;

    public bool IsPlaying { get; private set; }

    /// <summary>In seconds: as long as the longer of its picture and its sound.</summary>
    public double Length => file?.Duration ?? 0;

    public long FrameCount => file?.Picture.Track.Samples.Count ?? 0;

    public double FrameRate => file is { } media ? FrameCount / media.Picture.Track.Duration : 0;

    /// <summary>The size of its frames in pixels.</summary>
    public (int Width, int Height) Size => file is { } media ? (media.Picture.Width, media.Picture.Height) : default;

    /// <summary>The frame on show, counted from 0; -1 before the first.</summary>
    public long Frame { get; private set; } = -1;

    /// <summary>The frames that playing has passed without showing them, since the file was prepared.</summary>
    public int SkippedFrames { get; private set; }

    /// <summary>The video's time from which <see cref="ClockTime"/> counts: where it last began or was sought to.</summary>
    public double TimeReference { get; private set; }

    /// <summary>The seconds of the world's real time that playing has followed since <see cref="TimeReference"/>.</summary>
    public double ClockTime { get; private set; }

    /// <summary>The position in seconds, from 0 to <see cref="Length"/>.</summary>
    public double Position => Math.Min(TimeReference + ClockTime, Length);

    /// <summary>Reads the file off the frame; <see cref="Prepared"/> or <see cref="Refused"/> follows.</summary>
    public void Prepare()
    {
        Unload();
        var token = ++preparation;
        var path = Source;
        World.Background.Run(
            () => MediaFile.Read(File.ReadAllBytes(path ?? throw new InvalidDataException("no file is named"))),
            media =>
            {
                if (token == preparation && IsAlive)
                    Load(media);
            },
            failure =>
            {
                if (token == preparation && IsAlive)
                    Refuse(path, failure);
            }
        );
    }

    /// <summary>
    /// Plays from where it stands, or from the start once playing has ended. Sought past the end, it ends at once.
    /// Before it is prepared, nothing.
    /// </summary>
    public void Play()
    {
        if (file is null)
            return;

        if (hasEnded)
            (TimeReference, ClockTime, hasEnded) = (0, 0, false);

        IsPlaying = true;
        playBegunOnFrame = Time.Frame;
        nextToShow = WantedFrame();
        StartSound();
    }

    /// <summary>Ends playing and goes back to the start; it stays prepared.</summary>
    public void Stop()
    {
        IsPlaying = false;
        (TimeReference, ClockTime, hasEnded) = (0, 0, false);
        StopSound();
    }

    /// <summary>
    /// Goes to a time in seconds, picture and sound, playing on if it was. Past the end the last frame shows and
    /// nothing sounds. Before it is prepared, nothing.
    /// </summary>
    public void Seek(double seconds)
    {
        if (file is null)
            return;

        (TimeReference, ClockTime, hasEnded) = (Math.Max(0, seconds), 0, false);
        nextToShow = WantedFrame();
        if (IsPlaying)
            StartSound();
    }

    /// <summary>
    /// A frame that is wanted but not yet shown is looked for in every frame; one on show stays until the next frame's
    /// time, or the end.
    /// </summary>
    double IPaced.SecondsUntilChange
    {
        get
        {
            if (file is null)
                return double.PositiveInfinity;
            var wanted = WantedFrame();
            if (wanted != Frame && !(frames?.IsSamePicture(wanted, Frame) ?? false))
                return 0;
            if (!IsPlaying)
                return double.PositiveInfinity;
            var samples = file.Picture.Track.Samples;
            var next = wanted + 1 < samples.Count ? samples[wanted + 1].Time : Length;
            return Math.Max(next - Position, 0);
        }
    }

    protected override void OnFrame()
    {
        if (file is null)
            return;

        DisposeRetired();
        if (IsPlaying && Time.Frame != playBegunOnFrame)
            ClockTime += Time.RealDelta;

        var wanted = WantedFrame();
        if (IsPlaying && !SkipOnDrop && wanted > nextToShow)
        {
            // Holds the time at the next frame in turn until it has been shown.
            wanted = nextToShow;
            TimeReference = file.Picture.Track.Samples[wanted].Time - ClockTime;
        }

        Show(wanted);
        if (IsPlaying && TimeReference + ClockTime >= Length)
            End();
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        StopSound();
    }

    protected override void OnDestroy() => Unload();

    private int WantedFrame() => file!.Picture.Track.SampleAt(Position);

    private void Show(int wanted)
    {
        if (TargetImage is not { IsAlive: true } image)
        {
            Shown(wanted);
            return;
        }

        frames!.Size = PixelSizeOf(image);
        frames.Want(wanted, onShow: Frame);

        // A frame that repeats the one on show changes nothing on the screen.
        if (wanted == Frame || frames.IsSamePicture(wanted, Frame))
        {
            Shown(wanted);
            return;
        }

        if (!frames.IsReady(wanted))
            return;

        if (frames.Take(wanted) is { } pixels)
        {
            RetireOnShow();
            var sprite = Sprite.FromFrame(
                $"{Path.GetFileNameWithoutExtension(Source)}#{wanted}",
                new Vector2(file!.Picture.Width, file.Picture.Height),
                pixels,
                isOpaque: true
            );
            onShow = (sprite, pixels);
            image.Sprite = sprite;
        }

        Shown(wanted);
    }

    private void Shown(int index)
    {
        if (IsPlaying && index >= nextToShow)
        {
            SkippedFrames += index - nextToShow;
            nextToShow = index + 1;
        }

        Frame = index;
    }

    /// <summary>
    /// The pixels that the image covers as the screen was last drawn, so that a frame decoded to them is only copied
    /// there; the video's own before the first drawing.
    /// </summary>
    private (int, int) PixelSizeOf(Image image)
    {
        var (width, height) = World.Renderer.PixelsOf(Vector2.Abs(image.Node.WorldRect.Size));
        return width < 1 || height < 1 ? Size : (Math.Min(width, LargestSide), Math.Min(height, LargestSide));
    }

    private void End()
    {
        IsPlaying = false;
        hasEnded = true;
        StopSound();
        EndReached?.Invoke(this);
    }

    private void StartSound()
    {
        StopSound();
        if (AudioOutput is null || file?.Sound is not { } track || Position >= track.Track.Duration)
            return;

        if (readySound is { } ready && ready.From == Position)
        {
            (sound, readySound) = (ready, null);
            ready.Playing();
        }
        else
        {
            // Played from elsewhere first, it is not kept for a later play from the start.
            readySound?.Dispose();
            readySound = null;
            sound = new VideoSound(SoundName, file, Position);
        }
        AudioOutput.Clip = sound.Clip;
        AudioOutput.Loop = false;
        AudioOutput.Play();
    }

    private void StopSound()
    {
        if (sound is null)
            return;

        if (AudioOutput?.Clip == sound.Clip)
        {
            AudioOutput.Stop();
            AudioOutput.Clip = null;
        }

        sound.Dispose();
        sound = null;
    }

    private string SoundName => Path.GetFileNameWithoutExtension(Source) ?? "video";

    private void Load(MediaFile media)
    {
        file = media;
        frames = new VideoFrames(World, media);
        // Where nothing mixes sound, none is heard and none decoded.
        if (AudioOutput is not null && media.Sound is not null && World.Optional<Mixer>() is not null)
            readySound = new VideoSound(SoundName, media, 0, SoundReadySeconds);
        (TimeReference, ClockTime, Frame, SkippedFrames, nextToShow, hasEnded) = (0, 0, -1, 0, 0, false);
        Prepared?.Invoke(this);
    }

    private void Refuse(string? path, Exception failure)
    {
        var name = path is null ? "" : $" \"{Path.GetFileName(path)}\"";
        World.Log.Warning($"The video{name} cannot be played: {failure.Message}");
        Refused?.Invoke(this);
    }

    private void Unload()
    {
        preparation++;
        IsPlaying = false;
        StopSound();
        readySound?.Dispose();
        readySound = null;
        if (onShow is { } shown && TargetImage?.Sprite == shown.Sprite)
            TargetImage.Sprite = null;

        RetireOnShow();
        foreach (var (sprite, pixels, _) in retired)
        {
            sprite.Release();
            pixels.Dispose();
        }

        retired.Clear();
        frames?.Dispose();
        (file, frames, Frame) = (null, null, -1);
    }

    private void RetireOnShow()
    {
        if (onShow is { } shown)
            retired.Add((shown.Sprite, shown.Pixels, Time.Frame));
        onShow = null;
    }

    /// <summary>A frame taken off the image is freed once a frame has been drawn without it.</summary>
    private void DisposeRetired()
    {
        for (var i = retired.Count - 1; i >= 0; i--)
        {
            if (retired[i].Frame >= Time.Frame)
                continue;

            retired[i].Sprite.Release();
            retired[i].Pixels.Dispose();
            retired.RemoveAt(i);
        }
    }
}
