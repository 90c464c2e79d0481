namespace Kivora.Engine;

/// <summary>The folder in which one installation keeps its private files.</summary>
public sealed class FilesDirectory
{
    public FilesDirectory(string root) => Root = Directory.CreateDirectory(root).FullName;

    public string Root { get; }

    /// <summary>The full path of a file or folder inside; throws for a name that could lead elsewhere.</summary>
    public string PathOf(string relativePath) =>
        PlainName.IsValidPath(relativePath)
            ? Path.Combine(Root, relativePath)
            : throw new ArgumentException($"\"{relativePath}\" is no plain relative path.", nameof(relativePath));
}
