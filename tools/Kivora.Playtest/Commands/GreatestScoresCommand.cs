using System.CommandLine;
using System.Text.Json;
using Kivora.Service;

namespace Kivora.Playtest;

/// <summary>
/// The verb that opens every level of every game for each of its grades and writes the greatest score that its rules
/// allow, the service's bound of the game, into the table that the packer carries into the service's list of games.
/// </summary>
internal sealed class GreatestScoresCommand : Command
{
    private readonly Option<FileInfo> table = new("--table")
    {
        Description = "The table to write: assets/config/greatestScores.json.",
        Required = true,
    };

    public GreatestScoresCommand()
        : base("greatest", "Writes the greatest score that each game's rules allow into the packer's table.")
    {
        Add(table);
        SetAction(given => Run(given.GetValue(table)!));
    }

    private static int Run(FileInfo file)
    {
        var data = Directory.CreateTempSubdirectory("kivora-greatest-");
        var service = AppLauncher.StartService(
            new() { DataDirectory = data.FullName, LogError = Console.Error.WriteLine }
        );
        try
        {
            var openings = PackedGame.All.SelectMany(game => game.Grades.Select(grade => (game, grade))).ToList();
            var bounds = SideBySide.Run(openings, opening => GreatestOf(opening.game, opening.grade, service));
            if (bounds.Any(bound => bound is null))
                return 1;

            var greatest = openings
                .Zip(bounds)
                .GroupBy(pair => pair.First.game.Id, pair => pair.Second!.Value)
                .OrderBy(game => game.Key)
                .ToDictionary(game => $"{game.Key}", game => game.Max());
            File.WriteAllText(file.FullName, JsonSerializer.Serialize(greatest, Indented) + "\n");
            Console.WriteLine($"{greatest.Count} games written to {file.FullName}");
            return 0;
        }
        finally
        {
            service.DisposeAsync().AsTask().Wait();
            data.Delete(recursive: true);
        }
    }

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>The greatest of the bounds of a game's levels for one grade, whole; null where a level would not open.</summary>
    private static int? GreatestOf(PackedGame game, Grade grade, KivoraService service)
    {
        var greatest = 0;
        var options = new HostOptions
        {
            SharedService = service,
            Child = new SeededChild { Grade = grade },
        };
        var problems = Driver.Run(
            options,
            driver =>
            {
                driver.SignInWithoutMenu();
                for (var level = 1; level <= game.Levels; level++)
                {
                    var visit = GameVisit.Open(driver, game.Id, level);
                    greatest = Math.Max(greatest, visit.Game.Manager.ViewModel.GreatestGold);
                    visit.Game.Node.Destroy();
                    driver.WaitFrames();
                }
            }
        );
        foreach (var problem in problems)
            Console.Error.WriteLine($"Game {game.Id}, {grade}: {problem}");
        return problems.Count == 0 ? greatest : null;
    }
}
