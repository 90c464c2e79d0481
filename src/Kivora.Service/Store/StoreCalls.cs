using System.Text.Json.Nodes;

namespace Kivora.Service;

/// <summary>Lists and sells the avatar's items, and keeps its outfit.</summary>
internal sealed class StoreCalls(ProfileRepository profiles, Wardrobe wardrobe)
{
    public void AddTo(CallTable calls)
    {
        calls.Add("getStoreItemList", List);
        calls.Add("insertStoreItemSale", Buy, CallTraits.Once);
        calls.Add("setActiveStoreItem", Wear);
    }

    private JsonObject List(Request request)
    {
        var child = profiles.NamedIn(request);

        // What a chest has just brought comes first, so that the child need not search for it.
        var offers = wardrobe.OffersTo(child).OrderByDescending(offer => offer.IsNew);

        // No call reports that the child has seen an item, so being listed counts as that.
        wardrobe.MarkSeen(child);
        return new() { ["storeItemList"] = offers.ToJson(offer => offer.ToJson()) };
    }

    private JsonObject Buy(Request request)
    {
        var child = profiles.NamedIn(request);
        var itemId = request.Int("storeItemId");

        // Checked for its form only: the price that counts is the store's own.
        request.Int("storeItemPrice", least: 0);

        if (
            wardrobe.OffersTo(child).Find(offer => offer.Item.Id == itemId)
            is not { Status: ItemStatus.ForSale, Item: var item }
        )
            throw Refusal.Decline(ErrorCodes.NotAvailable);
        if (child.Gold < item.Price)
            throw Refusal.Decline(ErrorCodes.NotAvailable, "INSUFFICIENT_GOLD");

        child.Gold -= item.Price;
        profiles.Save(child);
        wardrobe.Give(child, item.Id);
        return new() { ["userGold"] = child.Gold };
    }

    private JsonObject Wear(Request request)
    {
        var child = profiles.NamedIn(request);
        var itemIds = request.Ints("storeItemIdList");
        var owned = wardrobe.OffersTo(child).Where(offer => offer.IsOwned).Select(offer => offer.Item.Id);
        if (itemIds.Except(owned).Any())
            throw Refusal.Decline(ErrorCodes.NotAvailable);

        Wardrobe.Dress(child, itemIds);
        profiles.Save(child);
        return [];
    }
}
