/*
 * Builds a list of plays from the chosen games, runs them side by side against one shared service,
 * and turns the results into an exit code: 0 if no play had a problem, otherwise 1. The service
 * and its temporary data folder outlive the plays and are removed afterwards, even when a play
 * throws.
 */
using System.CommandLine;
using System.Diagnostics;
using Kivora.Service;

namespace Kivora.Playtest;

/// <summary>The verb that plays every level of every game in every style, on all cores.</summary>
internal sealed class SweepCommand : Command
{
    private static readonly PlayStyle[] Styles = [PlayStyle.Right, PlayStyle.Wrong, PlayStyle.Random, PlayStyle.Mixed];

    private readonly GamesOption games = new();
    private readonly Option<int> seed = new("--seed") { Description = "Shifts the seeds, languages and grades." };

    public SweepCommand()
        : base("sweep", "Plays every level well, badly, at random and mixed, and prints the command of each failure.")
    {
        Add(games);
        Add(seed);
        SetAction(given => Run(games.ChosenIn(given), given.GetValue(seed)));
    }

    private static int Run(IEnumerable<PackedGame> games, int seed)
    {
        var watch = Stopwatch.StartNew();
        var passed = PlayAll([.. games.SelectMany(game => PlaysOf(game, seed))]);
        var failures = passed.Count(ok => !ok);
        Console.WriteLine($"{passed.Length} plays in {watch.Elapsed.TotalSeconds:0.0} s, {failures} with problems");
        return failures == 0 ? 0 : 1;
    }

    private static bool[] PlayAll(List<Play> plays)
    {
        var data = Directory.CreateTempSubdirectory("kivora-sweep-");
        var service = AppLauncher.StartService(
            new() { DataDirectory = data.FullName, LogError = Console.Error.WriteLine }
        );
        try
        {
            return SideBySide.Run(plays, play => PlayAndReport(play, service));
        }
        finally
        {
            // The service is stopped before its data folder is deleted, so that it is not still
            // using the files.
            service.DisposeAsync().AsTask().Wait();
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The turn spreads grades and languages over the plays. With seed 0, game 3 of 10 levels,
    /// level 2 and a style of value 1, it is 0 + 3 + 2 + 10 + 1 = 16, which picks index 1 of 3
    /// grades. The last term matters when the level count is a multiple of the grade count: without
    /// it each style would get the same grade at a level.
    /// </summary>
    private static IEnumerable<Play> PlaysOf(PackedGame game, int seed) =>
        from level in Enumerable.Range(1, game.Levels)
        from style in Styles
        let turn = Math.Abs(seed) + game.Id + level + (int)style * game.Levels + (int)style
        select new Play(
            game.Id,
            level,
            style,
            game.Grades[turn % game.Grades.Count],
            Languages.All[turn % Languages.All.Count],
            turn
        );

    private static bool PlayAndReport(Play play, KivoraService service)
    {
        var problems = play.Run(sharedService: service).Problems;
        // The command and its problems go out in one write, so that plays running at the same time
        // cannot print between them.
        if (problems.Count > 0)
            Console.WriteLine(string.Join($"{Environment.NewLine}    ", [play.Command, .. problems]));
        return problems.Count == 0;
    }
}
