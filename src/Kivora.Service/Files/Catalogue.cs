/*
 * Turns the JSON lists in one folder into the records that the service looks games, paths and
 * store items up in. Read passes each file to ReadList along with the reader for one entry, and
 * leaves the fitness list to GymCatalogue. A file that does not exist gives an empty list, while
 * one that cannot be read or holds a bad entry ends in a ServiceStartException naming it.
 */
using System.Text.Json;

namespace Kivora.Service;

/// <summary>The games, paths and store items that exist, as the packer lists them.</summary>
internal sealed record Catalogue(
    IReadOnlyList<Game> Games,
    IReadOnlyList<TrainingPath> Paths,
    IReadOnlyList<StoreItem> Items,
    GymCatalogue Gym
)
{
    /// <summary>
    /// ContentFiles.Find turns down paths that begin with this name, so these lists are not served
    /// as content.
    /// </summary>
    public const string FolderName = "service";

    public static Catalogue Read(string folder) =>
        new(
            ReadList(Path.Combine(folder, "games.json"), "games", ReadGame),
            ReadList(Path.Combine(folder, "paths.json"), "paths", ReadPath),
            ReadList(Path.Combine(folder, "store.json"), "items", ReadItem),
            GymCatalogue.Read(folder)
        );

    /// <summary>The game that a call names.</summary>
    public Game RequireGame(int id) => Games.FirstOrDefault(game => game.Id == id) ?? throw Refusal.BadRequest();

    /// <summary>
    /// Needs are joined as flags: "reading" and "clock" give Reading | Counting, and an empty list
    /// gives None. The bounds on the category are checked before the cast, so a category outside
    /// Memory to Language needs them widened.
    /// </summary>
    private static Game ReadGame(Fields game) =>
        new(
            game.Int("id", least: 1),
            (Category)game.Int("category", (int)Category.Memory, (int)Category.Language),
            game.Int("levels", least: 1),
            game.Ints("grades"),
            game.Texts("needs").Aggregate(Abilities.None, (all, need) => all | AbilityFor(need)),
            game.Has("greatestScore") ? game.Int("greatestScore", least: 0) : Game.CommonGreatestScore
        );

    /// <summary>
    /// Several needs share one ability. An unknown one throws, which ReadList reports as damaged
    /// content, so a new need must be known here before a list uses it.
    /// </summary>
    private static Abilities AbilityFor(string need) =>
        need switch
        {
            "letters" => Abilities.Letters,
            "reading" => Abilities.Reading,
            "counting" or "clock" or "money" or "geometry" => Abilities.Counting,
            "arithmetic" or "fractions" => Abilities.Arithmetic,
            _ => throw new JsonException($"No need is called \"{need}\"."),
        };

    private static TrainingPath ReadPath(Fields path) =>
        new(path.Int("id", least: 1), path.Int("dayCount", least: 1), path.Ints("rewards"));

    private static StoreItem ReadItem(Fields item) =>
        new(
            item.Int("id", least: 1),
            item.Int("catId", least: 1),
            item.Int("price", least: 0),
            item.OptionalText("desc"),
            item.Has("isPremium") && item.Bool("isPremium"),
            item.Has("isDefault") && item.Bool("isDefault")
        );

    private static T[] ReadList<T>(string file, string key, Func<Fields, T> read)
    {
        if (!File.Exists(file))
            return [];

        try
        {
            // The spread runs the readers before the document is disposed; a lazy sequence
            // returned from here would read it too late.
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            return [.. new Fields(json.RootElement).Objects(key).Select(read)];
        }
        catch (Exception e) when (e is Refusal or JsonException or InvalidOperationException or IOException)
        {
            throw new ServiceStartException(StartFailure.ContentDamaged, file, e);
        }
    }
}
