using System.CommandLine;
using System.Text.Json;

namespace Kivora.Playtest;

/// <summary>The verb that measures speed and memory, and fails when a figure is over its budget.</summary>
internal sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Measures speed and memory; the last line is one JSON object.") => SetAction(_ => Run());

    private static int Run()
    {
        Figure[] figures = [.. EngineBench.Measure(), .. PathBench.Measure()];
        foreach (var figure in figures)
        {
            var budget = figure.Most is { } most ? $"at most {most}{(figure.IsOverBudget ? ": MISSED" : "")}" : "";
            Console.WriteLine($"{figure.Name, -28} {figure.Value, 10}  {budget}".TrimEnd());
        }

        Console.WriteLine(
            JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Name, figure => figure.Value))
        );
        return figures.Any(figure => figure.IsOverBudget) ? 1 : 0;
    }
}
