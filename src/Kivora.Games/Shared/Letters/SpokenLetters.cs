namespace Kivora.Games.Shared;

/// <summary>Reads a row of letters aloud, from the clips of the shared folder of the same name.</summary>
public static class SpokenLetters
{
    private const float Gap = 0.8f;

    /// <summary>Speaks the row, telling each letter's seconds as it begins, and returns how long it all takes.</summary>
    public static float Speak(IHasNode speaker, LetterRow row, Action<float> letterBegins)
    {
        var (start, seconds) = (0f, 0f);
        foreach (var (index, position) in row.Positions.Index())
        {
            var clip = GameAssets.Sound($"{GameAssets.Language}_{position}");
            var length = seconds = clip?.Length ?? 0;
            start += index == 0 ? Gap : length + Gap;
            speaker.After(
                start,
                () =>
                {
                    letterBegins(length);
                    KRSoundManager.instance.PlayEffectSound(clip);
                }
            );
        }
        return start + seconds + Gap;
    }
}
