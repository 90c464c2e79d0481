namespace Kivora.Games.Game18;

/// <summary>A level of the ball columns.</summary>
/// <param name="OptimumQuestionCount">The boards solved that earn the full score.</param>
/// <param name="Pairs">The board pairs of the level, each played once, in a random order.</param>
public sealed record G18Level(int OptimumQuestionCount, IReadOnlyList<G18Pair> Pairs);

/// <summary>The levels of the ball columns, and the pair of boards in play.</summary>
public sealed class Game18GameViewModel : BaseGameViewModel<G18Level>
{
    public const int GameSeconds = 150;

    /// <summary>The seconds from a solved board to the next, and so at the least between two scores.</summary>
    public const float SolvedPause = 1;

    /// <summary>The index, in the level's pairs, of the pair in play.</summary>
    public int currentPairIndex { get; set; }

    /// <summary>The start board of the pair in play.</summary>
    public int[] Start => Row.Pairs[currentPairIndex].Answer;

    /// <summary>The board to make.</summary>
    public int[] Target => Row.Pairs[currentPairIndex].Question;

    // Two levels play each set of pairs: the first wants 4 of them solved, the second 6.
    protected override IReadOnlyList<G18Level> Levels =>
        [.. G18Records.All.SelectMany(pairs => new[] { new G18Level(4, pairs), new G18Level(6, pairs) })];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            FastestAnswer = SolvedPause,
        };
}
