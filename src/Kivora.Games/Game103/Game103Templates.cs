namespace Kivora.Games.Game103;

/// <summary>
/// Builds the pattern panel at the top, the 5 x 5 board under it with its shapes' container, and the retry and next
/// buttons below; and each shape, of squares that take taps.
/// </summary>
internal static class Game103Templates
{
    private const float SquareSize = 140;
    private const float PatternStep = 62;
    private const float PatternCell = 56;
    private const float PatternPanel = 360;
    private const float PatternY = 590;
    private const float BoardFrame = 800;
    private const float BoardY = -30;
    private const float ButtonSize = 170;
    private const float ButtonsY = -610;
    private const float ButtonsApart = 200;

    /// <summary>The first move that the start picture shows: a tap on the shape to take away.</summary>
    public static StartMove StartMove => StartMove.Tap(645, 1750);

    [Template("Game103")]
    private static Node Game() =>
        GameScreen.Build<Game103SceneController>(game =>
        {
            var pattern = game.gameBoard.Add(GameAssets.Icon("pattern", PatternPanel).At(0, PatternY)).Node;
            for (var cell = 0; cell < G103Board.CellCount; cell++)
            {
                var place = new Vector2(cell % G103Board.Size - 2, cell / G103Board.Size - 2) * PatternStep;
                game.QuestionContainerUpside.Add(pattern.Add(GameAssets.Icon("lit", PatternCell).At(place)));
            }
            game.boardFrame = game.gameBoard.Add(GameAssets.Icon("board", BoardFrame).At(0, BoardY));
            game.shapeContainer = game.gameBoard.Add(Ui.Node("shapeContainer").At(0, BoardY));
            game.RetryButton = game.gameBoard.Add(
                GameAssets.Icon("button-2", ButtonSize).Named("RetryButton").At(-ButtonsApart, ButtonsY)
            );
            game.RetryButton.OnClick(game.RetryButtonClick);
            game.NextButton = game.gameBoard.Add(
                GameAssets.Icon("nextbutton-2", ButtonSize).Named("NextButton").At(ButtonsApart, ButtonsY)
            );
            game.NextButton.OnClick(game.NextButtonClick);
        });

    /// <summary>A shape of the type under <paramref name="parent"/>, its squares laid out from its start cell.</summary>
    public static G103ButtonHolder Shape(int type, Node parent)
    {
        var shape = parent.Add(Ui.Node($"Shape{type}")).Attach(new G103ButtonHolder { buttonIndex = type });
        var cells = G103Board.Shapes[type - 1].Cells;
        // Joints first, under the squares, between each two squares side by side or one above the other.
        foreach (var step in cells)
        foreach (var (next, angle) in new[] { (step + 1, 0f), (step + G103Board.Size, 90f) })
            if (cells.Contains(next) && (angle != 0 || next % G103Board.Size != 0))
            {
                var middle = (Place(step) + Place(next)) / 2;
                shape.Node.Add(GameAssets.Image($"joint-{type}").At(middle)).Node.Angle = angle;
            }
        foreach (var step in cells)
        {
            var square = shape.Node.Add(GameAssets.Icon($"square-{type}", SquareSize).At(Place(step))).Node;
            square.OnClick(shape.ButtonClickChild);
            shape.squares.Add(square);
        }
        return shape;
    }

    /// <summary>Where a square stands in its shape, a step from the shape's start cell.</summary>
    private static Vector2 Place(int step) =>
        new Vector2(step % G103Board.Size, step / G103Board.Size) * Game103SceneController.CellStep;
}
