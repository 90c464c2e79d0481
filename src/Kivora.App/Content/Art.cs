namespace Kivora.App.Content;

/// <summary>
/// The app's own pictures, sounds and data, by "area/name". Built-in areas answer from the first frame on, remote ones
/// once the remote catalog has loaded. Whatever is absent is logged as an error and answered with null.
/// </summary>
public static class Art
{
    public static Sprite? Sprite(string path) => FindSprite(path) ?? Missing<Sprite>("picture", path);

    /// <summary>A picture that may well be absent: nothing is logged.</summary>
    public static Sprite? FindSprite(string path) => Find(path, (bundle, name) => bundle.FindSprite(name));

    public static AudioClip? Sound(string path) =>
        Find(path, (bundle, name) => bundle.FindClip(name)) ?? Missing<AudioClip>("sound", path);

    /// <summary>The clip of a spoken text in the current language; the name is the text's key.</summary>
    public static AudioClip? Voice(string path) => Sound($"{path}-{KRSettingsManager.instance.localizationSuffix}");

    public static string? Text(string path) =>
        Find(path, (bundle, name) => bundle.FindText(name)) ?? Missing<string>("text", path);

    internal static T? Missing<T>(string kind, string name)
        where T : class
    {
        KRLogManager.Error($"The {kind} \"{name}\" is missing.");
        return null;
    }

    private static T? Find<T>(string path, Func<AssetBundle, string, T?> find)
        where T : class
    {
        var slash = path.LastIndexOf('/');
        return slash > 0 && World.Current.Content.FindBundle(path[..slash]) is { } bundle
            ? find(bundle, path[(slash + 1)..])
            : null;
    }
}
