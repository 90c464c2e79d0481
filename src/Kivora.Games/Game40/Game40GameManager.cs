using Kivora.Games.Shared.Spelling;

namespace Kivora.Games.Game40;

/// <summary>A question of the level's list and the word that answers it.</summary>
public sealed record G40Question(string questiontext, string answer);

/// <summary>Draws the questions whose answers are spelled.</summary>
public sealed class Game40GameManager : SpellingManager<Game40GameViewModel>
{
    private Deck<G40Question> questions = null!;

    /// <summary>
    /// Deals the level's questions without repeating one until all have come, then deals them again in a new order.
    /// </summary>
    public override void CreateQuestion()
    {
        var question = questions.Draw();
        gvm.questionText = question.questiontext;
        gvm.questionAnswer = question.answer;
        Word = Spelling.Letters(question.answer);
        gvm.letterCount = Word.Count;
    }

    /// <summary>The letter buttons for an answer: half as many again as its letters, made even.</summary>
    public static int ButtonCount(int letters)
    {
        var count = letters * 3 / 2;
        return count % 2 == 1 ? count + 1 : count;
    }

    protected override void Initialize()
    {
        var name = $"Game40_{GameAssets.Language}_wordList";
        var list = GameAssets.Data<Dictionary<string, G40Question[]>>(name);
        if (!list.TryGetValue($"level{gvm.Level}", out var entries) || entries.Length == 0)
            throw new InvalidDataException($"{name} has no questions for level {gvm.Level}.");
        if (entries.FirstOrDefault(entry => Spelling.Letters(entry.answer ?? "").Length == 0) is { } empty)
            throw new InvalidDataException($"{name}: \"{empty.questiontext}\" has no answer.");
        questions = new Deck<G40Question>(entries, Random);
    }
}
