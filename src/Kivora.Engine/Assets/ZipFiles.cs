using System.IO.Compression;
using System.IO.Hashing;

namespace Kivora.Engine;

/// <summary>Reads zip archives that come from outside.</summary>
public static class ZipFiles
{
    /// <summary>
    /// The most memory that an entry's stated length sets aside before its bytes are read: more than any picture or
    /// sound of a bundle, and little enough that a damaged entry cannot claim any amount.
    /// </summary>
    private const int MostSetAside = 64 << 20;

    /// <summary>The entry's bytes.</summary>
    /// <exception cref="InvalidDataException">They do not match the entry's checksum.</exception>
    public static byte[] ReadChecked(this ZipArchiveEntry entry)
    {
        // Read into room of the length that the entry states, the bytes are neither grown nor copied: a picture's took
        // four times its size in garbage, on the large object heap once it passed 85 KB.
        using var content = new MemoryStream((int)Math.Clamp(entry.Length, 0, MostSetAside));
        using (var packed = entry.Open())
            packed.CopyTo(content);

        var bytes = content.Length == content.Capacity ? content.GetBuffer() : content.ToArray();
        return Crc32.HashToUInt32(bytes) == entry.Crc32
            ? bytes
            : throw new InvalidDataException($"The entry {entry.FullName} does not match its checksum.");
    }

    /// <summary>Unpacks an archive over what the folder holds, or writes nothing at all if any entry is bad.</summary>
    /// <exception cref="InvalidDataException">The archive is damaged, or an entry's name is no plain path.</exception>
    public static void Unpack(byte[] archive, string folder)
    {
        using var zip = new ZipArchive(new MemoryStream(archive));
        var files = zip
            .Entries.Where(entry => !entry.FullName.EndsWith('/'))
            .Select(entry => (Path: PathIn(folder, entry.FullName), Content: entry.ReadChecked()))
            .ToList();
        foreach (var (path, content) in files)
        {
            // A folder in a file's place is a damaged copy, which the rename below could never replace.
            DiskEntry.ClearWayFor(path);
            AtomicFile.Write(path, content);
        }
    }

    private static string PathIn(string folder, string entryName) =>
        PlainName.IsValidPath(entryName)
            ? Path.Combine(folder, entryName)
            : throw new InvalidDataException($"The entry \"{entryName}\" could lead out of its folder.");
}
