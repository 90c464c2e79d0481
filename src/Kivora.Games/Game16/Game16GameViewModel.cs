namespace Kivora.Games.Game16;

/// <summary>A level of the bird stones.</summary>
/// <param name="OptimumQuestionCount">The birds found that earn the full score.</param>
/// <param name="HorizontalCount">The columns of stones.</param>
/// <param name="VerticalCount">The rows of stones.</param>
public sealed record G16Level(int OptimumQuestionCount, int HorizontalCount, int VerticalCount) : ILimitedLevel
{
    public int CellCount => HorizontalCount * VerticalCount;

    // Every stone shows a different bird, and after a find a bird that is not on the board falls in.
    public string? Flaw =>
        HorizontalCount < 1 || VerticalCount < 1 ? $"a board of {VerticalCount} x {HorizontalCount} has no stone"
        : CellCount >= Game16GameViewModel.BirdCount
            ? $"{CellCount} stones leave none of the {Game16GameViewModel.BirdCount} birds to fall in"
        : OptimumQuestionCount < 1 ? "no find earns the score"
        : null;
}

/// <summary>The level of the bird stones, the birds on the board and the one asked for.</summary>
public sealed class Game16GameViewModel : BaseGameViewModel<G16Level>
{
    /// <summary>The birds are numbered from 1 to this, and their pictures are named by the number.</summary>
    public const int BirdCount = 70;

    private const int GameSeconds = 60;
    private const float ComboShare = 0.4f;

    /// <summary>The bird of each stone, in the order of the stones.</summary>
    public List<int> questionList { get; } = [];

    /// <summary>The bird to be found.</summary>
    public int correctAnswer { get; set; }

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            ComboMax = (int)(Row.OptimumQuestionCount * ComboShare),
        };
}
