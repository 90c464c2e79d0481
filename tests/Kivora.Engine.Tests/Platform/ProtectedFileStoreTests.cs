/*
 * Checks a store that keeps named secrets encrypted in a folder. Tests write through one instance
 * and read through a new one, so a secret must survive on disk and not merely in memory. The
 * warning list is shared by the stores of a test and shows whether damage was reported.
 */
namespace Kivora.Engine.Tests;

public sealed class ProtectedFileStoreTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly List<string> warnings = [];

    private string Secrets => folder.PathOf("secrets");

    private ProtectedFileStore Open() => new(Secrets, warnings.Add);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ASecretOutlivesTheRunUnreadableToOthers()
    {
        Open().Set("Account", "open sesame");

        Assert.Equal("open sesame", Open().Get("Account"));
        Assert.All(Directory.GetFiles(Secrets), file => Assert.DoesNotContain("sesame", File.ReadAllText(file)));
        if (!OperatingSystem.IsWindows())
        {
            const UnixFileMode others = UnixFileMode.GroupRead | UnixFileMode.OtherRead;
            // Masking leaves only the read bits of group and others, which must be clear on both
            // the folder and the secret.
            Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(Secrets) & others);
            Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(Path.Combine(Secrets, "Account.secret")) & others);
        }

        Open().Delete("Account");
        Assert.Null(Open().Get("Account"));
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("*.secret", false)]
    [InlineData("*.xml", false)]
    [InlineData("*.secret", true)]
    [InlineData("*.xml", true)]
    public void AfterDamageTheSecretIsAbsentAndANewOneCanBeStored(string damagedFiles, bool isOpenedAhead)
    {
        Open().Set("Account", "first");
        // Single also demands that exactly one file matches, so a change in the folder's layout
        // fails here.
        File.WriteAllText(Directory.GetFiles(Secrets, damagedFiles).Single(), "<torn !");

        var store = Open();
        if (isOpenedAhead)
            store.OpenAhead();
        Assert.Null(store.Get("Account"));
        // The torn .xml file costs two warnings and the torn secret one, whether or not the store
        // was opened ahead.
        Assert.Equal(damagedFiles == "*.xml" ? 2 : 1, warnings.Count);
        Assert.True(store.Set("Account", "second"));
        // A fresh instance reads the new secret, so storing after damage must also leave the
        // folder usable for later runs.
        Assert.Equal("second", Open().Get("Account"));
    }

    [Fact]
    public void AStoreOpenedAheadReadsAndStoresAsAnyOther()
    {
        Open().Set("Account", "open sesame");

        var store = Open();
        store.OpenAhead();
        Assert.Equal("open sesame", store.Get("Account"));
        Assert.True(store.Set("Child", "second"));

        // Opening ahead writes nothing: a folder that nobody has stored a secret in stays as it was.
        var fresh = new ProtectedFileStore(folder.PathOf("fresh"), warnings.Add);
        fresh.OpenAhead();
        // Gives work that OpenAhead may still be doing in the background time to show itself on
        // disk.
        Thread.Sleep(200);
        Assert.False(Directory.Exists(folder.PathOf("fresh")));
        Assert.True(fresh.Set("Account", "first"));
        Assert.Equal(("second", "first"), (Open().Get("Child"), fresh.Get("Account")));
        Assert.Empty(warnings);
    }
}
