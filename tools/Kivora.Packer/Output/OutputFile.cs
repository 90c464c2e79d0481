using System.Text.RegularExpressions;

namespace Kivora.Packer;

/// <summary>A file of the output, which is written anew only when its key has changed.</summary>
public abstract partial class OutputFile
{
    protected OutputFile(string path, string origin)
    {
        if (!path.Split('/').All(IsPlainName))
            throw new SourceException(origin, $"\"{path}\" is not a plain path");
        (Path, Origin) = (path, origin);
    }

    /// <summary>The place below the output folder, with forward slashes.</summary>
    public string Path { get; }

    public string Origin { get; }

    public abstract string Key { get; }

    public abstract IEnumerable<IRecipe> Recipes { get; }

    public abstract Task<byte[]> AssembleAsync(ProductCache cache);

    protected static bool IsPlainName(string name) => PlainName().IsMatch(name);

    [GeneratedRegex("""^[^./\\:*?"<>|\p{C}][^/\\:*?"<>|\p{C}]*$""")]
    private static partial Regex PlainName();
}
