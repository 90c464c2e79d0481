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

    public ScriptCommand()
        : base("script", "Plays a file of steps from launch.")
    {
        Add(file.AcceptExistingOnly());
        Add(dataDirectory);
    }

    protected override bool Run(ParseResult given, HostOptions options)
    {
        var script = given.GetRequiredValue(file);
        var problems = Driver.Run(
            options with
            {
                DataDirectory = given.GetValue(dataDirectory),
            },
            driver => new Script(driver, Console.Out).Play(File.ReadLines(script.FullName))
        );
        Report(problems, new { script = script.Name, problems });
        return problems.Count == 0;
    }
}
