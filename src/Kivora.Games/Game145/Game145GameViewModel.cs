namespace Kivora.Games.Game145;

/// <summary>A level of the animal sorting.</summary>
/// <param name="QuestionCount">The animals of the level, one answer each.</param>
/// <param name="OptimumQuestionCount">The right answers that make 100.</param>
/// <param name="LeftBoxCount">The boxes on the left, one to three.</param>
/// <param name="RightBoxCount">The boxes on the right, one to three.</param>
/// <param name="BoxChangeFrequency">The answers between two swaps of a left and a right box; 0 for never.</param>
/// <param name="BonusDecreaseFrequency">The seconds between two steps down of the coin bonus.</param>
public sealed record G145Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int LeftBoxCount,
    int RightBoxCount,
    int BoxChangeFrequency,
    float BonusDecreaseFrequency
);

/// <summary>The levels of the animal sorting.</summary>
public sealed class Game145GameViewModel : BaseGameViewModel<G145Level>
{
    /// <summary>The kinds of animal, numbered from 1.</summary>
    public const int ANIMALTYPECOUNT = 6;

    /// <summary>The animals that stand in the queue at once.</summary>
    public const int QUEUEANIMALCOUNT = 6;

    public const int MostBoxesASide = 3;

    protected override IReadOnlyList<G145Level> Levels =>
        [
            new(32, 25, 1, 1, 0, 1),
            new(32, 25, 1, 1, 0, 1),
            new(32, 25, 2, 1, 0, 1),
            new(48, 40, 2, 1, 0, 1),
            new(48, 40, 2, 2, 0, 1),
            new(48, 40, 2, 2, 0, 1),
            new(48, 40, 2, 2, 12, 1),
            new(64, 60, 3, 2, 16, 1),
            new(64, 60, 3, 2, 16, 1),
            new(64, 60, 3, 3, 8, 1),
            new(64, 60, 3, 3, 8, 1),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Progressive,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.QuestionCount,
            Bonus = CoinBonusSettings.FullBonus,
        };
}
