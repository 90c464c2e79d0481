/*
 * Builds the screen and the number tile, and fills the references that Game84SceneController needs
 * to lay a tray.
 */
namespace Kivora.Games.Game84;

/// <summary>Builds the playroom table with its tray, and the number tile.</summary>
internal static class Game84Templates
{
    private const float TrayY = -40;

    [Template("Game84")]
    private static Node Game() =>
        GameScreen.Build<Game84SceneController>(game =>
        {
            // Made without a size, because ShowQuestion sizes the tray to each board's rows and
            // columns.
            var tray = Ui.Box(Color.Rgb(0xB97A45), 0, 0, 48).Named("Tray").At(0, TrayY);
            tray.StrokeColor = Color.Rgb(0x7E4A22);
            tray.StrokeWidth = 12;
            game.tray = game.gameBoard.Add(tray);
            game.buttonContainer = tray.Node.Add(Ui.Node("Tiles"));
        });

    [Template("Game84/G84OptionButton")]
    private static Node Tile()
    {
        // ShowQuestion replaces this size with the board's cell size.
        var node = Ui.Node("G84OptionButton", 200, 200);
        var tile = node.Attach<G84OptionButton>();
        tile.face = node.Add(GameAssets.Image("button").Fill().OnClick(tile.OnClick));
        tile.numberText = node.Add(Ui.Figure("", 160, 180).At(0, 6));
        return node;
    }
}
