using System.Security.Cryptography;
using System.Xml;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection;

namespace Kivora.Engine;

/// <summary>A secure store that keeps each secret in an owner-only file, encrypted by the framework's data protection.</summary>
public sealed class ProtectedFileStore : ISecureStore
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const string SecretFiles = "*.secret";

    private readonly string directory;
    private readonly Action<string> warn;
    private readonly Lock opening = new();
    private IDataProtectionProvider? protection;

    public ProtectedFileStore(string directory, Action<string> warn) => (this.directory, this.warn) = (directory, warn);

    /// <summary>
    /// Opens the key ring on another thread and reads the stored secrets there, so that the first secret asked for or
    /// stored does not wait for the tens of milliseconds that the framework takes to set itself up the first time.
    /// It writes nothing, and what cannot be read there is told when it is asked for. Begun as the world's background
    /// work, it is waited for with the rest of that, so that a host that closes the world waits for it too.
    /// </summary>
    public void OpenAhead(BackgroundWork? background = null)
    {
        if (background is null)
            Task.Run(Open);
        else
            background.Run(() => Open(), _ => { });
    }

    private bool Open()
    {
        try
        {
            var ring = KeyRing;
            if (Directory.Exists(directory))
            {
                foreach (var file in Directory.EnumerateFiles(directory, SecretFiles))
                    ring.CreateProtector(Path.GetFileNameWithoutExtension(file)).Unprotect(File.ReadAllText(file));
            }

            // The encryption itself is rehearsed with a key kept in memory: a ring makes its first key only when
            // the first secret is stored.
            var rehearsal = new EphemeralDataProtectionProvider().CreateProtector(nameof(OpenAhead));
            rehearsal.Unprotect(rehearsal.Protect(nameof(OpenAhead)));
        }
        catch (Exception error) when (error is CryptographicException || error.IsFileError())
        {
            // Told by whoever asks for the secret.
        }

        return true;
    }

    public string? Get(string name)
    {
        var path = PathOf(name);
        if (!File.Exists(path))
            return null;
        try
        {
            return ProtectorOf(name).Unprotect(File.ReadAllText(path));
        }
        catch (Exception error) when (error is CryptographicException || error.IsFileError())
        {
            warn($"The secret in {path} cannot be read and counts as absent: {error.Message}");
            return null;
        }
    }

    public bool IsUnreadable(string name) => File.Exists(PathOf(name)) && Get(name) is null;

    public bool Set(string name, string secret)
    {
        try
        {
            // The ring writes its first key beside the secrets, in a folder that is the owner's alone.
            _ = OperatingSystem.IsWindows()
                ? Directory.CreateDirectory(directory)
                : Directory.CreateDirectory(directory, OwnerOnly);
            AtomicFile.Write(PathOf(name), ProtectorOf(name).Protect(secret), ownerOnly: true);
            return true;
        }
        catch (Exception error) when (error is CryptographicException || error.IsFileError())
        {
            warn($"The secret \"{name}\" could not be stored: {error.Message}");
            return false;
        }
    }

    public void Delete(string name)
    {
        var path = PathOf(name);
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception error) when (error.IsFileError())
        {
            warn($"The secret in {path} could not be deleted: {error.Message}");
        }
    }

    private string PathOf(string name) =>
        PlainName.IsValid(name)
            ? Path.Combine(directory, $"{name}.secret")
            : throw new ArgumentException($"\"{name}\" is no plain name.", nameof(name));

    /// <summary>The key ring, opened once by whichever thread needs it first; one that fails to open is tried again.</summary>
    private IDataProtectionProvider KeyRing
    {
        get
        {
            lock (opening)
                return protection ??= OpenKeyRing();
        }
    }

    private IDataProtector ProtectorOf(string name) => KeyRing.CreateProtector(name);

    private IDataProtectionProvider OpenKeyRing()
    {
        var keys = new DirectoryInfo(directory);
        if (keys.Exists)
            SetDamagedKeysAside(keys);
        return DataProtectionProvider.Create(
            keys,
            options =>
            {
                // A fixed name keeps the secrets readable when the program is moved to another folder.
                options.SetApplicationName(nameof(ProtectedFileStore));
                if (OperatingSystem.IsWindows())
                    options.ProtectKeysWithDpapi();
            }
        );
    }

    // One unreadable key file would make the whole ring refuse to store anything ever again.
    private void SetDamagedKeysAside(DirectoryInfo keys)
    {
        foreach (var key in keys.GetFiles("*.xml"))
        {
            try
            {
                XElement.Load(key.FullName);
            }
            catch (XmlException error)
            {
                warn($"The key file {key.FullName} is damaged and is set aside: {error.Message}");
                key.MoveTo($"{key.FullName}.damaged", overwrite: true);
            }
        }
    }
}
