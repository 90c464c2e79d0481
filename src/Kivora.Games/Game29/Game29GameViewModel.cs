namespace Kivora.Games.Game29;

/// <summary>A level of the shadow match.</summary>
/// <param name="OptimumQuestionCount">The right answers that make a full score.</param>
public sealed record G29Level(int OptimumQuestionCount);

/// <summary>The levels of the shadow match, and the pair and shadow on show.</summary>
public sealed class Game29GameViewModel : BaseGameViewModel<G29Level>
{
    /// <summary>The pairs of shapes in each group; pair b is made of the shapes 2b - 1 and 2b.</summary>
    public const int totalImageGroup = 25;

    private const int GameSeconds = 60;

    /// <summary>The group of shapes that the level's bundle holds: two levels to a group, plain ones first.</summary>
    public int groupId => (Level + 1) / 2;

    public string firstImgStr { get; set; } = "";
    public string secondImgStr { get; set; } = "";

    /// <summary>The shape whose shadow is on show.</summary>
    public string rightAnswer { get; set; } = "";

    public string rightShadow { get; set; } = "";

    protected override IReadOnlyList<G29Level> Levels =>
        [new(4), new(5), new(5), new(6), new(6), new(7), new(7), new(8), new(8), new(9)];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
