using Kivora.Games.Shared;

namespace Kivora.Games.Game100;

/// <summary>Builds the road's three lanes, the loudspeaker and the row of number buttons.</summary>
internal static class Game100Templates
{
    /// <summary>The x of the middle of each lane, from the left.</summary>
    public static readonly float[] Lanes = [-240, 0, 240];

    /// <summary>The board's height, from below the HUD to the screen's bottom.</summary>
    public const float BoardHeight = 1920 - Metrics.HudHeight;

    private const float SpeakerSize = 150;
    private const float ButtonsAbove = 170;

    [Template("Game100")]
    private static Node Game() =>
        GameScreen.Build<Game100SceneController>(game =>
        {
            var board = game.gameBoard;
            game.vehicleParent = board.Add(new Node("Vehicles").Fill());
            game.speaker = board.Add(Speaker.Create(SpeakerSize).At(455, BoardHeight / 2 - 110));
            game.speaker.lineSeconds = Game100SceneController.WaveSeconds;
            game.speaker.replayAfter = Game100SceneController.ReplayAfter;
            game.choice = board.Add(
                NumberChoice.Create(
                    new NumberChoiceSettings
                    {
                        Width = 1000,
                        ButtonHeight = 190,
                        FontSize = 120,
                    }
                )
            );
            game.choice.Node.AnchoredPosition = new Vector2(0, -BoardHeight / 2 + ButtonsAbove);
        });
}
