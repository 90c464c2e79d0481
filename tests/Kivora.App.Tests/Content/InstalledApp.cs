using System.Collections.Concurrent;
using System.Net.Http.Json;
using Kivora.Service;

namespace Kivora.App.Tests;

/// <summary>A base for tests that run the content managers of one installation against the real service.</summary>
public abstract class InstalledApp : IDisposable, INotificationObserver
{
    private const float FrameSeconds = 0.1f;
    private const int MostFrames = 300;

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("kivora-");
    private readonly List<NotificationType> posted = [];
    private KivoraService? service;

    protected InstalledApp()
    {
        ContentDirectory = Path.Combine(root.FullName, "content");
        Content = new ContentTree(ContentDirectory);
        Launch();
    }

    public bool IsAlive => true;

    protected static KRConfigManager Config => KRConfigManager.instance;
    protected static KRAssetBundleManager Bundles => KRAssetBundleManager.instance;
    protected static KRAddressablesManager Addressables => KRAddressablesManager.instance;
    protected static KRSettingsManager Settings => KRSettingsManager.instance;

    protected ContentTree Content { get; }

    /// <summary>The content that the next launch uses: that of <see cref="Content"/>, unless a test names another.</summary>
    protected string ContentDirectory { get; set; }

    protected World World { get; private set; } = null!;

    /// <summary>A test that expects errors clears them.</summary>
    protected List<string> Errors { get; } = [];

    /// <summary>The names of the files asked for since the last launch.</summary>
    protected ConcurrentQueue<string> Downloads { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        StopService();
        root.Delete(recursive: true);
        Assert.Empty(Errors);
    }

    /// <summary>Ends the app and its service, and starts the app anew on the same data.</summary>
    protected void Launch(DeviceFacts? device = null)
    {
        World?.Dispose();
        StopService();
        Downloads.Clear();
        World = new World(seed: 1);
        World.Log.Written += entry =>
        {
            if (entry.Severity == LogSeverity.Error)
                Errors.Add(entry.Message);
        };
        World.UseDataDirectory(Path.Combine(root.FullName, "app"));
        World.Provide(device ?? new DeviceFacts { SystemLanguage = "en" });
        World.Own(new ContentLibrary(Path.Combine(ContentDirectory, "builtin")));
        World.Own(new Downloader(new Recorder(Downloads)));
        foreach (var type in Enum.GetValues<NotificationType>())
            KRNotificationCenter.instance.AddObserver(this, type, notification => posted.Add(notification.Type));
    }

    /// <summary>Asks the service for its configuration, starting it on a free port if need be, and checks the files.</summary>
    protected NotificationType Configure()
    {
        var options = new ServiceOptions
        {
            DataDirectory = Path.Combine(root.FullName, "service"),
            ContentDirectory = ContentDirectory,
        };
        service ??= Task.Run(() => KivoraService.StartAsync(options)).Result;
        Config.configuration = new Configuration(LenientJson.Parse(Task.Run(AskForConfiguration).Result));
        Assert.True(Config.configuration.requestSuccessful);
        return Outcome(
            Config.CheckAndDownloadConfigFiles,
            NotificationType.ConfigReceived,
            NotificationType.ConfigFileError
        );
    }

    protected NotificationType LoadCatalog() =>
        Outcome(
            Addressables.LoadRemoteCatalog,
            NotificationType.RemoteItemseLoaded,
            NotificationType.RemoteItemseLoaddError
        );

    protected NotificationType LoadGame(int id, int level = 1) =>
        Outcome(
            () => Bundles.LoadGameWithIdAndVersion(id, level),
            NotificationType.GameAssetBundleLoaded,
            NotificationType.GameAssetBundleLoadError
        );

    /// <summary>Does something, lets half a minute pass, and returns the one of the endings that was posted, once.</summary>
    protected NotificationType Outcome(Action begin, params NotificationType[] endings)
    {
        posted.Clear();
        begin();
        for (var frame = 0; frame < MostFrames; frame++)
            Step();
        return Assert.Single(posted, endings.Contains);
    }

    protected void Step()
    {
        World.Background.WaitUntilIdle();
        World.Step(FrameSeconds);
    }

    /// <summary>Checks that so many errors were logged, each naming the given thing, and forgets them.</summary>
    protected void ExpectErrors(int count, string naming)
    {
        Assert.Equal(count, Errors.Count);
        Assert.All(Errors, error => Assert.Contains(naming, error));
        Errors.Clear();
    }

    private async Task<string> AskForConfiguration()
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var body = JsonContent.Create(
            new
            {
                platformId = 2,
                appVersion = "1.0.0",
                clientTimeStamp = 1,
            }
        );
        using var reply = await client.PostAsync(new Uri(service!.Address, "/KivoraWS.svc/getConfiguration"), body);
        return await reply.Content.ReadAsStringAsync();
    }

    private void StopService()
    {
        if (service is { } running)
            Task.Run(async () => await running.DisposeAsync()).Wait();
        service = null;
    }

    private sealed class Recorder(ConcurrentQueue<string> files)
        : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
        {
            files.Enqueue(request.RequestUri!.Segments[^1]);
            return base.SendAsync(request, stop);
        }
    }
}
