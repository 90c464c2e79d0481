/*
 * Builds the node trees for the game's board, a train and a box, and hands their parts to the
 * components that drive them. The board's template fills the controller's lists and containers,
 * and OnGameLoaded later switches on the one set of rails, station and tunnels that fits the
 * level. Trains and boxes are made from their templates for each question, and SetData then sizes
 * and fills them.
 */
namespace Kivora.Games.Game60;

/// <summary>Builds the meadow with the rails, stations and tunnels for 3, 4 and 5 trains, the train and the box.</summary>
internal static class Game60Templates
{
    private const float RailY = -40;
    private const float TunnelY = 640;
    private const float StationY = -300;

    // The answer bar lies on the hillside over the tunnels, clear of the rails.
    private const float TimeBarY = 728;

    [Template("Game60")]
    private static Node Game() =>
        GameScreen.Build<Game60SceneController>(game =>
        {
            var board = game.gameBoard;
            // Sets are appended for 3, 4 and 5 trains in that order, because the controller looks
            // them up at TrainCount - 3: a level with 4 trains uses index 1, with rails at x -375,
            // -125, 125 and 375.
            for (var tracks = G60Level.FewestTrains; tracks <= G60Level.MostTrains; tracks++)
            {
                var rails = board.Add(Ui.Node($"Rails{tracks}", 1080, 1580));
                var list = new List<Node>();
                for (var track = 0; track < tracks; track++)
                    list.Add(
                        rails.Add(GameAssets.Image("rail").At(Game60SceneController.TrackX(tracks, track), RailY)).Node
                    );
                rails.Active = false;
                game.RailSets.Add(rails);
                game.Rails.Add(list);
            }
            game.TrainContainer = board.Add(Ui.Node("Trains", 1080, 1580));
            game.SmokeContainer = board.Add(Ui.Node("Smoke", 1080, 1580));
            // A second loop, so that the tunnels and stations come after the trains and smoke
            // among the board's children and cover them.
            for (var tracks = G60Level.FewestTrains; tracks <= G60Level.MostTrains; tracks++)
            {
                game.Tunnels.Add(board.Add(GameAssets.Image($"tunnel-{tracks}").At(0, TunnelY).Inactive()).Node);
                game.Stations.Add(board.Add(GameAssets.Image($"station-{tracks}").At(0, StationY).Inactive()).Node);
            }
            game.ResponseTimeObject = board.Add(QuestionTimeBar.Create().At(0, TimeBarY).Inactive());
        });

    [Template("Game60/G60Train")]
    private static Node Train() =>
        Ui.Node("G60Train", G60Box.Width, G60Train.LocomotiveHeight)
            .TakingHits()
            .With<G60Train>(
                (train, node) =>
                {
                    train.Head = node.Add(GameAssets.Image("locomotive"));
                    node.OnClick(train.OnClick);
                }
            );

    [Template("Game60/G60Box")]
    private static Node Box() =>
        Ui.Node("G60Box", G60Box.Width, G60Box.Height)
            .With<G60Box>(
                (box, node) =>
                {
                    node.Add(GameAssets.Image("box"));
                    box.Content = node.Add(GameAssets.Icon("1-1", G60Box.PictureSize).At(0, 1));
                }
            );
}
