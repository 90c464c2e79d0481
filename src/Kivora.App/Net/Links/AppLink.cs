using System.Web;

namespace Kivora.App.Net;

/// <summary>A link from outside, such as "kivora://invite?refId=A1". Text that is no link reads as one that asks nothing.</summary>
public sealed class AppLink
{
    // Anything else may sign somebody in, or hold another link that does.
    private static readonly string[] HarmlessKeys =
    [
        "page",
        "refId",
        "notificationid",
        "adjust_campaign",
        "adjust_adgroup",
    ];

    private readonly OrderedDictionary<string, string> values = [];
    private readonly Uri? address;

    public AppLink(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out address) || address.IsFile)
        {
            address = null;
            return;
        }

        var query = HttpUtility.ParseQueryString(address.Query);
        foreach (var key in query.AllKeys.OfType<string>())
            values[key] = query.GetValues(key)![0];
    }

    /// <summary>What the link asks for: its "$deeplink_path", or else the last part of its address.</summary>
    public string Action =>
        this["$deeplink_path"] ?? $"{address?.Host}{address?.AbsolutePath}".TrimEnd('/').Split('/')[^1];

    /// <summary>The query's values, in their order.</summary>
    public IReadOnlyDictionary<string, string> Values => values;

    /// <summary>A value of the query; null when it is missing or empty.</summary>
    public string? this[string key] => values.GetValueOrDefault(key) is { Length: > 0 } value ? value : null;

    /// <summary>The link as a log may show it: every key, but only the values that are known to be harmless.</summary>
    public override string ToString()
    {
        if (address is null)
            return "";

        var query = string.Join('&', values.Select(entry => $"{Uri.EscapeDataString(entry.Key)}={Shown(entry)}"));
        return $"{address.Scheme}://{address.Authority}{address.AbsolutePath}?{query}".TrimEnd('?');
    }

    private static string Shown(KeyValuePair<string, string> entry) =>
        HarmlessKeys.Contains(entry.Key, StringComparer.OrdinalIgnoreCase)
            ? Uri.EscapeDataString(entry.Value)
            : SecretMask.Mark;
}
