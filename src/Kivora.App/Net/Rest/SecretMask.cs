using System.Text.Json;

namespace Kivora.App.Net;

/// <summary>Keeps whatever signs somebody in, and the id in a sign-up's reply, out of logs and failure records.</summary>
public static class SecretMask
{
    public const string Mark = "***";

    private static readonly string[] SecretKeys =
    [
        "password",
        "token",
        "signInToken",
        "integrationID",
        "connectUid",
        "accountId",
    ];

    /// <summary>A member's value as a log may show it: a text bare, anything else as JSON.</summary>
    public static string Show(string key, LenientJson value) =>
        IsSecret(key) ? Mark
        : value.IsObject || value.IsArray ? Show(value)
        : value.Text ?? "";

    /// <summary>The JSON text with the value of every secret member, at any depth, withheld.</summary>
    public static string Show(LenientJson json) =>
        json.Kind switch
        {
            JsonValueKind.Object => $"{{{string.Join(", ", json.Members.Select(ShowMember))}}}",
            JsonValueKind.Array => $"[{string.Join(", ", json.Items.Select(item => Show(item)))}]",
            _ => json.ToString(),
        };

    private static string ShowMember((string Name, LenientJson Value) member) =>
        $"\"{member.Name}\": {(IsSecret(member.Name) ? Mark : Show(member.Value))}";

    private static bool IsSecret(string key) => SecretKeys.Contains(key, StringComparer.OrdinalIgnoreCase);
}
