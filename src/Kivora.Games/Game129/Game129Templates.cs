/*
 * Builds the nodes that the scene controller plays on. One helper lays out both boards and fills
 * the controller's cell lists, while the finger sweep goes on the answer board alone. A second
 * template makes the eraser that a wrongly stamped cell spawns.
 */
namespace Kivora.Games.Game129;

/// <summary>Builds the craft table's two boards of five by five cells: the pattern above, the one to stamp below.</summary>
internal static class Game129Templates
{
    public const string Frame = "board-frame";
    public const string Empty = "empty-cell";
    private const float QuestionCell = 104;
    private const float AnswerCell = 132;
    private const float CellGap = 10;
    private const float CardRim = 36;
    private const float QuestionY = 430;
    private const float AnswerY = -355;

    [Template("Game129")]
    private static Node Game() =>
        GameScreen.Build<Game129SceneController>(game =>
        {
            var board = game.gameBoard;
            var question = Board(board, QuestionCell, QuestionY, GameAssets.Sprite(Frame), game.questionCells);
            question.Name = "G129Board";
            game.answerBoard = Board(board, AnswerCell, AnswerY, GameAssets.Sprite(Empty), game.answerCells);
            game.answerBoard.Name = "G129AnswerBoard";
            game.sweep = game.answerBoard.Attach<PointerSweep>();
        });

    [Template("Game129/EraserParticle")]
    private static Node Eraser()
    {
        var node = Ui.Node("EraserParticle", AnswerCell, AnswerCell);
        // The eraser lasts a second but stamping resumes after half of that, so touches must pass
        // through it.
        node.BlocksHits = false;
        var eraser = node.Add(GameAssets.Image("eraser").Sized(96, 72).At(0, 6)).Node;
        eraser.BlocksHits = false;
        node.Attach<G129Eraser>();
        return node;
    }

    private static Node Board(Node parent, float cell, float y, Sprite? empty, List<G129Cell> cells)
    {
        var side = Game129GameViewModel.Columns * cell + (Game129GameViewModel.Columns - 1) * CellGap;
        var card = parent.Add(Ui.Card(side + 2 * CardRim, side + 2 * CardRim + Metrics.Edge).At(0, y)).Node;
        // The card is taller by the edge; raising the grid by half of it keeps the rim above at
        // CardRim.
        var grid = card.Add(Ui.Node("Cells", side, side).At(0, Metrics.Edge / 2));
        for (var i = 0; i < Game129GameViewModel.CellCount; i++)
        {
            var (row, column) = (i / Game129GameViewModel.Columns, i % Game129GameViewModel.Columns);
            // Y grows upwards: index 7 is row 1, column 2, so on the answer board it lies at (0,
            // 142).
            var place = new Vector2(column - 2, 2 - row) * (cell + CellGap);
            var image = grid.Add(Ui.Image(empty).Named($"G129Cell{i + 1}").Sized(cell, cell).At(place).TakingHits());
            var piece = image.Node.Attach(
                new G129Cell
                {
                    _img = image,
                    _empty = empty,
                    Index = i,
                }
            );
            // A cell's list position must equal its Index, since the controller finds cells by
            // their place in the pattern.
            cells.Add(piece);
        }
        return card;
    }
}
