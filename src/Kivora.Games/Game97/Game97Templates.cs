/*
 * Registers the "Game97" screen, built from the same ByMixedWeight settings that the view model
 * returns.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game97;

/// <summary>Builds the bill's screen.</summary>
internal static class Game97Templates
{
    [Template("Game97")]
    private static Node Game() =>
        BillTemplates.Screen<Game97SceneController, Game97GameViewModel>(Game97GameViewModel.ByMixedWeight);
}
