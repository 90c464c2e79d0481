using Kivora.Games.Shared;

namespace Kivora.Games.Game83;

/// <summary>Builds the book on its table.</summary>
internal static class Game83Templates
{
    [Template("Game83")]
    private static Node Game() => BookTemplates.Screen<Game83SceneController, Game83GameViewModel>();
}
