namespace Kivora.App.Game;

/// <summary>The loaded game's own pictures, sounds, texts and templates, by name. Whatever is absent is logged.</summary>
public static class GameAssets
{
    private const string MissingText = "MISSING LOCALIZED VALUE";
    internal const float EffectVolume = 0.7f;

    /// <summary>The grade of the child who plays.</summary>
    public static Grade Grade => KRProfileViewModel.instance.Child.gradeId;

    /// <summary>The suffix of the language that the game is played in.</summary>
    public static string Language => KRSettingsManager.instance.localizationSuffix;

    /// <summary>Puts a text in capitals by the rules of the game's language, in which Turkish keeps i and ı apart.</summary>
    public static string Upper(string text) => Capitals.Of(text, Language);

    /// <summary>Orders texts as the alphabet of the game's language does: Ç after C in Turkish, Ñ after N in Spanish.</summary>
    public static StringComparer Alphabet => StringComparer.Create(Languages.CultureOf(Language), ignoreCase: false);

    private static KRAssetBundleManager Bundles => KRAssetBundleManager.instance;
    private static KRSoundManager Sounds => KRSoundManager.instance;

    public static Sprite? Sprite(string name) => Bundles.GetGameSprite(name);

    /// <summary>A loose node that shows the picture at its own size.</summary>
    public static Image Image(string name) => Ui.Image(Sprite(name));

    /// <summary>A loose node that shows the picture as large as fits a square.</summary>
    public static Image Icon(string name, float size) => Ui.Icon(Sprite(name), size);

    /// <summary>The game's text of that key, with the values in place of {0}, {1} and so on.</summary>
    public static string Text(string key, params ReadOnlySpan<object> values)
    {
        var text = Bundles.GetCurrentGameLocalizationFile().GetValueOrDefault(key);
        text ??= Art.Missing<string>("game text", key) ?? MissingText;
        for (var i = 0; i < values.Length; i++)
            text = text.Replace($"{{{i}}}", $"{values[i]}", StringComparison.Ordinal);
        return text;
    }

    /// <summary>A list from the game's texts.</summary>
    public static List<string> Words(string name) => Bundles.GetGameLocalizedTextData(name);

    /// <summary>The game's file data/<paramref name="name"/>.json.</summary>
    public static T Data<T>(string name)
        where T : class =>
        TextAssets.Parse<T>(name, Bundles.GetText(name)) ?? throw new InvalidDataException($"{name} cannot be read.");

    /// <summary>The game's 3D model of that name: a mesh packed as a text asset; null, and logged, if it is missing.</summary>
    /// <exception cref="InvalidDataException">The text asset is no mesh.</exception>
    public static Mesh? Model(string name) => Bundles.GetText(name) is { } json ? Mesh.FromJson(json) : null;

    /// <summary>Builds one of the game's templates under a parent, and returns the component on its root.</summary>
    public static T Make<T>(string template, IHasNode parent)
        where T : Component => Bundles.GetGameTemplate(template).Instantiate<T>(parent);

    public static AudioClip? Sound(string name) => Bundles.GetGameSound(name);

    /// <summary>Plays a sound once and returns its length in seconds.</summary>
    public static float Play(string name, float volume = EffectVolume) => Play(Sound(name), volume);

    /// <summary>Speaks a line in the child's language and returns its length in seconds.</summary>
    public static float Say(string name) => Play(Voice(name), EffectVolume);

    /// <summary>A spoken line in the child's language, or the plain sound of that name, for a <see cref="Speaker"/>.</summary>
    public static AudioClip? Voice(string name) => Bundles.FindGameVoice(name) ?? Sound(name);

    /// <summary>Plays the app's own sound for a right or a wrong answer.</summary>
    public static void PlayVerdict(bool isRight)
    {
        if (isRight)
            Sounds.PlayCorrectSound();
        else
            Sounds.PlayWrongSound();
    }

    /// <summary>Loops a sound until it is stopped or the game ends. It rests while the game is paused.</summary>
    public static void Loop(string name, float volume = 1) => Sounds.PlayLoop(Sound(name), volume);

    public static void StopLoop(string name) => Sounds.EndLoop(Sound(name));

    private static float Play(AudioClip? clip, float volume)
    {
        Sounds.PlayEffectSoundWithSoundLevel(clip, volume);
        return clip?.Length ?? 0;
    }
}
