/*
 * Runs the store against the guest service: what is in stock, buying, dressing, and sending the
 * outfit. Each test calls Start first, which creates the driver with a given amount of gold, and
 * then OpenStore, which enters by the tab and waits for the screen. FaultyLine sits between app
 * and service; it records the calls, from which OutfitsSent reads, and can refuse one named call.
 * Dressing shows at once on the Character, whereas the service hears of it only later, so the two
 * are checked separately.
 */
using Kivora.Playtest;
using Tab = Kivora.App.Core.KRConstants.CharacterItemMergedCategory;

namespace Kivora.App.Tests.Progress;

public sealed class StoreScreenTests : IDisposable
{
    private const int Crown = 162;
    private const int CrownPrice = 700;

    private readonly FaultyLine line = new();
    /// <summary>
    /// Set by Start and used by Dispose, so a test that does not call Start fails at its end.
    /// </summary>
    private Driver driver = null!;

    private static Profile Profile => KRProfileViewModel.instance.Profile;

    private IEnumerable<string> Pieces => driver.WaitFor<Character>().Pieces.Select(piece => piece.Name);

    /// <summary>
    /// Problems are read after the driver is disposed, so those reported while it shuts down count
    /// too.
    /// </summary>
    public void Dispose()
    {
        driver.Dispose();
        driver.Problems.ThrowIfAny();
    }

    [Fact]
    public void EveryTabHasGoodsAndEveryItemHasItsPictures()
    {
        Start(gold: 0);
        var character = OpenStore().Node.Find<Character>()!;
        var stock = new StoreItemsResponse(driver.Host.Guest!.Call("getStoreItemList")).itemList;

        // Distinct categories of the stock must equal the full list of tabs, which fails if a tab
        // is empty or an item has an unknown one.
        Assert.Equal(Enum.GetValues<Tab>(), stock.Select(item => item.mergedCatId).Distinct().Order());
        // Ids 101 to 130 are the locked ones; a gap or an extra item breaks the comparison.
        Assert.Equal(Enumerable.Range(101, 30), IdsWith(ItemStatus.Locked));
        Assert.Equal(Outfit.CreateDefaultItems().Select(item => item.id), IdsWith(ItemStatus.Wearing));
        foreach (var item in stock)
        {
            // A missing piece is logged, which fails the test.
            character.Wear([item]);
            Assert.NotNull(Art.FindSprite($"avatar/item{item.id}"));
        }

        IEnumerable<int> IdsWith(ItemStatus status) =>
            stock.Where(item => item.itemStatus == status).Select(item => item.id).Order();
    }

    [Fact]
    public void AnItemForSaleIsShownOnTheChildAsItLooksNow()
    {
        Start(gold: CrownPrice);
        var store = OpenStore();
        Buy(Crown);
        driver.Tap(StoreCategoryToggle.NameOf(Tab.Tshirt));
        driver.Wait(1);

        // The shirt on sale is tried on over the child's own skin and the crown that it wears now.
        var shirt = store.Items.First(cell => cell.Item.itemStatus == ItemStatus.Unlocked);
        var tried = shirt.Node.Find<Character>()!.Pieces.Select(piece => piece.Name).ToList();
        Assert.Contains($"item{shirt.Item.id}_0", tried);
        Assert.Contains("item162_0", tried);
        Assert.Contains(tried, piece => piece.StartsWith("item1_", StringComparison.Ordinal));
        // Item 13 is the shirt worn from the start, and the one being tried on takes its place.
        Assert.DoesNotContain(tried, piece => piece.StartsWith("item13_", StringComparison.Ordinal));
    }

    [Fact]
    public void OneCoinTooFewBuysNothing()
    {
        Start(gold: CrownPrice - 1);
        OpenStore();
        // With 699 of the 700 coins, the tap brings up a dialog with Ok in place of Buy.
        driver.Tap($"Item{Crown}");
        driver.Find("Ok");

        Assert.False(driver.Sees("Buy"));
    }

    [Fact]
    public void AHatHidesTheHairUntilItIsTakenOffAndAShirtStaysOn()
    {
        Start(gold: CrownPrice);
        OpenStore();
        Buy(Crown);
        // Buying also puts the crown on, without another tap.
        Assert.Contains("item162_0", Pieces);
        Assert.DoesNotContain("item1_1", Pieces);

        // Tapping a worn hat takes it off, but the same tap on the worn shirt, item 13, must leave
        // it on, as the final list shows.
        driver.Tap($"Item{Crown}");
        driver.Tap(StoreCategoryToggle.NameOf(Tab.Tshirt));
        driver.Tap("Item13");
        driver.Wait(1);

        Assert.Contains("item1_1", Pieces);
        Assert.Equal([1, 7, 13, 20, 27], Profile.avatar.itemList.Select(item => item.id));
    }

    [Fact]
    public void TheOutfitIsSentOnceTheStoreIsLeftAndOnlyWhenItHasChanged()
    {
        Start(gold: CrownPrice);
        OpenStore();
        Buy(Crown);
        // Off and on again: the crown is worn in the end, and nothing may be sent while the store
        // is open.
        driver.Tap($"Item{Crown}");
        driver.Tap($"Item{Crown}");
        driver.Wait(3);
        Assert.Empty(OutfitsSent());

        driver.OpenTab(MenuTab.Path);
        // The outfit goes out between 0.4 and 0.6 seconds after the store is left.
        driver.Wait(0.4f);
        Assert.Empty(OutfitsSent());
        driver.Wait(0.2f);
        Assert.Equal(
            [
                [1, 7, 13, 20, 27, Crown],
            ],
            OutfitsSent()
        );

        // Taken off and put on again, it is what the service already has.
        OpenStore();
        driver.Tap($"Item{Crown}");
        driver.Tap($"Item{Crown}");
        driver.OpenTab(MenuTab.Path);
        driver.Wait(1);
        Assert.Single(OutfitsSent());

        OpenStore();
        // The change is still unsent when the app restarts, and must reach the service all the
        // same, now without the crown.
        driver.Tap($"Item{Crown}");
        driver.Restart();
        Assert.Equal([1, 7, 13, 20, 27], OutfitsSent()[^1]);
    }

    [Fact]
    public void ARefusedPurchaseChangesNothing()
    {
        Start(gold: CrownPrice);
        OpenStore();
        // Set after the store has loaded; only the purchase is refused, so the list is there to
        // buy from.
        line.Spoils = ("insertStoreItemSale", FaultyLine.Fault.Refusal);
        Buy(Crown);

        Assert.Equal(CrownPrice, Profile.profileGameData.gold);
        Assert.DoesNotContain("item162_0", Pieces);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheStoreAlwaysOpensOnItsFirstPage(bool isStale)
    {
        Start(gold: 0);
        OpenStore();
        driver.Tap(StoreCategoryToggle.NameOf(Tab.Hat));
        driver.Wait(0.2f);
        // Moves the model past its first page, so the ten cells expected below can only come from
        // a reset.
        KRModelsManager.instance.GetStoreViewModel().AddItem();
        driver.OpenTab(MenuTab.Path);
        // True covers a store that has to be fetched again, false one that is still held; both
        // must come back to the first tab and page.
        if (isStale)
            KRModelsManager.instance.SetStoresDirty();

        var cells = OpenStore().Items;

        Assert.Equal(10, cells.Count);
        Assert.All(cells, cell => Assert.True(cell.Item.isPremium));
    }

    [Fact]
    public void AReplyWithoutAListShowsTheErrorAndTheNextVisitAsksAgain()
    {
        Start(gold: 0);
        line.Spoils = ("getStoreItemList", FaultyLine.Fault.Refusal);
        OpenStore();
        var dialog = driver.WaitFor<ErrorUserReportAlert>();
        // The loading sign must be gone as well, not left turning behind the dialog.
        Assert.False(driver.Sees("ActivityIndicator"));

        line.Spoils = null;
        dialog.Dismiss();
        // Leaving the tab makes the next OpenStore a new visit, which has to ask the service
        // again.
        driver.OpenTab(MenuTab.Path);

        Assert.NotEmpty(OpenStore().Items);
    }

    /// <summary>
    /// One list of item ids for each setActiveStoreItem call, in the order of the calls.
    /// </summary>
    private List<List<int>> OutfitsSent() =>
        [
            .. line
                .Calls.Where(call => call.Name == "setActiveStoreItem")
                .Select(call => call.Body["storeItemIdList"].Ints()),
        ];

    private void Start(int gold)
    {
        driver = new Driver(line.Into(new HostOptions { Child = new SeededChild { Gold = gold } }));
        driver.WaitForMenu();
    }

    private StoreSceneController OpenStore()
    {
        driver.OpenTab(MenuTab.Store);
        driver.Wait(1);
        return driver.WaitFor<StoreSceneController>();
    }

    /// <summary>
    /// Needs the store open on the tab that shows the item; the wait gives the service's answer
    /// time to reach the screen.
    /// </summary>
    private void Buy(int itemId)
    {
        driver.Tap($"Item{itemId}");
        driver.Tap("Buy");
        driver.Wait(1);
    }
}
