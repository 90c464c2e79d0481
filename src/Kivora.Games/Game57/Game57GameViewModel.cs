namespace Kivora.Games.Game57;

/// <summary>A level of the same-or-different cards.</summary>
/// <param name="OptimumQuestionCount">The right answers that make the full score.</param>
/// <param name="ImageCount">The pictures of the level's set.</param>
/// <param name="FolderName">The set's name, which its pictures carry before "-" and their number.</param>
public sealed record G57Level(int OptimumQuestionCount, int ImageCount, string FolderName);

/// <summary>The levels of the same-or-different cards, and the card on the table and the one before it.</summary>
public sealed class Game57GameViewModel : BaseGameViewModel<G57Level>
{
    private const float ComboShare = 0.4f;

    /// <summary>The picture number, from 1, of the card on the table.</summary>
    public int currentImageIndex { get; set; }

    /// <summary>The picture number of the card before it.</summary>
    public int lastImageIndex { get; set; }

    /// <summary>The name of the picture that the card on the table shows.</summary>
    public string currentSprite => PictureName(Row.FolderName, currentImageIndex);

    protected override IReadOnlyList<G57Level> Levels =>
        [
            new(13, 4, "balls"),
            new(15, 4, "clocks"),
            new(17, 3, "eggs"),
            new(20, 4, "cars"),
            new(22, 3, "animation"),
            new(24, 4, "pillows"),
            new(26, 5, "diamonds"),
            new(28, 4, "frogs"),
            new(30, 4, "drops"),
            new(32, 4, "crabs"),
            new(34, 6, "hexagons"),
            new(36, 4, "triangles"),
            new(40, 6, "rotatingdotscolored"),
        ];

    public static string PictureName(string folder, int number) => $"{folder}-{number}";

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = 60,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            ComboMax = (Row.OptimumQuestionCount * ComboShare).castUpperInt(),
        };
}
