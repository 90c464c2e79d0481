using System.Text.Json.Nodes;

namespace Kivora.Service.Tests;

/// <summary>A reply, whose "data" is read by dotted paths.</summary>
internal sealed class Reply(JsonNode json)
{
    public const string Accepted = "SUCCESS SUCCESS";
    public const string Declined = "SUCCESS FAIL";
    public const string Rejected = "FAIL FAIL";

    /// <summary>The outer and the inner status.</summary>
    public string Statuses => $"{json["status"]} {this["status"]}";

    public JsonNode? this[string path] =>
        path.Split('.').Aggregate(json["data"], (node, key) => int.TryParse(key, out var i) ? node?[i] : node?[key]);

    public string Text(string path) => (string)this[path]!;

    public int Int(string path) => (int)this[path]!;

    public bool Bool(string path) => (bool)this[path]!;

    /// <summary>A list of numbers, or one member of each object in a list.</summary>
    public int[] Ints(string path, string? member = null) =>
        [.. this[path]!.AsArray().Select(item => (int)(member is null ? item : item![member])!)];

    public override string ToString() => json.ToJsonString();
}
