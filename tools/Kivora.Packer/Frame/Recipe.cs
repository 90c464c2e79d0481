namespace Kivora.Packer;

/// <summary>A recipe whose key is known when its source is read.</summary>
public sealed class Recipe(string key, Func<Task<Product>> make) : IRecipe
{
    public string Key => key;

    public Task<Product> MakeAsync() => make();
}
