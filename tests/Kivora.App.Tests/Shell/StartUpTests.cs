using Kivora.Playtest;
using static Kivora.Playtest.FaultyLine;

namespace Kivora.App.Tests.Shell;

public sealed class StartUpTests : IDisposable
{
    private const int OnTheSecondPath = 32;

    private readonly FaultyLine line = new();
    private readonly Driver driver;

    public StartUpTests() =>
        driver = new Driver(line.Into(new HostOptions { Child = new SeededChild { PathIndex = OnTheSecondPath } }));

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData("getConfiguration", Fault.NoServer, "0001", null)]
    [InlineData("getConfiguration", Fault.Silence, "0001", null)]
    [InlineData("getConfiguration", Fault.NotJson, "0001", null)]
    [InlineData("commonFile", Fault.NotJson, "0002", "File Error")]
    [InlineData("catalog.json", Fault.NoServer, "0004", "remote catalog")]
    [InlineData("login", Fault.NoServer, "0006", null)]
    [InlineData("login", Fault.Refusal, "0006", null)]
    [InlineData("getProfile", Fault.Refusal, "0006", "no complete profile")]
    [InlineData("getProfile", Fault.NoServer, "0010", null)]
    [InlineData("paths/android", Fault.OneByteChanged, "0007", "PATH")]
    public void AFailureShowsOneDialogWithItsCodeAndTryingAgainRecovers(
        string address,
        Fault fault,
        string code,
        string? error
    )
    {
        line.Spoils = (address, fault);
        KRConfigManager.instance.settingsConfig = new SettingsConfig(
            LenientJson.Parse(fault == Fault.Silence ? """{"requestTimeOutValue":1}""" : "{}")
        );
        if (error is not null)
            driver.Problems.Expect(error);

        driver.WaitFor<ErrorUserReportAlert>();
        driver.Wait(2);
        Assert.Equal(code, Assert.Single(driver.World.Root.FindAll<ErrorUserReportAlert>()).ErrorCode);

        line.Spoils = null;
        KRProfileViewModel.instance.autoSelectProfileForIndex = 0;
        driver.Tap("Try again");
        ReachTheMenu();
    }

    [Fact]
    public void ClosingTheErrorDialogLeavesAWayOnFromTheLaunchScreen()
    {
        line.Spoils = ("getConfiguration", Fault.NoServer);
        var dialog = driver.WaitFor<ErrorUserReportAlert>();
        driver.Tap("glyph-close-button");
        driver.WaitUntil(() => !dialog.IsAlive);

        line.Spoils = null;
        driver.Tap("Try again");
        ReachTheMenu();
    }

    [Fact]
    public void MaintenanceWaitsForItsButtonAndThenStartsOver()
    {
        driver.Host.Service.Availability.InMaintenance = true;
        driver.WaitFor<KRMaintenanceAlert>();

        driver.Host.Service.Availability.InMaintenance = false;
        driver.Tap("Try again");
        ReachTheMenu();
    }

    [Theory]
    [InlineData("https://kivora.example/new", 1)]
    [InlineData("mailto:someone@kivora.example", 0)]
    public void AForcedUpdateStaysAndOpensOnlyAWebPage(string address, int opened)
    {
        var availability = driver.Host.Service.Availability;
        (availability.OldestAppVersion, availability.UpdateUrl) = (new Version(9, 0), new Uri(address));

        driver.Tap("Update");
        driver.Wait(10);

        Assert.Equal(opened, ((MemoryLinkOpener)driver.World.Links).Opened.Count);
        Assert.True(driver.CanTap("Update"));
        Assert.Null(KRProfileViewModel.instance.accountData);
    }

    [Fact]
    public void WithoutANetworkItWaitsBehindAnAlertThatLeavesByItself()
    {
        driver.World.Network.Forced = false;
        var alert = driver.WaitFor<KRConnectionAlert>();
        driver.Wait(8);
        Assert.Null(KRProfileViewModel.instance.accountData);

        driver.World.Network.Forced = true;
        ReachTheMenu();
        Assert.False(alert.IsAlive);
    }

    [Theory]
    [InlineData(1799, true)]
    [InlineData(1801, false)]
    public void OnlyALongAbsenceStartsOver(int seconds, bool keepsTheMenu)
    {
        var menu = driver.WaitForMenu();
        driver.Minimise();
        driver.Restore(awayFor: TimeSpan.FromSeconds(seconds));
        Assert.Equal(keepsTheMenu, menu.IsAlive);
    }

    [Theory]
    [InlineData("picker")]
    [InlineData("profile")]
    [InlineData("path")]
    public void StartingOverHalfWayEndsTheEarlierPass(string waitsFor)
    {
        var family = KRProfileViewModel.instance;
        if (waitsFor == "picker")
            family.autoSelectProfileForIndex = -1;
        driver.WaitUntil(() => waitsFor == "path" ? family.myProfile is not null : family.accountData is not null);
        if (waitsFor == "picker")
            driver.Wait(2.9f);
        StayAwayForAnHour();

        driver.Wait(10);
        Assert.Single(driver.World.Root.FindAll<UserSelection>());
        driver.PickChild(1);
        driver.WaitForMenu();
        driver.Problems.ThrowIfAny();
    }

    [Fact]
    public void StartingOverTakesAnOpenErrorDialogAlong()
    {
        driver.WaitForMenu();
        KRErrorReportManager.instance.PromptReportErrorAlertFor(ErrorCodes.Request);
        var dialog = driver.WaitFor<ErrorUserReportAlert>();
        StayAwayForAnHour();
        Assert.False(dialog.IsAlive);
    }

    [Fact]
    public void StartingOverAfterAFailureLeavesNoTuneAndNothingOfOneChildToTheNext()
    {
        driver.WaitForMenu();
        driver.Host.Guest!.AddSibling("Bo", 2019);
        driver.OpenTab(MenuTab.Store);
        driver.Wait(2);
        var music = KRSoundFXManager.instance.menuMusicAudioSource;
        Assert.True(music.IsPlaying && KRModelsManager.instance.Store.IsReady);

        line.Spoils = ("updateLanguage", Fault.NoServer);
        driver.Tap("Language");
        driver.Tap("Deutsch");
        driver.Tap("Try again");
        driver.PickChild(2);
        ReachTheMenu();
        Assert.False(music.IsPlaying);

        driver.OpenTab(MenuTab.Store);
        driver.Wait(1);
        Assert.Equal(
            KRProfileViewModel.instance.Child.userId,
            line.Calls.Last(call => call.Name == "getStoreItemList").Body["userId"].Text
        );
    }

    [Fact]
    public void AMissingTemplateTakesItsOverlayAwayAndShowsTheDialog()
    {
        var menu = driver.WaitForMenu();
        driver.Problems.Expect("Absent");

        menu.ShowOverlayOnCanvas();
        KRAddressablesManager.instance.LoadTemplate("Absent", _ => Assert.Fail("It has no template to be given."));

        driver.WaitFor<ErrorUserReportAlert>();
        Assert.Null(driver.World.Root.Find<SceneIndicator>());
    }

    [Fact]
    public void TwoIdleMinutesLowerTheFrameRateUntilTheNextTouch()
    {
        driver.Wait(119);
        Assert.Equal(60, driver.World.TargetFrameRate);
        driver.Wait(2);
        Assert.Equal(3, driver.World.TargetFrameRate);
        driver.Tap(10, 1000);
        Assert.Equal(60, driver.World.TargetFrameRate);
    }

    [Fact]
    public void AProblemReportIsSavedWithTheLogAndTheScreen()
    {
        line.Spoils = ("login", Fault.NoServer);
        driver.WaitFor<ErrorUserReportAlert>();

        driver.Tap("Write a report");
        driver.Fill("What happened?", "It <b>stopped</b>");
        driver.Tap("Save report");
        driver.WaitFor("The report is saved.");

        var folder = Assert.Single(
            Directory.GetDirectories(driver.World.Files.PathOf(KRErrorReportManager.ReportsFolder))
        );
        var report = LenientJson.Parse(File.ReadAllText(Path.Combine(folder, "report.json")));
        Assert.Equal("Error - 0006", report["Summary"].Text);
        Assert.StartsWith("It <b>stopped</b>", report["Description"].Text);
        Assert.Contains(report["Events"].Texts(), logged => logged.Contains("login"));
        Assert.True(File.Exists(Path.Combine(folder, "screen.jpg")));
    }

    [Fact]
    public void AReportMadeWhileAnotherIsBeingSavedIsToldThatItIsNot()
    {
        var outcomes = new List<string>();
        foreach (var name in new[] { "first", "second" })
            KRErrorReportManager.instance.ReportError("", name, "0010", isSaved => outcomes.Add($"{name} {isSaved}"));
        driver.Wait(0.1f);

        Assert.Equal(["second False", "first True"], outcomes);
    }

    private void StayAwayForAnHour()
    {
        driver.Minimise();
        driver.Restore(awayFor: TimeSpan.FromHours(1));
    }

    private void ReachTheMenu()
    {
        driver.WaitForMenu();
        Assert.Null(driver.World.Root.Find<SceneIndicator>());
        driver.Problems.ThrowIfAny();
    }
}
