namespace Kivora.Service;

/// <summary>Who sent a call, as far as the service can tell.</summary>
/// <param name="Origin">The scheme, host and port under which the caller reached the service.</param>
/// <param name="Token">The sign-in token, if any.</param>
/// <param name="IsThisInstallation">Whether it has shown that it is the app of this installation.</param>
internal sealed record Caller(string Origin, string? Token, bool IsThisInstallation);
