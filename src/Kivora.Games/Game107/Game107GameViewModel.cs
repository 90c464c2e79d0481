using Kivora.Games.Shared;

namespace Kivora.Games.Game107;

/// <summary>A level of the largest solid.</summary>
/// <param name="OptimumQuestionCount">The right answers that make a full score; more score above it.</param>
/// <param name="ObjectCount">The solids of a question: two or four.</param>
/// <param name="ImageScale">How large the pictures are drawn beside their own size.</param>
/// <param name="Duration">The seconds that a question waits for its answer.</param>
public sealed record G107Level(int OptimumQuestionCount, int ObjectCount, float ImageScale, int Duration);

/// <summary>One solid of a level: its picture and its volume, the number of its cubes.</summary>
public sealed record G107Solid(string FileName, int Volume);

/// <summary>The levels of the largest solid, each level's solids, and the question on show.</summary>
public sealed class Game107GameViewModel : BaseGameViewModel<G107Level>
{
    public const int QuestionCount = 10;

    /// <summary>The data file that holds each level's solids.</summary>
    public const string SolidsFile = "solids";

    /// <summary>The solids of the level being played, in the order of the data.</summary>
    public IReadOnlyList<G107Solid> Pool { get; private set; } = [];

    /// <summary>The question's solids in board order.</summary>
    public IReadOnlyList<G107Solid> currentFileNames { get; set; } = [];

    /// <summary>The previous question's solids; none before the first.</summary>
    public IReadOnlyList<G107Solid> lastQuestionFileNames { get; set; } = [];

    /// <summary>The picture of the question's largest solid.</summary>
    public string currentAnswer { get; set; } = "";

    protected override IReadOnlyList<G107Level> Levels =>
        [
            new(6, 2, 2, 20),
            new(6, 2, 1.5f, 20),
            new(7, 2, 1.5f, 20),
            new(7, 2, 1.3f, 20),
            new(8, 4, 0.9f, 30),
            new(8, 4, 0.9f, 30),
            new(9, 4, 0.85f, 30),
            new(9, 4, 0.85f, 30),
        ];

    /// <summary>
    /// Takes the level's solids from the layouts of every level, and refuses them, naming the level, if some question
    /// could not be drawn from them: fewer different volumes than a question shows, or, where two solids show, fewer
    /// than two different volumes left beside any question before.
    /// </summary>
    public void ReadSolids(IReadOnlyList<IReadOnlyList<string>> layoutsByLevel)
    {
        if (layoutsByLevel.Count < Level)
            throw new InvalidDataException($"{SolidsFile} holds no solids for level {Level}.");
        Pool =
        [
            .. layoutsByLevel[Level - 1]
                .Select(CubeStack.Parse)
                .Select(stack => new G107Solid(stack.Name, stack.Volume)),
        ];
        if (Shortage() is { } shortage)
            throw new InvalidDataException($"{SolidsFile}, level {Level}: {shortage}.");
    }

    private string? Shortage()
    {
        var volumes = Pool.Select(solid => solid.Volume).Distinct().Count();
        if (volumes < Row.ObjectCount)
            return $"{Row.ObjectCount} solids of different volumes are shown, but there are only {volumes} volumes";
        if (Row.ObjectCount != 2)
            return null;
        var pairs = from first in Pool from second in Pool where first.Volume < second.Volume select (first, second);
        foreach (var (first, second) in pairs)
        {
            var left = Pool.Where(solid => solid.FileName != first.FileName && solid.FileName != second.FileName);
            if (left.Select(solid => solid.Volume).Distinct().Count() < 2)
                return $"after {first.FileName} and {second.FileName} no two volumes are left";
        }
        return null;
    }

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = QuestionCount,
        };
}
