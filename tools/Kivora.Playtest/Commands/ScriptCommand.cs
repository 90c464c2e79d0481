/*
 * Reads a file of steps, launches the program with the chosen data folder and child, and plays the
 * steps through a Driver. Driver.Run turns an exception into one more problem, so a step that
 * cannot be done still reaches the report. The run passes when the list of problems is empty.
 */
using System.CommandLine;

namespace Kivora.Playtest;

/// <summary>The verb that plays a file of steps from launch.</summary>
internal sealed class ScriptCommand : PlayingCommand
{
    private readonly Argument<FileInfo> file = new("file")
    {
        Description = $"One step a line, with X and Y from the bottom left of 1080 x 1920: {Script.Steps}",
    };
    private readonly Option<string> dataDirectory = new("--data-dir")
    {
        Description = "A data folder to start from and keep; otherwise an empty one.",
    };

    private readonly Option<int?> level = new("--at-level")
    {
        Description = "Starts as a signed-in guest who has come to this level of the path.",
    };

    public ScriptCommand()
        : base("script", "Plays a file of steps from launch.")
    {
        Add(file.AcceptExistingOnly());
        Add(dataDirectory);
        Add(level);
    }

    protected override bool Run(ParseResult given, HostOptions options)
    {
        var script = given.GetRequiredValue(file);
        var lines = File.ReadAllLines(script.FullName);

        // A game needs a child, and an empty data folder has none.
        var needsChild =
            given.GetValue(dataDirectory) is null && lines.Any(line => line.TrimStart().StartsWith("game "));
        // A given level wins: --at-level 7 seeds a child at 7 whatever the steps are. Without it,
        // a line such as "game 3" and no data folder give 1; otherwise null seeds no child.
        var pathIndex = given.GetValue(level) ?? (needsChild ? 1 : null);
        var problems = Driver.Run(
            options with
            {
                DataDirectory = given.GetValue(dataDirectory),
                Child = pathIndex is { } index ? new SeededChild { PathIndex = index } : null,
            },
            driver => new Script(driver, Console.Out).Play(lines)
        );
        Report(problems, new { script = script.Name, problems });
        return problems.Count == 0;
    }
}
