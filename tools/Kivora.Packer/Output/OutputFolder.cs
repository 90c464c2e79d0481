/*
 * Remembers the key that each output file was written for, so that a pack can skip files that are
 * still current. Opening takes the lock, then loads the ledger without the entries whose files
 * have changed since. Holds answers from memory, while Write and RemoveAllBut change disk and
 * memory together. The ledger on disk stays as it was until SaveLedger, which PackRun calls last.
 */
using System.Collections.Concurrent;
using System.IO.Hashing;

namespace Kivora.Packer;

/// <summary>The output folder with a ledger of what it holds; only one pack at a time has it open.</summary>
sealed class OutputFolder : IDisposable
{
    readonly string root;
    readonly IDisposable held;
    /// <summary>
    /// Concurrent, because PackRun calls Holds and Write from several threads.
    /// </summary>
    readonly ConcurrentDictionary<string, WrittenFile> files;

    public OutputFolder(string root)
    {
        this.root = root;
        held = Disk.Lock(root + ".lock");
        files = new(ReadLedger().Where(entry => IsUntouched(entry.Key, entry.Value)));
    }

    public IReadOnlyDictionary<string, WrittenFile> Files => files;

    string LedgerPath => root + ".ledger";

    public bool Holds(string path, string key) => files.TryGetValue(path, out var file) && file.Key == key;

    public void Write(string path, string key, byte[] bytes)
    {
        var target = Path.Combine(root, path);
        Disk.Write(target, bytes);
        // The time is read back after the write, since IsUntouched compares it exactly at the next
        // opening.
        files[path] = new WrittenFile(
            key,
            Hashes.Of(bytes),
            Crc32.HashToUInt32(bytes),
            bytes.Length,
            File.GetLastWriteTimeUtc(target).Ticks
        );
    }

    /// <summary>
    /// Goes by what is on disk, not by the ledger, so files that no pack wrote are deleted too.
    /// </summary>
    public void RemoveAllBut(IReadOnlySet<string> wanted)
    {
        foreach (var file in Directory.GetFiles(root, "*", SearchOption.AllDirectories))
        {
            var path = Path.GetRelativePath(root, file).Replace('\\', '/');
            if (wanted.Contains(path))
                continue;
            File.Delete(file);
            files.TryRemove(path, out _);
        }
    }

    public void SaveLedger() => Disk.Write(LedgerPath, Json.Bytes(files));

    public void Dispose() => held.Dispose();

    /// <summary>
    /// Reads no content; a mismatch drops the entry, so that Holds fails and the file is written
    /// again.
    /// </summary>
    bool IsUntouched(string path, WrittenFile written) =>
        new FileInfo(Path.Combine(root, path)) is { Exists: true } file
        && file.Length == written.Size
        && file.LastWriteTimeUtc.Ticks == written.Ticks;

    Dictionary<string, WrittenFile> ReadLedger()
    {
        try
        {
            return File.Exists(LedgerPath) ? Json.Read<Dictionary<string, WrittenFile>>(LedgerPath) : [];
        }
        catch (SourceException e)
        {
            Console.WriteLine($"Writing all content anew, because its ledger is damaged: {e.Reason}");
            return [];
        }
    }
}
