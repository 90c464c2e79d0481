namespace Kivora.Packer.Generators.Avatar;

/// <summary>Where on the avatar an item goes, by the service's numbers.</summary>
enum Kind
{
    Skin = 1,
    EyeColor,
    HeadGear,
    Hat,
    Glasses,
    Body,
    Sleeveless,
    ShortSleeve,
    LongSleeve,
    Gloves,
    Legs,
    Shoes,
    NeckAccessory,
    Watch,
    WristBand,
    Back,
}

/// <summary>How an item looks: one sketch for each of the pieces that the rig lists for its kind.</summary>
sealed record Design(Kind Kind, params Sketch?[] Pieces)
{
    /// <summary>For a pair of eyes, which has no pieces.</summary>
    public string? EyeColor { get; init; }
}

/// <summary>Something in the store. Profiles keep its id, which must therefore never change.</summary>
sealed record Item(int Id, int Price, Design Design, bool IsPremium = false, bool IsDefault = false);
