namespace Kivora.App.Progress;

/// <summary>The recording of a parchment's text. Those of the first path come with the app; later ones are downloaded.</summary>
public sealed class ParchmentVoice
{
    private const int BuiltInPathId = 1;
    private const int Attempts = 4;
    private const float SecondsBetweenAttempts = 2;

    private readonly string? address;

    public ParchmentVoice(int pathId, int day)
    {
        if (pathId <= BuiltInPathId)
        {
            var language = KRSettingsManager.instance.localizationSuffix;
            Clip = KRAssetBundleManager.instance.GetChestAudioForIndex(day, pathId, language);
            return;
        }

        var chest = KRPathManager.instance.pathChestInfo?.chestInfos.ElementAtOrDefault(day - 1);
        address = AddressOf(KRConfigManager.instance.urlsConfig.pathURL, pathId, chest?.chestAudio.GetLocalizedValue());
    }

    /// <summary>Null until it has been downloaded.</summary>
    public AudioClip? Clip { get; private set; }

    public bool Exists => Clip is not null || address is not null;

    /// <summary>The file's name comes from a download, so it may only ever name a file in the path's own folder.</summary>
    public static string? AddressOf(string pathURL, int pathId, string? fileName) =>
        fileName is null or "" or "." or ".."
            ? null
            : $"{pathURL}/info/audio/path{pathId}/{Uri.EscapeDataString(fileName)}";

    /// <summary>Ends with the <see cref="Clip"/> held, or without it once every attempt has failed.</summary>
    internal IEnumerable<Wait> Download()
    {
        for (var attempt = 1; address is not null; attempt++)
        {
            var download = Fetch(World.Current, address);
            yield return download.UntilEnded();
            if (download.Error is null)
            {
                Clip = download.Result;
                yield break;
            }

            KRLogManager.Warning($"{download.Error.Message} - {address}");
            if (attempt == Attempts)
                yield break;
            yield return Wait.Seconds(SecondsBetweenAttempts);
        }
    }

    private static Job<AudioClip> Fetch(World world, string address)
    {
        var downloader = world.Downloader;
        return world.Background.Start(async cancellation =>
            AudioClip.FromEncoded(address, await downloader.GetAsync(address, Downloader.DefaultTimeOut, cancellation))
        );
    }
}
