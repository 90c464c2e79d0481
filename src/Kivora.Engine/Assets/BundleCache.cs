using System.IO.Hashing;

namespace Kivora.Engine;

/// <summary>
/// Keeps the latest downloaded version of each bundle on disk. A bundle that a service on this computer serves is taken
/// from its file. It may be used from any thread.
/// </summary>
public sealed class BundleCache(string directory, Downloader downloader, Log log, LocalContent? local = null)
{
    private const int HashLength = 32;

    /// <summary>The cache in the current world's files.</summary>
    public BundleCache()
        : this(
            World.Current.Files.PathOf("bundles"),
            World.Current.Get<Downloader>(),
            World.Current.Log,
            World.Current.Optional<LocalContent>()
        ) { }

    /// <summary>The path of the bundle's file, which is downloaded unless a sound copy is cached.</summary>
    /// <exception cref="IOException">The download failed or could not be stored.</exception>
    /// <exception cref="InvalidDataException">The name, the hash or the downloaded bytes are bad.</exception>
    public async Task<string> FetchAsync(
        BundleSource source,
        TimeSpan timeOut,
        CancellationToken cancellation,
        Action<float>? onProgress = null
    )
    {
        var path = PathOf(source);
        if (HoldsSoundCopy(path, source))
            return path;
        if (TakeLocal(path, source))
            return path;

        var bytes = await downloader.GetAsync(source.Address, timeOut, cancellation, onProgress);
        if (Crc32.HashToUInt32(bytes) != source.Crc)
            throw new InvalidDataException($"The download of {source.Name} does not match its checksum.");

        AtomicFile.Write(path, bytes);
        Evict(source.Name, keptHash: source.Hash);
        return path;
    }

    /// <summary>Whether a sound copy of the bundle is on disk already, so that fetching it costs nothing.</summary>
    public bool Holds(BundleSource source)
    {
        try
        {
            var path = PathOf(source);
            return DiskEntry.IsFileAt(path) && ChecksumOf(path) == source.Crc;
        }
        catch (Exception error) when (error.IsFileError() || error is InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>Deletes every cached version of a bundle, or every one but that with the given hash.</summary>
    public void Evict(string name, string? keptHash = null)
    {
        var folder = new DirectoryInfo(FolderOf(name));
        if (!folder.Exists)
            return;
        try
        {
            // A temporary file may be another download of the kept version, still being written.
            foreach (var file in folder.GetFiles().Where(file => keptHash is null || !file.Name.StartsWith(keptHash)))
                file.Delete();
        }
        catch (Exception error) when (error.IsFileError())
        {
            log.Warning($"An old version of the bundle {name} could not be deleted: {error.Message}");
        }
    }

    /// <summary>Takes the bundle from this computer's own service, if it serves it there with the right checksum.</summary>
    private bool TakeLocal(string path, BundleSource source)
    {
        try
        {
            if (local?.FileOf(source.Address) is not { } file || ChecksumOf(file) != source.Crc)
                return false;

            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            LocalContent.Share(file, path);
            Evict(source.Name, keptHash: source.Hash);
            return true;
        }
        catch (Exception error) when (error.IsDataError())
        {
            log.Warning($"The bundle {source.Name} could not be taken from this computer: {error.Message}");
            return false;
        }
    }

    /// <exception cref="IOException">No plain file stands at the path, or it cannot be read.</exception>
    internal static uint ChecksumOf(string path)
    {
        const int chunkSize = 64 * 1024;
        if (!DiskEntry.IsFileAt(path))
            throw new FileNotFoundException($"{path} is not there.", path);
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, chunkSize);
        var checksum = new Crc32();
        checksum.Append(file);
        return checksum.GetCurrentHashAsUInt32();
    }

    private bool HoldsSoundCopy(string path, BundleSource source)
    {
        if (DiskEntry.ClearWayFor(path))
        {
            log.Warning($"A folder stands where the cached bundle {path} belongs, and is replaced by the bundle.");
            return false;
        }

        var reason = "It does not match its checksum.";
        try
        {
            if (!DiskEntry.IsFileAt(path))
                return false;
            if (ChecksumOf(path) == source.Crc)
                return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            // A pipe or a device in its place is replaced by the download as a damaged copy is.
            reason = error.Message;
        }

        log.Warning($"The cached bundle {path} is damaged and is downloaded again: {reason}");
        return false;
    }

    private string PathOf(BundleSource source) =>
        source.Hash is { Length: HashLength } && source.Hash.All(char.IsAsciiHexDigit)
            ? Path.Combine(FolderOf(source.Name), source.Hash)
            : throw new InvalidDataException($"\"{source.Hash}\" is no hash for the bundle {source.Name}.");

    private string FolderOf(string name) =>
        PlainName.IsValid(name)
            ? Path.Combine(directory, name)
            : throw new InvalidDataException($"\"{name}\" is no name for a bundle.");
}
