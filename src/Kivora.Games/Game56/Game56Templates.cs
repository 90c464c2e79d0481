/*
 * Lays out the board and a single box as node trees, and hands the finished nodes to
 * Game56SceneController and G56Ceramic through their properties. Sizes that depend on the number
 * of boxes are left open here; the controller's OnGameLoaded fills them in and then makes the
 * boxes from the second template.
 */
namespace Kivora.Games.Game56;

/// <summary>Builds the sandy yard with its grid of boxes and the coconut's throwing place, and the box itself.</summary>
internal static class Game56Templates
{
    private const float BoxesY = 160;
    private const float ThrowY = -620;

    [Template("Game56")]
    private static Node Game() =>
        GameScreen.Build<Game56SceneController>(game =>
        {
            var board = game.gameBoard;
            // The controller makes the tray Metrics.Edge taller than grid and margins, so moving
            // it down by half of that puts the extra height below the boxes.
            game.Tray = board.Add(GameAssets.Image("tray").Named("Tray").At(0, BoxesY - Metrics.Edge / 2)).Node;
            game.CeramicContainer = board.Add(
                Ui.Node("Ceramics", Game56SceneController.GameAreaWidth, 1100).At(0, BoxesY)
            );
            // Only the alignment is set here; column widths, row height and spacing follow in
            // OnGameLoaded.
            game.TLG = new TableLayout { Alignment = Anchor.Center };
            game.CeramicContainer.Attach(game.TLG);
            var throws = board.Add(Ui.Node("Throws", 1080, 1580));
            game.CocoForAnim = throws.Add(Ui.Node("ThrowingPlace", 150, 150).At(0, ThrowY));
            // Starts hidden at -1100 and rises to ThrowY in OnBoardArrived. It shares a parent
            // with the throwing place, so their local positions can be compared directly.
            game.Coco = throws.Add(
                GameAssets.Icon("coconut", Game56SceneController.CocoSize).Named("Coco").At(0, -1100).Inactive()
            );
        });

    [Template("Game56/G56Ceramic")]
    private static Node Ceramic() =>
        Ui.Node("G56Ceramic", G56Ceramic.Size, G56Ceramic.Size)
            .TakingHits()
            .With<G56Ceramic>(
                (box, node) =>
                {
                    // Drawn at the fixed G56Ceramic.Size, because OnGameLoaded scales this node to
                    // the cell instead of resizing its children.
                    box.Art = node.Add(Ui.Node("Art", G56Ceramic.Size, G56Ceramic.Size));
                    box.Art.Add(GameAssets.Image("body"));
                    var window = box.Art.Add(Ui.Mask(G56Ceramic.Window, G56Ceramic.Window, 14).At(0, 3)).Node;
                    box.Empty = window.Add(GameAssets.Image("inside")).Node;
                    box.Full = window.Add(GameAssets.Image("full")).Node;
                    box.Back = window.Add(GameAssets.Image("lid")).Node;
                    // The shards hang beside the window, not in it, so its mask does not clip
                    // them.
                    var pieces = box.Art.Add(Ui.Node("Pieces", G56Ceramic.Window, G56Ceramic.Window).At(0, 3));
                    for (var piece = 1; piece <= 6; piece++)
                        box.Broken.Add(pieces.Add(GameAssets.Image($"shard-{piece}").Inactive()).Node);
                    node.OnClick(box.Clicked);
                }
            );
}
