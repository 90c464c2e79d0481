/*
 * Loads game bundles, remote art and templates in an installed app and checks which notification
 * ends each load and what can be read afterwards. Most tests call Configure before loading, and
 * LoadGame and LoadCatalog return the notification that ended the load. Failures are provoked by
 * changing the content tree, and ExpectErrors then states how many log entries they must have
 * left.
 */
using static Kivora.App.Core.KRConstants.NotificationType;

namespace Kivora.App.Tests;

public sealed class BundleTests : InstalledApp
{
    [Fact]
    public void EveryLevelOfEveryPackedGameFindsItsBundleAndTexts()
    {
        // Points the app at the content beside the test assembly, which has to happen before
        // Launch.
        ContentDirectory = Path.Combine(AppContext.BaseDirectory, "content");
        Launch();
        // A tuple is evaluated from left to right, so the configuration is loaded before the
        // catalog.
        Assert.Equal((ConfigReceived, RemoteItemseLoaded), (Configure(), LoadCatalog()));

        foreach (var game in Config.gamesCategoryList)
        {
            Assert.NotNull(Bundles.GetGameIconSprite(game.gameId));
            for (var level = 1; level <= game.maxLevel; level++)
            {
                Assert.Equal(GameAssetBundleLoaded, LoadGame(game.gameId, level));
                Assert.NotEmpty(Bundles.GetCurrentGameLocalizationFile());
                Assert.NotNull(Bundles.GetGameLevelSprite(level));
            }
        }
    }

    /// <summary>
    /// The file is changed after the configuration is loaded and no longer matches its checksum.
    /// Each of the four attempts logs an error, and the load must end as no longer in progress.
    /// </summary>
    [Fact]
    public void AWrongChecksumFailsAfterFourAttemptsAndTryingAgainRecovers()
    {
        Configure();
        Content.Write(ContentTree.Game1File, "something else");
        Assert.Equal(GameAssetBundleLoadError, LoadGame(1));
        ExpectErrors(4, "checksum");
        Assert.False(Bundles.isInProgress);

        Content.SetGame(1, greeting: "Hello");
        Assert.Equal(GameAssetBundleLoaded, LoadGame(1));
    }

    /// <summary>
    /// Game 2's version holds path steps, while game 3 and the variant for level 11 of game 17 have
    /// no entry to use. All three must fail before a request is made.
    /// </summary>
    [Fact]
    public void AGameWithoutAUsableEntryFailsWithoutARequest()
    {
        Content.SetGame(2, greeting: "Hello", version: "0/../../x");
        Content.WriteArchives();
        Configure();
        // Forgets the downloads made by Configure, so that the list shows only what the three
        // loads ask for.
        Downloads.Clear();

        Assert.All(
            [LoadGame(2), LoadGame(3), LoadGame(17, level: 11)],
            end => Assert.Equal(GameAssetBundleLoadError, end)
        );
        ExpectErrors(3, "no usable bundle");
        Assert.Empty(Downloads);
    }

    /// <summary>
    /// The first load is started and not awaited. Its end must neither be reported nor replace the
    /// second's bundle, whose name ends in 2 because level 6 of game 17 uses variant 2.
    /// </summary>
    [Fact]
    public void OfOverlappingLoadsOnlyTheNewestEnds()
    {
        Configure();
        Bundles.LoadGameWithIdAndVersion(1, level: 1);

        Assert.Equal(GameAssetBundleLoaded, LoadGame(17, level: 6));
        Assert.Equal("game_17_0_2", Bundles.ReturnBundleName());
        Assert.Equal("Harder", Bundles.GetCurrentGameLocalizationFile()["greeting"]);
    }

    /// <summary>
    /// Game 17 changes its variant at level 6 and is at the third by level 11. Null stands for a
    /// game without variants, and game 39 puts the language before the number.
    /// </summary>
    [Theory]
    [InlineData(1, 3, null)]
    [InlineData(17, 5, "1")]
    [InlineData(17, 6, "2")]
    [InlineData(17, 11, "3")]
    [InlineData(29, 4, "2")]
    [InlineData(39, 3, "de_3")]
    [InlineData(81, 8, "2")]
    [InlineData(83, 9, "2")]
    public void TheLevelChoosesTheVariant(int game, int level, string? variant) =>
        Assert.Equal(variant, GameVariants.Choose(game, level, "de", World.Random));

    [Fact]
    public void GettersPreferTheCurrentLanguageAndLogWhatIsMissing()
    {
        Configure();
        LoadGame(1);

        Assert.Equal([2.5f, 1.2f, 0], new[] { "long", "short", "none" }.Select(Bundles.GetGameVoiceInstructionTime));
        Assert.Equal("htp-1", Bundles.GetHowToPlaySprite("htp-1")!.Name);
        // The same name now finds the sprite with the language's suffix.
        Settings.localizationSuffix = "de";
        Assert.Equal("htp-1-de", Bundles.GetHowToPlaySprite("htp-1")!.Name);

        Assert.Null(Bundles.GetGameSprite("nothing"));
        Assert.Null(Bundles.GetGameSound("nothing"));
        Assert.Empty(Bundles.GetGameLocalizedTextData("nothing"));
        ExpectErrors(3, "game_1_0/nothing");
    }

    /// <summary>
    /// The valid catalog is kept aside so that it can be put back after the broken one. Until a
    /// load succeeds, FindSprite answers null.
    /// </summary>
    [Fact]
    public void RemoteArtAnswersOnceItsCatalogHasLoaded()
    {
        Configure();
        var catalog = File.ReadAllText(Content.PathOf(ContentTree.Catalog));
        Content.Write(ContentTree.Catalog, "<html>");
        Assert.Equal(RemoteItemseLoaddError, LoadCatalog());
        ExpectErrors(1, "catalog");
        Assert.Null(Art.FindSprite("store/items/item1"));

        Content.Write(ContentTree.Catalog, catalog);
        Assert.Equal(RemoteItemseLoaded, LoadCatalog());
        Assert.NotNull(Art.Sprite("store/items/item1"));
    }

    /// <summary>
    /// The three requests are made before any can finish. The first names item1 twice yet receives
    /// one sprite, as Single requires, and the missing item9 is reported through LoadFailed instead
    /// of its callback.
    /// </summary>
    [Fact]
    public void EachRequesterOfASpriteSetGetsItsOwnOrTheFailureIsReported()
    {
        Configure();
        LoadCatalog();
        var heard = new List<string>();
        Addressables.LoadFailed += heard.Add;

        foreach (var page in new string[][] { ["item1", "item1"], ["item2"], ["item9"] })
            Addressables.LoadStoreItems(page, isCategoryChanged: false, sprites => heard.Add(sprites.Single().Name));
        Step();

        Assert.Equal(["item1", "item2", "0013"], heard);
        ExpectErrors(1, "item9");
    }

    /// <summary>
    /// Two requests for one template that is still loading must both be answered. Once it is
    /// loaded, a further request is answered without another Step.
    /// </summary>
    [Fact]
    public void EachRequesterOfATemplateIsCalledOnceOrTheFailureIsReported()
    {
        World.Provide(new TemplateLibrary(typeof(SampleTemplates).Assembly));
        var heard = new List<string>();
        Addressables.LoadFailed += heard.Add;

        Addressables.LoadTemplate("SamplePopUp", _ => heard.Add("first"));
        Addressables.LoadTemplate("SamplePopUp", _ => heard.Add("second"));
        Addressables.LoadTemplate("Absent", _ => heard.Add("absent"));
        Step();
        Addressables.LoadTemplate("SamplePopUp", _ => heard.Add("at once"));

        Assert.Equal(["first", "second", "0004", "at once"], heard);
        ExpectErrors(1, "Absent");
    }

    /// <summary>
    /// The key "0" is stored twice with high priority and keeps its first sprite. The 52 low ones
    /// that follow are one too many, so "1", the oldest of them, goes while "0", older still,
    /// stays.
    /// </summary>
    [Fact]
    public void TheImageCacheEvictsOnlyTheOldestOfLowPriority()
    {
        var cache = KRCacheManager.instance;
        var sprites = Enumerable.Range(0, 53).Select(i => Sprite.FromEncoded($"{i}", Vector2.One, () => [])).ToList();
        cache.CacheImage("0", sprites[0], KRCacheManager.CachePriority.High);
        cache.CacheImage("0", sprites[1], KRCacheManager.CachePriority.High);
        foreach (var sprite in sprites[1..])
            cache.CacheImage(sprite.Name, sprite);

        Assert.Equal([sprites[0], null, sprites[2]], new[] { "0", "1", "2" }.Select(cache.ContainsImage));
    }

    /// <summary>
    /// The library is given this assembly and finds the template by its attribute, so the name
    /// there must match the one requested.
    /// </summary>
    private static class SampleTemplates
    {
        [Template("SamplePopUp")]
        private static Node PopUp() => new();
    }
}
