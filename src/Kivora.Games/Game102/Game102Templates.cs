using Kivora.Games.Shared;

namespace Kivora.Games.Game102;

/// <summary>Builds the target frame, the question's time bar, the board's panel and the row of number buttons.</summary>
internal static class Game102Templates
{
    /// <summary>The board's height, from below the HUD to the screen's bottom.</summary>
    public const float BoardHeight = 1920 - Metrics.HudHeight;

    /// <summary>
    /// The width of the grid of monsters, the panel's, with little between cells: six monsters to a row are then each
    /// 120 wide, as big as a child needs to tell them apart, at 0.7 of their cell.
    /// </summary>
    public const float GridWidth = 1060;

    public const float CellGap = 6;

    private const float TopRowY = BoardHeight / 2 - 120;
    private const float FrameSize = 200;
    public const float GridY = -20;
    private const float ButtonsY = -BoardHeight / 2 + 130;

    [Template("Game102")]
    private static Node Game() =>
        GameScreen.Build<Game102SceneController>(game =>
        {
            var board = game.gameBoard;
            board.Add(GameAssets.Image("upperBackground").Named("Panel").Sized(1060, 1120).At(0, GridY));
            var frame = board
                .Add(
                    GameAssets.Image("target-frame").Named("TargetFrame").Sized(FrameSize, FrameSize).At(-400, TopRowY)
                )
                .Node;
            game.targetMonsterObject = frame.Add(Ui.Image(sprite: null).Named("Target").Sized(150, 150).At(0, 4));
            game.responseTimeObject = board.Add(QuestionTimeBar.Create(700).At(120, TopRowY));
            game.grid = board.Add(new Node("Grid").Sized(GridWidth, GridWidth).At(0, GridY));
            game.choice = board.Add(
                NumberChoice
                    .Create(
                        new NumberChoiceSettings
                        {
                            Width = 1000,
                            ButtonHeight = 180,
                            FontSize = 110,
                            PopSeconds = 0.2f,
                            Stagger = 0.05f,
                        }
                    )
                    .At(0, ButtonsY)
            );
        });

    [Template("Game102/G102Monster")]
    private static Node Monster()
    {
        var node = Ui.Node("G102Monster", 100, 100);
        var monster = node.Attach<G102Monster>();
        monster.content = node.Add(Ui.Image(sprite: null).Named("Monster"));
        monster.content.KeepAspect = true;
        var puff = node.Add(GameAssets.Image("explode-1").Named("Puff").Inactive());
        monster.explode = puff.Node.Attach<G31AnimatedImage>();
        monster.explode.imageList = [.. Enumerable.Range(1, 4).Select(i => GameAssets.Sprite($"explode-{i}")!)];
        return node;
    }
}
