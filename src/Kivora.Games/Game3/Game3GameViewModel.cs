/*
 * Supplies the shared letter-row code with its levels, each a row length and a target count, and
 * with the rules of a 60-second timed game.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game3;

/// <summary>The levels of the letter basketball.</summary>
public sealed class Game3GameViewModel : LetterRowViewModel
{
    /// <summary>
    /// The row length also shapes the court: up to 4 letters lie in one row of balls, while 9 give
    /// 5 below and 4 above. The target can drop where a letter is added, as from 27 to 24 between
    /// five and six letters.
    /// </summary>
    protected override IReadOnlyList<LetterLevel> Levels =>
        [
            new(OptimumQuestionCount: 12, LetterCount: 3),
            new(OptimumQuestionCount: 16, LetterCount: 3),
            new(OptimumQuestionCount: 19, LetterCount: 4),
            new(OptimumQuestionCount: 21, LetterCount: 4),
            new(OptimumQuestionCount: 23, LetterCount: 5),
            new(OptimumQuestionCount: 27, LetterCount: 5),
            new(OptimumQuestionCount: 24, LetterCount: 6),
            new(OptimumQuestionCount: 28, LetterCount: 6),
            new(OptimumQuestionCount: 28, LetterCount: 7),
            new(OptimumQuestionCount: 33, LetterCount: 7),
            new(OptimumQuestionCount: 27, LetterCount: 8),
            new(OptimumQuestionCount: 32, LetterCount: 8),
            new(OptimumQuestionCount: 24, LetterCount: 9),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = 60,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
