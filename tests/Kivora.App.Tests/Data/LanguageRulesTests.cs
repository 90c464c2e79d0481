/*
 * Checks that capitals and sorting follow the rules of the given language and not one common rule.
 */
namespace Kivora.App.Tests;

public sealed class LanguageRulesTests
{
    /// <summary>
    /// Turkish has two letters: i becomes İ and ı becomes I, as the first two rows show.
    /// </summary>
    [Theory]
    [InlineData(Languages.Turkish, "beyaz için", "BEYAZ İÇİN")]
    [InlineData(Languages.Turkish, "sıfatlar", "SIFATLAR")]
    [InlineData(Languages.English, "white pink", "WHITE PINK")]
    [InlineData(Languages.German, "grün", "GRÜN")]
    [InlineData(Languages.Spanish, "añil", "AÑIL")]
    [InlineData(Languages.Portuguese, "laranja", "LARANJA")]
    public void CapitalsFollowTheLanguage(string language, string text, string expected) =>
        Assert.Equal(expected, Capitals.Of(text, language));

    [Theory]
    [InlineData(Languages.Turkish, "D Ç C Ö O I İ", "C Ç D I İ O Ö")]
    [InlineData(Languages.Spanish, "O Ñ N", "N Ñ O")]
    [InlineData(Languages.German, "B Ä A", "A Ä B")]
    public void LettersSortInTheLanguagesOwnAlphabet(string language, string letters, string expected)
    {
        // Ordering by character code would put Ç, Ñ and Ä after all plain letters. The culture's
        // comparer puts Ç between C and D.
        var alphabet = StringComparer.Create(Languages.CultureOf(language), ignoreCase: false);

        Assert.Equal(expected, string.Join(' ', letters.Split(' ').Order(alphabet)));
    }
}
