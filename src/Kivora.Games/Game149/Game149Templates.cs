/*
 * Lays out the chained sums' board and hands its parts to Game149SceneController, which runs the
 * game on them. The two planet places are empty nodes that only lend their positions. Each task
 * shown is a clone of one hidden planet, placed at one of them and later moved or removed by the
 * controller.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game149;

/// <summary>Builds the board: the places of the big and the small planet, the task's time bar, and the pad.</summary>
internal static class Game149Templates
{
    public const float PlanetSize = 520;
    public const float PadScale = 0.62f;

    /// <summary>Where the hand taps the 7 of the start picture's pad, in screen pixels from the top left.</summary>
    public const float StartTapX = 408;

    public const float StartTapY = 1737;

    public const float BoardHeight = 1920 - Metrics.HudHeight;
    public const float RootX = -110;
    public const float RootY = 420;
    /// <summary>
    /// At the controller's scale of 0.4 the small planet is 208 wide, spanning x 226 to 434, clear
    /// of the big one's right edge at 150.
    /// </summary>
    public const float NextX = 330;
    public const float NextY = 640;
    public const float BarY = 110;
    public const float PadY = -400;

    private const float FaceWidth = 300;
    /// <summary>
    /// Game149Art.Task repeats these face and text measures, scaled, for the still pictures.
    /// </summary>
    private const float FaceY = 95;
    private const float TextY = -95;
    private const float TextWidth = 440;
    private const float TextHeight = 160;

    private static readonly NumberPadSettings Pad = new()
    {
        Digit = new("number-button-1", "number-button-2", NeedsInput: true),
        Back = new("backspace-1", "backspace-2", NeedsInput: true),
        HandsIn = false,
        MaxDigits = 4,
    };

    [Template("Game149")]
    private static Node Game() =>
        GameScreen.Build<Game149SceneController>(game =>
        {
            var board = game.gameBoard;
            game.rootQuestionLocation = board.Add(Ui.Node("RootQuestionLocation").At(RootX, RootY));
            game.nextQuestionLocation = board.Add(Ui.Node("NextQuestionLocation").At(NextX, NextY));
            game.questionImageRef = board.Add(QuestionImage().At(RootX, RootY));
            game.questionImageRef.Node.Active = false;
            game.responseTime = board.Add(QuestionTimeBar.Create(820).At(0, BarY));
            game.pad = board.Add(NumberPadTemplates.Build(Pad).At(0, PadY).Scaled(PadScale));
        });

    private static G149QuestionImage QuestionImage()
    {
        var node = Ui.Node("G149QuestionImage", PlanetSize, PlanetSize);
        var image = node.Attach<G149QuestionImage>();
        // A first sum keeps this planet, as the controller picks a random one only for next steps.
        image.Planet = node.Add(GameAssets.Image("1").Sized(PlanetSize, PlanetSize));
        image.eyes = node.Add(GameAssets.Image("face-original").Sized(FaceWidth, FaceWidth / 2).At(0, FaceY));
        var pill = node.Add(Ui.Box(Color.White, TextWidth, TextHeight, TextHeight / 2).At(0, TextY));
        pill.Node.Alpha = 0.92f;
        image.userText = pill.Node.Add(Ui.Figure("", 110, TextWidth - 40));
        return image;
    }
}
