namespace Kivora.Games.Game28;

/// <summary>A level of the camera views.</summary>
/// <param name="QuestionCount">The questions of a game.</param>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
/// <param name="ObjectCount">The things on the board, before the one raise of a game.</param>
/// <param name="CameraCount">The cameras round the board.</param>
/// <param name="ResponseTime">The seconds in which a question is to be answered.</param>
public sealed record G28Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int ObjectCount,
    int CameraCount,
    float ResponseTime
);

/// <summary>The levels of the camera views, and the question on the board.</summary>
public sealed class Game28GameViewModel : BaseGameViewModel<G28Level>
{
    /// <summary>The kinds of things, "1" to "19" without "13".</summary>
    public static readonly IReadOnlyList<int> Kinds = [.. Enumerable.Range(1, 19).Where(kind => kind != 13)];

    /// <summary>The number of things on the board: this level's, raised by one once in a game.</summary>
    public int objectCounts { get; set; }

    /// <summary>The cells of this question's things, as row × 10 + column.</summary>
    public List<int> objectBoardIndex { get; } = [];

    /// <summary>Their kinds, in the same order.</summary>
    public List<string> objectNames { get; } = [];

    /// <summary>The turn of each thing about the upright, in eighths of a full turn.</summary>
    public List<int> objectTurns { get; } = [];

    /// <summary>The camera that shows this question's view.</summary>
    public int cameraIndex { get; set; }

    protected override IReadOnlyList<G28Level> Levels =>
        [
            new(6, 4, 3, 4, 45),
            new(6, 4, 4, 4, 45),
            new(6, 4, 5, 4, 30),
            new(6, 5, 6, 4, 30),
            new(8, 6, 7, 8, 30),
            new(8, 6, 8, 8, 15),
            new(8, 6, 9, 8, 15),
            new(8, 7, 10, 8, 15),
            new(8, 8, 11, 8, 10),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.QuestionCount,
        };
}
