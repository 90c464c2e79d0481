/*
 * Lays out the scene that Game32SceneController runs and fills the references and lists it works
 * from. One walk through the answers makes a hangar and a button for each, and the same index
 * names both and is sent on a tap, so they stay matched to the manager's answer less 1. The plane
 * carries its looks as child nodes, of which G32Plane later leaves one active.
 */
namespace Kivora.Games.Game32;

/// <summary>Builds the airfield: the departures board with the comparison, the plane's circle, three hangars and their signs.</summary>
internal static class Game32Templates
{
    private const int Looks = 3;
    private const float BoardY = 560;
    private const float BoardWidth = 980;
    private const float BoardHeight = 240;
    private const float QuestionSize = 112;
    private const float CircleY = 150;
    private const float PlaneSize = 210;
    private const float HangarY = -250;
    private const float HangarStep = 340;
    private const float SignSize = 110;
    private const float ButtonsY = -590;
    private const float ButtonWidth = 290;
    private const float ButtonHeight = 230;

    private static readonly Tone BoardTone = new(Color.Rgb(0x2B3A7A), Color.Rgb(0x1B2550), Color.White);

    /// <summary>The signs of the answers 1 to 3, and where each hangar stands: "&lt;" on the left, as it is read.</summary>
    private static readonly (string Sign, int Column)[] Answers = [(">", 1), ("=", 0), ("<", -1)];

    [Template("Game32")]
    private static Node Game() =>
        GameScreen.Build<Game32SceneController>(game =>
        {
            var board = game.gameBoard;
            // The index carries the answer and the column only the place: ">" is index 0 at x 340,
            // "<" is index 2 at x -340. The order of the rows must agree with the manager's answer
            // constants and the controller's TargetAngles.
            foreach (var (index, (sign, column)) in Answers.Index())
            {
                var hangar = board.Add(
                    GameAssets.Image("hangar").Named($"Hangar{index}").At(column * HangarStep, HangarY)
                );
                hangar.Node.Add(Ui.Figure(sign, SignSize, 160).Tinted(Color.White).At(0, -38));
                game.targetList.Add(hangar.Node);
                var button = board.Add(
                    Ui.Answer(sign, ButtonWidth, ButtonHeight, () => game.OnTargetClicked(index), size: 150)
                        .Named($"Operator{index}")
                        .At(column * HangarStep, ButtonsY)
                );
                game.operatorList.Add(button);
            }

            var card = board.Add(Ui.Card(BoardWidth, BoardHeight, BoardTone).Named("QuestionBoard").At(0, BoardY));
            game.questionBoard = card.Node;
            // As a child of the card, the text shrinks and grows with it when the controller
            // scales the board between questions.
            game.questionText = card.Node.Add(
                Ui.Figure("", QuestionSize, BoardWidth - 70).Tinted(Color.White).At(0, Metrics.Edge / 2)
            );
            game.planeRotationPoint = board.Add(Ui.Node("RotationPoint").At(0, CircleY));
            // The controller stores this place on loading, and puts the plane back here after each
            // flight before it enters the circle again.
            game.plane = board.Add(Plane().At(-680, CircleY + 260));
        });

    private static G32Plane Plane()
    {
        var node = Ui.Node("G32Plane", PlaneSize, PlaneSize);
        var plane = node.Attach<G32Plane>();
        // The pictures count from 1, so look 1 lands at list index 0.
        for (var look = 1; look <= Looks; look++)
            plane.planes.Add(node.Add(GameAssets.Icon($"plane-{look}", PlaneSize)).Node);
        return plane;
    }
}
