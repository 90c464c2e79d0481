namespace Kivora.Games.Game60;

/// <summary>A level of the odd train.</summary>
/// <param name="OptimumQuestionCount">The questions of the game.</param>
/// <param name="TrainCount">The trains side by side, 3 to 5.</param>
/// <param name="BoxCount">The boxes behind each locomotive.</param>
/// <param name="FolderName">The picture set: its pictures are "{set}-1" onwards.</param>
/// <param name="ImageCount">The pictures of the set that the boxes draw from.</param>
/// <param name="DifferentCellCount">The boxes in which the odd train differs.</param>
/// <param name="ResponseTime">The seconds given for an answer.</param>
public sealed record G60Level(
    int OptimumQuestionCount,
    int TrainCount,
    int BoxCount,
    int FolderName,
    int ImageCount,
    int DifferentCellCount,
    float ResponseTime
) : ILimitedLevel
{
    public const int FewestTrains = 3;
    public const int MostTrains = 5;
    public const int MostBoxes = 7;

    public string? Flaw =>
        TrainCount is < FewestTrains or > MostTrains
            ? $"{TrainCount} trains are not between {FewestTrains} and {MostTrains}"
        : BoxCount is < 1 or > MostBoxes ? $"{BoxCount} boxes are not between 1 and {MostBoxes}"
        : FolderName < 1 || FolderName > Game60GameViewModel.SetSizes.Length ? $"there is no picture set {FolderName}"
        : ImageCount < 2 || ImageCount > Game60GameViewModel.SetSizes[FolderName - 1]
            ? $"{ImageCount} pictures are not between 2 and the pictures of set {FolderName}"
        : DifferentCellCount < 1 || DifferentCellCount > BoxCount
            ? $"{DifferentCellCount} differing boxes are not between 1 and the {BoxCount} boxes"
        : OptimumQuestionCount < 1 ? "there is no question"
        : ResponseTime <= 0 ? "there is no time to answer"
        : null;
}

/// <summary>The level of the odd train, and the trains of the question.</summary>
public sealed class Game60GameViewModel : BaseGameViewModel<G60Level>
{
    /// <summary>The pictures of each set, from set 1.</summary>
    public static readonly int[] SetSizes = [8, 8, 8, 8, 8];

    /// <summary>Per train in the order in which they stand, the pictures of its boxes from the locomotive back.</summary>
    public IReadOnlyList<IReadOnlyList<string>> trainImagesLists { get; set; } = [];

    /// <summary>Where the odd train stands, from 0.</summary>
    public int currentAnswer { get; set; }

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            FullScore = 125,
        };
}
