/*
 * Packs a small source tree in a scratch checkout and compares the files that come out. The
 * constructor writes one theme part and two areas: `a` places the part, `b` does not. PackAsync
 * answers with the paths it wrote, so several tests pack once, change a source or an output, pack
 * again and judge by the second answer. xUnit builds a new instance for each test, so none sees
 * the checkout of another.
 */
namespace Kivora.Packer.Tests;

public sealed class OutputTests : IDisposable
{
    readonly Checkout checkout = new();

    public OutputTests()
    {
        checkout.Write("assets/theme/parts/dot.svg", Checkout.Square("#F00"));
        checkout.Write("assets/a/pictures.json", """{ "dot": { "of": "part:dot", "size": 20 } }""");
        checkout.Write("assets/b/pictures.json", """{ "star": "star" }""");
    }

    public void Dispose() => checkout.Dispose();

    [Fact]
    public async Task AChangedPartRewritesOnlyTheBundleThatPlacesItAndItsCatalog()
    {
        await checkout.PackAsync();
        // With no source changed the second pack writes nothing, which makes the list below the
        // work of the new part alone.
        Assert.Empty(await checkout.PackAsync());

        checkout.Write("assets/theme/parts/dot.svg", Checkout.Square("#00F"));
        // Of the two areas only `a` names part:dot, so the bundle of `b` has to stay out of this
        // list.
        Assert.Equal(["builtin/bundles/a", "builtin/catalog.json"], await checkout.PackAsync());
    }

    [Fact]
    public async Task LostOutputAndADamagedCacheAreMadeAgainByteForByte()
    {
        var first = (await checkout.PackAsync()).ToDictionary(path => path, path => checkout.Bytes(path));
        Directory.Delete(checkout.PathOf("out"), recursive: true);
        // Each cache entry keeps its name but loses its last byte, so finding an entry is not
        // enough for the pack to use it.
        foreach (var entry in Directory.GetFiles(checkout.PathOf("cache"), "*", SearchOption.AllDirectories))
            File.WriteAllBytes(entry, File.ReadAllBytes(entry)[..^1]);

        Assert.Equal(first.Keys, await checkout.PackAsync());
        Assert.All(first, file => Assert.Equal(file.Value, checkout.Bytes(file.Key)));
    }

    [Fact]
    public async Task AnAreaThatBecomesRemoteLeavesNothingBehind()
    {
        await checkout.PackAsync();
        checkout.Write("assets/b/area.json", """{ "remote": true, "keys": true }""");
        await checkout.PackAsync();

        Assert.False(File.Exists(checkout.PathOf("out/builtin/bundles/b")));
        Assert.Null(checkout.Read("builtin/catalog.json")["bundles"]!["b"]);
        var catalog = checkout.Read("remote/catalog/catalog.json");
        Assert.Equal("b", (string?)catalog["keys"]!["star"]);
        // The size in the catalog is the length in bytes of the file that the same entry names.
        Assert.Equal(
            checkout.Bytes($"remote/catalog/{catalog["bundles"]!["b"]!["file"]}").Length,
            (int)catalog["bundles"]!["b"]!["size"]!
        );
    }

    [Fact]
    public async Task AnAreaWithABundleOfItsOwnLiesThereAndInNoCatalog()
    {
        checkout.Write("assets/b/area.json", """{ "bundle": "quiz/android/pictures" }""");
        await checkout.PackAsync();

        Assert.Equal("pictures", (string?)checkout.Read("remote/quiz/android/pictures", "manifest.json")["name"]);
        Assert.Null(checkout.Read("builtin/catalog.json")["bundles"]!["b"]);
        Assert.Null(checkout.Read("remote/catalog/catalog.json")["bundles"]!["b"]);
    }

    [Fact]
    public async Task PackingOneBundleLeavesTheOthersAsTheyAre()
    {
        await checkout.PackAsync();
        checkout.Write("assets/a/data/x.json", "[]");
        checkout.Write("assets/b/data/x.json", "[]");

        // Both areas have changed, but the filter admits just the bundle of `b`; the catalog is
        // written along with it.
        Assert.Equal(
            ["builtin/bundles/b", "builtin/catalog.json"],
            await checkout.PackAsync(file => file is Bundle { Name: "b" })
        );
        // The change to `a` was left waiting, not lost: a pack without a filter picks it up and
        // has nothing more to do for `b`.
        Assert.Equal(["builtin/bundles/a", "builtin/catalog.json"], await checkout.PackAsync());
    }

    [Fact]
    public async Task AGeneratorYieldsPathsLooseFilesAndStoreItems()
    {
        checkout.Generate(
            "assets/paths",
            pack =>
            {
                pack.Path(2, [13, 14, 15]).Picture("p1", new Svg(10, 10));
                pack.Path(1, [11, 12]);
                pack.RemoteVoice("paths/info/audio/path2/en-1.ogg", "en", "Bees dance.");
                pack.StoreItem(new { Id = 11 });
            }
        );
        await checkout.PackAsync();

        Assert.Equal(
            """{"id":1,"dayCount":2,"stampId":1,"rewards":[11,12]}""",
            checkout.Read("builtin/path_1_999", "texts/pathInfo.json").ToJsonString()
        );
        Assert.Equal(["p1"], checkout.Names("remote/paths/android/path_2_0_android", "pictures"));
        var paths = checkout.Read("remote/config/platformFile_android.zip", "pathsInfo.json")["data"]![
            "pathVersionList"
        ]!.AsArray();
        // The day count is the number of rewards, 2 for path 1 and 3 for path 2, and the list is
        // in order of id although path 2 was declared first.
        Assert.Equal([(1, 2), (2, 3)], paths.Select(path => ((int)path!["pathId"]!, (int)path["dayCount"]!)));
        Assert.Equal("Bees dance.", (string?)checkout.Read("remote/paths/info/audio/path2/en-1.ogg"));
        Assert.Equal("""{"items":[{"id":11}]}""", checkout.Read("remote/service/store.json").ToJsonString());
    }

    [Fact]
    public async Task FreshnessEndsWhenASourceOrTheOutputChanges()
    {
        // Each call builds a new Freshness, so what Record notes has to outlive the instance that
        // noted it.
        Freshness Now() => new([checkout.PathOf("assets")], checkout.PathOf("out"));
        await checkout.PackAsync();
        Now().Record();
        Assert.True(Now().IsFresh);

        checkout.Write("assets/a/data/x.json", "[]");
        Assert.False(Now().IsFresh);

        // Recording again takes in the new source, which leaves the deleted icon as the cause of
        // the last answer.
        Now().Record();
        File.Delete(checkout.PathOf("out/builtin/icon.png"));
        Assert.False(Now().IsFresh);
    }
}
