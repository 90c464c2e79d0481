namespace Kivora.Playtest;

/// <summary>Steps through the app's own screens that many tests and journeys take.</summary>
public static class AppSteps
{
    /// <summary>The tabs ignore taps for this long after the menu appears.</summary>
    private const float MenuSettlingSeconds = 2.1f;

    /// <summary>Waits until the child's profile has arrived, which is before the launch screen leaves.</summary>
    public static void WaitForSignIn(this Driver driver) =>
        driver.WaitUntil(() => KRProfileViewModel.instance.myProfile is not null, what: "the sign-in");

    /// <summary>Signs the child in and stops the start-up there, leaving an empty canvas for a game to open on.</summary>
    public static void SignInWithoutMenu(this Driver driver)
    {
        driver.WaitUntil(() => KRProfileViewModel.instance.selectedProfile is not null, what: "the choice of a child");
        KRPathManager.instance.RemoveObservers();
        driver.WaitForSignIn();
        KRSceneManager.instance.mainCanvas.DestroyChildren();
    }

    /// <summary>Waits until the menu is up and answers, and closes the tour that greets a child on the first level.</summary>
    public static MenuSceneController WaitForMenu(this Driver driver, bool keepsTour = false)
    {
        var menu = driver.WaitFor<MenuSceneController>();
        driver.Wait(MenuSettlingSeconds);
        if (!keepsTour && menu.Node.Find<IntroductionController>() is { } tour)
        {
            driver.Tap("CloseTour");
            driver.WaitUntil(() => !tour.IsAlive, what: "the tour to leave");
        }

        return menu;
    }

    public static void OpenTab(this Driver driver, MenuTab tab) => driver.Tap(KRTabItem.NameOf(tab));

    /// <summary>Asks the tab on show to explain itself, and listens until the tour can be closed.</summary>
    public static void TakeTour(this Driver driver)
    {
        driver.Tap("Help");
        var tour = driver.WaitFor<IntroductionController>();
        driver.Wait(5);
        driver.Shot("tour");
        driver.WaitUntil(() => driver.CanTap("CloseTour"), what: "the tour's close button");
        driver.Tap("CloseTour");
        driver.WaitUntil(() => !tour.IsAlive, what: "the tour to close");
    }

    /// <summary>Types a grown-up's year into the parental gate, and waits for it to leave.</summary>
    public static void PassGate(this Driver driver)
    {
        var gate = driver.WaitFor<ParentalZone>();
        driver.Fill(gate.Node.Find<TextField>()!, "1985");
        driver.WaitUntil(() => !gate.IsAlive, what: "the gate to open");
    }
}
