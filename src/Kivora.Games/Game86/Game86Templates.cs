/*
 * Builds the screen from the shared balloons template with the rocket's look.
 */
using Kivora.Games.Shared.Balloons;

namespace Kivora.Games.Game86;

internal static class Game86Templates
{
    [Template("Game86")]
    private static Node Game() =>
        BalloonsTemplates.Screen<Game86SceneController, Game86GameManager>(Game86SceneController.Look);
}
