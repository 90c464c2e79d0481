using System.Reflection;

namespace Kivora.Desktop;

/// <summary>Puts the pieces together: the window, a world with this machine's services, and the app in it.</summary>
internal static class DesktopApp
{
    /// <summary>Runs until the window is closed; returns the exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        try
        {
            using var service = new ServiceConnection(options);
            using var window = new AppWindow(options.Renderer);
            using var world = CreateWorld(options);
            window.SetIcon(File.ReadAllBytes(Path.Combine(world.Content.BuiltInDirectory, "icon.png")));
            MainSceneController.StartApp(world);
            service.ProvideTo(world, failure => ExplainAndQuit(world, failure));
            new FrameLoop(window, world).Run();
            return 0;
        }
        catch (Exception failure) when (failure is NoDisplayException or InvalidDataException || failure.IsFileError())
        {
            Console.Error.WriteLine($"Kivora cannot run: {failure.Message}");
            return 1;
        }
    }

    private static World CreateWorld(LaunchOptions options)
    {
        var world = new World();
        world.Log.Written += ReportProblem;
        world.UseDataDirectory(options.DataDirectory);
        world.Provide(FontSet.FromContent(world.Content.BuiltInDirectory));
        world.Provide(new TemplateLibrary(typeof(Templates).Assembly, Assembly.Load("Kivora.Games")));
        world.Provide<IClipboard>(new SystemClipboard());
        world.Provide<LinkOpener>(new SystemLinkOpener());
        world.Provide(new OpeningLink(options.Link));
        world.Root.Add(new Node("SoundDevice")).Attach<SoundDevice>();
        return world;
    }

    private static void ExplainAndQuit(World world, Exception failure)
    {
        world.Log.Error($"The local service cannot start: {failure.Message}");
        KRAlertWindow.Open(
            KRSceneManager.instance.mainCanvas,
            KRAlertWindow.AlertMessageType.Error,
            failure.Message,
            world.Lifetime.Quit
        );
    }

    private static void ReportProblem(LogEntry entry)
    {
        if (entry.Severity != LogSeverity.Info)
            Console.Error.WriteLine($"{entry.Severity}: {entry.Message}");
    }
}
