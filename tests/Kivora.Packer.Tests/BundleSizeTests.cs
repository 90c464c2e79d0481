namespace Kivora.Packer.Tests;

/// <summary>The packed bundles stay small enough to fetch quickly on a slow line.</summary>
public sealed class BundleSizeTests
{
    const long LargestBundleBytes = 3 << 20;

    /// <summary>Bundles allowed to be larger, each for a reason.</summary>
    static readonly HashSet<string> KnownLarge =
    [
        // Speaks 48 questions in each of five languages, and is one bundle.
        "game_100_0",
    ];

    [Fact]
    public void EveryBundleIsUnderThreeMegabytesButTheKnownLargeOnes()
    {
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        var bundles = Directory
            .EnumerateFiles(content, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(Path.GetDirectoryName(path)) is "android" or "bundles")
            .ToList();

        var large = bundles
            .Where(path => new FileInfo(path).Length > LargestBundleBytes)
            .Select(path => Path.GetFileName(path));

        Assert.NotEmpty(bundles);
        Assert.Equal(KnownLarge, large.ToHashSet());
    }
}
