using System.Text.Json.Nodes;

namespace Kivora.Packer.Generators.Fitness;

/// <summary>
/// Speaks a trainer's lines from the fitness catalogue in its own voice: the introduction and the action line of each
/// exercise and the two closing lines, in one language. Each language and voice is a bundle of its own, so that a
/// child downloads only the lines it hears.
/// </summary>
static class TrainerVoices
{
    const string Catalogue = "../../exercises.json";

    /// <summary>Each trainer's voice, by the suffix that ends its clips' names: children's voices, each its own.</summary>
    static readonly Dictionary<string, SpeakingVoice> Voices = new()
    {
        ["g"] = new("f3", 74),
        ["b"] = new("m3", 70),
        ["g2"] = new("f4", 66),
        ["b2"] = new("m1", 76),
    };

    public static void Speak(Pack pack, string language, string suffix)
    {
        var source = pack.Folder.PathOf(Catalogue);
        var catalogue = pack.Read<JsonObject>(Catalogue);
        if (catalogue["trainers"]!.AsArray().All(trainer => trainer!["voice"]!.GetValue<string>() != suffix))
            throw new SourceException(source, $"no trainer speaks with the voice \"{suffix}\"");

        var voice = Voices[suffix];
        foreach (var exercise in catalogue["exercises"]!.AsArray())
        {
            var id = exercise!["id"]!.GetValue<int>();
            pack.Speak($"{id}_intro_{language}_{suffix}", language, Line(exercise, "intro"), voice);
            pack.Speak($"{id}_action_{language}_{suffix}", language, Line(exercise, "action"), voice);
        }

        foreach (var (line, texts) in catalogue["finish"]!.AsObject())
            pack.Speak($"{line}_{language}_{suffix}", language, texts![language]!.GetValue<string>(), voice);

        string Line(JsonNode exercise, string kind) =>
            exercise[kind]?[language]?.GetValue<string>()
            ?? throw new SourceException(source, $"exercise {exercise["id"]} has no {kind} line in {language}");
    }
}
