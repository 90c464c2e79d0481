/*
 * Follows the way from the menu to the live quiz in a running app: the item on the Path tab, and
 * the link that leads to the same screen. The driver is a field, so each test case gets a fresh
 * app, and Dispose stops it and then reports unexpected problems.
 */
using Kivora.App.Competition;
using Kivora.Playtest;

namespace Kivora.App.Tests.Competition;

/// <summary>The menu's way into the live quiz, which the service offers or not.</summary>
public sealed class QuizMenuItemTests : IDisposable
{
    private readonly Driver driver = new(new FaultyLine().Into(new HostOptions { Child = new SeededChild() }));

    public void Dispose()
    {
        driver.Dispose();
        driver.Problems.ThrowIfAny();
    }

    [Fact]
    public void ThePathOffersTheQuizAndItsItemOpensTheQuizOverTheMenu()
    {
        driver.WaitForMenu();
        Assert.True(driver.CanTap("Quiz"));
        driver.OpenTab(MenuTab.Store);
        driver.Wait(1);
        Assert.False(driver.Sees("Quiz"));

        driver.OpenTab(MenuTab.Path);
        driver.Wait(1);
        driver.Tap("Quiz");
        var screen = driver.WaitFor<CompetitionController>();
        driver.Wait(1);
        Assert.Equal(CompetitionController.MainPage, screen._currentPage);
        Assert.Equal(CompetitionState.Ready, screen.Manager.State);
    }

    /// <summary>
    /// With 0 the second tap follows with no frame between, with 3 while the quiz is opening. The
    /// item is looked up once, so both taps go to the same node whatever has come to lie over it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TwoQuickTapsOfTheItemOpenTheQuizOnce(int framesBetween)
    {
        driver.WaitForMenu();
        var item = driver.Reach(driver.Find("Quiz"));

        driver.Tap(item);
        driver.WaitFrames(framesBetween);
        driver.Tap(item);
        driver.WaitFor<CompetitionController>();
        driver.Wait(1);

        Assert.Single(driver.World.Root.FindAll<CompetitionController>());
    }

    [Fact]
    public void AnAccountThatIsNotOfferedTheQuizHasNoItemAndItsLinkLeadsNowhere()
    {
        driver.WaitForMenu();
        // The menu is already built, so the test leaves the Path and returns to have it drawn with
        // the new setting.
        KRProfileViewModel.instance.Account.accountDetail.showCompetitionMenu = false;
        driver.OpenTab(MenuTab.Store);
        driver.Wait(1);
        driver.OpenTab(MenuTab.Path);
        driver.Wait(1);
        Assert.False(driver.Sees("Quiz"));

        KRDirectionManager.instance.SetDeepLinkPage("Competition");
        KRNotificationCenter.instance.PostNotification(null, NotificationType.ShowPathFlow);
        // Gives the link time to open the screen; checked at once, its absence would prove
        // nothing.
        driver.Wait(3);
        Assert.Null(driver.World.Root.Find<CompetitionController>());
    }
}
