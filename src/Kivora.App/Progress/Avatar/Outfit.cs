using static Kivora.App.Core.KRConstants.CharacterItemCategory;

namespace Kivora.App.Progress;

/// <summary>The rules of dressing: what an item replaces, and what may be taken off.</summary>
public static class Outfit
{
    private static readonly CharacterItemCategory[] Tops = [Sleeveless, ShortSleeve, LongSleeve];
    private static readonly CharacterItemCategory[] Headwear = [HeadGear, Hat];
    private static readonly CharacterItemCategory[] UnderACostume = [.. Tops, Gloves, Legs, Shoes, Watch, WristBand];

    /// <summary>What every child starts out in.</summary>
    public static List<AvatarItem> CreateDefaultItems() =>
        [Worn(1, Skin, "orange skin"), Worn(7, EyeColor, "#080908"), .. DefaultClothes()];

    public static bool HidesHair(CharacterItemCategory category) => Headwear.Contains(category);

    /// <summary>The outfit with the item put on. Giving up a costume brings back the plain clothes.</summary>
    public static List<AvatarItem> With(IReadOnlyList<AvatarItem> worn, AvatarItem item)
    {
        var outfit = worn.Where(old => !Replaces(item.catId, old.catId)).ToList();
        outfit.Add(Worn(item.id, item.catId, item.description ?? ""));
        if (UnderACostume.Contains(item.catId) && worn.Any(old => old.catId == Body))
            outfit.AddRange(DefaultClothes().Where(plain => !Replaces(item.catId, plain.catId)));
        return outfit;
    }

    /// <summary>Accessories come off; the child's looks and clothes can only be swapped.</summary>
    public static bool CanTakeOff(CharacterItemCategory category) =>
        category is HeadGear or Hat or Glasses or Gloves or NeckAccessory or Watch or WristBand or Back;

    public static List<AvatarItem> Without(IEnumerable<AvatarItem> worn, CharacterItemCategory category) =>
        [.. worn.Where(item => item.catId != category)];

    private static bool Replaces(CharacterItemCategory added, CharacterItemCategory old) =>
        added == old
        || (Headwear.Contains(added) && Headwear.Contains(old))
        || (Tops.Contains(added) && Tops.Contains(old))
        || (added == Body && UnderACostume.Contains(old))
        || (old == Body && UnderACostume.Contains(added));

    private static AvatarItem[] DefaultClothes() =>
        [Worn(13, ShortSleeve, "blue shirt"), Worn(20, Legs, "green short"), Worn(27, Shoes, "red shoe")];

    private static AvatarItem Worn(int id, CharacterItemCategory category, string description) =>
        new()
        {
            id = id,
            catId = category,
            description = description,
            itemStatus = ItemStatus.Wearing,
        };
}
