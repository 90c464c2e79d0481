namespace Kivora.App.Data;

/// <summary>A text that the server gives once for each language.</summary>
public sealed class LocalizedKeyValueStorage(LenientJson json)
{
    /// <summary>The text in the current language, if there is one.</summary>
    public string? GetLocalizedValue() => json[KRSettingsManager.instance.localizationSuffix].OptionalText;
}
