using System.Net.NetworkInformation;

namespace Kivora.Engine;

/// <summary>Tells whether a host can be reached at all.</summary>
public sealed class NetworkStatus
{
    /// <summary>When set, the answer for every host: this is how a play-through pulls the plug.</summary>
    public bool? Forced { get; set; }

    /// <summary>True for this machine itself, and for any other host while some network is up.</summary>
    public bool CanReach(Uri address) => Forced ?? (address.IsLoopback || NetworkInterface.GetIsNetworkAvailable());
}
