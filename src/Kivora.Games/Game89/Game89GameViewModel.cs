using System.Globalization;

namespace Kivora.Games.Game89;

/// <summary>A level of the silhouettes: how many make 100 points, and which stretch of the order it offers.</summary>
/// <param name="OptimumQuestionCount">The silhouettes that make 100 points.</param>
/// <param name="QuestionMinId">The first place, from 1, of the level's silhouettes in the order.</param>
/// <param name="QuestionMaxId">The last place, from 1.</param>
public sealed record G89Level(int OptimumQuestionCount, int QuestionMinId, int QuestionMaxId);

/// <summary>The levels of the silhouettes, the pieces and scales of each, and the silhouettes of the game being played.</summary>
public sealed class Game89GameViewModel : BaseGameViewModel<G89Level>
{
    /// <summary>The order of the silhouettes, in which the levels' stretches take them.</summary>
    public const string _selectableQuestion = "1,8,2,9,10,3,17,11,15,12,16,4,5,13,6,20,21,14,7,22,18,24,23,19";

    /// <summary>The pieces of each silhouette, in tray order.</summary>
    public static readonly string[] _availableAnswers =
    [
        "1,2,3",
        "1,2,3,4",
        "1,2,3,4",
        "1,5,2,4",
        "1,2,5,6",
        "1,3,6,7",
        "1,3,6,7",
        "8,9,10",
        "8,9,10",
        "8,9,10,11",
        "8,9,10,11",
        "8,9,10,11",
        "8,9,10,11",
        "8,9,10,11",
        "1,2,4",
        "1,2,4",
        "1,2,3",
        "1,2,5",
        "1,5,7",
        "8,9,10",
        "8,9,11",
        "8,9,10",
        "8,9,10",
        "8,9,10",
    ];

    /// <summary>The scale at which each silhouette, and the pieces on it, are shown.</summary>
    public static readonly float[] _questionMaxScale =
    [
        2.5f,
        1.7f,
        1.8f,
        1.3f,
        1.6f,
        1.3f,
        1.3f,
        3,
        3,
        1.6f,
        2,
        2.2f,
        1.6f,
        1.6f,
        1.7f,
        1.7f,
        1.7f,
        1.6f,
        1.3f,
        1.6f,
        2,
        1.6f,
        1.6f,
        1.7f,
    ];

    /// <summary>The largest scale of each piece in the tray.</summary>
    public static readonly float[] _answersMaxScale = [2, 1.5f, 1.5f, 1.1f, 1.1f, 1.1f, 0.8f, 2, 1.5f, 1.6f, 1.6f];

    /// <summary>The silhouettes that the level offers, in the order's sequence.</summary>
    public List<string> selectableQuestion { get; } = [];

    /// <summary>The scale of the silhouette being shown.</summary>
    public float questionScaleRate { get; set; } = 1.5f;

    /// <summary>The tray's scale for the silhouette being shown: the smallest of its pieces' largest.</summary>
    public float answerScaleRate { get; set; } = 1.5f;

    protected override IReadOnlyList<G89Level> Levels =>
        [
            new(3, 1, 8),
            new(4, 1, 8),
            new(5, 1, 8),
            new(5, 9, 16),
            new(5, 9, 16),
            new(5, 9, 16),
            new(5, 9, 16),
            new(5, 17, 24),
            new(5, 17, 24),
            new(5, 17, 24),
        ];

    /// <summary>The stretch of the order that the level offers, read anew each time the stretch has been shown.</summary>
    public List<string> LevelStretch() =>
        [.. _selectableQuestion.Split(',')[(Row.QuestionMinId - 1)..Row.QuestionMaxId]];

    /// <summary>The pieces of silhouette <paramref name="number"/>, in tray order.</summary>
    public static List<int> PiecesOf(int number) =>
        [.. _availableAnswers[number - 1].Split(',').Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = 60,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
