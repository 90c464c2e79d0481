namespace Kivora.App.Core;

public static partial class KRConstants
{
    /// <summary>The avatar's mood.</summary>
    public enum CharacterMod
    {
        Happy = 0,
        Sad = 1,
        Confused = 2,
    }

    /// <summary>Where on the avatar an item goes.</summary>
    public enum CharacterItemCategory
    {
        Skin = 1,
        EyeColor = 2,
        HeadGear = 3,
        Hat = 4,
        Glasses = 5,
        Body = 6,
        Sleeveless = 7,
        ShortSleeve = 8,
        LongSleeve = 9,
        Gloves = 10,
        Legs = 11,
        Shoes = 12,
        NeckAccessory = 13,
        Watch = 14,
        WristBand = 15,
        Back = 16,
    }

    /// <summary>A tab of the avatar store.</summary>
    public enum CharacterItemMergedCategory
    {
        Premium = 0,
        Skin = 1,
        EyeColor = 2,
        Hat = 3,
        Glasses = 4,
        Tshirt = 5,
        Short = 6,
        Shoes = 7,
        Back = 8,
        NeckAccessory = 9,
        Wrists = 10,
        Gloves = 11,
        Body = 12,
    }

    /// <summary>Whether a child can buy, owns or wears an item.</summary>
    public enum ItemStatus
    {
        Locked = 0,
        Unlocked = 1,
        Owned = 2,
        Wearing = 3,
    }
}
