namespace Kivora.App.Data;

/// <summary>What an avatar on the screen wears, and its mood. The list is usually the profile's own, shared.</summary>
public sealed class CharacterModel
{
    public CharacterMod characterMod { get; set; }
    public List<AvatarItem> itemList { get; set; } = [];
}
