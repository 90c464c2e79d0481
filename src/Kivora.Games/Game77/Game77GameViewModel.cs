namespace Kivora.Games.Game77;

/// <summary>A level of the tangled ropes.</summary>
/// <param name="OptimumQuestionCount">The right taps that earn the full score.</param>
/// <param name="LevelObjectLocations">The places, 0 to 3 from the left, of the objects on the board, in drawing order.</param>
public sealed record G77Level(int OptimumQuestionCount, int[] LevelObjectLocations)
{
    public int ObjectCount => LevelObjectLocations.Length;
}

/// <summary>The levels of the tangled ropes, and the question on the board.</summary>
public sealed class Game77GameViewModel : BaseGameViewModel<G77Level>
{
    public const int PlaceCount = 4;

    /// <summary>The rope pictures of each place and kind.</summary>
    public const int ropeCount = 10;

    /// <summary>The picture sets, each a target and four objects.</summary>
    public const int questionFolderCount = 2;

    public const int PicturesInSet = 4;
    private const int GameSeconds = 60;

    /// <summary>The picture of the rope that reaches the target.</summary>
    public string correctRope { get; set; } = "";

    public string targetImgStr { get; set; } = "";

    /// <summary>The rope picture of each object, in the order of the level's places.</summary>
    public List<string> ropes { get; set; } = [];

    /// <summary>The object picture of each object, in the order of the level's places.</summary>
    public List<string> options { get; set; } = [];

    protected override IReadOnlyList<G77Level> Levels =>
        [
            new(5, [0, 1]),
            new(5, [2, 3]),
            new(5, [1, 2, 3]),
            new(5, [0, 1, 2]),
            new(6, [0, 2, 3]),
            new(6, [0, 1, 2, 3]),
            new(7, [0, 1, 2, 3]),
            new(8, [0, 1, 2, 3]),
        ];

    /// <summary>The picture of a rope: its place from 1, "r" for the target's rope or "w" for another, and its variant.</summary>
    public static string RopeName(int place, bool reachesTarget, int variant) =>
        $"{place + 1}-{(reachesTarget ? "r" : "w")}-{variant}";

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
