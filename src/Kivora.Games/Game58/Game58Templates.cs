/*
 * Registers the board and both dwarf groups by template name and leaves the building to
 * SeesawTemplates; the groups differ in name and in the sign -1 or 1.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game58;

/// <summary>The seesaw board and its two dwarf groups.</summary>
internal static class Game58Templates
{
    [Template("Game58")]
    private static Node Game() => SeesawTemplates.Game<Game58SceneController, Game58GameManager, Game58GameViewModel>();

    [Template("Game58/LeftDwarfs")]
    private static Node LeftDwarfs() => SeesawTemplates.Group("LeftDwarfs", -1);

    [Template("Game58/RightDwarfs")]
    private static Node RightDwarfs() => SeesawTemplates.Group("RightDwarfs", 1);
}
