/*
 * Reads a shown expression by recursive descent: Terms calls Factors, Factors calls Single, and
 * Single calls Terms again inside a bracket. All share one position, which each moves past what it
 * has read.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kivora.Games.Shared.Arithmetic;

/// <summary>Works out what a shown expression comes to, as a child does: brackets first, then × and ÷, then + and −.</summary>
public static partial class ArithmeticPlayer
{
    /// <summary>The value of the text, or null if a division in it leaves a remainder.</summary>
    public static int? Evaluate(string shown)
    {
        // Tags go first, or digits inside them would be read as numbers.
        var tokens = Token().Matches(Untagged().Replace(shown, "")).Select(match => match.Value).ToList();
        var at = 0;
        var value = Terms(tokens, ref at);
        return at == tokens.Count
            ? value
            : throw new FormatException($"\"{shown}\" cannot be read at \"{tokens[at]}\".");
    }

    private static int? Terms(List<string> tokens, ref int at)
    {
        var value = Factors(tokens, ref at);
        while (at < tokens.Count && SignOf(tokens[at]) is { } op && op is Operator.Plus or Operator.Minus)
        {
            at++;
            var next = Factors(tokens, ref at);
            // Working from the left makes 10 − 4 − 3 come to 3, not 9. A null stays null, but
            // reading goes on, so 7 ÷ 2 + 1 still reaches the end and gives null instead of
            // throwing.
            value = value is { } a && next is { } b ? op.Apply(a, b) : null;
        }
        return value;
    }

    private static int? Factors(List<string> tokens, ref int at)
    {
        var value = Single(tokens, ref at);
        while (at < tokens.Count && SignOf(tokens[at]) is { } op && op is Operator.Times or Operator.Divide)
        {
            at++;
            var next = Single(tokens, ref at);
            value = value is { } a && next is { } b ? op.Apply(a, b) : null;
        }
        return value;
    }

    private static int? Single(List<string> tokens, ref int at)
    {
        var token = tokens[at++];
        if (token != "(")
            return int.Parse(token, CultureInfo.InvariantCulture);
        var inner = Terms(tokens, ref at);
        // Steps over the closing bracket, where Terms stopped because it is no operator.
        at++;
        return inner;
    }

    /// <summary>
    /// The cast to a nullable makes an unknown sign give null; without it, the enum's default would
    /// pass for a match.
    /// </summary>
    private static Operator? SignOf(string token) =>
        Operators.All.Cast<Operator?>().FirstOrDefault(op => op!.Value.Sign() == token);

    [GeneratedRegex(@"\d+|[()]|[^\s\d()]")]
    private static partial Regex Token();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Untagged();
}
