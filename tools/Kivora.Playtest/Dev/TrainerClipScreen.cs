/*
 * Walks from the menu into the fitness module, loads the first trainer, and opens the clip screen.
 * It then taps the plus button through the exercise ids and afterwards each trainer's selector,
 * taking a picture at every stop. A wrong number in the field, a missing clip or a trainer that
 * does not arrive ends the run.
 */
using Kivora.Fitness;
using Kivora.Fitness.Trainer;

namespace Kivora.Playtest;

/// <summary>
/// The fitness module's clip screen: steps through every exercise id with its plus button, then tries each trainer.
/// </summary>
internal static class TrainerClipScreen
{
    private const float ClipSeconds = 1.2f;

    public static void Open(Driver driver)
    {
        driver.WaitForMenu();
        KRSceneManager.instance.GoToGymScene();
        driver.WaitUntil(() => GymSceneManager.instance.IsOpen, what: "the fitness module to open");
        driver.Wait(3);
        GymCharacterManager.instance.LoadCharacter(1, 1, () => GymCharacterManager.instance.SetRendererStatus(true));
        GymSceneManager.instance.OpenScreen(GymScreen.TempAnimTestScene);
        var scene = driver.WaitFor<TempAnimTestScene>();
        driver.WaitUntil(() => GymCharacterManager.instance.Character is not null, what: "the trainer");
        driver.Wait(2);
        driver.Shot("idle");

        // The first tap must show -1 and each later one the next number. With 50 exercises the
        // last is 47, which makes 49 taps.
        var last = GymConfigManager.instance.Exercises.Exercises.Count - 3;
        for (var id = -1; id <= last; id++)
        {
            driver.Tap(scene.plusButton);
            driver.Wait(ClipSeconds);
            driver.Check(scene.FieldNumber == id, $"the field shows {id}");
            driver.Check(GymCharacterManager.instance.Character?.LastAnimation is not null, $"a clip plays for {id}");
            driver.Shot($"{id}");
        }

        foreach (var (index, name) in TempAnimTestScene.Trainers.Index())
        {
            driver.Tap(scene.characterSelector[index]);
            // The index counts from 0 and trainers from 1, so index 0 waits for trainer 1. The
            // number alone does not show that the character is there, hence the second condition.
            driver.WaitUntil(
                () =>
                    GymCharacterManager.instance.CurrentCharacter == index + 1
                    && GymCharacterManager.instance.Character is not null,
                what: $"the trainer {name}"
            );
            driver.Wait(ClipSeconds);
            driver.Shot(name);
        }
    }
}
