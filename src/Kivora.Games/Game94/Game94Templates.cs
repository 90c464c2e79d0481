/*
 * Registers the "Game94" template, which builds the shared bill screen from the by-count settings.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game94;

/// <summary>Builds the bill's screen.</summary>
internal static class Game94Templates
{
    [Template("Game94")]
    private static Node Game() =>
        BillTemplates.Screen<Game94SceneController, Game94GameViewModel>(Game94GameViewModel.ByCount);
}
