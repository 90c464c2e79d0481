namespace Kivora.Games.Shared.Balloons;

/// <summary>A level of the falling number balloons.</summary>
/// <param name="OptimumQuestionCount">The right hits that make the full score.</param>
/// <param name="MinNumber">The smallest number on a balloon.</param>
/// <param name="MaxNumber">The largest number on a balloon.</param>
/// <param name="MinDelayCount">With one added, the fewest spawns until the spoken number's balloon comes.</param>
/// <param name="MaxDelayCount">With one added, the most spawns until it comes.</param>
/// <param name="SpawnCount">The balloons that come at once.</param>
/// <param name="Speed">How fast they fall: at 1 a balloon takes 19 s from the top of the screen to its foot.</param>
/// <param name="SpawnInterval">The seconds between two spawns.</param>
/// <param name="ComboSpeedRatio">What each step of a run of right hits multiplies the speed by.</param>
public sealed record BalloonsLevel(
    int OptimumQuestionCount,
    int MinNumber,
    int MaxNumber,
    int MinDelayCount,
    int MaxDelayCount,
    int SpawnCount,
    float Speed,
    float SpawnInterval,
    float ComboSpeedRatio
) : ILimitedLevel
{
    public string? Flaw =>
        MaxNumber <= MinNumber ? $"the numbers {MinNumber} to {MaxNumber} leave no other number beside the spoken one"
        : SpawnCount is < 1 or > BalloonsViewModel.SpawnPlaces
            ? $"{SpawnCount} balloons at once do not fit {BalloonsViewModel.SpawnPlaces} places"
        : null;
}

/// <summary>The levels of the falling number balloons, the spoken number and the pace in force.</summary>
public abstract class BalloonsViewModel : BaseGameViewModel<BalloonsLevel>
{
    public const int GameSeconds = 60;
    public const int Hearts = 3;

    /// <summary>The places across the top where balloons come in.</summary>
    public const int SpawnPlaces = 3;

    /// <summary>The pace of the levels, the same in every game of the family: the optimum, the delays, the count and
    /// the speeds.</summary>
    private static readonly (int Optimum, int MinDelay, int MaxDelay, int Count, float Speed, float Interval)[] Pace =
    [
        (5, 1, 2, 1, 2, 2.4f),
        (6, 1, 3, 1, 2.5f, 2.4f),
        (6, 1, 3, 1, 2.5f, 2),
        (7, 1, 3, 1, 3, 2),
        (7, 2, 4, 1, 3.5f, 1.5f),
        (8, 2, 4, 1, 3.5f, 1.5f),
        (8, 2, 4, 2, 3.5f, 1.25f),
        (9, 2, 4, 2, 4, 1.25f),
        (10, 2, 5, 2, 4.5f, 1),
        (11, 2, 5, 2, 4.5f, 1),
        (12, 2, 5, 2, 5, 1),
    ];

    private const float ComboSpeedRatio = 1.2f;

    /// <summary>The speed in force, which a run of right hits raises.</summary>
    public float balloonSpeed { get; set; }

    /// <summary>The seconds between spawns in force, which a run of right hits shortens.</summary>
    public float spawnInterval { get; set; }

    /// <summary>The right hits in a row.</summary>
    public int comboCounter { get; set; }

    /// <summary>The spoken number.</summary>
    public int targetNumber { get; set; }

    /// <summary>How many spawns until the spoken number's balloon comes.</summary>
    public int delayCount { get; set; }

    /// <summary>The smallest and largest number of each level.</summary>
    protected abstract IReadOnlyList<(int Min, int Max)> Numbers { get; }

    protected override IReadOnlyList<BalloonsLevel> Levels =>
        [
            .. Pace.Zip(
                Numbers,
                (pace, numbers) =>
                    new BalloonsLevel(
                        pace.Optimum,
                        numbers.Min,
                        numbers.Max,
                        pace.MinDelay,
                        pace.MaxDelay,
                        pace.Count,
                        pace.Speed,
                        pace.Interval,
                        ComboSpeedRatio
                    )
            ),
        ];

    protected override GameRules CreateRules()
    {
        balloonSpeed = Row.Speed;
        spawnInterval = Row.SpawnInterval;
        return new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            Hearts = Hearts,
        };
    }
}
