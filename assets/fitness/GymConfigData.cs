/*
 * Builds the "GymConfig" data and the service's gym.json from one catalogue, and registers each
 * exercise with the pack. Make first checks the exercises' ids, then assembles the configuration
 * through Exercise, Texts and the small helpers Array and Pair. Names and texts go through Named,
 * which stops the run when a language is missing. The catalogue's nodes already belong to a JSON
 * tree, so whatever is passed on is cloned or converted to a plain value first.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Makes the fitness configuration from the exercise catalogue and the module's texts: the exercises and poses with
/// their placements, the categories with their colours, the trainers, the backgrounds and the music; and lists the
/// exercises for the app and for the service, so that all three know the same ids.
/// </summary>
static class GymConfigData
{
    const string Catalogue = "exercises.json";
    const int MusicPieces = 2;

    /// <summary>
    /// Inside this class the name Languages means this list, not the one the quiz and the facts
    /// check against.
    /// </summary>
    static readonly string[] Languages = ["tr", "en", "de", "us_es", "pt_br"];

    /// <summary>The categories' colours in order of their ids; the icons' badges wear them too.</summary>
    internal static readonly string[] CategoryColors = ["#FF9A45", "#3D8BFF", "#35B356", "#8C6BFF", "#EC5FAC"];

    /// <summary>
    /// A background's id is its position plus one, so new ones belong at the end; inserting or
    /// reordering changes the ids of the others.
    /// </summary>
    static readonly (string Name, string Color)[] Backgrounds =
    [
        ("gym", "#FFE3B8"),
        ("park", "#BDEBB0"),
        ("beach", "#FFE9A8"),
        ("forest", "#A8DDB5"),
        ("rooftop", "#C9DDFF"),
        ("snow", "#E6F1FF"),
        ("sea", "#9FE0F0"),
        ("space", "#3B3F8F"),
    ];

    [Generator]
    static void Make(Pack pack)
    {
        var catalogue = pack.Read<JsonObject>(Catalogue);
        var places = catalogue["places"]!.AsObject();
        var exercises = catalogue["exercises"]!.AsArray().Select(node => node!.AsObject()).ToList();
        // Ids must run 1, 2, 3 and so on without gaps or repeats. With ids 1, 2, 4 the loop stops
        // at i = 2 and reports exercise 3.
        for (var i = 0; i < exercises.Count; i++)
        {
            if ((int)exercises[i]["id"]! != i + 1)
                throw new SourceException(
                    pack.Folder.PathOf(Catalogue),
                    $"exercise {i + 1} is missing or out of order"
                );
        }

        // A category's colour follows its position here, while the exercise icons compute it from
        // the category's id minus one; the two match as long as the categories are listed by id
        // from 1. Poses go ahead of the exercises in one array and have the same shape, but they
        // take no part in the id check above or in the list for the service below.
        pack.Data(
            "GymConfig",
            new JsonObject
            {
                ["categories"] = Array(
                    catalogue["categories"]!.AsArray(),
                    (category, index) =>
                        new JsonObject
                        {
                            ["id"] = (int)category["id"]!,
                            ["color"] = CategoryColors[index % CategoryColors.Length],
                            ["name"] = Named(category["name"], pack),
                        }
                ),
                ["exercises"] = new JsonArray([
                    .. catalogue["poses"]!.AsArray().Select(pose => Exercise(pose!.AsObject(), places, pack)),
                    .. exercises.Select(exercise => Exercise(exercise, places, pack)),
                ]),
                ["characters"] = Array(
                    catalogue["trainers"]!.AsArray(),
                    (trainer, _) =>
                        new JsonObject
                        {
                            ["id"] = (int)trainer["id"]!,
                            ["name"] = (string)trainer["name"]!,
                            ["voice"] = (string)trainer["voice"]!,
                            ["costumes"] = trainer["costumes"]!.DeepClone(),
                            ["face"] = trainer["face"]!.DeepClone(),
                        }
                ),
                ["backgrounds"] = new JsonArray([
                    .. Backgrounds.Select(
                        (background, index) =>
                            (JsonNode)
                                new JsonObject
                                {
                                    // Must match the range of background ids sent to the service
                                    // further down, which also starts at 1.
                                    ["id"] = index + 1,
                                    ["name"] = background.Name,
                                    ["color"] = background.Color,
                                }
                    ),
                ]),
                ["musics"] = new JsonObject([.. Enumerable.Range(1, 5).Select(type => Pair($"{type}", MusicPieces))]),
                ["localization"] = Texts(pack),
            }
        );

        // Made into a list because it is used twice, for the pack's own registration and for the
        // service, and both must get the same entries.
        var list = exercises
            .Select(exercise => new
            {
                gymCategoryId = (int)exercise["category"]!,
                gymId = (int)exercise["id"]!,
                gymTypeId = (int)exercise["music"]!,
                orderInCategory = (int)exercise["order"]!,
            })
            .ToList();
        list.ForEach(pack.GymExercise);
        // Costumes are reduced to plain numbers and backgrounds to their ids, 1 to 8 for the eight
        // in the table; names, colours and placements stay in the configuration.
        pack.RemoteData(
            "service/gym.json",
            new
            {
                exercises = list,
                trainers = catalogue["trainers"]!
                    .AsArray()
                    .Select(trainer => new
                    {
                        id = (int)trainer!["id"]!,
                        costumes = trainer["costumes"]!.AsArray().Select(costume => (int)costume!).ToArray(),
                    }),
                backgrounds = Enumerable.Range(1, Backgrounds.Length).ToArray(),
            }
        );
    }

    // A pose or an exercise; one without a place of its own stands where the trainer waits.
    static JsonObject Exercise(JsonObject exercise, JsonObject places, Pack pack)
    {
        // A catalogue entry without "place" reads as null and falls back to "front", which the
        // catalogue must therefore define.
        var placeName = (string?)exercise["place"] ?? "front";
        var place =
            places[placeName]?.AsObject()
            ?? throw new SourceException(pack.Folder.PathOf(Catalogue), $"no place is called \"{placeName}\"");
        // One camera serves the whole catalogue, so every pose and exercise gets the same camera
        // position and rotation; only the character's placement varies.
        var camera = pack.Read<JsonObject>(Catalogue)["camera"]!.AsObject();
        // Missing optional values have defaults: "pose" becomes 0 and "parts" becomes 1, so only
        // an entry with exactly two parts is marked as two-piece. The vectors are cloned because a
        // JSON node can have only one parent, and several exercises share the same place.
        return new JsonObject
        {
            ["id"] = (int)exercise["id"]!,
            ["pose"] = (int?)exercise["pose"] ?? 0,
            ["name"] = Named(exercise["name"], pack),
            ["animation"] = new JsonObject
            {
                ["isTwoPiece"] = ((int?)exercise["parts"] ?? 1) == 2,
                ["isInPlace"] = true,
                ["camPosition"] = camera["position"]!.DeepClone(),
                ["camRotation"] = camera["rotation"]!.DeepClone(),
                ["characterPosition"] = place["position"]!.DeepClone(),
                ["characterRotation"] = place["rotation"]!.DeepClone(),
                ["narrowSceneCharacterScale"] = place["narrowScale"]!.DeepClone(),
                ["defaultCharacterScale"] = place["scale"]!.DeepClone(),
            },
        };
    }

    static JsonObject Texts(Pack pack)
    {
        var texts = pack.Read<JsonObject>("gymTexts.json");
        // Keeps the keys of gymTexts.json as they are and checks each value on its way through
        // Named.
        return new JsonObject([.. texts.Select(text => Pair(text.Key, Named(text.Value, pack)))]);
    }

    // Every name and text has each of the five languages, and nothing else.
    static JsonObject Named(JsonNode? node, Pack pack)
    {
        var texts =
            node?.AsObject() ?? throw new SourceException(pack.Folder.PathOf("gymTexts.json"), "a text is missing");
        // FirstOrDefault gives null when no language is missing, and the pattern then skips the
        // error. Otherwise it names the first gap in the list's order: a text without "de" and
        // "us_es" is reported for "de".
        if (Languages.FirstOrDefault(language => texts[language].AsText() is not { Length: > 0 }) is { } missing)
            throw new SourceException(
                pack.Folder.PathOf("gymTexts.json"),
                $"\"{texts.ToJsonString()}\" has no {missing} text"
            );
        // Returns a copy without a parent, which the caller can put into a new object; the node
        // itself still belongs to the tree it was read from.
        return (JsonObject)texts.DeepClone();
    }

    /// <summary>
    /// Passes each item with its position counted from 0, which the categories use to pick a
    /// colour.
    /// </summary>
    static JsonArray Array(JsonArray items, Func<JsonObject, int, JsonObject> make) =>
        new([.. items.Select((item, index) => (JsonNode)make(item!.AsObject(), index))]);

    /// <summary>
    /// The parameter's type lets a plain number convert to a JSON node, so the music table can pass
    /// its count directly: "1" to "5" each map to 2.
    /// </summary>
    static KeyValuePair<string, JsonNode?> Pair(string key, JsonNode? value) => new(key, value);
}
