/*
 * Builds the node tree that Game15SceneController plays on and fills the lists it reads. The birds
 * here are hidden models that the scene clones into its bird container for each flight. The
 * buttons report taps to the scene, which gives them their counts later.
 */
namespace Kivora.Games.Game15;

/// <summary>Builds the sky that the flock crosses, the birds it is copied from and the four count buttons.</summary>
internal static class Game15Templates
{
    private const int BirdKinds = 4;
    private const int WingFrames = 4;
    private const float HighestFlight = 520;
    private const float LowestFlight = -80;
    private const float ButtonSide = 210;
    private const float ButtonGap = 36;
    private const float ButtonsY = -560;

    [Template("Game15")]
    private static Node Game() =>
        GameScreen.Build<Game15SceneController>(game =>
        {
            game.birdContainer = game.gameBoard.Add(Ui.Layer("Birds"));
            for (var kind = 1; kind <= BirdKinds; kind++)
            {
                // Spreads the kinds evenly from top to bottom, at 520, 320, 120 and -80. The scene
                // takes the first and last as the bounds of the flight band, so the order matters,
                // and the division needs at least two kinds.
                var y = HighestFlight + (kind - 1) * (LowestFlight - HighestFlight) / (BirdKinds - 1);
                // The models stay outside birdContainer, whose children are destroyed when an
                // interrupted flight resumes.
                game.birdList.Add(game.gameBoard.Add(Bird(kind).At(0, y).Inactive()));
            }
            for (var i = 0; i < Game15GameViewModel.ButtonCount; i++)
            {
                // Centres the row at -369, -123, 123 and 369; 1.5 is half of ButtonCount - 1 and
                // must change with it.
                var x = (i - 1.5f) * (ButtonSide + ButtonGap);
                var button = game.gameBoard.Add(Button().At(x, ButtonsY));
                button.OnClicked = game.OnButtonClicked;
                game.buttonList.Add(button);
            }
        });

    private static G31AnimatedImage Bird(int kind)
    {
        var frames = Enumerable.Range(1, WingFrames).Select(frame => GameAssets.Sprite($"bird-{kind}-{frame}")!);
        var image = Ui.Image(GameAssets.Sprite($"bird-{kind}-1")).Named("G15Bird");
        return image.Node.Attach(new G31AnimatedImage { imageList = [.. frames] });
    }

    private static G15Button Button()
    {
        // The box needs its tap handler before the button that holds the box exists, so the
        // handler captures this variable and reads it only when tapped.
        G15Button? button = null;
        var box = Ui.Answer("", ButtonSide, ButtonSide + Metrics.Edge, () => button!.ButtonClicked(), size: 110)
            .Named("G15Button");
        button = box.Node.Attach(new G15Button { box = box, labelText = box.Label! });
        return button;
    }
}
