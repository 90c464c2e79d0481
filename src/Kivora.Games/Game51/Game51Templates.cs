namespace Kivora.Games.Game51;

/// <summary>Builds the board of candy cells in its tray, the response-time bar above it and the bag below.</summary>
internal static class Game51Templates
{
    public const float TraySide = 880;
    public const float TrayY = 80;
    private const float TimeBarY = 650;
    private const float BagY = -610;
    private const float BagSize = 300;
    private const float CandyShare = 0.78f;
    private const float BurstShare = 1.1f;
    private const int BurstFrames = 5;

    [Template("Game51")]
    private static Node Game() =>
        GameScreen.Build<Game51SceneController>(game =>
        {
            game.tray = game
                .gameBoard.Add(GameAssets.Image("0-gameboard").Named("Tray").Sized(TraySide, TraySide).At(0, TrayY))
                .Node;
            game.board = game.tray.Add(Ui.Node("Board"));
            game.responseTimeMask = game.gameBoard.Add(QuestionTimeBar.Create().At(0, TimeBarY));
            game.pumpkin = game.gameBoard.Add(
                GameAssets.Image("0-bag").Named("Bag").Sized(BagSize, BagSize).At(0, BagY)
            );
        });

    /// <summary>A cell: its frame takes the tap, over one candy picture per colour and the burst.</summary>
    [Template("Game51/G51Ball")]
    private static Node Ball()
    {
        var frame = GameAssets.Image("0-frame").Named("G51Ball");
        var ball = frame.Node.Attach<G51Ball>();
        ball.frame = frame;
        for (var k = 0; k < Game51GameViewModel.CandyColors; k++)
            ball.balls.Add(frame.Node.Add(GameAssets.Image($"0-{k}").Named($"Candy{k}").Inactive()));
        var burst = frame.Node.Add(GameAssets.Image("burst-1").Named("Burst").Inactive());
        ball.explosion = burst.Node.Attach<G31AnimatedImage>();
        ball.explosion.imageList = [.. Enumerable.Range(1, BurstFrames).Select(n => GameAssets.Sprite($"burst-{n}")!)];
        frame.OnClick(ball.OnClick);
        return frame.Node;
    }

    /// <summary>Sizes a cell and its pictures to a square of <paramref name="side"/>.</summary>
    public static void Fit(G51Ball ball, float side)
    {
        ball.Node.Size = new Vector2(side);
        foreach (var candy in ball.balls)
            candy.Node.Size = new Vector2(side * CandyShare);
        ball.explosion.Node.Size = new Vector2(side * BurstShare);
    }
}
