using Kivora.Games.Shared;

namespace Kivora.Games.Game140;

/// <summary>Builds the race track with its six lanes and the start of each lane.</summary>
internal static class Game140Templates
{
    /// <summary>Where the racers start across the track on the levels that spread them out, a lane each from the top.</summary>
    private static readonly float[] LaneStarts = [-260, 180, -60, 300, -340, 60];

    /// <summary>Where the start picture's hand taps the fastest racer, in screen pixels from the top left.</summary>
    public const float StartTapX = 760;

    public const float StartTapY = 1490;

    [Template("Game140")]
    private static Node Game() =>
        GameScreen.Build<Game140SceneController>(game =>
        {
            game.racers = MoverTrack.Build(game.gameBoard);
            for (var lane = 0; lane < MoverTrack.Lanes; lane++)
                game.startingPoints.Add(
                    game.gameBoard.Add(Ui.Node($"Lane{lane}").At(LaneStarts[lane], MoverTrack.LaneY(lane)))
                );
        });
}
