namespace Kivora.Games.Game100;

/// <summary>A level of the traffic count.</summary>
/// <param name="QuestionCount">The questions of the level.</param>
/// <param name="OptimumQuestionCount">The right answers that earn the full score; more earn more.</param>
/// <param name="TotalObjectCount">The vehicles that drive by in each question.</param>
/// <param name="MinTargetObjectCount">The fewest of them that are the asked ones.</param>
/// <param name="MaxTargetObjectCount">The most of them that are the asked ones.</param>
/// <param name="SpawnRate">The seconds between two vehicles' starts, and the share of the usual five seconds that one takes to cross.</param>
public sealed record G100Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int TotalObjectCount,
    int MinTargetObjectCount,
    int MaxTargetObjectCount,
    float SpawnRate
)
{
    /// <summary>What the five seconds that a vehicle takes up the road are multiplied by.</summary>
    public float SpeedRate => SpawnRate;
}

/// <summary>A vehicle: its kind (1-8) and its colour (1-9 for kinds 1-5, 0 for kinds 6-8, which have one look).</summary>
public readonly record struct G100Vehicle(int Kind, int Colour)
{
    /// <summary>The kinds that come in nine colours.</summary>
    public const int ColouredKinds = 5;

    public const int Kinds = 8;
    public const int Colours = 9;

    /// <summary>The picture: kind, then colour.</summary>
    public string Sprite => $"{Kind}{Colour}";

    /// <summary>The spoken question that asks for it: colour, then kind.</summary>
    public string Clip => $"{GameAssets.Language}-{Colour}{Kind}";

    /// <summary>The text of the question that asks for it.</summary>
    public string QuestionKey =>
        $"questionCategory{(Kind <= ColouredKinds ? Colours * (Kind - 1) + Colour : Colours * ColouredKinds + Kind - ColouredKinds)}";
}

/// <summary>The levels of the traffic count: six or eight questions, each a column of vehicles to count.</summary>
public sealed class Game100GameViewModel : BaseGameViewModel<G100Level>
{
    /// <summary>The asked vehicle.</summary>
    public G100Vehicle target { get; internal set; }

    /// <summary>The previous question's kind, 0 before the first.</summary>
    public int oldTargetCategory { get; internal set; }

    /// <summary>How many of the asked vehicle drive by.</summary>
    public int targetObjectCount { get; internal set; }

    /// <summary>The vehicles in the order in which they drive.</summary>
    public List<G100Vehicle> vehicles { get; } = [];

    /// <summary>The numbers on the four buttons, from the left.</summary>
    public List<int> optionNumbers { get; } = [];

    protected override IReadOnlyList<G100Level> Levels =>
        [
            new(6, 4, 9, 1, 3, 1),
            new(6, 4, 9, 2, 4, 1),
            new(6, 4, 9, 2, 4, 1),
            new(8, 6, 9, 3, 5, 0.75f),
            new(8, 6, 9, 3, 5, 0.75f),
            new(8, 6, 16, 3, 5, 0.75f),
            new(8, 6, 16, 4, 7, 0.75f),
            new(8, 7, 16, 4, 7, 0.5f),
            new(8, 7, 16, 6, 10, 0.5f),
            new(8, 7, 16, 6, 10, 0.5f),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            QuestionCount = Row.QuestionCount,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
