namespace Kivora.Service.Tests;

public sealed class StoreTests : ServiceTest
{
    [Fact]
    public async Task AnItemCostsTheStoresPriceAndIsPaidOnce()
    {
        await Guest.ScoreAsync(new { score = 149 });
        Assert.Equal("SUCCESS INSUFFICIENT_GOLD", (await BuyAsync(10)).Statuses);

        await Guest.ScoreAsync(new { score = 251 });
        var presses = await Task.WhenAll(BuyAsync(10), BuyAsync(10));
        Assert.Equal(250, presses.Single(reply => reply.Statuses == Reply.Accepted).Int("userGold"));
        Assert.Equal(Reply.Declined, (await BuyAsync(11)).Statuses);
        Assert.Equal(250, await Guest.GoldAsync());
    }

    [Fact]
    public async Task ADaysChestUnlocksItsOwnItemWhichIsNewAndFirstUntilListed()
    {
        await Guest.WalkAsync(1, 9);
        await AssertStatusesAsync([3, 3, 1, 0, 0]);

        await Guest.ScoreAsync(
            new
            {
                from = 1,
                pathIndex = 10,
                rewardItemId = 12,
            }
        );
        var store = await ListAsync();
        Assert.Equal([1, 3, 3, 1, 0], store.Ints("storeItemList", "status"));
        Assert.True(store.Bool("storeItemList.0.isNew"));
        Assert.False((await ListAsync()).Bool("storeItemList.3.isNew"));
        await AssertStatusesAsync([3, 3, 1, 1, 0]);
    }

    [Fact]
    public async Task OnlyOwnedItemsCanBeWornAndTheOutfitOutlastsARestart()
    {
        var outfit = new { storeItemIdList = new[] { 10, 1 } };
        Assert.Equal(Reply.Declined, (await Guest.CallAsync("setActiveStoreItem", outfit)).Statuses);

        await Guest.ScoreAsync(new { score = 150 });
        await BuyAsync(10);
        await Guest.CallAsync("setActiveStoreItem", outfit);
        await Server.RestartAsync();

        var profile = await Guest.CallAsync("getProfile");
        Assert.Equal([10, 1], profile.Ints("avatar.storeItemList", "id"));
        await AssertStatusesAsync([3, 2, 3, 0, 0]);
    }

    private Task<Reply> ListAsync() => Guest.CallAsync("getStoreItemList");

    private async Task AssertStatusesAsync(int[] expected) =>
        Assert.Equal(expected, (await ListAsync()).Ints("storeItemList", "status"));

    private Task<Reply> BuyAsync(int storeItemId) =>
        Guest.CallAsync("insertStoreItemSale", new { storeItemId, storeItemPrice = 1 });
}
