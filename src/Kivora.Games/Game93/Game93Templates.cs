/*
 * Registers the "Game93" template, which builds the shared bill screen from the by-weight
 * settings.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game93;

/// <summary>Builds the bill's screen.</summary>
internal static class Game93Templates
{
    [Template("Game93")]
    private static Node Game() =>
        BillTemplates.Screen<Game93SceneController, Game93GameViewModel>(Game93GameViewModel.ByWeight);
}
