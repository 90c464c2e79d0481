namespace Kivora.Games.Shared;

/// <summary>The levels of the games whose letters are spoken: five rows, each a letter longer than a level before.</summary>
public sealed class SpokenLettersViewModel : LetterRowViewModel
{
    protected override IReadOnlyList<LetterLevel> Levels =>
        [
            new(OptimumQuestionCount: 5, LetterCount: 3),
            new(OptimumQuestionCount: 5, LetterCount: 4),
            new(OptimumQuestionCount: 5, LetterCount: 5),
            new(OptimumQuestionCount: 5, LetterCount: 6),
            new(OptimumQuestionCount: 5, LetterCount: 7),
            new(OptimumQuestionCount: 5, LetterCount: 8),
            new(OptimumQuestionCount: 5, LetterCount: 9),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            QuestionCount = Row.OptimumQuestionCount,
            OptimumQuestionCount = Row.OptimumQuestionCount * Row.LetterCount,
            AnswersPerQuestion = Row.LetterCount,
            FullScore = 125,
        };
}
