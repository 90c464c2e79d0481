namespace Kivora.Packer;

/// <summary>The costly step that makes an asset's bytes; it runs, on any thread, only when the cache lacks its key.</summary>
public interface IRecipe
{
    /// <summary>A <see cref="Hashes.Key"/> of everything that the product depends on.</summary>
    string Key { get; }

    /// <summary>Whether it mostly waits for another process, so that it should not take a core's turn.</summary>
    bool RunsOutside => false;

    /// <summary>A rough measure of its work beside that of other recipes, so that the largest can start first.</summary>
    double Effort => 0;

    Task<Product> MakeAsync();
}
