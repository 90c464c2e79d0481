namespace Kivora.Games.Game67;

/// <summary>A level of the missing objects.</summary>
/// <param name="QuestionCount">The questions of a game.</param>
/// <param name="OptimumQuestionCount">The right taps that make 100 points; each missing object found is one.</param>
/// <param name="ObjectCount">The objects of the set that is shown.</param>
/// <param name="MissingCount">How many of them are missing when the set comes back.</param>
/// <param name="ChoiceCount">The choices offered: the missing objects and some that were not in the set.</param>
/// <param name="Duration">The seconds for which the set is shown.</param>
public sealed record G67Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int ObjectCount,
    int MissingCount,
    int ChoiceCount,
    int Duration
);

/// <summary>The levels of the missing objects, and the objects of the game being played.</summary>
public sealed class Game67GameViewModel : BaseGameViewModel<G67Level>
{
    /// <summary>The fewest object pictures that the game needs: the last one that a level may offer is the tenth.</summary>
    public const int FewestPictures = 10;

    /// <summary>The object pictures, in the order of the current question: the set first, then the others.</summary>
    public List<string> spriteList { get; set; } = [];

    protected override IReadOnlyList<G67Level> Levels =>
        [
            new(6, 4, 2, 1, 2, 4),
            new(6, 4, 3, 1, 3, 4),
            new(7, 5, 4, 1, 3, 4),
            new(7, 10, 4, 2, 4, 5),
            new(8, 6, 5, 1, 3, 5),
            new(8, 12, 5, 2, 4, 5),
            new(9, 7, 6, 1, 3, 5),
            new(9, 14, 6, 2, 4, 6),
            new(10, 8, 7, 1, 4, 6),
            new(10, 17, 7, 2, 5, 6),
            new(10, 25, 7, 3, 6, 6),
        ];

    /// <summary>The object pictures, refused when they are too few or one is named twice.</summary>
    public static List<string> Checked(List<string> pictures) =>
        pictures.Distinct().Count() < FewestPictures || pictures.Distinct().Count() != pictures.Count
            ? throw new InvalidOperationException(
                $"{pictures.Count} object pictures, {pictures.Distinct().Count()} of them different; a level may offer the {FewestPictures}th."
            )
            : pictures;

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.QuestionCount,
            AnswersPerQuestion = Row.MissingCount,
        };
}
