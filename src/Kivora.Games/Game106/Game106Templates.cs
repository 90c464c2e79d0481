/*
 * Builds the node trees that the scene controller plays on: the whole game, and a single piece of
 * the ring. The game's tree reaches the controller through its properties, while ring pieces are
 * made, sized, placed and destroyed by it puzzle by puzzle.
 */
namespace Kivora.Games.Game106;

/// <summary>Builds the night garden: the time bar at the top, the board with its ring of targets, the light and its burst.</summary>
internal static class Game106Templates
{
    public const float TimeBarY = 710;
    public const float BoardY = 50;

    private static readonly string[] ArrivalFrames = ["arrive-1", "arrive-2", "arrive-3", "arrive-4", "arrive-5"];

    [Template("Game106")]
    private static Node Game() =>
        GameScreen.Build<Game106SceneController>(game =>
        {
            var board = game.gameBoard;
            game.responseTimeObject = board.Add(QuestionTimeBar.Create(760).At(0, TimeBarY));
            var area = board.Add(Ui.Node("GameArea", 1040, 1040).At(0, BoardY));
            area.Add(GameAssets.Image("board").Named("Panel").Sized(1040, 1040));
            game.GameArea = area;
            // Cells and Pieces match the controller's BoardSide of 1000, leaving 20 units of panel
            // on each side.
            game.Cells = area.Add(Ui.Node("Cells", 1000, 1000));
            game.Pieces = area.Add(Ui.Node("Pieces", 1000, 1000));
            // The light and its burst outlive each puzzle, since clearing the board destroys only
            // the listed buttons, mirrors and beams.
            game.Light = game.Pieces.Add(GameAssets.Image("light").Named("Light").Sized(90, 90).Inactive()).Node;
            game.Light.BlocksHits = false;
            var anim = game.Pieces.Add(GameAssets.Image("arrive-1").Named("Anim").Sized(220, 220).Inactive());
            anim.Node.BlocksHits = false;
            game.Anim = anim.Node.Attach<G31AnimatedImage>();
            // The frame count sets the burst's length: five at 15 a second last a third of a
            // second.
            game.Anim.imageList = [.. ArrivalFrames.Select(frame => GameAssets.Sprite(frame)!)];
            game.hand = board.Add(HintHand.Create());
        });

    [Template("Game106/G106Btn")]
    private static Node Button()
    {
        // This size is provisional: the controller sets the cell's side, and the picture fills the
        // node.
        var node = Ui.Node("G106Btn", 140, 140).TakingHits();
        var button = node.Attach<G106Btn>();
        node.OnClick(button.Selected);
        button.Img = node.Add(Ui.Image((Sprite?)null).Named("Img").Fill());
        button.Img.Node.BlocksHits = false;
        return node;
    }
}
