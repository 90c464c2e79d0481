/*
 * Plays the fitness module through a Driver over a line to the service that can be told to refuse
 * one named call, and checks where the child is left. The constructor takes each test as far as
 * the module's first screen, and ChooseTrainer goes on to the daily workout. A test sets
 * line.Spoils before the tap that makes the call, and setting it back to null lets the same tap
 * succeed. Dispose ends the driver before it throws the problems gathered on the way.
 */
using Kivora.Playtest;

namespace Kivora.Fitness.Tests;

/// <summary>What the module does when the service refuses one of its calls: the child stays where it was, able to try again.</summary>
public sealed class RefusalTests : IDisposable
{
    private readonly FaultyLine line = new();
    private readonly Driver driver;

    public RefusalTests()
    {
        driver = new Driver(line.Into(new HostOptions { Child = new SeededChild() }));
        driver.WaitForMenu();
        driver.EnterFitness();
    }

    private static GymProfileManager Profile => GymProfileManager.instance;

    public void Dispose()
    {
        driver.Dispose();
        driver.Problems.ThrowIfAny();
    }

    [Fact]
    public void ARefusedChoiceOfTrainerLeavesTheOnboardingReadyToTryAgain()
    {
        line.Spoils = ("updateGymUserPreferences", FaultyLine.Fault.Refusal);
        driver.Tap("Head2");
        driver.Tap("Ready");
        driver.Wait(3);
        // Head2 was tapped, but ModelId must stay 0 until the service has accepted the choice.
        Assert.Equal((GymScreen.OnboardingScreen, 0), (GymSceneManager.instance.CurrentScreen, Profile.ModelId));
        Assert.Null(driver.World.Root.Find<SceneIndicator>());

        line.Spoils = null;
        // Only Ready is tapped again, so the ModelId of 2 below shows that the pick of Head2
        // outlived the refusal.
        driver.Tap("Ready");
        driver.WaitUntil(() => GymSceneManager.instance.CurrentScreen == GymScreen.DailyWorkoutScreen, 20);
        Assert.Equal(2, Profile.ModelId);
    }

    [Fact]
    public void ARefusedDifficultyKeepsTheOldOneAndLeavesOnlyTheWayBack()
    {
        ChooseTrainer();
        line.Spoils = ("updateGymDifficulty", FaultyLine.Fault.Refusal);
        driver.Tap("Difficulty");
        driver.Tap(driver.WaitFor("Hard"));
        driver.Wait(2);
        var popup = driver.World.Root.Find<GymDifficultyPopupController>();
        Assert.NotNull(popup);
        Assert.Equal((int)GymDifficulty.Easy, Profile.GetDifficulty);
        Assert.False(popup.hardButton.button.Interactable);

        driver.Tap("Close");
        driver.WaitUntil(() => driver.World.Root.Find<GymDifficultyPopupController>() is null, 5);
    }

    [Fact]
    public void AWorkoutThatCannotBeHadLeavesTheChildAtTheStart()
    {
        ChooseTrainer();
        line.Spoils = ("getGymWorkout", FaultyLine.Fault.Refusal);
        driver.Tap("Start");
        driver.Wait(3);
        Assert.Equal(GymScreen.DailyWorkoutScreen, GymSceneManager.instance.CurrentScreen);
        Assert.Null(driver.World.Root.Find<SceneIndicator>());

        line.Spoils = null;
        driver.StartDailyWorkout();
        Assert.True(driver.Run() is { IsDaily: true });
    }

    private void ChooseTrainer()
    {
        driver.Tap("Head1");
        driver.Tap("Ready");
        // The screen alone is not enough to wait for, as the callers go on to tap its buttons.
        driver.WaitUntil(
            () => GymSceneManager.instance.CurrentScreen == GymScreen.DailyWorkoutScreen && driver.Sees("Start"),
            30
        );
        driver.Wait(1);
    }
}
