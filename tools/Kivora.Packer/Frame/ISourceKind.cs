namespace Kivora.Packer;

/// <summary>A kind of source file. One instance serves a whole pack, on many threads, and is disposed if it can be.</summary>
public interface ISourceKind
{
    /// <summary>Checks the folder's sources of this kind and names their assets, without making them.</summary>
    IEnumerable<Asset> Read(SourceFolder folder);
}
