namespace Kivora.Games.Game141;

/// <summary>A level of the start-order race.</summary>
/// <param name="QuestionCount">The races of a game.</param>
/// <param name="OptimumQuestionCount">The scoring taps that make 100 points.</param>
/// <param name="ObjectCount">The racers of a race at the start.</param>
/// <param name="ObjectCountIncrease">Whether a race gains one more racer once the score passes 49.</param>
/// <param name="Speed">How hard each racer is pushed off.</param>
/// <param name="DiffMovement">The seconds between one racer's start and the next one's.</param>
public sealed record G141Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int ObjectCount,
    bool ObjectCountIncrease,
    float Speed,
    float DiffMovement
);

public sealed class Game141GameViewModel : BaseGameViewModel<G141Level>
{
    public const int COLORCOUNT = 5;
    public const int MAXOBJECTCOUNT = 5;

    protected override IReadOnlyList<G141Level> Levels =>
        [
            new(6, 6, 2, true, 1.5f, 1),
            new(6, 6, 2, true, 1.5f, 0.8f),
            new(6, 9, 3, false, 1.5f, 0.7f),
            new(6, 9, 3, false, 1.5f, 0.6f),
            new(6, 12, 3, true, 1.5f, 0.6f),
            new(6, 15, 4, false, 1.25f, 0.6f),
            new(6, 15, 4, false, 1.25f, 0.5f),
            new(6, 18, 4, true, 1.25f, 0.5f),
            new(6, 22, 5, false, 1.25f, 0.5f),
            new(6, 22, 5, false, 1.25f, 0.45f),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.QuestionCount,
            AnswersPerQuestion = MAXOBJECTCOUNT - 1, // racers join up to the most, and all but the last score
        };
}
