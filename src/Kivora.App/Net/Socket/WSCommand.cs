using System.Text.Json;

namespace Kivora.App.Net;

/// <summary>A command to the competition server; without data it carries an empty object.</summary>
internal sealed record WSCommand(string Name, object? Data = null)
{
    public string ToJSON() => JsonSerializer.Serialize(new { name = Name, data = Data ?? new object() });
}
