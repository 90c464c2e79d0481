using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kivora.Games.Game20;

/// <summary>
/// The words of the sentence in one language, and its word order. The pieces are joined by single spaces, a comma
/// ends the first answer (in German, Spanish and Portuguese the condition too), and a full stop the sentence.
/// </summary>
public sealed record G20Sentence(
    string IfText,
    string OtherwiseText,
    string BoxText,
    string SelectText,
    string Article,
    IReadOnlyList<string> NegativePositive,
    IReadOnlyList<string> NegativePositivePlural,
    IReadOnlyList<string> AndOr,
    IReadOnlyList<IReadOnlyList<string>> ObjectNames,
    IReadOnlyList<IReadOnlyList<string>> ObjectNamesAccusative,
    IReadOnlyList<IReadOnlyList<int>> Plurals
)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Reads the words from the game's text "sentence" of a language.</summary>
    /// <exception cref="InvalidDataException">They are missing or lack a piece.</exception>
    public static G20Sentence Read(JsonObject text, string language)
    {
        try
        {
            return text.Deserialize<G20Sentence>(Options) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The text sentence_{language} cannot be read: {error.Message}", error);
        }
    }

    /// <summary>
    /// Writes the question in the order of <paramref name="language"/>, with the joiners between the clauses given by
    /// <paramref name="joiners"/> (0 for "and", 1 for "or").
    /// </summary>
    public string Write(
        string language,
        int set,
        IReadOnlyList<int> grid,
        IReadOnlyList<G20Clause> clauses,
        IReadOnlyList<int> joiners,
        int thenBox,
        int otherwiseBox
    )
    {
        var order = OrderOf(language);
        string Name(int box) => ObjectNames[set][grid[box]];
        string Accusative(int box) => ObjectNamesAccusative[set][grid[box]];
        string Clause(G20Clause clause)
        {
            var isPlural = order == Order.Portuguese && Plurals[set][grid[clause.ObjectBox]] == 1;
            var predicate = (isPlural ? NegativePositivePlural : NegativePositive)[clause.IsPositive ? 1 : 0];
            var number = $"{clause.NamedBox + 1}";
            return order switch
            {
                Order.Turkish => Join(Name(clause.ObjectBox), number, BoxText, predicate),
                Order.German => Join(Name(clause.ObjectBox), predicate, number, BoxText),
                Order.Spanish or Order.Portuguese => Join(Name(clause.ObjectBox), predicate, BoxText, number),
                _ => Join(Article, Name(clause.ObjectBox), predicate, BoxText, number),
            };
        }

        // The clauses are taken from the left: where the joiner changes, what stands before it is closed by a comma and
        // the next clause is given its own "if", so that "A and B, or if C" cannot be read as "A and (B or C)".
        var condition = Clause(clauses[0]);
        for (var i = 1; i < clauses.Count; i++)
        {
            var joiner = AndOr[joiners[i - 1]];
            condition =
                i >= 2 && joiners[i - 1] != joiners[i - 2]
                    ? $"{condition}, {Join(joiner, InnerIf, Clause(clauses[i]))}"
                    : Join(condition, joiner, Clause(clauses[i]));
        }
        condition = Join(IfText, condition);
        return order switch
        {
            Order.Turkish =>
                $"{Join(condition, Accusative(thenBox))}, {Join(OtherwiseText, Accusative(otherwiseBox), SelectText)}.",
            Order.German =>
                $"{condition}, {Join(SelectText, Accusative(thenBox))}, {Join(OtherwiseText, SelectText, Accusative(otherwiseBox))}.",
            Order.Spanish =>
                $"{condition}, {Join(SelectText, Accusative(thenBox))}, {OtherwiseText}, {Join(SelectText, Accusative(otherwiseBox))}.",
            Order.Portuguese =>
                $"{condition}, {Join(SelectText, Name(thenBox))}, {OtherwiseText}, {Join(SelectText, Name(otherwiseBox))}.",
            _ =>
                $"{Join(condition, SelectText, Article, Name(thenBox))}, {Join(OtherwiseText, SelectText, Article, Name(otherwiseBox))}.",
        };
    }

    private string InnerIf => IfText.Length == 0 ? IfText : char.ToLowerInvariant(IfText[0]) + IfText[1..];

    private static string Join(params string[] pieces) => string.Join(' ', pieces);

    private static Order OrderOf(string language) =>
        language switch
        {
            "tr" or "az" => Order.Turkish,
            "de" => Order.German,
            "us_es" => Order.Spanish,
            "pt_br" => Order.Portuguese,
            _ => Order.Default,
        };

    private enum Order
    {
        Default,
        Turkish,
        German,
        Spanish,
        Portuguese,
    }
}
