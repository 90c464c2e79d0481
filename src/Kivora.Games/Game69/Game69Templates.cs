/*
 * Builds the board through the shared SeesawTemplates and stores the badge in the scene's
 * responseAnim, which the scene needs when it cheers a right answer.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game69;

/// <summary>The seesaw board with the answer badge over its pivot, and the two dwarf groups.</summary>
internal static class Game69Templates
{
    private const float BadgeSize = 170;
    private const float BadgeY = 560;

    [Template("Game69")]
    private static Node Game() =>
        SeesawTemplates.Game<Game69SceneController, Game69GameManager, Game69GameViewModel>(game =>
        {
            // Added inactive, since the scene activates it for a right answer and hides it again
            // after shrinking it.
            game.responseAnim = game.gameBoard.Add(
                GameAssets.Icon("dogru-icon-01", BadgeSize).Named("ResponseAnim").At(0, BadgeY).Inactive()
            );
            // Keeps the badge from catching taps meant for what lies beneath it.
            game.responseAnim.Node.BlocksHits = false;
        });

    [Template("Game69/LeftDwarfs")]
    private static Node LeftDwarfs() => SeesawTemplates.Group("LeftDwarfs", -1);

    [Template("Game69/RightDwarfs")]
    private static Node RightDwarfs() => SeesawTemplates.Group("RightDwarfs", 1);
}
