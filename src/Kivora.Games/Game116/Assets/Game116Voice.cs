namespace Kivora.Packer.Generators;

/// <summary>
/// Speaks the game's instruction and every question from the list "instruction" of each language: its first element
/// as the opening instruction, element N as the clip "{lang}-question-N". A list without all 28 questions is refused.
/// </summary>
static class Game116Voice
{
    const int Questions = 28;

    [Generator]
    static void Spoken(Pack pack)
    {
        foreach (var language in new[] { "tr", "en", "de", "us_es", "pt_br" })
        {
            var texts = pack.Read<Dictionary<string, JsonNode>>($"texts/{language}.json");
            var lines = texts["instruction"].Deserialize<string[]>()!;
            if (lines.Length != Questions + 1)
                throw new InvalidDataException(
                    $"texts/{language}.json: \"instruction\" holds {lines.Length} lines, not the opening and {Questions} questions."
                );
            pack.Speak($"game116-voiceInstruction-{language}", language, lines[0]);
            for (var question = 1; question <= Questions; question++)
                pack.Speak($"{language}-question-{question}", language, lines[question]);
        }
    }
}
