/*
 * Builds the node tree of the game and hands the scene controller the racks, carried ball and
 * buttons that it works with. Both racks come from the same two helpers, so a cell has the same
 * local position in each, and only the scale of the whole rack differs. The played rack's balls
 * alone pass presses on; the target is only looked at.
 */
namespace Kivora.Games.Game18;

/// <summary>Builds the toy room with the target rack on its card above and the rack that the child plays on below.</summary>
internal static class Game18Templates
{
    /// <summary>The drawn rack: three tubes, the middle one two cells high.</summary>
    private static readonly Vector2 RackSize = new(780, 760);

    private const float ColumnStep = 250;
    private const float RowStep = 230;
    /// <summary>
    /// The rows lie at y 255, 25 and -205, in the rack's own units before scaling.
    /// </summary>
    private const float TopRowY = 255;
    private const float BallSize = 200;

    private static readonly Vector2 AreaPlace = new(0, -240);
    private const float AreaScale = 0.92f;
    private const float CarryHeight = 470;
    private static readonly Vector2 TargetPlace = new(0, 490);
    /// <summary>
    /// The scaled target rack measures about 530 by 517, which leaves a margin inside this card.
    /// </summary>
    private static readonly Vector2 TargetCard = new(600, 580);

    /// <summary>Draws the target's balls 136 px wide, so that the ball inside its drawing is about 120 px.</summary>
    private const float TargetScale = 0.68f;

    private const float ButtonsY = -700;
    private const float ButtonsX = 330;
    private const float ButtonSize = 150;

    [Template("Game18")]
    private static Node Game() =>
        GameScreen.Build<Game18SceneController>(game =>
        {
            var card = game.gameBoard.Add(
                Ui.Card(TargetCard.X, TargetCard.Y, Palette.Quiet).Named("TargetCard").At(TargetPlace)
            );
            game.QuestionBar = card
                .Node.Add(Rack("QuestionBar").Scaled(TargetScale).At(0, Metrics.Edge / 2))
                .Attach(new G18Rack());
            Fill(game.QuestionBar, pressable: false);

            var area = game.gameBoard.Add(Rack("GameArea").Scaled(AreaScale).At(AreaPlace));
            // The rack and the play area sit on one node, so the area's moves and the cells share
            // one coordinate space.
            game.GameArea = area.Attach(new G18GameArea { Rack = area.Attach(new G18Rack()) });
            Fill(game.GameArea.Rack, pressable: true);
            // At 470 the carried ball's centre is 215 above the top row's, more than one ball's
            // size.
            game.GameArea.BallForTargetY = area.Add(Ui.Node("BallForTargetY").At(0, CarryHeight));
            // It has the same parent as the cells, because the area copies positions between them
            // unconverted.
            game.GameArea.BallForAnim = Ball(area, pressable: false).Named("BallForAnim");
            game.GameArea.BallForAnim.Node.Alpha = 0;

            game.RefreshButton = game.gameBoard.Add(
                Ui.RoundButton(Glyphs.Replay, Palette.Choice, game.Refresh, ButtonSize)
                    .Named("Refresh")
                    .At(-ButtonsX, ButtonsY)
            );
            game.SkipButton = game.gameBoard.Add(
                Ui.RoundButton(Glyphs.Next, Palette.Reward, game.GoNext, ButtonSize)
                    .Named("Skip")
                    .At(ButtonsX, ButtonsY)
            );
        });

    private static Node Rack(string name)
    {
        var rack = Ui.Node(name, RackSize.X, RackSize.Y);
        rack.Add(GameAssets.Image("rack").Fill());
        return rack;
    }

    private static void Fill(G18Rack rack, bool pressable)
    {
        for (var cell = 0; cell < G18Columns.CellCount; cell++)
        {
            var (row, column) = Math.DivRem(cell, G18Columns.Size);
            // Cell 5 is row 1, column 2, and so lies at x 250, y 25.
            var ball = Ball(rack.Node, pressable).At((column - 1) * ColumnStep, TopRowY - row * RowStep);
            // Balls must be added in cell order, since the rack numbers them by their place in
            // this list.
            rack.Balls.Add(ball);
        }
    }

    private static G18Ball Ball(Node parent, bool pressable)
    {
        var image = parent.Add(GameAssets.Icon("ball-1", BallSize).Named("G18Ball"));
        var ball = image.Node.Attach(new G18Ball { Img = image });
        if (pressable)
            image.OnPress(_ => ball.PointerDown());
        return ball;
    }
}
