using System.Runtime.InteropServices;

namespace Kivora.Engine;

/// <summary>
/// What stands at a path, and whose it is, as the system tells without opening it: opening a named pipe waits until
/// something writes to it, and reading a device may never end. A link is followed, for what it leads to is what a read
/// would get.
/// </summary>
/// <param name="TypeAndMode">The kind of entry in the bits of <see cref="TypeBits"/>, and its rights below them.</param>
/// <param name="Owner">The user id of its owner.</param>
/// <param name="Group">The group id of its group.</param>
public sealed record DiskEntry(int TypeAndMode, uint Owner, uint Group)
{
    private const int TypeBits = 0xF000;
    private const int RegularFile = 0x8000;
    private const int Folder = 0x4000;
    private const int RightBits = 0xFFF;

    private const int LinuxCurrentFolder = -100;
    private const uint LinuxWantedFacts = 0x1 | 0x2 | 0x8 | 0x10;
    private const int LinuxModeOffset = 28;
    private const int LinuxOwnerOffset = 20;
    private const int LinuxGroupOffset = 24;
    private const int MacModeOffset = 4;
    private const int MacOwnerOffset = 16;
    private const int MacGroupOffset = 20;
    private const int FactsLength = 256;
    private const int NoSuchEntry = 2;
    private const int NoSuchFolder = 20;

    public bool IsFile => (TypeAndMode & TypeBits) == RegularFile;

    public bool IsFolder => (TypeAndMode & TypeBits) == Folder;

    public UnixFileMode Rights => (UnixFileMode)(TypeAndMode & RightBits);

    /// <summary>What stands at the path; null when nothing does. On Windows, which keeps no pipes among files, every
    /// entry that is not a folder counts as a file, and the owner is not told.</summary>
    /// <exception cref="IOException">The system cannot tell.</exception>
    public static DiskEntry? At(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.Exists(path) ? new(RegularFile, 0, 0)
                : Directory.Exists(path) ? new(Folder, 0, 0)
                : null;

        var facts = new byte[FactsLength];
        var failed =
            OperatingSystem.IsLinux() ? LinuxFacts(LinuxCurrentFolder, path, 0, LinuxWantedFacts, facts)
            : RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacIntelFacts(path, facts)
            : MacFacts(path, facts);
        if (failed != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return error is NoSuchEntry or NoSuchFolder
                ? null
                : throw new IOException($"{path} cannot be looked at: {Marshal.GetPInvokeErrorMessage(error)}");
        }

        return OperatingSystem.IsLinux()
            ? new(
                BitConverter.ToUInt16(facts, LinuxModeOffset),
                Read(facts, LinuxOwnerOffset),
                Read(facts, LinuxGroupOffset)
            )
            : new(
                BitConverter.ToUInt16(facts, MacModeOffset),
                Read(facts, MacOwnerOffset),
                Read(facts, MacGroupOffset)
            );
    }

    /// <summary>Whether a file stands at the path, as <see cref="File.Exists"/> tells, but refusing what is no file.</summary>
    /// <exception cref="IOException">A pipe, a device or any other entry that is neither a file nor a folder stands there.</exception>
    public static bool IsFileAt(string path) =>
        At(path) switch
        {
            null => false,
            { IsFile: true } => true,
            { IsFolder: true } => false,
            _ => throw new IOException($"{path} is no plain file."),
        };

    /// <summary>Reads a file's text, refusing what is no file before opening it.</summary>
    /// <exception cref="IOException">Nothing, or something other than a file, stands there; or it cannot be read.</exception>
    public static string ReadText(string path) => IsFileAt(path) ? File.ReadAllText(path) : throw NoFile(path);

    /// <inheritdoc cref="ReadText"/>
    public static byte[] ReadBytes(string path) => IsFileAt(path) ? File.ReadAllBytes(path) : throw NoFile(path);

    /// <summary>Removes whatever stands where a file is to be written that a rename cannot replace: a folder and what
    /// it holds, or a link to one, which loses only itself.</summary>
    /// <returns>Whether anything was removed.</returns>
    public static bool ClearWayFor(string path)
    {
        var folder = new DirectoryInfo(path);
        if (!folder.Exists)
            return false;
        if (folder.LinkTarget is not null)
            folder.Delete();
        else
            folder.Delete(recursive: true);
        return true;
    }

    private static IOException NoFile(string path) =>
        Directory.Exists(path)
            ? new IOException($"A folder stands where the file {path} belongs.")
            : new FileNotFoundException($"{path} is not there.", path);

    private static uint Read(byte[] facts, int offset) => BitConverter.ToUInt32(facts, offset);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int LinuxFacts(int folder, string path, int flags, uint wanted, byte[] facts);

    [DllImport("libc", EntryPoint = "stat", SetLastError = true)]
    private static extern int MacFacts(string path, byte[] facts);

    [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
    private static extern int MacIntelFacts(string path, byte[] facts);
}
