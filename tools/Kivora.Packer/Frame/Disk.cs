namespace Kivora.Packer;

/// <summary>File operations that stay safe while other packs run.</summary>
public static class Disk
{
    static readonly TimeSpan LockPoll = TimeSpan.FromMilliseconds(100);
    static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(15);

    /// <summary>Writes under a temporary name and renames, so that no reader sees half a file.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Waits until no other process holds the lock file, and holds it until disposed.</summary>
    public static IDisposable Lock(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        for (var waited = TimeSpan.Zero; ; waited += LockPoll)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (waited < LockPatience)
            {
                Thread.Sleep(LockPoll);
            }
        }
    }

    /// <summary>Fills a folder once: whoever comes first does it, and the folder appears only when complete.</summary>
    public static string FillOnce(string folder, Action<string> fill)
    {
        if (Directory.Exists(folder))
            return folder;
        using var held = Lock(folder + ".lock");
        if (Directory.Exists(folder))
            return folder;

        var unfinished = folder + ".tmp";
        if (Directory.Exists(unfinished))
            Directory.Delete(unfinished, recursive: true);
        Directory.CreateDirectory(unfinished);
        fill(unfinished);
        Directory.Move(unfinished, folder);
        return folder;
    }
}
