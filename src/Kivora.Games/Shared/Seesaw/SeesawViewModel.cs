namespace Kivora.Games.Shared;

/// <summary>A level of a seesaw game.</summary>
/// <param name="OptimumQuestionCount">The right answers that earn a score of 100.</param>
/// <param name="QuestionCount">The questions of a game.</param>
/// <param name="WeightCount">How many leading entries of the weights a dwarf may carry.</param>
/// <param name="MinWeightCount">The fewest dwarfs on one side.</param>
/// <param name="MaxWeightCount">The most dwarfs on one side.</param>
/// <param name="ResponseTime">The seconds of the answer timer, after its grace.</param>
public sealed record SeesawLevel(
    int OptimumQuestionCount,
    int QuestionCount,
    int WeightCount,
    int MinWeightCount,
    int MaxWeightCount,
    float ResponseTime
);

/// <summary>The levels of a seesaw game, and the two groups of the question in play.</summary>
public abstract class SeesawViewModel : BaseGameViewModel<SeesawLevel>
{
    /// <summary>What a dwarf can carry: up to 10 in kilograms, above that in grams.</summary>
    public static readonly IReadOnlyList<int> weights =
    [
        1,
        5,
        10,
        2,
        3,
        4,
        6,
        7,
        8,
        9,
        1000,
        2000,
        3000,
        4000,
        5000,
        6000,
        7000,
        8000,
        9000,
    ];

    /// <summary>The seconds between an answer and the next question.</summary>
    public const float animationTime = 3;

    public List<int> weights1 { get; set; } = [];
    public List<int> weights2 { get; set; } = [];

    /// <summary>1 when the left group is heavier, 2 when the right group is.</summary>
    public int currentAnswer { get; set; }

    /// <summary>A weight in grams: kilogram values count a thousand times.</summary>
    public static int Grams(int weight) => weight <= 10 ? weight * 1000 : weight;

    /// <summary>The label that a dwarf carries: "5 kg" or "3000 gr".</summary>
    public static string Label(int weight) => weight <= 10 ? $"{weight} kg" : $"{weight} gr";

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            QuestionCount = Row.QuestionCount,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
