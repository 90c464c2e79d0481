using Kivora.Games.Shared;

namespace Kivora.Games.Game115;

/// <summary>Builds the shop counter: the question's bar, the scale with the solid on its plate, and four number buttons.</summary>
internal static class Game115Templates
{
    /// <summary>The board's height, from below the HUD to the screen's bottom.</summary>
    public const float BoardHeight = 1920 - Metrics.HudHeight;

    /// <summary>The top of the scale's plate, on which a solid stands.</summary>
    public const float PlateTop = -118;

    /// <summary>The room above the plate that a solid may fill.</summary>
    public static readonly Vector2 SolidRoom = new(880, 700);

    private const float TimeBarY = 700;
    private const float ScaleY = -262;
    private const float DisplayY = -58;
    private const float DisplayWidth = 330;
    private const float DisplayFont = 112;
    private const float ButtonsAbove = 160;

    [Template("Game115")]
    private static Node Game() =>
        GameScreen.Build<Game115SceneController>(game =>
        {
            var board = game.gameBoard;
            game.TimerBar = board.Add(QuestionTimeBar.Create(760).At(0, TimeBarY));
            game.GameArea = board.Add(Ui.Node("GameArea", 1080, BoardHeight));
            var scale = game.GameArea.Add(GameAssets.Image("scale").At(0, ScaleY)).Node;
            game.WeighingText = scale.Add(Ui.Figure("", DisplayFont, DisplayWidth).At(0, DisplayY));
            game.Shape = game.GameArea.Add(Ui.Image((Sprite?)null).Named("Shape").Inactive());
            game.Options = board.Add(
                NumberChoice.Create(
                    new NumberChoiceSettings
                    {
                        Count = Game115GameViewModel.OptionCount,
                        Width = 1000,
                        ButtonHeight = 190,
                        FontSize = 110,
                        Stagger = 0.06f,
                        // White would not read on the light green.
                        RightTone = Tone.Of(Game115SceneController.RightButtonColor) with
                        {
                            Ink = Palette.Text,
                        },
                        MissedTone = Tone.Of(Game115SceneController.WrongColor),
                    }
                )
            );
            game.Options.Node.AnchoredPosition = new Vector2(0, -BoardHeight / 2 + ButtonsAbove);
        });
}
