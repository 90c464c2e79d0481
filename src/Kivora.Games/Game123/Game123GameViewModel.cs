namespace Kivora.Games.Game123;

/// <summary>A level of the area pictures.</summary>
/// <param name="OptimumQuestionCount">The right answers that make 100 points.</param>
/// <param name="QuestionCount">The pictures asked in a game.</param>
/// <param name="Duration">The seconds for each picture.</param>
/// <param name="ImageType">The set of pictures asked: 1, 2 or 3.</param>
public sealed record G123Level(int OptimumQuestionCount, int QuestionCount, int Duration, int ImageType) : ILimitedLevel
{
    public string? Flaw =>
        G123Pictures.Table.Count(row => row.level == ImageType) is var pictures && pictures < QuestionCount
            ? $"{QuestionCount} pictures cannot be asked without repeats from a set of {pictures}"
            : null;
}

/// <summary>The levels of the area pictures, and the picture being asked.</summary>
public sealed class Game123GameViewModel : BaseGameViewModel<G123Level>
{
    public static readonly IReadOnlyList<G123Level> Table =
    [
        new(5, 8, 20, 1),
        new(6, 8, 20, 1),
        new(7, 8, 20, 1),
        new(5, 8, 20, 2),
        new(6, 8, 20, 2),
        new(7, 8, 20, 2),
        new(5, 8, 30, 3),
        new(6, 8, 30, 3),
        new(7, 8, 30, 3),
    ];

    /// <summary>The pictures of the level's set, in table order.</summary>
    public IReadOnlyList<G123AreaData> areasData => [.. G123Pictures.Table.Where(row => row.level == Row.ImageType)];

    /// <summary>The pictures asked so far in this game.</summary>
    public List<string> usedImages { get; } = [];

    public string currentImage { get; set; } = "";

    public int currentAnswer { get; set; }

    protected override IReadOnlyList<G123Level> Levels => GameParameters.Checked(GameId, Table);

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.QuestionCount,
        };
}
