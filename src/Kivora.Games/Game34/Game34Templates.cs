/*
 * Builds the node tree of the game and fills in the references that Game34SceneController,
 * G34Keeper and G34Ball work with. Game creates the goal first, because the aiming points and the
 * keeper's way-points become its children, then adds the keeper, the balls, the verdict spot and
 * the flash. Nothing moves here: the scene later rolls the balls in and picks among the points.
 */
using Kivora.Games.Shared.Arithmetic;

namespace Kivora.Games.Game34;

/// <summary>Builds the pitch: the equation's board over the goal, the keeper in it, and the row of signed balls.</summary>
internal static class Game34Templates
{
    /// <summary>
    /// Has to match the poses that Game34Art draws, since G34Keeper shows the indices 0, 1 and 2.
    /// </summary>
    private const int Poses = 3;
    private const float CardY = 640;
    private const float GoalY = 230;
    private const float KeeperY = 20;
    private const float BallsY = -560;
    private const float BallStep = 260;
    private const float BallSize = 244;
    private const float SignSize = 150;

    /// <summary>The balls' types in the order of the row: sum, difference, product, quotient.</summary>
    private static readonly int[] BallTypes = [1, 0, 3, 2];

    [Template("Game34")]
    private static Node Game() =>
        GameScreen.Build<Game34SceneController>(game =>
        {
            var card = game.gameBoard.Add(Ui.Card(820, 210).Named("EquationCard").At(0, CardY));
            game.questionText = card.Node.Add(Ui.Figure("", 130, 760).At(0, Metrics.Edge / 2));

            var goal = game.gameBoard.Add(GameAssets.Image("goal").At(0, GoalY)).Node;
            game.groundPos = goal.Add(Ui.Node("Ground").At(0, -200));
            // Left and right mirror each other in x, so a shot has the same choice of heights
            // whichever way the keeper dives.
            Points(goal, game.leftBallPositions, "Left", [new(-330, -120), new(-320, 40), new(-250, 150)]);
            Points(goal, game.rightBallPositions, "Right", [new(330, -120), new(320, 40), new(250, 150)]);
            Points(goal, game.middleBallPositions, "Middle", [new(-90, 140), new(0, 100), new(90, 140)]);

            game.keeper = game.gameBoard.Add(Keeper(goal).At(0, KeeperY));
            for (var i = 0; i < BallTypes.Length; i++)
            {
                // The offset of 1.5 centres four balls: x is -390, -130, 130 and 390, with 16
                // units between neighbours of size 244.
                var ball = game.gameBoard.Add(Ball(BallTypes[i]).At((i - 1.5f) * BallStep, BallsY));
                game.balls.Add(ball);
            }

            game.verdictSpot = game.gameBoard.Add(Ui.Node("Verdict", BallSize, BallSize));
            game.flashCG = game.Stage.Add(Ui.Image((Sprite?)null).Named("Flash").Fill().Tinted(Color.White)).Node;
        });

    private static void Points(Node goal, List<Node> points, string name, Vector2[] places)
    {
        foreach (var place in places)
            points.Add(goal.Add(Ui.Node(name).At(place)));
    }

    private static G34Keeper Keeper(Node goal)
    {
        // This picture only stands in until OnCreate picks a look at random. The pivot is halfway
        // across, so mirroring the keeper for a dive to the right does not shift it sideways.
        var image = GameAssets.Image("keeper-1-0").Named("Keeper").Pivoted(new Vector2(0.5f, 0));
        var keeper = image.Node.Attach(new G34Keeper { _selfImage = image });
        // OnCreate draws from this list, so it must be filled before that runs; within a look, the
        // order of the poses is their index.
        for (var look = 1; look <= G34Keeper.Looks; look++)
        {
            var poses = Enumerable.Range(0, Poses).Select(pose => GameAssets.Sprite($"keeper-{look}-{pose}")!);
            keeper.looks.Add([.. poses]);
        }
        keeper.left0Pos = goal.Add(Ui.Node("Left0").At(-170, -170));
        keeper.left1Pos = goal.Add(Ui.Node("Left1").At(-260, -150));
        keeper.right0Pos = goal.Add(Ui.Node("Right0").At(170, -170));
        keeper.right1Pos = goal.Add(Ui.Node("Right1").At(260, -150));
        return keeper;
    }

    private static G34Ball Ball(int type)
    {
        // Inactive until MoveToStart, so a ball is not seen resting in the row before it first
        // rolls in.
        var image = GameAssets.Icon("ball", BallSize).Named("G34Ball").Inactive();
        var disc = image.Node.Add(Ui.Disc(Color.White, SignSize));
        var label = disc.Node.Add(Ui.Figure(G34Numbering.OfBallType(type).Sign(), 110, SignSize).At(0, 6));
        var ball = image.Node.Attach(
            new G34Ball
            {
                type = type,
                sign = disc.Node,
                signDisc = disc,
                signLabel = label,
            }
        );
        // A tap passes through OnClick to OnClickHandler, which the scene sets in ShowQuestion;
        // while that is null, the tap does nothing.
        image.OnClick(ball.OnClick);
        return ball;
    }
}
