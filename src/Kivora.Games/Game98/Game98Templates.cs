/*
 * Registers the "Game98" screen, built from the same ByCountAndFraction settings that the view
 * model returns.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game98;

/// <summary>Builds the bill's screen.</summary>
internal static class Game98Templates
{
    [Template("Game98")]
    private static Node Game() =>
        BillTemplates.Screen<Game98SceneController, Game98GameViewModel>(Game98GameViewModel.ByCountAndFraction);
}
