/*
 * Answers the app's two report calls by reading a child's standing and shaping its plays into
 * JSON. AddTo registers the two handlers, and each starts from the child named in the request. The
 * workout summary splits the plays into those of one training day and the rest. The performance
 * report also sets the child beside others through Comparison and follows its months through
 * Growth. The lists by category are built in ForEachCategory, and the class keeps no state between
 * calls.
 */
using System.Text.Json.Nodes;

namespace Kivora.Service;

/// <summary>Sums up a training day for the child, and all plays for the parents.</summary>
internal sealed class ReportCalls(
    ProfileRepository profiles,
    PlayRepository plays,
    Standings standings,
    LocalCalendar calendar
)
{
    private const int DailyWorkout = 1;

    /// <summary>Outside these ages the app's report says "everyone", so everyone is who it compares with.</summary>
    private const int YoungestAgeGroup = 3;
    private const int OldestAgeGroup = 18;

    public void AddTo(CallTable calls)
    {
        calls.Add("getWorkoutSummary", GetWorkoutSummary);
        calls.Add("getPerformance", GetPerformance);
    }

    private JsonObject GetWorkoutSummary(Request request)
    {
        var standing = standings.Of(profiles.NamedIn(request));
        // The number returned is dropped, so nothing below depends on it.
        request.Int("workoutType", DailyWorkout, DailyWorkout);

        // The day is taken from the index before the standing's own, so the summary stays on the
        // day of that earlier level when the index has just moved into a new day. An index of 1
        // would give 0 and is raised to 1.
        var day = PathMap.DayOf(Math.Max(1, standing.PathIndex - 1));
        // A play without a path index fails the pattern and lands under false, so preScoreList
        // counts it along with the plays of other days. A lookup gives an empty sequence for a
        // missing key, so a child without plays gets sums of 0.
        var isOfDay = standing.Plays.ToLookup(play => play.PathIndex is { } index && PathMap.DayOf(index) == day);
        var today = isOfDay[true].ToList();
        // The gem is a whole-number division: one level short of LevelsPerDay still gives 0, and
        // the full number gives 1.
        return new()
        {
            ["totalQuestion"] = today.Sum(play => play.Correct + play.Wrong),
            ["totalCorrect"] = today.Sum(play => play.Correct),
            ["totalWrong"] = today.Sum(play => play.Wrong),
            ["totalGold"] = today.Sum(play => play.Score),
            ["totalStar"] = today.Sum(play => play.Stars),
            ["gem"] = today.Count / PathMap.LevelsPerDay,
            ["remainingTime"] = standing.SecondsToWait,
            ["rate"] = false,
            ["showAllCategories"] = standing.ShowsAllCategories,
            ["preScoreList"] = ScoreSums(isOfDay[false]),
            ["todayScoreList"] = ScoreSums(today),
        };
    }

    /// <summary>
    /// Age and comparisons are worked out once and handed to both the skill and the quantile
    /// report, so the two agree.
    /// </summary>
    private JsonObject GetPerformance(Request request)
    {
        var child = profiles.NamedIn(request);
        var standing = standings.Of(child);
        // The subtraction binds tighter than ??, so an unknown birth year makes the whole
        // difference null and the age 0. Only years count: a child born in 2016 is 8 all through
        // 2024.
        var age = calendar.Today.Year - child.BirthYear ?? 0;
        // Age 18 still passes the birth year on, while 19, or the 0 of an unknown year, passes
        // null.
        var others = plays.AveragesOfOthers(
            child,
            age is >= YoungestAgeGroup and <= OldestAgeGroup ? child.BirthYear : null
        );
        var own = standing.Plays.ToLookup(play => play.Category);
        // A category that the child has not played still gets an entry, with score 0, the last
        // rank and quantile 1. With an own average of 80 against 60, 80 and 90, one is better, so
        // the rank is 2 of 4 and the quantile 75.
        var comparisons = Enum.GetValues<Category>()
            .ToDictionary(category => category, category => Comparison.Of([.. own[category]], [.. others[category]]));
        return new()
        {
            ["showAllCategories"] = standing.ShowsAllCategories,
            ["workingReport"] = WorkingReport(standing.Plays),
            ["skillReport"] = SkillReport(age, comparisons),
            ["quantileReport"] = QuantileReport(age, comparisons),
            ["evolutionReport"] = EvolutionReport(standing.Plays),
            ["usageReport"] = new JsonObject { ["usageList"] = Attendance.Of(standing.Plays, calendar.Today).ToJson() },
        };
    }

    /// <summary>
    /// Scores are widened to long before adding, because Sum over int throws on overflow.
    /// </summary>
    private static JsonArray ScoreSums(IEnumerable<Play> plays) =>
        ForEachCategory(
            category =>
                new() { ["score"] = plays.Where(play => play.Category == category).Sum(play => (long)play.Score) },
            idKey: "catId"
        );

    /// <summary>
    /// Accuracy is the share of right answers among all answers, and 0 when there are none.
    /// Category rates are rounded one by one and need not add up to 100: three categories with one
    /// play each give 33, 33 and 33.
    /// </summary>
    private static JsonObject WorkingReport(IReadOnlyList<Play> plays) =>
        new()
        {
            ["avgAccuracyRate"] = Figures.Percent(
                plays.Sum(play => (long)play.Correct),
                plays.Sum(play => (long)play.Correct + play.Wrong)
            ),
            ["totalExerciseCount"] = plays.Count,
            ["catRateList"] = ForEachCategory(category =>
                new() { ["rate"] = Figures.Percent(plays.Count(play => play.Category == category), plays.Count) }
            ),
        };

    /// <summary>
    /// Group sizes can differ by category, so the single referenceCount here is the largest of
    /// them; the quantile report gives each category its own.
    /// </summary>
    private static JsonObject SkillReport(int age, Dictionary<Category, Comparison> comparisons) =>
        new()
        {
            ["age"] = age,
            ["referenceCount"] = comparisons.Values.Max(comparison => comparison.GroupSize),
            ["catScoreComparisonList"] = ForEachCategory(category =>
                new() { ["score"] = comparisons[category].Score, ["avgScore"] = comparisons[category].GroupAverage }
            ),
        };

    private static JsonObject QuantileReport(int age, Dictionary<Category, Comparison> comparisons) =>
        new()
        {
            ["age"] = age,
            ["catQuantileList"] = ForEachCategory(category =>
                new()
                {
                    ["quantile"] = comparisons[category].Quantile,
                    ["rank"] = comparisons[category].Rank,
                    ["referenceCount"] = comparisons[category].GroupSize,
                }
            ),
        };

    private JsonObject EvolutionReport(IReadOnlyList<Play> plays)
    {
        var today = calendar.Today;
        // The first day is taken over all categories, so their charts number months alike: with a
        // first game in March, a category begun in May starts at month 3. Adding today keeps Min
        // from throwing when there are no plays.
        var firstDay = plays.Select(play => play.Day).Append(today).Min();
        return new()
        {
            ["catEvolutionList"] = ForEachCategory(category =>
                Chart(Growth.Of(plays.Where(play => play.Category == category), firstDay, today))
            ),
        };
    }

    /// <summary>
    /// The last rate exists even without plays, because Growth.Of makes at least the point for the
    /// current month.
    /// </summary>
    private static JsonObject Chart(Growth growth) =>
        new()
        {
            ["lastRate"] = growth.Rates[^1],
            ["maxScore"] = growth.MaxScore,
            ["monthList"] = growth.Months.ToJson(),
            ["evolutionScoreList"] = growth.Scores.ToJson(),
            ["evolutionRateList"] = growth.Rates.ToJson(),
        };

    /// <summary>The app reads these lists by position, so each has all five categories in their order.</summary>
    private static JsonArray ForEachCategory(Func<Category, JsonObject> write, string idKey = "id") =>
        Enum.GetValues<Category>()
            .ToJson(category =>
            {
                // The callback must return a new object each time, since a JSON node can have only
                // one parent.
                var entry = write(category);
                entry[idKey] = (int)category;
                return entry;
            });
}
