/*
 * Tests the coin bonus: a counter that runs down by steps, by a timer or smoothly, and is then
 * paid out in flying coins. Bonus begins the timed sample game and puts a bonus on its board, so
 * it must be called before Game or Hud is used. The payout tests collect what each coin hands over
 * as it lands and compare the sum with the number shown.
 */
namespace Kivora.Games.Tests;

public sealed class CoinBonusTests : SampleGameTest
{
    // The sample game's bundle has no bonus sound of its own.
    private static readonly CoinBonusSettings Sample = new() { Sound = "right" };

    private CoinBonus Bonus(CoinBonusSettings? settings = null)
    {
        Begin(Timed);
        return Game.gameBoard.Add(CoinBonus.Create(settings ?? Sample).At(0, 500));
    }

    [Fact]
    public void FractionalStepsShowTheWholePartAndStopAtNought()
    {
        var bonus = Bonus();
        List<int> shown = [];
        for (var shot = 0; shot < 7; shot++)
        {
            // The count starts at 100 and keeps its fraction: 83.3, 66.7, 50 and so on are shown
            // as 83, 66, 50. The seventh step has nothing left to take.
            bonus.StepDown(100f / 6);
            shown.Add(bonus.Shown);
        }

        Assert.Equal([83, 66, 50, 33, 16, 0, 0], shown);
        Assert.Equal("+0", bonus.Counter.Value);
    }

    [Fact]
    public void ATimedRunDownLosesAUnitAStepHoldsWhilePausedAndStopsAtNought()
    {
        var bonus = Bonus();
        bonus.Fill(3);
        bonus.RunEvery(1);

        Driver.Wait(1.05f);
        Assert.Equal(2, bonus.Shown);
        Pause();
        Driver.Wait(3);
        Assert.Equal(2, bonus.Shown);
        Resume();
        Driver.Wait(5);

        Assert.Equal(0, bonus.Shown);
        // Reaching nought does not clear RunsDown.
        Assert.True(bonus.RunsDown);
    }

    [Fact]
    public void ASmoothRunDownStoppedPaysTheNumberItShows()
    {
        var bonus = Bonus();
        bonus.RunOver(10);
        Driver.Wait(4.3f);
        bonus.Stop();
        var shown = bonus.Shown;
        // 100 running out over 10 s has about 57 left after 4.3 s; the range allows for a few
        // frames.
        Assert.InRange(shown, 55, 58);
        Assert.Equal($"+{shown}", bonus.Counter.Value);

        var paid = new List<float>();
        bonus.PayOut(Hud.goldPanel.imgGold.Node, paid.Add);
        Driver.Wait(bonus.Settings.EndDelay);

        Assert.Equal(bonus.Settings.Coins, paid.Count);
        // The amount is split among the coins in float shares, so the sum is compared to three
        // decimals.
        Assert.Equal(shown, paid.Sum(), 3);
        Assert.Equal("+0", bonus.Counter.Value);
    }

    // Stopped at 2, a smooth run pays 2 and counts from 1 to 0 in 2 s, so it shows 0 half a second in; a stepped
    // counter counts from 2 and still shows 1.
    [Theory]
    [InlineData(true, "+0")]
    [InlineData(false, "+1")]
    public void APayoutCountsDownFromOneBelowTheNumberShownOnlyAfterASmoothRun(bool smooth, string halfASecondIn)
    {
        var bonus = Bonus();
        bonus.Fill(3);
        if (smooth)
        {
            // Three units over 30 s lose 0.1 in the first second, and 2.9 shows as 2, the same
            // number that one step down gives.
            bonus.RunOver(30);
            Driver.Wait(1);
            bonus.Stop();
        }
        else
            bonus.StepDown();
        Assert.Equal("+2", bonus.Counter.Value);

        var paid = new List<float>();
        bonus.PayOut(Hud.goldPanel.imgGold.Node, paid.Add);
        Driver.Wait(0.5f);
        Assert.Equal(halfASecondIn, bonus.Counter.Value);
        Driver.Wait(bonus.Settings.EndDelay);

        Assert.Equal(2, paid.Sum(), 3);
        Assert.Equal("+0", bonus.Counter.Value);
    }

    [Fact]
    public void EveryCoinLandsBeforeTheEndDelay()
    {
        var bonus = Bonus(Sample with { EndDelay = 2 });
        var landed = 0;

        bonus.PayOut(Hud.goldPanel.imgGold.Node, _ => landed++);
        // Waits for the longest flight and not for the end delay, so a coin landing later would be
        // missed in the count.
        Driver.Wait(bonus.Settings.LongestFlight + 0.05f);

        Assert.Equal(bonus.Settings.Coins, landed);
        Assert.True(bonus.Settings.LongestFlight < bonus.Settings.EndDelay);
    }
}
