/*
 * Plays the performance report through with figures that can be worked out by hand. The report is
 * first opened with nothing played; then scores for the child and three siblings go in through the
 * host's guest while its clock moves from March to May, and after a restart the pages are compared
 * with them. One swipe leads from each page to the next, so the checks depend on their order. They
 * also share one set of scores, so a changed score or day moves figures on several pages.
 */
namespace Kivora.Playtest;

public sealed class ReportJourney : Journey
{
    private const int BirthYear = 2019;
    private const int VisualGame = 10;
    private const int AttentionGame = 11;

    public override string Description =>
        "The report asks for a birth year, waits for a game, and then matches the plays.";

    protected override HostOptions Prepare(HostOptions options) => options with { Child = new SeededChild() };

    protected override void Travel(Driver driver)
    {
        VisitBeforeAnyGame(driver);
        PlayFromMarchToMay(driver);
        // The scores went in through the host's guest and not through the program's screens, so
        // the report is read by a program started after the last of them.
        driver.Restart();
        driver.WaitForMenu();
        driver.OpenTab(MenuTab.Performance);
        driver.Wait(1.5f);

        // Seventeen games of memory, five of attention and three visual ones, each with three right answers of four.
        driver.Shot("practice");
        // Of 25 plays, 17 make 68 percent, 5 make 20 and 3 make 12. The siblings' four plays must
        // not be counted here.
        Expect<WorkingPage>(
            driver,
            ("Exercises", "25"),
            ("Accuracy", "%75"),
            ("Memory/Share", "%68"),
            ("Attention/Share", "%20"),
            ("Visual/Share", "%12"),
            ("Logic/Share", "%0")
        );
        driver.TakeTour();

        CheckSkills(driver);
        CheckPlaces(driver);
        CheckMonths(driver);
        CheckDays(driver);
    }

    /// <summary>
    /// The averages take one score per child, not one per play. The sibling four years older must
    /// stay out: with that 100 the memory average would be (58 + 90 + 20 + 100) / 4 = 67.
    /// </summary>
    private static void CheckSkills(Driver driver)
    {
        // Memory: (40 + 60 + 40 + 14 x 60) / 17 = 58, and with the two of the same age (58 + 90 + 20) / 3 = 56.
        // Attention: (80 + 100 + 60 + 75 + 81) / 5 = 79, and with Bo (79 + 41) / 2 = 60.
        TurnPage(driver, "skills");
        Expect<SkillsPage>(
            driver,
            ("Memory/Score", "58"),
            ("Memory/Average", "56"),
            ("Attention/Score", "79"),
            ("Attention/Average", "60"),
            ("Visual/Score", "40"),
            ("Visual/Average", "40"),
            ("Logic/Score", "–"),
            ("AgeGroup", "7"),
            ("Compared", "3")
        );
    }

    /// <summary>
    /// Ranks follow the scores of the skills page: in memory 58 lies between 90 and 20, and in
    /// attention 79 beats 41. Only this child has played a visual game, and nobody a logic one, so
    /// those two give a message instead of a share.
    /// </summary>
    private static void CheckPlaces(Driver driver)
    {
        // Second of three: two thirds of the group do no better.
        TurnPage(driver, "place");
        Expect<ComparisonPage>(driver, ("Rank", "2."), ("Info", Texts.Get("kPerformancePage3Info", 67)));
        Choose<ComparisonPage>(driver, GameCategory.Attention);
        Expect<ComparisonPage>(
            driver,
            ("Rank", "1."),
            ("Compared", "2"),
            ("Info", Texts.Get("kPerformancePage3Info", 100))
        );
        Choose<ComparisonPage>(driver, GameCategory.Visual);
        Expect<ComparisonPage>(driver, ("Info", Texts.Get("kPerformanceNobodyElse")));
        Choose<ComparisonPage>(driver, GameCategory.Logic);
        Expect<ComparisonPage>(driver, ("Info", Texts.Get("kPerformanceNotPlayed")));
    }

    /// <summary>
    /// A point is the mean of one month's scores in the category, and the change compares the last
    /// two points: 60 against 40 is +50 percent, 72 against 90 is -20.
    /// </summary>
    private static void CheckMonths(Driver driver)
    {
        // 50 in March, 40 in April and 60 in May, which is half as much again.
        TurnPage(driver, "months");
        Expect<GrowthPage>(
            driver,
            ("Value", "50 40 60"),
            ("Score", Texts.Get("kPerformanceCategoryScore", 60, 100)),
            ("Info", Texts.Get("kPerformancePage4Info", "+50"))
        );

        // 90 in April and a fifth less in May; March, without a game of attention, has no point.
        Choose<GrowthPage>(driver, GameCategory.Attention);
        Expect<GrowthPage>(driver, ("Value", "90 72"), ("Info", Texts.Get("kPerformancePage4Info", "-20")));
        Choose<GrowthPage>(driver, GameCategory.Visual);
        Expect<GrowthPage>(driver, ("Value", "40"), ("Info", Texts.Get("kPerformanceFirstMonth")));
    }

    private static void CheckDays(Driver driver)
    {
        TurnPage(driver, "days");
        var days = driver.WaitFor<UsagePage>().Node.FindAll<AttendanceDay>().ToList();
        driver.Check(days.Count == 31 && days.FindIndex(day => day.IsToday) == 4, "today is the fifth of May's days");
        // Sixteen plays on the first of May fill the day, four on the second fill it to 0.4, and
        // the two days after have none.
        driver.Check(
            days.Take(4).Select(day => day.Filled).SequenceEqual([1, 0.4f, 0, 0]),
            "the days show their levels"
        );
    }

    private static void VisitBeforeAnyGame(Driver driver)
    {
        driver.WaitForMenu();
        driver.OpenTab(MenuTab.Performance);
        driver.Fill("BirthYear", "0001");
        driver.Shot("birth year");
        driver.Fill("BirthYear", $"{BirthYear}");
        driver.WaitFor<PerformanceReportNotice>();
        driver.Wait(2.6f);
        driver.Shot("not ready");
        driver.Tap("ToThePath");
        driver.Path();
    }

    // The calendar starts on the second of March.
    private static void PlayFromMarchToMay(Driver driver)
    {
        var guest = driver.Host.Guest!;
        var bo = guest.AddSibling("Bo", BirthYear);
        guest.Score(90, userId: bo);
        guest.Score(41, gameId: AttentionGame, userId: bo);
        guest.Score(20, userId: guest.AddSibling("Cem", BirthYear));
        guest.Score(100, userId: guest.AddSibling("Older", BirthYear - 4));
        // Scores without a userId are the child's own, and without a gameId they count as memory.
        // These two give March its mean of 50.
        guest.Score(40);
        guest.Score(60);
        PassDays(30);
        guest.Score(40);
        Play(AttentionGame, 80, 100);
        PassDays(30);
        Play(AttentionGame, 60, 75, 81);
        Play(VisualGame, 30, 40, 50);
        // Levels 1 to 10 fall on the first of May and 11 to 14 on the second, because the day
        // passes after the tenth score.
        for (var level = 1; level <= 14; level++)
        {
            guest.Score(60, pathIndex: level);
            if (level == 10)
                PassDays(1);
        }

        // From the second of May to the fifth, which the check of the days expects as today.
        PassDays(3);

        void Play(int gameId, params int[] scores) =>
            Array.ForEach(scores, score => guest.Score(score, gameId: gameId));
        void PassDays(int days) => driver.Host.Clock.Advance(TimeSpan.FromDays(days));
    }

    /// <summary>
    /// Swipes leftwards to the next page, and waits for it to come to rest before the picture and
    /// the checks.
    /// </summary>
    private static void TurnPage(Driver driver, string label)
    {
        driver.Swipe(new Vector2(800, 900), new Vector2(400, 900));
        driver.Wait(1.5f);
        driver.Shot(label);
    }

    /// <summary>
    /// The path is built from the names of the page's class and the category, so renaming either
    /// without its node breaks the tap.
    /// </summary>
    private static void Choose<TPage>(Driver driver, GameCategory category)
        where TPage : ReportPage
    {
        driver.Tap($"{typeof(TPage).Name}/Body/Categories/{category}");
        driver.Wait(0.6f);
        driver.Shot($"{category}");
    }

    /// <summary>
    /// Texts that share a path ending are joined with spaces in the order found, so three nodes
    /// called Value read "50 40 60". A path that matches nothing reads as empty and fails the
    /// check.
    /// </summary>
    private static void Expect<TPage>(Driver driver, params (string Path, string Text)[] figures)
        where TPage : ReportPage
    {
        var page = driver.WaitFor<TPage>().Node;
        // Finding the page is not enough, as it could still stand beside the screen; its centre
        // must be within one unit of the middle.
        driver.Check(Math.Abs(page.Position.X - World.ScreenSize.X / 2) < 1, $"{page.Name} is on show");
        foreach (var (path, expected) in figures)
        {
            var texts = page.FindAll<Text>()
                .Where(text => text.Node.Path.EndsWith($"/{path}", StringComparison.Ordinal));
            var shown = string.Join(' ', texts.Select(text => text.Value));
            driver.Check(shown == expected, $"{path} reads \"{expected}\" and not \"{shown}\"");
        }
    }
}
