using System.Reflection;
using Kivora.Service;

namespace Kivora.Desktop;

/// <summary>Puts the pieces together: the window, a world with this machine's services, and the app in it.</summary>
internal static class DesktopApp
{
    /// <summary>Runs until the window is closed; returns the exit code.</summary>
    /// <param name="splash">The first picture, read on another thread since the start, for the first window.</param>
    public static int Run(LaunchOptions options, Task<Splash> splash)
    {
        Task<Splash>? unshown = splash;
        try
        {
            RunApp(options, ref unshown);
            return 0;
        }
        catch (Exception failure) when (ReasonOf(failure) is var (reason, place))
        {
            Console.Error.WriteLine($"Kivora cannot run: {failure.Message}");
            Explain(options, reason, place, unshown ?? Splash.ReadAhead(ContentLibrary.BesideProgram));
            return 1;
        }
        catch (Exception failure) when (RulesOutWindow(failure))
        {
            Console.Error.WriteLine($"Kivora cannot run: {failure.Message}");
            return 1;
        }
    }

    private static void RunApp(LaunchOptions options, ref Task<Splash>? splash)
    {
        // Before anything is read, so that a second copy never touches the files of the first.
        using var claim = FolderClaim.Take(options.DataDirectory, Console.Error.WriteLine);
        using var service = new ServiceConnection(options);
        using var window = OpenWindow(options, ref splash);
        using var world = CreateWorld();
        world.UseDataDirectory(options.DataDirectory);
        world.Provide<IClipboard>(new SystemClipboard());
        world.Provide<LinkOpener>(new SystemLinkOpener());
        world.Provide(new OpeningLink(options.Link));
        world.Root.Add(new Node("SoundDevice")).Attach<SoundDevice>();
        MainSceneController.StartApp(world);
        service.ProvideTo(world);
        new FrameLoop(window, world).Run();
        service.ThrowIfFailed();
    }

    private static void Explain(LaunchOptions options, string reason, string place, Task<Splash>? splash)
    {
        try
        {
            using var window = OpenWindow(options, ref splash);
            using var world = CreateWorld();
            world.LookIntoDataDirectory(options.DataDirectory);
            StartFailureScreen.Show(world, reason, place);
            new FrameLoop(window, world).Run();
        }
        catch (Exception failure) when (RulesOutWindow(failure))
        {
            // The line on the console has said it.
        }
    }

    private static (string Reason, string Place)? ReasonOf(Exception failure) =>
        failure switch
        {
            ServiceStartException start => (start.Failure.ToString(), start.Place),
            DamagedSettingsException settings => ("SettingsDamaged", settings.File),
            _ => null,
        };

    /// <summary>Without a display, or without the program's own pictures and texts, only the console is left.</summary>
    private static bool RulesOutWindow(Exception failure) => failure is NoDisplayException || failure.IsDataError();

    /// <summary>Opens a window that shows the splash, which it takes and disposes.</summary>
    private static AppWindow OpenWindow(LaunchOptions options, ref Task<Splash>? splash)
    {
        var splashShown = splash!;
        splash = null;
        var icon = Task.Run(() =>
        {
            ContentLibrary.Verify(ContentLibrary.BesideProgram);
            return File.ReadAllBytes(Path.Combine(ContentLibrary.BesideProgram, "icon.png"));
        });
        var window = new AppWindow(options.Renderer);
        try
        {
            using (var shown = splashShown.GetAwaiter().GetResult())
                window.ShowSplash(shown);
            window.SetIcon(icon.GetAwaiter().GetResult());
            return window;
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    private static World CreateWorld()
    {
        var world = new World();
        world.Log.Written += ReportProblem;
        world.Provide(FontSet.FromContent(world.Content.BuiltInDirectory));
        world.Provide(
            new TemplateLibrary(
                typeof(Templates).Assembly,
                Assembly.Load("Kivora.Games"),
                Assembly.Load("Kivora.Fitness")
            )
        );
        return world;
    }

    private static void ReportProblem(LogEntry entry)
    {
        if (entry.Severity != LogSeverity.Info)
            Console.Error.WriteLine($"{entry.Severity}: {entry.Message}");
    }
}
