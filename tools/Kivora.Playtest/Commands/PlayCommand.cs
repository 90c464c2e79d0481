/*
 * Builds a Play from the command line, with language and seed from the shared options, runs it and
 * reports its whole outcome as JSON. The command passes only if the outcome holds no problems.
 */
using System.CommandLine;

namespace Kivora.Playtest;

/// <summary>The verb that plays one game from its start screen through its summary.</summary>
internal sealed class PlayCommand : PlayingCommand
{
    private readonly Argument<int> game = new("game");
    private readonly Option<int> level = new("--level") { DefaultValueFactory = _ => 1 };
    private readonly Option<Grade> grade = new("--grade") { DefaultValueFactory = _ => Grade.Grade1 };
    private readonly Option<PlayStyle?> style = new("--style")
    {
        Description = "Right unless given; with --shots, mixed.",
    };

    public PlayCommand()
        : base("play", "Plays one game from its start screen through its summary.")
    {
        Add(game);
        Add(level);
        Add(grade);
        Add(style);
    }

    protected override bool Run(ParseResult given, HostOptions options)
    {
        var shots = options.ShotsDirectory;
        // A style given outright wins, even with --shots; otherwise pictures call for mixed play
        // and a run without them for right answers.
        var chosenStyle = given.GetValue(style) ?? (shots is null ? PlayStyle.Right : PlayStyle.Mixed);
        var play = new Play(
            given.GetValue(game),
            given.GetValue(level),
            chosenStyle,
            given.GetValue(grade),
            options.Language,
            options.Seed
        );
        var outcome = play.Run(shots);
        // Printed before the report, so that the JSON stays the last line on standard output.
        if (shots is not null)
            Console.WriteLine(Path.Combine(shots, "sheet.png"));
        Report(outcome.Problems, outcome);
        return outcome.Problems.Count == 0;
    }
}
