namespace Kivora.Games.Game104;

/// <summary>Builds the workshop: the time bar at the top, the chain's place in the middle, the two buttons below.</summary>
internal static class Game104Templates
{
    public const float TimeBarY = 710;
    public const float ButtonX = 250;
    public const float ButtonY = -620;
    public const float ButtonWidth = 320;
    public const float ButtonHeight = 270;

    /// <summary>Where the start picture's hand taps the clockwise button, counted from the picture's top.</summary>
    public const float StartTapX = 540 + ButtonX;

    public const float StartTapY = Metrics.HudHeight + 790 - ButtonY;

    [Template("Game104")]
    private static Node Game() =>
        GameScreen.Build<Game104SceneController>(game =>
        {
            var board = game.gameBoard;
            game.timerFill = board.Add(QuestionTimeBar.Create(760).At(0, TimeBarY));
            game.container = board.Add(Ui.Node("Gears", 960, 1080).At(0, 90));
            game.leftButton = board.Add(
                TurnButton("button-anticlockwise", () => game.OnButtonClick(Game104SceneController.CounterClockwise))
                    .Named("LeftButton")
                    .At(-ButtonX, ButtonY)
            );
            game.rightButton = board.Add(
                TurnButton("button-clockwise", () => game.OnButtonClick(Game104SceneController.Clockwise))
                    .Named("RightButton")
                    .At(ButtonX, ButtonY)
            );
            game.hand = board.Add(HintHand.Create());
        });

    private static SlabButton TurnButton(string picture, Action onClick)
    {
        var button = Ui.Tile(ButtonWidth, ButtonHeight, Palette.Choice, onClick);
        button.Face.Add(GameAssets.Image(picture).Sized(210, 210));
        return button;
    }
}
