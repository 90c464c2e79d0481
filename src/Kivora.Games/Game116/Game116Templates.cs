/*
 * Registers two node trees: the scene, whose parts are handed to Game116SceneController, and the
 * shape, which that controller makes by name for each place on the board and then fills through
 * Init.
 */
namespace Kivora.Games.Game116;

/// <summary>Builds the classroom's pinboard with the speaker and the question's bar above it, and the shape template.</summary>
internal static class Game116Templates
{
    private const float TopY = 620;
    public const float BoardY = -92;

    [Template("Game116")]
    private static Node Game() =>
        GameScreen.Build<Game116SceneController>(game =>
        {
            var board = game.gameBoard;
            game.speaker = board.Add(Speaker.Create(150).At(-440, TopY));
            game.TimerBar = board.Add(QuestionTimeBar.Create(740).At(90, TopY));
            var area = board.Add(Ui.Node("GameArea", 1060, 1300).At(0, BoardY));
            game.GameArea = area;
            area.Add(GameAssets.Image("board").Named("Board").Fill()).Node.BlocksHits = false;
            game.TLG = area.Add(Ui.Node("TLG", 980, 1220));
        });

    [Template("Game116/G116Shape")]
    private static Node Shape()
    {
        // The size of 200 and the null sprite below hold only until Init sets the cell's size and
        // the drawing.
        var node = Ui.Node("G116Shape", 200, 200).TakingHits();
        var shape = node.Attach<G116Shape>();
        node.OnClick(shape.Pressed);
        shape.img = node.Add(Ui.Image((Sprite?)null).Named("Drawing"));
        shape.img.KeepAspect = true;
        // The click sits on the outer node, so the drawing on top lets hits through to it.
        shape.img.Node.BlocksHits = false;
        return node;
    }
}
