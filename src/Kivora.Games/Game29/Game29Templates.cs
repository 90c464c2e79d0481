/*
 * Puts the shadow's card above two choice buttons and wires them to the scene controller. The
 * shadow and the buttons start without a question; the controller fills in the pictures and the
 * turn each time it shows one.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game29;

/// <summary>Builds the sunny wall with the shadow on it, and the two shapes on their buttons below.</summary>
internal static class Game29Templates
{
    private static readonly Vector2 WallSize = new(820, 660);
    private static readonly Vector2 WallPlace = new(0, 320);
    private const float ButtonWidth = 440;
    private const float ButtonHeight = 470;
    private const float ButtonsY = -430;
    /// <summary>
    /// Measured between centres: the buttons stand at -245 and 245, which leaves 50 between their
    /// 440 wide faces.
    /// </summary>
    private const float ButtonsApart = 490;

    [Template("Game29")]
    private static Node Game() =>
        GameScreen.Build<Game29SceneController>(game =>
        {
            game.Scenery.Add(Backdrop.Cloud(330, 620, 170));
            var wall = game.gameBoard.Add(Ui.Card(WallSize.X, WallSize.Y, Palette.Card).Named("Wall").At(WallPlace));
            var first = game.gameBoard.Add(
                ChoiceButton.Showing(ButtonWidth, ButtonHeight).Named("FirstImg").At(-ButtonsApart / 2, ButtonsY)
            );
            var second = game.gameBoard.Add(
                ChoiceButton.Showing(ButtonWidth, ButtonHeight).Named("SecondImg").At(ButtonsApart / 2, ButtonsY)
            );
            first.OnClicked = _ => game.FirstSelected();
            second.OnClicked = _ => game.SecondSelected();
            // The order counts: the controller pairs index 0 with the first picture's name and
            // index 1 with the second's.
            game.Shapes.AddRange([first, second]);
            // As large as a button's picture, so the copy that glides up from a button matches the
            // shadow in size.
            game.RightImg = wall.Node.Add(
                Ui.Image(sprite: null)
                    .Named("RightImg")
                    .Sized(first.Picture!.Node.Width, first.Picture.Node.Height)
                    .At(0, Metrics.Edge / 2)
            );
        });
}
