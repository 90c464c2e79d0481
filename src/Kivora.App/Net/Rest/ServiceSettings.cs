namespace Kivora.App.Net;

/// <summary>
/// Where the services are and which keys the app shares with them. The host provides it to the world. A host is a
/// name or an address with an optional port, such as "127.0.0.1:5080".
/// </summary>
public sealed record ServiceSettings
{
    /// <summary>What the app enciphers with <see cref="SocketLoginKey"/> to show that it is the app of the installation.</summary>
    private const string InstallationName = "kivora.app";

    public required string ProductionHost { get; init; }
    public required string TestHost { get; init; }
    public required string LogHost { get; init; }

    /// <summary>Without a port of its own it is reached on <see cref="KRConstants.WSPort"/>.</summary>
    public required string CompetitionHost { get; init; }

    /// <summary>Enciphers the token with which a guest signs up.</summary>
    public required CipherKey GuestTokenKey { get; init; }

    /// <summary>Enciphers the sign-in on the competition's web socket.</summary>
    public required CipherKey SocketLoginKey { get; init; }

    /// <summary>The settings for one service that answers everything at one host.</summary>
    public static ServiceSettings ForSingleHost(string host, CipherKey guestTokenKey, CipherKey socketLoginKey) =>
        new()
        {
            ProductionHost = host,
            TestHost = host,
            LogHost = host,
            CompetitionHost = host,
            GuestTokenKey = guestTokenKey,
            SocketLoginKey = socketLoginKey,
        };

    /// <summary>
    /// Goes with every call, so that a service on this computer tells its own app from other programs: only its user
    /// can read the key. No account id can be the name, for none has a dot.
    /// </summary>
    public string InstallationProof() => Convert.ToBase64String(SocketLoginKey.EncryptName(InstallationName));

    /// <summary>
    /// Has downloads show the installation as the calls do, so that a service on this computer never takes them for a
    /// stranger's, whose connections it cuts first.
    /// </summary>
    public void ShowInstallationTo(Downloader downloader) =>
        downloader.ShowTo(new Uri(GetHTTPURL()).Authority, ServerRequest.InstallationHeader, InstallationProof());

    /// <summary>The base of every server call.</summary>
    public string GetHTTPURL() => $"{Origin(isProduction ? ProductionHost : TestHost)}/KivoraWS.svc";

    /// <summary>The base of the service that receives the records of failed requests.</summary>
    public string GetHTTPLogURL() => $"{Origin(LogHost)}/KivoraLogWS.svc";

    public string GetWSURL()
    {
        var hasPort = CompetitionHost.LastIndexOf(':') > CompetitionHost.LastIndexOf(']');
        return hasPort ? $"ws://{CompetitionHost}/ws" : $"ws://{CompetitionHost}:{WSPort}/ws";
    }

    // Only what never leaves this machine may travel unencrypted.
    private static string Origin(string host) =>
        new Uri($"http://{host}").IsLoopback ? $"http://{host}" : $"https://{host}";
}
