/*
 * Follows a child's first visit to the fitness part: choosing a trainer, doing the whole first
 * workout, going back to the games and returning. The choice must be stored in the profile along
 * with a first costume, background and day. The workout is then followed phase by phase through
 * its first exercise and left to run to its summary, which moves the day on. The second visit must
 * skip the choice and open on day 2.
 */
using Kivora.Fitness;

namespace Kivora.Playtest;

public sealed class FitnessFirstVisitJourney : Journey
{
    /// <summary>
    /// Must match the last head tapped below, Head1.
    /// </summary>
    private const int ChosenTrainer = 1;

    public override string Description =>
        "A child chooses a trainer, does the first day's whole workout with it, goes back to the games, and finds the second day on its next visit.";

    protected override HostOptions Prepare(HostOptions options) => options with { Child = new SeededChild() };

    protected override void Travel(Driver driver)
    {
        driver.WaitForMenu();
        driver.EnterFitness();
        driver.Check(
            GymSceneManager.instance.CurrentScreen == GymScreen.OnboardingScreen,
            "a first visit begins with the choice of a trainer"
        );
        driver.Shot("choose a trainer");
        // Passes if the button cannot be tapped or is there but disabled; Find runs only when
        // CanTap is true.
        driver.Check(
            !driver.CanTap("Ready") || !driver.Find("Ready").Get<Button>().Interactable,
            "nothing is ready before a trainer is chosen"
        );

        // Two heads are tapped so that the second choice has to replace the first.
        driver.Tap("Head3");
        driver.Tap("Head1");
        driver.Shot("trainer chosen");
        driver.Tap("Ready");
        driver.WaitUntil(
            () => GymSceneManager.instance.CurrentScreen == GymScreen.DailyWorkoutScreen && driver.Sees("Start"),
            30
        );
        var profile = FitnessSteps.Profile;
        driver.Check(
            profile is { ModelId: ChosenTrainer, BackgroundId: 1, WorkoutIndex: 1 }
                && profile.CostumeId == GymConfigManager.instance.GetCostumes(ChosenTrainer)[0],
            "the trainer is the last one tapped, in its first costume, on the first background, on day 1"
        );
        driver.Wait(1);
        driver.Shot("day 1");

        driver.StartDailyWorkout();
        var run = driver.Run()!;
        var count = GymExerciseManager.instance.DailyExercises.Count;
        driver.Check(run.IsDaily && run.TurnBar.TurnCount == count, "the daily workout has a turn for each exercise");
        driver.WaitForPart(GymTimerPhase.Intro);
        driver.Shot("the trainer introduces the first exercise");
        driver.WaitForPart(GymTimerPhase.Action);
        driver.Wait(2);
        driver.Shot("ten to go");
        driver.WaitForPart(GymTimerPhase.Exercise);
        driver.Wait(5);
        driver.Shot("exercising");
        driver.WaitForCooldown();
        driver.Wait(4);
        driver.Shot("cooldown");
        // This is the second exercise's Action phase. Waiting for it ensures that the first turn
        // is over before its state is read.
        driver.WaitForPart(GymTimerPhase.Action);
        driver.Check(run.TurnBar.Turns[0].State == GameQuestionState.Right, "the first exercise is ticked off");

        var summary = driver.WaitForSummary();
        driver.Wait(1);
        driver.Shot("the day's summary");
        // The profile object was taken before the workout, so its index must rise from 1 to 2 in
        // place.
        driver.Check(
            summary.Kind == GymPopup.DailyWorkoutSummary && profile.WorkoutIndex == 2,
            "the day is done and the next one is due"
        );

        driver.Tap("BackToGames");
        driver.WaitForMenu();
        driver.Wait(2);
        driver.Shot("back to the games");
        driver.EnterFitness();
        driver.Check(
            GymSceneManager.instance.CurrentScreen == GymScreen.DailyWorkoutScreen,
            "the next visit opens the daily workout"
        );
        driver.Wait(1);
        // The number may stand last or first, as in "Day 2" or "2. Tag", depending on the
        // language.
        driver.Check(
            driver.World.Root.Find<GymDailyWorkoutScreenController>()!.DayText.EndsWith('2')
                || driver.World.Root.Find<GymDailyWorkoutScreenController>()!.DayText.StartsWith("2."),
            "it is day 2"
        );
        driver.Shot("day 2");
    }
}
