using Kivora.Games.Shared.Spelling;
using Kivora.Playtest;

namespace Kivora.Games.Game40;

/// <summary>Reads the question, knows its answer as a child who has learnt it would, and taps its letters in order.</summary>
public sealed class Game40Player : GamePlayer<Game40SceneController>
{
    private Dictionary<string, string>? answers;

    protected override void Act()
    {
        if (!Game.isInteractable || Game.upperLetterElements.Count == 0)
            return;
        answers ??= GameAssets
            .Data<Dictionary<string, G40Question[]>>($"Game40_{GameAssets.Language}_wordList")
            .SelectMany(level => level.Value)
            .DistinctBy(question => question.questiontext)
            .ToDictionary(question => question.questiontext, question => question.answer);
        var word = Spelling.Letters(answers[Game.questionText.Value]);
        var typed = Game.upperLetterElements.Count(box => box.ReturnContent() != "");
        var free = Game.lowerLetterElements.Where(letter => letter.IsAlive && !letter.IsUsed).ToList();
        if (typed >= word.Length || free.Count == 0)
            return;
        Think(0.6f);
        if (!Game.isInteractable)
            return;
        var letter = Choose(free, letter => letter.contentString == word[typed]);
        // A misspelt word is answered by the word itself, shown where it is spelt.
        if (!PlaysWell)
            Missed([Game.answerArea]);
        Tap(letter);
    }
}
