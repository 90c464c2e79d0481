/*
 * Plays daily workouts through the whole app with a Driver and compares the screen with the day's
 * list. Each test makes its driver, enters with a trainer and starts the workout, then waits for
 * the parts of the timer to pass. The expected names come from the managers' live state through
 * Daily and Name, so they can be asked for only once the day has its list.
 */
using Kivora.Playtest;

namespace Kivora.Fitness.Tests;

/// <summary>What the child reads on the way through a daily workout: the exercise under way, and in each rest the next.</summary>
public sealed class ExerciseScreenTests : IDisposable
{
    private Driver driver = null!;

    /// <summary>
    /// Raises the problems the driver gathered, so a test can fail here although its own checks
    /// passed.
    /// </summary>
    public void Dispose()
    {
        driver.Dispose();
        driver.Problems.ThrowIfAny();
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void TheExerciseIsNamedAndTheRestShowsTheNextOneWithItsPicture(string language)
    {
        driver = new Driver(new HostOptions { Child = new SeededChild(), Language = language });
        driver.EnterWithTrainer();
        driver.StartDailyWorkout();
        var run = driver.Run()!;
        // The names must differ, or seeing the second and not the first would prove nothing.
        var (first, second) = (Name(0), Name(1));
        Assert.NotEqual(first, second);

        driver.WaitForPart(GymTimerPhase.Intro);
        Assert.Equal(first, run.ExerciseName);
        Assert.True(driver.Sees(first));

        driver.WaitForCooldown();
        driver.Wait(1);
        Assert.True(driver.Sees(second));
        Assert.False(driver.Sees(first));
        var picture = run.Transition!.Node.FindByName("Upcoming")!.FindByName("Picture")!.Get<Image>();
        Assert.NotNull(picture.Sprite);
        // The icon is found by the exercise's id, and it must be the atlas's own sprite, not just
        // a like one.
        Assert.Same(GymSpriteAtlasManager.instance.ExerciseIconsSa!.FindSprite($"{Daily[1]}"), picture.Sprite);

        // The exercise it announced is the one that then begins.
        driver.WaitForPart(GymTimerPhase.Intro);
        Assert.Equal(second, run.ExerciseName);
    }

    [Fact]
    public void ADayStoppedFromThePauseBeginsAgainAtItsFirstExerciseWithTheSameListAndNothingWritten()
    {
        driver = new Driver(new HostOptions { Child = new SeededChild(), Language = "en" });
        driver.EnterWithTrainer();
        driver.StartDailyWorkout();
        // The list is copied, as Daily hands out the manager's own, which would be compared with
        // itself if it were changed in place.
        var (today, day) = (Daily.ToList(), FitnessSteps.Profile.WorkoutIndex);
        driver.WaitForCooldown();
        // Goes on to the second exercise, so that a restart can be told from going on.
        driver.WaitForPart(GymTimerPhase.Intro);
        Assert.Equal(Name(1), driver.Run()!.ExerciseName);

        driver.Pause();
        driver.Tap("Exit");
        // Waits for the button as well as the screen, because the next start has to tap it.
        driver.WaitUntil(
            () => GymSceneManager.instance.CurrentScreen == GymScreen.DailyWorkoutScreen && driver.CanTap("Start"),
            20
        );
        Assert.Equal(today, Daily);
        Assert.Equal(day, FitnessSteps.Profile.WorkoutIndex);

        driver.StartDailyWorkout();
        driver.WaitForPart(GymTimerPhase.Intro);
        Assert.Equal(0, GymExerciseManager.instance.CurrentExerciseIndex);
        Assert.Equal(Name(0), driver.Run()!.ExerciseName);
        Assert.Equal(today, Daily);
        Assert.Equal(day, FitnessSteps.Profile.WorkoutIndex);
    }

    private static List<int> Daily => GymExerciseManager.instance.DailyExercises;

    private static string Name(int index) =>
        GymConfigManager.instance.Exercises.GetExerciseInfoById($"{Daily[index]}").ExerciseName;
}
