namespace Kivora.Games.Game24;

/// <summary>A level of the memory pairs.</summary>
/// <param name="OptimumQuestionCount">The pairs that earn the full score.</param>
/// <param name="SetThreshold">The pairs found after which the boards take the next level's grid.</param>
/// <param name="VerticalImgCount">The columns of cards.</param>
/// <param name="HorizontalImgCount">The rows of cards.</param>
/// <param name="Duration">The seconds that the faces stay up once they have turned.</param>
public sealed record G24Level(
    int OptimumQuestionCount,
    int SetThreshold,
    int VerticalImgCount,
    int HorizontalImgCount,
    int Duration
) : ILimitedLevel
{
    public int CardCount => VerticalImgCount * HorizontalImgCount;

    public int PairCount => CardCount / 2;

    public string? Flaw =>
        (VerticalImgCount, HorizontalImgCount, Duration, OptimumQuestionCount) switch
        {
            (< 1, _, _, _) or (_, < 1, _, _) => $"a board of {HorizontalImgCount} x {VerticalImgCount} has no card",
            _ when CardCount % 2 != 0 => $"{CardCount} cards do not make pairs",
            _ when PairCount > Game24GameViewModel.PictureCount =>
                $"{Game24GameViewModel.PictureCount} pictures cannot make {PairCount} pairs",
            (_, _, < 0, _) => $"the faces cannot show for {Duration} seconds",
            (_, _, _, < 1) => "no pair earns the score",
            _ => null,
        };
}

/// <summary>The level of the memory pairs, and the board on the table.</summary>
public sealed class Game24GameViewModel : BaseGameViewModel<G24Level>
{
    public const int PictureCount = 16;
    public const int GameSeconds = 60;

    /// <summary>The grid and viewing time of the board on the table: this level's, or the next one's.</summary>
    public G24Level Board => InForce;

    /// <summary>The picture of each card, from 1, row by row from the top left; each is on two cards.</summary>
    public IReadOnlyList<int> Cards { get; set; } = [];

    /// <summary>The pairs of the board that have been found.</summary>
    public int answerCount { get; set; }

    public bool IsBoardCleared => answerCount == Board.PairCount;

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
