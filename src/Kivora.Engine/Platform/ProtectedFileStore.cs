using System.Security.Cryptography;
using System.Xml;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection;

namespace Kivora.Engine;

/// <summary>A secure store that keeps each secret in an owner-only file, encrypted by the framework's data protection.</summary>
public sealed class ProtectedFileStore(string directory, Action<string> warn) : ISecureStore
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private IDataProtectionProvider? protection;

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

    private IDataProtector ProtectorOf(string name) => (protection ??= OpenKeyRing()).CreateProtector(name);

    private IDataProtectionProvider OpenKeyRing()
    {
        var keys = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(directory)
            : Directory.CreateDirectory(directory, OwnerOnly);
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
