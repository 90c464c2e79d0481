namespace Kivora.Games.Game144;

/// <summary>A level of the maze races.</summary>
/// <param name="OptimumQuestionCount">The races won that earn the full score.</param>
/// <param name="Speed">The seconds that the rival mouse takes for each cell of its path.</param>
/// <param name="QuestionCount">The races of the game.</param>
public sealed record G144Level(int OptimumQuestionCount, float Speed, int QuestionCount) : ILimitedLevel
{
    public string? Flaw =>
        QuestionCount > Game144GameViewModel.WaysPerMaze
            ? $"{QuestionCount} races, but a maze has {Game144GameViewModel.WaysPerMaze} ways"
            : null;
}

/// <summary>The levels of the maze races from the parameter file, and the maze of the level.</summary>
public sealed class Game144GameViewModel : BaseGameViewModel<G144Level>
{
    /// <summary>The ways that every maze holds, one for each race.</summary>
    public const int WaysPerMaze = 6;

    /// <summary>A won race is worth the full score divided among the optimum.</summary>
    public const float FullScore = 120;

    public float speed => Row.Speed;

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.QuestionCount,
            FullScore = FullScore,
        };
}
