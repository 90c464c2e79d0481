namespace Kivora.Games.Game53;

/// <summary>A level of the cake boxes.</summary>
/// <param name="OptimumQuestionCount">The right boxes that make the full score.</param>
/// <param name="DiskCount">The layers of a cake, and of each box's set.</param>
/// <param name="ColorCount">The colours in play, from the first; never fewer than the layers.</param>
public sealed record G53Level(int OptimumQuestionCount, int DiskCount, int ColorCount);

/// <summary>The levels of the cake boxes, and every layer that a level can deal.</summary>
public sealed class Game53GameViewModel : BaseGameViewModel<G53Level>
{
    public const int SizeCount = 8;
    private const int GameSeconds = 60;

    /// <summary>Every layer of the level, named by colour and size ("3-5"): colours times sizes of them.</summary>
    public List<string> assetPool { get; } = [];

    protected override IReadOnlyList<G53Level> Levels =>
        [
            new(6, DiskCount: 2, ColorCount: 8),
            new(8, DiskCount: 2, ColorCount: 7),
            new(10, DiskCount: 3, ColorCount: 7),
            new(12, DiskCount: 3, ColorCount: 6),
            new(12, DiskCount: 4, ColorCount: 6),
            new(14, DiskCount: 4, ColorCount: 5),
            new(14, DiskCount: 5, ColorCount: 5),
            new(16, DiskCount: 5, ColorCount: 5),
            new(16, DiskCount: 6, ColorCount: 6),
            new(18, DiskCount: 6, ColorCount: 6),
        ];

    /// <summary>The name of the layer of a colour and a size, both from 1.</summary>
    public static string DiskName(int color, int size) => $"{color}-{size}";

    public static int ColorOf(string disk) => disk[0] - '0';

    public static int SizeOf(string disk) => disk[2] - '0';

    /// <summary>A set's id: its layers, largest first, joined by ", ".</summary>
    public static string IdOf(IEnumerable<string> set) => string.Join(", ", set);

    public static bool HasSameSize(IEnumerable<string> set, string disk) => set.Any(d => SizeOf(d) == SizeOf(disk));

    public static bool HasSameColor(IEnumerable<string> set, string disk) => set.Any(d => ColorOf(d) == ColorOf(disk));

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
