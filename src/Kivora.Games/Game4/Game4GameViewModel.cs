/*
 * Sets the difficulty of the letter rows: the list lengthens them from three letters to nine while
 * CreateRules keeps the time at 90 seconds throughout.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game4;

/// <summary>The levels of the paint stall.</summary>
public sealed class Game4GameViewModel : LetterRowViewModel
{
    /// <summary>
    /// The scene calls ScoreIncrease for each right letter, not each row, so 9 with three letters
    /// stands for three full rows, and 16 with four for four. Nine letters fill the largest board
    /// in G4Range, so a longer row needs a board with more places.
    /// </summary>
    protected override IReadOnlyList<LetterLevel> Levels =>
        [
            new(OptimumQuestionCount: 9, LetterCount: 3),
            new(OptimumQuestionCount: 12, LetterCount: 3),
            new(OptimumQuestionCount: 16, LetterCount: 4),
            new(OptimumQuestionCount: 16, LetterCount: 4),
            new(OptimumQuestionCount: 20, LetterCount: 5),
            new(OptimumQuestionCount: 20, LetterCount: 5),
            new(OptimumQuestionCount: 24, LetterCount: 6),
            new(OptimumQuestionCount: 24, LetterCount: 6),
            new(OptimumQuestionCount: 24, LetterCount: 7),
            new(OptimumQuestionCount: 24, LetterCount: 7),
            new(OptimumQuestionCount: 24, LetterCount: 8),
            new(OptimumQuestionCount: 24, LetterCount: 8),
            new(OptimumQuestionCount: 27, LetterCount: 9),
            new(OptimumQuestionCount: 27, LetterCount: 9),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = 90,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
