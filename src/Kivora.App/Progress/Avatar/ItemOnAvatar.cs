namespace Kivora.App.Progress;

/// <summary>An item as the child would wear it: the child's own avatar in it, framed on the part where it sits.</summary>
internal static class ItemOnAvatar
{
    /// <summary>Where the frame looks, in shares of the figure's height from its top, and how much of it shows.</summary>
    private readonly record struct Framing(float Middle, float Shown);

    // A frame that shows the face shows it whole: one whose edge crossed the eyes or the mouth cut the child's head.
    private static readonly Framing Head = new(0.28f, 0.54f);
    private static readonly Framing Face = new(0.31f, 0.3f);
    private static readonly Framing Chest = new(0.42f, 0.88f);
    private static readonly Framing Hands = new(0.66f, 0.46f);
    private static readonly Framing Wings = new(0.5f, 1.04f);
    private static readonly Framing Legs = new(0.8f, 0.44f);
    private static readonly Framing Feet = new(0.9f, 0.26f);
    private static readonly Framing Whole = new(0.5f, 1.04f);

    /// <summary>A rounded window of the given size on the child in the item.</summary>
    public static Mask Create(AvatarItem item, float width, float height, float corner)
    {
        var window = Ui.Mask(width, height, corner).Named("OnAvatar");
        var framing = FramingOf(item.catId);
        var character = Character.TryingOn(item, height / framing.Shown);
        var figure = character.Node.Height;
        window.Node.Add(character.At(0, (framing.Middle - 0.5f) * figure));
        return window;
    }

    private static Framing FramingOf(CharacterItemCategory category) =>
        category switch
        {
            CharacterItemCategory.EyeColor or CharacterItemCategory.Glasses => Face,
            CharacterItemCategory.Skin or CharacterItemCategory.HeadGear or CharacterItemCategory.Hat => Head,
            CharacterItemCategory.Gloves or CharacterItemCategory.Watch or CharacterItemCategory.WristBand => Hands,
            CharacterItemCategory.Back => Wings,
            CharacterItemCategory.Legs => Legs,
            CharacterItemCategory.Shoes => Feet,
            CharacterItemCategory.Body => Whole,
            _ => Chest,
        };
}
