using System.Runtime.InteropServices;

namespace Kivora.Service;

/// <summary>
/// The number of files and connections that the process may hold open. Many systems start a program with a soft
/// limit far below the hard one that it may raise itself to, and a process at its limit can fail anywhere.
/// </summary>
public static class FileHandles
{
    /// <summary>What Windows allows, and what is assumed where the limit cannot be read.</summary>
    private const ulong Usual = 8192;

    /// <summary>Raises the soft limit to the hard one where it is lower.</summary>
    /// <returns>The soft limit that is then in force.</returns>
    public static ulong RaiseSoftLimit()
    {
        var resource =
            OperatingSystem.IsLinux() ? 7
            : OperatingSystem.IsMacOS() ? 8
            : -1;
        if (resource < 0 || GetLimit(resource, out var limit) != 0)
            return Usual;
        if (limit.Soft >= limit.Hard)
            return limit.Soft;

        return SetLimit(resource, limit with { Soft = limit.Hard }) == 0 ? limit.Hard : limit.Soft;
    }

    [StructLayout(LayoutKind.Sequential)]
    private record struct ResourceLimit(ulong Soft, ulong Hard);

    [DllImport("libc", EntryPoint = "getrlimit", SetLastError = true)]
    private static extern int GetLimit(int resource, out ResourceLimit limit);

    [DllImport("libc", EntryPoint = "setrlimit", SetLastError = true)]
    private static extern int SetLimit(int resource, in ResourceLimit limit);
}
