namespace Kivora.App.Data;

/// <summary>Something that an avatar can wear.</summary>
public sealed class AvatarItem(LenientJson json = default)
{
    public int id { get; set; } = json["id"].Int;
    public CharacterItemCategory catId { get; set; } = (CharacterItemCategory)json["catId"].Int;
    public bool isNew { get; set; } = json["isNew"].Bool;

    /// <summary>In gold.</summary>
    public int price { get; set; } = json["price"].Int;

    public ItemStatus itemStatus { get; set; } = (ItemStatus)json["status"].Int;

    /// <summary>For a pair of eyes, their colour as "#RRGGBB".</summary>
    public string? description { get; set; } = json["desc"].Text;

    public bool isPremium { get; set; } = json["isPremium"].Bool;

    /// <summary>The store's tab for it: premium items have their own, whatever their category.</summary>
    public CharacterItemMergedCategory mergedCatId =>
        isPremium ? CharacterItemMergedCategory.Premium : KRSettingsManager.GetMergedIdForCatId(catId);
}
