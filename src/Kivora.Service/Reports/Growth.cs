namespace Kivora.Service;

/// <summary>A child's average score in one category month by month, up to this one.</summary>
/// <param name="Months">Counted from 1, the month of the child's first game.</param>
/// <param name="Scores">They begin with the category's first game; a month without one keeps the score before.</param>
/// <param name="Rates">The change from the month before, in percent.</param>
internal sealed record Growth(int[] Months, int[] Scores, int[] Rates)
{
    private const int MonthsShown = 12;
    private const int FullScore = 100;

    /// <summary>The top of the chart.</summary>
    public int MaxScore => Math.Max(FullScore, Scores.Max());

    public static Growth Of(IEnumerable<Play> plays, DateOnly firstDay, DateOnly today)
    {
        var byMonth = plays.ToLookup(play => MonthNumber(play.Day));
        var first = Math.Min(MonthNumber(firstDay), MonthNumber(today));
        var points = new List<(int Month, int Score, int Rate)>();
        var previous = 0;
        var start = byMonth.Select(month => month.Key).Append(MonthNumber(today)).Min();
        for (var month = start; month <= MonthNumber(today); month++)
        {
            var score = byMonth.Contains(month) ? Figures.AverageScore(byMonth[month]) : previous;
            points.Add((month - first + 1, score, Figures.Percent(score - previous, previous)));
            previous = score;
        }

        var shown = points.TakeLast(MonthsShown).ToList();
        return new Growth(
            [.. shown.Select(point => point.Month)],
            [.. shown.Select(point => point.Score)],
            [.. shown.Select(point => point.Rate)]
        );
    }

    private static int MonthNumber(DateOnly day) => day.Year * 12 + day.Month;
}
