using System.Text.Json.Nodes;

namespace Kivora.Service;

/// <summary>Whether a child can buy, owns or wears an item.</summary>
internal enum ItemStatus
{
    Locked = 0,
    ForSale = 1,
    Owned = 2,
    Worn = 3,
}

/// <summary>A store item as one child sees it.</summary>
internal sealed record Offer(StoreItem Item, ItemStatus Status, bool IsNew)
{
    public bool IsOwned => Status is ItemStatus.Owned or ItemStatus.Worn;

    public JsonObject ToJson() =>
        new()
        {
            ["id"] = Item.Id,
            ["catId"] = Item.CatId,
            ["price"] = Item.Price,
            ["status"] = (int)Status,
            ["isNew"] = IsNew,
            ["desc"] = Item.Description,
            ["isPremium"] = Item.IsPremium,
        };
}
