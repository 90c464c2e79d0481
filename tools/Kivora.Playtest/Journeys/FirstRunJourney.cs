namespace Kivora.Playtest;

public sealed class FirstRunJourney : Journey
{
    public override string Description =>
        "From an empty data folder through onboarding and the tour to the first finished game.";

    protected override void Travel(Driver driver)
    {
        driver.OnboardUpToSkills(Grade.Kindergarten);
        SignUp(driver);
        driver.WaitForMenu();
        IntroductionController.Open(MenuSceneController.Root, DirectionPage.Path);
        driver.Wait(6.5f);
        driver.Shot("tour");
    }

    private static void SignUp(Driver driver)
    {
        driver.Shot("page 6");
        driver.Tap("Continue");
        driver.Wait(3.4f);
        driver.Shot("writing");
        driver.Wait(2.5f);
        driver.Shot("written");
        driver.WaitForPage(OnboardingPage.Count);
        driver.Wait(1.8f);
        driver.Shot("page 7");
        driver.Tap("Continue");
    }
}
