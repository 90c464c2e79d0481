/*
 * Plays one warm-up exercise in sets and follows its run from the choice of rounds to the summary.
 * Travel takes the run's screen once and reads the counter and the timer's phase from it through
 * all the rounds. The waits come from FitnessSteps, and each check follows the wait that brings
 * about the state it reads.
 */
using Kivora.Fitness;

namespace Kivora.Playtest;

public sealed class FitnessSetsJourney : Journey
{
    private const int WarmUp = 1;

    public override string Description =>
        "One exercise in three rounds: the counter shows 1, 2 and 3, only the first round is introduced, and the result is written once.";

    protected override HostOptions Prepare(HostOptions options) => options with { Child = new SeededChild() };

    protected override void Travel(Driver driver)
    {
        driver.EnterWithTrainer();
        var detail = driver.OpenCategory(WarmUp);
        driver.Tap(detail.Items[1]);
        driver.WaitFor("Sets3");
        driver.Wait(0.5f);
        driver.Shot("how many rounds");
        // No wait parts the two taps, so the second falls right behind a choice already made; if
        // Sets2 counted, the list of exercises checked below would not hold three.
        driver.Tap("Sets3");
        driver.Tap("Sets2");
        driver.WaitUntil(() => driver.Run() is { IsSetRun: true } && GymExerciseManager.instance.exerciseStarted, 40);
        var run = driver.Run()!;
        driver.Check(
            GymExerciseManager.instance.Exercises.Count == 3,
            "the first press chose three rounds, and the second nothing"
        );

        driver.WaitForPart(GymTimerPhase.Action);
        driver.Check(run.SetCount == "1", "the first round shows 1");
        driver.Shot("round 1");
        for (var round = 2; round <= 3; round++)
        {
            // The cooldown must be seen first, or the round still under way would satisfy the next
            // wait at once.
            driver.WaitForCooldown();
            driver.Wait(3);
            driver.Shot($"before round {round}");
            // Any phase but None ends this wait. Waiting for Exercise itself would pass over an
            // Intro or Action that came first, and the check below could not fail.
            driver.WaitUntil(
                () => run.Transition is { Node.Active: false } && run.Timer.Phase != GymTimerPhase.None,
                60
            );
            driver.Check(
                run.Timer.Phase == GymTimerPhase.Exercise,
                $"round {round} begins without an intro or a count to the start"
            );
            driver.Check(run.SetCount == $"{round}", $"round {round} shows {round}");
        }

        var summary = driver.WaitForSummary();
        driver.Check(summary.Kind == GymPopup.ExerciseSummary, "three rounds end in the exercise's summary");
        driver.Wait(1);
        driver.Shot("done");
        driver.Tap("Categories");
        driver.WaitUntil(
            () => driver.World.Root.Find<GymCategoryDetailPopupController>() is { CategoryId: WarmUp },
            20
        );
        driver.Shot("back at the warm-up");
    }
}
