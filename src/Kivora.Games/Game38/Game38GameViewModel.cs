namespace Kivora.Games.Game38;

/// <summary>A level of the feeling faces.</summary>
/// <param name="ImageCount">The faces of a question.</param>
/// <param name="ClassCount">The feelings that may show, the first ones of the five.</param>
/// <param name="ChoiceCount">The faces of a question that show the named feeling.</param>
/// <param name="OptimumQuestionCount">The right faces that earn the full score.</param>
public sealed record G38Level(int ImageCount, int ClassCount, int ChoiceCount, int OptimumQuestionCount) : ILimitedLevel
{
    /// <summary>The most faces that two machines show side by side.</summary>
    public const int MostFaces = 10;

    public string? Flaw
    {
        get
        {
            var counts = Game38GameViewModel.classImageCounts;
            if (ClassCount < 2 || ClassCount > counts.Length)
                return $"{ClassCount} feelings are not between 2 and {counts.Length}";
            var inPlay = counts[..ClassCount];
            if (ChoiceCount < 1 || ChoiceCount > inPlay.Min())
                return $"{ChoiceCount} right faces are not between 1 and the faces of every feeling";
            if (ImageCount < ChoiceCount || ImageCount > MostFaces)
                return $"{ImageCount} faces do not hold {ChoiceCount} right ones within {MostFaces}";
            if (inPlay.Any(count => ImageCount - ChoiceCount > inPlay.Sum() - count))
                return $"the other feelings have too few faces for {ImageCount - ChoiceCount} wrong ones";
            return OptimumQuestionCount < 1 ? "no face earns the score" : null;
        }
    }
}

/// <summary>The level of the feeling faces, and the question on the board.</summary>
public sealed class Game38GameViewModel : BaseGameViewModel<G38Level>
{
    public const int GameSeconds = 60;

    /// <summary>The faces of each feeling, from the first: face "c_n" is picture n of feeling c.</summary>
    public static readonly int[] classImageCounts = [10, 10, 15, 17, 14];

    /// <summary>The names of the five feelings in the child's language, in their order.</summary>
    public IReadOnlyList<string> facialExpressions { get; set; } = [];

    /// <summary>The feeling of the question, from 0; -1 before the first.</summary>
    public int currentClass { get; set; } = -1;

    public string currentFacExpression => facialExpressions[currentClass];

    /// <summary>The question's faces in the order in which they stand.</summary>
    public IReadOnlyList<string> allImageIds { get; set; } = [];

    /// <summary>The question's right faces not yet found.</summary>
    public List<string> rightImageIds { get; set; } = [];

    public static string FaceId(int feeling, int picture) => $"{feeling + 1}_{picture}";

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
