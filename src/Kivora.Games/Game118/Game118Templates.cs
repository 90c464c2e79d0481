/*
 * Lays out the node tree once and hands the scene controller the parts it drives: the question
 * with its figure, the answers' parent and the button list. The texts start empty; the
 * controller's ShowQuestion fills them for each question. A tap travels back through HandleClick
 * with the button's place in that list.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game118;

/// <summary>Builds the workshop's board: the card with the shape, and the four answer buttons two to a row below.</summary>
internal static class Game118Templates
{
    public const float NumberSize = 100;
    private const float CardWidth = 960;
    private const float CardHeight = 900;
    /// <summary>
    /// Heights count upwards from the middle: the card spans -150 to 750 and the answers -745 to
    /// -255, which leaves 105 between them.
    /// </summary>
    private const float CardY = 300;
    private const float FigureWidth = 900;
    private const float FigureHeight = 840;
    private const float LengthSize = 68;
    private const float AnswerWidth = 470;
    private const float AnswerHeight = 230;
    private const float AnswerGap = 30;
    private const float AnswersY = -500;
    private const float NumberWidth = 300;
    private const float UnitWidth = 110;
    private const float UnitSize = 60;

    [Template("Game118")]
    private static Node Game() =>
        GameScreen.Build<Game118SceneController>(game =>
        {
            var board = game.gameBoard;
            var card = board.Add(Ui.Card(CardWidth, CardHeight).At(0, CardY)).Node;
            var question = card.Add(Ui.Node("G118Question", FigureWidth, FigureHeight).At(0, 6));
            game.question = question.Attach<G118Question>();
            game.question.Figure = question.Add(FigureView.Create(FigureWidth, FigureHeight, LengthSize));
            // Just holds two columns and two rows, 970 by 490; more than four answers would need a
            // taller grid.
            var grid = new Vector2(2 * AnswerWidth + AnswerGap, 2 * AnswerHeight + AnswerGap);
            game.cg = board.Add(Ui.Node("Answers", grid.X, grid.Y).At(0, AnswersY));
            game.cg.Attach(
                new GridLayout
                {
                    Columns = 2,
                    CellSize = new Vector2(AnswerWidth, AnswerHeight),
                    Spacing = new Vector2(AnswerGap),
                }
            );
            for (var i = 0; i < Game118GameViewModel.AnswerCount; i++)
            {
                // A copy for each pass: the lambda would otherwise share the loop's variable and
                // hand in 4 on every tap, past the list's end.
                var index = i;
                game.buttons.Add(Answer(game.cg, () => game.HandleClick(index)));
            }
        });

    private static G118Answer Answer(Node parent, Action onClick)
    {
        var button = parent.Add(Ui.Tile(AnswerWidth, AnswerHeight, Palette.Choice, onClick).Named("G118Answer"));
        var answer = button.Node.Attach<G118Answer>();
        answer.Button = button;
        // Number and unit share 410 of the 470: the number, set right, ends at 95 and the unit,
        // set left, starts at 103, so they read as one length.
        var row = NumberWidth + UnitWidth;
        answer.Number = button.Face.Add(
            Ui.Figure("", NumberSize, NumberWidth).Aligned(Anchor.Right).At(-row / 2 + NumberWidth / 2, 0)
        );
        answer.Unit = button.Face.Add(
            Ui.Figure("", UnitSize, UnitWidth).Aligned(Anchor.Left).At(row / 2 - UnitWidth / 2 + 8, -12)
        );
        answer.Number.Color = answer.Unit.Color = Color.White;
        return answer;
    }
}
