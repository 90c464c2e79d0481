using System.Globalization;
using System.Text.Json;
using Kivora.Games.Shared.Spelling;

namespace Kivora.Games.Game39;

/// <summary>A word of the level's list, with the number of its picture.</summary>
public sealed record G39Word(int Id, int LetterCount, string Name);

/// <summary>Draws the words to be spelled and cuts their pictures into one piece per letter.</summary>
public sealed class Game39GameManager : SpellingManager<Game39GameViewModel>
{
    // Stands in for a picture that the bundle lacks, so that the word can still be spelled.
    private static Sprite Blank => Sprite.FromPixels("blank", 60, 40, (_, _) => Color.White);

    private Deck<G39Word> words = null!;

    public G39Cut CutOfWord => Game39GameViewModel.CutOf(Word.Count);

    /// <summary>
    /// Deals the level's words without repeating one until all have come, then deals them again in a new order.
    /// </summary>
    public override void CreateQuestion()
    {
        var word = words.Draw();
        gvm.imageId = word.Id;
        gvm.letterCount = word.LetterCount;
        gvm.imageName = word.Name;
        Word = Spelling.Letters(word.Name);
        gvm.imageSpriteList = RetrunImageSpriteList();
    }

    /// <summary>Cuts the current picture again, as <see cref="Cut(Sprite, G39Cut)"/> does.</summary>
    public List<Sprite> RetrunImageSpriteList() => Cut(GameAssets.Sprite($"{gvm.imageId}") ?? Blank, CutOfWord);

    /// <summary>
    /// Cuts a picture into a grid of equal pieces in reading order: the top row first, each row from the left.
    /// </summary>
    public static List<Sprite> Cut(Sprite picture, G39Cut cut)
    {
        var (columns, rows) = (cut.Columns, cut.Rows);
        var size = new Vector2(MathF.Floor(picture.Size.X / columns), MathF.Floor(picture.Size.Y / rows));
        var pieces = new List<Sprite>();
        // Rows are counted from the picture's foot, so the top row is the last.
        for (var row = rows - 1; row >= 0; row--)
        for (var column = 0; column < columns; column++)
            pieces.Add(
                picture.Region($"{picture.Name}-{pieces.Count}", new Rect(new Vector2(column, row) * size, size))
            );
        return pieces;
    }

    protected override void Initialize()
    {
        var name = $"Game39_{GameAssets.Language}_wordList";
        var list = GameAssets.Data<Dictionary<string, JsonElement[]>>(name);
        if (!list.TryGetValue($"level{gvm.Level}", out var entries) || entries.Length == 0)
            throw new InvalidDataException($"{name} has no words for level {gvm.Level}.");
        words = new Deck<G39Word>(entries.Select(Read), Random);
    }

    private static G39Word Read(JsonElement entry)
    {
        var word = new G39Word(
            Number(entry, "id"),
            Number(entry, "lettercount"),
            entry.GetProperty("name").GetString()!
        );
        var length = Spelling.Letters(word.Name).Length;
        if (length is < Game39GameViewModel.ShortestWord or > 10)
            throw new InvalidDataException($"The word \"{word.Name}\" has {length} letters; a word has 2 to 10.");
        return word;
    }

    // A number, or a text that holds one.
    private static int Number(JsonElement entry, string key) =>
        entry.GetProperty(key) is { ValueKind: JsonValueKind.String } text
            ? int.Parse(text.GetString()!, CultureInfo.InvariantCulture)
            : entry.GetProperty(key).GetInt32();
}
