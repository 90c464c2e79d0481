namespace Kivora.Packer;

/// <summary>One named entry of a bundle, with the source file to blame and the recipe for its bytes.</summary>
public sealed record Asset(AssetKind Kind, string Name, string Origin, IRecipe Recipe)
{
    /// <summary>A text asset that holds the value as JSON.</summary>
    public static Asset Text(string name, object value, string origin) =>
        new(AssetKind.Text, name, origin, Packer.Recipe.Of(Json.Bytes(value)));
}
