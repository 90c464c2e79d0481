using Kivora.Games.Shared;

namespace Kivora.Games.Game141;

/// <summary>Builds the race track and the places about it where the racers wait to start.</summary>
internal static class Game141Templates
{
    private static readonly Vector2[] StartPlaces =
    [
        new(-300, 450),
        new(260, 500),
        new(0, 160),
        new(-330, -180),
        new(310, -130),
        new(-90, -470),
        new(290, -520),
    ];

    /// <summary>Where the start picture's hand taps the racer that set off first, in screen pixels from the top left.</summary>
    public const float StartTapX = 300;

    public const float StartTapY = 1250;

    [Template("Game141")]
    private static Node Game() =>
        GameScreen.Build<Game141SceneController>(game =>
        {
            game.racers = MoverTrack.Build(game.gameBoard);
            foreach (var (index, place) in StartPlaces.Index())
                game.startingPoints.Add(game.gameBoard.Add(Ui.Node($"StartPoint{index}").At(place)));
        });
}
