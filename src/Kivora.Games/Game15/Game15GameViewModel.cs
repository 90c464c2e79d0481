namespace Kivora.Games.Game15;

/// <summary>A level of the bird count.</summary>
/// <param name="QuestionCount">The flocks of a game.</param>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
/// <param name="MinBirdCount">The fewest birds of a flock, which the first button offers.</param>
/// <param name="MaxBirdCount">The most birds of a flock; the buttons offer the fewest and the three counts above it.</param>
/// <param name="MinBirdSpeed">The fewest seconds that a bird takes to cross the screen.</param>
/// <param name="MaxBirdSpeed">The most seconds that a bird takes to cross the screen.</param>
/// <param name="MinBirdDistance">The fewest seconds between the starts of two birds.</param>
/// <param name="MaxBirdDistance">The most seconds between the starts of two birds.</param>
public sealed record G15Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int MinBirdCount,
    int MaxBirdCount,
    float MinBirdSpeed,
    float MaxBirdSpeed,
    float MinBirdDistance,
    float MaxBirdDistance
) : ILimitedLevel
{
    public string? Flaw =>
        MinBirdCount < 1 || MaxBirdCount < MinBirdCount ? $"a flock cannot have {MinBirdCount} to {MaxBirdCount} birds"
        : MaxBirdCount > MinBirdCount + Game15GameViewModel.ButtonCount - 1
            ? $"the buttons offer {MinBirdCount} to {MinBirdCount + Game15GameViewModel.ButtonCount - 1} birds, not {MaxBirdCount}"
        : MinBirdSpeed <= 0 || MaxBirdSpeed < MinBirdSpeed
            ? $"a bird cannot cross in {MinBirdSpeed} to {MaxBirdSpeed} seconds"
        : MinBirdDistance < 0 || MaxBirdDistance < MinBirdDistance
            ? $"birds cannot start {MinBirdDistance} to {MaxBirdDistance} seconds apart"
        : QuestionCount < 1 || OptimumQuestionCount < 1 ? "a game needs a flock and a score"
        : null;
}

/// <summary>The level of the bird count, and the flock of the moment.</summary>
public sealed class Game15GameViewModel : BaseGameViewModel<G15Level>
{
    public const int ButtonCount = 4;

    /// <summary>The birds of the flock: the right count.</summary>
    public int answer { get; set; }

    /// <summary>The counts on the buttons, in order.</summary>
    public IReadOnlyList<int> answers { get; set; } = [];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            QuestionCount = Row.QuestionCount,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
