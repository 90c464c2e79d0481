using System.Text.Json;

namespace Kivora.Playtest;

/// <summary>A game as the packer lists it for the service, with the greatest score that the service takes from it.</summary>
public sealed record PackedGame(int Id, int Category, int Levels, IReadOnlyList<Grade> Grades, int? GreatestScore)
{
    public static IReadOnlyList<PackedGame> All { get; } = Read();

    public static PackedGame Of(int id) =>
        All.FirstOrDefault(game => game.Id == id) ?? throw new PlaytestException($"There is no game {id}.");

    private static List<PackedGame> Read()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "content", "remote", "service", "games.json");
        return JsonElement
            .Parse(File.ReadAllText(file))
            .GetProperty("games")
            .Deserialize<List<PackedGame>>(JsonSerializerOptions.Web)!;
    }
}
