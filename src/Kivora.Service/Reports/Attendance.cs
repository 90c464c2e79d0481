namespace Kivora.Service;

/// <summary>How much of each day's training a child did this month.</summary>
internal static class Attendance
{
    private const int StillToCome = -1;

    /// <summary>One entry for each day of the month: a percentage, or -1 from today on.</summary>
    public static IEnumerable<int> Of(IEnumerable<Play> plays, DateOnly today)
    {
        var levels = plays.Where(play => play.PathIndex is not null).CountBy(play => play.Day).ToDictionary();
        return Enumerable
            .Range(1, DateTime.DaysInMonth(today.Year, today.Month))
            .Select(day => new DateOnly(today.Year, today.Month, day))
            .Select(day => day < today ? ShareOfDay(levels.GetValueOrDefault(day)) : StillToCome);
    }

    private static int ShareOfDay(int levels) =>
        Figures.Percent(Math.Min(levels, PathMap.LevelsPerDay), PathMap.LevelsPerDay);
}
