/*
 * Builds the node trees for the Game25 scene and its tile, and hands their parts to the controller
 * and to G25Tile. The controller later sizes the slab and makes tiles inside the container, which
 * also carries the FaceUpView that times the showing. In a tile, a rounded mask holds the face,
 * the number and both stones, while the smoke sits outside it.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game25;

/// <summary>Builds the temple courtyard with its slab of tiles, and the tile with its sliding stone.</summary>
internal static class Game25Templates
{
    /// <summary>
    /// Must match the number of frames that Game25Art draws, as they are loaded by name.
    /// </summary>
    private const int SmokeFrames = 6;
    /// <summary>
    /// With tiles drawn at 300 this is 450, the size of the drawn smoke pictures.
    /// </summary>
    private const float SmokeSize = 1.5f * G25Tile.DrawnSize;
    private const float NumberSize = 190;
    private const float Corner = 40;

    [Template("Game25")]
    private static Node Game() =>
        GameScreen.Build<Game25SceneController>(game =>
        {
            game.Scenery.Add(GameAssets.Icon("butterfly", 110).At(-380, 620).Bobbing());
            game.slab = game.gameBoard.Add(GameAssets.Image("slab").At(0, -20));
            // Same centre as the slab, so the tiles stay in its middle; the size repeats the
            // controller's BoardWidth and BoardHeight.
            game.buttonContainer = game.gameBoard.Add(Ui.Node("Tiles", 680, 1001).At(0, -20));
            game.view = game.buttonContainer.Attach<FaceUpView>();
        });

    [Template("Game25/G25Tile")]
    private static Node Tile() =>
        Ui.Node("G25Tile", G25Tile.DrawnSize, G25Tile.DrawnSize)
            .TakingHits()
            .With<G25Tile>(
                (tile, node) =>
                {
                    tile.fit = node.Add(Ui.Node("Fit", G25Tile.DrawnSize, G25Tile.DrawnSize));
                    // The mask is as wide as a stone's slide of DrawnSize, so an opened stone lies
                    // wholly outside it and is hidden.
                    var opening = tile.fit.Add(Ui.Mask(G25Tile.DrawnSize, G25Tile.DrawnSize, Corner)).Node;
                    opening.Add(GameAssets.Image("tile-face").Fill());
                    tile.numberText = opening.Add(Ui.Figure("", NumberSize, G25Tile.DrawnSize).At(0, 6));
                    tile.numberText.Color = Palette.Text;
                    // Both stones are built here, and SetData activates the one that suits the
                    // tile's value.
                    tile.backEmpty = opening.Add(GameAssets.Image("stone-empty").Fill()).Node;
                    tile.backFull = opening.Add(GameAssets.Image("stone-full").Fill()).Node;
                    // Added to the fit node, because the mask would cut off smoke wider than the
                    // tile.
                    var smoke = tile.fit.Add(GameAssets.Image("smoke-1").Sized(SmokeSize, SmokeSize).Inactive());
                    tile.smokes = smoke.Node.Attach(
                        new G31AnimatedImage
                        {
                            imageList =
                            [
                                .. Enumerable
                                    .Range(1, SmokeFrames)
                                    .Select(frame => GameAssets.Sprite($"smoke-{frame}")!),
                            ],
                        }
                    );
                    node.OnClick(tile.OnClick);
                }
            );
}
