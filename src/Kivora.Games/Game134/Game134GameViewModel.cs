namespace Kivora.Games.Game134;

/// <summary>A level of the watering game, from the parameter file for the child's grade.</summary>
/// <param name="OptimumQuestionCount">The blooms that earn the full score.</param>
/// <param name="ColumnCount">The columns, each with its pipe at the foot.</param>
/// <param name="LifeTime">The seconds of a flower's whole fall, far below the screen; only part of it is seen.</param>
/// <param name="SpawnRate">The seconds from one flower to the next.</param>
/// <param name="MinFlowerHealth">The fewest droplets that a flower needs.</param>
/// <param name="MaxFlowerHealth">The most droplets that a flower needs.</param>
public sealed record G134Level(
    int OptimumQuestionCount,
    int ColumnCount,
    float LifeTime,
    float SpawnRate,
    int MinFlowerHealth,
    int MaxFlowerHealth
) : ILimitedLevel
{
    /// <summary>The droplets that one pipe sprays in a second, held down.</summary>
    public const float DropletsPerSecond = 4;

    /// <summary>The least and the most columns that a board is laid out for.</summary>
    public const int FewestColumns = 2;
    public const int MostColumns = 5;

    /// <summary>
    /// The share of a fall that a flower spends where droplets reach it, from its spawn above the board to the pipes.
    /// </summary>
    public const float ReachShare = 0.26f;

    // One finger waters one flower at a time, and moving from pipe to pipe and the droplets' flight take their time.
    private const float FingerShare = 0.7f;
    private const float FlightSeconds = 1;

    public string? Flaw =>
        ColumnCount is < FewestColumns or > MostColumns ? $"no board has {ColumnCount} columns"
        : MinFlowerHealth < 1 || MaxFlowerHealth < MinFlowerHealth
            ? $"flowers cannot need {MinFlowerHealth} to {MaxFlowerHealth} droplets"
        : LifeTime <= 0 || SpawnRate <= 0 ? "flowers must fall and come"
        : OptimumQuestionCount < 1 ? "the full score needs a bloom"
        : (MinFlowerHealth + MaxFlowerHealth) / 2f / SpawnRate > DropletsPerSecond * FingerShare
            ? $"one finger cannot water a flower of {MinFlowerHealth} to {MaxFlowerHealth} droplets every {SpawnRate} s"
        : MaxFlowerHealth / DropletsPerSecond + FlightSeconds > LifeTime * ReachShare
            ? $"a flower of {MaxFlowerHealth} droplets falls past the pipes before it can be watered"
        : null;
}

/// <summary>The watering game's levels and what a run counts: a minute, three hearts, and a power-up every fifth bloom.</summary>
public sealed class Game134GameViewModel : BaseGameViewModel<G134Level>
{
    public const int TotalTime = 60;
    public const int health = 3;

    /// <summary>The blooms by droplets that bring a power-up.</summary>
    public const int powerUpLimit = 5;

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = TotalTime,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            Hearts = health,
        };
}
