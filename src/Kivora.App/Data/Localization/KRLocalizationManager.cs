using System.Globalization;

namespace Kivora.App.Data;

/// <summary>Loads the language file of the current language and answers the app's texts by key.</summary>
public sealed class KRLocalizationManager : KRSingleton<KRLocalizationManager>
{
    public const string MissingText = "Localized text not found";
    public const string FilePrefix = "lng_";

    private const string FallbackFile = FilePrefix + Languages.English;

    private string currentFile = FallbackFile;
    private Dictionary<string, string>? localizedText;
    private bool isReady;

    // A text that is asked for before any load has ended is read on the spot.
    private Dictionary<string, string> Texts => localizedText ??= Read(World.Content, currentFile);

    /// <summary>Whether a load has ever ended.</summary>
    public bool GetIsReady() => isReady;

    /// <summary>Loads a language file by the next frame; until then the earlier texts stay in force.</summary>
    public void LoadLocalizedText(string fileName) => Load(fileName, onLoaded: null);

    /// <summary>Loads the texts of the settings' language and then posts that the language has changed.</summary>
    public void LanguageDidChange() =>
        Load(
            FilePrefix + KRSettingsManager.instance.localizationSuffix,
            onLoaded: () => Post(NotificationType.LanguageDidChange)
        );

    /// <summary>The key's text, with "{0}", "{1}" and so on replaced by the arguments, one after the other.</summary>
    public string GetLocalizedValue(string key, params ReadOnlySpan<object?> arguments)
    {
        if (!Texts.TryGetValue(key, out var text))
        {
            KRLogManager.Error($"The text \"{key}\" is missing from {currentFile}.");
            return MissingText;
        }

        for (var i = 0; i < arguments.Length; i++)
            text = text.Replace($"{{{i}}}", Convert.ToString(arguments[i], CultureInfo.InvariantCulture));
        return text;
    }

    private static Dictionary<string, string> Read(ContentLibrary content, string fileName)
    {
        if (TextAssets.Parse<Dictionary<string, string>>(fileName, content.FindText(fileName)) is { } texts)
            return texts;

        return fileName == FallbackFile ? [] : Read(content, FallbackFile);
    }

    // Loads answer in the order of their requests, so the newest language is the one that stays.
    private void Load(string fileName, Action? onLoaded)
    {
        KRLogManager.Log($"LOC FILENAME : {fileName}");
        currentFile = fileName;
        World.Content.Load(
            content => Read(content, fileName),
            texts =>
            {
                localizedText = texts;
                isReady = true;
                onLoaded?.Invoke();
            }
        );
    }
}
