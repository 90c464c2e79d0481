namespace Kivora.Games.Game106;

/// <summary>A level of the mirrors.</summary>
/// <param name="QuestionCount">The puzzles asked.</param>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
/// <param name="Size">The board's rows, and as many columns.</param>
/// <param name="MirrorCount">The mirrors on the board.</param>
/// <param name="MinTouchCount">The fewest mirrors that the light meets.</param>
/// <param name="ResponseTime">The seconds for each puzzle.</param>
public sealed record G106Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int Size,
    int MirrorCount,
    int MinTouchCount,
    float ResponseTime
);

/// <summary>The ten levels of the mirrors: larger boards, more mirrors, and more of them on the light's way.</summary>
public sealed class Game106GameViewModel : BaseGameViewModel<G106Level>
{
    /// <summary>The seconds that the end record shares among the answers.</summary>
    public const int ReportedSeconds = 60;

    protected override IReadOnlyList<G106Level> Levels =>
        [
            new(8, 5, 3, 1, 1, 15),
            new(8, 5, 4, 1, 1, 15),
            new(8, 6, 3, 2, 1, 15),
            new(8, 6, 4, 2, 1, 15),
            new(8, 6, 4, 3, 2, 15),
            new(8, 7, 5, 3, 2, 10),
            new(8, 7, 4, 4, 2, 10),
            new(8, 7, 5, 4, 3, 10),
            new(8, 7, 5, 5, 3, 10),
            new(8, 7, 5, 6, 4, 10),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            QuestionCount = Row.QuestionCount,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            ReportedTime = ReportedSeconds,
        };
}
