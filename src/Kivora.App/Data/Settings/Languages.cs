using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Kivora.App.Data;

/// <summary>The languages that the app speaks, by the suffix that its texts and voices carry.</summary>
public static class Languages
{
    public const string Turkish = "tr";
    public const string English = "en";
    public const string German = "de";
    public const string Spanish = "us_es";
    public const string Portuguese = "pt_br";

    public static IReadOnlyList<string> All { get; } = [Turkish, English, German, Spanish, Portuguese];

    /// <summary>The culture whose rules of case and of alphabetical order the language follows.</summary>
    public static CultureInfo CultureOf(string suffix) =>
        CultureInfo.GetCultureInfo(
            suffix switch
            {
                Turkish => "tr-TR",
                German => "de-DE",
                Spanish => "es-419",
                Portuguese => "pt-BR",
                _ => "en-US",
            }
        );

    public static bool IsKnown([NotNullWhen(true)] string? suffix) => All.Contains(suffix);

    /// <summary>The suffix for a two-letter ISO code; English for a language that the app does not speak.</summary>
    public static string FromIsoCode(string code) =>
        code switch
        {
            "tr" => Turkish,
            "de" => German,
            "es" => Spanish,
            "pt" => Portuguese,
            _ => English,
        };
}
