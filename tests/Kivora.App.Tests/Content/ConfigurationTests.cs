/*
 * Checks how the app gathers its configuration, catalog and game bundles from a running service,
 * and how it reads what it has stored. Most tests call Configure first, which fetches and checks
 * the config files, and then load a game or query Config. Launch restarts app and service on the
 * same data directory and empties Downloads, so later assertions on Downloads concern the new
 * start alone. Content changes reach the app through WriteArchives and a further Configure. The
 * last tests need no service and parse literal JSON or built-in data.
 */
using static Kivora.App.Core.KRConstants.NotificationType;

namespace Kivora.App.Tests;

public sealed class ConfigurationTests : InstalledApp
{
    [Fact]
    public void ASecondStartOnAnotherPortDownloadsOnlyTheCatalogAndStillReachesNewBundles()
    {
        Assert.Equal(
            (ConfigReceived, RemoteItemseLoaded, GameAssetBundleLoaded),
            (Configure(), LoadCatalog(), LoadGame(1))
        );
        // Counting the first start's fetches also catches a file that is fetched twice.
        Assert.Equal(5, Downloads.Count);

        Launch();
        Assert.Equal(
            (ConfigReceived, RemoteItemseLoaded, GameAssetBundleLoaded),
            (Configure(), LoadCatalog(), LoadGame(1))
        );
        Assert.Equal(["catalog.json"], Downloads);
        // Game 17 was not loaded before the restart, so its bundle has to come from the service's
        // new address.
        Assert.Equal(GameAssetBundleLoaded, LoadGame(17));
    }

    [Fact]
    public void ChangedContentReachesAnInstalledAppAndReplacesTheOld()
    {
        Configure();
        LoadGame(1);
        // The version stays "0", so the bundle's new hash and checksum are what mark the change,
        // and they reach the app through WriteArchives.
        Content.SetGame(1, greeting: "Welcome back");
        Content.WriteArchives();

        Launch();
        Configure();
        LoadGame(1);

        Assert.Equal("Welcome back", Bundles.GetCurrentGameLocalizationFile()["greeting"]);
        // Repacking unchanged common files gives identical bytes, so that archive needs no second
        // download.
        Assert.DoesNotContain(Downloads, file => file.StartsWith("commonFile"));
        Assert.Single(Directory.GetFiles(World.Files.PathOf("bundles/game_1_0")));
    }

    [Fact]
    public void ACorruptArchiveIsTriedFourTimesThenOnceForEachCheckUntilItIsMended()
    {
        Content.Write(ContentTree.CommonArchive, "not a zip");
        Assert.Equal(ConfigFileError, Configure());
        ExpectErrors(4, "Common File Error");
        Assert.Equal(ConfigFileError, Configure());
        ExpectErrors(1, "Common File Error");

        Content.WriteArchives();
        Assert.Equal(ConfigReceived, Configure());
        // There is no relaunch here, so Downloads spans the three checks: the sound platform
        // archive is not fetched again because the common one is broken.
        Assert.Single(Downloads, file => file.StartsWith("platformFile"));
    }

    [Theory]
    [InlineData("packagesInfo.json", "{ torn")]
    [InlineData("urlConfig.json", "{}")]
    [InlineData("gamesInfo.json", null)]
    public void AStoredFileThatIsDamagedOrGoneIsReportedAndFetchedByTheNextCheck(string name, string? damage)
    {
        Configure();
        var path = World.Files.PathOf($"configFiles/{name}");
        File.Delete(path);
        if (damage is not null)
            File.WriteAllText(path, damage);

        Assert.Equal(ConfigFileError, Configure());
        ExpectErrors(1, name);
        Assert.Equal(ConfigReceived, Configure());
    }

    [Fact]
    public void PackagesComeInOrderWithEachActiveGameOnce()
    {
        Content.SetGame(5, greeting: "Not yet", since: "90.0");
        Content.WriteArchives();
        Configure();

        var packages = Config.packagesConfig.packagesConfigList;
        // The file lists package 2 (order 3) before package 1 (order 1), so the result must be
        // sorted by order.
        Assert.Equal([1, 2], packages.Select(package => package.id));
        // SetGame gives order -id, so 17 comes before 1. Game 17 has two variants but appears
        // once, and game 5 needs app version 90.0.
        Assert.Equal([17, 1], packages[0].packagesGames.Select(game => game.gameId));
        Assert.Equal([true, false], packages.Select(package => package.IsShownFor(Grade.Adult)));
        // Path 2 has 2 * 2 = 4 days; path 77 is not in the tree and yields 6.
        Assert.Equal((4, 6), (Config.GetPathDayCount(2), Config.GetPathDayCount(77)));
    }

    [Fact]
    public void TheBuiltInGameListNamesItsTextKeys()
    {
        var game = Config.GetGameInfo(7)!;
        Assert.Equal("kAttention", game.categoryLocalizedKey);
        Assert.Equal(["kFocusing", "kSpeed", ""], game.improvesListLocalizedKeys);
        Assert.Equal(GameCategory.Memory, Config.GetGameCategoryForId(8));
    }

    /// <summary>
    /// Both limits are inclusive and parts compare as numbers: 4.2 equals 4.2.0, 4.10.0 lies above
    /// 4.2.1, and 10.0 exceeds 9.9. For 4.2.1 versions 2 and 3 both fit, and the earlier entry
    /// wins.
    /// </summary>
    [Theory]
    [InlineData("4.2", "1")]
    [InlineData("4.2.1", "2")]
    [InlineData("4.10.0", "2")]
    [InlineData("5.1", "3")]
    [InlineData("10.0", null)]
    public void TheFirstBundleVersionThatSuitsTheAppIsTaken(string appVersion, string? expected)
    {
        World.Provide(new DeviceFacts { AppVersion = appVersion });
        var json = LenientJson.Parse(
            """
            { "versions": [
              { "version": 1, "minVersion": "4.0.0", "maxVersion": "4.2.0" },
              { "version": 2, "minVersion": "4.2.1", "maxVersion": "5.0.0" },
              { "version": 3, "minVersion": "1.0", "maxVersion": "9.9" } ] }
            """
        );
        Assert.Equal(expected, new PathConfigData(json).GetAssetBundleConfigInfoForCurrentVersion()?.version);
    }

    /// <summary>
    /// The text "null" counts as no error code, while a success without a run mode is refused.
    /// </summary>
    [Theory]
    [InlineData("""{ "status": "SUCCESS", "errorCode": "null", "data": { "runMode": 2 } }""", true)]
    [InlineData("""{ "status": "SUCCESS", "errorCode": "null", "data": {} }""", false)]
    [InlineData("""{ "status": "SUCCESS", "errorCode": "E1", "data": { "runMode": 2 } }""", false)]
    [InlineData("""{ "status": "FAIL", "data": { "runMode": 2 } }""", false)]
    public void OnlyASuccessfulReplyIsRead(string json, bool isRead)
    {
        var reply = new Configuration(LenientJson.Parse(json));
        Assert.Equal((isRead, isRead), (reply.requestSuccessful, reply.runMode == RunMode.Maintenance));
    }
}
