using System.Globalization;

namespace Kivora.Games.Game124;

/// <summary>A level of the clock to stop.</summary>
/// <param name="OptimumQuestionCount">The exact stops that make 100 points; 100 over it is also the tolerance in minutes.</param>
/// <param name="TourTime">The seconds in which the clock runs one hour.</param>
/// <param name="TimeRange">The hours from which a target is drawn: 12 (0 to 12 o'clock) or 24 (0 to 22 o'clock).</param>
/// <param name="QuestionMinuteInterval">The step of the target's minutes, and the shortest lead of the clock.</param>
public sealed record G124Level(int OptimumQuestionCount, float TourTime, int TimeRange, int QuestionMinuteInterval);

/// <summary>The levels of the clock to stop, the current target, and the points of the last stop.</summary>
public sealed class Game124GameViewModel : BaseGameViewModel<G124Level>
{
    public const int QuestionCount = 8;

    /// <summary>The minutes that the clock runs in one tour.</summary>
    public const int TourMinutes = 60;

    private const int MinutesADay = 24 * 60;

    /// <summary>The target, in minutes since midnight.</summary>
    public int selectedTime { get; set; }

    /// <summary>How many minutes before the target the clock starts.</summary>
    public int lead { get; set; }

    /// <summary>The points of the last stop; 0 for a miss.</summary>
    public int calculatedScore { get; set; }

    /// <summary>Where the clock starts, in minutes since midnight; before midnight it is below 0.</summary>
    public int StartTime => selectedTime - lead;

    protected override IReadOnlyList<G124Level> Levels =>
        [
            new(5, 24, 12, 15),
            new(5, 24, 24, 15),
            new(6, 12, 12, 10),
            new(6, 12, 24, 10),
            new(6, 12, 12, 10),
            new(7, 12, 24, 10),
            new(7, 6, 12, 5),
            new(7, 6, 24, 5),
            new(7, 6, 24, 5),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = QuestionCount,
            // A stop earns its unit score made whole at the most.
            GreatestScore = QuestionCount * (GameRules.CommonFullScore / Row.OptimumQuestionCount).castUpperInt(),
        };

    /// <summary>
    /// A clock time as a digital clock writes it, "HH:MM", its minutes cut to whole ones. A time before midnight is
    /// written as the evening before: ten minutes before 00:00 is 23:50.
    /// </summary>
    public static string Shown(float clock)
    {
        var minutes = ((int)MathF.Floor(clock) % MinutesADay + MinutesADay) % MinutesADay;
        return string.Create(CultureInfo.InvariantCulture, $"{minutes / 60:00}:{minutes % 60:00}");
    }
}
