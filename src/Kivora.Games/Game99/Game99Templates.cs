using Kivora.Games.Shared;

namespace Kivora.Games.Game99;

/// <summary>Builds the till's screen, with its two coins.</summary>
internal static class Game99Templates
{
    [Template("Game99")]
    private static Node Game() =>
        RegisterTemplates.Screen<Game99SceneController, Game99GameViewModel>(Game99GameViewModel.WithCoins);
}
