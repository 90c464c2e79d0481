using System.Text.Encodings.Web;
using System.Text.Json.Serialization;

namespace Kivora.Packer;

/// <summary>Reads JSON sources strictly, so that a misspelt or repeated member is an error, and writes compact JSON.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static T Read<T>(string file) =>
        Checked(file, () => JsonSerializer.Deserialize<T>(File.ReadAllText(file), Options));

    /// <summary>Converts a piece of a source file that is already parsed.</summary>
    public static T Convert<T>(JsonNode? node, string file) => Checked(file, () => node.Deserialize<T>(Options));

    public static byte[] Bytes(object value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    /// <summary>The node's text, or null when it is anything but a JSON string.</summary>
    public static string? AsText(this JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    static T Checked<T>(string file, Func<T?> read)
    {
        try
        {
            return read() ?? throw new SourceException(file, "null is not allowed here");
        }
        catch (Exception e) when (e is JsonException or ArgumentException or IOException)
        {
            throw new SourceException(file, e.Message);
        }
    }
}
