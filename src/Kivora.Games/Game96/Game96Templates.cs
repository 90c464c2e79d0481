/*
 * Registers the "Game96" screen, built from the same Whole settings that the view model returns.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game96;

/// <summary>Builds the till's screen.</summary>
internal static class Game96Templates
{
    [Template("Game96")]
    private static Node Game() =>
        RegisterTemplates.Screen<Game96SceneController, Game96GameViewModel>(Game96GameViewModel.Whole);
}
