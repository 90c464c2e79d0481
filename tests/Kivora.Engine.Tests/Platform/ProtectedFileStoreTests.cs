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
            Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(Secrets) & others);
            Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(Path.Combine(Secrets, "Account.secret")) & others);
        }

        Open().Delete("Account");
        Assert.Null(Open().Get("Account"));
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("*.secret")]
    [InlineData("*.xml")]
    public void AfterDamageTheSecretIsAbsentAndANewOneCanBeStored(string damagedFiles)
    {
        Open().Set("Account", "first");
        File.WriteAllText(Directory.GetFiles(Secrets, damagedFiles).Single(), "<torn !");

        var store = Open();
        Assert.Null(store.Get("Account"));
        Assert.NotEmpty(warnings);
        Assert.True(store.Set("Account", "second"));
        Assert.Equal("second", Open().Get("Account"));
    }
}
