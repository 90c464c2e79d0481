using System.Diagnostics;

namespace Kivora.Playtest;

/// <summary>Starts processes as the built desktop program runs, on a screen where its window opens at 540 x 960.</summary>
internal static class DesktopProgram
{
    private const int ScreenWidth = 600;
    private const int ScreenHeight = 1022;

    /// <summary>The program's own output folder, which lies beside this tool's.</summary>
    private static string Folder =>
        Path.Combine(
            AppContext.BaseDirectory,
            "../../Kivora.Desktop",
            new DirectoryInfo(AppContext.BaseDirectory).Name
        );

    public static VirtualScreen OpenScreen() =>
        VirtualScreen.IsAvailable
            ? new VirtualScreen(ScreenWidth, ScreenHeight)
            : throw new PlaytestException("Measuring in a window needs Xvfb.");

    public static Process Start(VirtualScreen screen, string dataDirectory) =>
        Start(screen, [Path.Combine(Folder, "Kivora.Desktop.dll"), "--data-dir", dataDirectory]);

    /// <summary>Starts this tool again, with the program's settings for compiler and collector.</summary>
    public static Process StartPlaytest(VirtualScreen screen, IEnumerable<string> arguments)
    {
        var settings = Path.Combine(Folder, "Kivora.Desktop.runtimeconfig.json");
        return Start(screen, ["exec", "--runtimeconfig", settings, typeof(Driver).Assembly.Location, .. arguments]);
    }

    private static Process Start(VirtualScreen screen, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = screen.Name;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return Process.Start(start)!;
    }
}
