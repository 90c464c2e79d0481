using Kivora.Games.Shared;

namespace Kivora.Games.Game81;

/// <summary>Builds the book on its table.</summary>
internal static class Game81Templates
{
    [Template("Game81")]
    private static Node Game() => BookTemplates.Screen<Game81SceneController, Game81GameViewModel>();
}
