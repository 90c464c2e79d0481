using Kivora.Games.Shared.Spelling;
using Kivora.Playtest;

namespace Kivora.Games.Game40;

/// <summary>Reads the question, knows its answer as a child who has learnt it would, and taps its letters in order.</summary>
public sealed class Game40Player : SpellingPlayer<Game40SceneController, Game40GameManager>
{
    private Dictionary<string, string>? answers;

    protected override bool RevealsWithRing => false;

    protected override string? Word
    {
        get
        {
            if (Game.upperLetterElements.Count == 0)
                return null;
            answers ??= GameAssets
                .Data<Dictionary<string, G40Question[]>>($"Game40_{GameAssets.Language}_wordList")
                .SelectMany(level => level.Value)
                .DistinctBy(question => question.questiontext)
                .ToDictionary(question => question.questiontext, question => question.answer);
            return answers[Game.questionText.Value];
        }
    }

    protected override IHasNode Answer => Game.answerArea;
}
