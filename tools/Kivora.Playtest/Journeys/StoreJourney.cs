/*
 * Takes a child with 1500 gold through the store and checks gold and outfit along the way. The
 * steps form one chain: the suit leaves 600, the wings take that to zero, and the refusals after
 * that need the empty purse. The last step restarts the program right after a change of clothes
 * and expects the same outfit and gold. Moving a purchase therefore changes what later steps find.
 */
using Tab = Kivora.App.Core.KRConstants.CharacterItemMergedCategory;

namespace Kivora.Playtest;

public sealed class StoreJourney : Journey
{
    private const int FirstLevelOfDayTwo = 11;
    private const int GoldOfDayOne = 700;

    private const int HeroSuit = 161;
    private const int ButterflyWings = 101;
    private const int FlowerWreath = 102;
    private const int PuppyCap = 40;
    private const int BlueShirt = 13;
    private const int ChildWithPuffs = 2;

    public override string Description =>
        "Things are bought, worn and still worn after a restart; gold is spent once and never below zero.";

    private static int Gold => KRProfileViewModel.instance.Profile.profileGameData.gold;

    // 1500 in all: just enough for the suit (900) and the wings (600).
    protected override HostOptions Prepare(HostOptions options) =>
        options with
        {
            Child = new SeededChild { PathIndex = FirstLevelOfDayTwo, Gold = 1500 - GoldOfDayOne },
        };

    protected override void Travel(Driver driver)
    {
        Enter(driver);
        driver.Shot("dressing room");
        driver.Check(driver.Sees("BackTab/Badge"), "the first day's find is announced on its tab");

        BuyWithADoubleClick(driver);
        PullInMorePages(driver);
        MeetALock(driver);
        SpendTheLastCoin(driver);
        LookAtTheStamps(driver);
        CloseTheWindowWhileChanging(driver);
    }

    /// <summary>
    /// The button's point is looked up once and tapped twice, so the second tap needs no button to
    /// be there still. The suit costs 900, so 600 of the 1500 must remain.
    /// </summary>
    private static void BuyWithADoubleClick(Driver driver)
    {
        driver.Tap($"Item{HeroSuit}");
        var button = driver.Reach(driver.Find("Buy"));
        driver.Shot("offer");
        driver.Tap(button);
        driver.Tap(button);
        WaitForTheRoom(driver);
        driver.Shot("bought");
        driver.Check(Gold == 600, "the suit is paid for once");
        driver.Check(Wears(driver, HeroSuit) && !Wears(driver, BlueShirt), "the suit is worn in place of the shirt");
    }

    /// <summary>
    /// Sixty turns of the wheel are meant to reach the end of the row, where MoreItems is gone.
    /// More than 20 items means that at least a third page of ten has come in.
    /// </summary>
    private static void PullInMorePages(Driver driver)
    {
        var store = driver.WaitFor<StoreSceneController>();
        Open(driver, Tab.Hat);
        driver.Check(store.Items.Count == 10, "a tab opens with one page");

        var row = driver.Find("Row");
        for (var turn = 0; turn < 60; turn++)
        {
            driver.Wheel(row, -1);
            driver.Wait(0.1f);
        }

        driver.Check(store.Items.Count > 20 && !driver.Sees("MoreItems"), "the wheel brings in every page");
        driver.Shot("last hats");

        Open(driver, Tab.Skin);
        // Each drag runs 900 units from right to left across the middle of the row. The row found
        // under the hats is used again for this tab.
        for (var pull = 0; pull < 3; pull++)
            driver.Drag(row.WorldRect.Center + new Vector2(450, 0), row.WorldRect.Center - new Vector2(450, 0));
        driver.Check(store.Items.Count > 10, "so does a drag");
    }

    /// <summary>
    /// The wreath lies further along the row, so the wheel has to bring it in before the tap. The
    /// pop-up is left by Back here, and by its Ok button in the later refusals.
    /// </summary>
    private static void MeetALock(Driver driver)
    {
        Open(driver, Tab.Hat);
        var row = driver.Find("Row");
        for (var turn = 0; turn < 14; turn++)
        {
            driver.Wheel(row, -1);
            driver.Wait(0.1f);
        }

        driver.Tap($"Item{FlowerWreath}");
        driver.Find("Ok");
        driver.Shot("locked");
        driver.Check(driver.Sees(Texts.Get("kStoreLockedTitle")), "the second day's find is still locked");
        driver.Back();
        WaitForTheRoom(driver);
    }

    /// <summary>
    /// The order matters: the wings use up the last 600, and the purchase after them succeeds with
    /// no gold at all and leaves it at zero. Only then is each item with a price too dear.
    /// </summary>
    private static void SpendTheLastCoin(Driver driver)
    {
        Open(driver, Tab.Back);
        driver.Shot("a new find");
        Buy(driver, ButterflyWings);
        driver.Check(Gold == 0 && Wears(driver, ButterflyWings), "gold equal to the price is enough");

        Open(driver, Tab.Skin);
        Buy(driver, ChildWithPuffs);
        driver.Shot("another child");

        Open(driver, Tab.Hat);
        driver.Tap($"Item{PuppyCap}");
        driver.Find("Ok");
        driver.Shot("too little gold");
        driver.Check(!driver.Sees("Buy"), "what costs too much is not offered");
        driver.Tap("Ok");
        WaitForTheRoom(driver);

        Open(driver, Tab.Tshirt);
        // Picks the shirt by its state and not by its number: it must cost something and still
        // show its price.
        var shirt = driver
            .World.Root.FindAll<StoreItemTemplate>()
            .First(cell => cell.Item.price > 0 && cell.Node.FindByName("Price") is { Active: true });
        driver.Tap(shirt);
        driver.Find("Ok");
        driver.Shot("too little gold for a shirt");
        driver.Tap("Ok");
        WaitForTheRoom(driver);
    }

    private static void LookAtTheStamps(Driver driver)
    {
        driver.Tap("Stamps");
        driver.Find("CloseStamps");
        driver.Shot("stamp book");
        driver.Back();
        driver.Tap(nameof(Character));
        driver.Wait(0.7f);
        driver.Shot("waving");
    }

    /// <summary>
    /// The restart follows the tap without a wait, so the change of shirt must survive a program
    /// closed at once. The shirt replaces the suit, just as the suit replaced the shirt when it was
    /// bought.
    /// </summary>
    private static void CloseTheWindowWhileChanging(Driver driver)
    {
        Open(driver, Tab.Tshirt);
        driver.Tap($"Item{BlueShirt}");
        driver.Restart();

        Enter(driver);
        Open(driver, Tab.Back);
        driver.Reach(driver.Find($"Item{ButterflyWings}"));
        driver.Shot("after a restart");
        driver.Check(
            Wears(driver, ButterflyWings)
                && Wears(driver, ChildWithPuffs)
                && Wears(driver, BlueShirt)
                && !Wears(driver, HeroSuit),
            "the outfit of the last moment is worn again"
        );
        driver.Check(Gold == 0, "the service has counted the same gold");

        // Tapping an item that is worn takes it off and opens no purchase. This comes last, as it
        // undoes the outfit checked above.
        driver.Tap($"Item{ButterflyWings}");
        driver.Check(!Wears(driver, ButterflyWings), "a tap takes the wings off");
    }

    /// <summary>
    /// Used at the start and again after the restart; the suit's cell shows that the store has its
    /// items.
    /// </summary>
    private static void Enter(Driver driver)
    {
        driver.WaitForMenu();
        driver.OpenTab(MenuTab.Store);
        driver.WaitFor($"Item{HeroSuit}");
        driver.Wait(0.5f);
    }

    private static void Open(Driver driver, Tab tab)
    {
        driver.Tap(StoreCategoryToggle.NameOf(tab));
        driver.Wait(0.3f);
    }

    private static void Buy(Driver driver, int itemId)
    {
        driver.Tap($"Item{itemId}");
        driver.Tap("Buy");
        WaitForTheRoom(driver);
    }

    /// <summary>
    /// Waits until the pop-up has left the tree, so that the checks and taps that follow meet the
    /// room and not a closing window.
    /// </summary>
    private static void WaitForTheRoom(Driver driver) =>
        driver.WaitUntil(() => driver.World.Root.Find<StoreItemBuyPopUp>() is null, what: "the pop-up to leave");

    /// <summary>
    /// Looks for the item's piece number 0 by its exact name, such as item13_0 for the blue shirt.
    /// </summary>
    private static bool Wears(Driver driver, int itemId) =>
        driver.WaitFor<Character>().Pieces.Any(piece => piece.Name == $"item{itemId}_0");
}
