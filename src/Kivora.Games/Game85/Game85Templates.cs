/*
 * Builds the screen from the shared balloons template with the fish's look.
 */
using Kivora.Games.Shared.Balloons;

namespace Kivora.Games.Game85;

internal static class Game85Templates
{
    [Template("Game85")]
    private static Node Game() =>
        BalloonsTemplates.Screen<Game85SceneController, Game85GameManager>(Game85SceneController.Look);
}
