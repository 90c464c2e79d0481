/*
 * Changes the look in the fitness store and follows it from the screen to the profile and through
 * a restart. Requests run through the journey's line, whose record of calls shows how often the
 * preferences were sent. Travel compares two states: what the character and scene managers show at
 * once, and what the profile holds, which must lag behind until the store is left.
 */
using Kivora.Fitness;
using Kivora.Fitness.Trainer;

namespace Kivora.Playtest;

public sealed class FitnessStoreJourney : Journey
{
    /// <summary>
    /// Must differ from trainer 1, which EnterWithTrainer picks by default; otherwise the wait for
    /// the character would pass without a change, and the check of the old ModelId would prove
    /// nothing.
    /// </summary>
    private const int Trainer = 2;
    private const int Place = 3;

    public override string Description =>
        "The trainer, its costume and the place are changed in the store, saved once on leaving, and still so after a restart.";

    private const string Save = "updateGymUserPreferences";

    private readonly FaultyLine line = new();

    protected override HostOptions Prepare(HostOptions options) =>
        line.Into(options with { Child = new SeededChild() });

    /// <summary>
    /// Counted anew from the line's calls at each read, so it covers the entry into the module too,
    /// not just the store.
    /// </summary>
    private int Saves => line.Calls.Count(call => call.Name == Save);

    protected override void Travel(Driver driver)
    {
        driver.EnterWithTrainer();
        driver.Tap("tab-store");
        driver.WaitUntil(
            () => driver.World.Root.Find<GymStoreController>() is { MapButtons.Count: 8 } && driver.CanTap("Head2"),
            30
        );
        driver.Wait(1);
        driver.Shot("the store");

        var costume = GymConfigManager.instance.GetCostumes(Trainer)[2];
        // The trainer goes first because the costume is taken from that trainer's own list. Each
        // tap waits for its change to show before the next is made.
        driver.Tap($"Head{Trainer}");
        driver.WaitUntil(
            () => GymCharacterManager.instance.CurrentCharacter == Trainer && !driver.Sees("SceneIndicator"),
            20
        );
        driver.Tap($"Costume{costume}");
        driver.WaitUntil(
            () => GymCharacterManager.instance.CurrentCostume == costume && !driver.Sees("SceneIndicator"),
            20
        );
        driver.Tap($"Map{Place}");
        driver.WaitUntil(() => GymSceneManager.instance.CurrentBackground == Place, 20);
        driver.Wait(1);
        driver.Shot("a new look");
        var profile = FitnessSteps.Profile;
        // The one save allowed here was made before this point with trainer 1 still in the
        // profile, while profileChanged marks the new look as pending.
        driver.Check(
            profile.ModelId == 1 && profile.profileChanged && Saves == 1,
            "nothing more is saved while the store is open"
        );

        driver.Tap("tab-daily");
        driver.WaitUntil(() => !profile.profileChanged, 20);
        driver.Check(
            (profile.ModelId, profile.CostumeId, profile.BackgroundId) == (Trainer, costume, Place),
            "leaving saves all three"
        );
        driver.Wait(1);
        driver.Shot("daily with the new look");

        driver.Restart();
        driver.WaitForMenu();
        driver.EnterFitness();
        // The managers are read afresh after the restart, so this checks the look in use and not
        // the profile object held from before.
        driver.Check(
            (
                GymCharacterManager.instance.CurrentCharacter,
                GymCharacterManager.instance.CurrentCostume,
                GymSceneManager.instance.CurrentBackground
            ) == (Trainer, costume, Place),
            "the new look outlasts a restart"
        );
        driver.Shot("after a restart");
    }
}
