namespace Kivora.Games.Game104;

/// <summary>A level of the gears.</summary>
/// <param name="QuestionCount">The chains asked.</param>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
/// <param name="QuestionTimer">The seconds for each chain.</param>
/// <param name="Layouts">The chains drawn from, by number.</param>
public sealed record G104Level(int QuestionCount, int OptimumQuestionCount, float QuestionTimer, int[] Layouts);

/// <summary>The six levels of the gears: eight chains each, longer and more bent from level to level.</summary>
public sealed class Game104GameViewModel : BaseGameViewModel<G104Level>
{
    protected override IReadOnlyList<G104Level> Levels =>
        [
            new(8, 6, 15, [1, 2]),
            new(8, 6, 15, [2, 3, 4]),
            new(8, 6, 15, [5, 6, 7]),
            new(8, 7, 15, [8, 9, 10, 11]),
            new(8, 7, 15, [12, 13, 14, 15]),
            new(8, 7, 15, [16, 17, 18, 19]),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            QuestionCount = Row.QuestionCount,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
