/*
 * Starts with no prepared child and goes through onboarding, the guided tour and the first game.
 * The steps depend on their order: SignUp finishes the last onboarding pages, FollowTour waits for
 * the tour that this opens and taps the first level, and PlayFirstGame expects the card which that
 * tap brings up. A restart then shows whether the grade and the progress were kept.
 */
namespace Kivora.Playtest;

public sealed class FirstRunJourney : Journey
{
    public override string Description =>
        "From an empty data folder through onboarding and the tour to the first finished game.";

    /// <summary>
    /// Read anew on each use, so after the restart it gives the profile of the new run.
    /// </summary>
    private static Profile Profile => KRProfileViewModel.instance.Profile;

    protected override void Travel(Driver driver)
    {
        driver.OnboardUpToSkills(Grade.Kindergarten);
        SignUp(driver);
        FollowTour(driver);
        PlayFirstGame(driver);

        driver.Restart();
        // The restarted app asks which child is playing before it shows the menu.
        driver.PickChild(1);
        driver.WaitForMenu();
        driver.Check(driver.Path().Position.currentPath == 2, "the next start finds the child on the second level");
        driver.Check(Profile.profileUserData.gradeId == Grade.Kindergarten, "the child has the chosen grade");
    }

    private static void SignUp(Driver driver)
    {
        driver.Shot("page 6");
        driver.Tap("Continue");
        driver.Wait(3.4f);
        // The two pictures are timed to the writing animation: one at 3.4 seconds, while it runs,
        // and one at 5.9.
        driver.Shot("writing");
        driver.Wait(2.5f);
        driver.Shot("written");
        driver.WaitForPage(OnboardingPage.Count);
        driver.Wait(1.8f);
        driver.Shot("page 7");
        driver.Tap("Continue");
    }

    private static void FollowTour(Driver driver)
    {
        var tour = driver.WaitFor<IntroductionController>();
        driver.Check(driver.World.Root.Find<OnboardingPage>() is null, "no page stays over the menu");
        // The sentences come from the same text that the tour shows, and each must appear in turn
        // or its wait fails.
        foreach (var sentence in IntroductionText.Parse(Texts.Get("kIntroductionPath")))
        {
            driver.WaitUntil(() => tour.ShownText == sentence.speakText, what: $"the words {sentence.speakText}");
            driver.Shot("tour");
        }

        driver.Tap("FirstLevel");
    }

    private static void PlayFirstGame(Driver driver)
    {
        driver.WaitFor<GameIntroController>();
        driver.Find("Play");
        driver.Shot("first game");
        driver.Tap("Play");
        driver.FinishGame(driver.WaitFor<BaseGameSceneController>());
        driver.Wait(3);
        driver.Shot("one level on");
    }
}
