using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Kivora.App.Tests.Net;

/// <summary>The app's managers without any screen, in a data directory of their own. An unexpected error fails the test.</summary>
public abstract class ClientWorld : IDisposable
{
    private const float Frame = 1f / 60;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kivora-");
    private readonly ConcurrentQueue<LogEntry> log = [];

    protected ClientWorld() => Launch();

    protected static HTTPAPI Api => HTTPAPI.instance;
    protected static KRUserManager Users => KRUserManager.instance;
    protected static KRProfileViewModel Profiles => KRProfileViewModel.instance;
    protected static KRRegisterLoginManager SignIn => KRRegisterLoginManager.instance;

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
    protected World World { get; private set; } = null!;

    /// <summary>Stands for the screen that makes the calls.</summary>
    protected KRBaseComponent Screen { get; private set; } = null!;

    protected List<NotificationType> Heard { get; } = [];

    /// <summary>The codes of the error dialogs that the client has asked for.</summary>
    protected List<string> Dialogs { get; } = [];

    protected string DataDirectory => folder.FullName;
    protected string LogText => string.Join('\n', log.Select(entry => entry.Message));
    protected bool ExpectsErrors { get; set; }

    public virtual void Dispose()
    {
        World.Dispose();
        folder.Delete(recursive: true);
        if (!ExpectsErrors)
            Assert.DoesNotContain(log, entry => entry.Severity == LogSeverity.Error);
    }

    protected static void Configure(string settings = "{}", string switches = "{}")
    {
        KRConfigManager.instance.settingsConfig = new SettingsConfig(LenientJson.Parse(settings));
        KRConfigManager.instance.remoteConfig = new RemoteConfig(LenientJson.Parse(switches));
    }

    /// <summary>Quits the app and starts it again on the same data.</summary>
    protected void Relaunch()
    {
        var services = World.Require<ServiceSettings>();
        World.Dispose();
        Launch();
        World.Provide(services);
    }

    protected void UseHost(string host, CipherKey? key = null)
    {
        key ??= new CipherKey(new byte[16], new byte[16]);
        World.Provide(ServiceSettings.ForSingleHost(host, key, key));
    }

    /// <summary>Lets time pass; it stands still while a request is in flight.</summary>
    protected void Run(float seconds = 1)
    {
        for (var frame = 0; frame < MathF.Round(seconds / Frame); frame++)
        {
            World.Background.WaitUntilIdle();
            World.Step(Frame);
        }
    }

    /// <summary>The reply to a call, which must come exactly once.</summary>
    protected T ReplyTo<T>(ServerCall<T> call)
    {
        var replies = new List<T>();
        call.Then(Screen, replies.Add);
        Run();
        return Assert.Single(replies);
    }

    private void Launch()
    {
        World = new World(seed: 1, Clock);
        World.Log.Written += log.Enqueue;
        World.UseDataDirectory(Path.Combine(DataDirectory, "app"));
        UseHost("127.0.0.1:1");
        Screen = World.Root.Add(new Node { Tag = Tags.Scene }.Attach<Listener>());
        foreach (var type in Enum.GetValues<NotificationType>())
            Screen.SubscribeToNotificationWithSelector(type, () => Heard.Add(type));
        Api.GaveUp += Dialogs.Add;
        Users.WakeUp();
        Profiles.WakeUp();
    }

    private sealed class Listener : KRBaseComponent;
}
