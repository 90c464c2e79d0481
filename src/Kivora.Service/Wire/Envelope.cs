/*
 * Builds the text of a reply. Success and Failure both end in Write, which wraps the data object
 * in the outer status and error code. The ToJson helpers turn sequences into arrays for handlers
 * to put in that data.
 */
using System.Text.Json.Nodes;

namespace Kivora.Service;

/// <summary>Writes the frame that every reply has: "status", "errorCode" and "data", with a status of its own.</summary>
internal static class Envelope
{
    public const string Fail = "FAIL";
    private const string Succeeded = "SUCCESS";

    public static string Success(JsonObject data)
    {
        // A status that the handler set stays, so the data can differ from the frame's SUCCESS.
        data["status"] ??= Succeeded;
        return Write(Succeeded, null, data);
    }

    public static string Failure(string code) => Write(Fail, code, new() { ["status"] = Fail, ["errorCode"] = code });

    public static JsonArray ToJson<T>(this IEnumerable<T> items, Func<T, JsonNode?> write) => [.. items.Select(write)];

    public static JsonArray ToJson(this IEnumerable<int> numbers) => numbers.ToJson(number => number);

    private static string Write(string status, string? code, JsonObject data) =>
        new JsonObject
        {
            ["status"] = status,
            ["errorCode"] = code,
            ["data"] = data,
        }.ToJsonString();
}
