namespace Kivora.Games.Game61;

/// <summary>A level of the turning tiles.</summary>
/// <param name="OptimumQuestionCount">The pictures that earn the full score.</param>
/// <param name="ColumnCount">The tiles of a row.</param>
/// <param name="RowCount">The rows of tiles.</param>
/// <param name="FolderImageCount">One more than the pictures of the level, which are numbered from 1.</param>
/// <param name="MaxImageCount">One more than the pictures after which the game ends.</param>
public sealed record G61Level(
    int OptimumQuestionCount,
    int ColumnCount,
    int RowCount,
    int FolderImageCount,
    int MaxImageCount
);

/// <summary>The levels of the turning tiles and the picture on the board.</summary>
public sealed class Game61GameViewModel : BaseGameViewModel<G61Level>
{
    public const int GameSeconds = 65;

    /// <summary>The looks of the board, one of which is drawn for each game.</summary>
    public const int ThemeCount = 4;

    public int columnCount => Row.ColumnCount;
    public int rowCount => Row.RowCount;
    public int folderImageCount => Row.FolderImageCount;
    public int maxImageCount => Row.MaxImageCount;

    /// <summary>The pictures of this game, the current one last.</summary>
    public List<int> usedSubFolders { get; } = [];

    public int currentSubFolder { get; set; }

    /// <summary>The pictures begun so far.</summary>
    public int currentCuestionIndex { get; set; }

    /// <summary>The pictures of the level, numbered from 1.</summary>
    public int PictureCount => folderImageCount - 1;

    /// <summary>Whether the current picture is the last of the game.</summary>
    public bool IsLastPicture => currentCuestionIndex >= maxImageCount - 1;

    protected override IReadOnlyList<G61Level> Levels =>
        [
            new(5, 2, 2, 21, 17),
            new(6, 2, 2, 22, 17),
            new(4, 3, 2, 30, 12),
            new(5, 3, 2, 29, 12),
            new(4, 3, 3, 21, 10),
            new(5, 3, 3, 22, 10),
            new(4, 4, 3, 59, 8),
            new(4, 4, 4, 21, 6),
            new(4, 4, 4, 22, 6),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };

    /// <summary>The name of the picture of a level, from which its tiles are cut.</summary>
    public static string PictureName(int level, int picture) => $"{level}_{picture}";

    /// <summary>The name of a tile, its row and column counted from 1 at the top left.</summary>
    public static string TileName(int level, int picture, int row, int column) =>
        $"{PictureName(level, picture)}_r{row}_c{column}";
}
