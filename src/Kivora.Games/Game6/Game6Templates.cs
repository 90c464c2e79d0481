/*
 * Places the scenery, the shooter with its G6Range and the parrot's card, and gives the controller
 * the shooter, card and beak that it drives during a round.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game6;

/// <summary>Builds the bay with its buoys, and the parrot who calls the letters.</summary>
internal static class Game6Templates
{
    [Template("Game6")]
    private static Node Game() =>
        GameScreen.Build<Game6SceneController>(game =>
        {
            game.Scenery.Add(GameAssets.Image("boat").At(150, 590).Drifting(140, 14).Swaying());
            game.Scenery.Add(GameAssets.Icon("crab", 150).At(330, -690).Drifting(90, 2.5f).Swaying(6, 0.4f));
            game.Shooter = game.Question.Add(ShooterTemplates.Create(new G6Range(), targetsStay: true));

            var parrot = GameAssets.Image("parrot").Pin(Anchor.Bottom).Node;
            // A child of the parrot, so it moves along with it; it starts on the same picture that
            // StopTalking restores.
            game.guideMouth = parrot.Add(GameAssets.Image(Game6SceneController.ShutMouth).Pin(Anchor.Top, 0, -500));
            game.Card = game.Stage.Add(QuestionCard.Create(parrot));
        });
}
