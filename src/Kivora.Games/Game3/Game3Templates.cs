/*
 * Assembles the scene and the single ball from nodes, and hands the scene and its components the
 * parts that they animate later. Game places the fans and the barrier and takes the court and the
 * scoreboard from Court and WordBar; Ball is a template of its own, since G3Basket makes one for
 * each letter. The order of the Add calls matters, because it sets which part is drawn over which.
 */
namespace Kivora.Games.Game3;

/// <summary>Builds the arena: the fans, the hanging scoreboard, the court and its balls.</summary>
internal static class Game3Templates
{
    private const float SeatStep = 176;
    private static readonly string[] Fans = ["panda", "fox", "frog", "pig", "tiger", "rabbit"];

    [Template("Game3")]
    private static Node Game() =>
        GameScreen.Build<Game3SceneController>(game =>
        {
            foreach (var (index, fan) in Fans.Index())
            {
                // Centres the seats on the screen: six fans stand from -440 to 440 in steps of
                // 176.
                var x = (index - (Fans.Length - 1) / 2f) * SeatStep;
                // The seat bobs and the fan inside it jumps in Cheer, so the two movements add up
                // instead of fighting over one position.
                var seat = game.Scenery.Add(Ui.Node("Seat").At(x, -125).Bobbing(14, 0.6f + index % 3 * 0.17f));
                game.Fans.Add(seat.Add(GameAssets.Image($"fan-{fan}")).Node);
            }
            game.Scenery.Add(GameAssets.Image("barrier").At(0, -240));
            game.GameArea = game.Question.Add(Court());
            game.WordBar = game.Question.Add(WordBar(game.GoToBasketArea));
        });

    [Template("Game3/G3CharBall")]
    private static Node Ball() =>
        Ui.Node("G3CharBall")
            .With<G3CharBall>(
                (ball, node) =>
                {
                    ball.Shadow = node.Add(Ui.Image("theme/shadow").Sized(G3CharBall.Diameter, 40));
                    ball.Body = node.Add(GameAssets.Image("ball"));
                    // The label hangs on the body, so it spins and scales with it, while the
                    // shadow hangs on the ball's node and stays on the floor.
                    ball.Label = ball.Body.Node.Add(Ui.Figure("", 104, 140).Tinted(Color.White));
                    ball.Label.OutlineWidth = 8;
                    ball.Label.OutlineColor = Palette.Text;
                }
            );

    private static G3Basket Court()
    {
        var court = Ui.Layer("Court").Attach<G3Basket>().At(G3Basket.AwayX, 0);
        court.Node.Add(GameAssets.Image("hoop").At(0, 110));
        court.WordText = court.Node.Add(Ui.Figure("", 92, 680).At(0, 525));
        // Added before the net, so that a ball moved here by DropThroughNet falls behind the mesh;
        // the balls in CharBalls pass in front of it.
        court.BehindNets = court.Node.Add(Ui.Node("BehindNets"));
        court.Nets = court.Node.Add(GameAssets.Image("net").At(0, G3Basket.RimHeight - 90));
        court.CharBalls = court.Node.Add(Ui.Node("CharBalls"));
        return court;
    }

    private static G3WordBar WordBar(Action submit)
    {
        var bar = Ui.Node("WordBar").At(0, G3WordBar.OpenHeight).Attach<G3WordBar>();
        bar.Node.Add(GameAssets.Image("scoreboard").At(0, 40));
        bar.WordText = bar.Node.Add(Ui.Figure("", G3WordBar.LetterSize, 880));
        var label = GameAssets.Text("ready");
        // Inactive until LightUp has shown the whole row, which keeps the button from being
        // pressed early.
        bar.Submit = bar.Node.Add(
            Ui.Button(label, Palette.Go, submit, 620, 190, Glyphs.Play).Named("Submit").At(0, -800).Pulsing().Inactive()
        );
        return bar;
    }
}
