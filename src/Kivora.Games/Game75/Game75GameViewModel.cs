namespace Kivora.Games.Game75;

/// <summary>A level of the sum boxes.</summary>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
/// <param name="BoxCount">The boxes on the board, from 3 to 9.</param>
/// <param name="AnsBoxCount">The boxes that make up the target; the others are extra.</param>
/// <param name="TargetMin">The least target.</param>
/// <param name="TargetMax">The greatest target.</param>
/// <param name="TimerSeconds">The time that the bar gives for a question.</param>
public sealed record G75Level(
    int OptimumQuestionCount,
    int BoxCount,
    int AnsBoxCount,
    int TargetMin,
    int TargetMax,
    int TimerSeconds
);

/// <summary>The levels of the sum boxes, and the question on the board.</summary>
public sealed class Game75GameViewModel : BaseGameViewModel<G75Level>
{
    public const int QuestionCount = 10;
    public const int FewestBoxes = 3;
    public const int MostBoxes = 9;

    /// <summary>The number that the chosen boxes must make exactly.</summary>
    public int targetNumber { get; set; }

    /// <summary>The target less the answer numbers picked so far, while a question is drawn.</summary>
    public int targetNumber2 { get; set; }

    /// <summary>The sum of the answer numbers picked so far, while a question is drawn.</summary>
    public int sum { get; set; }

    /// <summary>The board's numbers in board order.</summary>
    public List<int> numbers { get; set; } = [];

    /// <summary>The numbers that make up the target, as they were drawn.</summary>
    public List<int> correctNumbers { get; set; } = [];

    protected override IReadOnlyList<G75Level> Levels =>
        [
            new(6, BoxCount: 3, AnsBoxCount: 2, TargetMin: 5, TargetMax: 10, TimerSeconds: 15),
            new(6, BoxCount: 4, AnsBoxCount: 2, TargetMin: 5, TargetMax: 15, TimerSeconds: 15),
            new(6, BoxCount: 4, AnsBoxCount: 3, TargetMin: 5, TargetMax: 15, TimerSeconds: 15),
            new(7, BoxCount: 5, AnsBoxCount: 2, TargetMin: 10, TargetMax: 20, TimerSeconds: 15),
            new(7, BoxCount: 5, AnsBoxCount: 3, TargetMin: 10, TargetMax: 20, TimerSeconds: 15),
            new(7, BoxCount: 6, AnsBoxCount: 2, TargetMin: 15, TargetMax: 30, TimerSeconds: 15),
            new(8, BoxCount: 6, AnsBoxCount: 3, TargetMin: 20, TargetMax: 35, TimerSeconds: 15),
            new(8, BoxCount: 7, AnsBoxCount: 3, TargetMin: 25, TargetMax: 40, TimerSeconds: 15),
            new(8, BoxCount: 7, AnsBoxCount: 4, TargetMin: 30, TargetMax: 45, TimerSeconds: 20),
            new(8, BoxCount: 8, AnsBoxCount: 3, TargetMin: 40, TargetMax: 55, TimerSeconds: 20),
            new(8, BoxCount: 8, AnsBoxCount: 4, TargetMin: 45, TargetMax: 65, TimerSeconds: 20),
            new(8, BoxCount: 9, AnsBoxCount: 4, TargetMin: 50, TargetMax: 70, TimerSeconds: 20),
            new(8, BoxCount: 9, AnsBoxCount: 5, TargetMin: 55, TargetMax: 75, TimerSeconds: 20),
            new(8, BoxCount: 9, AnsBoxCount: 5, TargetMin: 60, TargetMax: 80, TimerSeconds: 20),
            new(8, BoxCount: 9, AnsBoxCount: 5, TargetMin: 65, TargetMax: 85, TimerSeconds: 20),
            new(8, BoxCount: 9, AnsBoxCount: 5, TargetMin: 70, TargetMax: 95, TimerSeconds: 20),
            new(8, BoxCount: 9, AnsBoxCount: 5, TargetMin: 75, TargetMax: 100, TimerSeconds: 20),
            new(8, BoxCount: 9, AnsBoxCount: 5, TargetMin: 80, TargetMax: 105, TimerSeconds: 20),
            new(8, BoxCount: 9, AnsBoxCount: 5, TargetMin: 85, TargetMax: 110, TimerSeconds: 20),
            new(8, BoxCount: 9, AnsBoxCount: 5, TargetMin: 90, TargetMax: 115, TimerSeconds: 20),
            new(8, BoxCount: 9, AnsBoxCount: 5, TargetMin: 95, TargetMax: 120, TimerSeconds: 20),
        ];

    // The game reports no time of its own: each question has its bar, and the HUD shows the turns.
    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = QuestionCount,
        };
}
