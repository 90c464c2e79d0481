/*
 * Writes picture sheets of the chosen trainers and clips into a folder by way of TrainerSheets,
 * and prints the path of each sheet. The sheet of outfits comes last and takes no account of the
 * chosen trainers or clips.
 */
using System.CommandLine;

namespace Kivora.Playtest;

/// <summary>The verb that pictures the fitness trainers: every clip at its start and middle in both camera views.</summary>
internal sealed class TrainerCommand : Command
{
    /// <summary>
    /// The default is what lets Run read the folder as never null when the option is left out.
    /// </summary>
    private readonly Option<string> shots = new("--shots")
    {
        Description = "Where the sheets go.",
        DefaultValueFactory = _ => "trainer-sheets",
    };
    private readonly Option<int[]> trainers = new("--trainers")
    {
        Description = "Which trainers; all unless given.",
        AllowMultipleArgumentsPerToken = true,
    };
    private readonly Option<string[]> clips = new("--clips")
    {
        Description = "Which clips by key; all unless given.",
        AllowMultipleArgumentsPerToken = true,
    };

    public TrainerCommand()
        : base(
            "trainer",
            "Pictures every trainer in every clip; writes one sheet per trainer and view, and one of the outfits."
        )
    {
        Add(shots);
        Add(trainers);
        Add(clips);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var folder = given.GetValue(shots)!;
        // Both a missing and an empty list mean the whole range, numbered from 1 to TrainerCount.
        var chosen = given.GetValue(trainers) is { Length: > 0 } some
            ? some
            : [.. Enumerable.Range(1, Kivora.Fitness.Trainer.TrainerTemplates.TrainerCount)];
        foreach (var path in TrainerSheets.Write(folder, chosen, given.GetValue(clips)))
            Console.WriteLine(path);
        Console.WriteLine(TrainerSheets.WriteOutfits(folder));
        return 0;
    }
}
