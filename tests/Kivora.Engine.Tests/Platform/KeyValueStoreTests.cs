/*
 * Checks a key-value store kept in a JSON file, including how it takes damaged files and failed
 * writes. xUnit makes a new instance for each test, so the folder, fake clock and warning list are
 * not shared between tests. Each test changes values through one store, then opens another on the
 * same path to see what reached the disk.
 */
using Microsoft.Extensions.Time.Testing;

namespace Kivora.Engine.Tests;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly FakeTimeProvider clock = new();
    private readonly List<string> warnings = [];

    private string StorePath => folder.PathOf("settings.json");

    private KeyValueStore Open() => new(StorePath, warnings.Add, clock);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ChangesReachTheDiskSoonWithoutASave()
    {
        var store = Open();
        store.SetInt("Sound", 2);
        store.SetString("Name", "Çağla");
        store.SetFloat("Left", 59.5f);
        // Neither Save nor Dispose has run yet, so only the store's timed write, driven by the
        // fake clock, can have made the file.
        clock.Advance(TimeSpan.FromSeconds(1));

        var next = Open();
        Assert.Equal(2, next.GetInt("Sound"));
        Assert.Equal("Çağla", next.GetString("Name"));
        // A value of another kind gives the fallback. The integer 2 reads as 2f, but 59.5 does not
        // read as an integer.
        Assert.Equal(-1, next.GetInt("Name", fallback: -1));
        (float Left, float Whole, int Part) read = (
            next.GetFloat("Left"),
            next.GetFloat("Sound"),
            next.GetInt("Left", -1)
        );
        Assert.Equal((59.5f, 2f, -1), read);

        store.DeleteKey("Sound");
        store.Dispose();
        Assert.False(Open().HasKey("Sound"));
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Sound\":0,\"Na")]
    [InlineData("[1]")]
    [InlineData("{\"Sound\":0,\"Sound\":1}")]
    public void ADamagedFileIsReportedAndReplaced(string content)
    {
        File.WriteAllText(StorePath, content);
        using (var store = Open())
        {
            // One case holds a readable Sound before the break, yet nothing of a damaged file is
            // kept.
            Assert.False(store.HasKey("Sound"));
            // The clock stands still here, so the write has to come from disposing the store.
            store.SetInt("Sound", 1);
        }

        Assert.Equal(1, Open().GetInt("Sound"));
        Assert.Contains(StorePath, Assert.Single(warnings));
    }

    [Fact]
    public async Task APipeInTheFilesPlaceCountsAsADamagedFile()
    {
        TemporaryFolder.MakePipe(StorePath);
        // Opening a pipe to read could block for good; the time limit turns that into a failed
        // test.
        using (var store = await Task.Run(Open).WaitAsync(TimeSpan.FromSeconds(10)))
            store.SetInt("Sound", 1);

        Assert.Equal(1, Open().GetInt("Sound"));
        Assert.Contains(StorePath, Assert.Single(warnings));
    }

    [Fact]
    public void AFailedSaveIsReportedAndMadeUpForByTheNext()
    {
        var store = Open();
        // A folder at the file's path makes the write fail.
        Directory.CreateDirectory(StorePath);
        store.SetInt("Sound", 1);
        store.Save();
        Assert.Single(warnings);
        // The failed save must leave no half-written file beside it.
        Assert.Empty(Directory.GetFiles(folder.Root));

        Directory.Delete(StorePath);
        // Nothing was set since the failure, so the store must still count the old change as
        // unsaved.
        store.Save();
        Assert.Equal(1, Open().GetInt("Sound"));
    }
}
