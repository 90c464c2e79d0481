namespace Kivora.Games.Game135;

/// <summary>A level of the falling shapes.</summary>
/// <param name="OptimumQuestionCount">The shapes matched that earn the full score.</param>
/// <param name="ColumnCount">The lanes that shapes fall down.</param>
/// <param name="ShapeCount">The buttons at the start.</param>
/// <param name="SpawnRate">The seconds from one shape to the next.</param>
/// <param name="IsRotate">Whether the shapes spin as they fall.</param>
/// <param name="Speed">The seconds of a shape's whole fall, far below the screen; larger is slower.</param>
public sealed record G135Level(
    int OptimumQuestionCount,
    int ColumnCount,
    int ShapeCount,
    float SpawnRate,
    bool IsRotate,
    float Speed
);

/// <summary>The levels of the falling shapes, and the fall's speed, which play changes.</summary>
public sealed class Game135GameViewModel : BaseGameViewModel<G135Level>
{
    public const int TotalTime = 59;
    public const int health = 3;

    /// <summary>The most buttons that the row grows to.</summary>
    public const int MostButtons = 5;

    /// <summary>The seconds of a shape's whole fall now; each wrong press adds one, and steps up take one away.</summary>
    public float speed { get; internal set; }

    protected override IReadOnlyList<G135Level> Levels =>
        [
            new(20, 2, 2, 1.5f, false, 16),
            new(22, 2, 3, 1.5f, false, 16),
            new(24, 3, 3, 1.5f, false, 15.5f),
            new(28, 3, 3, 1.5f, false, 15),
            new(32, 4, 3, 1.25f, false, 15),
            new(36, 4, 4, 1.25f, false, 14.5f),
            new(40, 5, 4, 1, true, 14),
            new(44, 5, 4, 1, true, 14),
            new(48, 5, 5, 1, true, 14),
            new(52, 6, 4, 1, true, 13),
            new(56, 6, 5, 0.75f, true, 13),
            new(60, 6, 5, 0.75f, true, 12),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = TotalTime,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            Hearts = health,
        };
}
