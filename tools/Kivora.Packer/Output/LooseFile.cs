namespace Kivora.Packer;

/// <summary>An output file that is the product of one recipe.</summary>
public sealed class LooseFile(string path, IRecipe recipe, string origin) : OutputFile(path, origin)
{
    public override string Key => recipe.Key;

    public override IEnumerable<IRecipe> Recipes => [recipe];

    public override async Task<byte[]> AssembleAsync(ProductCache cache) => (await cache.GetAsync(recipe)).Bytes;
}
