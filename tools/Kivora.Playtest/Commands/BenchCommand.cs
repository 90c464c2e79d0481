/*
 * Runs the chosen benchmarks one after another and turns their answers into a table, a list of
 * problems, a line of JSON and the exit code. A benchmark without a window is measured in this
 * process. One with a window goes to a second process, which runs the same verb with --on-display
 * on a screen of its own and prints its answer as JSON for OnDisplay to read. Both ways lead
 * through Measure, so problems come back beside the figures.
 */
using System.CommandLine;
using System.Text.Json;

namespace Kivora.Playtest;

/// <summary>The verb that measures speed and memory, and fails when a figure is over its budget.</summary>
internal sealed class BenchCommand : Command
{
    private readonly Argument<string[]> names = new("names") { Description = "What to measure; all unless given." };
    private readonly GamesOption games = new();
    private readonly Option<bool> processorTime = new("--processor-time")
    {
        Description = "Times the window's frames by their thread's processor time, to find causes on a busy machine.",
    };

    /// <summary>Set in the process that a benchmark with a window is given, which answers with its figures as JSON.</summary>
    private readonly Option<bool> onDisplay = new("--on-display") { Hidden = true };

    public BenchCommand()
        : base("bench", "Measures speed and memory; the last line is one JSON object.")
    {
        // Unknown names are refused while parsing, so Run can filter by name without a case for
        // them.
        names.AcceptOnlyFromAmong([.. Benchmark.All.Select(benchmark => benchmark.Name)]);
        Add(names);
        Add(games);
        Add(processorTime);
        Add(onDisplay);
        SetAction(Run);
    }

    /// <summary>Tells the figures, then the problems met while measuring them; it fails on either.</summary>
    private static int Report(IReadOnlyList<Figure> figures, IReadOnlyList<string> problems)
    {
        foreach (var figure in figures)
        {
            var budget = figure.Most is { } most ? $"at most {most}{(figure.IsOverBudget ? ": MISSED" : "")}" : "";
            Console.WriteLine($"{figure.Name, -28} {figure.Value, 10}  {budget}".TrimEnd());
        }
        foreach (var problem in problems)
            Console.WriteLine($"PROBLEM: {problem}");

        // Names must differ across all the benchmarks that ran together, since ToDictionary throws
        // on a repeated key.
        Console.WriteLine(
            JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Name, figure => figure.Value))
        );
        return figures.Any(figure => figure.IsOverBudget) || problems.Count > 0 ? 1 : 0;
    }

    private int Run(ParseResult given)
    {
        var options = new BenchOptions(games.ChosenIn(given), given.GetValue(processorTime));
        // No names, whether null or empty, fail the list pattern and so choose every benchmark.
        var chosen = Benchmark.All.Where(one => given.GetValue(names) is not [_, ..] some || some.Contains(one.Name));
        // The answer is all that the parent expects on standard output. The exit code is 0 even
        // with problems, because they travel inside the answer; another code tells the parent that
        // no answer came.
        if (given.GetValue(onDisplay))
        {
            Console.WriteLine(JsonSerializer.Serialize(Measure(chosen.Single(), options)));
            return 0;
        }

        // The answers are read twice below, so ToList keeps the benchmarks from being measured
        // twice.
        var answers = chosen.Select(one => one.OpensWindow ? OnDisplay(one, options) : Measure(one, options)).ToList();
        return Report(
            [.. answers.SelectMany(answer => answer.Figures)],
            [.. answers.SelectMany(answer => answer.Problems)]
        );
    }

    /// <summary>
    /// Measures, keeping the problems met beside the figures. A problem that stops the measuring leaves no figures,
    /// and is told as the others are.
    /// </summary>
    private static BenchAnswer Measure(Benchmark benchmark, BenchOptions options)
    {
        // A log of its own keeps one benchmark's problems out of the next one's answer, and out of
        // the catch filter below, which asks whether this benchmark has logged any.
        var own = options with { Problems = new ProblemLog() };
        IReadOnlyList<Figure> figures;
        try
        {
            figures = benchmark.Measure(own);
        }
        catch (Exception failure) when (failure is PlaytestException || own.Problems.All.Count > 0)
        {
            // A PlaytestException is always told as a problem. Any other exception is told only if
            // problems were logged before it; with an empty log it passes through and ends the
            // command.
            own.Problems.Add(
                failure is PlaytestException stop
                    ? $"The benchmark {benchmark.Name} stopped: {stop.Message}"
                    : $"The benchmark {benchmark.Name} could not work its figures out: {failure.Message}"
            );
            figures = [];
        }
        return new BenchAnswer(figures, own.Problems.All);
    }

    private BenchAnswer OnDisplay(Benchmark benchmark, BenchOptions options)
    {
        // The games are handed over as ids joined by commas, such as "1,2,20", a form that
        // GamesOption parses.
        string[] choice = [games.Name, string.Join(',', options.Games.Select(game => game.Id))];
        string[] timing = options.CountsProcessorTime ? [processorTime.Name] : [];
        using var screen = DesktopProgram.OpenScreen();
        using var process = DesktopProgram.StartPlaytest(
            screen,
            [Name, benchmark.Name, onDisplay.Name, .. choice, .. timing]
        );
        // Read to the end before waiting: a child that fills the pipe blocks until someone reads,
        // and WaitForExit would then never return.
        var answer = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<BenchAnswer>(answer)!
            : new BenchAnswer([], [$"The benchmark {benchmark.Name} did not come to its end."]);
    }
}
