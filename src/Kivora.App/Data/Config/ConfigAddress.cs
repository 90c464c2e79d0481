namespace Kivora.App.Data;

/// <summary>Completes the addresses in the configuration files.</summary>
internal static class ConfigAddress
{
    /// <summary>
    /// An address may be relative to where the archives lie, so that stored files still hold when the service moves.
    /// </summary>
    public static string Resolve(LenientJson address, string configurationURL) =>
        address.OptionalText is { Length: > 0 } text
        && Uri.TryCreate($"{configurationURL}/", UriKind.Absolute, out var origin)
        && Uri.TryCreate(origin, text, out var resolved)
            ? resolved.AbsoluteUri.TrimEnd('/')
            : "";
}
