namespace Kivora.App.Competition;

/// <summary>
/// The intro video of the live page, drawn into its image with its sound. Until the first frame, and when a file cannot
/// be played, the image shows the quiz's poster and the quiz goes on without moving pictures.
/// </summary>
public sealed class CompetitionVideo : Component
{
    private VideoPlayer player = null!;
    private Sprite? poster;
    private bool isRefused;
    private bool silencedTheMusic;

    public Image surface { get; private set; } = null!;

    /// <summary>Whether a file has been prepared, or refused, at least once.</summary>
    public bool IsPrepared { get; private set; }

    /// <summary>Whether the quiz's video runs: its pictures, or its poster when the file was refused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The position that the last seek asked for, in seconds.</summary>
    public double SeekedTo { get; private set; }

    public VideoPlayer Player => player;

    public event Action? Prepared;
    public event Action? Finished;

    /// <summary>Plays into the image, which shows the poster until the first frame.</summary>
    internal static CompetitionVideo On(Image surface)
    {
        var video = surface.Node.Attach<CompetitionVideo>();
        var player = video.player = surface.Node.Attach<VideoPlayer>();
        video.surface = player.TargetImage = surface;
        player.AudioOutput = surface.Node.Add(new Node("Sound")).Attach<AudioSource>();
        player.SkipOnDrop = true;
        player.Prepared += _ => video.Ready(refused: false);
        player.Refused += _ => video.Ready(refused: true);
        player.EndReached += _ => video.Finished?.Invoke();
        return video;
    }

    /// <summary>The picture that stands for the video.</summary>
    public void ShowPoster(Sprite? picture)
    {
        poster = picture;
        if (!player.IsPlaying)
            ShowStill();
    }

    public void Prepare(string path)
    {
        Stop();
        player.Source = path;
        player.Prepare();
    }

    public void Seek(double seconds)
    {
        SeekedTo = Math.Max(0, seconds);
        player.Seek(SeekedTo);
    }

    public void Play()
    {
        // Stopping gives back only the music that the video silenced: a tune paused before it, as the store's is once
        // the child has left the store, stays paused.
        var music = KRSoundFXManager.instance;
        if (!IsPlaying)
            silencedTheMusic = music.menuMusicAudioSource.IsPlaying;
        IsPlaying = true;
        music.PauseMenuMusic();
        if (!isRefused)
            player.Play();
    }

    public void Stop()
    {
        if (IsPlaying && silencedTheMusic)
            KRSoundFXManager.instance.UnPauseMenuMusic();
        (IsPlaying, silencedTheMusic) = (false, false);
        player.Stop();
    }

    private void Ready(bool refused)
    {
        (IsPrepared, isRefused) = (true, refused);
        if (refused)
            ShowStill();
        Prepared?.Invoke();
    }

    private void ShowStill()
    {
        surface.Sprite = poster;
        surface.Color = poster is null ? Palette.Accent.Edge : Color.White;
    }
}
