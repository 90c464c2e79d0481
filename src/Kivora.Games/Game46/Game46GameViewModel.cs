using Kivora.Games.Shared.InOrder;

namespace Kivora.Games.Game46;

/// <summary>A level of the letter puppets.</summary>
/// <param name="OptimumQuestionCount">The puppets tapped right that make the full score.</param>
/// <param name="QuestionType">0 for the alphabet's order, 1 for the reverse.</param>
/// <param name="LetterCount">How many letters, from the start of the alphabet, the level uses.</param>
/// <param name="AlphabetLength">The letters of the language's alphabet.</param>
public sealed record G46Level(
    int OptimumQuestionCount,
    int RowCount,
    int ColumnCount,
    int RowCountPart2,
    int ColumnCountPart2,
    int QuestionType,
    int LetterCount = 0,
    int AlphabetLength = 0
) : IInOrderLevel, ILimitedLevel
{
    public string? Flaw =>
        LetterCount > AlphabetLength ? $"{LetterCount} letters are asked of an alphabet of {AlphabetLength}"
        : Math.Max(RowCount * ColumnCount, RowCountPart2 * ColumnCountPart2) > LetterCount
            ? $"{LetterCount} letters cannot fill a board of {RowCountPart2} x {ColumnCountPart2} puppets"
        : null;
}

/// <summary>The levels of the letter puppets, and the board in play.</summary>
public sealed class Game46GameViewModel : InOrderViewModel<G46Level>
{
    private static readonly G46Level[] Table =
    [
        new(24, 2, 2, 2, 2, 0),
        new(26, 2, 2, 3, 2, 0),
        new(28, 2, 2, 3, 2, 0),
        new(30, 2, 2, 3, 2, 1),
        new(32, 3, 2, 3, 2, 0),
        new(34, 3, 2, 3, 2, 1),
        new(38, 3, 2, 3, 3, 0),
        new(40, 3, 2, 3, 3, 1),
        new(42, 3, 3, 3, 3, 0),
        new(44, 3, 3, 3, 3, 1),
        new(46, 3, 3, 3, 3, 0),
        new(48, 3, 3, 3, 3, 1),
        new(50, 3, 3, 3, 3, 0),
    ];

    private IReadOnlyList<string>? pool;

    /// <summary>The level's letters, in the order of the language's alphabet.</summary>
    public override IReadOnlyList<string> Pool => pool ??= [.. Alphabet().Take(Row.LetterCount)];

    /// <summary>The table, each level with the letters that the language gives it.</summary>
    /// <exception cref="InvalidDataException">The letters of a level are more than the alphabet's or fewer than its board.</exception>
    protected override IReadOnlyList<G46Level> Levels
    {
        get
        {
            var alphabet = Alphabet();
            var counts = GameAssets.Text("letterCount").Split(',').Select(count => int.Parse(count.Trim())).ToList();
            if (counts.Count < Table.Length)
                throw new InvalidDataException($"letterCount has {counts.Count} levels, not {Table.Length}.");
            var levels = Table
                .Select((row, i) => row with { LetterCount = counts[i], AlphabetLength = alphabet.Count })
                .ToList();
            return levels.FirstOrDefault(row => row.Flaw is not null) is { } flawed
                ? throw new InvalidDataException($"At level {levels.IndexOf(flawed) + 1}, {flawed.Flaw}.")
                : levels;
        }
    }

    /// <summary>The letters of the language, each one character, in their order.</summary>
    private static List<string> Alphabet() => [.. GameAssets.Text("alphabet").Select(letter => $"{letter}")];
}
