/*
 * Hangs the windows on the wagon and registers each with the scene, which gets its taps through
 * WindowClicked.
 */
namespace Kivora.Games.Game1;

/// <summary>Builds the circus wagon with its nine windows.</summary>
internal static class Game1Templates
{
    private const int Columns = 3;
    private static readonly Vector2 WindowStep = new(296, 326);

    [Template("Game1")]
    private static Node Game() =>
        GameScreen.Build<Game1SceneController>(game =>
        {
            game.Scenery.Add(GameAssets.Icon("balloon", 170).At(450, -800).Bobbing());
            var wagon = game.gameBoard.Add(GameAssets.Image("wagon").At(0, 10)).Node;
            for (var i = 0; i < Game1GameViewModel.WindowCount; i++)
            {
                // Rows fill from the top left: window 0 has the factors (-1, 1) and lies at (-296,
                // 326), window 8 has (1, -1) and lies at (296, -326).
                var window = wagon.Add(Window().At(new Vector2(i % Columns - 1, 1 - i / Columns) * WindowStep));
                game.windows.Add(window.OnClick(() => game.WindowClicked(window)));
            }
        });

    private static G1Window Window()
    {
        var window = GameAssets.Image("window-inside").Named("G1Window").Node.Attach<G1Window>();
        // The mask cuts the clown off outside the opening, so it can sink out of sight; the frame
        // and stars are added outside the mask and aren't cut.
        var opening = window.Node.Add(Ui.Mask(236, 256).At(0, 6)).Node;
        window.content = opening.Add(GameAssets.Image("clown1").At(0, G1Window.HidingHeight));
        window.frame = window.Node.Add(GameAssets.Image("window-closed"));
        window.correctAnim = window.Node.Add(GameAssets.Image("yildiz-1").Inactive());
        return window;
    }
}
