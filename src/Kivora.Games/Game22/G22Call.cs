namespace Kivora.Games.Game22;

/// <summary>The speech balloon that says a call aloud and writes it letter by letter, with a speaker that flashes.</summary>
public sealed class G22Call : Component
{
    private const string Ending = " !!!";
    private const float LetterSeconds = 0.05f;
    private const float CallVolume = 1;
    private const float FlashLow = 0.3f;

    public Text BaloonText { get; internal set; } = null!;
    public Node SoundEffect { get; internal set; } = null!;

    /// <summary>The word of the last call, as the balloon writes it when it is done.</summary>
    public string Written { get; private set; } = "";

    /// <summary>Speaks the clip and writes the word. A missing clip takes no time.</summary>
    /// <returns>The seconds for which the call is heard.</returns>
    public float Say(string word, AudioClip? clip)
    {
        KRSoundManager.instance.PlayEffectSoundWithSoundLevel(clip, CallVolume);
        Written = word + Ending;
        this.CancelTweens();
        Write(0);
        var seconds = clip?.Length ?? 0;
        Flash(seconds);
        return seconds;
    }

    private void Write(int letters)
    {
        BaloonText.Value = Written[..letters];
        if (letters < Written.Length)
            this.After(LetterSeconds, () => Write(letters + 1));
    }

    // The speaker lights up, dims and lights up again while the word is heard, then goes out.
    private void Flash(float seconds)
    {
        var step = seconds / 3;
        SoundEffect.CancelTweens();
        SoundEffect
            .FadeTo(1, step)
            .Then(() =>
                SoundEffect
                    .FadeTo(FlashLow, step)
                    .Then(() => SoundEffect.FadeTo(1, step).Then(() => SoundEffect.FadeTo(0, step)))
            );
    }
}
