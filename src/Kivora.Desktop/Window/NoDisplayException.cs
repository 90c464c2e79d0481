namespace Kivora.Desktop;

/// <summary>There is no display on which a window could open.</summary>
internal sealed class NoDisplayException(string? reason) : Exception(reason);
