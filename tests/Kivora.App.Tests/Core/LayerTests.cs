/*
 * Checks what dialogs and overlays above the menu do to the back key, the keyboard and each other.
 * Driver runs the app with a seeded child, and each test first waits for the menu. Time passes
 * only through the driver, so a test waits for a state before it relies on it.
 */
using Kivora.Playtest;

namespace Kivora.App.Tests.Core;

public sealed class LayerTests : IDisposable
{
    private readonly Driver driver = new(new HostOptions { Child = new SeededChild { PathIndex = 2 } });

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheBackKeyPassesByWhatLiesUnderADialogOnTheCanvas()
    {
        var gate = ParentalZone.Open(driver.WaitForMenu(), passed: _ => { });
        KRAlertWindow.Open(KRSceneManager.instance.mainCanvas, KRAlertWindow.AlertMessageType.Info, "Hello");
        driver.Wait(1);
        driver.Back();
        // The alert was opened last and lies on top, so the key must not reach the gate beneath
        // it.
        Assert.False(gate.IsClosing);
    }

    [Fact]
    public void ADialogTakesTheKeyboardFromTheFieldThatItCovers()
    {
        ParentalZone.Open(driver.WaitForMenu(), passed: _ => { });
        // Without a focused field first, the check for null at the end would pass even if the
        // dialog took nothing.
        driver.WaitUntil(() => driver.World.Input.Focus is not null);
        KRErrorReportManager.instance.PromptReportErrorAlertFor(ErrorCodes.Request);
        driver.WaitFor<ErrorUserReportAlert>();
        Assert.Null(driver.World.Input.Focus);
    }

    [Fact]
    public void EachWaiterTakesItsOwnOverlayAway()
    {
        var menu = driver.WaitForMenu();
        KRBaseComponent[] waiters = [menu, menu.tabBar, menu.topBar];
        foreach (var waiter in waiters)
            waiter.showOverlay();
        var overlays = menu.Node.FindAll<SceneIndicator>().ToList();

        waiters[1].hideOverylay();
        // The overlays were collected before one was hidden, so the list still holds the removed
        // one and shows that just the second waiter's is gone.
        Assert.Equal([true, false, true], overlays.Select(overlay => overlay.IsAlive));
    }
}
