/*
 * Assembles the node trees of the fraction game's screen and of one tablet, and hands their parts
 * to the components that run them. Game stores each node it makes in a field of the controller, so
 * the controller finds the parts there and not by name. Tablet attaches G91Tablet to a square root
 * node and gives it three state pictures.
 */
namespace Kivora.Games.Game91;

/// <summary>Builds the sweet shop's counter: the fraction and its tablet, which come and go together, and the check button.</summary>
internal static class Game91Templates
{
    /// <summary>The side of a piece's pictures; the board scales each piece to its cell.</summary>
    public const float TabletSide = 200;

    private const float FractionY = 560;
    private const float GridY = -50;
    private const float ButtonY = -600;
    private const float ButtonSize = 230;
    private const float FigureSize = 120;

    [Template("Game91")]
    private static Node Game() =>
        GameScreen.Build<Game91SceneController>(
            game =>
            {
                var board = game.gameBoard;
                game.boardPlace = Vector2.Zero;
                // Card, wrapper and grid hang under this node, so moving it moves them together;
                // the check button is added to the board itself and stays where it is.
                game.boardRT = board.Add(Ui.Node("boardRT", 1080, 1580));
                var card = game.boardRT.Add(GameAssets.Image("fraction-card").Named("Fraction").At(0, FractionY)).Node;
                game.aboveText = card.Add(Ui.Figure("", FigureSize, 300).At(0, 78).Tinted(Palette.Text));
                card.Add(Ui.Box(Palette.Text, 190, 16, 8).Named("Bar"));
                game.belowText = card.Add(Ui.Figure("", FigureSize, 300).At(0, -82).Tinted(Palette.Text));
                // Wrapper and grid are siblings at the same GridY; a change to one place alone
                // would pull the tablets off their backing.
                game.wrapper = game.boardRT.Add(GameAssets.Image("wrapper").Named("Wrapper").At(0, GridY)).Node;
                game.grid = game.boardRT.Add(Ui.Node("grid").At(0, GridY));
                game.checkButton = board.Add(
                    GameAssets
                        .Icon("okay-button-1", ButtonSize)
                        .Named("checkButton")
                        .At(0, ButtonY)
                        .OnClick(game.CheckAnswer)
                );
                game.hand = game.Question.Add(HintHand.Create());
            },
            backdrop: "scene"
        );

    [Template("Game91/G91Tablet")]
    private static Node Tablet()
    {
        var node = Ui.Node("G91Tablet", TabletSide, TabletSide);
        var tablet = node.Attach<G91Tablet>();
        node.Add(GameAssets.Image("tablet").Named("Piece"));
        // All three state pictures start inactive, so a new tablet shows just its plain piece
        // until one is switched on.
        tablet.selectedImage = node.Add(GameAssets.Image("tablet-selected").Named("selectedImage").Inactive()).Node;
        tablet.wrongImage = node.Add(GameAssets.Image("tablet-needed").Named("wrongImage").Inactive()).Node;
        tablet.correctImage = node.Add(GameAssets.Image("tablet-right").Named("correctImage").Inactive()).Node;
        return node;
    }
}
