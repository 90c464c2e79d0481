namespace Kivora.Games.Game11;

/// <summary>A level of the toy shop.</summary>
/// <param name="QuestionCount">The questions of a game.</param>
/// <param name="HorizontalImageCount">The columns of the grid.</param>
/// <param name="VerticalImageCount">The rows of the grid.</param>
/// <param name="Difficulty">The set of pairs: 1 differs most, 3 least.</param>
/// <param name="QuestionTime">The seconds for each question.</param>
public sealed record G11Level(
    int QuestionCount,
    int HorizontalImageCount,
    int VerticalImageCount,
    int Difficulty,
    int QuestionTime
);

/// <summary>The levels of the toy shop, and the current question.</summary>
public sealed class Game11GameViewModel : BaseGameViewModel<G11Level>
{
    public int imageCount => Row.HorizontalImageCount * Row.VerticalImageCount;

    /// <summary>The name of the picture that all buttons but one show.</summary>
    public string correctImage { get; set; } = "";

    /// <summary>The name of its near-twin, which is the one to tap.</summary>
    public string fakeImage { get; set; } = "";

    /// <summary>The button, counted row by row, that shows the near-twin.</summary>
    public int OddIndex { get; set; }

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.QuestionCount,
            // A quick right answer earns up to a further unit score: at most the full score again.
            Bonus = GameRules.CommonFullScore,
        };
}
