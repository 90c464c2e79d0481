/*
 * Lays out the board in two templates: one makes the screen and the other a single window, which
 * the screen asks for nine times. The screen hands its windows, loudspeaker and combo bar to the
 * scene controller, which picks a free window from that list for each balloon. Each window starts
 * with its balloons, letter and nail hidden, so nothing shows until play begins.
 */
namespace Kivora.Games.Game95;

/// <summary>Builds the house with its nine windows, the loudspeaker and the combo bar.</summary>
internal static class Game95Templates
{
    public const int Columns = 3;
    public const int Rows = 3;
    public const float WindowWidth = 270;
    public const float WindowHeight = 300;
    public const float WindowGap = 24;
    public const float HouseY = -190;
    public const float SpeakerY = 520;

    /// <summary>The balloon's middle above the window's.</summary>
    public const float BalloonY = 10;

    private static readonly string[] Looks = ["balloon-1", "balloon-2", "balloon-3", "balloon-4"];

    [Template("Game95")]
    private static Node Game() =>
        GameScreen.Build<Game95SceneController>(game =>
        {
            var board = game.gameBoard;
            var house = board.Add(GameAssets.Image("house").Named("House").Sized(960, 1150).At(0, HouseY - 20)).Node;
            var windows = house.Add(Ui.Node("Windows", 960, 1000).At(0, -40));
            for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
            {
                var window = GameAssets.Make<G95Window>("G95Window", windows);
                // Taking 1 from each index centres a grid of three: columns fall at -294, 0 and
                // 294, rows at 324, 0 and -324. Another count needs another offset.
                window.Node.AnchoredPosition = new Vector2(
                    (column - 1) * (WindowWidth + WindowGap),
                    (1 - row) * (WindowHeight + WindowGap)
                );
                game.windows.Add(window);
            }
            // The controller uses the speaker as soon as the game has loaded and the combo bar on
            // its frames, so both must be set here.
            game.speaker = board.Add(Speaker.Create(180).At(0, SpeakerY));
            game.comboBar = board.Add(ComboBar.Create(300).At(440, SpeakerY - 10));
        });

    [Template("Game95/G95Window")]
    private static Node Window()
    {
        var node = Ui.Node("G95Window", WindowWidth, WindowHeight).TakingHits();
        var window = node.Attach<G95Window>();
        node.OnClick(window.OnClick);
        node.Add(GameAssets.Image("window").Fill());
        foreach (var look in Looks)
        {
            var image = node.Add(GameAssets.Image(look).Named("Balloon").Sized(210, 270).At(0, BalloonY)).Node;
            image.Scale = Vector2.Zero;
            image.Active = false;
            var frames = image.Attach<G31AnimatedImage>();
            // Frame 0 is the whole balloon and frames 1 to 3 are the burst, so the order matters.
            frames.imageList =
            [
                GameAssets.Sprite(look)!,
                .. Enumerable.Range(1, 3).Select(i => GameAssets.Sprite($"burst-{i}")!),
            ];
            window.balloons.Add(frames);
        }
        window.letterText = node.Add(Ui.Figure("", 150, 200).At(0, BalloonY + 30));
        window.letterText.Node.Scale = Vector2.Zero;
        window.nail = node.Add(
            GameAssets.Image("nail").Named("Nail").Sized(150, 60).At(G95Window.NailStart).Inactive()
        ).Node;
        return node;
    }
}
