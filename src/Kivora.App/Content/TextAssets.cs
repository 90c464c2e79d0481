using System.Text.Json;

namespace Kivora.App.Content;

/// <summary>Reads the JSON texts that bundles hold.</summary>
public static class TextAssets
{
    /// <summary>The value that the text holds; null, with an error in the log, when it is absent or no such value.</summary>
    public static T? Parse<T>(string name, string? json)
        where T : class
    {
        if (json is null)
            return Art.Missing<T>("text", name);
        try
        {
            return JsonSerializer.Deserialize<T>(json) ?? throw new JsonException("It is null.");
        }
        catch (JsonException error)
        {
            KRLogManager.Error($"The text \"{name}\" cannot be read: {error.Message}");
            return null;
        }
    }
}
