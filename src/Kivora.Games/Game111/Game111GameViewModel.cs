using Kivora.Games.Shared;

namespace Kivora.Games.Game111;

/// <summary>A level of the colour wheel.</summary>
/// <param name="QuestionCount">The wheels asked.</param>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
/// <param name="LoopCount">How many times the pattern goes round the wheel.</param>
/// <param name="OptionCount">The colours picked for a wheel; those beyond the pattern's runs only tempt.</param>
/// <param name="Duration">The seconds of each wheel's timer.</param>
/// <param name="Pattern">One turn of the pattern as runs: each entry is how many neighbouring slices share a colour.</param>
public sealed record G111Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int LoopCount,
    int OptionCount,
    float Duration,
    int[] Pattern
)
{
    /// <summary>The slices in one turn of the pattern.</summary>
    public int PatternSize => Pattern.Sum();

    /// <summary>The slices of the wheel.</summary>
    public int SliceCount => PatternSize * LoopCount;
}

/// <summary>
/// The nineteen levels of the colour wheel: eight wheels each, the pattern longer, the colours more and the timer
/// shorter from level to level.
/// </summary>
public sealed class Game111GameViewModel : BaseGameViewModel<G111Level>
{
    /// <summary>The colours a wheel is painted in, as the rules compare them: by their text.</summary>
    public static readonly string[] Colors = [.. PatternColors.All, Lavender];

    /// <summary>The wheel's ninth colour. Its text has no alpha digits; as the rules compare texts, it stays so.</summary>
    private const string Lavender = "#C7B5E2";

    /// <summary>The colour of the slice to guess.</summary>
    public const string GrayColor = "#F1F1F1";

    /// <summary>The buttons on offer.</summary>
    public const int ButtonCount = 4;

    protected override IReadOnlyList<G111Level> Levels =>
        [
            new(8, 6, 2, 2, 20, [1, 1]),
            new(8, 6, 3, 2, 20, [1, 1]),
            new(8, 6, 3, 3, 20, [1, 1, 1]),
            new(8, 6, 3, 2, 20, [2, 1]),
            new(8, 6, 3, 4, 15, [1, 1, 1, 1]),
            new(8, 6, 3, 3, 15, [2, 1, 1]),
            new(8, 6, 3, 2, 15, [3, 1]),
            new(8, 6, 3, 2, 15, [2, 2]),
            new(8, 6, 3, 5, 15, [1, 1, 1, 1, 1]),
            new(8, 6, 3, 4, 15, [2, 1, 1, 1]),
            new(8, 6, 3, 3, 15, [2, 2, 1]),
            new(8, 6, 3, 2, 15, [3, 1, 1]),
            new(8, 7, 3, 6, 10, [3, 2]),
            new(8, 7, 3, 5, 10, [1, 1, 1, 1, 1, 1]),
            new(8, 7, 3, 4, 10, [2, 1, 1, 1, 1]),
            new(8, 7, 3, 3, 10, [2, 2, 1, 1]),
            new(8, 7, 3, 3, 10, [2, 2, 2]),
            new(8, 7, 3, 2, 10, [3, 2, 1]),
            new(8, 7, 3, 7, 10, [3, 3]),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            QuestionCount = Row.QuestionCount,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
