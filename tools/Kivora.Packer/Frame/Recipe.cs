namespace Kivora.Packer;

/// <summary>A recipe whose key is known when its source is read.</summary>
public sealed class Recipe(string key, Func<Task<Product>> make) : IRecipe
{
    public string Key => key;

    public bool RunsOutside { get; init; }

    /// <summary>The recipe for bytes that are at hand already.</summary>
    public static Recipe Of(byte[] bytes) => new(Hashes.Of(bytes), () => Task.FromResult(new Product(bytes)));

    public Task<Product> MakeAsync() => make();
}
