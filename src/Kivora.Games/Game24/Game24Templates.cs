/*
 * Assembles two node trees and fills the references that the scene and the card work with later.
 * The first gives Game24SceneController its grid and attaches a FaceUpView to that same node; the
 * scene then deals cards into the grid and starts the view. The second is made once per dealt
 * card, and its picture and size come afterwards through SetData.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game24;

/// <summary>Builds the playroom table on which the cards are dealt, and the card itself.</summary>
internal static class Game24Templates
{
    private const int ShineFrames = 6;
    /// <summary>
    /// Half as large again as the card, so the shine reaches past the card's edges.
    /// </summary>
    private const float ShineSize = 1.5f * G24Card.DrawnSize;

    [Template("Game24")]
    private static Node Game() =>
        GameScreen.Build<Game24SceneController>(game =>
        {
            game.Scenery.Add(GameAssets.Icon("kite", 150).At(380, 700).Bobbing());
            // The 900 by 1400 here repeats BoardWidth and BoardHeight in Game24SceneController,
            // which sizes the cells from them; change them together.
            game.grid = game.gameBoard.Add(Ui.Node("Grid", 900, 1400).At(0, -10));
            game.view = game.grid.Attach<FaceUpView>();
        });

    [Template("Game24/G24Card")]
    private static Node Card() =>
        Ui.Node("G24Card", G24Card.DrawnSize, G24Card.DrawnSize)
            .TakingHits()
            .With<G24Card>(
                (card, node) =>
                {
                    card.fit = node.Add(Ui.Node("Fit", G24Card.DrawnSize, G24Card.DrawnSize));
                    card.body = card.fit.Add(Ui.Layer("Body"));
                    card.back = card.body.Add(GameAssets.Image("card-back").Fill()).Node;
                    card.front = card.body.Add(GameAssets.Image("card-front").Fill()).Node;
                    card.itemImage = card.front.Add(GameAssets.Image("card-1"));
                    card.itemImage.KeepAspect = true;
                    // The shine hangs on the fit node beside the body, not inside a face, and
                    // starts inactive.
                    var shine = card.fit.Add(GameAssets.Image("shine-1").Sized(ShineSize, ShineSize).Inactive());
                    card.shineAnim = shine.Node.Attach(
                        new G31AnimatedImage
                        {
                            imageList =
                            [
                                .. Enumerable
                                    .Range(1, ShineFrames)
                                    .Select(frame => GameAssets.Sprite($"shine-{frame}")!),
                            ],
                        }
                    );
                    node.OnClick(card.OnClick);
                }
            );
}
