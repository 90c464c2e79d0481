namespace Kivora.Games.Game1;

/// <summary>A level of the clown windows.</summary>
/// <param name="DisplayTime">The seconds that a clown stays up.</param>
/// <param name="ViewImageCount">The clowns of a turn.</param>
/// <param name="TotalImageCount">The openings of a turn; always more than the clowns.</param>
/// <param name="AnyWindow">Whether a clown may show in any window, and not only in its own.</param>
public sealed record G1Level(float DisplayTime, int ViewImageCount, int TotalImageCount, bool AnyWindow = true);

/// <summary>The levels of the clown windows, and the current turn.</summary>
public sealed class Game1GameViewModel : BaseGameViewModel<G1Level>
{
    public const int ClownCount = 4;
    public const int WindowCount = 9;

    /// <summary>The numbers of the turn's clowns, from 1.</summary>
    public IReadOnlyList<int> Clowns { get; set; } = [];

    /// <summary>Who shows at each opening, as an index into <see cref="Clowns"/>.</summary>
    public IReadOnlyList<int> questionSpriteShowList { get; set; } = [];

    /// <summary>Which of <see cref="Clowns"/> shows most often.</summary>
    public int correctSpriteIndex { get; set; }

    protected override IReadOnlyList<G1Level> Levels =>
        [
            new(DisplayTime: 2.0f, ViewImageCount: 2, TotalImageCount: 3, AnyWindow: false),
            new(DisplayTime: 1.5f, ViewImageCount: 2, TotalImageCount: 5),
            new(DisplayTime: 1.5f, ViewImageCount: 2, TotalImageCount: 7),
            new(DisplayTime: 1.0f, ViewImageCount: 3, TotalImageCount: 7),
            new(DisplayTime: 1.0f, ViewImageCount: 3, TotalImageCount: 8),
            new(DisplayTime: 1.0f, ViewImageCount: 3, TotalImageCount: 9),
            new(DisplayTime: 1.0f, ViewImageCount: 3, TotalImageCount: 10),
            new(DisplayTime: 1.0f, ViewImageCount: 4, TotalImageCount: 11),
            new(DisplayTime: 1.0f, ViewImageCount: 4, TotalImageCount: 13),
            new(DisplayTime: 1.0f, ViewImageCount: 4, TotalImageCount: 15),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = 6,
            FullScore = 125,
        };
}
