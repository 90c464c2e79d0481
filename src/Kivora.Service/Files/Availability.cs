namespace Kivora.Service;

/// <summary>What the service tells an app that starts. It can be changed while the service runs.</summary>
public sealed class Availability
{
    public bool InMaintenance { get; set; }

    /// <summary>Older apps must update before they go on.</summary>
    public Version? OldestAppVersion { get; set; }

    /// <summary>The page that offers the update.</summary>
    public Uri? UpdateUrl { get; set; }
}
