namespace Kivora.Packer.Generators;

/// <summary>
/// Speaks each piece of the descriptions of the children to count, in every language, under the clip name that the
/// game plays it by, and refuses a language that lacks a piece its questions are put together from.
/// </summary>
static class Game101Voice
{
    static readonly string[] Turkish =
    [
        "questionStart",
        "questionEnd",
        "questionEndGirl",
        "questionEndBoy",
        "questionMustacheNegative",
        "questionMustachePositive",
        "questionHatNegative",
        "questionHatPositive",
        "questionGlassNegative",
        "questionGlassPositive",
        "questionHairbandNegative",
        "questionHairbandPositive",
        "questionEaringNegative",
        "questionEaringPositive",
        "questionHairBlonde",
        "questionHairBlack",
        "questionHairRed",
    ];

    static readonly string[] Others =
    [
        "questionStart",
        "questionGirl",
        "questionBoy",
        "questionGenderless",
        "questionWith",
        "questionWithOut",
        "questionMustache",
        "questionHat",
        "questionGlass",
        "questionHairband",
        "questionEaring",
        "questionAnd",
        "questionEnd",
    ];

    static readonly string[] Hair = ["questionHairBlonde", "questionHairBlack", "questionHairRed"];

    [Generator]
    static void Descriptions(Pack pack)
    {
        foreach (var language in new[] { "tr", "en", "de", "us_es", "pt_br" })
        {
            var texts = pack.Read<Dictionary<string, JsonNode>>($"texts/{language}.json");
            var pieces = texts["description"].Deserialize<Dictionary<string, string>>()!;
            var needed = PiecesOf(language);
            if (needed.Except(pieces.Keys).FirstOrDefault() is { } missing)
                throw new InvalidDataException($"texts/{language}.json: the description lacks \"{missing}\".");
            if (pieces.Keys.Except(needed).FirstOrDefault() is { } unused)
                throw new InvalidDataException($"texts/{language}.json: the description never says \"{unused}\".");
            foreach (var (key, text) in pieces)
                pack.Speak($"{language}_{ClipName(key)}", language, text.Trim());
        }
    }

    // Spanish and Portuguese say the hair with the gender of the children that follow.
    static string[] PiecesOf(string language) =>
        language switch
        {
            "tr" => Turkish,
            "us_es" or "pt_br" =>
            [
                .. Others,
                .. Hair.SelectMany(hair => new[] { "Girl", "Boy", "Genderless" }.Select(gender => hair + gender)),
            ],
            _ => [.. Others, .. Hair],
        };

    // The clip of red-haired girls is spelt apart from its text key, as the game asks for it.
    static string ClipName(string key) => key == "questionHairRedGirl" ? "questionHairRedGril" : key;
}
