namespace Kivora.Games.Game133;

/// <summary>A level of the car park.</summary>
/// <param name="OptimumQuestionCount">The right counts that make 100 points.</param>
/// <param name="MinIncoming">The fewest cars that drive in.</param>
/// <param name="MaxIncoming">The most cars that drive in.</param>
/// <param name="MinOutgoing">The fewest cars that drive out again.</param>
/// <param name="MaxTogetherIn">The most cars that drive in together.</param>
/// <param name="MaxTogetherOut">The most cars that drive out together.</param>
/// <param name="ButtonsVisible">Whether plus and minus stay in sight while the cars drive, so that a child may count along.</param>
/// <param name="SpeedRate">A car drives for this many times three seconds.</param>
public sealed record G133Level(
    int OptimumQuestionCount,
    int MinIncoming,
    int MaxIncoming,
    int MinOutgoing,
    int MaxTogetherIn,
    int MaxTogetherOut,
    bool ButtonsVisible,
    float SpeedRate
)
{
    /// <summary>How long one car drives, in or out.</summary>
    public float DriveSeconds => SpeedRate * 3;
}

/// <summary>The levels of the car park and the question on show: how many cars drive in, out, and stay.</summary>
public sealed class Game133GameViewModel : BaseGameViewModel<G133Level>
{
    public const int QuestionCount = 6;

    public int incomingCarCount { get; set; }
    public int outgoingCarCount { get; set; }
    public int parkingCarCount { get; set; }

    protected override IReadOnlyList<G133Level> Levels =>
        [
            new(4, 3, 5, 1, 1, 1, true, 0.75f),
            new(4, 3, 5, 1, 1, 1, true, 0.75f),
            new(4, 3, 5, 1, 2, 1, true, 0.75f),
            new(5, 5, 10, 0, 2, 1, true, 0.75f),
            new(5, 5, 10, 0, 2, 2, true, 0.75f),
            new(5, 5, 10, 0, 2, 2, false, 0.75f),
            new(5, 5, 10, 0, 3, 2, false, 0.75f),
            new(6, 10, 15, 3, 3, 3, false, 0.5f),
            new(6, 10, 15, 3, 3, 3, false, 0.5f),
            new(6, 10, 15, 3, 4, 3, false, 0.5f),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = QuestionCount,
        };
}
