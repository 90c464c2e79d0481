namespace Kivora.Games.Game139;

/// <summary>A level of the race.</summary>
/// <param name="QuestionCount">The length of the HUD's list; the clock of the race does not show it.</param>
/// <param name="MaxDistance">The road from the start to the finish line.</param>
/// <param name="TotalRacerCount">The racers on the road, one after another.</param>
/// <param name="TrapsFrequency">The seconds between two drops of an obstacle or a slowing zone.</param>
/// <param name="Acceleration">The car's gain of speed a second.</param>
/// <param name="MaxSpeed">The car's top speed, in road units a second.</param>
public sealed record G139Level(
    int QuestionCount,
    int MaxDistance,
    int TotalRacerCount,
    float TrapsFrequency,
    float Acceleration,
    int MaxSpeed
)
{
    /// <summary>How far ahead of the car each racer is placed, so that all stand in the first nine tenths of the race.</summary>
    public int RacersFrequency => TotalRacerCount == 0 ? 0 : MaxDistance * 9 / 10 / TotalRacerCount;
}

/// <summary>The levels of the race: every racer overtaken shares 100 points, and the finish line adds 100.</summary>
public sealed class Game139GameViewModel : BaseGameViewModel<G139Level>
{
    public const int RaceSeconds = 90;

    /// <summary>What crossing the finish line first adds.</summary>
    public const int FinishBonus = 100;

    protected override IReadOnlyList<G139Level> Levels =>
        [
            new(8, 1200, 9, 3, 2, 20),
            new(8, 1450, 9, 2, 2, 22),
            new(8, 1600, 9, 2.5f, 2, 24),
            new(8, 1750, 11, 2.5f, 2.5f, 26),
            new(10, 1850, 13, 2, 3, 28),
            new(10, 2000, 13, 2.5f, 3.5f, 30),
            new(10, 2250, 14, 2.5f, 3.5f, 34),
            new(10, 2250, 14, 2, 3.5f, 34),
            new(12, 2450, 17, 1.5f, 3.75f, 37),
            new(12, 2450, 19, 2, 3.75f, 37),
            new(12, 2550, 19, 2, 4, 38),
            new(12, 2650, 19, 1.5f, 4.5f, 40),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = RaceSeconds,
            OptimumQuestionCount = Row.TotalRacerCount,
            QuestionCount = Row.QuestionCount,
            // Each racer scores once, when it is overtaken, and the finish line adds its bonus.
            GreatestScore = GameRules.CommonFullScore + FinishBonus,
        };
}
