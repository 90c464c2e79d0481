namespace Kivora.Playtest;

/// <summary>Steps through the pages of the first run.</summary>
public static class OnboardingSteps
{
    /// <summary>Presses the launch screen's start button and waits for the welcome page.</summary>
    public static void StartOnboarding(this Driver driver)
    {
        driver.Tap("Register");
        driver.WaitForPage(1);
    }

    /// <summary>Waits until the page has arrived and the one before it has gone.</summary>
    public static void WaitForPage(this Driver driver, int number) =>
        driver.WaitUntil(
            () => driver.World.Root.Find<OnboardingPage>() is { Node.Interactable: true } page && page.Number == number,
            what: $"onboarding page {number}"
        );

    /// <summary>Goes from the launch screen to the page of the skills, with a picture of each page on the way.</summary>
    public static void OnboardUpToSkills(this Driver driver, Grade grade)
    {
        const int gradePage = 5;
        driver.StartOnboarding();
        for (var page = 1; page <= gradePage; page++)
        {
            if (page == gradePage)
                driver.Tap($"{grade}");
            driver.Wait(0.6f);
            driver.Shot($"page {page}");
            driver.Tap("Continue");
            driver.WaitForPage(page + 1);
        }
    }
}
