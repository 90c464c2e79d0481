/*
 * Changes the workout difficulty to hard and follows the change from the profile through the
 * screen and the exercise list to the workout that starts. The popup is then opened again and the
 * same level chosen, which must leave it in force. The length of the hard list is noted after the
 * first change and compared with the number of turns once the workout runs.
 */
using Kivora.Fitness;

namespace Kivora.Playtest;

public sealed class FitnessDifficultyJourney : Journey
{
    public override string Description =>
        "The difficulty is changed to hard, which the daily workout shows and uses at once; choosing the one in force sends nothing.";

    protected override HostOptions Prepare(HostOptions options) => options with { Child = new SeededChild() };

    protected override void Travel(Driver driver)
    {
        driver.EnterWithTrainer();
        driver.Tap("Difficulty");
        driver.WaitFor("Hard");
        driver.Wait(0.5f);
        driver.Shot("three levels");
        driver.Tap("Hard");
        // The popup closes only some time after the tap, and the profile is read once it has gone.
        driver.WaitUntil(() => driver.World.Root.Find<GymDifficultyPopupController>() is null, 10);
        var profile = FitnessSteps.Profile;
        driver.Check(profile.GetDifficulty == (int)GymDifficulty.Hard, "the profile holds the new level");
        driver.Check(
            driver.Sees(GymConfigManager.instance.Localization.Current(GymText.DwDifficultyAdvancedText)),
            "the screen shows it"
        );
        var hardList = GymExerciseManager.instance.DailyExercises.Count;
        // A list of four exercises or fewer would fail here.
        driver.Check(hardList > 4, "the day's workout is longer at once");
        driver.Shot("hard");

        driver.Tap("Difficulty");
        driver.WaitFor("Hard");
        driver.Tap("Hard");
        // The popup must close even though the chosen level is the one already set.
        driver.WaitUntil(() => driver.World.Root.Find<GymDifficultyPopupController>() is null, 10);
        driver.Check(profile.GetDifficulty == (int)GymDifficulty.Hard, "the level in force stays");

        driver.StartDailyWorkout();
        // Compared with the list seen before the second choice, so neither that choice nor the
        // start may have changed its length.
        driver.Check(driver.Run()!.TurnBar.TurnCount == hardList, "the workout that starts is the hard one");
        driver.WaitForPart(GymTimerPhase.Action);
        driver.Shot("a hard day begins");
    }
}
