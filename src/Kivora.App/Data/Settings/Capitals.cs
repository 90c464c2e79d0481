namespace Kivora.App.Data;

/// <summary>
/// Texts in capitals by their own language's rules, the same in the app and in the pictures that the packer draws,
/// which runs without cultures.
/// </summary>
public static class Capitals
{
    // The suffix of Turkish texts; the packer compiles this file without the app's list of languages.
    private const string Turkish = "tr";

    /// <summary>
    /// The text in capitals. Turkish keeps its two i's apart, i → İ and ı → I, which the rules common to all languages
    /// do not; the app's other languages follow those common rules.
    /// </summary>
    public static string Of(string text, string language) =>
        (language == Turkish ? text.Replace('i', 'İ').Replace('ı', 'I') : text).ToUpperInvariant();
}
