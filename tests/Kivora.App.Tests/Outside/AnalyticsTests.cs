/*
 * Drives the analytics calls and manager notifications and checks the lines that end up in the
 * analytics file on disk. Tests act through the managers or write records directly, then read the
 * result back through Stored, which flushes the service and parses one JSON record per line.
 * Comparing those lines covers destination, order and data together. The file grows during a test,
 * so some checks look at its tail or skip lines already seen.
 */
using Kivora.App.Tests.Net;

namespace Kivora.App.Tests.Outside;

public sealed class AnalyticsTests : ClientWorld
{
    private const string TrackingOn = """{"isAdjustTrackingEnabled": true}""";

    private string FilePath => World.Files.PathOf($"{AnalyticsFile.FolderName}/{AnalyticsFile.FileName}");

    [Fact]
    public void ASignInReachesItsDestinationsInOrderAndCountsAtMostThreeProfiles()
    {
        Configure(switches: TrackingOn);
        // Five children go in, while the Product line below expects a ProfileCount of 3, so the
        // count is capped.
        var account = new AccountData(LenientJson.Parse("""{"userList": [{}, {}, {}, {}, {}]}"""));
        account.accountDetail.loginType = LoginType.Email;

        Analytics.LoggedIn(account, isJustRegistered: true);
        // Tab 5 adds nothing to the expected list, so a tab number without an event must be
        // ignored quietly.
        Analytics.TabClicked(5);

        Assert.Equal(
            [
                "Usage LoggedIn",
                "Usage LoggedInByEmail",
                "Usage LoggedInAfterSignup",
                "AppServices LoggedInAfterSignup",
                "Attribution LoggedIn",
                """Product LoggedIn {"Platform":"android","ProfileCount":3}""",
                "AppServices LoggedIn",
            ],
            Stored()
        );
    }

    [Fact]
    public void TheChosenChildsGradeWinsOverAnEventsOwn()
    {
        // The selected child is in Grade2 while the event passes Adult; the stored GradeID must
        // come from the child.
        Profiles.selectedProfile = new AccountProfile { gradeId = Grade.Grade2 };

        Analytics.SignedUpAsGuest(TimeSpan.FromSeconds(40), Grade.Adult, "90");

        Assert.Equal(
            """Product SignedUp {"Platform":"android","GradeID":"2nd Grade","CountryID":"90"}""",
            Stored()[^1]
        );
    }

    [Fact]
    public void AttributionIsSilentWhileSwitchedOffAndThenStartsOnceWithTheLinkThatWaited()
    {
        KREventManager.instance.WakeUp();
        // Sent while tracking is off, so the link has to wait. Its password must not show up in
        // the file once the link is reported.
        KRAdjustManager.instance.SendDeepLinkData("kivora://autologin?password=hush&Page=Store");
        Analytics.GameSummaryShown(GameCategory.Memory, isFromPath: false);
        ReceiveConfiguration();
        Assert.Equal(["Usage GameSummaryFromGames", "Usage GameFinished", "AppServices GameFinished"], Stored());

        Configure(switches: TrackingOn);
        // The configuration arrives twice, yet one SessionStarted is expected.
        ReceiveConfiguration();
        ReceiveConfiguration();
        Run(6);

        // Skips the three lines stored before the switch and cuts off the data at the first brace.
        Assert.Equal(
            ["Attribution SessionStarted", "Attribution LinkOpened"],
            Stored()[3..].Select(line => line.Split(" {")[0])
        );
        Assert.DoesNotContain("hush", File.ReadAllText(FilePath));
        Assert.False(World.Store.HasKey(KRAdjustManager.DeepLinkKey));
    }

    [Fact]
    public void TheFileStaysWithinItsLimitByDroppingItsOldestLinesAndOutlivesTheRun()
    {
        var folder = Path.GetDirectoryName(FilePath)!;
        string deviceId;
        using (var file = new AnalyticsFile(folder, Clock, World.Log, maxBytes: 20_000))
        {
            deviceId = file.DeviceId;
            for (var i = 0; i < 1000; i++)
                file.Add(new AnalyticsRecord(AnalyticsDestination.Usage, AnalyticsRecord.RecordKind.Event, $"{i}"));
        }

        var kept = Stored();
        Assert.InRange(new FileInfo(FilePath).Length, 9_000, 20_000);
        // The kept numbers must be an unbroken run up to 999: with 400 lines left, they would be
        // 600 to 999.
        Assert.Equal(Enumerable.Range(1000 - kept.Length, kept.Length).Select(i => $"Usage {i}"), kept);
        Assert.Equal(deviceId, World.AnalyticsService.DeviceId);
    }

    [Fact]
    public void TheFamilyIsDescribedAgainUntilThatHasBeenStoredOnce()
    {
        KRCountlyManager.instance.WakeUp();
        Profiles.accountData = new AccountData(LenientJson.Parse("""{"userList": [{"name": "Ada"}]}"""));
        // A directory at the file's own path makes storing fail. Once it is deleted the second
        // notification succeeds, and the third must add nothing.
        var blocked = Directory.CreateDirectory(FilePath);

        ReceiveProfile();
        blocked.Delete();
        ReceiveProfile();
        ReceiveProfile();

        Assert.Contains("could not be stored", LogText);
        Assert.StartsWith("""Product User {"name":"Ada",""", Assert.Single(Stored()));

        void ReceiveProfile()
        {
            KRNotificationCenter.instance.PostNotification(null, NotificationType.ProfileReceived);
            Run();
        }
    }

    private static void ReceiveConfiguration() =>
        KRNotificationCenter.instance.PostNotification(null, NotificationType.ConfigReceived);

    private string[] Stored()
    {
        // Records still queued would be missed without the flush. TrimEnd removes the space left
        // behind by a record without data.
        World.AnalyticsService.FlushAsync().Wait();
        return
        [
            .. File.ReadLines(FilePath)
                .Select(line => LenientJson.Parse(line)["record"])
                .Select(record => $"{record["destination"].Text} {record["name"].Text} {record["data"]}".TrimEnd()),
        ];
    }
}
