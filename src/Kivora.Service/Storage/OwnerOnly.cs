using System.Runtime.Versioning;

namespace Kivora.Service;

/// <summary>Makes folders and files that no other user of the computer can read.</summary>
/// <remarks>On Windows the user's data folder already passes that rule on.</remarks>
internal static class OwnerOnly
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode Folder = ReadWrite | UnixFileMode.UserExecute;
    private const UnixFileMode Vanished = (UnixFileMode)(-1);
    private const UnixFileMode OthersBits =
        UnixFileMode.GroupRead
        | UnixFileMode.GroupWrite
        | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead
        | UnixFileMode.OtherWrite
        | UnixFileMode.OtherExecute;

    /// <summary>
    /// Makes a folder and all that it holds its owner's alone, as a folder restored from a stick or an archive may not
    /// be, and tells <paramref name="said"/> once when another user could have reached into it. What the program
    /// makes inside takes the process's mask, which is harmless there while the folder is closed, and is tightened
    /// without a word. Links are neither followed nor changed, for what they lead to is not the folder's. On Windows
    /// nothing changes: there the data folder lies in the user's profile, whose rules what it holds takes on.
    /// </summary>
    public static void Tighten(string folder, Action<string> said)
    {
        if (OperatingSystem.IsWindows() || !Directory.Exists(folder))
            return;

        var root = new DirectoryInfo(folder);
        var wasOpen = (root.UnixFileMode & OthersBits) != 0;
        var failed = new List<string>();
        Tighten(root, failed);
        var unchanged = failed.Count == 0 ? "" : $" {failed.Count} could not be changed, the first {failed[0]}";
        if (wasOpen && failed.Count == 0)
            said(
                $"The data folder {folder} was open to other users of the computer; it and what it holds are now its "
                    + "owner's alone."
            );
        else if (failed.Count > 0)
            said($"Not all that the data folder {folder} holds could be made its owner's alone:{unchanged}");
    }

    [UnsupportedOSPlatform("windows")]
    private static void Tighten(DirectoryInfo folder, List<string> failed)
    {
        if (!TrySetMode(folder, failed))
            return;

        List<FileSystemInfo> entries;
        try
        {
            entries = [.. folder.EnumerateFileSystemInfos()];
        }
        catch (DirectoryNotFoundException)
        {
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failed.Add($"{folder.FullName}: {e.Message}");
            return;
        }

        foreach (var entry in entries)
        {
            if (entry.LinkTarget is not null)
                continue;
            if (entry is DirectoryInfo inner)
                Tighten(inner, failed);
            else
                TrySetMode(entry, failed);
        }
    }

    // Only the other users' rights are taken away: what the owner may not do, such as write a file made read-only on
    // purpose, stays so, for the start to explain it rather than mend it behind the owner's back.
    [UnsupportedOSPlatform("windows")]
    internal static bool TrySetMode(FileSystemInfo entry, List<string> failed)
    {
        try
        {
            var mode = entry.UnixFileMode;
            // An entry gone since the folder was listed reads as every bit set, which no file can be given.
            if (mode == Vanished)
                return false;
            if ((mode & OthersBits) != 0)
                File.SetUnixFileMode(entry.FullName, mode & ~OthersBits);
            return true;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            // The program itself may have just removed a file that it wrote under a temporary name.
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failed.Add($"{entry.FullName}: {e.Message}");
            return false;
        }
    }

    public static void CreateDirectory(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, Folder);
    }

    public static void CreateEmptyFile(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = ReadWrite;
        new FileStream(path, options).Dispose();
    }

    public static void WriteText(string path, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = ReadWrite;

        var temporary = path + ".tmp";
        try
        {
            using (var writer = new StreamWriter(temporary, options))
                writer.Write(text);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves the file empty, and nothing would ever remove it.
            DeleteIfAble(temporary);
            throw;
        }
    }

    /// <summary>Deletes a file, unless the failure that it follows keeps it there too.</summary>
    private static void DeleteIfAble(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The failure that is being reported says why.
        }
    }
}
