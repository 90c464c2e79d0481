namespace Kivora.Games.Game136;

/// <summary>
/// Builds the snowy clearing's board: five columns that footprints fall down, the card that shows each question's
/// target, and the footprint that every falling one copies, whose whole square takes a tap: more than its picture, for
/// a finger that chases it.
/// </summary>
public static class Game136Templates
{
    public const float FootSize = 200;
    public const float PrintSize = 170;
    public const float ColumnStep = 212;
    public const float TopY = 660;
    public const float FloorY = -920;

    /// <summary>Where a falling footprint's ring begins to leave the board at the bottom.</summary>
    public const float LeavesSightY = -790 + FootSize / 2 + 20;

    [Template("Game136")]
    private static Node Game() =>
        GameScreen.Build<Game136SceneController>(game =>
        {
            var board = game.gameBoard;
            game.footContainer = board.Add(Ui.Node("Feet"));
            for (var column = 0; column < Game136GameViewModel.ColumnCount; column++)
                game.positionObjects.Add((column - (Game136GameViewModel.ColumnCount - 1) / 2f) * ColumnStep);

            var card = board.Add(Ui.Card(560, 600).Named("QuestionBoard").At(0, 40)).Node;
            card.Add(Ui.Heading(GameAssets.Text("target"), 500, 100).At(0, 220));
            game.questionImage = card.Add(GameAssets.Image("blue").Sized(380, 380).At(0, -50));
            game.questionBoard = card;
            card.Active = false;

            game.footRef = board.Add(Foot()).Inactive();
        });

    private static Node Foot()
    {
        var node = Ui.Node("G136Foot", FootSize, FootSize);
        var image = node.Add(Ui.Image((Sprite?)null).Sized(PrintSize, PrintSize));
        var foot = node.Attach(new G136Foot { image = image });
        node.TakingHits().OnClick(foot.ButtonClick);
        return node;
    }
}
