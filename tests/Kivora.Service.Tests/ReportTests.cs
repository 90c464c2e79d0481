namespace Kivora.Service.Tests;

public sealed class ReportTests : ServiceTest
{
    [Fact]
    public async Task TheDaySummaryCountsTheDaysTenLevelsAgainstAllOtherPlays()
    {
        await Guest.WalkAsync(1, 10);
        Server.Clock.Advance(TimeSpan.FromDays(1));
        await Guest.ScoreAsync(new { gameId = 3, score = 30 });
        await Guest.WalkAsync(11, 19);
        await Guest.ScoreAsync(
            new
            {
                from = 1,
                pathIndex = 20,
                gameId = 6,
                score = 100,
            }
        );

        var summary = await Guest.CallAsync("getWorkoutSummary", new { workoutType = 1 });
        string[] totals =
        [
            "totalQuestion",
            "totalCorrect",
            "totalWrong",
            "totalGold",
            "totalStar",
            "gem",
            "remainingTime",
        ];
        Assert.Equal([40, 30, 10, 730, 21, 1, 8 * 3600], totals.Select(summary.Int));
        Assert.Equal([700, 30, 0, 0, 0], summary.Ints("preScoreList", "score"));
        Assert.Equal([630, 0, 0, 0, 100], summary.Ints("todayScoreList", "score"));
    }

    [Fact]
    public async Task AChildIsComparedWithTheRealChildrenOfItsAge()
    {
        foreach (var (year, score) in new[] { (2020, 20), (2020, 30), (2020, 130), (2015, 900) })
        {
            var other = await Server.GuestAsync();
            await other.CallAsync("updateBirthYear", new { year });
            await other.ScoreAsync(new { score });
        }

        await Guest.CallAsync("updateBirthYear", new { year = 2020 });
        await Guest.ScoreAsync(new { score = 40 });
        await Guest.ScoreAsync(new { score = 80 });
        await Guest.ScoreAsync(
            new
            {
                gameId = 3,
                score = 10,
                correctCount = 0,
                wrongCount = 4,
            }
        );
        var report = await Guest.CallAsync("getPerformance");

        Assert.Equal(
            (50, 3),
            (report.Int("workingReport.avgAccuracyRate"), report.Int("workingReport.totalExerciseCount"))
        );
        Assert.Equal([67, 33, 0, 0, 0], report.Ints("workingReport.catRateList", "rate"));
        Assert.Equal(7, report.Int("skillReport.age"));
        Assert.Equal([60, 10, 0, 0, 0], report.Ints("skillReport.catScoreComparisonList", "score"));
        Assert.Equal([60, 10, 0, 0, 0], report.Ints("skillReport.catScoreComparisonList", "avgScore"));
        Assert.Equal([75, 100, 1, 1, 1], report.Ints("quantileReport.catQuantileList", "quantile"));
        Assert.Equal([2, 1, 1, 1, 1], report.Ints("quantileReport.catQuantileList", "rank"));
        Assert.Equal([4, 1, 1, 1, 1], report.Ints("quantileReport.catQuantileList", "referenceCount"));

        await Guest.CallAsync("updateBirthYear", new { year = 1980 });
        Assert.Equal(
            228,
            (await Guest.CallAsync("getPerformance")).Int("skillReport.catScoreComparisonList.0.avgScore")
        );
    }

    [Fact]
    public async Task GrowthRunsAcrossTheYearsEndAndUsageCoversThisMonth()
    {
        Server.Clock.SetUtcNow(new DateTimeOffset(2027, 12, 1, 9, 0, 0, TimeSpan.Zero));
        await Guest.ScoreAsync(new { score = 50 });
        Server.Clock.SetUtcNow(new DateTimeOffset(2028, 2, 2, 9, 0, 0, TimeSpan.Zero));
        await Guest.WalkAsync(1, 4);
        Server.Clock.Advance(TimeSpan.FromDays(2));
        var report = await Guest.CallAsync("getPerformance");

        const string memory = "evolutionReport.catEvolutionList.0";
        Assert.Equal([1, 2, 3], report.Ints($"{memory}.monthList"));
        Assert.Equal([50, 50, 70], report.Ints($"{memory}.evolutionScoreList"));
        Assert.Equal(40, report.Int($"{memory}.lastRate"));
        Assert.Equal([3], report.Ints("evolutionReport.catEvolutionList.1.monthList"));
        Assert.Equal([100, 100, 100, 100, 100], report.Ints("evolutionReport.catEvolutionList", "maxScore"));
        Assert.Equal([0, 40, 0, .. Enumerable.Repeat(-1, 26)], report.Ints("usageReport.usageList"));
    }
}
