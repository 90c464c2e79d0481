namespace Kivora.App.Game;

/// <summary>
/// A loudspeaker that says what the child is to find. Its waves light up one after another while it speaks and go out
/// together; tapped once it is quiet, it says the same again. Given clips, it plays them itself, one after another.
/// </summary>
public sealed class Speaker : Component
{
    /// <summary>The seconds from one wave to the next.</summary>
    public const float LineSeconds = 0.2f;

    private const int WaveCount = 3;

    // -1 while quiet; otherwise how many steps of the speech have been taken.
    private int index = -1;
    private Tween step;

    private IReadOnlyList<AudioClip> clips = [];
    private AudioClip? playing;
    private Tween nextClip;
    private bool isSaying;
    private bool isStopped;
    private bool isWaitingForReplay;
    private Tween replay;

    /// <summary>The waves, lit one after another while it speaks.</summary>
    public IReadOnlyList<Node> lines { get; internal set; } = [];

    /// <summary>The seconds from one wave to the next.</summary>
    public float lineSeconds { get; set; } = LineSeconds;

    /// <summary>
    /// The seconds after its clips have ended before a tap says them again; until then it takes no tap. Unless set, a
    /// tap once the waves have gone out starts the clips again from the first, even while they are still heard.
    /// </summary>
    public float? replayAfter { get; set; }

    /// <summary>Plays what is to be heard, as a speech begins.</summary>
    public Action? PlaySoundHandler { get; set; }

    /// <summary>Whether its waves are still lighting up; it takes no tap until they have gone out.</summary>
    public bool IsSpeaking => index >= 0;

    /// <summary>Whether one of its clips is being heard.</summary>
    public bool IsSaying => isSaying;

    /// <summary>Whether a tap would say it again now.</summary>
    public bool TakesTap => !IsSpeaking && !isStopped && !isWaitingForReplay && !(replayAfter is not null && isSaying);

    /// <summary>A quiet loudspeaker button, as wide as <paramref name="size"/>; add it to the board.</summary>
    public static Speaker Create(float size = 200)
    {
        Speaker? speaker = null;
        var button = Ui.Tile(size, size + Metrics.Edge, Palette.Accent, () => speaker?.HandleClick(), Shape.Round)
            .Named("Speaker");
        speaker = button.Node.Attach<Speaker>();
        var cone = size * 0.7f;
        button.Face.Add(Ui.Icon("theme/speaker", cone));
        speaker.lines =
        [
            .. Enumerable
                .Range(1, WaveCount)
                .Select(wave => button.Face.Add(Ui.Icon($"theme/speaker-wave-{wave}", cone)).Inactive().Node),
        ];
        return speaker;
    }

    /// <summary>
    /// Says these clips at once, one after another, also in the middle of another speech; a tap later says them again.
    /// Missing clips are passed over.
    /// </summary>
    public void Say(params IEnumerable<AudioClip?> said)
    {
        clips = [.. said.OfType<AudioClip>()];
        isStopped = false;
        SpeakAnew();
    }

    /// <summary>Falls silent at once, and takes no tap until it is given something new to say.</summary>
    public void Stop()
    {
        isStopped = true;
        Quiet();
        EndClips();
    }

    /// <summary>Speaks, unless it is speaking already, and lights its waves one by one.</summary>
    public void Speak()
    {
        if (!IsAlive)
            return;
        step.Cancel();
        if (index < 0)
        {
            PlaySoundHandler?.Invoke();
            if (clips.Count > 0)
                PlayClip(0);
        }
        index++;
        step = this.After(lineSeconds, Next);
    }

    /// <summary>Speaks at once, also in the middle of a speech, since something new is to be heard.</summary>
    public void SpeakAnew()
    {
        Quiet();
        Speak();
    }

    /// <summary>A tap: speaks again once the last speech is over.</summary>
    public void HandleClick()
    {
        if (TakesTap)
            Speak();
    }

    private void PlayClip(int at)
    {
        EndClips();
        if (at >= clips.Count)
        {
            if (replayAfter is { } wait)
            {
                isWaitingForReplay = true;
                replay = this.After(wait, () => isWaitingForReplay = false);
            }
            return;
        }
        isSaying = true;
        playing = clips[at];
        KRSoundManager.instance.PlayVoice(playing, GameAssets.EffectVolume);
        nextClip = this.After(playing.Length, () => PlayClip(at + 1));
    }

    private void EndClips()
    {
        nextClip.Cancel();
        replay.Cancel();
        isWaitingForReplay = false;
        isSaying = false;
        if (playing is not null)
            KRSoundManager.instance.StopVoice(playing);
        playing = null;
    }

    private void Next()
    {
        if (Node.IsActiveInTree && index < lines.Count)
        {
            lines[index].Active = true;
            Speak();
        }
        else
            Quiet();
    }

    private void Quiet()
    {
        step.Cancel();
        foreach (var line in lines)
            line.Active = false;
        index = -1;
    }
}
