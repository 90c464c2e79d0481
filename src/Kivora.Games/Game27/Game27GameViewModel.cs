namespace Kivora.Games.Game27;

/// <summary>A level of the picture hunt.</summary>
/// <param name="OptimumQuestionCount">The rounds found that earn the full score.</param>
/// <param name="ImgCounts">The pictures shown, all of which are to be picked among the six buttons.</param>
/// <param name="FolderName">The picture set: 1 things, 2 animals, 3 food.</param>
public sealed record G27Level(int OptimumQuestionCount, int ImgCounts, int FolderName) : ILimitedLevel
{
    public string? Flaw =>
        ImgCounts < 1 || ImgCounts > Game27GameViewModel.OptionCount
            ? $"{ImgCounts} pictures cannot be picked among {Game27GameViewModel.OptionCount} buttons"
        : FolderName < 1 || FolderName > Game27GameViewModel.SetCount ? $"there is no picture set {FolderName}"
        : OptimumQuestionCount < 1 ? "no round earns the score"
        : null;
}

/// <summary>The level of the picture hunt, with the sizes of its picture sets.</summary>
public sealed class Game27GameViewModel : BaseGameViewModel<G27Level>
{
    /// <summary>The seconds from a right choice to the next question, and so at the least between two scores.</summary>
    public const float RightNextAfter = 1.4f;

    public const int OptionCount = 6;
    public const int SetCount = 3;

    /// <summary>The pictures of a set are numbered from 1 to this.</summary>
    public static int SetSize(int set) => set == 1 ? 134 : 100;

    /// <summary>The name of picture <paramref name="number"/> of a set.</summary>
    public static string PictureName(int set, int number) => $"{set}_1-{number}";

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = 60,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            FastestAnswer = RightNextAfter,
        };
}
