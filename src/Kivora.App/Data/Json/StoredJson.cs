using System.Text.Json;

namespace Kivora.App.Data;

/// <summary>The form in which the app stores its own records: indented, with members named as in the code.</summary>
public static class StoredJson
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Indented);

    /// <summary>The record; null when the text is empty, is not JSON or has members of the wrong kind.</summary>
    public static T? Read<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
