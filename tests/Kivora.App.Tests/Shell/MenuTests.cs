using Kivora.Playtest;

namespace Kivora.App.Tests.Shell;

public sealed class MenuTests : IDisposable
{
    private readonly FaultyLine line = new();
    private readonly Driver driver;

    public MenuTests()
    {
        driver = new Driver(line.Into(new HostOptions { Child = new SeededChild { Gold = 1240 } }));
        driver.WaitForMenu();
    }

    public void Dispose()
    {
        driver.Dispose();
        driver.Problems.ThrowIfAny();
    }

    [Fact]
    public void ARefusedChangeOfLanguageCanBeTriedAgain()
    {
        line.Spoils = ("updateLanguage", FaultyLine.Fault.Refusal);
        ChooseGerman();
        driver.Tap("OK");
        Assert.True(driver.Sees("EN"));

        line.Spoils = null;
        ChooseGerman();
        driver.WaitFor("DE");
        driver.Wait(1);
        Assert.Null(driver.World.Root.Find<SceneIndicator>());
        Assert.True(driver.Sees("1240"));
    }

    [Fact]
    public void TheLanguageListMarksTheLanguageInUse()
    {
        driver.Tap("Language");
        driver.Wait(1);
        Assert.Equal(["English"], MarkedLanguages());

        driver.Tap("Deutsch");
        driver.WaitFor("DE");
        driver.Wait(1);
        driver.Tap("Language");
        driver.Wait(1);
        Assert.Equal(["Deutsch"], MarkedLanguages());
    }

    [Fact]
    public void TheBackKeyClosesAnOpenLanguageListAndAsksNothingElse()
    {
        driver.Tap("Language");
        driver.Wait(1);

        driver.Back();
        driver.Wait(1);

        Assert.False(driver.Sees("Deutsch"));
        Assert.Null(driver.World.Root.Find<KRAlertWindow>());
        driver.Back();
        driver.Wait(1);
        Assert.NotNull(driver.World.Root.Find<KRAlertWindow>());
    }

    [Theory]
    [InlineData(DirectionPage.Store, MenuTab.Store)]
    [InlineData(DirectionPage.Packages, MenuTab.Packages)]
    [InlineData(DirectionPage.Fitness, MenuTab.Path)]
    public void APageOpensItsTabAndTheFitnessPageTheModuleOverThePath(DirectionPage page, MenuTab tab)
    {
        KRNotificationCenter.instance.PostNotification(null, NotificationType.OpenPage, page);
        driver.Wait(2);

        Assert.Equal(tab, driver.World.Root.Find<KRTabBar>()!.selectedIndex);
        Assert.Equal(tab == MenuTab.Path, driver.World.Root.Find<PathSceneController>() is not null);
        // The module covers the menu while it is open; elsewhere its tab is there to tap.
        Assert.Equal(page != DirectionPage.Fitness, driver.CanTap(KRTabItem.NameOf(MenuTab.Fitness)));
    }

    [Fact]
    public void ABadgeShowsItsCountUntilItsTabIsOpened()
    {
        KRProfileViewModel.instance.UpdateMenuNotifications((int)MenuTab.Store, 37);
        driver.WaitFrames();
        Assert.True(driver.Sees("37"));

        driver.OpenTab(MenuTab.Store);
        driver.WaitFrames();
        Assert.False(driver.Sees("37"));
    }

    [Fact]
    public void AChosenTabIsMadeReadyOutOfSightWhileTheScreenBeforeItStaysOnShow()
    {
        var path = driver.WaitFor<PathSceneController>();
        driver.OpenTab(MenuTab.Store);
        var store = driver.WaitFor<StoreSceneController>();
        var frames = 0;
        for (; store.Node.Hidden; frames++)
        {
            Assert.True(path.IsAlive && !path.Node.Hidden && !path.Node.Interactable);
            driver.WaitFrames();
        }

        // Its backdrop is far larger than a frame has time to decode.
        Assert.InRange(frames, 1, MathF.Ceiling(Unveiling.LongestSeconds * PlaytestHost.FramesPerSecond));
        Assert.False(path.IsAlive);
    }

    // The playtest's calendar stands in 2026.
    [Theory]
    [InlineData("2013", true)]
    [InlineData("2014", false)]
    [InlineData("1921", true)]
    [InlineData("1920", false)]
    [InlineData("+199", false)]
    [InlineData("19x5", false)]
    public void TheGateOpensOnlyToAGrownUpsYear(string year, bool opens)
    {
        int? passed = null;
        var gate = ParentalZone.Open(MenuSceneController.Root, entered => passed = entered);

        driver.Fill("Year", year);
        driver.Wait(1);

        Assert.Equal(opens ? int.Parse(year) : null, passed);
        Assert.Equal(!opens, driver.Sees("Please ask a grown-up for help."));
        Assert.Equal(!opens, gate.IsAlive);
    }

    // A guest's first child has no birth year until the report or the child's profile asks it.
    [Theory]
    [InlineData(null, false)]
    [InlineData(2014, true)]
    [InlineData(2013, false)]
    public void TheGateComesBeforeEveryOpeningOfTheSettingsOfAChildOfTwelveOrLess(int? birthYear, bool isGated)
    {
        if (birthYear is { } year)
        {
            var guest = driver.Host.Guest!;
            guest.Call("updateBirthYear", new { userId = guest.UserId, year });
            driver.Restart();
            driver.WaitForMenu();
        }

        for (var opening = 0; opening < 2; opening++)
        {
            driver.Tap("TopBar/Settings");
            driver.Wait(1);
            Assert.Equal(isGated, driver.World.Root.Find<ParentalZone>() is not null);
            if (isGated)
                driver.PassGate();
            var settings = driver.WaitFor<KRSettings>();
            driver.Wait(1);
            driver.Leave(settings);
        }
    }

    [Fact]
    public void OnePressOfTheBackKeyLeavesTheGateWithoutPassing()
    {
        var outcome = "";
        ParentalZone.Open(MenuSceneController.Root, _ => outcome += "passed").didClose = () => outcome += "left";
        driver.Wait(1);

        driver.Back();
        driver.Wait(1);

        Assert.Equal("left", outcome);
    }

    [Fact]
    public void TheConsoleKeepsTheLastHundredAndOneLinesAndRemembersItsSwitch()
    {
        KRConsoleManager.instance.ActivateDeActivateConsole();
        driver.Restart();
        driver.WaitForMenu();
        for (var number = 1; number <= 150; number++)
            KRLogManager.Log($"line {number}");
        driver.WaitFrames();

        var lines = driver.World.Root.Find<KRConsole>()!.Node.Find<ScrollView>()!.Content.FindAll<Text>().ToList();
        Assert.Equal(101, lines.Count);
        Assert.EndsWith("]: line 50", lines[0].Value);
    }

    // The one entry in the choice colour, which alone shows its tick.
    private string[] MarkedLanguages()
    {
        var list = driver.World.Root.FindByName("Languages")!;
        var ticks = list.FindAll<Image>().Count(image => image.Node.Name == "Current");
        Assert.Equal(1, ticks);
        return list.FindAll<SlabButton>()
            .Where(entry => entry.Tone == Palette.Choice)
            .Select(entry => entry.Label!.Value)
            .ToArray();
    }

    private void ChooseGerman()
    {
        driver.Tap("Language");
        driver.Tap("Deutsch");
    }
}
