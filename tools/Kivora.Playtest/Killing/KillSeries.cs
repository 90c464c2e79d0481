using System.Diagnostics;
using System.Text.Json;
using static Kivora.Playtest.Testimony.Event;

namespace Kivora.Playtest;

/// <summary>One family's data folder, on which the program is started and killed again and again.</summary>
internal sealed class KillSeries(int kills, int seed)
{
    private const int Riches = 100_000;
    private const int PastTheTour = 2;

    /// <summary>Delays spread evenly over the orders of magnitude up to this, so as to fall inside a call as well as between.</summary>
    private const double LongestDelayMs = 400;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    private static readonly Errand[] Errands = [Errand.Start, Errand.Play, Errand.Buy, Errand.Quiz];

    private readonly Random random = new(seed);
    private readonly Ledger ledger = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kivora-kill-");

    public int Kills { get; private set; }

    public Ledger Run()
    {
        try
        {
            // The first kill falls while the database and the keys are being made.
            Live(Errand.Start, said => said.Kind == Launches, random.NextDouble() * LongestDelayMs);
            var child = new SeededChild { Gold = Riches, PathIndex = PastTheTour };
            ledger.Problems.AddRange(Driver.Run(new() { DataDirectory = folder.FullName, Child = child }, _ => { }));

            for (var kill = 1; kill < kills && ledger.Problems.Count == 0; kill++)
            {
                var errand = Errands[kill % Errands.Length];
                Live(errand, RandomCue(errand), Math.Pow(LongestDelayMs, random.NextDouble()) - 1);
            }

            Live(Errand.Look, _ => false, delayMs: 0);
            folder.Delete(recursive: true);
        }
        catch (Exception failure)
        {
            // The folder is kept, to be looked into.
            ledger.Problems.Add($"After {Kills} kills the series on {folder.FullName} failed: {failure}");
        }

        return ledger;
    }

    private static void Pause(double milliseconds)
    {
        var start = Stopwatch.GetTimestamp();
        Thread.Sleep((int)milliseconds);
        while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < milliseconds)
            Thread.Yield();
    }

    /// <summary>One of the first few steps of a start-up, or one of the first few scores or purchases.</summary>
    private Func<Testimony, bool> RandomCue(Errand errand)
    {
        var toPass = random.Next(errand == Errand.Start ? 6 : 3);
        return said => (errand == Errand.Start || said.Kind is SendsChange or Answers) && toPass-- == 0;
    }

    private void Live(Errand errand, Func<Testimony, bool> isCue, double delayMs)
    {
        using var process = Start(errand);
        var isOverdue = false;
        using var watchdog = new Timer(
            _ =>
            {
                isOverdue = true;
                process.Kill();
            },
            null,
            Patience,
            Timeout.InfiniteTimeSpan
        );
        var isKilled = false;
        var last = "nothing";

        // What the process said before it died is still in the pipe afterwards, and counts.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            var said = JsonSerializer.Deserialize<Testimony>(line)!;
            ledger.Hear(said);
            last = line;
            if (isKilled || !isCue(said))
                continue;

            Pause(delayMs);
            process.Kill();
            isKilled = true;
            Kills++;
        }

        process.WaitForExit();
        if (isOverdue)
            ledger.Problems.Add(
                $"After {Kills} kills the errand {errand} was still under way after {Patience.TotalMinutes} minutes; "
                    + $"it last said {last}."
            );
        else if (errand == Errand.Look ? process.ExitCode != 0 : !isKilled)
            ledger.Problems.Add(
                $"After {Kills} kills the errand {errand} ended by itself with the code {process.ExitCode}; "
                    + $"it last said {last}."
            );
    }

    private Process Start(Errand errand)
    {
        string[] arguments =
        [
            typeof(KillSeries).Assembly.Location,
            KillCommand.Verb,
            $"{KillCommand.ErrandOption}={errand}",
            $"{KillCommand.DataOption}={folder.FullName}",
            $"--seed={random.Next()}",
        ];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };

        // So short a life does not repay the profiling of its code.
        start.Environment["DOTNET_TieredPGO"] = "0";
        return Process.Start(start)!;
    }
}
