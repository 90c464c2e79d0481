/*
 * Lays out the clock game's board as a tree of nodes and hands its parts to the scene controller
 * and the clock component, which do the work at play time. Game() builds the board from the top
 * down, and Clock() supplies the alarm clock with its screen, digits and set buttons. The clock
 * has to be in place before the submit button, because that button lies on the board beside the
 * clock and yet is stored on the clock.
 */
namespace Kivora.Games.Game119;

/// <summary>Builds the bedside table: the question's card, the alarm clock with its buttons, and the reset button.</summary>
internal static class Game119Templates
{
    /// <summary>Where a verdict's badge stands on the submit button: at its far end, clear of its word.</summary>
    public static readonly Vector2 BadgePlace = new(SubmitWidth / 2 - 80, 0);

    /// <summary>The clock's picture, bells and feet included.</summary>
    public static readonly Vector2 ClockSize = new(960, 800);

    /// <summary>Where the clock's screen lies in the clock, and how large it is.</summary>
    public static readonly Vector2 ScreenPlace = new(0, -20);

    public static readonly Vector2 ScreenSize = new(760, 300);

    /// <summary>How far the hours and the minutes stand from the screen's middle.</summary>
    public const float DigitsApart = 185;

    /// <summary>
    /// With a height of 120, the plus buttons span 155 to 275 and the minus buttons -318 to -198.
    /// The screen spans -170 to 130, so gaps of 25 and 28 remain; a taller screen or button needs
    /// new places here.
    /// </summary>
    public const float PlusY = 215;
    public const float MinusY = -258;
    public const float SetButtonWidth = 220;
    public const float SetButtonHeight = 120;

    private const float QuestionY = 640;
    private const float QuestionWidth = 980;
    private const float QuestionHeight = 230;
    private const float ClockY = 60;
    private const float ButtonsY = -590;
    /// <summary>
    /// Submit spans -210 to 390 and the reset button -455 to -305, which leaves 95 between them.
    /// Widening submit eats into that gap and also moves BadgePlace, which is worked out from the
    /// width.
    /// </summary>
    private const float SubmitX = 90;
    private const float SubmitWidth = 600;
    private const float SubmitHeight = 170;
    private const float ResetX = -380;
    private const float ResetSize = 150;
    private const float DigitSize = 230;

    [Template("Game119")]
    private static Node Game() =>
        GameScreen.Build<Game119SceneController>(game =>
        {
            var board = game.gameBoard;
            game.GameArea = board.Add(Ui.Node("GameArea", 1080, 1920 - Metrics.HudHeight));
            var card = game.GameArea.Add(Ui.Card(QuestionWidth, QuestionHeight).At(0, QuestionY));
            // The text box is 900 by 190, which keeps 40 free at either side of the card and 20
            // above and below. It stays empty until the controller writes the first question.
            game.QuestionText = card.Node.Add(
                Ui.Text("", TypeStyle.Label with { Size = 56, MinSize = 40 }, QuestionWidth - 80, QuestionHeight - 40)
            );
            game.Clock = game.GameArea.Add(Clock().At(0, ClockY));
            game.Clock.Submit = game.GameArea.Add(
                Ui.Button(
                        GameAssets.Text("submit"),
                        Palette.Choice,
                        () => game.Clock.SubmitClicked(),
                        SubmitWidth,
                        SubmitHeight,
                        icon: "theme/glyph-next"
                    )
                    .Named("Submit")
                    .At(SubmitX, ButtonsY)
            );
            game.Reset = game.GameArea.Add(
                Ui.RoundButton("theme/glyph-replay", Palette.Card, game.RefreshClicked, ResetSize)
                    .Named("Reset")
                    .At(ResetX, ButtonsY)
            );
        });

    private static G119Clock Clock()
    {
        var node = GameAssets.Image("clock").Named("G119Clock").Sized(ClockSize.X, ClockSize.Y).Node;
        // The component comes before the set buttons, since they take its methods as their press
        // actions.
        var clock = node.Attach<G119Clock>();
        clock.Screen = node.Add(Ui.Node("Screen", ScreenSize.X, ScreenSize.Y).At(ScreenPlace));
        // The digits are placed from the screen's middle but the set buttons from the clock's.
        // They line up in columns because ScreenPlace has an x of 0.
        clock.HourText = clock.Screen.Add(Digits().At(-DigitsApart, 0));
        clock.MinuteText = clock.Screen.Add(Digits().At(DigitsApart, 0));
        clock.HourPlus = node.Add(SetButton("+", clock.HPlusClicked).At(-DigitsApart, PlusY));
        clock.HourMinus = node.Add(SetButton("\u2212", clock.HNegClicked).At(-DigitsApart, MinusY));
        clock.MinutePlus = node.Add(SetButton("+", clock.MPlusClicked).At(DigitsApart, PlusY));
        clock.MinuteMinus = node.Add(SetButton("\u2212", clock.MNegClicked).At(DigitsApart, MinusY));
        return clock;
    }

    private static Text Digits() => Ui.Figure("00", DigitSize, 320);

    /// <summary>
    /// The name comes from the sign alone, so the hour and minute buttons with the same sign share
    /// a name; the clock's properties tell them apart.
    /// </summary>
    private static SlabButton SetButton(string sign, Action pressed) =>
        Ui.Answer(sign, SetButtonWidth, SetButtonHeight, pressed, Palette.Reward, size: 110).Named($"Set{sign}");
}
