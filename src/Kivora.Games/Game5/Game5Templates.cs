/*
 * Builds the scene once in Game, which hands the controller the nodes it drives later, and makes
 * the balls during play. DealBalls fills the pool for each row of letters and wires each ball to
 * ButonClicked, and G5Table takes a FlyingBall for each stroke. The positions of the rackets come
 * from G5Flight, so the scene starts where the strokes expect it.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game5;

/// <summary>Builds the table-tennis hall, its microphone and its balls.</summary>
internal static class Game5Templates
{
    private const int MostInARow = 5;
    private const float PoolWidth = 1020;
    private const float LargestBall = 270;
    private const float BallGap = 20;

    /// <summary>The middle of a racket's blade, which is what meets the ball.</summary>
    private static readonly Vector2 Blade = new(0.5f, 0.66f);

    /// <summary>Fills the pool in one row, or in two if the balls would get too small.</summary>
    public static void DealBalls(Game5SceneController game, List<char> letters)
    {
        var rowCount = letters.Count > MostInARow ? 2 : 1;
        // Rounds up, so that seven letters in two rows take four columns and leave three for the
        // second row.
        var columns = (letters.Count + rowCount - 1) / rowCount;
        // A step is a ball with its gap. Three letters would get 340 and are held to 290, a ball
        // of 270; five get 204, a ball of 184. Two rows are always measured as five columns, so
        // the balls keep that size, and this fits the pool up to ten letters.
        var step = Math.Min(PoolWidth / (rowCount == 1 ? columns : MostInARow), LargestBall + BallGap);
        var grid = game.ballPool.Get<GridLayout>();
        (grid.Columns, grid.CellSize) = (columns, new Vector2(step - BallGap));
        foreach (var letter in letters)
        {
            var ball = game.ballPool.Add(AnswerBall(letter, grid.CellSize.X));
            ball.Pressable(() => game.ButonClicked(ball));
        }
    }

    /// <summary>A shadow with the ball as its last child.</summary>
    public static Node FlyingBall() =>
        Ui.Node("G5IMGBall").Containing(Ui.Icon("theme/shadow", 90).At(0, -36), GameAssets.Icon("ball", 84));

    [Template("Game5")]
    private static Node Game() =>
        GameScreen.Build<Game5SceneController>(game =>
        {
            game.Scenery.Add(GameAssets.Image("panda").Pivoted(Anchor.Bottom).At(-20, 310).Drifting(40, 1.2f));
            game.Table = game.Question.Add(Table());
            game.AnswerLine = game.Question.Add(AnswerLine.Create().Pin(Anchor.Bottom, 0, 452));
            game.ballPool = game.Question.Add(Ui.Node("BallPool").Anchored(Anchor.Bottom).At(0, 222));
            // A shorter second row, such as three balls under four, stands in the middle.
            game.ballPool.AsGrid(Vector2.Zero, BallGap, alignment: Anchor.Center).Get<GridLayout>().CentersLastLine =
                true;

            game.microphoneEffect = Ui.Node("Glows")
                .At(0, 170)
                .Containing(GameAssets.Image("glow").At(370, 0), GameAssets.Image("glow").Mirrored().At(-370, 0));
            game.microphoneEffect.Alpha = 0;
            var microphone = GameAssets.Image("microphone").Pin(Anchor.Bottom);
            game.Card = game.Stage.Add(QuestionCard.Create(game.microphoneEffect, microphone));
        });

    private static G5Table Table()
    {
        var table = Ui.Layer("Table").Attach<G5Table>();
        // The order of adding is the order of drawing: the far racket lies behind the flying balls
        // and the near one in front of them.
        table.raketEnemy = table.Node.Add(Racket("racket-enemy", 190, -25).At(G5Flight.EnemyRest));
        table.boardBackground = table.Node.Add(Ui.Node("FlyingBalls"));
        table.raketUs = table.Node.Add(Racket("racket", 300, 35).At(G5Flight.FollowThrough));
        return table;
    }

    /// <summary>
    /// With the pivot on the blade, a racket's position is that of its blade, so moving it to the
    /// ball's place makes them meet, whatever the size or tilt.
    /// </summary>
    private static Node Racket(string picture, float size, float tilt) =>
        GameAssets.Icon(picture, size).Pivoted(Blade).Turned(tilt).Swaying(5, 1.2f).Node;

    private static G5ButonBall AnswerBall(char letter, float size)
    {
        var ball = GameAssets.Icon("ball", size).Named("G5BTNBall").Node.Attach<G5ButonBall>();
        // The measures are shares of the ball's size, so the letter keeps its proportion on small
        // balls. G5ButonBall reads its letter back from this text, so what is shown is what is
        // judged.
        ball.txtContent = ball.Node.Add(Ui.Figure($"{letter}", 0.6f * size, 0.85f * size).At(0, 0.02f * size));
        return ball;
    }
}
