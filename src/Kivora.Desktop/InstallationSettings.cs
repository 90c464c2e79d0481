using System.Text.Json;

namespace Kivora.Desktop;

/// <summary>What <c>settings.json</c> in the data folder may set. Without the file, everything runs on this computer.</summary>
internal sealed record InstallationSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Another server, with an optional port. The local service is then not started.</summary>
    public string? ProductionHost { get; init; }

    public string? TestHost { get; init; }
    public string? LogHost { get; init; }
    public string? CompetitionHost { get; init; }

    /// <summary>The keys of that other server. Those of the local service are made once for each installation.</summary>
    public Cipher? GuestTokenKey { get; init; }

    /// <inheritdoc cref="GuestTokenKey"/>
    public Cipher? SocketLoginKey { get; init; }

    /// <summary>The integration ids with which a corporate link may sign in to the local service.</summary>
    public string[] CorporateIds { get; init; } = [];

    /// <param name="warn">Hears that something other than a file stands in the file's place, which is passed over.</param>
    /// <exception cref="DamagedSettingsException">The file is there, but is not what it should be.</exception>
    public static InstallationSettings Read(string dataDirectory, Action<string> warn)
    {
        var path = Path.Combine(dataDirectory, FileName);
        try
        {
            if (DiskEntry.At(path) is { IsFile: false })
            {
                // A pipe would hold the start for as long as nothing writes to it; a folder holds no settings.
                warn($"{path} is no plain file and is passed over: the app runs on this computer.");
                return new();
            }
            var settings = File.Exists(path)
                ? JsonSerializer.Deserialize<InstallationSettings>(File.ReadAllText(path), Format)
                : null;
            return settings is { ProductionHost: not null, GuestTokenKey: null }
                ? throw new JsonException("\"productionHost\" needs a \"guestTokenKey\".")
                : settings ?? new();
        }
        catch (Exception failure) when (failure.IsDataError())
        {
            throw new DamagedSettingsException(path, failure);
        }
    }

    /// <summary>An AES key and initialisation vector, each written in Base64.</summary>
    internal sealed record Cipher(byte[] Key, byte[] IV)
    {
        public CipherKey ToCipherKey() => new(Key, IV);
    }
}
