namespace Kivora.App.Data;

/// <summary>What a child's avatar wears, in the order in which it was put on.</summary>
public sealed class Avatar(LenientJson json = default)
{
    public List<AvatarItem> itemList { get; set; } = json["storeItemList"].List(item => new AvatarItem(item));
}
