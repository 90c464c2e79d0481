/*
 * Plays the DailySummary screen from a reply built in Open: totals that count up on the first
 * page, score bars on the second, and the way out. The RewardRig supplies the menu and the list of
 * clips heard, and closings counts how often the screen reported that it was done. The tests
 * depend on the length of the animations, so their waits bracket the moment when Continue can be
 * tapped.
 */
using Kivora.Playtest;

namespace Kivora.App.Tests;

public sealed class DailySummaryTests : IDisposable
{
    private const string FiveScores = """[{"score":100},{"score":0},{"score":50},{"score":0},{"score":10}]""";

    private readonly RewardRig rig = new();
    private int closings;

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheTotalsCountUpBeforeTheButtonLeadsToTheBarsAndOut()
    {
        rig.CloseTheDay(3600);
        var screen = Open(FiveScores, showsLanguage: true);

        Driver.Wait(8);
        Assert.False(Driver.CanTap("Continue"));
        Driver.Wait(1.2f);
        string[] names = ["Questions", "Right", "Wrong", "DayGold", "DayStars", "DayGems"];
        Assert.Equal(["60", "51", "9", "840", "26", "0"], names.Select(name => RewardRig.TextOf(screen, name)));
        Assert.DoesNotContain("UI_DiamondUp", rig.Heard);
        // 9.2 of the 3600 seconds have been waited for, so about 00: 59: 50 is left; the open last
        // digit allows for time spent elsewhere.
        Assert.StartsWith("00: 59: 5", RewardRig.TextOf(screen, "Timer"));

        Driver.Tap("Continue");
        Driver.Wait(2);
        Assert.False(Driver.CanTap("Continue"));
        Driver.Wait(1.2f);
        var bars = screen.Node.FindAll<CategoryColumn>().Select(column => column.Node.FindByName("Bar")!.Height);
        // A bar is 40 high at score 0 and 373 at 100, with the rest in proportion: 50 gives 40 +
        // 333 * 0.5 = 206.5, and 10 gives 73.3.
        Assert.Equal([373, 40, 206.5f, 40, 73.3f], bars.Select(height => MathF.Round(height, 1)));

        var button = Driver.Reach(Driver.Find("Continue"));
        Driver.Tap(button);
        Driver.Tap(button);
        Driver.Wait(2);
        Assert.Equal(1, closings);
        Assert.False(screen.IsAlive);
    }

    [Fact]
    public void SwipingTurnsThePagesAndTheBarsGrowOnlyOnce()
    {
        var screen = Open(FiveScores, showsLanguage: false);
        Driver.Wait(1);
        // The day has not been closed in this test, so there is nothing to count down to.
        Assert.False(Driver.Sees("TimerPanel"));

        Driver.Swipe(new(700, 1000), new(500, 1000));
        Driver.Wait(3.5f);
        Driver.Tap("PrevPage");
        Driver.Wait(0.5f);
        Driver.Tap("NextPage");
        Driver.Wait(0.5f);

        // The bars' page was entered twice, by the swipe and by NextPage, but its sound started
        // once.
        Assert.Single(rig.Heard, "UI_DailySlideAndMeters");
        Assert.True(Driver.CanTap("Continue"));
        // The reply has five scores; with showAllCategories false one column is left out.
        Assert.Equal(4, screen.Node.FindAll<CategoryColumn>().Count());
    }

    [Fact]
    public void AReplyWithoutScoresStillLetsTheChildOut()
    {
        Open("[]", showsLanguage: true);
        Driver.Wait(9.2f);
        Driver.Tap("Continue");
        Driver.Tap("Continue");

        Driver.WaitUntil(() => closings == 1, 1);
    }

    private DailySummary Open(string scores, bool showsLanguage)
    {
        var reply = LenientJson.Parse(
            $$"""
            {
              "totalQuestion": 60, "totalCorrect": 51, "totalWrong": 9, "totalGold": 840, "totalStar": 26, "gem": 0,
              "remainingTime": 3600, "showAllCategories": {{(showsLanguage ? "true" : "false")}},
              "preScoreList": {{scores}}, "todayScoreList": {{scores}}
            }
            """
        );
        return DailySummary.Open(rig.Menu, new WorkoutResponseModel(reply), () => closings++);
    }
}
