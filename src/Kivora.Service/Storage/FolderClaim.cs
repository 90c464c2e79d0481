namespace Kivora.Service;

/// <summary>The sole right to write to a folder, which the operating system gives back however the program ends.</summary>
public sealed class FolderClaim : IDisposable
{
    private readonly FileStream held;

    private FolderClaim(FileStream held) => this.held = held;

    /// <param name="said">Hears, if given, that the folder was open to other users and has been made the owner's.</param>
    /// <exception cref="ServiceStartException">Another program holds the folder, or it cannot be written to.</exception>
    public static FolderClaim Take(string folder, Action<string>? said = null)
    {
        FileStream? held = null;
        try
        {
            OwnerOnly.CreateDirectory(folder);
            if (said is not null)
                OwnerOnly.Tighten(folder, said);
            held = File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // The lock of an earlier run opens even in a folder that takes no new files.
            File.Create(Path.Combine(folder, "probe"), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            return new FolderClaim(held);
        }
        catch (IOException e) when (IsLockedByAnother(e))
        {
            throw new ServiceStartException(StartFailure.DataInUse, folder, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            held?.Dispose();
            throw new ServiceStartException(StartFailure.DataNotWritable, folder, e);
        }
    }

    public void Dispose() => held.Dispose();

    private static bool IsLockedByAnother(IOException e)
    {
        const int linuxWouldBlock = 11;
        const int macWouldBlock = 35;
        const int windowsSharingViolation = unchecked((int)0x80070020);
        return e.HResult is linuxWouldBlock or macWouldBlock or windowsSharingViolation;
    }
}
