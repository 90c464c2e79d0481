using System.Diagnostics;
using System.Globalization;

namespace Kivora.Playtest;

/// <summary>
/// The built program in its window, left alone: first on the path, then in a game, each for half a minute. It counts
/// the processor time of the whole process, every thread included, against the time that passed.
/// </summary>
internal sealed class IdleBench : Benchmark
{
    private const double PathBudgetPercent = 5;
    private const double GameBudgetPercent = 8;

    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public override IReadOnlyList<Figure> Measure(BenchOptions options)
    {
        var data = Directory.CreateTempSubdirectory("kivora-idle-");
        var photos = Directory.CreateTempSubdirectory("kivora-idle-shots-");
        try
        {
            var (child, level, play) = Prepare(data.FullName);
            using var screen = DesktopProgram.OpenScreen();
            using var program = DesktopProgram.Start(screen, data.FullName);
            try
            {
                var window = FindWindow(screen, program);
                Thread.Sleep(Settling);
                Click(screen, window, child);
                Thread.Sleep(Settling);
                var onPath = PercentOfACore(program);
                Save(screen, photos, "path");

                Click(screen, window, level);
                Thread.Sleep(TimeSpan.FromSeconds(0.3));
                Save(screen, photos, "card-coming");
                Thread.Sleep(TimeSpan.FromSeconds(3));
                Click(screen, window, play);
                Thread.Sleep(Settling);
                var inGame = PercentOfACore(program);
                Save(screen, photos, "game");
                Click(screen, window, World.ScreenSize / 2);
                Thread.Sleep(TimeSpan.FromSeconds(0.2));
                Save(screen, photos, "game-tapped");
                Console.Error.WriteLine(
                    $"  left alone: the path {onPath:0.0} %, a game {inGame:0.0} %; {photos.FullName}"
                );
                return
                [
                    new("idleCpuPercent", onPath, PathBudgetPercent),
                    new("playCpuPercent", inGame, GameBudgetPercent),
                ];
            }
            finally
            {
                using var close = Process.Start("kill", ["-TERM", $"{program.Id}"]);
                program.WaitForExit();
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Makes a child who stands on the path, and finds where the child's balloon, the level and the game's Play button
    /// lie on the screen.
    /// </summary>
    private static (Vector2 Child, Vector2 Level, Vector2 Play) Prepare(string dataDirectory)
    {
        var (child, level, play) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
        var seeded = new SeededChild { PathIndex = 3, IsChosenAtOnce = false };
        var problems = Driver.Run(
            new HostOptions { DataDirectory = dataDirectory, Child = seeded },
            driver =>
            {
                driver.WaitFor<UserSelection>();
                driver.Wait(1);
                child = driver.Reach(driver.Find($"Place1/{nameof(UserAvatar)}"));
                driver.Tap(child);
                var path = driver.Path();
                driver.WaitUntil(() => path.currentPathLevel.isSelected, what: "the pointer at the next level");
                driver.Wait(1);
                level = driver.Reach(driver.Find(PathLevel.NameOf(path.Position.currentPath) + "/Tile"));
                driver.TapLevel();
                driver.WaitFor<GameIntroController>();
                driver.Wait(2);
                play = driver.Reach(driver.Find("Play"));
            }
        );
        return problems is [.., var last]
            ? throw new PlaytestException(last, problems.SkipLast(1))
            : (child, level, play);
    }

    private static string FindWindow(VirtualScreen screen, Process program)
    {
        var watch = Stopwatch.StartNew();
        while (screen.IsBlank() && !program.HasExited && watch.Elapsed < Patience)
            Thread.Sleep(100);
        if (program.HasExited || screen.IsBlank())
            throw new PlaytestException("The program drew no frame.");
        return XDoTool(screen, "search", "--sync", "--onlyvisible", "--name", "^Kivora$").Split('\n')[0];
    }

    private static double PercentOfACore(Process program)
    {
        program.Refresh();
        var (before, watch) = (program.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(Measured);
        program.Refresh();
        return (program.TotalProcessorTime - before).TotalMilliseconds / watch.Elapsed.TotalMilliseconds * 100;
    }

    /// <summary>Clicks a point of the app's screen, whose y runs up from its foot, where the window shows it.</summary>
    private static void Click(VirtualScreen screen, string window, Vector2 point)
    {
        var geometry = XDoTool(screen, "getwindowgeometry", "--shell", window)
            .Split('\n')
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        var (width, height) = (geometry["WIDTH"], geometry["HEIGHT"]);
        var x = (int)(point.X / World.ScreenSize.X * width);
        var y = (int)((1 - point.Y / World.ScreenSize.Y) * height);
        XDoTool(screen, "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
    }

    private static string XDoTool(VirtualScreen screen, params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = screen.Name;
        using var tool = Process.Start(start)!;
        var said = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? said.Trim() : throw new PlaytestException($"xdotool {arguments[0]} failed.");
    }

    private static void Save(VirtualScreen screen, DirectoryInfo folder, string name)
    {
        using var photo = screen.Photograph();
        using var png = photo.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder.FullName, $"{name}.png"), png.ToArray());
    }
}
