using System.Text.RegularExpressions;

namespace Kivora.Packer;

/// <summary>Respells the words that the speech engine says wrongly, for its ears only.</summary>
static partial class Pronunciations
{
    static readonly Dictionary<(string Language, string Word), string> Respellings = new()
    {
        [("de", "Clown")] = "Klaun",

        // Long vowels that it shortens.
        [("de", "Blumen")] = "Bluhmen",
        [("de", "Sonnenblumen")] = "Sonnenbluhmen",
        [("de", "größte")] = "gröhßte",
        [("de", "größten")] = "gröhßten",
        [("de", "Fußball")] = "Fuhßball",

        // Compounds that it splits or stresses in the wrong place.
        [("de", "Eisbär")] = "Eis-Bär",
        [("de", "Faultiere")] = "Faul-Tiere",
        [("de", "Fernglas")] = "Fern-Glas",
        [("de", "Fingerabdrücke")] = "Finger-Abdrücke",
        [("de", "Fußspuren")] = "Fuhß-Spuren",
        [("de", "monatelang")] = "monate-lang",
        [("de", "Türklingel")] = "Tühr-Klingel",
        [("de", "Tyrannosaurus")] = "Tyranno-Saurus",

        // In Brazil the l that ends a word is a w.
        [("pt_br", "sol")] = "sóu",
        [("pt_br", "Sol")] = "sóu",
        [("pt_br", "futebol")] = "futebóu",
    };

    public static string Respell(string text, string language) =>
        Word().Replace(text, word => Respellings.GetValueOrDefault((language, word.Value), word.Value));

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();
}
