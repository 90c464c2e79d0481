namespace Kivora.Games.Shared;

/// <summary>Letters to be given back in their order, and how far the child has come.</summary>
/// <param name="alphabet">A language's letters, after a first character that only holds the place 0.</param>
/// <param name="positions">Where the row's letters stand in the alphabet.</param>
public sealed class LetterRow(string alphabet, IReadOnlyList<int> positions)
{
    private int givenCount;

    public IReadOnlyList<int> Positions => positions;
    public string Letters { get; } = string.Concat(positions.Select(position => alphabet[position]));

    /// <summary>The letters given rightly so far.</summary>
    public string Given => Letters[..givenCount];

    public char Due => Letters[givenCount];
    public bool IsComplete => givenCount == Letters.Length;
    public bool IsFailed { get; private set; }
    public bool IsOver => IsComplete || IsFailed;

    /// <summary>Draws from the loaded game's alphabet. Each draw stands alone, so a letter may come twice.</summary>
    public static LetterRow Draw(int count, RandomSource random)
    {
        var alphabet = GameAssets.Text("letters");
        if (alphabet.Length < 2)
            throw new InvalidDataException($"The text letters holds no letter to draw: \"{alphabet}\".");
        return new(alphabet, [.. Enumerable.Range(0, count).Select(_ => random.Range(1, alphabet.Length))]);
    }

    public static string Spaced(string letters) => string.Join(' ', letters.ToCharArray());

    /// <summary>Moves on if the letter is the one due; any other fails the row.</summary>
    public bool Give(char letter)
    {
        if (letter == Due)
            givenCount++;
        else
            IsFailed = true;
        return !IsFailed;
    }
}
