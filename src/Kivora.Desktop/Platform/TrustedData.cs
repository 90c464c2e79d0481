using System.Runtime.InteropServices;

namespace Kivora.Desktop;

/// <summary>
/// Refuses a data folder, or a settings file in it, that another user of the computer owns or can write: whatever
/// that user put there, such as a server to send the family's sign-in to, would be taken as the family's own.
/// </summary>
/// <remarks>
/// The folder that holds the data folder is not looked at: a data folder that another user swapped in there is that
/// user's, and refused. A folder that only its owner's own group may write, as the usual mask of some systems makes
/// it, is the owner's alone. On Windows the user's data folder takes the rules of the user's profile.
/// </remarks>
internal static class TrustedData
{
    private const string UserList = "/etc/passwd";
    private const string GroupList = "/etc/group";

    /// <summary>Whether the data folder and its settings file may be used; if not, <paramref name="said"/> hears why.</summary>
    public static bool Allows(string dataDirectory, Action<string> said)
    {
        if (OperatingSystem.IsWindows())
            return true;

        var me = EffectiveUser();
        foreach (var path in new[] { dataDirectory, Path.Combine(dataDirectory, InstallationSettings.FileName) })
        {
            if (EntryAt(path) is { } entry && FaultOf(path, entry, me, HasMeAlone) is { } fault)
            {
                said($"Kivora cannot run: {fault}");
                return false;
            }
        }
        return true;
    }

    // What cannot even be looked at cannot be read either, which the start explains when it tries.
    private static DiskEntry? EntryAt(string path)
    {
        try
        {
            return DiskEntry.At(path);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>What is wrong with an entry for the user <paramref name="me"/>; null when nothing is.</summary>
    internal static string? FaultOf(string path, DiskEntry entry, uint me, Func<uint, bool> isMineAlone)
    {
        if (entry.Owner != me)
            return $"{path} belongs to another user of the computer (user id {entry.Owner}).";
        if (entry.Rights.HasFlag(UnixFileMode.OtherWrite))
            return $"{path} can be written by every user of the computer.";
        if (entry.Rights.HasFlag(UnixFileMode.GroupWrite) && !isMineAlone(entry.Group))
            return $"{path} can be written by other users of the computer, those of its group {entry.Group}.";
        return null;
    }

    /// <summary>Whether this program's user is the one member of the group, as the user's own or as one listed in it.</summary>
    private static bool HasMeAlone(uint group)
    {
        try
        {
            var name = Environment.UserName;
            var alsoHaveIt = File.ReadLines(UserList)
                .Select(line => line.Split(':'))
                .Where(fields => fields.Length > 3 && fields[3] == $"{group}")
                .Select(fields => fields[0])
                .ToList();
            var listed = File.ReadLines(GroupList)
                .Select(line => line.Split(':'))
                .FirstOrDefault(fields => fields.Length > 3 && fields[2] == $"{group}")
                ?.ElementAt(3)
                .Split(',', StringSplitOptions.RemoveEmptyEntries);
            return listed is not null && listed.Concat(alsoHaveIt).Distinct().ToList() is [var only] && only == name;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A group that cannot be looked up may have anyone in it.
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "geteuid")]
    private static extern uint EffectiveUser();
}
