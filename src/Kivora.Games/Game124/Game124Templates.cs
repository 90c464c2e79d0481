/*
 * Builds the game's node tree once and hands the scene controller a reference to each piece it
 * works with. The template lambda adds the card, clock, digital display, stop button and score
 * text to the controller's board in turn, and assigns each to a controller property. Window makes
 * one two-digit display window and Digit the texts in it. The layout constants are shared, so a
 * change to one size or position can shift several pieces.
 */
using Kivora.Games.Shared.Clock;

namespace Kivora.Games.Game124;

/// <summary>Builds the board: the card with the time to stop at, the clock, the digital display and the stop button.</summary>
internal static class Game124Templates
{
    /// <summary>
    /// Board positions are centres, with y growing upwards. The card spans 510 to 710 and the clock
    /// -160 to 440, so a larger clock soon meets the card or the display, whose top is at -255.
    /// </summary>
    public const float CardY = 610;
    public const float ClockY = 140;
    public const float ClockSize = 600;
    public const float DisplayY = -355;
    public const float StopY = -620;
    public const float StopSize = 250;

    /// <summary>Where the start picture draws the stop button, which the hand taps.</summary>
    public const float StartStopX = 540;

    /// <summary>
    /// Unlike StopY, this is not a board position: the board centres its button at x 0, the picture
    /// at 540.
    /// </summary>
    public const float StartStopY = 1770;

    // The points rise from just above the stop button to the card, fading out on the way, in the band between the
    // clock's rim and the screen's margin, so that even at their largest they touch neither the rim nor the hands.
    public static readonly float ScoreFromY = GameScreen.Design(-420);
    public static readonly float ScoreToY = GameScreen.Design(700);
    public const float ScoreGrowth = 1.4f;
    private const float ScoreWidth = 130;
    private const float ScoreSize = 72;
    private const float SideMargin = 36;
    /// <summary>
    /// Works out to 540 - 36 - 91 = 413. At full growth the text is 182 wide and spans 322 to 504,
    /// outside the clock's 300 radius and 36 short of the edge.
    /// </summary>
    public const float ScoreX = 1080 / 2f - SideMargin - ScoreWidth * ScoreGrowth / 2;

    private const float CardWidth = 560;
    private const float CardHeight = 200;
    private const float WindowWidth = 200;
    private const float WindowHeight = 150;
    private const float WindowX = 130;
    private const float DigitSize = 124;
    private static readonly Color DisplayFace = Color.Parse("#23305A");
    private static readonly Color DisplayInk = Color.Parse("#FFD86B");
    public static readonly Color ScoreInk = Color.Parse("#FFEB04");

    [Template("Game124")]
    private static Node Game() =>
        GameScreen.Build<Game124SceneController>(game =>
        {
            var board = game.gameBoard;
            var card = board.Add(Ui.Card(CardWidth, CardHeight).Named("TargetCard").At(0, CardY));
            game.targetCard = card.Node;
            card.Node.Add(GameAssets.Icon("flag", 120).At(-CardWidth / 2 + 90, 4));
            game.questionClock = card.Node.Add(Ui.Figure("00:00", 130, 360).Named("questionClock").At(50, 0));

            game.clock = board.Add(ClockTemplates.Build<AnalogClock>("Clock", ClockSize).At(0, ClockY));

            // The width is 2 * 130 + 200 + 60 = 520. The windows span -230 to -30 and 30 to 230,
            // which leaves 60 between them for the colon and 30 at each end.
            var display = board.Add(
                Ui.Box(DisplayFace, 2 * WindowX + WindowWidth + 60, WindowHeight + 50, 44).At(0, DisplayY)
            );
            display.Node.Named("Display");
            game.display = display.Node;
            game.answerHour = display.Node.Add(Window("answerHour").At(-WindowX, 0));
            game.answerMinute = display.Node.Add(Window("answerMinute").At(WindowX, 0));
            display.Node.Add(Ui.Figure(":", DigitSize, 60).Tinted(DisplayInk).At(0, 8));

            var stop = Ui.Tile(StopSize, StopSize + Metrics.Edge, Palette.Reward, game.AnswerButtonClicked, Shape.Round)
                .Named("stopButton")
                .At(0, StopY);
            stop.Face.Add(GameAssets.Icon("stop-hand", StopSize * 0.62f));
            game.stopButton = board.Add(stop);

            var score = Ui.Figure("+0", ScoreSize, ScoreWidth).Named("questionScore").At(ScoreX, ScoreFromY);
            score.OutlineWidth = 10;
            score.OutlineColor = Palette.Text;
            score.Color = ScoreInk;
            // The score starts transparent and lets taps through, so it stays unnoticed until its
            // alpha is raised.
            score.Node.Alpha = 0;
            score.Node.BlocksHits = false;
            game.questionScore = board.Add(score);
        });

    private static G124Digits Window(string name)
    {
        var mask = Ui.Mask(WindowWidth, WindowHeight, 24).Named(name);
        mask.Node.Add(Ui.Box(Color.Parse("#33437A"), WindowWidth, WindowHeight, 24));
        var digits = mask.Node.Attach<G124Digits>();
        digits.height = WindowHeight;
        digits.shown = mask.Node.Add(Digit());
        // The spare text waits one window height above the shown one, outside the mask;
        // digits.height holds the same distance, so the two must change together.
        digits.hidden = mask.Node.Add(Digit().At(0, WindowHeight));
        digits.hidden.Node.Alpha = 0;
        return digits;
    }

    private static Text Digit() => Ui.Figure("00", DigitSize, WindowWidth).Tinted(DisplayInk);
}
