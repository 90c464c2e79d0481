/*
 * Builds the row once with `MostBoxes` boxes and hands the row's layout and each box to the scene
 * controller through `boxContainer` and `boxes`. `Box` makes each one, storing its ball and cup
 * nodes on the `G71Box` component that also takes the click.
 */
namespace Kivora.Games.Game71;

/// <summary>Builds the magician's table with its row of cups, each cup standing over the place of its ball.</summary>
internal static class Game71Templates
{
    /// <summary>
    /// Five boxes fill 5 × 180 + 4 × 14 = 956 of this. `RowScale` keeps fewer within it too: three
    /// at 1.5 take 852, four at 1.25 take 952.5.
    /// </summary>
    public const float RowWidth = 960;
    public const float BoxHeight = 330;
    private const float RowY = -260;
    private const float BoxWidth = 180;
    private const float Spacing = 14;
    private const float CupWidth = 180;
    private const float CupHeight = 217;
    private const float CupY = -40;
    public const float BallSize = 118;
    /// <summary>
    /// Puts the ball's lower edge at -88 - 59 = -147, just above `Floor`.
    /// </summary>
    public const float BallY = -88;
    private const float Floor = -150;

    /// <summary>How large the cups stand: few of them larger, and five across the whole table.</summary>
    public static float RowScale(int boxes) =>
        boxes switch
        {
            <= 3 => 1.5f,
            4 => 1.25f,
            _ => 1,
        };

    [Template("Game71")]
    private static Node Game() =>
        GameScreen.Build<Game71SceneController>(game =>
        {
            var row = game.gameBoard.Add(Ui.Node("BoxContainer", RowWidth, BoxHeight).At(0, RowY));
            game.boxContainer = row.Attach(new RowLayout { Spacing = Spacing, Spreads = true });
            for (var i = 0; i < Game71SceneController.MostBoxes; i++)
                game.boxes.Add(row.Add(Box()));
        });

    private static G71Box Box()
    {
        var node = Ui.Node("G71Box", BoxWidth, BoxHeight).TakingHits();
        var box = node.Attach<G71Box>();
        node.Add(Ui.Image("theme/shadow").Sized(CupWidth * 0.95f, 40).At(0, Floor));
        box.ball = node.Add(GameAssets.Image("ball").Sized(BallSize, BallSize).At(0, BallY)).Node;
        // The cup picture hangs on its own node, a sibling of the ball, so moving that node leaves
        // the ball where it is.
        box.box = node.Add(Ui.Node("Cup", CupWidth, CupHeight));
        box.box.Add(GameAssets.Image("cup").Sized(CupWidth, CupHeight).At(0, CupY));
        node.OnClick(box.OnClick);
        return box;
    }
}
