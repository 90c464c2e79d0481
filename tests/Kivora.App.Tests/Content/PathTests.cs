/*
 * Follows a path from a received profile to its outcome, which is either PathIsReady or
 * PathCanNotBeLoaded. ReceiveProfile posts the profile and returns the notification that answers
 * it. Tests then look at the loaded path, its chests, the recorded Downloads and the files on
 * disk. Some change the Content between two profiles to make a load fail or succeed.
 */
using static Kivora.App.Core.KRConstants.NotificationType;

namespace Kivora.App.Tests;

public sealed class PathTests : InstalledApp
{
    public PathTests()
    {
        Settings.WakeUp();
        Paths.WakeUp();
        Configure();
        // Whatever was downloaded while configuring is forgotten, so the tests count only what
        // their own profiles cause.
        Downloads.Clear();
    }

    private static KRPathManager Paths => KRPathManager.instance;
    private static string? FirstChest => Paths.pathChestInfo?.chestInfos[0].chestInfo.GetLocalizedValue();

    [Fact]
    public void TheFirstPathIsBuiltInAndALaterOneIsFetchedOnceWithItsChests()
    {
        Assert.Equal(PathIsReady, ReceiveProfile(pathId: 1));
        Assert.Equal(1, Bundles.GetCurrentPathInfo()!.pathId);

        Assert.Equal(PathIsReady, ReceiveProfile(pathId: 2));
        Assert.Equal(PathIsReady, ReceiveProfile(pathId: 2));
        Assert.Equal((2, "Chest of path 2"), (Bundles.GetCurrentPathInfo()!.pathId, FirstChest));
        // Three profiles have arrived by now, yet only the two files of path 2 were downloaded.
        // Path 1 needed none, and the repeated request for path 2 used what was already there.
        Assert.Equal(["path_2_0_android", "Path2v4.json"], Downloads);

        ReceiveProfile(pathId: 3);
        // Moving on to path 3 empties the bundle folder of path 2, so old bundles do not pile up.
        Assert.Empty(Directory.GetFiles(World.Files.PathOf("bundles/path_2_0")));
    }

    [Fact]
    public void BadChestInformationFailsThePathUntilItIsMended()
    {
        Content.Write(ContentTree.InfoFileOf(2), "<html>");
        Assert.Equal(PathCanNotBeLoaded, ReceiveProfile(pathId: 2));
        Assert.Equal(PathCanNotBeLoaded, ReceiveProfile(pathId: 2));
        // Five downloads are counted over both failing requests. The failure is not kept as a
        // final answer, which is why the mended file below is picked up without a relaunch.
        Assert.Equal(4 + 1, Downloads.Count(file => file == "Path2v4.json"));

        Content.Write(ContentTree.InfoFileOf(2), """{ "info": [{ "chestInfo": { "en": "Mended" } }] }""");
        Assert.Equal(PathIsReady, ReceiveProfile(pathId: 2));
        Assert.Equal("Mended", FirstChest);
    }

    [Fact]
    public void AfterASiblingsPathHalfLoadedTheEarlierOneIsLoadedAgain()
    {
        ReceiveProfile(pathId: 1);
        // Only the chest information is missing. The bundle of path 2 can still be fetched, so the
        // load stops halfway.
        File.Delete(Content.PathOf(ContentTree.InfoFileOf(2)));
        Assert.Equal(PathCanNotBeLoaded, ReceiveProfile(pathId: 2));

        // Path 1 was ready before, but the failed load came in between. Its earlier success must
        // not be taken as proof that it is still the current path.
        Assert.Equal(PathIsReady, ReceiveProfile(pathId: 1));
        Assert.Equal(1, Bundles.GetCurrentPathInfo()!.pathId);
    }

    [Fact]
    public void AnUnlistedPathAndADamagedBuiltInOneAreReported()
    {
        Assert.Equal(PathCanNotBeLoaded, ReceiveProfile(pathId: 9));
        ExpectErrors(1, "path 9");

        // Path 1 has not been loaded in this test yet, so the overwritten file is the one that
        // gets read.
        Content.Write("builtin/path_1_999", "torn");
        Assert.Equal(PathCanNotBeLoaded, ReceiveProfile(pathId: 1));
        ExpectErrors(1, "path_1_999");
        Assert.False(Paths.isPathLoaded);
    }

    [Fact]
    public void OnlyALanguageThatTheAppSpeaksIsTakenFromAProfile()
    {
        // The order matters: "de" is taken first, and the unknown "../x" and the null must then
        // leave both the setting and the stored value at "de".
        foreach (var language in new[] { "de", "../x", null })
        {
            ReceiveProfile(pathId: 1, language);
            Assert.Equal("de", Settings.localizationSuffix);
            Assert.Equal("de", World.Store.GetString(KRSettingsManager.Language));
        }
    }

    [Fact]
    public void ACompanysLogoIsKeptUntilAnAccountWithoutOneSignsIn()
    {
        // The sides differ, so the size of 3 by 2 below identifies this very picture and would
        // also show swapped sides.
        var logo = Sprite.FromPixels("logo", 3, 2, (_, _) => Color.White);
        AtomicFile.Write(Content.PathOf("remote/paths/logo.png"), logo.EncodePng());
        var account = KRProfileViewModel.instance.accountData = new AccountData(default);

        account.accountDetail.loadingLogo = $"{Config.urlsConfig.pathURL}/logo.png";
        ReceiveProfile(pathId: 1);
        Assert.Equal(new Vector2(3, 2), Settings.GetCorpImage()!.Size);

        // An empty address means that the account has no logo, and the picture of the previous
        // account is then removed.
        account.accountDetail.loadingLogo = "";
        ReceiveProfile(pathId: 1);
        Assert.Null(Settings.GetCorpImage());
    }

    /// <summary>
    /// Sets myProfile before posting, so the view model and the notification carry the same
    /// profile. The result is whichever of the two outcomes is posted.
    /// </summary>
    private NotificationType ReceiveProfile(int pathId, string? language = "en")
    {
        var profile = KRProfileViewModel.instance.myProfile = new Profile();
        profile.profileGameData.profileCurrentPathData.id = pathId;
        profile.preferencesData.languageChoice = language;
        return Outcome(
            () => KRNotificationCenter.instance.PostNotification(new KRNotification(null, ProfileReceived, profile)),
            PathIsReady,
            PathCanNotBeLoaded
        );
    }
}
