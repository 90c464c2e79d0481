/*
 * Builds the two templates of the binocular game: the whole scene, and a single window that the
 * controller copies for the house. View() uses the same Window() for the close-up, so a neighbour
 * looks alike in both places. The parts that fade start transparent, and the controller's tweens
 * bring them in.
 */
namespace Kivora.Games.Game12;

/// <summary>Builds the house in the evening town, its windows, and the view through the binoculars.</summary>
internal static class Game12Templates
{
    private const float GridScale = 0.9f;
    private const float CloseUpScale = 1.42f;
    private const float ContentShareOfWidth = 45f / 46;
    private const float ContentDrop = 77f / 450;

    [Template("Game12")]
    private static Node Game() =>
        GameScreen.Build<Game12SceneController>(game =>
        {
            game.Scenery.Add(Backdrop.Stars(1040, 320, 10).At(0, 430));
            game.Scenery.Add(Backdrop.Cloud(-380, 560, 240));
            var house = game.gameBoard.Add(GameAssets.Image("house").At(0, -10)).Node;
            house.Add(GameAssets.Icon("cat", 130).At(300, 668).Swaying());
            game.windowLayoutGroup = house.Add(Ui.Node("Windows", 860, 1160).At(0, 26).Scaled(GridScale));

            // Both lie in the Answer layer, which the controller switches on and off as one. The
            // night goes in first so that the view stands in front of it.
            game.blackBackground = game.Answer.Add(GameAssets.Image("night").Fill()).Node;
            game.blackBackground.Alpha = 0;
            game.view = game.Answer.Add(View().At(0, -40));
        });

    [Template("Game12/WindowTemplate")]
    private static Node Window() =>
        GameAssets
            .Image("window-dark")
            .Named("G12Window")
            .Node.With<G12Window>(
                (window, node) =>
                {
                    // The picture's size and drop follow the window's width: at a width of 460 the
                    // picture is 450 across and sits 77 below the middle.
                    var size = node.Width * ContentShareOfWidth;
                    window.activeWindow = node.Add(GameAssets.Image("window-lit")).Node;
                    // The neighbour is a child of the lit room, so one fade shows or hides both.
                    window.activeWindow.Alpha = 0;
                    window.windowContent = window.activeWindow.Add(
                        GameAssets.Icon("1", size).At(0, -size * ContentDrop)
                    );
                    node.Add(GameAssets.Image("window-sill"));
                }
            );

    private static G12Binpculars View()
    {
        var view = GameAssets.Image("building").Node.Attach<G12Binpculars>();
        view.Node.Alpha = 0;
        view.window = view.Node.Add(Window().At(0, 24).Scaled(CloseUpScale)).Get<G12Window>();
        // The close-up's room stays lit, as its showing and hiding is done by the alpha of the
        // whole view.
        view.window.activeWindow.Alpha = 1;
        view.binoculars = view.Node.Add(GameAssets.Image("binoculars")).Node;
        return view;
    }
}
