namespace Kivora.Games.Game12;

/// <summary>A level of the binocular search.</summary>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
/// <param name="TotalTime">The seconds of searching.</param>
/// <param name="VerticalImageCount">The columns of windows.</param>
/// <param name="HorizontalImageCount">The rows of windows.</param>
/// <param name="DisplayTime">The seconds that the target stays in the binoculars.</param>
public sealed record G12Level(
    int OptimumQuestionCount,
    int TotalTime,
    int VerticalImageCount,
    int HorizontalImageCount,
    int DisplayTime
) : ILimitedLevel
{
    public int ImageCount => VerticalImageCount * HorizontalImageCount;

    public string? Flaw =>
        ImageCount is >= 1 and <= Game12GameViewModel.PictureCount
            ? null
            : $"{Game12GameViewModel.PictureCount} pictures cannot fill {ImageCount} windows";
}

/// <summary>The level of the binocular search, and the current question.</summary>
public sealed class Game12GameViewModel : BaseGameViewModel<G12Level>
{
    public const int PictureCount = 146;

    public int imageCount => Row.ImageCount;

    /// <summary>The number of the picture in each window, from 1.</summary>
    public IReadOnlyList<int> questionListIndexes { get; set; } = [];

    /// <summary>The window that holds the target.</summary>
    public int correctAnswerIndex { get; set; }

    public int correctAnswer => questionListIndexes[correctAnswerIndex];

    /// <summary>The pictures that have been targets, the oldest first.</summary>
    public Queue<int> oldAnswers { get; } = [];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Row.TotalTime,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
