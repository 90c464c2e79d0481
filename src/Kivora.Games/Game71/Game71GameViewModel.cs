namespace Kivora.Games.Game71;

/// <summary>A level of the cups.</summary>
/// <param name="QuestionCount">The questions of a game.</param>
/// <param name="OptimumQuestionCount">The right questions that earn the full score.</param>
/// <param name="BoxCount">The cups on the table.</param>
/// <param name="BallCount">The balls hidden under them.</param>
/// <param name="MixCount">The swaps of a question; a question may take one more.</param>
/// <param name="Speed">The seconds of one swap.</param>
public sealed record G71Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int BoxCount,
    int BallCount,
    int MixCount,
    float Speed
);

/// <summary>The levels of the cups, and the values that the questions are played with.</summary>
public sealed class Game71GameViewModel : BaseGameViewModel<G71Level>
{
    public int boxCount { get; set; }
    public int ballCount { get; set; }
    public int mixCount { get; set; }
    public float mixSpeed { get; set; }

    /// <summary>The cups, from 0, that hide the question's balls.</summary>
    public IReadOnlyList<int> ballBoxes { get; set; } = [];

    protected override IReadOnlyList<G71Level> Levels =>
        [
            new(6, 4, BoxCount: 2, BallCount: 1, MixCount: 3, Speed: 1.5f),
            new(6, 4, BoxCount: 3, BallCount: 1, MixCount: 5, Speed: 1.0f),
            new(6, 4, BoxCount: 3, BallCount: 1, MixCount: 7, Speed: 1.0f),
            new(6, 4, BoxCount: 3, BallCount: 1, MixCount: 9, Speed: 0.75f),
            new(8, 6, BoxCount: 4, BallCount: 1, MixCount: 11, Speed: 0.75f),
            new(8, 6, BoxCount: 4, BallCount: 1, MixCount: 13, Speed: 0.75f),
            new(8, 6, BoxCount: 4, BallCount: 1, MixCount: 15, Speed: 0.66f),
            new(8, 6, BoxCount: 5, BallCount: 1, MixCount: 17, Speed: 0.66f),
            new(8, 6, BoxCount: 5, BallCount: 1, MixCount: 19, Speed: 0.66f),
            new(8, 6, BoxCount: 4, BallCount: 2, MixCount: 5, Speed: 0.75f),
            new(8, 6, BoxCount: 4, BallCount: 2, MixCount: 7, Speed: 0.75f),
            new(8, 6, BoxCount: 5, BallCount: 2, MixCount: 9, Speed: 0.75f),
            new(8, 6, BoxCount: 5, BallCount: 2, MixCount: 11, Speed: 0.66f),
            new(8, 6, BoxCount: 5, BallCount: 2, MixCount: 13, Speed: 0.66f),
            new(8, 6, BoxCount: 5, BallCount: 2, MixCount: 15, Speed: 0.66f),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.QuestionCount,
        };

    /// <summary>Plays the questions to come with a row's cups, balls, swaps and speed.</summary>
    public void Take(G71Level row) =>
        (boxCount, ballCount, mixCount, mixSpeed) = (row.BoxCount, row.BallCount, row.MixCount, row.Speed);
}
