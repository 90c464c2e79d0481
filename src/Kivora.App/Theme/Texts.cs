namespace Kivora.App.Theme;

/// <summary>The short way for a screen to the app's texts in the current language.</summary>
public static class Texts
{
    public static string Get(string key, params ReadOnlySpan<object?> arguments) =>
        KRLocalizationManager.instance.GetLocalizedValue(key, arguments);
}
