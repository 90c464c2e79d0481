/*
 * Fills one SVG template per language with its word and colour, and packs each result as hello-
 * followed by the language code.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws a speech bubble for each language, since a flag would stand for only one of its countries.</summary>
static class Greetings
{
    [Generator]
    static void Bubbles(Pack pack)
    {
        (string Language, string Word, string Color)[] greetings =
        [
            ("tr", "Merhaba!", "#F0564A"),
            ("en", "Hello!", "#8C6BFF"),
            ("de", "Hallo!", "#E09B12"),
            ("us_es", "¡Hola!", "#E33995"),
            ("pt_br", "Olá!", "#35B356"),
        ];
        foreach (var (language, word, color) in greetings)
        {
            // The bubble spans x 4 to 236 whatever the word. The text is only centred on 120 and
            // is not shrunk to fit, so a much longer greeting would run over the edge.
            pack.Picture(
                $"hello-{language}",
                $"""
                <svg viewBox="0 0 240 120">
                  <path d="M48 4h144a44 44 0 0 1 0 88H88q-14 20-42 24q10-12 8-24h-6a44 44 0 0 1 0-88z" fill="{color}" stroke="#FFFFFF" stroke-width="6" stroke-linejoin="round"/>
                  <text x="120" y="63" font-size="42" font-weight="900" text-anchor="middle" fill="#FFFFFF">{word}</text>
                </svg>
                """
            );
        }
    }
}
