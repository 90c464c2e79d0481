namespace Kivora.App.Data;

/// <summary>Everything in the avatar store, as one child sees it.</summary>
public sealed class StoreItemsResponse(LenientJson data)
{
    public List<AvatarItem> itemList { get; } = data["storeItemList"].List(item => new AvatarItem(item));
}
