namespace Kivora.App.Content;

/// <summary>Holds one bundle of a kind and downloads its successor. Of overlapping loads only the newest ends.</summary>
/// <param name="kind">What the log calls it.</param>
/// <param name="timeOuts">One for each attempt at a download.</param>
internal sealed class BundleSlot(string kind, IReadOnlyList<TimeSpan> timeOuts)
{
    private BundleSource? heldSource;
    private Download? running;

    public AssetBundle? Bundle { get; private set; }

    public bool IsDownloading => running is not null;

    /// <summary>How much of the running download has arrived, from 0 to 1.</summary>
    public float Progress => running?.Progress ?? 1;

    /// <summary>Answers at once when that version is held, and otherwise from the cache or the server.</summary>
    public void Load(BundleSource source, Action<bool> onEnded)
    {
        Cancel();
        if (heldSource?.Name == source.Name && heldSource.Hash == source.Hash)
        {
            onEnded(true);
            return;
        }

        KRLogManager.Log($"{kind} URL: {source.Address} - HASH128 : {source.Hash} - CRC : {source.Crc}");
        Attempt(running = new Download(source, onEnded), attempt: 0);
    }

    /// <summary>Puts a bundle in place of the held one.</summary>
    public void Hold(AssetBundle bundle, BundleSource? source = null)
    {
        Bundle?.Unload();
        (Bundle, heldSource) = (bundle, source);
    }

    /// <summary>Lets a running download end unheard.</summary>
    public void Cancel() => running = null;

    private void Attempt(Download download, int attempt)
    {
        var cache = World.Current.BundleCache;
        World.Current.Background.Run(
            async cancellation =>
                AssetBundle.Load(
                    await cache.FetchAsync(download.Source, timeOuts[attempt], cancellation, download.Report)
                ),
            bundle =>
            {
                if (running != download)
                    return;

                Hold(bundle, download.Source);
                End(download, isLoaded: true);
            },
            error =>
            {
                if (running != download)
                    return;

                KRLogManager.Error($"{kind} ERROR : {error.Message} - {download.Source.Address}");
                if (attempt + 1 < timeOuts.Count)
                    Attempt(download, attempt + 1);
                else
                    End(download, isLoaded: false);
            }
        );
    }

    private void End(Download download, bool isLoaded)
    {
        running = null;
        download.OnEnded(isLoaded);
    }

    private sealed class Download(BundleSource source, Action<bool> onEnded)
    {
        private volatile float progress;

        public BundleSource Source => source;
        public Action<bool> OnEnded => onEnded;
        public float Progress => progress;

        public void Report(float fraction) => progress = fraction;
    }
}
