namespace Kivora.Games.Game126;

/// <summary>A level of the cube nets.</summary>
/// <param name="QuestionCount">The nets asked.</param>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
/// <param name="OptionCount">The cube pictures to choose from.</param>
/// <param name="TimeLimit">The seconds for each net.</param>
/// <param name="Difficulty">Which of the four groups of views the pictures come from.</param>
/// <param name="CubeType">The faces: dice, monsters or colours.</param>
public sealed record G126Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int OptionCount,
    float TimeLimit,
    int Difficulty,
    G126CubeType CubeType
);

/// <summary>The faces that a net and its cubes show.</summary>
public enum G126CubeType
{
    Dice = 1,
    Monsters = 2,
    Colors = 3,
}

/// <summary>
/// The twelve levels of the cube nets: ten nets each, first two cubes to choose from and the net's front face on top,
/// then other faces on top, and four cubes.
/// </summary>
public sealed class Game126GameViewModel : BaseGameViewModel<G126Level>
{
    protected override IReadOnlyList<G126Level> Levels =>
        [
            new(10, 6, 2, 45, 1, G126CubeType.Dice),
            new(10, 6, 2, 45, 1, G126CubeType.Monsters),
            new(10, 6, 2, 45, 1, G126CubeType.Colors),
            new(10, 7, 2, 45, 2, G126CubeType.Dice),
            new(10, 7, 2, 45, 2, G126CubeType.Monsters),
            new(10, 7, 2, 45, 2, G126CubeType.Colors),
            new(10, 8, 4, 60, 3, G126CubeType.Dice),
            new(10, 8, 4, 60, 3, G126CubeType.Monsters),
            new(10, 8, 4, 60, 3, G126CubeType.Colors),
            new(10, 9, 4, 60, 4, G126CubeType.Dice),
            new(10, 9, 4, 60, 4, G126CubeType.Monsters),
            new(10, 9, 4, 60, 4, G126CubeType.Colors),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            QuestionCount = Row.QuestionCount,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
