using System.IO.Enumeration;

namespace Kivora.Packer;

/// <summary>Tells from names, sizes and times alone that neither sources, packer nor output changed since the last pack.</summary>
public sealed class Freshness(IEnumerable<string> inputFolders, string outputFolder)
{
    // Taken before the pack, so that a source saved while it runs counts as changed next time.
    readonly string inputs = Fingerprint(inputFolders);

    public bool IsFresh => File.Exists(StampPath) && File.ReadAllText(StampPath) == Stamp;

    string StampPath => outputFolder + ".stamp";

    string Stamp => inputs + Fingerprint([outputFolder]);

    public void Record() => Disk.Write(StampPath, System.Text.Encoding.ASCII.GetBytes(Stamp));

    static string Fingerprint(IEnumerable<string> folders) =>
        Hashes.Key(folders.Where(Directory.Exists).SelectMany(Describe).Order(StringComparer.Ordinal));

    static IEnumerable<string> Describe(string folder) =>
        new FileSystemEnumerable<string>(
            folder,
            (ref entry) => $"{entry.ToFullPath()} {entry.Length} {entry.LastWriteTimeUtc.Ticks}",
            new EnumerationOptions { RecurseSubdirectories = true }
        )
        {
            ShouldIncludePredicate = (ref entry) => !entry.IsDirectory,
        };
}
