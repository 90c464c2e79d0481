/*
 * Lays out the play screen and hands its nodes to the scene controller, which drives them
 * afterwards. One 3D stage holds a model and nine rows of nine cells, and two cameras look at that
 * same stage, so whatever stands on the board shows in both cards. The upper card holds the side
 * camera, the lower one the fixed overview with a button for each camera number.
 */
namespace Kivora.Games.Game28;

/// <summary>Builds the room with the view of the shown camera above, and the board seen from above with its camera buttons.</summary>
internal static class Game28Templates
{
    private const int Cameras = 8;
    private const int Rows = 9;
    private const float ButtonSide = 124;

    private static readonly Vector2 ViewCard = new(980, 560);
    private static readonly Vector2 OverviewCard = new(980, 880);

    [Template("Game28")]
    private static Node Game() =>
        GameScreen.Build<Game28SceneController>(game =>
        {
            game.board = game.gameBoard.Add(new Node("Board")).Attach<Stage3D>();
            game.boardModel = game.board.Node.Add(new Node("BoardModel")).Attach<Mesh3D>();
            for (var row = 0; row < Rows; row++)
            {
                var rowNode = game.board.Node.Add(new Node($"Row{row}"));
                // Numbers a cell by its row in the tens and its column in the units: row 3, column
                // 5 is 35, and numbers ending in 9 never occur. The rows go in order, so
                // block[3][5] is that cell.
                game.block.Add([.. Enumerable.Range(0, Rows).Select(column => rowNode.Add(Cell(row * 10 + column)))]);
            }

            var view = game.gameBoard.Add(Ui.Card(ViewCard.X, ViewCard.Y).Named("ViewCard").At(0, 470)).Node;
            // Has the camera picture's size and place, 940 by 500, and is added first so that it
            // lies behind it.
            view.Add(Ui.Box(Color.Rgb(0xDDF2FF), ViewCard.X - 40, ViewCard.Y - 60, corner: 36).At(0, 10));
            game.sideCamera = view.Add(Ui.Node("SideView", ViewCard.X - 40, ViewCard.Y - 60).At(0, 10))
                .Attach(new Camera3D { FieldOfView = 38 });
            game.sideCamera.Stage = game.board;

            game.responseTimeObject = game.gameBoard.Add(QuestionTimeBar.Create().At(0, 150));

            var overview = game
                .gameBoard.Add(Ui.Card(OverviewCard.X, OverviewCard.Y).Named("OverviewCard").At(0, -330))
                .Node;
            // From 15.3 up and 12.9 back, the view falls on the centre at about 50 degrees.
            game.mainCamera = overview
                .Add(Ui.Node("Overview", OverviewCard.X - 40, OverviewCard.Y - 60).At(0, 10))
                .Attach(new Camera3D { Eye = new(0, 15.3f, -12.9f), OrthographicSize = 5.86f });
            game.mainCamera.LookAt(Vector3.Zero);
            game.mainCamera.Stage = game.board;
            for (var i = 0; i < Cameras; i++)
            {
                // The click handler needs its own copy: a for loop shares one i, which would be 8
                // by the time of any click.
                var camera = i;
                var button = overview.Add(Ui.Node($"Camera{i}", ButtonSide, ButtonSide + Metrics.Edge).TakingHits());
                button.Add(GameAssets.Image("button").Fill());
                button.OnClick(() => game.ButtonClick(camera));
                game.buttons.Add(button);
            }
        });

    /// <summary>A cell of the board; its scale is stretched so that what stands in it keeps its true proportions.</summary>
    private static Node Cell(int cell) =>
        new($"Cell{cell}")
        {
            LocalPosition3 =
                Game28SceneController.CellCenter(cell)
                - Game28SceneController.StandPoint
                    * Game28SceneController.StandScale.X
                    / Game28SceneController.StandScale.Y,
            Scale3 = new Vector3(Game28SceneController.StandScale.X) / Game28SceneController.StandScale,
        };
}
