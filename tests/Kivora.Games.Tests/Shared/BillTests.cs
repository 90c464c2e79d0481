/*
 * Tests the bill games at three depths: reading and refusing content, drawing bills against the
 * rules of their level, and checking out on the number pad of an open scene. DrawEveryLevel drives
 * the drawing tests and passes each bill to Check, while Categories and Fractions work out which
 * values must turn up over all draws of a level. The scene tests type the total through the pad
 * and watch lastElement, which changes when the next bill arrives. The helpers are generic over
 * the view model, so the type argument has to match the game number passed along with it.
 */
using Kivora.Games.Game93;
using Kivora.Games.Game94;
using Kivora.Games.Game97;
using Kivora.Games.Game98;
using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class BillTests
{
    /// <summary>
    /// Bills drawn per level. The categories and fractions seen are compared for equality with
    /// those expected, so the count must be high enough for the rarest value to turn up; lowering
    /// it can make the tests fail by chance.
    /// </summary>
    private const int Draws = 1000;

    public static TheoryData<string> Languages => [.. Kivora.App.Data.Languages.All];

    /// <summary>
    /// Stands in for the text lookup: a key starting with "imageCount" gets the first value and any
    /// other key gets the price list, whatever number the key ends with.
    /// </summary>
    private static Func<string, string> Texts(string imageCount, string priceList) =>
        key => key.StartsWith("imageCount", StringComparison.Ordinal) ? imageCount : priceList;

    /// <summary>
    /// The number of things is one less than the image count: "13" gives 12 things and needs 12
    /// prices, while "12" leaves only 11, too few for a draw. A price must be a whole number above
    /// zero, so both "0" and "1.5" are refused.
    /// </summary>
    [Theory]
    [InlineData("12", "1,2,3,4,5,6,7,8,9,10,11", "\"imageCount2\" is 12, which leaves fewer than 12 things to draw")]
    [InlineData("thirteen", "1", "\"imageCount2\" is \"thirteen\", not a whole number")]
    [InlineData(
        "14",
        "1,2,3,4,5,6,7,8,9,10,11,12",
        "\"priceList2\" has 12 prices for the 13 things of \"imageCount2\""
    )]
    [InlineData("13", "1,2,3,4,5,6,7,8,9,0,11,12", "\"priceList2\" holds \"0\", which is no price")]
    [InlineData("13", "1,2,3,4,5,6,7,8,9,1.5,11,12", "\"priceList2\" holds \"1.5\", which is no price")]
    public void ContentThatCannotMakeABillIsRefusedNamingTheTextAndValue(string count, string prices, string told)
    {
        var refusal = Assert.Throws<InvalidDataException>(() => BillContent.Read(2, Texts(count, prices), "texts"));

        // The whole message is compared, so rewording it breaks this test. The leading "texts" is
        // the source name passed to Read, and the 2 in the keys is its first argument.
        Assert.Equal($"texts: {told}.", refusal.Message);
    }

    [Theory]
    [InlineData(830, false)]
    [InlineData(829, true)]
    public void AShopWhoseBillsCouldComeTo10000OrMoreIsRefused(int dearest, bool typeable)
    {
        // Three things of up to 4 each at up to the dearest price and 4 more: 3 x 834 x 4 = 10,008; 3 x 833 x 4 = 9,996.
        var shop = BillContent.Read(1, Texts("13", $"1,2,3,4,5,6,7,8,9,10,11,{dearest}"), "texts");
        var level = new BillLevel(90, 5, 3, 1, 4, CategoryCount: 3, FractionLevel: 2);

        var check = () => shop.EnsureTypeable(level, "texts");

        if (typeable)
            check();
        else
            Assert.Contains("which four digits cannot hold", Assert.Throws<InvalidDataException>(check).Message);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryVegetableBillWeighsAsItsLevelSaysAndComesToWholeMoney(string language) =>
        DrawEveryLevel<Game93GameViewModel>(93, language);

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryShoppingBillCountsAsItsLevelSaysAndComesToWholeMoney(string language) =>
        DrawEveryLevel<Game94GameViewModel>(94, language);

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryBillOfMixedWeightsWeighsAsItsLevelSaysAndComesToWholeMoney(string language) =>
        DrawEveryLevel<Game97GameViewModel>(97, language);

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryBillOfHalfAndQuarterPricesCountsAsItsLevelSaysAndComesToWholeMoney(string language) =>
        DrawEveryLevel<Game98GameViewModel>(98, language);

    // Levels 7 to 10 of the mixed weights and 9 to 12 of the half and quarter prices earn 25 a bill, and the record
    // shares the 90 seconds among the answers.
    [Theory]
    [InlineData(97, 8)]
    [InlineData(98, 11)]
    public void FourRightBillsOfTheHardLevelsMakeAHundredAndAnAnswerTimeOfAQuarterOf90(int game, int level)
    {
        var end =
            game == 97
                ? FourRightBills<Game97GameViewModel>(game, level)
                : FourRightBills<Game98GameViewModel>(game, level);

        Assert.Equal((100, 4, 0, 22.5f), (end.score, end.correctCount, end.wrongCount, end.averageAnswerTime));
    }

    /// <summary>
    /// Answers through the manager instead of the pad, so the time really spent does not matter: 90
    /// seconds over 4 answers gives 22.5. CreateQuestion must come before each answer because it
    /// sets the total that is then given back.
    /// </summary>
    private static GameEndData FourRightBills<TViewModel>(int game, int level)
        where TViewModel : BillViewModel, new()
    {
        using var rig = new GameRig();
        var visit = GameVisit.Open(rig.Driver, game, level);
        var rules = (BillManager<TViewModel>)visit.Game.Manager;
        for (var bill = 0; bill < 4; bill++)
        {
            rules.CreateQuestion();
            Assert.True(rules.CheckAnswer((int)rules.gvm.currentTotalPrice));
        }
        // Finish comes before the summary is closed, and End is read only after that, when the
        // visit has its result.
        rules.Finish();
        visit.CloseSummary();
        return visit.End!;
    }

    [Theory]
    [InlineData(93, true)]
    [InlineData(93, false)]
    [InlineData(94, false)]
    [InlineData(98, false)]
    public void ATotalTurnsGreenOrGivesWayToTheTotalDueInRedAndTheNextBillComesOneAndAHalfSecondsLater(
        int gameId,
        bool isRight
    )
    {
        // The last arm serves game 98, the only other number in the rows above. A row for another
        // game needs an arm of its own, or the scene would be cast to the wrong type.
        var took = gameId switch
        {
            93 => CheckOut<Game93GameViewModel>(gameId, isRight),
            94 => CheckOut<Game94GameViewModel>(gameId, isRight),
            _ => CheckOut<Game98GameViewModel>(gameId, isRight),
        };

        // The wait is observed frame by frame, so the measured time may be off by one frame either
        // way.
        Assert.InRange(took, 1.5f - Frame, 1.5f + Frame);
    }

    [Theory]
    [InlineData(94, 1)]
    [InlineData(94, 12)]
    [InlineData(93, 11)]
    public void TheTickOfARightTotalStandsBesideTheAnswerClearOfTheTotalEvenOfFourDigits(int gameId, int level)
    {
        if (gameId == 93)
            TickBeside<Game93GameViewModel>(gameId, level);
        else
            TickBeside<Game94GameViewModel>(gameId, level);
    }

    [Fact]
    public void ACheckOutJustBeforeTheTimeIsUpBuildsNoBillUnderTheSummary()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game93SceneController)GameVisit.Open(driver, gameId: 93, level: 1).Game;
        driver.WaitUntil(() => game.interactable);
        // Less than 0.6 seconds remain, while the next bill would come 1.5 seconds after the
        // check-out. It would therefore fall due after the end of the game, which is the case to
        // be tested.
        driver.WaitUntil(() => game.Hud.timerPanel.TimeLeft < 0.6f, limit: 70);
        var bill = game.lastElement;
        foreach (var key in game.pad.KeysFor((int)game.gm.gvm.currentTotalPrice))
            driver.Tap(key);
        driver.Tap(game.pad.CheckKey);

        // Three seconds outlast both the remaining time and the delay before a next bill, so a
        // bill built late would have replaced lastElement by now.
        driver.Wait(3);

        Assert.True(game.gm.IsEnded);
        Assert.Same(bill, game.lastElement);
        Assert.False(game.interactable);
    }

    /// <summary>
    /// Length of one frame in seconds, used as the tolerance for timed waits.
    /// </summary>
    private const float Frame = 1f / PlaytestHost.FramesPerSecond;

    /// <summary>Checks out the right total of the first bill, and holds the tick to keep clear of it and inside the screen.</summary>
    private static void TickBeside<TViewModel>(int gameId, int level)
        where TViewModel : BillViewModel, new()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (BillScene<TViewModel>)GameVisit.Open(driver, gameId, level).Game;
        driver.WaitUntil(() => game.interactable);
        var due = $"{game.gm.gvm.currentTotalPrice}";
        foreach (var key in game.pad.KeysFor(int.Parse(due)))
            driver.Tap(key);
        driver.Tap(game.pad.CheckKey);
        // The pause must stay well below the 1.5 seconds after which the next bill replaces this
        // answer.
        driver.Wait(0.4f);
        var answer = game.lastElement!;
        // The tick is recognised by its sprite among the direct children; Single fails both when
        // it is missing and when there are two.
        var tick = Assert.Single(
            answer.Node.Children,
            child => child.TryGet<Image>()?.Sprite == Art.FindSprite("theme/tick")
        );

        // The real total is measured first. Then "8888" is written into the same box to try the
        // width of four digits, whatever the bill came to.
        foreach (var total in new[] { due, "8888" })
        {
            answer.userText.Value = total;
            // A frame has to pass before measuring, so that the layout follows the new text.
            driver.WaitFrames();
            Assert.False(answer.userText.Overflows, $"{total} overflows its box");
            Assert.False(tick.WorldRect.Overlaps(answer.userText.Node.WorldRect), $"the tick covers {total}");
        }
        var (badge, screen) = (tick.WorldRect, World.ScreenSize);
        Assert.True(
            badge.Left >= 0 && badge.Bottom >= 0 && badge.Right <= screen.X && badge.Top <= screen.Y,
            $"the tick at {badge} runs over the screen's edge"
        );
    }

    /// <summary>
    /// Types the total of the first bill, or one above it, and checks out: the total shows green, or the total due
    /// shows in red at once and unringed. Gives the seconds from the check-out to the next bill.
    /// </summary>
    private static float CheckOut<TViewModel>(int gameId, bool isRight)
        where TViewModel : BillViewModel, new()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (BillScene<TViewModel>)GameVisit.Open(driver, gameId, level: 1).Game;
        driver.WaitUntil(() => game.interactable);
        var due = (int)game.gm.gvm.currentTotalPrice;
        // Kept from before the check-out, since lastElement will point to the next bill later and
        // the change is how its arrival is noticed.
        var bill = game.lastElement!;
        foreach (var key in game.pad.KeysFor(isRight ? due : due + 1))
            driver.Tap(key);

        driver.Tap(game.pad.CheckKey);
        var checkedAt = driver.Seconds;

        var ink = isRight ? AnswerInks.Shop.Right : AnswerInks.Shop.Missed;
        // Read without waiting a frame, so the text and colour must be set by the check-out
        // itself. The total due is shown in both cases, even after due + 1 was typed; only the ink
        // differs.
        Assert.Equal(($"{due}", ink), (bill.userText.Value, bill.userText.Color));
        // Waiting just past the reveal delay gives a ring time to appear, so its absence means
        // something.
        driver.Wait(Feedback.RevealDelay + 0.1f);
        Assert.Null(bill.Node.FindByName("Reveal"));
        driver.WaitUntil(() => game.lastElement != bill);
        return (float)(driver.Seconds - checkedAt);
    }

    /// <summary>Draws bills at every level, and holds each to what its level allows.</summary>
    private static void DrawEveryLevel<TViewModel>(int gameId, string language)
        where TViewModel : BillViewModel, new()
    {
        using var rig = new GameRig(language: language);
        // These rules are made only to learn how many levels the game has; each level then gets a
        // manager of its own.
        var levels = rig.Rules<BillManager<TViewModel>>(gameId, 1).gvm.LevelCount;
        for (var level = 1; level <= levels; level++)
        {
            var rules = rig.Rules<BillManager<TViewModel>>(gameId, level);
            var gvm = rules.gvm;
            HashSet<int> categories = [];
            HashSet<float> fractions = [];
            for (var draw = 0; draw < Draws; draw++)
            {
                rules.CreateQuestion();
                categories.Add(gvm.category);
                fractions.UnionWith(Check(gvm));
            }
            // Equality works both ways: a value that the level does not allow fails, and so does
            // an allowed one that never came up.
            Assert.Equal(Categories(gvm), categories.Order());
            Assert.Equal(Fractions(gvm), fractions.Order());
        }
    }

    /// <summary>Holds a bill to the rules of its level; returns the fractions of its weights or prices.</summary>
    private static IEnumerable<float> Check(BillViewModel gvm)
    {
        var (row, settings, shop) = (gvm.Row, gvm.Settings, gvm.Shop);
        Assert.Equal(BillContent.DrawnCount, gvm.SpriteIds.Distinct().Count());
        // Sprite numbers run from 1 to one below the image count, matching the number of prices.
        Assert.All(gvm.SpriteIds, number => Assert.InRange(number, 1, shop.ImageCount - 1));
        Assert.Equal(row.PricedObjectCount, gvm.PriceList.Count);
        Assert.Equal(row.PricedObjectCount, gvm.QuantityList.Count);

        var sum = 0f;
        List<float> fractions = [];
        for (var k = 0; k < row.PricedObjectCount; k++)
        {
            // Sprite numbers start at 1 and the price list at 0, hence the subtraction.
            var (listed, price, quantity) = (shop.Prices[gvm.SpriteIds[k] - 1], gvm.PriceList[k], gvm.QuantityList[k]);
            sum += price * quantity;
            // In counted bills the fraction sits in the price and the quantity makes up for it:
            // two at a half or four at a quarter, as in 7.25 × 4 = 29. Only whole prices leave the
            // quantity free between Min and Max.
            if (settings.Term == BillTerm.Count)
            {
                var fraction = price - MathF.Floor(price);
                Assert.Equal(listed, MathF.Floor(price));
                if (fraction == 0)
                    Assert.InRange(quantity, row.Min, row.Max);
                else
                    Assert.Equal(fraction == 0.5f ? 2 : 4, quantity);
                // Under this rule the whole prices come first: the lines before WholeCount have no
                // fraction and all later ones do.
                if (settings.PriceRule == BillPriceRule.HalvesAndQuarters)
                    Assert.Equal(k < row.WholeCount, fraction == 0);
                fractions.Add(fraction);
                continue;
            }
            // From here on the bill is by weight, so the fraction sits in the quantity and the
            // price has to make up for it.
            var part = quantity - MathF.Floor(quantity);
            if (k < row.WholeCount)
            {
                Assert.Equal(0, part);
                // The limits are rounded down but never below 1, so a level with a Max of 0.5
                // still gives whole weights of 1. These lines add nothing to the returned
                // fractions, which is why Fractions expects a 0 only for counted bills.
                Assert.InRange(quantity, Math.Max(1, MathF.Floor(row.Min)), Math.Max(1, MathF.Floor(row.Max)));
                Assert.Equal(listed, price);
                continue;
            }
            Assert.Contains(part, (float[])[0.5f, 0.25f]);
            Assert.Equal(WholePart(gvm), MathF.Floor(quantity) > 0);
            // The whole part stays one below Max to leave room for the fraction: a Max of 4 allows
            // up to 3.75. The limit does not fall below 1.
            Assert.InRange(MathF.Floor(quantity), 0, Math.Max(1, MathF.Floor(row.Max) - 1));
            // A half needs an even price and a quarter one divisible by 4, or the line would not
            // come to whole money: 2.25 × 8 = 18.
            var step = part == 0.5f ? 2 : 4;
            Assert.Equal(0, price % step);
            // This rule only raises the listed price to a multiple: 5 becomes 8 for a quarter.
            // Otherwise the price may move either way by less than the step. The exception for 4
            // matters when a listed 1 meets a half, since the difference of 3 exceeds the step of
            // 2.
            if (settings.PriceRule == BillPriceRule.UpToFraction)
                Assert.InRange(price - listed, 0, step - 1);
            else
                Assert.True(
                    Math.Abs(price - listed) < step || (price == 4 && listed < step),
                    $"{listed} became {price}"
                );
            fractions.Add(part);
        }
        // Exact comparison of floats works here because halves, quarters and their sums below the
        // limit have exact binary values.
        Assert.Equal(sum, gvm.currentTotalPrice);
        Assert.Equal(MathF.Round(sum), sum);
        Assert.InRange(sum, 1, BillContent.TotalLimit - 1);
        return fractions;
    }

    /// <summary>Whether a weight that is not whole has whole kilograms before its half or quarter.</summary>
    private static bool WholePart(BillViewModel gvm) =>
        gvm.Settings.Term == BillTerm.MixedWeight && gvm.Level >= gvm.Settings.MixedFromLevel && gvm.Row.Max >= 1;

    /// <summary>
    /// A CategoryCount of 3 under ThreeMeansTheThird yields category 3 alone; any other count falls
    /// through to the full run, so 2 gives 1 and 2.
    /// </summary>
    private static IEnumerable<int> Categories(BillViewModel gvm) =>
        gvm.Settings.Categories switch
        {
            BillCategories.None => [0],
            BillCategories.ThreeMeansTheThird when gvm.Row.CategoryCount == 3 => [3],
            _ => Enumerable.Range(1, gvm.Row.CategoryCount),
        };

    /// <summary>
    /// Values are added in ascending order because the caller compares them with a sorted set.
    /// </summary>
    private static IEnumerable<float> Fractions(BillViewModel gvm)
    {
        var row = gvm.Row;
        List<float> fractions = [];
        if (gvm.Settings.Term == BillTerm.Count && row.WholeCount > 0)
            fractions.Add(0);
        var hasFractions = row.WholeCount < row.PricedObjectCount;
        // Weights can have quarters at any level, counted prices only from a FractionLevel above
        // 1. Halves need nothing beyond a line that is not whole.
        var quarters = gvm.Settings.Term != BillTerm.Count || row.FractionLevel > 1;
        if (hasFractions && quarters)
            fractions.Add(0.25f);
        if (hasFractions)
            fractions.Add(0.5f);
        return fractions;
    }
}
