/*
 * Reads the exercise catalogue once and keeps a place for each clip key, which Of then looks up.
 * Poses and exercises name an entry in a shared table of places, so many clips can stand at the
 * same one. Load finds the catalogue by walking up from the tool's own folder.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kivora.Playtest;

/// <summary>Where the catalogue puts the trainer for each clip: its position, turn and scale.</summary>
internal sealed class TrainerPlaces
{
    private readonly Dictionary<string, (Vector3 Position, Vector3 Rotation, float Scale)> byClip = [];

    private TrainerPlaces(string catalogue)
    {
        var root = JsonNode.Parse(
            File.ReadAllText(catalogue),
            documentOptions: new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
        )!;
        var places = root["places"]!.AsObject();
        foreach (var entry in root["poses"]!.AsArray().Concat(root["exercises"]!.AsArray()))
        {
            // An entry that names no place stands at "front".
            var place = places[entry!["place"]?.GetValue<string>() ?? "front"]!;
            var value = (Vector(place["position"]!), Vector(place["rotation"]!), place["scale"]!.GetValue<float>());
            var id = entry["id"]!.GetValue<int>();
            // An exercise in two parts has a clip for each: id 12 fills 12_1 and 12_2, while an
            // entry without parts fills just 12.
            foreach (
                var key in (entry["parts"]?.GetValue<int>() ?? 1) == 2 ? new[] { $"{id}_1", $"{id}_2" } : [$"{id}"]
            )
                byClip[key] = value;
        }
    }

    /// <summary>The catalogue of the source tree that this tool was built from.</summary>
    public static TrainerPlaces Load()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var catalogue = Path.Combine(folder.FullName, "assets", "fitness", "exercises.json");
            if (File.Exists(catalogue))
                return new TrainerPlaces(catalogue);
        }

        throw new PlaytestException("The fitness catalogue assets/fitness/exercises.json is not found above the tool.");
    }

    /// <summary>
    /// A clip the catalogue does not list gets the place of clip 0. That entry is looked up on
    /// every call, so the catalogue must contain it.
    /// </summary>
    public (Vector3 Position, Vector3 Rotation, float Scale) Of(string clip) =>
        byClip.GetValueOrDefault(clip, byClip["0"]);

    private static Vector3 Vector(JsonNode numbers) =>
        new(numbers[0]!.GetValue<float>(), numbers[1]!.GetValue<float>(), numbers[2]!.GetValue<float>());
}
