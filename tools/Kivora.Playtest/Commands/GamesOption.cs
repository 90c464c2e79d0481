/*
 * Parses a list of numbers and ranges into games, and gives verbs the chosen ones through
 * ChosenIn, which falls back to all games when the option is absent or empty.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Kivora.Playtest;

/// <summary>The option that narrows a verb down to some of the games.</summary>
internal sealed class GamesOption : Option<PackedGame[]>
{
    public GamesOption()
        : base("--games")
    {
        Description = "Numbers and ranges, such as 1-13,20; all unless given.";
        Arity = ArgumentArity.ExactlyOne;
        CustomParser = ParseGames;
    }

    public IReadOnlyList<PackedGame> ChosenIn(ParseResult given) =>
        given.GetValue(this) is [_, ..] chosen ? chosen : PackedGame.All;

    private static PackedGame[] ParseGames(ArgumentResult given)
    {
        List<PackedGame> chosen = [];
        foreach (var range in given.Tokens[0].Value.Split(','))
        {
            var ends = range.Split('-', 2);
            // "20" splits into one part, which serves as both ends; "1-13" into two. The single &
            // parses both, so that last is set in every case.
            var isRange = int.TryParse(ends[0], out var first) & int.TryParse(ends[^1], out var last);
            var within = PackedGame.All.Where(game => isRange && game.Id >= first && game.Id <= last).ToList();
            if (within.Count == 0)
                given.AddError($"\"{range}\" names no game.");
            chosen.AddRange(within);
        }
        // Overlaps such as "1-3,2" name a game twice; it is kept once.
        return [.. chosen.Distinct()];
    }
}
