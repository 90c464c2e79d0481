/*
 * Opens the performance tab and checks the question for the birth year, how long a fetched report
 * is kept, and how its pages cope with full, short or empty data. The constructor brings a seeded
 * child to the menu over a line that records calls and can replace answers. Open supplies a birth
 * year and returns the scene, Reopen leaves the tab and comes back, and ReadEveryPage turns
 * through the pages. Two tests check the pure arithmetic of the percentile steps and the chart
 * height. Problems collected by the driver are raised on disposal.
 */
using Kivora.Playtest;

namespace Kivora.App.Tests.Progress;

public sealed class ReportTests : IDisposable
{
    private readonly FaultyLine line = new();
    private readonly Driver driver;

    public ReportTests()
    {
        driver = new Driver(line.Into(new HostOptions { Child = new SeededChild { Gold = 70 } }));
        driver.WaitForMenu();
    }

    private static ProfileUserData Child => KRProfileViewModel.instance.Profile.profileUserData;

    public void Dispose()
    {
        driver.Dispose();
        driver.Problems.ThrowIfAny();
    }

    // The playtest's calendar stands in 2026.
    [Fact]
    public void OnlyAPlausibleYearIsSentAndThenTheReportLoads()
    {
        driver.OpenTab(MenuTab.Performance);
        // Covers a year too early, a negative number, the current year and one with a letter. Each
        // must leave the field empty.
        foreach (var typed in new[] { "0001", "-123", "2026", "20x9" })
        {
            driver.Fill("BirthYear", typed);
            Assert.Equal("", driver.Find("BirthYear").Get<TextField>().Value);
        }

        driver.Type("2019");
        driver.WaitFor("%75");
        // The single match also proves that none of the four rejected entries was sent.
        Assert.Equal(2019, Assert.Single(line.Calls, call => call.Name == "updateBirthYear").Body["year"].Int);
        Assert.Equal("2019", Child.birthData);
    }

    [Fact]
    public void ARefusedOrWithheldYearLeavesTheReportEmptyAndTheMenuFree()
    {
        line.Answers["updateBirthYear"] = """{"status": "FAIL"}""";
        driver.OpenTab(MenuTab.Performance);
        driver.Fill("BirthYear", "2019");
        driver.WaitFor(Texts.Get("kPerformanceNeedsYear"));
        Assert.True(string.IsNullOrEmpty(Child.birthData));

        Reopen();
        // The question comes up again because the refused year was not stored; the back key now
        // dismisses it without an answer.
        driver.Back();
        driver.WaitFor(Texts.Get("kPerformanceNeedsYear"));
        driver.OpenTab(MenuTab.Path);
    }

    [Fact]
    public void TheReportIsKeptOnlyWhileItHolds()
    {
        line.Spoils = ("getPerformance", FaultyLine.Fault.Refusal);
        Open();
        Assert.True(driver.Sees(Texts.Get("kPerformanceUnavailable")));

        line.Spoils = null;
        Reopen();
        Reopen();
        // The first fetch was refused and not kept, so the first reopening fetches again. That
        // report is kept, and the second reopening adds nothing, which makes two.
        Assert.Equal(2, Fetches());

        // A kept report does not outlast the day, so this reopening has to fetch a third time.
        driver.Host.Clock.Advance(TimeSpan.FromDays(1));
        Reopen();
        Assert.Equal(3, Fetches());

        Child.birthData = "2018";
        // The year above is written straight into the data. After this profile update the open tab
        // must fetch again by itself, without being reopened.
        KRProfileViewModel.instance.UpdateGold(1);
        driver.Wait(1);
        Assert.Equal(4, Fetches());

        int Fetches() => line.Calls.Count(call => call.Name == "getPerformance");
    }

    /// <summary>
    /// The first report has every section but no content. The second has lists that are too short
    /// or of unequal length, such as one month for two scores, and numbers beyond the usual range,
    /// such as a quantile of 400.
    /// </summary>
    [Theory]
    [InlineData(
        """{"workingReport": {}, "skillReport": {}, "quantileReport": {}, "evolutionReport": {}, "usageReport": {}}"""
    )]
    [InlineData(
        """
            {"skillReport": {"catScoreComparisonList": [{}]}, "quantileReport": {"catQuantileList": [{"quantile": 400}]},
             "evolutionReport": {"catEvolutionList": [{"monthList": [1], "evolutionScoreList": [0, 0]}]},
             "usageReport": {"usageList": [250]}}
            """
    )]
    public void ShortAndEmptyListsShowNothing(string report)
    {
        line.Answers["getPerformance"] = report;
        ReadEveryPage(
            Open(),
            beforeTurning: () =>
            {
                // The category button is not on every page, and tapping a missing target would
                // itself be a problem.
                if (driver.CanTap("Categories/Visual"))
                    driver.Tap("Categories/Visual");
            }
        );
        Assert.Empty(driver.Problems.All);
    }

    [Theory]
    [InlineData(true, 7, "7")]
    [InlineData(false, 19, "Alle")]
    public void AFullReportShowsWhatTheServiceAllowsAndFollowsTheLanguage(bool showsAll, int age, string ageGroup)
    {
        line.Answers["getPerformance"] = FullReport(showsAll, age);
        var scene = Open();
        // The language changes while the report is already open, so the pages must renew their
        // texts. The age group Alle in the second case is the German word.
        KRProfileViewModel.instance.ChangeLanguage("de");
        driver.Wait(1);
        ReadEveryPage(
            scene,
            beforeTurning: () =>
            {
                driver.Shot("page");
            }
        );

        Assert.All(scene.Pages.Take(4), page => Assert.Equal(showsAll, page.Node.FindByName("Language") is not null));
        // Only the second and third pages name an age group. Age 7 is shown as it is, while 19
        // falls under the group for all ages.
        Assert.All(
            scene.Pages.Skip(1).Take(2),
            page => Assert.Equal(ageGroup, page.Node.FindByName("AgeGroup")!.Get<Text>().Value)
        );
    }

    /// <summary>
    /// Steps are tenths rounded up: 57 becomes 6 and 60 stays 6, but 61 already gives 7. Zero keeps
    /// a step of its own.
    /// </summary>
    [Fact]
    public void ThePercentileIsRaisedToTheNextStep() =>
        Assert.Equal([0, 1, 2, 6, 6, 7, 10], new[] { 0, 1, 15, 57, 60, 61, 100 }.Select(ComparisonPage.StepOf));

    /// <summary>
    /// A rise from 20 to 40 leaves room above it, up to 60, while one from 20 to 80 stops at the
    /// maximum score of 100. A fall keeps its highest month, 90, as the top, and a lone zero still
    /// gets a height of 10.
    /// </summary>
    [Fact]
    public void TheChartHoldsEveryMonthAndNeverLosesItsHeight()
    {
        Assert.Equal(60, GrowthChart.TopOf([20, 40], maxScore: 100));
        Assert.Equal(100, GrowthChart.TopOf([20, 80], maxScore: 100));
        Assert.Equal(90, GrowthChart.TopOf([90, 10], maxScore: 100));
        Assert.Equal(10, GrowthChart.TopOf([0], maxScore: 100));
    }

    private static string FullReport(bool showsAll, int age)
    {
        // Each list has one entry for each of five categories. The rates run from 30 down to 10
        // and add up to 100; the quantiles are all 100 or run from 4 to 20, depending on the flag.
        // The usage list ends in twenty entries of -1.
        return $$"""
            {"showAllCategories": {{(showsAll ? "true" : "false")}},
             "workingReport": {"avgAccuracyRate": 100, "totalExerciseCount": 1234, "catRateList": {{Each(n =>
                $"\"rate\": {35 - 5 * n}"
            )}} },
             "skillReport": {"age": {{age}}, "referenceCount": 12, "catScoreComparisonList": {{Each(n =>
                $"\"score\": {40 + 17 * n}, \"avgScore\": {70 + 4 * n}"
            )}} },
             "quantileReport": {"age": {{age}}, "catQuantileList": {{Each(n =>
                $"\"quantile\": {(showsAll ? 100 : 4 * n)}, \"rank\": 12, \"referenceCount\": 12"
            )}} },
             "evolutionReport": {"catEvolutionList": {{Each(_ =>
                "\"lastRate\": -8, \"maxScore\": 104, \"monthList\": [3,4,5,6,7,8,9,10,11,12,13,14], \"evolutionScoreList\": [0,31,44,40,52,61,58,70,83,90,104,96]"
            )}} },
             "usageReport": {"usageList": [100,100,40,0,100,70,100,10,100,100,90,0,0,100{{string.Concat(
                Enumerable.Repeat(",-1", 20)
            )}}]} }
            """;

        // Doubled braces are literal, so the three in a row are one brace of the JSON object and
        // one of the interpolation.
        static string Each(Func<int, string> members) =>
            $"[{string.Join(',', Enumerable.Range(1, 5).Select(n => $"{{{members(n)}}}"))}]";
    }

    private PerformanceSceneController Open()
    {
        // With a year already known, the tab goes to the report instead of asking for one.
        Child.birthData = "2019";
        driver.OpenTab(MenuTab.Performance);
        driver.Wait(1.5f);
        return driver.WaitFor<PerformanceSceneController>();
    }

    private void Reopen()
    {
        driver.OpenTab(MenuTab.Path);
        driver.OpenTab(MenuTab.Performance);
        driver.Wait(1.5f);
    }

    private void ReadEveryPage(PerformanceSceneController scene, Action beforeTurning)
    {
        for (var page = 0; page < scene.Pages.Count; page++)
        {
            // Shows that the swipe before turned exactly one page, neither sticking nor skipping.
            Assert.Equal(page, scene.Pager.Page);
            beforeTurning();
            // The last round swipes as well, so the pager is also pushed beyond its final page.
            driver.Swipe(new Vector2(800, 900), new Vector2(400, 900));
            driver.Wait(2.5f);
        }
    }
}
