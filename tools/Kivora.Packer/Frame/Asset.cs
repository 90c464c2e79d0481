namespace Kivora.Packer;

/// <summary>One named entry of a bundle, with the source file to blame and the recipe for its bytes.</summary>
public sealed record Asset(AssetKind Kind, string Name, string Origin, IRecipe Recipe);
