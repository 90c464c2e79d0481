using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kivora.Service;

/// <summary>
/// Where a running service listens and the keys that its apps share with it, as it writes them to
/// <c>service/endpoint.json</c> in its data folder for a second window on the same computer.
/// </summary>
public sealed record ServiceEndpoint(Uri Address, GuestCipher GuestCipher, SocketCipher SocketCipher)
{
    private const string FileName = "endpoint.json";

    public static string FileIn(string dataDirectory) => Path.Combine(dataDirectory, "service", FileName);

    /// <summary>The endpoint of the service that runs on that data folder.</summary>
    /// <exception cref="ServiceStartException">No service runs there, or its file cannot be read.</exception>
    public static ServiceEndpoint Read(string dataDirectory)
    {
        var file = FileIn(dataDirectory);
        if (!File.Exists(file))
            throw new ServiceStartException(StartFailure.NotRunning, dataDirectory);

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            var endpoint = new Fields(json.RootElement);
            var (guest, socket) = (endpoint.Object("guestTokenKey"), endpoint.Object("socketLoginKey"));
            return new ServiceEndpoint(
                new Uri(endpoint.Text("address"), UriKind.Absolute),
                new GuestCipher(Bytes(guest, "key"), Bytes(guest, "iv")),
                new SocketCipher(Bytes(socket, "key"))
            );
        }
        catch (Exception e)
            when (e
                    is Refusal
                        or JsonException
                        or FormatException
                        or ArgumentException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            throw new ServiceStartException(StartFailure.ContentDamaged, file, e);
        }
    }

    /// <summary>Writes the file, readable by the owner only, under a temporary name that is then renamed.</summary>
    internal void Write(string dataDirectory) =>
        OwnerOnly.WriteText(
            FileIn(dataDirectory),
            new JsonObject
            {
                ["address"] = Address.AbsoluteUri,
                ["guestTokenKey"] = new JsonObject
                {
                    ["key"] = Convert.ToBase64String(GuestCipher.Key),
                    ["iv"] = Convert.ToBase64String(GuestCipher.IV),
                },
                ["socketLoginKey"] = new JsonObject { ["key"] = Convert.ToBase64String(SocketCipher.Key) },
            }.ToJsonString()
        );

    internal static void Remove(string dataDirectory) => File.Delete(FileIn(dataDirectory));

    private static byte[] Bytes(Fields cipher, string key) => Convert.FromBase64String(cipher.Text(key));
}
