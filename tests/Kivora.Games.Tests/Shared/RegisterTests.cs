/*
 * Checks the shop games 96 and 99, in which a customer pays and the player gives change, from
 * their texts up to the screen. The first tests read price lists and hold them to a level; the
 * next add money in an entry without a scene. Others draw many customers through the rules alone,
 * and the last ones tap keys in an opened game and watch amounts, inks and timing. Game 99 works
 * with hundredths, so amounts there are pairs of whole units and hundredths.
 */
using Kivora.Games.Game96;
using Kivora.Games.Game99;
using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class RegisterTests
{
    /// <summary>
    /// Customers drawn for each set of values. It must be large enough for every shop to turn up at
    /// least once, since DrawEveryLevel demands the full set.
    /// </summary>
    private const int Draws = 1000;

    public static TheoryData<string> Languages => [.. Kivora.App.Data.Languages.All];

    /// <summary>
    /// Stands in for the text lookup: a key that starts with "imageCount" gives the count, and any
    /// other key gives the price list.
    /// </summary>
    private static Func<string, string> Texts(string imageCount, string priceList) =>
        key => key.StartsWith("imageCount", StringComparison.Ordinal) ? imageCount : priceList;

    [Theory]
    [InlineData("thirteen", "1", "\"imageCount2\" is \"thirteen\", not a whole number")]
    [InlineData("1", "5", "\"imageCount2\" is 1, which leaves nothing to sell")]
    [InlineData("4", "5,6,7", "\"priceList2\" has 3 prices, but \"imageCount2\" of 4 uses places 0 to 3")]
    [InlineData("3", "5,0,7", "\"priceList2\" holds \"0\", which is no price")]
    [InlineData("3", "5,6.5,7", "\"priceList2\" holds \"6.5\", which is no price")]
    public void AListThatCannotPriceAThingIsRefusedNamingTheTextAndValue(string count, string prices, string told)
    {
        // The 2 becomes the ending of the text keys, which is why the messages name "imageCount2"
        // and "priceList2".
        var refusal = Assert.Throws<InvalidDataException>(() => RegisterContent.Read(2, Texts(count, prices), "texts"));

        Assert.Equal($"texts: {told}.", refusal.Message);
    }

    [Theory]
    // Payments of up to 100 in tens: a price of 90 can still be paid with 100, one of 91 cannot.
    [InlineData("1,90,6", 5, RegisterMoves.Tag, null)]
    [InlineData("1,91,6", 0, RegisterMoves.Tag, "holds 91 for thing 1, and a payment 10 above it passes the 100")]
    // A tag moved by 5 must stay above 0: 6 is the least that may move, 5 is taken to 0.
    [InlineData("1,50,5", 5, RegisterMoves.Tag, "holds 5 for thing 2, which a move of 5 takes to 0 or below")]
    // Where the payment moves, the price keeps its place.
    [InlineData("1,50,5", 5, RegisterMoves.Payment, null)]
    // Place 0 is never sold, so its price is not held to the level.
    [InlineData("500,50,6", 5, RegisterMoves.Tag, null)]
    public void AListIsHeldToTheLevelThatPricesWithIt(string prices, int change, RegisterMoves moves, string? told)
    {
        var list = RegisterContent.Read(1, Texts("3", prices), "texts");
        // Only the change varies between the cases. The 100 is the largest payment and the 10 is
        // what a payment must be able to lie above the price, so 90 + 10 just fits and 91 + 10 =
        // 101 does not.
        var level = new RegisterLevel(60, 5, 100, 10, change, 1);

        // The check is kept as a delegate so that one call serves both outcomes: run plainly,
        // where an exception fails the test, or run under Assert.Throws.
        var check = () => list.EnsureFits(level, moves, "texts");

        if (told is null)
            check();
        else
            Assert.Contains(told, Assert.Throws<InvalidDataException>(check).Message);
    }

    [Fact]
    public void NotesAddUpAndCoinsCarryIntoWholeUnits()
    {
        var entry = new RegisterEntry();
        foreach (var value in new[] { 20, 2, 1 })
            entry.Add(value);
        Assert.Equal((23, 0), (entry.Whole, entry.Hundredths));

        entry.Clear();
        entry.Add(RegisterEntry.HalfCoin);
        entry.Add(RegisterEntry.HalfCoin);
        // Two halves make 100 hundredths, which must become 1 whole with nothing left over, not 0
        // and 100.
        Assert.Equal((1, 0), (entry.Whole, entry.Hundredths));

        entry.Clear();
        foreach (var value in new[] { 2, RegisterEntry.HalfCoin, RegisterEntry.QuarterCoin, RegisterEntry.HalfCoin })
            entry.Add(value);
        // 2 wholes and 50 + 25 + 50 = 125 hundredths: 100 of them carry, giving 3 and 25.
        Assert.Equal((3, 25), (entry.Whole, entry.Hundredths));
        Assert.Equal("3,25", RegisterEntry.Write(entry.Whole, entry.Hundredths, hasHundredths: true));
        // The hundredths are written with two digits even when they are 0.
        Assert.Equal("12,00", RegisterEntry.Write(12, 0, hasHundredths: true));
    }

    [Fact]
    public void ThePressThatPassesTheLargestAmountIsTheLastOneTaken()
    {
        var entry = new RegisterEntry();
        for (var k = 0; k < 9; k++)
            Assert.True(entry.Add(1000));
        // Nine presses make 9000, and the tenth is still taken and brings 10,000. From there even
        // a press of 1 returns false and leaves the amount alone.
        Assert.True(entry.Add(1000));

        Assert.False(entry.Add(1));
        Assert.Equal(10_000, entry.Whole);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryToyShopCustomerIsOwedChange(string language) => DrawEveryLevel<Game96GameViewModel>(96, language);

    [Fact]
    public void TheToyShopStepsUpFromTheThirdRightAnswer() => StepsUpAfter<Game96GameViewModel>(96, rights: 3);

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryCustomerWithHundredthsIsOwedChange(string language) =>
        DrawEveryLevel<Game99GameViewModel>(99, language);

    [Fact]
    public void TheTillWithCoinsStepsUpFromTheSecondRightAnswer() => StepsUpAfter<Game99GameViewModel>(99, rights: 2);

    [Fact]
    public void ChangeWithHundredthsIsRightOnlyWithBothParts()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<RegisterManager<Game99GameViewModel>>(99, 1);
        // Draws until the change has hundredths. Without them, the whole part with 0 would be the
        // right answer and the first check below would fail.
        do rules.CreateQuestion();
        while (rules.gvm.ChangeLeftOverPrice == 0);
        var (whole, hundredths) = (rules.gvm.ChangePrice, rules.gvm.ChangeLeftOverPrice);

        Assert.False(rules.CheckAnswer(whole, 0));
        // The right hundredths do not make up for a wrong whole part either.
        Assert.False(rules.CheckAnswer(whole + 1, hundredths));
        Assert.True(rules.CheckAnswer(whole, hundredths));
    }

    [Fact]
    public void PressesAfterACheckOutNeitherChangeTheAmountNorJudgeAgain()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game96SceneController)GameVisit.Open(driver, gameId: 96, level: 1).Game;
        driver.WaitUntil(() => game.interactable);
        driver.Tap(game.moneyKeys[0].Key);
        driver.Tap(game.checkOutKey);

        // None of these three presses may count: another note would raise the amount, the clear
        // would empty it, and a second check-out would judge again.
        driver.Tap(game.moneyKeys[1].Key);
        driver.Tap(game.clearKey);
        driver.Tap(game.checkOutKey);

        // The sum is used because the customer is drawn, so a change of 1 may be right or wrong;
        // what matters is that just one answer was counted.
        Assert.Equal(1, game.gm.gvm.CorrectCount + game.gm.gvm.WrongCount);
        Assert.Equal(1, game.UserEnterPrice.Whole);
    }

    [Fact]
    public void TwoQuickPressesOfAMoneyKeyGiveItsMoneyTwice()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game99SceneController)GameVisit.Open(driver, gameId: 99, level: 1).Game;
        driver.WaitUntil(() => game.interactable);
        var (fifty, ten) = (Key(game, RegisterEntry.HalfCoin), Key(game, 10));

        // Two halves carry into one whole, so the display reads 1,00; the two tens then bring it
        // to 21,00. A lost second press would show 0,50 or 11,00.
        NumberPadTests.TapTwice(driver, fifty, secondsApart: 0.05f);
        Assert.Equal("1,00", game.returnPriceText.Value);
        NumberPadTests.TapTwice(driver, ten, secondsApart: 0.05f);

        Assert.Equal((21, 0), (game.UserEnterPrice.Whole, game.UserEnterPrice.Hundredths));
        Assert.Equal("21,00", game.returnPriceText.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ChangeTurnsGreenOrGivesWayToTheChangeDueInRedAndTheNextCustomerComesTwoAndAHalfSecondsLater(
        bool isRight
    )
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game99SceneController)GameVisit.Open(driver, gameId: 99, level: 1).Game;
        driver.WaitUntil(() => game.interactable);
        var gvm = game.gm.gvm;
        var customer = game.gameMoney;
        var due = RegisterEntry.Write(gvm.ChangePrice, gvm.ChangeLeftOverPrice, hasHundredths: true);
        // The wrong amount is one whole unit too high and leaves the hundredths out, so it cannot
        // match the change due.
        Give(driver, game, gvm.ChangePrice + (isRight ? 0 : 1), isRight ? gvm.ChangeLeftOverPrice : 0);

        driver.Tap(game.checkOutKey);
        var checkedAt = driver.Seconds;

        var ink = isRight ? AnswerInks.Shop.Right : AnswerInks.Shop.Missed;
        // The text shows the change due in both cases, and at once; only the ink differs.
        Assert.Equal((due, ink), (game.returnPriceText.Value, game.returnPriceText.Color));
        driver.Wait(Feedback.RevealDelay + 0.1f);
        Assert.Null(game.returnPriceText.Node.FindByName("Reveal"));
        // The next customer is known by a different money object, and the time is measured from
        // the check-out, so the reveal wait above is already part of it.
        driver.WaitUntil(() => game.gameMoney is { } next && next != customer);
        // The customer comes 2.5 s after the check-out, and the money flies 0.5 s and 0.61 s after that.
        Assert.InRange(driver.Seconds - checkedAt, 2.5 + 0.5 + 0.61 - 0.05, 2.5 + 0.5 + 0.61 + 0.05);
    }

    [Fact]
    public void ACheckOutJustBeforeTheTimeIsUpBringsNoCustomerUnderTheSummary()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game96SceneController)GameVisit.Open(driver, gameId: 96, level: 1).Game;
        driver.WaitUntil(() => game.interactable);
        // The 0.6 seconds left are fewer than the 2.5 before the next customer, so the time runs
        // out in between.
        driver.WaitUntil(() => game.Hud.timerPanel.TimeLeft < 0.6f, limit: 70);
        var customer = (game.gm.gvm.ItemPrice, game.gm.gvm.CustomerPrice, game.gm.gvm.SpriteIds);
        driver.Tap(game.checkOutKey);

        // Longer than the 3.61 seconds in which a next customer would have come and paid, so a
        // late one would be seen.
        driver.Wait(4);

        Assert.True(game.gm.IsEnded);
        Assert.Equal(customer, (game.gm.gvm.ItemPrice, game.gm.gvm.CustomerPrice, game.gm.gvm.SpriteIds));
        Assert.False(game.interactable);
    }

    /// <summary>
    /// Single throws if no key or more than one has the value, so a changed key set fails here with
    /// a clear cause.
    /// </summary>
    private static PadKey Key(RegisterScene<Game99GameViewModel> game, int value) =>
        game.moneyKeys.Single(key => key.Value == value).Key;

    /// <summary>Gives an amount with the largest notes that fit, and its hundredths with the coins.</summary>
    private static void Give(Driver driver, RegisterScene<Game99GameViewModel> game, int whole, int hundredths)
    {
        // Going from the largest note down keeps the taps few. A note is tapped as long as it
        // fits, and the hundredths follow in the same way: 75 is one half and one quarter. A
        // remainder below 25 would not be given.
        foreach (var note in RegisterTemplates.Notes.Reverse())
        {
            for (; whole >= note; whole -= note)
                driver.Tap(Key(game, note));
        }
        for (; hundredths >= 50; hundredths -= 50)
            driver.Tap(Key(game, RegisterEntry.HalfCoin));
        for (; hundredths >= 25; hundredths -= 25)
            driver.Tap(Key(game, RegisterEntry.QuarterCoin));
    }

    /// <summary>Draws customers at every level, and after its step up, and holds each to what its values allow.</summary>
    private static void DrawEveryLevel<TViewModel>(int gameId, string language)
        where TViewModel : RegisterViewModel, new()
    {
        using var rig = new GameRig(language: language);
        // Level 1 is opened here only to learn how many levels the game has.
        var levels = rig.Rules<RegisterManager<TViewModel>>(gameId, 1).gvm.LevelCount;
        for (var level = 1; level <= levels; level++)
        {
            var rules = rig.Rules<RegisterManager<TViewModel>>(gameId, level);
            var gvm = rules.gvm;
            // The level's own values first, then those of the step up.
            for (var phase = 0; phase < 2; phase++)
            {
                // Phase 0 sets no right answers, phase 1 as many as the rules' optimum count,
                // which makes the next CreateQuestion step up to the following level's values.
                gvm.CorrectCount = phase * gvm.Rules.OptimumQuestionCount;
                HashSet<int> shops = [];
                for (var draw = 0; draw < Draws; draw++)
                {
                    rules.CreateQuestion();
                    Check(gvm);
                    shops.Add(gvm.Category);
                }
                // A game that draws its shop must show each category from 1 to the count in force;
                // any other stays at 1.
                var count = gvm.Settings.DrawsShop ? gvm.InForce.CategoryCount : 1;
                Assert.Equal(Enumerable.Range(1, count), shops.Order());
            }
            // The last level has no following level to step up to, so its count stays 0.
            Assert.Equal(level < levels ? 1 : 0, gvm.StepsUp);
        }
    }

    /// <summary>Holds a customer to the values in force: the price, the payment and the change that they allow.</summary>
    private static void Check(RegisterViewModel gvm)
    {
        var (row, settings) = (gvm.InForce, gvm.Settings);
        var list = gvm.lists[row.CategoryCount];
        // Place 0 is never sold, so a picture number starts at 1 and ends one below the image
        // count.
        Assert.InRange(gvm.SpriteIds, 1, list.ImageCount - 1);
        Assert.InRange(gvm.Category, 1, settings.DrawsShop ? row.CategoryCount : 1);
        var listed = list.Prices[gvm.SpriteIds];
        var most = row.ItemPriceChange;
        // The three amounts are compared in hundredths to avoid fractions: 20 paid for 12,75 is
        // 2000 - 1275 = 725, a change of 7 and 25.
        var paid = gvm.CustomerPrice * 100;
        var price = gvm.ItemPrice * 100 + gvm.leftOver;
        var change = gvm.ChangePrice * 100 + gvm.ChangeLeftOverPrice;

        Assert.True(change > 0, $"{paid} paid for {price} leaves {change}");
        Assert.Equal(paid - price, change);
        Assert.InRange(gvm.ChangeLeftOverPrice, 0, 99);
        Assert.InRange(gvm.ItemPrice, 1, int.MaxValue);
        // When the tag moves, the price lies off the listed one by exactly the level's change, or
        // by 1 to 4 if that is random. When the payment moves, the listed price must stand
        // unchanged.
        if (settings.Moves == RegisterMoves.Tag)
            Assert.Contains(
                Math.Abs(gvm.ItemPrice - listed),
                (int[])(most == RegisterLevel.RandomChange ? [1, 2, 3, 4] : [most])
            );
        else
            Assert.Equal(listed, gvm.ItemPrice);
        // An upper bound, not the exact payment: with a largest payment of 100, a change of 5 and
        // a ratio of 10 it is 100 + 10 + 10 = 120. A change below 1 counts as 1.
        Assert.InRange(gvm.CustomerPrice, 1, row.MaxUserPrice + 2 * Math.Max(most, 1) + row.UserPriceRatio);
        Assert.Contains(gvm.leftOver, (int[])(settings.HasHundredths ? [0, 25, 50, 75] : [0]));
    }

    /// <summary>The values of the next level come with the customer after so many right answers, and not before.</summary>
    private static void StepsUpAfter<TViewModel>(int gameId, int rights)
        where TViewModel : RegisterViewModel, new()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<RegisterManager<TViewModel>>(gameId, 1);
        // The count is set directly instead of playing rounds, and takes effect when the next
        // question is created. One right answer short must change nothing.
        rules.gvm.CorrectCount = rights - 1;
        rules.CreateQuestion();
        Assert.Equal(0, rules.gvm.StepsUp);

        rules.gvm.CorrectCount = rights;
        rules.CreateQuestion();
        Assert.Equal(1, rules.gvm.StepsUp);
        // Both games that use this helper must have these values on their second level; changing
        // either level table means changing these numbers.
        Assert.Equal(100, rules.gvm.InForce.MaxUserPrice);
        Assert.Equal(5, rules.gvm.InForce.ItemPriceChange);
    }
}
