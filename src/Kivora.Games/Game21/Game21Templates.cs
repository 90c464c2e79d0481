/*
 * Builds the node trees that Game21SceneController works on: one template lays out the scene and
 * hands its parts to the controller, and the other makes an option button, which the controller
 * requests anew for each word of a board.
 */
namespace Kivora.Games.Game21;

/// <summary>Builds the art room: the word on its sheet at the easel, the buttons on the table, and the combo bar.</summary>
internal static class Game21Templates
{
    private const float WordSize = 190;

    [Template("Game21")]
    private static Node Game() =>
        GameScreen.Build<Game21SceneController>(game =>
        {
            var sheet = game.gameBoard.Add(Ui.Card(900, 440).At(0, 420));
            game.questionText = sheet.Node.Add(Ui.Figure("", WordSize, 820).At(0, 8).Inactive());

            // Added before the grid, with the marks after it, so that wrong buttons leave behind
            // the new ones while sparkles show above them.
            game.leaving = game.gameBoard.Add(Ui.Layer("Leaving"));
            // The spacing is zero only at first: OnGameLoaded sets columns, cell size and spacing
            // from the level.
            var buttons = Ui.Node("Buttons", 860, 720).At(-36, -390).AsGrid(Vector2.Zero, alignment: Anchor.Center);
            game.grid = game.gameBoard.Add(buttons).Get<GridLayout>();
            game.marks = game.gameBoard.Add(Ui.Layer("Marks"));
            game.comboBar = game.gameBoard.Add(ComboBar.Create(520).At(478, -400));
        });

    [Template("Game21/G21OptionButton")]
    private static Node OptionButton()
    {
        // Declared ahead of the face because the click handler captures the variable, which is
        // filled once the face exists to attach to.
        G21OptionButton button = null!;
        var face = Ui.Answer("", 300, 190, () => button.OnClick(), Palette.Card, size: 84).Named("G21OptionButton");
        button = face.Node.Attach(new G21OptionButton { face = face });
        return face.Node;
    }
}
