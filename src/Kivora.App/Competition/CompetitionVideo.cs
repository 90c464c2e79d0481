namespace Kivora.App.Competition;

/// <summary>
/// The intro video of the live page, drawn into its image. Until a file has been prepared, and whenever one cannot be
/// played, the image shows the quiz's poster and the quiz goes on without moving pictures.
/// </summary>
public sealed class CompetitionVideo : Component
{
    public Image surface { get; internal set; } = null!;

    /// <summary>Whether a file has been prepared at least once.</summary>
    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The position that the last seek asked for, in seconds.</summary>
    public double SeekedTo { get; private set; }

    public event Action? Prepared;
    public event Action? Finished;

    /// <summary>Shows the picture that stands for the video.</summary>
    public void ShowPoster(Sprite? poster)
    {
        surface.Sprite = poster;
        surface.Color = poster is null ? Color.Rgb(0x2B2370) : Color.White;
    }

    public void Prepare(string path)
    {
        Stop();
        KRLogManager.Log($"Preparing the video {Path.GetFileName(path)}");
        IsPrepared = true;
        Prepared?.Invoke();
    }

    public void Seek(double seconds) => SeekedTo = Math.Max(0, seconds);

    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;

    internal void RaiseFinished() => Finished?.Invoke();
}
