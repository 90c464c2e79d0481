using Kivora.Fitness;

namespace Kivora.Playtest;

/// <summary>The ways through the fitness module that its journeys share.</summary>
public static class FitnessSteps
{
    /// <summary>The longest that a run of seven exercises takes: intros, counts, cooldowns and the closing line.</summary>
    public const float LongestRun = 7 * 60;

    public static GymProfileManager Profile => GymProfileManager.instance;

    public static GymExerciseScreenController? Run(this Driver driver) =>
        driver.World.Root.Find<GymExerciseScreenController>();

    /// <summary>From the menu's tab into the module, until its first screen is drawn and the way in has gone.</summary>
    public static void EnterFitness(this Driver driver)
    {
        driver.OpenTab(MenuTab.Fitness);
        driver.WaitUntil(
            () =>
                driver.World.Root.Find<AppTransition>() is null
                && GymSceneManager.instance.CurrentScreen != GymScreen.None
                && OpeningDone(driver),
            30
        );
    }

    /// <summary>Enters the module for the first time and chooses a trainer, to stand at the daily workout.</summary>
    public static void EnterWithTrainer(this Driver driver, int trainer = 1)
    {
        driver.WaitForMenu();
        driver.EnterFitness();
        driver.Tap($"Head{trainer}");
        driver.Tap("Ready");
        driver.WaitUntil(
            () => GymSceneManager.instance.CurrentScreen == GymScreen.DailyWorkoutScreen && driver.Sees("Start"),
            30
        );
        driver.Wait(1);
    }

    /// <summary>Opens a category's detail from the categories tab.</summary>
    public static GymCategoryDetailPopupController OpenCategory(this Driver driver, int category)
    {
        if (GymSceneManager.instance.CurrentScreen != GymScreen.CategoriesScreen)
            driver.Tap("tab-categories");
        driver.Tap($"Category{category}");
        driver.WaitUntil(
            () =>
                driver.World.Root.Find<GymCategoryDetailPopupController>() is { Items.Count: > 1 }
                && driver.CanTap("Workout"),
            20
        );
        driver.Wait(0.5f);
        return driver.World.Root.Find<GymCategoryDetailPopupController>()!;
    }

    /// <summary>Pauses the run with its button, and waits for the menu.</summary>
    public static void Pause(this Driver driver)
    {
        driver.Tap("Pause");
        driver.WaitUntil(
            () => driver.World.Root.Find<GymPauseMenuController>() is not null && driver.CanTap("Continue"),
            10
        );
        driver.Wait(0.5f);
    }

    public static void Continue(this Driver driver)
    {
        driver.Tap("Continue");
        driver.WaitUntil(() => driver.World.Root.Find<GymPauseMenuController>() is null, 10);
    }

    public static void StartDailyWorkout(this Driver driver)
    {
        driver.Tap("Start");
        driver.WaitUntil(
            () => driver.Run() is { Transition: not null } && GymExerciseManager.instance.exerciseStarted,
            40
        );
    }

    /// <summary>Waits for the run under way to end in its summary.</summary>
    public static GymSummary WaitForSummary(this Driver driver)
    {
        driver.WaitUntil(() => driver.World.Root.Find<GymSummary>() is { Panel.AnchoredPosition.Y: > -1 }, LongestRun);
        return driver.World.Root.Find<GymSummary>()!;
    }

    /// <summary>Waits until the timer shows the part of an exercise named: intro, action or exercise.</summary>
    public static void WaitForPart(this Driver driver, GymTimerPhase part, float limit = 90) =>
        driver.WaitUntil(() => driver.Run() is { Transition.Node.Active: false } run && run.Timer.Phase == part, limit);

    public static void WaitForCooldown(this Driver driver, float limit = 90) =>
        driver.WaitUntil(() => driver.Run() is { Transition.Node.Active: true }, limit);

    private static bool OpeningDone(Driver driver) =>
        GymSceneManager.instance.CurrentScreen switch
        {
            GymScreen.OnboardingScreen => driver.World.Root.Find<GymOnboardingScreenController>() is not null
                && driver.Sees("Head1"),
            GymScreen.DailyWorkoutScreen => driver.Sees("Start"),
            _ => true,
        };
}
