/*
 * Builds this game's scene from nodes: the fixed board once, then silhouettes and pieces by
 * number. Game fills the controller's fields as it adds the plate, tray, wells and turn button.
 * Question and Piece look up a number's cells in G89Shapes and lay them out alike: each cell's
 * middle times the side length, less the middle of the whole figure. Both size their cells through
 * the same helper, so a piece and a silhouette of one kind match only when given the same scale.
 */
namespace Kivora.Games.Game89;

/// <summary>Builds the board with its silhouette place, tray and turn button, and the silhouettes and pieces.</summary>
internal static class Game89Templates
{
    private const float QuestionY = 230;
    private const float TrayY = -560;

    /// <summary>From the middle of one slot of the tray to the next.</summary>
    public const float SlotGap = 262;
    private const int SlotCount = 4;
    private const float TurnX = 410;
    private const float TurnY = -250;
    private const float TurnSize = 170;

    // The pieces' colours by their number among their kind; cream would not show on the board.
    private const int PieceColourCount = 6;

    [Template("Game89")]
    private static Node Game() =>
        GameScreen.Build<Game89SceneController>(game =>
        {
            var board = game.gameBoard;
            board.Add(GameAssets.Image("plate").At(0, QuestionY));
            game.questionParent = board.Add(Ui.Node("questionParent").At(0, QuestionY));
            board.Add(GameAssets.Image("tray").At(0, TrayY));
            // Wells and answer parents are added in one loop, so the same index in trayWells and
            // answerParent means the same slot; names count from 1, so index 0 is well1. They
            // start together at x 0, as SlotGap is not applied here.
            for (var slot = 0; slot < SlotCount; slot++)
            {
                game.trayWells.Add(board.Add(GameAssets.Image("well").Named($"well{slot + 1}").At(0, TrayY)).Node);
                game.answerParent.Add(board.Add(Ui.Node($"answerParent{slot + 1}", 240, 280).At(0, TrayY)));
            }
            game.turnBoardButton = board.Add(
                GameAssets
                    .Icon("button-1", TurnSize)
                    .Named("turnBoardButton")
                    .At(TurnX, TurnY)
                    .OnClick(game.TurnBoardButton)
            );
        });

    /// <summary>Silhouette <paramref name="number"/> at a scale, centred on its place.</summary>
    public static G89Question Question(int number, float scale)
    {
        var squares = G89Shapes.IsSquareSilhouette(number);
        var side = (squares ? G89Shapes.SquareSide : G89Shapes.TriangleSide) * scale;
        var question = new G89Question { Rectangle = squares, CellSide = side };
        var root = Ui.Node($"Q{number}").Attach(question).Node;
        var cells = G89Shapes.SilhouetteCells(number);
        // Cell middles are in units of one side, so they and the figure's middle must both be
        // multiplied by the side before one is taken from the other.
        var middle = Middle(cells, squares) * side;
        foreach (var cell in cells)
        {
            var slot = new G89UpperElement { question = question, isDownObject = cell.IsDown };
            var node = Cell(squares ? "slot-square" : "slot-triangle", squares, side, cell.IsDown)
                .Node.Attach(slot)
                .Node;
            node.LocalPosition = G89Shapes.Middle(cell, squares) * side - middle;
            root.Add(node);
            question.cells.Add(slot);
        }
        return question;
    }

    /// <summary>Piece <paramref name="number"/> at the size of the silhouette's cells, centred on its slot.</summary>
    public static G89MoveElement Piece(int number, float questionScale)
    {
        var squares = G89Shapes.IsSquarePiece(number);
        var side = (squares ? G89Shapes.SquareSide : G89Shapes.TriangleSide) * questionScale;
        var piece = new G89MoveElement { number = number };
        var root = Ui.Node($"A{number}").Attach(piece).Node;
        var cells = G89Shapes.PieceCells(number);
        var middle = Middle(cells, squares) * side;
        // Counts from 0 within the kind, taking 8 as the first square piece and 1 as the first
        // triangular one. Number 10 among squares gives colour 2; a square numbered below 8 could
        // give a negative index.
        var among = squares ? number - 8 : number - 1;
        var colour = Palette.Pieces[among % PieceColourCount];
        foreach (var cell in cells)
        {
            var element = new G89Element { isDownObject = cell.IsDown };
            var node = Cell(squares ? "piece-square" : "piece-triangle", squares, side, cell.IsDown)
                .Tinted(colour)
                .Node.Attach(element)
                .Node;
            element.Offset = G89Shapes.Middle(cell, squares) * side - middle;
            node.LocalPosition = element.Offset;
            root.Add(node);
            piece.elements.Add(element);
        }
        // The piece takes the finger anywhere within its cells' bounds.
        var bounds = Bounds(piece.elements.Select(element => element.Offset), side);
        root.Size = bounds;
        root.Attach(new Shape { Color = Color.White.WithAlpha(0), TakesHits = true });
        return piece;
    }

    private static Image Cell(string picture, bool squares, float side, bool isDown)
    {
        var size = G89Shapes.Size(squares) * side;
        var image = GameAssets.Image(picture).Sized(size.X, size.Y);
        image.Node.Angle = isDown ? 180 : 0;
        return image;
    }

    /// <summary>
    /// Takes the middle of the box around the cell middles, not their average: (0, 0), (1, 0) and
    /// (1, 1) give (0.5, 0.5). Aggregate has no seed, so a figure without cells throws.
    /// </summary>
    private static Vector2 Middle(IEnumerable<G89Cell> cells, bool squares)
    {
        var middles = cells.Select(cell => G89Shapes.Middle(cell, squares)).ToList();
        var (low, high) = (middles.Aggregate(Vector2.Min), middles.Aggregate(Vector2.Max));
        return (low + high) / 2;
    }

    /// <summary>
    /// Offsets are cell middles, so their span misses half a cell at either end, and one side is
    /// added on both axes: x offsets of -50 and 50 with a side of 100 give 200 by 100.
    /// </summary>
    private static Vector2 Bounds(IEnumerable<Vector2> offsets, float side)
    {
        var list = offsets.ToList();
        return list.Aggregate(Vector2.Max) - list.Aggregate(Vector2.Min) + new Vector2(side);
    }
}
