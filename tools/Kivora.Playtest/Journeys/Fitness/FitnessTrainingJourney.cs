/*
 * Takes a category's training through pauses, a cooldown, an exit and two further runs. PauseIn
 * does the same pause and resume for each phase of one exercise, using the waits in FitnessSteps.
 * Travel then leaves the training midway, plays a set run to look for traces of it, and finally
 * lets a whole training reach its summary. The kind of summary tells which sort of run has ended.
 */
using Kivora.Fitness;

namespace Kivora.Playtest;

public sealed class FitnessTrainingJourney : Journey
{
    private const int Arms = 2;
    /// <summary>
    /// Long enough that a timer still running behind the menu would show in the comparison made by
    /// PauseIn.
    /// </summary>
    private const float PauseSeconds = 6;

    public override string Description =>
        "A category's training runs with a pause in each part of an exercise, each resuming where it stood; a run left from the pause leaves nothing behind.";

    protected override HostOptions Prepare(HostOptions options) => options with { Child = new SeededChild() };

    protected override void Travel(Driver driver)
    {
        driver.EnterWithTrainer();
        driver.OpenCategory(Arms);
        driver.Shot("the arms");
        driver.Tap("Workout");
        driver.WaitUntil(
            () => driver.Run() is { Transition: not null } && GymExerciseManager.instance.exerciseStarted,
            40
        );
        var run = driver.Run()!;
        driver.Check(run.IsTraining && run.TurnBar.TurnCount >= 4, "a training has four or more turns");
        driver.Check(
            GymExerciseManager.instance.Exercises.All(id =>
                GymConfigManager.instance.GetOrderInCategory(id)!.gymCategoryId == Arms
            ),
            "every exercise of the training is of its category"
        );

        // The order is that in which an exercise passes through its phases. Asked for out of turn,
        // a phase already gone by would be awaited in a later exercise.
        PauseIn(driver, run, GymTimerPhase.Intro);
        PauseIn(driver, run, GymTimerPhase.Action);
        PauseIn(driver, run, GymTimerPhase.Exercise);
        driver.WaitForCooldown();
        driver.Wait(2);
        // Kept so that this very cooldown can be checked after the exit, when the run's screen can
        // no longer be asked for it.
        var left = run.Transition!;
        // The back key and the loss of the window are both tried while the cooldown is up; neither
        // may bring up the pause menu.
        driver.Back();
        driver.Minimise();
        driver.Restore();
        driver.Check(
            driver.World.Root.Find<GymPauseMenuController>() is null,
            "nothing pauses the cooldown, which goes on by itself"
        );
        driver.Shot("cooldown goes on");

        // Reaching the next exercise's action shows that the cooldown did end, and gives a phase
        // in which the run can be paused and left.
        driver.WaitForPart(GymTimerPhase.Action);
        driver.Pause();
        driver.Tap("Exit");
        driver.WaitUntil(
            () =>
                GymSceneManager.instance.CurrentScreen == GymScreen.CategoriesScreen
                && driver.World.Root.Find<GymCategoryDetailPopupController>() is { Items.Count: > 1 },
            20
        );
        driver.Wait(0.5f);
        driver.Check(
            !left.IsAlive && !GymExerciseManager.instance.exerciseStarted,
            "the run and its cooldown are gone"
        );
        driver.Shot("back at the category");

        // A set run of another exercise follows, and nothing of the training that was left is heard of again.
        var detail = driver.World.Root.Find<GymCategoryDetailPopupController>()!;
        // The wait after the exit asked for more than one item, so index 1 exists.
        driver.Tap(detail.Items[1]);
        driver.Tap(driver.WaitFor("Sets1"));
        driver.WaitUntil(() => driver.Run() is { IsSetRun: true } && GymExerciseManager.instance.exerciseStarted, 40);
        // The abandoned training had at least four turns, so any carried over would make this
        // count differ from zero.
        driver.Check(driver.Run()!.TurnBar.TurnCount == 0, "the new run has no turns of the old one");
        var summary = driver.WaitForSummary();
        // Had the old training lived on and ended first, the summary would be of the training kind
        // instead.
        driver.Check(summary.Kind == GymPopup.ExerciseSummary, "only the new run ends, in its own summary");
        driver.Shot("the exercise's summary");

        driver.Tap("Categories");
        driver.WaitUntil(() => driver.World.Root.Find<GymCategoryDetailPopupController>() is { Items.Count: > 1 }, 20);
        driver.Wait(0.5f);
        driver.Tap("Workout");
        driver.WaitUntil(() => driver.Run() is { IsTraining: true } && GymExerciseManager.instance.exerciseStarted, 40);
        var training = driver.WaitForSummary();
        driver.Check(training.Kind == GymPopup.GymTrainingSummary, "a whole training ends in its summary");
        driver.Wait(1);
        driver.Shot("the training's summary");
    }

    // What is shown and what is left of the part does not move while the pause menu is up, and goes on from there.
    private static void PauseIn(Driver driver, GymExerciseScreenController run, GymTimerPhase phase)
    {
        driver.WaitForPart(phase);
        driver.Wait(1);
        driver.Pause();
        // Read only once Pause has seen the menu and let it settle, so that the values compared
        // after the wait are those of a timer at rest.
        var (shown, at) = (run.Timer.Shown, run.Timer.Phase);
        driver.Shot($"paused in {phase}".ToLowerInvariant());
        driver.Wait(PauseSeconds);
        driver.Check(
            run.Timer.Shown == shown && run.Timer.Phase == at && run.IsPaused,
            $"the {phase} stands still while paused"
        );
        driver.Continue();
        // Only the phase is compared, since the shown value may move as soon as the menu has gone.
        driver.Check(run.Timer.Phase == at, $"the {phase} goes on where it stood");
    }
}
