using Kivora.Games.Shared;

namespace Kivora.Games.Game123;

/// <summary>Builds the board: the picture on top, its time bar, and the pad below.</summary>
internal static class Game123Templates
{
    /// <summary>Where the start picture's hand taps the first digit, in the picture's units from its top left.</summary>
    public const float StartTapX = 540;
    public const float StartTapY = 1654;

    private const float PictureY = 400;
    private const float BarY = -10;
    private const float PadY = -420;
    private const float PadScale = 0.65f;

    private static readonly NumberPadSettings Pad = new()
    {
        Digit = new("number-button-1", "number-button-2", NeedsInput: true),
        Back = new("backspace-1", "backspace-2", NeedsInput: true),
        Check = new("case-button-1", "case-button-2", NeedsInput: true),
        // Three digits hold every area, and no entry can outgrow a number.
        MaxDigits = 3,
    };

    [Template("Game123")]
    private static Node Game() =>
        GameScreen.Build<Game123SceneController>(game =>
        {
            var board = game.gameBoard;
            game.ContentImage = board.Add(
                Ui.Image((Sprite?)null)
                    .Named("ContentImage")
                    .Sized(G123Pictures.Width, G123Pictures.Height)
                    .At(0, PictureY)
            );
            game.timebar = board.Add(QuestionTimeBar.Create(G123Pictures.Width - 100).At(0, BarY));
            game.pad = board.Add(NumberPadTemplates.Build(Pad).At(0, PadY).Scaled(PadScale));
        });
}
