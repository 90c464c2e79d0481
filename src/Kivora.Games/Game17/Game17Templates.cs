/*
 * Lays out the board that the scene controller drives: it fills in the controller's figure and
 * buttons, but leaves counts, clicks and the picture to be set later.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game17;

/// <summary>Builds the play table with the figure's card and the four count buttons.</summary>
internal static class Game17Templates
{
    private const float ButtonSide = 210;
    private const float ButtonGap = 36;

    private static readonly Vector2 CardSize = new(900, 860);
    private static readonly Vector2 CardPlace = new(0, 260);
    private const float ButtonsY = -470;

    [Template("Game17")]
    private static Node Game() =>
        GameScreen.Build<Game17SceneController>(game =>
        {
            game.Scenery.Add(Backdrop.Cloud(-330, 700, 220));
            game.Scenery.Add(Backdrop.Cloud(320, 560, 160));
            var card = game.gameBoard.Add(Ui.Card(CardSize.X, CardSize.Y).Named("FigureCard").At(CardPlace));
            // 800 by 750 has the proportions of the 640 by 600 figure pictures, so they fill it
            // without bars.
            game.Figure = card.Node.Add(Ui.Image(sprite: null).Sized(800, 750).At(0, Metrics.Edge / 2));
            game.Figure.KeepAspect = true;
            for (var i = 0; i < 4; i++)
            {
                // Gives -369, -123, 123 and 369. Adding from left to right matters, as the scene
                // pairs the buttons with the ascending counts by position.
                var x = (i - 1.5f) * (ButtonSide + ButtonGap);
                game.Buttons.Add(
                    game.gameBoard.Add(ChoiceButton.Number(ButtonSide, ButtonSide + Metrics.Edge, 110).At(x, ButtonsY))
                );
            }
        });
}
