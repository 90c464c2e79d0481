namespace Kivora.Games.Game137;

/// <summary>A level of the tree planting.</summary>
/// <param name="TreeCount">The trees to launch, one turn each.</param>
/// <param name="SwitchRotation">Whether the globe turns back now and then: 1 if it does.</param>
/// <param name="RotationTime">The seconds of one full turn of the globe.</param>
public sealed record G137Level(int TreeCount, int SwitchRotation, float RotationTime);

/// <summary>The levels of the tree planting and the globe's spin.</summary>
public sealed class Game137GameViewModel : BaseGameViewModel<G137Level>
{
    /// <summary>Points for a globe planted all over, on top of those for its trees.</summary>
    public const float GreenBonus = 50;

    /// <summary>A tree's flight, in pixels a second.</summary>
    public const float TreeSpeed = 2000;

    /// <summary>The most trees that a level launches: the pool holds as many.</summary>
    public const int MostTrees = 12;

    /// <summary>The seconds between two turns back of the globe: a little more than one full turn.</summary>
    public float swapTime => Row.RotationTime * 1.2f;

    public bool switchRotation => Row.SwitchRotation == 1;

    protected override IReadOnlyList<G137Level> Levels =>
        [
            new(8, 0, 8),
            new(8, 0, 7),
            new(8, 1, 6),
            new(8, 1, 6),
            new(10, 0, 7),
            new(10, 0, 6),
            new(10, 1, 5),
            new(10, 1, 5),
            new(12, 1, 6),
            new(12, 1, 5),
            new(12, 1, 4),
            new(12, 1, 3),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.TreeCount,
            Bonus = GreenBonus,
        };
}
