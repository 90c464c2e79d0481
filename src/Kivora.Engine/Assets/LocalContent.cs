using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kivora.Engine;

/// <summary>
/// The files that a service on this computer serves, which the bundle cache takes without a download, and where the
/// file system allows it without a second copy of their bytes. The cache never shares the file itself: bytes written
/// into a cached copy would change what the service serves to every family on the computer.
/// </summary>
/// <param name="fileOf">The file behind a loopback address, or null if it serves none there.</param>
public sealed class LocalContent(Func<Uri, string?> fileOf)
{
    private const uint CloneRequest = 0x40049409;

    public string? FileOf(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsLoopback ? fileOf(uri) : null;

    /// <summary>
    /// Makes <paramref name="copy"/> hold what <paramref name="original"/> holds: as a clone that shares its blocks
    /// until either changes, or else as a copy.
    /// </summary>
    internal static void Share(string original, string copy)
    {
        var fresh = $"{copy}.{Guid.NewGuid():N}.tmp";
        try
        {
            if (!TryClone(original, fresh))
                File.Copy(original, fresh);
            File.Move(fresh, copy, overwrite: true);
        }
        finally
        {
            File.Delete(fresh);
        }
    }

    private static bool TryClone(string original, string copy)
    {
        if (!OperatingSystem.IsLinux())
            return false;

        using (var from = File.OpenHandle(original))
        using (var to = File.OpenHandle(copy, FileMode.CreateNew, FileAccess.Write))
        {
            if (Clone(to, CloneRequest, from) == 0)
                return true;
        }

        File.Delete(copy);
        return false;
    }

    [DllImport("libc", EntryPoint = "ioctl", SetLastError = true)]
    private static extern int Clone(SafeFileHandle to, uint request, SafeFileHandle from);
}
