using System.Diagnostics;
using Kivora.Playtest;

namespace Kivora.Desktop.Tests;

/// <summary>The built program in a process and on a screen of its own.</summary>
public sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly VirtualScreen screen = new(600, 1022);
    private readonly Process process;

    public RunningProgram(params string[] arguments)
    {
        // Root may write anywhere, unless it gives that right up.
        string[] plainUser = Environment.IsPrivilegedProcess ? ["setpriv", "--bounding-set=-dac_override"] : [];
        string[] command = [.. plainUser, "dotnet", typeof(DesktopApp).Assembly.Location, .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = screen.Name;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        process = Process.Start(start)!;
    }

    public void WaitUntil(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (process.HasExited)
                Assert.Fail(
                    $"The program ended with {process.ExitCode} before it got that far: {process.StandardError.ReadToEnd()}"
                );
            Assert.True(clock.Elapsed < Patience, "The program did not get that far.");
        }
    }

    /// <summary>Waits until the white card of a message stands in the window, above its button.</summary>
    public void WaitForMessage() =>
        WaitUntil(() =>
        {
            using var shown = screen.Photograph();
            return Enumerable.Range(330, 360).All(y => shown.GetPixel(80, y) is { Red: > 240, Green: > 240 });
        });

    /// <summary>Asks it to close, and returns its exit code with all that it has said on the console.</summary>
    public (int Code, string[] Lines) Close()
    {
        using (var signal = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]))
            signal.WaitForExit();
        Assert.True(process.WaitForExit(Patience));
        return (process.ExitCode, process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Waits until it ends by itself, and returns its exit code with all that it has said on the console.</summary>
    public (int Code, string[] Lines) WaitForEnd()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        return (process.ExitCode, process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        screen.Dispose();
    }
}
