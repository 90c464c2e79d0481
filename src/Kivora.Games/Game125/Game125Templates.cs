/*
 * Lays out one screen as a tree of nodes and hands its parts to the scene controller. The template
 * method fills the controller's fields while the screen is built, leaving both sides without bars
 * and the answers without figures. Bars are made separately, by a call that takes a side's node
 * and a cell count. Each answer holds two layouts, a simple fraction and a mixed number, of which
 * one starts inactive.
 */
namespace Kivora.Games.Game125;

/// <summary>Builds the sweet shop's counter: the time bar, the two sides of bars with the sign, and four answers.</summary>
internal static class Game125Templates
{
    private const float TimeBarY = 700;
    private const float BarsY = 120;
    private const float SignSize = 130;
    private const float ButtonsY = -600;
    private const float ButtonWidth = 240;
    private const float ButtonHeight = 250;
    private const float ButtonStep = 260;

    [Template("Game125")]
    private static Node Game() =>
        GameScreen.Build<Game125SceneController>(
            game =>
            {
                var board = game.gameBoard;
                game.timebar = board.Add(QuestionTimeBar.Create(760).At(0, TimeBarY));
                // Both sides start at x 0 with no size, level with the sign, so their sideways
                // places must be set elsewhere.
                game.leftBars = board.Add(Ui.Node("leftBars", 0, 0).At(0, BarsY));
                game.rightBars = board.Add(Ui.Node("rightBars", 0, 0).At(0, BarsY));
                game.operation = board.Add(
                    GameAssets.Image("plus").Named("operation").Sized(SignSize, SignSize).At(0, BarsY)
                );
                for (var i = 0; i < 4; i++)
                {
                    var button = Button(board, i);
                    // Centres the row on the board: the four x values are -390, -130, 130 and 390,
                    // with a gap of 20 between buttons 240 wide.
                    button.Node.At((i - 1.5f) * ButtonStep, ButtonsY);
                    // Added in loop order, so a button's place in the list equals its index.
                    game.buttons.Add(button);
                }
            },
            backdrop: "shop"
        );

    /// <summary>A bar of that many empty cells, stacked from the bottom, on the side's node.</summary>
    public static G125Bar Bar(Node side, int cells)
    {
        var height = cells * Game125SceneController.CellHeight;
        var node = side.Add(Ui.Node("bar", Game125SceneController.CellWidth, height));
        node.BlocksHits = false;
        var bar = node.Attach<G125Bar>();
        for (var i = 0; i < cells; i++)
        {
            // Cell centres are measured from the bar's middle: with four cells they lie at -1.5,
            // -0.5, 0.5 and 1.5 cell heights, so cell 0 is the lowest and is added first.
            var cell = node.Add(
                GameAssets
                    .Image("empty")
                    .Named("emptyCell")
                    .Sized(Game125SceneController.CellWidth, Game125SceneController.CellHeight)
                    .At(0, -height / 2 + (i + 0.5f) * Game125SceneController.CellHeight)
            );
            cell.Node.BlocksHits = false;
            bar.AddCell(cell);
        }
        return bar;
    }

    private static G125Button Button(Node parent, int index)
    {
        var node = parent.Add(Ui.Node($"button-{index}", ButtonWidth, ButtonHeight)).TakingHits();
        var button = node.Attach<G125Button>();
        button.index = index;
        node.OnClick(button.BtnClicked);
        button.image = node.Add(GameAssets.Image("button-3").Fill());
        // The click handler sits on the outer node, so the picture and the face laid over it must
        // not block hits.
        button.image.Node.BlocksHits = false;
        // The face stands above the button's edge.
        var face = node.Add(Ui.Node("face", ButtonWidth, ButtonHeight).At(0, 7));
        face.BlocksHits = false;

        button.simpleFraction = face.Add(Ui.Node("simpleFraction", ButtonWidth, ButtonHeight));
        button.simpleNumeratorText = button.simpleFraction.Add(Ui.Figure("", 80, ButtonWidth - 30).At(0, 52));
        button.simpleLine = button.simpleFraction.Add(Ui.Box(Color.White, 100, 10, 5).Named("simpleLine"));
        button.simpleDenominator = button.simpleFraction.Add(Ui.Figure("", 80, ButtonWidth - 30).At(0, -52));

        // Shares the face with the simple fraction, so showing one layout means hiding the other.
        button.mixedFraction = face.Add(Ui.Node("mixedFraction", ButtonWidth, ButtonHeight).Inactive());
        button.mixedIntegerText = button.mixedFraction.Add(Ui.Figure("", 110, 90).At(-58, 0));
        button.mixedNumeratorText = button.mixedFraction.Add(Ui.Figure("", 66, 120).At(38, 44));
        button.mixedLine = button.mixedFraction.Add(Ui.Box(Color.White, 84, 9, 4).Named("mixedLine").At(38, 0));
        button.mixedDenominatorText = button.mixedFraction.Add(Ui.Figure("", 66, 120).At(38, -44));
        return button;
    }
}
