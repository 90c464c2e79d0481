namespace Kivora.Games.Game114;

/// <summary>Builds the workbench: the question's bar, the rail of shapes above the column of blocks, and the hand.</summary>
internal static class Game114Templates
{
    /// <summary>The least margin between a block and the screen's sides.</summary>
    public const float SideMargin = 36;

    public const float BlockWidth = 1080 - 2 * SideMargin;
    private const float TimeBarY = 715;
    public const float QuestionY = 515;

    /// <summary>The middle of the column of blocks.</summary>
    public const float OptionsY = -225;

    [Template("Game114")]
    private static Node Game() =>
        GameScreen.Build<Game114SceneController>(game =>
        {
            var board = game.gameBoard;
            game.responseTimeObject = board.Add(QuestionTimeBar.Create(760).At(0, TimeBarY));
            var area = board.Add(Ui.Node("GameArea", 1080, 1580));
            game.GameArea = area;
            game.QuestionTray = area.Add(
                GameAssets.Image("tray").Named("Tray").Sized(BlockWidth, 300).At(0, QuestionY)
            ).Node;
            game.QuestionTray.BlocksHits = false;
            game.OptionsContainer = area.Add(Ui.Node("OptionsContainer", 1080, 1100).At(0, OptionsY));
            var question = area.Add(Ui.Node("QuestionBlock", BlockWidth, 300).At(0, QuestionY));
            game.QuestionBlock = question.Attach<G114Block>();
            game.hand = board.Add(HintHand.Create());
        });

    [Template("Game114/G114Block")]
    private static Node Block()
    {
        var node = Ui.Node("G114Block", BlockWidth, 300).TakingHits();
        var block = node.Attach<G114Block>();
        node.OnClick(block.Pressed);
        var face = node.Add(GameAssets.Image("block").Named("Face").Fill());
        face.Node.BlocksHits = false;
        return node;
    }
}
