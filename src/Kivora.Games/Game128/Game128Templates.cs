/*
 * Builds the board's node tree and fills in the references that the components work through during
 * play. The model and the painting come from the same cell builder, so a position in either frame
 * list is also a position in the picture's data, which painting, checking and scoring rely on.
 * Pots and eraser share one builder too; they get their colours, click handlers and places only
 * when a question calls CreateColorPickerGrid.
 */
namespace Kivora.Games.Game128;

/// <summary>
/// Builds the painter's table: the model on its easel card, the brush in the chosen colour, the grid to paint, and
/// the row of paint pots with the eraser.
/// </summary>
internal static class Game128Templates
{
    private const int Columns = Game128GameViewModel.Columns;
    private static readonly Vector2 ModelPlace = new(-190, 560);
    private const float ModelCell = 46;
    private static readonly Vector2 BrushPlace = new(300, 560);
    private const float BrushSize = 230;
    private static readonly Vector2 PaintPlace = new(0, -80);
    private const float PaintCell = 100;
    private const float CellGap = 4;
    private const float PaletteY = -650;
    private const float PotSize = 124;
    /// <summary>
    /// The chosen pot's ring has a radius of 77 and the next pot's edge lies 142 - 62 = 80 away, so
    /// 3 units stay clear; a larger pot or ring needs a wider step.
    /// </summary>
    private const float PotsApart = 142;

    [Template("Game128")]
    private static Node Game() =>
        GameScreen.Build<Game128SceneController>(game =>
        {
            var board = game.gameBoard;
            var model = board.Add(Ui.Card(Columns * ModelCell + 52, Columns * ModelCell + 52).At(ModelPlace)).Node;
            game._pattern = model.Attach<G128Pattern>();
            // Cells is a lazy iterator: its nodes come into being only as AddRange enumerates it.
            game._pattern._frames.AddRange(Cells(model, ModelCell, takesHits: false));

            var paint = board.Add(Ui.Card(Columns * PaintCell + 40, Columns * PaintCell + 40).At(PaintPlace)).Node;
            game._paintArea = paint.Attach<G128PaintArea>();
            game._paintArea._frames.AddRange(Cells(paint, PaintCell, takesHits: true));
            // Must be set before the paint area's OnStart, which subscribes to Swept.
            game._paintArea.Sweep = paint.Attach<PointerSweep>();

            game._board = PaintPots(board);
        });

    // The cells row by row from the top left, as the pictures list them.
    private static IEnumerable<G128Frame> Cells(Node grid, float step, bool takesHits)
    {
        var side = step - CellGap;
        for (var i = 0; i < Game128GameViewModel.CellCount; i++)
        {
            var (row, column) = (i / Columns, i % Columns);
            // Centres the grid on its parent, with y growing upwards: at a step of 100, cell 0
            // lies at (-350, 350) and cell 63 at (350, -350).
            var place = new Vector2((column - (Columns - 1) / 2f) * step, ((Columns - 1) / 2f - row) * step);
            var box = grid.Add(Ui.Box(Game128GameViewModel.ColorOf(0), side, side, side * 0.16f).At(place));
            // Off for the model, whose cells carry a G128Frame too, and Paint recolours any hit
            // node that has one.
            box.TakesHits = takesHits;
            var frame = box.Node.Attach<G128Frame>();
            // Comes before Data, whose setter colours this shape.
            frame._image = box;
            frame.Data = Game128GameViewModel.Blank;
            yield return frame;
        }
    }

    private static G128BrushBoard PaintPots(Node board)
    {
        var brushBoard = board
            .Add(Ui.Node("G128BrushBoard", 1080, PotSize + 40).At(0, PaletteY))
            .Attach<G128BrushBoard>();
        var brush = board.Add(Ui.Node("Brush", BrushSize, BrushSize).At(BrushPlace));
        brush.Add(Ui.Disc(Color.White, BrushSize));
        brushBoard._tipOfTheBrush = brush.Add(Ui.Disc(Color.White, BrushSize - 36));
        brush.Add(GameAssets.Image("brush").Sized(BrushSize, BrushSize));
        for (var i = 0; i < G128BrushBoard.PickerCount; i++)
            brushBoard._colorPickers.Add(Picker(brushBoard.Node, isEraser: false));
        brushBoard._eraser = Picker(brushBoard.Node, isEraser: true);
        // Centres the row for any count: one pot and the eraser stand at -71 and 71.
        brushBoard.PlaceOf = (index, count) => new Vector2((index - (count - 1) / 2f) * PotsApart, 0);
        return brushBoard;
    }

    private static G128ColorPicker Picker(Node parent, bool isEraser)
    {
        var pot = parent.Add(Ui.Node(isEraser ? "Eraser" : "ColorPicker", PotSize, PotSize + Metrics.Edge));
        var picker = pot.Attach<G128ColorPicker>();
        // Keeps SetData from tinting the eraser's disc, which stays white.
        picker.IsEraser = isEraser;
        picker._border = pot.Add(Ui.Disc(Palette.Accent.Face, PotSize + 30)).Node;
        picker._border.Active = false;
        picker.Button = pot.Add(
            Ui.Tile(PotSize, PotSize + Metrics.Edge, Palette.Card, () => picker.OnClick(), Shape.Round)
        );
        picker._image = picker.Button.Face.Add(Ui.Disc(Color.White, PotSize - 34));
        if (isEraser)
            picker.Button.Face.Add(GameAssets.Image("eraser").Sized(PotSize - 30, PotSize - 30));
        return picker;
    }
}
